namespace UiPackages;

/// <summary>
/// Marks a static method <c>void M(ComponentBuilder b)</c> that authors a component of a package. A component the
/// catalogue lists takes its id and kind from there; any other one (a list row, a decoration) gives both here.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ComponentAttribute(string package, string name) : Attribute
{
    public string Package { get; } = package;
    public string Name { get; } = name;

    /// <summary>Item id of a component the catalogue does not list.</summary>
    public string? Id { get; set; }

    /// <summary>Kind of a component the catalogue does not list; "component" when left out.</summary>
    public string? Kind { get; set; }
}
