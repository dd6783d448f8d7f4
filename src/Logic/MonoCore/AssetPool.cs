using Core;
using Engine;

namespace Mono;

/// <summary>
/// Hands out assets of bundles by name and takes them back; a recycled asset is handed out again before the bundle's
/// own copy. Pools have no upper size: every recycled object is kept until <see cref="Clear"/> or <see cref="Release"/>.
/// </summary>
public sealed class AssetPool
{
    private static AssetPool? _instance;

    private readonly Dictionary<long, NamedQueue<object>> _pools = new();

    private AssetPool()
    {
    }

    public static AssetPool Instance => _instance ??= new AssetPool();

    /// <summary>Pooled objects of a name.</summary>
    public int CountOf(string name) => _pools.TryGetValue(NameKey.Of(name), out var q) ? q.Count : 0;

    public object? Get(string bundleName, string objectName)
    {
        BundleManager.Instance!.LoadBundle(bundleName);
        return TakeOrLoad(bundleName, objectName);
    }

    public async CTask<object?> GetAsync(string bundleName, string objectName)
    {
        await BundleManager.Instance!.LoadBundleAsync(bundleName);
        return TakeOrLoad(bundleName, objectName);
    }

    /// <summary>Takes an object back under its name (an asset's or scene object's name).</summary>
    public void Recycle(object? item)
    {
        if (item == null)
        {
            return;
        }
        var name = NameOf(item);
        var key = NameKey.Of(name);
        if (!_pools.TryGetValue(key, out var queue))
        {
            queue = new NamedQueue<object>(name);
            _pools.Add(key, queue);
        }
        queue.Enqueue(item);
    }

    public void Clear()
    {
        foreach (var queue in _pools.Values)
        {
            queue.Clear();
        }
        _pools.Clear();
    }

    /// <summary>Clears the pool and drops it; the next use makes a new one.</summary>
    public void Release()
    {
        Clear();
        if (_instance == this)
        {
            _instance = null;
        }
    }

    internal static string NameOf(object item) => item switch
    {
        Asset asset => asset.Name,
        SceneObject sceneObject => sceneObject.Name,
        _ => item.ToString() ?? "",
    };

    private object? TakeOrLoad(string bundleName, string objectName)
    {
        if (_pools.TryGetValue(NameKey.Of(objectName), out var queue) && queue.Count > 0)
        {
            return queue.Dequeue();
        }
        var asset = BundleManager.Instance!.GetAsset(bundleName, objectName);
        return asset is SceneObject template ? template.Scene.Instantiate(template) : asset;
    }
}
