using Engine;
using Main;

namespace Desktop.TestScenes;

/// <summary>
/// The in-run store in the window (<c>--test-scene store</c>): a seeded run with spirit stones to spend opens the market,
/// which slides in with its first page of offers; a free bargain then lowers the prices of that page, and a tap on the
/// first offer opens its detail. The clock is
/// fixed-step, so a frame number shows the same moment on every run.
/// </summary>
public static class StoreDemo
{
    public const string Name = "store";

    /// <summary>The frame of the first step, once start-up has finished.</summary>
    public const int StartFrame = 80;

    /// <summary>Frames after the start at which the store opens and at which a bargain is struck.</summary>
    public const int StoreOpens = 40, Bargained = 100;

    /// <summary>Frames after the start at which the first offer's card is tapped.</summary>
    public const int TipsOpened = 160;

    /// <summary>Frames worth photographing: the bargained page at rest, and the first offer's detail beside it.</summary>
    public const int BargainPicture = Bargained + 30, TipsPicture = TipsOpened + 30;

    /// <summary>Spirit stones the role carries: enough for the cheap offers, not for all.</summary>
    public const int Currency = 120;

    public const int Seed = 20261231;

    public static Color Attach(GameHost host, IRenderBackend renderer)
    {
        FirstScene.Begin(host, renderer);
        host.Scene.CreateObject(nameof(StoreDemo)).AddBehaviour<StoreDemoSteps>();
        return FirstScene.Clear;
    }
}
