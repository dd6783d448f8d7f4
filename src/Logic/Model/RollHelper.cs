using Core;
using Mono;

namespace Model;

/// <summary>Colour rolls, range and drop rolls, start-of-run bonuses and distinct picks.</summary>
public static class RollHelper
{
    public const int HighestColor = 7;
    public const int FloorColor = 1;
    /// <summary>Chance (percent) of a colour before the card's per-colour step is taken off.</summary>
    public const int ColorBaseChance = 100;
    /// <summary>Percent points each attribute level adds to every colour's chance.</summary>
    public const int ColorChancePerAttributeLevel = 1;

    private static Dictionary<int, List<OpenBonusConfig>>? _bonusesByRare;
    private static List<List<OpenBonusConfig>>? _bonusesByEffect;

    /// <summary>
    /// Walks the colours from the top (capped at `effectValues[0]` when that is set) down to the floor; colour c wins with
    /// base − `effectValues[1]` × c + attribute level points of 100. The first winner is the colour; the floor when none wins.
    /// </summary>
    public static int RollColorID(CardConfig cardConfig, int attributeLevel)
    {
        var cap = Rows.At(cardConfig.effectValues, 0);
        var top = cap > 0 ? Math.Min(HighestColor, cap) : HighestColor;
        var step = Rows.At(cardConfig.effectValues, 1);
        for (var colour = top; colour > FloorColor; colour--)
        {
            var chance = ColorBaseChance - step * colour + attributeLevel * ColorChancePerAttributeLevel;
            if (chance <= 0)
            {
                continue;
            }
            if (RandomHelper.RandomInt(0, Card.D) < chance)
            {
                return colour;
            }
        }
        return FloorColor;
    }

    /// <summary>A value in the row's `range` (both bounds included); 0 for a missing row or an empty range.</summary>
    public static int RollRange(int dropGroupID)
    {
        var row = Rows.Get<DropGroupConfig>(dropGroupID);
        if (row == null || row.range.Length == 0)
        {
            return 0;
        }
        if (row.range.Length == 1)
        {
            return row.range[0];
        }
        var low = Math.Min(row.range[0], row.range[1]);
        var high = Math.Max(row.range[0], row.range[1]);
        return RandomHelper.RandomInt(low, high + 1);
    }

    /// <summary>A drop group drawn by `dropRate`, then a value of its range; 0 when nothing can be drawn.</summary>
    public static int RollDrop(int dropConfigID)
    {
        var row = Rows.Get<DropConfig>(dropConfigID);
        if (row == null)
        {
            return 0;
        }
        var groups = new List<DropGroupConfig>();
        foreach (var id in row.dropGroupIDs)
        {
            var group = Rows.Get<DropGroupConfig>(id);
            if (group != null)
            {
                groups.Add(group);
            }
        }
        var drawn = Draw.One(groups, g => g.dropRate);
        return drawn == null ? 0 : RollRange(drawn.ID);
    }

    /// <summary>Up to <paramref name="count"/> different bonus rows of a rarity, each drawn by weight and removed before the next draw.</summary>
    public static List<OpenBonusConfig> RollOpenBonuses(int rare, int count)
    {
        Build();
        var result = new List<OpenBonusConfig>();
        if (!_bonusesByRare!.TryGetValue(rare, out var rows))
        {
            return result;
        }
        var left = new List<OpenBonusConfig>(rows);
        while (result.Count < count)
        {
            var drawn = Draw.One(left, r => r.weight);
            if (drawn == null)
            {
                break;
            }
            result.Add(drawn);
            left.Remove(drawn);
        }
        return result;
    }

    /// <summary>
    /// <paramref name="count"/> opening bonuses of different effects: the rows grouped by `effectID` (once), that many
    /// groups drawn at random, one row of each by `weight`. Fewer when fewer groups can give a row.
    /// </summary>
    public static List<OpenBonusConfig> RollOpenBonuses(int count)
    {
        _bonusesByEffect ??= [.. Rows.GroupedBy<OpenBonusConfig, int>(row => row.effectID).OrderBy(g => g.Key).Select(g => g.Value)];
        var result = new List<OpenBonusConfig>();
        foreach (var group in PickDistinct(_bonusesByEffect.Count, _bonusesByEffect.Count))
        {
            if (result.Count >= count)
            {
                break;
            }
            if (Draw.One(_bonusesByEffect[group], r => r.weight) is { } drawn)
            {
                result.Add(drawn);
            }
        }
        return result;
    }

    /// <summary>
    /// One base level per attribute type (index = type): <paramref name="points"/> levels handed out one at a time to a
    /// type drawn at random among those still below <paramref name="max"/>.
    /// </summary>
    public static int[] RollAttributeLevels(int points, int max)
    {
        var levels = new int[Enum.GetValues<AttributeType>().Length];
        var open = new List<int>();
        for (var i = 0; i < levels.Length; i++)
        {
            open.Add(i);
        }
        for (var left = points; left > 0 && open.Count > 0 && max > 0; left--)
        {
            var at = RandomHelper.RandomInt(0, open.Count);
            var type = open[at];
            if (++levels[type] >= max)
            {
                open.RemoveAt(at);
            }
        }
        return levels;
    }

    /// <summary><paramref name="count"/> different values of 0 to <paramref name="bound"/> − 1 in the order drawn (all of them when fewer exist).</summary>
    public static int[] PickDistinct(int count, int bound)
    {
        var candidates = new List<int>();
        for (var i = 0; i < bound; i++)
        {
            candidates.Add(i);
        }
        var take = Math.Clamp(count, 0, candidates.Count);
        var result = new int[take];
        for (var i = 0; i < take; i++)
        {
            var at = RandomHelper.RandomInt(0, candidates.Count);
            result[i] = candidates[at];
            candidates.RemoveAt(at);
        }
        return result;
    }

    internal static void Reset()
    {
        _bonusesByRare = null;
        _bonusesByEffect = null;
    }

    private static void Build()
    {
        if (_bonusesByRare != null)
        {
            return;
        }
        _bonusesByRare = Rows.GroupedBy<OpenBonusConfig, int>(row => row.rare);
    }
}
