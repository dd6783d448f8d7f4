namespace Mono;

/// <summary>One score of a leaderboard as the service answers it.</summary>
public sealed class LeaderboardEntry
{
    /// <summary>The id of the player who added the score.</summary>
    public string PlayerId { get; init; } = "";

    public double Score { get; init; }

    /// <summary>The entry's place on its board, counted from <see cref="LeaderboardEntry.FirstRank"/>; <see cref="NotRanked"/> when it did not make the board.</summary>
    public int Rank { get; init; }

    /// <summary>The JSON text stored with the score; null when it was not asked for (or none was given).</summary>
    public string? Metadata { get; init; }

    /// <summary>Client time in milliseconds at which the score was added.</summary>
    public long CreatedAt { get; init; }

    /// <summary>The place of a board's best entry.</summary>
    public const int FirstRank = 1;

    /// <summary>The place of a score that fell off a full board as it was added.</summary>
    public const int NotRanked = 0;
}
