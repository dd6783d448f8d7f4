/*
 * Lets the user set a number by pressing or dragging along a track, and shows it as bar width or
 * fill, grip position and title. A press may jump the value and then records where the drag began;
 * later moves work from that anchor until the release. User changes go through SetByUser, which
 * clamps, refreshes and raises the event, while the Value setter and descriptions refresh without
 * raising it.
 */
using System.Numerics;

namespace Ui;

/// <summary>A value between <see cref="Min"/> and <see cref="Max"/> set by dragging the <c>grip</c> along the <c>bar</c> or by pressing the track.</summary>
public class UiSlider : UiComponent
{
    private double _value, _max = 100, _min;
    private float _barFullWidth, _barX;
    private bool _dragging;
    private float _dragStartX;
    private double _dragStartValue;
    private UiEvent? _onChanged;
    private UiEventContext? _context;

    public UiSlider()
    {
        Opaque = true;
    }

    public UiObject? Bar { get; private set; }
    public UiObject? Grip { get; private set; }
    public UiText? TitleObject { get; private set; }
    public ProgressTitleType TitleType { get; set; }
    public bool WholeNumbers { get; set; }

    /// <summary>Pressing the track outside the grip moves the value there.</summary>
    public bool ClickToMove { get; set; } = true;

    public double Min { get => _min; set { _min = value; Refresh(); } }
    public double Max { get => _max; set { _max = value; Refresh(); } }

    /// <summary>Setting it from code does not raise <see cref="OnChanged"/>.</summary>
    public double Value { get => _value; set { _value = Clamp(value); Refresh(); } }

    public float Fraction => _max > _min ? (float)Math.Clamp((_value - _min) / (_max - _min), 0, 1) : 0;

    /// <summary>Raised when dragging or pressing changed the value.</summary>
    public UiEvent OnChanged => _onChanged ??= new UiEvent();

    protected override void OnConstruct(ComponentDescription description)
    {
        base.OnConstruct(description);
        Bar = GetChild("bar");
        Grip = GetChild("grip");
        TitleObject = GetChild("title") as UiText;
        // Read before Refresh resizes the bar. With no bar, the slider's own width is the track,
        // so dragging still works.
        _barFullWidth = Bar?.Width ?? Width;
        _barX = Bar?.X ?? 0;
        if (description.TitleType != null) TitleType = DescriptionValues.Enum<ProgressTitleType>(description.TitleType, $"{description.Name}.titleType");
        if (description.WholeNumbers is { } whole) WholeNumbers = whole;
        if (description.Max is { } max) _max = max;
        if (description.Value is { } v) _value = v;
        // Clamped last, once the maximum and WholeNumbers that Clamp depends on are set.
        _value = Clamp(_value);
        Refresh();
    }

    internal override void ApplyDescription(ElementDescription d)
    {
        base.ApplyDescription(d);
        if (d.Max is { } max) _max = max;
        if (d.Value is { } v) _value = Clamp(v);
        Refresh();
    }

    protected override void OnSizeChanged(float dw, float dh)
    {
        base.OnSizeChanged(dw, dh);
        if (Bar != null && (Bar.Relations & (RelationKind.Width | RelationKind.Cover)) != 0) _barFullWidth += dw;
        Refresh();
    }

    internal override void HandlePress(UiEventContext e)
    {
        var local = GlobalToLocal(e.Position);
        var onGrip = Grip != null && e.Target != null && Grip.IsAncestorOf(e.Target);
        // With the bar at 10, 200 wide and a range of 0 to 100, a press at 60 gives (60 - 10) /
        // 200 * 100 = 25.
        if (!onGrip && ClickToMove && _barFullWidth > 0) SetByUser(_min + (local.X - _barX) / _barFullWidth * (_max - _min));
        _dragging = true;
        _dragStartX = local.X;
        // Taken after any jump, so the drag goes on from the new value.
        _dragStartValue = _value;
    }

    internal override void HandleDrag(UiEventContext e)
    {
        if (!_dragging || _barFullWidth <= 0) return;
        var local = GlobalToLocal(e.Position);
        // Measured from the press rather than the last move, so rounding to whole numbers doesn't
        // add up and slow drags aren't lost.
        SetByUser(_dragStartValue + (local.X - _dragStartX) / _barFullWidth * (_max - _min));
    }

    internal override void HandleRelease(UiEventContext e) => _dragging = false;

    private void SetByUser(double v)
    {
        v = Clamp(v);
        // Dragging on past an end clamps to the same value and raises nothing.
        if (v == _value) return;
        _value = v;
        Refresh();
        _onChanged?.Invoke((_context ??= new UiEventContext()).Reset(this, Root?.TouchPosition ?? Vector2.Zero));
    }

    private double Clamp(double v)
    {
        // Math.Clamp throws when its minimum exceeds its maximum, so the bounds are put in order
        // first.
        v = Math.Clamp(v, Math.Min(_min, _max), Math.Max(_min, _max));
        return WholeNumbers ? Math.Round(v, MidpointRounding.AwayFromZero) : v;
    }

    private void Refresh()
    {
        var f = Fraction;
        if (Bar is UiImage { FillMethod: not FillMethod.None } img) img.FillAmount = f;
        else Bar?.SetSize(MathF.Round(_barFullWidth * f), Bar.Height);
        // Centres the grip on the bar's end: bar at 10, full width 200, fraction 0.25 and a grip
        // 20 wide give 10 + 50 - 10 = 50.
        if (Grip != null) Grip.X = MathF.Round(_barX + _barFullWidth * f - Grip.Width / 2);
        if (TitleObject != null) TitleObject.Text = ProgressTitle.Format(TitleType, _value, _max, f);
    }
}
