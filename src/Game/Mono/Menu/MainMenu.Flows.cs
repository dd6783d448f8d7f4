using Core;
using Model;

namespace Mono;

public sealed partial class MainMenu
{
    /// <summary>The sect's gift is offered once the player has finished more runs than this.</summary>
    public const int GiftRunThreshold = 0;

    /// <summary>Technology points the gift gives.</summary>
    public const int GiftTechnologyPoints = 20;

    /// <summary>The profile's <c>version</c> from which the gift counts as given (or passed over).</summary>
    public const int GiftGivenVersion = 2;

    /// <summary>Whether the refresh step would offer the gift now.</summary>
    public static bool GiftDue
    {
        get
        {
            var profile = ProfileStore.Instance.GetProfile();
            return profile.version < GiftGivenVersion && profile.totalGameCount > GiftRunThreshold;
        }
    }

    private async CTask ContinueAsync()
    {
        PlayClick();
        if (!HasSavedRun)
        {
            await ConfirmDialog.ConfirmAsync(MenuTexts.Get(MenuTexts.NoRunQuestion), OnContinueAnswer, MenuTexts.Get(MenuTexts.Begin), "");
            return;
        }
        if (GuideLeadsHere)
        {
            await GuideCourse.StartFirstRunAsync(true);
            return;
        }
        await ExploreScreen.ContinueRunAsync();
    }

    private void NewRun()
    {
        PlayClick();
        // A new player's first run begins at once, led by the guide; the preparation comes from the next run on.
        if (GuideLeadsHere)
        {
            _ = GuideCourse.StartFirstRunAsync(false);
            return;
        }
        _ = ExplorePreparePanel.OpenFromMenuAsync();
    }

    private void AskQuit()
    {
        PlayClick();
        _ = ConfirmDialog.ConfirmAsync(MenuTexts.Get(MenuTexts.QuitQuestion), OnQuitAnswer, MenuTexts.Get(MenuTexts.Leave), MenuTexts.Get(MenuTexts.Stay));
    }

    private static void OnQuitAnswer(bool answer)
    {
        if (!answer)
        {
            return;
        }
        // The run and the preferences go to disk before the window closes; the bootstrap saves again as the game ends.
        GameDataRoot.Instance?.SaveRun();
        GameDataRoot.Instance?.SaveCardPacks();
        ProfileStore.Instance.Flush();
        QuitApplication();
    }

    private async CTask OpenSettingsAsync()
    {
        PlayClick();
        if (UIManager.Instance is { } manager)
        {
            await manager.OpenPopupAsync<SettingsPanel>(false, SettingsPanel.Style, SettingsPanel.Background, SettingsPanel.Animation);
        }
    }

    private async CTask OpenMilestonesAsync()
    {
        PlayClick();
        if (UIManager.Instance is { } manager)
        {
            await manager.OpenPopupAsync<ADAchievementPanel>(false, ADAchievementPanel.Style, ADAchievementPanel.Background, ADAchievementPanel.Animation);
        }
    }

    private async CTask OpenRankAsync()
    {
        if (UIManager.Instance is { } manager)
        {
            await manager.OpenPopupAsync<RankPanel>(false, RankPanel.Style, RankPanel.Background, RankPanel.Animation);
        }
    }

    private async CTask OpenTechnologyAsync()
    {
        PlayClick();
        if (UIManager.Instance is { } manager)
        {
            await manager.OpenPopupAsync<TechnologyPanel>(false, TechnologyPanel.Style, TechnologyPanel.Background, TechnologyPanel.Animation);
        }
    }

    private async CTask OpenAchievementsAsync()
    {
        if (UIManager.Instance is { } manager)
        {
            await manager.OpenPopupAsync<AchievementPanel>(false, AchievementPanel.Style, AchievementPanel.Background, AchievementPanel.Animation);
        }
    }

    private async CTask AfterProfileTaskAsync(Func<CTask> openScreen)
    {
        PlayClick();
        await TimerComponent.Instance.WaitAsync(ScreenOpenDelay);
        // The profile goes to the cloud copy first, so the screen reads what the player has now.
        if (CloudSaveComponent.Instance is { Enabled: true })
        {
            await ProfileStore.Instance.UploadProfile();
        }
        await openScreen();
    }

    private async CTask OfferGift()
    {
        if (_giftAsked || !GiftDue)
        {
            return;
        }
        _giftAsked = true;
        var runs = ProfileStore.Instance.GetProfile().totalGameCount;
        await ConfirmDialog.ConfirmAsync(MenuTexts.Format(MenuTexts.GiftQuestion, runs, GiftTechnologyPoints), OnGiftAnswer);
    }

    private void OnGiftAnswer(bool answer)
    {
        var profile = ProfileStore.Instance.GetProfile();
        if (answer)
        {
            _ = UIManager.Instance?.ShowTip(MenuTexts.Format(MenuTexts.GiftReceived, GiftTechnologyPoints));
            profile.technologyPoint += GiftTechnologyPoints;
            EventManager.Instance.Dispatch(RoleEvents.TechnologyChanged, null);
        }
        profile.version = GiftGivenVersion;
        ProfileStore.Instance.Flush();
        ContinueButton.Visible = HasSavedRun;
    }

    // The gift thanks the player for watching offers; with offers switched off it is passed over.
    private static void MarkGiftSeenWithoutOffers()
    {
        if (ProfileStore.Instance.GetSettings().adMode == RewardedAdClient.AdModeOff)
        {
            ProfileStore.Instance.GetProfile().version = GiftGivenVersion;
        }
    }

    private static void PlayClick() => _ = AudioManager.Instance?.PlaySound(SoundIds.Click);
}
