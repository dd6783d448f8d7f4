namespace Engine.Tests;

/// <summary>A fresh folder among the tests' folders (<see cref="TestFolders"/>), removed again when the test ends.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Path = TestFolders.NewFolder("DaoOfCards-test-");
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
