/*
 * Draws many times from the event, shop, fortune and card pools and compares the observed shares
 * with the table weights, then checks the lookups and rolls built on the same tables. Each test
 * first calls ModelWorld.Use or StartRole, which makes the shipped tables current and forgets
 * pools built earlier; StartRole also supplies the role that some draws depend on. Expected values
 * are computed from the table rows, so most weights can change without edits here.
 */
using Logic.Tests.Config;
using Mono;
using Model;

namespace Logic.Tests.Model;

/// <summary>The random pools over the shipped tables: never a zero-weight row, roughly the configured odds, nothing when nothing can be drawn.</summary>
[Collection(ConfigTablesCollection.Name)]
public sealed class PoolTests
{
    /// <summary>
    /// At this count a share's standard deviation is below 0.004, so the margins of 0.02 and 0.03
    /// used below are more than five of them.
    /// </summary>
    private const int Draws = 20000;

    [Fact]
    public void Global_events_follow_their_weights_and_never_draw_a_zero_weight_row()
    {
        ModelWorld.Use();
        var rows = ConfigTables.Instance.GetAllConfigs<GlobalEventConfig>();
        // Without a zero-weight row in the table, the last check of this test would have nothing
        // to prove.
        Assert.Contains(rows, r => r.weight == 0);
        var total = rows.Sum(r => r.weight);
        var counts = new Dictionary<int, int>();

        for (var i = 0; i < Draws; i++)
        {
            var row = GlobalEventPool.PickGlobalEvent()!;
            counts[row.ID] = counts.GetValueOrDefault(row.ID) + 1;
        }

        foreach (var row in rows)
        {
            // A row that was not drawn counts as 0 here, so it is still compared with its expected
            // share.
            var share = counts.GetValueOrDefault(row.ID) / (double)Draws;
            Assert.InRange(share, row.weight / (double)total - 0.03, row.weight / (double)total + 0.03);
        }
        // The margin above would let a few draws of a zero-weight row pass, so its absence is
        // checked exactly.
        Assert.False(counts.ContainsKey(rows.First(r => r.weight == 0).ID));
    }

    [Fact]
    public void The_shop_pool_draws_its_priced_rows_with_replacement_by_shop_weight()
    {
        ModelWorld.Use();
        // A row needs both the shop mark and a positive shop weight; either one alone keeps it out
        // of the pool.
        var marked = ConfigTables.Instance.GetAllConfigs<CardConfig>().Where(r => r.isInShop > 0 && r.inShopWeight > 0).ToList();
        var total = marked.Sum(r => r.inShopWeight);

        var drawn = WeightedPool.PickShopCards(Draws);

        Assert.Equal(Draws, drawn.Count);
        // The pool must hold these rows in table order, since the lists are compared element by
        // element.
        Assert.Equal(marked, WeightedPool.ShopRows);
        Assert.All(drawn, r => Assert.True(WeightedPool.ShopPrice(r) > 0));
        foreach (var row in marked)
        {
            var share = drawn.Count(r => r == row) / (double)Draws;
            Assert.InRange(share, row.inShopWeight / (double)total - 0.02, row.inShopWeight / (double)total + 0.02);
        }
        Assert.Empty(WeightedPool.PickShopCards(0));
    }

    [Fact]
    public void Fortune_types_follow_the_luck_rows_weights()
    {
        ModelWorld.StartRole();
        var card = new Card(ModelWorld.Row(1202));
        var luckRow = ConfigTables.Instance.GetAllConfigs<MateLuckConfig>()[0];
        var counts = new int[luckRow.typesWeights.Length];

        for (var i = 0; i < Draws; i++)
        {
            // The type is used as an index, so a fortune of a type beyond the luck row's weights
            // would throw here.
            counts[MateFortunePool.PickFortuneForLuck(card, MateFortunePool.LuckBase)!.type]++;
        }

        var total = luckRow.typesWeights.Sum();
        for (var type = 0; type < counts.Length; type++)
        {
            var expected = luckRow.typesWeights[type] / (double)total;
            Assert.InRange(counts[type] / (double)Draws, expected - 0.03, expected + 0.03);
            // A type of weight 0 must not appear even once, which the margin alone would not show.
            if (luckRow.typesWeights[type] == 0)
            {
                Assert.Equal(0, counts[type]);
            }
        }
    }

    [Fact]
    public void A_shared_hobby_makes_a_fortune_row_more_likely_than_its_equal()
    {
        ModelWorld.StartRole();
        var card = new Card(ModelWorld.Row(1202)) { mateHobby = [1] };
        int matched = 0, other = 0;
        for (var i = 0; i < Draws; i++)
        {
            var row = MateFortunePool.PickFortune(card, 1)!;
            if (row.hobbyID == 1)
            {
                matched++;
            }
            else
            {
                other++;
            }
        }

        // Rows 1 and 4 weigh 25 each; the hobby raises row 1 by the constant row's first MateHobbyFortune entry.
        var rise = ConfigTables.Instance.Constants.MateHobbyFortune[0];
        // The rise is added to row 1 and to the total alike. A rise of 25 would give 50 out of 75,
        // or about 0.67, where equal weights would give 0.5.
        Assert.InRange(matched / (double)Draws, (25.0 + rise) / (50 + rise) - 0.03, (25.0 + rise) / (50 + rise) + 0.03);
        Assert.True(matched > other);
        // No fortune row has type 99, so the pick returns null instead of throwing.
        Assert.Null(MateFortunePool.PickFortune(card, 99));
    }

    [Fact]
    public void Card_rows_are_drawn_by_type_and_colour_and_a_missing_combination_gives_nothing()
    {
        var role = ModelWorld.StartRole();
        var weapons = ConfigTables.Instance.GetAllConfigs<CardConfig>().Where(r => r.type == CardType.Weapon).ToList();
        foreach (var colour in Enumerable.Range(0, 9))
        {
            var row = WeightedPool.PickCardConfig(CardType.Weapon, colour);
            // A combination whose rows all weigh 0 counts as missing, so the pick must return null
            // for it too.
            var exists = weapons.Exists(r => r.colorID == colour && r.weight > 0);
            Assert.Equal(exists, row != null);
            if (row != null)
            {
                Assert.Equal((CardType.Weapon, colour), (row.type, row.colorID));
            }
        }
        Assert.Null(WeightedPool.PickCardConfig((CardType)99, 1));
        // Raising this chance on the current role must not leave the herb pick without a row.
        role.cardType2ProbAdd = 50;
        Assert.NotNull(WeightedPool.PickCardConfig(CardType.Herb, 1));
    }

    [Fact]
    public void Loot_cards_exist_exactly_where_the_pool_has_a_row_of_that_colour()
    {
        ModelWorld.StartRole();
        for (var rarity = 0; rarity < CardFactory.CreateCardColors.Length; rarity++)
        {
            var colour = CardFactory.CreateCardColors[rarity];
            var card = CardFactory.CreateCard(rarity);
            // The expectation is read from the pool's own rows, so a colour with no drawable row
            // must give no card rather than one of another colour.
            var exists = WeightedPool.GetRowsOfKey((int)CardFactory.CreateCardType).Exists(r => r.colorID == colour && r.weight > 0);
            Assert.Equal(exists, card != null);
            if (card != null)
            {
                Assert.Equal((CardFactory.CreateCardType, colour), (card.cardConfig!.type, card.cardConfig.colorID));
            }
        }
    }

    [Fact]
    public void The_table_draw_gives_only_drawable_rows_the_role_may_meet()
    {
        var role = ModelWorld.StartRole(level: 1);
        for (var i = 0; i < 2000; i++)
        {
            var row = WeightedPool.DrawCardConfig(1)!;
            Assert.True(row.weight > 0);
            // A limit range with fewer than two entries sets no limit. Otherwise both ends are
            // inclusive, so a row limited to 1 to 3 may be drawn at level 1.
            Assert.True(row.playerLevelLimitRange.Length < 2 || role.level >= row.playerLevelLimitRange[0] && role.level <= row.playerLevelLimitRange[1]);
        }
    }

    [Fact]
    public void The_role_extra_weights_add_up_when_two_sources_name_one_type()
    {
        var role = ModelWorld.StartRole();
        // Naming the same NPC twice gives two sources for one card type, so the amounts must be
        // added and not overwritten.
        role.selectNPC = [1, 1];

        var weights = role.GetExtraWeights();

        var npc = ConfigTables.Instance.GetConfig<UnlockNPCConfig>(1)!;
        // The first effect value is the type and the second its weight; a missing second value
        // counts as 0. The lookup throws if the type was not recorded at all.
        Assert.Equal(2 * npc.effectValues.ElementAtOrDefault(1), weights[npc.effectValues[0]]);
    }

    [Fact]
    public void Technology_rows_are_found_by_branch_and_level()
    {
        ModelWorld.Use();
        var rows = ConfigTables.Instance.GetAllConfigs<TechnologyConfig>();
        var sample = rows[^1];

        // The config column is spelled gourpID, while the Technology object uses groupID; both
        // hold the same branch.
        Assert.Same(sample, TechnologyTables.GetRow(sample.gourpID, sample.level));
        Assert.Null(TechnologyTables.GetRow(sample.gourpID, 99));
        Assert.Equal(rows.Where(r => r.gourpID == sample.gourpID).Max(r => r.level), TechnologyTables.GetMaxLevel(sample.gourpID));
        var initial = TechnologyTables.CreateInitialTechnologies();
        // One technology is expected per branch, in the order in which the branches first appear
        // in the table, each starting on its group's first row.
        Assert.Equal(rows.Select(r => r.gourpID).Distinct(), initial.Select(t => t.groupID));
        Assert.All(initial, t => Assert.Same(TechnologyTables.GetGroupRows(t.groupID)[0], t.technologyConfig));
    }

    [Fact]
    public void Level_rows_are_found_by_level_id()
    {
        ModelWorld.Use();
        var rows = ConfigTables.Instance.GetAllConfigs<LevelConfig>();

        // The search goes by levelID, not by the row's ID, and takes the first match.
        Assert.Same(rows.First(r => r.levelID == 2), LevelTable.GetLevelRow(2));
        Assert.Null(LevelTable.GetLevelRow(999));
    }

    [Fact]
    public void Rolls_stay_inside_their_tables()
    {
        ModelWorld.Use();
        var groups = ConfigTables.Instance.GetAllConfigs<DropGroupConfig>();
        // Groups with fewer than two range entries have no bounds to compare with, so they are
        // left out.
        foreach (var group in groups.Where(g => g.range.Length >= 2))
        {
            Assert.InRange(RollHelper.RollRange(group.ID), group.range[0], group.range[1]);
        }
        // An unknown group yields 0 instead of an exception.
        Assert.Equal(0, RollHelper.RollRange(999));

        var drop = ConfigTables.Instance.GetAllConfigs<DropConfig>()[0];
        // A drop is only held to the span over all its groups: with ranges 1 to 3 and 10 to 20,
        // any result from 1 to 20 passes.
        var low = drop.dropGroupIDs.Min(id => groups.First(g => g.ID == id).range[0]);
        var high = drop.dropGroupIDs.Max(id => groups.First(g => g.ID == id).range[1]);
        Assert.InRange(RollHelper.RollDrop(drop.ID), low, high);

        var bonuses = RollHelper.RollOpenBonuses(1, 5);
        Assert.Equal(bonuses.Count, bonuses.Distinct().Count());
        // With the first argument 1, only bonuses whose rare value is 1 may come back.
        Assert.All(bonuses, b => Assert.Equal(1, b.rare));

        var picked = RollHelper.PickDistinct(4, 6);
        Assert.Equal(4, picked.Distinct().Count());
        Assert.All(picked, p => Assert.InRange(p, 0, 5));
        // Asking for five different numbers out of three gives three, so callers may get fewer
        // than they asked for.
        Assert.Equal(3, RollHelper.PickDistinct(5, 3).Length);
    }

    [Theory]
    [InlineData(701, 0)]
    [InlineData(703, 0)]
    [InlineData(703, 20)]
    public void Colours_stay_between_the_floor_and_the_cards_cap(int cardID, int attributeLevel)
    {
        ModelWorld.Use();
        var row = ModelWorld.Row(cardID);
        // A first effect value of 0 or less means the card has no cap of its own. A positive one
        // applies only while it is below HighestColor.
        var cap = row.effectValues[0] > 0 ? Math.Min(RollHelper.HighestColor, row.effectValues[0]) : RollHelper.HighestColor;
        for (var i = 0; i < 500; i++)
        {
            // The bounds must hold at a raised attribute level as well, so a bonus cannot lift a
            // colour past the cap.
            Assert.InRange(RollHelper.RollColorID(row, attributeLevel), RollHelper.FloorColor, cap);
        }
    }
}
