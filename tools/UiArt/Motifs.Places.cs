/*
 * Draws scenes and symbols, such as a cave, a portal, a storm and a stele, onto the pen's Canvas
 * in a space of about 100 by 100 units centred on (50, 50). Each public method paints one whole
 * emblem from back to front, using fixed colours plus the pen's Accent, OwnGlyph or both. Array
 * and the public Taiji share the private Taiji overload, which works for a given centre and
 * radius.
 */
using SkiaSharp;
using UiPackages;
using static UiArt.Ink;

namespace UiArt;

public static partial class Motifs
{
    // Places and forces: a cave abode, a realm's gate, the tribulation, arrays, seals, steles and the dao itself.
    private sealed partial class Pen
    {
        public void Cave()
        {
            using (var hill = Poly((0, 96), (18, 40), (34, 52), (52, 14), (72, 46), (84, 34), (100, 96))) Shape(hill, Material.Stone);
            using var door = new SKPath();
            door.MoveTo(34, 96);
            door.LineTo(34, 66);
            // The box is centred on (50, 66), so the half turn from 180 degrees begins at the top
            // of the left jamb and ends at (66, 66). Passing false continues the current contour,
            // which lets Close make one solid door.
            door.ArcTo(new SKRect(34, 50, 66, 82), 180, 180, false);
            door.LineTo(66, 96);
            door.Close();
            using var light = Vertical(50, 96, C(Palette.Gold), C("#A8582A"));
            Canvas.DrawPath(door, light);
            using var rim = Stroke(InkColor, Rim);
            Canvas.DrawPath(door, rim);
            using (var lintel = Round(30, 46, 70, 54, 2)) Shape(lintel, Material.Wood, shadow: false);
            Text(OwnGlyph, 50, 34, 12, C(Palette.Ink, 200));
            Dot(20, 60, 2.5f, Accent);
            Dot(80, 60, 2.5f, Accent);
        }

        public void Portal()
        {
            using var glow = Radial(new SKPoint(50, 50), 48, Accent.WithAlpha(200), Accent.WithAlpha(0));
            Canvas.DrawCircle(50, 50, 48, glow);
            for (var i = 0; i < 5; i++)
            {
                // Rings shrink by 7, from radius 40 to 12, and thin from 3.5 to 1.9. Each sweeps
                // 250 degrees and starts 70 further round than the last, so the 110-degree gaps
                // spiral instead of lining up.
                var r = 40 - i * 7;
                using var arc = Stroke(i % 2 == 0 ? C(Palette.Paper, 230) : C(Palette.PaleJade, 220), 3.5f - i * 0.4f);
                Canvas.DrawArc(new SKRect(50 - r, 50 - r, 50 + r, 50 + r), i * 70, 250, false, arc);
            }
            Dot(50, 50, 5, C(Palette.White));
            foreach (var (x, y) in new[] { (12f, 84f), (88f, 84f) })
            {
                using var rock = Poly((x - 10, 98), (x - 6, y), (x + 4, y - 4), (x + 10, 98));
                Shape(rock, Material.Stone);
            }
        }

        public void Lightning()
        {
            using (var cloud = new SKPath())
            {
                cloud.AddCircle(30, 30, 16);
                cloud.AddCircle(50, 22, 20);
                cloud.AddCircle(72, 30, 16);
                cloud.AddRoundRect(new SKRect(14, 28, 88, 46), 9, 9);
                // Simplify merges the overlapping circles and bar into one outline, so that no
                // inner edges are left to draw. If it returns null, the unmerged path is used.
                using var whole = cloud.Simplify() ?? cloud;
                Shape(whole, Material.Of("#6A6E80", "#22242E"));
            }
            using var bolt = Poly((56, 40), (34, 70), (50, 70), (40, 98), (72, 60), (54, 60), (66, 40));
            // The same bolt is painted twice, blurred first and crisp second, so the blur shows
            // only where it spills past the edges.
            using var glow = Fill(C(Palette.Gold, 160));
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
            Canvas.DrawPath(bolt, glow);
            Shape(bolt, Material.Of("#FFF6C8", "#E8C46A"), shadow: false);
            Line(20, 60, 28, 74, Accent, 2.5f);
            Line(80, 66, 74, 80, Accent, 2.5f);
        }

        public void Array()
        {
            using var glow = Radial(new SKPoint(50, 50), 48, Accent.WithAlpha(120), Accent.WithAlpha(0));
            Canvas.DrawCircle(50, 50, 48, glow);
            using var ring = Stroke(C(Palette.Gold), 3);
            Canvas.DrawCircle(50, 50, 42, ring);
            using var ring2 = Stroke(C(Palette.Gold, 180), 1.6f);
            Canvas.DrawCircle(50, 50, 32, ring2);
            for (var i = 0; i < 8; i++)
            {
                // Save and Restore keep the turns from adding up: without them, i = 2 would stand
                // at 45 + 90 = 135 degrees instead of 90.
                Canvas.Save();
                Canvas.RotateDegrees(i * 45, 50, 50);
                for (var k = 0; k < 3; k++)
                {
                    // The three bits of i choose the bars, lowest bit outermost, so the eight
                    // values give eight patterns: i = 5 is 101 in binary and gives broken, whole,
                    // broken.
                    var broken = ((i >> k) & 1) == 1;
                    var y = 12 + k * 3.2f;
                    if (broken)
                    {
                        Line(43, y, 48.5f, y, C(Palette.Paper), 2);
                        Line(51.5f, y, 57, y, C(Palette.Paper), 2);
                    }
                    else Line(43, y, 57, y, C(Palette.Paper), 2);
                }
                Canvas.Restore();
            }
            Taiji(50, 50, 18);
        }

        public void Seal()
        {
            using (var knob = new SKPath())
            {
                knob.AddArc(new SKRect(34, 10, 66, 42), 180, 180);
                knob.AddRect(new SKRect(34, 25, 66, 40));
                using var whole = knob.Simplify() ?? knob;
                Shape(whole, Material.Jade);
            }
            using (var block = Round(20, 38, 80, 92, 4)) Shape(block, Material.Of("#E06A58", "#7A221C"));
            using var frame = Stroke(C(Palette.Paper, 220), 2.5f);
            // The last two numbers are width and height, so the frame ends at (73, 85) and sits 7
            // inside the block on all sides.
            Canvas.DrawRect(27, 45, 46, 40, frame);
            Text(OwnGlyph, 50, 65, 30, C(Palette.Paper));
            using var chain = Stroke(C(Palette.Gold, 220), 2.5f);
            // Ten links start at x 4, 14 and so on to 94. They are 8 wide with 2 between them, and
            // the 2.5 stroke closes that gap.
            for (var x = 4f; x < 100; x += 10)
                Canvas.DrawOval(new SKRect(x, 56, x + 8, 62), chain);
        }

        public void Stele()
        {
            using (var base_ = Round(18, 84, 82, 96, 3)) Shape(base_, Material.Stone);
            using var slab = new SKPath();
            slab.MoveTo(28, 86);
            slab.LineTo(28, 20);
            slab.QuadTo(50, 2, 72, 20);
            slab.LineTo(72, 86);
            slab.Close();
            Shape(slab, Material.Of("#5E6E6A", "#26302E"));
            using var glow = Fill(C(Palette.Gold, 150));
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
            // The blurred copy has to share its centre and size with the sharp glyph drawn next,
            // or the glow would slip out from behind it.
            Glyph(Canvas, OwnGlyph, 50, 48, 34, glow);
            Text(OwnGlyph, 50, 48, 34, C(Palette.Gold));
            Line(36, 72, 64, 72, C(Palette.Gold, 160), 1.6f);
            Line(36, 78, 64, 78, C(Palette.Gold, 160), 1.6f);
            Dot(50, 16, 2.6f, Accent);
        }

        public void Taiji() => Taiji(50, 50, 40);

        private void Taiji(float cx, float cy, float r)
        {
            using var light = Circle(cx, cy, r);
            Shape(light, Material.Paper);
            using var dark = new SKPath();
            // The dark shape runs from the top down the right side to the bottom. Two half circles
            // of radius r / 2 lead back up: the first bulges left from the bottom to the centre;
            // the second, with its negative sweep, bulges right from the centre to the top. Each
            // starts where the last one ended, so the path stays in one piece.
            dark.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), -90, 180);
            dark.ArcTo(new SKRect(cx - r / 2, cy, cx + r / 2, cy + r), 90, 180, false);
            dark.ArcTo(new SKRect(cx - r / 2, cy - r, cx + r / 2, cy), 90, -180, false);
            dark.Close();
            using var ink = Fill(C(Palette.Ink));
            Canvas.DrawPath(dark, ink);
            Dot(cx, cy - r / 2, r / 7, C(Palette.Paper));
            Dot(cx, cy + r / 2, r / 7, C(Palette.Ink));
            // Stroked after the dark fill, which would otherwise cover the inner part of the rim
            // on the right.
            using var rim = Stroke(InkColor, Rim);
            Canvas.DrawCircle(cx, cy, r, rim);
            using var halo = Stroke(Accent, 2);
            Canvas.DrawCircle(cx, cy, r + 4, halo);
        }
    }
}
