using SkiaSharp;
using UiPackages;

namespace UiArt;

/// <summary>Small drawing helpers shared by the painters: colours from the palette, fills, strokes and gradients.</summary>
public static class Ink
{
    public static SKColor C(string hex, byte? alpha = null)
    {
        var c = SKColor.Parse(hex);
        return alpha is { } a ? c.WithAlpha(a) : c;
    }

    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };

    public static SKPaint Stroke(SKColor color, float width) =>
        new() { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = color, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public static SKPaint Vertical(float top, float bottom, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Fill,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, SKShaderTileMode.Clamp),
    };

    public static SKPaint Radial(SKPoint centre, float radius, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Fill,
        Shader = SKShader.CreateRadialGradient(centre, radius, colors, SKShaderTileMode.Clamp),
    };

    /// <summary>The picture's whole rectangle shrunk by <paramref name="inset"/> on every side.</summary>
    public static SKRect Box(PictureLook p, float inset = 0) => new(inset, inset, p.Width - inset, p.Height - inset);

    /// <summary>A rounded frame: fill, then a rim of <paramref name="rim"/> drawn inside the edge.</summary>
    public static void Frame(SKCanvas c, SKRect r, float radius, SKPaint fill, SKColor rim, float rimWidth)
    {
        c.DrawRoundRect(r, radius, radius, fill);
        var half = rimWidth / 2;
        using var stroke = Stroke(rim, rimWidth);
        c.DrawRoundRect(new SKRect(r.Left + half, r.Top + half, r.Right - half, r.Bottom - half), radius - half, radius - half, stroke);
    }

    private static SKTypeface? _cjk;
    private static SKTypeface? _latin;

    /// <summary>The game's shipped fonts: the Latin face, and the CJK face for glyph emblems.</summary>
    public static SKTypeface Cjk => _cjk ??= SKTypeface.FromFile(FontPath("DroidSansFallbackFull.ttf"));
    public static SKTypeface Latin => _latin ??= SKTypeface.FromFile(FontPath("DejaVuSans.ttf"));

    private static string FontPath(string file)
    {
        var path = Path.Combine(UiPackages.Program.RepositoryRoot(), "assets", "fonts", file);
        return File.Exists(path) ? path : throw new FileNotFoundException($"font {path} is missing");
    }

    /// <summary>One glyph or short word centred on a point.</summary>
    public static void Glyph(SKCanvas c, string text, float cx, float cy, float size, SKPaint paint, SKTypeface? face = null)
    {
        using var font = new SKFont(face ?? Cjk, size) { Edging = SKFontEdging.Antialias };
        font.MeasureText(text, out var bounds);
        c.DrawText(text, cx - bounds.MidX, cy - bounds.MidY, SKTextAlign.Left, font, paint);
    }
}
