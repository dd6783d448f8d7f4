namespace UiPackages;

/// <summary>One bound element of a component: its name and its kind as the catalogue writes it ("image", "rich text", "UI_Button9", …).</summary>
public sealed class CatalogueField
{
    public string Name { get; set; } = "";
    public string Kind { get; set; } = "";

    public bool IsController => Kind == BindingCatalogue.ControllerKind;
    public bool IsTransition => Kind == BindingCatalogue.TransitionKind;

    /// <summary>A nested instance of another bound item of the same package.</summary>
    public bool IsNested => Kind.StartsWith(BindingCatalogue.ClassPrefix, StringComparison.Ordinal);

    public bool IsChild => !IsController && !IsTransition;

    /// <summary>The element kind as package files write it ("richText"); empty for nested instances, controllers and transitions.</summary>
    public string ElementKind => IsChild && !IsNested ? BindingCatalogue.ElementKindOf(Kind) : "";
}
