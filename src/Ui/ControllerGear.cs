namespace Ui;

/// <summary>Ties one property of one child to a controller: a value per page, and the authored value for pages that set none.</summary>
public sealed class ControllerGear
{
    private readonly Dictionary<int, UiValue> _pageValues = new();

    internal ControllerGear(Controller controller, UiObject target, GearProperty property)
    {
        Controller = controller;
        Target = target;
        Property = property;
        Default = Read(target, property);
    }

    public Controller Controller { get; }
    public UiObject Target { get; }
    public GearProperty Property { get; }

    /// <summary>The value used on pages that don't set one: what the child had when the gear was made.</summary>
    public UiValue Default { get; set; }

    public void SetPageValue(int page, UiValue value) => _pageValues[page] = value;

    public bool TryGetPageValue(int page, out UiValue value) => _pageValues.TryGetValue(page, out value);

    /// <summary>The value the child takes on <paramref name="page"/>.</summary>
    public UiValue ValueFor(int page) => _pageValues.TryGetValue(page, out var v) ? v : Default;

    internal void Apply(int page) => Write(Target, Property, ValueFor(page));

    public static UiValue Read(UiObject o, GearProperty p) => p switch
    {
        GearProperty.Visible => UiValue.Of(o.Visible),
        GearProperty.Position => UiValue.Of(o.Position),
        GearProperty.Size => UiValue.Of(o.Size),
        GearProperty.Scale => UiValue.Of(o.Scale),
        GearProperty.Rotation => UiValue.Of(o.Rotation),
        GearProperty.Alpha => UiValue.Of(o.Alpha),
        GearProperty.Text => UiValue.Of(o.GearText),
        GearProperty.Color => UiValue.Of(o.GearColor),
        GearProperty.Icon => UiValue.Of(o.GearIcon),
        GearProperty.Picture => UiValue.Of(o.GearPicture),
        _ => default,
    };

    public static void Write(UiObject o, GearProperty p, UiValue v)
    {
        switch (p)
        {
            case GearProperty.Visible: o.Visible = v.Flag; break;
            case GearProperty.Position: o.Position = v.Vector; break;
            case GearProperty.Size: o.Size = v.Vector; break;
            case GearProperty.Scale: o.Scale = v.Vector; break;
            case GearProperty.Rotation: o.Rotation = v.Number; break;
            case GearProperty.Alpha: o.Alpha = v.Number; break;
            case GearProperty.Text: o.GearText = v.Text; break;
            case GearProperty.Color: o.GearColor = v.Color; break;
            case GearProperty.Icon: o.GearIcon = v.Text; break;
            case GearProperty.Picture: o.GearPicture = v.Text; break;
        }
    }
}
