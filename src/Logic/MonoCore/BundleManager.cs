using Core;
using Engine;

namespace Mono;

/// <summary>
/// Loads bundles with everything they depend on, keeps their assets by bundle and asset name, counts the holders of
/// each bundle and unloads a bundle when its last holder lets it go. Bundle names are compared in lower case.
/// </summary>
public sealed partial class BundleManager : Entity
{
    public static BundleManager? Instance;

    /// <summary>Where the dependencies of the packaged bundles are listed: each bundle folder's own manifest file.</summary>
    public AssetStore? Manifest;

    private readonly Dictionary<string, string> lowerNames = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Dictionary<string, object>> assets = new(StringComparer.Ordinal);
    private readonly Dictionary<string, BundleHandle> bundles = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string[]> dependencies = new(StringComparer.Ordinal);

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake()
    {
        Instance = this;
        if (Define.Async)
        {
            Manifest = BundleLoader.StoreOf(Application.Current.AssetsFolder);
        }
    }

    [CustomMethod(CustomMethodType.Destroy)]
    public void Destroy()
    {
        foreach (var handle in bundles.Values.ToArray())
        {
            handle.Dispose();
        }
        bundles.Clear();
        assets.Clear();
        lowerNames.Clear();
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public string BundleNameToLower(string name)
    {
        if (!lowerNames.TryGetValue(name, out var lower))
        {
            lower = name.ToLowerInvariant();
            lowerNames.Add(name, lower);
        }
        return lower;
    }

    /// <summary>The bundle's direct and indirect dependencies as the manifest lists them, in lower case; none without a manifest.</summary>
    public string[] GetDependencies(string name)
    {
        if (dependencies.TryGetValue(name, out var cached))
        {
            return cached;
        }
        string[] result = [];
        if (Define.Async && Manifest != null)
        {
            try
            {
                result = Manifest.GetAllDependencies(name).Select(BundleNameToLower).ToArray();
            }
            catch (AssetNotFoundException)
            {
                // A bundle that is not there has nothing to load first; loading it logs the missing bundle.
            }
        }
        dependencies[name] = result;
        return result;
    }

    /// <summary>The bundle and all it depends on in load order: bundles that need nothing first, the bundle itself last.</summary>
    /// <exception cref="InvalidOperationException">The dependencies form a cycle.</exception>
    public string[] GetSortedDependencies(string name)
    {
        var counts = new Dictionary<string, int>(StringComparer.Ordinal);
        var order = new List<string>();
        CollectDependencies(name, counts, order, new List<string>());
        return order.Select((n, i) => (n, i)).OrderBy(p => counts[p.n]).ThenBy(p => p.i).Select(p => p.n).ToArray();
    }

    public bool Contains(string bundleName) => bundles.ContainsKey(BundleNameToLower(bundleName));

    public AssetBundle? GetBundle(string bundleName) => bundles.GetValueOrDefault(BundleNameToLower(bundleName))?.AssetBundle;

    /// <summary>The holders of a loaded bundle, 0 when it is not loaded.</summary>
    public int RefCountOf(string bundleName) => bundles.GetValueOrDefault(BundleNameToLower(bundleName))?.RefCount ?? 0;

    /// <summary>Stores an asset under the bundle; an asset of the same name is replaced.</summary>
    public void AddResource(string bundleName, string assetName, object resource)
    {
        var lower = BundleNameToLower(bundleName);
        if (!assets.TryGetValue(lower, out var map))
        {
            map = new Dictionary<string, object>(StringComparer.Ordinal);
            assets.Add(lower, map);
        }
        map[assetName] = resource;
    }

    /// <summary>The asset when the loaded bundle holds it, else null, with nothing logged (the caller says what is missing).</summary>
    public object? FindAsset(string bundleName, string assetName) =>
        assets.TryGetValue(BundleNameToLower(bundleName), out var map) && map.TryGetValue(assetName, out var asset) ? asset : null;

    public object? GetAsset(string bundleName, string assetName)
    {
        if (!assets.TryGetValue(BundleNameToLower(bundleName), out var map))
        {
            Log.Warning($"asset bundle \"{bundleName}\" is not loaded, so \"{assetName}\" is not there");
            return null;
        }
        if (!map.TryGetValue(assetName, out var asset))
        {
            Log.Warning($"asset bundle \"{bundleName}\" has no asset \"{assetName}\"");
            return null;
        }
        return asset;
    }

    /// <summary>A sprite of the bundle, or a picture wrapped in a sprite that covers all of it; null for anything else.</summary>
    public Sprite? GetSprite(string bundleName, string assetName) =>
        GetAsset(bundleName, assetName) switch
        {
            Sprite sprite => sprite,
            PictureAsset picture => Sprite.Whole(picture),
            _ => null,
        };

    /// <exception cref="KeyNotFoundException">The bundle is not loaded.</exception>
    public Dictionary<string, object> GetAssets(string bundleName) =>
        assets.TryGetValue(BundleNameToLower(bundleName), out var map)
            ? map
            : throw new KeyNotFoundException("asset bundle is not loaded: " + bundleName);

    /// <summary>One line per loaded bundle with its holder count.</summary>
    public string DebugString() =>
        string.Concat(bundles.Values.OrderBy(h => h.Name, StringComparer.Ordinal).Select(h => $"{h.Name} refs: {h.RefCount}\n"));

    private void CollectDependencies(string name, Dictionary<string, int> counts, List<string> order, List<string> chain)
    {
        if (!counts.ContainsKey(name))
        {
            counts.Add(name, 0);
            order.Add(name);
        }
        chain.Add(name);
        var deps = GetDependencies(name);
        foreach (var onChain in chain)
        {
            counts[onChain] += deps.Length;
        }
        foreach (var dep in deps)
        {
            if (chain.Contains(dep))
            {
                throw new InvalidOperationException("asset bundles depend on each other in a cycle: " + string.Join(" -> ", chain.Append(dep)));
            }
            CollectDependencies(dep, counts, order, chain);
        }
        chain.RemoveAt(chain.Count - 1);
    }
}
