namespace Engine;

/// <summary>A PNG or JPEG picture of a bundle, decoded to RGBA pixels.</summary>
public sealed class PictureAsset : Asset
{
    public PictureAsset(string bundleName, string name, string filePath, ImageData image) : base(bundleName, name, filePath) => Image = image;

    public ImageData Image { get; }
}
