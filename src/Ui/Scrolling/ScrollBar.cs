using System.Numerics;

namespace Ui;

/// <summary>
/// A scroll bar made of a package component with a <c>grip</c> child, optional <c>arrow1</c> and <c>arrow2</c> buttons
/// (up/left and down/right) and an optional <c>bar</c> track. The grip's length shows how much of the content is in
/// view, its place the scroll position; dragging it or clicking an arrow scrolls the pane.
/// </summary>
public sealed class ScrollBar
{
    /// <summary>The grip is never shorter than this, so it can still be grabbed.</summary>
    public const float MinGripLength = 20f;

    private readonly ScrollPane _pane;
    private readonly UiObject _grip;
    private readonly UiObject? _track;
    private readonly float _trackStart, _trackLength;
    private float _pressOffset;
    private bool _dragging;

    public ScrollBar(ScrollPane pane, UiComponent component, bool vertical)
    {
        _pane = pane;
        Component = component;
        Vertical = vertical;
        _grip = component.GetChild("grip") ?? throw new ArgumentException($"Scroll bar {component} has no \"grip\" child");
        _track = component.GetChild("bar");
        var arrow1 = component.GetChild("arrow1");
        var arrow2 = component.GetChild("arrow2");
        if (_track is not null)
        {
            _trackStart = vertical ? _track.Y : _track.X;
            _trackLength = vertical ? _track.Height : _track.Width;
        }
        else
        {
            _trackStart = arrow1 is null ? 0 : vertical ? arrow1.Y + arrow1.Height : arrow1.X + arrow1.Width;
            var end = arrow2 is null ? (vertical ? component.Height : component.Width) : vertical ? arrow2.Y : arrow2.X;
            _trackLength = MathF.Max(0, end - _trackStart);
        }
        arrow1?.OnClick.Add(() => { if (Vertical) _pane.ScrollUp(); else _pane.ScrollLeft(); });
        arrow2?.OnClick.Add(() => { if (Vertical) _pane.ScrollDown(); else _pane.ScrollRight(); });
        _grip.OnTouchBegin.Add(GripPressed);
        _grip.OnTouchMove.Add(GripMoved);
        _grip.OnTouchEnd.Add(() => _dragging = false);
    }

    public UiComponent Component { get; }
    public bool Vertical { get; }

    /// <summary>Lays the grip out for the share of content in view and the scroll fraction (both 0 to 1).</summary>
    internal void Show(float shownShare, float fraction)
    {
        var length = MathF.Max(MathF.Min(MinGripLength, _trackLength), _trackLength * Math.Clamp(shownShare, 0, 1));
        var at = _trackStart + (_trackLength - length) * Math.Clamp(fraction, 0, 1);
        if (Vertical)
        {
            _grip.Height = length;
            _grip.Y = at;
        }
        else
        {
            _grip.Width = length;
            _grip.X = at;
        }
    }

    private float Along(Vector2 p) => Vertical ? p.Y : p.X;

    private void GripPressed(UiEventContext e)
    {
        _dragging = true;
        _pressOffset = Along(Component.RootToLocal(e.Position)) - (Vertical ? _grip.Y : _grip.X);
        e.StopPropagation();
    }

    private void GripMoved(UiEventContext e)
    {
        if (!_dragging) return;
        var free = _trackLength - (Vertical ? _grip.Height : _grip.Width);
        if (free <= 0) return;
        var fraction = (Along(Component.RootToLocal(e.Position)) - _pressOffset - _trackStart) / free;
        if (Vertical) _pane.SetPercY(fraction, false);
        else _pane.SetPercX(fraction, false);
    }
}
