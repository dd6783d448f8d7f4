using Common;
using Core;
using Model;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// An inheritance on the table: the experience it has taken in against what its stage needs, and the fighting power
/// the legacy lends; full, it turns into its next stage.
/// </summary>
[UIResource("MainPkg", "ChuanChengCardSpecial")]
public sealed class ChuanChengSpecialWidget : GrowthSpecialWidget<UI_ChuanChengCardSpecial>
{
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
    public override int Target(Card card)
    {
        var needs = ConfigTables.Instance.Constants.RecycleLevelUpNeedExp;
        return needs.Length == 0 ? 0 : needs[Math.Clamp(GrowthWidgets.StageOf(card) - 1, 0, needs.Length - 1)];
    }

    /// <summary>The achievement each completed stage of an inheritance counts towards.</summary>
    public const int InheritanceStagesAchievementID = 23;

    public override int StageAchievementID => InheritanceStagesAchievementID;

    public override bool IsLastStage(Card card) =>
        GrowthWidgets.StageOf(card) >= ConfigTables.Instance.Constants.RecycleLevelUpNeedExp.Length;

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
        binding.n9.Max = GrowthWidgets.BarScale;
        binding.n9.Value = IsLastStage(card) ? GrowthWidgets.BarScale : GrowthWidgets.Share(card.progress, target);
        binding.n9.progress.Text = CardTipsTexts.Format(CardTipsTexts.Fraction, card.progress, target);
    }

    /// <summary>The progress and the power the legacy lends, in the card's colour.</summary>
    public void RedrawFace()
    {
        if (CardView?.Card is not { } card)
        {
            return;
        }
        RedrawProgress();
        binding.n2.Text = StringHelper.ToKMString(RolePowerFormula.Of(RoleEventListener.Instance?.RoleInfo));
        var colours = ColorPalette.Get(card.cardConfig?.colorID ?? ColorPalette.FirstColour);
        binding.n2.Color = colours[ColorPalette.Text];
        binding.n2.OutlineColor = colours[ColorPalette.Outline];
    }
}
