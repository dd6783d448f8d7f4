/*
 * Checks ConsumeRules.Eat, which applies a pill's effects to the role and takes the pill out of
 * the bag. A SkillWorld supplies the role and the rule object belonging to the card; Eat gets all
 * three and returns what changed, or the default value when it declines.
 */
using Common;
using Logic.Tests.Skills;
using Model;
using Mono;

namespace Logic.Tests.Model;

/// <summary>Eating a pill the role carries: what it gives, and what is left alone.</summary>
[Collection(SkillsCollection.Name)]
public sealed class ConsumeRulesTests
{
    [Fact]
    public void A_pill_eaten_from_the_bag_gives_its_chance_and_its_heal_and_leaves_the_bag()
    {
        using var world = new SkillWorld();
        world.Role.maxHp = 250;
        // The level's base chance must be above zero, or a pill that adds a share of the chance
        // would show no change.
        world.Role.levelConfig = new LevelConfig { ID = 1, levelID = 1, prob = 0.6f };
        // The healing comes from this tag on a card in play, not from the pill: 10 % of the
        // maximum of 250 is 25.
        world.InPlay(SkillWorld.Row("Skill8", CardType.Herb, 1), SkillWorld.Tag(TagScripts.Tag70, 10));
        var pill = SkillWorld.Card(SkillWorld.Row("Skill3", CardType.Pill, 1, 6));
        world.Role.cardBag1.Add(pill);
        var rule = world.Rule<Skill3>(pill);

        var eaten = ConsumeRules.Eat(world.Role, pill, rule);

        Assert.Equal((6f, 25), (eaten.ChanceAdded, eaten.Healed));
        // The pill raises the chance by a share of itself: 6 % of it, read before and after as the role's chance reads.
        Assert.True(eaten.ChanceBefore > 0);
        Assert.Equal(world.Role.GetBreakthroughChance(), eaten.ChanceAfter, 3);
        Assert.Equal(eaten.ChanceBefore * 1.06f, eaten.ChanceAfter, 3);
        Assert.Equal(6f, world.Role.upgradeProbAdd);
        Assert.Empty(world.Role.cardBag1);
    }

    /// <summary>
    /// Each row breaks one condition only: a pill that is not in the bag, and a carried card that
    /// is not a pill.
    /// </summary>
    [Theory]
    [InlineData(CardType.Pill, false)]
    [InlineData(CardType.Herb, true)]
    public void A_card_not_carried_or_not_a_pill_is_not_eaten(CardType type, bool inBag)
    {
        using var world = new SkillWorld();
        var card = SkillWorld.Card(SkillWorld.Row("Skill3", type, 1, 6));
        if (inBag)
        {
            world.Role.cardBag1.Add(card);
        }
        var rule = world.Rule<Skill3>(card);

        // A refusal is reported as the default result, with no exception, and the carried herb
        // stays in the bag.
        Assert.Equal(default, ConsumeRules.Eat(world.Role, card, rule));
        Assert.Equal(0f, world.Role.upgradeProbAdd);
        Assert.Equal(inBag, world.Role.cardBag1.Contains(card));
    }
}
