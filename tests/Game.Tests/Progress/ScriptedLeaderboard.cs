using Model;
using Mono;
using Task = System.Threading.Tasks.Task;

namespace Game.Tests.Progress;

/// <summary>
/// A leaderboard whose answers the test gives: every page and own-entry request waits until the test answers it, in
/// any order, with journeys (as their metadata) or a failure.
/// </summary>
internal sealed class ScriptedLeaderboard : ILeaderboardService
{
    public const string Me = "local:me";

    public sealed record Request(string Board, TaskCompletionSource<List<LeaderboardEntry>> Reply);

    public List<Request> Pages { get; } = [];

    public List<(string Board, TaskCompletionSource<LeaderboardEntry?> Reply)> OwnEntries { get; } = [];

    public string? PlayerId { get; set; } = Me;

    public System.Threading.Tasks.Task<LeaderboardEntry> AddPlayerScore(string leaderboardId, double score, LeaderboardScoreOptions options) =>
        Task.FromException<LeaderboardEntry>(new NotSupportedException("the rank list adds no scores"));

    public System.Threading.Tasks.Task<List<LeaderboardEntry>> FetchScores(string leaderboardId, LeaderboardFetchOptions options)
    {
        var reply = new TaskCompletionSource<List<LeaderboardEntry>>(TaskCreationOptions.RunContinuationsAsynchronously);
        Pages.Add(new Request(leaderboardId, reply));
        return reply.Task;
    }

    public System.Threading.Tasks.Task<LeaderboardEntry?> FetchPlayerEntry(string leaderboardId, bool includeMetadata)
    {
        var reply = new TaskCompletionSource<LeaderboardEntry?>(TaskCreationOptions.RunContinuationsAsynchronously);
        OwnEntries.Add((leaderboardId, reply));
        return reply.Task;
    }

    /// <summary>The entries of a page that carry these journeys, best first.</summary>
    public static List<LeaderboardEntry> Page(params Rank[] journeys) =>
        journeys.Select((j, i) => Entry(j, i + LeaderboardEntry.FirstRank)).ToList();

    public static LeaderboardEntry Entry(Rank journey, int rank) =>
        new() { PlayerId = journey.token, Score = RankInfo.RankScore(journey), Rank = rank, Metadata = JsonHelper.ToJson(journey) };
}
