/*
 * Checks how card packs are priced, bought, unwrapped and emptied, and where the cards taken from
 * them go. Tests act on a CardPackView through Tap, ResolveCard or OnAdWatched, then compare the
 * pack, the role's bags and counters, and the view's bindings. A tap does different things by
 * state: it buys or unwraps a pack whose isBuy is false, and takes the first card of one already
 * bought. Several tests therefore set isBuy themselves to reach the card-taking step directly.
 * Flights and slot insertions take frames, so those tests run the world until they settle.
 */
using Core;
using Model;
using Mono;

namespace Game.Tests.Explore;

[Collection(GameCollection.Explore)]
public sealed class CardPackTests
{
    /// <summary>
    /// The value itself doesn't matter, only that packs priced under it draw the same roll.
    /// </summary>
    private const int PriceSeed = 7;

    /// <summary>
    /// Generates a pack for sale and returns its view. With types given, the pack's cards are
    /// replaced and its price is rolled anew from a fixed seed; without types it keeps the cards
    /// and the price it was generated with.
    /// </summary>
    private static CardPackView StorePack(ExploreWorld world, params CardType[] types)
    {
        var area = world.Screen.CardPackArea!;
        var pack = world.Await(area.GenerateCardPackAsync(false, true, false))!;
        if (types.Length > 0)
        {
            pack.cards.Clear();
            pack.cards.AddRange(types.Select(ExploreWorld.CardOfType));
            // A price of 0 makes the Refresh below roll a new one for the new cards. The seed must
            // be set after generation, which may draw numbers too, and before that Refresh.
            pack.price = 0;
            RandomHelper.SetSeed(PriceSeed);
        }
        var view = area.PackViews.Single(v => v.Pack == pack);
        view.Refresh();
        return view;
    }

    /// <summary>
    /// With extra 0 the role holds exactly the price and ends with 0. With -1 it holds price - 1,
    /// keeps all of it and gets the tip.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_sold_pack_is_bought_with_exactly_its_price_and_refused_one_stone_short(int extra, bool bought)
    {
        using var world = new ExploreWorld();
        world.Open();
        var view = StorePack(world);
        world.Role.currency = view.Price + extra;
        var count = world.Role.totalCardPackCount;

        view.Tap();
        world.Frames(2);

        Assert.Equal(bought, view.Pack.isBuy);
        Assert.Equal(bought ? 0 : view.Price - 1, world.Role.currency);
        Assert.Equal(count + (bought ? 1 : 0), world.Role.totalCardPackCount);
        if (!bought)
        {
            Assert.Contains(ExploreTexts.Get(ExploreTexts.CurrencyShort), world.TipTexts());
        }
    }

    [Fact]
    public void A_closed_pack_is_unwrapped_then_gives_its_cards_one_a_tap_into_the_bags()
    {
        using var world = new ExploreWorld();
        world.Open();
        // The second starting pack holds no foe and nothing with a slot.
        var view = world.Screen.CardPackArea!.PackViews[1];
        // Without the peek the pack shows its opaque cover and hides its cards until the first
        // tap.
        view.Pack.isPeek = false;
        view.Pack.cards.RemoveAll(c => CardKinds.IsEnemy(c.cardConfig!.type));
        view.Refresh();
        Assert.True(view.Binding.image_opaque.Visible);
        Assert.False(view.Binding.cardList.Visible);
        var opened = world.Role.totalCardPackCount;

        view.Tap();
        Assert.True(view.Pack.isBuy);
        // An unwrapped pack counts towards the summary's packs opened, once.
        Assert.Equal(opened + 1, world.Role.totalCardPackCount);
        Assert.True(view.Binding.cardList.Visible);
        Assert.False(view.Binding.image_opaque.Visible);

        var first = view.Pack.cards[0];
        // Read after the unwrapping tap, so the one added bout belongs to the card taken and not
        // to the opening.
        var bouts = world.Role.boutCount;
        view.Tap();
        Assert.Contains(first, world.Role.cardBag1.Concat(world.Role.cardBag2));
        Assert.DoesNotContain(first, view.Pack.cards);
        Assert.Equal(bouts + 1, world.Role.boutCount);
        Assert.Equal(opened + 1, world.Role.totalCardPackCount);
        // The view must drop the slot controller of the card that left, keeping one for each card
        // still in the pack.
        Assert.Equal(view.Pack.cards.Count, view.SlotControllers.Count);
    }

    [Fact]
    public void A_peeked_pack_shows_its_cards_through_its_cover()
    {
        using var world = new ExploreWorld();
        world.Open();
        var view = world.Screen.CardPackArea!.PackViews[0];
        Assert.True(view.Pack.isPeek);
        Assert.True(view.PeekShown);
        Assert.True(view.Binding.Image_transparent.Visible);
        Assert.True(view.Binding.cardList.Visible);
        Assert.Equal(view.Pack.cards.Count, view.SlotControllers.Count);
    }

    /// <summary>
    /// A weapon or technique goes to its slot while there is room. A weapon facing a full slot and
    /// a herb both end in a bag.
    /// </summary>
    [Theory]
    [InlineData(CardType.Weapon, false, true)]
    [InlineData(CardType.Technique, false, true)]
    [InlineData(CardType.Weapon, true, false)]
    [InlineData(CardType.Herb, false, false)]
    public void A_card_taken_from_a_pack_goes_into_the_slot_of_its_type_while_it_has_room_else_into_its_bag(CardType type, bool slotFull, bool slotted)
    {
        using var world = new ExploreWorld();
        world.Open();
        var slot = world.Screen.EquipArea!.FindSlot(type);
        // slotFull is tested first, so slot isn't read in the herb row, where FindSlot may give
        // null.
        while (slotFull && slot!.HasRoom())
        {
            world.Await(slot.PlaceCardAsync(ExploreWorld.CardOfType(type)));
        }
        var view = world.Screen.CardPackArea!.PackViews[0];
        var card = ExploreWorld.CardOfType(type);
        // ResolveCard is called with index 0, so the card under test has to stand first. Marking
        // the pack bought skips payment and unwrapping.
        view.Pack.cards.Insert(0, card);
        view.Pack.isBuy = true;

        Assert.True(view.ResolveCard(0, false));
        // A card kept in a bag is shown flying there; one put into its slot settles in there instead.
        world.Frames(2);
        var areas = world.Screen.Binding;
        // A card on its way to a bag is carried by a live CardSlotController attached to a direct
        // child of the screen. Finding one means a flight, so a slotted card must show none.
        Assert.Equal(!slotted, Enumerable.Range(0, areas.ChildCount).Any(i => areas.GetChildAt(i).Data is CardSlotController { IsDisposed: false }));
        // Only a slotted card needs the wait. With no slot, slot?.IsDisposed is null, which
        // differs from false, so the condition holds at once; the bag rows pass through !slotted.
        world.World.RunUntil(() => slot?.IsDisposed != false || !slotted || slot.Cards.Contains(card), KeepWorld.FrameLimit);

        Assert.Equal(slotted, world.Role.cards.Contains(card));
        Assert.Equal(slotted, slot?.Cards.Contains(card) == true);
        // Either bag will do here; which one a type belongs to is checked by the full-bag test.
        Assert.Equal(!slotted, world.Role.cardBag1.Contains(card) || world.Role.cardBag2.Contains(card));
        Assert.DoesNotContain(card, view.Pack.cards);
    }

    [Fact]
    public void The_bag_s_cards_answer_a_press_after_a_taken_card_has_flown_into_it()
    {
        using var world = new ExploreWorld();
        world.Open();
        var view = world.Screen.CardPackArea!.PackViews[0];
        var herb = ExploreWorld.CardOfType(CardType.Herb);
        view.Pack.cards.Insert(0, herb);
        view.Pack.isBuy = true;
        Assert.True(view.ResolveCard(0, false));
        var areas = world.Screen.Binding;
        world.Frames(2);
        // The flight is over once no live holder is left among the screen's children. Opening the
        // bag sooner would not exercise a holder that has been used and returned.
        world.World.RunUntil(() => !Enumerable.Range(0, areas.ChildCount).Any(i => areas.GetChildAt(i).Data is CardSlotController { IsDisposed: false }), KeepWorld.FrameLimit);
        // The herb may lie in either bag, so the one to open is looked up. OpenBagAsync counts
        // from FirstBag, not from 0.
        var bagIndex = world.Role.cardBag1.Contains(herb) ? CardBagScreen.FirstBag : CardBagScreen.FirstBag + 1;

        // The holder that carried the taken card goes back to the pool and comes out again for the bag's pile.
        var bag = world.Await(world.Screen.OpenBagAsync(bagIndex))!;
        // Cards still being arranged or a busy bag could refuse a press for reasons this test
        // isn't about.
        world.World.RunUntil(() => bag.Arranged && !bag.Busy, KeepWorld.FrameLimit);

        Assert.NotEmpty(bag.Slots);
        // A null from PointOn means no point of the card takes a press. The message names the
        // card's config so that a failure can be traced.
        Assert.All(bag.Slots, s => Assert.True(s.Component is { } c && Play.DrawnScreen.PointOn(c) != null, $"{s.Card?.configID} does not take a press"));
    }

    /// <summary>
    /// Herbs belong to bag 0, cardBag1, and weapons to bag 1, cardBag2.
    /// </summary>
    [Theory]
    [InlineData(CardType.Herb, 0)]
    [InlineData(CardType.Weapon, 1)]
    public void A_full_bag_refuses_the_card_and_nothing_is_lost(CardType type, int bag)
    {
        using var world = new ExploreWorld();
        world.Open();
        // A card with a slot of its type goes there first: the slot is full too.
        var slot = world.Screen.EquipArea!.FindSlot(type);
        while (slot?.HasRoom() == true)
        {
            world.Await(slot.PlaceCardAsync(ExploreWorld.CardOfType(type)));
        }
        var view = world.Screen.CardPackArea!.PackViews[0];
        view.Pack.cards.Insert(0, ExploreWorld.CardOfType(type));
        view.Pack.isBuy = true;
        var full = bag == 0 ? world.Role.cardBag1 : world.Role.cardBag2;
        while (full.Count < BottomArea.BagLimit(world.Role, bag))
        {
            full.Add(ExploreWorld.CardOfType(type));
        }
        // A copy is needed: comparing the live list with itself would pass even if the card had
        // been lost.
        var cards = view.Pack.cards.ToList();
        var bouts = world.Role.boutCount;
        var held = full.Count;

        var taken = view.ResolveCard(0, false);
        world.Frames(2);

        Assert.False(taken);
        Assert.Equal(cards, view.Pack.cards);
        Assert.Equal(bouts, world.Role.boutCount);
        Assert.Equal(held, full.Count);
        Assert.Contains(world.TipTexts(), t => t == ExploreTexts.Format(ExploreTexts.BagFull, BottomArea.BagLimit(world.Role, bag).ToString()));
    }

    /// <summary>
    /// Rows 0 and 1 leave the price alone, one with no event and one with an event that doesn't
    /// touch it. On a base of 200, row 2 gives 170 and row 3 gives 250.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(2, 85)]
    [InlineData(3, 125)]
    [InlineData(1, 100)]
    public void Pack_prices_are_rolled_once_and_a_running_event_applies_to_the_base_once(int eventRow, int percent)
    {
        using var world = new ExploreWorld();
        world.Open();
        var view = StorePack(world, CardType.Herb, CardType.Ore);
        var basePrice = view.Pack.price;
        Assert.True(basePrice > 0);
        if (eventRow != 0)
        {
            world.Role.globalEvent = new GlobalEvent(eventRow, 30);
        }

        // Refreshing repeatedly would expose a second roll, or a percentage applied to an already
        // changed price: 85 percent of 200 would sink from 170 to 144.5.
        for (var i = 0; i < 3; i++)
        {
            view.Refresh();
        }

        Assert.Equal(basePrice, view.Pack.price);
        Assert.Equal(basePrice * percent / 100, view.Price);
        Assert.Equal(Core.StringHelper.ToKMString(view.Price), view.Binding.text_price.Text);
    }

    [Fact]
    public void A_short_purchase_offers_the_currency_cache_when_it_is_due_and_the_next_short_tap_only_tips()
    {
        using var world = new ExploreWorld();
        world.Open();
        var view = StorePack(world);
        var role = world.Role;
        // One stone short, with the other fields set so that the offer is due. The assertion below
        // confirms this, so a change in the offer's rule fails there and not in the wait for the
        // popup.
        role.currency = view.Price - 1;
        role.totalCollect = OfferRules.ShortPurchaseMinSteps;
        role.getCurrencyCount = 1;
        role.nextCurrencyRound = 0;
        role.nextCurrencyTime = 0;
        role.isGetCurrency = false;
        Assert.True(ExploreScreen.ShortPurchaseOffersCurrency(role));

        view.Tap();
        world.World.RunUntil(() => KeepWorld.Popup<ADGetCurrencyPanel>(world) != null, 600);

        var offer = KeepWorld.Popup<ADGetCurrencyPanel>(world);
        Assert.False(view.Pack.isBuy);
        // The clock is read again after the popup opened, so one second of slack covers the time
        // passed since the tap.
        Assert.True(role.nextCurrencyTime >= TimeHelper.ClientNowSeconds() + OfferRules.ShortPurchaseOfferSeconds - 1);
        Assert.DoesNotContain(ExploreTexts.Get(ExploreTexts.CurrencyShort), world.TipTexts());
        offer!.Decline();
        // The popup has to be gone before the next tap. The offer's next time now lies ahead, so
        // that tap only brings the tip.
        world.World.UntilClosed(offer);

        view.Tap();
        world.Frames(2);
        Assert.Contains(ExploreTexts.Get(ExploreTexts.CurrencyShort), world.TipTexts());
    }

    [Fact]
    public void A_price_event_that_begins_or_ends_writes_the_shown_price_again()
    {
        using var world = new ExploreWorld();
        world.Open();
        var view = StorePack(world, CardType.Herb, CardType.Ore);
        var basePrice = view.Pack.price;
        // Found by script name, so the test doesn't depend on the event's row number.
        var discount = ConfigTables.Instance.GetAllConfigs<GlobalEventConfig>().First(r => r.scriptName == PackPrices.DiscountEvent);

        world.Role.globalEvent = new GlobalEvent(discount.ID, 30);
        // The role's event is set before the dispatch because the price is computed from it. No
        // Refresh is called, so the new text can only come from the view answering the event.
        EventManager.Instance.Dispatch(RoleEvents.GlobalEventStarted, new CustomEventArgs { args = [discount] });
        Assert.Equal(StringHelper.ToKMString(PackPrices.WithEvent(basePrice, world.Role.globalEvent)), view.Binding.text_price.Text);
        // Guards the check above: a discount lost in the shortened number would make both texts
        // equal and prove nothing.
        Assert.NotEqual(StringHelper.ToKMString(basePrice), view.Binding.text_price.Text);

        world.Role.globalEvent = null;
        EventManager.Instance.Dispatch(RoleEvents.GlobalEventEnded, new CustomEventArgs { args = [discount] });
        Assert.Equal(StringHelper.ToKMString(basePrice), view.Binding.text_price.Text);
        Assert.Equal(basePrice, view.Pack.price);
    }

    [Fact]
    public void Every_card_taken_from_a_pack_counts_on_the_first_worn_sandal_in_play()
    {
        using var world = new ExploreWorld();
        world.Open();
        // Two tags of the same kind on one card show that only the first is counted: usedCount
        // ends at 2 and 0, not at 1 and 1 or 2 and 2.
        var sandals = new[] { new Tag(154), new Tag(154) };
        var carrier = ExploreWorld.CardOfType(CardType.Treasure);
        carrier.tags.AddRange(sandals);
        // Added straight to the role's cards, the carrier is in play without passing through a
        // slot.
        world.Role.cards.Add(carrier);
        var view = world.Screen.CardPackArea!.PackViews[0];
        view.Pack.cards.Clear();
        view.Pack.cards.AddRange([ExploreWorld.CardOfType(CardType.Herb), ExploreWorld.CardOfType(CardType.Ore), ExploreWorld.CardOfType(CardType.Herb)]);
        view.Pack.isBuy = true;
        view.Refresh();
        const int taken = 2;

        // The pack is already bought, so each tap takes a card. Two of three leave it unfinished.
        for (var i = 0; i < taken; i++)
        {
            view.Tap();
        }

        Assert.Equal(taken, sandals[0].usedCount);
        Assert.Equal(0, sandals[1].usedCount);
    }

    [Fact]
    public void A_pack_with_a_pet_costs_the_pet_multiple_from_its_first_price()
    {
        using var world = new ExploreWorld();
        world.Open();
        // Both packs are priced from the same seed and hold two cards, so the pet multiple is the
        // only difference between their prices.
        var plain = StorePack(world, CardType.Herb, CardType.Ore);
        var pet = StorePack(world, CardType.Herb, CardType.Pet);

        Assert.True(pet.HasPetCard);
        Assert.Equal(plain.Pack.price * ConfigTables.Instance.Constants.PetCardPackPriceMul, pet.Pack.price);
        Assert.Equal(1, pet.Binding.markList.ChildCount);
    }

    [Fact]
    public void An_advertisement_that_was_not_watched_changes_nothing()
    {
        using var world = new ExploreWorld();
        world.Open();
        var view = world.Screen.CardPackArea!.PackViews[0];
        view.Pack.isAD = true;
        view.Pack.isBuy = false;
        // The callback reports whether the advertisement was watched to its end; false must leave
        // the pack closed, and true opens it without any payment.
        view.OnAdWatched(false);
        Assert.False(view.Pack.isBuy);
        view.OnAdWatched(true);
        Assert.True(view.Pack.isBuy);
    }

    [Fact]
    public void A_drawn_pack_holds_at_most_one_fought_card_at_its_front()
    {
        using var world = new ExploreWorld();
        // The draw is random, so the rule is tried 200 times. DrawCards is static and needs only
        // the role, so no screen is opened.
        for (var i = 0; i < 200; i++)
        {
            var cards = CardPackArea.DrawCards(world.Role);
            var enemies = cards.Count(c => CardKinds.IsEnemy(c.cardConfig!.type));
            Assert.True(enemies <= CardPackArea.MaxEnemiesPerPack);
            // A pack without a foe has no position to check.
            if (enemies == 1)
            {
                Assert.True(CardKinds.IsEnemy(cards[CardPackArea.EnemyIndex].cardConfig!.type));
            }
        }
    }
}
