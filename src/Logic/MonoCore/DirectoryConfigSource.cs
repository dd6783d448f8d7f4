using Engine;

namespace Mono;

/// <summary>Reads table files straight from a folder: <c>&lt;folder&gt;/&lt;AssetName&gt;.json</c>.</summary>
public sealed class DirectoryConfigSource(string folder) : IConfigSource
{
    /// <summary>The folder of the packaged assets that holds every table file.</summary>
    public const string ConfigFolderName = "config";

    public string Folder { get; } = folder;

    public string ReadText(string bundleName, string assetName) =>
        File.ReadAllText(Path.Combine(Folder, assetName + ".json"));

    /// <summary>The shipped tables: the running application's assets, else the assets found from the program's folder.</summary>
    public static DirectoryConfigSource FindShipped()
    {
        var assets = Application.TryGetCurrent(out var application)
            ? application.AssetsFolder
            : Application.FindAssetsFolder(AppContext.BaseDirectory);

        return assets is null
            ? throw new DirectoryNotFoundException($"No assets folder next to {AppContext.BaseDirectory} or at the repository root above it")
            : new DirectoryConfigSource(Path.Combine(assets, ConfigFolderName));
    }
}
