namespace UiBindGen;

/// <summary>One field of a binding class: the element's name, what it is, and the C# type the field is declared with.</summary>
public sealed record BoundField(string Name, FieldKind Kind, string Type);
