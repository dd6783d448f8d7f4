using Model;

namespace Common;

/// <summary>While equipped the role's income is e0 higher.</summary>
[RuleScript(nameof(Skill2000))]
public sealed class Skill2000 : LevelledBonusSkill
{
    protected override void Apply(RoleInfo role, int sign) => role.currencyAdd += sign * E(0);
}
