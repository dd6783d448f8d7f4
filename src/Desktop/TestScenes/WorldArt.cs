/*
 * Computes pictures from plain formulas, with no random input, so the same size gives the same
 * pixels each time. Each method makes a new WritableTexture, sets its pixels one by one, calls
 * Apply once after the last, and returns the texture to the caller. Hills and Land scale their
 * shapes by the given size, so proportions hold at other resolutions.
 */
using Engine;

namespace Desktop.TestScenes;

/// <summary>Pictures the world demos paint once into writable textures: ink-wash hills, a map, discs.</summary>
public static class WorldArt
{
    public static readonly Color Ink = Color.FromHex("#091113");
    public static readonly Color DeepJade = Color.FromHex("#17302B");
    public static readonly Color Jade = Color.FromHex("#3B6E5A");
    public static readonly Color PaleJade = Color.FromHex("#86C4AA");
    public static readonly Color Gold = Color.FromHex("#E8C46A");
    public static readonly Color Paper = Color.FromHex("#F3E9D2");

    /// <summary>A soft-edged disc of <paramref name="size"/> pixels, white so a sprite's colour tints it.</summary>
    public static WritableTexture Disc(int size)
    {
        var t = new WritableTexture(size, size);
        var r = size / 2f;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                // Distance from the pixel's centre, hence the 0.5, to the middle of the disc.
                var d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r));
                // Alpha falls from 1 to 0 over the last pixel of the radius. For size 10, pixel
                // (9, 5) has d of about 4.53, so its alpha is about 0.47.
                var a = Math.Clamp(r - d, 0f, 1f);
                t.SetPixel(x, y, Color.White.WithAlpha(a));
            }
        t.Apply();
        return t;
    }

    /// <summary>Layered hills under a night sky, <paramref name="width"/> by <paramref name="height"/> pixels.</summary>
    public static WritableTexture Hills(int width, int height)
    {
        var t = new WritableTexture(width, height);
        Color[] layers = [Color.FromHex("#1F3D36"), Color.FromHex("#2A5447"), Jade];
        for (var x = 0; x < width; x++)
        {
            var ridges = new float[layers.Length];
            for (var l = 0; l < layers.Length; l++)
            {
                var f = x / (float)width * MathF.Tau;
                // Each layer's base line lies further down the rows, at 0.35, 0.52 and 0.69 of the
                // height. Two sine waves bend it, and the layer number changes their frequency and
                // phase so the ridges do not run parallel. The waves make whole turns across the
                // width, so the left and right edges meet.
                ridges[l] = height * (0.35f + 0.17f * l)
                    - height * 0.12f * MathF.Sin(f * (2 + l) + l * 1.7f)
                    - height * 0.05f * MathF.Sin(f * (7 + 3 * l) + l);
            }
            for (var y = 0; y < height; y++)
            {
                var c = Color.Lerp(Color.FromHex("#0E1A1C"), DeepJade, y / (float)height);
                // Later layers overwrite earlier ones where they overlap. Each darkens towards Ink
                // with distance past its ridge: at height 100, 30 rows past gives 30 / 60 = 0.5,
                // and the cap is 0.55.
                for (var l = 0; l < layers.Length; l++)
                    if (y >= ridges[l]) c = Color.Lerp(layers[l], Ink, Math.Clamp((y - ridges[l]) / (height * 0.6f), 0f, 0.55f));
                // Bands of mist lie in the valleys.
                var mist = MathF.Max(0, 1 - MathF.Abs(y - height * 0.62f) / (height * 0.04f)) * 0.25f;
                // The mist peaks at a quarter blend at 0.62 of the height and is gone 0.04 of the
                // height to either side.
                c = Color.Lerp(c, PaleJade, mist);
                // The last tenth replaces the hills with dark ground. Since 7 and 97 share no
                // factor, gold specks fall 97 pixels apart in a row, and the y term shifts them
                // between rows.
                if (y > height * 0.9f) c = Color.Lerp(Color.FromHex("#13262B"), Gold, (x * 7 + y * 13) % 97 == 0 ? 0.8f : 0f);
                t.SetPixel(x, y, c);
            }
        }
        t.Apply();
        return t;
    }

    /// <summary>A square land map: jade hills, ink lakes and a gold road, <paramref name="size"/> pixels a side.</summary>
    public static WritableTexture Land(int size)
    {
        var t = new WritableTexture(size, size);
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var u = x / (float)size * MathF.Tau;
                var v = y / (float)size * MathF.Tau;
                // Whole-number wave counts in u and v make the height field repeat at the edges.
                // Its value stays within -1.75 and 1.75.
                var h = MathF.Sin(u * 2 + 0.3f) * MathF.Cos(v * 2 - 0.5f) + 0.5f * MathF.Sin(u * 5 + v * 3) + 0.25f * MathF.Cos(u * 9 - v * 7);
                // Below -0.55 is deep water and up to -0.4 is shore; above that the green lightens
                // with height, so h = 0.7 gives 1.1 / 2.2, an even mix.
                Color c = h < -0.55f ? Color.FromHex("#10242A")
                    : h < -0.4f ? Color.FromHex("#2C4A44")
                    : Color.Lerp(Color.FromHex("#2A5447"), PaleJade, Math.Clamp((h + 0.4f) / 2.2f, 0, 1));
                // Vertical distance to the road's centre line, which starts and ends at half
                // height because the sine is zero at both edges.
                var road = MathF.Abs(y - size * (0.5f + 0.3f * MathF.Sin(u * 1.5f)));
                // At size 500 the road reaches 4 pixels to each side of its line, and it breaks
                // off at water and shore.
                if (road < size * 0.008f && h >= -0.4f) c = Gold;
                t.SetPixel(x, y, c);
            }
        t.Apply();
        return t;
    }
}
