using System.Numerics;

namespace Ui;

/// <summary>
/// Scrolls the children of a component inside its rectangle. The children keep content positions less the scroll
/// position, so every coordinate conversion stays right; a layout that places children asks <see cref="Position"/>.
/// </summary>
public sealed partial class ScrollPane
{
    /// <summary>Seconds of an animated scroll.</summary>
    public const float AnimationDuration = 0.3f;

    /// <summary>Design units the pointer must move along a scrolling axis before a press turns into a scroll.</summary>
    public const float DragThreshold = 10f;

    /// <summary>Part of the velocity kept after one sixtieth of a second of inertia.</summary>
    public const float Deceleration = 0.95f;

    /// <summary>Below this speed (units per second) inertia stops.</summary>
    public const float StopSpeed = 20f;

    /// <summary>A release faster than this (units per second) turns the page in the direction of the flick.</summary>
    public const float FlickSpeed = 400f;

    /// <summary>Design units one arrow click scrolls by.</summary>
    public const float StepSize = 40f;

    private Vector2 _position;
    private Vector2 _contentSize;
    private bool _contentSizeSet;
    private UiEvent? _onScroll, _onScrollEnd;
    private readonly UiEventContext _context = new();

    public ScrollPane(UiComponent owner, ScrollDirection direction = ScrollDirection.Vertical)
    {
        Owner = owner;
        Direction = direction;
        if (owner.ScrollPane is not null) throw new InvalidOperationException($"{owner} already scrolls");
        owner.ScrollPane = this;
        owner.ClipChildren = true;
        owner.Opaque = true;
        HookInput();
    }

    public UiComponent Owner { get; }
    public ScrollDirection Direction { get; set; }

    public Vector2 ViewSize => Owner.Size;

    /// <summary>Size of everything that scrolls; measured from the children unless a layout sets it.</summary>
    public Vector2 ContentSize
    {
        get => _contentSizeSet ? _contentSize : MeasureChildren();
        set
        {
            var size = Vector2.Max(Vector2.Zero, value);
            if (_contentSizeSet && size == _contentSize) return;
            _contentSize = size;
            _contentSizeSet = true;
            // A running animation or glide keeps going; only a position past the new end moves back.
            MoveTo(Clamp(_position));
            RefreshBars();
        }
    }

    /// <summary>Goes back to measuring the content from the children.</summary>
    public void MeasureContentFromChildren()
    {
        _contentSizeSet = false;
        MoveTo(Clamp(_position));
        RefreshBars();
    }

    /// <summary>The furthest scroll position on each axis.</summary>
    public Vector2 MaxPosition => Vector2.Max(Vector2.Zero, ContentSize - ViewSize);

    /// <summary>How far the content is scrolled, in design units.</summary>
    public Vector2 Position => _position;

    public float PosX { get => _position.X; set => SetPosition(new Vector2(value, _position.Y), false); }
    public float PosY { get => _position.Y; set => SetPosition(new Vector2(_position.X, value), false); }

    /// <summary>Scroll position as a fraction (0 to 1) of the scrollable width; 0 when nothing scrolls.</summary>
    public float PercX
    {
        get => MaxPosition.X <= 0 ? 0 : _position.X / MaxPosition.X;
        set => SetPercX(value, false);
    }

    public float PercY
    {
        get => MaxPosition.Y <= 0 ? 0 : _position.Y / MaxPosition.Y;
        set => SetPercY(value, false);
    }

    public bool IsBottomMost => _position.Y >= MaxPosition.Y;
    public bool IsRightMost => _position.X >= MaxPosition.X;

    /// <summary>Raised on every change of the scroll position.</summary>
    public UiEvent OnScroll => _onScroll ??= new UiEvent();

    /// <summary>Raised when a drag, an animation or inertia has come to rest.</summary>
    public UiEvent OnScrollEnd => _onScrollEnd ??= new UiEvent();

    public void SetPercX(float perc, bool animated) => SetPosition(new Vector2(Math.Clamp(perc, 0, 1) * MaxPosition.X, _position.Y), animated);

    public void SetPercY(float perc, bool animated) => SetPosition(new Vector2(_position.X, Math.Clamp(perc, 0, 1) * MaxPosition.Y), animated);

    public void SetPosX(float x, bool animated) => SetPosition(new Vector2(x, _position.Y), animated);

    public void SetPosY(float y, bool animated) => SetPosition(new Vector2(_position.X, y), animated);

    /// <summary>Scrolls to <paramref name="position"/> (clamped), at once or over <see cref="AnimationDuration"/>.</summary>
    public void SetPosition(Vector2 position, bool animated)
    {
        StopMotion();
        var target = Clamp(position);
        if (!animated || Owner.Root is null && UiRoot.Instance is null)
        {
            MoveTo(target);
            return;
        }
        if (target == _position)
        {
            RaiseScrollEnd();
            return;
        }
        _animation = ElementTweens.EngineOf(Owner).Vector(this, "scroll", _position, target, AnimationDuration, MoveTo)
            .WithEase(Ease.CubicOut).WhenCompleted(RaiseScrollEnd);
    }

    /// <summary>Scrolls so that <paramref name="element"/> (a child, or anything inside one) is fully in view.</summary>
    public void ScrollToView(UiObject element, bool animated = false, bool setFirst = false)
    {
        var topLeft = element.TransformPoint(Vector2.Zero, Owner) + _position;
        var bottomRight = element.TransformPoint(element.Size, Owner) + _position;
        ScrollToView(new Engine.RectF(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, bottomRight.Y - topLeft.Y), animated, setFirst);
    }

    /// <summary>Scrolls so that a rectangle in content coordinates is in view; with <paramref name="setFirst"/> it goes to the top-left.</summary>
    public void ScrollToView(Engine.RectF rect, bool animated = false, bool setFirst = false)
    {
        var p = _position;
        var view = ViewSize;
        if ((Direction & ScrollDirection.Vertical) != 0)
        {
            if (setFirst || rect.Y < p.Y || rect.Height > view.Y) p.Y = rect.Y;
            else if (rect.Bottom > p.Y + view.Y) p.Y = rect.Bottom - view.Y;
        }
        if ((Direction & ScrollDirection.Horizontal) != 0)
        {
            if (setFirst || rect.X < p.X || rect.Width > view.X) p.X = rect.X;
            else if (rect.Right > p.X + view.X) p.X = rect.Right - view.X;
        }
        SetPosition(p, animated);
    }

    public void ScrollUp(float amount = StepSize, bool animated = false) => SetPosY(_position.Y - amount, animated);
    public void ScrollDown(float amount = StepSize, bool animated = false) => SetPosY(_position.Y + amount, animated);
    public void ScrollLeft(float amount = StepSize, bool animated = false) => SetPosX(_position.X - amount, animated);
    public void ScrollRight(float amount = StepSize, bool animated = false) => SetPosX(_position.X + amount, animated);

    private Vector2 Clamp(Vector2 p)
    {
        var max = MaxPosition;
        if ((Direction & ScrollDirection.Horizontal) == 0) p.X = 0;
        if ((Direction & ScrollDirection.Vertical) == 0) p.Y = 0;
        return new Vector2(Math.Clamp(p.X, 0, max.X), Math.Clamp(p.Y, 0, max.Y));
    }

    // Children sit at their content position less the scroll position, so a scroll moves all of them by the change.
    private void MoveTo(Vector2 position)
    {
        if (position == _position) return;
        var shift = _position - position;
        _position = position;
        for (var ci = 0; ci < Owner.ChildCount; ci++)
        {
            var c = Owner.GetChildAt(ci);
            if (Scrolls(c)) c.SetPosition(c.X + shift.X, c.Y + shift.Y);
        }
        Scrolled?.Invoke();
        RefreshBars();
        _onScroll?.Invoke(_context.Reset(Owner, default, this));
    }

    /// <summary>For layouts inside the pane (a virtual list refills itself here).</summary>
    internal event Action? Scrolled;

    private void RaiseScrollEnd() => _onScrollEnd?.Invoke(_context.Reset(Owner, default, this));

    private Vector2 MeasureChildren()
    {
        var size = Vector2.Zero;
        for (var ci = 0; ci < Owner.ChildCount; ci++)
        {
            var c = Owner.GetChildAt(ci);
            if (!c.IsShown || !Scrolls(c)) continue;
            size = Vector2.Max(size, new Vector2(c.X + c.Width, c.Y + c.Height) + _position);
        }
        return size;
    }
}
