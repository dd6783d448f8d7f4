using Desktop.TestScenes;
using Engine;
using StbImageSharp;
using static Desktop.Tests.ScreenshotPixels;

namespace Desktop.Tests;

/// <summary>
/// The table card's options photographed in the window: shown, masked for their countdown after a press, and open again
/// once it has run out. The pictures of the last run are kept in <c>TestResults/slots/</c> beside the test assembly.
/// </summary>
public sealed class SlotsDemoTests : IDisposable
{
    private const int Width = 500, Height = 889;

    /// <summary>A channel of two pictures that differs by more than this counts as changed.</summary>
    private const int Tolerance = 12;

    /// <summary>The first option button beside the table card, in design units.</summary>
    private static readonly RectF FirstOption = new(100, 870, 190, 50);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("dao-slots-");
    private readonly Letterbox _view = Letterbox.Fit(Width, Height);

    public void Dispose() => _folder.Delete(recursive: true);

    [WindowFact]
    public void A_pressed_option_masks_the_options_for_their_countdown_in_the_window()
    {
        var shots = Shots((SlotsDemo.OptionsPicture, "options"), (SlotsDemo.MaskedPicture, "masked"), (SlotsDemo.UnmaskedPicture, "open"));
        var (shown, masked, open) = (shots[0], shots[1], shots[2]);

        var area = Pixels(shown, _view, FirstOption).Count();
        Assert.True(Changed(shown, masked) > area / 2, "the pressed options show no mask");
        Assert.True(Changed(shown, open) < area / 10, "the mask did not go when its countdown ran out");
    }

    /// <summary>The pictures of one run of the demo at frames after its start.</summary>
    private ImageResult[] Shots(params (int DemoFrame, string Name)[] shots) =>
        DesktopProcess.KeptSceneShots(_folder.FullName, SlotsDemo.Name, Width, Height, "slots", [.. shots.Select(s => (SlotsDemo.StartFrame + s.DemoFrame, s.Name))]);

    private int Changed(ImageResult a, ImageResult b) =>
        Pixels(a, _view, FirstOption).Zip(Pixels(b, _view, FirstOption)).Count(p => !Near(p.First, p.Second, Tolerance));
}
