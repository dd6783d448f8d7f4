namespace Ui;

/// <summary>Decodes a picture file of a package into pixels.</summary>
public interface IPictureLoader
{
    ImageData Load(string path);
}
