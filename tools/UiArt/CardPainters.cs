/*
 * Paints the fixed parts of a card and the wrappers of a card pack, each method under the picture
 * names in its Painter attributes. They share one signature and take their measures from the
 * PictureLook, apart from lengths fixed in pixels. CardArtSample and CardArtOfKind both end in
 * CardArt, which picks colours by mood and builds its hills with Peaks; the three wrapper painters
 * pass their colours to Pack. The picture's name is input too: it decides the mood in
 * CardArtOfKind and the shift in Pack.
 */
using SkiaSharp;
using UiPackages;
using static UiArt.Ink;

namespace UiArt;

/// <summary>The card face, its sample picture, name ribbon, tag chip and marks, and the card pack's wrappers.</summary>
public static class CardPainters
{
    /// <summary>The glyph on the sample card picture: a sword, like the sample card's name.</summary>
    public const string SampleGlyph = "剑";

    /// <summary>Fixed seed of the sample picture's mist, so every run draws the same picture.</summary>
    public const int Seed = 20260214;

    /// <summary>
    /// The corner radius shrinks as the frames move inwards (18 at inset 2, 12 at 8, 9 at 12),
    /// which keeps the lines nearly parallel round the bends. Each gem is centred on the square
    /// corner of the middle frame, in the space its rounding leaves open.
    /// </summary>
    [Painter("cardFace")]
    private static void CardFace(SKCanvas c, PictureLook p)
    {
        var r = Box(p, 2);
        using var fill = Vertical(r.Top, r.Bottom, C("#1A3B35"), C("#10262A"), C("#0A1719"));
        Frame(c, r, 18, fill, C(Palette.GoldDeep), 3);
        using var inner = Stroke(C(Palette.Gold, 150), 1.5f);
        c.DrawRoundRect(Box(p, 8), 12, 12, inner);
        using var hair = Stroke(C(Palette.PaleJade, 60), 1);
        c.DrawRoundRect(Box(p, 12), 9, 9, hair);
        using var gem = Fill(C(Palette.Gold));
        foreach (var (x, y) in new[] { (8f, 8f), (p.Width - 8f, 8f), (8f, p.Height - 8f), (p.Width - 8f, p.Height - 8f) })
            FramePainters.Diamond(c, x, y, 5, gem);
    }

    /// <summary>
    /// Passes a fixed glyph and mood, so neither the look's name nor its own glyph has a say.
    /// </summary>
    [Painter("cardArtSample")]
    private static void CardArtSample(SKCanvas c, PictureLook p) => CardArt(c, p, SampleGlyph, Mood.Jade);

    /// <summary>The picture of a kind of card: its glyph over peaks, at dusk for foes and perils, at night for people.</summary>
    [Painter(Pictures.CardArtPrefix + "*")]
    private static void CardArtOfKind(SKCanvas c, PictureLook p) =>
        CardArt(c, p, p.Glyph ?? ScenePainters.EmblemGlyph, MoodOf(p.Name[Pictures.CardArtPrefix.Length..]));

    /// <summary>
    /// Jade is the fallback, both in MoodOf and in the colour switch of CardArt, so a new mood
    /// needs a case there to look different.
    /// </summary>
    private enum Mood { Jade, Dusk, Night }

    /// <summary>
    /// Entries must match the part of the picture's name after the prefix exactly, case included:
    /// "Boss" gives Dusk, "boss" would give Jade.
    /// </summary>
    private static readonly HashSet<string> Hostile = ["Beast", "HumanEnemy", "Boss", "InnerDemon", "Calamity", "Puppet"];
    private static readonly HashSet<string> People = ["Role", "Npc", "Companion", "Fox", "Shop", "Encounter"];

    /// <summary>
    /// A kind in neither set, such as "Herb", gets Jade, and so does an empty one.
    /// </summary>
    private static Mood MoodOf(string kind) => Hostile.Contains(kind) ? Mood.Dusk : People.Contains(kind) ? Mood.Night : Mood.Jade;

    private static void CardArt(SKCanvas c, PictureLook p, string glyphText, Mood mood)
    {
        float w = p.Width, h = p.Height;
        // The first three colour the sky from top to bottom. The last three fill the ranges in
        // drawing order, so near belongs to the highest and rearmost range, at 0.62 of the height,
        // and far to the one in front of it.
        var (top, mid, low, near, far, nearest) = mood switch
        {
            Mood.Dusk => ("#7A3A2C", "#4A2420", "#22110F", "#5C2A22", "#3D1C18", "#1E0E0C"),
            Mood.Night => ("#3B3C6E", "#252848", "#121426", "#2E3060", "#1E2042", "#0E1022"),
            _ => ("#2F6A5C", "#1B4740", "#0F2A27", "#24564B", "#163B34", "#0C2220"),
        };
        using var sky = Vertical(0, h, C(top), C(mid), C(low));
        c.DrawRect(0, 0, w, h, sky);
        using var sun = Radial(new SKPoint(w * 0.5f, h * 0.42f), w * 0.42f, C(Palette.Gold, 120), C(Palette.Gold, 0));
        c.DrawCircle(w * 0.5f, h * 0.42f, w * 0.42f, sun);
        // One generator runs through all three ranges, so their outlines differ from each other.
        // It starts afresh on each call, so kinds of equal size share the same hills in other
        // colours.
        var random = new Random(Seed);
        Peaks(c, w, h, 0.62f, 50, C(near), random);
        Peaks(c, w, h, 0.78f, 40, C(far), random);
        Peaks(c, w, h, 0.92f, 30, C(nearest), random);
        using var glow = Fill(C(Palette.Ink, 150));
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
        // Drawn first and shifted right and down, so the blurred copy shows as a shadow behind the
        // gold glyph.
        Glyph(c, glyphText, w / 2 + 3, h * 0.46f + 4, h * 0.62f, glow);
        // The glyph's box spans about 0.15 to 0.77 of the height, so the gradient spends nearly
        // its whole range on it.
        using var glyph = Vertical(h * 0.15f, h * 0.8f, C("#FBE7B0"), C(Palette.Gold), C(Palette.GoldDeep));
        Glyph(c, glyphText, w / 2, h * 0.46f, h * 0.62f, glyph);
    }

    /// <summary>
    /// The slanted ends are always 12 wide and only the middle stretches. The width has to exceed
    /// 32, or the two slants would cross.
    /// </summary>
    [Painter("namePlate")]
    private static void NamePlate(SKCanvas c, PictureLook p)
    {
        float w = p.Width, h = p.Height;
        using var path = new SKPath();
        path.MoveTo(4, h / 2);
        path.LineTo(16, 3);
        path.LineTo(w - 16, 3);
        path.LineTo(w - 4, h / 2);
        path.LineTo(w - 16, h - 3);
        path.LineTo(16, h - 3);
        path.Close();
        using var fill = Vertical(3, h - 3, C("#0B1B1C", 240), C(Palette.Ink, 245));
        c.DrawPath(path, fill);
        using var rim = Stroke(C(Palette.Gold), 2);
        c.DrawPath(path, rim);
        using var gem = Fill(C(Palette.Gold));
        FramePainters.Diamond(c, 13, h / 2, 3.5f, gem);
        FramePainters.Diamond(c, w - 13, h / 2, 3.5f, gem);
    }

    /// <summary>
    /// All parts hang on the left end's circle. At a height of 32 the body is 30 high, cap is 15
    /// and the disc sits at (16, 16) with radius 14; its right edge is at 30, just where the shine
    /// starts.
    /// </summary>
    [Painter("tagChip")]
    private static void TagChip(SKCanvas c, PictureLook p)
    {
        var r = Box(p, 1);
        using var fill = Vertical(r.Top, r.Bottom, C("#2C6557"), C(Palette.Jade));
        Frame(c, r, r.Height / 2, fill, C(Palette.PaleJade, 200), 1.5f);
        using var shine = Stroke(C(Palette.White, 50), 1);
        c.DrawLine(r.Height, 5, p.Width - 12, 5, shine);
        var cap = r.Height / 2;
        using var disc = Radial(new SKPoint(r.Left + cap - 2, r.Top + cap - 2), cap, C("#FBE7B0"), C(Palette.Gold), C(Palette.GoldDeep));
        c.DrawCircle(r.Left + cap, r.Top + cap, cap - 1, disc);
        using var dot = Fill(C(Palette.DeepJade));
        FramePainters.Diamond(c, r.Left + cap, r.Top + cap, cap * 0.45f, dot);
    }

    /// <summary>
    /// The inner disc covers all but the edge of the gold one. At a width of 48 the gold shows from
    /// radius 16 to 20, then the dark rim takes over up to 22.
    /// </summary>
    [Painter("luckBadge")]
    private static void LuckBadge(SKCanvas c, PictureLook p)
    {
        float cx = p.Width / 2f, cy = p.Height / 2f;
        using var disc = Radial(new SKPoint(cx * 0.8f, cy * 0.7f), cx, C("#FBE7B0"), C(Palette.Gold), C(Palette.GoldDeep));
        c.DrawCircle(cx, cy, cx - 2, disc);
        using var rim = Stroke(C(Palette.Ink, 200), 2);
        c.DrawCircle(cx, cy, cx - 3, rim);
        using var inner = Fill(C(Palette.DeepJade));
        c.DrawCircle(cx, cy, cx - 8, inner);
    }

    /// <summary>
    /// The arrow has a fixed size, and below a width of about 31 its shaft would run into the rim.
    /// Shaft and head overlap by one pixel, which prevents a seam between them.
    /// </summary>
    [Painter("markDebuff")]
    private static void MarkDebuff(SKCanvas c, PictureLook p)
    {
        float cx = p.Width / 2f, cy = p.Height / 2f;
        using var disc = Fill(C(Palette.Cinnabar));
        c.DrawCircle(cx, cy, cx - 2, disc);
        using var rim = Stroke(C(Palette.Paper), 2);
        c.DrawCircle(cx, cy, cx - 3, rim);
        using var arrow = Fill(C(Palette.Paper));
        using var path = new SKPath();
        path.MoveTo(cx - 9, cy - 2);
        path.LineTo(cx, cy + 10);
        path.LineTo(cx + 9, cy - 2);
        path.Close();
        c.DrawPath(path, arrow);
        c.DrawRect(cx - 3.5f, cy - 11, 7, 10, arrow);
    }

    /// <summary>
    /// The circles follow the width and the glyph the height, so the two only stay in proportion on
    /// a square picture.
    /// </summary>
    [Painter("markStore")]
    private static void MarkStore(SKCanvas c, PictureLook p)
    {
        float cx = p.Width / 2f, cy = p.Height / 2f;
        using var disc = Radial(new SKPoint(cx * 0.8f, cy * 0.7f), cx, C("#EC8476"), C(Palette.Cinnabar), C("#8E2F27"));
        c.DrawCircle(cx, cy, cx - 2, disc);
        using var rim = Stroke(C(Palette.Gold), 2.5f);
        c.DrawCircle(cx, cy, cx - 4, rim);
        using var glyph = Fill(C(Palette.Paper));
        Glyph(c, "售", cx, cy, p.Height * 0.5f, glyph);
    }

    /// <summary>
    /// An alpha of 170 covers two thirds, so what lies below still shows through.
    /// </summary>
    [Painter("countdownMask")]
    private static void CountdownMask(SKCanvas c, PictureLook p)
    {
        using var fill = Fill(C(Palette.Ink, 170));
        c.DrawRoundRect(Box(p), 12, 12, fill);
    }

    [Painter("priceTag")]
    private static void PriceTag(SKCanvas c, PictureLook p)
    {
        var r = Box(p, 1);
        using var fill = Vertical(r.Top, r.Bottom, C("#13221F", 240), C(Palette.Ink, 240));
        Frame(c, r, r.Height / 2, fill, C(Palette.Gold), 2);
    }

    /// <summary>
    /// One painter serves the whole pack and both halves; Pack tells them apart by the name's
    /// ending.
    /// </summary>
    [Painter("packOpaque")]
    [Painter("packOpaqueUp")]
    [Painter("packOpaqueDown")]
    private static void PackOpaque(SKCanvas c, PictureLook p) =>
        Pack(c, p, C("#E4D6B4"), C("#C9B48A"), C(Palette.GoldDeep), C(Palette.Cinnabar), 255);

    /// <summary>
    /// The low alpha lets whatever lies under the wrapper show through.
    /// </summary>
    [Painter("packPeek")]
    [Painter("packPeekUp")]
    [Painter("packPeekDown")]
    private static void PackPeek(SKCanvas c, PictureLook p) =>
        Pack(c, p, C("#CFE7DC"), C("#8DBFAA"), C(Palette.PaleJade), C(Palette.JadeButton), 110);

    [Painter("packAd")]
    [Painter("packAdUp")]
    [Painter("packAdDown")]
    private static void PackAd(SKCanvas c, PictureLook p) =>
        Pack(c, p, C("#F6DC98"), C(Palette.Gold), C(Palette.GoldDeep), C("#7A4FB0"), 255);

    /// <summary>
    /// A paper wrapper folded over a pile of cards and closed with a round seal across its middle; the halves are
    /// the wrapper's upper and lower part, which split apart when the pack opens.
    /// </summary>
    private static void Pack(SKCanvas c, PictureLook p, SKColor light, SKColor dark, SKColor rim, SKColor seal, byte alpha)
    {
        // The wrapper is laid out at this height whatever the picture's own. A "Down" picture
        // moves it up by 118, so the lower half starts at the top edge; the others start at 0.
        // Both halves thus cut the same drawing at its middle and meet without a step, provided
        // the upper one is 118 high.
        const float fullHeight = 236;
        var offset = p.Name.EndsWith("Down", StringComparison.Ordinal) ? -fullHeight / 2 : 0;
        c.Save();
        c.Translate(0, offset);
        var r = new SKRect(3, 3, p.Width - 3, fullHeight - 3);
        using var fill = Vertical(r.Top, r.Bottom, light.WithAlpha(alpha), dark.WithAlpha(alpha));
        Frame(c, r, 14, fill, rim, 3);
        using var fold = Stroke(rim.WithAlpha(150), 1.5f);
        c.DrawLine(r.Left + 8, 26, r.MidX, 52, fold);
        c.DrawLine(r.Right - 8, 26, r.MidX, 52, fold);
        c.DrawLine(r.Left + 8, fullHeight - 26, r.MidX, fullHeight - 52, fold);
        c.DrawLine(r.Right - 8, fullHeight - 26, r.MidX, fullHeight - 52, fold);
        // The band is denser than the paper: 110 becomes 170. 255 would become 315, which the cast
        // would wrap to 59 without the cap.
        using var band = Fill(seal.WithAlpha((byte)Math.Min(255, alpha + 60)));
        c.DrawRect(r.Left, fullHeight / 2 - 9, r.Width, 18, band);
        // Ignores the wrapper's alpha, so the seal stays nearly solid on a see-through pack.
        using var disc = Radial(new SKPoint(r.MidX - 6, fullHeight / 2 - 6), 30, seal.WithAlpha(255), seal.WithAlpha(230));
        c.DrawCircle(r.MidX, fullHeight / 2, 26, disc);
        using var ring = Stroke(C(Palette.Gold), 2.5f);
        c.DrawCircle(r.MidX, fullHeight / 2, 26, ring);
        using var glyph = Fill(C(Palette.Paper));
        Glyph(c, ScenePainters.EmblemGlyph, r.MidX, fullHeight / 2, 30, glyph);
        c.Restore();
    }

    /// <summary>
    /// Fills a jagged range down to the bottom edge. Level is a share of the picture's height, but
    /// height is in pixels: the most a point can rise above that line.
    /// </summary>
    private static void Peaks(SKCanvas c, float w, float h, float level, float height, SKColor color, Random random)
    {
        using var path = new SKPath();
        path.MoveTo(0, h);
        var y0 = h * level;
        // Running 25 past the width puts the last point on or beyond the right edge: at 110 the
        // points end at 125.
        for (var x = 0f; x <= w + 25; x += 25)
            path.LineTo(x, y0 - (float)random.NextDouble() * height);
        path.LineTo(w, h);
        path.Close();
        using var fill = Fill(color);
        c.DrawPath(path, fill);
    }
}
