using SkiaSharp;
using UiPackages;
using static UiArt.Ink;

namespace UiArt;

/// <summary>Card back, emblem and the backgrounds: night mountains over jade, and paper.</summary>
public static class ScenePainters
{
    /// <summary>The game's emblem glyph, shown on card backs and the main menu.</summary>
    public const string EmblemGlyph = "道";

    /// <summary>Fixed seed of the scattered stars and fibres, so every run draws the same pictures.</summary>
    public const int Seed = 20260101;

    [Painter("cardBack")]
    private static void CardBack(SKCanvas c, PictureLook p)
    {
        var r = Box(p, 3);
        using var fill = Vertical(r.Top, r.Bottom, C("#1B4A41"), C(Palette.DeepJade), C("#0A1D1B"));
        Frame(c, r, 16, fill, C(Palette.GoldDeep), 4);
        using var lattice = Stroke(C(Palette.PaleJade, 28), 1.5f);
        c.Save();
        c.ClipRoundRect(new SKRoundRect(Box(p, 14), 10, 10), antialias: true);
        for (var d = -p.Height; d < p.Width + p.Height; d += 18)
        {
            c.DrawLine(d, 0, d + p.Height, p.Height, lattice);
            c.DrawLine(d, p.Height, d + p.Height, 0, lattice);
        }
        c.Restore();
        using var inner = Stroke(C(Palette.Gold, 160), 2);
        c.DrawRoundRect(Box(p, 14), 10, 10, inner);
        var cx = p.Width / 2f;
        var cy = p.Height / 2f;
        using var disc = Radial(new SKPoint(cx, cy), 64, C(Palette.Jade), C(Palette.DeepJade));
        c.DrawCircle(cx, cy, 60, disc);
        using var ring = Stroke(C(Palette.Gold), 3);
        c.DrawCircle(cx, cy, 60, ring);
        using var ring2 = Stroke(C(Palette.Gold, 110), 1.5f);
        c.DrawCircle(cx, cy, 52, ring2);
        using var glyph = Fill(C(Palette.Gold));
        Glyph(c, EmblemGlyph, cx, cy, 70, glyph);
        using var gem = Fill(C(Palette.Gold));
        FramePaintersGems(c, p, gem);
    }

    [Painter("emblem")]
    private static void Emblem(SKCanvas c, PictureLook p)
    {
        var cx = p.Width / 2f;
        var cy = p.Height / 2f;
        using var glow = Radial(new SKPoint(cx, cy), cx, C(Palette.Gold, 90), C(Palette.Gold, 0));
        c.DrawCircle(cx, cy, cx, glow);
        using var disc = Radial(new SKPoint(cx, cy * 0.8f), cx * 0.8f, C("#1E5649"), C(Palette.DeepJade));
        c.DrawCircle(cx, cy, cx * 0.72f, disc);
        using var ring = Stroke(C(Palette.Gold), 4);
        c.DrawCircle(cx, cy, cx * 0.72f, ring);
        using var glyph = Fill(C(Palette.Gold));
        Glyph(c, EmblemGlyph, cx, cy, cx * 0.9f, glyph);
    }

    [Painter("portraitBack")]
    private static void PortraitBack(SKCanvas c, PictureLook p)
    {
        float cx = p.Width / 2f, cy = p.Height / 2f;
        using var disc = Radial(new SKPoint(cx, cy * 0.7f), p.Width * 0.7f, C("#2A5E52"), C(Palette.DeepJade));
        c.DrawRect(0, 0, p.Width, p.Height, disc);
        using var figure = Fill(C(Palette.PaleJade, 70));
        c.DrawCircle(cx, cy * 0.78f, p.Width * 0.2f, figure);
        c.DrawOval(new SKRect(cx - p.Width * 0.34f, cy * 1.22f, cx + p.Width * 0.34f, p.Height * 1.25f), figure);
    }

    [Painter("bgMain")]
    private static void BackgroundMain(SKCanvas c, PictureLook p)
    {
        float w = p.Width, h = p.Height;
        using var sky = Vertical(0, h, C(Palette.Ink), C("#0B1A1B"), C(Palette.DeepJade));
        c.DrawRect(0, 0, w, h, sky);
        var random = new Random(Seed);
        using var star = Fill(C(Palette.Paper, 150));
        for (var i = 0; i < 60; i++) c.DrawCircle((float)random.NextDouble() * w, (float)random.NextDouble() * h * 0.5f, 0.5f + (float)random.NextDouble(), star);
        using var moon = Radial(new SKPoint(w * 0.74f, h * 0.16f), 60, C(Palette.Paper, 230), C(Palette.Gold, 40), C(Palette.Gold, 0));
        c.DrawCircle(w * 0.74f, h * 0.16f, 60, moon);
        Ridge(c, w, h, 0.55f, 40, C("#12332D"), random);
        Ridge(c, w, h, 0.66f, 55, C("#0F2A26"), random);
        Ridge(c, w, h, 0.78f, 45, C("#0A1F1C"), random);
        using var mist = Vertical(h * 0.6f, h, C(Palette.PaleJade, 0), C(Palette.PaleJade, 28), C(Palette.Ink, 200));
        c.DrawRect(0, h * 0.6f, w, h * 0.4f, mist);
    }

    [Painter("bgPaper")]
    private static void BackgroundPaper(SKCanvas c, PictureLook p)
    {
        using var paper = Vertical(0, p.Height, C(Palette.Paper), C("#E6D9BC"));
        c.DrawRect(0, 0, p.Width, p.Height, paper);
        var random = new Random(Seed);
        using var fibre = Stroke(C(Palette.GoldDeep, 22), 1);
        for (var i = 0; i < 140; i++)
        {
            var x = (float)random.NextDouble() * p.Width;
            var y = (float)random.NextDouble() * p.Height;
            c.DrawLine(x, y, x + 6 + (float)random.NextDouble() * 10, y + (float)random.NextDouble() * 3 - 1.5f, fibre);
        }
    }

    private static void Ridge(SKCanvas c, float w, float h, float level, float height, SKColor color, Random random)
    {
        using var path = new SKPath();
        path.MoveTo(0, h);
        var y0 = h * level;
        for (var x = 0f; x <= w + 30; x += 30)
            path.LineTo(x, y0 - (float)random.NextDouble() * height);
        path.LineTo(w, h);
        path.Close();
        using var fill = Fill(color);
        c.DrawPath(path, fill);
    }

    private static void FramePaintersGems(SKCanvas c, PictureLook p, SKPaint gem)
    {
        FramePainters.Diamond(c, p.Width / 2f, 14, 5, gem);
        FramePainters.Diamond(c, p.Width / 2f, p.Height - 14, 5, gem);
    }
}
