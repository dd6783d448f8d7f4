/*
 * Draws human-shaped emblems, a robed figure, a stone golem, a string puppet and a demon mask,
 * onto the pen's Canvas in a space of about 100 by 100 units centred on x = 50. Each public method
 * paints one whole picture and returns nothing. Besides any arguments they read the pen's own
 * Accent, OwnGlyph and Variant, so the pen must be set up before a call. Later calls paint over
 * earlier ones, so the order of statements is part of the drawing.
 */
using SkiaSharp;
using UiPackages;
using static UiArt.Ink;

namespace UiArt;

public static partial class Motifs
{
    // People: robed figures, a wooden puppet and a demon mask.
    private sealed partial class Pen
    {
        /// <summary>
        /// Layers back hair, robe, collar, belt, face, front hair and features, in that order. The
        /// hair value picks the front hair and also decides whether there is back hair and whether
        /// there is a mouth.
        /// </summary>
        public void Figure(Material robe, Hair hair)
        {
            if (hair == Hair.Long)
            {
                // This sheet must come first so that the robe and the face cover its middle and
                // only the sides show.
                using var back = Poly((38, 18), (62, 18), (70, 62), (30, 62));
                Shape(back, Material.Ink);
            }
            using var body = new SKPath();
            // The outline runs from the neck down the right sleeve, across the hem at y 96 and up
            // the left sleeve as a mirror image about x = 50.
            body.MoveTo(50, 34);
            body.CubicTo(64, 34, 70, 40, 72, 50);
            body.LineTo(86, 80);
            body.CubicTo(80, 84, 74, 82, 70, 78);
            body.LineTo(76, 96);
            body.LineTo(24, 96);
            body.LineTo(30, 78);
            body.CubicTo(26, 82, 20, 84, 14, 80);
            body.LineTo(28, 50);
            body.CubicTo(30, 40, 36, 34, 50, 34);
            body.Close();
            Shape(body, robe);
            using var collar = Poly((42, 36), (50, 52), (58, 36));
            Shape(collar, Material.Paper, shadow: false);
            Line(30, 62, 70, 62, Accent, 3.5f);
            Line(50, 52, 50, 96, C(Palette.Ink, 120), 1.6f);
            using var face = Circle(50, 24, 12);
            Shape(face, Material.Of("#FCE6CC", "#D9A982"));
            switch (hair)
            {
                case Hair.Bun:
                    using (var cap = new SKPath())
                    {
                        // The box equals the bounds of the face circle, (50, 24) with radius 12.
                        // Sweeping 180 degrees from 180 goes over the top from left to right, and
                        // Close cuts straight across at y 24, so exactly the upper half becomes
                        // hair.
                        cap.AddArc(new SKRect(38, 12, 62, 36), 180, 180);
                        cap.Close();
                        Shape(cap, Material.Ink, shadow: false);
                    }
                    using (var bun = Circle(50, 9, 5.5f)) Shape(bun, Material.Ink, shadow: false);
                    Line(42, 9, 58, 9, Accent, 2.2f);
                    break;
                case Hair.Beard:
                    using (var cap = new SKPath())
                    {
                        cap.AddArc(new SKRect(38, 12, 62, 36), 180, 180);
                        cap.Close();
                        Shape(cap, Material.Paper, shadow: false);
                    }
                    using (var beard = Poly((42, 28), (58, 28), (54, 48), (50, 52), (46, 48))) Shape(beard, Material.Paper, shadow: false);
                    break;
                // Takes Hair.Long and whatever else is not Bun or Beard.
                default:
                    using (var fringe = new SKPath())
                    {
                        // Starts 10 degrees below the left end and stops 10 below the right, on a
                        // circle of radius 13. The hair thus overhangs the face by 1 at the sides,
                        // and its straight edge falls near y 25.3, above the eye centres at 27.
                        fringe.AddArc(new SKRect(37, 11, 63, 35), 170, 200);
                        fringe.Close();
                        Shape(fringe, Material.Ink, shadow: false);
                    }
                    Dot(61, 15, 3, Accent);
                    break;
            }
            // Bright eyes below the hair and a touch of colour on the cheeks.
            foreach (var x in new[] { 45.5f, 54.5f })
            {
                Dot(x, 27, 1.9f, InkColor);
                Dot(x + 0.6f, 26.3f, 0.6f, C(Palette.White, 220));
            }
            Dot(43.5f, 29.5f, 2, C("#F08A8A", 110));
            Dot(56.5f, 29.5f, 2, C("#F08A8A", 110));
            // The beard covers y 28 to 52, where the mouth at 31.5 would lie, so bearded figures
            // get none.
            if (hair != Hair.Beard) Line(48.5f, 31.5f, 51.5f, 31.5f, C("#A0504A", 200), 1.2f);
        }

        /// <summary>A golem of piled stone: a boulder head with two glowing eyes, a blocky body, heavy arms and legs.</summary>
        public void Golem()
        {
            var stone = Material.Of("#D6D1C6", "#5C574E");
            // Limbs go down first so that the body overlaps the inner edges of the arms and the
            // top 4 units of the legs, y 72 to 76.
            foreach (var (l, t, r, b) in new[] { (14f, 34f, 30f, 70f), (70f, 34f, 86f, 70f), (32f, 72f, 46f, 96f), (54f, 72f, 68f, 96f) })
            {
                using var limb = Round(l, t, r, b, 5);
                Shape(limb, stone);
            }
            using (var body = Poly((30, 32), (70, 32), (74, 52), (66, 76), (34, 76), (26, 52))) Shape(body, stone);
            using (var head = Round(36, 8, 64, 32, 7)) Shape(head, stone);
            // Cracks in the stone.
            Line(44, 40, 50, 52, C(Palette.Ink, 150), 1.6f);
            Line(50, 52, 46, 64, C(Palette.Ink, 150), 1.6f);
            Line(58, 44, 62, 58, C(Palette.Ink, 130), 1.4f);
            Dot(44, 20, 3, Accent);
            Dot(56, 20, 3, Accent);
        }

        public void Puppet()
        {
            var str = C(Palette.Paper, 170);
            // The middle string stops at 12, just inside the head's top edge at y 11, and the head
            // drawn next hides its end. Comparing with 50 is exact, as these floats are whole
            // numbers.
            foreach (var x in new[] { 24f, 50f, 76f }) Line(x, 0, x, x == 50 ? 12 : 48, str, 1.2f);
            using (var head = Circle(50, 22, 11)) Shape(head, Material.Wood);
            using (var body = Round(36, 36, 64, 68, 6)) Shape(body, Material.Wood);
            foreach (var (x0, y0, x1, y1) in new[] { (36f, 40f, 22f, 62f), (64f, 40f, 78f, 62f), (42f, 68f, 38f, 94f), (58f, 68f, 62f, 94f) })
            {
                using var limb = Stroke(InkColor, 9);
                Canvas.DrawLine(x0, y0, x1, y1, limb);
                using var wood = Stroke(Material.Wood.Light, 6);
                Canvas.DrawLine(x0, y0, x1, y1, wood);
                Dot(x0, y0, 3, Accent);
                Dot(x1, y1, 2.5f, InkColor);
            }
            Line(40, 48, 60, 48, C(Palette.Ink, 150), 1.5f);
            Line(40, 56, 60, 56, C(Palette.Ink, 150), 1.5f);
            Dot(46, 21, 1.8f, InkColor);
            Dot(54, 21, 1.8f, InkColor);
        }

        /// <summary>Faces of demon masks, as opera masks are painted: red, indigo, green, violet, ink.</summary>
        private static readonly Material[] MaskFaces =
            [Material.Cinnabar, Material.Of("#7A9AE0", "#1C2A6A"), Material.Of("#8AD0A0", "#1E5A3A"), Material.Violet, Material.Of("#6A6E78", "#14161C")];

        /// <summary>
        /// Horns go first, then the face over their roots, then the features, with the pen's glyph
        /// last on the forehead.
        /// </summary>
        public void Mask()
        {
            using var hornL = new SKPath();
            hornL.MoveTo(30, 30);
            hornL.QuadTo(12, 20, 14, 2);
            hornL.QuadTo(26, 14, 40, 22);
            hornL.Close();
            using var hornR = new SKPath();
            hornR.MoveTo(70, 30);
            hornR.QuadTo(88, 20, 86, 2);
            hornR.QuadTo(74, 14, 60, 22);
            hornR.Close();
            Shape(hornL, Material.Paper);
            Shape(hornR, Material.Paper);
            using var face = new SKPath();
            face.MoveTo(50, 16);
            face.CubicTo(74, 16, 84, 30, 82, 52);
            face.CubicTo(80, 74, 66, 92, 50, 96);
            face.CubicTo(34, 92, 20, 74, 18, 52);
            face.CubicTo(16, 30, 26, 16, 50, 16);
            face.Close();
            // The array's length is the range given to Variant, so a new face colour needs no
            // change here; the index has to come back between 0 and Length - 1.
            Shape(face, MaskFaces[Variant(MaskFaces.Length)]);
            using var brow = Stroke(InkColor, 4.5f);
            Canvas.DrawLine(26, 38, 44, 46, brow);
            Canvas.DrawLine(74, 38, 56, 46, brow);
            foreach (var side in new[] { -1f, 1f })
            {
                // With side -1 the corners are (42, 50), (26, 44) and (30, 56), so the outer
                // corner sits higher than the inner one.
                using var eye = Poly((50 + side * 8, 50), (50 + side * 24, 44), (50 + side * 20, 56));
                using var glow = Fill(C(Palette.Gold));
                Canvas.DrawPath(eye, glow);
                using var rim = Stroke(InkColor, 1.6f);
                Canvas.DrawPath(eye, rim);
            }
            using var mouth = new SKPath();
            // Both curves join (32, 70) and (68, 70). Their middles reach y 76 and y 80, which
            // leaves a crescent 4 deep for the teeth to be drawn over.
            mouth.MoveTo(32, 70);
            mouth.QuadTo(50, 82, 68, 70);
            mouth.QuadTo(50, 90, 32, 70);
            mouth.Close();
            Shape(mouth, Material.Ink, shadow: false);
            using var tooth = Fill(C(Palette.Paper));
            using var t1 = Poly((38, 73), (42, 74), (40, 80));
            using var t2 = Poly((58, 74), (62, 73), (60, 80));
            Canvas.DrawPath(t1, tooth);
            Canvas.DrawPath(t2, tooth);
            Text(OwnGlyph, 50, 30, 11, C(Palette.Gold, 230));
        }
    }
}
