/*
 * Checks how technique cards get their bonuses when their rule object is made, and how several
 * technique scripts strike afterwards. Making the rule through SkillWorld.Rule does the rolling or
 * the copying of power, so card fields that steer it (preset, stored level, earlier bonuses) are
 * set before that call. The scripted draws are taken in the order health, power, experience, and
 * the count left over shows whether a roll took place.
 */
using Common;
using Model;
using Mono;

namespace Logic.Tests.Skills;

[Collection(SkillsCollection.Name)]
public sealed class TechniqueTests
{
    /// <summary>
    /// Colour 4 leaves the draws 10, 5, 12 as they are and colour 6 doubles them. A Tag84 of 2
    /// doubles the health alone, 10 to 20.
    /// </summary>
    [Theory]
    // colour, preset, tag84 factor → level, maxHpAdd, powerAdd, growExp (draws 10, 5, 12 on level 1 or 2)
    [InlineData(4, 0, 0, 1, 10, 5, 12)]
    [InlineData(6, 0, 0, 1, 20, 10, 24)]
    [InlineData(4, 0, 2, 1, 20, 5, 12)]
    [InlineData(2, 2, 0, 2, 20, 10, 24)]
    public void A_new_technique_rolls_its_bonuses_from_its_levels_row_and_rarity(int colour, int preset, int tag84, int level, int hp, int power, int exp)
    {
        var draws = level == 1 ? new[] { 10, 5, 12 } : new[] { 20, 10, 24 };
        using var world = new SkillWorld(draws);
        // The second Tag84 must have no effect: with its 7 the health would not come out at 20.
        var tags = tag84 == 0 ? [] : new[] { SkillWorld.Tag(TagScripts.Tag84, tag84), SkillWorld.Tag(TagScripts.Tag84, 7) };
        var card = SkillWorld.Card(SkillWorld.Row("Skill5", CardType.Technique, colour), tags);
        card.defaultConfigID2 = preset;

        var rule = world.Rule<Skill5>(card);

        Assert.Equal(level, card.configID2);
        Assert.Equal(level, rule.gongfaConfig!.ID);
        Assert.Equal((hp, power, exp), (card.maxHpAdd, card.powerAdd, card.growExp));
        Assert.Equal(0, world.Random.Left);
    }

    /// <summary>
    /// The kept card is made first on purpose. Had it rolled, it would have used up the draws 20,
    /// 10, 24 that the second card must receive.
    /// </summary>
    [Fact]
    public void A_technique_rolled_before_keeps_its_bonuses_and_one_without_rolls_with_its_stored_level()
    {
        using var world = new SkillWorld(20, 10, 24);
        var kept = SkillWorld.Card(SkillWorld.Row("Skill5", CardType.Technique, 4));
        kept.configID2 = 3;
        kept.maxHpAdd = 7;
        var again = SkillWorld.Card(SkillWorld.Row("Skill5", CardType.Technique, 3));
        again.configID2 = 2;

        Assert.Equal(3, world.Rule<Skill5>(kept).gongfaConfig!.ID);
        world.Rule<Skill5>(again);

        Assert.Equal(7, kept.maxHpAdd);
        Assert.Equal((2, 20, 10, 24), (again.configID2, again.maxHpAdd, again.powerAdd, again.growExp));
    }

    /// <summary>
    /// Waking overwrites the card's own wear of 40 with 0 and copies the role's power of 30, which
    /// Use then takes from health: 100 − 30 = 70.
    /// </summary>
    [Fact]
    public void An_attack_technique_takes_the_roles_power_when_it_wakes_and_costs_it_when_used()
    {
        using var world = new SkillWorld();
        world.Role.power = 30;
        var card = SkillWorld.Card(SkillWorld.Row("Skill5200", CardType.Technique, 3, 100));
        card.wastage = 40;

        var rule = world.Rule<Skill5200>(card);

        Assert.Equal((30, 0), (card.matePower, card.wastage));
        Assert.Null(rule.Use(world.Role));
        Assert.Equal(70, world.Role.hp);
        Assert.Equal(4f, rule.CalculateExp(4f));
    }

    /// <summary>
    /// The share is 30 percent of the first hit, 14.1 and so 14, read from the second value by
    /// Skill5300 and from the fourth by Skill5500. Attack returns the first hit without the share
    /// and lowers the flag, so the second call takes 47 and no more.
    /// </summary>
    [Theory]
    [InlineData("Skill5300", new[] { 100, 30 }, 14)]
    [InlineData("Skill5500", new[] { 100, 0, 0, 30 }, 14)]
    public void A_split_technique_follows_its_first_hit_with_a_share_once_per_raised_flag(string script, int[] values, int second)
    {
        using var world = new SkillWorld();
        world.Role.power = 47;
        var rule = world.Rule<SkillBase>(SkillWorld.Card(SkillWorld.Row(script, CardType.Technique, 4, values)));
        rule.card.isFenXin = true;
        var enemy = SkillWorld.Enemy("Skill13", 10);

        Assert.Equal(47, rule.Attack(enemy));
        Assert.Equal(1000 - 47 - second, enemy.hp);
        Assert.False(rule.card.isFenXin);
        Assert.Equal(47, rule.Attack(enemy));
        Assert.Equal(1000 - 47 - second - 47, enemy.hp);
    }

    /// <summary>
    /// Bout 3 equals the first value and still deals nothing; bout 4 deals 120 percent of the power
    /// of 50.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 60)]
    public void Skill5400_strikes_only_after_bout_e0(int bout, int expected)
    {
        using var world = new SkillWorld();
        world.Role.boutCount = bout;
        world.Role.power = 50;
        var rule = world.Rule<Skill5400>(SkillWorld.Card(SkillWorld.Row("Skill5400", CardType.Technique, 4, 3, 120, 50)));

        Assert.Equal(expected, rule.Attack(SkillWorld.Enemy("Skill13", 10)));
    }
}
