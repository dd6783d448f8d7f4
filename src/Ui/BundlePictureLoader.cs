namespace Ui;

/// <summary>
/// Decodes package pictures through the engine's asset bundles: the picture folder beside a package file
/// (<c>assets/ui/&lt;Package&gt;/</c>) is read as a bundle of a store rooted at the package file's folder.
/// </summary>
public sealed class BundlePictureLoader : IPictureLoader
{
    private readonly Dictionary<string, AssetStore> _stores = new(StringComparer.Ordinal);

    public ImageData Load(string path)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full) ?? throw new ArgumentException($"No folder in \"{path}\"", nameof(path));
        var root = Path.GetDirectoryName(folder) ?? folder;
        if (!_stores.TryGetValue(root, out var store)) _stores[root] = store = new AssetStore(root);
        var bundle = store.GetLoadedBundle(Path.GetFileName(folder)) ?? store.LoadBundle(Path.GetFileName(folder));
        return bundle.LoadPicture(Path.GetFileName(full));
    }
}
