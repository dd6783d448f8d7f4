using System.Text.Json;

namespace Engine;

public sealed partial class AssetBundle
{
    /// <summary>Reads and decodes one asset: text, picture, sound or raw bytes, by its file extension.</summary>
    public Asset LoadAsset(string name)
    {
        var file = Resolve(name);
        var path = Path.Combine(FolderPath, file);
        return AssetDecoder.Decode(Name, StemOf(file), file, path, ReadBytes(path, name));
    }

    public Task<Asset> LoadAssetAsync(string name, CancellationToken cancellation = default) => BackgroundWork.Run(() => LoadAsset(name), cancellation);

    /// <summary>
    /// Every asset of the bundle, in name order. One bad file harms only itself: a file that cannot be read or decoded
    /// is left out with one warning naming it, and the rest of the bundle loads.
    /// </summary>
    public IReadOnlyList<Asset> LoadAllAssets()
    {
        if (!_loaded) throw new InvalidOperationException($"Asset bundle \"{Name}\" has been unloaded");
        var assets = new List<Asset>(_fileNames.Count);
        foreach (var file in _fileNames.Order(StringComparer.Ordinal))
        {
            try
            {
                assets.Add(LoadAsset(file));
            }
            catch (AssetLoadException e)
            {
                Log.Warning($"{e.Message}; it is left out and the rest of bundle \"{Name}\" loads");
            }
        }
        return assets;
    }

    public Task<IReadOnlyList<Asset>> LoadAllAssetsAsync(CancellationToken cancellation = default) => BackgroundWork.Run(LoadAllAssets, cancellation);

    public string LoadText(string name) => LoadAs<TextAsset>(name, "text").Text;

    public T LoadJson<T>(string name, JsonSerializerOptions? options = null) => LoadAs<TextAsset>(name, "text").ReadJson<T>(options);

    public ImageData LoadPicture(string name) => LoadAs<PictureAsset>(name, "picture").Image;

    public AudioClipAsset LoadAudioClip(string name) => LoadAs<AudioClipAsset>(name, "sound");

    /// <summary>The asset's file as it is on disk, whatever its kind.</summary>
    public byte[] LoadBytes(string name) => ReadBytes(GetFilePath(name), name);

    private T LoadAs<T>(string name, string kind) where T : Asset
    {
        var asset = LoadAsset(name);
        return asset as T ?? throw new AssetLoadException($"Asset \"{name}\" of bundle \"{Name}\" is not a {kind} ({Path.GetFileName(asset.FilePath)})");
    }

    private byte[] ReadBytes(string path, string name)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (FileNotFoundException)
        {
            throw new AssetNotFoundException($"Asset \"{name}\" of bundle \"{Name}\" is gone: {path} no longer exists");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new AssetLoadException($"Asset \"{name}\" of bundle \"{Name}\" cannot be read from {path}: {e.Message}", e);
        }
    }
}
