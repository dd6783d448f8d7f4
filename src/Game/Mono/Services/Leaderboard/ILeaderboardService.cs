namespace Mono;

/// <summary>
/// The online leaderboard of the service back-end as the settlement and the rank list use it: scores with a JSON text
/// of metadata, read a page at a time, and the signed-in player's own entry. Failures fault the returned task.
/// </summary>
public interface ILeaderboardService
{
    /// <summary>The signed-in player's id, or null when nobody is signed in.</summary>
    string? PlayerId { get; }

    /// <summary>Adds a score of the signed-in player to a board and answers with the stored entry and its place.</summary>
    Task<LeaderboardEntry> AddPlayerScore(string leaderboardId, double score, LeaderboardScoreOptions options);

    /// <summary>One page of a board's entries, best first.</summary>
    Task<List<LeaderboardEntry>> FetchScores(string leaderboardId, LeaderboardFetchOptions options);

    /// <summary>The signed-in player's best entry of a board, or null when the player has none there.</summary>
    Task<LeaderboardEntry?> FetchPlayerEntry(string leaderboardId, bool includeMetadata);
}
