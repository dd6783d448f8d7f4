namespace Engine;

public enum AudioFormat
{
    Wav,
    Ogg,
}

/// <summary>A WAV or OGG sound of a bundle: its encoded bytes, checked to be of the format its extension says.</summary>
public sealed class AudioClipAsset : Asset
{
    public AudioClipAsset(string bundleName, string name, string filePath, AudioFormat format, byte[] bytes) : base(bundleName, name, filePath)
    {
        Format = format;
        Bytes = bytes;
    }

    public AudioFormat Format { get; }

    public byte[] Bytes { get; }
}
