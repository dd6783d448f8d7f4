using Model;

namespace Tags;

/// <summary>
/// Which penalties each cancelling tag has taken back, and on which role. A penalty's undo and a cancelling tag's
/// undo settle against these records instead of against whatever is in play at the time, so the role ends where it
/// started whichever of them leaves first, and whether a tag leaves its card before or after its rule is taken down.
/// </summary>
internal static class PenaltyLedger
{
    public const string CancellerScript = "Tag56";

    private static readonly List<Cancellation> Cancellations = [];
    private static readonly HashSet<long> _leaving = [];

    /// <summary>
    /// True when a cancelling tag is among the current role's cards, not counting one whose rule is being taken down:
    /// that one no longer holds penalties back, even while its tag is still on its card.
    /// </summary>
    public static bool CancellerInPlay()
    {
        foreach (var tag in CardQueries.FindTagsByScript(CancellerScript))
        {
            if (!_leaving.Contains(tag.guid))
            {
                return true;
            }
        }
        return false;
    }

    public static void Record(Tag56 canceller, Tag penalty, RoleInfo role) => Cancellations.Add(new Cancellation(canceller, penalty, role));

    /// <summary>Forgets every cancellation of <paramref name="penalty"/> and returns how many there were.</summary>
    public static int Release(Tag penalty)
    {
        var count = 0;
        for (var i = Cancellations.Count - 1; i >= 0; i--)
        {
            if (Cancellations[i].Penalty.guid == penalty.guid)
            {
                Cancellations.RemoveAt(i);
                count++;
            }
        }
        return count;
    }

    /// <summary>Forgets and returns, in the order they were made, the cancellations of <paramref name="canceller"/>.</summary>
    public static List<(Tag Penalty, RoleInfo Role)> TakeAll(Tag56 canceller)
    {
        var taken = new List<(Tag, RoleInfo)>();
        for (var i = 0; i < Cancellations.Count; i++)
        {
            if (Cancellations[i].Canceller == canceller)
            {
                taken.Add((Cancellations[i].Penalty, Cancellations[i].Role));
            }
        }
        Cancellations.RemoveAll(c => c.Canceller == canceller);
        return taken;
    }

    public static void BeginLeaving(Tag canceller) => _leaving.Add(canceller.guid);

    public static void EndLeaving(Tag canceller) => _leaving.Remove(canceller.guid);

    /// <summary>Forgets everything; each test starts from an empty ledger.</summary>
    internal static void Clear()
    {
        Cancellations.Clear();
        _leaving.Clear();
    }

    private readonly record struct Cancellation(Tag56 Canceller, Tag Penalty, RoleInfo Role);
}
