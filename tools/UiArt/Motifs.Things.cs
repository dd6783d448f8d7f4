/*
 * Draws objects, from weapons and books to herbs, coins and a fist, onto the pen's Canvas in a
 * space of about 100 by 100 units. Each public method paints one emblem from back to front, and
 * the order of its statements decides what hides what. The pen supplies Accent, OwnGlyph and
 * Variant, which the methods read instead of taking parameters. Sword, Herb and Talisman turn the
 * canvas for part of their work and restore it, so whatever is drawn afterwards is upright again.
 */
using SkiaSharp;
using UiPackages;
using static UiArt.Ink;

namespace UiArt;

public static partial class Motifs
{
    // Things a cultivator carries: blades, pills, books, plants, stones and treasures.
    private sealed partial class Pen
    {
        public void Sword()
        {
            // The sword is laid out upright and turned 32 degrees clockwise about the centre. That
            // brings the tip from (50, -4), above the picture, to about (78.6, 4.2), and the
            // pommel's centre from (50, 98) to about (24.6, 90.7).
            Canvas.Save();
            Canvas.RotateDegrees(32, 50, 50);
            using (var blade = Poly((50, -4), (57, 8), (57, 66), (43, 66), (43, 8))) Shape(blade, Material.Steel);
            Line(50, 6, 50, 62, C("#8CA3B0"), 1.6f);
            // Covers the lower end of the blade, which stops at y 66 under a guard that starts at
            // 64.
            using (var guard = Round(30, 64, 70, 73, 4)) Shape(guard, Material.Gold);
            using (var grip = Round(45.5f, 73, 54.5f, 94, 2)) Shape(grip, Material.Of("#5A3A2A", "#24140C"));
            using (var pommel = Circle(50, 98, 5)) Shape(pommel, Material.Gold, shadow: false);
            Dot(50, 68.5f, 2.6f, Accent);
            Canvas.Restore();
        }

        public void Gourd()
        {
            using var gourd = new SKPath();
            gourd.AddCircle(50, 34, 15);
            gourd.AddCircle(50, 68, 24);
            gourd.AddRect(new SKRect(44, 40, 56, 50));
            // The two bulbs overlap from y 44 to 49. Simplify joins them into one outline so that
            // no edge crosses the waist; if it returns null, the raw path is drawn.
            using var whole = gourd.Simplify() ?? gourd;
            Shape(whole, Material.Of("#F6C977", "#A8582A"));
            using (var stopper = Round(45, 12, 55, 22, 2)) Shape(stopper, Material.Wood, shadow: false);
            Line(38, 48, 62, 48, Accent, 3.5f);
            using var cord = Stroke(Accent, 2.5f);
            Canvas.DrawLine(58, 48, 66, 60, cord);
            Dot(66, 61, 2.6f, Accent);
            using var shine = Stroke(C(Palette.White, 120), 2.5f);
            // Skia's angles grow clockwise from the right, so 190 to 250 degrees puts the shine on
            // the upper left of the lower bulb.
            Canvas.DrawArc(new SKRect(32, 52, 60, 80), 190, 60, false, shine);
            foreach (var (x, y) in new[] { (22f, 86f), (80f, 84f) })
            {
                using var pill = Circle(x, y, 6.5f);
                Shape(pill, Material.Cinnabar);
                Dot(x - 2, y - 2, 1.6f, C(Palette.White, 170));
            }
        }

        public void Book()
        {
            // The back is the size of the cover, moved 6 right and 6 down. Drawn first, it shows
            // only as a pale strip along those two edges.
            using (var back = Round(24, 18, 82, 92, 3)) Shape(back, Material.Paper);
            using (var cover = Round(18, 12, 76, 86, 3)) Shape(cover, Material.Of("#4F6FA8", "#1C2D54"));
            // Four stitches, each running from the cover's left edge at x 18 to a dot at 24, form
            // the binding.
            foreach (var y in new[] { 20f, 38f, 60f, 78f })
            {
                Line(18, y, 24, y, C(Palette.Paper, 220), 1.5f);
                Dot(24, y, 1.4f, C(Palette.Paper));
            }
            using (var label = Round(50, 20, 68, 66, 2)) Shape(label, Material.Paper, shadow: false);
            Text(OwnGlyph, 59, 34, 13, C(Palette.Ink));
            Line(54, 50, 64, 50, C(Palette.Ink, 140), 1.3f);
            Line(54, 56, 64, 56, C(Palette.Ink, 140), 1.3f);
            Dot(30, 80, 2.5f, Accent);
        }

        public void Scroll()
        {
            using (var paper = Round(20, 24, 80, 76, 2)) Shape(paper, Material.Paper);
            // The last line stops at 56 to leave room for the seal, which starts at x 60.
            foreach (var y in new[] { 36f, 46f, 56f, 66f }) Line(30, y, y == 66 ? 56 : 70, y, C(Palette.Ink, 150), 2);
            foreach (var x in new[] { 14f, 86f })
            {
                // Rollers 12 wide around x 14 and 86 end exactly where the paper begins, at 20 and
                // 80. The gold caps overlap the roller ends by 2.
                using var roller = Round(x - 6, 18, x + 6, 82, 5);
                Shape(roller, Material.Wood);
                using var cap = Round(x - 4, 12, x + 4, 20, 2);
                Shape(cap, Material.Gold, shadow: false);
                using var foot = Round(x - 4, 80, x + 4, 88, 2);
                Shape(foot, Material.Gold, shadow: false);
            }
            using (var seal = Round(60, 56, 72, 68, 2)) Shape(seal, Material.Cinnabar, shadow: false);
            using var ribbon = Stroke(Accent, 2.5f);
            Canvas.DrawLine(86, 50, 94, 64, ribbon);
        }

        public void Herb()
        {
            using var stem = Stroke(C("#2F7A3A"), 3.5f);
            using var stemRim = Stroke(InkColor, 6.5f);
            using var s = new SKPath();
            s.MoveTo(50, 94);
            s.CubicTo(48, 70, 54, 50, 50, 20);
            // The wider ink stroke goes first, although it is declared second, so that 1.5 of it
            // shows on both sides of the green.
            Canvas.DrawPath(s, stemRim);
            Canvas.DrawPath(s, stem);
            foreach (var (x, y, angle, len) in new[] { (50f, 26f, -90f, 26f), (50f, 44f, -40f, 30f), (50f, 44f, -140f, 30f), (51f, 62f, -15f, 28f), (51f, 62f, -165f, 28f) })
            {
                Canvas.Save();
                // Translate comes before RotateDegrees so that the leaf turns about its joint on
                // the stem. It is drawn along the x axis, so the leaf at (50, 44) with angle -40
                // and length 30 ends near (73, 24.7).
                Canvas.Translate(x, y);
                Canvas.RotateDegrees(angle);
                using var leaf = new SKPath();
                leaf.MoveTo(0, 0);
                // The control points lie 0.34 of the length off the axis and a quadratic curve
                // reaches half of that, so a leaf of length 30 is 10.2 wide.
                leaf.QuadTo(len * 0.5f, -len * 0.34f, len, 0);
                leaf.QuadTo(len * 0.5f, len * 0.34f, 0, 0);
                leaf.Close();
                Shape(leaf, Material.Leaf, shadow: false);
                Line(2, 0, len - 4, 0, C("#1E4A24", 160), 1.2f);
                Canvas.Restore();
            }
            // These dots come after the leaves because the top leaf spans y 26 to 0 and would
            // cover the middle one.
            foreach (var (x, y) in new[] { (50f, 14f), (40f, 20f), (60f, 20f) }) Dot(x, y, 3.6f, Accent);
            using var root = new SKPath();
            root.MoveTo(50, 84);
            root.CubicTo(40, 88, 38, 96, 36, 100);
            // A second MoveTo starts the right root as its own stroke in the same path.
            root.MoveTo(50, 86);
            root.CubicTo(60, 90, 62, 96, 66, 100);
            using var rootPen = Stroke(C("#C99A5A"), 2.5f);
            Canvas.DrawPath(root, rootPen);
        }

        public void Crystal()
        {
            // The tall middle prism is last in the list so that it covers the side ones, which
            // reach one unit under it: the left one ends at x 39 and the middle one starts at 38.
            foreach (var (x, top, w, bottom, m) in new[] { (30f, 36f, 18f, 92f, Material.Crystal), (70f, 30f, 18f, 92f, Material.Crystal), (50f, 8f, 24f, 94f, Material.Of("#F0FFFF", "#4AA8C8")) })
            {
                // Six corners: a point, shoulders 0.6 of the width below it, and a foot that
                // narrows over the last 6 units. For the middle prism the shoulders sit at 8 +
                // 14.4 = 22.4.
                using var prism = Poly((x, top), (x + w / 2, top + w * 0.6f), (x + w / 2, bottom - 6), (x, bottom), (x - w / 2, bottom - 6), (x - w / 2, top + w * 0.6f));
                Shape(prism, m);
                Line(x, top + 2, x, bottom - 2, C(Palette.White, 140), 1.4f);
            }
            Dot(50, 40, 3, C(Palette.White, 220));
            Line(20, 94, 80, 94, C(Palette.Ink, 120), 3);
            Dot(82, 18, 2.4f, Accent);
            Dot(18, 26, 1.8f, Accent);
        }

        public void Cauldron()
        {
            using (var lid = new SKPath())
            {
                lid.AddArc(new SKRect(30, 16, 70, 44), 180, 180);
                lid.Close();
                Shape(lid, Material.Gold);
            }
            using (var knob = Circle(50, 16, 5)) Shape(knob, Material.Gold, shadow: false);
            foreach (var x in new[] { 20f, 80f })
            {
                // Handles reach down to y 44, so the bowl, drawn later with its rim at 40,
                // overlaps their lower ends.
                using var handle = Round(x - 6, 26, x + 6, 44, 4);
                Shape(handle, Material.Gold);
            }
            using var bowl = new SKPath();
            bowl.MoveTo(18, 40);
            bowl.LineTo(82, 40);
            bowl.CubicTo(82, 66, 70, 78, 50, 78);
            bowl.CubicTo(30, 78, 18, 66, 18, 40);
            bowl.Close();
            Shape(bowl, Material.Of("#E3B260", "#7A5222"));
            // Each leg is 8 wide at the top and 6 at the foot. The outer pair lean outwards by 6,
            // as 28 goes to 22 and 72 to 78, and the middle one stands straight.
            foreach (var (x0, x1) in new[] { (28f, 22f), (50f, 50f), (72f, 78f) })
            {
                using var leg = Poly((x0 - 4, 72), (x0 + 4, 72), (x1 + 3, 96), (x1 - 3, 96));
                Shape(leg, Material.Of("#C89444", "#5A3A14"));
            }
            Line(22, 50, 78, 50, C(Palette.Ink, 150), 2);
            Text(OwnGlyph, 50, 62, 14, C(Palette.Ink, 200));
            using var smoke = Stroke(C(Palette.White, 110), 2.5f);
            using var wisp = new SKPath();
            wisp.MoveTo(50, 10);
            wisp.CubicTo(42, 2, 58, -4, 50, -10);
            Canvas.DrawPath(wisp, smoke);
            Dot(34, 58, 2.5f, Accent);
            Dot(66, 58, 2.5f, Accent);
        }

        public void Talisman()
        {
            Canvas.Save();
            // Everything up to Restore leans 8 degrees to the left; the two accent dots after it
            // keep plain coordinates.
            Canvas.RotateDegrees(-8, 50, 50);
            using (var strip = Round(32, 6, 68, 94, 2)) Shape(strip, Material.Of("#F8E08A", "#C9A23C"));
            Line(36, 12, 64, 12, C(Palette.Cinnabar), 2);
            Line(36, 88, 64, 88, C(Palette.Cinnabar), 2);
            Text(OwnGlyph, 50, 40, 26, C(Palette.Cinnabar));
            using var squiggle = Stroke(C(Palette.Cinnabar), 2.2f);
            using var s = new SKPath();
            s.MoveTo(50, 58);
            s.CubicTo(40, 64, 60, 68, 50, 74);
            s.CubicTo(42, 78, 58, 82, 50, 86);
            Canvas.DrawPath(s, squiggle);
            Canvas.Restore();
            Dot(76, 20, 2.5f, Accent);
            Dot(22, 76, 2, Accent);
        }

        public void Lantern()
        {
            Line(50, 0, 50, 16, C(Palette.Paper, 200), 2);
            using var glow = Radial(new SKPoint(50, 52), 46, C(Palette.Gold, 140), C(Palette.Gold, 0));
            // The glow has radius 46 while the body reaches only 26 sideways and 30 up and down,
            // so it shows as a halo around the lantern.
            Canvas.DrawCircle(50, 52, 46, glow);
            using (var body = Oval(24, 22, 76, 82)) Shape(body, Material.Cinnabar);
            foreach (var x in new[] { 36f, 50f, 64f })
            {
                using var rib = Stroke(C("#5A1410", 150), 1.4f);
                Canvas.DrawArc(new SKRect(50 - (50 - x) * 1.9f - 1, 22, 50 + (50 - x) * 1.9f + 1, 82), 90, 180, false, rib);
            }
            // The gold caps come after the body so that they cover its ends, at y 22 and 82.
            using (var top = Round(36, 16, 64, 24, 2)) Shape(top, Material.Gold, shadow: false);
            using (var bottom = Round(36, 80, 64, 88, 2)) Shape(bottom, Material.Gold, shadow: false);
            Line(50, 88, 50, 100, Accent, 3);
            Text(OwnGlyph, 50, 52, 20, C(Palette.Gold));
        }

        public void Coins()
        {
            // Coins are listed from the bottom of each stack upwards. They are 12 high and 8
            // apart, so a higher coin overlaps the one below by 4 and has to be drawn after it.
            foreach (var (x, y) in new[] { (30f, 82f), (30f, 74f), (30f, 66f), (70f, 82f), (70f, 74f) })
            {
                using var coin = Oval(x - 18, y - 6, x + 18, y + 6);
                Shape(coin, Material.Gold, shadow: false);
            }
            using (var big = Circle(50, 40, 28)) Shape(big, Material.Gold);
            using (var hole = Round(42, 32, 58, 48, 1)) Shape(hole, Material.Ink, shadow: false);
            using var ring = Stroke(C(Palette.GoldDeep), 2);
            Canvas.DrawCircle(50, 40, 22, ring);
            // The four dots sit 15 from the centre, between the hole, which reaches 8, and the
            // ring at 22.
            foreach (var (dx, dy) in new[] { (0f, -15f), (15f, 0f), (0f, 15f), (-15f, 0f) }) Dot(50 + dx, 40 + dy, 2.2f, C(Palette.GoldDeep));
            Dot(82, 16, 2.5f, Accent);
        }

        /// <summary>Cuffs of a fist's sleeve: cinnabar, jade, indigo, gold.</summary>
        private static readonly Material[] Cuffs = [Material.Cinnabar, Material.Jade, Material.Of("#7A9AE0", "#1C2A6A"), Material.Gold];

        public void Fist()
        {
            using var palm = Round(26, 34, 74, 82, 12);
            Shape(palm, Material.Of("#FCE0C0", "#C98E62"));
            // Fingers are 12 wide and at most 11.5 apart, so neighbours overlap and no palm shows
            // between them. They start at y 26, 8 above the palm.
            foreach (var x in new[] { 33f, 44.5f, 56f, 67f })
            {
                using var knuckle = Round(x - 6, 26, x + 6, 48, 6);
                Shape(knuckle, Material.Of("#FCE6CC", "#D39C70"), shadow: false);
            }
            using (var thumb = Round(22, 50, 58, 62, 6)) Shape(thumb, Material.Of("#FCE6CC", "#D39C70"), shadow: false);
            // Covers the palm's lower edge at y 82. The array's length sets the range for Variant,
            // so a cuff added to Cuffs joins the choice without a change here.
            using (var cuff = Round(30, 80, 70, 96, 3)) Shape(cuff, Cuffs[Variant(Cuffs.Length)]);
            Line(30, 88, 70, 88, C(Palette.Gold), 2);
            foreach (var (x0, y0, x1, y1) in new[] { (10f, 30f, 18f, 36f), (8f, 50f, 18f, 50f), (90f, 30f, 82f, 36f), (92f, 50f, 82f, 50f), (50f, 6f, 50f, 16f) })
                Line(x0, y0, x1, y1, Accent, 3);
        }

        public void Rune()
        {
            using (var stone = Poly((50, 6), (86, 26), (86, 74), (50, 94), (14, 74), (14, 26))) Shape(stone, Material.Stone);
            using var glowPen = Stroke(Accent, 3.5f);
            // The Solid style keeps the stroke itself sharp and blurs only outside it, so one pass
            // gives both the line and its glow.
            glowPen.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, 2);
            Canvas.DrawCircle(50, 50, 22, glowPen);
            Canvas.DrawLine(50, 24, 50, 76, glowPen);
            Canvas.DrawLine(30, 38, 70, 62, glowPen);
            Canvas.DrawLine(70, 38, 30, 62, glowPen);
            Dot(50, 50, 4, C(Palette.White));
        }
    }
}
