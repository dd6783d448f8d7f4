using Core;
using Model;
using UIAutoBinding.SettlementPkg;
using Ui;

namespace Mono;

/// <summary>
/// The window of a failed run: who fell, how old, in which realm and why, the reward the run earns, and two buttons:
/// revive for a watched offer (once a run) and continue to the summary. The run is settled only by continue, so a
/// revived run keeps its saved copy.
/// </summary>
[UIResource("SettlementPkg", "ExploreFailure")]
public sealed class ExploreFailurePanel : ResultWindow<UI_ExploreFailure>
{
    private UiText NameLine => binding.n1;
    private UiText AgeLine => binding.n2;
    private UiText RealmLine => binding.n3;
    private UiText RewardLine => binding.n8;
    private UiGroup Content => binding.n9;
    private UiText CauseLine => binding.n19;

    /// <summary>The bus event that revives the role; the role's listener restores it and the exploration screen goes on.</summary>
    public const CustomEventType ReviveEvent = RoleEvents.AdRevive;

    /// <summary>The usage event of a revive offer.</summary>
    public const GAType ReviveUsage = GAType.Resurgence;

    /// <summary>Where the buttons sit: revive and continue side by side, or continue alone once the revive is spent.</summary>
    public const float ReviveX = 40, ContinueX = 350, ContinueAloneX = 195;

    public UI_ExploreFailure Binding => binding;

    public override int ResultKind => SettlementRules.ResultFailure;

    public override UiButton ContinueButton => binding.n5;

    public UiButton ReviveButton => binding.n4;

    /// <summary>Whether the run's revive has been spent, so the window offers none.</summary>
    public bool ReviveOffered => ReviveButton.Visible;

    protected override void OnInit()
    {
        SetReviveReady();
        SetContinueWaiting();
        ReviveButton.OnClick.Set(OnReviveClicked);
        ContinueButton.OnClick.Set(OnContinueClicked);
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        role = args.Length > 0 ? args[0] as RoleInfo : null;
        ResetContinue();
        SetReviveReady();
        SetContinueWaiting();
        await Refresh();
        return true;
    }

    /// <summary>Draws the window and starts the continue button's timer. The saved run stays: the player may still revive.</summary>
    public CTask Refresh()
    {
        _ = AudioManager.Instance?.PlaySound(SoundIds.Failure);
        Content.Visible = true;
        FillCommon(NameLine, AgeLine, RewardLine);
        RealmLine.Text = SettlementTexts.Format(SettlementTexts.RealmLine, RealmName(role));
        CauseLine.Text = SettlementTexts.Get((role?.hp ?? 0) > SettlementRules.FellAtOrBelowHp ? SettlementTexts.CauseLifespan : SettlementTexts.CauseFell);
        ReviveButton.Title = SettlementTexts.Get(SettlementTexts.Revive);
        ContinueButton.Title = SettlementTexts.Get(SettlementTexts.Continue);
        if (role is { isADRevive: false })
        {
            ReviveButton.Visible = true;
            ReviveButton.X = ReviveX;
            ContinueButton.X = ContinueX;
        }
        else
        {
            ReviveButton.Visible = false;
            ContinueButton.X = ContinueAloneX;
        }
        return SettlementTasks.Done();
    }

    private void SetReviveReady()
    {
        ReviveButton.Enabled = true;
        ReviveButton.Grayed = false;
    }

    public void OnReviveClicked()
    {
        if (role == null || role.isADRevive || !ReviveButton.Enabled)
        {
            return;
        }
        ReviveButton.Enabled = false;
        PlayClick();
        if (RewardedAdClient.Instance is not { } client || !client.IsRewardedReady())
        {
            SetReviveReady();
            return;
        }
        RewardedAdClient.ReportUsage(ReviveUsage.ToString());
        client.ShowRewarded(OnReviveAdFinished);
    }

    /// <summary>The offer's answer: watched, the role is revived once and the run goes on; otherwise the button is ready again.</summary>
    public void OnReviveAdFinished(bool success)
    {
        if (IsDisposed)
        {
            return;
        }
        if (!success || role == null || role.isADRevive)
        {
            SetReviveReady();
            return;
        }
        EventManager.Instance.Dispatch(ReviveEvent, null);
        role.isADRevive = true;
        Close();
    }

    private void OnContinueClicked() => _ = ContinueAsync();

    /// <summary>
    /// Ends the run: the window closes, the run is settled (its entry, the tally, the pending reward, the saved run
    /// cleared, in one save), its score goes to the leaderboard if that can be reached, and the summary opens.
    /// </summary>
    public async CTask ContinueAsync()
    {
        if (!BeginContinue())
        {
            return;
        }
        var ended = role;
        Close();
        if (ended == null)
        {
            return;
        }
        var (entry, cardType) = RunRecord.Build(ended);
        var settledNow = !RunSettlement.IsSettled;
        RunSettlement.Settle(ended, entry, ResultKind);
        if (settledNow && RunRecord.ShouldUpload(entry))
        {
            await RunRecord.UploadAsync(entry, cardType);
        }
        await OpenSummaryAsync();
    }
}
