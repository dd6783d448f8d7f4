using Common;
using Core;
using Model;
using Ui;

namespace Mono;

/// <summary>
/// What the three result windows share: the role and its reward, the lines of name, age and reward, the continue button
/// that waits a moment before it can be pressed, and the way on to the one run summary.
/// </summary>
public abstract class ResultWindow : UIPanel
{
    public const PopupStyle Style = PopupStyle.Dialog;
    public const PopupBackground Background = PopupBackground.Transparent;
    public const PopupAnimation Animation = PopupAnimation.Scale;

    /// <summary>The summary's pop-up settings.</summary>
    public const PopupStyle SummaryStyle = PopupStyle.FullScreen;
    public const PopupAnimation SummaryAnimation = PopupAnimation.Fade;

    protected RoleInfo? role;
    protected int reward;
    private TimerEntity? _continueTimer;
    private bool _continuing;

    public RoleInfo? Role => role;

    public int Reward => reward;

    /// <summary>Whether the continue button can be pressed yet.</summary>
    public bool ContinueReady => ContinueButton.Enabled;

    /// <summary>The <see cref="SettlementRules.ResultFailure"/>-like value this window hands to the summary.</summary>
    public abstract int ResultKind { get; }

    public abstract UiButton ContinueButton { get; }

    /// <summary>Escape presses the continue button once it can be pressed; before that the window holds the key.</summary>
    public override bool OnEscape()
    {
        EscapeKey.Press(ContinueButton);
        return true;
    }

    /// <summary>The continue button waits, greyed and deaf, until the timer of the refresh has run.</summary>
    protected void SetContinueWaiting()
    {
        ContinueButton.Enabled = false;
        ContinueButton.Grayed = true;
    }

    /// <summary>The timer's end: the continue button can be pressed.</summary>
    public void ShowContinueButton()
    {
        _continueTimer = null;
        if (IsDisposed)
        {
            return;
        }
        ContinueButton.Enabled = true;
        ContinueButton.Grayed = false;
    }

    protected void SetContinueBusy()
    {
        ContinueButton.Enabled = false;
        ContinueButton.Grayed = false;
    }

    /// <summary>
    /// The window has grown in: the continue button's wait starts now, so taps that were meant for the table, or that
    /// came while the window opened, pass nothing on before it can be read.
    /// </summary>
    public override void SecondaryHook() => StartContinueTimer();

    protected void StartContinueTimer()
    {
        _continueTimer?.Dispose();
        _continueTimer = TimerComponent.Instance.AddTimer(SettlementRules.ContinueDelayMs, ShowContinueButton, SettlementRules.ContinueTimerCount);
    }

    /// <summary>Name, age and reward; the reward is the pending settlement's once the run is settled, so every window shows what will be paid.</summary>
    protected void FillCommon(UiText name, UiText age, UiText rewardLine)
    {
        name.Text = SettlementTexts.Format(SettlementTexts.NameLine, role?.name ?? "");
        age.Text = SettlementTexts.Format(SettlementTexts.AgeLine, SettlementRules.ShownAge(role?.age ?? 0));
        reward = RunSettlement.Pending?.reward ?? SettlementRules.Reward(role);
        rewardLine.Text = SettlementTexts.Format(SettlementTexts.RewardLine, reward);
    }

    protected static string RealmName(RoleInfo? role) => LanguageHelper.GetLanguage(role?.levelConfig?.name ?? 0);

    protected static void PlayClick() => _ = AudioManager.Instance?.PlaySound(SoundIds.Click);

    /// <summary>Takes the first press of the continue button only.</summary>
    protected bool BeginContinue()
    {
        if (_continuing || IsDisposed)
        {
            return false;
        }
        _continuing = true;
        SetContinueBusy();
        PlayClick();
        return true;
    }

    protected void ResetContinue() => _continuing = false;

    /// <summary>Clears the role's history and opens the summary, unless the UI manager holds one already.</summary>
    protected async CTask OpenSummaryAsync()
    {
        (RoleEventListener.Instance?.RoleInfo ?? role)?.historyCards.Clear();
        // A summary on screen is not opened twice; the one a finished run left hidden opens again.
        if (UIManager.Instance is not { } manager || manager.GetComponent<ExploreSumupPanel>() is { IsShown: true, IsDisposed: false })
        {
            return;
        }
        if (await manager.OpenPopupAsync<ExploreSumupPanel>(false, SummaryStyle, Background, SummaryAnimation, ResultKind) == null)
        {
            await RunSettlement.EndWithoutWindowAsync(RoleEventListener.Instance?.RoleInfo ?? role, ResultKind, nameof(ExploreSumupPanel));
        }
    }

    public override void Close()
    {
        _continueTimer?.Dispose();
        _continueTimer = null;
        AudioManager.Instance?.RestoreMusic();
        base.Close();
    }
}

/// <summary>A result window over one generated binding, bound as every <see cref="UIPanel{TBinding}"/> is.</summary>
public abstract class ResultWindow<TBinding> : ResultWindow where TBinding : UiComponent
{
    /// <summary>The window's component as its binding class; null until the window is bound.</summary>
    public TBinding binding = null!;

    public sealed override void OnBind()
    {
        binding = (TBinding)Component!;
        OnInit();
    }
}
