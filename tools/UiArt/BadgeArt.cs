using Mono;
using SkiaSharp;
using UiPackages;
using static UiArt.Ink;

namespace UiArt;

/// <summary>Tag chips, realm emblems, achievement medals and the fortune marks of companions.</summary>
public static class BadgeArt
{
    /// <summary>The tag rarity that marks a penalty; its chip is drawn in cinnabar.</summary>
    public const int PenaltyRare = 1;

    /// <summary>Band colours of the tag kinds 1 to 5; any other kind takes the last.</summary>
    private static readonly string[] TagBands = ["#7A3328", "#2B5674", "#2E6B5E", "#553C78", "#6A5428"];

    /// <summary>Glyphs of the fortune effects 1 to 3: a bond, a gift, an illness; any other effect takes the first.</summary>
    private static readonly string[] FortuneGlyphs = ["缘", "福", "厄"];

    /// <summary>Colours of the fortune kinds 1 to 3: jade for a good turn, gold for a gift, violet for a bad one.</summary>
    private static readonly Material[] FortuneMaterials = [Material.Jade, Material.Gold, Material.Violet];

    /// <summary>
    /// A tag chip at the chip's own shape: a band in the tag kind's colour, rimmed in its rarity's colour, with a
    /// round cap on the left that holds the tag's first character.
    /// </summary>
    public static void TagChip(SKCanvas c, PictureLook p, TagConfig tag, string chineseName)
    {
        float w = p.Width, h = p.Height;
        var penalty = tag.rare == PenaltyRare;
        var rim = penalty ? C(Palette.Cinnabar) : C(Palette.RarityColor(tag.rare));
        var band = C(penalty ? "#3A1512" : TagBands[Math.Clamp(tag.type, 1, TagBands.Length) - 1]);
        var r = new SKRect(1.5f, 1.5f, w - 1.5f, h - 1.5f);
        using (var fill = Vertical(r.Top, r.Bottom, Lighter(band, 0.28f), band, Darker(band, 0.35f)))
            c.DrawRoundRect(r, r.Height / 2, r.Height / 2, fill);
        using (var edge = Stroke(rim, 3)) c.DrawRoundRect(r, r.Height / 2, r.Height / 2, edge);
        using (var shine = Stroke(C(Palette.White, 50), 2)) c.DrawLine(h * 0.9f, 8, w - h * 0.6f, 8, shine);
        var cap = h / 2;
        using (var disc = Radial(new SKPoint(cap * 0.8f, cap * 0.7f), cap, Darker(band, 0.1f), Darker(band, 0.6f))) c.DrawCircle(cap, cap, cap - 4, disc);
        using (var ring = Stroke(rim, 2.5f)) c.DrawCircle(cap, cap, cap - 4, ring);
        using var glyph = Fill(penalty ? C("#F3A090") : C(Palette.Paper));
        Glyph(c, TablePainters.FirstHan(chineseName, ScenePainters.EmblemGlyph), cap, cap, h * 0.5f, glyph);
    }

    /// <summary>A realm's emblem: a rosette of one petal more per realm in the realm's colour, the realm's first character in gold on jade.</summary>
    public static void Realm(SKCanvas c, PictureLook p, LevelConfig level, string chineseName)
    {
        float cx = p.Width / 2f, cy = p.Height / 2f, r = cx - 4;
        var colour = SKColor.TryParse(level.levelColor, out var parsed) ? parsed : C(Palette.RarityColor(level.colorID));
        var petals = 4 + Math.Max(1, level.levelID);
        using (var glow = Radial(new SKPoint(cx, cy), r, colour.WithAlpha(120), colour.WithAlpha(0))) c.DrawCircle(cx, cy, r, glow);
        using var petalFill = Vertical(cy - r, cy + r, Lighter(colour, 0.45f), colour, Darker(colour, 0.45f));
        using var petalRim = Stroke(C(Palette.Ink, 220), 2);
        for (var i = 0; i < petals; i++)
        {
            c.Save();
            c.RotateDegrees(i * 360f / petals, cx, cy);
            using var petal = new SKPath();
            petal.MoveTo(cx, cy - r * 0.96f);
            petal.QuadTo(cx + r * 0.36f, cy - r * 0.55f, cx, cy - r * 0.2f);
            petal.QuadTo(cx - r * 0.36f, cy - r * 0.55f, cx, cy - r * 0.96f);
            petal.Close();
            c.DrawPath(petal, petalFill);
            c.DrawPath(petal, petalRim);
            c.Restore();
        }
        Disc(c, cx, cy, r * 0.56f, Material.Of("#1E5649", Palette.DeepJade), C(Palette.Gold));
        using var gold = Vertical(cy - r * 0.4f, cy + r * 0.4f, C("#FBE7B0"), C(Palette.Gold), C(Palette.GoldDeep));
        Glyph(c, TablePainters.FirstHan(chineseName, ScenePainters.EmblemGlyph), cx, cy, r * 0.62f, gold);
    }

    /// <summary>An achievement's medal: a gold disc on two ribbons, with the achievement's first character.</summary>
    public static void Medal(SKCanvas c, PictureLook p, string chineseName, int id)
    {
        float w = p.Width, h = p.Height, cx = w / 2, cy = h * 0.42f, r = h * 0.34f;
        var ribbon = id % 2 == 0 ? (C(Palette.JadeButton), C(Palette.Cinnabar)) : (C(Palette.Cinnabar), C(Palette.JadeButton));
        foreach (var (side, colour) in new[] { (-1f, ribbon.Item1), (1f, ribbon.Item2) })
        {
            using var tail = new SKPath();
            tail.MoveTo(cx + side * 6, cy);
            tail.LineTo(cx + side * 30, h - 4);
            tail.LineTo(cx + side * 20, h - 12);
            tail.LineTo(cx + side * 12, h - 2);
            tail.LineTo(cx + side * -6, cy + 10);
            tail.Close();
            using var fill = Fill(colour);
            c.DrawPath(tail, fill);
            using var edge = Stroke(C(Palette.Ink, 200), 1.5f);
            c.DrawPath(tail, edge);
        }
        using (var star = new SKPath())
        {
            for (var i = 0; i < 24; i++)
            {
                var rr = i % 2 == 0 ? r : r * 0.9f;
                var a = -MathF.PI / 2 + i * MathF.PI / 12;
                var pt = new SKPoint(cx + rr * MathF.Cos(a), cy + rr * MathF.Sin(a));
                if (i == 0) star.MoveTo(pt);
                else star.LineTo(pt);
            }
            star.Close();
            using var fill = Radial(new SKPoint(cx - r * 0.3f, cy - r * 0.3f), r * 1.4f, C("#FFF2C8"), C(Palette.Gold), C(Palette.GoldDeep));
            c.DrawPath(star, fill);
            using var edge = Stroke(C(Palette.Ink, 220), 2);
            c.DrawPath(star, edge);
        }
        using (var ring = Stroke(C(Palette.GoldDeep), 2)) c.DrawCircle(cx, cy, r * 0.72f, ring);
        using var ink = Fill(C("#5A3A10"));
        Glyph(c, TablePainters.FirstHan(chineseName, ScenePainters.EmblemGlyph), cx, cy, r * 0.9f, ink);
    }

    /// <summary>A fortune's charm: a knotted diamond in the effect's colour with its glyph, tassel below.</summary>
    public static void Fortune(SKCanvas c, PictureLook p, int effectType, string name)
    {
        float cx = p.Width / 2f, cy = p.Height * 0.44f, r = p.Width * 0.34f;
        var index = effectType is >= 1 and <= 3 ? effectType - 1 : 0;
        var m = FortuneMaterials[index];
        var turn = TablePainters.Seed(name) % 2 == 0 ? 0 : 6;
        using (var cord = Stroke(C(Palette.Cinnabar), 3))
        {
            c.DrawLine(cx, 4, cx, cy - r, cord);
            c.DrawLine(cx, cy + r, cx, p.Height - 22, cord);
        }
        using (var tassel = Fill(C(Palette.Cinnabar)))
        {
            using var t = new SKPath();
            t.MoveTo(cx - 3, p.Height - 24);
            t.LineTo(cx + 3, p.Height - 24);
            t.LineTo(cx + 8, p.Height - 4);
            t.LineTo(cx - 8, p.Height - 4);
            t.Close();
            c.DrawPath(t, tassel);
        }
        c.Save();
        c.RotateDegrees(45 + turn, cx, cy);
        var box = SKRect.Create(cx - r * 0.72f, cy - r * 0.72f, r * 1.44f, r * 1.44f);
        using (var fill = Vertical(box.Top, box.Bottom, m.Light, m.Dark)) c.DrawRoundRect(box, 8, 8, fill);
        using (var edge = Stroke(C(Palette.Gold), 3)) c.DrawRoundRect(box, 8, 8, edge);
        using (var inner = Stroke(C(Palette.Gold, 150), 1.5f)) c.DrawRoundRect(SKRect.Inflate(box, -6, -6), 5, 5, inner);
        c.Restore();
        using var ink = Fill(C(Palette.Ink));
        Glyph(c, FortuneGlyphs[index], cx, cy, r * 0.95f, ink);
    }

    /// <summary>
    /// A fortune kind's mark on a companion's card: a round badge (<paramref name="second"/> false) or a shield of the
    /// same colours, with the kind's glyph.
    /// </summary>
    public static void FortuneMark(SKCanvas c, PictureLook p, int type, bool second)
    {
        float cx = p.Width / 2f, cy = p.Height / 2f, r = cx - 4;
        var index = type is >= 1 and <= 3 ? type - 1 : 0;
        var m = FortuneMaterials[index];
        if (second)
        {
            using var shield = new SKPath();
            shield.MoveTo(cx, cy - r);
            shield.LineTo(cx + r * 0.85f, cy - r * 0.6f);
            shield.CubicTo(cx + r * 0.85f, cy + r * 0.3f, cx + r * 0.4f, cy + r * 0.75f, cx, cy + r);
            shield.CubicTo(cx - r * 0.4f, cy + r * 0.75f, cx - r * 0.85f, cy + r * 0.3f, cx - r * 0.85f, cy - r * 0.6f);
            shield.Close();
            using var fill = Vertical(cy - r, cy + r, m.Light, m.Dark);
            c.DrawPath(shield, fill);
            using var edge = Stroke(C(Palette.Gold), 3.5f);
            c.DrawPath(shield, edge);
        }
        else Disc(c, cx, cy, r, m, C(Palette.Gold));
        using var ink = Fill(C(Palette.Ink));
        Glyph(c, FortuneGlyphs[index], cx, cy + (second ? -2 : 0), r * 1.0f, ink);
    }

    /// <summary>A shaded disc with a rim.</summary>
    public static void Disc(SKCanvas c, float cx, float cy, float r, Material m, SKColor rim)
    {
        using (var shadow = Fill(C("#000000", 110)))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2);
            c.DrawCircle(cx, cy + 2, r, shadow);
        }
        using (var fill = Radial(new SKPoint(cx - r * 0.3f, cy - r * 0.35f), r * 1.5f, m.Light, m.Dark)) c.DrawCircle(cx, cy, r, fill);
        using var edge = Stroke(rim, 3);
        c.DrawCircle(cx, cy, r - 1.5f, edge);
    }

    public static SKColor Lighter(SKColor c, float t) =>
        new((byte)(c.Red + (255 - c.Red) * t), (byte)(c.Green + (255 - c.Green) * t), (byte)(c.Blue + (255 - c.Blue) * t), c.Alpha);

    public static SKColor Darker(SKColor c, float t) =>
        new((byte)(c.Red * (1 - t)), (byte)(c.Green * (1 - t)), (byte)(c.Blue * (1 - t)), c.Alpha);
}
