using Common;
using Core;
using Engine;
using Logic.Tests.Config;
using Logic.Tests.Model;
using Model;
using Mono;
using Tags;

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
        var run = new Run(world, new Random(seed));
        try
        {
            run.Start(bodyArt);
            var steps = 0;
            while (deaths.Raised.Count == 0 && steps < StepCap)
            {
                run.Step();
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
        finally
        {
            run.Root.Dispose();
        }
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
}
