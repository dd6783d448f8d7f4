namespace Engine;

/// <summary>One loaded file of a bundle, named by its path inside the bundle folder without the extension.</summary>
public abstract class Asset
{
    protected Asset(string bundleName, string name, string filePath)
    {
        BundleName = bundleName;
        Name = name;
        FilePath = filePath;
    }

    public string BundleName { get; }

    /// <summary>Path inside the bundle folder with '/' separators and without the extension, e.g. "CardConfig" or "cards/back".</summary>
    public string Name { get; }

    public string FilePath { get; }

    /// <summary>The file's name with its extension, as error messages show it.</summary>
    public string FileName => Path.GetFileName(FilePath);

    public override string ToString() => $"{BundleName}/{Name}";
}
