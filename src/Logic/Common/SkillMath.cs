using Core;

namespace Common;

/// <summary>The arithmetic every card rule shares: 32-bit integer percentages, single-precision rounding and chances.</summary>
public static class SkillMath
{
    /// <summary>Factor that turns a single-precision percentage into a fraction.</summary>
    public const float PercentFactor = 0.01f;

    /// <summary>x * e / 100 in 32-bit integers: the product first, the division truncating toward zero.</summary>
    public static int Percent(int x, int e) => x * e / 100;

    /// <summary>The nearest integer of a single-precision value, halves going to the even neighbour.</summary>
    public static int Nearest(float x) => (int)MathF.Round(x, MidpointRounding.ToEven);

    /// <summary>One chance of <paramref name="percent"/> percent; draws its own number.</summary>
    public static bool Chance(int percent) => RandomHelper.RandomInt(0, 100) < percent;

    /// <summary>One draw over [0, 100), for rules that compare the same number more than once.</summary>
    public static int Roll() => RandomHelper.RandomInt(0, 100);
}
