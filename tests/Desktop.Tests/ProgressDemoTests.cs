using Desktop.TestScenes;
using Engine;
using StbImageSharp;
using static Desktop.Tests.ScreenshotPixels;

namespace Desktop.Tests;

/// <summary>
/// The progress screens in the window after two runs: the achievement rows, the advert milestones, and the rank list's
/// leaderboard and own records. The pictures of the last run are kept in <c>TestResults/progress/</c> beside the test
/// assembly for people to look at.
/// </summary>
public sealed class ProgressDemoTests : IDisposable
{
    private const int Width = 500, Height = 889;

    // In design units: the first achievement row (claimable, so framed in gold), the first (reached) and third (not yet)
    // milestones' check marks, and the rank list's first and second rows and the player's own row.
    private static readonly RectF FirstAchievementRow = new(52, 292, 646, 166);
    private static readonly RectF FirstMilestoneMark = new(590, 505, 80, 60);
    private static readonly RectF ThirdMilestoneMark = new(590, 697, 80, 60);
    private static readonly RectF FirstRankRow = new(32, 442, 686, 92);
    private static readonly RectF SecondRankRow = new(32, 546, 686, 92);
    private static readonly RectF OwnRankRow = new(32, 1120, 686, 92);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("dao-progress-");
    private readonly Letterbox _view = Letterbox.Fit(Width, Height);

    public void Dispose() => _folder.Delete(recursive: true);

    [WindowFact]
    public void The_progress_screens_draw_their_rows_after_two_runs()
    {
        // One run from a new player's empty data folder, so the two runs are seeded once.
        var shots = DesktopProcess.KeptSceneShots(_folder.FullName, ProgressDemo.Name, Width, Height, "progress",
            [.. new[] { (ProgressDemo.AchievementsShown, "achievements"), (ProgressDemo.MilestonesShown, "milestones"), (ProgressDemo.RankShown, "rank-leaderboard"), (ProgressDemo.LocalRecordsShown, "rank-local") }
                .Select(s => (ProgressDemo.StartFrame + s.Item1, s.Item2))]);
        var (achievements, milestones, board, own) = (shots[0], shots[1], shots[2], shots[3]);
        Assert.True(Count(achievements, _view, FirstAchievementRow, Gold) > 1500, "the first achievement row does not show");

        var reached = Count(milestones, _view, FirstMilestoneMark, Gold);
        Assert.True(reached > 30 && reached > 4 * Count(milestones, _view, ThirdMilestoneMark, Gold), $"the first milestone shows no reached mark ({reached} gold pixels)");

        Assert.True(Count(board, _view, FirstRankRow, Gold) > 1500, "the leaderboard's first journey does not show");
        Assert.True(Count(board, _view, OwnRankRow, Gold) > 1500, "the player's own journey does not show");

        Assert.True(Count(own, _view, SecondRankRow, Silver) > 1000, "the second of the player's records does not show");
    }

    private static bool Gold(Color c) => c.R > 170 && c.G > 140 && c.B < 140;

    private static bool Silver(Color c) => c.R > 170 && c.G > 180 && c.B > 190 && Math.Abs(c.R - c.B) < 40;
}
