using System.Numerics;
using System.Reflection;
using Core;
using Engine;
using Ui;

namespace Mono;

/// <summary>
/// The one manager of the game's panels: binds the UI packages once, loads a package the first time one of its
/// components is asked for, builds components through their binding classes and parks released ones per component
/// (oldest first), opens panels and pop-ups by type, keeps the pop-up windows per animation kind and shows the tips.
/// </summary>
public sealed partial class UIManager : Entity
{
    /// <summary>Sorting order of screens added to the UI root; the loading screen stays above them.</summary>
    public const int ScreenSortingOrder = 100;

    /// <summary>The packages whose binding classes the manager registers when it is made.</summary>
    public static readonly string[] BoundPackages =
        ["MainPkg", "TechnologyPkg", "SettlementPkg", "RankPkg", "GlobalEventPkg", "ExploreADPkg", "DialoguePkg", "AchievementPkg"];

    /// <summary>Where a parked component waits: far off the screen.</summary>
    public static readonly Vector3 ParkPosition = SceneObjectPool.ParkPosition;

    public static UIManager? Instance;

    // Component pool: keyed by package and resource name, so a name that two packages share never mixes their components.
    private readonly Dictionary<(string Package, string Component), NamedQueue<UiComponent>> _pool = new();
    private readonly HashSet<UiComponent> _parked = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, Func<UiComponent?>?> _factories = new();
    private readonly Dictionary<string, List<CTask>> _loading = new(StringComparer.Ordinal);
    private readonly List<string> _loaded = new();
    private Transform? _poolRoot;

    /// <summary>Name of the font the UI package draws its texts with.</summary>
    public static string DefaultFont { get; set; } = "";

    /// <summary>The folder the package files are read from: "ui" in the assets folder unless a test points elsewhere.</summary>
    public string PackageFolder { get; set; } = "";

    /// <summary>The packages this manager read from their files, in the order it read them.</summary>
    public IReadOnlyList<string> LoadedPackages => _loaded;

    /// <summary>The manager's awake step: it becomes the instance and registers every binding class of the bound packages.</summary>
    [CustomMethod(CustomMethodType.Awake)]
    public void BindPackages()
    {
        Instance = this;
        PackageFolder = UIPackageFiles.FolderPath;
        BindAll();
    }

    // Registration names items only by their URLs, so it needs no package loaded and its order does not matter.
    private static void BindAll()
    {
        UIAutoBinding.MainPkg.MainPkgBinder.BindAll();
        UIAutoBinding.TechnologyPkg.TechnologyPkgBinder.BindAll();
        UIAutoBinding.SettlementPkg.SettlementPkgBinder.BindAll();
        UIAutoBinding.RankPkg.RankPkgBinder.BindAll();
        UIAutoBinding.GlobalEventPkg.GlobalEventPkgBinder.BindAll();
        UIAutoBinding.ExploreADPkg.ExploreADPkgBinder.BindAll();
        UIAutoBinding.DialoguePkg.DialoguePkgBinder.BindAll();
        UIAutoBinding.AchievementPkg.AchievementPkgBinder.BindAll();
    }

    [CustomMethod(CustomMethodType.Destroy)]
    public void Destroy()
    {
        foreach (var queue in _pool.Values)
        {
            queue.Clear();
        }
        _pool.Clear();
        _parked.Clear();
        _windows.Clear();
        _loading.Clear();
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>Makes the package available to the UI package: read off the main thread the first time, at once after that.</summary>
    public async CTask LoadPackageAsync(string packageName)
    {
        if (UiPackage.GetByName(packageName) != null)
        {
            return;
        }
        // A second request while the file is being read waits for that read instead of starting another.
        if (_loading.TryGetValue(packageName, out var waiters))
        {
            var waiter = CTask.Create();
            waiters.Add(waiter);
            await waiter;
            return;
        }
        waiters = new List<CTask>();
        _loading.Add(packageName, waiters);
        try
        {
            var path = PathOf(packageName);
            var file = await BackgroundWork.Run(() => UiPackage.ReadFile(path));
            Register(packageName, file, path);
        }
        finally
        {
            _loading.Remove(packageName);
            foreach (var waiter in waiters)
            {
                waiter.SetResult();
            }
        }
    }

    /// <summary>The synchronous twin of <see cref="LoadPackageAsync"/>: reads the package's file now unless it is already added.</summary>
    public void AddPackage(string packageName)
    {
        if (UiPackage.GetByName(packageName) != null)
        {
            return;
        }
        var path = PathOf(packageName);
        Register(packageName, UiPackage.ReadFile(path), path);
    }

    /// <summary>A component for the resource: loads its package first, then takes a parked one or builds one.</summary>
    public async CTask<UiComponent?> CreateComponentAsync(UIResourceAttribute resource)
    {
        await LoadPackageAsync(resource.PackageName);
        return await CreateComponentAsync(resource.PackageName, resource.ComponentName);
    }

    /// <summary>The oldest parked component of that name, or a new one built through its binding class; null when the package has no such component.</summary>
    public async CTask<UiComponent?> CreateComponentAsync(string packageName, string componentName)
    {
        if (TakeParked(packageName, componentName) is { } parked)
        {
            parked.RewriteDesignTextsIfStale();
            return Ready(parked);
        }
        await LoadPackageAsync(packageName);
        return Build(packageName, componentName) is { } built ? Ready(built) : null;
    }

    /// <summary>Like <see cref="CreateComponentAsync(UIResourceAttribute)"/> without waiting: the package must already be added.</summary>
    public UiComponent? CreateComponent(UIResourceAttribute resource)
    {
        var component = TakeParked(resource.PackageName, resource.ComponentName) ?? Build(resource.PackageName, resource.ComponentName);
        component?.RewriteDesignTextsIfStale();
        return component == null ? null : Ready(component);
    }

    /// <summary>Parks a component for reuse: off the UI, off the screen, under the pool root and switched off. A parked one stays parked once.</summary>
    public void ReleaseComponent(UiComponent component)
    {
        // Two panels can wrap one component (a screen and a widget bound to the screen's own component): parking it
        // twice would hand it to two panels later.
        if (!_parked.Add(component))
        {
            return;
        }
        _poolRoot ??= Define.pool;
        component.RemoveFromParent();
        var key = KeyOf(component);
        if (!_pool.TryGetValue(key, out var queue))
        {
            queue = new NamedQueue<UiComponent>(key.Component);
            _pool.Add(key, queue);
        }
        component.SetPosition(ParkPosition.X, ParkPosition.Y);
        component.DisplayObject.SetParent(_poolRoot);
        component.DisplayObject.SceneObject.Transform.LocalPosition = ParkPosition;
        component.DisplayObject.Active = false;
        queue.Enqueue(component);
    }

    /// <summary>How many components of that name are parked.</summary>
    public int ParkedCount(string packageName, string componentName) =>
        _pool.TryGetValue((packageName, componentName), out var queue) ? queue.Count : 0;

    private static (string Package, string Component) KeyOf(UiComponent component) =>
        component.PackageItem is { } item ? (item.Owner.Name, item.Name) : ("", component.Name);

    private UiComponent? TakeParked(string packageName, string componentName)
    {
        if (!_pool.TryGetValue((packageName, componentName), out var queue) || queue.Count == 0)
        {
            return null;
        }
        var component = queue.Dequeue();
        _parked.Remove(component);
        return component;
    }

    // Taken for display: switched on and back at the origin with its own scale.
    private static UiComponent Ready(UiComponent component)
    {
        component.DisplayObject.Active = true;
        component.SetScale(1, 1);
        component.SetPosition(0, 0);
        return component;
    }

    // A bound component comes from its binding class's CreateInstance, found through the class registered for its
    // item's URL (Chinese resource names have pinyin class names, so the class cannot be found by the resource name);
    // a component without a binding is built plainly.
    private UiComponent? Build(string packageName, string componentName)
    {
        var url = UiPackage.GetItemUrl(packageName, componentName);
        if (url == null)
        {
            return null;
        }
        if (ObjectFactory.GetRegisteredType(url) is { } binding && FactoryOf(binding) is { } factory)
        {
            return factory();
        }
        return UiPackage.CreateObject(packageName, componentName) as UiComponent;
    }

    private Func<UiComponent?>? FactoryOf(Type binding)
    {
        if (!_factories.TryGetValue(binding, out var factory))
        {
            var method = binding.GetMethod(BindingFactoryName, BindingFlags.Public | BindingFlags.Static, Type.EmptyTypes);
            factory = method != null && typeof(UiComponent).IsAssignableFrom(method.ReturnType)
                ? (Func<UiComponent?>)Delegate.CreateDelegate(typeof(Func<UiComponent?>), method)
                : null;
            _factories.Add(binding, factory);
        }
        return factory;
    }

    private string PathOf(string packageName) => Path.Combine(PackageFolder, packageName + UIPackageFiles.Extension);

    private void Register(string packageName, PackageFile file, string path)
    {
        if (UiPackage.GetByName(packageName) != null)
        {
            return;
        }
        UiPackage.AddPackage(file, Path.Combine(Path.GetDirectoryName(path)!, file.Name), path);
        _loaded.Add(packageName);
    }
}
