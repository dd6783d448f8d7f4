using Engine;
using Main;

namespace Desktop.TestScenes;

/// <summary>
/// The table's drop rules in the window (hidden flag <c>--test-scene drops</c>): a seeded run holds two swords, a
/// companion whose fortune is spent and a rune stone; a sword is let go over the rune socket and the rune flares, the
/// companion over the role's portrait and draws a fortune, the other sword over the discard target and is given up. The
/// clock is fixed-step, so a frame number shows the same moment on every run.
/// </summary>
public static class DropsDemo
{
    public const string Name = "drops";

    /// <summary>The frame of the first step, once start-up has finished.</summary>
    public const int StartFrame = 80;

    /// <summary>Frames after the start at which each card is let go.</summary>
    public const int RuneDrop = 90, FortuneDrop = 170, DiscardDrop = 250;

    /// <summary>Frames after <see cref="StartFrame"/> worth photographing: the rune's flare, the fortune's tip, the given-up sword's tip.</summary>
    public const int FlareShown = RuneDrop + 20, FortuneShown = FortuneDrop + 20, DiscardShown = DiscardDrop + 20;

    public const int Seed = 20261231;

    public static Color Attach(GameHost host, IRenderBackend renderer)
    {
        FirstScene.Begin(host, renderer);
        host.Scene.CreateObject(nameof(DropsDemo)).AddBehaviour<DropsDemoSteps>();
        return FirstScene.Clear;
    }
}
