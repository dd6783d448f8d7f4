using Model;

namespace Mono;

/// <summary>
/// The order of the achievement list, a total order over five keys: claimable first, then unclaimed before claimed,
/// then ordinary before hidden kinds, then the row's <c>priority</c> (smaller first), then the id (smaller first).
/// </summary>
public static class AchievementOrder
{
    /// <summary><c>isHide</c> of an ordinary achievement.</summary>
    public const int OrdinaryKind = 0;

    /// <summary>Achievements whose <c>isHide</c> is above this are of a hidden kind.</summary>
    public const int HiddenKindThreshold = 0;

    public static readonly Comparison<Achievement> Compare = CompareAchievements;

    public static bool IsHiddenKind(Achievement achievement) => (achievement.achievementConfig?.isHide ?? OrdinaryKind) > HiddenKindThreshold;

    public static int CompareAchievements(Achievement a, Achievement b)
    {
        // Each key compares both sides, so equal keys fall through and the order stays consistent.
        var byClaim = b.CanClaim().CompareTo(a.CanClaim());
        if (byClaim != 0)
        {
            return byClaim;
        }
        var byTaken = a.isGet.CompareTo(b.isGet);
        if (byTaken != 0)
        {
            return byTaken;
        }
        var byKind = IsHiddenKind(a).CompareTo(IsHiddenKind(b));
        if (byKind != 0)
        {
            return byKind;
        }
        var byPriority = (a.achievementConfig?.priority ?? 0).CompareTo(b.achievementConfig?.priority ?? 0);
        return byPriority != 0 ? byPriority : a.achievementID.CompareTo(b.achievementID);
    }
}
