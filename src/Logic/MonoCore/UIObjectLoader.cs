using System.Numerics;
using Core;
using Engine;
using Ui;

namespace Mono;

/// <summary>
/// Places pooled scene objects and effects under a transform or inside a UI graph, and gives an effect that does not loop back to the pool
/// when its play is over; everything it placed goes back with <see cref="RecycleAll"/>.
/// </summary>
public sealed class UIObjectLoader : Entity
{
    public static UIObjectLoader? Instance;

    private SceneObject? root;
    private readonly List<SceneObject> _loaded = new();
    private readonly MultiMap<long, SceneObject> _releaseTimes = new();
    private readonly List<UiObjectHolder> holders = new();
    private readonly Dictionary<SceneObject, UiObjectHolder> _holderOf = new();

    public SceneObject? Root => root;

    /// <summary>Objects placed and not given back yet.</summary>
    public IReadOnlyList<SceneObject> Loaded => _loaded;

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
            _releaseTimes.Add(TimeHelper.ClientNow() + (long)(effect.Duration * 1000), obj);
        }
        _loaded.Add(obj);
        return obj;
    }

    public void Show(string bundleName, string objectName, Transform parent, Vector3 position, Action<SceneObject?> completed) =>
        _ = Then(Show(bundleName, objectName, parent, position), objectName, completed);

    /// <summary>As <see cref="Show(string, string, Transform, Vector3)"/>, but the object is held inside a UI graph, placed and scaled there.</summary>
    public async CTask<SceneObject?> ShowInGraph(string bundleName, string objectName, UiGraph graph, Vector3 position, Vector3 scale)
    {
        var obj = await Show(bundleName, objectName, graph.DisplayObject.SceneObject.Transform, position);
        if (obj == null)
        {
            return null;
        }
        var holder = new UiObjectHolder(graph, obj, position, scale);
        holders.Add(holder);
        _holderOf[obj] = holder;
        return obj;
    }

    public void ShowInGraph(string bundleName, string objectName, UiGraph graph, Vector3 position, Vector3 scale, Action<SceneObject?> completed) =>
        _ = Then(ShowInGraph(bundleName, objectName, graph, position, scale), objectName, completed);

    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        if (_releaseTimes.Count == 0)
        {
            return;
        }
        var now = TimeHelper.ClientNow();
        while (_releaseTimes.Count > 0)
        {
            var first = _releaseTimes.First();
            if (first.Key > now)
            {
                break;
            }
            _releaseTimes.Remove(first.Key);
            foreach (var obj in first.Value)
            {
                if (_loaded.Remove(obj))
                {
                    DropHolder(obj);
                    SceneObjectPool.Instance.Recycle(obj);
                }
            }
        }
    }

    public void RecycleAll()
    {
        foreach (var obj in _loaded)
        {
            DropHolder(obj);
            SceneObjectPool.Instance.Recycle(obj);
        }
        _loaded.Clear();
        _releaseTimes.Clear();
        holders.Clear();
        _holderOf.Clear();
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

    private void DropHolder(SceneObject obj)
    {
        if (_holderOf.Remove(obj, out var holder))
        {
            holders.Remove(holder);
            holder.Dispose();
        }
    }

    private static async CTask Then(CTask<SceneObject?> showing, string objectName, Action<SceneObject?> completed)
    {
        try
        {
            completed(await showing);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"showing \"{objectName}\" failed");
        }
    }
}
