/*
 * Exercises the fortune countdown, luck changes and level-ups of a companion card against the
 * shipped tables. Each test calls ModelWorld.StartRole before Mate, because that makes the tables
 * current and sets the role whose cards can influence the result. Outcomes are read from the
 * card's fields and from events caught by an EventRecorder opened before the call under test.
 * Random results are checked against bounds or a success rate, not exact values.
 */
using Logic.Tests.Config;
using Mono;
using Model;

namespace Logic.Tests.Model;

/// <summary>A companion's fortune, luck and levels.</summary>
[Collection(ConfigTablesCollection.Name)]
public sealed class MateTests
{
    private static MateFortuneConfig Fortune(int id) => ConfigTables.Instance.GetConfig<MateFortuneConfig>(id)!;

    /// <summary>
    /// The default level row 2 leaves room to rise, which the level-up tests need. Row throws if
    /// 1202 is missing, so a table problem shows up here.
    /// </summary>
    private static Card Mate(int mateConfigID = 2)
    {
        var card = new Card(ModelWorld.Row(1202));
        card.InitMate(mateConfigID, 80);
        return card;
    }

    [Fact]
    public void A_runes_fortune_holds_against_a_second_rune()
    {
        ModelWorld.StartRole();
        var card = Mate();

        card.SetFortune(Fortune(2));
        // The first rune has set runeEffected, so this second call must leave both the ID and the
        // fortune row alone.
        card.SetFortune(Fortune(3));

        Assert.Equal((2, true), (card.fortuneConfigID, card.runeEffected));
        Assert.Same(Fortune(2), card.mateFortuneConfig);
    }

    [Fact]
    public void A_fortune_runs_out_once_and_lowers_the_luck_to_the_floor_at_most()
    {
        ModelWorld.StartRole();
        var card = Mate();
        card.fortuneTime = 2;
        // Starting at the floor shows that the loss at the end of a fortune cannot push luck below
        // it.
        card.luckValue = Card.LuckFloor;
        card.runeEffected = true;
        using var events = new EventRecorder(ModelEvents.FortuneChanged);

        card.FortuneTick();
        Assert.Empty(events.Raised);
        // The first tick takes the time from 2 to 1 without an event, this one ends the fortune,
        // and the third finds nothing left to end.
        card.FortuneTick();
        card.FortuneTick();

        Assert.Same(card, Assert.Single(events.Raised).args!.args![0]);
        Assert.Equal(Card.LuckFloor, card.luckValue);
        Assert.False(card.runeEffected);

        card.luckValue = 3;
        // A new fortune is needed before another can run out; its rolled time is then cut to 1 so
        // that a single tick ends it. Luck falls from 3 by one LuckStep.
        card.RollFortune();
        card.fortuneTime = 1;
        card.FortuneTick();
        Assert.Equal(3 - Card.LuckStep, card.luckValue);
    }

    [Fact]
    public void A_lucky_star_restores_the_luck_when_the_fortune_ends()
    {
        ModelWorld.StartRole();
        var card = Mate();
        // With tag 51 on the card, the end of the fortune sets luck to LuckDefault instead of
        // lowering it from 1.
        card.tags = [new Tag(51)];
        card.luckValue = 1;
        card.fortuneTime = 1;

        card.FortuneTick();

        Assert.Equal(Card.LuckDefault, card.luckValue);
    }

    [Fact]
    public void Fortune_time_follows_the_fortune_tags_in_play_and_on_the_card()
    {
        var role = ModelWorld.StartRole();
        // Tag 49 acts from a card in play and tag 50 from the companion itself, so both sources
        // must be counted.
        role.cards.Add(ModelWorld.CardWithTags(1201, 49));
        var shortener = ConfigTables.Instance.GetConfig<TagConfig>(49)!.effectValues[0];
        var lengthener = ConfigTables.Instance.GetConfig<TagConfig>(50)!.effectValues[0];
        var card = Mate();
        card.tags = [new Tag(50)];

        for (var i = 0; i < 100; i++)
        {
            card.RollFortune();
            // Each roll may pick another fortune row, so the bounds are worked out again from the
            // row just chosen.
            var range = card.mateFortuneConfig!.timeRange;
            var low = ApplyShares(range[0], shortener, lengthener);
            var high = ApplyShares(range[1], shortener, lengthener);
            Assert.InRange(card.fortuneTime, low, high);
        }
    }

    /// <summary>
    /// The second share is taken of the already changed time, and whole-number division drops
    /// fractions. With shares worth minus half and plus half of D, a time of 10 becomes 5 and then
    /// 7, not 10 again.
    /// </summary>
    private static int ApplyShares(int time, int first, int second)
    {
        time += time * first / Card.D;
        return time + time * second / Card.D;
    }

    [Fact]
    public void A_companion_at_the_top_level_does_not_rise_and_says_so()
    {
        ModelWorld.StartRole();
        var card = Mate(Card.MaxMateConfigID);
        var lifespan = card.lifespan;
        using var events = new EventRecorder(ModelEvents.MateTopLevel);

        Assert.False(card.TryMateLevelUp(0));

        Assert.Equal(Card.MaxMateConfigID, card.mateConfigID);
        // The refused rise still adds the top row's lifespan once.
        Assert.Equal(lifespan + card.mateConfig!.addLifespan, card.lifespan);
        Assert.Single(events.Raised);
    }

    [Fact]
    public void Level_up_attempts_succeed_about_as_often_as_the_row_and_colour_bonus_say()
    {
        ModelWorld.StartRole();
        var successes = 0;
        const int attempts = 4000;
        for (var i = 0; i < attempts; i++)
        {
            // A fresh card is made for each attempt, because a success moves it to row 3, whose
            // odds would spoil the rate.
            var card = Mate(2);
            if (card.TryMateLevelUp(0))
            {
                successes++;
                Assert.Equal(3, card.mateConfigID);
                Assert.Same(ConfigTables.Instance.GetConfig<MateConfig>(3), card.mateConfig);
            }
        }
        var row = ConfigTables.Instance.GetConfig<MateConfig>(2)!;
        var colour = ModelWorld.Row(1202).colorID;
        // The row's chance is turned into percent, the colour bonus is added as percentage points,
        // and the sum is turned back: 0.3 with a bonus of 5 would give 0.35.
        var expected = (row.prob[0] * 100 + ConfigTables.Instance.Constants.MateProbAdd[colour]) / 100.0;
        // The test sets no seed. At 4000 attempts the standard deviation is below 0.008, so a
        // margin of 0.04 is about five of them.
        Assert.InRange(successes / (double)attempts, expected - 0.04, expected + 0.04);
    }

    [Fact]
    public void Several_levels_at_once_add_each_passed_levels_lifespan()
    {
        ModelWorld.StartRole();
        var card = Mate(2);
        using var events = new EventRecorder(ModelEvents.MateChanged, ModelEvents.MateTopLevel);
        // Range(2, 3) yields rows 2, 3 and 4, the levels being left; row 5, where the card
        // arrives, adds nothing yet.
        var expected = card.lifespan + Enumerable.Range(2, 3).Sum(id => ConfigTables.Instance.GetConfig<MateConfig>(id)!.addLifespan);

        card.AddMateLevels(3);

        Assert.Equal((5, expected), (card.mateConfigID, card.lifespan));
        Assert.Equal([ModelEvents.MateChanged], events.Raised.Select(e => e.type));

        // Far more levels than remain: the card stops at the top row, and the last event reports
        // it.
        card.AddMateLevels(20);
        Assert.Equal(Card.MaxMateConfigID, card.mateConfigID);
        Assert.Equal(ModelEvents.MateTopLevel, events.Raised[^1].type);
    }
}
