using Common;
using Model;

namespace Mono;

/// <summary>
/// What a card dragged out of its slot does where it is let go (<see cref="CardDrops"/>), and the tip each drop shows.
/// The decision reads only the card and the role, so it is the same on every screen size.
/// </summary>
public static class DropRules
{
    /// <summary>Evil-doing the role takes for giving up a companion, and for giving up a pet.</summary>
    public const int CompanionEvildoing = CardDrops.CompanionEvildoing, PetEvildoing = CardDrops.PetEvildoing;

    /// <summary>Levels an attribute gains when the role gives up an arm (forging) or an art (insight).</summary>
    public const int GivenUpLevels = CardDrops.GivenUpLevels;

    /// <summary>The attributes a given-up arm and a given-up art feed.</summary>
    public const AttributeType ArmAttribute = CardDrops.ArmAttribute, ArtAttribute = CardDrops.ArtAttribute;

    /// <summary>Luck a rune stone adds to an arm or an art, and the luck a companion's rune fortune is drawn at above its own.</summary>
    public const int RuneLuck = CardDrops.RuneLuck;

    /// <summary>The card type spent over the rune socket.</summary>
    public const CardType RuneType = CardDrops.RuneType;

    /// <summary>The outcome of letting <paramref name="card"/> go over <paramref name="target"/>: <see cref="CardDrops.Decide"/>.</summary>
    public static DropOutcome Decide(Card card, DropTarget target, RoleInfo role) => CardDrops.Decide(card, target, role);

    /// <summary>The target lit while <paramref name="card"/> is dragged: <see cref="CardDrops.OpenTarget"/>.</summary>
    public static DropTarget OpenTarget(Card card, RoleInfo role) => CardDrops.OpenTarget(card, role);

    /// <summary>The targets in the order the first one open to a dragged card is lit.</summary>
    public static readonly DropTarget[] LitOrder = CardDrops.LitOrder;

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
    public static bool HasRunningFortune(Card card) => CardDrops.HasRunningFortune(card);

    /// <summary>The first rune stone the role holds, or null.</summary>
    public static Card? RuneOf(RoleInfo role) => CardDrops.RuneOf(role);

    /// <summary>
    /// Applies <paramref name="outcome"/> to the role and the card (<see cref="CardDrops.Apply"/>, not to the screen): what
    /// was done, and the tip to show, or null.
    /// </summary>
    public static (DropOutcome Done, string? Tip) Apply(Card card, DropOutcome outcome, RoleInfo role)
    {
        var name = LanguageHelper.GetLanguage(card.cardConfig?.name ?? 0);
        var hadRune = RuneOf(role) != null;
        var result = CardDrops.Apply(card, outcome, role);
        return (result.Done, Tip(card, outcome, result, name, hadRune));
    }

    private static string? Tip(Card card, DropOutcome asked, CardDrops.Result result, string name, bool hadRune)
    {
        switch (result.Done)
        {
            case DropOutcome.Destroyed:
                var tip = TableTexts.Format(TableTexts.GivenUp, name);
                if (result.Raised is { } attribute)
                {
                    var label = LanguageHelper.GetLanguage(attribute.attributeConfig?.name ?? 0);
                    tip += " " + TableTexts.Format(TableTexts.AttributeUp, label, GivenUpLevels);
                }
                else if (result.Evildoing > 0)
                {
                    tip += " " + TableTexts.Format(TableTexts.EvildoingUp, result.Evildoing);
                }
                return tip;
            case DropOutcome.Fortune:
                return TableTexts.Format(TableTexts.NewFortune, name, Mono.FortuneText.Of(card));
            case DropOutcome.Runed:
                return TableTexts.Format(TableTexts.Runed, name);
            default:
                return asked == DropOutcome.Runed && !hadRune ? TableTexts.Get(TableTexts.NoRune) : null;
        }
    }
}
