using Engine;
using Main;

namespace Desktop.TestScenes;

/// <summary>
/// The guide played in the window (<c>--test-scene guide</c>, on a fresh data folder): the game starts for a new
/// player, the guide points at the menu's first-run button, and from then on the scene taps what the highlight is on,
/// or the mask while a line waits for a tap, every <see cref="TapInterval"/> frames until the guide has ended. The
/// clock is fixed-step and the run seeded, so a frame number shows the same moment on every run.
/// </summary>
public static class GuideDemo
{
    public const string Name = "guide";

    /// <summary>The frame of the first tap: the loading screen has gone and the menu's entrance has played.</summary>
    public const int StartFrame = 160;

    /// <summary>Frames between two taps: long enough for each step's motion to settle.</summary>
    public const int TapInterval = 45;

    public const int Seed = 20261231;

    /// <summary>Where the scene taps the mask while a line waits: the upper left of the screen, clear of the boxes and the skip button.</summary>
    public const float MaskTapX = 60, MaskTapY = 260;

    public static Color Attach(GameHost host, IRenderBackend renderer)
    {
        FirstScene.Begin(host, renderer);
        host.Scene.CreateObject(nameof(GuideDemo)).AddBehaviour<GuideDemoSteps>();
        return FirstScene.Clear;
    }
}
