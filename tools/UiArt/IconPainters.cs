/*
 * Draws the icons as white shapes at fixed coordinates on a 64 x 64 grid. The methods never read
 * the PictureLook they receive, so any other size has to come from a transform on the canvas.
 * Solid parts are filled, lines are stroked with round caps, and overlapping parts merge because
 * they share one opaque white. Holes are cut with the Clear blend mode, which erases whatever the
 * canvas already holds there, so they must follow the solids and need a canvas with alpha.
 * Triangle and Poly serve the simple arrows and ticks, and no state passes between calls.
 */
using SkiaSharp;
using UiPackages;
using static UiArt.Ink;

namespace UiArt;

/// <summary>Line icons in white on transparent (64 x 64), tinted by the image or loader that shows them.</summary>
public static class IconPainters
{
    /// <summary>
    /// Stroke width used by Line; icons that need a lighter or heavier line call Stroke with their
    /// own width.
    /// </summary>
    private const float W = 5;

    /// <summary>
    /// Line and Solid build a new paint on each call, so the caller owns it and disposes it with
    /// using.
    /// </summary>
    private static SKPaint Line() => Stroke(SKColors.White, W);
    private static SKPaint Solid() => Fill(SKColors.White);

    [Painter("iconClose")]
    private static void Close(SKCanvas c, PictureLook p)
    {
        // Round caps add half the stroke width, so the cross reaches from 15 to 49, not 18 to 46.
        using var s = Stroke(SKColors.White, 6);
        c.DrawLine(18, 18, 46, 46, s);
        c.DrawLine(46, 18, 18, 46, s);
    }

    [Painter("iconBack")]
    private static void Back(SKCanvas c, PictureLook p) => Poly(c, false, (38, 14), (20, 32), (38, 50));

    /// <summary>
    /// The points balance by weight, not by bounding box: the mean x is (40 + 18 + 40) / 3, about
    /// 32.7, close to the centre at 32. The other arrows and Play follow the same rule.
    /// </summary>
    [Painter("iconArrowLeft")]
    private static void ArrowLeft(SKCanvas c, PictureLook p) => Triangle(c, (40, 16), (18, 32), (40, 48));

    [Painter("iconArrowRight")]
    private static void ArrowRight(SKCanvas c, PictureLook p) => Triangle(c, (24, 16), (46, 32), (24, 48));

    [Painter("iconArrowUp")]
    private static void ArrowUp(SKCanvas c, PictureLook p) => Triangle(c, (16, 40), (32, 18), (48, 40));

    [Painter("iconArrowDown")]
    private static void ArrowDown(SKCanvas c, PictureLook p) => Triangle(c, (16, 24), (32, 46), (48, 24));

    [Painter("iconPlay")]
    private static void Play(SKCanvas c, PictureLook p) => Triangle(c, (22, 14), (50, 32), (22, 50));

    [Painter("iconSettings")]
    private static void Settings(SKCanvas c, PictureLook p)
    {
        using var s = Solid();
        for (var i = 0; i < 8; i++)
        {
            // Save and Restore keep the rotations from adding up; without them the third tooth
            // would stand at 0 + 45 + 90 = 135 degrees instead of 90.
            c.Save();
            c.RotateDegrees(i * 45, 32, 32);
            // The tooth lies 14 to 26 from the centre, so the disc of radius 18 overlaps its foot
            // and joins all eight.
            c.DrawRoundRect(new SKRect(27, 6, 37, 18), 2, 2, s);
            c.Restore();
        }
        c.DrawCircle(32, 32, 18, s);
        using var hole = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        c.DrawCircle(32, 32, 8, hole);
    }

    [Painter("iconCoin")]
    private static void Coin(SKCanvas c, PictureLook p)
    {
        using var s = Solid();
        c.DrawCircle(32, 32, 24, s);
        using var hole = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        c.DrawRect(26, 26, 12, 12, hole);
        // Erases a groove from radius 18 to 20, leaving a rim 4 pixels wide outside it.
        using var ring = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        c.DrawCircle(32, 32, 19, ring);
    }

    [Painter("iconHeart")]
    private static void Heart(SKCanvas c, PictureLook p)
    {
        using var path = new SKPath();
        path.MoveTo(32, 52);
        // The two curves mirror each other about x = 32, with control points 4 and 60, 8 and 56,
        // so move them in pairs to keep the heart even.
        path.CubicTo(4, 34, 8, 10, 32, 20);
        path.CubicTo(56, 10, 60, 34, 32, 52);
        path.Close();
        using var s = Solid();
        c.DrawPath(path, s);
    }

    [Painter("iconSword")]
    private static void Sword(SKCanvas c, PictureLook p)
    {
        using var s = Solid();
        using var path = new SKPath();
        // Blade, guard and grip share the diagonal x + y = 64: the blade and grip run along it,
        // and the guard crosses it at a right angle at (22, 42).
        path.MoveTo(50, 8);
        path.LineTo(56, 14);
        path.LineTo(26, 44);
        path.LineTo(20, 38);
        path.Close();
        c.DrawPath(path, s);
        using var l = Stroke(SKColors.White, 6);
        c.DrawLine(14, 34, 30, 50, l);
        c.DrawLine(20, 44, 10, 54, l);
    }

    [Painter("iconShield")]
    private static void Shield(SKCanvas c, PictureLook p)
    {
        using var path = new SKPath();
        path.MoveTo(32, 8);
        path.LineTo(52, 16);
        // Each side mirrors the other about x = 32, as in 52 with 12 and 44 with 20.
        path.CubicTo(52, 36, 44, 48, 32, 56);
        path.CubicTo(20, 48, 12, 36, 12, 16);
        path.Close();
        using var s = Solid();
        c.DrawPath(path, s);
    }

    [Painter("iconStar")]
    private static void Star(SKCanvas c, PictureLook p)
    {
        using var path = new SKPath();
        for (var i = 0; i < 10; i++)
        {
            // Even steps are outer tips and odd steps inner corners, 36 degrees apart, starting
            // straight up. Step 0 gives (32, 8) and step 1 about (38.5, 25.1).
            var r = i % 2 == 0 ? 26f : 11f;
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            // The centre is at y = 34 because a five-pointed star reaches further up than down: it
            // spans about 8 to 55, which puts its middle near 32.
            var pt = new SKPoint(32 + r * MathF.Cos(a), 34 + r * MathF.Sin(a));
            if (i == 0) path.MoveTo(pt);
            else path.LineTo(pt);
        }
        path.Close();
        using var s = Solid();
        c.DrawPath(path, s);
    }

    [Painter("iconLock")]
    private static void Lock(SKCanvas c, PictureLook p)
    {
        using var s = Solid();
        c.DrawRoundRect(new SKRect(14, 28, 50, 54), 5, 5, s);
        using var l = Line();
        // The half oval ends at y = 24, its mid height, so the two lines below carry the shackle
        // down into the body, which starts at 28.
        c.DrawArc(new SKRect(20, 10, 44, 38), 180, 180, false, l);
        c.DrawLine(20, 24, 20, 30, l);
        c.DrawLine(44, 24, 44, 30, l);
    }

    [Painter("iconSound")]
    private static void Sound(SKCanvas c, PictureLook p)
    {
        using var s = Solid();
        using var path = new SKPath();
        path.MoveTo(10, 24);
        path.LineTo(20, 24);
        path.LineTo(32, 12);
        path.LineTo(32, 52);
        path.LineTo(20, 40);
        path.LineTo(10, 40);
        path.Close();
        c.DrawPath(path, s);
        using var l = Stroke(SKColors.White, 4);
        // Starting at -50 and sweeping 100 centres each wave on the rightward direction, level
        // with the speaker at y = 32.
        c.DrawArc(new SKRect(30, 22, 46, 42), -50, 100, false, l);
        c.DrawArc(new SKRect(30, 14, 56, 50), -50, 100, false, l);
    }

    [Painter("iconMusic")]
    private static void Music(SKCanvas c, PictureLook p)
    {
        using var s = Solid();
        c.DrawOval(new SKRect(12, 40, 28, 52), s);
        c.DrawOval(new SKRect(36, 34, 52, 46), s);
        using var l = Line();
        // Each stem starts at the height of its note head's centre, near the right edge, so head
        // and stem merge.
        c.DrawLine(26, 46, 26, 14, l);
        c.DrawLine(50, 40, 50, 10, l);
        c.DrawLine(26, 14, 50, 10, l);
    }

    [Painter("iconCloud")]
    private static void Cloud(SKCanvas c, PictureLook p)
    {
        using var s = Solid();
        c.DrawCircle(24, 34, 12, s);
        c.DrawCircle(36, 28, 15, s);
        c.DrawCircle(46, 36, 10, s);
        // The bar ties the circles together and shares their limits: left 24 - 12 = 12, right 46 +
        // 10 = 56, and bottom 46 for both outer circles.
        c.DrawRoundRect(new SKRect(12, 34, 56, 46), 6, 6, s);
    }

    [Painter("iconTrophy")]
    private static void Trophy(SKCanvas c, PictureLook p)
    {
        using var s = Solid();
        using var cup = new SKPath();
        cup.MoveTo(18, 10);
        cup.LineTo(46, 10);
        cup.CubicTo(46, 30, 40, 38, 32, 38);
        cup.CubicTo(24, 38, 18, 30, 18, 10);
        cup.Close();
        c.DrawPath(cup, s);
        c.DrawRect(29, 36, 6, 10, s);
        c.DrawRoundRect(new SKRect(20, 46, 44, 54), 2, 2, s);
        using var l = Stroke(SKColors.White, 4);
        // The left handle sweeps from the bottom through the left to the top, and the right one
        // from the top through the right, so both bulge outwards.
        c.DrawArc(new SKRect(8, 12, 24, 28), 90, 180, false, l);
        c.DrawArc(new SKRect(40, 12, 56, 28), -90, 180, false, l);
    }

    [Painter("iconBook")]
    private static void Book(SKCanvas c, PictureLook p)
    {
        using var s = Solid();
        c.DrawRoundRect(new SKRect(10, 14, 31, 50), 3, 3, s);
        c.DrawRoundRect(new SKRect(33, 14, 54, 50), 3, 3, s);
        // This paint keeps the default flat caps, so the erased lines end exactly 4 pixels inside
        // each page. The loop cuts four per page, at y = 22, 28, 34 and 40.
        using var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        for (var y = 22; y <= 40; y += 6)
        {
            c.DrawLine(14, y, 27, y, clear);
            c.DrawLine(37, y, 50, y, clear);
        }
    }

    [Painter("iconInfo")]
    private static void Info(SKCanvas c, PictureLook p)
    {
        using var l = Line();
        c.DrawCircle(32, 32, 22, l);
        using var s = Solid();
        c.DrawCircle(32, 21, 3.5f, s);
        c.DrawRoundRect(new SKRect(29, 28, 35, 45), 2, 2, s);
    }

    [Painter("iconCheck")]
    private static void Check(SKCanvas c, PictureLook p) => Poly(c, false, (14, 34), (27, 46), (50, 20));

    [Painter("iconPlus")]
    private static void Plus(SKCanvas c, PictureLook p)
    {
        using var l = Stroke(SKColors.White, 6);
        c.DrawLine(32, 14, 32, 50, l);
        c.DrawLine(14, 32, 50, 32, l);
    }

    [Painter("iconRefresh")]
    private static void Refresh(SKCanvas c, PictureLook p)
    {
        using var l = Line();
        // The arc runs clockwise from -60 to 230 degrees, leaving a gap of 70. Its start, near
        // (41, 16), lies under the arrowhead.
        c.DrawArc(new SKRect(14, 14, 50, 50), -60, 290, false, l);
        Triangle(c, (40, 8), (54, 18), (40, 26));
    }

    [Painter("iconVideo")]
    private static void Video(SKCanvas c, PictureLook p)
    {
        using var s = Solid();
        c.DrawRoundRect(new SKRect(8, 18, 42, 46), 5, 5, s);
        Triangle(c, (44, 32), (56, 22), (56, 42));
    }

    [Painter("iconUser")]
    private static void User(SKCanvas c, PictureLook p)
    {
        using var s = Solid();
        c.DrawCircle(32, 22, 11, s);
        // Radius 14 is more than half the height of 20, so Skia scales it down to 10 and the
        // shoulders become a pill.
        c.DrawRoundRect(new SKRect(14, 36, 50, 56), 14, 14, s);
    }

    [Painter("iconFlag")]
    private static void Flag(SKCanvas c, PictureLook p)
    {
        using var l = Line();
        c.DrawLine(16, 10, 16, 56, l);
        using var s = Solid();
        using var path = new SKPath();
        // The pennant starts at x = 18, inside the pole's right edge at 18.5, so no seam shows.
        path.MoveTo(18, 10);
        path.LineTo(50, 18);
        path.LineTo(18, 32);
        path.Close();
        c.DrawPath(path, s);
    }

    [Painter("iconTrash")]
    private static void Trash(SKCanvas c, PictureLook p)
    {
        using var s = Solid();
        c.DrawRoundRect(new SKRect(12, 14, 52, 20), 2, 2, s);
        c.DrawRect(26, 9, 12, 6, s);
        using var body = new SKPath();
        // The body begins 2 pixels below the lid to keep a visible gap, then narrows from 32 to 26
        // wide.
        body.MoveTo(16, 22);
        body.LineTo(48, 22);
        body.LineTo(45, 54);
        body.LineTo(19, 54);
        body.Close();
        c.DrawPath(body, s);
    }

    [Painter("iconBag")]
    private static void Bag(SKCanvas c, PictureLook p)
    {
        using var s = Solid();
        c.DrawRoundRect(new SKRect(12, 22, 52, 54), 8, 8, s);
        using var l = Line();
        // The handle's ends stop at y = 21, one pixel above the body; the round caps bridge that
        // gap.
        c.DrawArc(new SKRect(22, 10, 42, 32), 180, 180, false, l);
    }

    [Painter("iconClock")]
    private static void Clock(SKCanvas c, PictureLook p)
    {
        using var l = Line();
        c.DrawCircle(32, 32, 22, l);
        c.DrawLine(32, 32, 32, 18, l);
        c.DrawLine(32, 32, 42, 38, l);
    }

    [Painter("iconScroll")]
    private static void Scroll(SKCanvas c, PictureLook p)
    {
        using var s = Solid();
        c.DrawRoundRect(new SKRect(16, 12, 48, 52), 3, 3, s);
        c.DrawRoundRect(new SKRect(10, 8, 54, 16), 4, 4, s);
        c.DrawRoundRect(new SKRect(10, 48, 54, 56), 4, 4, s);
        using var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f };
        // Cuts three lines, at y = 24, 32 and 40, clear of the rods, which cover 8 to 16 and 48 to
        // 56.
        for (var y = 24; y <= 40; y += 8) c.DrawLine(22, y, 42, y, clear);
    }

    /// <summary>
    /// Fills the triangle, then strokes the same path 3 wide. The round joins soften the corners
    /// and the shape grows by 1.5 on every side, so allow for that when choosing points.
    /// </summary>
    private static void Triangle(SKCanvas c, (float X, float Y) a, (float X, float Y) b, (float X, float Y) d)
    {
        using var path = new SKPath();
        path.MoveTo(a.X, a.Y);
        path.LineTo(b.X, b.Y);
        path.LineTo(d.X, d.Y);
        path.Close();
        using var s = Solid();
        c.DrawPath(path, s);
        using var l = Stroke(SKColors.White, 3);
        c.DrawPath(path, l);
    }

    /// <summary>
    /// Strokes a line through the points in the order given, with no fill. At least one point is
    /// required, since points[0] is read without a check; passing false for close leaves the ends
    /// open, as the chevron and tick need.
    /// </summary>
    private static void Poly(SKCanvas c, bool close, params (float X, float Y)[] points)
    {
        using var path = new SKPath();
        path.MoveTo(points[0].X, points[0].Y);
        foreach (var pt in points.Skip(1)) path.LineTo(pt.X, pt.Y);
        if (close) path.Close();
        using var l = Stroke(SKColors.White, 6);
        c.DrawPath(path, l);
    }
}
