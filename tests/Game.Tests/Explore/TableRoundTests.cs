/*
 * Checks the flow of a fight round: when a bullet lands, who fires in which order, how amounts are
 * merged on screen, and how a fight ends by limit or by failure. The tests arm the role with
 * TableWorld.Armed where a strike is needed, bring in an enemy with Meet, and then drive a single
 * shot, a Round or a whole FightOut. Time passes only as frames are run, so a started flow can be
 * inspected halfway before it is awaited.
 */
using Core;
using Model;
using Mono;

namespace Game.Tests.Explore;

[Collection(GameCollection.Explore)]
public sealed class TableRoundTests
{
    private static Card StrongEnemy(ExploreWorld world, int power = 1) => TableWorld.StrongEnemy(world, power);

    [Fact]
    public void A_bullet_strikes_once_when_it_arrives_and_not_at_launch()
    {
        using var world = new ExploreWorld();
        world.Open();
        var weapon = TableWorld.Armed(world);
        var enemy = TableWorld.Meet(world, StrongEnemy(world));
        var hits = 0;
        // Counts an event only when its first argument is this enemy, so amounts shown on other
        // cards do not disturb the count.
        CustomEventHandler onHit = e => { if (e?.args is [Card c, ..] && c == enemy) { hits++; } };
        EventManager.Instance.AddEventListener(CardSlotController.AmountEvent, onHit);
        // The event manager is a shared instance that outlives this world, so the listener has to
        // come off even when an assertion throws; otherwise it would keep counting in later tests.
        try
        {
            var before = enemy.hp;
            // The shot is kept as a task and not awaited yet: two frames on it must still be in
            // flight, with life and hit count untouched.
            var shot = world.Screen.ShootBullet(weapon, world.Screen.CardSlotController!);
            world.Frames(2);
            Assert.False(shot.IsCompleted);
            Assert.Equal(before, enemy.hp);
            Assert.Equal(0, hits);

            var damage = world.Await(shot);

            Assert.True(damage > 0);
            Assert.True(enemy.hp < before);
            Assert.Equal(1, hits);
            // Half a second more in which the landed shot must not hit again.
            world.Frames(30);
            Assert.Equal(1, hits);
            Assert.DoesNotContain(world.Screen.children.Values, e => e is Bullet);
        }
        finally
        {
            EventManager.Instance.RemoveEventListener(CardSlotController.AmountEvent, onHit);
        }
    }

    [Fact]
    public void A_round_fires_the_arms_in_order_then_the_pets_in_their_order()
    {
        using var world = new ExploreWorld();
        world.Open();
        var first = TableWorld.Armed(world);
        var second = TableWorld.Armed(world);
        // ToList matters here: without it each pass over the query would build new Card objects,
        // and the order check would compare cards that were never in the fight.
        var pets = ConfigTables.Instance.GetAllConfigs<CardConfig>().Where(r => r.type == CardType.Pet).Take(2).Select(r => new Card(r)).ToList();
        foreach (var pet in pets)
        {
            pet.SetPetConfig(pet.cardConfig!.PetID);
            pet.hp = pet.maxHp = 100;
            // Sure to strike, so every pet's bullet is in the round.
            pet.attDesireAdd = TableRules.DesireRoll;
            world.Role.cards.Add(pet);
        }
        TableWorld.Meet(world, StrongEnemy(world));

        TableWorld.Round(world);

        var order = world.Screen.RoundShots.Select(s => s.Attacker).ToList();
        // Arms are expected in the order they were equipped, then pets in the order they were
        // added to the role's cards.
        Assert.Equal([first, second, .. pets], order);
        Assert.True(world.Screen.FailedFlows == 0, string.Join(" | ", world.World.Errors));
    }

    [Fact]
    public void Amounts_within_one_window_show_one_number_their_sum()
    {
        using var world = new ExploreWorld();
        world.Open();
        TableWorld.Meet(world, StrongEnemy(world));
        var holder = world.Screen.CardSlotController!;
        // Numbers already on the screen are skipped by this count, so only those added by the two
        // calls are compared.
        var shown = world.Screen.FloatingNumbers.Count;

        // Both calls come before any frame runs, so they share one window: -3 and -4 must give a
        // single "-7".
        holder.ShowAmount(-3, false, TableRules.KindDamage);
        holder.ShowAmount(-4, false, TableRules.KindDamage);
        world.World.RunUntil(() => world.Screen.FloatingNumbers.Count > shown, GameWorld.TapFrameLimit);

        var added = world.Screen.FloatingNumbers.Skip(shown).Select(t => t.Text).ToList();
        Assert.Equal(["-7"], added);
    }

    [Fact]
    public void The_bout_limit_ends_a_fight_and_the_enemy_leaves_nothing()
    {
        using var world = new ExploreWorld();
        world.Open();
        var enemy = TableWorld.Meet(world, StrongEnemy(world));
        // The total over both bags is compared afterwards, so loot landing in either one would be
        // noticed.
        var bags = world.Role.cardBag1.Count + world.Role.cardBag2.Count;

        var rounds = TableWorld.FightOut(world);

        Assert.Equal(TableRules.FightRoundLimit, rounds);
        // The enemy is still alive, which shows that the limit ended the fight and not a kill.
        Assert.True(enemy.hp > 0);
        Assert.Null(world.Screen.TableCard);
        Assert.Equal(bags, world.Role.cardBag1.Count + world.Role.cardBag2.Count);
        Assert.False(world.Role.isInFighting);
    }

    [Fact]
    public void A_failing_flow_is_logged_and_the_table_still_moves_on()
    {
        using var world = new ExploreWorld();
        world.Open();
        // The weapon is needed so that the enemy, with 1 hit point, is beaten and its resolution
        // is reached.
        TableWorld.Armed(world);
        var enemy = CardPackArea.MakeEnemy(TableWorld.EnemyRow(), world.Role);
        enemy.hp = enemy.maxHp = 1;
        // Without its enemy row the beaten card cannot work out its loot: the resolution fails.
        enemy.enemyConfig = null;
        TableWorld.Meet(world, enemy);

        TableWorld.FightOut(world);

        // Exactly one failure is expected; the table, the role's enemy and the fighting flag must
        // be cleared in spite of it.
        Assert.Equal(1, world.Screen.FailedFlows);
        Assert.Null(world.Screen.TableCard);
        Assert.Null(world.Role.enemyCard);
        Assert.False(world.Role.isInFighting);
    }
}
