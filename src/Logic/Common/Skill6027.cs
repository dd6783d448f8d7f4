using Model;

namespace Common;

/// <summary>A pet that wounds itself by e2 percent of its maximum health and fights on while recovering, with e0 percent more power.</summary>
[RuleScript(nameof(Skill6027))]
public sealed class Skill6027 : PetSkill
{
    public override int Skill(Card targetCard)
    {
        card.TakeDamage(card.maxHp * E(2) / 100);
        return 0;
    }
}
