using Common;
using Core;
using Model;
using Ui;
using UIAutoBinding.ExploreADPkg;

namespace Mono;

/// <summary>
/// The extra-slot offer: one widget per slot field of the role; a watched advertisement on an open one adds room to that
/// slot. However it closes, the offer's own timer moves to a later level.
/// </summary>
[UIResource("ExploreADPkg", "ADAddSlot")]
public sealed class ADAddSlotPanel : UIPanel<UI_ADAddSlot>
{
    private UiText TitleText => binding.n1;
    private UiGraph Backdrop => binding.n30;
    private UiList SlotList => binding.n31;

    public const PopupStyle Style = PopupStyle.FullScreen;
    public const PopupBackground Background = PopupBackground.Transparent;
    public const PopupAnimation Animation = PopupAnimation.Fade;

    private readonly List<ADAddSlotWidgetPanel> slotWidgets = [];
    private readonly Action<int> _onSlotChosen;
    private bool _closing;

    public ADAddSlotPanel() => _onSlotChosen = OnSlotChosen;

    public IReadOnlyList<ADAddSlotWidgetPanel> SlotWidgets => slotWidgets;

    /// <summary>Escape closes the offer by its close button.</summary>
    public override bool OnEscape() => EscapeKey.Press(Backdrop);

    protected override void OnInit()
    {
        Backdrop.Touchable = true;
        Backdrop.OnClick.Set(Close);
        // The package's sample slots make way for one per slot field.
        SlotList.RemoveChildren();
    }

    public override async CTask<bool> OpenAsync(object?[] args)
    {
        _closing = false;
        await Refresh();
        return !IsDisposed;
    }

    public async CTask Refresh()
    {
        CloseWidgets();
        var role = RoleEventListener.Instance?.RoleInfo;
        var level = LanguageHelper.GetLanguage(role?.levelConfig?.name ?? 0);
        TitleText.Text = OfferTexts.Format(OfferTexts.AddSlotTitle, level);
        if (binding.GetChild("n29") is UiText text)
        {
            text.Text = OfferTexts.Get(OfferTexts.AddSlotText);
        }
        if (binding.GetChild("hint") is UiText hint)
        {
            hint.Text = OfferTexts.Get(OfferTexts.TapOutside);
        }
        if (UIManager.Instance is not { } manager)
        {
            return;
        }
        for (var i = 0; i < OfferRules.SlotCount; i++)
        {
            var widget = await manager.CreateWidgetAsync<ADAddSlotWidgetPanel>(this, false, false);
            if (widget?.Component is not { } component || IsDisposed)
            {
                widget?.Dispose();
                return;
            }
            SlotList.AddChild(component);
            widget.Setup(i, _onSlotChosen);
            slotWidgets.Add(widget);
        }
    }

    /// <summary>The slot field at <paramref name="slotIndex"/> gains its room; the player is told, the run saved, and the offer closes.</summary>
    public void OnSlotChosen(int slotIndex)
    {
        if (RoleEventListener.Instance?.RoleInfo is not { } role || slotIndex < 0 || slotIndex >= OfferRules.SlotCount)
        {
            return;
        }
        OfferGrants.GrantSlot(role, slotIndex);
        _ = UIManager.Instance?.ShowTip(OfferTexts.Format(OfferTexts.SlotAdded,
            OfferTexts.Get(OfferTexts.SlotNames[slotIndex]), StringHelper.ToKMString(OfferRules.AddedSlotValue)));
        OfferRules.Save();
        EventManager.Instance.Dispatch(OfferRules.SlotEvent, null);
        Close();
    }

    public override void Close()
    {
        if (_closing || IsDisposed)
        {
            return;
        }
        _closing = true;
        if (RoleEventListener.Instance?.RoleInfo is { } role)
        {
            OfferGrants.CloseSlotOffer(role);
            OfferRules.Save();
        }
        CloseWidgets();
        base.Close();
    }

    private void CloseWidgets()
    {
        foreach (var widget in slotWidgets)
        {
            widget.Component?.RemoveFromParent();
            widget.Dispose();
        }
        slotWidgets.Clear();
    }
}
