using Core;
using UIAutoBinding.ExploreADPkg;

namespace Mono;

/// <summary>The breakthrough notice of the advertisement package: a still picture and its word; nothing to press.</summary>
[UIResource("ExploreADPkg", "ADLevelUp")]
public sealed class ADLevelUpPanel : UIPanel<UI_ADLevelUp>
{
    public override async CTask<bool> OpenAsync(object?[] args)
    {
        await Refresh();
        return true;
    }

    public CTask Refresh()
    {
        binding.n2.Text = OfferTexts.Get(OfferTexts.Breakthrough);
        return DialogueRules.Done();
    }
}
