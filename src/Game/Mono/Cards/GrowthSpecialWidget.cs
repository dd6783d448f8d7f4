using Core;
using Model;
using Ui;

namespace Mono;

/// <summary>
/// A growing card's widget: progress events fill the card's progress, and once it reaches the target a stage timer
/// turns the card into its next stage. Closing the widget drops a pending step.
/// </summary>
public abstract class GrowthSpecialWidget<TBinding> : CardSpecialWidget<TBinding> where TBinding : UiComponent
{
    protected TimerEntity? stageTimer;

    /// <summary>Whether a stage step is waiting for its timer.</summary>
    public bool IsArmed => stageTimer is { IsDisposed: false };

    /// <summary>The progress the card's current stage needs; 0 when the card does not grow.</summary>
    public abstract int Target(Card card);

    /// <summary>The handler of progress events: the amount is added, the progress drawn, and the step armed at the target.</summary>
    public void OnProgress(CustomEventArgs? args)
    {
        if (GrowthWidgets.AmountOf(args) is not { } amount || CardView?.Card is not { } card)
        {
            return;
        }
        card.progress += amount;
        RedrawProgress();
        var target = Target(card);
        if (target <= 0 || card.progress < target || IsLastStage(card) && !ArmsAtLastStage)
        {
            return;
        }
        Disarm();
        stageTimer = TimerComponent.Instance.AddTimer(GrowthWidgets.StageDelayMs, () => StepOnce(amount), GrowthWidgets.StageRepeat);
    }

    /// <summary>A card at its last stage grows no further.</summary>
    public abstract bool IsLastStage(Card card);

    /// <summary>Whether a full card at its last stage still arms its stage step (which then tells the table it is complete).</summary>
    protected virtual bool ArmsAtLastStage => false;

    /// <summary>The row the card grows into at its stage step: the next row of its chain.</summary>
    public virtual int NextStageId(Card card) => card.configID + GrowthWidgets.StageStep;

    /// <summary>Draws the progress of the card.</summary>
    public abstract void RedrawProgress();

    /// <summary>The stage step: the card turns into its next stage when it still has its target.</summary>
    protected bool Step()
    {
        if (CardView?.Card is not { } card)
        {
            return false;
        }
        var advanced = GrowthWidgets.Advance(card, Target(card), NextStageId(card));
        if (advanced && StageAchievementID != NoAchievement)
        {
            AchievementTracker.AddProgress(StageAchievementID, StageAchievementStep);
        }
        RedrawProgress();
        return advanced;
    }

    /// <summary>A kind that reports no achievement for its stages.</summary>
    public const int NoAchievement = 0;

    /// <summary>Each completed stage counts this much towards the kind's achievement.</summary>
    public const int StageAchievementStep = 1;

    /// <summary>The achievement a completed stage of this kind counts towards; <see cref="NoAchievement"/> for none.</summary>
    public virtual int StageAchievementID => NoAchievement;

    private void StepOnce(int amount)
    {
        stageTimer = null;
        OnStageTimer(amount);
    }

    /// <summary>What the stage timer runs; the amount is the one that completed the stage.</summary>
    protected abstract void OnStageTimer(int amount);

    protected void Disarm()
    {
        stageTimer?.Dispose();
        stageTimer = null;
    }

    protected override void OnClose() => Disarm();
}
