using Desktop.TestScenes;
using Engine;
using StbImageSharp;
using static Desktop.Tests.ScreenshotPixels;

namespace Desktop.Tests;

/// <summary>
/// A beast met on the table, then the make-friends offer over it, photographed in the window. The pictures of the last
/// run are kept in <c>TestResults/befriend/</c> beside the test assembly for people to look at.
/// </summary>
[Collection(PanelsDemoTests.Name)]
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
        var met = Shot(BefriendDemo.OfferOpens - 5, "met");
        var offer = Shot(BefriendDemo.OfferShown, "offer");

        // The offer's window covers the middle of the screen, its buttons included.
        var window = new RectF(90, 320, 570, 640);
        Assert.True(Changed(met, offer, window) > 20000, "the offer does not cover the middle of the screen");
        var buttons = new RectF(120, 910, 510, 90);
        Assert.True(Changed(met, offer, buttons) > 3000, "the offer shows no buttons");
    }

    private ImageResult Shot(int demoFrame, string name) =>
        DesktopProcess.KeptSceneShot(_folder.FullName, BefriendDemo.Name, BefriendDemo.StartFrame + demoFrame, Width, Height, "befriend", name);

    private int Changed(ImageResult a, ImageResult b, RectF design) => ScreenshotPixels.Changed(a, b, _view, design, Tolerance);
}
