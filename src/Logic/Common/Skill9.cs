using Model;

namespace Common;

/// <summary>Spirit stones: using them pays e0 currency.</summary>
[RuleScript(nameof(Skill9))]
public sealed class Skill9 : SkillBase
{
    public override float CalculateExp(float expMulti) => expMulti;

    public override Card? Use(RoleInfo roleInfo)
    {
        roleInfo.AddCurrency(E(0));
        return null;
    }
}
