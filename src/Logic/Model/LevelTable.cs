using Mono;

namespace Model;

/// <summary>The level rows by level id.</summary>
public static class LevelTable
{
    private static LevelConfig[]? _rows;

    /// <summary>The first row whose `levelID` matches, or nothing.</summary>
    public static LevelConfig? GetLevelRow(int levelID)
    {
        _rows ??= Rows.All<LevelConfig>();
        foreach (var row in _rows)
        {
            if (row.levelID == levelID)
            {
                return row;
            }
        }
        return null;
    }

    internal static void Reset() => _rows = null;
}
