using Core;
using Model;
using Ui;

namespace Mono;

/// <summary>
/// What the two windows of a passed run share: the role's name and age, the run's place in the local list, the reward
/// and the continue button. The run was settled by the exploration screen before the window opened.
/// </summary>
public abstract class SuccessWindow : ResultWindow
{
    protected int rankIndex;

    /// <summary>The run's place in the local list as the list gave it (-1 when it did not make the list).</summary>
    public int RankIndex => rankIndex;

    /// <summary>The rank line as the player reads it.</summary>
    public string RankText => RankLine.Text;

    protected abstract UiText NameLine { get; }
    protected abstract UiText AgeLine { get; }
    protected abstract UiText RankLine { get; }
    protected abstract UiText RewardLine { get; }
    protected abstract UiGroup Content { get; }

    /// <summary>Wires the continue button: it waits before it can be pressed, and a press goes on to the summary.</summary>
    protected void BindContinue()
    {
        SetContinueWaiting();
        ContinueButton.OnClick.Set(OnContinueClicked);
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        role = args.Length > 0 ? args[0] as RoleInfo : null;
        rankIndex = args.Length > 1 && args[1] is int place ? place : SettlementRules.RankIndexBound;
        ResetContinue();
        SetContinueWaiting();
        await Refresh();
        return true;
    }

    public virtual CTask Refresh()
    {
        _ = AudioManager.Instance?.PlaySound(SoundIds.Victory);
        Content.Visible = true;
        FillCommon(NameLine, AgeLine, RewardLine);
        RankLine.Text = rankIndex > SettlementRules.RankIndexBound
            ? SettlementTexts.Format(SettlementTexts.PlaceLine, rankIndex + SettlementRules.PlaceOffset)
            : SettlementTexts.Get(SettlementTexts.NoPlaceLine);
        ContinueButton.Title = SettlementTexts.Get(SettlementTexts.Continue);
        GameDataRoot.Instance?.ClearSavedRun();
        return SettlementTasks.Done();
    }

    private void OnContinueClicked() => _ = ContinueAsync();

    public async CTask ContinueAsync()
    {
        if (!BeginContinue())
        {
            return;
        }
        await OpenSummaryAsync();
        Close();
    }
}

/// <summary>A passed run's window over one generated binding: bound as every <see cref="UIPanel{TBinding}"/> is, then its continue button wired.</summary>
public abstract class SuccessWindow<TBinding> : SuccessWindow where TBinding : UiComponent
{
    /// <summary>The window's component as its binding class; null until the window is bound.</summary>
    public TBinding binding = null!;

    public sealed override void OnBind()
    {
        binding = (TBinding)Component!;
        BindContinue();
        OnInit();
    }
}
