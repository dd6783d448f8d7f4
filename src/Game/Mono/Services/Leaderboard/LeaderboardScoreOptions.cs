namespace Mono;

/// <summary>What goes with a score added to a leaderboard.</summary>
public sealed class LeaderboardScoreOptions
{
    /// <summary>A JSON text every reader of the board can see: public facts only.</summary>
    public string? Metadata { get; init; }
}
