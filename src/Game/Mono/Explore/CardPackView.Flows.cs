using Common;
using Core;
using Model;

namespace Mono;

public sealed partial class CardPackView
{
    /// <summary>The cards that go to the second bag (the chest): arms, arts, companions, pets and runes; others go to the first.</summary>
    public static bool GoesToSecondBag(CardType type) => ExploreRules.GoesToSecondBag(type);

    /// <summary>Whether a card kept when taken has somewhere to go now: the slot of its type in <paramref name="equip"/> with room, or else its bag.</summary>
    public static bool HasRoomFor(RoleInfo role, Card card, EquipArea? equip)
    {
        var type = card.cardConfig?.type ?? CardType.None;
        return equip?.FindSlot(type, true) != null || !BottomArea.IsBagFull(role, GoesToSecondBag(type) ? 1 : 0);
    }

    /// <summary>The exploration screen the pack lies on: the one its strip was made under.</summary>
    private ExploreScreen? Screen => ExploreScreen.Of(this);

    /// <summary>The event a bought or unwrapped pack raises.</summary>
    public const CustomEventType OpenedEvent = CustomEventType.UpdateCardPack;

    /// <summary>The event raised when a taken card has gone to its bag: the bags may be full now.</summary>
    public const CustomEventType TakenEvent = CustomEventType.BagFull;

    public const int BuySound = SoundIds.Coin, TakeSound = SoundIds.CardPlaced;

    private static readonly Action<Ui.UiEventContext> OnClick = e =>
    {
        for (var o = e.Target; o != null; o = o.Parent)
        {
            if (o.Data is CardPackView view)
            {
                view.Tap();
                return;
            }
        }
    };

    /// <summary>
    /// A tap: a sold pack is bought when the stones suffice; an advertised pack asks for its advertisement; a closed
    /// pack is unwrapped; an unwrapped or peeked pack gives its next card.
    /// </summary>
    public void Tap()
    {
        var role = CurrentRoleOrNull();
        if (role == null || IsDisposed)
        {
            return;
        }
        if (pack.isStore && !pack.isBuy)
        {
            var price = Price;
            if (role.currency < price)
            {
                _ = OfferCurrencyOrTipAsync();
                return;
            }
            role.SpendCurrency(price);
            Unwrap(BuySound);
            _ = UIManager.Instance?.ShowTip(ExploreTexts.Format(ExploreTexts.PackBought, StringHelper.ToKMString(price)));
            return;
        }
        if (pack.isAD && !pack.isBuy)
        {
            if (RewardedAdClient.Instance is { } ads && ads.IsRewardedReady())
            {
                ads.ShowRewarded(OnAdWatched);
            }
            else
            {
                _ = UIManager.Instance?.ShowTip(ExploreTexts.Get(ExploreTexts.NotReady));
            }
            return;
        }
        if (!pack.isBuy && !pack.isPeek)
        {
            Unwrap(SoundIds.CardFlip);
            return;
        }
        if (pack.cards.Count > 0)
        {
            ResolveCard(pack.cards[0].cardConfig?.costLiftspan ?? 0, false);
        }
    }

    // The stones fall short: the currency cache is offered when it may be, else a tip says so.
    private async CTask OfferCurrencyOrTipAsync()
    {
        if (Screen is { } screen && await screen.OfferCurrencyForShortPurchaseAsync() != null)
        {
            return;
        }
        _ = UIManager.Instance?.ShowTip(ExploreTexts.Get(ExploreTexts.CurrencyShort), true);
    }

    /// <summary>Opens the pack: bought, advertised or closed, each opened pack counts once towards the run's total.</summary>
    private void Unwrap(int sound)
    {
        pack.isBuy = true;
        CountOpened();
        GuideCounters.Raise(GuideCounters.OpenPack);
        _ = AudioManager.Instance?.PlaySound(sound);
        EventManager.Instance.Dispatch(OpenedEvent, null);
        Refresh();
    }

    private void CountOpened()
    {
        if (CurrentRoleOrNull() is { } role)
        {
            role.totalCardPackCount += 1;
        }
    }

    /// <summary>The advertisement's answer: a watched one unwraps the pack; otherwise nothing changes.</summary>
    public void OnAdWatched(bool success)
    {
        if (!success || IsDisposed)
        {
            return;
        }
        pack.isBuy = true;
        CountOpened();
        Refresh();
        EventManager.Instance.Dispatch(OpenedEvent, null);
    }

    /// <summary>The tag in play that counts the cards taken from packs: the worn sandal keeps count of the road.</summary>
    public const string RoadCountTag = ExploreRules.RoadCountTag;

    /// <summary>
    /// Takes the pack's front card. A fought card starts the fight; the wandering merchant opens the store; a card met on
    /// the table waits there; any other goes into the slot of its type while it has room, else to its bag, and a full bag
    /// refuses it before anything changes: the pack, the card and the count of bouts stay as they were and the player is told.
    /// </summary>
    public bool ResolveCard(int lifespanCost, bool resumed)
    {
        var role = CurrentRoleOrNull();
        if (role == null || pack.cards.Count == 0)
        {
            return false;
        }
        var card = pack.cards[0];
        var type = card.cardConfig?.type ?? CardType.None;
        var enemy = CardKinds.IsEnemy(type);
        var market = ExploreScreen.OpensStore(type);
        // Beasts, companions, special characters and stories wait on the table for the player, one at a time.
        var met = !enemy && !market && ExploreScreen.MeetsOnTable(type) && Screen != null;
        var slotted = false;
        if (met && Screen!.IsTableBlocked)
        {
            return false;
        }
        if (met)
        {
            role.enemyCard = null;
        }
        else if (!enemy && !market)
        {
            // Obtained: into the slot of its type while it has room (arms and arts are ready for the next fight), else
            // into its bag, which refuses it when full.
            var bagIndex = GoesToSecondBag(type) ? 1 : 0;
            if (!HasRoomFor(role, card, Screen?.EquipArea))
            {
                var limit = BottomArea.BagLimit(role, bagIndex);
                _ = UIManager.Instance?.ShowTip(ExploreTexts.Format(ExploreTexts.BagFull, StringHelper.ToKMString(limit)), true);
                return false;
            }
            slotted = Screen?.EquipArea?.PlaceInSlot(card) == SlotPlacement.Placed;
            if (!slotted)
            {
                (bagIndex == 1 ? role.cardBag2 : role.cardBag1).Add(card);
            }
            role.enemyCard = null;
        }
        else if (enemy)
        {
            role.isInFighting = true;
            role.enemyCard = card;
            role.enemyCardPack = pack;
        }
        if (!resumed)
        {
            ExploreRules.CountOnRoadTag();
        }
        pack.cards.RemoveAt(0);
        if (!resumed)
        {
            GuideCounters.Raise(GuideCounters.TakeCard);
        }
        if (SlotControllers.Count > 0)
        {
            var front = SlotControllers[0];
            SlotControllers.RemoveAt(0);
            // A card that goes into a bag is shown on its way there; the others leave the pack for their slot (which
            // settles it in), the table or the store.
            if (!enemy && !market && !met && !slotted && Screen is { } taker)
            {
                taker.ShowTakenCard(front, GoesToSecondBag(type));
            }
            else
            {
                front.Dispose();
            }
        }
        ExploreRules.CountTaken(role, card, lifespanCost, resumed);
        _ = AudioManager.Instance?.PlaySound(TakeSound);
        EventManager.Instance.Dispatch(TakenEvent, null);
        EventManager.Instance.Dispatch(CustomEventType.UpdateBottomArea, null);
        if (enemy && Screen is { } screen)
        {
            _ = screen.PlaceTableCardAsync(card, resumed);
        }
        if (market && Screen is { } shop)
        {
            _ = shop.OpenStoreAsync();
        }
        else if (met)
        {
            _ = Screen!.MeetTableCardAsync(card);
        }
        if (pack.cards.Count == 0 && !enemy)
        {
            Screen?.CardPackArea?.RemovePack(pack);
        }
        else
        {
            Refresh();
        }
        return true;
    }
}
