using System.Globalization;
using System.Text;

namespace Core;

/// <summary>Number and text helpers shared by the rules and screens.</summary>
public static class StringHelper
{
    private static readonly Dictionary<int, string> _intToStringDict = new();

    // K, M, B, T, then aa..az: thirty steps of a thousand each.
    private static readonly string[] Units = BuildUnits();

    /// <summary>The decimal value of <paramref name="value"/>, or 0 when it is not a 32-bit integer.</summary>
    public static int ToInt(string? value) =>
        int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var result) ? result : 0;

    /// <summary>The decimal value of <paramref name="value"/>, or 0 when it is not a 64-bit integer.</summary>
    public static long ToLong(string? value) =>
        long.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var result) ? result : 0;

    /// <summary>The decimal text of <paramref name="value"/>; the same string object every time for the same value.</summary>
    public static string IntToString(int value)
    {
        if (!_intToStringDict.TryGetValue(value, out var text))
        {
            text = value.ToString(CultureInfo.InvariantCulture);
            _intToStringDict[value] = text;
        }
        return text;
    }

    public static string ListToString<T>(List<T> list, string single = "")
    {
        var builder = new StringBuilder();
        for (var i = 0; i < list.Count; i++)
        {
            if (i > 0)
            {
                builder.Append(single);
            }
            builder.Append(list[i]);
        }
        return builder.ToString();
    }

    /// <summary>Shortens a number to at most three leading digits, two cut decimals and a unit (1234 gives 1.23K).</summary>
    public static string ToKMString(int num)
    {
        var digits = Math.Abs((long)num).ToString(CultureInfo.InvariantCulture);
        var text = Shorten(digits);
        return num < 0 ? "-" + text : text;
    }

    /// <summary>The same shortening on a text of decimal digits, without a sign.</summary>
    public static string ToKMString(string numStr) => Shorten(numStr);

    /// <summary>Formats <paramref name="message"/> with 1 to 25 arguments; any other count, or a format that fails, gives the message unchanged.</summary>
    public static string Format(string message, params object?[]? array)
    {
        if (array == null || array.Length == 0 || array.Length > 25)
        {
            return message;
        }
        try
        {
            return string.Format(CultureInfo.InvariantCulture, message, array);
        }
        catch (FormatException)
        {
            return message;
        }
    }

    private static string Shorten(string digits)
    {
        var length = digits.Length;
        if (length <= 3)
        {
            return digits;
        }
        var unit = Math.Min(Units.Length - 1, (length - 4) / 3);
        var cut = 3 * unit + 3;
        var text = digits[..(length - cut)] + "." + digits.Substring(length - cut, 2) + Units[unit];
        return text.Replace(".00", "", StringComparison.Ordinal);
    }

    private static string[] BuildUnits()
    {
        var units = new List<string> { "K", "M", "B", "T" };
        for (var c = 'a'; c <= 'z'; c++)
        {
            units.Add("a" + c);
        }
        return units.ToArray();
    }
}
