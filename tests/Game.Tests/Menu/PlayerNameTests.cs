/*
 * Pins down how a raw account name becomes one that can be shown, including the fallback for names
 * with nothing left after cleaning.
 */
using Mono;

namespace Game.Tests.Menu;

[Collection(GameCollection.Name)]
public sealed class PlayerNameTests
{
    /// <summary>
    /// Cleaning comes before cutting: "[color=#FF0000]Boss[/color]" first loses its brackets, and
    /// the 16 characters then kept are "color=#FF0000Bos". Tabs and line breaks act as blanks and
    /// runs of them shrink to one, whereas other control characters vanish without leaving a gap.
    /// </summary>
    [Theory]
    [InlineData("Lin Feng", "Lin Feng")]
    [InlineData("  Lin \t\n Feng  ", "Lin Feng")]
    [InlineData("[color=#FF0000]Boss[/color]", "color=#FF0000Bos")]
    [InlineData("<b>Li</b>", "bLi/b")]
    [InlineData("Li\u0000\u0007Na", "LiNa")]
    [InlineData("\u202EnaL", "naL")] // a right-to-left override would turn what others read around
    [InlineData("一二三四五六七八九十一二三四五六七八", "一二三四五六七八九十一二三四五六")]
    [InlineData("😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀", "😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀")]
    [InlineData("éééééééééééééééééé", "éééééééééééééééé")] // each letter with its combining mark is one character
    [InlineData("", "Wanderer")]
    [InlineData("   ", "Wanderer")]
    [InlineData("[]<>{}", "Wanderer")]
    [InlineData(null, "Wanderer")]
    public void A_name_is_cut_to_whole_characters_cleaned_and_never_empty(string? raw, string expected)
    {
        var name = PlayerName.Clean(raw, "Wanderer");
        Assert.Equal(expected, name);
        // Length is measured in text elements: sixteen emoji count as 16 here, though
        // string.Length would say 32.
        Assert.True(new System.Globalization.StringInfo(name).LengthInTextElements <= PlayerName.MaxLength);
    }

    [Fact]
    public void A_fallback_that_is_empty_too_gives_the_default_name()
    {
        // The control character and the blanks both clean to nothing, so neither argument can
        // supply a name.
        Assert.Equal(PlayerName.DefaultName, PlayerName.Clean("\u0001", "   "));
    }
}
