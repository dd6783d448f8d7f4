/*
 * Drives the screen that shows a role's card bags: opening, laying out, turning, discarding,
 * closing, and pressing single cards. Each test builds an explore world, fills a bag of the role,
 * opens it from the explore screen and advances frames until the awaited state is reached. The
 * screen works on the role's own list, so tests check both that list and the slots drawn from it,
 * which must keep the same order. Cards slide into place after the bag opens, so positions and
 * presses are checked only once that movement has ended.
 */
using Game.Tests.Explore;
using Model;
using Mono;
using Ui;

namespace Game.Tests.Cards;

[Collection(GameCollection.Cards)]
public sealed class CardBagScreenTests
{
    /// <summary>Frames the cards of a bag may take to slide into their places before the test calls it stuck.</summary>
    private const int LayoutFrameLimit = 600;

    /// <summary>Runs frames until every card of the bag has slid into its place.</summary>
    private static void UntilLaidOut(ExploreWorld world, CardBagScreen bag) =>
        world.World.RunUntil(() => bag.Slots.All(s => s.Component is not { } widget || !widget.IsTweening()), LayoutFrameLimit);

    /// <summary>
    /// Replaces the first bag's content with count new cards of the given type, going round the
    /// configured cards when there are fewer of them than asked for: with 3 configs, card 4 reuses
    /// the first. It returns a copy of the list, so tests can compare the bag with its starting
    /// order after the screen has changed it. The type needs at least one configured card unless
    /// count is 0.
    /// </summary>
    private static List<Card> Fill(RoleInfo role, int count, CardType type = CardType.Herb)
    {
        role.cardBag1.Clear();
        var herbs = ConfigTables.Instance.GetAllConfigs<CardConfig>().Where(r => r.type == type).ToList();
        for (var i = 0; i < count; i++)
        {
            role.cardBag1.Add(new Card(herbs[i % herbs.Count]));
        }
        return [.. role.cardBag1];
    }

    [Fact]
    public void The_chest_is_titled_as_its_button_names_it()
    {
        using var world = new ExploreWorld();
        world.Role.cardBag2.Add(new Card(ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.type == CardType.Weapon)));
        var screen = world.Open();
        var chest = world.Await(screen.OpenBagAsync(CardBagScreen.FirstBag + 1))!;
        UntilLaidOut(world, chest);

        // Limits are stored per bag; index 1 belongs to the chest, which shows cardBag2.
        var limit = world.Role.levelConfig!.bagCountLimit[1];
        Assert.Equal(ExploreTexts.Format(ExploreTexts.ChestCount, 1, limit), chest.Binding.n5.Text);
        // Makes sure the two texts really differ, since otherwise the check above would pass with
        // the wrong title.
        Assert.NotEqual(ExploreTexts.Format(ExploreTexts.BagCount, 1, limit), chest.Binding.n5.Text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(11)]
    public void Every_card_of_a_bag_of_any_size_gets_a_place_in_the_pile_and_the_count_reads_against_the_limit(int count)
    {
        using var world = new ExploreWorld();
        var cards = Fill(world.Role, count);
        var screen = world.Open();
        var bag = world.Await(screen.OpenBagAsync(CardBagScreen.FirstBag))!;
        UntilLaidOut(world, bag);

        Assert.True(bag.Arranged);
        // The same list object and not a copy, so what the screen does to its cards happens to the
        // role's bag.
        Assert.Same(world.Role.cardBag1, bag.Cards);
        Assert.Equal(cards, bag.Slots.Select(s => s.Card));
        // These two parts are visible only while the bag holds a card.
        Assert.Equal(count > 0, bag.Binding.n3.Visible);
        Assert.Equal(count > 0, bag.Binding.n4.Visible);
        var limit = world.Role.levelConfig!.bagCountLimit[0];
        Assert.Equal(ExploreTexts.Format(ExploreTexts.BagCount, count, limit), bag.Binding.n5.Text);
        for (var i = 0; i < count; i++)
        {
            var widget = bag.Slots[i].Component!;
            var (x, y) = CardBagScreen.PlaceOf(i, widget);
            Assert.Equal(x, widget.X, 2);
            Assert.Equal(y, widget.Y, 2);
            // Cards may overlap in the pile, but none may stick out of the bag's sides.
            Assert.InRange(widget.X + widget.Width, 0, bag.Binding.Width);
            // A card of the first places stands in the middle of the outline the bag draws for it.
            if (i < CardBagScreen.PlaceX.Length)
            {
                var outline = bag.Binding.GetChild($"place{i}");
                Assert.True(outline != null, $"the bag draws no outline for place {i}");
                // Centres are compared and not corners, because the outline and the card may
                // differ in size.
                Assert.Equal(outline.X + outline.Width / 2, widget.X + widget.Width / 2, 1);
                Assert.Equal(outline.Y + outline.Height / 2, widget.Y + widget.Height / 2, 1);
            }
        }
        // The first card lies on top of the pile.
        Assert.True(count < 2 || bag.Slots[0].Component!.SortingOrder > bag.Slots[^1].Component!.SortingOrder);
    }

    [Theory]
    [InlineData(CardType.Weapon, false, true)]
    [InlineData(CardType.Technique, false, true)]
    [InlineData(CardType.Weapon, true, false)]
    public void A_card_pressed_in_the_chest_goes_into_the_slot_of_its_type_while_it_has_room(CardType type, bool slotFull, bool placed)
    {
        using var world = new ExploreWorld(role => role.cardBag2.Clear());
        var screen = CardSlotTests.OpenForTouch(world);
        var slot = screen.EquipArea!.FindSlot(type)!;
        // Fills the slot up first when the case asks for a full one; otherwise the loop doesn't
        // run.
        while (slotFull && slot.HasRoom())
        {
            world.Await(slot.PlaceCardAsync(ExploreWorld.CardOfType(type)));
        }
        var card = ExploreWorld.CardOfType(type);
        // A second card of another type shows that only the pressed one leaves the chest.
        var other = ExploreWorld.CardOfType(CardType.Pet);
        world.Role.cardBag2.AddRange([card, other]);
        var bag = world.Await(screen.OpenBagAsync(2))!;
        // Only the first card has to be at rest, since it is the one pressed.
        world.World.RunUntil(() => bag.Arranged && !bag.Slots[0].Component!.IsTweening(), KeepWorld.FrameLimit);
        var name = Common.LanguageHelper.GetLanguage(card.cardConfig!.name);

        // A press on the card's name, as a player taps the middle of a card.
        PressMiddle(world, bag.Slots[0].Component!);
        // For a refused card there is no change to wait for, so this returns at once; the frames
        // run by PressMiddle have already given the click time to act.
        world.World.RunUntil(() => !placed || slot.Cards.Contains(card), KeepWorld.FrameLimit);

        Assert.Equal(placed, slot.Cards.Contains(card));
        // A placed card moves out of the chest, leaving only the other. A refused one keeps its
        // position, and a message tells the player which of the two happened.
        Assert.Equal(placed ? [other] : [card, other], world.Role.cardBag2);
        Assert.Equal(world.Role.cardBag2, bag.Slots.Select(s => s.Card));
        Assert.Contains(ExploreTexts.Format(placed ? ExploreTexts.PutInSlot : ExploreTexts.SlotFull, name), world.TipTexts());
        Assert.Equal(ExploreTexts.Get(ExploreTexts.ChestHint), bag.Binding.cardBg.n3.Text);
    }

    [Theory]
    [InlineData(CardType.Herb)]
    [InlineData(CardType.Tutorial)] // the guide's token, which the bag's hint promises a detail for as well
    public void A_card_with_no_slot_pressed_anywhere_in_the_bag_shows_what_it_does(CardType type)
    {
        using var world = new ExploreWorld();
        var cards = Fill(world.Role, 2, type);
        var screen = CardSlotTests.OpenForTouch(world);
        var bag = world.Await(screen.OpenBagAsync(CardBagScreen.FirstBag))!;
        world.World.RunUntil(() => bag.Arranged && !bag.Slots[0].Component!.IsTweening(), KeepWorld.FrameLimit);

        PressMiddle(world, bag.Slots[0].Component!);
        // Waits until the tips manager reports a card it is showing a detail for.
        world.World.RunUntil(() => Bootstrap.CardTipsManager.Instance?.ShownFor != null, KeepWorld.FrameLimit);

        Assert.Same(bag.Slots[0].CardView, Bootstrap.CardTipsManager.Instance!.ShownFor);
        var shown = Assert.IsType<CardTipsCommonPopup>(Bootstrap.CardTipsManager.Instance.Slot(CardTipsKind.Common));
        Assert.Equal(Common.LanguageHelper.GetLanguage(cards[0].cardConfig!.name), shown.Binding.n1.Text);
        Assert.NotEmpty(shown.Binding.n3.Text);
        // Looking at a card doesn't use it up: both are still in the bag.
        Assert.Equal(2, world.Role.cardBag1.Count);
        Assert.Equal(ExploreTexts.Get(ExploreTexts.BagHint), bag.Binding.cardBg.n3.Text);
    }

    /// <summary>
    /// Clicks the centre of an object through scripted input, as a real press would arrive. It
    /// first walks from the topmost object at that point up through its parents. Reaching the
    /// target means the press lands on it or on something inside it; running out of parents means
    /// something else covers it, and the test fails with the position and name. Without that check
    /// the click could land elsewhere and the cause would be hard to see.
    /// </summary>
    private static void PressMiddle(ExploreWorld world, UiObject target)
    {
        var at = target.LocalToRoot(target.Size / 2);
        var hit = UiRoot.Instance!.HitTestAt(at);
        for (var o = hit; o != target; o = o.Parent)
        {
            Assert.True(o != null, $"a press at {at} does not reach {target.Name}");
        }
        world.World.Host.ScriptedInput.Click(at);
        // Lets the press and release be processed before the caller looks at the outcome.
        world.Frames(GameWorld.ClickFrames);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void A_turn_moves_the_first_card_to_the_end_and_a_second_tap_while_it_runs_is_ignored(int count)
    {
        using var world = new ExploreWorld();
        var cards = Fill(world.Role, count);
        var screen = world.Open();
        var bag = world.Await(screen.OpenBagAsync(CardBagScreen.FirstBag))!;

        bag.OnTurnPageClick();
        var turning = bag.Turning!;
        bag.OnTurnPageClick();
        // The task is the same object, so the second tap started no turn of its own.
        Assert.Same(turning, bag.Turning);
        world.Await(turning);
        UntilLaidOut(world, bag);

        // Six cards 0 to 5 become 1, 2, 3, 4, 5, 0. A single card goes from first to last place
        // and the bag looks unchanged, but the turn still has to finish.
        Assert.Equal([.. cards.Skip(1), cards[0]], world.Role.cardBag1);
        Assert.Equal(world.Role.cardBag1, bag.Slots.Select(s => s.Card));
        Assert.False(bag.Busy);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Discard_all_answered_no_leaves_the_bag_and_yes_empties_the_roles_bag_and_closes(bool yes)
    {
        using var world = new ExploreWorld();
        var cards = Fill(world.Role, 3);
        var screen = world.Open();
        var bag = world.Await(screen.OpenBagAsync(CardBagScreen.FirstBag))!;

        bag.OnDiscardAllClick();
        // The dialog opens over several frames, so wait until its window is really showing before
        // its buttons are used.
        world.World.RunUntil(() => world.Manager.GetComponent<ConfirmDialog>() is { } d && d.GetHostWindow() is { IsShowing: true }, 120);
        var dialog = world.Manager.GetComponent<ConfirmDialog>()!;
        var button = yes ? dialog.binding.n2 : dialog.binding.n6;
        CardSlotTests.OpenForTouch(world);
        // A click sent before the button can be reached would be lost, so wait for it first.
        world.World.UntilTapReaches(button);
        world.World.Host.ScriptedInput.Click(button.LocalToRoot(button.Size / 2));
        world.World.UntilClosed(dialog);
        // After a yes the bag closes later than the dialog and needs its own wait; after a no
        // there is nothing to wait for.
        world.World.RunUntil(() => !yes || bag.IsDisposed, GameWorld.TapFrameLimit);

        Assert.Equal(yes ? [] : cards, world.Role.cardBag1);
        Assert.Equal(yes, bag.IsDisposed);
        // The explore screen must also let go of a closed bag.
        Assert.Equal(yes, screen.CardBag == null);
    }

    [Fact]
    public void A_card_thrown_out_of_the_bag_while_it_is_turned_stays_out_and_the_other_widgets_stay()
    {
        using var world = new ExploreWorld();
        var cards = Fill(world.Role, 3);
        var screen = world.Open();
        var bag = world.Await(screen.OpenBagAsync(CardBagScreen.FirstBag))!;
        UntilLaidOut(world, bag);

        bag.OnTurnPageClick();
        var turning = bag.Turning!;
        // Sent in the middle of the turn, when the top card is already on its way to the end.
        Core.EventManager.Instance.Dispatch(CardBagScreen.DiscardTopEvent, null);
        world.Await(turning);
        UntilLaidOut(world, bag);

        // The first card is gone and the other two keep their order: the turn must not put the
        // discarded card back when it finishes.
        Assert.Equal(cards.Skip(1), world.Role.cardBag1);
        Assert.Equal(world.Role.cardBag1, bag.Slots.Select(s => s.Card));
    }

    [Fact]
    public void The_close_button_is_inert_until_the_pile_is_laid_out_and_closing_keeps_the_cards()
    {
        using var world = new ExploreWorld();
        var cards = Fill(world.Role, 2);
        var screen = world.Open();
        // Not awaited yet, so that the bag can be caught after one frame, while it is still being
        // laid out.
        var opening = screen.OpenBagAsync(CardBagScreen.FirstBag);
        world.Frames(1);
        // The opening task hasn't returned the bag yet, so it is taken from the screen's children.
        var early = screen.children.Values.OfType<CardBagScreen>().Single();
        Assert.False(early.Arranged);
        early.OnCloseClick();
        var bag = world.Await(opening)!;
        Assert.False(bag.IsDisposed);

        bag.OnCloseClick();
        // The bag slides out and is gone once its own closing wait has passed.
        world.Frames((int)(CardBagScreen.CloseWaitMs * 60 / 1000) + 2);

        Assert.True(bag.IsDisposed);
        Assert.Equal(cards, world.Role.cardBag1);
    }
}
