using Core;
using UIAutoBinding.SettlementPkg;
using Ui;

namespace Mono;

/// <summary>The summary's last page: the reward, the offer that pays it again and the way back to the main menu.</summary>
[UIResource("SettlementPkg", "Sumup04")]
public sealed class Sumup04Panel : UIPanel<UI_Sumup04>
{
    public UI_Sumup04 GetBinding() => binding;

    /// <summary>The way back to the main menu.</summary>
    public UI_Button39 HomeButton => binding.n23;

    /// <summary>The reward's amount.</summary>
    public UiText RewardText => binding.n26;

    /// <summary>The offer that pays the reward again.</summary>
    public UI_ShangDianGuangGaoYiJia DoubleRewardButton => binding.n27;

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        await SettlementTasks.Done();
        return true;
    }
}
