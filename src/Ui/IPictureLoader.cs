namespace Ui;

/// <summary>Decodes a picture file of a package into pixels.</summary>
public interface IPictureLoader
{
    ImageData Load(string path);

    /// <summary>The picture's size in pixels; a loader that can read it without decoding the picture does so.</summary>
    (int Width, int Height) Measure(string path)
    {
        var image = Load(path);
        return (image.Width, image.Height);
    }
}
