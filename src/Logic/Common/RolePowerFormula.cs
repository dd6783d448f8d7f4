using Model;

namespace Common;

/// <summary>The role's fighting power: its power raised by the sum of its bonus fractions.</summary>
public static class RolePowerFormula
{
    /// <summary>The share of the power that every role has before its bonuses.</summary>
    public const float BaseFactor = 1f;

    /// <summary>
    /// <paramref name="power"/> × (1 + the four fractions), each bonus counting in full, truncated toward zero.
    /// The fractions come already multiplied by 0.01.
    /// </summary>
    public static int Compute(int power, float add1, float add2, float add3, float add4) =>
        (int)(power * (BaseFactor + add1 + add2 + add3 + add4));

    /// <summary>
    /// The role's fighting power as the fights use it and every screen shows it: its power raised by its five bonuses,
    /// each held as a whole percentage (the fight's own bonus counts with the first). 0 without a role.
    /// </summary>
    public static int Of(RoleInfo? role) => role == null
        ? 0
        : Compute(role.power,
            (role.powerAdd + role.powerAddInFighting) * SkillMath.PercentFactor,
            role.powerAdd2 * SkillMath.PercentFactor,
            role.powerAdd3 * SkillMath.PercentFactor,
            role.powerAdd4 * SkillMath.PercentFactor);
}
