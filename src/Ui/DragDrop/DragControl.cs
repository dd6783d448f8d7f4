using System.Numerics;

namespace Ui;

/// <summary>
/// Makes an element draggable: a press that moves past <see cref="Threshold"/> on either axis starts a drag, the element
/// follows the pointer (kept inside <see cref="Bounds"/>) and the start, move and end events report it.
/// </summary>
public sealed class DragControl
{
    /// <summary>Design units the pointer must move on an axis before a press becomes a drag.</summary>
    public const float DefaultThreshold = 10f;

    private readonly UiEventContext _context = new();
    private UiEvent? _onDragStart, _onDragMove, _onDragEnd;
    private bool _pressed;
    private Vector2 _pressPointer;
    private Vector2 _pressPosition;

    private DragControl(UiObject element)
    {
        Element = element;
        element.OnTouchBegin.Add(Pressed);
        element.OnTouchMove.Add(Moved);
        element.OnTouchEnd.Add(Released);
    }

    /// <summary>Makes <paramref name="element"/> draggable, or returns the control it already has.</summary>
    public static DragControl Attach(UiObject element) => element.DragControl ??= new DragControl(element);

    public UiObject Element { get; }

    public bool Enabled { get; set; } = true;

    /// <summary>How far the pointer must move on each axis before the drag starts.</summary>
    public Vector2 Threshold { get; set; } = new(DefaultThreshold, DefaultThreshold);

    /// <summary>Area of the parent's coordinates that the element's rectangle must stay inside; null for anywhere.</summary>
    public RectF? Bounds { get; set; }

    /// <summary>When false the element stays put and only the events run (a drag agent carries the picture instead).</summary>
    public bool MovesElement { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>The context's position is the pointer in root coordinates; stop its propagation to refuse the drag.</summary>
    public UiEvent OnDragStart => _onDragStart ??= new UiEvent();

    public UiEvent OnDragMove => _onDragMove ??= new UiEvent();
    public UiEvent OnDragEnd => _onDragEnd ??= new UiEvent();

    /// <summary>Ends a running drag now, raising the end event.</summary>
    public void StopDrag()
    {
        _pressed = false;
        if (!IsDragging) return;
        IsDragging = false;
        _onDragEnd?.Invoke(_context.Reset(Element, Element.Root?.TouchPosition ?? default, this));
    }

    private Vector2 PointerInParent(Vector2 rootPoint) =>
        Element.TransformParent is { } p ? p.RootToLocal(rootPoint) : rootPoint;

    private void Pressed(UiEventContext e)
    {
        if (!Enabled) return;
        _pressed = true;
        _pressPointer = PointerInParent(e.Position);
        _pressPosition = Element.Position;
    }

    private void Moved(UiEventContext e)
    {
        if (!_pressed) return;
        var pointer = PointerInParent(e.Position);
        var moved = pointer - _pressPointer;
        if (!IsDragging)
        {
            if (MathF.Abs(moved.X) < Threshold.X && MathF.Abs(moved.Y) < Threshold.Y) return;
            _context.Reset(Element, e.Position, this);
            _onDragStart?.Invoke(_context);
            if (_context.IsPropagationStopped || !_pressed)
            {
                _pressed = false;
                return;
            }
            IsDragging = true;
            Element.Root?.CancelClick();
        }
        if (MovesElement) Element.Position = Confine(_pressPosition + moved);
        _onDragMove?.Invoke(_context.Reset(Element, e.Position, this));
    }

    private void Released(UiEventContext e)
    {
        _pressed = false;
        if (!IsDragging) return;
        IsDragging = false;
        _onDragEnd?.Invoke(_context.Reset(Element, e.Position, this));
    }

    private Vector2 Confine(Vector2 p)
    {
        if (Bounds is not { } b) return p;
        var x = Element.Width > b.Width ? b.X : Math.Clamp(p.X, b.X, b.Right - Element.Width);
        var y = Element.Height > b.Height ? b.Y : Math.Clamp(p.Y, b.Y, b.Bottom - Element.Height);
        return new Vector2(x, y);
    }
}
