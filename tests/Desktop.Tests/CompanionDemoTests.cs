using Desktop.TestScenes;
using Engine;
using StbImageSharp;
using static Desktop.Tests.ScreenshotPixels;

namespace Desktop.Tests;

/// <summary>
/// A companion's fortune, its story and a text tip on the exploration screen, photographed. The pictures of the last
/// run are kept in <c>TestResults/companion/</c> beside the test assembly for people to look at.
/// </summary>
public sealed class CompanionDemoTests : IDisposable
{
    private const int Width = 500, Height = 889;

    /// <summary>A channel of two pictures that differs by more than this counts as changed.</summary>
    private const int Tolerance = 12;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("dao-companion-");
    private readonly Letterbox _view = Letterbox.Fit(Width, Height);

    public void Dispose() => _folder.Delete(recursive: true);

    [WindowFact]
    public void The_luck_effect_lights_the_companions_slot_its_story_fills_the_middle_and_the_defence_help_shows_its_tip()
    {
        var fortunes = Shots(CompanionDemo.FortuneName, (CompanionDemo.StepAt - 10, "before"), (CompanionDemo.FortuneShown, "fortune"));
        var (before, fortune) = (fortunes[0], fortunes[1]);
        var story = Shots(CompanionDemo.StoryName, (CompanionDemo.StoryShown, "story"))[0];
        var tips = Shots(CompanionDemo.TipsName, (CompanionDemo.TipsShown, "tips"))[0];

        Assert.True(Changed(before, fortune, new RectF(400, 570, 130, 140)) > 3000, "no luck effect over the companion's slot");
        Assert.True(Changed(before, story, new RectF(100, 300, 550, 700)) > 40000, "no story over the screen");
        Assert.True(Changed(before, tips, new RectF(240, 950, 400, 180)) > 10000, "no text tip beside the defence option");
    }

    /// <summary>The pictures of one run of a scene at frames after its start.</summary>
    private ImageResult[] Shots(string scene, params (int DemoFrame, string Name)[] shots) =>
        DesktopProcess.KeptSceneShots(_folder.FullName, scene, Width, Height, "companion", [.. shots.Select(s => (CompanionDemo.StartFrame + s.DemoFrame, s.Name))]);

    private int Changed(ImageResult a, ImageResult b, RectF design) =>
        Pixels(a, _view, design).Zip(Pixels(b, _view, design)).Count(p => !Near(p.First, p.Second, Tolerance));
}
