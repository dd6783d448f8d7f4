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

    /// <summary>The tag on the table card that blunts the arms' follow-through against it by its e0 percent.</summary>
    public const string WardTagScript = "Tag81";

    /// <summary>The tag on an arm that adds its e0 to that arm's follow-through.</summary>
    public const string EdgeTagScript = "Tag82";

    /// <summary>The tag in play that strikes the table card once a round for its e0, with a projectile of its own.</summary>
    public const string BellTagScript = "Tag83";

    /// <summary>The arm whose strike goes on through the arms below it in its slot, and the wait between those strikes.</summary>
    public const string ChainScript = "Skill701";

    /// <summary>The wait between the strikes of a chain, in milliseconds.</summary>
    public const long ChainGapMs = 120;

    /// <summary>
    /// The follow-through of <paramref name="arm"/> against <paramref name="target"/> in a round: its
    /// <see cref="StrikeAmount"/>, plus e0 of every <see cref="EdgeTagScript"/> tag the arm carries (the (card, tag)
    /// pairs in play), less e0 percent of the sum for every <see cref="WardTagScript"/> tag on the target (the wards add
    /// up, never below nothing), truncated toward zero.
    /// </summary>
    public static int RoundAmount(Card arm, Card? target, List<(Card card, Tag tag)> edges)
    {
        var amount = (float)StrikeAmount(arm);
        foreach (var (card, tag) in edges)
        {
            if (card.guid == arm.guid)
            {
                amount += FirstValue(tag);
            }
        }
        if (target != null)
        {
            var ward = 0;
            foreach (var tag in CardQueries.FindTagsOfCard(target, WardTagScript))
            {
                ward += FirstValue(tag);
            }
            amount *= Math.Max(0, 100 - ward) * PercentFactor;
        }
        return Math.Max(0, (int)amount);
    }

    /// <summary>The strikes of the bells in play this round: e0 of each <see cref="BellTagScript"/> tag, in play order.</summary>
    public static List<int> BellStrikes()
    {
        var strikes = new List<int>();
        foreach (var tag in CardQueries.FindTagsByScript(BellTagScript))
        {
            if (FirstValue(tag) > 0)
            {
                strikes.Add(FirstValue(tag));
            }
        }
        return strikes;
    }

    /// <summary>The arts that strike in a round, by skill: the cards of each of <see cref="ArtScripts"/> in turn.</summary>
    public static List<Card> StrikingArts()
    {
        var arts = new List<Card>();
        foreach (var script in ArtScripts)
        {
            arts.AddRange(CardFactory.FindCardsBySkill(script));
        }
        return arts;
    }

    private static int FirstValue(Tag tag) => tag.tagConfig?.effectValues is { Length: > 0 } values ? values[0] : 0;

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
