/*
 * Checks what the store charges and when it refuses: bargains, the choice of button, advertisement
 * results, restocks and purchases. Tests narrow the shop tables or prepare the role through
 * StoreWorld, then either make a lone offer or open the whole store. They act by firing button
 * clicks or by calling the advertisement result handlers directly. Purchases from an open store
 * finish over several frames, so those tests wait for the store's mask to drop before reading the
 * role, the offer and the saved run.
 */
using Core;
using Logic.Tests.Model;
using Model;
using Mono;

namespace Game.Tests.Explore.Store;

/// <summary>
/// The shared collection keeps xUnit from running these tests alongside others in it, which matters
/// because they change singletons such as ConfigTables.Instance.
/// </summary>
[Collection(GameCollection.Explore)]
public sealed class StoreSaleTests
{
    /// <summary>
    /// The three purchase buttons of an offer, so a test can name the one it expects.
    /// </summary>
    public enum Button
    {
        Buy,
        CannotBuy,
        Ad,
    }

    /// <summary>
    /// Takes the rows that fail the filter out of the shop by zeroing isInShop in the live tables.
    /// StoreWorld runs this before it resets the pool, so the pool is built from the changed rows.
    /// </summary>
    private static Action<ConfigTables> OnlyShop(Func<CardConfig, bool> keep) => tables =>
    {
        foreach (var row in tables.GetAllConfigs<CardConfig>().Where(r => r.isInShop > 0 && !keep(r)))
        {
            row.isInShop = 0;
        }
    };

    /// <summary>
    /// Assert.Single makes this a check as well as a lookup: it fails when two buttons show
    /// together, and also when none does, as on a sold offer. Call it only on offers still for
    /// sale.
    /// </summary>
    private static Button Visible(StoreCard offer)
    {
        var shown = new List<Button>();
        if (offer.Binding.btn_canBuy.Visible) shown.Add(Button.Buy);
        if (offer.Binding.btn_cannotBuy.Visible) shown.Add(Button.CannotBuy);
        if (offer.Binding.btn_adBuy.Visible) shown.Add(Button.Ad);
        return Assert.Single(shown);
    }

    /// <summary>A technique carrying <paramref name="count"/> restock tags, in the role's hands.</summary>
    private static void GiveRestockTags(RoleInfo role, int count)
    {
        // One card carries the same tag count times over, so the restocks must be counted by tag
        // and not by card. A count of 0 still adds the card, with an empty tag list.
        var card = ExploreWorld.CardOfType(CardType.Technique);
        card.tags = [.. Enumerable.Range(0, count).Select(_ => new Tag(ConfigTables.Instance.GetAllConfigs<TagConfig>().First(t => t.scriptName == StoreRules.RestockTagScript).ID))];
        role.cards.Add(card);
    }

    /// <summary>
    /// With 80 then 90 percent kept, 90 becomes 72 and then 64.8, shown as 65. Taking both shares
    /// off the first price would give 90 - 18 - 9 = 63, so the last row tells the two ways apart.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 90)]
    [InlineData(new[] { 80 }, 72)]
    [InlineData(new[] { 80, 90 }, 65)]
    public void Each_bargain_takes_its_share_off_the_price_left_so_bargains_compound(int[] keptPercents, int expected)
    {
        using var world = new StoreWorld(role => role.currency = 1_000);
        var offer = world.Offer(StoreWorld.ShopRow(r => WeightedPool.ShopPrice(r) == 90));

        // The random source is scripted only while bargaining, so the kept percents are known and
        // the offer's own creation is left out of the script.
        using (RandomHelper.UseSourceScoped(new ScriptedRandom(1).Then(keptPercents)))
        {
            foreach (var _ in keptPercents)
            {
                offer.Bargain();
            }
        }

        Assert.Equal(90, offer.BasePrice);
        // Discounts hold the share taken off, not the share kept: a kept 80 is stored as 20.
        Assert.Equal(keptPercents.Select(k => 100 - k), offer.Discounts);
        Assert.Equal(expected, offer.Price);
        Assert.Equal(expected.ToString(), offer.Binding.btn_canBuy.title.Text);
        Assert.Equal(keptPercents.Length > 0 ? StoreRules.DiscountPriceColour : StoreRules.PriceColour, offer.Binding.btn_canBuy.title.Color);
    }

    /// <summary>
    /// An extra of 0 is exactly the price and -1 is one stone short. Short of stones, colours 1 and
    /// 2 fall back to the advertisement until it has been taken, while colours 3 and 4 go straight
    /// to the button that cannot buy.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, Button.Buy)]
    [InlineData(1, -1, false, Button.Ad)]
    [InlineData(1, -1, true, Button.CannotBuy)]
    [InlineData(2, -1, false, Button.Ad)]
    [InlineData(3, 0, false, Button.Buy)]
    [InlineData(3, -1, false, Button.CannotBuy)]
    [InlineData(4, -1, false, Button.CannotBuy)]
    public void The_offer_shows_the_one_button_that_fits_the_stones_its_colour_and_the_advertisement_purchase(int colour, int extra, bool adTaken, Button expected)
    {
        using var world = new StoreWorld();
        var row = StoreWorld.ShopRow(r => r.colorID == colour && r.type != StoreRules.DirectType);
        var price = WeightedPool.ShopPrice(row)!.Value;
        // Stones and the advertisement flag are set before the offer is made, so its first display
        // already reflects them.
        world.Role.currency = price + extra;
        world.Role.isADGetStore = adTaken;

        var offer = world.Offer(row);
        Assert.Equal(expected, Visible(offer));

        // Only the buy button takes stones, and only all of the price: the stones then stand at 0.
        offer.Binding.btn_canBuy.FireClick();
        Assert.Equal(expected == Button.Buy ? 0 : price + extra, world.Role.currency);
    }

    [Fact]
    public void A_free_bargain_lowers_the_page_in_view_and_the_advertisement_bargain_lowers_every_offer_once()
    {
        using var world = new StoreWorld(role =>
        {
            role.currency = 1_000;
            // The attribute's level sets the number of free bargains, here 2.
            role.GetAttribute(StoreRules.BargainAttribute)!.baseLevel = 2;
        });
        var store = world.Open();
        // Counts the discounts of each card in store order, so one comparison shows both which
        // offers were lowered and how often.
        int[] Discounted() => [.. store.Cards.Select(c => c.Discounts.Count)];
        Assert.Equal(2, store.BargainsLeft);
        Assert.Equal(StoreTexts.Format(StoreTexts.Bargain, "2"), store.Binding.btn_changePrice.title.Text);
        Assert.False(store.Binding.btn_adChangePrice.Enabled);

        store.Binding.btn_changePrice.FireClick();
        // Six offers at three to a page: the first bargain reaches only the page in view.
        Assert.Equal([1, 1, 1, 0, 0, 0], Discounted());

        store.Binding.cardList.ScrollPane!.SetPercX(1f, false);
        // The scroll position is set without a drag, so the snap is called by hand to settle the
        // store on the last page before the next bargain.
        store.SnapToPage();
        store.Binding.btn_changePrice.FireClick();
        Assert.Equal([1, 1, 1, 1, 1, 1], Discounted());

        // None left: the free button is spent and the advertisement one is offered in its stead.
        store.Binding.btn_changePrice.FireClick();
        Assert.Equal([1, 1, 1, 1, 1, 1], Discounted());
        Assert.False(store.Binding.btn_changePrice.Enabled);
        Assert.True(store.Binding.btn_adChangePrice.Enabled);

        // A failed advertisement must neither lower a price nor use up the chance.
        store.OnAdBargainResult(false);
        Assert.Equal([1, 1, 1, 1, 1, 1], Discounted());
        Assert.True(store.Binding.btn_adChangePrice.Enabled);

        store.OnAdBargainResult(true);
        // The second success must be ignored: counts go from 1 to 2, not 3.
        store.OnAdBargainResult(true);
        Assert.Equal([2, 2, 2, 2, 2, 2], Discounted());
        Assert.True(store.AdBargainUsed);
        Assert.False(store.Binding.btn_changePrice.Enabled || store.Binding.btn_adChangePrice.Enabled);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_role_restock_tags_are_the_restocks_a_visit_allows_and_each_brings_back_the_bargains(int tags)
    {
        using var world = new StoreWorld(role => GiveRestockTags(role, tags));
        var store = world.Open();
        Assert.Equal(tags, store.RefreshesLeft);

        // With 2 tags the loop runs for 2, 1 and 0 restocks left. The pass at 0 calls the restock
        // anyway, to show that the method itself refuses and not just the disabled button.
        for (var left = tags; left >= 0; left--)
        {
            Assert.Equal(left > 0, store.Binding.btn_refresh.Enabled);
            // Bargains are used before the restock, otherwise the checks that they come back would
            // pass on an untouched store.
            store.Binding.btn_changePrice.FireClick();
            store.OnAdBargainResult(true);
            // A copy of the list, so the old offers can still be examined after the store has
            // replaced them.
            var before = store.Cards.ToList();

            world.Explore.Await(store.RefreshAsync());

            Assert.Equal(Math.Max(0, left - 1), store.RefreshesLeft);
            if (left == 0)
            {
                Assert.Equal(before, store.Cards);
                break;
            }
            Assert.All(before, c => Assert.True(c.IsDisposed));
            Assert.Equal(StoreRules.StockCount(), store.Cards.Count);
            Assert.All(store.Cards, c => Assert.Empty(c.Discounts));
            Assert.False(store.AdBargainUsed);
            Assert.Equal(StoreRules.Bargains(world.Role), store.BargainsLeft);
        }
        Assert.False(store.Binding.btn_refresh.Enabled);
    }

    [Fact]
    public void One_card_a_stocking_can_be_taken_for_an_advertisement_and_a_restock_offers_it_again()
    {
        // With just colour 1 rows in the pool and too few stones, every offer starts on the
        // advertisement button, so a change in any of them is easy to see.
        using var world = new StoreWorld(role => GiveRestockTags(role, 1), OnlyShop(r => r.colorID == 1 && r.type != StoreRules.DirectType));
        var store = world.Open();
        Assert.All(store.Cards, c => Assert.Equal(Button.Ad, Visible(c)));

        store.Cards[0].OnAdBuyResult(false);
        Assert.False(world.Role.isADGetStore);
        Assert.All(store.Cards, c => Assert.Equal(Button.Ad, Visible(c)));

        // The card is taken from the offer before the sale, to look for it in the role's hands or
        // bags afterwards.
        var taken = store.Cards[0].Card!;
        store.Cards[0].OnAdBuyResult(true);
        world.UntilPlaced(store);

        Assert.True(store.Cards[0].Sold);
        Assert.True(world.Role.isADGetStore);
        Assert.All(store.Cards.Skip(1), c => Assert.Equal(Button.CannotBuy, Visible(c)));
        Assert.True(world.Role.cards.Contains(taken) || world.Role.cardBag1.Contains(taken) || world.Role.cardBag2.Contains(taken));
        // A second successful advertisement in the same stocking must not start another purchase.
        store.Cards[1].OnAdBuyResult(true);
        Assert.False(store.Cards[1].Placing);

        world.Explore.Await(store.RefreshAsync());
        Assert.False(world.Role.isADGetStore);
        Assert.All(store.Cards, c => Assert.Equal(Button.Ad, Visible(c)));
    }

    [Theory]
    [InlineData(CardType.Weapon)]
    [InlineData(CardType.Herb)]
    [InlineData(CardType.SpiritStone)]
    public void A_card_bought_with_exactly_its_price_goes_to_its_place_the_offer_is_sold_and_the_run_is_saved(CardType type)
    {
        using var world = new StoreWorld(tables: OnlyShop(r => r.type == type));
        var store = world.Open();
        var offer = store.Cards[0];
        world.Role.currency = offer.Price;
        // The stones were set directly on the role, so the store event is raised by hand to make
        // the offers choose their buttons again. Without it the first offer could still show the
        // button for the old amount.
        store.OnStoreEvent(null);
        var card = offer.Card!;

        offer.Binding.btn_canBuy.FireClick();
        world.UntilPlaced(store);

        Assert.True(offer.Sold);
        Assert.Null(offer.SlotController!.StoreWidget);
        Assert.False(offer.Binding.btn_canBuy.Visible || offer.Binding.btn_cannotBuy.Visible || offer.Binding.btn_adBuy.Visible);
        // The whole price is spent, leaving 0, so any stones left come from the card itself: a
        // card of the direct type pays out its first effect value.
        var paidOut = type == StoreRules.DirectType ? card.cardConfig!.effectValues[0] : 0;
        Assert.Equal(paidOut, world.Role.currency);
        Assert.Equal(paidOut.ToString(), store.Binding.text_currency.Text);
        // The run is read back from storage. Its cards are separate objects from the live ones,
        // hence the comparison by guid below.
        var saved = GameDataRoot.Instance!.LoadRun()!;
        Assert.Equal(paidOut, saved.currency);
        switch (type)
        {
            case CardType.Weapon:
                // A weapon goes to its equipment slot, a herb to the first bag, and the remaining
                // case must not end up among the role's cards.
                Assert.True(world.Screen.EquipArea!.FindSlot(type)!.IndexOf(card.guid) >= 0);
                Assert.Contains(saved.cards, c => c.guid == card.guid);
                break;
            case CardType.Herb:
                Assert.Contains(card, world.Role.cardBag1);
                Assert.Contains(saved.cardBag1, c => c.guid == card.guid);
                break;
            default:
                Assert.DoesNotContain(card, world.Role.cards);
                break;
        }
        // The other offers were priced again against what is left.
        Assert.All(store.Cards.Skip(1), c => Assert.Equal(world.Role.currency >= c.Price, Visible(c) == Button.Buy));
        Assert.Contains(StoreTexts.Format(StoreTexts.Bought, Common.LanguageHelper.GetLanguage(card.cardConfig!.name)), world.Explore.TipTexts());
    }

    [Fact]
    public void A_card_with_no_room_in_its_slot_or_its_bag_is_refused_before_anything_is_paid()
    {
        using var world = new StoreWorld(tables: OnlyShop(r => r.type == CardType.Weapon));
        var slot = world.Screen.EquipArea!.FindSlot(CardType.Weapon)!;
        // Both places a weapon could go are filled, the slot first and then the second bag, which
        // IsBagFull knows as index 1.
        while (slot.HasRoom())
        {
            world.Explore.Await(slot.InsertCardAsync(ExploreWorld.CardOfType(CardType.Weapon), false));
        }
        while (!BottomArea.IsBagFull(world.Role, 1))
        {
            world.Role.cardBag2.Add(ExploreWorld.CardOfType(CardType.Weapon));
        }
        var store = world.Open();
        var offer = store.Cards[0];
        // The role has exactly the price, so a refusal can only come from the lack of room.
        world.Role.currency = offer.Price;
        store.OnStoreEvent(null);

        offer.Binding.btn_canBuy.FireClick();
        var noRoom = StoreTexts.Format(StoreTexts.NoRoom, Common.LanguageHelper.GetLanguage(offer.Config.name));
        // A few frames in which the refused purchase must take nothing: no stones spent, no card placed, the mask down.
        world.Frames(5);

        Assert.Equal(offer.Price, world.Role.currency);
        Assert.False(offer.Placing || offer.Sold);
        Assert.False(store.Binding.mask.Visible);
        Assert.Contains(noRoom, world.Explore.TipTexts());
    }
}
