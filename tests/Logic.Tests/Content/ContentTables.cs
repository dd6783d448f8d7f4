using Logic.Tests.Config;
using Mono;

namespace Logic.Tests.Content;

/// <summary>The shipped tables, loaded once for the content tests, and the facts of the game the content must serve.</summary>
internal static class ContentTables
{
    /// <summary>Role levels 1 to 10; realm r is levels 2r − 1 and 2r.</summary>
    public const int FirstLevel = 1;
    public const int LastLevel = 10;
    public const int Realms = 5;
    public const int LowestColour = 1;
    public const int HighestColour = 7;

    public static ConfigTables Tables { get; } = new ConfigFixture().Load();

    public static T[] All<T>() where T : class, Common.IConfig => Tables.GetAllConfigs<T>();

    public static CardConfig[] Cards { get; } = All<CardConfig>();

    public static IEnumerable<int> Levels => Enumerable.Range(FirstLevel, LastLevel);

    public static int RealmOf(int level) => (level + 1) / 2;

    /// <summary>Whether the table draw can give the row at the level (a weight above 0 and a level range that admits it).</summary>
    public static bool DrawnAt(CardConfig row, int level) =>
        row.weight > 0 && (row.playerLevelLimitRange.Length < 2 || (level >= row.playerLevelLimitRange[0] && level <= row.playerLevelLimitRange[1]));

    public static string DesignNotes { get; } = File.ReadAllText(Path.Combine(ConfigFixture.ShippedFolder, "..", "..", "docs", "design.md"));
}
