using System.Reflection;
using BenchmarkDotNet.Attributes;
using Engine;
using Ui;

namespace Benchmarks;

/// <summary>
/// The largest bound component of the shipped packages (by elements built, nested ones included): building it from its
/// package through its binding, against showing again an instance that was built once and parked off the root.
/// </summary>
[MemoryDiagnoser]
public class UiBindingBenchmarks
{
    private FontSystem _fonts = null!;
    private UiRoot _root = null!;
    private UiComponent _parked = null!;
    private string _package = "";
    private string _resource = "";

    /// <summary>"Package/Resource" of the component with the most elements.</summary>
    [ParamsSource(nameof(Largest))]
    public string Component { get; set; } = "";

    public static IEnumerable<string> Largest()
    {
        LoadPackages();
        var best = ("", 0);
        foreach (var package in UiPackage.Packages.OrderBy(p => p.Name, StringComparer.Ordinal))
        {
            foreach (var item in package.Items.Where(i => i.Description?.Binding != null))
            {
                var built = (UiComponent)package.CreateObject(item.Name)!;
                var count = UiTreeBenchmarks.ElementCount(built);
                built.Dispose();
                if (count > best.Item2) best = ($"{package.Name}/{item.Name}", count);
            }
        }
        yield return best.Item1;
    }

    [GlobalSetup]
    public void Setup()
    {
        _fonts = BenchAssets.Fonts();
        UiSettings.TextMetrics = new RecordingRenderBackend(_fonts).Text;
        LoadPackages();
        _package = Component[..Component.IndexOf('/')];
        _resource = Component[(Component.IndexOf('/') + 1)..];
        _root = new UiRoot();
        _parked = (UiComponent)UiPackage.CreateObject(_package, _resource)!;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _parked.Dispose();
        _fonts.Dispose();
    }

    [Benchmark(Baseline = true)]
    public int BuildFromPackage()
    {
        var built = (UiComponent)UiPackage.CreateObject(_package, _resource)!;
        _root.AddChild(built);
        var count = built.ChildCount;
        built.Dispose();
        return count;
    }

    [Benchmark]
    public int ShowParked()
    {
        _root.AddChild(_parked);
        var count = _parked.ChildCount;
        _root.RemoveChild(_parked);
        return count;
    }

    /// <summary>Loads every package of assets/ui and registers every binder's classes, as the game does at start-up.</summary>
    private static void LoadPackages()
    {
        foreach (var path in Directory.EnumerateFiles(Path.Combine(BenchAssets.Folder, "ui"), "*.json").Order(StringComparer.Ordinal))
            UiPackage.AddPackage(path);
        foreach (var binder in typeof(Mono.UIManager).Assembly.GetTypes().Where(t => t.Namespace?.StartsWith("UIAutoBinding.", StringComparison.Ordinal) == true && t.Name.EndsWith("Binder", StringComparison.Ordinal)))
            binder.GetMethod("BindAll", BindingFlags.Public | BindingFlags.Static)!.Invoke(null, null);
    }
}
