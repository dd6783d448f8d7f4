using System.Text.Json;
using Mono;

namespace UiPackages;

/// <summary>
/// The face package: the portrait layer pictures that the rows of the portrait table name (each row's normal,
/// heart-demon and puppet picture), read from the shipped table so that every row has its pictures.
/// </summary>
public static class FacePkg
{
    /// <summary>Pixel size of a portrait layer; every layer covers the whole portrait.</summary>
    public const int LayerSize = 256;

    [PackagePictures(TablePictures.FacePackage)]
    private static IEnumerable<PictureLook> Layers()
    {
        var fields = TablePictures.Fields.Where(f => f.Package == TablePictures.FacePackage).ToList();
        var path = Path.Combine(Program.RepositoryRoot(), "assets", DirectoryConfigSource.ConfigFolderName, fields[0].Table + ".json");
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        foreach (var row in doc.RootElement.GetProperty("configs").EnumerateArray())
        foreach (var field in fields)
        {
            if (row.TryGetProperty(field.Field, out var name) && name.GetString() is { Length: > 0 } picture && TablePictures.IsName(picture))
                yield return Pictures.Named(picture, LayerSize, LayerSize);
        }
    }
}
