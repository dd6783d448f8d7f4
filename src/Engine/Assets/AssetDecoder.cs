/*
 * Chooses an asset type by file extension and builds it from bytes the caller has already read.
 * Text and pictures are decoded here, sounds only have their header checked and keep their encoded
 * bytes, and any other extension becomes a binary asset. Content that does not fit its extension
 * raises AssetLoadException, which AssetBundle.LoadAllAssets catches to skip that one file.
 */
using System.Text;
using StbImageSharp;

namespace Engine;

/// <summary>Turns a file's bytes into the asset its extension says it is.</summary>
internal static class AssetDecoder
{
    /// <summary>
    /// Entries keep the leading dot, as Path.GetExtension returns it; case is ignored, so ".JSON"
    /// matches.
    /// </summary>
    private static readonly HashSet<string> TextExtensions = new(StringComparer.OrdinalIgnoreCase) { ".txt", ".json", ".csv", ".fs", ".vs", ".glsl", ".md", ".xml" };
    private static readonly HashSet<string> PictureExtensions = new(StringComparer.OrdinalIgnoreCase) { ".png", ".jpg", ".jpeg" };

    /// <param name="owner">The bundle's name, or "" for a file at the top of the assets folder.</param>
    /// <param name="file">The file as the caller asked for it, for error messages.</param>
    public static Asset Decode(string owner, string name, string file, string path, byte[] bytes)
    {
        var extension = Path.GetExtension(path);
        if (TextExtensions.Contains(extension)) return new TextAsset(owner, name, path, DecodeText(bytes));
        if (PictureExtensions.Contains(extension)) return new PictureAsset(owner, name, path, DecodePicture(bytes, owner, file));
        if (extension.Equals(".wav", StringComparison.OrdinalIgnoreCase)) return new AudioClipAsset(owner, name, path, CheckAudio(bytes, AudioFormat.Wav, owner, file), bytes);
        if (extension.Equals(".ogg", StringComparison.OrdinalIgnoreCase)) return new AudioClipAsset(owner, name, path, CheckAudio(bytes, AudioFormat.Ogg, owner, file), bytes);
        return new BinaryAsset(owner, name, path, bytes);
    }

    public static string Describe(string owner, string file) => owner.Length == 0 ? $"Asset \"{file}\"" : $"Asset \"{file}\" of bundle \"{owner}\"";

    private static string DecodeText(byte[] bytes)
    {
        // Skips a UTF-8 byte order mark, which GetString would keep as a first character and a
        // JSON parser would reject. Malformed bytes turn into replacement characters and do not
        // throw.
        var start = bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF ? 3 : 0;
        return Encoding.UTF8.GetString(bytes, start, bytes.Length - start);
    }

    private static ImageData DecodePicture(byte[] bytes, string owner, string file)
    {
        try
        {
            // Asks for four channels whatever the file holds, so the pixel data is always 4 bytes
            // per pixel.
            var result = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
            return new ImageData(result.Width, result.Height, result.Data);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new AssetLoadException($"{Describe(owner, file)} is not a picture that can be decoded: {e.Message}", e);
        }
    }

    private static AudioFormat CheckAudio(byte[] bytes, AudioFormat format, string owner, string file)
    {
        // A WAV header has "RIFF" at 0 and "WAVE" at 8, with a size between them that is not
        // checked. The length tests come first because slicing a shorter array would throw.
        var ok = format == AudioFormat.Wav
            ? bytes.Length >= 12 && bytes.AsSpan(0, 4).SequenceEqual("RIFF"u8) && bytes.AsSpan(8, 4).SequenceEqual("WAVE"u8)
            : bytes.Length >= 4 && bytes.AsSpan(0, 4).SequenceEqual("OggS"u8);
        if (!ok) throw new AssetLoadException($"{Describe(owner, file)} is not a {format.ToString().ToUpperInvariant()} sound");
        return format;
    }
}
