using Model;

namespace Common;

/// <summary>While in play the role's chance of colour-1 cards is e0 points lower.</summary>
[RuleScript(nameof(Skill1010))]
public sealed class Skill1010 : SkillBase
{
    public override void Equip(RoleInfo roleInfo) => roleInfo.colorID1ProbAdd -= E(0);

    public override void Destroy()
    {
        if (CanUndo)
        {
            belongsToRole!.colorID1ProbAdd += E(0);
        }
    }
}
