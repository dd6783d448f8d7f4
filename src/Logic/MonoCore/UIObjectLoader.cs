using System.Numerics;
using Core;
using Engine;

namespace Mono;

/// <summary>
/// Places pooled scene objects and effects under a transform, and gives an effect that does not loop back to the pool
/// when its play is over; everything it placed goes back with <see cref="RecycleAll"/>.
/// </summary>
public sealed class UIObjectLoader : Entity
{
    public static UIObjectLoader? Instance;

    private SceneObject? root;
    private readonly List<SceneObject> loaded = new();
    private readonly MultiMap<long, SceneObject> releaseTimes = new();

    public SceneObject? Root => root;

    /// <summary>Objects placed and not given back yet.</summary>
    public IReadOnlyList<SceneObject> Loaded => loaded;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake(SceneObject root)
    {
        Instance = this;
        this.root = root;
    }

    /// <summary>Takes the object from the pool, places it under <paramref name="parent"/> at <paramref name="position"/>; null when the pool has none.</summary>
    public async CTask<SceneObject?> Show(string bundleName, string objectName, Transform parent, Vector3 position)
    {
        var obj = await SceneObjectPool.Instance.GetAsync(bundleName, objectName);
        if (obj == null)
        {
            Log.Warning($"\"{objectName}\" of bundle \"{bundleName}\" could not be shown");
            return null;
        }
        obj.Transform.SetParent(parent);
        obj.Transform.LocalPosition = position;
        if (obj.GetBehaviour<ParticleEffect>() is { Loop: false } effect)
        {
            releaseTimes.Add(TimeHelper.ClientNow() + (long)(effect.Duration * 1000), obj);
        }
        loaded.Add(obj);
        return obj;
    }

    public void Show(string bundleName, string objectName, Transform parent, Vector3 position, Action<SceneObject?> completed) =>
        _ = ShowThen(bundleName, objectName, parent, position, completed);

    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        if (releaseTimes.Count == 0)
        {
            return;
        }
        var now = TimeHelper.ClientNow();
        while (releaseTimes.Count > 0)
        {
            var first = releaseTimes.First();
            if (first.Key > now)
            {
                break;
            }
            releaseTimes.Remove(first.Key);
            foreach (var obj in first.Value)
            {
                if (loaded.Remove(obj))
                {
                    SceneObjectPool.Instance.Recycle(obj);
                }
            }
        }
    }

    public void RecycleAll()
    {
        foreach (var obj in loaded)
        {
            SceneObjectPool.Instance.Recycle(obj);
        }
        loaded.Clear();
        releaseTimes.Clear();
    }

    [CustomMethod(CustomMethodType.Destroy)]
    public void Destroy()
    {
        RecycleAll();
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private async CTask ShowThen(string bundleName, string objectName, Transform parent, Vector3 position, Action<SceneObject?> completed)
    {
        try
        {
            completed(await Show(bundleName, objectName, parent, position));
        }
        catch (Exception e)
        {
            Log.Exception(e, $"showing \"{objectName}\" failed");
        }
    }
}
