using Core;
using Model;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// A sword or body inheritance: the insight it has gathered against its row's target; full, it turns into its next
/// stage, and at its last stage it tells the table the legacy is complete.
/// </summary>
[UIResource("MainPkg", "ChuanChengCardSpecial2")]
public sealed class ChuanChengSpecial2Widget : GrowthSpecialWidget<UI_ChuanChengCardSpecial2>
{
    private UI_ProgressBar8 GrowthBar => binding.n9;

    /// <summary>The event that brings insight: args are [amount].</summary>
    public const CustomEventType ProgressEvent = CustomEventType.BeComeRedExp;

    /// <summary>The event that asks for the stage step after <see cref="DelayedStageMs"/>, whatever the progress.</summary>
    public const CustomEventType DelayedStageEvent = CustomEventType.DiscardChuanCheng;

    /// <summary>Raised, without arguments, when a card at its last stage takes its stage step.</summary>
    public const CustomEventType CompletedEvent = CustomEventType.UpdateCard;

    /// <summary>Milliseconds the delayed stage step waits.</summary>
    public const long DelayedStageMs = 400;

    /// <summary>The target is the row's last effect value times this.</summary>
    public const int TargetScale = 10;

    /// <summary>The last row of each chain of this kind.</summary>
    public static readonly IReadOnlyDictionary<CardType, int> LastStageIds = new Dictionary<CardType, int>
    {
        [CardType.InheritanceSword] = 4004,
        [CardType.InheritanceBody] = 4103,
    };

    private bool pendingStageFlag;
    private CustomEventHandler? _progress, _delayed, _redraw;

    protected override void OnInit()
    {
        _progress ??= OnProgress;
        _delayed ??= OnDelayedStage;
        _redraw ??= _ => RedrawProgress();
        Listen(ProgressEvent, _progress);
        Listen(DelayedStageEvent, _delayed);
        Listen(CustomEventType.UpdateCard, _redraw);
    }

    public override CTask RefreshAsync()
    {
        OnProgress(null);
        RedrawProgress();
        return Done();
    }

    public override int Target(Card card)
    {
        var values = card.cardConfig?.effectValues ?? [];
        return values.Length == 0 ? 0 : values[^1] * TargetScale;
    }

    /// <summary>The achievement each completed stage of an sword or body inheritance counts towards.</summary>
    public const int TemperingStagesAchievementID = 24;

    public override int StageAchievementID => TemperingStagesAchievementID;

    public override bool IsLastStage(Card card) =>
        card.cardConfig is { } row && LastStageIds.TryGetValue(row.type, out var last) && card.configID >= last;

    // A full sword or body legacy at its last stage still takes its step: it tells the table it is complete.
    protected override bool ArmsAtLastStage => true;

    /// <summary>The stage step; at the last stage it raises <see cref="CompletedEvent"/> instead.</summary>
    public void AdvanceStage(bool pending)
    {
        pendingStageFlag = pending;
        if (CardView?.Card is not { } card)
        {
            return;
        }
        if (IsLastStage(card))
        {
            EventManager.Instance.Dispatch(CompletedEvent, null);
            return;
        }
        Step();
    }

    protected override void OnStageTimer(int amount) => AdvanceStage(pendingStageFlag);

    /// <summary>The delayed handler: waits, then runs the stage step.</summary>
    public void OnDelayedStage(CustomEventArgs? args) => _ = DelayedStageAsync();

    private async CTask DelayedStageAsync()
    {
        pendingStageFlag = true;
        await TimerComponent.Instance.WaitAsync(DelayedStageMs);
        if (!IsDisposed)
        {
            AdvanceStage(pendingStageFlag);
        }
    }

    public override void RedrawProgress()
    {
        if (CardView?.Card is not { } card)
        {
            return;
        }
        var target = Target(card);
        GrowthBar.Max = GrowthWidgets.BarScale;
        GrowthBar.Value = IsLastStage(card) ? GrowthWidgets.BarScale : GrowthWidgets.Share(card.progress, target);
        GrowthBar.progress.Text = CardTipsTexts.Format(CardTipsTexts.Fraction, card.progress, target);
    }
}
