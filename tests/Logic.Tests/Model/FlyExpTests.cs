/*
 * Checks how DelayedCardAction splits an amount of experience into whole portions and delivers
 * them over time. The constructor sets the test clock and hangs a TimerComponent in an entity
 * tree, then the flight test moves the clock by hand with FrameAt and reads the events recorded so
 * far.
 */
using Core;
using Engine;
using Logic.Tests.Config;
using Model;
using static Logic.Tests.TestClock;

namespace Logic.Tests.Model;

/// <summary>Experience flies to a card portion by portion, one timer wait apart.</summary>
[Collection(ConfigTablesCollection.Name)]
public sealed class FlyExpTests : IDisposable
{
    private const long Start = 1_767_225_600_000;

    private readonly Entity _root = new TreeRoot();

    public FlyExpTests()
    {
        SetTime(Start);
        // Clears what an earlier test left in the shared event system, and must come before the
        // timer component is added.
        EventSystem.Instance.Dispose();
        _root.AddChild<Entity>().AddComponent<TimerComponent>();
    }

    public void Dispose()
    {
        EventSystem.Instance.Dispose();
        CObjectPool.Instance.Dispose();
    }

    [Theory]
    [InlineData(0.4f, new int[0])]
    [InlineData(3f, new[] { 1, 1, 1 })]
    [InlineData(12.5f, new[] { 3, 3, 3, 2, 2 })]
    [InlineData(5f, new[] { 1, 1, 1, 1, 1 })]
    public void Amounts_split_into_at_most_five_whole_portions(float amount, int[] expected)
    {
        var portions = DelayedCardAction.SplitAmount(amount);

        Assert.Equal(expected, portions);
        // The portions must add up to the amount rounded with halves up: 12.5 becomes 13 = 3 + 3 +
        // 3 + 2 + 2, and 0.4 becomes 0 with no portions.
        Assert.Equal((int)Math.Round(amount, MidpointRounding.AwayFromZero) > 0 ? (int)Math.Round(amount, MidpointRounding.AwayFromZero) : 0, portions.Sum());
    }

    [Fact]
    public void Portions_land_one_wait_apart_and_the_flight_closes_once()
    {
        var role = ModelWorld.StartRole(level: 3);
        var card = new Card(ModelWorld.Row(501));
        using var events = new EventRecorder(ModelEvents.ExpPortion, ModelEvents.ExpFlightDone);
        var growth = role.levelConfig!.growExp;

        DelayedCardAction.StartFlyExp(4f, card);

        // The amount is multiplied by the level's growExp before it is split.
        var expected = DelayedCardAction.SplitAmount(4f * growth);
        // The first portion lands within StartFlyExp, before any frame has passed.
        Assert.Single(events.Of(ModelEvents.ExpPortion));
        // Runs one frame more than the remaining portions need, which leaves room for the closing
        // event and would show a surplus portion.
        for (var i = 1; i <= expected.Length; i++)
        {
            FrameAt(Start + i * DelayedCardAction.FlyDelayMs);
        }

        Assert.Equal(expected, events.Of(ModelEvents.ExpPortion).Select(e => (int)e!.args![2]!));
        Assert.All(events.Of(ModelEvents.ExpPortion), e => Assert.Same(card, e!.args![0]));
        Assert.Equal(expected.Sum(), card.growExp);
        Assert.Same(card, Assert.Single(events.Of(ModelEvents.ExpFlightDone))!.args![0]);
    }
}
