namespace Ui;

public partial class UiObject
{
    private UiEvent? _onClick, _onTouchBegin, _onTouchMove, _onTouchEnd, _onRollOver, _onRollOut;

    /// <summary>Pressed and released over the same element (bubbles up from the element hit).</summary>
    public UiEvent OnClick => _onClick ??= new UiEvent();
    public UiEvent OnTouchBegin => _onTouchBegin ??= new UiEvent();

    /// <summary>Pointer moved while this element holds the touch (it was pressed on it).</summary>
    public UiEvent OnTouchMove => _onTouchMove ??= new UiEvent();
    public UiEvent OnTouchEnd => _onTouchEnd ??= new UiEvent();

    /// <summary>The pointer came over this element or one of its children (does not bubble).</summary>
    public UiEvent OnRollOver => _onRollOver ??= new UiEvent();
    public UiEvent OnRollOut => _onRollOut ??= new UiEvent();

    /// <summary>Whether anything listens for a tap on this element: a click, touch-begin or touch-end listener.</summary>
    public virtual bool AnswersTaps => _onClick is { IsEmpty: false } || _onTouchBegin is { IsEmpty: false } || _onTouchEnd is { IsEmpty: false };

    internal void RaiseTouchBegin(UiEventContext e) { HandlePress(e); _onTouchBegin?.Invoke(e); }
    internal void RaiseTouchMove(UiEventContext e) { HandleDrag(e); _onTouchMove?.Invoke(e); }
    internal void RaiseTouchEnd(UiEventContext e) { HandleRelease(e); _onTouchEnd?.Invoke(e); }
    internal void RaiseClick(UiEventContext e) { HandleClick(e); _onClick?.Invoke(e); }
    internal void RaiseRollOver(UiEventContext e) { HandleRollOver(e); _onRollOver?.Invoke(e); }
    internal void RaiseRollOut(UiEventContext e) { HandleRollOut(e); _onRollOut?.Invoke(e); }

    // A kind's own reaction runs before the listeners, so a button's state is current when its click listeners run.
    internal virtual void HandlePress(UiEventContext e) { }
    internal virtual void HandleDrag(UiEventContext e) { }
    internal virtual void HandleRelease(UiEventContext e) { }
    internal virtual void HandleClick(UiEventContext e) { }
    internal virtual void HandleRollOver(UiEventContext e) { }
    internal virtual void HandleRollOut(UiEventContext e) { }

    /// <summary>True when this element is <paramref name="other"/> or one of its ancestors.</summary>
    public bool IsAncestorOf(UiObject? other)
    {
        for (var o = other; o != null; o = o.TransformParent)
            if (o == this) return true;
        return false;
    }
}
