using Engine;
using Main;

namespace Desktop.TestScenes;

/// <summary>
/// The exploration screen in the window (hidden flag <c>--test-scene explore</c>): the game starts, a seeded run opens on
/// the exploration screen, a closed pack is unwrapped, then a global event starts with its tips and window. The clock is
/// fixed-step, so a frame number shows the same moment on every run.
/// </summary>
public static class ExploreDemo
{
    public const string Name = "explore";

    /// <summary>The frame of the first step, once start-up has finished.</summary>
    public const int StartFrame = 80;

    /// <summary>Frames after <see cref="StartFrame"/> at which each step begins.</summary>
    public const int PackOpens = 90, EventStarts = 180;

    /// <summary>Frames after <see cref="StartFrame"/> worth photographing: the run's start, the opened pack, the global event.</summary>
    public const int RunShown = 80, PackShown = 150, EventShown = 240;

    public const int Seed = 20261231;

    /// <summary>The pack that lies closed until it is unwrapped, and the event row that starts.</summary>
    /// <summary>A herb the role already carries, so the first bag is not empty.</summary>
    public const int BagCard = 201;

    public const int ClosedPack = 1, EventRow = 2, EventLength = 30, EventLeft = 21;

    public static Color Attach(GameHost host, IRenderBackend renderer)
    {
        FirstScene.Begin(host, renderer);
        host.Scene.CreateObject(nameof(ExploreDemo)).AddBehaviour<ExploreDemoSteps>();
        return FirstScene.Clear;
    }
}
