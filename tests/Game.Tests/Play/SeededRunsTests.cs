using Core;
using Mono;
using Xunit.Abstractions;

namespace Game.Tests.Play;

/// <summary>
/// The runs are shared among <see cref="Worlds"/> loads of the game of their own (<see cref="IsolatedGame"/>), played
/// side by side: each load plays every <see cref="Worlds"/>-th seed, one after another, and the figures are put together
/// in the order of the seeds.
/// </summary>
public sealed class SeededRunsTests(ITestOutputHelper output)
{
    private const int Runs = 200;

    /// <summary>The loads of the game the runs are shared among.</summary>
    private const int Worlds = 8;

    private const int SavePointsPerRun = 20;

    /// <summary>The save points fall among the first moves of a run; every run lasts at least this many.</summary>
    private const int SavePointSpan = 60;

    [Fact]
    public void Two_hundred_seeded_runs_from_new_profiles_end_on_their_summary_and_every_save_loads_back_as_it_was()
    {
        var played = IsolatedGame.Side<int[][]>(Worlds, typeof(SeededRunsTests), nameof(PlaySeeds));
        var results = played.SelectMany(world => world.Skip(1))
            .Select(r => new RunFigures(r[0], r[1], r[2], r[3], r[4], r[5] == 1))
            .OrderBy(r => r.Seed)
            .ToList();
        var stillScreens = played.Sum(world => world[0][0]);
        var closedByEscape = played.Sum(world => world[0][1]);
        output.WriteLine(RunFigures.Describe(results));
        output.WriteLine($"dead-end check: {stillScreens} moves waited for the screen to answer a tap; {closedByEscape} pop-ups and panels closed by Escape");
        Assert.True(closedByEscape > 0, "no pop-up or panel was closed by Escape");
    }

    /// <summary>
    /// Plays the seeds of load <paramref name="world"/> of <paramref name="worlds"/> in a load of its own. The first row
    /// holds the moves that waited for the screen and the pop-ups closed by Escape; each further row is one run's
    /// figures: seed, table cards, age, result kind, moves, and 1 when the role fell.
    /// </summary>
    private static int[][] PlaySeeds(int world, int worlds)
    {
        var rows = new List<int[]>();
        int stillScreens = 0, closedByEscape = 0;
        for (var seed = world + 1; seed <= Runs; seed += worlds)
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
            rows.Add([seed, player.TableCards, role.age, summary.ResultKind, player.Moves, role.hp <= 0 ? 1 : 0]);
            stillScreens += player.DeadEnds.Waits;
            closedByEscape += player.DeadEnds.ClosedByEscape;
        }
        return [[stillScreens, closedByEscape], .. rows];
    }
}
