using Core;
using UIAutoBinding.ExploreADPkg;

namespace Mono;

/// <summary>The breakthrough notice of the advertisement package: a still picture and its word; nothing to press.</summary>
[UIResource("ExploreADPkg", "ADLevelUp")]
public sealed class ADLevelUpPanel : UIPanel
{
    public UI_ADLevelUp binding = null!;

    public override void OnBind() => binding = (UI_ADLevelUp)Component!;

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        await Refresh();
        return OfferRules.OpenResult;
    }

    public CTask Refresh()
    {
        binding.n2.Text = OfferTexts.Get(OfferTexts.Breakthrough);
        return DialogueRules.Done();
    }
}
