using System.Text;
using System.Text.Json;
using StbImageSharp;

namespace Engine;

public sealed partial class AssetBundle
{
    private static readonly HashSet<string> TextExtensions = new(StringComparer.OrdinalIgnoreCase) { ".txt", ".json", ".csv", ".fs", ".vs", ".glsl", ".md", ".xml" };
    private static readonly HashSet<string> PictureExtensions = new(StringComparer.OrdinalIgnoreCase) { ".png", ".jpg", ".jpeg" };

    /// <summary>Reads and decodes one asset: text, picture, sound or raw bytes, by its file extension.</summary>
    public Asset LoadAsset(string name)
    {
        var file = Resolve(name);
        var path = Path.Combine(FolderPath, file);
        var stem = StemOf(file);
        var bytes = ReadBytes(path, name);
        var extension = Path.GetExtension(file);
        if (TextExtensions.Contains(extension)) return new TextAsset(Name, stem, path, DecodeText(bytes));
        if (PictureExtensions.Contains(extension)) return new PictureAsset(Name, stem, path, DecodePicture(bytes, file));
        if (extension.Equals(".wav", StringComparison.OrdinalIgnoreCase)) return new AudioClipAsset(Name, stem, path, CheckAudio(bytes, AudioFormat.Wav, file), bytes);
        if (extension.Equals(".ogg", StringComparison.OrdinalIgnoreCase)) return new AudioClipAsset(Name, stem, path, CheckAudio(bytes, AudioFormat.Ogg, file), bytes);
        return new BinaryAsset(Name, stem, path, bytes);
    }

    public Task<Asset> LoadAssetAsync(string name, CancellationToken cancellation = default) => Task.Run(() => LoadAsset(name), cancellation);

    /// <summary>Every asset of the bundle, in name order.</summary>
    public IReadOnlyList<Asset> LoadAllAssets()
    {
        if (!_loaded) throw new InvalidOperationException($"Asset bundle \"{Name}\" has been unloaded");
        return _byFileName.Keys.Order(StringComparer.Ordinal).Select(LoadAsset).ToList();
    }

    public Task<IReadOnlyList<Asset>> LoadAllAssetsAsync(CancellationToken cancellation = default) => Task.Run(LoadAllAssets, cancellation);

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

    private static string DecodeText(byte[] bytes)
    {
        var start = bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF ? 3 : 0;
        return Encoding.UTF8.GetString(bytes, start, bytes.Length - start);
    }

    private ImageData DecodePicture(byte[] bytes, string name)
    {
        try
        {
            var result = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
            return new ImageData(result.Width, result.Height, result.Data);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new AssetLoadException($"Asset \"{name}\" of bundle \"{Name}\" is not a picture that can be decoded: {e.Message}", e);
        }
    }

    private AudioFormat CheckAudio(byte[] bytes, AudioFormat format, string name)
    {
        var ok = format == AudioFormat.Wav
            ? bytes.Length >= 12 && bytes.AsSpan(0, 4).SequenceEqual("RIFF"u8) && bytes.AsSpan(8, 4).SequenceEqual("WAVE"u8)
            : bytes.Length >= 4 && bytes.AsSpan(0, 4).SequenceEqual("OggS"u8);
        if (!ok) throw new AssetLoadException($"Asset \"{name}\" of bundle \"{Name}\" is not a {format.ToString().ToUpperInvariant()} sound");
        return format;
    }
}
