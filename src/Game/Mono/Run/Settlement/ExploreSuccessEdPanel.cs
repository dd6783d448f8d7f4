using UIAutoBinding.SettlementPkg;
using Ui;

namespace Mono;

/// <summary>The window of a passed run once the pass award is behind the player: the run's figures and continue.</summary>
[UIResource("SettlementPkg", "ExploreSuccessEd")]
public sealed class ExploreSuccessEdPanel : SuccessWindow<UI_ExploreSuccessEd>
{
    public UI_ExploreSuccessEd Binding => binding;

    public override int ResultKind => SettlementRules.ResultAscended;

    public override UiButton ContinueButton => binding.n5;

    protected override UiText NameLine => binding.n1;
    protected override UiText AgeLine => binding.n2;
    protected override UiText RankLine => binding.n3;
    protected override UiText RewardLine => binding.n8;
    protected override UiGroup Content => binding.n9;
}
