using Common;
using Core;
using Engine;
using Logic.Tests.Config;
using Logic.Tests.Model;
using Logic.Tests.Tags;
using Model;
using Mono;
using Run;

namespace Logic.Tests.EndToEnd;

/// <summary>
/// Whole runs played with random legal choices from the real seed tables: after every step the run must still hold
/// together, every few steps it must come back from its save in a fresh process exactly as it was, and a finished run
/// must leave nothing to continue.
/// </summary>
[Collection(RandomSourceCollection.Name)]
public sealed partial class WholeRunTests
{
    private const int StepCap = 600;
    private const int SaveEvery = 10;
    private const int BodyArtCardID = 4101;

    /// <summary>A plain card to carry a tag, and the tag row that moves the role's maximum health by its percent.</summary>
    private const int PlainCardID = 701, MaxHpTagID = 21;

    /// <summary>Runs played whole by the seeded-runs test, the first of them twice, and the moves any one may take.</summary>
    private const int ManyRuns = 40, ReplayedRuns = 5, RunStepCap = 5000;

    /// <summary><paramref name="bodyArt"/> starts the run with a body-art inheritance, whose grace outlives the life span.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(7, false)]
    [InlineData(4242, true)]
    [InlineData(20261231, true)]
    public void A_run_of_random_choices_holds_together_and_survives_save_and_load(int seed, bool bodyArt)
    {
        using var world = new RoleWorld(seed);
        using var deaths = new EventRecorder(RoleEvents.Death);
        using var run = new PlayedRun(world, seed);
        run.Start(bodyArt);
        var steps = 0;
        while (deaths.Raised.Count == 0 && !run.Play.Passed && steps < StepCap)
        {
            run.Play.Step();
            steps++;
            run.CheckInvariants(dead: deaths.Raised.Count > 0);
            if (steps % SaveEvery == 0 && deaths.Raised.Count == 0)
            {
                run.SaveAndReload();
                run.CheckInvariants(dead: false);
            }
        }
        while (deaths.Raised.Count == 0)
        {
            run.Role.PassTime(Math.Max(1, run.Role.lifeSpan), false, false);
        }
        Assert.False(run.Role.IsAlive);

        // A fallen role is not saved: the run from before the fall stays, alive, until its settlement clears it.
        run.Data.SaveRun();

        Assert.True(run.Data.LoadRun() is null or { IsAlive: true });
        run.Data.ClearRun();
        Assert.Null(run.Data.LoadRun());
    }

    /// <summary>
    /// Many seeded runs, each played to its end on the rules alone: every one ends (the role falls or passes) within the
    /// cap, fights are fought and won across them, and a seed plays the same run again.
    /// </summary>
    [Fact]
    public void Seeded_runs_play_to_their_end_on_the_rules_alone_and_a_seed_plays_the_same_run_again()
    {
        var fights = 0;
        var won = 0;
        for (var seed = 1; seed <= ManyRuns; seed++)
        {
            var (tally, ended, summary) = PlayWhole(seed);
            Assert.True(ended, $"seed {seed} did not end in {RunStepCap} moves");
            fights += tally.Fights;
            won += tally.FightsWon;
            if (seed <= ReplayedRuns)
            {
                Assert.Equal(summary, PlayWhole(seed).Summary);
            }
        }
        Assert.True(fights > 0 && won > 0 && won <= fights, $"{won} of {fights} fights won");
    }

    private static (RunTally Tally, bool Ended, string Summary) PlayWhole(int seed)
    {
        using var world = new RoleWorld(seed);
        // Only the outcome counts here; the save points are the other test's.
        world.Data.SavesRuns = false;
        using var play = new RunPlay(world.Data, new RandomChoices(seed));
        play.Start();
        var tally = play.Play(RunStepCap);
        var role = play.Role;
        var summary = $"{tally.Steps} {tally.Days} {tally.Fights} {tally.FightsWon} {tally.Rounds} {tally.CardsTaken} {tally.Bought} " +
            $"{role.level} {role.exp} {role.hp} {role.currency} {role.cards.Count} {role.totalKillEnemy}";
        return (tally, play.Over, summary);
    }

    [Fact]
    public void A_run_in_the_grace_of_a_body_art_inheritance_is_still_saved_until_its_death()
    {
        using var world = new RoleWorld();
        var role = world.StartRole();
        role.cards.Add(new Card(ModelWorld.Row(BodyArtCardID)));
        role.RefreshInheritCard();
        role.lifeSpan = 1;
        using var deaths = new EventRecorder(RoleEvents.Death);

        role.ConsumeLifeSpan(1);
        world.Data.SaveRun();

        Assert.Empty(deaths.Raised);
        Assert.True(role.IsAlive);
        // Continuing the saved run goes on with the grace that is left instead of a new one.
        var loaded = world.Data.LoadRun()!;
        RoleEventListener.Instance!.SetRole(loaded);
        for (var i = 0; i < RoleInfo.OvertimeGrace; i++)
        {
            loaded.ConsumeLifeSpan(1);
        }
        world.Data.SaveRun();

        Assert.Single(deaths.Raised);
        Assert.False(loaded.IsAlive);
        // The fallen role is not saved: the run saved in its grace stays until the settlement clears it.
        Assert.True(world.Data.LoadRun()!.IsAlive);
    }

    [Theory]
    [InlineData(3, -500)]
    [InlineData(11, -1000)]
    public void A_card_whose_tag_takes_all_the_maximum_health_fells_the_role_and_ends_the_run(int seed, int maxHpPercent)
    {
        using var world = new RoleWorld(seed);
        using var play = new RunPlay(world.Data, new RandomChoices(seed));
        play.Start();
        play.Play(SaveEvery);
        Assert.False(play.Over);
        var card = new Card(ModelWorld.Row(PlainCardID)) { tags = [TagWorld.CustomTag(MaxHpTagID, 1, maxHpPercent)] };

        play.PutIntoPlay(card);

        Assert.True(play.Fell);
        Assert.True(play.Over);
        Assert.Equal(0, play.Role.hp);
        Assert.False(play.Step());
    }
}
