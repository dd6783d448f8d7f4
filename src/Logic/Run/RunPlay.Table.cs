using Common;
using Model;
using Mono;

namespace Run;

public sealed partial class RunPlay
{
    /// <summary>
    /// A tap on a pack: a sold pack is bought when the stones reach its price (else the move goes to the road), an
    /// advertised pack opens as its offer is watched, a closed pack is unwrapped; an open pack gives its front card.
    /// </summary>
    public void TakeFrom(CardPack pack)
    {
        if (pack.isStore && !pack.isBuy)
        {
            if (pack.price <= 0)
            {
                pack.price = PackPrices.RollBasePrice(Role, pack.cards.Exists(c => c.cardConfig?.type == CardKinds.Pet));
            }
            var price = PackPrices.WithEvent(pack.price, Role.globalEvent);
            if (Role.currency < price)
            {
                Advance();
                return;
            }
            Role.SpendCurrency(price);
            Open(pack);
            return;
        }
        if (!pack.isBuy && !pack.isPeek)
        {
            Open(pack);
            return;
        }
        if (pack.cards.Count == 0)
        {
            Role.cardPacks.Remove(pack);
            return;
        }
        TakeFront(pack);
    }

    private void Open(CardPack pack)
    {
        pack.isBuy = true;
        Role.totalCardPackCount += 1;
        Tally.PacksOpened++;
    }

    /// <summary>
    /// Takes the pack's front card, as the pack's view does: a fought card is fought, the merchant opens the store, a card
    /// met on the table is met, any other goes into its slot or its bag; a full bag refuses it and nothing changes.
    /// </summary>
    private void TakeFront(CardPack pack)
    {
        var card = pack.cards[0];
        var type = card.cardConfig?.type ?? CardType.None;
        var enemy = CardKinds.IsEnemy(type);
        var market = ExploreRules.OpensStore(type);
        var met = !enemy && !market && ExploreRules.MeetsOnTable(type);
        if (!enemy && !market && !met && !ExploreRules.SlotHasRoom(Role, type) && ExploreRules.BagFull(Role, ExploreRules.BagOf(type)))
        {
            // The screen tells the player the bag is full; the road is what is left to do.
            Advance();
            return;
        }
        if (enemy)
        {
            Role.isInFighting = true;
            Role.enemyCard = card;
            Role.enemyCardPack = pack;
        }
        else if (!market && !met)
        {
            PutIntoPlay(card);
            Role.enemyCard = null;
        }
        else if (met)
        {
            Role.enemyCard = null;
        }
        ExploreRules.CountOnRoadTag();
        pack.cards.RemoveAt(0);
        ExploreRules.CountTaken(Role, card, card.cardConfig?.costLiftspan ?? 0, false);
        Tally.CardsTaken++;
        if (pack.cards.Count == 0 && !enemy)
        {
            Role.cardPacks.Remove(pack);
        }
        if (Over)
        {
            return;
        }
        if (enemy)
        {
            Fight(card, pack);
        }
        else if (market)
        {
            VisitStore();
        }
        else if (met)
        {
            Meet(card);
        }
    }

    /// <summary>
    /// A card gained: into the slot of its type while it has room (its rule and tags come into play), else into its bag
    /// while that has room; else it is lost.
    /// </summary>
    public void PutIntoPlay(Card card)
    {
        var type = card.cardConfig?.type ?? CardType.None;
        if (ExploreRules.SlotHasRoom(Role, type))
        {
            PutInPlay(card, true);
            return;
        }
        var bag = ExploreRules.BagOf(type);
        if (ExploreRules.BagFull(Role, bag))
        {
            Tally.CardsLost++;
            return;
        }
        (bag == 1 ? Role.cardBag2 : Role.cardBag1).Add(card);
    }

    // A chest card goes into its slot while the slot has room, as a press on it in the bag does.
    private void FromChest(Card card)
    {
        if (ExploreRules.SlotHasRoom(Role, card.cardConfig?.type ?? CardType.None))
        {
            Role.cardBag2.Remove(card);
            PutInPlay(card, true);
        }
    }

    // The card comes into play: the role holds it (when it does not yet), its rule takes it up and its tags take effect.
    private void PutInPlay(Card card, bool add)
    {
        if (add && !Role.cards.Contains(card))
        {
            Role.AddCard(card);
        }
        RuleOf(card).Equip(Role);
        foreach (var tag in card.tags.ToArray())
        {
            Tags.TagEffects.Create(_root, card, tag).UseTag(new Core.CustomEventArgs { args = [tag] });
        }
    }

    /// <summary>
    /// A card met on the table: a creature or companion may be befriended (<see cref="ExploreRules.Befriends"/>) and then
    /// kept; any other met card, and one not kept, goes its way. Then the table card is resolved as one met without a fight.
    /// </summary>
    private void Meet(Card card)
    {
        var type = card.cardConfig?.type ?? CardType.None;
        if (type is CardType.Pet or CardType.Companion && Choices.TryBefriend(this, card) && ExploreRules.Befriends(card, Role))
        {
            Tally.Befriended++;
            PutIntoPlay(card);
        }
        ResolveLeaving();
    }

    // What every card leaving the table costs and counts: the unrest's toll and the special characters' missions.
    private void ResolveLeaving()
    {
        ExploreRules.TakeUnrestToll(Role);
        ExploreRules.CountMissions(Role);
    }
}
