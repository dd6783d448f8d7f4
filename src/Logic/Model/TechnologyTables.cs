using Mono;

namespace Model;

/// <summary>The technology rows by branch and level.</summary>
public static class TechnologyTables
{
    /// <summary>The technology package's picture of a group's emblem (one glyph a group).</summary>
    public static string GlyphPicture(TechnologyGroup group) => "glyphTech" + ((int)group).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static Dictionary<TechnologyGroup, List<TechnologyConfig>>? _byGroup;

    public static TechnologyConfig? GetRow(TechnologyGroup group, int level)
    {
        // Indexed, so the read-only list's enumerator is never boxed on the card draw's path.
        var rows = GetGroupRows(group);
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].level == level)
            {
                return rows[i];
            }
        }
        return null;
    }

    /// <summary>The branch's rows in file order; empty for a branch the tables do not have.</summary>
    public static IReadOnlyList<TechnologyConfig> GetGroupRows(TechnologyGroup group)
    {
        Build();
        return _byGroup!.TryGetValue(group, out var list) ? list : [];
    }

    public static int GetMaxLevel(TechnologyGroup group)
    {
        var max = 0;
        foreach (var row in GetGroupRows(group))
        {
            max = Math.Max(max, row.level);
        }
        return max;
    }

    /// <summary>One technology per branch, at the branch's first row.</summary>
    public static List<Technology> CreateInitialTechnologies()
    {
        Build();
        var list = new List<Technology>();
        foreach (var rows in _byGroup!.Values)
        {
            list.Add(new Technology(rows[0]));
        }
        return list;
    }

    /// <summary>The branches in the order they first appear in the file.</summary>
    public static IEnumerable<TechnologyGroup> Groups
    {
        get
        {
            Build();
            return _byGroup!.Keys;
        }
    }

    internal static void Reset()
    {
        _byGroup = null;
    }

    private static void Build()
    {
        if (_byGroup != null)
        {
            return;
        }
        _byGroup = Rows.GroupedBy<TechnologyConfig, TechnologyGroup>(row => row.gourpID);
    }
}
