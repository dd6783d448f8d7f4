using Desktop.TestScenes;
using Engine;
using StbImageSharp;
using static Desktop.Tests.ScreenshotPixels;

namespace Desktop.Tests;

/// <summary>
/// The exploration screen photographed at the start of a seeded run, with a pack unwrapped and during a global event.
/// The pictures of the last run are kept in <c>TestResults/explore/</c> beside the test assembly for people to look at.
/// </summary>
public sealed class ExploreDemoTests : IDisposable
{
    private const int Width = 500, Height = 889;

    /// <summary>A channel of two pictures that differs by more than this counts as changed.</summary>
    private const int Tolerance = 12;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("dao-explore-");
    private readonly Letterbox _view = Letterbox.Fit(Width, Height);

    public void Dispose() => _folder.Delete(recursive: true);

    [WindowFact]
    public void The_run_opens_on_the_exploration_screen_a_pack_unwraps_and_a_global_event_shows()
    {
        var shots = Shots((ExploreDemo.RunShown, "start"), (ExploreDemo.PackShown, "pack"), (ExploreDemo.EventShown, "event"));
        var (start, opened, globalEvent) = (shots[0], shots[1], shots[2]);

        // The strip changes where the pack was unwrapped; the event's window covers the middle of the screen.
        var strip = new RectF(0, 840, Ui.UiRoot.DesignWidth, 340);
        Assert.True(Changed(start, opened, strip) > 1500, "the unwrapped pack does not change the strip");
        var middle = new RectF(100, 400, 550, 500);
        Assert.True(Changed(opened, globalEvent, middle) > 20000, "no event window shows over the screen");
    }

    /// <summary>The pictures of one run of the demo at frames after its start.</summary>
    private ImageResult[] Shots(params (int DemoFrame, string Name)[] shots) =>
        DesktopProcess.KeptSceneShots(_folder.FullName, ExploreDemo.Name, Width, Height, "explore", [.. shots.Select(s => (ExploreDemo.StartFrame + s.DemoFrame, s.Name))]);

    private int Changed(ImageResult a, ImageResult b, RectF design) => ScreenshotPixels.Changed(a, b, _view, design, Tolerance);
}
