namespace UiBindGen;

/// <summary>
/// One field of a binding class: the element's name, what it is, the C# type the field is declared with, and a line
/// saying what the element shows (its kind and its text, picture or pages as the package gives them), written above the
/// field so a reader of a panel knows what a numbered child is.
/// </summary>
public sealed record BoundField(string Name, FieldKind Kind, string Type, string Summary = "");
