using Engine;
using Main;

namespace Desktop.TestScenes;

/// <summary>
/// A new run played in the window (<c>--test-scene prepare</c>): the game starts as it always does, the main menu's new
/// run opens the preparation, the attributes and bonuses are re-rolled, a new name and the other sex are chosen, the
/// companion selection opens and a companion is picked, an inheritance is picked and the run sets out to the
/// exploration screen. The player's data is set to a veteran's first, so companions and an inheritance are open.
/// </summary>
public static class PrepareDemo
{
    public const string Name = "prepare";

    /// <summary>The frame of the first step: the loading bar is full after 60 frames and gone in the next.</summary>
    public const int StartFrame = 90;

    /// <summary>Frames after <see cref="StartFrame"/> at which each step begins.</summary>
    public const int NewRun = 20, RerollAttributes = 90, RerollBonuses = 120, RerollAgain = 150, NewName = 180, OtherSex = 200,
        OpenCompanions = 240, PickCompanion = 290, CloseCompanions = 320, PickInheritance = 370, SetOut = 420;

    /// <summary>The veteran's finished journeys (every companion open) and the inheritance open to them.</summary>
    public const int JourneysWalked = 7, UnlockedInheritance = 2101;

    public static Color Attach(GameHost host, IRenderBackend renderer)
    {
        FirstScene.Begin(host, renderer);
        host.Scene.CreateObject(nameof(PrepareDemo)).AddBehaviour<PrepareDemoSteps>();
        return FirstScene.Clear;
    }
}
