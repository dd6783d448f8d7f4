using Core;
using UIAutoBinding.ExploreADPkg;
using Ui;

namespace Mono;

/// <summary>The breakthrough notice of the advertisement package: a still picture and its word; nothing to press.</summary>
[UIResource("ExploreADPkg", "ADLevelUp")]
public sealed class ADLevelUpPanel : UIPanel<UI_ADLevelUp>
{
    private UiText TitleText => binding.n2;

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        await Refresh();
        return true;
    }

    public CTask Refresh()
    {
        TitleText.Text = OfferTexts.Get(OfferTexts.Breakthrough);
        return DialogueRules.Done();
    }
}
