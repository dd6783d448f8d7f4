using System.Numerics;
using Desktop.TestScenes;
using Engine;
using StbImageSharp;
using static Desktop.Tests.ScreenshotPixels;

namespace Desktop.Tests;

/// <summary>
/// The guide played in the window for a new player: its highlight must sit over what it points at (the menu's New Run,
/// the advance button, the foe on the table) at the smallest window and a larger one, bright inside and dark around it.
/// The pictures of the last run are kept in <c>TestResults/guide/</c> beside the test assembly for people to look at.
/// </summary>
[Collection(PanelsDemoTests.Name)]
public sealed class GuideDemoTests : IDisposable
{
    /// <summary>Frames of the demonstration at which the highlight rests on each target (its schedule is fixed-step).</summary>
    private const int MenuFrame = GuideDemo.StartFrame - 5, AdvanceFrame = 850, FoeFrame = 1370;

    // What the highlight points at, in design units, and a stretch of the same height beside it that the mask darkens.
    private static readonly RectF NewRun = new(215, 900, 80, 60), BesideNewRun = new(215, 1130, 80, 60);
    private static readonly RectF Advance = new(345, 1229, 60, 60), BesideAdvance = new(40, 1229, 60, 60);
    private static readonly RectF Foe = new(320, 860, 110, 110), BesideFoe = new(40, 860, 110, 110);

    /// <summary>Inside the highlight is at least this many times as bright as the masked stretch beside it.</summary>
    private const float BrighterInside = 1.8f;

    private static readonly string Kept = Path.Combine(AppContext.BaseDirectory, "TestResults", "guide");

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("dao-guide-");

    public void Dispose() => _folder.Delete(recursive: true);

    [WindowTheory]
    [InlineData(360, 640, MenuFrame, "menu")]
    [InlineData(360, 640, AdvanceFrame, "advance")]
    [InlineData(540, 960, FoeFrame, "foe")]
    public void TheHighlightSitsOverWhatItPointsAt(int width, int height, int frame, string target)
    {
        var shot = Shot(width, height, frame, $"{target}-{width}x{height}");
        var view = Letterbox.Fit(width, height);
        var (inside, beside) = target switch
        {
            "menu" => (NewRun, BesideNewRun),
            "advance" => (Advance, BesideAdvance),
            _ => (Foe, BesideFoe),
        };
        var lit = Luminance(shot, view, inside);
        var dark = Luminance(shot, view, beside);
        Assert.True(lit >= BrighterInside * dark, $"{target}: {lit:0.0} inside the highlight against {dark:0.0} beside it");
        if (target == "menu")
        {
            Assert.True(Near(Pixel(shot, view, new Vector2(230, 934)), new Color(46, 106, 93), 24), "the New Run button does not show undimmed in the highlight");
        }
    }

    private ImageResult Shot(int width, int height, int frame, string name)
    {
        // Each picture starts from a new player's empty data folder.
        var data = Path.Combine(_folder.FullName, "data");
        if (Directory.Exists(data))
        {
            Directory.Delete(data, recursive: true);
        }
        var shot = DesktopProcess.Screenshot(_folder.FullName, frame, "--test-scene", GuideDemo.Name, "--window-size", $"{width}x{height}");
        Directory.CreateDirectory(Kept);
        File.Copy(Path.Combine(_folder.FullName, "shot.png"), Path.Combine(Kept, $"guide-{name}.png"), overwrite: true);
        return shot;
    }
}
