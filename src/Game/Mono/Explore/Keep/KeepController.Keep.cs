using Common;
using Core;
using Model;

namespace Mono;

// Where a befriended card goes: the creature into the pet slot while it has room (and the player has not asked for the
// chest), else into the chest; a companion into the companion slot or the chest. The card kept is always the card that
// was befriended, and the run moves on once.
public sealed partial class KeepController
{
    private async CTask KeepCardAsync(CardView view)
    {
        if (_screen.Role is not { } role || view.Card is not { } card)
        {
            return;
        }
        var storeCard = _screen.CardSlotController?.Card is { isInStore: true };
        await PlaceKeptAsync(role, card, KeepRules.PetSlotType, _screen.KeepToBag || storeCard);
        CloseKeeping();
    }

    /// <summary>
    /// Keeps the companion of <paramref name="view"/>: marked as taken; its tags may change its form (the new card shows
    /// in the view and takes its place in the chest); the bond tags grow their cards and the welcoming pet greets it; then
    /// into the companion slot or the chest, and the run moves on.
    /// </summary>
    public async CTask KeepPartnerAsync(CardView view)
    {
        if (_screen.Role is not { } role || view.Card is not { } card)
        {
            return;
        }
        var oldGuid = card.guid;
        card.isGet2 = true;
        if (KeepPartnerRules.TryChange(role, card) is { } changed)
        {
            card = await ChangeKeptFormAsync(role, view, oldGuid, changed);
        }
        foreach (var (grown, amount) in KeepPartnerRules.GrowBonds(card))
        {
            _screen.ShowCardAmount(amount, grown);
        }
        var (exp, evilLowered) = KeepPartnerRules.Welcome(role, card);
        if (exp > 0)
        {
            _screen.ShowCardAmount(exp, card);
        }
        if (evilLowered > 0)
        {
            EventManager.Instance.Dispatch(CustomEventType.UpdateTopArea, null);
        }
        await PlaceKeptAsync(role, card, EquipArea.SlotTypeOf(card.cardConfig?.type ?? CardType.Companion), _screen.KeepToBag);
        CloseKeeping();
    }

    // The changed companion shows where the old one did (hosted by the table when the view is the table's) and stands
    // in its place in the chest.
    private async CTask<Card> ChangeKeptFormAsync(RoleInfo role, CardView view, long oldGuid, Card changed)
    {
        if (_screen.CardSlotController is { IsDisposed: false } holder && holder.CardView == view)
        {
            await holder.ShowHostedCardAsync(changed);
        }
        else if (!view.IsDisposed)
        {
            await view.SetCardAsync(changed);
        }
        if (!view.IsDisposed)
        {
            await view.RefreshOptionsAsync();
        }
        if (KeepPartnerRules.ReplaceInBag(role, oldGuid, changed))
        {
            _screen.BottomArea?.Refresh();
        }
        _ = UIManager.Instance?.ShowTip(ResolveTexts.Format(ResolveTexts.ChangedForm, CardName(changed)));
        return changed;
    }

    // The slot while it has room and the bag is not asked for; else the chest; with no room anywhere the card goes its
    // way. Every path ends with the run's next step, so the table never waits on a card that could not be kept.
    private async CTask PlaceKeptAsync(RoleInfo role, Card card, CardType slotType, bool toBag)
    {
        var name = CardName(card);
        var slot = toBag ? null : _screen.EquipArea?.FindSlot(slotType, true);
        if (slot != null)
        {
            // The card is seen going into its slot; the befriending or charming already told the player in words.
            await slot.PlaceCardAsync(card);
            role.RecordMet(card);
        }
        else if (!BottomArea.IsBagFull(role, 1))
        {
            role.cardBag2.Add(card);
            _ = UIManager.Instance?.ShowTip(ResolveTexts.Format(ResolveTexts.KeptToBag, name));
            _screen.BottomArea?.Refresh();
        }
        else
        {
            _ = UIManager.Instance?.ShowTip(ResolveTexts.Format(ResolveTexts.NoRoom, name), true);
            if (_screen.CardSlotController is { IsDisposed: false } holder && holder.Card == card)
            {
                holder.LeaveTold = true;
            }
        }
        await _screen.NextStepAsync(KeepRules.NextStepFlag);
    }

    private static void CloseKeeping()
    {
        GameDataRoot.Instance?.SaveRun();
        EventManager.Instance.Dispatch(KeepRules.KeptEvent, null);
    }
}
