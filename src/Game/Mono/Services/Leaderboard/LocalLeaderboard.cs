using Core;
using Engine;

namespace Mono;

/// <summary>
/// The leaderboard on the desktop: every score added on this machine is kept, best first, in one JSON file in the
/// data folder, written whole and atomically after each added score. A board keeps its best
/// <see cref="MaxEntriesPerBoard"/> scores; equal scores keep the order they came in. The player is whoever the sign-in
/// names; with nobody signed in adding a score and reading the own entry fail, as they would online.
/// </summary>
public sealed partial class LocalLeaderboard : ILeaderboardService
{
    /// <summary>Name of the file in the data folder.</summary>
    public const string FileName = "leaderboards.json";

    /// <summary>Scores a board keeps; a weaker score than all of them on a full board is not kept.</summary>
    public const int MaxEntriesPerBoard = 200;

    /// <summary>The most entries one page may ask for.</summary>
    public const int MaxPageSize = 100;

    private readonly Func<string?> _playerId;
    private Dictionary<string, List<StoredScore>>? _boards;
    private string? _writeBlockedReason;

    /// <summary>A board in the file at <paramref name="filePath"/>; <paramref name="playerId"/> names the signed-in player (null: nobody).</summary>
    public LocalLeaderboard(string filePath, Func<string?> playerId)
    {
        FilePath = Path.GetFullPath(filePath);
        _playerId = playerId;
    }

    public string FilePath { get; }

    public string? PlayerId => _playerId() is { Length: > 0 } id ? id : null;

    public Task<LeaderboardEntry> AddPlayerScore(string leaderboardId, double score, LeaderboardScoreOptions options)
    {
        try
        {
            var player = SignedInPlayer();
            CheckBoardId(leaderboardId);
            if (!double.IsFinite(score))
            {
                throw new ArgumentOutOfRangeException(nameof(score), score, "a score must be a finite number");
            }
            var boards = Boards();
            var stored = new StoredScore { playerId = player, score = score, metadata = options.Metadata, createdAt = TimeHelper.ClientNow() };
            var board = boards.TryGetValue(leaderboardId, out var old) ? new List<StoredScore>(old) : [];
            var index = board.FindIndex(s => s.score < score);
            index = index < 0 ? board.Count : index;
            board.Insert(index, stored);
            if (board.Count > MaxEntriesPerBoard)
            {
                board.RemoveRange(MaxEntriesPerBoard, board.Count - MaxEntriesPerBoard);
            }
            var next = new Dictionary<string, List<StoredScore>>(boards, StringComparer.Ordinal) { [leaderboardId] = board };
            Write(next);
            _boards = next;
            var rank = index < MaxEntriesPerBoard ? index + LeaderboardEntry.FirstRank : LeaderboardEntry.NotRanked;
            return Task.FromResult(EntryOf(stored, rank, includeMetadata: true));
        }
        catch (Exception e)
        {
            return Task.FromException<LeaderboardEntry>(e);
        }
    }

    public Task<List<LeaderboardEntry>> FetchScores(string leaderboardId, LeaderboardFetchOptions options)
    {
        try
        {
            CheckBoardId(leaderboardId);
            if (options.Offset < 0)
            {
                throw new ArgumentOutOfRangeException(nameof(options), options.Offset, "a page cannot start before the first entry");
            }
            if (options.Limit is < 1 or > MaxPageSize)
            {
                throw new ArgumentOutOfRangeException(nameof(options), options.Limit, $"a page holds 1 to {MaxPageSize} entries");
            }
            var board = Boards().GetValueOrDefault(leaderboardId) ?? [];
            var page = new List<LeaderboardEntry>();
            for (var i = options.Offset; i < board.Count && page.Count < options.Limit; i++)
            {
                page.Add(EntryOf(board[i], i + LeaderboardEntry.FirstRank, options.IncludeMetadata));
            }
            return Task.FromResult(page);
        }
        catch (Exception e)
        {
            return Task.FromException<List<LeaderboardEntry>>(e);
        }
    }

    public Task<LeaderboardEntry?> FetchPlayerEntry(string leaderboardId, bool includeMetadata)
    {
        try
        {
            var player = SignedInPlayer();
            CheckBoardId(leaderboardId);
            var board = Boards().GetValueOrDefault(leaderboardId) ?? [];
            var index = board.FindIndex(s => s.playerId == player);
            return Task.FromResult(index < 0 ? null : EntryOf(board[index], index + LeaderboardEntry.FirstRank, includeMetadata));
        }
        catch (Exception e)
        {
            return Task.FromException<LeaderboardEntry?>(e);
        }
    }

    private string SignedInPlayer() =>
        PlayerId ?? throw new InvalidOperationException("nobody is signed in to the leaderboard");

    private static void CheckBoardId(string leaderboardId)
    {
        if (string.IsNullOrWhiteSpace(leaderboardId))
        {
            throw new ArgumentException("a leaderboard id must not be empty", nameof(leaderboardId));
        }
    }

    private static LeaderboardEntry EntryOf(StoredScore stored, int rank, bool includeMetadata) => new()
    {
        PlayerId = stored.playerId,
        Score = stored.score,
        Rank = rank,
        Metadata = includeMetadata ? stored.metadata : null,
        CreatedAt = stored.createdAt,
    };

    /// <summary>One kept score, as the file writes it.</summary>
    private sealed class StoredScore
    {
        public string playerId = "";
        public double score;
        public string? metadata;
        public long createdAt;
    }
}
