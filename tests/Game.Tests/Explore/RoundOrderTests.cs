/*
 * Checks who strikes in an attack round, in what order and for how much, along with the table
 * card's own turn and the bullet in flight. Most tests open a seeded world, arm the role, put a
 * strong enemy on the table and play one round, then read RoundShots and FollowThrough from the
 * screen. The action value is checked without a world, by replaying the same random draws. The
 * bullet test starts a shot without awaiting it, looks at the bullet in the air, and then awaits
 * the damage.
 */
using System.Numerics;
using Core;
using Model;
using Mono;

namespace Game.Tests.Explore;

/// <summary>The attack round's order and amounts, the table card's action value and the bullet's three looks, on a seeded run.</summary>
[Collection(GameCollection.Explore)]
public sealed class RoundOrderTests
{
    /// <summary>
    /// Fixes the helper's second argument at 1; a null row leaves the choice of enemy to
    /// TableWorld.
    /// </summary>
    private static Card StrongEnemy(ExploreWorld world, CardConfig? row = null) => TableWorld.StrongEnemy(world, 1, row);

    [Fact]
    public void A_card_dragged_to_the_top_of_its_slot_strikes_first()
    {
        using var world = new ExploreWorld();
        world.Open();
        var first = TableWorld.Armed(world);
        var second = TableWorld.Armed(world);
        var slot = world.Screen.EquipArea!.FindSlot(CardType.Weapon)!;
        // The starting order, in which the arms were added; without it the reversed order below
        // would prove nothing.
        Assert.Equal([first, second], slot.Cards);

        // The second card is dragged above the first.
        var dragged = slot.InvisibleCards[1];
        var list = slot.Binding.invisibleList;
        // The dragged card is positioned within its own layer, not the list. The point one card
        // height above the list's top therefore goes to root coordinates first and then into that
        // layer.
        var local = dragged.Layer!.Component!.RootToLocal(list.LocalToRoot(new Vector2(0, -dragged.Component!.Height)));
        dragged.Component.SetPosition(0, local.Y);
        dragged.Dragging = true;
        // The position must be set before this call, which is what moves the card from second to
        // first.
        slot.Reorder(dragged);
        dragged.Dragging = false;
        Assert.Equal([second, first], slot.Cards);

        TableWorld.Meet(world, StrongEnemy(world));
        TableWorld.Round(world);

        // Other attackers may fire later in the round, so the first two shots are enough.
        Assert.Equal([second, first], world.Screen.RoundShots.Select(s => s.Attacker).Take(2));
        // The order of the role's cards did not change: the slot's decides.
        Assert.True(world.Role.cards.IndexOf(first) < world.Role.cards.IndexOf(second));
    }

    [Fact]
    public void Each_arm_follows_its_hit_through_with_its_power_times_its_sixth_value_and_a_card_outside_the_slot_strikes_not()
    {
        using var world = new ExploreWorld();
        world.Open();
        var armed = TableWorld.Armed(world);
        var loose = ExploreWorld.CardOfType(CardType.Weapon);
        // In the role's cards but in no slot. It is a weapon too, so it would pass the filter on
        // the shots below if it had fired.
        world.Role.cards.Add(loose);
        var enemy = TableWorld.Meet(world, StrongEnemy(world));
        armed.matePower = 200;
        // The cast cuts off the fraction. A sixth value of 50 would give 200 * 50 % = 100.
        var expected = (int)(armed.matePower * armed.cardConfig!.effectValues[ExploreRules.StrikeValueIndex] * ExploreRules.PercentFactor);
        Assert.True(expected > 0, "the seeded weapon has a follow-through");

        TableWorld.Round(world);

        Assert.Equal([armed], world.Screen.RoundShots.Select(s => s.Attacker).Where(c => c.cardConfig!.type == CardType.Weapon));
        Assert.Equal(expected, world.Screen.FollowThrough);
        // Passives of the round may add to it; the shots and the follow-through are in what the enemy lost.
        Assert.True(1_000_000 - enemy.hp >= world.Screen.RoundShots.Sum(s => s.Damage) + expected);
    }

    [Fact]
    public void Only_the_attack_techniques_fire_among_the_arts()
    {
        using var world = new ExploreWorld();
        world.Open();
        var rows = ConfigTables.Instance.GetAllConfigs<CardConfig>();
        var strikes = new Card(rows.First(r => r.scriptName == ExploreRules.ArtScripts[0]));
        var cultivates = new Card(rows.First(r => r.scriptName == "Skill5"));
        var slot = world.Screen.EquipArea!.FindSlot(CardType.Technique)!;
        // The card that must stay silent goes in first, so it is not left out merely for coming
        // after the other.
        world.Await(slot.InsertCardAsync(cultivates, false));
        world.Await(slot.InsertCardAsync(strikes, false));
        TableWorld.Meet(world, StrongEnemy(world));

        TableWorld.Round(world);

        var fired = world.Screen.RoundShots.Select(s => s.Attacker).ToList();
        // Contains rather than an exact list, since other cards in play may shoot in the same
        // round.
        Assert.Contains(strikes, fired);
        Assert.DoesNotContain(cultivates, fired);
    }

    [Theory]
    [InlineData(0, 50, 0)]
    [InlineData(1, 50, 1)]
    [InlineData(4, 50, 2)]
    [InlineData(10, 30, 3)]
    [InlineData(3, 0, 0)]
    public void The_table_cards_action_value_grows_with_its_strikes(int strikes, int value, int expected)
    {
        var card = new Card { cardConfig = new CardConfig { scriptName = ExploreRules.ActingScript, effectValues = [value] }, enemyAttackCount = strikes };

        // The seed is set again before each use of the random numbers, so that ActionValue and the
        // two draws by hand start from the same place.
        RandomHelper.SetSeed(7);
        // Two factors between 0.9 and 1.1 keep the product within a fifth of its middle: the rounding decides.
        Assert.InRange(ExploreRules.ActionValue(card), Math.Max(0, expected - 1), expected + 1);
        RandomHelper.SetSeed(7);
        var first = RandomHelper.RandomFloat(ExploreRules.ActionRandomLow, ExploreRules.ActionRandomHigh);
        var second = RandomHelper.RandomFloat(ExploreRules.ActionRandomLow, ExploreRules.ActionRandomHigh);
        RandomHelper.SetSeed(7);
        // Ten strikes at 30 % have a middle of 3, and the factors can take it from 2.43 to 3.63,
        // which is why the range above allows one either way. Here the same two draws give the
        // exact value.
        Assert.Equal(StatFormula.Round(strikes * value * ExploreRules.PercentFactor * first * second), ExploreRules.ActionValue(card));
        Assert.True(ExploreRules.ActsByValue(card));
    }

    [Fact]
    public void The_regenerating_beast_heals_by_its_action_value_after_its_strike()
    {
        using var world = new ExploreWorld();
        world.Open();
        var row = ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.scriptName == ExploreRules.ActingScript);
        var enemy = TableWorld.Meet(world, StrongEnemy(world, row));
        // Low health leaves room for the heal to be seen; at full health there would be little or
        // nothing to restore.
        enemy.hp = 1000;
        enemy.enemyAttackCount = 4;
        var healed = 0;
        // Adds up rises in this enemy's health alone. The pattern needs a card and then an int at
        // the front of the arguments and lets anything follow; losses and other cards are passed
        // over.
        CustomEventHandler onHealth = e => { if (e?.args is [Card c, int change, ..] && c == enemy && change > 0) { healed += change; } };
        EventManager.Instance.AddEventListener(ModelEvents.CardHealth, onHealth);
        try
        {
            world.Await(world.Screen.TableCardTurnAsync(false));
        }
        finally
        {
            // Removed even when the turn throws, because the event manager is shared and the
            // listener would otherwise outlive the test.
            EventManager.Instance.RemoveEventListener(ModelEvents.CardHealth, onHealth);
        }

        // Five strikes made (four before and this turn's) at e0 % each, give or take the two factors.
        Assert.InRange(healed, 1, 4);
    }

    [Theory]
    [InlineData(Bullet.Look1Script, Bullet.Look.Look1)]
    [InlineData(Bullet.Look2Script, Bullet.Look.Look2)]
    [InlineData("Skill700", Bullet.Look.Default)]
    [InlineData("Skill5100", Bullet.Look.Default)]
    public void Each_special_attacker_shoots_its_own_look_and_every_other_card_the_default(string script, Bullet.Look look)
    {
        using var world = new ExploreWorld();
        world.Open();
        var row = ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.scriptName == script);
        var attacker = new Card(row);
        // A type with slot room is placed in its slot and so can have a controller to shoot from.
        // Other types are merely added to the role's cards.
        if (CardSlot.BaseCapacity(row.type) > 0)
        {
            world.Await(world.Screen.EquipArea!.FindSlot(row.type)!.InsertCardAsync(attacker, false));
        }
        else
        {
            world.Role.cards.Add(attacker);
        }
        TableWorld.Meet(world, StrongEnemy(world));
        var table = world.Screen.CardSlotController!;
        var before = table.Card!.hp;

        // The shot leaves from the attacker's controller when the equip area has one, otherwise
        // the overload that takes the card itself is used. It is not awaited yet, so that the
        // bullet can be inspected on its way.
        var shot = world.Screen.EquipArea!.FindController(attacker) is { } from
            ? world.Screen.ShootBullet(from, table)
            : world.Screen.ShootBullet(attacker, table);
        // The effect can arrive later than the bullet itself, so the checks wait until it is
        // there.
        world.World.RunUntil(() => world.Screen.children.Values.OfType<Bullet>().Any(b => b.Effect != null), 60);
        var bullet = world.Screen.children.Values.OfType<Bullet>().Single();

        Assert.Equal(look, bullet.Kind);
        Assert.NotNull(bullet.Effect);
        Assert.Same(bullet.Binding.holder, bullet.Effect!.Host);
        // It faces the table holder's centre from where it left.
        var centre = table.Component!.LocalToRoot(new Vector2(table.Component.Width / 2, table.Component.Height / 2));
        // The middle of the bullet's left edge, in root coordinates like the centre above, so that
        // the two points can be compared.
        var tail = bullet.Binding.LocalToRoot(new Vector2(0, bullet.Binding.Height / 2));
        // Atan2 gives radians while Rotation is in degrees, hence the factor; the check below
        // allows one degree either way.
        var toward = MathF.Atan2(centre.Y - tail.Y, centre.X - tail.X) * 180f / MathF.PI;
        Assert.InRange(bullet.Binding.Rotation, toward - 1f, toward + 1f);
        Assert.True(bullet.Binding.ScaleX < 1 || shot.IsCompleted);

        var damage = world.Await(shot);

        Assert.True(bullet.IsDisposed);
        Assert.DoesNotContain(world.Screen.children.Values, e => e is Bullet);
        // The awaited damage must be exactly what the card lost, with nothing else hitting it in
        // between.
        Assert.Equal(before - damage, table.Card!.hp);
    }
}
