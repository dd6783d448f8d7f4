using SkiaSharp;
using UiPackages;
using static UiArt.Ink;

namespace UiArt;

/// <summary>Story scenes, companions' backdrops and figures, and the banners of world events.</summary>
public static class SceneArt
{
    /// <summary>Skies of scenes (top, horizon): jade dawn, dusk, night, and rose.</summary>
    private static readonly (string Top, string Horizon)[] Skies =
    [
        ("#16423A", "#8FC4A8"),
        ("#3A2440", "#E0A070"),
        ("#0C1624", "#3F5A78"),
        ("#4A2A3A", "#E6B0A0"),
    ];

    /// <summary>Event banners by the event's colour kind 1 to 3: a spirit tide, a thriving market, demons abroad.</summary>
    private static readonly (string Top, string Bottom, string Swirl)[] Events =
    [
        ("#1E6A6A", "#0A2026", "#9CE6D8"),
        ("#7A5A1E", "#22180A", "#F6DC98"),
        ("#6E1E1E", "#1A0808", "#F08070"),
    ];

    /// <summary>Characters whose presence in a name makes a figure an elder or a maiden.</summary>
    private const string ElderMarks = "老翁叟长", MaidenMarks = "女娘姑妹仙";

    public static void Story(SKCanvas c, PictureLook p, int id, int group, string chineseTitle)
    {
        float w = p.Width, h = p.Height;
        var random = new Random(TablePainters.Seed(p.Name));
        Landscape(c, w, h, Skies[(group + id) % Skies.Length], random);
        var moon = new SKPoint(w * (0.7f - 0.4f * (id % 2)), h * 0.32f);
        var r = h * 0.2f;
        using (var glow = Radial(moon, r * 2, C(Palette.Paper, 110), C(Palette.Paper, 0))) c.DrawCircle(moon, r * 2, glow);
        using (var disc = Radial(new SKPoint(moon.X - r * 0.3f, moon.Y - r * 0.3f), r * 1.4f, C("#FFF8E6"), C(Palette.PaperShade))) c.DrawCircle(moon, r, disc);
        using var ink = Fill(C(Palette.Ink, 220));
        Glyph(c, TablePainters.FirstHan(chineseTitle, ScenePainters.EmblemGlyph), moon.X, moon.Y, r * 1.25f, ink);
        Frame(c, w, h);
    }

    public static void Backdrop(SKCanvas c, PictureLook p, int id)
    {
        float w = p.Width, h = p.Height;
        var random = new Random(TablePainters.Seed(p.Name));
        Landscape(c, w, h, Skies[id % Skies.Length], random);
        Frame(c, w, h);
    }

    /// <summary>A companion standing, clear around: an elder, a maiden or a cultivator as the name says, robed in colours of its own.</summary>
    public static void Figure(SKCanvas c, PictureLook p, int id, string chineseName = "")
    {
        float w = p.Width, h = p.Height;
        var motif = chineseName.Any(ElderMarks.Contains) ? Motif.Elder : chineseName.Any(MaidenMarks.Contains) ? Motif.Maiden : Motif.Figure;
        var accent = C(Palette.RarityColor(2 + id % 5));
        using (var glow = Radial(new SKPoint(w / 2, h * 0.55f), w * 0.55f, accent.WithAlpha(90), accent.WithAlpha(0))) c.DrawCircle(w / 2, h * 0.55f, w * 0.55f, glow);
        var size = Math.Min(w * 1.25f, h * 0.92f);
        Motifs.Draw(c, motif, SKRect.Create((w - size) / 2, h - size - 4, size, size), accent, chineseName);
    }

    public static void EventBanner(SKCanvas c, PictureLook p, int colorType, string chineseName)
    {
        float w = p.Width, h = p.Height;
        var (top, bottom, swirl) = Events[Math.Clamp(colorType, 1, Events.Length) - 1];
        using (var fill = Vertical(0, h, C(top), C(bottom))) c.DrawRoundRect(SKRect.Create(0, 0, w, h), 14, 14, fill);
        var random = new Random(TablePainters.Seed(p.Name));
        using var line = Stroke(C(swirl, 90), 3);
        for (var i = 0; i < 7; i++)
        {
            var x = w * (float)random.NextDouble();
            var y = h * (0.2f + 0.7f * (float)random.NextDouble());
            var r = h * (0.12f + 0.18f * (float)random.NextDouble());
            c.DrawArc(new SKRect(x - r, y - r, x + r, y + r), 180, 270, false, line);
        }
        var cx = w / 2f;
        using (var glow = Radial(new SKPoint(cx, h / 2), h * 0.6f, C(swirl, 150), C(swirl, 0))) c.DrawCircle(cx, h / 2, h * 0.6f, glow);
        BadgeArt.Disc(c, cx, h / 2, h * 0.34f, Material.Of("#1E5649", Palette.DeepJade), C(Palette.Gold));
        using var gold = Vertical(h * 0.25f, h * 0.75f, C("#FBE7B0"), C(Palette.Gold), C(Palette.GoldDeep));
        Glyph(c, TablePainters.FirstHan(chineseName, ScenePainters.EmblemGlyph), cx, h / 2, h * 0.4f, gold);
        using var rim = Stroke(C(Palette.Gold, 200), 3);
        c.DrawRoundRect(SKRect.Create(1.5f, 1.5f, w - 3, h - 3), 13, 13, rim);
    }

    /// <summary>Sky, three ranges of peaks fading into mist, and a pine on a near ridge.</summary>
    private static void Landscape(SKCanvas c, float w, float h, (string Top, string Horizon) sky, Random random)
    {
        using (var fill = Vertical(0, h, C(sky.Top), C(sky.Horizon))) c.DrawRect(0, 0, w, h, fill);
        var far = C(sky.Top);
        foreach (var (level, height, alpha) in new[] { (0.62f, 0.22f, (byte)110), (0.76f, 0.2f, (byte)170), (0.9f, 0.16f, (byte)240) })
        {
            using var path = new SKPath();
            path.MoveTo(0, h);
            path.LineTo(0, h * level);
            var x = 0f;
            while (x < w)
            {
                var step = w * (0.14f + 0.16f * (float)random.NextDouble());
                path.QuadTo(x + step / 2, h * (level - height * (0.5f + 0.5f * (float)random.NextDouble())), x + step, h * (level - height * 0.15f * (float)random.NextDouble()));
                x += step;
            }
            path.LineTo(w, h);
            path.Close();
            using var fill = Fill(BadgeArt.Darker(far, 0.35f).WithAlpha(alpha));
            c.DrawPath(path, fill);
            using var mist = Vertical(h * (level - 0.04f), h * (level + 0.08f), C(Palette.White, 0), C(Palette.White, 30), C(Palette.White, 0));
            c.DrawRect(0, h * (level - 0.04f), w, h * 0.12f, mist);
        }
        var px = w * (0.1f + 0.15f * (float)random.NextDouble());
        using var trunk = Stroke(C(Palette.Ink, 230), Math.Max(2, w * 0.012f));
        c.DrawLine(px, h, px + w * 0.02f, h * 0.72f, trunk);
        using var needles = Fill(C(Palette.Ink, 230));
        for (var i = 0; i < 3; i++)
        {
            var y = h * (0.74f + i * 0.06f);
            c.DrawOval(new SKRect(px - w * 0.09f + i * w * 0.01f, y - h * 0.02f, px + w * 0.1f - i * w * 0.01f, y + h * 0.02f), needles);
        }
    }

    private static void Frame(SKCanvas c, float w, float h)
    {
        using var vignette = Radial(new SKPoint(w / 2, h / 2), Math.Max(w, h) * 0.7f, C("#000000", 0), C("#000000", 0), C("#000000", 120));
        c.DrawRect(0, 0, w, h, vignette);
    }
}
