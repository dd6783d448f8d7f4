using Core;
using Engine;

namespace Mono;

/// <summary>
/// Loads bundle folders by path and their assets, synchronously or as awaitable tasks. A bundle's path is a folder in
/// the hot-update folder or in the packaged assets (<see cref="PathHelper.GetResPath"/>); each parent folder is one store.
/// </summary>
public static class BundleLoader
{
    private static readonly Dictionary<string, AssetStore> Stores = new(StringComparer.Ordinal);

    /// <summary>The store of the folder holding a bundle; the game's own store for the packaged assets.</summary>
    public static AssetStore StoreOf(string folder)
    {
        var full = Path.GetFullPath(folder).TrimEnd(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar);
        if (AssetStore.TryGetCurrent(out var current) && string.Equals(current.RootFolder.TrimEnd(Path.DirectorySeparatorChar), full, StringComparison.Ordinal))
        {
            return current;
        }
        lock (Stores)
        {
            if (!Stores.TryGetValue(full, out var store))
            {
                store = new AssetStore(full);
                Stores.Add(full, store);
            }
            return store;
        }
    }

    /// <summary>The bundle at <paramref name="path"/>, or null (and a log line) when it cannot be loaded.</summary>
    public static AssetBundle? LoadBundle(string path)
    {
        try
        {
            return StoreOf(Path.GetDirectoryName(path)!).LoadBundle(Path.GetFileName(path));
        }
        catch (Exception e) when (e is AssetLoadException or AssetNotFoundException or ArgumentException or IOException)
        {
            Log.Warning($"asset bundle {path} cannot be loaded: {e.Message}");
            return null;
        }
    }

    public static async CTask<AssetBundle?> LoadBundleAsync(string path)
    {
        try
        {
            return await StoreOf(Path.GetDirectoryName(path)!).LoadBundleAsync(Path.GetFileName(path));
        }
        catch (Exception e) when (e is AssetLoadException or AssetNotFoundException or ArgumentException or IOException)
        {
            Log.Warning($"asset bundle {path} cannot be loaded: {e.Message}");
            return null;
        }
    }

    /// <summary>Every asset of the bundle; those that cannot be decoded are logged and left out.</summary>
    public static async CTask<Asset[]> LoadAllAssetsAsync(AssetBundle bundle)
    {
        try
        {
            return (await bundle.LoadAllAssetsAsync()).ToArray();
        }
        catch (Exception e) when (e is AssetLoadException or AssetNotFoundException or IOException or InvalidOperationException)
        {
            Log.Warning($"assets of bundle \"{bundle.Name}\" cannot be loaded: {e.Message}");
            return [];
        }
    }

    public static Asset[] LoadAllAssets(AssetBundle bundle)
    {
        try
        {
            return bundle.LoadAllAssets().ToArray();
        }
        catch (Exception e) when (e is AssetLoadException or AssetNotFoundException or IOException or InvalidOperationException)
        {
            Log.Warning($"assets of bundle \"{bundle.Name}\" cannot be loaded: {e.Message}");
            return [];
        }
    }
}
