using Engine;
using Main;

namespace Desktop.TestScenes;

/// <summary>
/// The end of a run played in the window. <c>settle-fail</c>: a run begins, the role falls, the failure window offers
/// the revive, a watched offer revives it, it falls again (no revive now), continue plays the summary's pages and the
/// return goes to the main menu. <c>settle-pass</c>: the role reaches the final realm, the success window with the bar
/// of passed runs opens, the summary plays, the double-reward offer pays and the return goes to the menu.
/// <c>settle-ascended</c>: the same pass by a player past the pass award, with the plain success window.
/// </summary>
public static class SettleDemo
{
    public const string FailName = "settle-fail", PassName = "settle-pass", AscendedName = "settle-ascended";

    public static readonly string[] Names = [FailName, PassName, AscendedName];

    /// <summary>The frame of the first step: the loading bar is full after 60 frames and gone in the next.</summary>
    public const int StartFrame = 90;

    /// <summary>Frames each view is held before the next step, so a picture can be taken of it.</summary>
    public const int Hold = 90;

    /// <summary>The passed runs of the player of <see cref="AscendedName"/>: past the pass award already.</summary>
    public const int VeteranPasses = 5;

    /// <summary>The level row of the final realm that the passing role jumps to.</summary>
    public const int FinalLevel = 9;

    public static Color Attach(GameHost host, IRenderBackend renderer, string name)
    {
        FirstScene.Begin(host, renderer);
        host.Scene.CreateObject(nameof(SettleDemo)).AddBehaviour<SettleDemoSteps>().Scene = name;
        return FirstScene.Clear;
    }
}
