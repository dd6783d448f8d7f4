/*
 * Paints pictures that Painters finds by reflection through their Painter marks, private methods
 * included. A mark must be unique across the assembly, or building that table throws.
 * Painters.Paint hands each method a fresh transparent canvas of the picture's pixel size; some
 * measures scale with that size, while others are fixed pixels that do not. Layers go from back to
 * front.
 */
using SkiaSharp;
using UiPackages;
using static UiArt.Ink;

namespace UiArt;

/// <summary>Small pictures of the screens around a run: level pips, the check box, medals, the claimed seal, glows and the ribbon.</summary>
public static class ProgressPainters
{
    [Painter("levelPip")]
    private static void Pip(SKCanvas c, PictureLook p)
    {
        float cx = p.Width / 2f, cy = p.Height / 2f, r = p.Width * 0.4f;
        using var fill = Fill(C(Palette.Ink, 200));
        FramePainters.Diamond(c, cx, cy, r, fill);
        using var rim = Stroke(C(Palette.PaleJade, 170), 2.5f);
        // The outline is 2.5 wide and its corners sit 1 pixel inside the fill's, so the stroke
        // straddles the diamond's edge and covers it.
        DiamondPath(c, cx, cy, r - 1, rim);
    }

    [Painter("levelPipLit")]
    private static void PipLit(SKCanvas c, PictureLook p)
    {
        float cx = p.Width / 2f, cy = p.Height / 2f, r = p.Width * 0.44f;
        // The glow's radius is 0.44 x 1.2 = 0.528 of the width, a little over half, so the
        // picture's sides clip it where it has almost faded out.
        using var glow = Radial(new SKPoint(cx, cy), r * 1.2f, C(Palette.Gold, 120), C(Palette.Gold, 0));
        c.DrawCircle(cx, cy, r * 1.2f, glow);
        using var fill = Vertical(cy - r, cy + r, C("#FFF1C2"), C(Palette.Gold), C(Palette.GoldDeep));
        FramePainters.Diamond(c, cx, cy, r * 0.85f, fill);
    }

    [Painter("checkBox")]
    private static void CheckBox(SKCanvas c, PictureLook p)
    {
        using var fill = Fill(C(Palette.Ink, 220));
        Frame(c, Box(p, 3), 10, fill, C(Palette.PaleJade), 3);
    }

    [Painter("medal")]
    private static void Medal(SKCanvas c, PictureLook p)
    {
        float w = p.Width, cx = w / 2f;
        using var band = Fill(C("#FFFFFF", 200));
        using var left = new SKPath();
        // The bands mirror each other about cx and slant across it, so they overlap in their lower
        // half, where their alpha adds up. They end at 0.42 of the width, below the disc's top at
        // 0.62 - 0.34 = 0.28, so the disc painted later hides their ends.
        left.MoveTo(cx - 18, 0); left.LineTo(cx - 4, 0); left.LineTo(cx + 4, w * 0.42f); left.LineTo(cx - 10, w * 0.42f); left.Close();
        using var right = new SKPath();
        right.MoveTo(cx + 18, 0); right.LineTo(cx + 4, 0); right.LineTo(cx - 4, w * 0.42f); right.LineTo(cx + 10, w * 0.42f); right.Close();
        c.DrawPath(left, band);
        c.DrawPath(right, band);
        var cy = w * 0.62f;
        var r = w * 0.34f;
        // The light's centre sits up and to the left by 0.3 r on each axis. The disc's far edge is
        // then about 1.42 r away, so the gradient's radius of 1.4 r reaches full grey just there.
        using var disc = Radial(new SKPoint(cx - r * 0.3f, cy - r * 0.3f), r * 1.4f, C("#FFFFFF"), C("#C8C8C8"));
        c.DrawCircle(cx, cy, r, disc);
        using var rim = Stroke(C("#FFFFFF"), 3);
        c.DrawCircle(cx, cy, r - 5, rim);
        using var star = Fill(C("#9A9A9A", 150));
        FramePainters.Diamond(c, cx, cy, r * 0.42f, star);
    }

    [Painter("sealClaimed")]
    private static void Seal(SKCanvas c, PictureLook p)
    {
        // Tilts what is drawn after it, so it has to come first. The canvas is not restored, which
        // touches no other picture as Painters.Paint makes a surface for each.
        c.RotateDegrees(-12, p.Width / 2f, p.Height / 2f);
        var r = Box(p, 12);
        using var fill = Fill(C(Palette.Cinnabar, 40));
        Frame(c, r, 10, fill, C(Palette.Cinnabar), 5);
        using var inner = Stroke(C(Palette.Cinnabar, 200), 2);
        c.DrawRoundRect(Box(p, 19), 6, 6, inner);
        using var glyph = Fill(C(Palette.Cinnabar));
        Glyph(c, "已领", p.Width / 2f, p.Height / 2f, p.Width * 0.3f, glyph);
    }

    [Painter("sparkle")]
    private static void Sparkle(SKCanvas c, PictureLook p)
    {
        float cx = p.Width / 2f, cy = p.Height / 2f;
        using var glow = Radial(new SKPoint(cx, cy), cx, C(Palette.Gold, 150), C(Palette.Gold, 0));
        c.DrawCircle(cx, cy, cx, glow);
        using var star = Fill(C("#FFF6D8"));
        using var path = new SKPath();
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            // Even steps reach far out and odd ones stay near the centre, which gives a star of
            // four points. At width 100 the radii are 42.5 and 9.
            var r = i % 2 == 0 ? cx * 0.85f : cx * 0.18f;
            var pt = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0) path.MoveTo(pt); else path.LineTo(pt);
        }
        path.Close();
        c.DrawPath(path, star);
    }

    [Painter("rays")]
    private static void Rays(SKCanvas c, PictureLook p)
    {
        float cx = p.Width / 2f, cy = p.Height / 2f;
        using var ray = Radial(new SKPoint(cx, cy), cx, C(Palette.Gold, 160), C(Palette.Gold, 0));
        const int count = 16;
        for (var i = 0; i < count; i++)
        {
            // Rays stand 22.5 degrees apart. Each spreads 0.08 radians to either side, about 9
            // degrees in all, which leaves gaps of some 13 degrees.
            var a = i * 2 * MathF.PI / count;
            using var path = new SKPath();
            path.MoveTo(cx, cy);
            path.LineTo(cx + cx * MathF.Cos(a - 0.08f), cy + cy * MathF.Sin(a - 0.08f));
            path.LineTo(cx + cx * MathF.Cos(a + 0.08f), cy + cy * MathF.Sin(a + 0.08f));
            path.Close();
            c.DrawPath(path, ray);
        }
        using var core = Radial(new SKPoint(cx, cy), cx * 0.5f, C("#FFF6D8", 200), C(Palette.Gold, 0));
        c.DrawCircle(cx, cy, cx * 0.5f, core);
    }

    [Painter("ribbon")]
    private static void Ribbon(SKCanvas c, PictureLook p)
    {
        float w = p.Width, h = p.Height;
        using var path = new SKPath();
        // The points at 24 and w - 24, halfway down, cut a notch into each end. The gold lines
        // start at 30 and stop at w - 30, clear of both notches.
        path.MoveTo(0, 8); path.LineTo(w, 8); path.LineTo(w - 24, h / 2); path.LineTo(w, h - 8); path.LineTo(0, h - 8); path.LineTo(24, h / 2); path.Close();
        using var fill = Vertical(8, h - 8, C("#D85A4A"), C(Palette.Cinnabar), C("#8E2F27"));
        c.DrawPath(path, fill);
        using var rim = Stroke(C(Palette.Gold, 200), 2);
        c.DrawLine(30, 14, w - 30, 14, rim);
        c.DrawLine(30, h - 14, w - 30, h - 14, rim);
    }

    /// <summary>A diamond outline about a centre.</summary>
    internal static void DiamondPath(SKCanvas c, float x, float y, float r, SKPaint paint)
    {
        // The distance r runs from the centre to a corner, not to a side: centre (10, 10) with r =
        // 4 gives (10, 6), (14, 10), (10, 14) and (6, 10). The caller's paint decides between
        // outline and fill, and stays the caller's to dispose.
        using var path = new SKPath();
        path.MoveTo(x, y - r); path.LineTo(x + r, y); path.LineTo(x, y + r); path.LineTo(x - r, y); path.Close();
        c.DrawPath(path, paint);
    }
}
