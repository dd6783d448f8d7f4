using Core;
using Model;
using Mono;

namespace Common;

/// <summary>
/// The rule object of one card: created under the card's view, woken with the card, and asked to use, equip, attack,
/// act as a pet, wear and unequip. Each operation's base behaviour is what a rule class that does not override it does.
/// </summary>
public abstract class SkillBase : Entity
{
    /// <summary>The role that holds the card while it is in play; set by the card view and the card slot.</summary>
    public RoleInfo? belongsToRole;

    public Card card = null!;

    public CardConfig cardConfig = null!;

    /// <summary>Set by the card slot when the card is placed; every undo acts only while it is true.</summary>
    public bool isUsed;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake(Card card)
    {
        this.card = card;
        cardConfig = card.cardConfig!;
        ProAwake();
    }

    /// <summary>Rolls the card's own values once its card and row are known; the role is not set yet.</summary>
    protected virtual void ProAwake()
    {
    }

    /// <summary>The experience the card yields for <paramref name="expMulti"/>; may send shares to other cards.</summary>
    public virtual float CalculateExp(float expMulti) => 0f;

    /// <summary>The card's action when the player uses it; returns the card it produces, if any.</summary>
    public virtual Card? Use(RoleInfo roleInfo) => null;

    /// <summary>Applies the card's lasting change to the role when the card goes into play.</summary>
    public virtual void Equip(RoleInfo roleInfo)
    {
    }

    /// <summary>Strikes the opposing card; returns the damage dealt.</summary>
    public virtual int Attack(Card card) => 0;

    /// <summary>A pet's special action on the given card; returns its amount.</summary>
    public virtual int Skill(Card card) => 0;

    /// <summary>The wear roll: a chance of `wastageProb` percent to add `wastageValue` to the card's wear (<see cref="Card.Wear"/>).</summary>
    public virtual void Wastage()
    {
        var constants = ConfigTables.Instance.Constants;
        if (SkillMath.Chance(constants.wastageProb))
        {
            card.Wear(constants.wastageValue);
        }
    }

    /// <summary>Undoes what <see cref="Equip"/> applied when the card leaves play; only for a card put to use by a role.</summary>
    public virtual void Destroy()
    {
    }

    /// <summary>True when an undo may act: the card belongs to a role and was put to use.</summary>
    protected bool CanUndo => belongsToRole != null && isUsed;

    /// <summary>Element <paramref name="index"/> of the card's own effect values; a shorter row is a configuration error.</summary>
    protected int E(int index) => cardConfig.effectValues[index];

    /// <summary>The role of the run in progress, or null when no run is going.</summary>
    protected static RoleInfo? CurrentRole => RoleEventListener.Instance?.RoleInfo;

    /// <summary>
    /// A new card of the row the weighted pool draws for that type and colour; null, with a log line, when the pool has no
    /// such row, so an empty pool yields no card instead of a broken one.
    /// </summary>
    protected static Card? NewCardFromPool(CardType type, int colorID)
    {
        var row = WeightedPool.PickCardConfig(type, colorID);
        if (row == null)
        {
            LogHelper.Error($"No card row of type {type} and colour {colorID} to draw");
            return null;
        }
        return CardFactory.NewCard(row);
    }

    /// <summary>Sends every card that carries a tag of <paramref name="tagScript"/> a flight of its tag's e0 percent.</summary>
    protected void ShareExpByTag(string tagScript)
    {
        foreach (var (shareCard, tag) in CardQueries.FindCardTagsByScript(tagScript))
        {
            FlyExp(tag.tagConfig!.effectValues[0] * SkillMath.PercentFactor, shareCard);
        }
    }

    /// <summary>Starts a flight of experience to <paramref name="flyCard"/> and returns at once.</summary>
    protected void FlyExp(float multiple, Card flyCard)
    {
        try
        {
            DelayedCardAction.StartFlyExp(multiple, flyCard);
        }
        catch (Exception e)
        {
            // A flight that cannot start must not undo the action that sent it.
            LogHelper.Exception(e);
        }
    }
}
