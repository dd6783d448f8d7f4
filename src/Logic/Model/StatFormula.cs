namespace Model;

/// <summary>How the table's amounts are combined and rounded: products in floats, rounded half away from zero, truncated where a Part says so.</summary>
public static class StatFormula
{
    /// <summary><paramref name="count"/> × <paramref name="value"/> × <paramref name="factor1"/> × <paramref name="factor2"/>.</summary>
    public static float Scale(int count, float value, float factor1, float factor2) => count * value * factor1 * factor2;

    /// <summary>The whole number nearest to <paramref name="value"/>, halves away from zero.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.AwayFromZero);
}
