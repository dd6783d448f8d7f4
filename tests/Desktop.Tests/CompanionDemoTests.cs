using Desktop.TestScenes;
using Engine;
using StbImageSharp;
using static Desktop.Tests.ScreenshotPixels;

namespace Desktop.Tests;

/// <summary>
/// A companion's fortune, its story and a text tip on the exploration screen, photographed. The pictures of the last
/// run are kept in <c>TestResults/companion/</c> beside the test assembly for people to look at.
/// </summary>
[Collection(PanelsDemoTests.Name)]
public sealed class CompanionDemoTests : IDisposable
{
    private const int Width = 500, Height = 889;

    /// <summary>A channel of two pictures that differs by more than this counts as changed.</summary>
    private const int Tolerance = 12;

    private static readonly string Kept = Path.Combine(AppContext.BaseDirectory, "TestResults", "companion");

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("dao-companion-");
    private readonly Letterbox _view = Letterbox.Fit(Width, Height);

    public void Dispose() => _folder.Delete(recursive: true);

    [WindowFact]
    public void The_luck_effect_lights_the_companions_slot_its_story_fills_the_middle_and_the_defence_help_shows_its_tip()
    {
        var before = Shot(CompanionDemo.FortuneName, CompanionDemo.StepAt - 10, "before");
        var fortune = Shot(CompanionDemo.FortuneName, CompanionDemo.FortuneShown, "fortune");
        var story = Shot(CompanionDemo.StoryName, CompanionDemo.StoryShown, "story");
        var tips = Shot(CompanionDemo.TipsName, CompanionDemo.TipsShown, "tips");

        Assert.True(Changed(before, fortune, new RectF(400, 570, 130, 140)) > 3000, "no luck effect over the companion's slot");
        Assert.True(Changed(before, story, new RectF(100, 300, 550, 700)) > 40000, "no story over the screen");
        Assert.True(Changed(before, tips, new RectF(240, 950, 400, 180)) > 10000, "no text tip beside the defence option");
    }

    private ImageResult Shot(string scene, int demoFrame, string name)
    {
        var frame = CompanionDemo.StartFrame + demoFrame;
        var shot = DesktopProcess.Screenshot(_folder.FullName, frame, "--test-scene", scene, "--window-size", $"{Width}x{Height}");
        Directory.CreateDirectory(Kept);
        File.Copy(Path.Combine(_folder.FullName, "shot.png"), Path.Combine(Kept, $"companion-{name}.png"), overwrite: true);
        return shot;
    }

    private int Changed(ImageResult a, ImageResult b, RectF design) =>
        Pixels(a, _view, design).Zip(Pixels(b, _view, design)).Count(p => !Near(p.First, p.Second, Tolerance));
}
