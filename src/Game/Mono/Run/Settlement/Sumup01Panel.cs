using Common;
using Core;
using Model;
using UIAutoBinding.SettlementPkg;
using Ui;

namespace Mono;

/// <summary>The summary's totals: who, how old, which realm, and what the run gathered and defeated.</summary>
[UIResource("SettlementPkg", "Sumup01")]
public sealed class Sumup01Panel : SumupPage
{
    private UI_Sumup01 binding = null!;

    public UI_Sumup01 Binding => binding;

    public override void OnBind() => binding = (UI_Sumup01)Component!;

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        await Refresh();
        return true;
    }

    public CTask Refresh()
    {
        var role = RoleEventListener.Instance?.RoleInfo ?? new RoleInfo();
        binding.n4.Text = SettlementTexts.Format(SettlementTexts.TotalsName, role.name);
        binding.n6.Text = SettlementTexts.Format(SettlementTexts.TotalsAge, SettlementRules.ShownAge(role.actionAge));
        binding.n7.Text = SettlementTexts.Format(SettlementTexts.RealmLine, LanguageHelper.GetLanguage(role.levelConfig?.name ?? 0));
        binding.n9.Text = SettlementTexts.Format(SettlementTexts.TotalsCollected, role.totalCollect);
        binding.n10.Text = SettlementTexts.Format(SettlementTexts.TotalsCurrency, StringHelper.ToKMString(role.totalCurrency));
        binding.n11.Text = SettlementTexts.Format(SettlementTexts.TotalsPacks, role.totalCardPackCount);
        binding.n12.Text = SettlementTexts.Format(SettlementTexts.TotalsFive,
            role.totalColorID5, role.totalColorID6, role.totalColorID7, role.totalKillEnemy, role.totalKillBoss);
        PutAtStart();
        return SettlementTasks.Done();
    }

    protected override IEnumerable<UiObject> AnimatedElements() =>
        [binding.n4, binding.n5, binding.n6, binding.n7, binding.n8, binding.n9, binding.n10, binding.n11, binding.n12];
}
