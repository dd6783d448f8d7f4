using System.Numerics;
using Core;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// The layer under one card of a slot. It listens to the seven touch events of its invisible card (touch begin, move,
/// end, click, drag start, drag move, drag end), moves the card with the pointer while it is dragged and forwards each
/// gesture to the owner's callbacks on the card.
/// </summary>
[UIResource("MainPkg", "CardInvisibleParent")]
public sealed partial class CardDragLayer : UIPanel<UI_CardInvisibleParent>
{
    /// <summary>Design units the pointer must move along either axis before a press becomes a drag.</summary>
    public const float DragThreshold = 12f;

    /// <summary>Percent alpha of the layer at rest; the layer draws nothing itself, so this only dims its card's target.</summary>
    public const int RestAlphaPercent = 100;

    /// <summary>Full alpha in the percent units of <see cref="SetLayerAlpha"/>.</summary>
    public const float AlphaPercentFull = 100f;

    /// <summary>Scale and seconds of a card sent to the top bar, and the wait after it.</summary>
    public const float TopAreaScale = 0.3f, TopAreaSeconds = 0.35f;

    public const long TopAreaWaitMs = 400;

    private InvisibleCard? current;
    private bool _pressed, dragging, _moved;
    private Vector2 _grabOffset;
    private UiObject? _attachedTo;
    private DragControl? _dragControl;
    private Action<UiEventContext>? _touchBegin, _touchMove, _touchEnd, _click, _dragStart, _dragMove, _dragEnd;

    public UI_CardInvisibleParent Binding => binding;

    /// <summary>The invisible card this layer holds and drives.</summary>
    public InvisibleCard? Current
    {
        get => current;
        set => current = value;
    }

    /// <summary>Set from the press until the touch ends.</summary>
    public bool IsPressed => _pressed;

    public bool IsDragging => dragging;

    /// <summary>Set when the pointer moved during the press before it became a drag (a press that wandered a little).</summary>
    public bool Moved => _moved;

    /// <summary>
    /// Decides a drop outside the card's own slot: given the card and the pointer in root coordinates, completes with true
    /// when a target took the card. Unset, every such drop sends the card back to its place.
    /// </summary>
    public Func<InvisibleCard, Vector2, CTask<bool>>? DropRule { get; set; }

    protected override void OnInit()
    {
        binding.Alpha = RestAlphaPercent / AlphaPercentFull;
    }

    /// <summary>Makes the card this layer's and takes its seven touch events; a card held before is let go.</summary>
    public void Attach(InvisibleCard card)
    {
        Detach();
        current = card;
        var target = card.Component!;
        _attachedTo = target;
        _touchBegin ??= OnTouchBegin;
        _touchMove ??= OnTouchMove;
        _touchEnd ??= OnTouchEnd;
        _click ??= OnClick;
        _dragStart ??= OnDragStart;
        _dragMove ??= OnDragMove;
        _dragEnd ??= OnDragEnd;
        target.OnTouchBegin.Add(_touchBegin);
        target.OnTouchMove.Add(_touchMove);
        target.OnTouchEnd.Add(_touchEnd);
        target.OnClick.Add(_click);
        _dragControl = DragControl.Attach(target);
        _dragControl.Enabled = true;
        _dragControl.MovesElement = false;
        _dragControl.Threshold = new Vector2(DragThreshold, DragThreshold);
        _dragControl.OnDragStart.Add(_dragStart);
        _dragControl.OnDragMove.Add(_dragMove);
        _dragControl.OnDragEnd.Add(_dragEnd);
    }

    /// <summary>Sets the layer's alpha in percent and lifts the card when the layer is dimmed for a drag.</summary>
    public void SetLayerAlpha(int percent)
    {
        binding.Alpha = Math.Clamp(percent, 0, (int)AlphaPercentFull) / AlphaPercentFull;
        if (current?.Visual is { } visual)
        {
            visual.RefreshDepth();
        }
    }

    private void Detach()
    {
        if (_attachedTo != null)
        {
            _attachedTo.OnTouchBegin.Remove(_touchBegin!);
            _attachedTo.OnTouchMove.Remove(_touchMove!);
            _attachedTo.OnTouchEnd.Remove(_touchEnd!);
            _attachedTo.OnClick.Remove(_click!);
        }
        if (_dragControl != null)
        {
            _dragControl.StopDrag();
            _dragControl.OnDragStart.Remove(_dragStart!);
            _dragControl.OnDragMove.Remove(_dragMove!);
            _dragControl.OnDragEnd.Remove(_dragEnd!);
            _dragControl.Enabled = false;
        }
        _attachedTo = null;
        _dragControl = null;
        current = null;
        _pressed = dragging = _moved = false;
    }

    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        Detach();
        DropRule = null;
        base.Dispose();
    }
}
