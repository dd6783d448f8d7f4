using Model;

namespace Common;

/// <summary>An attack technique of factor e0 with a second hit of e1 percent when split; its experience share is e3.</summary>
[RuleScript(nameof(Skill5300))]
public sealed class Skill5300 : AttackTechniqueSkill
{
    public override int Attack(Card enemyCard)
    {
        var a = base.Attack(enemyCard);
        SecondHit(enemyCard, a, 1);
        return a;
    }
}
