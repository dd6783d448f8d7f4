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
        world.InPlay(SkillWorld.Row("Skill8", CardType.Herb, 1), SkillWorld.Tag(TagScripts.Tag70, 10));
        var pill = SkillWorld.Card(SkillWorld.Row("Skill3", CardType.Pill, 1, 6));
        world.Role.cardBag1.Add(pill);
        var rule = world.Rule<Skill3>(pill);

        var eaten = ConsumeRules.Eat(world.Role, pill, rule);

        Assert.Equal(new Eaten(6f, 25), eaten);
        Assert.Equal(6f, world.Role.upgradeProbAdd);
        Assert.Empty(world.Role.cardBag1);
    }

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

        Assert.Equal(default, ConsumeRules.Eat(world.Role, card, rule));
        Assert.Equal(0f, world.Role.upgradeProbAdd);
        Assert.Equal(inBag, world.Role.cardBag1.Contains(card));
    }
}
