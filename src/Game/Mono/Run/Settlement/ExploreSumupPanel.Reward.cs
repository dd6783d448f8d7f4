using Core;
using Model;

namespace Mono;

public sealed partial class ExploreSumupPanel
{
    /// <summary>The usage event of the double-reward offer, and the one reported when it paid.</summary>
    public const GAType DoubleUsage = GAType.YiJia, PaidUsage = GAType.GameOver;

    /// <summary>The reward page's total after the offer paid: the reward times this.</summary>
    public const int DoubleFactor = 2;

    /// <summary>The wait after the return before an interstitial may show.</summary>
    public const long ReturnDelayMs = 300;

    /// <summary>The bus event after the return: the menu's badges and counters look again.</summary>
    public const CustomEventType MenuRefreshEvent = RoleEvents.ProgressChanged;

    public void OnDoubleRewardClicked()
    {
        _ = AudioManager.Instance?.PlaySound(SoundIds.Click);
        if (RunSettlement.Pending is { doubled: true } || RewardedAdClient.Instance is not { } client || !client.IsRewardedReady())
        {
            return;
        }
        RewardedAdClient.ReportUsage(DoubleUsage.ToString());
        client.ShowRewarded(OnDoubleRewardAdFinished);
    }

    /// <summary>The offer's answer: watched, the reward is paid once more (once per run) and the offer goes.</summary>
    public void OnDoubleRewardAdFinished(bool success)
    {
        if (!success || IsDisposed || !RunSettlement.DoubleOnce())
        {
            return;
        }
        if (rewardPage is { } page && page.GetBinding() != null)
        {
            page.RewardText.Text = SettlementTexts.Format(SettlementTexts.RewardTotal, reward * DoubleFactor);
            page.DoubleRewardButton.Visible = false;
        }
        EventManager.Instance.Dispatch(CurrencyEvent, null);
        RewardedAdClient.ReportUsage(PaidUsage.ToString());
    }

    private void OnReturnClicked() => _ = ReturnAsync();

    /// <summary>
    /// Back to the main menu: the settlement is finished, the summary and the run's screen close, the menu opens; after a
    /// moment an interstitial may show, and the menu looks at the profile again.
    /// </summary>
    public async CTask ReturnAsync()
    {
        if (_returning || UIManager.Instance is not { } manager)
        {
            return;
        }
        _returning = true;
        if (rewardPage is { } page && page.GetBinding() != null)
        {
            page.DoubleRewardButton.Visible = false;
            page.HomeButton.Enabled = false;
        }
        _ = AudioManager.Instance?.PlaySound(SoundIds.Click);
        RunSettlement.Finish();
        // The summary and the run's screen go first: the menu's opening may wait for the player (the sect's gift).
        Close();
        ExploreScreen.Instance?.Close();
        var menu = await manager.OpenPanelAsync<MainMenu>(Bootstrap.GameRoot.Instance?.GameEntity, true);
        await TimerComponent.Instance.WaitAsync(ReturnDelayMs);
        var settings = ProfileStore.Instance.GetSettings();
        if (RewardedAdClient.Instance is { } client && client.IsInterstitialReady() && settings.interstitialAllowed)
        {
            client.ShowInterstitial();
        }
        settings.firstRunDone = true;
        EventManager.Instance.Dispatch(MenuRefreshEvent, null);
        if (menu is { IsDisposed: false })
        {
            await menu.Refresh();
        }
        Report("back at the main menu");
    }
}
