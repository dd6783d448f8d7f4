/*
 * Connects the exploration screen to the event manager. Subscribe turns the two event tables into
 * handler arrays of matching order, with HandlerOf choosing the handler for each type, and
 * Unsubscribe walks the same tables and arrays to take the listeners off again. The handlers check
 * the event's arguments, then pass the work to the screen's areas or the table, or open the bag
 * screen and the global event's tips and panel. Opening is asynchronous and not awaited by the
 * handlers, so the code that creates widgets tests again after the wait whether the screen still
 * stands.
 */
using Core;
using Model;

namespace Mono;

public sealed partial class ExploreScreen
{
    /// <summary>The events the screen answers, one handler each, in the order they are subscribed.</summary>
    public static readonly CustomEventType[] HandledEvents =
    [
        CustomEventType.GenerateCardPack, CustomEventType.DestroyEquipAreaCard, CustomEventType.ShowCard,
        CustomEventType.GamePass, CustomEventType.MateDie, CustomEventType.MateLeave, CustomEventType.ShowBagCardParent,
        CustomEventType.DestroyCardPack, CustomEventType.CardOption, CustomEventType.DestroyBagCardParent,
        CustomEventType.CardBuy, CustomEventType.StoreClose, CustomEventType.ShowBag, CustomEventType.WeaponDestroy,
        CustomEventType.UpdateBottomArea, CustomEventType.UpdateCardPack, CustomEventType.Death, CustomEventType.ReduceHealth,
        CustomEventType.FlyExp, CustomEventType.Sleep, CustomEventType.BagFull, CustomEventType.EnemyRunAway,
        CustomEventType.FindGlobalEvent, CustomEventType.RemoveGlobalEvent, CustomEventType.NextHuiHe,
        CustomEventType.CardLevelUp, CustomEventType.FortuneEvent, CustomEventType.MateSoar, CustomEventType.ADRevive,
        CustomEventType.BattleFail, CustomEventType.ShowFox,
    ];

    /// <summary>The events the card table answers while the screen is open: a growth widget's card replaced by its grown form.</summary>
    public static readonly CustomEventType[] TableEvents = [GrowthWidgets.ReplaceCardEvent];

    /// <summary>
    /// Entry i answers HandledEvents[i]. The array is kept so that removal hands back the very
    /// delegates that were added; null until the first Subscribe.
    /// </summary>
    private CustomEventHandler[]? _handlers;
    private CustomEventHandler[]? _tableHandlers;

    private void Subscribe()
    {
        // Both arrays are built before any listener is added, so an event type without a handler
        // throws while nothing is registered yet. Later calls reuse the arrays.
        _handlers ??= BuildHandlers(HandledEvents);
        _tableHandlers ??= BuildHandlers(TableEvents);
        Subscribe(HandledEvents, _handlers);
        Subscribe(TableEvents, _tableHandlers);
    }

    private static void Subscribe(CustomEventType[] types, CustomEventHandler[] handlers)
    {
        for (var i = 0; i < types.Length; i++)
        {
            EventManager.Instance.AddEventListener(types[i], handlers[i]);
        }
    }

    private void Unsubscribe()
    {
        Unsubscribe(HandledEvents, _handlers);
        Unsubscribe(TableEvents, _tableHandlers);
    }

    private static void Unsubscribe(CustomEventType[] types, CustomEventHandler[]? handlers)
    {
        // Null means Subscribe never got as far as building the array, so there is nothing to take
        // off.
        if (handlers == null)
        {
            return;
        }
        for (var i = 0; i < types.Length; i++)
        {
            EventManager.Instance.RemoveEventListener(types[i], handlers[i]);
        }
    }

    private CustomEventHandler[] BuildHandlers(CustomEventType[] types)
    {
        var handlers = new CustomEventHandler[types.Length];
        for (var i = 0; i < types.Length; i++)
        {
            handlers[i] = HandlerOf(types[i]);
        }
        return handlers;
    }

    /// <summary>
    /// Several types may share a handler, but a listed type with no arm throws, which makes a
    /// forgotten handler show up at Subscribe instead of as an event silently ignored. CardBuy and
    /// StoreClose have no arm under those names, so subscribing relies on the StoreRules constants
    /// to cover them.
    /// </summary>
    private CustomEventHandler HandlerOf(CustomEventType type) => type switch
    {
        CustomEventType.GenerateCardPack => OnCardPackDue,
        CustomEventType.DestroyCardPack => OnDestroyCardPack,
        CustomEventType.UpdateBottomArea => _ => bottomArea?.Refresh(),
        CustomEventType.UpdateCardPack => _ => cardPackArea?.RefreshPacks(),
        CustomEventType.FlyExp => OnFlyExp,
        CustomEventType.Sleep => _ => OnSleep(),
        CustomEventType.BagFull => _ => bottomArea?.Refresh(),
        CustomEventType.FindGlobalEvent => args =>
        {
            // Prices change at once; the tips and the panel follow in their own time.
            cardPackArea?.ReapplyEventPrices();
            _ = OnGlobalEventStartedAsync();
        },
        CustomEventType.RemoveGlobalEvent => _ =>
        {
            cardPackArea?.ReapplyEventPrices();
            CloseGlobalEventTips();
        },
        CustomEventType.DestroyEquipAreaCard or CustomEventType.WeaponDestroy => OnEquippedCardGone,
        CustomEventType.Death => OnRunFailed,
        CustomEventType.GamePass => OnRunPassed,
        CustomEventType.ADRevive => OnRevived,
        CustomEventType.EnemyRunAway => TableController.OnEnemyRunAway,
        CustomEventType.ShowBag => OnShowBag,
        CustomEventType.CardOption => TableController.OnCardOption,
        CustomEventType.NextHuiHe => TableController.OnHolderEvent,
        StoreRules.PurchaseEvent => OnStorePurchase,
        StoreRules.ClosedEvent => OnStoreClosed,
        GrowthWidgets.ReplaceCardEvent => TableController.OnReplaceCard,
        CustomEventType.ShowCard => OnShowCard,
        CustomEventType.MateDie => OnCardsLifeEnded,
        CustomEventType.MateLeave => OnMateLeave,
        CustomEventType.ShowBagCardParent or CustomEventType.DestroyBagCardParent => OnBagChanged,
        CustomEventType.ReduceHealth => OnRoleHit,
        CustomEventType.CardLevelUp or CustomEventType.FortuneEvent => OnCardGrew,
        CustomEventType.MateSoar => OnMateSoar,
        CustomEventType.BattleFail => OnBattleFail,
        CustomEventType.ShowFox => OnShowFox,
        _ => throw new InvalidOperationException($"the exploration screen has no handler for {type}"),
    };

    /// <summary>
    /// May still hold a bag screen that has since been disposed, so read it through CardBag, which
    /// gives null in that case.
    /// </summary>
    private CardBagScreen? cardBag;

    /// <summary>The bag screen open now, or null.</summary>
    public CardBagScreen? CardBag => cardBag is { IsDisposed: false } ? cardBag : null;

    /// <summary>
    /// The bag number travels in param1; arguments of another kind are ignored.
    /// </summary>
    private void OnShowBag(CustomEventArgs? args)
    {
        if (args is DefaultIntEventArgs { param1: var bag })
        {
            _ = OpenBagAsync(bag);
        }
    }

    // A card pressed in the bag screen goes into the slot of its type.
    private SlotPlacement PutIntoSlot(Card card) => equipArea?.PlaceInSlot(card) ?? SlotPlacement.NoSlot;

    /// <summary>Opens the bag screen on bag 1 or 2 over the middle of the screen, closing a bag shown before.</summary>
    public async CTask<CardBagScreen?> OpenBagAsync(int bag)
    {
        // The old bag goes before the new one is made, and the field is cleared so that a failed
        // opening leaves no bag on record.
        CardBag?.Dispose();
        cardBag = null;
        if (UIManager.Instance is not { } manager)
        {
            return null;
        }
        var screen = await manager.CreateWidgetAsync<CardBagScreen>(this, false, false, bag, (Func<Card, SlotPlacement>)PutIntoSlot);
        // The exploration screen may have closed during the wait. The new widget has no place on
        // the screen yet, so it is disposed here rather than left behind.
        if (screen?.Component is not { } component || IsDisposed)
        {
            screen?.Dispose();
            return null;
        }
        binding.AddChild(component);
        // Centred by height only: on a screen 1280 high, a bag 800 high sits at y 240.
        component.SetPosition(0, (binding.Height - component.Height) / 2);
        cardBag = screen;
        return screen;
    }

    // A worn-out or broken card leaves its slot.
    private void OnEquippedCardGone(CustomEventArgs? args)
    {
        // The card is the first argument; the length is tested first because an empty array would
        // make a[0] throw.
        if (args?.args is { Length: > 0 } a && a[0] is Card card)
        {
            equipArea?.RemoveCard(card);
        }
    }

    private void OnCardPackDue(CustomEventArgs? args)
    {
        // Without a card-pack strip there is nowhere to put the pack, so the event is dropped.
        if (cardPackArea == null)
        {
            return;
        }
        _ = cardPackArea.GenerateCardPackAsync(GeneratedPeek, GeneratedStore, GeneratedAd);
    }

    /// <summary>The kind of pack the pack interval brings: a plain, closed, free pack.</summary>
    public const bool GeneratedPeek = false, GeneratedStore = false, GeneratedAd = false;

    private void OnDestroyCardPack(CustomEventArgs? args)
    {
        if (args?.args is { Length: > 0 } a && a[0] is CardPack pack)
        {
            cardPackArea?.RemovePack(pack);
        }
    }

    private void OnSleep() => SetSleeping(true);

    private async CTask OnGlobalEventStartedAsync()
    {
        await ShowGlobalEventTipsAsync();
        // Muting events suppresses only this popup; the tips above have been shown or refreshed by
        // then. The screen is tested again because it may have closed meanwhile.
        if (UIManager.Instance is { } manager && !IsDisposed && !ProfileStore.Instance.GetSettings().eventsMuted)
        {
            await manager.OpenPopupAsync<GlobalEventPanel>(false, PopupStyle.Dialog, PopupBackground.Close, PopupAnimation.Scale);
        }
    }

    /// <summary>The global event's tips sit at the card-pack strip's lower right corner, under the packs, at this scale and margin.</summary>
    public const float EventTipsScale = 0.8f, EventTipsMargin = 16, EventTipsBottomGap = 6;

    private async CTask ShowGlobalEventTipsAsync()
    {
        // Tips already on the screen are refreshed in place, so a further event does not stack a
        // second widget over the first.
        if (globalEventTips is { IsDisposed: false })
        {
            await globalEventTips.Refresh();
            return;
        }
        if (UIManager.Instance is not { } manager)
        {
            return;
        }
        var tips = await manager.CreateWidgetAsync<GlobalEventTipsPanel>(this, false, false);
        if (tips?.Component is not { } component || IsDisposed)
        {
            tips?.Dispose();
            return;
        }
        binding.AddChild(component);
        component.SetScale(EventTipsScale, EventTipsScale);
        var strip = cardPackArea?.Component;
        // With no strip to sit on, the tips fall back to the screen's bottom edge.
        var bottomEdge = strip == null ? binding.Height : strip.Y + strip.Height;
        // Width and height are multiplied by the scale to get the size as drawn. On a screen 720
        // wide, tips 200 wide take 160, so x is 720 - 16 - 160 = 544; with the bottom edge at 1200
        // and a height of 50, y is 1200 - 40 - 6 = 1154.
        component.SetPosition(binding.Width - EventTipsMargin - component.Width * EventTipsScale,
            bottomEdge - component.Height * EventTipsScale - EventTipsBottomGap);
        globalEventTips = tips;
    }

    /// <summary>
    /// Does nothing when no tips are up; clearing the field makes the next event create new ones.
    /// </summary>
    private void CloseGlobalEventTips()
    {
        globalEventTips?.Dispose();
        globalEventTips = null;
    }
}
