using Core;
using Engine;

namespace Mono;

/// <summary>Loads a single file of the packaged assets by its path as an awaitable task.</summary>
public static class ResourceLoader
{
    /// <summary>The asset at <paramref name="path"/> in the assets folder, or null when there is none or it cannot be read.</summary>
    public static async CTask<Asset?> LoadAsync(string path)
    {
        try
        {
            return await AssetStore.Current.LoadResourceAsync(path);
        }
        catch (Exception e) when (e is AssetLoadException or AssetNotFoundException or ArgumentException or IOException)
        {
            Log.Warning($"resource \"{path}\" cannot be loaded: {e.Message}");
            return null;
        }
    }
}
