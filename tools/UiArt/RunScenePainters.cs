/*
 * Paints the larger pictures that Painters finds through their Painter marks. The fox is laid out
 * on a grid 192 units wide and scaled to the picture, while the title ribbons share one routine
 * and differ in their two plate colours. The dusk background stacks sky, sun, three ridges and
 * mist, and its ridges draw from one seeded random sequence, so it comes out the same on each run.
 */
using SkiaSharp;
using UiPackages;
using static UiArt.Ink;

namespace UiArt;

/// <summary>
/// Larger pictures of the screens around a run: the spirit fox, the summary's title ribbons, and the dusk background.
/// </summary>
public static class RunScenePainters
{
    [Painter("fox")]
    private static void Fox(SKCanvas c, PictureLook p)
    {
        // Both axes scale by the width alone, so a picture much lower than it is wide would lose
        // the fox's lower part. At width 96 the scale is 0.5 and the glow's centre lands at (48,
        // 55).
        var s = p.Width / 192f;
        c.Scale(s);
        using var glow = Radial(new SKPoint(96, 110), 90, C(Palette.Gold, 70), C(Palette.Gold, 0));
        c.DrawCircle(96, 110, 90, glow);
        // The gradient is fixed to y 40 to 180 of the grid, not to a shape, so tail, body and head
        // share one run of shading from light to dark.
        using var fur = Vertical(40, 180, C("#F4A259"), C("#E07A2E"), C("#B8561E"));
        using var pale = Fill(C("#FFF3E0"));
        using var ink = Fill(C(Palette.Ink));
        // Tail, curled up behind the body, with a pale tip.
        using var tail = new SKPath();
        // Painted before the body, whose oval then covers the tail's root at (120, 160) and (112,
        // 140).
        tail.MoveTo(120, 160); tail.CubicTo(190, 160, 190, 70, 150, 60); tail.CubicTo(170, 100, 150, 135, 112, 140); tail.Close();
        c.DrawPath(tail, fur);
        using var tip = new SKPath();
        tip.MoveTo(150, 60); tip.CubicTo(172, 70, 178, 92, 172, 108); tip.CubicTo(166, 90, 160, 78, 150, 60); tip.Close();
        c.DrawPath(tip, pale);
        // Body sitting.
        c.DrawOval(new SKRect(52, 108, 132, 176), fur);
        c.DrawOval(new SKRect(72, 120, 110, 172), pale);
        // Head with ears.
        using var head = new SKPath();
        // Head, ears, cheeks, eyes and nose mirror about x = 92: a point at x has its twin at 184
        // - x, as with the inner ear tips at 63 and 121. Move both sides together.
        head.MoveTo(52, 70); head.LineTo(58, 22); head.LineTo(80, 52); head.LineTo(104, 52); head.LineTo(126, 22); head.LineTo(132, 70);
        head.CubicTo(132, 98, 112, 118, 92, 124); head.CubicTo(72, 118, 52, 98, 52, 70); head.Close();
        c.DrawPath(head, fur);
        using var inner = Fill(C("#8E3A18"));
        using var earL = new SKPath();
        earL.MoveTo(62, 58); earL.LineTo(63, 34); earL.LineTo(76, 54); earL.Close();
        using var earR = new SKPath();
        earR.MoveTo(122, 58); earR.LineTo(121, 34); earR.LineTo(108, 54); earR.Close();
        c.DrawPath(earL, inner);
        c.DrawPath(earR, inner);
        using var cheeks = new SKPath();
        cheeks.MoveTo(56, 84); cheeks.CubicTo(70, 90, 80, 96, 92, 124); cheeks.CubicTo(104, 96, 114, 90, 128, 84); cheeks.CubicTo(120, 110, 104, 122, 92, 124);
        cheeks.CubicTo(80, 122, 64, 110, 56, 84); cheeks.Close();
        c.DrawPath(cheeks, pale);
        // Closed, smiling eyes and the nose.
        using var lid = Stroke(C(Palette.Ink), 3.5f);
        using var eyeL = new SKPath();
        // The control point lies above the ends, so the lid arches upwards, to y = 75 at its
        // middle.
        eyeL.MoveTo(70, 78); eyeL.QuadTo(77, 72, 84, 78);
        using var eyeR = new SKPath();
        eyeR.MoveTo(100, 78); eyeR.QuadTo(107, 72, 114, 78);
        c.DrawPath(eyeL, lid);
        c.DrawPath(eyeR, lid);
        c.DrawCircle(92, 104, 4.5f, ink);
        // A jade bead on a red cord.
        using var cord = Stroke(C(Palette.Cinnabar), 3);
        // The arc runs clockwise from 20 to 160 degrees, through the bottom of its oval at (92,
        // 132), where the bead then covers it.
        c.DrawArc(new SKRect(72, 108, 112, 132), 20, 140, false, cord);
        using var bead = Radial(new SKPoint(90, 132), 8, C("#A6DEC4"), C(Palette.JadeLight));
        c.DrawCircle(92, 134, 6, bead);
    }

    [Painter("titleFallen")]
    private static void TitleFallen(SKCanvas c, PictureLook p) => Title(c, p, C(Palette.Cinnabar), C("#5E1E19"));

    [Painter("titlePassed")]
    private static void TitlePassed(SKCanvas c, PictureLook p) => Title(c, p, C(Palette.JadeLight), C(Palette.DeepJade));

    [Painter("titleAscended")]
    private static void TitleAscended(SKCanvas c, PictureLook p) => Title(c, p, C(Palette.Gold), C("#6B4A16"));

    /// <summary>A title ribbon: a coloured plate with gold rims; its words are a text over it, in the player's language.</summary>
    private static void Title(SKCanvas c, PictureLook p, SKColor light, SKColor dark)
    {
        float w = p.Width, h = p.Height;
        using var path = new SKPath();
        // The side points at 4 and w - 4 jut out beyond the corners at 30 and w - 30, so the ends
        // are pointed. The margins leave room for the outer half of the rim.
        path.MoveTo(30, 8); path.LineTo(w - 30, 8); path.LineTo(w - 4, h / 2); path.LineTo(w - 30, h - 8); path.LineTo(30, h - 8); path.LineTo(4, h / 2); path.Close();
        using var fill = Vertical(8, h - 8, light, dark);
        c.DrawPath(path, fill);
        using var rim = Stroke(C(Palette.Gold), 3);
        c.DrawPath(path, rim);
    }

    [Painter("bgDusk")]
    private static void BackgroundDusk(SKCanvas c, PictureLook p)
    {
        float w = p.Width, h = p.Height;
        using var sky = Vertical(0, h, C("#2A1512"), C("#4A2219"), C("#1B1110"));
        c.DrawRect(0, 0, w, h, sky);
        using var sun = Radial(new SKPoint(w * 0.3f, h * 0.3f), 90, C("#F0A060", 220), C(Palette.Cinnabar, 60), C(Palette.Cinnabar, 0));
        c.DrawCircle(w * 0.3f, h * 0.3f, 90, sun);
        // The ridges share this generator, and each takes one number per point. Changing their
        // order or the picture's width therefore reshapes the later ridges too.
        var random = new Random(ScenePainters.Seed);
        // Ridges go from far to near: each starts lower and is darker, and covers the foot of the
        // one before.
        Ridge(c, w, h, 0.5f, 50, C("#3A1C16"), random);
        Ridge(c, w, h, 0.64f, 60, C("#2A1411"), random);
        Ridge(c, w, h, 0.78f, 45, C("#180C0B"), random);
        // Starts at alpha 0, so the mist's upper edge does not show.
        using var mist = Vertical(h * 0.55f, h, C(Palette.Ink, 0), C(Palette.Ink, 220));
        c.DrawRect(0, h * 0.55f, w, h * 0.45f, mist);
    }

    internal static void Ridge(SKCanvas c, float w, float h, float level, float height, SKColor color, Random random)
    {
        using var path = new SKPath();
        path.MoveTo(0, h);
        var y0 = h * level;
        // Runs one step beyond w so that the last point reaches the right edge or passes it. At w
        // = 100 the points end at 120; stopping at w would end them at 90 and leave a slanting
        // gap. Each point lies at most height above y0: with h = 1000, level 0.5 and height 50, y
        // stays between 450 and 500.
        for (var x = 0f; x <= w + 30; x += 30)
            path.LineTo(x, y0 - (float)random.NextDouble() * height);
        path.LineTo(w, h);
        path.Close();
        using var fill = Fill(color);
        c.DrawPath(path, fill);
    }
}
