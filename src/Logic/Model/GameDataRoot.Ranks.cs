using Core;
using Mono;

namespace Model;

public partial class GameDataRoot
{
    /// <summary>Higher realms first; within a realm the younger role first.</summary>
    public static int CompareRanks(Rank a, Rank b)
    {
        var byLevel = b.levelConfigID.CompareTo(a.levelConfigID);
        return byLevel != 0 ? byLevel : a.age.CompareTo(b.age);
    }

    public List<Rank> GetSortedRanks()
    {
        var sorted = new List<Rank>(ranks);
        sorted.Sort(CompareRanks);
        return sorted;
    }

    /// <summary>Adds a run's entry and keeps the best <see cref="MaxRanks"/>; the entry's place, or -1 when it did not make the list.</summary>
    public int AddRank(Rank rank)
    {
        ranks.Add(rank);
        ranks.Sort(CompareRanks);
        if (ranks.Count > MaxRanks)
        {
            ranks.RemoveRange(MaxRanks, ranks.Count - MaxRanks);
        }
        Profile.rank = JsonHelper.ToJson(ranks);
        EventManager.Instance.Dispatch(RoleEvents.ProgressChanged, null);
        return ranks.IndexOf(rank);
    }

    /// <summary>Adds an entry ordered weakest first, dropping the weakest when the list is full; the entry's place, or -1 when it was the one dropped.</summary>
    public int AddRankOther(Rank rank)
    {
        ranks.Add(rank);
        ranks.Sort((a, b) => CompareRanks(b, a));
        if (ranks.Count > MaxRanks)
        {
            ranks.RemoveAt(0);
        }
        Profile.rank = JsonHelper.ToJson(ranks);
        EventManager.Instance.Dispatch(RoleEvents.ProgressChanged, null);
        return ranks.IndexOf(rank);
    }
}
