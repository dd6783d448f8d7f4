using Core;
using Model;

namespace Mono;

// Where a befriended card goes: the creature into the pet slot while it has room (and the player has not asked for the
// chest), else into the chest; a companion into the companion slot or the chest. The card kept is always the card that
// was befriended, and the run moves on once.
public sealed partial class ExploreScreen
{
    private async CTask KeepCardAsync(CardView view)
    {
        if (Role is not { } role || view.Card is not { } card)
        {
            return;
        }
        var storeCard = cardSlotController?.Card is { isInStore: true };
        await PlaceKeptAsync(role, card, KeepRules.PetSlotType, keepToBag || storeCard);
        CloseKeeping();
    }

    /// <summary>Keeps the companion of <paramref name="view"/>: marked as taken, then into the companion slot or the chest, and the run moves on.</summary>
    public async CTask KeepPartnerAsync(CardView view)
    {
        if (Role is not { } role || view.Card is not { } card)
        {
            return;
        }
        card.isGet2 = true;
        await PlaceKeptAsync(role, card, EquipArea.SlotTypeOf(card.cardConfig?.type ?? CardType.Companion), keepToBag);
        CloseKeeping();
    }

    // The slot while it has room and the bag is not asked for; else the chest; with no room anywhere the card goes its
    // way. Every path ends with the run's next step, so the table never waits on a card that could not be kept.
    private async CTask PlaceKeptAsync(RoleInfo role, Card card, CardType slotType, bool toBag)
    {
        var name = CardName(card);
        var slot = toBag ? null : equipArea?.FindSlot(slotType, true);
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
            bottomArea?.Refresh();
        }
        else
        {
            _ = UIManager.Instance?.ShowTip(ResolveTexts.Format(ResolveTexts.NoRoom, name), true);
            if (cardSlotController is { IsDisposed: false } holder && holder.Card == card)
            {
                holder.LeaveTold = true;
            }
        }
        await NextStepAsync(KeepRules.NextStepFlag);
    }

    private static void CloseKeeping()
    {
        GameDataRoot.Instance?.SaveRun();
        EventManager.Instance.Dispatch(KeepRules.KeptEvent, null);
    }
}
