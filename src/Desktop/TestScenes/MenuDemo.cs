using Engine;
using Main;

namespace Desktop.TestScenes;

/// <summary>
/// The menu screens played in the window (<c>--test-scene menu</c>): the game starts as it always does, then the
/// settings open, both volumes move, the language goes to Chinese, the collection book opens, the language goes to
/// English and back to Chinese, the settings close and a rewarded offer plays to its end. The clock is fixed-step, so a
/// frame number shows the same moment on every run; run it twice on one data folder to see the settings kept.
/// </summary>
public static class MenuDemo
{
    public const string Name = "menu";

    /// <summary>The frame of the first step: the loading bar is full after 60 frames and gone in the next.</summary>
    public const int StartFrame = 90;

    /// <summary>Frames after <see cref="StartFrame"/> at which each step begins.</summary>
    public const int OpenSettings = 40, MoveVolumes = 80, ToChinese = 110, OpenBook = 140, CloseBook = 180, ToEnglish = 190,
        BackToChinese = 220, CloseSettings = 230, PlayOffer = 240, CloseOffer = 580;

    /// <summary>The volumes the sliders are moved to, in percent.</summary>
    public const int MusicPercent = 35, SoundPercent = 60;

    /// <summary>Starts the game and the behaviour that runs the steps; returns the colour the window clears to.</summary>
    public static Color Attach(GameHost host, IRenderBackend renderer)
    {
        FirstScene.Begin(host, renderer);
        host.Scene.CreateObject(nameof(MenuDemo)).AddBehaviour<MenuDemoSteps>();
        return FirstScene.Clear;
    }
}
