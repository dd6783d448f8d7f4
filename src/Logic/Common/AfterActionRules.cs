using Core;
using Model;
using Tags;

namespace Common;

/// <summary>
/// What the run's tags and pets do on their own after each of the player's rounds at the table: focused cards grow, the
/// healing pet tends the role, the skill pet may use its skill on the table card.
/// </summary>
public static class AfterActionRules
{
    /// <summary>The tag whose cards grow after every round, by its value at <see cref="TagExperienceIndex"/>.</summary>
    public const string TagExperienceScript = nameof(Tag25);
    public const int TagExperienceIndex = 0;

    /// <summary>The pass runs while more than this many (card, tag) pairs are found.</summary>
    public const int TagExperienceCount = 0;

    /// <summary>The pet that tends the role: maxHp × its value at <see cref="HealIndex"/> ÷ <see cref="HealDivisor"/> after every round.</summary>
    public const string HealSkill = nameof(Skill6009);
    public const int HealIndex = 1, HealDivisor = 1000;
    public const bool HealWithTags = false;

    /// <summary>The pet that may use its skill on the table card after every round (its shriek).</summary>
    public const string SkillPetSkill = nameof(Skill6028);

    /// <summary>Rolls of 0 to 99 against a pet's desires; the one-shot bonus is cleared to this.</summary>
    public const int DesireRoll = 100, ClearedSkillDesire = 0;

    /// <summary>A one-shot bonus at most this is not counted.</summary>
    public const int TempDesireAbove = 0;

    /// <summary>The table card's value (its attribute chance for the role) from which the round closes on the table; below it the short ending runs.</summary>
    public const int ClosingThreshold = 0;

    /// <summary>Every focused card grows by its focus value: the (card, amount) pairs, the cards' experience already raised.</summary>
    public static List<(Card Card, float Amount)> GrowFocusedCards()
    {
        var grown = new List<(Card, float)>();
        var pairs = CardQueries.FindCardTagsByScript(TagExperienceScript);
        if (pairs.Count <= TagExperienceCount)
        {
            return grown;
        }
        foreach (var (card, tag) in pairs)
        {
            var amount = (float)Rows.At(tag.tagConfig?.effectValues, TagExperienceIndex);
            if (amount <= 0)
            {
                continue;
            }
            card.growExp += (int)amount;
            grown.Add((card, amount));
        }
        return grown;
    }

    /// <summary>The healing pet's share: the role healed by it, the amount (0 without the pet or with nothing to heal).</summary>
    public static int HealByPet(RoleInfo role)
    {
        var healers = CardFactory.FindCardsBySkill(HealSkill);
        if (healers.Count == 0)
        {
            return 0;
        }
        var amount = role.maxHp * Rows.At(healers[0].cardConfig?.effectValues, HealIndex) / HealDivisor;
        if (amount <= 0)
        {
            return 0;
        }
        role.Heal(amount, HealWithTags);
        return amount;
    }

    /// <summary>The skill pet, or null.</summary>
    public static Card? SkillPet() => CardFactory.FindCardsBySkill(SkillPetSkill) is [var first, ..] ? first : null;

    /// <summary>
    /// Whether the pet uses its skill: a roll below its skill desire and run bonus, and its one-shot bonus when that is
    /// above <see cref="TempDesireAbove"/>; the bonus is spent by the decision.
    /// </summary>
    public static bool SkillDecides(Card pet)
    {
        if (pet.petConfig is not { } row)
        {
            return false;
        }
        var chance = row.skillDesire + pet.skillDesireAdd;
        if (pet.tempSkillDesireAdd > TempDesireAbove)
        {
            chance += pet.tempSkillDesireAdd;
        }
        pet.tempSkillDesireAdd = ClearedSkillDesire;
        return RandomHelper.RandomInt(0, DesireRoll) < chance;
    }

    /// <summary>Whether the round closes on the table (the table card still stands and reaches the threshold) rather than taking the short ending.</summary>
    public static bool ClosesOnTable(RoleInfo role, Card? tableCard, bool standing) =>
        standing && tableCard != null && role.CardValueA(tableCard) >= ClosingThreshold;
}
