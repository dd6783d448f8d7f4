namespace UiBindGen;

/// <summary>One binding class as the package describes it: where its item is, what it derives and its fields in declaration order.</summary>
public sealed record BoundClass(string Class, string Url, string Resource, string BaseType, IReadOnlyList<BoundField> Fields);
