using Desktop.TestScenes;
using Engine;
using StbImageSharp;
using static Desktop.Tests.ScreenshotPixels;

namespace Desktop.Tests;

/// <summary>
/// A run ended both ways in the window and followed through its summary to the main menu: the failure window with its
/// revive, and the success window with the bar of passed runs. The pictures of the last run are kept in
/// <c>TestResults/settle/</c> beside the test assembly for people to look at.
/// </summary>
public sealed class SettleDemoTests
{
    private const int Width = 500, Height = 889;

    /// <summary>Frames at which the result window is on screen (it is held from about frame 212 to 300) and at which the menu is back.</summary>
    private const int WindowFrame = 285, FailMenuFrame = 1320, PassMenuFrame = 1250;

    /// <summary>The line the summary's return writes once the menu has opened.</summary>
    private const string BackAtMenu = "settlement: back at the main menu";

    // The failure window's gold revive button, the success window's gold pass bar, the summary's cream page, in design units.
    private static readonly RectF ReviveButton = new(95, 980, 250, 80);
    private static readonly RectF PassBar = new(130, 955, 150, 30);
    private static readonly RectF SummaryPage = new(150, 600, 450, 200);

    /// <summary>The runs of both scenes, started together when the first test asks so they go side by side.</summary>
    private static readonly Lazy<Dictionary<string, Task<(ImageResult Window, ImageResult Menu, string Log)>>> Runs = new(() => new()
    {
        [SettleDemo.FailName] = Task.Run(() => Shots(SettleDemo.FailName, "failure", FailMenuFrame, "fail-menu")),
        [SettleDemo.PassName] = Task.Run(() => Shots(SettleDemo.PassName, "success", PassMenuFrame, "pass-menu")),
    });

    private readonly Letterbox _view = Letterbox.Fit(Width, Height);

    [WindowFact]
    public void A_fallen_run_offers_its_revive_and_goes_through_its_summary_to_the_main_menu()
    {
        var (window, menu, log) = Runs.Value[SettleDemo.FailName].GetAwaiter().GetResult();
        Assert.True(Count(window, _view, ReviveButton, Gold) > 3000, "the failure window's revive button does not show");

        Assert.Contains(BackAtMenu, log, StringComparison.Ordinal);
        Assert.True(Count(menu, _view, SummaryPage, Cream) < 500, "the summary is still on screen at the end");
    }

    [WindowFact]
    public void A_passed_run_shows_its_bar_of_passes_and_goes_through_its_summary_to_the_main_menu()
    {
        var (window, menu, log) = Runs.Value[SettleDemo.PassName].GetAwaiter().GetResult();
        Assert.True(Count(window, _view, PassBar, Gold) > 800, "the success window's pass bar does not show");

        Assert.Contains(BackAtMenu, log, StringComparison.Ordinal);
        Assert.True(Count(menu, _view, SummaryPage, Cream) < 500, "the summary is still on screen at the end");
    }

    private static bool Gold(Color c) => c.R > 170 && c.G > 120 && c.B < 140;

    private static bool Cream(Color c) => c.R > 220 && c.G > 210 && c.B > 170;

    /// <summary>One run of a scene: its result window, the menu it goes back to, and its log.</summary>
    private static (ImageResult Window, ImageResult Menu, string Log) Shots(string scene, string windowName, int menuFrame, string menuName)
    {
        var folder = Directory.CreateTempSubdirectory("dao-settle-");
        try
        {
            var shots = DesktopProcess.KeptSceneShots(folder.FullName, scene, Width, Height, "settle", (WindowFrame, windowName), (menuFrame, menuName));
            var logFile = Path.Combine(folder.FullName, "data", "log.txt");
            return (shots[0], shots[1], File.Exists(logFile) ? File.ReadAllText(logFile) : "");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
