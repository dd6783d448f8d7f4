/*
 * Draws the badges, icons and backdrops of a run onto a SkiaSharp canvas, with private methods
 * tied to picture names by Painter attributes. For the numbered families, Index reads the number
 * at the end of the name, that number picks a glyph and colour from a table, and Medallion or Seal
 * turns the pair into a badge. The icons use fixed coordinates, and several punch see-through
 * details into a white shape with the Clear blend mode. Layers go down back to front, so the order
 * of draw calls within a method is part of the picture.
 */
using SkiaSharp;
using UiPackages;
using static UiArt.Ink;

namespace UiArt;

/// <summary>
/// Pictures of the run: realm badges, companion-fortune medallions, puppet badges, attribute pips, the run's own icons
/// (white, tinted where they sit) and the glows of the level-up badge and the rune.
/// </summary>
public static class ExplorePainters
{
    /// <summary>Glyph and colour of each realm badge, lowest realm first: refining, foundation, core, soul, spirit.</summary>
    private static readonly (string Glyph, string Colour)[] Realms =
        [("炼", Palette.RarityColor(2)), ("筑", Palette.RarityColor(3)), ("丹", Palette.Gold), ("婴", Palette.RarityColor(4)), ("神", Palette.RarityColor(5))];

    /// <summary>Glyph and colour of the fortune kinds: good fortune, wealth, misfortune.</summary>
    private static readonly (string Glyph, string Colour)[] FortuneKinds = [("福", Palette.RarityColor(2)), ("财", Palette.Gold), ("劫", Palette.Cinnabar)];

    /// <summary>Glyph and colour of the four fortune events: tea, spirit stones, illness, swordplay.</summary>
    private static readonly (string Glyph, string Colour)[] FortuneEvents = [("茶", Palette.PaleJade), ("石", Palette.Gold), ("病", Palette.Cinnabar), ("剑", Palette.RarityColor(3))];

    /// <summary>Glyph and colour of the puppet badges: wood, iron, jade.</summary>
    private static readonly (string Glyph, string Colour)[] Puppets = [("木", "#B5874E"), ("铁", "#9AA7AD"), ("玉", Palette.PaleJade)];

    /// <summary>
    /// The five names match the five rows of Realms, so a further level needs both an attribute
    /// here and a row there.
    /// </summary>
    [Painter("level_1")]
    [Painter("level_2")]
    [Painter("level_3")]
    [Painter("level_4")]
    [Painter("level_5")]
    private static void Realm(SKCanvas c, PictureLook p)
    {
        // Names count from 1 and the table from 0: level_3 gives 3 - 1 = 2, the gold 丹 row. A
        // number outside the table throws IndexOutOfRangeException.
        var (glyph, colour) = Realms[Index(p.Name) - 1];
        Medallion(c, p, glyph, C(colour), true);
    }

    /// <summary>
    /// Passing false for rays leaves out the ring of ticks that the realm medallions have.
    /// </summary>
    [Painter("fortune_type_1")]
    [Painter("fortune_type_2")]
    [Painter("fortune_type_3")]
    private static void FortuneType(SKCanvas c, PictureLook p)
    {
        var (glyph, colour) = FortuneKinds[Index(p.Name) - 1];
        Medallion(c, p, glyph, C(colour), false);
    }

    /// <summary>
    /// Same route as the fortune kinds but with its own four-row table; fortune_4 takes index 3,
    /// the 剑 row.
    /// </summary>
    [Painter("fortune_1")]
    [Painter("fortune_2")]
    [Painter("fortune_3")]
    [Painter("fortune_4")]
    private static void FortuneEvent(SKCanvas c, PictureLook p)
    {
        var (glyph, colour) = FortuneEvents[Index(p.Name) - 1];
        Medallion(c, p, glyph, C(colour), false);
    }

    /// <summary>
    /// Reads the same table as FortuneType, so a kind keeps its glyph and colour in both shapes;
    /// editing a row changes the medallion and the seal together.
    /// </summary>
    [Painter("fortune_type2_1")]
    [Painter("fortune_type2_2")]
    [Painter("fortune_type2_3")]
    private static void FortuneMark(SKCanvas c, PictureLook p)
    {
        var (glyph, colour) = FortuneKinds[Index(p.Name) - 1];
        Seal(c, p, glyph, C(colour));
    }

    /// <summary>
    /// The colour from the table is only the middle tone of the seal; Seal derives the lighter top
    /// and darker bottom from it.
    /// </summary>
    [Painter("puppet_1")]
    [Painter("puppet_2")]
    [Painter("puppet_3")]
    private static void Puppet(SKCanvas c, PictureLook p)
    {
        var (glyph, colour) = Puppets[Index(p.Name) - 1];
        Seal(c, p, glyph, C(colour));
    }

    [Painter("pip")]
    private static void Pip(SKCanvas c, PictureLook p)
    {
        using var fill = Fill(SKColors.White);
        c.DrawRoundRect(Box(p, 1), 4, 4, fill);
    }

    [Painter("iconDrop")]
    private static void Drop(SKCanvas c, PictureLook p)
    {
        // The outline runs from the tip down the right side, round the bottom and back up the
        // left.
        using var path = new SKPath();
        path.MoveTo(32, 8);
        path.CubicTo(44, 26, 52, 34, 52, 42);
        // The arc's oval is centred at (32, 41), so a sweep of 180 degrees from angle 0 goes from
        // (52, 41) through the bottom at (32, 60) to (12, 41). The false keeps it in the current
        // contour; true would start a new one and break the outline.
        path.ArcTo(new SKRect(12, 22, 52, 60), 0, 180, false);
        path.CubicTo(12, 34, 20, 26, 32, 8);
        path.Close();
        using var s = Fill(SKColors.White);
        c.DrawPath(path, s);
        // Clear erases what is already on the canvas whatever the paint's colour, so the highlight
        // becomes a transparent gap that stays open when the icon is tinted. It has to come after
        // the white fill.
        using var shine = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear, Style = SKPaintStyle.Stroke, StrokeWidth = 3, StrokeCap = SKStrokeCap.Round };
        // Angles grow clockwise from the right, so 120 to 180 degrees puts the highlight at the
        // lower left.
        c.DrawArc(new SKRect(20, 30, 44, 54), 120, 60, false, shine);
    }

    [Painter("iconEvil")]
    private static void Evil(SKCanvas c, PictureLook p)
    {
        using var s = Fill(SKColors.White);
        using var flame = new SKPath();
        flame.MoveTo(32, 6);
        flame.CubicTo(50, 22, 54, 36, 48, 48);
        flame.CubicTo(44, 56, 38, 58, 32, 58);
        flame.CubicTo(26, 58, 20, 56, 16, 48);
        flame.CubicTo(10, 36, 18, 26, 24, 20);
        // This curve and the next cut a notch down to (32, 34), which parts the short left tongue
        // from the main tip.
        flame.CubicTo(24, 30, 28, 34, 32, 34);
        flame.CubicTo(30, 24, 30, 14, 32, 6);
        flame.Close();
        c.DrawPath(flame, s);
        // Erases an oval from the lower flame, so the background shows through; drawn before the
        // flame it would be painted over.
        using var hole = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        c.DrawOval(new SKRect(26, 40, 38, 54), hole);
    }

    [Painter("iconMute")]
    private static void Mute(SKCanvas c, PictureLook p)
    {
        using var s = Fill(SKColors.White);
        using var cone = new SKPath();
        cone.MoveTo(8, 24);
        cone.LineTo(20, 24);
        cone.LineTo(34, 10);
        cone.LineTo(34, 54);
        cone.LineTo(20, 40);
        cone.LineTo(8, 40);
        cone.Close();
        c.DrawPath(cone, s);
        // The two crossed strokes stand clear of the cone, whose right edge is at x = 34, so both
        // shapes remain readable in a single colour.
        using var l = Stroke(SKColors.White, 5);
        c.DrawLine(42, 22, 56, 42, l);
        c.DrawLine(56, 22, 42, 42, l);
    }

    [Painter("iconHourglass")]
    private static void Hourglass(SKCanvas c, PictureLook p)
    {
        using var s = Fill(SKColors.White);
        c.DrawRoundRect(new SKRect(12, 6, 52, 12), 3, 3, s);
        c.DrawRoundRect(new SKRect(12, 52, 52, 58), 3, 3, s);
        using var l = Stroke(SKColors.White, 4);
        // The glass is stroked, not filled, so the sand can show inside it. Its neck spans only x
        // = 30 to 34, and the 4-wide stroke reaches about 2 inward from both sides, which closes
        // the neck.
        using var glass = new SKPath();
        glass.MoveTo(18, 12);
        glass.LineTo(46, 12);
        glass.LineTo(34, 32);
        glass.LineTo(46, 52);
        glass.LineTo(18, 52);
        glass.LineTo(30, 32);
        glass.Close();
        c.DrawPath(glass, l);
        using var sand = new SKPath();
        sand.MoveTo(22, 50);
        sand.LineTo(42, 50);
        sand.LineTo(32, 40);
        sand.Close();
        c.DrawPath(sand, s);
    }

    [Painter("iconDice")]
    private static void Dice(SKCanvas c, PictureLook p)
    {
        // The stroke is centred on the rectangle's edge, so the 5-wide outline reaches from 7.5 to
        // 56.5 on both axes.
        using var l = Stroke(SKColors.White, 5);
        c.DrawRoundRect(new SKRect(10, 10, 54, 54), 10, 10, l);
        using var s = Fill(SKColors.White);
        foreach (var (x, y) in new[] { (22f, 22f), (42f, 22f), (32f, 32f), (22f, 42f), (42f, 42f) }) c.DrawCircle(x, y, 4.5f, s);
    }

    [Painter("iconStone")]
    private static void Stone(SKCanvas c, PictureLook p)
    {
        using var s = Fill(SKColors.White);
        using var gem = new SKPath();
        gem.MoveTo(20, 12);
        gem.LineTo(44, 12);
        gem.LineTo(56, 26);
        gem.LineTo(32, 56);
        gem.LineTo(8, 26);
        gem.Close();
        c.DrawPath(gem, s);
        // The facets are erased lines, since white on white would not show.
        using var cut = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f };
        // Joins the two widest corners of the gem; the four lines below start from it at x = 24
        // and x = 40 and run to the tip and to the top edge.
        c.DrawLine(8, 26, 56, 26, cut);
        c.DrawLine(24, 26, 32, 54, cut);
        c.DrawLine(40, 26, 32, 54, cut);
        c.DrawLine(24, 26, 30, 13, cut);
        c.DrawLine(40, 26, 34, 13, cut);
    }

    [Painter("iconPouch")]
    private static void Pouch(SKCanvas c, PictureLook p)
    {
        using var s = Fill(SKColors.White);
        using var sack = new SKPath();
        sack.MoveTo(24, 22);
        sack.CubicTo(8, 32, 8, 56, 32, 56);
        sack.CubicTo(56, 56, 56, 32, 40, 22);
        sack.Close();
        c.DrawPath(sack, s);
        c.DrawRoundRect(new SKRect(22, 16, 42, 22), 3, 3, s);
        using var neck = new SKPath();
        neck.MoveTo(24, 16);
        neck.LineTo(18, 6);
        neck.LineTo(32, 12);
        neck.LineTo(46, 6);
        neck.LineTo(40, 16);
        neck.Close();
        c.DrawPath(neck, s);
        // Erases a band 3 high around y = 23, just where collar and sack meet, so the two white
        // shapes do not merge into one.
        using var tie = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
        c.DrawLine(22, 23, 42, 23, tie);
    }

    [Painter("iconChest")]
    private static void Chest(SKCanvas c, PictureLook p)
    {
        using var s = Fill(SKColors.White);
        c.DrawRoundRect(new SKRect(8, 14, 56, 30), 8, 8, s);
        c.DrawRect(new SKRect(8, 30, 56, 54), s);
        // Lid and body touch at y = 30; erasing a line at y = 31 is what separates them.
        using var cut = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
        c.DrawLine(8, 31, 56, 31, cut);
        // The lock is made in two steps: a hole is erased, then a white plate 2 units smaller on
        // all sides is drawn inside it, leaving a clear outline. Swapping the steps would erase
        // the plate.
        using var hole = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        c.DrawRoundRect(new SKRect(27, 26, 37, 38), 2, 2, hole);
        c.DrawRoundRect(new SKRect(29, 28, 35, 36), 1, 1, s);
    }

    [Painter("runeGlyph")]
    private static void RuneGlyph(SKCanvas c, PictureLook p) => Medallion(c, p, "纹", C(Palette.PaleJade), true);

    [Painter("runeHalo")]
    private static void RuneHalo(SKCanvas c, PictureLook p)
    {
        // Half the width serves as centre on both axes and as radius, so the picture is expected
        // to be square.
        var cx = p.Width / 2f;
        // Alpha goes 0, 40, 120, 0, so the light gathers in a ring and both the centre and the
        // outer edge stay clear.
        using var glow = Radial(new SKPoint(cx, cx), cx, C(Palette.PaleJade, 0), C(Palette.PaleJade, 40), C(Palette.PaleJade, 120), C(Palette.PaleJade, 0));
        c.DrawCircle(cx, cx, cx, glow);
        using var ring = Stroke(C(Palette.PaleJade, 200), 2);
        // Dashes of 10 with gaps of 7 break up the ring at 78% of the radius.
        ring.PathEffect = SKPathEffect.CreateDash([10, 7], 0);
        c.DrawCircle(cx, cx, cx * 0.78f, ring);
        using var gem = Fill(C(Palette.Gold));
        for (var i = 0; i < 8; i++)
        {
            // Steps of 45 degrees place eight diamonds at 90% of the radius, outside the dashed
            // ring.
            var a = i * MathF.PI / 4;
            FramePainters.Diamond(c, cx + MathF.Cos(a) * cx * 0.9f, cx + MathF.Sin(a) * cx * 0.9f, 4, gem);
        }
    }

    [Painter("levelUpRays")]
    private static void LevelUpRays(SKCanvas c, PictureLook p)
    {
        // Width alone sets the centre, so this too expects a square picture.
        var cx = p.Width / 2f;
        using var ray = Fill(C(Palette.Gold, 120));
        for (var i = 0; i < 12; i++)
        {
            // Save and Restore make each turn start from the unrotated canvas. Without them the
            // turns would add up: 0, 30, 90, 180 degrees and so on, instead of steps of 30.
            c.Save();
            c.RotateDegrees(i * 30, cx, cx);
            using var path = new SKPath();
            // The spike points up before rotation. With a width of 200, its base lies at y = 35,
            // 65 from the centre, and its tip at y = 2.
            path.MoveTo(cx - 5, cx * 0.35f);
            path.LineTo(cx, 2);
            path.LineTo(cx + 5, cx * 0.35f);
            path.Close();
            c.DrawPath(path, ray);
            c.Restore();
        }
        // Drawn last and with a radius of 0.7, the glow overlaps the ray bases at 0.65 and softens
        // where they begin.
        using var glow = Radial(new SKPoint(cx, cx), cx * 0.7f, C(Palette.Gold, 150), C(Palette.Gold, 0));
        c.DrawCircle(cx, cx, cx * 0.7f, glow);
    }

    [Painter("levelUpRing")]
    private static void LevelUpRing(SKCanvas c, PictureLook p)
    {
        var cx = p.Width / 2f;
        // The gradient's centre sits above the disc's, at 0.8 of the half width, so the disc looks
        // lit from above.
        using var disc = Radial(new SKPoint(cx, cx * 0.8f), cx, C("#1E5649"), C(Palette.DeepJade), C(Palette.Ink));
        c.DrawCircle(cx, cx, cx - 8, disc);
        // A stroke 5 wide at radius cx - 10 covers cx - 12.5 to cx - 7.5 and so hides the disc's
        // edge at cx - 8.
        using var ring = Stroke(SKColors.White, 5);
        c.DrawCircle(cx, cx, cx - 10, ring);
        using var hair = Stroke(SKColors.White.WithAlpha(110), 1.5f);
        c.DrawCircle(cx, cx, cx - 18, hair);
    }

    /// <summary>
    /// The plain row and the Up row share one frame and differ only in rim colour, which also
    /// colours the tab.
    /// </summary>
    [Painter("mateEventBg")]
    private static void MateEventBg(SKCanvas c, PictureLook p) => EventRow(c, p, C(Palette.PaleJade, 150));

    [Painter("mateEventBgUp")]
    private static void MateEventBgUp(SKCanvas c, PictureLook p) => EventRow(c, p, C(Palette.Gold));

    [Painter("mateEventMark")]
    private static void MateEventMark(SKCanvas c, PictureLook p) => Seal(c, p, "缘", C(Palette.PaleJade));

    [Painter("mateEventMarkUp")]
    private static void MateEventMarkUp(SKCanvas c, PictureLook p) => Seal(c, p, "升", C(Palette.Gold));

    [Painter("packRoad")]
    private static void PackRoad(SKCanvas c, PictureLook p)
    {
        // The gradient covers exactly the rectangle drawn next, from y = 20 to Height - 20, and is
        // clear at both ends so the road has no hard border. Change the two together.
        using var road = Vertical(20, p.Height - 20, C("#143A33", 0), C("#143A33", 235), C("#0C2420", 235), C("#0C2420", 0));
        c.DrawRect(0, 20, p.Width, p.Height - 40, road);
        // The edge lines sit 4 inside the band, where the fill is still faint.
        using var edge = Stroke(C(Palette.GoldDeep, 160), 2);
        c.DrawLine(0, 24, p.Width, 24, edge);
        c.DrawLine(0, p.Height - 24, p.Width, p.Height - 24, edge);
        using var dash = Stroke(C(Palette.PaleJade, 120), 3);
        dash.PathEffect = SKPathEffect.CreateDash([18, 14], 0);
        c.DrawLine(0, p.Height / 2f, p.Width, p.Height / 2f, dash);
    }

    /// <summary>
    /// Parses what follows the last underscore, so fortune_type2_1 gives 1 and the 2 in the middle
    /// is ignored. Without an underscore the whole name is parsed; text that is not a number throws
    /// FormatException.
    /// </summary>
    private static int Index(string name) => int.Parse(name[(name.LastIndexOf('_') + 1)..]);

    /// <summary>A round medallion: a dark disc in the colour's shade, a coloured rim and the glyph large in the middle.</summary>
    private static void Medallion(SKCanvas c, PictureLook p, string glyph, SKColor colour, bool rays)
    {
        var cx = p.Width / 2f;
        var cy = p.Height / 2f;
        // The radii hang together. For a width of 128, cx is 64 and r is 58: the disc has radius
        // 52, the rim covers 49.5 to 54.5, the gold line lies at 45 and the ticks run from 56 to
        // 62, outside the rim but inside the picture.
        var r = cx - 6;
        using var halo = Radial(new SKPoint(cx, cy), cx, colour.WithAlpha(110), colour.WithAlpha(0));
        c.DrawCircle(cx, cy, cx, halo);
        if (rays)
        {
            using var tick = Stroke(colour.WithAlpha(200), 3);
            for (var i = 0; i < 16; i++)
            {
                // Sixteen ticks, 22.5 degrees apart.
                var a = i * MathF.PI / 8;
                c.DrawLine(cx + MathF.Cos(a) * (r - 2), cy + MathF.Sin(a) * (r - 2), cx + MathF.Cos(a) * (r + 4), cy + MathF.Sin(a) * (r + 4), tick);
            }
        }
        using var disc = Radial(new SKPoint(cx, cy * 0.75f), r, Mix(colour, C(Palette.DeepJade), 0.55f), C(Palette.Ink));
        c.DrawCircle(cx, cy, r - 6, disc);
        using var rim = Stroke(colour, 5);
        c.DrawCircle(cx, cy, r - 6, rim);
        using var gold = Stroke(C(Palette.Gold, 160), 1.5f);
        c.DrawCircle(cx, cy, r - 13, gold);
        // A dark copy of the glyph, 2 right and 3 down, goes first as a shadow that lifts the
        // bright glyph off the disc.
        using var ink = Fill(C(Palette.Ink, 200));
        Glyph(c, glyph, cx + 2, cy + 3, r * 1.05f, ink);
        using var fill = Fill(Mix(colour, SKColors.White, 0.25f));
        Glyph(c, glyph, cx, cy, r * 1.05f, fill);
    }

    /// <summary>A square seal with rounded corners in the colour, the glyph cut out in ink.</summary>
    private static void Seal(SKCanvas c, PictureLook p, string glyph, SKColor colour)
    {
        // The glyph below is sized from the width alone, so the seal suits roughly square
        // pictures.
        var box = Box(p, 4);
        using var fill = Vertical(box.Top, box.Bottom, Mix(colour, SKColors.White, 0.2f), colour, Mix(colour, C(Palette.Ink), 0.35f));
        Frame(c, box, 10, fill, C(Palette.Paper, 200), 2);
        // The glyph is painted over the fill, not erased as in the icons, so the seal has no
        // holes.
        using var ink = Fill(C(Palette.Ink, 235));
        Glyph(c, glyph, p.Width / 2f, p.Height / 2f, p.Width * 0.62f, ink);
    }

    /// <summary>A row frame of the companion history: ink inside, a rim in the colour, a seal-red tab on the left.</summary>
    private static void EventRow(SKCanvas c, PictureLook p, SKColor rim)
    {
        using var fill = Vertical(0, p.Height, C("#10272A", 235), C("#0A1517", 235));
        Frame(c, Box(p, 1), 16, fill, rim, 2);
        // WithAlpha replaces the rim's alpha: the plain row's rim has 150, yet its tab gets 200.
        // The tab ends 14 short of top and bottom, so the row must be taller than 28.
        using var tab = Fill(rim.WithAlpha(200));
        c.DrawRoundRect(new SKRect(6, 14, 11, p.Height - 14), 2, 2, tab);
    }

    /// <summary>
    /// Blends channel by channel: t = 0 gives a and t = 1 gives b. A red of 100 mixed 0.25 towards
    /// white gives 138.75, cut to 138. Keep t within 0 to 1, so that the results fit a byte.
    /// </summary>
    private static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t), (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
}
