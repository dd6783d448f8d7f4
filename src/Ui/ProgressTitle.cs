/*
 * Makes the title text of progress bars and sliders, in the invariant culture so that the decimal
 * separator is a point everywhere.
 */
using System.Globalization;

namespace Ui;

internal static class ProgressTitle
{
    public static string Format(ProgressTitleType type, double value, double max, float fraction) => type switch
    {
        ProgressTitleType.ValueAndMax => $"{Num(value)}/{Num(max)}",
        ProgressTitleType.Value => Num(value),
        ProgressTitleType.Max => Num(max),
        _ => $"{MathF.Round(fraction * 100).ToString(CultureInfo.InvariantCulture)}%",
    };

    /// <summary>
    /// At most two decimals, ties going to the even digit: 0.125 gives 0.12.
    /// </summary>
    private static string Num(double v) => Math.Round(v, 2).ToString(CultureInfo.InvariantCulture);
}
