using Model;

namespace Common;

/// <summary>The hit-point cap of the sword intent: the first card of its skill holds health at a share of the maximum.</summary>
public static class HpCapRule
{
    public const string Skill = "Skill1124";

    /// <summary>The cap applies while more than this many cards of <see cref="Skill"/> are held.</summary>
    public const int SkillCount = 0;

    /// <summary>The card's effect value that gives the share (e0 is its loss of health on every exploration).</summary>
    public const int ValueIndex = 1;

    public const int Divisor = 100;

    /// <summary>The least health the cap leaves a living role: the cap holds health down, it never deals the last blow.</summary>
    public const int FloorHp = 1;

    /// <summary>The card that sets the cap, or null; the cap itself is maxHp × its share ÷ 100, none for a share of 0.</summary>
    public static Card? CapCard(RoleInfo role, out int cap)
    {
        cap = int.MaxValue;
        var cards = CardFactory.FindCardsBySkill(Skill);
        if (cards.Count <= SkillCount)
        {
            return null;
        }
        var card = cards[0];
        var share = Rows.At(card.cardConfig?.effectValues, ValueIndex);
        if (share > 0)
        {
            cap = role.maxHp * share / Divisor;
        }
        return card;
    }

    /// <summary>
    /// Lowers the role's health to the cap, but never below <see cref="FloorHp"/>; returns what was taken (0 when health was
    /// within it).
    /// </summary>
    public static int Apply(RoleInfo role, out Card? capCard)
    {
        capCard = CapCard(role, out var cap);
        cap = Math.Max(cap, FloorHp);
        if (role.hp <= cap)
        {
            return 0;
        }
        var removed = role.hp - cap;
        role.hp = cap;
        return removed;
    }
}
