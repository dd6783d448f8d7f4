using Model;
using Mono;

namespace Game.Tests.Explore;

/// <summary>The table card's option buttons during a fight, pressed as the player presses them.</summary>
[Collection(GameCollection.Name)]
public sealed class TableOptionTests
{
    [Fact]
    public void Fight_plays_one_round_that_counts_one_bout()
    {
        using var world = new ExploreWorld();
        world.Open();
        TableWorld.Armed(world);
        var enemy = CardPackArea.MakeEnemy(TableWorld.EnemyRow(), world.Role);
        enemy.hp = enemy.maxHp = 1_000_000;
        enemy.enemyPower = 1;
        TableWorld.Meet(world, enemy);
        var bouts = world.Role.boutCount;

        world.Screen.CardSlotController!.CardView!.OnFight();
        world.World.RunUntil(() => !world.Screen.TableBusy, TableWorld.RoundFrameLimit);

        Assert.True(enemy.hp < enemy.maxHp, "the round dealt nothing");
        Assert.Equal(bouts + 1, world.Role.boutCount);
        Assert.Same(enemy, world.Screen.TableCard);
    }

    [Fact]
    public void Flee_leaves_the_fight_without_loot_or_a_strike_back()
    {
        using var world = new ExploreWorld();
        world.Open();
        var enemy = CardPackArea.MakeEnemy(TableWorld.EnemyRow(), world.Role);
        enemy.hp = enemy.maxHp = 1_000_000;
        enemy.enemyPower = world.Role.maxHp * 10;
        TableWorld.Meet(world, enemy);
        var hp = world.Role.hp;
        var bags = world.Role.cardBag1.Count + world.Role.cardBag2.Count;

        world.Screen.CardSlotController!.CardView!.OnFlee();
        world.World.RunUntil(() => world.Screen.CardSlotController == null, TableWorld.RoundFrameLimit);

        Assert.Null(world.Screen.TableCard);
        Assert.False(world.Role.isInFighting);
        Assert.False(world.Screen.RoleFell);
        Assert.Equal(hp, world.Role.hp);
        Assert.Equal(bags, world.Role.cardBag1.Count + world.Role.cardBag2.Count);
        Assert.Equal(0, world.Screen.FailedFlows);
    }
}
