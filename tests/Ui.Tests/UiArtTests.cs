/*
 * Checks that the picture generator can find a painter for a picture. One test goes through the
 * declared pictures, the other asks for chosen names and compares the painter found.
 */
using UiArt;
using UiPackages;

namespace Ui.Tests;

/// <summary>The picture generator finds a painter for every picture the style names, family painters included.</summary>
public class UiArtTests
{
    [Fact]
    public void Every_named_picture_has_a_painter() =>
        Assert.Empty(Pictures.All.Where(p => Painters.Find(p) == null).Select(p => p.Name));

    [Theory]
    [InlineData("panel", "panel")]
    [InlineData("iconClose", "iconClose")]
    [InlineData("glyphHerb", "glyph")]
    [InlineData("nothingDrawsThis", null)]
    public void A_picture_is_drawn_by_its_own_painter_else_by_the_glyph_painter(string name, string? expected)
    {
        // An undeclared name gets a made-up 8 × 8 look, so the search can also be tried where it
        // must fail.
        var spec = Pictures.Exists(name) ? Pictures.Get(name) : new PictureLook(name, 8, 8);
        var painter = Painters.Find(spec);
        if (expected == null) Assert.Null(painter);
        else if (expected == "glyph") Assert.Equal(GlyphPainter.Paint, painter);
        else Assert.Same(Painters.ByName[expected], painter);
    }
}
