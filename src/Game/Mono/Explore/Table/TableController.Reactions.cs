using Core;
using Model;

namespace Mono;

public sealed partial class TableController
{
    // A portion of a card's flight: shown at the holder of the card, in the equipment area or on the table.
    internal void OnCardExpPortion(Card card, int portion)
    {
        var holder = _screen.EquipArea != null ? FindHolder(_screen.EquipArea, card) : null;
        if (holder == null && _screen.TableHolder is { IsDisposed: false } table && table.Card?.guid == card.guid)
        {
            holder = table;
        }
        holder?.ShowAmount(portion, false, TableRules.KindGain);
    }

    // A growing card finished a stage: its holder turns it into the next stage's card.
    internal void OnReplaceCard(CustomEventArgs? args)
    {
        if (args?.args is not [Card old, Card grown, ..])
        {
            Engine.Log.Error("explore: a card replacement came without its old and new card");
            return;
        }
        var holder = (_screen.EquipArea != null ? FindHolder(_screen.EquipArea, old) : null)
            ?? (_screen.TableHolder is { IsDisposed: false } table && table.Card?.guid == old.guid ? table : null);
        if (holder == null)
        {
            // No holder shows the card (it sits in a bag): the record changes in place.
            CardSlotController.Inherit(old, grown);
            ReplaceInLists(old, grown);
            return;
        }
        _ = RunFlowAsync("transformation of a card", () => holder.TransformCardAsync(grown));
    }

    private void ReplaceInLists(Card old, Card grown)
    {
        if (_screen.Role is not { } role)
        {
            return;
        }
        foreach (var list in new[] { role.cards, role.cardBag1, role.cardBag2 })
        {
            var at = list.FindIndex(c => c.guid == old.guid);
            if (at >= 0)
            {
                list[at] = grown;
                return;
            }
        }
    }
}
