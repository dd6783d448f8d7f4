/*
 * Fills the totals page from the current role and hands its elements to SumupPage for the entry
 * animation. Opening runs Refresh, which writes the lines and then hides them below their places.
 * They stay unseen until PlayAsync raises them or Skip ends a running play.
 */
using Common;
using Core;
using Model;
using UIAutoBinding.SettlementPkg;
using Ui;

namespace Mono;

/// <summary>The summary's totals: who, how old, which realm, and what the run gathered and defeated.</summary>
[UIResource("SettlementPkg", "Sumup01")]
public sealed class Sumup01Panel : SumupPage<UI_Sumup01>
{
    private UiText NameLine => binding.n4;
    private UiText TravellerHeading => binding.n5;
    private UiText AgeLine => binding.n6;
    private UiText RealmLine => binding.n7;
    private UiText HarvestHeading => binding.n8;
    private UiText CollectedLine => binding.n9;
    private UiText CurrencyLine => binding.n10;
    private UiText PacksLine => binding.n11;
    private UiText RarityLine => binding.n12;

    public UI_Sumup01 Binding => binding;

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        await Refresh();
        return true;
    }

    public CTask Refresh()
    {
        // Without a listener or a role, a new RoleInfo supplies its default values, so the page
        // still opens.
        var role = RoleEventListener.Instance?.RoleInfo ?? new RoleInfo();
        NameLine.Text = SettlementTexts.Format(SettlementTexts.TotalsName, role.name);
        AgeLine.Text = SettlementTexts.Format(SettlementTexts.TotalsAge, SettlementRules.ShownAge(role.actionAge));
        RealmLine.Text = SettlementTexts.Format(SettlementTexts.RealmLine, LanguageHelper.GetLanguage(role.levelConfig?.name ?? 0));
        CollectedLine.Text = SettlementTexts.Format(SettlementTexts.TotalsCollected, role.totalCollect);
        CurrencyLine.Text = SettlementTexts.Format(SettlementTexts.TotalsCurrency, StringHelper.ToKMString(role.totalCurrency));
        PacksLine.Text = SettlementTexts.Format(SettlementTexts.TotalsPacks, role.totalCardPackCount);
        RarityLine.Text = SettlementTexts.Format(SettlementTexts.TotalsFive,
            role.totalColorID5, role.totalColorID6, role.totalColorID7, role.totalKillEnemy, role.totalKillBoss);
        // Restores the places of an earlier fill before lowering the elements by 70 again, so
        // repeated refreshes do not push them further down.
        PutAtStart();
        return SettlementTasks.Done();
    }

    /// <summary>
    /// The order here is the order of play, 120 ms apart, so the ninth element starts about 960 ms
    /// after the first. The two headings are listed to be animated too, although Refresh writes no
    /// text to them.
    /// </summary>
    protected override IEnumerable<UiObject> AnimatedElements() =>
        [NameLine, TravellerHeading, AgeLine, RealmLine, HarvestHeading, CollectedLine, CurrencyLine, PacksLine, RarityLine];
}
