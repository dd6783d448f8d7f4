using Model;

namespace Tags;

/// <summary>Raises one value of the tag's own card by e0 while used.</summary>
public abstract class CardValueTag : TagEffectBase
{
    public override void Use()
    {
        if (card == null)
        {
            // A tag shown without its card has nothing to change.
            return;
        }
        Change(card, EffectValue(0));
        tag.isUsed = true;
        isUsed = true;
    }

    protected override void ProDestroy()
    {
        if (!HasRoleListener || !isUsed || card == null)
        {
            return;
        }
        tag.isUsed = false;
        Change(card, -EffectValue(0));
        isUsed = false;
    }

    /// <summary>Adds <paramref name="amount"/> to the card value this rule changes.</summary>
    protected abstract void Change(Card card, int amount);
}
