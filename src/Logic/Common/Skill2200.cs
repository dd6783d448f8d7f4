using Model;

namespace Common;

/// <summary>While equipped the companion draw bonus is e1 higher.</summary>
[RuleScript(nameof(Skill2200))]
public sealed class Skill2200 : LevelledBonusSkill
{
    protected override void Apply(RoleInfo role, int sign) => role.cardType12ProbAdd += sign * E(1);
}
