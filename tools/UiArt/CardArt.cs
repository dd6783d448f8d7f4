/*
 * Paints a card's two pictures: Picture fills a rectangle with a scene, Icon a disc with a
 * medallion. Both take the background from Sky and the accent from the card's colorID, then give
 * Motifs a square to draw the emblem in. Picture also calls Rays, Ridges and Sparks, which draw in
 * turn from one Random, so their order shapes the result.
 */
using Mono;
using SkiaSharp;
using UiPackages;
using static UiArt.Ink;

namespace UiArt;

/// <summary>
/// A card's picture and its round icon: the emblem of the card's kind on a sky of the kind's colours, haloed in the
/// colour of its rarity, with rays from the fourth rarity on and sparks from the fifth, and the card's own character
/// on a red seal.
/// </summary>
public static class CardArt
{
    /// <summary>Rarity from which a picture gets rays behind its emblem, and from which it gets sparks too.</summary>
    public const int RaysFrom = 4, SparksFrom = 5;

    /// <summary>Share of the picture's height the emblem takes.</summary>
    public const float EmblemShare = 0.62f;

    /// <summary>The sky of a kind: top and bottom colour.</summary>
    public static (SKColor Top, SKColor Bottom) Sky(CardType type) => type switch
    {
        CardType.Herb => (C("#3F7C4C"), C("#10281A")),
        CardType.Pill => (C("#7E4E26"), C("#26130A")),
        CardType.Scripture or CardType.Technique => (C("#34497A"), C("#0F1730")),
        CardType.Ore or CardType.SpiritStone => (C("#28646E"), C("#0B2026")),
        CardType.Weapon => (C("#3E5264"), C("#10171E")),
        CardType.Treasure => (C("#6E5A2A"), C("#20180A")),
        CardType.Talisman or CardType.Rune => (C("#5E3258"), C("#1B0C1A")),
        CardType.Encounter or CardType.Shop or CardType.CaveAbode or CardType.SecretRealm => (C("#5E3E62"), C("#170F1E")),
        CardType.Beast or CardType.HumanEnemy or CardType.Boss or CardType.InnerDemon or CardType.Calamity => (C("#6E2626"), C("#1C0909")),
        CardType.Pet or CardType.Fox => (C("#546E36"), C("#16200C")),
        CardType.Puppet => (C("#5E442A"), C("#1A120A")),
        CardType.QuanJiao or CardType.ComboFist or CardType.ComboKick => (C("#7E3E20"), C("#220E08")),
        CardType.Inheritance or CardType.InheritanceSeal or CardType.InheritanceArray or CardType.InheritanceSword or CardType.InheritanceBody => (C("#5E4E20"), C("#14110A")),
        _ => (C("#2F6A5C"), C("#0E2825")),
    };

    /// <summary>
    /// Layers go down from back to front. The vignette comes last, so it tones the sparks and the
    /// seal along with the scene.
    /// </summary>
    public static void Picture(SKCanvas c, PictureLook p, CardConfig card, string chineseName)
    {
        float w = p.Width, h = p.Height;
        // Rays takes one number from this generator before Ridges starts, so passing RaysFrom
        // changes the ridges too, even with an equal seed. An extra draw in one helper shifts all
        // the later ones.
        var random = new Random(TablePainters.Seed(p.Name));
        var accent = C(Palette.RarityColor(card.colorID));
        var (top, bottom) = Sky(card.type);
        using (var sky = Vertical(0, h, top, bottom)) c.DrawRect(0, 0, w, h, sky);
        // At a height of 200 the centre is at 92 and the emblem's square, 124 high, runs from 30
        // to 154.
        var centre = new SKPoint(w / 2, h * 0.46f);
        if (card.colorID >= RaysFrom) Rays(c, centre, w, accent, random);
        using (var halo = Radial(centre, h * 0.48f, accent.WithAlpha(150), accent.WithAlpha(40), accent.WithAlpha(0))) c.DrawCircle(centre, h * 0.48f, halo);
        Ridges(c, w, h, bottom, random);
        var glyph = TablePainters.FirstHan(chineseName, ScenePainters.EmblemGlyph);
        var size = h * EmblemShare;
        Motifs.Draw(c, Motifs.For(card.type, chineseName), SKRect.Create(centre.X - size / 2, centre.Y - size / 2, size, size), accent, chineseName);
        if (card.colorID >= SparksFrom) Sparks(c, w, h, accent, random);
        Seal(c, glyph, w * 0.05f, h * 0.6f, h * 0.17f);
        using var vignette = Radial(new SKPoint(w / 2, h / 2), w * 0.72f, C("#000000", 0), C("#000000", 0), C("#000000", 140));
        c.DrawRect(0, 0, w, h, vignette);
    }

    /// <summary>The card's icon: its emblem on a round medallion ringed in its rarity's colour, clear outside the ring.</summary>
    public static void Icon(SKCanvas c, PictureLook p, CardConfig card, string chineseName)
    {
        // The radius comes from the width alone, so the icon needs a height no smaller than its
        // width. The margin of 4 leaves room for the shadow, which drops by 2.
        float cx = p.Width / 2f, cy = p.Height / 2f, r = cx - 4;
        var accent = C(Palette.RarityColor(card.colorID));
        var (top, bottom) = Sky(card.type);
        using (var shadow = Fill(C("#000000", 110)))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
            c.DrawCircle(cx, cy + 2, r, shadow);
        }
        // The clip holds the emblem inside the disc. It starts after the shadow, which reaches
        // past the circle, and ends before the rim, whose outer edge lies right on it.
        c.Save();
        using (var clip = new SKPath())
        {
            clip.AddCircle(cx, cy, r);
            c.ClipPath(clip, antialias: true);
        }
        using (var sky = Vertical(cy - r, cy + r, top, bottom)) c.DrawCircle(cx, cy, r, sky);
        using (var halo = Radial(new SKPoint(cx, cy), r, accent.WithAlpha(140), accent.WithAlpha(0))) c.DrawCircle(cx, cy, r, halo);
        // Half the diagonal of this square is about 0.99 r, so even its corners stay within the
        // circle.
        var size = r * 1.4f;
        Motifs.Draw(c, Motifs.For(card.type, chineseName), SKRect.Create(cx - size / 2, cy - size / 2, size, size), accent, chineseName);
        c.Restore();
        using var rim = Stroke(accent, 5);
        c.DrawCircle(cx, cy, r - 2.5f, rim);
        using var hair = Stroke(C(Palette.Ink, 200), 1.5f);
        c.DrawCircle(cx, cy, r - 6, hair);
    }

    /// <summary>A small red seal with one character, as a painter stamps a finished picture.</summary>
    public static void Seal(SKCanvas c, string glyph, float x, float y, float size)
    {
        var box = SKRect.Create(x, y, size, size);
        using var red = Fill(C(Palette.Cinnabar, 225));
        c.DrawRoundRect(box, size * 0.12f, size * 0.12f, red);
        using var rim = Stroke(C(Palette.Paper, 200), Math.Max(1, size * 0.05f));
        // The measures are shares of the size: at 100 the frame is 80 wide and the glyph 64, which
        // leaves 8 on each side.
        c.DrawRoundRect(SKRect.Inflate(box, -size * 0.1f, -size * 0.1f), size * 0.06f, size * 0.06f, rim);
        using var ink = Fill(C(Palette.Paper));
        Glyph(c, glyph, box.MidX, box.MidY, size * 0.64f, ink);
    }

    /// <summary>
    /// Fans out twelve wedges, 30 degrees apart and about 10 wide (0.18 radians). One random turn
    /// below 30 degrees is enough, since a turn of 30 would bring the fan back onto itself.
    /// </summary>
    private static void Rays(SKCanvas c, SKPoint centre, float reach, SKColor accent, Random random)
    {
        using var ray = Fill(accent.WithAlpha(48));
        var turn = (float)random.NextDouble() * 30;
        for (var i = 0; i < 12; i++)
        {
            var a = (turn + i * 30) * MathF.PI / 180;
            using var path = new SKPath();
            path.MoveTo(centre);
            path.LineTo(centre.X + reach * MathF.Cos(a - 0.09f), centre.Y + reach * MathF.Sin(a - 0.09f));
            path.LineTo(centre.X + reach * MathF.Cos(a + 0.09f), centre.Y + reach * MathF.Sin(a + 0.09f));
            path.Close();
            c.DrawPath(path, ray);
        }
    }

    /// <summary>Two ranges of far peaks and a band of mist, darker towards the viewer.</summary>
    private static void Ridges(SKCanvas c, float w, float h, SKColor bottom, Random random)
    {
        // Level and height are shares of the picture's height, measured from the top. At 200 the
        // first range rests at 132 and its control points lie between 92 and 116; the curves bend
        // towards these without reaching them.
        foreach (var (level, height, alpha) in new[] { (0.66f, 0.2f, (byte)120), (0.82f, 0.16f, (byte)210) })
        {
            using var path = new SKPath();
            path.MoveTo(0, h);
            var x = 0f;
            path.LineTo(0, h * level);
            while (x < w)
            {
                // Steps cover 12 to 26 percent of the width, so a range takes four to nine of
                // them, with three random numbers each. The last may end past the right edge,
                // which leaves no gap there.
                var step = w * (0.12f + (float)random.NextDouble() * 0.14f);
                var peak = h * (level - height * (0.4f + (float)random.NextDouble() * 0.6f));
                path.QuadTo(x + step * 0.5f, peak, x + step, h * (level - height * 0.2f * (float)random.NextDouble()));
                x += step;
            }
            path.LineTo(w, h);
            path.Close();
            using var fill = Fill(bottom.WithAlpha(alpha));
            c.DrawPath(path, fill);
        }
        // Clear at both ends, so the band shows no hard edge over the ridges.
        using var mist = Vertical(h * 0.7f, h * 0.9f, C(Palette.White, 0), C(Palette.White, 26), C(Palette.White, 0));
        c.DrawRect(0, h * 0.7f, w, h * 0.2f, mist);
    }

    /// <summary>
    /// Scatters nine stars over the upper part, from 8 to 58 percent of the height. Their size is
    /// in pixels and doesn't grow with the picture: r runs from 2 to 5 and the tips reach 2r.
    /// </summary>
    private static void Sparks(SKCanvas c, float w, float h, SKColor accent, Random random)
    {
        using var spark = Fill(accent.WithAlpha(230));
        using var core = Fill(C(Palette.White, 230));
        for (var i = 0; i < 9; i++)
        {
            var x = w * (0.08f + 0.84f * (float)random.NextDouble());
            var y = h * (0.08f + 0.5f * (float)random.NextDouble());
            var r = 2 + (float)random.NextDouble() * 3;
            using var star = new SKPath();
            star.MoveTo(x, y - r * 2);
            // The inner corners make the star's sides hollow: with r at 4 the tips lie 8 out and
            // these corners only 1.8 along each axis.
            star.LineTo(x + r * 0.45f, y - r * 0.45f);
            star.LineTo(x + r * 2, y);
            star.LineTo(x + r * 0.45f, y + r * 0.45f);
            star.LineTo(x, y + r * 2);
            star.LineTo(x - r * 0.45f, y + r * 0.45f);
            star.LineTo(x - r * 2, y);
            star.LineTo(x - r * 0.45f, y - r * 0.45f);
            star.Close();
            c.DrawPath(star, spark);
            c.DrawCircle(x, y, r * 0.4f, core);
        }
    }
}
