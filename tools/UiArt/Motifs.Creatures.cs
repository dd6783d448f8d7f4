/*
 * Draws animal emblems onto the pen's shared Canvas, in a space of about 100 by 100 units whose
 * vertical middle line is x = 50. Creature picks one of four drawing paths; the mammals share one
 * face and differ by what is added to it. Layering comes only from call order: later shapes cover
 * earlier ones, so parts behind come first and Eyes runs once the head beneath is down. The fierce
 * flag is passed down all four paths, where it swaps colours and the shape of the eyes.
 */
using SkiaSharp;
using UiPackages;
using static UiArt.Ink;

namespace UiArt;

public static partial class Motifs
{
    // Creatures: a mammal's head with the ears, horns, tusks or mane of its kind, a bird, a turtle and a serpent.
    private sealed partial class Pen
    {
        /// <summary>
        /// The coat reaches only the bird and the mammals; the turtle and the serpent choose fixed
        /// colours from fierce alone.
        /// </summary>
        public void Creature(Creature kind, Material coat, bool fierce)
        {
            switch (kind)
            {
                // The enum is written with its namespace because inside this class the plain name
                // Creature finds this method instead.
                case UiArt.Creature.Bird: Bird(coat, fierce); break;
                case UiArt.Creature.Turtle: Turtle(fierce); break;
                case UiArt.Creature.Serpent: Serpent(fierce); break;
                // Kinds with no case above, such as Deer, Boar or Ape, go to Head, so a new enum
                // member is drawn as a mammal until it gets its own case.
                default: Head(kind, coat, fierce); break;
            }
        }

        /// <summary>
        /// Builds the head from back to front: ears or mane, antlers, face, muzzle, nose, horn or
        /// tusks, eyes, then fangs or blushing cheeks. Drawing the face any earlier would leave the
        /// roots of ears and antlers showing on top of it.
        /// </summary>
        private void Head(Creature kind, Material coat, bool fierce)
        {
            var inner = fierce ? C("#3A1412", 220) : C("#E7A2A6", 220);
            switch (kind)
            {
                case UiArt.Creature.Hare:
                    // Mirrors the ear about x = 50: side -1 gives an oval from x 29 to 43, side 1
                    // from 57 to 71. The inner oval is inset by 3.5 at the sides and 6 at the
                    // ends.
                    foreach (var side in new[] { -1f, 1f })
                    {
                        using var ear = Oval(50 + side * 14 - 7, 0, 50 + side * 14 + 7, 40);
                        Shape(ear, coat);
                        using var pink = Fill(inner);
                        Canvas.DrawOval(new SKRect(50 + side * 14 - 3.5f, 6, 50 + side * 14 + 3.5f, 34), pink);
                    }
                    break;
                case UiArt.Creature.Lion:
                    using (var mane = new SKPath())
                    {
                        // Walks 28 points a step of pi/14 apart, one full turn, with radius 46 on
                        // even steps and 36 on odd ones, which makes 14 tufts. Point 0 lies at
                        // (96, 54), and Close joins the last point back to it.
                        for (var i = 0; i < 28; i++)
                        {
                            var r = i % 2 == 0 ? 46f : 36f;
                            var a = i * MathF.PI / 14;
                            var pt = new SKPoint(50 + r * MathF.Cos(a), 54 + r * MathF.Sin(a));
                            if (i == 0) mane.MoveTo(pt);
                            else mane.LineTo(pt);
                        }
                        mane.Close();
                        // The mane has its own colours, so coat tints only the lion's face.
                        Shape(mane, fierce ? Material.Of("#C0783A", "#4A2410") : Material.Of("#F6C060", "#A8602A"));
                    }
                    break;
                case UiArt.Creature.Canine:
                    using (var earL = Poly((22, 46), (20, 8), (44, 30)))
                    using (var earR = Poly((78, 46), (80, 8), (56, 30)))
                    {
                        Shape(earL, coat);
                        Shape(earR, coat);
                        using var pink = Fill(inner);
                        using var l = Poly((25, 38), (24, 16), (38, 30));
                        using var r = Poly((75, 38), (76, 16), (62, 30));
                        Canvas.DrawPath(l, pink);
                        Canvas.DrawPath(r, pink);
                    }
                    break;
                default:
                    // Round ears centred at x 23 and 77 serve the kinds without a case above,
                    // Deer, Boar, Horned and Ape among them.
                    foreach (var side in new[] { -1f, 1f })
                    {
                        using var ear = Circle(50 + side * 27, 30, 9);
                        Shape(ear, coat);
                        Dot(50 + side * 27, 30, 4.5f, inner);
                    }
                    break;
            }
            if (kind == UiArt.Creature.Deer)
            {
                // Both pens trace the same path, the 7-wide ink first and the 4-wide horn colour
                // over it, which leaves an outline of 1.5 on either side. Three MoveTo calls keep
                // the main beam and two tines as separate strokes in one path.
                using var antler = Stroke(C("#D9B480"), 4);
                using var rim = Stroke(InkColor, 7);
                foreach (var side in new[] { -1f, 1f })
                {
                    using var a = new SKPath();
                    a.MoveTo(50 + side * 12, 28);
                    a.LineTo(50 + side * 22, 6);
                    a.MoveTo(50 + side * 17, 17);
                    a.LineTo(50 + side * 30, 12);
                    a.MoveTo(50 + side * 20, 10);
                    a.LineTo(50 + side * 16, 0);
                    Canvas.DrawPath(a, rim);
                    Canvas.DrawPath(a, antler);
                }
            }
            using var face = new SKPath();
            // Four curves start and end at (50, 24) and mirror each other about x = 50, so a
            // change to the control points of one side needs the same change on the other.
            face.MoveTo(50, 24);
            face.CubicTo(70, 24, 80, 38, 80, 54);
            face.CubicTo(80, 74, 66, 90, 50, 92);
            face.CubicTo(34, 90, 20, 74, 20, 54);
            face.CubicTo(20, 38, 30, 24, 50, 24);
            face.Close();
            Shape(face, coat);
            // Boar and Horned share the broad snout, which also gives them nostrils in place of a
            // nose and rules out fangs.
            var snout = kind is UiArt.Creature.Boar or UiArt.Creature.Horned;
            using (var muzzle = snout ? Oval(34, 60, 66, 86) : kind == UiArt.Creature.Ape ? Oval(32, 40, 68, 88) : Poly((50, 54), (62, 66), (58, 82), (50, 88), (42, 82), (38, 66)))
                Shape(muzzle, fierce ? Material.Of("#D0CCD0", "#6A6A72") : Material.Paper, shadow: false);
            if (snout)
            {
                Dot(44, 74, 2.6f, InkColor);
                Dot(56, 74, 2.6f, InkColor);
            }
            else
            {
                using var nose = Poly((44, 67), (56, 67), (50, 73));
                Shape(nose, Material.Ink, shadow: false);
            }
            if (kind == UiArt.Creature.Horned)
            {
                // The horn's base at y 62 sits over the snout's top edge, and its width, 44 to 56,
                // stays between the eyes, whose inner corners are at 43 and 57.
                using var horn = Poly((44, 62), (56, 62), (50, 34));
                Shape(horn, Material.Paper);
            }
            if (kind == UiArt.Creature.Boar)
            {
                using var tusks = Fill(C(Palette.Paper));
                using var t1 = Poly((36, 80), (40, 82), (32, 66));
                using var t2 = Poly((64, 80), (60, 82), (68, 66));
                Canvas.DrawPath(t1, tusks);
                Canvas.DrawPath(t2, tusks);
            }
            Eyes(50, 48, 14, fierce);
            // A fierce Boar or Horned matches neither branch, so it gets neither fangs nor a
            // blush.
            if (fierce && !snout)
            {
                using var fang = Fill(C(Palette.Paper));
                using var f1 = Poly((44, 82), (47, 82), (45.5f, 90));
                using var f2 = Poly((53, 82), (56, 82), (54.5f, 90));
                Canvas.DrawPath(f1, fang);
                Canvas.DrawPath(f2, fang);
            }
            else if (!fierce)
            {
                Dot(33, 62, 3.4f, C("#F08A8A", 140));
                Dot(67, 62, 3.4f, C("#F08A8A", 140));
            }
        }

        /// <summary>Two almond eyes <paramref name="apart"/> from the middle: red and narrow on a foe, round and bright on a friend.</summary>
        private void Eyes(float x, float y, float apart, bool fierce)
        {
            // Each eye is 14 wide around ex, so apart 14 at x 50 centres them at 36 and 64, while
            // apart 7 makes them just meet in the middle.
            foreach (var side in new[] { -1f, 1f })
            {
                var ex = x + side * apart;
                using var eye = new SKPath();
                eye.MoveTo(ex - 7, y);
                // On a foe the right-hand end moves by side * 3: the left eye's inner corner drops
                // 3 and the right eye's outer corner rises 3, so both slant down towards the
                // middle. The lower curve starts from that moved corner.
                eye.QuadTo(ex, y - 8, ex + 7, fierce ? y - side * 3 : y);
                eye.QuadTo(ex, y + 5, ex - 7, y);
                eye.Close();
                using var white = Fill(fierce ? C("#FF5A3C") : C(Palette.Paper));
                Canvas.DrawPath(eye, white);
                using var rim = Stroke(InkColor, 1.6f);
                Canvas.DrawPath(eye, rim);
                Dot(ex, y - 0.5f, fierce ? 1.4f : 2.8f, fierce ? SKColors.Black : C(Palette.Ink));
                if (!fierce) Dot(ex + 1, y - 1.8f, 0.9f, C(Palette.White));
            }
        }

        /// <summary>
        /// Works from back to front, wings and tail, then body, breast and head, so that the joints
        /// are hidden under later shapes. The crest starts at y 15, the top of the head circle (30
        /// - 15).
        /// </summary>
        private void Bird(Material coat, bool fierce)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                using var wing = new SKPath();
                wing.MoveTo(50 + side * 8, 44);
                wing.QuadTo(50 + side * 46, 30, 50 + side * 48, 6);
                wing.QuadTo(50 + side * 40, 50, 50 + side * 16, 72);
                wing.Close();
                Shape(wing, coat);
                // Three feather lines step outwards and upwards: on the right, k = 0 runs from
                // (72, 30) to (68, 52) and k = 2 from (88, 18) to (80, 36).
                for (var k = 0; k < 3; k++)
                    Line(50 + side * (22 + k * 8), 30 - k * 6, 50 + side * (18 + k * 6), 52 - k * 8, C(Palette.Ink, 110), 1.4f);
            }
            using (var tail = Poly((40, 84), (60, 84), (66, 100), (50, 94), (34, 100))) Shape(tail, coat);
            using (var body = Oval(32, 36, 68, 90)) Shape(body, coat);
            using (var breast = Oval(39, 52, 61, 86)) Shape(breast, fierce ? Material.Of("#C8C0B8", "#6A625A") : Material.Paper, shadow: false);
            using (var head = Circle(50, 30, 15)) Shape(head, coat);
            Eyes(50, 28, 7, fierce);
            using (var beak = Poly((45, 35), (55, 35), (50, 46))) Shape(beak, Material.Gold, shadow: false);
            using var crest = Stroke(Accent, 2.5f);
            Canvas.DrawLine(50, 15, 46, 6, crest);
            Canvas.DrawLine(50, 15, 54, 6, crest);
        }

        private void Turtle(bool fierce)
        {
            // Head and legs come before the shell, which covers their inner edges; the head
            // reaches down to y 35 and the shell starts at y 32.
            using (var head = Circle(50, 24, 11)) Shape(head, fierce ? Material.Of("#9AAA7A", "#3A4A2A") : Material.Of("#B8E0A8", "#4A8A5A"));
            Eyes(50, 24, 5, fierce);
            foreach (var (x, y) in new[] { (22f, 50f), (78f, 50f), (26f, 84f), (74f, 84f) })
            {
                using var leg = Oval(x - 8, y - 6, x + 8, y + 6);
                Shape(leg, fierce ? Material.Of("#9AAA7A", "#3A4A2A") : Material.Of("#B8E0A8", "#4A8A5A"));
            }
            using (var shell = Oval(22, 32, 78, 94)) Shape(shell, fierce ? Material.Of("#8A7A5A", "#3A2A1A") : Material.Jade);
            using var seam = Stroke(C(Palette.Ink, 150), 1.8f);
            using var hex = Poly((50, 48), (60, 54), (60, 68), (50, 74), (40, 68), (40, 54));
            Canvas.DrawPath(hex, seam);
            // Each seam starts on a corner of the hexagon above, so the two lists of coordinates
            // have to move together.
            foreach (var (x0, y0, x1, y1) in new[] { (50f, 48f, 50f, 34f), (60f, 54f, 72f, 46f), (40f, 54f, 28f, 46f), (60f, 68f, 74f, 76f), (40f, 68f, 26f, 76f), (50f, 74f, 50f, 92f) })
                Canvas.DrawLine(x0, y0, x1, y1, seam);
            Dot(50, 61, 3, Accent);
        }

        private void Serpent(bool fierce)
        {
            var m = fierce ? Material.Of("#B05A4A", "#3A1010") : Material.Of("#A8E0B0", "#2A7A4A");
            using var body = new SKPath();
            body.MoveTo(18, 92);
            body.CubicTo(70, 100, 90, 76, 64, 66);
            body.CubicTo(36, 56, 20, 44, 40, 34);
            body.CubicTo(54, 28, 62, 30, 64, 22);
            // One open path is stroked three times, from wide to narrow: 17 of ink, 13 dark and 6
            // light. That leaves an ink edge of 2 on both sides and a lit stripe down the middle;
            // in another order the wide stroke would hide the rest.
            using var rim = Stroke(InkColor, 17);
            Canvas.DrawPath(body, rim);
            using var fill = Stroke(m.Dark, 13);
            Canvas.DrawPath(body, fill);
            using var light = Stroke(m.Light, 6);
            Canvas.DrawPath(body, light);
            // Drawn after the body so that it covers the end of the body path at (64, 22).
            using (var head = Oval(52, 6, 80, 28)) Shape(head, m);
            Eyes(66, 16, 6, fierce);
            using var tongue = Stroke(C(Palette.Cinnabar), 1.8f);
            Canvas.DrawLine(78, 22, 88, 26, tongue);
            Canvas.DrawLine(88, 26, 92, 23, tongue);
            Canvas.DrawLine(88, 26, 92, 30, tongue);
        }
    }
}
