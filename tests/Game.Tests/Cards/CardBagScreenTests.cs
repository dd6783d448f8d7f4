using Game.Tests.Explore;
using Model;
using Mono;

namespace Game.Tests.Cards;

[Collection(GameCollection.Name)]
public sealed class CardBagScreenTests
{
    private static List<Card> Fill(RoleInfo role, int count)
    {
        role.cardBag1.Clear();
        var herbs = ConfigTables.Instance.GetAllConfigs<CardConfig>().Where(r => r.type == CardType.Herb).ToList();
        for (var i = 0; i < count; i++)
        {
            role.cardBag1.Add(new Card(herbs[i % herbs.Count]));
        }
        return [.. role.cardBag1];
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
        world.Frames(60);

        Assert.True(bag.Arranged);
        Assert.Same(world.Role.cardBag1, bag.Cards);
        Assert.Equal(cards, bag.Slots.Select(s => s.Card));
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
            Assert.InRange(widget.X + widget.Width, 0, bag.Binding.Width);
        }
        // The first card lies on top of the pile.
        Assert.True(count < 2 || bag.Slots[0].Component!.SortingOrder > bag.Slots[^1].Component!.SortingOrder);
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
        Assert.Same(turning, bag.Turning);
        world.Await(turning);
        world.Frames(30);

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
        world.World.RunUntil(() => world.Manager.GetComponent<ConfirmDialog>() is { } d && d.GetHostWindow() is { IsShowing: true }, 120);
        var dialog = world.Manager.GetComponent<ConfirmDialog>()!;
        var button = yes ? dialog.ui.n2 : dialog.ui.n6;
        CardSlotTests.OpenForTouch(world);
        world.Frames(30);
        world.World.Host.ScriptedInput.Click(button.LocalToRoot(button.Size / 2));
        world.Frames(30);

        Assert.Equal(yes ? [] : cards, world.Role.cardBag1);
        Assert.Equal(yes, bag.IsDisposed);
        Assert.Equal(yes, screen.CardBag == null);
    }

    [Fact]
    public void A_card_thrown_out_of_the_bag_while_it_is_turned_stays_out_and_the_other_widgets_stay()
    {
        using var world = new ExploreWorld();
        var cards = Fill(world.Role, 3);
        var screen = world.Open();
        var bag = world.Await(screen.OpenBagAsync(CardBagScreen.FirstBag))!;
        world.Frames(60);

        bag.OnTurnPageClick();
        var turning = bag.Turning!;
        Core.EventManager.Instance.Dispatch(CardBagScreen.DiscardTopEvent, null);
        world.Await(turning);
        world.Frames(30);

        Assert.Equal(cards.Skip(1), world.Role.cardBag1);
        Assert.Equal(world.Role.cardBag1, bag.Slots.Select(s => s.Card));
    }

    [Fact]
    public void The_close_button_is_inert_until_the_pile_is_laid_out_and_closing_keeps_the_cards()
    {
        using var world = new ExploreWorld();
        var cards = Fill(world.Role, 2);
        var screen = world.Open();
        var opening = screen.OpenBagAsync(CardBagScreen.FirstBag);
        world.Frames(1);
        var early = screen.children.Values.OfType<CardBagScreen>().Single();
        Assert.False(early.Arranged);
        early.OnCloseClick();
        var bag = world.Await(opening)!;
        Assert.False(bag.IsDisposed);

        bag.OnCloseClick();
        world.Frames(30);

        Assert.True(bag.IsDisposed);
        Assert.Equal(cards, world.Role.cardBag1);
    }
}
