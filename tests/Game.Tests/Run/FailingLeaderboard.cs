using Mono;

namespace Game.Tests.Run;

/// <summary>A leaderboard whose every call fails, as one out of reach would; it counts the scores it was asked to add.</summary>
internal sealed class FailingLeaderboard : ILeaderboardService
{
    public int Adds { get; private set; }

    public string? PlayerId => "local:test";

    public Task<LeaderboardEntry> AddPlayerScore(string leaderboardId, double score, LeaderboardScoreOptions options)
    {
        Adds++;
        return Task.FromException<LeaderboardEntry>(new IOException("the leaderboard is out of reach"));
    }

    public Task<List<LeaderboardEntry>> FetchScores(string leaderboardId, LeaderboardFetchOptions options) =>
        Task.FromException<List<LeaderboardEntry>>(new IOException("the leaderboard is out of reach"));

    public Task<LeaderboardEntry?> FetchPlayerEntry(string leaderboardId, bool includeMetadata) =>
        Task.FromException<LeaderboardEntry?>(new IOException("the leaderboard is out of reach"));
}
