namespace Engine;

/// <summary>A loaded bundle: the names of its assets and the bundles it depends on. Assets are read and decoded when asked for.</summary>
public sealed partial class AssetBundle
{
    private readonly AssetStore _store;
    private readonly HashSet<string> _fileNames = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<string>> _byName = new(StringComparer.Ordinal);
    private volatile bool _loaded = true;

    internal AssetBundle(AssetStore store, string name, string folder, IReadOnlyList<string> dependencies, IReadOnlyList<string> files)
    {
        _store = store;
        Name = name;
        FolderPath = folder;
        Dependencies = dependencies;
        foreach (var file in files)
        {
            _fileNames.Add(file);
            var stem = StemOf(file);
            if (!_byName.TryGetValue(stem, out var list)) _byName[stem] = list = new List<string>(1);
            list.Add(file);
        }
        AssetNames = _byName.Keys.Order(StringComparer.Ordinal).ToList();
    }

    /// <summary>The bundle's folder name as it is on disk.</summary>
    public string Name { get; }

    public string FolderPath { get; }

    /// <summary>The bundles its manifest names, in order.</summary>
    public IReadOnlyList<string> Dependencies { get; }

    /// <summary>Every asset name (path inside the folder without extension), in ordinal order.</summary>
    public IReadOnlyList<string> AssetNames { get; }

    public bool IsLoaded => _loaded;

    /// <summary>Whether the bundle has an asset of this name (with or without its extension).</summary>
    public bool Contains(string name) => _fileNames.Contains(name) || _byName.ContainsKey(name);

    public void Unload() => _store.UnloadBundle(this);

    internal void MarkUnloaded() => _loaded = false;

    /// <summary>The file of an asset, by name ("CardConfig") or by file name ("CardConfig.json" when two files share a name).</summary>
    public string GetFilePath(string name) => Path.Combine(FolderPath, Resolve(name));

    private string Resolve(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!_loaded) throw new InvalidOperationException($"Asset bundle \"{Name}\" has been unloaded; \"{name}\" cannot be loaded from it");
        if (_fileNames.TryGetValue(name, out var file)) return file;
        if (_byName.TryGetValue(name, out var files))
        {
            if (files.Count == 1) return files[0];
            throw new AssetLoadException($"Asset \"{name}\" of bundle \"{Name}\" is ambiguous: {string.Join(", ", files)}; ask for it with its extension");
        }
        throw new AssetNotFoundException($"Asset \"{name}\" is not in bundle \"{Name}\" ({FolderPath})");
    }

    private static string StemOf(string file)
    {
        var slash = file.LastIndexOf('/');
        var dot = file.LastIndexOf('.');
        return dot > slash + 1 ? file[..dot] : file;
    }
}
