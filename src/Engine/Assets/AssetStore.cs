using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Engine;

/// <summary>
/// The packaged assets: every sub-folder of the assets folder is a bundle, which may name the bundles it needs in a
/// <see cref="ManifestFileName"/> file. Loading a bundle lists its files; the files are decoded when asked for.
/// Bundle names match folder names exactly or, failing that, ignoring case.
/// </summary>
public sealed partial class AssetStore
{
    /// <summary>The optional file in a bundle folder that lists the bundles it depends on: {"dependencies":["other"]}.</summary>
    public const string ManifestFileName = "bundle.json";

    private static AssetStore? _current;

    private readonly object _gate = new();
    private readonly Dictionary<string, AssetBundle> _loaded = new(StringComparer.OrdinalIgnoreCase);

    public AssetStore(string rootFolder) => RootFolder = Path.GetFullPath(rootFolder);

    /// <summary>The store of the running game; the start-up code sets it.</summary>
    public static AssetStore Current
    {
        get => _current ?? throw new InvalidOperationException("The asset store has not been set up yet");
        set => _current = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The store of the running game, when the start-up code has set one (tools and tests run without).</summary>
    public static bool TryGetCurrent([NotNullWhen(true)] out AssetStore? store)
    {
        store = _current;
        return store != null;
    }

    public string RootFolder { get; }

    /// <summary>The names of all bundles, in ordinal order.</summary>
    public IReadOnlyList<string> BundleNames() =>
        Directory.Exists(RootFolder)
            ? Directory.EnumerateDirectories(RootFolder).Select(Path.GetFileName).Where(n => n is { Length: > 0 } && n[0] != '.').Select(n => n!).Order(StringComparer.Ordinal).ToList()
            : [];

    public bool HasBundle(string name) => TryResolveFolder(name, out _, out _);

    public bool IsLoaded(string name)
    {
        lock (_gate) return _loaded.ContainsKey(name);
    }

    public AssetBundle? GetLoadedBundle(string name)
    {
        lock (_gate) return _loaded.GetValueOrDefault(name);
    }

    /// <summary>Loads the bundle (its file list and manifest); a bundle already loaded is returned as it is.</summary>
    public AssetBundle LoadBundle(string name)
    {
        lock (_gate)
            if (_loaded.TryGetValue(name, out var loaded)) return loaded;
        var bundle = ReadBundle(name);
        lock (_gate)
        {
            if (_loaded.TryGetValue(bundle.Name, out var raced)) return raced;
            _loaded[bundle.Name] = bundle;
            return bundle;
        }
    }

    /// <summary>As <see cref="LoadBundle"/>, reading the folder on a worker thread.</summary>
    public Task<AssetBundle> LoadBundleAsync(string name, CancellationToken cancellation = default)
    {
        lock (_gate)
            if (_loaded.TryGetValue(name, out var loaded)) return Task.FromResult(loaded);
        return BackgroundWork.Run(() => LoadBundle(name), cancellation);
    }

    /// <summary>Forgets a loaded bundle; its assets cannot be loaded through it any more. Unloading twice does nothing.</summary>
    public void UnloadBundle(AssetBundle bundle)
    {
        lock (_gate)
        {
            if (_loaded.GetValueOrDefault(bundle.Name) == bundle) _loaded.Remove(bundle.Name);
            bundle.MarkUnloaded();
        }
    }

    /// <summary>The bundles named in the bundle's manifest, in its order.</summary>
    public IReadOnlyList<string> GetDependencies(string name) => ReadManifest(ResolveFolder(name));

    /// <summary>
    /// Every bundle the bundle needs directly or through others, each once, in the order found walking the manifests depth-first.
    /// The bundle itself is left out, also when a cycle leads back to it.
    /// </summary>
    public IReadOnlyList<string> GetAllDependencies(string name)
    {
        var (rootFolder, root) = ResolveFolderAndName(name);
        var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase) { root };
        var result = new List<string>();
        var stack = new Stack<(string Name, string? NeededBy)>();
        foreach (var d in ReadManifest(rootFolder).Reverse()) stack.Push((d, root));
        while (stack.Count > 0)
        {
            var (dep, neededBy) = stack.Pop();
            if (!seen.Add(dep)) continue;
            if (!TryResolveFolder(dep, out var folder, out var actual))
                throw new AssetNotFoundException($"Asset bundle \"{dep}\", which \"{neededBy}\" depends on, does not exist in {RootFolder}");
            result.Add(actual);
            foreach (var d in ReadManifest(folder).Reverse()) stack.Push((d, actual));
        }
        return result;
    }

    private AssetBundle ReadBundle(string name)
    {
        var (folder, actual) = ResolveFolderAndName(name);
        var dependencies = ReadManifest(folder);
        var files = new List<string>();
        try
        {
            foreach (var path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            {
                var relative = Path.GetRelativePath(folder, path).Replace('\\', '/');
                if (relative == ManifestFileName || relative.Split('/').Any(part => part.StartsWith('.'))) continue;
                files.Add(relative);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new AssetLoadException($"Asset bundle \"{actual}\" in {folder} cannot be read: {e.Message}", e);
        }
        files.Sort(StringComparer.Ordinal);
        return new AssetBundle(this, actual, folder, dependencies, files);
    }

    private (string Folder, string Name) ResolveFolderAndName(string name)
    {
        if (!TryResolveFolder(name, out var folder, out var actual))
            throw new AssetNotFoundException($"Asset bundle \"{name}\" does not exist: there is no folder of that name in {RootFolder}");
        return (folder, actual);
    }

    private string ResolveFolder(string name) => ResolveFolderAndName(name).Folder;

    private bool TryResolveFolder(string name, out string folder, out string actualName)
    {
        folder = actualName = "";
        ValidateBundleName(name);
        var exact = Path.Combine(RootFolder, name);
        if (Directory.Exists(exact))
        {
            folder = exact;
            actualName = name;
            return true;
        }
        if (!Directory.Exists(RootFolder)) return false;
        var matches = Directory.EnumerateDirectories(RootFolder)
            .Where(d => string.Equals(Path.GetFileName(d), name, StringComparison.OrdinalIgnoreCase)).ToList();
        if (matches.Count > 1)
            throw new AssetLoadException($"Asset bundle \"{name}\" is ambiguous: {string.Join(", ", matches.Select(Path.GetFileName))} differ only in case");
        if (matches.Count == 0) return false;
        folder = matches[0];
        actualName = Path.GetFileName(matches[0]);
        return true;
    }

    // Bundle names come from code and tables; a name must never reach outside the assets folder.
    private static void ValidateBundleName(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (name.Length == 0 || name.StartsWith('.') || name.IndexOfAny(['/', '\\', ':', '\0']) >= 0 || Path.IsPathRooted(name))
            throw new ArgumentException($"\"{name}\" is not a bundle name: a bundle is a folder directly inside the assets folder", nameof(name));
    }

    private static IReadOnlyList<string> ReadManifest(string folder)
    {
        var path = Path.Combine(folder, ManifestFileName);
        if (!File.Exists(path)) return [];
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new AssetLoadException($"The manifest {path} is not a JSON object");
            if (!doc.RootElement.TryGetProperty("dependencies", out var deps)) return [];
            if (deps.ValueKind != JsonValueKind.Array) throw new AssetLoadException($"\"dependencies\" in the manifest {path} is not a list");
            var result = new List<string>();
            foreach (var d in deps.EnumerateArray())
            {
                if (d.ValueKind != JsonValueKind.String || string.IsNullOrWhiteSpace(d.GetString()))
                    throw new AssetLoadException($"The manifest {path} lists a dependency that is not a bundle name: {d.GetRawText()}");
                result.Add(d.GetString()!);
            }
            return result;
        }
        catch (JsonException e)
        {
            throw new AssetLoadException($"The manifest {path} is not valid JSON: {e.Message}", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new AssetLoadException($"The manifest {path} cannot be read: {e.Message}", e);
        }
    }
}
