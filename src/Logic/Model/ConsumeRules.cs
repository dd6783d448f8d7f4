using Common;
using Mono;

namespace Model;

/// <summary>
/// What eating a pill from the bag gave the role: the raise of its breakthrough chance it added (in percent of the
/// chance), the breakthrough chance before and after (in percent, as the role's chance reads), and the health it restored.
/// </summary>
public readonly record struct Eaten(float ChanceAdded, int Healed, float ChanceBefore = 0, float ChanceAfter = 0);

/// <summary>
/// Eating a pill the role carries: the pill's own rule acts on the role (its breakthrough chance, and the heal of the
/// healing tags in play), and the pill is gone from the bag.
/// </summary>
public static class ConsumeRules
{
    /// <summary>Whether <paramref name="card"/> is eaten when used: a pill.</summary>
    public static bool Eatable(Card card) => card.cardConfig?.type == CardType.Pill;

    /// <summary>
    /// The role eats <paramref name="card"/> through its <paramref name="rule"/>: the rule's use acts on the role, and the
    /// card leaves the role's bags. Returns what it gave; a card that is not a pill, or not in a bag, is left as it is.
    /// </summary>
    public static Eaten Eat(RoleInfo role, Card card, SkillBase rule)
    {
        ArgumentNullException.ThrowIfNull(role);
        ArgumentNullException.ThrowIfNull(rule);
        if (!Eatable(card) || !(role.cardBag1.Contains(card) || role.cardBag2.Contains(card)))
        {
            return default;
        }
        var (chance, hp) = (role.upgradeProbAdd, role.hp);
        var before = role.levelConfig == null ? 0f : role.GetBreakthroughChance();
        rule.Use(role);
        role.cardBag1.Remove(card);
        role.cardBag2.Remove(card);
        var after = role.levelConfig == null ? 0f : role.GetBreakthroughChance();
        return new Eaten(role.upgradeProbAdd - chance, role.hp - hp, before, after);
    }
}
