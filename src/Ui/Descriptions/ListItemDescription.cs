namespace Ui;

/// <summary>An item a list starts with; built from <see cref="Item"/> or the list's default item.</summary>
public sealed class ListItemDescription
{
    public string? Item { get; set; }
    public string? Name { get; set; }
    public string? Title { get; set; }
    public string? Icon { get; set; }
}
