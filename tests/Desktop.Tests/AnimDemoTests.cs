using System.Numerics;
using Desktop.TestScenes;
using Engine;
using StbImageSharp;

namespace Desktop.Tests;

/// <summary>
/// The animation demonstration at two frames of its fixed-step run: at 1.2 s the list has scrolled a little, the shine
/// crosses the left of its card and the dissolve has just begun; at 3.7 s the modal window has slid in over a dimmed
/// screen, the list has scrolled on, the shine is on the right and the dissolving card is nearly gone.
/// </summary>
public sealed class AnimDemoTests : IDisposable
{
    private const int Early = 72, Late = 222;
    private const int Width = 500, Height = 889;
    private const int Tolerance = 16;
    private static readonly Color Paper = new(0xF1, 0xE8, 0xD4);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("dao-animdemo-");
    private readonly Letterbox _view = Letterbox.Fit(Width, Height);

    public void Dispose() => _folder.Delete(recursive: true);

    [WindowFact]
    public void The_animations_move_between_two_frames()
    {
        var shots = DesktopProcess.Screenshots(_folder.FullName, [Early, Late], "--test-scene", AnimDemo.Name, "--window-size", $"{Width}x{Height}");
        var (early, late) = (shots[0], shots[1]);

        var windowProbe = AnimDemo.WindowRest + new Vector2(40, 100);
        Assert.False(Near(Paper, Pixel(early, windowProbe)), "the window is already there at the early frame");
        Assert.True(Near(Paper, Pixel(late, windowProbe)), $"the window has not slid in: {Pixel(late, windowProbe).ToHex()}");

        var listStrip = new RectF(AnimDemo.ListRect.X, AnimDemo.ListRect.Y, AnimDemo.ListRect.Width, 150);
        Assert.True(Luminance(late, listStrip) < 0.7f * Luminance(early, listStrip), "the modal window does not dim what is behind it");

        var earlyRows = RowTops(early);
        var lateRows = RowTops(late);
        Assert.True(earlyRows.Count >= 5 && lateRows.Count >= 5, $"rows not found: {earlyRows.Count}, {lateRows.Count}");
        Assert.All(earlyRows.Zip(earlyRows.Skip(1)), p => Assert.InRange(p.Second - p.First, 68, 76));
        Assert.True(MathF.Abs(earlyRows[0] - lateRows[0]) > 6, $"the list did not scroll: {earlyRows[0]} and {lateRows[0]}");

        var dissolveLower = new RectF(AnimDemo.DissolveCardAt.X, AnimDemo.DissolveCardAt.Y + 120, AnimDemo.CardSize.X, AnimDemo.CardSize.Y - 120);
        var before = Count(early, dissolveLower, IsJade);
        var after = Count(late, dissolveLower, IsJade);
        Assert.True(before > 3000 && after < before / 3, $"the card does not dissolve: {before} then {after} jade pixels");

        var strip = AnimDemo.ShineCardAt.Y + 240;
        var left = new RectF(AnimDemo.ShineCardAt.X + 10, strip, 110, 60);
        var right = new RectF(AnimDemo.ShineCardAt.X + 120, strip, 110, 60);
        Assert.True(Luminance(early, left) > Luminance(early, right) + 20, "the shine is not on the left at the early frame");
        Assert.True(Luminance(late, right) > Luminance(late, left) + 10, "the shine is not on the right at the late frame");
    }

    /// <summary>Design y of each row's top edge down the right end of the list, where only the row background shows.</summary>
    private List<float> RowTops(ImageResult shot)
    {
        var tops = new List<float>();
        var x = AnimDemo.ListRect.Right - 20;
        var wasRow = true;
        for (var y = AnimDemo.ListRect.Y + 2; y < AnimDemo.ListRect.Bottom - 2; y += 0.5f)
        {
            var isRow = IsJade(Pixel(shot, new Vector2(x, y)));
            if (isRow && !wasRow) tops.Add(y);
            wasRow = isRow;
        }
        return tops;
    }

    // Jade by hue, so that it is still recognised under the modal dimming.
    private static bool IsJade(Color c) => c.G > c.R + 15 && c.G >= c.B;

    private Color Pixel(ImageResult image, Vector2 design) => ScreenshotPixels.Pixel(image, _view, design);

    private int Count(ImageResult image, RectF design, Func<Color, bool> match) => ScreenshotPixels.Count(image, _view, design, match);

    private float Luminance(ImageResult image, RectF design) => ScreenshotPixels.Luminance(image, _view, design);

    private static bool Near(Color a, Color b) => ScreenshotPixels.Near(a, b, Tolerance);
}
