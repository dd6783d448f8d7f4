using Engine;

namespace Desktop;

/// <summary>Pictures the window generates for itself instead of shipping files: gradients and soft glows.</summary>
public static class Pictures
{
    /// <summary>A 2-pixel-wide column blending through <paramref name="stops"/> (position 0..1, colour) top to bottom.</summary>
    public static ImageData VerticalGradient(int height, (float At, Color Color)[] stops)
    {
        var rgba = new byte[2 * height * 4];
        for (var y = 0; y < height; y++)
        {
            var t = height == 1 ? 0 : (float)y / (height - 1);
            var c = Sample(stops, t);
            for (var x = 0; x < 2; x++)
            {
                var i = (y * 2 + x) * 4;
                (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (c.R, c.G, c.B, c.A);
            }
        }
        return new ImageData(2, height, rgba);
    }

    /// <summary>White with alpha falling from the centre to nothing at the edge; <paramref name="falloff"/> sharpens it.</summary>
    public static ImageData RadialGlow(int size, float falloff)
    {
        var rgba = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = (x + 0.5f) / size * 2 - 1;
                var dy = (y + 0.5f) / size * 2 - 1;
                var d = MathF.Min(1, MathF.Sqrt(dx * dx + dy * dy));
                var a = MathF.Pow(1 - d, falloff);
                var i = (y * size + x) * 4;
                (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = ((byte)255, (byte)255, (byte)255, (byte)MathF.Round(a * 255));
            }
        }
        return new ImageData(size, size, rgba);
    }

    /// <summary>Black, clear in the middle and darkening toward the corners.</summary>
    public static ImageData Vignette(int size)
    {
        var rgba = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = (x + 0.5f) / size * 2 - 1;
                var dy = (y + 0.5f) / size * 2 - 1;
                var d = MathF.Sqrt(dx * dx * 0.8f + dy * dy * 0.6f);
                var a = Math.Clamp((d - 0.55f) / 0.6f, 0, 1);
                rgba[(y * size + x) * 4 + 3] = (byte)MathF.Round(a * a * 170);
            }
        }
        return new ImageData(size, size, rgba);
    }

    private static Color Sample((float At, Color Color)[] stops, float t)
    {
        if (t <= stops[0].At) return stops[0].Color;
        for (var i = 1; i < stops.Length; i++)
        {
            if (t > stops[i].At) continue;
            var (a, ca) = stops[i - 1];
            var (b, cb) = stops[i];
            var f = (t - a) / (b - a);
            return Color.Lerp(ca, cb, f);
        }
        return stops[^1].Color;
    }
}
