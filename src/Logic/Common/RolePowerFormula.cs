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
}
