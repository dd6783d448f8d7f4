using System.Reflection;
using Core;
using Mono;
using Ui;

namespace Main;

/// <summary>Loads UI packages by name and opens screens on the UI root; the panel framework builds on it.</summary>
public sealed class UIManager : Entity
{
    /// <summary>Sorting order of screens on the UI root; the loading screen stays above them.</summary>
    public const int ScreenSortingOrder = 100;

    public static UIManager? Instance;

    private readonly List<UIScreen> _open = new();

    /// <summary>Name of the font the UI package draws its texts with.</summary>
    public static string DefaultFont { get; set; } = "";

    public IReadOnlyList<UIScreen> OpenScreens => _open;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake() => Instance = this;

    /// <summary>Reads the package's file off the main thread and registers it; completes in a later frame.</summary>
    public async CTask LoadPackageAsync(string packageName)
    {
        if (UiPackage.GetByName(packageName) != null)
        {
            return;
        }
        var path = UIPackageFiles.PathOf(packageName);
        var file = await Task.Run(() => UiPackage.ReadFile(path));
        if (UiPackage.GetByName(packageName) == null)
        {
            UiPackage.AddPackage(file, Path.Combine(Path.GetDirectoryName(path)!, file.Name), path);
        }
    }

    /// <summary>Builds the screen's component (named by its <see cref="PanelAttribute"/>), shows it full-screen and opens the screen.</summary>
    public async CTask<T> OpenAsync<T>(params object?[] args) where T : UIScreen, new()
    {
        var panel = typeof(T).GetCustomAttribute<PanelAttribute>()
                    ?? throw new InvalidOperationException($"{typeof(T).Name} names no UI package and component");
        await LoadPackageAsync(panel.Package);
        var view = UiPackage.CreateObject(panel.Package, panel.Component) as UiComponent
                   ?? throw new InvalidDataException($"UI package {panel.Package} has no component {panel.Component}");
        var root = UiRoot.Instance ?? throw new InvalidOperationException("The UI root has not been made yet");
        view.SetSize(root.Width, root.Height);
        root.AddChild(view, ScreenSortingOrder);
        var screen = new T();
        screen.Open(view, args);
        _open.Add(screen);
        return screen;
    }

    public T? Get<T>() where T : UIScreen => _open.OfType<T>().FirstOrDefault();

    public void Close(UIScreen screen)
    {
        if (_open.Remove(screen))
        {
            screen.Close();
        }
    }

    [CustomMethod(CustomMethodType.Destroy)]
    public void Destroy()
    {
        foreach (var screen in _open.ToArray())
        {
            screen.Close();
        }
        _open.Clear();
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
