using Core;

namespace Model;

public static partial class ExploreRules
{
    /// <summary>The effect value of an arm that gives the follow-through of its strike, in percent of its power.</summary>
    public const int StrikeValueIndex = 5;

    /// <summary>The arts that strike in a round: the attack techniques. The cultivation techniques ("Skill5", "Skill5000") do not.</summary>
    public static readonly string[] ArtScripts = ["Skill5100", "Skill5200", "Skill5300", "Skill5400", "Skill5500"];

    /// <summary>Whether <paramref name="card"/> is an art that fires its own projectile in a round.</summary>
    public static bool ArtStrikes(Card card) => Array.IndexOf(ArtScripts, card.cardConfig?.scriptName) >= 0;

    /// <summary>Percent values become fractions through this factor.</summary>
    public const float PercentFactor = 0.01f;

    /// <summary>
    /// The follow-through of an arm's strike in an attack round: its power (`matePower`) times its effect value
    /// <see cref="StrikeValueIndex"/> in percent, truncated toward zero; 0 for a card without that value.
    /// </summary>
    public static int StrikeAmount(Card card)
    {
        var values = card.cardConfig?.effectValues;
        if (values == null || values.Length <= StrikeValueIndex)
        {
            return 0;
        }
        return Math.Max(0, (int)(card.matePower * values[StrikeValueIndex] * PercentFactor));
    }

    /// <summary>The bounds of the two random factors of a table card's action value.</summary>
    public const float ActionRandomLow = 0.9f, ActionRandomHigh = 1.1f;

    /// <summary>The effect value of a table card that gives its action value's base, in percent per strike it has made.</summary>
    public const int ActionValueIndex = 0;

    /// <summary>The card that acts by its action value: the beast that regenerates, healing by it after each of its turns.</summary>
    public const string ActingScript = "Skill136";

    /// <summary>
    /// A table card's action value for its turn: its strikes so far (`enemyAttackCount`) × its effect value
    /// <see cref="ActionValueIndex"/> in percent, times two random factors drawn between <see cref="ActionRandomLow"/>
    /// and <see cref="ActionRandomHigh"/>, rounded half away from zero (<see cref="StatFormula"/>).
    /// </summary>
    public static int ActionValue(Card card)
    {
        var values = card.cardConfig?.effectValues;
        var baseValue = values != null && values.Length > ActionValueIndex ? values[ActionValueIndex] * PercentFactor : 0f;
        var first = RandomHelper.RandomFloat(ActionRandomLow, ActionRandomHigh);
        var second = RandomHelper.RandomFloat(ActionRandomLow, ActionRandomHigh);
        return StatFormula.Round(StatFormula.Scale(card.enemyAttackCount, baseValue, first, second));
    }

    /// <summary>Whether a card of this script acts by its action value in its turn.</summary>
    public static bool ActsByValue(Card card) => card.cardConfig?.scriptName == ActingScript;
}
