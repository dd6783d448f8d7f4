/*
 * Checks which offers the store stocks, how their row scrolls, and how the store opens and closes
 * over the exploration screen. StoreWorld applies table changes before the pool is rebuilt, so a
 * test fixes the number of offers or the rows allowed and then opens the store. Scrolling and
 * tapping go through scripted pointer input, frame by frame. The opening and leaving tests compare
 * the event bus's listener count with one taken before the first store, so a handler left behind
 * shows up.
 */
using System.Numerics;
using Core;
using Model;
using Mono;
using UIAutoBinding.MainPkg;

namespace Game.Tests.Explore.Store;

[Collection(GameCollection.Explore)]
public sealed class StoreStockTests
{
    /// <summary>Every shop row but the ones matching <paramref name="keep"/> leaves the shop.</summary>
    private static Action<ConfigTables> OnlyShop(Func<CardConfig, bool> keep) => tables =>
    {
        // The filter is tested on each row before that row is changed, so zeroing isInShop while
        // walking the list skips nothing.
        foreach (var row in tables.GetAllConfigs<CardConfig>().Where(r => r.isInShop > 0 && !keep(r)))
        {
            row.isInShop = 0;
        }
    };

    /// <summary>
    /// The number of offers is stored in the merchant card's own row. The replacement array has one
    /// element, so the count must be read at index 0.
    /// </summary>
    private static Action<ConfigTables> Stock(int count) => tables => tables.GetConfig<CardConfig>(StoreRules.StockRowId)!.effectValues = [count];

    [Fact]
    public void The_store_opens_over_the_screen_with_the_merchants_count_of_offers_sorted_by_type_then_colour_and_saves_the_run()
    {
        using var world = new StoreWorld(role => role.currency = 777);

        var store = world.Open();

        Assert.Empty(world.Explore.World.Errors);
        Assert.Equal(ConfigTables.Instance.GetConfig<CardConfig>(StoreRules.StockRowId)!.effectValues[StoreRules.StockValueIndex], store.Cards.Count);
        // Offers are compared by a pair of keys, both descending. Offers equal in both may stand
        // in any order without failing the test.
        var keys = store.Cards.Select(c => ((int)c.Config.type, c.Config.colorID)).ToList();
        Assert.Equal(keys.OrderByDescending(k => k.Item1).ThenByDescending(k => k.Item2), keys);
        Assert.All(store.Cards, c => Assert.True(c.Config.isInShop > 0 && c.Card!.isInStore && c.SlotController!.StoreWidget == c));
        // The cards drawn must follow the same order as the list, since page positions are matched
        // to offers by their place in it.
        Assert.Equal(store.Cards.Select(c => (Ui.UiObject)c.Component!), store.Binding.cardList.Children);
        // It rests on top of the whole screen, and the table waits while it is open.
        Assert.Equal(world.Screen.Binding.ChildCount - 1, world.Screen.Binding.GetChildIndex(store.Component!));
        Assert.Equal(0, store.Component!.Y);
        // The store is scaled, so its height is multiplied by its scale before being compared with
        // the screen's.
        Assert.Equal(world.Screen.Binding.Height, store.Component.Height * store.Component.ScaleY, 3);
        Assert.True(world.Screen.IsTableBlocked);
        // The unusual amount of stones shows that opening the store saved this role's run.
        Assert.Equal(777, GameDataRoot.Instance!.LoadRun()!.currency);
    }

    [Fact]
    public void A_pool_of_one_row_offers_it_in_every_place_each_with_its_own_card_and_price()
    {
        const int only = 701;
        using var world = new StoreWorld(tables: OnlyShop(r => r.ID == only));

        var store = world.Open();
        // One offer is bargained down to show that offers of the same row do not share a price:
        // the neighbour stays at its base price.
        store.Cards[0].Bargain();

        Assert.All(store.Cards, c => Assert.Equal(only, c.Config.ID));
        Assert.Equal(store.Cards.Count, store.Cards.Select(c => c.Card!.guid).Distinct().Count());
        Assert.True(store.Cards[0].Price < store.Cards[1].Price);
        Assert.Equal(store.Cards[1].BasePrice, store.Cards[1].Price);
    }

    /// <summary>
    /// An empty cost list and a cost of 0 both count as having no price.
    /// </summary>
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 0 })]
    public void A_shop_row_without_a_price_is_never_stocked_and_its_offer_is_never_sold(int[] shopCost)
    {
        const int unpriced = 203;
        using var world = new StoreWorld(role => role.currency = 10_000, tables =>
        {
            var row = tables.GetConfig<CardConfig>(unpriced)!;
            row.shopCost = shopCost;
            // The huge weight would make this row turn up almost surely if it were let into the
            // draw, so its absence is no accident.
            row.inShopWeight = 1_000_000;
        });

        var store = world.Open();

        Assert.Equal(StoreRules.StockCount(), store.Cards.Count);
        Assert.DoesNotContain(store.Cards, c => c.Config.ID == unpriced);
        Assert.Contains(world.Explore.World.Lines, l => l.Contains($"card row {unpriced} ", StringComparison.Ordinal));

        // Even an offer made of the row by hand cannot be bought, for stones or for an advertisement.
        var offer = world.Offer(ConfigTables.Instance.GetConfig<CardConfig>(unpriced)!);
        Assert.False(offer.Priced);
        Assert.False(offer.Binding.btn_canBuy.Visible || offer.Binding.btn_cannotBuy.Visible || offer.Binding.btn_adBuy.Visible);
        offer.Binding.btn_canBuy.FireClick();
        // The purchase paths are called directly, past the hidden buttons, so the offer itself has
        // to refuse.
        offer.OnAdBuyResult(true);
        world.Frames(10);
        Assert.Equal(10_000, world.Role.currency);
        Assert.False(offer.Placing || offer.Sold || world.Role.isADGetStore);
        Assert.DoesNotContain(offer.Card!, world.Role.cardBag1);
    }

    /// <summary>
    /// Stops are fractions of the scrollable length. Seven offers at three to a page leave four to
    /// scroll: pages start at offer 0, 3 and, held back by the end, 4, giving 0, 3/4 and 4/4. Six
    /// leave three, giving 0 and 1, and three fit on one page with the single stop 0.
    /// </summary>
    [Theory]
    [InlineData(6, new[] { 0f, 1f })]
    [InlineData(7, new[] { 0f, 0.75f, 1f })]
    [InlineData(3, new[] { 0f })]
    public void The_row_stops_one_page_of_offers_apart_and_at_its_end(int stock, float[] stops)
    {
        using var world = new StoreWorld(tables: Stock(stock));

        var store = world.Open();

        Assert.Equal(stock, store.Cards.Count);
        Assert.Equal(stops, store.PagePositions.ToArray(), (a, b) => MathF.Abs(a - b) < StoreRules.StopTolerance);
        Assert.Equal(0f, store.CurrentPage);
        Assert.Equal(store.Cards.Take(StoreRules.CardsPerPage), store.CardsOnPage());
    }

    /// <summary>
    /// With seven offers the last page starts at offer 4, not 6, so that it is still full. It
    /// shares offers 4 and 5 with the page that starts at 3.
    /// </summary>
    [Theory]
    [InlineData(6, 150f, 0f, 0)]
    [InlineData(6, 450f, 1f, 3)]
    [InlineData(7, 700f, 0.75f, 3)]
    [InlineData(7, 900f, 1f, 4)]
    public void A_drag_of_the_row_comes_to_rest_on_the_nearest_page(int stock, float drag, float stop, int firstInView)
    {
        using var world = new StoreWorld(tables: Stock(stock));
        var store = world.Open();
        var list = store.Binding.cardList;
        var input = world.Explore.World.Host.ScriptedInput;
        // The drag starts near the right edge of the list, leaving room to pull the row left.
        var start = list.LocalToRoot(new Vector2(list.Width - 20, list.Height / 2));

        input.MovePointer(start);
        input.PressPointer();
        world.Frames(1);
        // The drag is spread over 20 frames, ending at the full distance when i is 20: a drag of
        // 150 moves 7.5 a frame. The list thus sees a moving pointer and not a single jump.
        for (var i = 1; i <= 20; i++)
        {
            input.MovePointer(start - new Vector2(drag * i / 20, 0));
            world.Frames(1);
        }
        input.ReleasePointer();
        // After release the row still glides to its stop, so the position is read only once
        // scrolling has ended.
        world.Explore.World.RunUntil(() => !list.ScrollPane!.IsScrolling, GameWorld.TapFrameLimit);

        Assert.Equal(stop, store.CurrentPage, 3);
        Assert.Equal(stop, list.ScrollPane!.PercX, 3);
        Assert.Equal(store.Cards.Skip(firstInView).Take(StoreRules.CardsPerPage), store.CardsOnPage());
        // Releasing the pointer over an offer must not count as buying it.
        Assert.All(store.Cards, c => Assert.False(c.Placing || c.Sold));
    }

    [Fact]
    public void A_tap_on_an_offered_card_opens_its_detail_beside_it()
    {
        using var world = new StoreWorld(tables: OnlyShop(r => r.type == CardType.Weapon));
        var store = world.Open();
        var view = store.Cards[1].SlotController!.CardView!;
        var picture = view.Binding.cardLoader;
        var tips = Bootstrap.CardTipsManager.Instance!;

        world.Explore.World.Host.ScriptedInput.Click(picture.LocalToRoot(picture.Size / 2));
        world.Frames(GameWorld.ClickFrames);

        Assert.Same(view, tips.ShownFor);
        // The detail popup arrives some frames after the tap is registered, so its text is read
        // only once its slot is filled.
        world.Explore.World.RunUntil(() => tips.Slot(CardTipsKind.FaQi) != null, 600);
        Assert.Equal(Common.LanguageHelper.GetLanguage(view.Card!.cardConfig!.name), Assert.IsType<CardTipsFaQiPopup>(tips.Slot(CardTipsKind.FaQi)).Binding.n1.Text);
    }

    [Fact]
    public void Opening_the_store_ten_times_leaves_one_store_with_one_handler_even_when_the_opens_overlap()
    {
        using var world = new StoreWorld();
        // Taken before any store exists, as the base for the count at the end.
        var listeners = EventManager.Instance.ListenerCount(StoreRules.StoreEvent);
        var first = world.Open();
        for (var i = 0; i < 4; i++)
        {
            world.Open();
        }

        // Five more, all started in one frame: each new store takes the place of the one before, mid-slide or not.
        var opens = Enumerable.Range(0, 5).Select(_ => world.Screen.OpenStoreAsync()).ToList();
        world.Explore.World.RunUntil(() => opens.All(o => o.IsCompleted), 600);
        // The stores taken over slide away and the last comes to rest in its place.
        world.Explore.World.RunUntil(() => world.Screen.Binding.Children.OfType<UI_ExploreStore>().Count() == 1 && world.Screen.Store is { Component.Y: 0 }, GameWorld.TapFrameLimit);

        Assert.True(first.IsDisposed);
        var last = world.Screen.Store!;
        Assert.False(last.IsDisposed);
        Assert.Single(world.Screen.Binding.Children.OfType<UI_ExploreStore>());
        // Ten opens may add just one listener. More would mean a replaced store still answers
        // store events.
        Assert.Equal(listeners + 1, EventManager.Instance.ListenerCount(StoreRules.StoreEvent));
        Assert.Equal(0, last.Component!.Y);
        Assert.Equal(StoreRules.StockCount(), last.Cards.Count);
        Assert.Empty(world.Explore.World.Errors);
    }

    [Fact]
    public void Leaving_slides_the_store_away_frees_the_table_and_takes_its_handler_off_the_bus()
    {
        using var world = new StoreWorld();
        // The count before opening is what leaving must restore.
        var listeners = EventManager.Instance.ListenerCount(StoreRules.StoreEvent);
        var store = world.Open();

        world.Explore.Await(store.ExitAsync());

        Assert.True(store.IsDisposed);
        Assert.Null(world.Screen.Store);
        Assert.False(world.Screen.IsTableBlocked);
        Assert.Equal(listeners, EventManager.Instance.ListenerCount(StoreRules.StoreEvent));
        Assert.Empty(world.Screen.Binding.Children.OfType<UI_ExploreStore>());
    }

    [Fact]
    public void The_wandering_merchant_taken_from_a_pack_opens_the_store_instead_of_going_to_a_bag()
    {
        using var world = new StoreWorld();
        var area = world.Screen.CardPackArea!;
        var pack = world.Explore.Await(area.GenerateCardPackAsync(false, false, false))!;
        // The merchant is the card of the same row that holds the stock count.
        var merchant = new Card(ConfigTables.Instance.GetConfig<CardConfig>(StoreRules.StockRowId)!);
        pack.cards.Clear();
        pack.cards.Add(merchant);
        pack.isBuy = true;
        var view = area.PackViews.Single(v => v.Pack == pack);
        // The pack's contents were replaced behind the view's back, so it is refreshed before the
        // tap.
        view.Refresh();

        view.Tap();
        // Waiting for offers, not just for the store object, ensures stocking has begun before the
        // checks.
        world.Explore.World.RunUntil(() => world.Screen.Store is { Cards.Count: > 0 }, 600);

        Assert.DoesNotContain(merchant, world.Role.cardBag1);
        Assert.DoesNotContain(merchant, pack.cards);
    }
}
