namespace Model;

/// <summary>A pack of cards offered to the player: drawn, sold in the store, or won by watching an advertisement.</summary>
public class CardPack : DataBasic
{
    public List<Card> cards = [];
    public bool isPeek;
    public bool isStore;
    public bool isAD;
    public bool isBuy;
    public int price;
    public float generateAge;

    public CardPack()
    {
    }

    public CardPack(List<Card> cards, bool isPeek, bool isAD)
    {
        this.cards = cards;
        this.isPeek = isPeek;
        this.isAD = isAD;
        var role = CurrentRun.Role;
        if (role != null)
        {
            generateAge = role.ElapsedTime;
        }
    }

    /// <summary>Re-binds the pack's cards too, dropping any whose row is gone, so a loaded pack never hands out an unbound card.</summary>
    public override void Rebind()
    {
        base.Rebind();
        Card.RebindAll(cards, "card pack");
    }

    public Card TakeFirst()
    {
        var card = cards[0];
        cards.RemoveAt(0);
        return card;
    }
}
