using Engine;
using Main;

namespace Desktop.TestScenes;

/// <summary>
/// The exploration screen's top bar and table effects in the window (<c>--test-scene top-bar</c>): a seeded run holding
/// the sword intent opens with its health capped, the combat power's tip opens, experience motes fly with their trails,
/// the fox comes for a delayed option, and a card comes onto the table by its painted burn, flashes under a hit and
/// burns away. The clock is fixed-step, so a frame number shows the same moment on every run.
/// </summary>
public static class TopBarDemo
{
    public const string Name = "top-bar";

    /// <summary>The same scene in Simplified Chinese.</summary>
    public const string ChineseName = "top-bar-zh";

    public static readonly string[] Names = [Name, ChineseName];

    public const int StartFrame = 80;

    /// <summary>Frames after the start at which each step begins.</summary>
    public const int TipOpens = 90, MotesFly = 140, FoxComes = 200, CardComes = 260, CardHit = 330, CardLeaves = 380;

    /// <summary>Frames after the start worth photographing: the cap, the tip, the trails, the fox, the burn in, the hit, the burn away.</summary>
    public const int CapShown = 80, TipShown = 110, TrailsShown = 160, FoxShown = 240, BurnShown = 270, HitShown = 335, LeaveShown = 392;

    public const int Seed = 20261231;

    /// <summary>The sword intent of dusk, whose cap holds health at 60 %.</summary>
    public const int CapCard = 4004;

    /// <summary>"Promise to visit the sect": a delayed option whose fox brings its story back.</summary>
    public const int FoxOption = 23;

    /// <summary>The herb that comes onto the table.</summary>
    public const int TableCard = 201;

    public static Color Attach(GameHost host, IRenderBackend renderer, string sceneName)
    {
        FirstScene.Begin(host, renderer);
        host.Scene.CreateObject(nameof(TopBarDemo)).AddBehaviour<TopBarDemoSteps>().Chinese = sceneName == ChineseName;
        return FirstScene.Clear;
    }
}
