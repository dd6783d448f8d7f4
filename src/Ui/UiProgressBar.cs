/*
 * Shows a value within a range as the width or fill of a child element, with an optional title.
 * The range and value setters, construction, later descriptions and size changes store what they
 * were given and then call Refresh, which works out the fraction and pushes it to the children.
 * Bar and TitleObject may be null, and a missing child is skipped.
 */
namespace Ui;

/// <summary>A component whose <c>bar</c> child grows with the value (or fills, when it is an image with a fill method).</summary>
public class UiProgressBar : UiComponent
{
    private double _value, _max = 100, _min;
    /// <summary>
    /// Width of the bar at fraction 1. Refresh overwrites Bar.Width, so the full width can't be
    /// read back from the bar and is kept here.
    /// </summary>
    private float _barFullWidth;

    public UiProgressBar()
    {
        Opaque = true;
    }

    public UiObject? Bar { get; private set; }
    public UiText? TitleObject { get; private set; }
    public ProgressTitleType TitleType { get; set; }

    public double Min { get => _min; set { _min = value; Refresh(); } }
    public double Max { get => _max; set { _max = value; Refresh(); } }
    /// <summary>
    /// A value outside the range is stored as given: 120 of 100 fills the bar, yet the title is
    /// formatted from 120.
    /// </summary>
    public double Value { get => _value; set { _value = value; Refresh(); } }

    /// <summary>How full the bar is, 0..1.</summary>
    public float Fraction => _max > _min ? (float)Math.Clamp((_value - _min) / (_max - _min), 0, 1) : 0;

    protected override void OnConstruct(ComponentDescription description)
    {
        base.OnConstruct(description);
        Bar = GetChild("bar");
        TitleObject = GetChild("title") as UiText;
        _barFullWidth = Bar?.Width ?? 0;
        if (description.TitleType != null) TitleType = DescriptionValues.Enum<ProgressTitleType>(description.TitleType, $"{description.Name}.titleType");
        if (description.Max is { } max) _max = max;
        if (description.Value is { } v) _value = v;
        Refresh();
    }

    internal override void ApplyDescription(ElementDescription d)
    {
        base.ApplyDescription(d);
        if (d.Max is { } max) _max = max;
        if (d.Value is { } v) _value = v;
        Refresh();
    }

    protected override void OnSizeChanged(float dw, float dh)
    {
        base.OnSizeChanged(dw, dh);
        if (Bar != null && (Bar.Relations & (RelationKind.Width | RelationKind.Cover)) != 0) _barFullWidth += dw;
        Refresh();
    }

    private void Refresh()
    {
        var f = Fraction;
        if (Bar is UiImage { FillMethod: not FillMethod.None } img) img.FillAmount = f;
        else Bar?.SetSize(MathF.Round(_barFullWidth * f), Bar.Height);
        if (TitleObject != null) TitleObject.Text = ProgressTitle.Format(TitleType, _value, _max, f);
    }
}
