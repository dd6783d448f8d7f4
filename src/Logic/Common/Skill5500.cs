using Model;

namespace Common;

/// <summary>An attack technique of factor e0 with a second hit of e3 percent when split; a bounce returns e5 percent, and its experience share is e7.</summary>
[RuleScript(nameof(Skill5500))]
public sealed class Skill5500 : AttackTechniqueSkill
{
    public override int Attack(Card enemyCard)
    {
        var a = base.Attack(enemyCard);
        SecondHit(enemyCard, a, 3);
        return a;
    }
}
