using SkiaSharp;
using UiPackages;
using static UiArt.Ink;

namespace UiArt;

/// <summary>Draws a glyph picture: its character in white from the CJK font, filling most of the square.</summary>
public static class GlyphPainter
{
    /// <summary>The character's em size as a share of the picture's side.</summary>
    public const float Share = 0.86f;

    public static void Paint(SKCanvas c, PictureLook p)
    {
        using var paint = Fill(SKColors.White);
        Glyph(c, p.Glyph!, p.Width / 2f, p.Height / 2f, p.Height * Share, paint);
    }
}
