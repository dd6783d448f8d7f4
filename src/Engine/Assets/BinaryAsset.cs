namespace Engine;

/// <summary>Any other file of a bundle (a font, for example), as raw bytes.</summary>
public sealed class BinaryAsset : Asset
{
    public BinaryAsset(string bundleName, string name, string filePath, byte[] bytes) : base(bundleName, name, filePath) => Bytes = bytes;

    public byte[] Bytes { get; }
}
