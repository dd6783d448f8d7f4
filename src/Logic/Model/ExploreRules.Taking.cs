using Mono;

namespace Model;

public static partial class ExploreRules
{
    /// <summary>The tag in play that counts the cards taken from packs: the worn sandal keeps count of the road.</summary>
    public const string RoadCountTag = "Tag154";

    /// <summary>The colours whose taken cards the run counts apart (<c>totalColorID5</c> to <c>totalColorID7</c>).</summary>
    public const int FirstCountedColour = 5;

    /// <summary>The cards met on the table, one at a time, for the player to deal with: beasts, companions, special characters and stories.</summary>
    public static bool MeetsOnTable(CardType type) =>
        type is CardType.Pet or CardType.Companion or CardType.Npc or CardType.Encounter or CardType.SecretRealm;

    /// <summary>The card that opens the store as it is taken: the wandering merchant.</summary>
    public static bool OpensStore(CardType type) => type == CardType.Shop;

    /// <summary>The cards that go to the second bag (the chest): arms, arts, companions, pets and runes; others go to the first.</summary>
    public static bool GoesToSecondBag(CardType type) =>
        type is CardType.Weapon or CardType.Technique or CardType.Companion or CardType.Pet or CardType.Rune;

    /// <summary>The bag (0 or 1) a card of the type goes to when its slot has no room.</summary>
    public static int BagOf(CardType type) => GoesToSecondBag(type) ? 1 : 0;

    /// <summary>Whether the equipment area has a slot for the type with room left for the role (<see cref="SlotRules.CapacityOf"/>).</summary>
    public static bool SlotHasRoom(RoleInfo role, CardType type)
    {
        if (Array.IndexOf(SlotRules.SlotTypes, type) < 0)
        {
            return false;
        }
        var held = 0;
        foreach (var card in role.cards)
        {
            if (card.cardConfig?.type == type)
            {
                held++;
            }
        }
        return held < SlotRules.CapacityOf(type, role);
    }

    /// <summary>The first worn sandal in play counts one more card taken from a pack, before the card is taken.</summary>
    public static void CountOnRoadTag()
    {
        if (CardQueries.FindTagsByScript(RoadCountTag) is [var first, ..])
        {
            first.usedCount += 1;
        }
    }

    /// <summary>
    /// What taking a pack's front card counts once it is taken: the bout one more, the card's colour from
    /// <see cref="FirstCountedColour"/> up, and the card's cost in life span is spent. A fight taken up again from a
    /// save counts nothing: all of it was counted when its foe was first taken.
    /// </summary>
    public static void CountTaken(RoleInfo role, Card card, int lifespanCost, bool resumed)
    {
        // A fight taken up again after a continue was counted and paid for when its foe was first taken.
        if (resumed)
        {
            return;
        }
        role.boutCount += 1;
        switch (card.cardConfig?.colorID)
        {
            case FirstCountedColour: role.totalColorID5 += 1; break;
            case FirstCountedColour + 1: role.totalColorID6 += 1; break;
            case FirstCountedColour + 2: role.totalColorID7 += 1; break;
        }
        if (lifespanCost > 0)
        {
            role.ConsumeLifeSpan(lifespanCost);
        }
    }
}
