using System.Numerics;
using Core;
using Engine;

namespace Mono;

/// <summary>
/// Hands out copies of the scene-object templates that bundles hold, by name, and takes them back: a recycled object
/// waits deactivated under the scene's pool root at the park position until it is asked for again.
/// </summary>
public sealed class SceneObjectPool : NamedPool<SceneObject>
{
    /// <summary>Where recycled objects wait: far outside anything the game shows.</summary>
    public static readonly Vector3 ParkPosition = new(-10000f, -10000f, 0f);

    private static SceneObjectPool? _instance;

    private SceneObjectPool()
    {
    }

    public static SceneObjectPool Instance => _instance ??= new SceneObjectPool();

    public Vector3 Park { get; } = ParkPosition;

    public SceneObject? Get(string bundleName, string objectName)
    {
        BundleManager.Instance!.LoadBundle(bundleName);
        return TakeOrInstantiate(bundleName, objectName);
    }

    public async CTask<SceneObject?> GetAsync(string bundleName, string objectName)
    {
        await BundleManager.Instance!.LoadBundleAsync(bundleName);
        return TakeOrInstantiate(bundleName, objectName);
    }

    public void Recycle(SceneObject? item)
    {
        if (item == null || item.IsDestroyed)
        {
            return;
        }
        item.Transform.SetParent(Define.pool);
        item.Transform.LocalPosition = Park;
        item.SetActive(false);
        Enqueue(item.Name, item);
    }

    public void Release()
    {
        Clear();
        if (_instance == this)
        {
            _instance = null;
        }
    }

    private SceneObject? TakeOrInstantiate(string bundleName, string objectName)
    {
        if (QueueOf(objectName) is { } queue)
        {
            while (queue.Count > 0)
            {
                var pooled = queue.Dequeue();
                if (pooled.IsDestroyed)
                {
                    continue;
                }
                pooled.SetActive(true);
                return pooled;
            }
        }
        var asset = BundleManager.Instance!.GetAsset(bundleName, objectName);
        if (asset is SceneObject template)
        {
            var copy = template.Scene.Instantiate(template);
            copy.Name = objectName;
            return copy;
        }
        if (asset != null)
        {
            Log.Warning($"\"{objectName}\" of bundle \"{bundleName}\" is not a scene object");
        }
        return null;
    }
}
