using Model;
using Mono;

namespace Game.Tests.Explore;

/// <summary>The table card's turn on a seeded run: its strike, its after-action and its ending at the bout limit.</summary>
[Collection(GameCollection.Explore)]
public sealed class TableTurnTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(TableRules.BoutBound - 1, true)]
    [InlineData(TableRules.BoutBound, false)]
    public void A_standing_card_strikes_once_and_runs_the_after_action_and_past_the_bout_limit_only_the_ending_runs(int boutsBefore, bool strikes)
    {
        using var world = new ExploreWorld();
        world.Open();
        var enemy = TableWorld.Meet(world, TableWorld.StrongEnemy(world, 50));
        world.Role.boutCount = boutsBefore;
        var hp = world.Role.hp;

        world.Await(world.Screen.TableCardTurnAsync(false));

        Assert.Equal(boutsBefore + 1, world.Role.boutCount);
        Assert.Equal(strikes, world.Role.hp < hp);
        // The after-action ran inside the turn, and closed the round on a card that still stands.
        Assert.Contains(AfterActionStep.Closing, world.Screen.AfterActionSteps);
        Assert.Same(enemy, world.Screen.TableCard);
    }

    [Fact]
    public void A_round_runs_the_after_action_once_whether_its_turn_ran_it_or_the_card_fell_before_its_turn()
    {
        using var world = new ExploreWorld();
        world.Open();
        var enemy = TableWorld.Meet(world, TableWorld.StrongEnemy(world, 50));
        world.Role.boutCount = 0;
        var runs = world.Screen.AfterActionRuns;

        TableWorld.Round(world);
        Assert.Equal(runs + 1, world.Screen.AfterActionRuns);
        Assert.Equal(1, world.Role.boutCount);

        // A card that falls to the arms has no turn: the round runs the after-action itself, once.
        TableWorld.Armed(world).matePower = 10_000_000;
        enemy.hp = 1;
        TableWorld.Round(world);
        Assert.Equal(runs + 2, world.Screen.AfterActionRuns);
        Assert.Null(world.Screen.TableCard);
    }
}
