using Core;
using Model;

namespace Mono;

public sealed partial class TopAreaInExplorePanel
{
    public const int LevelUpSound = SoundIds.LevelUp;
    public const int FailSound = SoundIds.Failure;
    public const int ClickSound = SoundIds.Click;

    /// <summary>
    /// The breakthrough: only with the experience it needs; a success plays the fanfare and tells the player, a failure
    /// costs what the records say and is told too. The bar is redrawn either way.
    /// </summary>
    public async CTask LevelUpAsync()
    {
        var role = roleInfo;
        if (role?.levelConfig == null)
        {
            return;
        }
        if (!role.CanBreakThrough())
        {
            await Tip(ExploreTexts.NoLevelUp);
            return;
        }
        var realmBefore = role.levelConfig.levelID;
        var success = role.TryLevelUp();
        var offer = await AfterLevelUpAsync(role, success, realmBefore);
        _ = AudioManager.Instance?.PlaySound(success ? LevelUpSound : FailSound);
        Screen?.RefreshPass();
        Refresh();
        var told = success ? ExploreTexts.LevelUpDone : ExploreTexts.LevelUpFailed;
        if (offer != null)
        {
            // Over the offer the tip would lie across its title: it is told once the offer is answered.
            _ = TipWhenClosedAsync(offer, told);
            return;
        }
        await Tip(told);
    }

    private static async CTask TipWhenClosedAsync(UIPanel panel, int textId)
    {
        await WaitClosedAsync(panel);
        await Tip(textId);
    }

    /// <summary>
    /// Opens the settings, also during a fight (their leave button is a fight's way out too); refused only while the table
    /// plays a round or a card's flow out, so that a run is never left or saved halfway through one.
    /// </summary>
    public async CTask SettingsAsync()
    {
        _ = AudioManager.Instance?.PlaySound(ClickSound);
        if (Screen?.TableBusy == true)
        {
            await Tip(ExploreTexts.SettingsRefused);
            return;
        }
        GameDataRoot.Instance?.SaveRun();
        GameDataRoot.Instance?.SaveCardPacks();
        if (UIManager.Instance is { } manager)
        {
            await manager.OpenPopupAsync<SettingsPanel>(false, PopupStyle.Dialog, PopupBackground.Close, PopupAnimation.Scale);
        }
    }

    /// <summary>Leaves the run for the main menu: the run is saved first, so Continue brings it back.</summary>
    public async CTask LeaveRunAsync()
    {
        GameDataRoot.Instance?.SaveRun();
        GameDataRoot.Instance?.SaveCardPacks();
        if (UIManager.Instance is not { } manager || Screen is not { } screen)
        {
            return;
        }
        screen.Close();
        await manager.OpenPanelAsync<MainMenu>(Bootstrap.GameRoot.Instance?.GameEntity, true);
    }

    private static async CTask Tip(int textId)
    {
        if (UIManager.Instance is { } manager)
        {
            await manager.ShowTip(ExploreTexts.Get(textId));
        }
    }
}
