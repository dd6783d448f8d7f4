namespace Ui;

/// <summary>One child of a component. Common fields first; the rest apply to the kinds named beside them.</summary>
public sealed class ElementDescription
{
    public string Name { get; set; } = "";

    /// <summary>"image", "text", "richText", "textInput", "loader", "graph", "group", "list" or "component"; left out when <see cref="Item"/> is given.</summary>
    public string? Kind { get; set; }

    /// <summary>A nested component: a resource name of the same package or a "ui://" URL.</summary>
    public string? Item { get; set; }

    public float[]? Position { get; set; }
    public float[]? Size { get; set; }
    public float[]? Scale { get; set; }
    public float[]? Pivot { get; set; }
    public float? Rotation { get; set; }
    public float? Alpha { get; set; }
    public bool? Visible { get; set; }
    public bool? Grayed { get; set; }
    public bool? Enabled { get; set; }
    public bool? Touchable { get; set; }
    public int? SortingOrder { get; set; }

    /// <summary>Name of a sibling group this element belongs to.</summary>
    public string? Group { get; set; }

    /// <summary>"width", "height", "size", "right", "bottom", "centerX", "centerY", "center", "cover".</summary>
    public List<string>? Relations { get; set; }

    // Texts.
    public string? Text { get; set; }
    /// <summary>Text colour, image and loader tint, graph fill; "#RRGGBB" or "#RRGGBBAA".</summary>
    public string? Color { get; set; }
    public string? OutlineColor { get; set; }
    public float? OutlineSize { get; set; }
    public float? FontSize { get; set; }
    public string? Align { get; set; }
    public string? Valign { get; set; }
    /// <summary>"none", "both", "height" or "shrink".</summary>
    public string? AutoSize { get; set; }
    public bool? SingleLine { get; set; }
    public float? LineSpacing { get; set; }
    public string? Prompt { get; set; }
    public int? MaxLength { get; set; }

    // Images.
    public string? Picture { get; set; }
    /// <summary>"none", "horizontal" or "vertical".</summary>
    public string? FillMethod { get; set; }
    public string? FillOrigin { get; set; }
    public float? FillAmount { get; set; }

    // Loaders.
    public string? Url { get; set; }
    /// <summary>"none", "scale", "scaleMatchHeight", "scaleMatchWidth", "scaleFree", "scaleNoBorder".</summary>
    public string? Fill { get; set; }

    // Graphs.
    /// <summary>"rect", "roundedRect", "ellipse" or "polygon".</summary>
    public string? Shape { get; set; }
    public string? LineColor { get; set; }
    public float? LineSize { get; set; }
    public float? Radius { get; set; }
    public List<float[]>? Points { get; set; }

    /// <summary>Graphs: a particle emitter or trail drawn over the graph.</summary>
    public ParticleEffectDescription? Effect { get; set; }

    // Lists.
    public string? DefaultItem { get; set; }
    /// <summary>"column", "row", "flowHorizontal", "flowVertical" or "pagination".</summary>
    public string? Layout { get; set; }
    public float? LineGap { get; set; }
    public float? ColumnGap { get; set; }
    public List<ListItemDescription>? Items { get; set; }
    /// <summary>Items per column (flowing vertically) or rows per page (paged).</summary>
    public int? LineCount { get; set; }
    /// <summary>Items per row (flowing horizontally) or columns per page (paged).</summary>
    public int? ColumnCount { get; set; }
    /// <summary>"vertical", "horizontal" or "both": the list scrolls its items inside its rectangle.</summary>
    public string? Scroll { get; set; }
    /// <summary>A scrolling list snaps to whole pages.</summary>
    public bool? PageMode { get; set; }

    // Nested components.
    public string? Title { get; set; }
    public string? Icon { get; set; }
    public bool? Selected { get; set; }
    public float? Value { get; set; }
    public float? Max { get; set; }
    /// <summary>Pages to select on the nested component's controllers, by controller name.</summary>
    public Dictionary<string, string>? Pages { get; set; }
    public bool? Clip { get; set; }
    public bool? Opaque { get; set; }
}
