using System.Numerics;
using Engine;
using StbImageSharp;

namespace Desktop.Tests;

/// <summary>Reads a window screenshot at design coordinates, so the window tests probe colours where the scene drew them.</summary>
public static class ScreenshotPixels
{
    /// <summary>The pixel under a window point, clamped to the image.</summary>
    public static Color Pixel(ImageResult image, Vector2 window)
    {
        var x = Math.Clamp((int)MathF.Floor(window.X), 0, image.Width - 1);
        var y = Math.Clamp((int)MathF.Floor(window.Y), 0, image.Height - 1);
        var i = (y * image.Width + x) * 4;
        return new Color(image.Data[i], image.Data[i + 1], image.Data[i + 2], image.Data[i + 3]);
    }

    public static Color Pixel(ImageResult image, Letterbox view, Vector2 design) => Pixel(image, view.ToWindow(design));

    /// <summary>Every window pixel covered by a design rectangle.</summary>
    public static IEnumerable<Color> Pixels(ImageResult image, Letterbox view, RectF design)
    {
        var a = view.ToWindow(design.Position);
        var b = view.ToWindow(new Vector2(design.Right, design.Bottom));
        for (var y = (int)a.Y; y < (int)b.Y; y++)
            for (var x = (int)a.X; x < (int)b.X; x++)
                yield return Pixel(image, new Vector2(x, y));
    }

    public static int Count(ImageResult image, Letterbox view, RectF design, Func<Color, bool> match)
        => Pixels(image, view, design).Count(match);

    public static float Luminance(ImageResult image, Letterbox view, RectF design)
        => Pixels(image, view, design).Average(c => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B);

    /// <summary>How many window pixels of a design rectangle differ between two pictures by more than <paramref name="tolerance"/>.</summary>
    public static int Changed(ImageResult a, ImageResult b, Letterbox view, RectF design, int tolerance)
        => Pixels(a, view, design).Zip(Pixels(b, view, design)).Count(p => !Near(p.First, p.Second, tolerance));

    /// <summary>Whether two colours match per channel within <paramref name="tolerance"/>, alpha aside.</summary>
    public static bool Near(Color a, Color b, int tolerance)
        => Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance && Math.Abs(a.B - b.B) <= tolerance;

    /// <summary>Fails with one line per probe whose design point does not show its colour.</summary>
    public static void AssertProbes(ImageResult shot, Letterbox view, IEnumerable<(string What, float X, float Y, Color Colour)> probes, int tolerance)
    {
        var wrong = probes
            .Select(p => (p.What, p.Colour, Got: Pixel(shot, view, new Vector2(p.X, p.Y))))
            .Where(p => !Near(p.Colour, p.Got, tolerance))
            .Select(p => $"{p.What}: expected {p.Colour.ToHex()}, got {p.Got.ToHex()}")
            .ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }
}
