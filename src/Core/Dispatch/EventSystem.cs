using System.Reflection;

namespace Core;

/// <summary>
/// The lifecycle dispatcher: knows every live entity by instance id, runs their marked <c>Awake</c> and
/// <c>Destroy</c> methods when the tree asks, and their <c>Update</c> and <c>LateUpdate</c> methods once per frame.
/// </summary>
public sealed class EventSystem : IDisposable
{
    /// <summary>The key Core's own assembly is stored under.</summary>
    public const string CoreModuleKey = "Core.dll";

    // One project may hold several of the game's code modules, so an assembly carries the keys of all of them. Core
    // knows only itself; the composition root registers the rest with RegisterModule.
    private static readonly Dictionary<Assembly, string[]> ModuleKeys = new()
    {
        [typeof(EventSystem).Assembly] = [CoreModuleKey],
    };

    private static EventSystem? instance;

    private readonly Dictionary<long, TypeSystem> _allEntities = new();
    private readonly Dictionary<string, Assembly> _assemblies = new();
    private Queue<long> _updates = new();
    private Queue<long> _updates2 = new();
    private Queue<long> _lateUpdates = new();
    private Queue<long> _lateUpdates2 = new();

    private EventSystem()
    {
        foreach (var assembly in ModuleKeys.Keys)
        {
            Add(assembly);
        }
    }

    public static EventSystem Instance => instance ??= new EventSystem();

    /// <summary>
    /// Names the code modules <paramref name="assembly"/> holds (keys such as "MonoCore.dll"). The dispatcher, and every
    /// one made after it, stores the assembly under each key; registering an assembly again replaces its keys.
    /// </summary>
    public static void RegisterModule(Assembly assembly, params string[] keys)
    {
        ModuleKeys[assembly] = keys;
        instance?.Add(assembly);
    }

    /// <summary>Stores a code module under its keys, replacing a module of the same key.</summary>
    public void Add(Assembly assembly)
    {
        if (ModuleKeys.TryGetValue(assembly, out var keys))
        {
            foreach (var key in keys)
            {
                _assemblies[key] = assembly;
            }
        }
        else
        {
            _assemblies[assembly.GetName().Name + ".dll"] = assembly;
        }
    }

    /// <summary>The code module stored under <paramref name="key"/> (such as "MonoCore.dll"), or null.</summary>
    public Assembly? GetAssembly(string key) => _assemblies.GetValueOrDefault(key);

    public void RegisterSystem(Entity component, bool isRegister = true)
    {
        if (!isRegister)
        {
            Remove(component.InstanceID);
            return;
        }
        var instanceId = component.InstanceID;
        if (_allEntities.TryGetValue(instanceId, out var registered))
        {
            LogHelper.Error("存在相同的key" + instanceId + "____" + component.GetType().FullName + "___" + registered.Entity?.GetType().FullName);
        }
        var typeSystem = new TypeSystem(component);
        _allEntities.Add(instanceId, typeSystem);
        // Queued once per pass however many methods of the kind it has: one dispatch runs them all.
        if (typeSystem.Has(CustomMethodType.Update))
        {
            _updates.Enqueue(instanceId);
        }
        if (typeSystem.Has(CustomMethodType.LateUpdate))
        {
            _lateUpdates.Enqueue(instanceId);
        }
    }

    /// <summary>Drops the registration under <paramref name="instanceId"/>; its queued ids fall out at their next pass.</summary>
    public void Remove(long instanceId)
    {
        if (_allEntities.Remove(instanceId, out var typeSystem))
        {
            typeSystem.Dispose();
        }
    }

    public TypeSystem? Get(long instanceId) => _allEntities.GetValueOrDefault(instanceId);

    public bool IsRegister(long instanceId) => _allEntities.ContainsKey(instanceId);

    /// <summary>Runs the entity's <c>Awake</c> methods that match <paramref name="data"/>.</summary>
    public void Awake(Entity component, object?[]? data = null) => Run(component, CustomMethodType.Awake, data);

    public void Destroy(Entity component) => Run(component, CustomMethodType.Destroy, null);

    /// <summary>The per-frame pass: every queued entity in order of registration, including those registered during the pass.</summary>
    public void Update() => RunPass(ref _updates, ref _updates2, CustomMethodType.Update);

    public void LateUpdate() => RunPass(ref _lateUpdates, ref _lateUpdates2, CustomMethodType.LateUpdate);

    public void FixedUpdate()
    {
    }

    /// <summary>Forgets the dispatcher; the next <see cref="Instance"/> makes a new, empty one.</summary>
    public void Dispose()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    private void Run(Entity component, CustomMethodType type, object?[]? data)
    {
        if (!_allEntities.TryGetValue(component.InstanceID, out var typeSystem))
        {
            return;
        }
        try
        {
            typeSystem.Dispatch(type, data);
        }
        catch (Exception e)
        {
            LogHelper.Error(e);
        }
    }

    private void RunPass(ref Queue<long> current, ref Queue<long> next, CustomMethodType type)
    {
        while (current.Count > 0)
        {
            var instanceId = current.Dequeue();
            if (!_allEntities.TryGetValue(instanceId, out var typeSystem) || typeSystem.Entity is not { InstanceID: not 0 })
            {
                continue;
            }
            next.Enqueue(instanceId);
            try
            {
                typeSystem.Dispatch(type);
            }
            catch (Exception e)
            {
                LogHelper.Error(e);
            }
        }
        ObjectHelper.Swap(ref current, ref next);
    }
}
