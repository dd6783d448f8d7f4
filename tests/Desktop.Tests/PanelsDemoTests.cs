using System.Numerics;
using Desktop.TestScenes;
using Engine;
using StbImageSharp;
using static Desktop.Tests.ScreenshotPixels;

namespace Desktop.Tests;

/// <summary>
/// The panels demonstration photographed at moments of one fixed-step run: the notice sliding in over the main menu
/// and at rest, the tips rising, and the transition mask covering the screen. The pictures of the last run are kept in
/// <c>TestResults/panels/</c> beside the test assembly for people to look at.
/// </summary>
public sealed class PanelsDemoTests : IDisposable
{
    private const int Width = 500, Height = 889;

    /// <summary>Frames of the demo (after its start frame) that are photographed.</summary>
    public const int Sliding = 4, NoticeAtRest = 30, BeforeTips = 59, TipsRising = 100;

    /// <summary>The mask has covered the screen and not begun to leave (its fade takes 18 frames, its wait 21).</summary>
    public const int MaskCovering = PanelsDemo.MaskFadesIn + 20;

    /// <summary>A channel of two pictures that differs by more than this counts as changed.</summary>
    private const int Tolerance = 12;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("dao-panels-");
    private readonly Letterbox _view = Letterbox.Fit(Width, Height);

    public void Dispose() => _folder.Delete(recursive: true);

    [WindowFact]
    public void The_notice_slides_in_the_tips_rise_and_the_mask_covers_the_screen()
    {
        var shots = DesktopProcess.KeptSceneShots(_folder.FullName, PanelsDemo.Name, Width, Height, "panels",
            [.. new[] { Sliding, NoticeAtRest, BeforeTips, TipsRising, MaskCovering }.Select(f => (PanelsDemo.StartFrame + f, $"{f:D3}"))]);
        var (sliding, rest, before, tips, covered) = (shots[0], shots[1], shots[2], shots[3], shots[4]);
        var screen = new RectF(0, 0, Ui.UiRoot.DesignWidth, Ui.UiRoot.DesignHeight);
        Assert.True(Changed(sliding, rest, screen) > 2000, "the notice does not move between its slide and its place");

        // The tips rise through the upper middle of the screen.
        Assert.True(Changed(before, tips, new RectF(75, 200, 600, 420)) > 3000, "no tips rise over the screen");

        var middle = Pixel(covered, _view, new Vector2(Ui.UiRoot.DesignWidth / 2, Ui.UiRoot.DesignHeight / 2));
        var alike = Pixels(covered, _view, screen).Count(c => Near(c, middle, Tolerance));
        var all = Pixels(covered, _view, screen).Count();
        Assert.True(alike > all * 0.95f, $"the mask does not cover the screen: {alike} of {all} pixels are its colour");
    }

    private int Changed(ImageResult a, ImageResult b, RectF design) =>
        Pixels(a, _view, design).Zip(Pixels(b, _view, design)).Count(p => !Near(p.First, p.Second, Tolerance));
}
