namespace Mono;

/// <summary>Reads table files straight from a folder: <c>&lt;folder&gt;/&lt;AssetName&gt;.json</c>.</summary>
public sealed class DirectoryConfigSource(string folder) : IConfigSource
{
    public string Folder { get; } = folder;

    public string ReadText(string bundleName, string assetName) =>
        File.ReadAllText(Path.Combine(Folder, assetName + ".json"));

    /// <summary>The shipped tables: <c>assets/config</c> next to the program, or in the nearest folder above it that has one.</summary>
    public static DirectoryConfigSource FindShipped()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets", "config");
            if (Directory.Exists(candidate))
            {
                return new DirectoryConfigSource(candidate);
            }
        }

        throw new DirectoryNotFoundException($"No assets/config folder next to {AppContext.BaseDirectory} or above it");
    }
}
