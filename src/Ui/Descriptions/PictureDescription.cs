namespace Ui;

/// <summary>A picture item: a PNG file in the package's picture folder.</summary>
public sealed class PictureDescription
{
    public string Id { get; set; } = "";
    public string Name { get; set; } = "";

    /// <summary>File name inside <c>assets/ui/&lt;Package&gt;/</c>; defaults to the name plus ".png".</summary>
    public string? File { get; set; }

    /// <summary>Nine-slice borders in pixels: left, top, right, bottom.</summary>
    public float[]? NineSlice { get; set; }

    [System.Text.Json.Serialization.JsonIgnore]
    public string FileName => string.IsNullOrEmpty(File) ? Name + ".png" : File;
}
