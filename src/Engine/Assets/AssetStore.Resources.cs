/*
 * Reads loose files under the assets folder straight from disk, without going through a loaded
 * bundle. The path is checked and matched to one file, whose bytes go to the decoder with an empty
 * bundle name. Nothing is cached or locked here, so each call reads the disk again.
 */
namespace Engine;

public sealed partial class AssetStore
{
    /// <summary>
    /// Loads a single file of the assets folder by its path inside it, with or without extension ("SDKConfig",
    /// "config/CardConfig.json"); null when there is no such file. Paths cannot leave the assets folder.
    /// </summary>
    public Asset? LoadResource(string path)
    {
        var file = ResolveResource(path);
        if (file == null) return null;
        var relative = Path.GetRelativePath(RootFolder, file).Replace('\\', '/');
        var dot = relative.LastIndexOf('.');
        // Cuts the extension only when the dot lies in the file name: "config/CardConfig.json"
        // gives "config/CardConfig", while "v1.2/readme" (dot 2, slash 4) stays whole.
        var name = dot > relative.LastIndexOf('/') + 1 ? relative[..dot] : relative;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (FileNotFoundException)
        {
            // The file vanished after it was resolved, which counts as absent; this catch must
            // precede the IOException one, its base type.
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new AssetLoadException($"Asset \"{path}\" cannot be read from {file}: {e.Message}", e);
        }
        return AssetDecoder.Decode("", name, path, file, bytes);
    }

    /// <summary>
    /// Cancellation is checked only before the read begins.
    /// </summary>
    public Task<Asset?> LoadResourceAsync(string path, CancellationToken cancellation = default) => BackgroundWork.Run(() => LoadResource(path), cancellation);

    private string? ResolveResource(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var parts = path.Replace('\\', '/').Split('/');
        // Rejecting parts that start with a dot also stops "..", and empty parts rule out "a//b".
        if (path.Length == 0 || Path.IsPathRooted(path) || parts.Any(p => p.Length == 0 || p.StartsWith('.') || p.Contains(':') || p.Contains('\0')))
            throw new ArgumentException($"\"{path}\" is not a path inside the assets folder", nameof(path));
        var full = Path.Combine([RootFolder, .. parts]);
        if (File.Exists(full)) return full;
        var folder = Path.GetDirectoryName(full)!;
        if (!Directory.Exists(folder)) return null;
        var stem = parts[^1];
        // Case-sensitive: "CardConfig" finds "CardConfig.json" but not "cardconfig.json".
        var matches = Directory.EnumerateFiles(folder).Where(f => Path.GetFileNameWithoutExtension(f) == stem && Path.GetFileName(f) != stem).ToList();
        if (matches.Count > 1)
            throw new AssetLoadException($"Asset \"{path}\" is ambiguous: {string.Join(", ", matches.Select(Path.GetFileName).Order(StringComparer.Ordinal))}; ask for it with its extension");
        return matches.Count == 1 ? matches[0] : null;
    }
}
