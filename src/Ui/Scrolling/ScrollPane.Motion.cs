using System.Numerics;

namespace Ui;

public sealed partial class ScrollPane : IFrameTicker
{
    private Tween? _animation;
    private bool _pressed;
    private Vector2 _pressPoint;
    private Vector2 _pressPosition;
    private Vector2 _lastTickPosition;
    private Vector2 _velocity;
    private bool _coasting;
    private bool _ticking;
    private float _lastDelta;

    /// <summary>Units one notch of the mouse wheel scrolls a pane that does not turn pages.</summary>
    public const float WheelStep = 3 * StepSize;

    /// <summary>The frame time assumed for a release that comes before the pane has seen a frame of its drag.</summary>
    private const float FrameTime = 1f / 60f;

    /// <summary>Keep gliding after a release, slowing down until it rests.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Scroll whole pages only: a release snaps to the nearest page, or to the next one after a flick.</summary>
    public bool PageMode { get; set; }

    /// <summary>Size of a page; the view size when left at zero.</summary>
    public Vector2 PageSize { get; set; }

    /// <summary>True once a press has moved past the threshold and until the pointer is released.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>True while the pane is held, coasting on after a release, or easing to a position or page.</summary>
    public bool IsScrolling => _pressed || _coasting || _animation is { IsAlive: true };

    /// <summary>Scrolling speed at the last frame, in units per second.</summary>
    public Vector2 Velocity => _velocity;

    /// <summary>Whether the pointer can scroll the pane; code can always scroll it.</summary>
    public bool TouchEnabled { get; set; } = true;

    public int CurrentPageX => Page(_position.X, EffectivePageSize.X);
    public int CurrentPageY => Page(_position.Y, EffectivePageSize.Y);

    private Vector2 EffectivePageSize => new(PageSize.X > 0 ? PageSize.X : ViewSize.X, PageSize.Y > 0 ? PageSize.Y : ViewSize.Y);

    public void SetCurrentPageX(int page, bool animated) => SetPosX(page * EffectivePageSize.X, animated);

    public void SetCurrentPageY(int page, bool animated) => SetPosY(page * EffectivePageSize.Y, animated);

    private static int Page(float position, float size) => size <= 0 ? 0 : (int)MathF.Round(position / size);

    private void HookInput()
    {
        Owner.OnTouchBegin.Add(TouchBegin);
        Owner.OnTouchMove.Add(TouchMove);
        Owner.OnTouchEnd.Add(TouchEnd);
    }

    private void StopMotion()
    {
        _animation?.Kill();
        _animation = null;
        _coasting = false;
        _velocity = Vector2.Zero;
    }

    private Vector2 PointerInOwner(UiEventContext e) => Owner.RootToLocal(e.Position);

    private void TouchBegin(UiEventContext e)
    {
        if (!TouchEnabled) return;
        StopMotion();
        _pressed = true;
        IsDragging = false;
        _pressPoint = PointerInOwner(e);
        _pressPosition = _position;
        _lastTickPosition = _position;
        StartTicking();
    }

    private void TouchMove(UiEventContext e)
    {
        if (!_pressed) return;
        var moved = PointerInOwner(e) - _pressPoint;
        if (!IsDragging)
        {
            var vertical = (Direction & ScrollDirection.Vertical) != 0 && MathF.Abs(moved.Y) >= DragThreshold;
            var horizontal = (Direction & ScrollDirection.Horizontal) != 0 && MathF.Abs(moved.X) >= DragThreshold;
            if (!vertical && !horizontal) return;
            IsDragging = true;
            // A press that became a scroll must not click the item it started on.
            Owner.Root?.CancelClick();
        }
        MoveTo(Clamp(_pressPosition - moved));
    }

    private void TouchEnd(UiEventContext e)
    {
        if (!_pressed) return;
        _pressed = false;
        if (!IsDragging) return;
        // The move that came with the release has not been in a frame's speed yet: a quick flick is mostly that move.
        if (_position != _lastTickPosition)
        {
            var now = (_position - _lastTickPosition) / (_lastDelta > 0 ? _lastDelta : FrameTime);
            _velocity = _velocity * 0.3f + now * 0.7f;
            _lastTickPosition = _position;
        }
        IsDragging = false;
        if (PageMode)
        {
            SnapToPage();
            return;
        }
        if (Inertia && _velocity.LengthSquared() > StopSpeed * StopSpeed)
        {
            _coasting = true;
            StartTicking();
            return;
        }
        _velocity = Vector2.Zero;
        RaiseScrollEnd();
    }

    /// <summary>
    /// Scrolls by <paramref name="notches"/> of the mouse wheel (up is positive): a paged pane turns as many pages, any
    /// other moves <see cref="WheelStep"/> a notch along its scrolling axis. False when the pane cannot move that way,
    /// so a pane around it may take the wheel.
    /// </summary>
    public bool TakeWheel(float notches)
    {
        if (!TouchEnabled || notches == 0 || _pressed) return false;
        var vertical = (Direction & ScrollDirection.Vertical) != 0;
        var axis = vertical ? Vector2.UnitY : Vector2.UnitX;
        var step = PageMode ? (vertical ? EffectivePageSize.Y : EffectivePageSize.X) : WheelStep;
        var target = Clamp(_position - axis * (PageMode ? MathF.Sign(notches) * MathF.Ceiling(MathF.Abs(notches)) : notches) * step);
        if (target == _position) return false;
        StopMotion();
        if (PageMode)
        {
            SetPosition(target, animated: true);
            return true;
        }
        MoveTo(target);
        RaiseScrollEnd();
        return true;
    }

    private void SnapToPage()
    {
        var page = EffectivePageSize;
        var target = _position;
        if ((Direction & ScrollDirection.Horizontal) != 0) target.X = SnapAxis(_position.X, _pressPosition.X, _velocity.X, page.X);
        if ((Direction & ScrollDirection.Vertical) != 0) target.Y = SnapAxis(_position.Y, _pressPosition.Y, _velocity.Y, page.Y);
        _velocity = Vector2.Zero;
        SetPosition(target, animated: true);
    }

    // A flick turns to the next page in its direction; a slow release goes to whichever page is nearest.
    private static float SnapAxis(float position, float start, float velocity, float pageSize)
    {
        if (pageSize <= 0) return position;
        var startPage = MathF.Round(start / pageSize);
        if (velocity > FlickSpeed && position > start) return (startPage + 1) * pageSize;
        if (velocity < -FlickSpeed && position < start) return (startPage - 1) * pageSize;
        return MathF.Round(position / pageSize) * pageSize;
    }

    private void StartTicking()
    {
        if (_ticking) return;
        _ticking = true;
        ElementTweens.EngineOf(Owner).AddTicker(this);
    }

    bool IFrameTicker.Tick(float delta)
    {
        if (delta <= 0f) return true;
        _lastDelta = delta;
        if (_pressed)
        {
            var now = (_position - _lastTickPosition) / delta;
            _velocity = _velocity * 0.3f + now * 0.7f;
            _lastTickPosition = _position;
            return true;
        }
        if (_coasting)
        {
            var before = _position;
            MoveTo(Clamp(_position + _velocity * delta));
            _velocity *= MathF.Pow(Deceleration, delta * 60f);
            var blocked = _position == before;
            if (!blocked && _velocity.LengthSquared() > StopSpeed * StopSpeed) return true;
            _coasting = false;
            _velocity = Vector2.Zero;
            RaiseScrollEnd();
        }
        _ticking = false;
        return false;
    }
}
