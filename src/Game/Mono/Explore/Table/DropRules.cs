using Common;
using Model;

namespace Mono;

/// <summary>
/// What a card dragged out of its slot does where it is let go: given up over the discard target, a companion's new
/// fortune over the role's portrait, the role's rune stone spent on it over the rune socket. Every other drop returns the
/// card to its place. The decision reads only the card and the role, so it is the same on every screen size.
/// </summary>
public static class DropRules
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

    /// <summary>The outcome of letting <paramref name="card"/> go over <paramref name="target"/>; the role is not changed.</summary>
    public static DropOutcome Decide(Card card, DropTarget target, RoleInfo role)
    {
        var type = card.cardConfig?.type ?? CardType.None;
        if (Array.IndexOf(EquipArea.SlotTypes, type) < 0)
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

    /// <summary>The targets in the order the first one open to a dragged card is lit.</summary>
    public static readonly DropTarget[] LitOrder = [DropTarget.RuneSocket, DropTarget.Role, DropTarget.Destroy];

    /// <summary>Why a drop onto a target that acts on some cards sent this one back, or null when nothing needs saying.</summary>
    public static string? ReturnTip(Card card, DropTarget target, RoleInfo role)
    {
        var name = LanguageHelper.GetLanguage(card.cardConfig?.name ?? 0);
        var type = card.cardConfig?.type ?? CardType.None;
        return target switch
        {
            DropTarget.Role when type == CardType.Companion => TableTexts.Format(TableTexts.FortuneRunning, name),
            DropTarget.RuneSocket when type != CardType.Pet && RuneOf(role) == null => TableTexts.Get(TableTexts.NoRune),
            DropTarget.RuneSocket when type == CardType.Companion => TableTexts.Format(TableTexts.RuneHeld, name),
            _ => null,
        };
    }

    /// <summary>A companion's fortune runs while it has one whose time is not spent.</summary>
    public static bool HasRunningFortune(Card card) => card.fortuneConfigID != 0 && card.fortuneTime > 0;

    /// <summary>The first rune stone the role holds, or null.</summary>
    public static Card? RuneOf(RoleInfo role) => role.cards.Find(c => c.cardConfig?.type == RuneType);

    /// <summary>
    /// Applies <paramref name="outcome"/> to the role and the card (not to the screen): what was done, which is
    /// <see cref="DropOutcome.Returned"/> when the tables could draw no fortune (nothing is spent then), and the tip to
    /// show, or null. A giving-up's attribute and evil-doing, a fortune's draw and a rune's luck or fortune are changed
    /// here; taking the card out of its slot is the screen's part.
    /// </summary>
    public static (DropOutcome Done, string? Tip) Apply(Card card, DropOutcome outcome, RoleInfo role)
    {
        var name = LanguageHelper.GetLanguage(card.cardConfig?.name ?? 0);
        switch (outcome)
        {
            case DropOutcome.Destroyed:
                return (outcome, GiveUp(card, role, name));
            case DropOutcome.Fortune:
                card.RollFortune();
                return HasRunningFortune(card)
                    ? (outcome, TableTexts.Format(TableTexts.NewFortune, name, Mono.FortuneText.Of(card)))
                    : (DropOutcome.Returned, null);
            case DropOutcome.Runed:
                return SpendRune(card, role, name);
            default:
                return (DropOutcome.Returned, null);
        }
    }

    private static string GiveUp(Card card, RoleInfo role, string name)
    {
        var tip = TableTexts.Format(TableTexts.GivenUp, name);
        switch (card.cardConfig?.type)
        {
            case CardType.Weapon or CardType.Technique:
                var attributeType = card.cardConfig.type == CardType.Weapon ? ArmAttribute : ArtAttribute;
                if (role.GetAttribute(attributeType) is { } attribute && attribute.GetLevel() < Model.Attribute.LevelMax)
                {
                    attribute.baseLevel += GivenUpLevels;
                    role.ApplyAttributes();
                    var label = LanguageHelper.GetLanguage(attribute.attributeConfig?.name ?? 0);
                    tip += " " + TableTexts.Format(TableTexts.AttributeUp, label, GivenUpLevels);
                }
                break;
            case CardType.Companion or CardType.Pet:
                var evil = card.cardConfig.type == CardType.Companion ? CompanionEvildoing : PetEvildoing;
                role.evildoing += evil;
                tip += " " + TableTexts.Format(TableTexts.EvildoingUp, evil);
                break;
        }
        return tip;
    }

    private static (DropOutcome, string?) SpendRune(Card card, RoleInfo role, string name)
    {
        if (RuneOf(role) is not { } rune)
        {
            return (DropOutcome.Returned, TableTexts.Get(TableTexts.NoRune));
        }
        if (card.cardConfig?.type == CardType.Companion)
        {
            if (MateFortunePool.PickFortuneForLuck(card, card.luckValue + RuneLuck) is not { } fortune)
            {
                return (DropOutcome.Returned, null);
            }
            card.SetFortune(fortune);
            card.fortuneTime = Math.Max(card.fortuneTime, fortune.timeRange.Length > 1 ? fortune.timeRange[1] : 0);
        }
        else
        {
            card.luckValue += RuneLuck;
        }
        role.RemoveCard(rune);
        return (DropOutcome.Runed, TableTexts.Format(TableTexts.Runed, name));
    }
}
