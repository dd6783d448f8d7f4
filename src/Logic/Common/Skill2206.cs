using Model;

namespace Common;

/// <summary>While equipped the colour-1 chance is e0 higher and the companion draw bonus e1 higher.</summary>
[RuleScript(nameof(Skill2206))]
public sealed class Skill2206 : LevelledBonusSkill
{
    protected override void Apply(RoleInfo role, int sign)
    {
        role.colorID1ProbAdd += sign * E(0);
        role.cardType12ProbAdd += sign * E(1);
    }
}
