using Core;
using Model;

namespace Mono;

/// <summary>Where a bought card goes, and putting it there: the table for spirit stones, else its slot, else its bag.</summary>
public static class StorePlacement
{
    /// <summary>The place a bought <paramref name="card"/> would go now, or <see cref="StoreDestination.None"/> when nothing has room.</summary>
    public static StoreDestination Where(RoleInfo role, Card card, EquipArea? equipArea)
    {
        var type = card.cardConfig?.type ?? CardType.None;
        return StorePrices.Destination(role, type, equipArea?.FindSlot(type, true) != null);
    }

    /// <summary>
    /// Puts the bought card into its slot or its bag; false when neither has room any more (the caller gives the
    /// price back). Cards for the table are used by their holder, not placed here.
    /// </summary>
    public static async CTask<bool> PlaceAsync(RoleInfo role, Card card, EquipArea? equipArea)
    {
        switch (Where(role, card, equipArea))
        {
            case StoreDestination.Slot:
                await equipArea!.FindSlot(card.cardConfig!.type, true)!.PlaceCardAsync(card);
                return true;
            case StoreDestination.Bag1:
                role.cardBag1.Add(card);
                break;
            case StoreDestination.Bag2:
                role.cardBag2.Add(card);
                break;
            default:
                return false;
        }
        EventManager.Instance.Dispatch(CardPackView.TakenEvent, null);
        EventManager.Instance.Dispatch(CustomEventType.UpdateBottomArea, null);
        return true;
    }
}
