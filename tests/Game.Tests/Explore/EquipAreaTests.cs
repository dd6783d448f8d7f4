/*
 * Tests two parts of EquipArea: highlights that overlap in time, and card operations given a card
 * that no slot holds. A newer highlight or clear takes over from the one still running and
 * completes its task at once, so nobody awaiting the older call is left hanging.
 */
using Model;
using Mono;

namespace Game.Tests.Explore;

[Collection(GameCollection.Explore)]
public sealed class EquipAreaTests
{
    [Fact]
    public void Overlapping_highlights_both_complete_and_only_the_last_one_lights_its_target_after_its_fade_in()
    {
        using var world = new ExploreWorld();
        var area = world.Open().EquipArea!;
        var first = area.Binding.n1;
        var second = area.Binding.n2;

        var one = area.HighlightAsync(first, CardSlotState.Open);
        world.Frames(1);
        var two = area.HighlightAsync(second, CardSlotState.Accepting);

        // Starting the second highlight finished the first one's task, though its fade-in had only
        // run for one frame. HighlightShown stays false until the second fade-in is done.
        Assert.True(one.IsCompleted);
        Assert.False(two.IsCompleted);
        Assert.False(area.HighlightShown);
        Assert.Null(first.Painting);
        world.Await(two);
        Assert.True(area.HighlightShown);
        Assert.Same(second, area.Highlighted);
        Assert.Equal(CardSlotState.Accepting, area.HighlightState);

        var clear = area.ClearHighlightAsync(second);
        // A second clear of the same target completes the first in the same way, and the target is
        // restored once the second is done.
        var again = area.ClearHighlightAsync(second);
        Assert.True(clear.IsCompleted);
        world.Await(again);
        Assert.Null(second.Painting);
        Assert.Equal(CardSlotState.Idle, area.HighlightState);
        Assert.Equal(EquipArea.RestoredAlpha, second.Alpha);
    }

    [Fact]
    public void Updating_or_replacing_a_card_no_slot_holds_changes_nothing_and_finds_no_holder()
    {
        // The role starts without cards, so the weapon inserted below is the only one in its slot
        // and Single can hold.
        using var world = new ExploreWorld(role => role.cards.Clear());
        var area = world.Open().EquipArea!;
        var held = ExploreWorld.CardOfType(CardType.Weapon);
        world.Await(area.FindSlot(CardType.Weapon)!.InsertCardAsync(held, false));
        // Of the same type as the held card, so a lookup that matched by type instead of by card
        // would wrongly find the slot.
        var stranger = ExploreWorld.CardOfType(CardType.Weapon);

        area.UpdateCard(stranger);
        area.ReplaceCard(stranger, stranger.guid);

        Assert.Null(area.FindController(stranger));
        Assert.False(area.RemoveCard(stranger));
        Assert.Same(held, area.FindSlot(CardType.Weapon)!.InvisibleCards.Single().Card);
        Assert.NotNull(area.FindController(held));
    }
}
