/*
 * Runs the leaderboard against a real file in a temporary folder that each test case gets for
 * itself and deletes at the end. A second board opened on the same path stands for a restart,
 * because the two share nothing but the file. Calls are expected to be finished when they return
 * their task, which Done checks while it unwraps the result. Refused calls are expected to come
 * back as faulted tasks instead of throwing.
 */
using Engine;
using Logic.Tests;
using Mono;

namespace Game.Tests.Menu;

[Collection(GameCollection.Name)]
public sealed class LocalLeaderboardTests : IDisposable
{
    private const string Board = "board.test";
    private readonly string _folder = Directory.CreateTempSubdirectory("dao-board-").FullName;
    private string? _player = "local:Mei";

    private string FilePath => Path.Combine(_folder, LocalLeaderboard.FileName);

    /// <summary>
    /// The lambda reads the field at each call, so assigning _player switches the player for boards
    /// that are already open; null means nobody is signed in.
    /// </summary>
    private LocalLeaderboard Open() => new(FilePath, () => _player);

    /// <summary>
    /// Checking completion first keeps GetResult from blocking, and a faulted task rethrows its own
    /// exception here instead of an AggregateException.
    /// </summary>
    private static T Done<T>(Task<T> task)
    {
        Assert.True(task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    private static LeaderboardScoreOptions Meta(string text) => new() { Metadata = text };

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Scores_are_kept_best_first_with_ties_in_arrival_order_and_read_back_from_the_file()
    {
        var board = Open();
        Assert.Equal(1, Done(board.AddPlayerScore(Board, 2010, Meta("\"a\""))).Rank);
        Assert.Equal(1, Done(board.AddPlayerScore(Board, 3005, Meta("\"b\""))).Rank);
        _player = "local:Lan";
        // Equal to the 2010 already there, so it goes behind it: 3005, 2010 (a), 2010 (c) gives
        // rank 3.
        Assert.Equal(3, Done(board.AddPlayerScore(Board, 2010, Meta("\"c\""))).Rank);
        Assert.Equal(4, Done(board.AddPlayerScore(Board, 1000, Meta("\"d\""))).Rank);

        var reopened = Open();
        var all = Done(reopened.FetchScores(Board, new LeaderboardFetchOptions { IncludeMetadata = true }));
        Assert.Equal(["\"b\"", "\"a\"", "\"c\"", "\"d\""], all.Select(e => e.Metadata));
        Assert.Equal([1, 2, 3, 4], all.Select(e => e.Rank));
        Assert.Equal(["local:Mei", "local:Mei", "local:Lan", "local:Lan"], all.Select(e => e.PlayerId));

        // Offset 1 skips the best entry, yet ranks still count from the top of the board. Metadata
        // is null because the options do not ask for it.
        var page = Done(reopened.FetchScores(Board, new LeaderboardFetchOptions { Offset = 1, Limit = 2 }));
        Assert.Equal([2, 3], page.Select(e => e.Rank));
        Assert.All(page, e => Assert.Null(e.Metadata));

        // Lan holds ranks 3 and 4; the player's entry is the better of them.
        var own = Done(reopened.FetchPlayerEntry(Board, includeMetadata: true))!;
        Assert.Equal((3, "\"c\""), (own.Rank, own.Metadata));
        _player = "local:Mei";
        Assert.Equal(1, Done(reopened.FetchPlayerEntry(Board, false))!.Rank);
        Assert.Null(Done(reopened.FetchPlayerEntry("board.other", false)));
        Assert.Empty(Done(reopened.FetchScores("board.other", new LeaderboardFetchOptions())));
        Assert.Empty(Directory.GetFiles(_folder, "*" + AtomicFile.TemporarySuffix));
    }

    [Fact]
    public void A_full_board_keeps_its_best_scores()
    {
        var board = Open();
        for (var i = 0; i < LocalLeaderboard.MaxEntriesPerBoard; i++)
        {
            // Scores rise from 100, so 100 is the lowest on the board once it is full.
            Done(board.AddPlayerScore(Board, 100 + i, new LeaderboardScoreOptions()));
        }
        // 50 is below that lowest score and gets no place, while 1000 goes in at the top and
        // pushes 100 out. That leaves 101 as the last entry.
        Assert.Equal(LeaderboardEntry.NotRanked, Done(board.AddPlayerScore(Board, 50, new LeaderboardScoreOptions())).Rank);
        Assert.Equal(1, Done(board.AddPlayerScore(Board, 1000, new LeaderboardScoreOptions())).Rank);

        var entries = new List<LeaderboardEntry>();
        // No Limit is given, so the total only adds up if a request without one returns a full
        // page. The extra 10 can carry the loop past the last entry, where a page has to be empty
        // and not a failure.
        for (var offset = 0; offset < LocalLeaderboard.MaxEntriesPerBoard + 10; offset += LocalLeaderboard.MaxPageSize)
        {
            entries.AddRange(Done(Open().FetchScores(Board, new LeaderboardFetchOptions { Offset = offset })));
        }
        Assert.Equal(LocalLeaderboard.MaxEntriesPerBoard, entries.Count);
        Assert.Equal(1000, entries[0].Score);
        Assert.Equal(101, entries[^1].Score);
    }

    /// <summary>
    /// The text is both the fragment expected in the error message and, by its "nobody" prefix, the
    /// switch that signs the player out in the test.
    /// </summary>
    public static TheoryData<string, Func<LocalLeaderboard, Task>> Refusals => new()
    {
        { "nobody is signed in", b => b.AddPlayerScore(Board, 1, new LeaderboardScoreOptions()) },
        { "nobody is signed in", b => b.FetchPlayerEntry(Board, true) },
        { "must not be empty", b => b.FetchScores(" ", new LeaderboardFetchOptions()) },
        { "finite", b => b.AddPlayerScore(Board, double.NaN, new LeaderboardScoreOptions()) },
        { "1 to 100 entries", b => b.FetchScores(Board, new LeaderboardFetchOptions { Limit = 0 }) },
        { "before the first entry", b => b.FetchScores(Board, new LeaderboardFetchOptions { Offset = -1 }) },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Bad_calls_fault_their_task_and_write_nothing(string reason, Func<LocalLeaderboard, Task> call)
    {
        if (reason.StartsWith("nobody", StringComparison.Ordinal))
        {
            _player = null;
        }
        else
        {
            // Puts a score on file first, so that the comparison below has content a bad call
            // could have changed.
            Done(Open().AddPlayerScore(Board, 7, Meta("1")));
        }
        var before = File.Exists(FilePath) ? File.ReadAllText(FilePath) : null;
        var task = call(Open());
        Assert.True(task.IsFaulted);
        Assert.Contains(reason, task.Exception!.InnerException!.Message, StringComparison.Ordinal);
        Assert.Equal(before, File.Exists(FilePath) ? File.ReadAllText(FilePath) : null);
    }

    [Fact]
    public void A_damaged_file_is_kept_aside_and_the_board_starts_empty()
    {
        using var log = new LogRecorder();
        // JSON cut off in the middle of an entry, so it cannot be parsed.
        File.WriteAllText(FilePath, "{\"board.test\": [{\"playerId\": ");
        var board = Open();
        Assert.Empty(Done(board.FetchScores(Board, new LeaderboardFetchOptions())));
        Assert.Equal("{\"board.test\": [{\"playerId\": ", File.ReadAllText(FilePath + LocalLeaderboard.DamagedSuffix));
        Assert.Contains(log.Lines, l => l.Contains("kept as", StringComparison.Ordinal));

        // The board must stay usable after the damage, and a reopened one must read the newly
        // written file.
        Assert.Equal(1, Done(board.AddPlayerScore(Board, 5, Meta("1"))).Rank);
        Assert.Single(Done(Open().FetchScores(Board, new LeaderboardFetchOptions())));
    }
}
