using BenchmarkDotNet.Attributes;
using Core;
using Engine;
using Mono;
using Ui;

namespace Benchmarks;

/// <summary>
/// Opening a screen through the UI manager and closing it again, a thousand times: with its component taken from the
/// pool each time (the game's way), against building the component afresh each time (the pool emptied after every close).
/// </summary>
[MemoryDiagnoser]
public class PanelPoolBenchmarks
{
    public const int Opens = 1000;

    private HeadlessHost _host = null!;
    private FontSystem _fonts = null!;
    private Entity _game = null!;
    private UIManager _manager = null!;
    private static readonly UIResourceAttribute Resource = new(BenchScreen.Package, BenchScreen.ComponentName);

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _fonts = BenchAssets.Fonts();
        UiSettings.TextMetrics = new RecordingRenderBackend(_fonts).Text;
        EventSystem.Instance.Dispose();
        EventSystem.RegisterModule(typeof(UIManager).Assembly, "Mono.dll", "Bootstrap.dll");
        _ = new UiRoot();
        _game = new BenchRoot().AddChild<Entity>();
        _manager = _game.AddComponent<UIManager>();
        _manager.PackageFolder = Path.Combine(BenchAssets.Folder, "ui");
        _manager.AddPackage(BenchScreen.Package);
        OpenAndClose();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _game.Dispose();
        EventSystem.Instance.Dispose();
        _fonts.Dispose();
        _host.Shutdown();
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Opens)]
    public int OpenAndCloseBuildingEachTime()
    {
        var children = 0;
        for (var i = 0; i < Opens; i++)
        {
            children += OpenAndClose();
            _manager.CreateComponent(Resource)!.Dispose();
        }
        return children;
    }

    [Benchmark(OperationsPerInvoke = Opens)]
    public int OpenAndCloseFromThePool()
    {
        var children = 0;
        for (var i = 0; i < Opens; i++)
        {
            children += OpenAndClose();
        }
        return children;
    }

    // Everything it awaits is ready (package added, component parked, the base open), so the task completes at once.
    private int OpenAndClose()
    {
        var screen = _manager.OpenPanelAsync<BenchScreen>(_game, addToRoot: true, fromPool: true).GetResult()!;
        var children = screen.Component!.ChildCount;
        screen.Close();
        return children;
    }

    [UIResource(Package, ComponentName)]
    public sealed class BenchScreen : UIPanel
    {
        public const string Package = "MainPkg";
        public const string ComponentName = "Setting";
    }

    private sealed class BenchRoot : Entity
    {
        public BenchRoot()
        {
            domain = this;
        }
    }
}
