/*
 * Tests the cards that produce something when used, and the experience they pass on. Use may
 * return a new card, heal the role, or raise its currency or upgrade chance, with the random draws
 * scripted through SkillWorld so that each outcome is fixed. CalculateExp returns the experience
 * that the card itself yields and, for producers, raises ExpPortion events for matching cards in
 * play, which an EventRecorder collects.
 */
using Common;
using Logic.Tests.Model;
using Model;
using Mono;

namespace Logic.Tests.Skills;

[Collection(SkillsCollection.Name)]
public sealed class ProductionTests
{
    /// <summary>
    /// The Tag69 values are summed and the draw must be below the sum: 10 + 15 = 25, so 24 hits and
    /// 25 misses. A hit at 25 lifts colour 2 to 3, a sum of 110 lifts colour 1 to 3 even on a draw
    /// of 99, and colour 5 stays 5.
    /// </summary>
    [Theory]
    // Tag69 values in play, own colour, draw → colour produced (0: none)
    [InlineData(new[] { 10, 15 }, 2, 24, 3)]
    [InlineData(new[] { 10, 15 }, 2, 25, 0)]
    [InlineData(new[] { 60, 50 }, 1, 99, 3)]
    [InlineData(new[] { 0 }, 5, 0, 0)]
    [InlineData(new[] { 100 }, 5, 99, 5)]
    public void Skill1_draws_a_scripture_against_the_summed_tag69_chance(int[] tag69, int colour, int draw, int produced)
    {
        using var world = new SkillWorld(draw);
        // Only the chance roll is scripted; later draws, such as picking a row, take their lower
        // bound instead of failing the test.
        world.Random.ThenLowest = true;
        foreach (var value in tag69)
        {
            world.InPlay(SkillWorld.Row("Skill8", CardType.Herb, 1), SkillWorld.Tag(TagScripts.Tag69, value));
        }
        var rule = world.Rule<Skill1>(SkillWorld.Card(SkillWorld.Row("Skill1", CardType.Scripture, colour)));

        var card = rule.Use(world.Role);

        Assert.Equal(produced, card?.cardConfig!.colorID ?? 0);
        Assert.True(card == null || card.cardConfig!.type == CardType.Scripture);
    }

    [Fact]
    public void Skill1_without_tag69_draws_nothing()
    {
        using var world = new SkillWorld();

        Assert.Null(world.Rule<Skill1>(SkillWorld.Card(SkillWorld.Row("Skill1", CardType.Scripture, 2))).Use(world.Role));
        // The world has no scripted draws and ThenLowest is off, so a real draw would already have
        // thrown. An empty list confirms that the chance was not rolled.
        Assert.Empty(world.Random.Made);
    }

    /// <summary>
    /// With a Skill1031 card in play, Skill2 and Skill6 make nothing, while Skill4 switches from a
    /// technique to a combo card: a second draw of 49 gives the fist, 50 the kick.
    /// </summary>
    [Theory]
    [InlineData("Skill2", CardType.Pill, false, 0, CardType.Pill)]
    [InlineData("Skill2", CardType.Pill, true, 0, CardType.None)]
    [InlineData("Skill6", CardType.Weapon, false, 0, CardType.Weapon)]
    [InlineData("Skill6", CardType.Weapon, true, 0, CardType.None)]
    [InlineData("Skill4", CardType.Technique, false, 0, CardType.Technique)]
    [InlineData("Skill4", CardType.Technique, true, 49, CardType.ComboFist)]
    [InlineData("Skill4", CardType.Technique, true, 50, CardType.ComboKick)]
    public void Producers_roll_a_colour_first_and_make_a_card_of_their_type(string script, CardType own, bool combo, int comboDraw, CardType made)
    {
        // The row caps the colour at 3 with a step of 10: colour 3 wins at 70 percent, drawn with 0.
        using var world = new SkillWorld(0, comboDraw);
        world.Random.ThenLowest = true;
        if (combo)
        {
            world.InPlay(SkillWorld.Row("Skill1031", CardType.InheritanceBody, 4, 10));
        }
        // Skill6 makes weapons, but its own card is a treasure, so the row's type is swapped for
        // that case.
        var rule = world.Rule<SkillBase>(SkillWorld.Card(SkillWorld.Row(script, own == CardType.Weapon ? CardType.Treasure : own, 2, script == "Skill2" ? 2 : 3, 10)));

        var card = rule.Use(world.Role);

        Assert.Equal(made, card?.cardConfig!.type ?? CardType.None);
        // Made records scripted draws only. Reading its first entry also proves that the colour
        // was rolled in the cases where no card comes out.
        Assert.Equal(0, world.Random.Made[0].lower);
        if (made is CardType.ComboFist or CardType.ComboKick)
        {
            Assert.Equal(Card.ComboLength, card!.skillCombo.Count);
        }
    }

    /// <summary>
    /// Skill5000's value of 20 is a percentage of the health missing from 100: at 50 that is 10, at
    /// full health 0.
    /// </summary>
    [Theory]
    [InlineData(50, 10)]
    [InlineData(100, 0)]
    public void Skill6_with_skill5000_heals_a_share_of_the_missing_health(int hp, int healed)
    {
        using var world = new SkillWorld(0);
        world.Random.ThenLowest = true;
        world.Role.hp = hp;
        world.InPlay(SkillWorld.Row("Skill5000", CardType.Technique, 3, 20));
        var rule = world.Rule<Skill6>(SkillWorld.Card(SkillWorld.Row("Skill6", CardType.Treasure, 2, 3, 10)));

        Assert.NotNull(rule.Use(world.Role));
        Assert.Equal(hp + healed, world.Role.hp);
    }

    [Fact]
    public void Skill3_raises_the_upgrade_chance_and_heals_by_the_tag70_share()
    {
        using var world = new SkillWorld();
        world.Role.maxHp = 250;
        world.InPlay(SkillWorld.Row("Skill8", CardType.Herb, 1), SkillWorld.Tag(TagScripts.Tag70, 10), SkillWorld.Tag(TagScripts.Tag70, 5));
        var rule = world.Rule<Skill3>(SkillWorld.Card(SkillWorld.Row("Skill3", CardType.Pill, 1, 5)));

        Assert.Null(rule.Use(world.Role));

        Assert.Equal(5f, world.Role.upgradeProbAdd);
        // The two tags are summed before rounding: 15 percent of 250 is 37.5, which rounds to 38.
        // Rounding 25 and 12.5 separately would give 37.
        Assert.Equal(100 + 38, world.Role.hp);
        // Skill3 yields no experience of its own, whatever multiple comes in.
        Assert.Equal(0f, rule.CalculateExp(2f));
    }

    [Fact]
    public void Skill9_pays_its_currency_and_skill8_does_nothing()
    {
        using var world = new SkillWorld();
        var stones = world.Rule<Skill9>(SkillWorld.Card(SkillWorld.Row("Skill9", CardType.SpiritStone, 1, 30)));
        var herb = world.Rule<Skill8>(SkillWorld.Card(SkillWorld.Row("Skill8", CardType.Herb, 1)));

        Assert.Null(stones.Use(world.Role));
        Assert.Null(herb.Use(world.Role));

        Assert.Equal(30, world.Role.currency);
        // Both cards hand the incoming multiple back unchanged.
        Assert.Equal((3f, 3f), (stones.CalculateExp(3f), herb.CalculateExp(3f)));
    }

    /// <summary>
    /// Each Tag29 card gets its 10 percent times the incoming 2. The technique shares use the total
    /// 1 + 0.1 + 0.1 = 1.2 at 50 percent: 0.6 for Skill5100, and twice that for Skill5400, whose
    /// share also takes the incoming 2.
    /// </summary>
    [Fact]
    public void Skill6_shares_experience_with_its_tag_cards_and_scales_the_technique_shares_by_the_total()
    {
        using var world = new SkillWorld();
        world.Role.levelConfig = new LevelConfig { ID = 1, levelID = 1, growExp = 100f };
        var first = world.InPlay(SkillWorld.Row("Skill8", CardType.Herb, 1), SkillWorld.Tag(TagScripts.Tag29, 10));
        var second = world.InPlay(SkillWorld.Row("Skill8", CardType.Herb, 1), SkillWorld.Tag(TagScripts.Tag29, 10));
        var guard = world.InPlay(SkillWorld.Row("Skill5400", CardType.Technique, 4, 3, 120, 50, 0, 50));
        var palm = world.InPlay(SkillWorld.Row("Skill5100", CardType.Technique, 4, 100, 100, 50));
        var rule = world.Rule<Skill6>(SkillWorld.Card(SkillWorld.Row("Skill6", CardType.Treasure, 2, 3, 10)));
        using var events = new EventRecorder(ModelEvents.ExpPortion);

        Assert.Equal(2f, rule.CalculateExp(2f));

        // In the event arguments, index 0 is the receiving card and index 2 the portion amount.
        var firstPortions = events.Raised.Select(e => ((Card)e.args!.args![0]!, (int)e.args.args[2]!)).ToList();
        // Order matters here: the tag cards come first, then palm before guard, although guard was
        // put into play earlier.
        Assert.Equal(
            [(first, Portion(0.1f * 2f)), (second, Portion(0.1f * 2f)), (palm, Portion((1f + 0.1f + 0.1f) * 50 * 0.01f)), (guard, Portion((1f + 0.1f + 0.1f) * 50 * 0.01f * 2f))],
            firstPortions);
    }

    [Theory]
    [InlineData("Skill1", "Tag27")]
    [InlineData("Skill2", "Tag31")]
    [InlineData("Skill4", "Tag35")]
    public void Producers_send_e0_percent_shares_to_the_cards_of_their_tag(string script, string tag)
    {
        using var world = new SkillWorld();
        world.Role.levelConfig = new LevelConfig { ID = 1, levelID = 1, growExp = 100f };
        var carrier = world.InPlay(SkillWorld.Row("Skill8", CardType.Herb, 1), SkillWorld.Tag(tag, 30));
        // A card with another producer's tag; the single event below shows that it receives
        // nothing.
        world.InPlay(SkillWorld.Row("Skill8", CardType.Herb, 1), SkillWorld.Tag("Tag29", 30));
        var rule = world.Rule<SkillBase>(SkillWorld.Card(SkillWorld.Row(script, CardType.Treasure, 2, 3, 10)));
        using var events = new EventRecorder(ModelEvents.ExpPortion);

        Assert.Equal(5f, rule.CalculateExp(5f));

        var portion = Assert.Single(events.Raised).args!.args!;
        Assert.Same(carrier, portion[0]);
        // The share is 30 percent flat and is not multiplied by the incoming 5, unlike the Tag29
        // shares of Skill6.
        Assert.Equal(Portion(0.3f), (int)portion[2]!);
    }

    /// <summary>
    /// The factor 100 repeats the growExp that the experience tests give the role's level, so the
    /// two must change together. Only the first part of the split amount is compared.
    /// </summary>
    private static int Portion(float multiple) => DelayedCardAction.SplitAmount(multiple * 100f)[0];
}
