/*
 * Checks the technology screen and what its levels give: prices, descriptions, odds, the reset's
 * refund, saving, and the values handed to a new run. Most tests set levels straight in the game
 * data, open the panel, act on one group's item and compare the profile with what the item shows.
 * Levels and points must be in place before the panel opens, because its items are filled from
 * them.
 */
using Core;
using Engine;
using Game.Tests.Menu;
using Model;
using Mono;

namespace Game.Tests.Progress;

[Collection(GameCollection.Name)]
public sealed class TechnologyScreenTests
{
    /// <summary>
    /// Throws unless exactly one item stands for the group, so it also guards against missing or
    /// doubled rows.
    /// </summary>
    private static TechnologyItemPanel Item(TechnologyPanel panel, TechnologyGroup group) => panel.items.Single(i => i.technology.groupID == group);

    /// <summary>
    /// Sets a level without paying for it. The config row follows the level only after
    /// RefreshConfig, so that comes before the save, and the points are saved as they stand.
    /// </summary>
    private static void SetLevel(TechnologyGroup group, int level)
    {
        var technology = ProgressWorld.Data.GetTechnology(group)!;
        technology.level = level;
        technology.RefreshConfig();
        ProgressWorld.Data.SaveTechnologyAndCurrency(technology, ProgressWorld.Profile.technologyPoint);
    }

    /// <summary>
    /// The rows cover the exact price (40 - 40 = 0), one point too few (149 of 150, with a tip),
    /// change left over (200 - 150 = 50), and the top level, where nothing is charged and no tip
    /// appears.
    /// </summary>
    [Theory]
    // Longevity: level 1 costs 40 from level 0, level 2 costs 150 from level 1; level 2 is the top.
    [InlineData(0, 40, 1, 0, false)]
    [InlineData(1, 149, 1, 149, true)]
    [InlineData(1, 200, 2, 50, false)]
    [InlineData(2, 500, 2, 500, false)]
    public void An_upgrade_spends_the_cost_of_the_level_held_or_changes_nothing(int level, int currency, int levelAfter, int currencyAfter, bool tipped)
    {
        using var world = new MenuWorld();
        SetLevel(TechnologyGroup.LifeSpan, level);
        ProgressWorld.Profile.technologyPoint = currency;
        var panel = world.OpenTechnology();
        var item = Item(panel, TechnologyGroup.LifeSpan);

        // Calls the handler itself, so the top level is tried too, where the item hides n4.
        item.OnUpgradeClicked();
        world.Frames(2);

        Assert.Equal(levelAfter, ProgressWorld.Data.GetTechnology(TechnologyGroup.LifeSpan)!.level);
        Assert.Equal(currencyAfter, ProgressWorld.Profile.technologyPoint);
        Assert.Equal(tipped, world.Tips().Contains(ProgressTexts.Get(ProgressTexts.TechnologyTooPoor)));
        Assert.Equal(TechnologyTables.GetMaxLevel(TechnologyGroup.LifeSpan), item.levelPanel!.pips.Count);
        // The pips reached must equal the level held: after the second row's refused upgrade, 1 of
        // 2.
        Assert.Equal(levelAfter, Enumerable.Range(0, item.levelPanel.maxLevel).Count(item.levelPanel.IsReached));
        Assert.Equal(StringHelper.ToKMString(currencyAfter), panel.binding.n12.Text);
        Assert.Equal(levelAfter < 2, item.binding.n4.Visible);
    }

    [Theory]
    // Every number reads "now → next" beside the next level's price, one it keeps too; at the top they stand alone.
    [InlineData(TechnologyGroup.LifeSpan, 0, "0 → 20")]
    [InlineData(TechnologyGroup.StartCards, 0, "0 → 20 and 0 → 0")]
    [InlineData(TechnologyGroup.LifeSpan, 2, "50")]
    [InlineData(TechnologyGroup.StartCurrency, 1, "100 → 300")]
    public void A_group_describes_what_buying_its_next_level_gives(TechnologyGroup group, int level, string shown)
    {
        using var world = new MenuWorld();
        SetLevel(group, level);
        var panel = world.OpenTechnology();
        var item = Item(panel, group);

        Assert.Contains(shown, item.binding.n3.Text);
        Assert.Equal(level < 2, item.binding.n3.Text.Contains(TechnologyItemPanel.NextArrow));
        // Every group shows its own emblem.
        var emblems = panel.items.Select(i => i.binding.n10.Picture?.Name).ToList();
        // Two groups without a picture would both give null and fail here as duplicates.
        Assert.Equal(emblems.Count, emblems.Distinct().Count());
        Assert.Equal(TechnologyTables.GlyphPicture(group), item.binding.n10.Picture?.Name);
    }

    [Fact]
    public void An_upgrade_saves_the_level_and_the_spent_currency_in_one_write()
    {
        using var world = new MenuWorld();
        ProgressWorld.Profile.technologyPoint = 100;
        var panel = world.OpenTechnology();
        // Counted after opening, so only the upgrade's own writes are measured.
        var saves = PrefsHelper.SaveCalls;

        Item(panel, TechnologyGroup.LifeSpan).OnUpgradeClicked();

        Assert.Equal(saves + 1, PrefsHelper.SaveCalls);
        // What the disk holds right after that one write is the whole upgrade.
        var disk = new PreferencesStore(PreferencesStore.Current.FilePath);
        // A second store reads the file itself, not the values in memory. Longevity's first level
        // costs 40, so 100 leaves 60.
        Assert.Equal(60, disk.GetInt(PlayerBaseData.Key(nameof(PlayerBaseData.technologyPoint))));
        var saved = JsonHelper.FromJson<List<Technology>>(disk.GetString(PlayerBaseData.Key(nameof(PlayerBaseData.technology))))!;
        Assert.Equal(1, saved.Single(t => t.groupID == TechnologyGroup.LifeSpan).level);
    }

    [Fact]
    public void The_reset_refunds_the_tab_on_show_even_while_a_switch_settles()
    {
        using var world = new MenuWorld();
        SetLevel(TechnologyGroup.LifeSpan, 2);        // tab 1: 40 + 150 back
        SetLevel(TechnologyGroup.AttributeCap, 2);    // tab 2: 90 + 280 back
        SetLevel(TechnologyGroup.Breakthrough, 1);    // tab 3: 120 back
        ProgressWorld.Profile.technologyPoint = 5;
        var panel = world.OpenTechnology();

        world.Click(panel.binding.n6);
        // The second tab click has to land while the first switch is still running, or the test
        // would not reach the case it is about.
        Assert.True(panel.isSwitching);
        world.Click(panel.binding.n7);
        Assert.Equal(2, panel.ShownTab);
        world.Click(panel.binding.n13);
        // The refund is checked once the rewarded offer has run its time, with a second to spare.
        world.Seconds(RewardedOfferPanel.OfferSeconds + 1);

        // Only tab 2 is paid back: 5 + 90 + 280 = 375. Refunding tab 1 would give 195, and tab 3
        // would give 125.
        Assert.Equal(5 + 90 + 280, ProgressWorld.Profile.technologyPoint);
        Assert.Equal(0, ProgressWorld.Data.GetTechnology(TechnologyGroup.AttributeCap)!.level);
        Assert.Equal(2, ProgressWorld.Data.GetTechnology(TechnologyGroup.LifeSpan)!.level);
        Assert.Equal(1, ProgressWorld.Data.GetTechnology(TechnologyGroup.Breakthrough)!.level);
    }

    [Fact]
    public void A_draw_table_of_no_weight_shows_zero_odds_and_a_level_without_a_row_shows_the_top()
    {
        using var world = new MenuWorld();
        SetLevel(TechnologyGroup.StartCards, 1);
        // The draw table is the StartCards level plus one, so level 1 reads table 2.
        var table = ConfigTables.Instance.GetConfig<ChoukaConfig>(2)!;
        var weights = table.cardWeights;
        try
        {
            // All weights become zero, so their sum cannot serve as a divisor and the share must
            // read 0%.
            table.cardWeights = new int[weights.Length];
            var panel = world.OpenTechnology();
            var odds = Item(panel, TechnologyGroup.StartCards);
            Assert.True(odds.binding.n17.Visible);
            Assert.Equal("0%", odds.binding.n11.Text);
        }
        finally
        {
            // The config row is shared by whatever reads the tables later, so its weights are put
            // back even when an assertion fails.
            table.cardWeights = weights;
        }

        var longevity = ProgressWorld.Data.GetTechnology(TechnologyGroup.LifeSpan)!;
        // Longevity ends at level 2, so 7 has no row; the item falls back to the top row's name
        // and offers no upgrade.
        longevity.level = 7;
        longevity.RefreshConfig();
        // OpenTechnology closes the panel left open above and opens it again, which fills the
        // items with the new level.
        var shown = world.OpenTechnology();
        var item = Item(shown, TechnologyGroup.LifeSpan);
        Assert.Equal(ProgressTexts.Get(TechnologyTables.GetRow(TechnologyGroup.LifeSpan, 2)!.name), item.binding.n1.Text);
        Assert.False(item.binding.n4.Visible);
        Assert.False(item.binding.n5.Enabled);
        item.OnUpgradeClicked();
        Assert.Equal(7, longevity.level);
    }

    [Fact]
    public void The_odds_block_shows_each_colours_share_of_the_draw_table()
    {
        using var world = new MenuWorld();
        var panel = world.OpenTechnology();
        var item = Item(panel, TechnologyGroup.StartCards);
        // StartCards is untouched at level 0 here, which reads table 1.
        var weights = ConfigTables.Instance.GetConfig<ChoukaConfig>(1)!.cardWeights;
        var share = 100f * weights[0] / weights.Sum();
        // At most one decimal, none when it is zero: a weight of 1 in 8 reads 12.5%, 1 in 4 reads
        // 25%.
        Assert.Equal(share.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture) + "%", item.binding.n11.Text);
        Assert.All(panel.items.Where(i => i.technology.groupID != TechnologyGroup.StartCards), i => Assert.False(i.binding.n17.Visible));
        Assert.Equal(13, panel.items.Count);
        // The groups are spread over the three tabs' lists, 5 + 5 + 3 = 13.
        Assert.Equal([5, 5, 3], new[] { panel.binding.n8, panel.binding.n10, panel.binding.n11 }.Select(l => l.ChildCount));
    }

    [Fact]
    public void The_technologies_bought_reach_the_next_run()
    {
        using var world = new MenuWorld();
        foreach (var group in new[] { TechnologyGroup.LifeSpan, TechnologyGroup.StartCurrency, TechnologyGroup.StartCards, TechnologyGroup.AttributePoints,
                     TechnologyGroup.SettlementReward, TechnologyGroup.Befriend, TechnologyGroup.StartCompanion, TechnologyGroup.OpeningBonus })
        {
            SetLevel(group, 2);
        }

        var role = ProgressWorld.Data.StartRun();

        // 50 is Longevity's value at level 2, added to the base life span.
        Assert.Equal(RoleInfo.BaseLifeSpan + 50, role.lifeSpan);
        Assert.Equal(300, role.currency);
        Assert.Equal(5, role.currencyAdd);
        // The 5 points may land on any attributes, so only the sum of the base levels is checked.
        Assert.Equal(GameDataRoot.StartAttributeRows.Length * GameDataRoot.StartAttributeLevel + 5, role.attributes.Sum(a => a.baseLevel));
        Assert.Equal(3, WeightedPool.TechnologyDrawTable());
        // The screens of the run read the run's own copy: the befriend and reward bonuses, the starting companion and the opening bonuses.
        int Value(TechnologyGroup group) => role.technologies.Single(t => t.groupID == group).technologyConfig!.values[0];
        Assert.Equal(12, Value(TechnologyGroup.Befriend));
        Assert.Equal(35, Value(TechnologyGroup.SettlementReward));
        Assert.Equal(2, Value(TechnologyGroup.StartCompanion));
        Assert.Equal(2, Value(TechnologyGroup.OpeningBonus));
        // The run holds its own object, so a level bought during the run cannot change it.
        Assert.NotSame(ProgressWorld.Data.GetTechnology(TechnologyGroup.Befriend), role.technologies.Single(t => t.groupID == TechnologyGroup.Befriend));
    }
}
