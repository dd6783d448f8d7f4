using Mono;

namespace Model;

public static partial class ExploreRules
{
    /// <summary>The running global event that slows the road: under it an advance spends more steps.</summary>
    public const string SlowRoadEvent = GlobalEventScripts.DemonicUnrest;

    /// <summary>What one press of the advance button spends and what the bar tells the player first.</summary>
    public readonly record struct AdvancePlan(int Steps, bool BagsFull, bool WarnBags, bool ShowBagGuide, int Penalties);

    /// <summary>The penalty tags that act on every day advanced: the one that saps the role's health limit and the one that wears its arms.</summary>
    public static readonly string[] AdvancePenaltyTags = [RoleInfo.MaxHpReduceTag, RoleInfo.WearTag];

    /// <summary>How many of <see cref="AdvancePenaltyTags"/> are in play, by their script names.</summary>
    public static int CountAdvancePenalties()
    {
        var count = 0;
        foreach (var script in AdvancePenaltyTags)
        {
            count += CardQueries.FindTagsByScript(script).Count;
        }
        return count;
    }

    /// <summary>
    /// One advance: <paramref name="presses"/> × `costLiftspan` steps, raised under <see cref="SlowRoadEvent"/> by that
    /// event's `values[0]` percent of the cost, rounded up. When both bags have reached their limits the player is warned
    /// (once the guide has finished: during it the guide speaks), and the bag guide is due while it has not been shown.
    /// The penalties that will act on the day are counted (<see cref="CountAdvancePenalties"/>).
    /// </summary>
    public static AdvancePlan PlanAdvance(RoleInfo role, SettingsStore settings, int presses)
    {
        var cost = Math.Max(1, Rows.Constants.costLiftspan) * Math.Max(1, presses);
        if (role.globalEvent?.globalEventConfig is { } row && row.scriptName == SlowRoadEvent)
        {
            cost += (int)Math.Ceiling(cost * Rows.At(row.values, 0) * (double)PercentFactor);
        }
        var full = BagFull(role, 0) && BagFull(role, 1);
        var anyFull = BagFull(role, 0) || BagFull(role, 1);
        return new AdvancePlan(cost, full, full && settings.guideFinished, anyFull && !settings.bagGuideShown, CountAdvancePenalties());
    }

    /// <summary>The limit of bag <paramref name="index"/> (0 or 1) at the role's level.</summary>
    public static int BagLimit(RoleInfo role, int index) => Rows.At(role.levelConfig?.bagCountLimit, index);

    /// <summary>Whether bag <paramref name="index"/> (0 or 1) has reached its limit.</summary>
    public static bool BagFull(RoleInfo role, int index) =>
        (index == 0 ? role.cardBag1.Count : role.cardBag2.Count) >= BagLimit(role, index);
}
