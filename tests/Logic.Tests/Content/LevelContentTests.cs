/*
 * Checks the tables whose row id is a role level. One test demands a row for each level, and the
 * others sort rows by id and compare neighbours, so that strength and the chance of rare colours
 * develop in the right direction. The bounds and the realm formula come from ContentTables, so
 * raising the last level there makes the coverage test ask for more rows.
 */
using Logic.Tests.Config;
using Mono;
using static Logic.Tests.Content.ContentTables;

namespace Logic.Tests.Content;

/// <summary>Every table that the rules read by the role's level has a usable row for every level.</summary>
[Collection(ConfigTablesCollection.Name)]
public sealed class LevelContentTests
{
    public static TheoryData<string> LevelTables => ["EnemyConfig", "PetLevelConfig", "ChoukaConfig", "LevelConfig", "MateConfig"];

    [Theory]
    [MemberData(nameof(LevelTables))]
    public void Every_level_has_its_row(string table)
    {
        // The last arm catches any name not listed above it, so a table added to LevelTables needs
        // its own arm or MateConfig is checked in its place.
        var ids = table switch
        {
            "EnemyConfig" => All<EnemyConfig>().Select(r => r.ID),
            "PetLevelConfig" => All<PetLevelConfig>().Select(r => r.ID),
            "ChoukaConfig" => All<ChoukaConfig>().Select(r => r.ID),
            "LevelConfig" => All<LevelConfig>().Select(r => r.ID),
            _ => All<MateConfig>().Select(r => r.ID),
        };

        // Rows with ids outside the level range are ignored. Inside it the sorted ids must equal 1
        // to 10, so a gap or a duplicate fails.
        Assert.Equal(Levels, ids.Where(id => id >= FirstLevel && id <= LastLevel).Order());
    }

    [Fact]
    public void Enemy_and_pet_rows_grow_with_the_level_and_never_give_zero()
    {
        var enemies = All<EnemyConfig>().OrderBy(r => r.ID).ToList();
        var pets = All<PetLevelConfig>().OrderBy(r => r.ID).ToList();

        Assert.All(enemies, r => Assert.True(r.minHP > 0 && r.minHP <= r.maxHP && r.minPower > 0 && r.minPower <= r.maxPower, $"enemy row {r.ID}"));
        Assert.All(pets, r => Assert.True(r.hpBasic > 0 && r.powerBasic > 0, $"pet level row {r.ID}"));
        for (var i = 1; i < enemies.Count; i++)
        {
            // Both minimums must rise strictly; the maximums are only held against the minimums of
            // their own row.
            Assert.True(enemies[i].minHP > enemies[i - 1].minHP && enemies[i].minPower > enemies[i - 1].minPower, $"enemy row {enemies[i].ID} is not stronger");
        }
        for (var i = 1; i < pets.Count; i++)
        {
            Assert.True(pets[i].hpBasic > pets[i - 1].hpBasic && pets[i].powerBasic > pets[i - 1].powerBasic, $"pet level row {pets[i].ID} is not stronger");
        }
    }

    [Fact]
    public void The_draw_colours_move_toward_the_rare_ones_as_the_level_rises()
    {
        var rows = All<ChoukaConfig>().OrderBy(r => r.ID).ToList();

        // Colour c has its weight at index c - 1, so the slice from index 4 covers colours 5 to 7.
        // Weights 10, 10, 10, 10, 5, 3, 2 give a rare share of 10 / 50 = 0.2.
        Assert.All(rows, r => Assert.Equal(HighestColour, r.cardWeights.Length));
        // The share of colours 5 to 7 never falls from one level to the next, and the supreme colour waits for the last realm.
        var rare = rows.Select(r => (double)r.cardWeights[4..].Sum() / r.cardWeights.Sum()).ToList();
        for (var i = 1; i < rare.Count; i++)
        {
            // Equal shares pass; only a drop fails.
            Assert.True(rare[i] >= rare[i - 1], $"draw row {rows[i].ID} gives fewer rare colours than the one before");
        }
        // RealmOf(4) is 2 and RealmOf(5) is 3, so the highest colour must have weight 0 up to
        // level 4 and is unrestricted from level 5.
        Assert.All(rows.Where(r => RealmOf(r.ID) < 3), r => Assert.Equal(0, r.cardWeights[HighestColour - 1]));
    }
}
