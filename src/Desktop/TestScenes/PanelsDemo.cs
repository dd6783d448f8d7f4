using Engine;
using Main;

namespace Desktop.TestScenes;

/// <summary>
/// The panel framework in the window (hidden flag <c>--test-scene panels</c>): the game starts as it always does, and
/// once its main menu is up a notice slides in from below over it behind the dimming background and goes again,
/// five tips rise one after another, and the transition mask fades over the screen and away. The clock is fixed-step,
/// so a frame number shows the same moment on every run.
/// </summary>
public static class PanelsDemo
{
    public const string Name = "panels";

    /// <summary>The frame of the first step: the loading bar is full after 60 frames and gone in the next.</summary>
    public const int StartFrame = 80;

    /// <summary>Frames after <see cref="StartFrame"/> at which each step begins.</summary>
    public const int NoticeCloses = 40, FirstTip = 60, TipGap = 10, MaskFadesIn = 200;

    /// <summary>The tips, in the order they are shown; the third is flagged.</summary>
    public static readonly string[] Tips =
    [
        "Spirit stones +120",
        "A wandering cultivator joins you",
        "Your bag is full",
        "The Iron Sword reaches level 3",
        "Breakthrough succeeded!",
    ];

    public const int FlaggedTip = 2;

    /// <summary>The notice's title and message.</summary>
    public const string NoticeTitle = "A letter from the sect";
    public const string NoticeMessage = "The elders await you";

    /// <summary>Starts the game and the behaviour that runs the steps; returns the colour the window clears to.</summary>
    public static Color Attach(GameHost host, IRenderBackend renderer)
    {
        FirstScene.Begin(host, renderer);
        host.Scene.CreateObject(nameof(PanelsDemo)).AddBehaviour<PanelsDemoSteps>();
        return FirstScene.Clear;
    }
}
