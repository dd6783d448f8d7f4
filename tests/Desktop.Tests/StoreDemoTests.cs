using Desktop.TestScenes;
using Engine;
using StbImageSharp;
using static Desktop.Tests.ScreenshotPixels;

namespace Desktop.Tests;

/// <summary>
/// The in-run store photographed in the window with its first page of offers, before and after a free bargain, and with
/// the first offer's detail open. The
/// pictures of the last run are kept in <c>TestResults/store/</c> beside the test assembly for people to look at.
/// </summary>
public sealed class StoreDemoTests : IDisposable
{
    private const int Width = 500, Height = 889;

    /// <summary>A channel of two pictures that differs by more than this counts as changed.</summary>
    private const int Tolerance = 12;

    /// <summary>A frame of the store at rest before the bargain.</summary>
    private const int OpenPicture = StoreDemo.Bargained - 10;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("dao-store-");
    private readonly Letterbox _view = Letterbox.Fit(Width, Height);

    public void Dispose() => _folder.Delete(recursive: true);

    [WindowFact]
    public void The_store_shows_a_page_of_offers_over_the_screen_a_bargain_changes_their_prices_and_a_tap_shows_a_detail()
    {
        var shots = Shots((StoreDemo.StoreOpens - 5, "before"), (OpenPicture, "open"), (StoreDemo.BargainPicture, "bargain"), (StoreDemo.TipsPicture, "detail"));
        var (before, open, bargained, detail) = (shots[0], shots[1], shots[2], shots[3]);

        // The hall covers the middle of the screen, and the row of buy buttons under the three offers changes with the bargain.
        var hall = new RectF(60, 300, 630, 560);
        Assert.True(Changed(before, open, hall) > 20000, "the store's hall does not cover the middle of the screen");
        var prices = new RectF(60, 620, 630, 80);
        Assert.True(Changed(open, bargained, prices) > 300, "the bargain does not change the prices of the page");
        var besideFirst = new RectF(260, 420, 400, 500);
        Assert.True(Changed(bargained, detail, besideFirst) > 20000, "no detail opens beside the first offer");
    }

    /// <summary>The pictures of one run of the demo at frames after its start.</summary>
    private ImageResult[] Shots(params (int DemoFrame, string Name)[] shots) =>
        DesktopProcess.KeptSceneShots(_folder.FullName, StoreDemo.Name, Width, Height, "store", [.. shots.Select(s => (StoreDemo.StartFrame + s.DemoFrame, s.Name))]);

    private int Changed(ImageResult a, ImageResult b, RectF design) => ScreenshotPixels.Changed(a, b, _view, design, Tolerance);
}
