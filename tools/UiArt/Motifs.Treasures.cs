/*
 * Draws four emblems, each by the one method that Motifs.Draw picks for its motif. Draw has by
 * then mapped the 100 x 100 box onto the target rectangle, so the coordinates here are box units,
 * with y growing downwards. Parts are painted back to front, so a later part covers an earlier
 * one. Shape fills and rims a path but does not dispose it; the methods here dispose their own
 * paths and paints.
 */
using SkiaSharp;
using UiPackages;
using static UiArt.Ink;

namespace UiArt;

public static partial class Motifs
{
    // Treasures and arms a name calls for: a jade pendant, a bell, a hammer and a sabre.
    private sealed partial class Pen
    {
        public void Pendant()
        {
            Line(50, 0, 50, 18, C(Palette.Cinnabar), 2.5f);
            using (var knot = Poly((50, 12), (58, 20), (50, 28), (42, 20))) Shape(knot, Material.Cinnabar, shadow: false);
            // Under the even-odd rule the small circle inside the large one counts as outside,
            // which leaves a hole of radius 10 that Shape rims too. The default winding rule would
            // fill it, as both circles run the same way.
            using var disc = new SKPath { FillType = SKPathFillType.EvenOdd };
            disc.AddCircle(50, 54, 28);
            disc.AddCircle(50, 54, 10);
            Shape(disc, Material.Jade);
            using var carving = Stroke(C(Palette.DeepJade, 150), 1.5f);
            Canvas.DrawCircle(50, 54, 20, carving);
            // Eight cuts, 45 degrees apart, run from radius 12 to 18, between the hole at 10 and
            // the carved ring at 20. For i = 2 the cut goes from (50, 66) to (50, 72).
            for (var i = 0; i < 8; i++)
            {
                var a = i * MathF.PI / 4;
                Canvas.DrawLine(50 + 12 * MathF.Cos(a), 54 + 12 * MathF.Sin(a), 50 + 18 * MathF.Cos(a), 54 + 18 * MathF.Sin(a), carving);
            }
            using var tassel = Stroke(C(Palette.Cinnabar), 2);
            // x takes 44, 47, 50, 53 and 56, so five threads fan out from the disc's lowest point,
            // 54 + 28 = 82.
            for (var x = 44f; x <= 56; x += 3) Canvas.DrawLine(50, 82, x, 98, tassel);
            Dot(50, 82, 3, Accent);
            using var shine = Stroke(C(Palette.White, 130), 2.5f);
            Canvas.DrawArc(new SKRect(28, 32, 72, 76), 200, 50, false, shine);
        }

        public void Bell()
        {
            using (var loop = Round(44, 6, 56, 18, 5)) Shape(loop, Material.Gold, shadow: false);
            using var bell = new SKPath();
            bell.MoveTo(50, 14);
            bell.CubicTo(30, 14, 28, 34, 26, 60);
            bell.CubicTo(24, 74, 16, 80, 14, 86);
            bell.LineTo(86, 86);
            bell.CubicTo(84, 80, 76, 74, 74, 60);
            bell.CubicTo(72, 34, 70, 14, 50, 14);
            bell.Close();
            Shape(bell, Material.Gold);
            Line(24, 68, 76, 68, C(Palette.GoldDeep), 2.5f);
            Line(20, 78, 80, 78, C(Palette.GoldDeep), 2);
            Text(OwnGlyph, 50, 46, 18, C("#5A3A10"));
            using (var clapper = Circle(50, 92, 5)) Shape(clapper, Material.Gold, shadow: false);
            using var ring = Stroke(Accent.WithAlpha(160), 2.5f);
            // Angles run clockwise from the right, with 270 at the top. The arcs span 200 to 240
            // and 300 to 340, so they mirror each other about x = 50.
            Canvas.DrawArc(new SKRect(4, 20, 96, 100), 200, 40, false, ring);
            Canvas.DrawArc(new SKRect(4, 20, 96, 100), 300, 40, false, ring);
        }

        public void Hammer()
        {
            Canvas.Save();
            Canvas.RotateDegrees(-30, 50, 50);
            using (var haft = Round(46, 36, 54, 98, 3)) Shape(haft, Material.Wood);
            using (var head = Round(20, 14, 80, 42, 5)) Shape(head, Material.Steel);
            using (var band = Round(40, 12, 60, 44, 2)) Shape(band, Material.Gold, shadow: false);
            Dot(50, 28, 3.5f, Accent);
            foreach (var (x, y) in new[] { (28f, 22f), (72f, 34f), (30f, 34f) }) Dot(x, y, 1.6f, C(Palette.White, 200));
            Canvas.Restore();
        }

        public void Sabre()
        {
            Canvas.Save();
            // The turn brings the long blade into the box: its tip, at (60, -6) before the turn,
            // lands near (85, 5).
            Canvas.RotateDegrees(28, 50, 50);
            using (var blade = new SKPath())
            {
                blade.MoveTo(44, 66);
                blade.LineTo(44, 14);
                blade.QuadTo(46, -2, 60, -6);
                blade.QuadTo(56, 10, 56, 66);
                blade.Close();
                Shape(blade, Material.Steel);
            }
            Line(48, 60, 48, 14, C("#8CA3B0"), 1.4f);
            using (var guard = Oval(34, 62, 66, 74)) Shape(guard, Material.Gold);
            using (var grip = Round(45.5f, 74, 54.5f, 96, 2)) Shape(grip, Material.Of("#3A2A4A", "#140C1C"));
            Dot(50, 68, 2.6f, Accent);
            using var tassel = Stroke(Accent, 2);
            Canvas.DrawLine(50, 96, 56, 104, tassel);
            Canvas.Restore();
        }
    }
}
