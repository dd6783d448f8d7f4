/*
 * Fixes the exact text StringHelper produces when it shortens numbers, parses, formats and joins.
 * The calls need no world or clock, so the tables hold just input and expected output. For parsing
 * and formatting, unusable input gives a fallback, which is 0 or the unformatted message, and no
 * exception.
 */
using Core;

namespace Core.Tests.Helpers;

public class StringHelperTests
{
    /// <summary>
    /// Decimals are cut, not rounded, so 1999 gives 1.99K. They are left out when both are zero:
    /// 1005 becomes 1.00 and then 1K, while 1500 keeps 1.50K. int.MinValue is listed because its
    /// positive counterpart does not fit in an int.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1005, "1K")]
    [InlineData(1234, "1.23K")]
    [InlineData(1500, "1.50K")]
    [InlineData(1999, "1.99K")]
    [InlineData(10050, "10.05K")]
    [InlineData(123456, "123.45K")]
    [InlineData(1234567, "1.23M")]
    [InlineData(1234567890, "1.23B")]
    [InlineData(-2500, "-2.50K")]
    [InlineData(-999, "-999")]
    [InlineData(int.MinValue, "-2.14B")]
    public void ToKMString_of_a_number_cuts_to_two_decimals_and_a_unit(int num, string expected) =>
        Assert.Equal(expected, StringHelper.ToKMString(num));

    /// <summary>
    /// The unit moves up every three digits: 13 digits end in T, 16 in aa, and the letters go on
    /// from there to ag for a 1 with 33 zeros.
    /// </summary>
    [Theory]
    [InlineData("12", "12")]
    [InlineData("1000", "1K")]
    [InlineData("1234567890123", "1.23T")]
    [InlineData("1234567890123456", "1.23aa")]
    [InlineData("1000000000000000000000000000000000", "1ag")]
    public void ToKMString_of_digits_reaches_the_two_letter_units(string digits, string expected) =>
        Assert.Equal(expected, StringHelper.ToKMString(digits));

    [Fact]
    public void ToKMString_of_digits_stops_at_the_last_unit()
    {
        // 100 digits. The unit az stands for 90 zeros and is the last one, so the ten leading
        // digits stay whole in front of it.
        var digits = "1234567890" + new string('0', 90);
        Assert.Equal("1234567890az", StringHelper.ToKMString(digits));
    }

    /// <summary>
    /// The last row is one above int.MaxValue: overflow gives 0, just as text and null do.
    /// </summary>
    [Theory]
    [InlineData("12", 12)]
    [InlineData("-7", -7)]
    [InlineData("12a", 0)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    [InlineData("2147483648", 0)]
    public void ToInt_gives_0_for_what_is_not_a_number(string? text, int expected) =>
        Assert.Equal(expected, StringHelper.ToInt(text));

    /// <summary>
    /// A fraction is not cut to its whole part: "1.5" gives 0, not 1.
    /// </summary>
    [Theory]
    [InlineData("-7", -7L)]
    [InlineData("9223372036854775807", long.MaxValue)]
    [InlineData("1.5", 0L)]
    public void ToLong_parses_decimal_digits(string text, long expected) =>
        Assert.Equal(expected, StringHelper.ToLong(text));

    /// <summary>
    /// The message comes back unchanged for null or empty arguments, for more than 25 of them, for
    /// an index without an argument and for an unclosed brace. The row with {24} is the upper limit
    /// that still works, with 25 arguments.
    /// </summary>
    public static TheoryData<string, object?[]?, string> FormatCases => new()
    {
        { "a{0}b", new object?[] { 7 }, "a7b" },
        { "{1}-{0}", new object?[] { "x", "y" }, "y-x" },
        { "a{0}", null, "a{0}" },
        { "a{0}", new object?[0], "a{0}" },
        { "a{0}", Enumerable.Range(0, 26).Cast<object?>().ToArray(), "a{0}" },
        { "{24}", Enumerable.Range(0, 25).Cast<object?>().ToArray(), "24" },
        { "a{1}", new object?[] { 1 }, "a{1}" },
        { "a{0", new object?[] { 1 }, "a{0" },
    };

    [Theory]
    [MemberData(nameof(FormatCases))]
    public void Format_takes_1_to_25_arguments_and_never_fails(string message, object?[]? args, string expected) =>
        Assert.Equal(expected, StringHelper.Format(message, args));

    [Fact]
    public void IntToString_gives_the_same_object_for_the_same_value()
    {
        // Compares references, not text, so the second call must return the very string made by
        // the first.
        Assert.Same(StringHelper.IntToString(42), StringHelper.IntToString(42));
        Assert.Equal("-3", StringHelper.IntToString(-3));
    }

    [Fact]
    public void ListToString_puts_the_separator_between_items_only()
    {
        Assert.Equal("1, 2, 3", StringHelper.ListToString(new List<int> { 1, 2, 3 }, ", "));
        Assert.Equal("", StringHelper.ListToString(new List<int>(), ","));
    }
}
