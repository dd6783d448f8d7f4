namespace UiPackages;

/// <summary>One bound component of the bill of materials: where it lives, what it is and which elements it must hold.</summary>
public sealed class CatalogueEntry
{
    public string Package { get; set; } = "";

    /// <summary>The binding class name, "UI_" and the component name (pinyin for the Chinese resource names).</summary>
    public string Binding { get; set; } = "";

    /// <summary>"component", "button", "progress bar" or "slider".</summary>
    public string Base { get; set; } = "";

    public string ItemId { get; set; } = "";
    public string Resource { get; set; } = "";
    public List<string> NestedIn { get; set; } = new();
    public List<CatalogueField> Fields { get; set; } = new();

    /// <summary>The component kind as package files write it.</summary>
    public string Kind => BindingCatalogue.ComponentKindOf(Base);

    public IEnumerable<CatalogueField> Controllers => Fields.Where(f => f.IsController);
    public IEnumerable<CatalogueField> Children => Fields.Where(f => f.IsChild);
    public IEnumerable<CatalogueField> Transitions => Fields.Where(f => f.IsTransition);

    public override string ToString() => $"{Package}/{Resource}";
}
