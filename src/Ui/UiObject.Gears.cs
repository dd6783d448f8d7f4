namespace Ui;

public partial class UiObject
{
    // The kind-specific meaning of the properties that controller pages and transitions set by name:
    // a text's text, a button's title; a text's colour, an image's or loader's tint, a graph's fill.
    internal virtual string? GearText { get => null; set { } }
    internal virtual Color GearColor { get => Color.White; set { } }
    internal virtual string? GearIcon { get => null; set { } }
    internal virtual string? GearPicture { get => null; set { } }
}
