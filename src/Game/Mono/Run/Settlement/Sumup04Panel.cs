using Core;
using UIAutoBinding.SettlementPkg;

namespace Mono;

/// <summary>The summary's last page: the reward, the offer that pays it again and the way back to the main menu.</summary>
[UIResource("SettlementPkg", "Sumup04")]
public sealed class Sumup04Panel : UIPanel<UI_Sumup04>
{
    public UI_Sumup04 GetBinding() => binding;

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        await SettlementTasks.Done();
        return true;
    }
}
