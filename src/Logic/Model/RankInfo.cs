namespace Model;

/// <summary>Holds the application's version text stamped on rank entries, and scores an entry.</summary>
public static class RankInfo
{
    /// <summary>Levels dominate the score; age only breaks ties within a level.</summary>
    public const double LevelWeight = 1000.0;

    public static string AppVersion { get; set; } = "1.0.0";

    public static double RankScore(Rank rank) => rank.levelConfigID * LevelWeight + rank.age;
}
