using Core;
using Model;
using UIAutoBinding.ExploreADPkg;
using Ui;

namespace Mono;

/// <summary>One slot field of the extra-slot offer: open ones ask for an advertisement when tapped, opened ones only show it.</summary>
[UIResource("ExploreADPkg", "ADAddSlotWidget")]
public sealed class ADAddSlotWidgetPanel : UIPanel<UI_ADAddSlotWidget>
{
    private UiLoader SlotIcon => binding.n1;
    private UiText NameText => binding.n2;
    private UiImage VideoIcon => binding.n3;
    private UiText StateText => binding.n4;
    private UiGraph TapArea => binding.n7;

    private int slotIndex;
    private Action<int>? onChosen;

    public int SlotIndex => slotIndex;

    /// <summary>Whether the slot field is still open to the offer.</summary>
    public bool IsOpen => TapArea.Touchable;

    protected override void OnInit()
    {
        TapArea.OnClick.Set(Choose);
    }

    public override CTask<bool> OpenAsync(object?[] args)
    {
        var done = CTask<bool>.Create();
        done.SetResult(true);
        return done;
    }

    /// <summary>Shows slot field <paramref name="index"/>: open while the role's field is empty and the area has that slot.</summary>
    public void Setup(int index, Action<int> chosen)
    {
        slotIndex = index;
        onChosen = chosen;
        var role = RoleEventListener.Instance?.RoleInfo;
        var hasSlot = ExploreScreen.Instance?.EquipArea is not { } area || area.FindSlot(OfferRules.SlotTypes[index]) != null;
        var open = role != null && hasSlot && OfferRules.SlotValue(role, index) == 0;
        binding.n0_1.Visible = open;
        binding.n0_2.Visible = !open;
        VideoIcon.Visible = open;
        NameText.Text = OfferTexts.Get(OfferTexts.SlotNames[index]);
        StateText.Text = OfferTexts.Get(open ? OfferTexts.WatchToOpen : OfferTexts.SlotOpened);
        SlotIcon.Alpha = open ? 1f : ClosedAlpha;
        TapArea.Touchable = open;
    }

    /// <summary>How faint the icon of a slot field already opened is.</summary>
    public const float ClosedAlpha = 0.4f;

    /// <summary>A tap on an open slot field asks for an advertisement.</summary>
    public void Choose()
    {
        if (onChosen != null && IsOpen)
        {
            OfferRules.ShowAd(OfferRules.AddSlotUsage, OnAdResult);
        }
    }

    /// <summary>A watched advertisement chooses the slot field, once; otherwise nothing changes.</summary>
    public void OnAdResult(bool success)
    {
        if (!success || IsDisposed || onChosen is not { } chosen)
        {
            return;
        }
        onChosen = null;
        chosen(slotIndex);
    }
}
