/*
 * Checks text layout and colour markup by comparing the recorded draw calls and measured sizes
 * with numbers worked out by hand. The harness installs fixed text metrics, so the results do not
 * depend on a real font. Layout tests set up text fields, draw one frame where placement matters,
 * and read the recorded texts back in drawing order. Markup tests call the parser directly or go
 * through a rich text field.
 */
using System.Numerics;
using Engine;

namespace Ui.Tests;

public class TextTests
{
    /// <summary>
    /// Creating the harness also runs its static constructor, which sets the metrics; the tests
    /// that measure a text without drawing it need that too.
    /// </summary>
    private readonly UiHarness _ui = new();

    // Fixed metrics: size 20 gives 10 per Latin character, 20 per CJK character, 25 per line.
    [Theory]
    [InlineData("hello world", 200f, false, new[] { "hello world" })]
    [InlineData("hello world", 80f, false, new[] { "hello", "world" })]
    [InlineData("abcdefghij", 45f, false, new[] { "abcd", "efgh", "ij" })]
    [InlineData("天地玄黄宇宙", 50f, false, new[] { "天地", "玄黄", "宇宙" })]
    [InlineData("a\nb", 200f, false, new[] { "a", "b" })]
    [InlineData("hello world", 80f, true, new[] { "hello world" })]
    public void Lines_break_at_spaces_between_wide_characters_and_at_newlines(string text, float width, bool singleLine, string[] lines)
    {
        // At 10 per letter "hello world" is 110 wide and breaks at the space in a box of 80, while
        // a single line ignores the width. A width of 45 holds four letters, so a word with no
        // space is cut into 4, 4 and 2. A width of 50 holds two wide characters of 20.
        var t = _ui.Root.AddChild(new UiText { Size = new Vector2(width, 200), FontSize = 20, SingleLine = singleLine, Text = text });
        Assert.Equal(lines, _ui.Draw().Texts.Select(c => c.Text));
        Assert.Equal(lines.Length, t.LineCount);
    }

    [Fact]
    public void Auto_size_fits_the_box_to_the_text_and_shrink_fits_the_text_to_the_box()
    {
        var both = new UiText { FontSize = 20, AutoSize = TextAutoSize.Both, Text = "abc" };
        Assert.Equal(new Vector2(30, 25), both.Size);
        // The longest line sets the width, 6 × 10 = 60, and two lines of 25 set the height. The
        // size follows the new text without a draw.
        both.Text = "abcdef\nx";
        Assert.Equal(new Vector2(60, 50), both.Size);

        var height = new UiText { Size = new Vector2(45, 10), FontSize = 20, AutoSize = TextAutoSize.Height, Text = "abcdefghij" };
        // The width of 45 stays fixed and gives three lines, so the height grows from 10 to 3 × 25
        // = 75.
        Assert.Equal(75, height.Height);

        var shrink = new UiText { Size = new Vector2(50, 30), FontSize = 20, AutoSize = TextAutoSize.Shrink, SingleLine = true, Text = "abcdefghij" };
        // Ten letters are 100 wide at size 20, so a box of 50 needs half that size or less.
        Assert.True(shrink.DrawnFontSize <= 10);
        Assert.True(shrink.TextSize.X <= 50);
    }

    [Fact]
    public void Alignment_places_lines_in_the_box()
    {
        _ui.Root.AddChild(new UiText { Size = new Vector2(100, 100), FontSize = 20, Text = "ab", Align = TextAlign.Center, VerticalAlign = VerticalAlign.Middle });
        _ui.Root.AddChild(new UiText { Size = new Vector2(100, 100), FontSize = 20, Text = "cd", Align = TextAlign.Right, VerticalAlign = VerticalAlign.Bottom });
        var texts = _ui.Draw().Texts.ToList();
        // The line is 20 wide and 25 high, so it starts at (100 − 20) / 2 = 40 and (100 − 25) / 2
        // = 37.5, which is expected as the whole number 38.
        Assert.Equal(new Vector2(40, 38), texts[0].Rect.Position);
        Assert.Equal(new Vector2(80, 75), texts[1].Rect.Position);
    }

    [Fact]
    public void Outlined_text_draws_its_outline_under_the_text()
    {
        _ui.Root.AddChild(new UiText { Size = new Vector2(100, 30), Text = "x", OutlineSize = 2, OutlineColor = new Color(0, 0, 0), Color = new Color(255, 255, 255) });
        var texts = _ui.Draw().Texts.ToList();
        // Eight outline copies come first and the text last, since what is drawn later lies on
        // top.
        Assert.Equal(9, texts.Count);
        Assert.All(texts.Take(8), t => Assert.Equal(new Color(0, 0, 0), t.Color));
        Assert.Equal(new Color(255, 255, 255), texts[^1].Color);
    }

    /// <summary>
    /// Nested colours split the text into three spans, one each for a, b and c. A doubled bracket
    /// stands for one literal bracket, and an unclosed colour tag runs to the end of the text.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain", 0)]
    [InlineData("a[color=#FF0000]b[/color]c", "abc", 1)]
    [InlineData("[color=#FF0000]a[color=#00FF00]b[/color]c[/color]", "abc", 3)]
    [InlineData("[[color=#FF0000]x", "[color=#FF0000]x", 0)]
    [InlineData("[b]x[/b] [color=red]y[/color]", "[b]x[/b] [color=red]y[/color]", 0)]
    [InlineData("[/color]x", "[/color]x", 0)]
    [InlineData("[color=#FF000080]x", "x", 1)]
    public void Colour_markup_parses_and_anything_else_shows_as_written(string markup, string shown, int spans)
    {
        var found = new List<(int, int, Color)>();
        Assert.Equal(shown, RichTextMarkup.Parse(markup, found));
        Assert.Equal(spans, found.Count);
    }

    [Theory]
    [InlineData("[color=#FF0000]evil[/color]")]
    [InlineData("[/color][color=#00FF00]x")]
    [InlineData("[[")]
    public void Text_from_outside_cannot_inject_markup(string name)
    {
        var rich = _ui.Root.AddChild(new UiRichText { Size = new Vector2(700, 30), Color = new Color(1, 2, 3) });
        rich.Text = "Hello " + RichTextMarkup.Escape(name) + "!";
        Assert.Equal("Hello " + name + "!", rich.ShownText);
        // Colored has to escape the name itself. Otherwise the name that begins with a closing tag
        // would end the blue span early, and the first drawn text would not be the whole name.
        rich.Text = RichTextMarkup.Colored(name, new Color(0, 0, 255)) + " joined";
        Assert.Equal(name + " joined", rich.ShownText);
        var texts = _ui.Draw().Texts.ToList();
        Assert.Equal(new Color(0, 0, 255), texts[0].Color);
        Assert.Equal(name, texts[0].Text);
        rich.SetPlainText(name);
        Assert.Equal(name, rich.ShownText);
    }
}
