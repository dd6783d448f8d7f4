using Engine;
using Main;

namespace Desktop.TestScenes;

/// <summary>
/// A companion's fortunes and the text tips on the exploration screen (hidden flags <c>--test-scene companion-fortune</c>,
/// <c>companion-story</c> and <c>text-tips</c>): a seeded run with a companion in its slot whose fortune plays its luck
/// effect and announcement; the companion's story of five events over three ages; the defence help of a beast on the
/// table. The clock is fixed-step, so a frame number shows the same moment on every run.
/// </summary>
public static class CompanionDemo
{
    public const string FortuneName = "companion-fortune", StoryName = "companion-story", TipsName = "text-tips";

    public static readonly string[] Names = [FortuneName, StoryName, TipsName];

    /// <summary>The frame of the first step, once start-up has finished.</summary>
    public const int StartFrame = 80;

    /// <summary>Frames after the run opens at which the scene's step begins.</summary>
    public const int StepAt = 60;

    /// <summary>Frames after the start worth photographing: the luck effect's pulses with the announcement, the story, the tip.</summary>
    public const int FortuneShown = 140, StoryShown = 110, TipsShown = 110;

    public const int Seed = 20261231;

    /// <summary>The companion row, its name and sex, and the fortune played.</summary>
    public const int CompanionRow = 1201, Fortune = 2;
    public const string CompanionName = "Su Wan";

    /// <summary>The story's events: (fortune, the role's age).</summary>
    public static readonly (int Fortune, int Age)[] StoryEvents = [(1, 3), (3, 3), (6, 8), (2, 12), (5, 12)];

    /// <summary>The beast on the table whose defence help is shown, and the card that gives the role its defence.</summary>
    public const string BounceScript = "Skill1060";

    public static Color Attach(GameHost host, IRenderBackend renderer, string sceneName)
    {
        FirstScene.Begin(host, renderer);
        host.Scene.CreateObject(nameof(CompanionDemo)).AddBehaviour<CompanionDemoSteps>().Scene = sceneName;
        return FirstScene.Clear;
    }
}
