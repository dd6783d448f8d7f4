/*
 * Compares the card, enemy, shop and technology tables with what the rules request from them. Most
 * tests filter the card rows shared by ContentTables, either by a positive weight for a type and
 * colour or with DrawnAt for a role level. Where the rules expose a constant or list, such as
 * Skill1.LeastColour or CardFactory.CreateCardColors, the test uses it, so a changed rule is
 * checked against the tables at once. The remaining numbers are minimum amounts of content.
 */
using Common;
using Logic.Tests.Config;
using Model;
using Mono;
using static Logic.Tests.Content.ContentTables;

namespace Logic.Tests.Content;

/// <summary>What a run meets: every colour a producer or loot asks for exists, and the draw changes as the role rises.</summary>
[Collection(ConfigTablesCollection.Name)]
public sealed class DrawContentTests
{
    private static readonly int[] EnemyTypes = [13, 15, 16, 17, 18, 27];

    /// <summary>
    /// Card type, lowest and highest colour asked for, and by whom: the alchemy furnace, meditation mat and forge roll
    /// colours 1–7, enemy loot asks for pills, techniques and weapons up to 7, combos come from the mat and from loot,
    /// a scripture pavilion asks for its own colour and at least 3, new loot weapons and techniques are of colours 1–5.
    /// </summary>
    public static TheoryData<CardType, int, int> Produced => new()
    {
        { CardType.Pill, 1, 7 },
        { CardType.Technique, 1, 7 },
        { CardType.Weapon, 1, 7 },
        { CardType.ComboFist, 1, 7 },
        { CardType.ComboKick, 1, 7 },
        { CardType.Ore, 1, 7 },
    };

    [Theory]
    [MemberData(nameof(Produced))]
    public void Every_colour_a_producer_or_loot_asks_for_has_a_row_of_positive_weight(CardType type, int lowest, int highest)
    {
        // Range takes a start and a count, so both ends are included: 1 and 7 give seven colours.
        var missing = Enumerable.Range(lowest, highest - lowest + 1)
            .Where(colour => !Cards.Any(r => r.type == type && r.colorID == colour && r.weight > 0)).ToList();

        Assert.True(missing.Count == 0, $"no {type} row of colour " + string.Join(", ", missing));
    }

    [Fact]
    public void Every_scripture_pavilion_finds_a_scripture_of_its_colour()
    {
        foreach (var pavilion in Cards.Where(r => r.scriptName == nameof(Skill1)))
        {
            // A pavilion below the least colour asks for the least colour, a finer one for its
            // own.
            var colour = Math.Max(pavilion.colorID, Skill1.LeastColour);
            Assert.True(Cards.Any(r => r.type == CardType.Scripture && r.colorID == colour && r.weight > 0), $"card {pavilion.ID} asks for a scripture of colour {colour}");
        }
    }

    [Fact]
    public void Loot_and_new_cards_find_a_row_for_every_colour_they_ask_for()
    {
        // Each colour of an enemy row is paired with each of its card types, so two types and
        // three colours need six matching card rows.
        var lootColours = All<EnemyConfig>().SelectMany(e => e.cardAwardColor.Select(c => (e, c))).ToList();
        foreach (var (enemy, colour) in lootColours)
        {
            foreach (var type in enemy.cardAwardType)
            {
                Assert.True(Cards.Any(r => (int)r.type == type && r.colorID == colour && r.weight > 0), $"enemy row {enemy.ID} asks for type {type} of colour {colour}");
            }
        }
        foreach (var colour in CardFactory.CreateCardColors)
        {
            Assert.Contains(Cards, r => r.type == CardType.Weapon && r.colorID == colour && r.weight > 0);
            Assert.Contains(Cards, r => r.type == CardType.Technique && r.colorID == colour && r.weight > 0);
        }
    }

    [Theory]
    [InlineData(101)]
    [InlineData(10001)]
    public void The_players_own_card_and_the_guides_card_are_never_drawn(int id)
    {
        var row = Tables.GetConfig<CardConfig>(id)!;

        // A weight of 0 is enough to keep a row out at each level, whatever its level range says.
        Assert.DoesNotContain(Levels, level => DrawnAt(row, level));
        Assert.All(Cards.Where(r => r.type is CardType.Role or CardType.Tutorial), r => Assert.Equal(0, r.weight));
    }

    /// <summary>
    /// For realm 2 the levels are 3 and 4: some boss must be drawn at 4 but not at 3, and none at 3
    /// but not at 4.
    /// </summary>
    [Fact]
    public void Every_realm_has_a_boss_at_its_last_level_and_none_before()
    {
        for (var realm = 1; realm <= Realms; realm++)
        {
            var first = 2 * realm - 1;
            Assert.DoesNotContain(Cards, r => r.type == CardType.Boss && DrawnAt(r, first) && !DrawnAt(r, first + 1));
            Assert.Contains(Cards, r => r.type == CardType.Boss && DrawnAt(r, first + 1) && !DrawnAt(r, first));
        }
        // Equal ends pin a boss to a single level, which also rules out one drawn at both levels
        // of a realm. Each boss row therefore needs a level range with two entries.
        Assert.All(Cards.Where(r => r.type == CardType.Boss), r => Assert.Equal(r.playerLevelLimitRange[0], r.playerLevelLimitRange[1]));
        Assert.DoesNotContain(Cards, r => r.type == CardType.Calamity && DrawnAt(r, FirstLevel));
    }

    [Fact]
    public void Enemies_of_every_level_are_drawn_and_the_colour_of_the_enemies_and_cards_met_rises_with_the_level()
    {
        var meanColour = new List<double>();
        foreach (var level in Levels)
        {
            var enemies = Cards.Where(r => EnemyTypes.Contains((int)r.type) && DrawnAt(r, level)).ToList();
            // The minimum also protects the average below, which throws on an empty list.
            Assert.True(enemies.Count >= 4, $"only {enemies.Count} enemies at level {level}");
            meanColour.Add(enemies.Average(r => r.colorID));
        }
        for (var realm = 2; realm <= Realms; realm++)
        {
            // The list starts at level 1, so index 2 * realm - 2 is the first level of the realm.
            // For realm 2 this compares level 3 with level 1; the second levels of the realms are
            // not compared.
            Assert.True(meanColour[2 * realm - 2] > meanColour[2 * realm - 4], $"the enemies of realm {realm} are not finer than those of realm {realm - 1}");
        }
        // Fine cards (colour 5 and up) are not on the table in the first realm.
        Assert.DoesNotContain(Cards, r => r.colorID >= 5 && (DrawnAt(r, 1) || DrawnAt(r, 2)));
    }

    [Fact]
    public void The_content_has_the_breadth_of_a_full_run()
    {
        int Count(params CardType[] types) => Cards.Count(r => types.Contains(r.type));

        Assert.True(Cards.Length >= 200, $"{Cards.Length} card rows");
        Assert.True(Count(CardType.Beast, CardType.HumanEnemy, CardType.Boss, CardType.Puppet, CardType.InnerDemon, CardType.Calamity) >= 40);
        Assert.True(Count(CardType.Pet) >= 10);
        Assert.True(Count(CardType.Companion) >= 8);
        foreach (var type in new[] { CardType.Weapon, CardType.Technique, CardType.Pill })
        {
            // The distinct colours must equal 1 to 7 exactly, so a missing colour and one outside
            // the range both fail.
            Assert.Equal(Enumerable.Range(LowestColour, HighestColour), Cards.Where(r => r.type == type).Select(r => r.colorID).Distinct().Order());
        }
        // Shop rows must cover colours 1 to 5 and no others; a row counts only when both its shop
        // flag and its shop weight are above 0.
        Assert.Equal(Enumerable.Range(LowestColour, 5), Cards.Where(r => r.isInShop > 0 && r.inShopWeight > 0).Select(r => r.colorID).Distinct().Order());
        Assert.True(All<StoryConfig>().Length >= 30);
        Assert.True(All<AchievementConfig>().Length >= 20);
        Assert.Equal([0, 1, 2, 3], All<OpenBonusConfig>().Select(r => r.rare).Distinct().Order());
    }

    [Fact]
    public void Each_technology_group_has_its_own_values_and_costs_rising_by_level()
    {
        var groups = All<TechnologyConfig>().GroupBy(r => r.gourpID).ToList();

        // The match is exact in both directions: a group without an enum member fails, and so does
        // a positive member without rows.
        Assert.Equal(Enum.GetValues<TechnologyGroup>().Where(g => (int)g > 0).Order(), groups.Select(g => g.Key).Order());
        foreach (var group in groups)
        {
            // A row's cost buys the next level: the top row costs nothing, each level below it costs more than the one before.
            var levels = group.OrderBy(r => r.level).ToList();
            Assert.Equal(0, levels[^1].cost);
            for (var i = 1; i < levels.Count; i++)
            {
                // The top row is exempt because its cost is 0. Costs of 10, 20, 0 pass, while 20,
                // 20, 0 fail at the second row.
                Assert.True(i == levels.Count - 1 || levels[i].cost > levels[i - 1].cost, $"technology group {group.Key} level {levels[i].level} costs no more");
                Assert.NotEqual(levels[i - 1].values, levels[i].values);
            }
        }
        // Joins a group's costs and values in level order, for example "10:1,2/0:3", so that two
        // groups with identical content give equal strings and lower the distinct count.
        var signatures = groups.Select(g => string.Join("/", g.OrderBy(r => r.level).Select(r => r.cost + ":" + string.Join(",", r.values)))).ToList();
        Assert.Equal(signatures.Count, signatures.Distinct().Count());
        // The draw group's values are (card type, weight) pairs of types the draw has, then the id of a draw table.
        foreach (var row in groups.Single(g => g.Key == WeightedPool.DrawTechnologyGroup))
        {
            // The pairs fill the indexes below DrawOddsTableIndex and the table id sits at that
            // index, so the array has exactly one entry more.
            Assert.Equal(WeightedPool.DrawOddsTableIndex + 1, row.values.Length);
            Assert.Contains(All<ChoukaConfig>(), c => c.ID == row.values[WeightedPool.DrawOddsTableIndex]);
            // Steps by two to visit only the card types; the weight of each follows at i + 1.
            for (var i = 0; i < WeightedPool.DrawOddsTableIndex; i += 2)
            {
                Assert.Contains(Cards, r => (int)r.type == row.values[i] && r.weight > 0);
            }
        }
    }
}
