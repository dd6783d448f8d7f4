using Mono;

namespace Model;

public partial class RoleInfo
{
    /// <summary>
    /// Notes a card the role has met and kept (charmed, befriended, obtained or put into its slot) for the run's summary,
    /// once: a card that goes through two of those steps is still one companion on the summary's page.
    /// </summary>
    public void RecordMet(Card card) => AddOnce(cardBag2_Statistics, card);

    /// <summary>Notes a starting card for the summary: companions and pets with the met cards, every other card with the arms and arts.</summary>
    public void RecordStartingCard(Card card) =>
        AddOnce(card.cardConfig?.type is CardType.Companion or CardType.Pet ? cardBag2_Statistics : cardBag1_Statistics, card);

    /// <summary>Whether <paramref name="card"/> is the role's: among its cards or in one of its bags.</summary>
    public bool Holds(Card card) =>
        cards.Exists(c => c?.guid == card.guid) || cardBag1.Exists(c => c?.guid == card.guid) || cardBag2.Exists(c => c?.guid == card.guid);

    private static void AddOnce(List<Card> list, Card card)
    {
        if (!list.Exists(c => ReferenceEquals(c, card) || (c != null && c.guid == card.guid)))
        {
            list.Add(card);
        }
    }
}
