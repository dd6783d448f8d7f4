/*
 * Paints the animated title screen through a render backend. The constructor makes the textures,
 * ridge outlines and stars once; Draw then repaints everything each frame from those and the given
 * time, keeping no animation state between calls. It works strictly from back to front: sky,
 * stars, emblem, title, mountains with mist, cards, and a vignette over it all. Positions are in
 * design units with y growing downwards.
 */
using System.Numerics;
using Engine;

namespace Desktop;

/// <summary>
/// The backdrop the window shows until the game's screens take over: night ink sky, a jade emblem under a moon
/// halo, layered mountains in drifting mist, the title, and three cards fanned at the foot.
/// </summary>
public sealed partial class TitleBackdrop
{
    private const float W = Letterbox.DesignWidth;
    private const float H = Letterbox.DesignHeight;
    private static readonly Vector2 EmblemCentre = new(W / 2, 330);
    private const float EmblemRadius = 128;

    private readonly IRenderBackend _r;
    private readonly TextureHandle _sky;
    private readonly TextureHandle _halo;
    private readonly TextureHandle _vignette;
    private readonly TextureHandle _ground;
    private readonly Vector2[][] _ridges;
    private readonly (Vector2 At, float Size, float Phase)[] _stars;

    public TitleBackdrop(IRenderBackend renderer)
    {
        _r = renderer;
        // The source rectangles used when drawing repeat these sizes (256 for the gradients, 128
        // for the glow, 64 for the vignette), so a size changed here must be changed there too.
        _sky = renderer.CreateTexture(Pictures.VerticalGradient(256, [(0f, Palette.InkTop), (0.55f, new Color(12, 28, 29)), (1f, Palette.InkBottom)]));
        _halo = renderer.CreateTexture(Pictures.RadialGlow(128, 2.2f));
        _vignette = renderer.CreateTexture(Pictures.Vignette(64));
        _ground = renderer.CreateTexture(Pictures.VerticalGradient(256, [(0f, new Color(8, 18, 18, 0)), (0.45f, new Color(8, 18, 18, 220)), (1f, new Color(6, 12, 13, 255))]));
        // The fixed seed gives the same scenery on every start. Ridges and stars draw from one
        // sequence in turn, so altering a ridge's peak count also moves the later ridges and all
        // the stars.
        var random = new Random(1334);
        _ridges = [Ridge(random, 860, 170, 6), Ridge(random, 930, 130, 7), Ridge(random, 1010, 90, 9)];
        // ToArray draws the random numbers once; a lazy query would scatter the stars anew on each
        // frame.
        _stars = Enumerable.Range(0, 46)
            .Select(_ => (new Vector2(random.NextSingle() * W, random.NextSingle() * 720), 1.5f + random.NextSingle() * 2.5f, random.NextSingle() * MathF.Tau))
            .ToArray();
    }

    public static Color Clear => Palette.InkTop;

    /// <summary>Draws the whole design space; <paramref name="time"/> in seconds moves the mist and the stars.</summary>
    public void Draw(float time)
    {
        _r.DrawTexture(_sky, new RectF(0, 0, 1, 256), new RectF(0, 0, W, H), Color.White);
        foreach (var (at, size, phase) in _stars)
        {
            // Swings between 0.1 and 1, so a star's alpha runs from 0.055 to 0.55 over about 4.8
            // seconds; its phase keeps it out of step with the others.
            var twinkle = 0.55f + 0.45f * MathF.Sin(time * 1.3f + phase);
            _r.FillEllipse(new RectF(at.X - size / 2, at.Y - size / 2, size, size), Palette.Mist.WithAlpha(0.55f * twinkle));
        }
        DrawMoonAndEmblem(time);
        DrawTitle();
        DrawMountains(time);
        DrawCards();
        _r.DrawTexture(_vignette, new RectF(0, 0, 64, 64), new RectF(0, 0, W, H), Color.White);
    }

    private void DrawMoonAndEmblem(float time)
    {
        // The whole emblem bobs 4 units up and down about every 7.9 seconds. Everything below is
        // placed from c, so the parts move together.
        var c = EmblemCentre + new Vector2(0, MathF.Sin(time * 0.8f) * 4);
        _r.DrawTexture(_halo, new RectF(0, 0, 128, 128), Around(c, 330), Palette.Gold.WithAlpha(0.22f));
        _r.DrawTexture(_halo, new RectF(0, 0, 128, 128), Around(c, 190), Palette.JadeLight.WithAlpha(0.25f));
        _r.FillEllipse(Around(c, EmblemRadius), Palette.JadeDeep);
        _r.FillEllipse(Around(c, EmblemRadius - 10), new Color(14, 42, 38));
        _r.DrawEllipse(Around(c, EmblemRadius), 5, Palette.Gold);
        _r.DrawEllipse(Around(c, EmblemRadius - 16), 2, Palette.Gold.WithAlpha(0.55f));
        for (var i = 0; i < 8; i++)
        {
            // Eight studs 45 degrees apart, starting at the right, centred on radius 120 so that
            // they straddle the inner edge of the jade rim at 118.
            var a = i * MathF.Tau / 8;
            var p = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (EmblemRadius - 8);
            Diamond(p, 7, Palette.Gold);
        }
        CentredGlyph("道", c, 150, Palette.Paper);
    }

    private void DrawTitle()
    {
        const string title = "Dao of Cards";
        const float size = 86;
        var width = _r.Text.MeasureWidth(title, size);
        var x = (W - width) / 2;
        // The shadow goes first, 3 units right and down, so the gold text covers all but its edge.
        _r.DrawText(title, new Vector2(x + 3, 503), size, new Color(0, 0, 0, 120));
        _r.DrawText(title, new Vector2(x, 500), size, Palette.Gold);

        const string subtitle = "卡 牌 问 道";
        var sw = _r.Text.MeasureWidth(subtitle, 34);
        _r.DrawText(subtitle, new Vector2((W - sw) / 2, 618), 34, Palette.JadeLight);

        var y = 690f;
        // The rule stops 22 units either side of the middle, which leaves 13 clear around the
        // diamond of radius 9.
        _r.DrawLine(new Vector2(W / 2 - 200, y), new Vector2(W / 2 - 22, y), 2, Palette.GoldDeep);
        _r.DrawLine(new Vector2(W / 2 + 22, y), new Vector2(W / 2 + 200, y), 2, Palette.GoldDeep);
        Diamond(new Vector2(W / 2, y), 9, Palette.Gold);
        Diamond(new Vector2(W / 2 - 206, y), 4, Palette.GoldDeep);
        Diamond(new Vector2(W / 2 + 206, y), 4, Palette.GoldDeep);
    }

    private void DrawMountains(float time)
    {
        // One colour per ridge, from far and faint to near and almost opaque; adding a ridge needs
        // another entry here.
        Color[] colours = [new Color(38, 92, 80, 120), new Color(22, 62, 55, 210), new Color(11, 30, 29, 250)];
        for (var i = 0; i < _ridges.Length; i++)
        {
            // A ridge is a height line over x, so it fills as a row of thin upright strips.
            var ridge = _ridges[i];
            // Each strip joins two neighbouring points and drops to the bottom edge, so the loop
            // ends one point early.
            for (var k = 0; k + 1 < ridge.Length; k++)
                _r.FillPolygon([ridge[k], ridge[k + 1], new Vector2(ridge[k + 1].X, H), new Vector2(ridge[k].X, H)], colours[i]);
            var span = W + 700;
            for (var m = 0; m < 2; m++)
            {
                // The remainder wraps the drift: x climbs from -500 to W + 200, beyond the right
                // edge, then starts again. The three layers move at 6, 11 and 16 units a second,
                // nearer ones faster, and the two mist banks of a layer stay half a span apart.
                var x = (time * (6 + i * 5) + m * span / 2 + i * 170) % span - 500;
                var y = 810 + i * 90 + m * 24;
                // Drawn inside the ridge loop, so this mist veils its own ridge and those behind,
                // while the next ridge covers it.
                _r.DrawTexture(_halo, new RectF(0, 0, 128, 128), new RectF(x, y - 50, 560, 110), Palette.Mist.WithAlpha(0.07f + 0.03f * m));
            }
        }
        // Fades the feet of the mountains into dark ground, from clear at 960 to opaque at the
        // bottom, before the cards go on top.
        _r.DrawTexture(_ground, new RectF(0, 0, 1, 256), new RectF(0, 960, W, H - 960), Color.White);
    }

    private void CentredGlyph(string glyph, Vector2 centre, float size, Color color)
    {
        var w = _r.Text.MeasureWidth(glyph, size);
        // CJK ink sits on the em box: its middle is about 0.38 em above the baseline.
        var baseline = centre.Y + size * 0.38f;
        // DrawText takes the top of the text, so the ascent is taken off the baseline. At size 150
        // the baseline lies 57 units below the centre.
        _r.DrawText(glyph, new Vector2(centre.X - w / 2, baseline - _r.Text.Ascent(size)), size, color);
    }

    private void Diamond(Vector2 c, float r, Color color)
        => _r.FillPolygon([c + new Vector2(0, -r), c + new Vector2(r, 0), c + new Vector2(0, r), c + new Vector2(-r, 0)], color);

    private static RectF Around(Vector2 c, float radius) => new(c.X - radius, c.Y - radius, radius * 2, radius * 2);

    /// <summary>
    /// A mountain ridge across the width sampled every few units: a handful of soft peaks (bell curves) of random
    /// place, width and height above <paramref name="baseline"/>, with a little roughness.
    /// </summary>
    private static Vector2[] Ridge(Random random, float baseline, float height, int peaks)
    {
        // Peaks may stand up to 100 units outside the width, so slopes can run in from the sides.
        // Heights are 40 to 100 percent of the given one, 68 to 170 for the first ridge. ToArray
        // matters: a lazy query would roll new peaks for every x below.
        var bumps = Enumerable.Range(0, peaks)
            .Select(_ => (X: random.NextSingle() * (W + 200) - 100, Width: 50 + random.NextSingle() * 110, Height: height * (0.4f + 0.6f * random.NextSingle())))
            .ToArray();
        var points = new List<Vector2>();
        // Starts before the left edge and ends past W + 4, so the steps of 6 leave no gap at the
        // right.
        for (var x = -10f; x <= W + 10; x += 6)
        {
            var lift = 0f;
            foreach (var b in bumps)
            {
                var d = (x - b.X) / b.Width;
                // Taking the highest peak instead of the sum keeps overlapping peaks within the
                // given height.
                lift = MathF.Max(lift, b.Height * MathF.Exp(-d * d));
            }
            // Adds at most 7 units either way; the baseline shifts the first wave so that ridges
            // do not ripple alike.
            lift += 4 * MathF.Sin(x * 0.11f + baseline) + 3 * MathF.Sin(x * 0.29f);
            points.Add(new Vector2(x, baseline - lift));
        }
        return points.ToArray();
    }
}
