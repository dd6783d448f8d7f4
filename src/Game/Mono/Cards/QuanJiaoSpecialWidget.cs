using Common;
using Core;
using Model;
using UIAutoBinding.MainPkg;
using Ui;

namespace Mono;

/// <summary>
/// A fist-and-kick manual: every fist or kick landed fills it; full, it turns into its next stage. It shows its
/// progress and the damage of its strike, and brightens as it fills.
/// </summary>
[UIResource("MainPkg", "QuanJiaoCardSpecial")]
public sealed class QuanJiaoSpecialWidget : GrowthSpecialWidget<UI_QuanJiaoCardSpecial>
{
    private UiImage StrikeIcon => binding.n1;
    private UiText DamageText => binding.n2;
    private UI_ProgressBar8 GrowthBar => binding.n9;

    /// <summary>The two events that report progress: a fist landed, a kick landed; args are [amount].</summary>
    public const CustomEventType FistEvent = CustomEventType.QuanLevelUp, KickEvent = CustomEventType.JiaoLevelUp;

    /// <summary>Effect value of the row that is its stage's target, and the one that is its damage in percent of the fighting power.</summary>
    public const int TargetIndex = GrowthRules.ManualTargetIndex, DamageIndex = GrowthRules.ManualDamageIndex;

    /// <summary>Alpha of the mark and the numbers when empty; they brighten to 1 when full.</summary>
    public const float EmptyAlpha = 0.6f;

    /// <summary>The last stage of a manual.</summary>
    public const int LastStage = GrowthRules.ManualLastStage;

    private CustomEventHandler? _fist, _kick;

    protected override void OnInit()
    {
        _fist ??= OnProgress;
        _kick ??= OnProgress;
        Listen(FistEvent, _fist);
        Listen(KickEvent, _kick);
    }

    public override CTask RefreshAsync()
    {
        RedrawFace();
        return Done();
    }

    public override int Target(Card card) => TargetOf(card);

    public override bool IsLastStage(Card card) => IsLastStageOf(card);

    /// <summary>The progress a manual's stage needs; 0 (it does not grow) for a row without it.</summary>
    public static int TargetOf(Card card) => GrowthRules.ManualTarget(card);

    public static bool IsLastStageOf(Card card) => GrowthRules.ManualIsLastStage(card);

    /// <summary>The damage of the manual's strike: the fighting power times the row's damage percentage.</summary>
    public static int Damage(Card card, RoleInfo? role) => GrowthRules.ManualDamage(card, role);

    /// <summary>The stage step, run by the stage timer.</summary>
    public void AdvanceStage(int amount)
    {
        Step();
        RedrawFace();
    }

    protected override void OnStageTimer(int amount) => AdvanceStage(amount);

    public override void RedrawProgress() => RedrawFace();

    public void RedrawFace()
    {
        if (CardView?.Card is not { } card)
        {
            return;
        }
        var target = TargetOf(card);
        var share = IsLastStageOf(card) ? GrowthWidgets.BarScale : GrowthWidgets.Share(card.progress, target);
        GrowthBar.Max = GrowthWidgets.BarScale;
        GrowthBar.Value = share;
        GrowthBar.progress.Text = CardTipsTexts.Format(CardTipsTexts.Fraction, card.progress, target);
        DamageText.Text = StringHelper.ToKMString(Damage(card, RoleEventListener.Instance?.RoleInfo));
        var alpha = EmptyAlpha + (1 - EmptyAlpha) * share / GrowthWidgets.BarScale;
        StrikeIcon.Alpha = alpha;
        DamageText.Alpha = alpha;
        GrowthBar.Alpha = alpha;
    }
}
