using Common;
using Engine;
using Main;

namespace Desktop.TestScenes;

/// <summary>
/// The exploration screen's tool row, the bullets' three looks and a companion leaving, in the window (hidden flags
/// <c>--test-scene toolrow</c> and <c>toolrow-zh</c> in Chinese): a seeded run holds the three arms with looks of their
/// own (the default iron sword, the flying sword, the flame blade), a rune, an inheritance and an old companion. The
/// tool row shows the rune on the inherited-skill button and its tip, each arm fires once at a beast on the table, and
/// then the companion's years run out and it leaves its slot.
/// </summary>
public static class ToolRowDemo
{
    public const string Name = "toolrow", ChineseName = "toolrow-zh";

    public static readonly string[] Names = [Name, ChineseName];

    /// <summary>The frame of the first step, once start-up has finished.</summary>
    public const int StartFrame = 80;

    /// <summary>Frames after the start: the tip of the inherited skill, the beast coming, each arm's shot, the companion's last step.</summary>
    public const int TipShown = 40, EnemyArrives = 90, FirstShot = 130, ShotGap = 50, CompanionAges = 300;

    /// <summary>Frames after a shot at which it is photographed: half way out to the beast.</summary>
    public const int InFlight = 12;

    /// <summary>Frames after <see cref="StartFrame"/> worth photographing.</summary>
    public const int ToolRow = TipShown - 2, Tip = TipShown + 12, DefaultShot = FirstShot + InFlight, SwordShot = FirstShot + ShotGap + InFlight,
        FlameShot = FirstShot + 2 * ShotGap + InFlight, CompanionGone = CompanionAges + 20;

    public const int Seed = 20261231;

    /// <summary>The beast's health, high enough that it stands through the three shots.</summary>
    public const int EnemyHealth = 100_000;

    public static Color Attach(GameHost host, IRenderBackend renderer, string name)
    {
        FirstScene.Begin(host, renderer);
        host.Scene.CreateObject(nameof(ToolRowDemo)).AddBehaviour<ToolRowDemoSteps>().Language =
            name == ChineseName ? DeviceLanguage.ChineseSimplified : DeviceLanguage.English;
        return FirstScene.Clear;
    }
}
