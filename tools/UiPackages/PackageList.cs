/*
 * Fixes which package files are made and in what order; PackageGenerator rejects any catalogue or
 * authored component whose package is missing from this list.
 */
namespace UiPackages;

/// <summary>The packages this tool writes, in order, with their ids.</summary>
public static class PackageList
{
    public const string FacePkg = "FacePkg";

    public static readonly IReadOnlyList<(string Name, string Id)> All =
    [
        ("MainPkg", "jm08i6gk"),
        ("TechnologyPkg", "w7ntakdc"),
        ("SettlementPkg", "wl50h0mr"),
        ("RankPkg", "wyti5ylz"),
        ("GlobalEventPkg", "w0dfbgdr"),
        ("ExploreADPkg", "wtp60sy6"),
        ("DialoguePkg", "w8tx3ik1"),
        ("AchievementPkg", "w4isvja1"),
        (FacePkg, "fc3pkg01"),
    ];
}
