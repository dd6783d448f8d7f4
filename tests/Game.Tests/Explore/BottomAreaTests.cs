/*
 * Checks the bottom bar's bag button lock, its lifespan colour and its full-bag display. The tests
 * change the role after the screen is open, so the bar shows the change only once Refresh runs or
 * an event is dispatched. Bag openings are observed through OpenBagEvent on the shared
 * EventManager instead of through the bag screen.
 */
using Core;
using Model;
using Mono;

namespace Game.Tests.Explore;

[Collection(GameCollection.Explore)]
public sealed class BottomAreaTests
{
    [Fact]
    public void Two_quick_presses_open_a_bag_once_and_an_empty_bag_never()
    {
        using var world = new ExploreWorld();
        var bar = world.Open().BottomArea!;
        var opened = new List<int>();
        CustomEventHandler handler = args => opened.Add(((DefaultIntEventArgs)args!).param1);
        EventManager.Instance.AddEventListener(BottomArea.OpenBagEvent, handler);
        // EventManager outlives the test, so the handler is removed even when an assertion fails;
        // otherwise later openings would still reach this list.
        try
        {
            // Bag 2 is empty, so no event comes even after the lock has run out. OnBagClick
            // numbers the bags from 1, BagLimit from 0.
            bar.OnBagClick(2);
            world.Frames(ExploreWorld.BagLockFrames);
            Assert.Empty(opened);

            world.Role.cardBag1.Add(ExploreWorld.CardOfType(CardType.Herb));
            bar.OnBagClick(1);
            // Pressed with no frame in between, this falls within the lock and adds nothing to the
            // list.
            bar.OnBagClick(1);
            Assert.Equal([1], opened);

            world.Frames(ExploreWorld.BagLockFrames);
            bar.OnBagClick(1);
            Assert.Equal([1, 1], opened);
        }
        finally
        {
            EventManager.Instance.RemoveEventListener(BottomArea.OpenBagEvent, handler);
        }
    }

    /// <summary>
    /// The threshold itself already warns; one above it reads in the normal colour.
    /// </summary>
    [Theory]
    [InlineData(BottomArea.LifespanWarning, true)]
    [InlineData(BottomArea.LifespanWarning + 1, false)]
    public void Lifespan_at_the_threshold_reads_in_the_warning_colour(int lifespan, bool warning)
    {
        using var world = new ExploreWorld();
        var bar = world.Open().BottomArea!;
        world.Role.lifeSpan = lifespan;

        bar.Refresh();

        Assert.Equal(warning ? BottomArea.WarningColour : BottomArea.NormalColour, bar.Binding.text_lifespan.Color);
        Assert.Equal(lifespan.ToString(), bar.Binding.text_lifespan.Text);
    }

    [Fact]
    public void A_bag_at_its_limit_reads_full_and_swells_on_the_next_bag_event()
    {
        using var world = new ExploreWorld();
        var bar = world.Open().BottomArea!;
        var limit = BottomArea.BagLimit(world.Role, 0);
        while (world.Role.cardBag1.Count < limit)
        {
            world.Role.cardBag1.Add(ExploreWorld.CardOfType(CardType.Herb));
        }

        bar.Refresh();
        EventManager.Instance.Dispatch(BottomArea.BagEvent, null);

        Assert.Equal($"{limit}/{limit}", bar.Binding.n11.title.Text);
        Assert.Equal(BottomArea.FullColour, bar.Binding.n11.title.Color);
        Assert.True(bar.Binding.t0.IsPlaying);
        Assert.False(bar.Binding.t1.IsPlaying);
    }
}
