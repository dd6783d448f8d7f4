/*
 * Covers cards that change or appear on the table: transformation with inheritance, growth into
 * the next stage, rolled and spawned enemies, pool cards and the experience transfer. Tests that
 * need a holder open the world and work through a CardSlotController, whose Card, its view and the
 * role's own references must agree after each change. The scaling and inheritance rules are also
 * called directly, without an opened screen. Random rolls are repeated and checked against ranges
 * worked out from the config rows.
 */
using Core;
using Model;
using Mono;

namespace Game.Tests.Explore;

[Collection(GameCollection.Explore)]
public sealed class TableTransformTests
{
    private const int Legacy = 2001, NextLegacy = 2002;

    private static Card CardOf(int id) => new(ConfigTables.Instance.GetConfig<CardConfig>(id)!);

    /// <summary>
    /// A missing equipment area or slot gives null, which compares as false, so the answer is
    /// simply "not in a slot".
    /// </summary>
    private static bool InSlot(ExploreWorld world, Card card) =>
        world.Screen.EquipArea?.FindSlot(card.cardConfig!.type)?.Cards.Contains(card) == true;

    /// <summary>
    /// Changes the given card and returns the same object. The four counters differ from one
    /// another, so a mix-up between them while inheriting would show.
    /// </summary>
    private static Card Grown(Card old)
    {
        old.progress = 7;
        old.progressJian = 3;
        old.progressDing = 2;
        old.progressQiu = 1;
        old.isFullColor7 = true;
        old.inheritTags = [17, 25, 59];
        return old;
    }

    /// <summary>
    /// The first row turns one legacy card into the next and expects inheritance. An id of 0 stands
    /// for a plain weapon, which must start with no progress and no inherited tags.
    /// </summary>
    [Theory]
    [InlineData(NextLegacy, true)]
    [InlineData(0, false)]
    public void A_transformed_card_takes_the_old_ones_place_and_a_legacy_keeps_its_progress_and_an_own_tag_list(int newId, bool inherits)
    {
        using var world = new ExploreWorld();
        world.Open();
        var old = Grown(CardOf(Legacy));
        world.Role.cards.Add(old);
        var newCard = newId != 0 ? CardOf(newId) : ExploreWorld.CardOfType(CardType.Weapon);
        // Read before the transformation, because inheriting puts the old card's tags in front of
        // these.
        var ownTags = newCard.tags.Select(t => t.tagConfigID).ToList();
        var holder = world.Await(world.Manager.CreateWidgetAsync<CardSlotController>(world.Screen, false, false, old))!;

        world.Await(holder.TransformCardAsync(newCard));

        Assert.Same(newCard, holder.Card);
        Assert.Same(newCard, holder.CardView!.Card);
        Assert.Same(world.Role, holder.CardView.Skill!.belongsToRole);
        Assert.True(holder.CardView.Skill.isUsed);
        Assert.Contains(newCard, world.Role.cards);
        Assert.DoesNotContain(old, world.Role.cards);
        // The old card's list must survive, and the new card must hold a copy: with a shared list,
        // a later change to one card would alter the other.
        Assert.Equal([17, 25, 59], old.inheritTags);
        if (inherits)
        {
            Assert.Equal((7, 3, 2, 1, true), (newCard.progress, newCard.progressJian, newCard.progressDing, newCard.progressQiu, newCard.isFullColor7));
            Assert.Equal([17, 25, 59], newCard.inheritTags);
            Assert.NotSame(old.inheritTags, newCard.inheritTags);
            Assert.Equal([17, 25, 59, .. ownTags], newCard.tags.Select(t => t.tagConfigID));
        }
        else
        {
            Assert.Equal(0, newCard.progress);
            Assert.Empty(newCard.inheritTags);
            Assert.Equal(ownTags, newCard.tags.Select(t => t.tagConfigID));
        }
    }

    [Fact]
    public void Two_transformations_in_a_row_keep_the_inherited_order_and_each_card_its_own_list()
    {
        using var world = new ExploreWorld();
        var first = Grown(CardOf(Legacy));
        var second = CardOf(NextLegacy);
        var third = CardOf(NextLegacy);

        CardSlotController.Inherit(first, second);
        CardSlotController.Inherit(second, third);

        Assert.Equal([17, 25, 59], first.inheritTags);
        Assert.Equal([17, 25, 59], second.inheritTags);
        Assert.Equal([17, 25, 59], third.inheritTags);
        // The inherited tags come first and the card's own follow, so the first three are
        // compared.
        Assert.Equal([17, 25, 59], third.tags.Take(3).Select(t => t.tagConfigID));
        Assert.NotSame(second.inheritTags, third.inheritTags);
        // Proves the lists are separate: adding a fourth tag to the second card leaves the third
        // with 3.
        second.inheritTags.Add(1);
        Assert.Equal(3, third.inheritTags.Count);
    }

    [Fact]
    public void A_growing_card_that_finishes_its_stage_becomes_the_next_stage_in_its_place_with_its_excess()
    {
        // The card is created inside the role's setup callback, because it has to be among the
        // role's cards before the screen opens.
        Card old = null!;
        using var world = new ExploreWorld(role => role.cards.Add(old = CardOf(Legacy)));
        world.Open();
        world.UntilCameIn();
        // Whether the card sits in a slot is recorded, not assumed; its successor must be in the
        // same situation.
        var shown = InSlot(world, old);
        // With 12 points against the 10 passed to Advance, the stage is finished and 2 points
        // carry over to the next card.
        old.progress = 12;

        Assert.True(GrowthWidgets.Advance(old, 10));
        // The replacement takes some frames after Advance returns, so the test waits for the new
        // card to appear among the role's cards.
        world.World.RunUntil(() => world.Role.cards.Any(c => c.configID == NextLegacy), 600);

        var grown = world.Role.cards.Single(c => c.configID == NextLegacy);
        Assert.DoesNotContain(old, world.Role.cards);
        Assert.Equal(2, grown.progress);
        Assert.Equal(shown, InSlot(world, grown));
        Assert.Equal(0, world.Screen.FailedFlows);
    }

    /// <summary>Rarity 0 to 3 of the first level's enemy row, and a rarity past the list, which takes the last scale.</summary>
    [Theory]
    [InlineData(0, 100, 100)]
    [InlineData(1, 140, 130)]
    [InlineData(2, 190, 170)]
    [InlineData(3, 250, 220)]
    [InlineData(9, 250, 220)]
    public void A_created_enemy_has_the_life_and_power_of_its_rarity(int rarity, int hpScale, int powerScale)
    {
        using var world = new ExploreWorld();
        var enemy = ConfigTables.Instance.GetConfig<EnemyConfig>(world.Role.levelConfig!.ID)!;
        // The scales in the rows above belong to this enemy row, so the test stops here if the
        // role starts at another level.
        Assert.Equal(1, enemy.ID);
        for (var i = 0; i < 20; i++)
        {
            var card = CardPackArea.MakeEnemy(TableWorld.EnemyRow(), world.Role, rarity, TableRules.SpawnedEnemyKind);
            Assert.Equal(rarity, card.rareWeightIndex);
            // The upper bound is doubled, so life may reach twice the scaled maximum, while power
            // may not. With a maximum of 100 and a scale of 140, life could go up to 280.
            Assert.InRange(card.maxHp, enemy.minHP * hpScale / 100, enemy.maxHP * hpScale / 100 * 2);
            Assert.InRange(card.enemyPower, enemy.minPower * powerScale / 100, enemy.maxPower * powerScale / 100);
        }
    }

    /// <summary>
    /// An empty list leaves the value alone. Rarity 5 on a single scale of 150 takes that last
    /// scale, so 40 becomes 60. Rarity -1 gives 40 unchanged, and doubling the largest int stays at
    /// that limit instead of wrapping round.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 3, 40, 40)]
    [InlineData(new[] { 150 }, 5, 40, 60)]
    [InlineData(new[] { 100, 200 }, -1, 40, 40)]
    [InlineData(new[] { 100, 200 }, 1, int.MaxValue, int.MaxValue)]
    public void Rarity_scales_give_defined_values_for_empty_lists_and_rarities_outside_them(int[] scales, int rarity, int value, int expected)
    {
        Assert.Equal(expected, CardPackArea.ScaleByRarity(value, scales, rarity));
    }

    [Fact]
    public void A_spawned_enemy_goes_on_the_table_and_a_pool_card_one_colour_up_replaces_the_table_card()
    {
        using var world = new ExploreWorld();
        world.Open();
        var enemy = CardPackArea.MakeEnemy(TableWorld.EnemyRow(), world.Role);
        TableWorld.Meet(world, enemy);
        var table = world.Screen.CardSlotController!;

        world.Await(table.SpawnEnemyCardAsync());

        var spawned = world.Screen.TableCard!;
        Assert.NotSame(enemy, spawned);
        Assert.Equal(TableRules.SpawnedEnemyCardId, spawned.configID);
        // The screen and the role each refer to the enemy, and both have to point to the new card.
        Assert.Same(spawned, world.Role.enemyCard);
        Assert.True(spawned.hp > 0 && spawned.enemyPower > 0);

        // The colour is read before the next spawn replaces this card, since the pool card's
        // colour is worked out from it.
        var colour = spawned.cardConfig!.colorID;
        world.Await(table.SpawnPoolCardAsync());

        var picked = table.Card!;
        Assert.Equal(TableRules.PoolCardType, picked.cardConfig!.type);
        Assert.Equal(CardSlotController.PoolColour(colour + TableRules.PoolColourStep), picked.cardConfig.colorID);
        Assert.Same(picked, table.CardView!.Card);
        Assert.Empty(world.World.Errors);
    }

    /// <summary>
    /// Rarity 3 scales by 220 percent, so 60 becomes 132; rarity 9 lies past the list and takes the
    /// same scale, so 100 becomes 220. Rarity 0 leaves 60 as it is.
    /// </summary>
    [Theory]
    [InlineData(60, 3, 132)]
    [InlineData(60, 0, 60)]
    [InlineData(100, 9, 220)]
    public void A_spawned_enemy_scales_its_life_and_power_by_the_rarity_power(int value, int rarity, int scaled)
    {
        using var world = new ExploreWorld();
        var level2 = ConfigTables.Instance.GetConfig<EnemyConfig>(2)!;
        Assert.Equal(scaled, Common.SpawnedEnemyRule.Scale(value, level2.rarePower, rarity));
        // Each roll is random, so it is repeated; the bounds are the row's minimum and maximum
        // passed through the same Scale.
        for (var i = 0; i < 30; i++)
        {
            var (hp, power) = Common.SpawnedEnemyRule.Roll(level2, rarity);
            Assert.InRange(hp, Common.SpawnedEnemyRule.Scale(level2.minHP, level2.rarePower, rarity), Common.SpawnedEnemyRule.Scale(level2.maxHP, level2.rarePower, rarity));
            Assert.InRange(power, Common.SpawnedEnemyRule.Scale(level2.minPower, level2.rarePower, rarity), Common.SpawnedEnemyRule.Scale(level2.maxPower, level2.rarePower, rarity));
        }
    }

    [Fact]
    public void A_transfer_shows_the_share_of_both_views_as_one_sum()
    {
        using var world = new ExploreWorld();
        world.Open();
        var herb = ExploreWorld.CardOfType(CardType.Herb);
        var table = KeepWorld.OnTable(world, herb);
        var second = ExploreWorld.CardOfType(CardType.Pill);
        world.Await(table.ShowSecondCardAsync(second));
        var texts = new List<string>();

        var transfer = table.TransferExpAsync();
        // The condition also collects the texts at every check, because a floating text may be
        // gone by the time the transfer completes.
        world.World.RunUntil(() =>
        {
            texts.AddRange(FloatingTextLayer.Instance!.Texts.Select(t => t.Text));
            return transfer.IsCompleted;
        }, 600);
        // Catches a text that is put up only as the transfer ends.
        world.Frames(2);
        texts.AddRange(FloatingTextLayer.Instance!.Texts.Select(t => t.Text));

        var growth = world.Role.levelConfig!.growExp;
        // The shares are added before the growth factor is applied: shares of 2 and 3 with a
        // growth of 10 would have to show 50, not 20 and 30. The same text may be collected many
        // times, so the check is that it occurs.
        var sum = (CardSlotController.TransferShare(second.cardConfig!) + CardSlotController.TransferShare(herb.cardConfig!)) * growth;
        Assert.Contains(ExploreScreen.FloatText(sum), texts);
    }
}
