/*
 * Checks what an enemy's Use returns as loot: a drawn card, a combo, a forged weapon, a human who
 * joins, or nothing. Each test scripts the random numbers through the SkillWorld constructor, puts
 * the cards that alter loot into play, and calls Use on the Skill13 rule of an enemy row. The
 * numbers are consumed in order, so adding or removing a draw in the loot code shifts the later
 * ones onto other decisions and breaks these tests.
 */
using Common;
using Model;
using Mono;

namespace Logic.Tests.Skills;

[Collection(SkillsCollection.Name)]
public sealed class EnemyLootTests
{
    /// <summary>
    /// The rarity index picks from the colours set below: index 2 gives 3 and index 3 gives 6. The
    /// Skill137 rows end higher, at 4 for a value of 1 and at 7, not 15, for a value of 9. For
    /// Skill13 a chance draw of 59 still passes.
    /// </summary>
    [Theory]
    [InlineData("Skill137", 99, 2, 1, 4)]
    [InlineData("Skill137", 99, 3, 9, 7)]
    [InlineData("Skill13", 59, 2, 0, 3)]
    public void Ordinary_loot_draws_its_chance_then_a_type_of_the_rows_colour(string script, int chanceDraw, int rarity, int e0, int colour)
    {
        using var world = new SkillWorld(chanceDraw, 2);
        world.Random.ThenLowest = true;
        var enemy = world.Rule<Skill13>(SkillWorld.Enemy(script, 10, 100, e0));
        enemy.card.rareWeightIndex = rarity;
        enemy.card.enemyConfig!.cardAwardColor = [1, 2, 3, 6];

        var loot = enemy.Use(world.Role);

        Assert.NotNull(loot);
        Assert.Equal(CardType.Weapon, loot.cardConfig!.type);
        Assert.Equal(colour, loot.cardConfig.colorID);
    }

    [Fact]
    public void An_enemy_whose_loot_chance_fails_leaves_nothing()
    {
        // One above the 59 that passes for the same script and rarity index, so the two tests
        // together pin the chance at 60.
        using var world = new SkillWorld(60);
        var enemy = world.Rule<Skill13>(SkillWorld.Enemy("Skill13", 10));
        enemy.card.rareWeightIndex = 2;

        Assert.Null(enemy.Use(world.Role));
        Assert.Equal(0, world.Random.Left);
    }

    /// <summary>
    /// The second draw splits evenly: 49 is the last that gives a kick and 50 the first that gives
    /// a fist. The 0 before it lets the loot chance pass.
    /// </summary>
    [Theory]
    [InlineData(49, CardType.ComboKick)]
    [InlineData(50, CardType.ComboFist)]
    public void With_skill1031_in_play_loot_is_a_combo_with_its_pattern_built(int draw, CardType type)
    {
        using var world = new SkillWorld(0, draw);
        world.Random.ThenLowest = true;
        world.InPlay(SkillWorld.Row("Skill1031", CardType.InheritanceBody, 4, 10));
        var enemy = world.Rule<Skill13>(SkillWorld.Enemy("Skill13", 10));
        enemy.card.rareWeightIndex = 2;

        var loot = enemy.Use(world.Role)!;

        Assert.Equal(type, loot.cardConfig!.type);
        Assert.Equal(Card.ComboLength, loot.skillCombo.Count);
        Assert.True(loot.atkMulti > 0);
    }

    /// <summary>
    /// The result is colour 4 for each rarity index, so the forging draws decide the colour and not
    /// the enemy's rarity.
    /// </summary>
    [Theory]
    // rarity index, weight draw → colour drawn from the constants' weights
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(3, 0)]
    public void With_skill5000_in_play_loot_is_a_weapon_whose_colour_comes_from_forging(int rarity, int weightDraw)
    {
        using var world = new SkillWorld(weightDraw, 99, 99, 99, 0);
        world.Random.ThenLowest = true;
        world.InPlay(SkillWorld.Row("Skill5000", CardType.Technique, 3, 20));
        // Skill1031 alone would turn the loot into a combo. A weapon comes out all the same, so
        // Skill5000 takes precedence.
        world.InPlay(SkillWorld.Row("Skill1031", CardType.InheritanceBody, 4, 10));
        var enemy = world.Rule<Skill13>(SkillWorld.Enemy("Skill13", 10));
        enemy.card.rareWeightIndex = rarity;

        var loot = enemy.Use(world.Role)!;

        // The ore row walks down from colour 7: three failed draws, then colour 4.
        Assert.Equal(CardType.Weapon, loot.cardConfig!.type);
        Assert.Equal(4, loot.cardConfig.colorID);
    }

    [Fact]
    public void A_beaten_human_joins_as_the_tag150_card_with_its_own_tags_face_and_name()
    {
        // The Skill1090 row below carries a 30, and 29 is the highest draw that passes it; the
        // last test uses 30 and fails.
        using var world = new SkillWorld(29);
        world.Random.ThenLowest = true;
        world.InPlay(SkillWorld.Row("Skill1090", CardType.InheritanceSword, 4, 0, 30));
        var enemy = world.Rule<Skill13>(SkillWorld.Enemy("Skill13", 10));
        enemy.card.isHuman = true;
        enemy.card.sex = 1;
        enemy.card.name = "Mo Wen";
        enemy.card.pinchPaces = [3, 4];
        enemy.card.tags = [new Tag(150)];
        // The first effect value of the tag is the config ID of the card the human joins as.
        var recruitRow = enemy.card.tags[0].tagConfig!.effectValues[0];

        var recruit = enemy.Use(world.Role)!;

        Assert.Equal(recruitRow, recruit.configID);
        // The recruit gets the very same tag list, not a copy or the tags of its own row.
        Assert.Same(enemy.card.tags, recruit.tags);
        Assert.Equal((1, "Mo Wen"), (recruit.sex, recruit.name));
        Assert.Equal([3, 4], recruit.pinchPaces);
        Assert.True(recruit.isGet2);
        Assert.Equal(recruit.cardConfig!.PetID, recruit.petConfigID);
    }

    [Fact]
    public void A_human_whose_rarity_has_no_card_to_join_as_leaves_ordinary_loot_and_says_why()
    {
        // Rarity index 1 asks for a weapon of colour 2; with those rows at weight 0 there is none to draw.
        using var world = new SkillWorld(29, 44, 0);
        var colourTwoWeapons = world.Tables.GetAllConfigs<CardConfig>().Where(r => r.type == CardType.Weapon && r.colorID == 2).ToList();
        // Saved before the zeroing and in the same order, so each weight goes back to its row by
        // index.
        var weights = colourTwoWeapons.ConvertAll(r => r.weight);
        colourTwoWeapons.ForEach(r => r.weight = 0);
        // The rows are changed in place, so their weights must be restored even when an assertion
        // in the helper fails.
        try
        {
            RecruitWithoutACard(world);
        }
        finally
        {
            for (var i = 0; i < colourTwoWeapons.Count; i++)
            {
                colourTwoWeapons[i].weight = weights[i];
            }
        }
    }

    /// <summary>
    /// The draw of 29 lets the human join, but no card can be found for it, so the code falls back
    /// to ordinary loot with 44 and 0 left to draw. The result must carry nothing of the human,
    /// neither name nor isGet2.
    /// </summary>
    private static void RecruitWithoutACard(SkillWorld world)
    {
        world.Random.ThenLowest = true;
        world.InPlay(SkillWorld.Row("Skill1090", CardType.InheritanceSword, 4, 0, 30));
        var enemy = world.Rule<Skill13>(SkillWorld.Enemy("Skill13", 10));
        enemy.card.isHuman = true;
        enemy.card.name = "Mo Wen";
        enemy.card.rareWeightIndex = 1;
        using var log = new LogRecorder();

        var loot = enemy.Use(world.Role);

        Assert.NotNull(loot);
        Assert.Equal((CardType.Pill, 2), (loot.cardConfig!.type, loot.cardConfig.colorID));
        Assert.False(loot.isGet2);
        Assert.NotEqual("Mo Wen", loot.name);
        Assert.Contains(log.Lines, l => l.Contains("no card to join as", StringComparison.Ordinal));
    }

    [Fact]
    public void A_human_who_does_not_join_leaves_ordinary_loot()
    {
        // 30 just misses the chance to join, and 99 then fails the loot chance, so the enemy
        // leaves nothing.
        using var world = new SkillWorld(30, 99);
        world.InPlay(SkillWorld.Row("Skill1090", CardType.InheritanceSword, 4, 0, 30));
        var enemy = world.Rule<Skill13>(SkillWorld.Enemy("Skill13", 10));
        enemy.card.isHuman = true;

        Assert.Null(enemy.Use(world.Role));
        // Both numbers are used up, which shows that the ordinary loot roll was still made after
        // the human declined.
        Assert.Equal(0, world.Random.Left);
    }
}
