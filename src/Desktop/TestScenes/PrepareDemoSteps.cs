/*
 * Drives a new run by clicking the game's own buttons at set step numbers. BeginScene first alters
 * the stored profile and unlocks an inheritance, so that the screens opened later find them. Each
 * step then looks its panel up afresh and presses one control. A step whose panel is absent does
 * nothing and is not retried, so the gaps between the step numbers must leave each screen time to
 * open.
 */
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
                MainMenu.Instance?.NewRunButton.FireClick();
                break;
            case PrepareDemo.RerollAttributes:
            case PrepareDemo.RerollAgain:
                screen?.RerollButton.FireClick();
                break;
            case PrepareDemo.RerollBonuses:
                screen?.RerollBonusesButton.FireClick();
                break;
            case PrepareDemo.NewName:
                screen?.NameButton.FireClick();
                break;
            case PrepareDemo.OtherSex:
                screen?.FemaleButton.FireClick();
                break;
            case PrepareDemo.OpenCompanions:
                screen?.CompanionsButton.FireClick();
                break;
            case PrepareDemo.PickCompanion:
                if (companions?.Widgets is { Count: > 0 } widgets)
                {
                    widgets[0].Tap();
                }
                break;
            case PrepareDemo.CloseCompanions:
                companions?.CloseButton.FireClick();
                break;
            case PrepareDemo.PickInheritance:
                // Matched by card ID, so the position in the list does not matter. It finds the
                // card only if the unlock in BeginScene has reached the list; otherwise Find gives
                // null and the run sets out without an inheritance.
                screen?.inheritWidgets.Find(s => s.cardConfigID == PrepareDemo.UnlockedInheritance)?.Tap();
                break;
            case PrepareDemo.SetOut:
                screen?.StartButton.FireClick();
                break;
        }
    }
}
