/*
 * Photographs the demo package's scene once in a real window and checks that picture in two ways.
 * Flat areas are probed at single design points for an exact colour within a tolerance, while
 * text, whose strokes have no dependable point, is checked by counting pixels of a fitting colour
 * inside a rectangle. A Letterbox fitted to the same window size turns design units into window
 * pixels for both.
 */
using Desktop.TestScenes;
using Engine;

namespace Desktop.Tests;

public sealed class UiDemoTests : IDisposable
{
    /// <summary>Per channel; probes sit well inside their shapes, so this only absorbs filtering and rounding.</summary>
    private const int Tolerance = 16;

    private static readonly Color Paper = new(241, 232, 212);
    private static readonly Color Jade = new(0x2E, 0x6B, 0x5E);
    private static readonly Color Gold = new(0xC9, 0xA2, 0x27);
    private static readonly Color Track = new(0xD8, 0xCC, 0xB0);

    // Design points of the demo package's Showcase and the colour each must show.
    public static readonly (string What, float X, float Y, Color Colour)[] Probes =
    [
        ("background", 12, 12, UiDemo.Background),
        ("panel paper, nine-slice centre", 660, 470, Paper),
        ("button up", 90, 296, Jade),
        ("button down", 300, 300, new Color(0x1F, 0x4A, 0x41)),
        ("button over", 510, 296, new Color(0x3C, 0x85, 0x74)),
        ("button selected", 90, 378, Gold),
        ("button disabled", 300, 378, new Color(0xA2, 0x9F, 0x95)),
        ("progress bar, filled part", 150, 510, Jade),
        ("progress bar, empty part", 480, 510, Track),
        ("slider bar", 110, 614, Gold),
        ("slider track", 470, 614, Track),
        ("slider grip at 40 of 100", 276, 614, Gold),
        ("loader picture, its gold ring", 172, 1057, Gold),
        ("loader picture, its jade half", 132, 1148, Jade),
        ("rectangle", 355, 1096, new Color(0xB5, 0x52, 0x3B)),
        ("rounded rectangle", 487, 1096, Jade),
        ("ellipse", 618, 1096, Gold),
        ("hexagon", 355, 1208, new Color(0x2F, 0x6F, 0xB0)),
        ("diamond", 487, 1208, new Color(0x8E, 0x44, 0xAD)),
        ("inside the outlined frame", 618, 1208, Paper),
    ];

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("dao-uidemo-");

    public void Dispose() => _folder.Delete(recursive: true);

    [WindowFact]
    public void The_demo_package_shows_every_widget_in_its_looks()
    {
        const int width = 500;
        const int height = 889;
        // The window has nearly the design's proportions, at about two thirds of its size, so the
        // slider grip probed at (276, 614) is read near window pixel (184, 409).
        var shot = DesktopProcess.Screenshot(_folder.FullName, "--test-scene", UiDemo.Name, "--window-size", $"{width}x{height}");
        var view = Letterbox.Fit(width, height);

        ScreenshotPixels.AssertProbes(shot, view, Probes, Tolerance);

        // Latin and Chinese titles: light text must show on the dark top and dark text on the paper.
        Assert.True(ScreenshotPixels.Count(shot, view, new RectF(150, 60, 450, 50), c => c.R > 180 && c.G > 150 && c.B < 140) > 200, "no gold title");
        // Red is left open, but the blue limit keeps gold out: its blue is only 39.
        Assert.True(ScreenshotPixels.Count(shot, view, new RectF(200, 135, 350, 36), c => c.G > 180 && c.B > 170) > 100, "no Chinese subtitle");
        // Every channel must be below 90, so neither paper nor jade, whose green is 107, can pass
        // for text. The area is roughly 400 x 47 window pixels, of which 300 is under two percent.
        Assert.True(ScreenshotPixels.Count(shot, view, new RectF(72, 790, 600, 70), c => c.R < 90 && c.G < 90 && c.B < 90) > 300, "no Chinese body text");
    }
}
