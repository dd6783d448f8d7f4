using Core;
using Engine;

namespace Mono;

/// <summary>
/// Hands out assets of bundles by name and takes them back; a recycled asset is handed out again before the bundle's
/// own copy. Every recycled object is kept until <see cref="NamedPool{T}.Clear"/> or <see cref="Release"/>.
/// </summary>
public sealed class AssetPool : NamedPool<object>
{
    private static AssetPool? _instance;

    private AssetPool()
    {
    }

    public static AssetPool Instance => _instance ??= new AssetPool();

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
        Enqueue(NameOf(item), item);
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
        if (QueueOf(objectName) is { Count: > 0 } queue)
        {
            return queue.Dequeue();
        }
        var asset = BundleManager.Instance!.GetAsset(bundleName, objectName);
        return asset is SceneObject template ? template.Scene.Instantiate(template) : asset;
    }
}
