namespace Mono;

/// <summary>Which page of a leaderboard to read.</summary>
public sealed class LeaderboardFetchOptions
{
    /// <summary>Entries to pass over from the best one.</summary>
    public int Offset { get; init; }

    /// <summary>Entries the page holds at most, 1 to <see cref="LocalLeaderboard.MaxPageSize"/>.</summary>
    public int Limit { get; init; } = LocalLeaderboard.MaxPageSize;

    public bool IncludeMetadata { get; init; }
}
