using System.Reflection;
using SkiaSharp;
using UiPackages;

namespace UiArt;

/// <summary>Finds the painter of every picture and draws pictures into PNG bytes.</summary>
public static class Painters
{
    private static Dictionary<string, Action<SKCanvas, PictureSpec>>? _byName;

    public static IReadOnlyDictionary<string, Action<SKCanvas, PictureSpec>> ByName => _byName ??= Find();

    /// <summary>The picture drawn at its pixel size on a transparent canvas, as PNG.</summary>
    public static byte[] Paint(PictureSpec picture)
    {
        if (!ByName.TryGetValue(picture.Name, out var painter))
            painter = picture.Glyph != null ? GlyphPainter.Paint : throw new KeyNotFoundException($"no painter draws picture \"{picture.Name}\"");
        using var surface = SKSurface.Create(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        painter(surface.Canvas, picture);
        surface.Canvas.Flush();
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static Dictionary<string, Action<SKCanvas, PictureSpec>> Find()
    {
        var found = new Dictionary<string, Action<SKCanvas, PictureSpec>>(StringComparer.Ordinal);
        foreach (var type in typeof(Painters).Assembly.GetTypes())
        foreach (var method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        foreach (var a in method.GetCustomAttributes<PainterAttribute>())
        {
            var paint = method.CreateDelegate<Action<SKCanvas, PictureSpec>>();
            if (!found.TryAdd(a.Picture, paint)) throw new InvalidOperationException($"picture \"{a.Picture}\" has two painters");
        }
        return found;
    }
}
