using System.Buffers.Binary;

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
        var (bundle, name) = Find(path);
        return bundle.LoadPicture(name);
    }

    /// <summary>A PNG's size comes from its header, without decoding it; other pictures are decoded.</summary>
    public (int Width, int Height) Measure(string path)
    {
        var (bundle, name) = Find(path);
        Span<byte> header = stackalloc byte[PngHeaderLength];
        try
        {
            using var file = File.OpenRead(bundle.GetFilePath(name));
            if (file.ReadAtLeast(header, PngHeaderLength, throwOnEndOfStream: false) == PngHeaderLength
                && header[..8].SequenceEqual(PngSignature) && header[12..16].SequenceEqual("IHDR"u8))
            {
                var width = BinaryPrimitives.ReadInt32BigEndian(header[16..]);
                var height = BinaryPrimitives.ReadInt32BigEndian(header[20..]);
                if (width > 0 && height > 0) return (width, height);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new AssetLoadException($"Picture \"{name}\" of bundle \"{bundle.Name}\" cannot be read: {e.Message}", e);
        }
        var image = bundle.LoadPicture(name);
        return (image.Width, image.Height);
    }

    // The signature, then the first chunk's length and type (IHDR), then its width and height.
    private const int PngHeaderLength = 24;
    private static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private (AssetBundle Bundle, string Name) Find(string path)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full) ?? throw new ArgumentException($"No folder in \"{path}\"", nameof(path));
        var root = Path.GetDirectoryName(folder) ?? folder;
        if (!_stores.TryGetValue(root, out var store)) _stores[root] = store = new AssetStore(root);
        var bundle = store.GetLoadedBundle(Path.GetFileName(folder)) ?? store.LoadBundle(Path.GetFileName(folder));
        return (bundle, Path.GetFileName(full));
    }
}
