/*
 * Checks how tags change an attack round, and how a chaining arm repeats its shot. The first
 * theory feeds bare cards and tag pairs to ExploreRules.RoundAmount, so the arithmetic stands
 * apart from any screen. The other tests place tagged cards in an opened world, play rounds
 * through TableWorld and read the totals and shots the screen recorded. Cards have their tags
 * cleared before the wanted ones are added, since a leftover tag could shift the amounts.
 */
using Model;
using Mono;

namespace Game.Tests.Explore;

/// <summary>The attack round's tags (the table card's wards, the arms' edges, the bells in play) and the flying sword's chain, on a seeded run.</summary>
[Collection(GameCollection.Explore)]
public sealed class RoundTagsTests
{
    /// <summary>
    /// Looks the id up by script, so the tests hold no tag numbers of their own; First throws if
    /// the script has no row.
    /// </summary>
    private static int TagID(string script) => ConfigTables.Instance.GetAllConfigs<TagConfig>().First(r => r.scriptName == script).ID;

    private static CardConfig ArmRow(string script) => ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.scriptName == script);

    // The shipped values: a ward blunts by 50 %, an edge adds 5.
    [Theory]
    [InlineData(0, 0, 40, 40)]
    [InlineData(0, 1, 40, 45)]
    [InlineData(1, 0, 40, 20)]
    [InlineData(1, 1, 40, 22)]
    [InlineData(2, 0, 40, 0)]
    [InlineData(0, 2, 0, 10)]
    public void The_follow_through_is_sharpened_by_the_arms_edges_and_blunted_by_the_table_cards_wards(int wards, int edges, int power, int expected)
    {
        // e5 = 50: the follow-through before tags is half the power.
        CardConfig Row() => new() { type = CardType.Weapon, effectValues = [0, 0, 0, 0, 0, 50] };
        // Twice the power at 50 % comes back to the power given in the case. The guids differ so
        // that the two arms count as separate cards.
        var arm = new Card { cardConfig = Row(), matePower = power * 2, guid = 1 };
        var other = new Card { cardConfig = Row(), matePower = power * 2, guid = 2 };
        var target = new Card { guid = 3 };
        for (var i = 0; i < wards; i++)
        {
            target.tags.Add(new Tag(TagID(ExploreRules.WardTagScript)));
        }
        // An edge on another arm, present in every case. If it counted for this arm, the case with
        // no ward and no edge would give 45 instead of 40.
        var pairs = new List<(Card, Tag)> { (other, new Tag(TagID(ExploreRules.EdgeTagScript))) };
        for (var i = 0; i < edges; i++)
        {
            pairs.Add((arm, new Tag(TagID(ExploreRules.EdgeTagScript))));
        }

        // Edges are added first, then the wards cut the sum: (40 + 5) * 50 % = 22.5, which is cut
        // to 22. Two wards add up to 100 % and leave 0, and two edges give 10 even at no power.
        Assert.Equal(expected, ExploreRules.RoundAmount(arm, target, pairs));
    }

    [Fact]
    public void A_warded_table_card_and_an_edged_arm_change_what_the_round_follows_through_with()
    {
        using var world = new ExploreWorld();
        world.Open();
        var armed = TableWorld.Armed(world);
        armed.tags.Clear();
        armed.tags.Add(new Tag(TagID(ExploreRules.EdgeTagScript)));
        armed.matePower = 200;
        var enemy = TableWorld.StrongEnemy(world);
        enemy.tags.Clear();
        enemy.tags.Add(new Tag(TagID(ExploreRules.WardTagScript)));
        TableWorld.Meet(world, enemy);

        TableWorld.Round(world);

        var plain = ExploreRules.StrikeAmount(armed);
        // The same order as in RoundAmount: the edge's 5 goes on before the ward halves, and the
        // cast drops the fraction.
        Assert.Equal((int)((plain + 5) * 0.5f), world.Screen.FollowThrough);
    }

    [Fact]
    public void Each_bell_in_play_strikes_the_table_card_once_a_round_with_a_projectile_of_its_own()
    {
        using var world = new ExploreWorld();
        world.Open();
        var carrier = TableWorld.Armed(world, CardType.Weapon);
        carrier.matePower = 0;
        carrier.tags.Clear();
        carrier.tags.Add(new Tag(TagID(ExploreRules.BellTagScript)));
        // The same tag twice on one card, to show that bells count by tag and not by card.
        carrier.tags.Add(new Tag(TagID(ExploreRules.BellTagScript)));
        TableWorld.Meet(world, TableWorld.StrongEnemy(world));

        TableWorld.Round(world);

        Assert.Equal([6, 6], ExploreRules.BellStrikes());
        // Two strikes of 6. The total is not reset between rounds, so the second round brings it
        // to 24.
        Assert.Equal(12, world.Screen.BellDamage);
        Assert.DoesNotContain(world.Screen.children.Values, e => e is Bullet);
        TableWorld.Round(world);
        Assert.Equal(24, world.Screen.BellDamage);
    }

    [Fact]
    public void The_flying_sword_strikes_again_from_the_place_of_every_arm_below_it_and_not_above_it()
    {
        using var world = new ExploreWorld();
        world.Open();
        var slot = world.Screen.EquipArea!.FindSlot(CardType.Weapon)!;
        var above = new Card(ArmRow("Skill700"));
        var sword = new Card(ArmRow(ExploreRules.ChainScript));
        var below = new Card(ArmRow("Skill702"));
        foreach (var card in new[] { above, sword, below })
        {
            card.tags.Clear();
            // Awaited one by one, so the cards stand in the slot from top to bottom in this order.
            world.Await(slot.InsertCardAsync(card, false));
        }
        Assert.Equal([above, sword, below], slot.Cards);
        TableWorld.Meet(world, TableWorld.StrongEnemy(world));

        TableWorld.Round(world);

        // Other types are filtered out. The sword's repeated shot comes before the lower arm's
        // own, so the chain is finished before the round moves on.
        var arms = world.Screen.RoundShots.Select(s => s.Attacker).Where(c => c.cardConfig!.type == CardType.Weapon).ToList();
        // The sword's own shot and one from the arm below it; the arm above is not passed through.
        Assert.Equal([above, sword, sword, below], arms);
    }
}
