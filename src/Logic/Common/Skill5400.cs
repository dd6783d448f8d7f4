using Model;

namespace Common;

/// <summary>A guarding technique: it strikes with factor e1 only after bout e0, a bounce returns e2 percent of a strike, and its experience share is e4.</summary>
[RuleScript(nameof(Skill5400))]
public sealed class Skill5400 : AttackTechniqueSkill
{
    public override int Attack(Card enemyCard)
    {
        if ((CurrentRole?.boutCount ?? 0) <= E(0))
        {
            return 0;
        }
        return base.Attack(enemyCard);
    }
}
