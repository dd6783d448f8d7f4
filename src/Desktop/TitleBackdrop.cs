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
    private readonly Vector2[][] _ridges;
    private readonly (Vector2 At, float Size, float Phase)[] _stars;

    public TitleBackdrop(IRenderBackend renderer)
    {
        _r = renderer;
        _sky = renderer.CreateTexture(Pictures.VerticalGradient(256, [(0f, Palette.InkTop), (0.55f, new Color(12, 28, 29)), (1f, Palette.InkBottom)]));
        _halo = renderer.CreateTexture(Pictures.RadialGlow(128, 2.2f));
        _vignette = renderer.CreateTexture(Pictures.Vignette(64));
        var random = new Random(1334);
        _ridges = [Ridge(random, 770, 110, 7), Ridge(random, 860, 90, 9), Ridge(random, 960, 70, 12)];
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
        var c = EmblemCentre + new Vector2(0, MathF.Sin(time * 0.8f) * 4);
        _r.DrawTexture(_halo, new RectF(0, 0, 128, 128), Around(c, 330), Palette.Gold.WithAlpha(0.22f));
        _r.DrawTexture(_halo, new RectF(0, 0, 128, 128), Around(c, 190), Palette.JadeLight.WithAlpha(0.25f));
        _r.FillEllipse(Around(c, EmblemRadius), Palette.JadeDeep);
        _r.FillEllipse(Around(c, EmblemRadius - 10), new Color(14, 42, 38));
        _r.DrawEllipse(Around(c, EmblemRadius), 5, Palette.Gold);
        _r.DrawEllipse(Around(c, EmblemRadius - 16), 2, Palette.Gold.WithAlpha(0.55f));
        for (var i = 0; i < 8; i++)
        {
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
        _r.DrawText(title, new Vector2(x + 3, 503), size, new Color(0, 0, 0, 120));
        _r.DrawText(title, new Vector2(x, 500), size, Palette.Gold);

        const string subtitle = "卡 牌 问 道";
        var sw = _r.Text.MeasureWidth(subtitle, 34);
        _r.DrawText(subtitle, new Vector2((W - sw) / 2, 618), 34, Palette.JadeLight);

        var y = 690f;
        _r.DrawLine(new Vector2(W / 2 - 200, y), new Vector2(W / 2 - 22, y), 2, Palette.GoldDeep);
        _r.DrawLine(new Vector2(W / 2 + 22, y), new Vector2(W / 2 + 200, y), 2, Palette.GoldDeep);
        Diamond(new Vector2(W / 2, y), 9, Palette.Gold);
        Diamond(new Vector2(W / 2 - 206, y), 4, Palette.GoldDeep);
        Diamond(new Vector2(W / 2 + 206, y), 4, Palette.GoldDeep);
    }

    private void DrawMountains(float time)
    {
        Color[] colours = [Palette.Jade.WithAlpha(0.35f), Palette.JadeDeep.WithAlpha(0.8f), new Color(10, 24, 24, 240)];
        for (var i = 0; i < _ridges.Length; i++)
        {
            _r.FillPolygon(_ridges[i], colours[i]);
            var drift = (time * (8 + i * 6)) % (W + 400);
            var y = 800 + i * 95;
            _r.FillRoundedRect(new RectF(drift - 400, y, 520, 46), 23, Palette.Mist.WithAlpha(0.06f));
            _r.FillRoundedRect(new RectF((drift + 380) % (W + 400) - 400, y + 30, 420, 36), 18, Palette.Mist.WithAlpha(0.05f));
        }
        _r.FillRect(new RectF(0, 1040, W, H - 1040), new Color(8, 18, 18, 235));
    }

    private void CentredGlyph(string glyph, Vector2 centre, float size, Color color)
    {
        var w = _r.Text.MeasureWidth(glyph, size);
        // CJK ink sits on the em box: its middle is about 0.38 em above the baseline.
        var baseline = centre.Y + size * 0.38f;
        _r.DrawText(glyph, new Vector2(centre.X - w / 2, baseline - _r.Text.Ascent(size)), size, color);
    }

    private void Diamond(Vector2 c, float r, Color color)
        => _r.FillPolygon([c + new Vector2(0, -r), c + new Vector2(r, 0), c + new Vector2(0, r), c + new Vector2(-r, 0)], color);

    private static RectF Around(Vector2 c, float radius) => new(c.X - radius, c.Y - radius, radius * 2, radius * 2);

    /// <summary>A mountain ridge across the width: random peaks around <paramref name="top"/>, closed along the bottom.</summary>
    private static Vector2[] Ridge(Random random, float top, float height, int peaks)
    {
        var points = new List<Vector2> { new(-20, H) };
        var step = (W + 40) / peaks;
        for (var i = 0; i <= peaks; i++)
        {
            var x = -20 + i * step;
            points.Add(new Vector2(x, top + height * (0.55f + 0.45f * random.NextSingle())));
            if (i < peaks) points.Add(new Vector2(x + step * (0.35f + 0.3f * random.NextSingle()), top + height * 0.25f * random.NextSingle()));
        }
        points.Add(new Vector2(W + 20, H));
        return points.ToArray();
    }
}
