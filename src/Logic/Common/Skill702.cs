using Model;

namespace Common;

/// <summary>A weapon that strikes only after bout e0, with the Tag66 bonus and the factor e1.</summary>
[RuleScript(nameof(Skill702))]
public sealed class Skill702 : WeaponSkill
{
    protected override string BonusTagScript => TagScripts.Tag66;

    public override int Attack(Card enemyCard)
    {
        if ((CurrentRole?.boutCount ?? 0) <= E(0))
        {
            return 0;
        }
        return base.Attack(enemyCard);
    }
}
