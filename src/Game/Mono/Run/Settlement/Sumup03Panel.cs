using Core;
using Model;
using UIAutoBinding.SettlementPkg;
using Ui;

namespace Mono;

/// <summary>The summary's note: how many journeys the player has walked, and a farewell to the role.</summary>
[UIResource("SettlementPkg", "Sumup03")]
public sealed class Sumup03Panel : SumupPage<UI_Sumup03>
{
    private UiText JourneyLine => binding.n13;
    private UiText FarewellLine => binding.n14;

    public UI_Sumup03 Binding => binding;

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        await Refresh();
        return true;
    }

    /// <summary>Shows the journey counter as the settlement left it: the summary raised it once when it paid the run, so a redraw counts nothing.</summary>
    public CTask Refresh()
    {
        var role = RoleEventListener.Instance?.RoleInfo;
        JourneyLine.Text = SettlementTexts.Format(SettlementTexts.NoteJourney, ProfileStore.Instance.GetProfile().gameCount);
        FarewellLine.Text = SettlementTexts.Format(SettlementTexts.NoteFarewell, role?.name ?? "");
        PutAtStart();
        return SettlementTasks.Done();
    }

    protected override IEnumerable<UiObject> AnimatedElements() => [JourneyLine, FarewellLine];
}
