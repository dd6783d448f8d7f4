/*
 * Draws the two front layers of a portrait: the face's features, then the front hair with whatever
 * sits in the topknot. DrawPart calls Eyes after the head is painted and FrontHair after that,
 * then Topknot if the face names an ornament, so later shapes cover earlier ones. Coordinates are
 * fixed on a 256-unit grid, which Paint scales to the picture's width beforehand. The look changes
 * colours in most steps, and for a puppet it replaces the whole face and lays strands over the
 * hair.
 */
using SkiaSharp;
using UiPackages;
using static UiArt.Ink;

namespace UiArt;

/// <summary>Eyes, brows and mouth, and the front hair with the topknot and its ornaments.</summary>
public static partial class FacePainters
{
    /// <summary>
    /// Both eye centres share this height. Their x positions lie 20 to either side of the face's
    /// middle line at x = 128, and Eyes and PuppetFace both rely on them.
    /// </summary>
    private const float EyeY = 113;
    private const float EyeLeft = 108;
    private const float EyeRight = 148;

    private static void Eyes(SKCanvas c, int sex, int v, Look look)
    {
        // PuppetFace supplies its own mouth, so returning here also skips brows, nose and lips.
        if (look == Look.Puppet)
        {
            PuppetFace(c);
            return;
        }
        var ink = C(Palette.Ink);
        var iris = look == Look.Demon ? C(DemonEye) : C("#3A2A22");
        // The side value is -1 for the left eye and 1 for the right; multiplying an offset by it
        // mirrors the offset, with positive results pointing away from the nose.
        foreach (var (x, side) in new[] { (EyeLeft, -1f), (EyeRight, 1f) })
        {
            switch (v)
            {
                case 4: // gentle, closed in a smile
                // The guard applies only to variant 5. A demon with variant 5 therefore falls to
                // the default and gets open eyes, while variant 4 stays closed in both looks.
                case 5 when look == Look.Normal:
                {
                    using var lid = Stroke(ink, 3.5f);
                    using var arc = new SKPath();
                    // The control point lies above the ends for variant 4 and below them for
                    // variant 5, so the lid bows up in one and down in the other.
                    if (v == 4) { arc.MoveTo(x - 9, EyeY); arc.QuadTo(x, EyeY - 7, x + 9, EyeY); }
                    else { arc.MoveTo(x - 9, EyeY - 2); arc.QuadTo(x, EyeY + 6, x + 9, EyeY - 2); }
                    c.DrawPath(arc, lid);
                    break;
                }
                default:
                {
                    // Half width and height of the open eye. A quadratic curve reaches only
                    // halfway to its control point, so the 2 * hh used below lifts the upper lid
                    // by hh, and 1.4 * hh drops the lower one by 0.7 * hh. Variant 2 thus opens 7
                    // up and 4.9 down.
                    var (hw, hh) = v switch { 1 => (10f, 4f), 2 => (8f, 7f), 3 => (10f, 5f), _ => (10f, 6f) };
                    // Variant 3 raises the outer corners. On the left, tilt is 3 and is subtracted
                    // at x - hw; on the right, tilt is -3 and is negated at x + hw. Both outer
                    // corners land at y = 110 while the inner ones stay at 113.
                    var tilt = v == 3 ? -side * 3 : 0;
                    using var eye = new SKPath();
                    eye.MoveTo(x - hw, EyeY - (side < 0 ? tilt : 0));
                    eye.QuadTo(x, EyeY - 2 * hh, x + hw, EyeY - (side > 0 ? -tilt : 0));
                    eye.QuadTo(x, EyeY + 1.4f * hh, x - hw, EyeY - (side < 0 ? tilt : 0));
                    eye.Close();
                    using var white = Fill(look == Look.Demon ? C("#2A0A0E") : C("#FBF7EE"));
                    c.DrawPath(eye, white);
                    // The iris, with radius hh + 1, is larger than the opening, so it is clipped
                    // to the eye shape. The clip must be undone before the lid line, which reaches
                    // 1 past both corners.
                    c.Save();
                    c.ClipPath(eye, antialias: true);
                    using var irisPaint = look == Look.Demon ? Radial(new SKPoint(x, EyeY - 1), hh + 2, C("#FFD0C0"), iris) : Fill(iris);
                    c.DrawCircle(x, EyeY - 1, hh + 1, irisPaint);
                    using var pupil = Fill(look == Look.Demon ? C("#2A0A0E") : ink);
                    c.DrawCircle(x, EyeY - 1, look == Look.Demon ? 1.5f : 2.5f, pupil);
                    c.Restore();
                    using var line = Stroke(ink, sex == 1 ? 3f : 2.2f);
                    using var top = new SKPath();
                    top.MoveTo(x - hw - 1, EyeY - (side < 0 ? tilt : 0));
                    top.QuadTo(x, EyeY - 2 * hh - 1, x + hw + 1, EyeY - (side > 0 ? -tilt : 0));
                    c.DrawPath(top, line);
                    // The glint is offset to the right in both eyes, not mirrored, so it reads as
                    // one light source.
                    if (look == Look.Normal)
                    {
                        using var shine = Fill(C("#FFFFFF", 220));
                        c.DrawCircle(x + 2, EyeY - 3, 1.6f, shine);
                    }
                    break;
                }
            }
            // Brows: heavier for men, slanted in anger for the heart demon.
            using var brow = Stroke(C(look == Look.Demon ? DemonHair : "#2A2226"), sex switch { 1 => 2.6f, 2 => 3.4f, _ => 4.5f });
            // In the normal look the brow's inner end is at y = 97 and its outer end at 95;
            // variant 3 lifts the outer end by 3 more, to 92.
            var rise = look == Look.Demon ? 6 : v == 3 ? 3 : 0;
            c.DrawLine(x - side * 11, EyeY - 16 + (look == Look.Demon ? 0 : 0), x + side * 9, EyeY - 18 - rise + (look == Look.Demon ? 8 : 0), brow);
        }
        // Nose and mouth.
        using var nose = Stroke(C("#B07A5E", 160), 2);
        c.DrawLine(128, 124, 126, 133, nose);
        // The control point above the mouth's ends turns its corners down. The flame mark starts
        // at y = 76, just under the default hairline, which is at y = 72 in the middle. Returning
        // here keeps the ordinary mouth from being drawn on top.
        if (look == Look.Demon)
        {
            using var mouth = Stroke(C("#2A0A0E"), 3);
            using var m = new SKPath();
            m.MoveTo(116, 150); m.QuadTo(128, 144, 140, 150);
            c.DrawPath(m, mouth);
            using var mark = Fill(C(DemonEye));
            using var flame = new SKPath();
            flame.MoveTo(128, 76); flame.QuadTo(136, 88, 128, 96); flame.QuadTo(120, 88, 128, 76); flame.Close();
            c.DrawPath(flame, mark);
            return;
        }
        // Build 1 gets filled lips made of two curves; the other builds get a single stroke.
        if (sex == 1)
        {
            using var lips = Fill(C("#C8483A", 220));
            using var m = new SKPath();
            m.MoveTo(120, 147); m.QuadTo(128, 143, 136, 147); m.QuadTo(128, 153, 120, 147); m.Close();
            c.DrawPath(m, lips);
        }
        else
        {
            using var mouth = Stroke(C("#8E4A3A"), 2.6f);
            using var m = new SKPath();
            // Variants 4 and 5 smile more to match their eyes: the line dips to y = 149.5 in the
            // middle, against 148 for the others.
            m.MoveTo(119, 147); m.QuadTo(128, v is 4 or 5 ? 152 : 149, 137, 147);
            c.DrawPath(m, mouth);
        }
    }

    /// <summary>A puppet's face: button eyes sewn on, painted cheeks and a stitched mouth.</summary>
    private static void PuppetFace(SKCanvas c)
    {
        // The gradient is centred on the origin so one paint serves both buttons; the canvas is
        // moved to each eye to bring the gradient along.
        using var button = Radial(new SKPoint(0, 0), 9, C("#3A2A22"), C("#1B1412"));
        using var hole = Fill(C(Wood));
        using var thread = Stroke(C(Palette.Cinnabar), 1.6f);
        foreach (var x in new[] { EyeLeft, EyeRight })
        {
            c.Save();
            c.Translate(x, EyeY);
            c.DrawCircle(0, 0, 9, button);
            c.Restore();
            // The canvas is back in place here, so holes and thread use full coordinates. The
            // crossed threads end at the centres of the four holes.
            foreach (var (dx, dy) in new[] { (-3f, -3f), (3f, -3f), (-3f, 3f), (3f, 3f) }) c.DrawCircle(x + dx, EyeY + dy, 1.4f, hole);
            c.DrawLine(x - 3, EyeY - 3, x + 3, EyeY + 3, thread);
            c.DrawLine(x + 3, EyeY - 3, x - 3, EyeY + 3, thread);
        }
        using var cheek = Fill(C(Palette.Cinnabar, 110));
        c.DrawCircle(98, 136, 8, cheek);
        c.DrawCircle(158, 136, 8, cheek);
        using var seam = Stroke(C(WoodDark), 2.5f);
        c.DrawLine(114, 150, 142, 150, seam);
        using var stitch = Stroke(C(WoodDark), 1.6f);
        // Gives five stitches, at x = 117, 123, 129, 135 and 141, across the seam that runs from
        // 114 to 142.
        for (var x = 117f; x < 142; x += 6) c.DrawLine(x, 146, x, 154, stitch);
    }

    /// <summary>
    /// ownKnot is true when the face's ornament is null; this method then adds the variant's own
    /// knot and decoration. Ornaments.None is not null, so such a face goes to Topknot instead.
    /// </summary>
    private static void FrontHair(SKCanvas c, int sex, int v, SKColor hair, Look look, bool ownKnot)
    {
        using var fill = Vertical(30, 110, Shade(hair, 1.35f), hair);
        using var cap = new SKPath();
        // The outer curve rises from the left temple over the skull to (182, 108), peaking at y =
        // 57. The switch then only has to trace the hairline back to the start.
        cap.MoveTo(74, 108);
        cap.CubicTo(70, 40, 186, 40, 182, 108);
        switch (v)
        {
            case 1: // parted in the middle
                cap.CubicTo(176, 84, 150, 70, 128, 62); cap.CubicTo(106, 70, 80, 84, 74, 108);
                break;
            case 2: // a fringe swept to one side
                cap.CubicTo(172, 80, 150, 78, 140, 74); cap.CubicTo(118, 84, 96, 98, 80, 104); cap.LineTo(74, 108);
                break;
            case 5: // long locks beside the cheeks
                // The locks hang below the temples, so this case ends at (70, 160) and closes
                // itself up to the start.
                cap.LineTo(186, 160); cap.LineTo(172, 164); cap.CubicTo(170, 90, 150, 74, 128, 68); cap.CubicTo(106, 74, 86, 90, 84, 164); cap.LineTo(70, 160); cap.Close();
                break;
            default:
                cap.CubicTo(176, 82, 150, 72, 128, 72); cap.CubicTo(106, 72, 80, 82, 74, 108);
                break;
        }
        cap.Close();
        // The knot goes down before the cap, which covers its lowest part: the knot reaches y = 62
        // and the cap begins at 57.
        if (ownKnot && v is 0 or 3) // a topknot
            c.DrawCircle(128, 40, 22, fill);
        c.DrawPath(cap, fill);
        using var sheen = Stroke(Shade(hair, 1.8f).WithAlpha(120), 2.5f);
        c.DrawArc(new SKRect(92, 50, 164, 110), 215, 50, false, sheen);
        // No case matches -1, so without an own knot the variant's decorations are skipped and
        // only the hairline depends on v.
        switch (ownKnot ? v : -1)
        {
            case 0: // a small gold crown over the knot
            {
                using var gold = Vertical(22, 50, C("#FFF1C2"), C(Palette.Gold), C(Palette.GoldDeep));
                using var crown = new SKPath();
                crown.MoveTo(110, 50); crown.LineTo(114, 26); crown.LineTo(128, 34); crown.LineTo(142, 26); crown.LineTo(146, 50); crown.Close();
                c.DrawPath(crown, gold);
                using var pin = Stroke(C(Palette.Gold), 3);
                c.DrawLine(96, 44, 160, 40, pin);
                break;
            }
            case 3: // a jade hairpin through the knot
            {
                using var pin = Stroke(C(Palette.JadeLight), 4);
                c.DrawLine(92, 52, 168, 30, pin);
                using var bead = Radial(new SKPoint(168, 30), 7, C("#C8F0DC"), C(Palette.JadeLight));
                c.DrawCircle(168, 30, 6, bead);
                break;
            }
            // Must stand before the plain case 4, which takes the remaining builds.
            case 4 when sex == 1: // a flower over the ear
                Flower(c, 172, 78, look == Look.Demon ? C(DemonEye) : C("#E8837A"));
                break;
            case 4: // a cloth band across the brow
            {
                using var band = Fill(look == Look.Demon ? C(DemonEye) : C(Palette.JadeButton));
                c.DrawRoundRect(new SKRect(76, 80, 180, 92), 5, 5, band);
                break;
            }
        }
        if (look == Look.Demon)
        {
            using var streak = Stroke(C(DemonEye, 200), 4);
            c.DrawArc(new SKRect(84, 52, 150, 120), 200, 50, false, streak);
        }
        // Strands clips to the path it is given, so the lines stay on the cap; Topknot does the
        // same for its knot.
        if (look == Look.Puppet) Strands(c, cap);
    }

    /// <summary>A portrait's topknot and what sits in it, all inside the knot's circle.</summary>
    private static void Topknot(SKCanvas c, SKColor hair, Ornaments ornament, Look look)
    {
        // The gradient spans the knot exactly: centre 40, radius 22, so 18 to 62.
        using var fill = Vertical(18, 62, Shade(hair, 1.35f), hair);
        // The circle is built as a path because Strands needs one to clip to. The strands come
        // before the ornament, which then lies over them.
        using var knot = new SKPath();
        knot.AddCircle(128, 40, 22);
        c.DrawPath(knot, fill);
        if (look == Look.Puppet) Strands(c, knot);
        var red = look == Look.Demon ? C(DemonEye) : C(Palette.Cinnabar);
        switch (ornament)
        {
            case Ornaments.Crown:
            {
                using var gold = Vertical(28, 50, C("#FFF1C2"), C(Palette.Gold), C(Palette.GoldDeep));
                using var crown = new SKPath();
                crown.MoveTo(114, 50); crown.LineTo(117, 30); crown.LineTo(128, 36); crown.LineTo(139, 30); crown.LineTo(142, 50); crown.Close();
                c.DrawPath(crown, gold);
                break;
            }
            case Ornaments.JadeBead:
            {
                using var bead = Radial(new SKPoint(126, 36), 9, C("#C8F0DC"), C(Palette.JadeLight));
                c.DrawCircle(128, 38, 8, bead);
                break;
            }
            case Ornaments.Ribbon:
            {
                using var band = Fill(red);
                c.DrawRect(108, 43, 40, 8, band);
                break;
            }
            case Ornaments.GoldRing:
            {
                using var ring = Stroke(C(Palette.Gold), 4);
                c.DrawCircle(128, 40, 12, ring);
                break;
            }
            case Ornaments.Flower:
                // Size 5 instead of the default 8 keeps the flower within 9.25 of its centre, well
                // inside the knot.
                Flower(c, 128, 38, look == Look.Demon ? red : C("#E8837A"), 5);
                break;
            // Ornaments.None lands here and gets a plain wooden pin, so the knot is never left
            // bare.
            default:
            {
                using var pin = Stroke(C(WoodDark), 4);
                c.DrawLine(112, 42, 144, 40, pin);
                break;
            }
        }
    }

    /// <summary>
    /// Five petals, 72 degrees apart, each with a radius of 0.85 * size, so neighbours overlap and
    /// the flower reaches 1.85 * size: 14.8 at the default.
    /// </summary>
    private static void Flower(SKCanvas c, float x, float y, SKColor colour, float size = 8)
    {
        using var petal = Fill(colour);
        for (var i = 0; i < 5; i++)
        {
            var a = i * 2 * MathF.PI / 5;
            c.DrawCircle(x + size * MathF.Cos(a), y + size * MathF.Sin(a), size * 0.85f, petal);
        }
        // The heart is drawn last with a fixed radius of 4, which covers the small gap the petals
        // leave in the middle, 1.2 wide from the centre at size 8.
        using var heart = Fill(C(Palette.Gold));
        c.DrawCircle(x, y, 4, heart);
    }
}
