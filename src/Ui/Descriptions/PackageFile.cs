namespace Ui;

/// <summary>One package file as written by hand: <c>assets/ui/&lt;Name&gt;.json</c>.</summary>
public sealed class PackageFile
{
    public string Name { get; set; } = "";

    /// <summary>Eight lower-case letters and digits; the first part of every item URL of the package.</summary>
    public string Id { get; set; } = "";

    public List<PictureDescription> Pictures { get; set; } = new();
    public List<ComponentDescription> Components { get; set; } = new();
}
