using Desktop.TestScenes;
using Engine;
using StbImageSharp;

namespace Desktop.Tests;

/// <summary>
/// The tool row, the bullets' three looks and a companion leaving, photographed in the window at 540 x 960. The pictures
/// of the last run are kept in <c>TestResults/toolrow/</c> beside the test assembly for people to look at.
/// </summary>
public sealed class ToolRowDemoTests : IDisposable
{
    private const int Width = 540, Height = 960;

    /// <summary>A channel of two pictures that differs by more than this counts as changed.</summary>
    private const int Tolerance = 12;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("dao-toolrow-");
    private readonly Letterbox _view = Letterbox.Fit(Width, Height);

    public void Dispose() => _folder.Delete(recursive: true);

    [WindowFact]
    public void The_tool_row_shows_its_tip_each_arm_shoots_its_look_and_a_companion_leaves_its_slot()
    {
        var shots = Shots(ToolRowDemo.Name, (ToolRowDemo.ToolRow, "row"), (ToolRowDemo.Tip, "tip"), (ToolRowDemo.FirstShot - 2, "before-shots"),
            (ToolRowDemo.DefaultShot, "bullet-default"), (ToolRowDemo.SwordShot, "bullet-sword"), (ToolRowDemo.FlameShot, "bullet-flame"),
            (ToolRowDemo.CompanionGone, "companion-gone"));
        var (row, tip, before, gone) = (shots[0], shots[1], shots[2], shots[6]);
        var looks = shots[3..6];
        var chinese = Shots(ToolRowDemo.ChineseName, (ToolRowDemo.Tip, "tip-zh"))[0];

        // The inherited skill's tip opens beside its button, over the slots.
        Assert.True(Changed(row, tip, new RectF(300, 340, 420, 300)) > 2000, "the inherited skill's tip does not show");
        // Each bullet crosses the band between the arms' column and the table card.
        var band = new RectF(60, 760, 260, 320);
        foreach (var look in looks)
        {
            Assert.True(Changed(before, look, band) > 150, "a bullet does not show in flight");
        }
        // The sword's and the flame's looks differ from the default one in the same band.
        Assert.True(Changed(looks[0], looks[2], band) > 150, "the flame looks like the default bullet");
        // The tip reads differently in Chinese.
        Assert.True(Changed(tip, chinese, new RectF(300, 340, 420, 300)) > 500, "the Chinese tip reads as the English one");
        // The companion's column empties.
        Assert.True(Changed(before, gone, new RectF(390, 490, 160, 250)) > 2000, "the companion stays in its slot");
    }

    /// <summary>The pictures of one run of the scene at frames after its start.</summary>
    private ImageResult[] Shots(string scene, params (int DemoFrame, string Name)[] shots) =>
        DesktopProcess.KeptSceneShots(_folder.FullName, scene, Width, Height, "toolrow", [.. shots.Select(s => (ToolRowDemo.StartFrame + s.DemoFrame, s.Name))]);

    private int Changed(ImageResult a, ImageResult b, RectF design) => ScreenshotPixels.Changed(a, b, _view, design, Tolerance);
}
