using Core;
using Mono;
using Xunit.Abstractions;

namespace Game.Tests.Play;

[Collection(GameCollection.Name)]
public sealed class SeededRunsTests(ITestOutputHelper output)
{
    private const int Runs = 200;

    private const int SavePointsPerRun = 20;

    /// <summary>The save points fall among the first moves of a run; every run lasts at least this many.</summary>
    private const int SavePointSpan = 60;

    [Fact]
    public void Two_hundred_seeded_runs_from_new_profiles_end_on_their_summary_and_every_save_loads_back_as_it_was()
    {
        var results = new List<RunFigures>();
        int stillScreens = 0, closedByEscape = 0;
        for (var seed = 1; seed <= Runs; seed++)
        {
            using var player = new HeadlessPlayer();
            // Odd seeds close the first pop-up and panel of each kind by Escape; the rest close by their buttons.
            player.DeadEnds.ClosesByEscape = seed % 2 == 1;
            RandomHelper.SetSeed(seed);
            var points = new Random(seed).GetItems(Enumerable.Range(1, SavePointSpan).ToArray(), SavePointSpan)
                .Distinct().Take(SavePointsPerRun).ToHashSet();
            var saved = 0;
            player.AfterMove = p =>
            {
                if (points.Contains(p.Moves))
                {
                    SaveCheck.SavedRunLoadsBackEqual($"seed {seed}, move {p.Moves}");
                    saved++;
                }
            };
            player.StartNewRun();
            var role = HeadlessPlayer.Role!;
            var summary = player.PlayToSummary();
            Assert.True(saved == SavePointsPerRun, $"seed {seed}: the run ended after {player.Moves} moves, before its {SavePointsPerRun} save points");
            Assert.Empty(player.World.Errors);
            results.Add(new RunFigures(seed, player.TableCards, role.age, summary.ResultKind, player.Moves, role.hp <= 0));
            stillScreens += player.DeadEnds.Waits;
            closedByEscape += player.DeadEnds.ClosedByEscape;
        }
        output.WriteLine(RunFigures.Describe(results));
        output.WriteLine($"dead-end check: {stillScreens} moves waited for the screen to answer a tap; {closedByEscape} pop-ups and panels closed by Escape");
        Assert.True(closedByEscape > 0, "no pop-up or panel was closed by Escape");
    }
}
