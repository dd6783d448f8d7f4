/*
 * Runs a fixed timetable over the menu screens: the base class supplies the step number and the
 * switch acts on the few steps that have an entry. Later entries rely on earlier ones, as the
 * volume and language steps need the settings panel opened at step 40.
 */
using Mono;

namespace Desktop.TestScenes;

/// <summary>Counts the frames and runs the steps of <see cref="MenuDemo"/> at theirs, once the main menu is up.</summary>
public sealed class MenuDemoSteps : DemoSteps
{
    protected override int StartFrame => MenuDemo.StartFrame;

    /// <summary>
    /// Holds step counting back until the menu exists, so a late menu shifts the whole timetable
    /// instead of losing its first click.
    /// </summary>
    protected override bool ReadyToStart => MainMenu.Instance != null;

    protected override void OnStep(int step)
    {
        var menu = MainMenu.Instance;
        // Looked up afresh each frame because panels come and go; a missing one turns its step
        // into a no-op.
        var settings = SettingsPanel.Instance;
        switch (step)
        {
            case MenuDemo.OpenSettings:
                menu?.SettingsButton.FireClick();
                break;
            case MenuDemo.MoveVolumes:
                settings?.SetVolumePercent(music: true, MenuDemo.MusicPercent);
                settings?.SetVolumePercent(music: false, MenuDemo.SoundPercent);
                break;
            case MenuDemo.ToChinese:
            case MenuDemo.BackToChinese:
                settings?.ChooseLanguageAt(1);
                break;
            case MenuDemo.OpenBook:
                settings?.BookButton.FireClick();
                break;
            case MenuDemo.CloseBook:
                CollectionBook.Instance?.Close();
                break;
            case MenuDemo.ToEnglish:
                settings?.ChooseLanguageAt(0);
                break;
            case MenuDemo.CloseSettings:
                settings?.Close();
                break;
            case MenuDemo.PlayOffer:
                RewardedOffers.Offer();
                break;
            case MenuDemo.CloseOffer:
                // Comes 340 frames after the offer starts, at step 580 against 240.
                UIManager.Instance?.GetComponent<RewardedOfferPanel>()?.CloseButton.FireClick();
                break;
        }
    }
}
