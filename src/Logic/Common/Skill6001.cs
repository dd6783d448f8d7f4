using Model;

namespace Common;

/// <summary>A pet that heals itself by e2 percent of its maximum health; hurt below e0 percent it taunts more readily.</summary>
[RuleScript(nameof(Skill6001))]
public sealed class Skill6001 : PetSkill
{
    public override int Skill(Card targetCard)
    {
        var amount = card.maxHp * E(2) / 100;
        card.Heal(amount);
        return amount;
    }
}
