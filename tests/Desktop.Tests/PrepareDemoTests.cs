using Desktop.TestScenes;
using Engine;
using StbImageSharp;
using static Desktop.Tests.ScreenshotPixels;

namespace Desktop.Tests;

/// <summary>
/// A new run played in the window from the main menu: the preparation after its re-rolls, the companion selection with
/// a companion picked, and the exploration screen the run sets out to. The pictures of the last run are kept in
/// <c>TestResults/prepare/</c> beside the test assembly for people to look at.
/// </summary>
public sealed class PrepareDemoTests : IDisposable
{
    private const int Width = 500, Height = 889;

    /// <summary>Frames after a step at which it is photographed: what it started has settled.</summary>
    private const int Settled = 25, Arrived = 150;

    // The gold "Set Out" button of the preparation's footer, and the companion card's selection mark, in design units.
    private static readonly RectF SetOutButton = new(446, 1250, 280, 80);
    private static readonly RectF FirstCompanionMark = new(196, 378, 52, 52);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("dao-prepare-");
    private readonly Letterbox _view = Letterbox.Fit(Width, Height);

    public void Dispose() => _folder.Delete(recursive: true);

    [WindowFact]
    public void A_new_run_goes_from_the_menu_through_the_preparation_and_a_companion_to_the_exploration_screen()
    {
        var shots = Shots((PrepareDemo.RerollAgain + Settled, "preparation"), (PrepareDemo.PickCompanion + Settled, "companions"), (PrepareDemo.SetOut + Arrived, "exploration"));
        var (prepare, companions, explore) = (shots[0], shots[1], shots[2]);
        Assert.True(Count(prepare, _view, SetOutButton, Gold) > 4000, "the preparation's Set Out button does not show");

        Assert.True(Count(companions, _view, FirstCompanionMark, Gold) > 300, "the first companion shows no selection mark");

        Assert.True(Count(explore, _view, SetOutButton, Gold) < 1000, "the preparation is still on screen after setting out");
        Assert.True(Luminance(explore, _view, new RectF(0, 0, 750, 330)) > 20f, "the exploration screen's top bar does not show");
    }

    private static bool Gold(Color c) => c.R > 170 && c.G > 140 && c.B < 140;

    /// <summary>The pictures of one run of the demo at frames after its start.</summary>
    private ImageResult[] Shots(params (int DemoFrame, string Name)[] shots) =>
        DesktopProcess.KeptSceneShots(_folder.FullName, PrepareDemo.Name, Width, Height, "prepare", [.. shots.Select(s => (PrepareDemo.StartFrame + s.DemoFrame, s.Name))]);
}
