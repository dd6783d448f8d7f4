namespace Ui;

public sealed class ControllerDescription
{
    public string Name { get; set; } = "";
    public List<PageDescription> Pages { get; set; } = new();

    /// <summary>Name of the page selected when built; the first page when left out.</summary>
    public string? Selected { get; set; }
}

/// <summary>A page and what it changes, by child name.</summary>
public sealed class PageDescription
{
    public string Name { get; set; } = "";
    public Dictionary<string, PageChangeDescription>? Set { get; set; }
}

/// <summary>The properties a page can give one child; those left out keep the child's authored value.</summary>
public sealed class PageChangeDescription
{
    public bool? Visible { get; set; }
    public float[]? Position { get; set; }
    public float[]? Size { get; set; }
    public float[]? Scale { get; set; }
    public float? Rotation { get; set; }
    public float? Alpha { get; set; }
    public string? Text { get; set; }
    public string? Color { get; set; }
    public string? Icon { get; set; }
    public string? Picture { get; set; }
}
