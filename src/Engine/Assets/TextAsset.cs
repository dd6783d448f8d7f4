using System.Text.Json;

namespace Engine;

/// <summary>A text file of a bundle (.txt, .json, .csv, shader sources), read as UTF-8.</summary>
public sealed class TextAsset : Asset
{
    public TextAsset(string bundleName, string name, string filePath, string text) : base(bundleName, name, filePath) => Text = text;

    public string Text { get; }

    /// <summary>Reads the text as JSON into <typeparamref name="T"/>; a malformed text fails with an error naming the asset.</summary>
    public T ReadJson<T>(JsonSerializerOptions? options = null)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Text, options) ?? throw new AssetLoadException($"{AssetDecoder.Describe(BundleName, FileName)} holds JSON null, not a {typeof(T).Name}");
        }
        catch (JsonException e)
        {
            throw new AssetLoadException($"{AssetDecoder.Describe(BundleName, FileName)} is not valid JSON for {typeof(T).Name}: {e.Message}", e);
        }
    }
}
