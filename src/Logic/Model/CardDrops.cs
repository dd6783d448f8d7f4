using Mono;

namespace Model;

/// <summary>
/// What a card dragged out of its slot does where it is let go: given up over the discard target, a companion's new
/// fortune over the role's portrait, the role's rune stone spent on it over the rune socket. Every other drop returns the
/// card to its place. The decision reads only the card and the role.
/// </summary>
public static class CardDrops
{
    /// <summary>Evil-doing the role takes for giving up a companion, and for giving up a pet.</summary>
    public const int CompanionEvildoing = 10, PetEvildoing = 3;

    /// <summary>Levels an attribute gains when the role gives up an arm (forging) or an art (insight).</summary>
    public const int GivenUpLevels = 1;

    /// <summary>The attributes a given-up arm and a given-up art feed.</summary>
    public const AttributeType ArmAttribute = AttributeType.LianQi, ArtAttribute = AttributeType.WuXing;

    /// <summary>Luck a rune stone adds to an arm or an art (enough to open its appraisal), and the luck a companion's rune fortune is drawn at above its own.</summary>
    public const int RuneLuck = 30;

    /// <summary>The card type spent over the rune socket.</summary>
    public const CardType RuneType = CardType.Rune;

    /// <summary>The targets in the order the first one open to a dragged card is lit.</summary>
    public static readonly DropTarget[] LitOrder = [DropTarget.RuneSocket, DropTarget.Role, DropTarget.Destroy];

    /// <summary>What a drop did: its outcome, the attribute a giving-up raised (or null) and the evil-doing it cost.</summary>
    public readonly record struct Result(DropOutcome Done, Attribute? Raised, int Evildoing);

    /// <summary>The outcome of letting <paramref name="card"/> go over <paramref name="target"/>; the role is not changed.</summary>
    public static DropOutcome Decide(Card card, DropTarget target, RoleInfo role)
    {
        var type = card.cardConfig?.type ?? CardType.None;
        if (Array.IndexOf(SlotRules.SlotTypes, type) < 0)
        {
            return DropOutcome.Returned;
        }
        return target switch
        {
            DropTarget.Destroy => DropOutcome.Destroyed,
            DropTarget.Role when type == CardType.Companion && !HasRunningFortune(card) => DropOutcome.Fortune,
            DropTarget.RuneSocket when type != CardType.Pet && RuneOf(role) != null && !(type == CardType.Companion && card.runeEffected) =>
                DropOutcome.Runed,
            _ => DropOutcome.Returned,
        };
    }

    /// <summary>
    /// The target lit while <paramref name="card"/> is dragged: the rune socket when a rune would be spent on it, else the
    /// portrait when it would draw a fortune, else the discard target; none for a card no target acts on.
    /// </summary>
    public static DropTarget OpenTarget(Card card, RoleInfo role)
    {
        foreach (var target in LitOrder)
        {
            if (Decide(card, target, role) != DropOutcome.Returned)
            {
                return target;
            }
        }
        return DropTarget.None;
    }

    /// <summary>A companion's fortune runs while it has one whose time is not spent.</summary>
    public static bool HasRunningFortune(Card card) => card.fortuneConfigID != 0 && card.fortuneTime > 0;

    /// <summary>The first rune stone the role holds, or null.</summary>
    public static Card? RuneOf(RoleInfo role) => role.cards.Find(c => c.cardConfig?.type == RuneType);

    /// <summary>
    /// Applies <paramref name="outcome"/> to the role and the card: what was done, which is <see cref="DropOutcome.Returned"/>
    /// when the tables could draw no fortune or the role holds no rune (nothing is spent then). A giving-up raises its
    /// attribute (below the top level) or costs evil-doing, a fortune is drawn, a rune adds luck or a fortune; taking the
    /// card out of its slot is the caller's part.
    /// </summary>
    public static Result Apply(Card card, DropOutcome outcome, RoleInfo role)
    {
        switch (outcome)
        {
            case DropOutcome.Destroyed:
                return GiveUp(card, role);
            case DropOutcome.Fortune:
                card.RollFortune();
                return new Result(HasRunningFortune(card) ? outcome : DropOutcome.Returned, null, 0);
            case DropOutcome.Runed:
                return new Result(SpendRune(card, role), null, 0);
            default:
                return new Result(DropOutcome.Returned, null, 0);
        }
    }

    private static Result GiveUp(Card card, RoleInfo role)
    {
        switch (card.cardConfig?.type)
        {
            case CardType.Weapon or CardType.Technique:
                var attributeType = card.cardConfig.type == CardType.Weapon ? ArmAttribute : ArtAttribute;
                if (role.GetAttribute(attributeType) is { } attribute && attribute.GetLevel() < Attribute.LevelMax)
                {
                    attribute.baseLevel += GivenUpLevels;
                    role.ApplyAttributes();
                    return new Result(DropOutcome.Destroyed, attribute, 0);
                }
                break;
            case CardType.Companion or CardType.Pet:
                var evil = card.cardConfig.type == CardType.Companion ? CompanionEvildoing : PetEvildoing;
                role.evildoing += evil;
                return new Result(DropOutcome.Destroyed, null, evil);
        }
        return new Result(DropOutcome.Destroyed, null, 0);
    }

    private static DropOutcome SpendRune(Card card, RoleInfo role)
    {
        if (RuneOf(role) is not { } rune)
        {
            return DropOutcome.Returned;
        }
        if (card.cardConfig?.type == CardType.Companion)
        {
            if (MateFortunePool.PickFortuneForLuck(card, card.luckValue + RuneLuck) is not { } fortune)
            {
                return DropOutcome.Returned;
            }
            card.SetFortune(fortune);
            card.fortuneTime = Math.Max(card.fortuneTime, fortune.timeRange.Length > 1 ? fortune.timeRange[1] : 0);
        }
        else
        {
            card.luckValue += RuneLuck;
        }
        role.RemoveCard(rune);
        return DropOutcome.Runed;
    }
}
