using System.Reflection;
using SkiaSharp;
using UiPackages;

namespace UiArt;

/// <summary>Finds the painter of every picture and draws pictures into PNG bytes.</summary>
public static class Painters
{
    private static Dictionary<string, Action<SKCanvas, PictureLook>>? _byName;

    public static IReadOnlyDictionary<string, Action<SKCanvas, PictureLook>> ByName => _byName ??= Find();

    /// <summary>The picture drawn at its pixel size on a transparent canvas, as PNG.</summary>
    public static byte[] Paint(PictureLook picture)
    {
        var painter = Find(picture) ?? throw new KeyNotFoundException($"no painter draws picture \"{picture.Name}\"");
        return Paint(picture, painter);
    }

    /// <summary>The picture drawn by <paramref name="painter"/> at its pixel size on a transparent canvas, as PNG.</summary>
    public static byte[] Paint(PictureLook picture, Action<SKCanvas, PictureLook> painter)
    {
        using var surface = SKSurface.Create(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        painter(surface.Canvas, picture);
        surface.Canvas.Flush();
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// The painter of a picture: the one marked with its name, else the one whose mark ends in "*" and starts the
    /// name (the longest such start wins), else the glyph painter for glyph pictures; null when none draws it.
    /// </summary>
    public static Action<SKCanvas, PictureLook>? Find(PictureLook picture)
    {
        if (ByName.TryGetValue(picture.Name, out var painter)) return painter;
        var family = ByName.Where(p => p.Key.EndsWith(FamilyMark) && picture.Name.StartsWith(p.Key[..^1], StringComparison.Ordinal))
            .OrderByDescending(p => p.Key.Length).Select(p => p.Value).FirstOrDefault();
        return family ?? (picture.Glyph != null ? GlyphPainter.Paint : null);
    }

    /// <summary>Ends a painter's mark that draws every picture whose name starts with the rest ("card_*").</summary>
    public const char FamilyMark = '*';

    private static Dictionary<string, Action<SKCanvas, PictureLook>> Find()
    {
        var found = new Dictionary<string, Action<SKCanvas, PictureLook>>(StringComparer.Ordinal);
        foreach (var type in typeof(Painters).Assembly.GetTypes())
        foreach (var method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        foreach (var a in method.GetCustomAttributes<PainterAttribute>())
        {
            var paint = method.CreateDelegate<Action<SKCanvas, PictureLook>>();
            if (!found.TryAdd(a.Picture, paint)) throw new InvalidOperationException($"picture \"{a.Picture}\" has two painters");
        }
        return found;
    }
}
