using Model;

namespace Common;

/// <summary>A weapon whose attack gains the Tag68 bonus; using it hurts the role by its power.</summary>
[RuleScript(nameof(Skill700))]
public sealed class Skill700 : WeaponSkill
{
    protected override string BonusTagScript => TagScripts.Tag68;

    public override Card? Use(RoleInfo roleInfo)
    {
        roleInfo.TakeDamage(card.matePower, true, true, false);
        return null;
    }
}
