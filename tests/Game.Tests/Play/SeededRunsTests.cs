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
        for (var seed = 1; seed <= Runs; seed++)
        {
            using var player = new HeadlessPlayer();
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
        }
        output.WriteLine(RunFigures.Describe(results));
    }
}
