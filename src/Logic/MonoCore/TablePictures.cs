using System.Text.RegularExpressions;
using Ui;

namespace Mono;

/// <summary>
/// Where the pictures that table rows name are found: a row's picture name (a card's <c>assetName</c>, a tag's, a
/// realm's, a story's <c>icon</c> ...) is the name of a picture item of the main package, so a loader shows it by the
/// item's URL. Face parts are items of the face package. The package checker reports a row whose picture is missing.
/// </summary>
public static partial class TablePictures
{
    /// <summary>The package that holds every picture a row names, except the face parts.</summary>
    public const string Package = "MainPkg";

    /// <summary>The package of the face parts that portrait rows name.</summary>
    public const string FacePackage = "FacePkg";

    /// <summary>Longest picture name a row may give.</summary>
    public const int MaxNameLength = 64;

    /// <summary>Every row field that names a picture, in the order the checker reports them.</summary>
    public static readonly IReadOnlyList<TablePictureField> Fields =
    [
        new(typeof(CardConfig), nameof(CardConfig.assetName), Package),
        new(typeof(CardConfig), nameof(CardConfig.iconName), Package),
        new(typeof(CardConfig), nameof(CardConfig.npcAssetName), Package, Optional: true),
        new(typeof(TagConfig), nameof(TagConfig.assetName), Package),
        new(typeof(LevelConfig), nameof(LevelConfig.assetName), Package),
        new(typeof(AchievementConfig), nameof(AchievementConfig.assetName), Package),
        new(typeof(MateFortuneConfig), nameof(MateFortuneConfig.icon), Package),
        new(typeof(MateFortuneConfig), nameof(MateFortuneConfig.typeIcon), Package),
        new(typeof(MateFortuneConfig), nameof(MateFortuneConfig.typeIcon2), Package),
        new(typeof(StoryConfig), nameof(StoryConfig.icon), Package),
        new(typeof(UnlockNPCConfig), nameof(UnlockNPCConfig.bg), Package),
        new(typeof(UnlockNPCConfig), nameof(UnlockNPCConfig.icon), Package),
        new(typeof(GlobalEventConfig), nameof(GlobalEventConfig.url), Package),
        new(typeof(PinchFaceConfig), nameof(PinchFaceConfig.assetName), FacePackage),
        new(typeof(PinchFaceConfig), nameof(PinchFaceConfig.xinmoName), FacePackage),
        new(typeof(PinchFaceConfig), nameof(PinchFaceConfig.puppetName), FacePackage),
    ];

    // Letters, digits and underscores only: a name from a table is an item name, never a path or a URL.
    [GeneratedRegex("^[A-Za-z0-9_]+$")]
    private static partial Regex NamePattern();

    /// <summary>Whether <paramref name="name"/> can name a picture: 1 to <see cref="MaxNameLength"/> letters, digits and underscores.</summary>
    public static bool IsName(string? name) => name is { Length: > 0 and <= MaxNameLength } && NamePattern().IsMatch(name);

    /// <summary>
    /// The URL of the picture a row names in <see cref="Package"/>; null when the name is empty, is no picture name
    /// or the package has no such item (the loader then shows nothing).
    /// </summary>
    public static string? Url(string? name) => Url(Package, name);

    /// <summary>The URL of the picture named in <paramref name="package"/>, or null as for <see cref="Url(string?)"/>.</summary>
    public static string? Url(string package, string? name) =>
        IsName(name) && UiPackage.GetByName(package)?.GetItemByName(name!) is { Kind: PackageItemKind.Picture } item ? item.Url : null;
}
