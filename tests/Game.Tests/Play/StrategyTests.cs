using Model;
using Mono;

namespace Game.Tests.Play;

[Collection(GameCollection.Play)]
public sealed class StrategyTests
{
    /// <summary>Seeds on which a careless player stays in the first realm and a careful one leaves it.</summary>
    private static readonly int[] Seeds = [1, 2, 3];

    [Fact]
    public void The_good_strategy_plays_seeded_runs_through_the_screens_beside_the_simple_one_and_goes_further()
    {
        var simple = Seeds.Select(seed => SeededRun.Play(PlayStrategy.Simple, seed)).ToList();
        var good = Seeds.Select(seed => SeededRun.Play(PlayStrategy.Good, seed)).ToList();

        // Every run is played to its summary, within the frames and moves the player allows a run.
        Assert.All(simple.Concat(good), r => Assert.True(r.Failure == null && r.TableCards > 0 && r.Moves > 0, r.ToString()));
        // Both play the table card by the buttons drawn beside it (a strike, a take), not only by touching it.
        Assert.All(simple.Concat(good), r => Assert.True(r.TableButtons > 0, $"{r.Strategy} seed {r.Seed} pressed no button beside the table card"));
        Assert.True(good.Sum(r => r.Level) > simple.Sum(r => r.Level), $"good reached levels {string.Join(", ", good.Select(r => r.Level))}, simple {string.Join(", ", simple.Select(r => r.Level))}");
        Assert.True(good.Sum(r => r.TableCards) > simple.Sum(r => r.TableCards), $"good took {good.Sum(r => r.TableCards)} table cards, simple {simple.Sum(r => r.TableCards)}");
        Assert.True(good.Sum(r => r.TechnologyPoints) > simple.Sum(r => r.TechnologyPoints));
        // Only the good player drags its slots' cards (to their drop targets or up their column).
        Assert.All(simple, r => Assert.Equal(0, r.SlotMoves));
        Assert.True(good.Sum(r => r.SlotMoves) > 0, "the good player never arranged its slots");
    }

    [Theory]
    [InlineData(Engine.DeviceLanguage.ChineseSimplified)]
    [InlineData(Engine.DeviceLanguage.ChineseTraditional)]
    public void The_good_strategy_reads_the_slots_the_table_and_the_bars_in_chinese_too(Engine.DeviceLanguage language)
    {
        var run = SeededRun.Play(PlayStrategy.Good, Seeds[0], language);

        Assert.True(run.Failure == null && run.TableCards > 0 && run.Moves > 0, run.ToString());
        // The buttons are known by their captions and the slots' columns by theirs, in the language shown.
        Assert.True(run.TableButtons > 0, $"seed {run.Seed} pressed no button beside the table card");
        Assert.True(run.SlotMoves > 0, $"seed {run.Seed} never arranged its slots");
    }

    [Theory]
    // A higher chance at the breakthrough before spirit stones.
    [InlineData(9, 10, 1, 50, 100, 1)]
    // Lifespan before a card.
    [InlineData(8, 10, 6, 0, 100, 1)]
    // Health before a card while badly hurt; the card while whole.
    [InlineData(4, 30, 6, 0, 20, 1)]
    [InlineData(4, 30, 6, 0, 100, 2)]
    // Nothing happening before paying spirit stones, and before a fight while badly hurt.
    [InlineData(0, 0, 1, -50, 100, 1)]
    [InlineData(0, 0, 7, 0, 20, 1)]
    // Lifespan given before lifespan taken.
    [InlineData(8, 5, 8, -5, 100, 1)]
    public void A_story_option_is_chosen_by_what_it_does_for_the_role_now(int firstType, int firstValue, int secondType, int secondValue, int hp, int chosen)
    {
        var role = new SeenRole(hp, 0, 100, 0, null, null, null);
        var first = new StoryOptionConfig { type = firstType, effectValues = [firstValue] };
        var second = new StoryOptionConfig { type = secondType, effectValues = [secondValue] };

        var better = GoodStrategy.OptionWorth(first, role) >= GoodStrategy.OptionWorth(second, role) ? 1 : 2;

        Assert.Equal(chosen, better);
    }
}
