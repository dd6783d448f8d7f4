using Model;
using Mono;

namespace Desktop.TestScenes;

/// <summary>Counts the frames and runs the steps of <see cref="PrepareDemo"/> at theirs, once the main menu is up.</summary>
public sealed class PrepareDemoSteps : DemoSteps
{
    protected override int StartFrame => PrepareDemo.StartFrame;

    protected override bool ReadyToStart => MainMenu.Instance != null;

    protected override void BeginScene()
    {
        var profile = ProfileStore.Instance.GetProfile();
        profile.totalGameCount = PrepareDemo.JourneysWalked;
        // A veteran has had the sect's gift already.
        profile.version = MainMenu.GiftGivenVersion;
        GameDataRoot.Instance?.UnlockCard(PrepareDemo.UnlockedInheritance);
    }

    protected override void OnStep(int step)
    {
        var screen = ExplorePreparePanel.Instance;
        var companions = UIManager.Instance?.GetComponent<NPCSelectPanel>();
        switch (step)
        {
            case PrepareDemo.NewRun:
                MainMenu.Instance?.binding.n1.FireClick();
                break;
            case PrepareDemo.RerollAttributes:
            case PrepareDemo.RerollAgain:
                screen?.binding.n20.FireClick();
                break;
            case PrepareDemo.RerollBonuses:
                screen?.binding.n22.FireClick();
                break;
            case PrepareDemo.NewName:
                screen?.binding.n9.FireClick();
                break;
            case PrepareDemo.OtherSex:
                screen?.binding.n7.FireClick();
                break;
            case PrepareDemo.OpenCompanions:
                screen?.binding.n38.FireClick();
                break;
            case PrepareDemo.PickCompanion:
                if (companions?.Widgets is { Count: > 0 } widgets)
                {
                    widgets[0].Tap();
                }
                break;
            case PrepareDemo.CloseCompanions:
                companions?.binding.n42.FireClick();
                break;
            case PrepareDemo.PickInheritance:
                screen?.inheritWidgets.Find(s => s.cardConfigID == PrepareDemo.UnlockedInheritance)?.Tap();
                break;
            case PrepareDemo.SetOut:
                screen?.binding.n28.FireClick();
                break;
        }
    }
}
