using System.Text.Json;

namespace UiPackages;

/// <summary>
/// The face package: the portrait layer pictures that the rows of the portrait table name (each row's normal,
/// heart-demon and puppet picture), read from the table so that every row has its pictures.
/// </summary>
public static class FacePkg
{
    /// <summary>Pixel size of a portrait layer; every layer covers the whole portrait.</summary>
    public const int LayerSize = 256;

    public static readonly string[] PictureFields = ["assetName", "xinmoName", "puppetName"];

    [PackagePictures(PackageList.FacePkg)]
    private static IEnumerable<PictureSpec> Layers()
    {
        var path = Path.Combine(Program.RepositoryRoot(), "assets", "config", "PinchFaceConfig.json");
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        foreach (var row in doc.RootElement.GetProperty("configs").EnumerateArray())
        foreach (var field in PictureFields)
        {
            if (row.TryGetProperty(field, out var name) && name.GetString() is { Length: > 0 } picture)
                yield return Pictures.Named(picture, LayerSize, LayerSize);
        }
    }
}
