using Model;

namespace Common;

/// <summary>A pet whose special move takes e1 percent of the target's own maximum health.</summary>
[RuleScript(nameof(Skill6028))]
public sealed class Skill6028 : PetSkill
{
    public override int Skill(Card targetCard)
    {
        targetCard.TakeDamage(targetCard.maxHp * E(1) / 100);
        return 0;
    }
}
