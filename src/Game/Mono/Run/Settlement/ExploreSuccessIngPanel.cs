using Core;
using Model;
using UIAutoBinding.SettlementPkg;
using Ui;

namespace Mono;

/// <summary>The window of a passed run on the way to the pass award: the run's figures, the bar of passed runs towards the award, and continue.</summary>
[UIResource("SettlementPkg", "ExploreSuccessIng")]
public sealed class ExploreSuccessIngPanel : SuccessWindow<UI_ExploreSuccessIng>
{
    private UI_ProgressBar4 PassBar => binding.n18;

    public UI_ExploreSuccessIng Binding => binding;

    public override int ResultKind => SettlementRules.ResultPassing;

    public override UiButton ContinueButton => binding.n5;

    protected override UiText NameLine => binding.n1;
    protected override UiText AgeLine => binding.n2;
    protected override UiText RankLine => binding.n3;
    protected override UiText RewardLine => binding.n8;
    protected override UiGroup Content => binding.n9;

    public override CTask Refresh()
    {
        var done = base.Refresh();
        PassBar.Value = SettlementRules.PassBarValue(ProfileStore.Instance.GetProfile().passCount, ConfigTables.Instance.Constants.gamePassAwardCount);
        return done;
    }
}
