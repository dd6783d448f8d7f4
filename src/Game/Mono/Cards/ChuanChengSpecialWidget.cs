using Common;
using Core;
using Model;
using UIAutoBinding.MainPkg;
using Ui;

namespace Mono;

/// <summary>
/// An inheritance on the table: the experience it has taken in against what its stage needs, and the fighting power
/// the legacy lends; full, it turns into its next stage.
/// </summary>
[UIResource("MainPkg", "ChuanChengCardSpecial")]
public sealed class ChuanChengSpecialWidget : GrowthSpecialWidget<UI_ChuanChengCardSpecial>
{
    private UiText AttackText => binding.n2;
    private UI_ProgressBar8 GrowthBar => binding.n9;

    /// <summary>The event that brings an inheritance experience: args are [amount].</summary>
    public const CustomEventType ProgressEvent = CustomEventType.LearnChuanCheng;

    private CustomEventHandler? _progress, _redraw;

    protected override void OnInit()
    {
        _progress ??= OnProgress;
        _redraw ??= _ => RedrawFace();
        Listen(ProgressEvent, _progress);
        Listen(CustomEventType.UpdateCard, _redraw);
    }

    public override CTask RefreshAsync()
    {
        OnProgress(null);
        RedrawFace();
        return Done();
    }

    /// <summary>The experience a stage needs: the constant row's entry of that stage, the last entry beyond.</summary>
    public override int Target(Card card) => GrowthRules.InheritanceTarget(card);

    /// <summary>The achievement each completed stage of an inheritance counts towards.</summary>
    public const int InheritanceStagesAchievementID = 23;

    public override int StageAchievementID => InheritanceStagesAchievementID;

    public override bool IsLastStage(Card card) => GrowthRules.InheritanceIsLastStage(card);

    /// <summary>
    /// The path the legacy grows along: insight of the sword at least that of the orb, or a legacy of the top colour,
    /// keeps to the chain's next row; orb insight ahead turns to the row after it, the other legacy, when the chain has it.
    /// </summary>
    public override int NextStageId(Card card) => GrowthRules.InheritanceNextStage(card);

    /// <summary>The tag whose bearer's legacy strikes harder the more health the role is missing.</summary>
    public const string DesperationTag = GrowthRules.DesperationTag;

    /// <summary>
    /// The power the legacy lends: the role's fighting power raised by the row's first effect value in percent and by
    /// each desperation tag's share of the missing health.
    /// </summary>
    public static int AttackValue(Card card, RoleInfo? role) => GrowthRules.InheritanceAttack(card, role);

    /// <summary>The stage step, run by the stage timer.</summary>
    public void AdvanceStage(int amount) => Step();

    protected override void OnStageTimer(int amount) => AdvanceStage(amount);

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

    /// <summary>The progress and the power the legacy lends, in the card's colour.</summary>
    public void RedrawFace()
    {
        if (CardView?.Card is not { } card)
        {
            return;
        }
        RedrawProgress();
        AttackText.Text = StringHelper.ToKMString(AttackValue(card, RoleEventListener.Instance?.RoleInfo));
        var colours = ColorPalette.Get(card.cardConfig?.colorID ?? ColorPalette.FirstColour);
        AttackText.Color = colours[ColorPalette.Text];
        AttackText.OutlineColor = colours[ColorPalette.Outline];
    }
}
