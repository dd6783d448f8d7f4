using System.Numerics;
using System.Reflection;
using Engine;
using Ui;

namespace Desktop.TestScenes;

/// <summary>
/// Every top-level bound component of the game's packages (one that no other component of its package holds), each drawn
/// on its own into a PNG of the data folder: at design scale, one pixel per design unit as in a 750 x 1334 window, into
/// <c>gallery/design/&lt;Package&gt;/&lt;Resource&gt;.png</c>, and as the smallest window shows it into
/// <c>gallery/smallest/...</c>. It draws them all in the first frame (<c>--test-scene gallery --frames 1</c>).
/// </summary>
public static class GalleryScene
{
    public const string Name = "gallery";

    /// <summary>The folder of the data folder the pictures go to.</summary>
    public const string Folder = "gallery";

    /// <summary>The scales the gallery draws at, each into a folder of that name: the design size and the smallest window.</summary>
    public static readonly IReadOnlyList<(string Folder, float Scale)> Scales =
        [("design", 1f), ("smallest", RaylibWindow.MinimumHeight / (float)UiRoot.DesignHeight)];

    /// <summary>Shows through where a component draws nothing: the ink of the window's bars.</summary>
    public static readonly Color Background = new(0x18, 0x20, 0x1E);

    /// <summary>The components the gallery draws, as (package, resource), packages and components in file order.</summary>
    public static IReadOnlyList<(string Package, string Resource)> TopLevel(string assetsFolder)
    {
        var found = new List<(string, string)>();
        foreach (var path in PackageFiles(assetsFolder))
        {
            var file = UiPackage.ReadFile(path);
            var held = file.Components.SelectMany(c => c.Children).Select(e => e.Item).OfType<string>().ToHashSet(StringComparer.Ordinal);
            foreach (var c in file.Components)
                if (c.Binding != null && !held.Contains(c.Name) && !held.Contains(UiPackage.UrlPrefix + file.Id + c.Id))
                    found.Add((file.Name, c.Name));
        }
        return found;
    }

    /// <summary>The picture of one component at one of <see cref="Scales"/> in the gallery folder.</summary>
    public static string PicturePath(string galleryFolder, string scale, string package, string resource) =>
        Path.Combine(galleryFolder, scale, package, resource + ".png");

    /// <summary>The size in pixels of a component's picture at a scale: its design size scaled, rounded up, at least one pixel.</summary>
    public static (int Width, int Height) PictureSize(float width, float height, float scale) =>
        (Math.Max(1, (int)MathF.Ceiling(width * scale)), Math.Max(1, (int)MathF.Ceiling(height * scale)));

    /// <summary>Loads the packages and registers the bindings; the first frame draws and writes every picture. Needs the window's renderer, which can read its targets back.</summary>
    public static Color Attach(GameHost host, IRenderBackend backend, string assetsFolder)
    {
        var renderer = backend as RaylibRenderBackend ?? throw new ArgumentException("The gallery reads its pictures back from the window's renderer", nameof(backend));
        UiSettings.TextMetrics = renderer.Text;
        foreach (var path in PackageFiles(assetsFolder)) UiPackage.AddPackage(path);
        foreach (var binder in typeof(Mono.UIManager).Assembly.GetTypes()
                     .Where(t => t.Namespace?.StartsWith("UIAutoBinding.", StringComparison.Ordinal) == true && t.Name.EndsWith("Binder", StringComparison.Ordinal)))
            binder.GetMethod("BindAll", BindingFlags.Public | BindingFlags.Static)!.Invoke(null, null);
        var gallery = Path.Combine(host.Application.DataFolder, Folder);
        var drawn = false;
        host.Draw = () =>
        {
            if (drawn) return;
            drawn = true;
            var components = TopLevel(assetsFolder);
            foreach (var (package, resource) in components)
                foreach (var (folder, scale) in Scales)
                    Draw(renderer, package, resource, scale, PicturePath(gallery, folder, package, resource));
            Log.Info($"gallery: {components.Count} components drawn into {gallery}");
        };
        return Background;
    }

    private static void Draw(RaylibRenderBackend renderer, string package, string resource, float scale, string path)
    {
        var root = new UiRoot { Scale = new Vector2(scale, scale) };
        var component = (UiComponent)UiPackage.CreateObject(package, resource)!;
        root.AddChild(component);
        var (width, height) = PictureSize(component.Width, component.Height, scale);
        var target = renderer.CreateRenderTarget(width, height);
        try
        {
            renderer.BeginRenderTarget(target, Background);
            root.Draw(renderer);
            renderer.EndRenderTarget();
            renderer.SaveRenderTarget(target, path);
        }
        finally
        {
            renderer.DestroyRenderTarget(target);
            root.Dispose();
        }
    }

    /// <summary>The package files that hold bindings; the title, loading and demo packages hold none.</summary>
    private static IEnumerable<string> PackageFiles(string assetsFolder) =>
        Directory.EnumerateFiles(Path.Combine(assetsFolder, "ui"), "*.json").Order(StringComparer.Ordinal)
            .Where(p => UiPackage.ReadFile(p).Components.Any(c => c.Binding != null));
}
