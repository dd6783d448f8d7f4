using Model;

namespace Common;

/// <summary>A weapon that strikes only after bout e0, with the Tag66 bonus and the factor e1.</summary>
[RuleScript(nameof(Skill702))]
public sealed class Skill702 : WeaponSkill
{
    protected override string BonusTagScript => TagScripts.Tag66;

    public override int Attack(Card enemyCard) => Waiting ? 0 : base.Attack(enemyCard);

    public override int PreviewAttack(RoleInfo? role) => Waiting ? 0 : base.PreviewAttack(role);

    private bool Waiting => (CurrentRole?.boutCount ?? 0) <= E(0);
}
