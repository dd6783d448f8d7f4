using Desktop.TestScenes;
using Engine;
using StbImageSharp;
using static Desktop.Tests.ScreenshotPixels;

namespace Desktop.Tests;

/// <summary>
/// A beast met on the table, then the make-friends offer over it, photographed in the window. The pictures of the last
/// run are kept in <c>TestResults/befriend/</c> beside the test assembly for people to look at.
/// </summary>
public sealed class BefriendDemoTests : IDisposable
{
    private const int Width = 500, Height = 889;

    /// <summary>A channel of two pictures that differs by more than this counts as changed.</summary>
    private const int Tolerance = 12;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("dao-befriend-");
    private readonly Letterbox _view = Letterbox.Fit(Width, Height);

    public void Dispose() => _folder.Delete(recursive: true);

    [WindowFact]
    public void The_make_friends_offer_covers_the_table_with_its_two_buttons()
    {
        var shots = Shots((BefriendDemo.OfferOpens - 5, "met"), (BefriendDemo.OfferShown, "offer"));
        var (met, offer) = (shots[0], shots[1]);

        // The offer's window covers the middle of the screen, its buttons included.
        var window = new RectF(90, 320, 570, 640);
        Assert.True(Changed(met, offer, window) > 20000, "the offer does not cover the middle of the screen");
        var buttons = new RectF(120, 910, 510, 90);
        Assert.True(Changed(met, offer, buttons) > 3000, "the offer shows no buttons");
    }

    /// <summary>The pictures of one run of the demo at frames after its start.</summary>
    private ImageResult[] Shots(params (int DemoFrame, string Name)[] shots) =>
        DesktopProcess.KeptSceneShots(_folder.FullName, BefriendDemo.Name, Width, Height, "befriend", [.. shots.Select(s => (BefriendDemo.StartFrame + s.DemoFrame, s.Name))]);

    private int Changed(ImageResult a, ImageResult b, RectF design) => ScreenshotPixels.Changed(a, b, _view, design, Tolerance);
}
