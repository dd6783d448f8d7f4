/*
 * Checks the equipment slots: how many cards they hold, how their parallel lists stay matched, and
 * how cards answer presses and drags. A held card is made of three objects, a CardDragLayer fixing
 * its place, an InvisibleCard taking the touches and a CardVisual gliding after it, kept at the
 * same index in the slot's three lists. AssertInStep verifies that matching. Pointer tests use
 * scripted input and run a frame after each step, because input is handled by the frame. They open
 * through OpenForTouch so that the loading view doesn't catch the touches.
 */
using System.Numerics;
using Core;
using Model;
using Mono;
using Ui;

namespace Game.Tests.Explore;

[Collection(GameCollection.Explore)]
public sealed class CardSlotTests
{
    /// <summary>
    /// Weapon at level 2 with one ad slot: 3 + 2 + 1 = 6. Companion at level 0 reads only the third
    /// ad count: 2 + 0 + 1 = 3. Pet at level 2 gets 2 + 2 = 4, and its three fives add nothing.
    /// </summary>
    [Theory]
    // type, technology level (none when -1), ad slots 1, 2, 3, expected capacity
    [InlineData(CardType.Weapon, -1, 0, 0, 0, 3)]
    [InlineData(CardType.Weapon, 0, 0, 0, 0, 3)]
    [InlineData(CardType.Weapon, 2, 1, 0, 0, 6)]
    [InlineData(CardType.Technique, 1, 0, 2, 1, 6)]
    [InlineData(CardType.Companion, 0, 3, 3, 1, 3)]
    [InlineData(CardType.Companion, 2, 0, 0, 0, 4)]
    [InlineData(CardType.Pet, 2, 5, 5, 5, 4)]
    [InlineData(CardType.Pet, -1, 0, 0, 0, 2)]
    public void A_slot_holds_its_base_plus_the_technology_row_plus_its_own_advertisement_slots(
        CardType type, int level, int ad1, int ad2, int ad3, int expected)
    {
        // The run reads the technologies it began with: its own copy.
        using var world = new ExploreWorld(role =>
        {
            role.adAddSlot1 = ad1;
            role.adAddSlot2 = ad2;
            role.adAddSlot3 = ad3;
            // Any room technology the role began with is removed first, so at most one row of that
            // group counts. Level -1 leaves none, which gives the same room as level 0.
            role.technologies.RemoveAll(t => t.groupID == CardSlot.RoomTechnology);
            if (level >= 0)
            {
                role.technologies.Add(new Technology { groupID = CardSlot.RoomTechnology, level = level });
            }
        });
        var screen = world.Open();
        var slot = screen.EquipArea!.FindSlot(type)!;

        Assert.Equal(expected, slot.Capacity);
        // The label shows how many cards are held, not the capacity.
        Assert.Equal(StringHelper.ToKMString(slot.InvisibleCards.Count), slot.Binding.name.Text);
    }

    [Fact]
    public void A_full_slot_makes_room_for_one_more_card_after_one_more_advertisement_slot()
    {
        // Starting cards would take up room in the slots, so the tests that count or handle cards
        // begin with none.
        using var world = new ExploreWorld(role => role.cards.Clear());
        var area = OpenForTouch(world).EquipArea!;
        var slot = area.FindSlot(CardType.Weapon)!;
        while (slot.HasRoom())
        {
            world.Await(slot.InsertCardAsync(ExploreWorld.CardOfType(CardType.Weapon), false));
        }
        Assert.True(slot.IsFull());
        // With true, FindSlot passes over a full slot and gives null; without it, the slot is
        // found whether full or not.
        Assert.Null(area.FindSlot(CardType.Weapon, true));

        // Nothing is refreshed after this, so the slot must work out its capacity from the role
        // when asked.
        world.Role.adAddSlot1++;

        Assert.True(slot.HasRoom());
        world.Await(slot.InsertCardAsync(ExploreWorld.CardOfType(CardType.Weapon), false));
        Assert.True(slot.IsFull());
        Assert.Equal(4, area.Slots.Count);
        Assert.Equal(EquipArea.SlotTypes, area.Slots.Select(s => s.Type));
    }

    /// <summary>
    /// Runs 200 random operations over the slots and compares the lists of every slot after each
    /// one, so a change in one slot that disturbs another is caught too.
    /// </summary>
    [Fact]
    public void Inserting_removing_and_reordering_at_random_keep_the_three_lists_in_step()
    {
        using var world = new ExploreWorld(role => role.cards.Clear());
        var area = OpenForTouch(world).EquipArea!;
        // A fixed seed makes a failing sequence repeat exactly.
        var random = new Random(ExploreWorld.Seed);
        var gone = new List<(CardDragLayer, InvisibleCard, CardVisual)>();
        for (var op = 0; op < 200; op++)
        {
            var slot = area.Slots[random.Next(area.Slots.Count)];
            var choice = random.Next(3);
            // && binds before ||, so an empty slot gets an insertion whatever was drawn, since
            // there is nothing to remove or move. A slot with 7 cards that draws 0 falls through
            // to the reordering branch.
            if (choice == 0 && slot.InvisibleCards.Count < 7 || slot.InvisibleCards.Count == 0)
            {
                var card = ExploreWorld.CardOfType(slot.Type);
                world.Await(slot.InsertCardAsync(card, random.Next(2) == 0));
                Assert.Same(card, slot.InvisibleCards[^1].Card);
                Assert.Contains(card, world.Role.cards);
            }
            else if (choice == 1)
            {
                var index = random.Next(slot.InvisibleCards.Count);
                // The three objects are noted before the removal, because afterwards the same
                // index belongs to another card or to none.
                var entry = (slot.Layers[index], slot.InvisibleCards[index], slot.Visuals[index]);
                var card = slot.InvisibleCards[index].Card!;
                Assert.True(area.RemoveCard(card));
                Assert.DoesNotContain(card, world.Role.cards);
                gone.Add(entry);
            }
            else
            {
                var index = random.Next(slot.InvisibleCards.Count);
                var dragged = slot.InvisibleCards[index];
                var list = slot.Binding.invisibleList;
                var y = (float)random.NextDouble() * list.Height;
                // The height is picked within the list, but a card's position is relative to its
                // own layer, so the point goes through root coordinates into the layer's.
                var local = dragged.Layer!.Component!.RootToLocal(list.LocalToRoot(new Vector2(0, y)));
                dragged.Component!.SetPosition(0, local.Y);
                // Imitates a drag without a pointer: the card is marked as held while Reorder
                // compares positions, then released and sent back to its new home.
                dragged.Dragging = true;
                slot.Reorder(dragged);
                dragged.Dragging = false;
                dragged.ReturnHome();
            }
            world.Frames(1);
            foreach (var s in area.Slots)
            {
                AssertInStep(s);
            }
        }
        Assert.NotEmpty(gone);
        // Checked after the loop, when at least one frame has run since each removal. None of the
        // three parts may outlive its card.
        Assert.All(gone, entry =>
        {
            Assert.True(entry.Item1.IsDisposed);
            Assert.True(entry.Item2.IsDisposed);
            Assert.True(entry.Item3.IsDisposed);
        });
    }

    [Fact]
    public void Cards_swaying_into_a_slot_leave_the_seeded_rule_draws_as_they_were()
    {
        using var world = new ExploreWorld(role => role.cards.Clear());
        var area = OpenForTouch(world).EquipArea!;
        var slot = area.FindSlot(CardType.Weapon)!;
        // A weapon rolls its power the first time it is dealt, a rule of the card: dealt once before the seed.
        var cards = Enumerable.Range(0, 3).Select(_ => ExploreWorld.CardOfType(CardType.Weapon)).ToArray();
        foreach (var card in cards)
        {
            world.Await(slot.InsertCardAsync(card, false));
            // Removed again so that the same cards, with their power already rolled, can be
            // inserted under the seed.
            Assert.True(area.RemoveCard(card));
        }
        world.Frames(1);
        const int seed = 97;
        int[] alone;
        using (RandomHelper.UseSourceScoped(new Random(seed)))
        {
            // The reference: six draws from the seed with no cards shown.
            alone = [.. Enumerable.Range(0, 6).Select(_ => RandomHelper.RandomInt(0, 1_000_000))];
        }
        var shown = new List<int>();
        using (RandomHelper.UseSourceScoped(new Random(seed)))
        {
            // Draws once before and once after each insertion, 3 x 2 = 6 values. If showing a card
            // took a number from this source, later values would shift and differ from the
            // reference.
            foreach (var card in cards)
            {
                shown.Add(RandomHelper.RandomInt(0, 1_000_000));
                world.Await(slot.InsertCardAsync(card, false));
                world.Frames(1);
                shown.Add(RandomHelper.RandomInt(0, 1_000_000));
            }
        }
        Assert.Equal(3, slot.Visuals.Count);
        Assert.Equal(alone, shown);
    }

    // The loading screen's view stays over a screen opened straight from start-up; touches must reach the screen.
    internal static ExploreScreen OpenForTouch(ExploreWorld world)
    {
        var screen = world.Open();
        foreach (var child in Ui.UiRoot.Instance!.Children)
        {
            // The view is only hidden, not removed, which is enough to keep it from taking
            // touches.
            if (child.Name == Main.FirstScene.LoadingComponent)
            {
                child.Visible = false;
            }
        }
        return screen;
    }

    /// <summary>
    /// Holds a slot to its invariant: all lists have the same length, and index i names the same
    /// card in each, with cross references pointing back. A list changed alone fails here.
    /// </summary>
    private static void AssertInStep(CardSlot slot)
    {
        var n = slot.InvisibleCards.Count;
        Assert.Equal(n, slot.Layers.Count);
        Assert.Equal(n, slot.Visuals.Count);
        Assert.Equal(n, slot.Cards.Count);
        Assert.Equal(n, slot.Binding.invisibleList.ChildCount);
        // Counted by type, since the visual list may hold children other than card visuals.
        Assert.Equal(n, slot.Binding.visualList.Children.Count(c => c is global::UIAutoBinding.MainPkg.UI_CardVisual));
        for (var i = 0; i < n; i++)
        {
            Assert.Same(slot.InvisibleCards[i], slot.Layers[i].Current);
            Assert.Same(slot.InvisibleCards[i], slot.Visuals[i].InvisibleCard);
            Assert.Same(slot.Layers[i], slot.InvisibleCards[i].Layer);
            Assert.Same(slot.Cards[i], slot.InvisibleCards[i].Card);
            // The order on screen must match the order in the list, not just the number of
            // children.
            Assert.Same(slot.Layers[i].Component, slot.Binding.invisibleList.GetChildAt(i));
            Assert.Equal(i, slot.InvisibleCards[i].SiblingIndex);
        }
    }

    /// <summary>
    /// The threshold lies between 11 and 13 on either axis. The row (11, -11) is about 15.6 long as
    /// a straight line and still clicks, so the axes are measured separately.
    /// </summary>
    [Theory]
    // pointer movement after the press, whether it becomes a drag
    [InlineData(0f, 0f, false)]
    [InlineData(5f, 8f, false)]
    [InlineData(11f, -11f, false)]
    [InlineData(13f, 0f, true)]
    [InlineData(0f, -13f, true)]
    [InlineData(40f, 40f, true)]
    public void A_press_that_moves_past_the_threshold_on_an_axis_drags_and_a_shorter_one_clicks(float dx, float dy, bool drags)
    {
        using var world = new ExploreWorld(role => role.cards.Clear());
        var slot = OpenForTouch(world).EquipArea!.FindSlot(CardType.Weapon)!;
        world.Await(slot.InsertCardAsync(ExploreWorld.CardOfType(CardType.Weapon), false));
        world.Frames(2);
        var card = slot.InvisibleCards[0];
        int began = 0, clicks = 0, dropped = 0;
        card.DragBegan += _ => began++;
        card.Clicked += _ => clicks++;
        card.DroppedOn += (_, _) => dropped++;
        var start = card.Component!.LocalToRoot(card.Component.Size / 2);
        var input = world.World.Host.ScriptedInput;

        input.MovePointer(start);
        input.PressPointer();
        world.Frames(1);
        Assert.True(card.Pressed);
        input.MovePointer(start + new Vector2(dx, dy));
        world.Frames(1);
        input.ReleasePointer();
        world.Frames(1);

        Assert.Equal(drags ? 1 : 0, began);
        Assert.Equal(drags ? 0 : 1, clicks);
        // A drop is reported only for a drag, so a click must raise Clicked and nothing else.
        Assert.Equal(drags ? 1 : 0, dropped);
        Assert.False(card.Pressed);
        Assert.False(card.Dragging);
    }

    [Fact]
    public void Dragging_the_top_card_below_the_others_moves_it_to_the_foot_and_the_visual_follows_it_there()
    {
        using var world = new ExploreWorld(role => role.cards.Clear());
        var slot = OpenForTouch(world).EquipArea!.FindSlot(CardType.Weapon)!;
        for (var i = 0; i < 3; i++)
        {
            world.Await(slot.InsertCardAsync(ExploreWorld.CardOfType(CardType.Weapon), false));
        }
        world.Frames(2);
        var top = slot.InvisibleCards[0];
        var input = world.World.Host.ScriptedInput;
        // Gripped 10 units below its upper edge, at half its width.
        var start = top.Component!.LocalToRoot(new Vector2(top.Component.Width / 2, 10));
        var list = slot.Binding.invisibleList;
        var end = list.LocalToRoot(new Vector2(list.Width / 2, list.Height - 4));

        input.MovePointer(start);
        input.PressPointer();
        world.Frames(1);
        // Moves in 20 small steps so the card passes the others one after another, as under a
        // finger. Its visual must stay in front through all of them, not just at the end.
        for (var step = 1; step <= 20; step++)
        {
            input.MovePointer(Vector2.Lerp(start, end, step / 20f));
            world.Frames(1);
            Assert.Equal(CardVisual.DraggedSortingOrder, top.Visual!.Binding.SortingOrder);
        }
        input.ReleasePointer();
        // The cards slide to their new places and the visual glides after its card.
        world.World.RunUntil(() => slot.Reordered && slot.InvisibleCards.All(c => !c.Component!.IsTweening())
            && Vector2.Distance(top.Component.LocalToRoot(Vector2.Zero), top.Visual!.Binding.LocalToRoot(Vector2.Zero)) < 1f, GameWorld.TapFrameLimit);

        Assert.True(slot.Reordered);
        Assert.Same(top, slot.InvisibleCards[^1]);
        AssertInStep(slot);
        // Back home, the visual has caught up with its target.
        var visual = top.Visual!.Binding;
        var target = top.Component.LocalToRoot(Vector2.Zero);
        Assert.True(Vector2.Distance(target, visual.LocalToRoot(Vector2.Zero)) < 1f);
        // The drag order is given up for the order of its place: last of three cards, so 2.
        Assert.Equal(slot.InvisibleCards.Count - 1, visual.SortingOrder);
    }

    [Fact]
    public void A_card_dropped_outside_its_slot_goes_back_to_its_place_until_a_rule_takes_it()
    {
        using var world = new ExploreWorld(role => role.cards.Clear());
        var slot = OpenForTouch(world).EquipArea!.FindSlot(CardType.Technique)!;
        world.Await(slot.InsertCardAsync(ExploreWorld.CardOfType(CardType.Technique), false));
        world.Frames(2);
        var card = slot.InvisibleCards[0];
        var taken = new List<bool>();
        // The second argument tells whether something accepted the card.
        card.DroppedOn += (_, t) => taken.Add(t);
        var input = world.World.Host.ScriptedInput;
        var start = card.Component!.LocalToRoot(card.Component.Size / 2);

        input.MovePointer(start);
        input.PressPointer();
        world.Frames(1);
        // 500 units down is outside the slot, and nothing there takes the card, so one false is
        // expected.
        input.MovePointer(start + new Vector2(0, 500));
        world.Frames(1);
        input.ReleasePointer();
        world.World.RunUntil(() => taken.Count > 0 && !card.Component.IsTweening(), GameWorld.TapFrameLimit);

        Assert.Equal([false], taken);
        // The position is compared once the slide home has ended; during it the card would still
        // be on its way.
        Assert.Equal(card.HomePosition, card.Component.Position);
        Assert.Single(slot.InvisibleCards);
    }

    [Fact]
    public void Two_presses_in_quick_succession_leave_one_punch_and_a_released_visual_has_no_holder()
    {
        using var world = new ExploreWorld(role => role.cards.Clear());
        var slot = OpenForTouch(world).EquipArea!.FindSlot(CardType.Weapon)!;
        world.Await(slot.InsertCardAsync(ExploreWorld.CardOfType(CardType.Weapon), false));
        var card = slot.InvisibleCards[0];
        var input = world.World.Host.ScriptedInput;
        var at = card.Component!.LocalToRoot(card.Component.Size / 2);
        input.Click(at);
        world.Frames(2);
        // Comes two frames after the first press, and the count below must still be 1: a second
        // punch may not pile onto the first.
        input.Click(at);
        world.Frames(2);

        Assert.Equal(1, slot.Visuals[0].PunchRotations);
        world.Await(slot.Visuals[0].ReleaseAsync());
        Assert.Null(slot.Visuals[0].SlotController);
    }
}
