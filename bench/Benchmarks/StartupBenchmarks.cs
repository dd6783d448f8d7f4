using BenchmarkDotNet.Attributes;
using Core;
using Engine;
using Mono;

namespace Benchmarks;

/// <summary>
/// The asset layer's start-up work: loading and unloading the configuration bundle (31 table files) through the bundle
/// manager's reference counts, taking and releasing a free key of the keyed lock, and a frame of the main-thread queue.
/// </summary>
[MemoryDiagnoser]
public class StartupBenchmarks
{
    private BundleManager _bundles = null!;
    private LockComponent _locks = null!;
    private MainThreadDispatcher _dispatcher = null!;
    private HeadlessHost _host = null!;
    private Action _count = null!;
    private int _ran;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        AssetStore.Current = new AssetStore(_host.Application.AssetsFolder);
        var root = new BenchRoot();
        root.AddComponent<TimerComponent>();
        _locks = root.AddComponent<LockComponent>();
        _bundles = root.AddComponent<BundleManager>();
        _dispatcher = MainThreadDispatcher.Instance;
        _count = Count;
        _host.RunFrame();
    }

    [Benchmark]
    public int LoadAndUnloadConfigBundle()
    {
        _bundles.LoadBundle("config");
        var count = _bundles.GetAssets("config").Count;
        _bundles.UnloadBundle("config");
        return count;
    }

    [Benchmark]
    public long WaitAndReleaseFreeKey()
    {
        using var handle = _locks.Wait(42).GetResult();
        return handle.level;
    }

    [Benchmark]
    public int DispatcherFrameOf100Actions()
    {
        _ran = 0;
        for (var i = 0; i < 100; i++)
        {
            _dispatcher.Enqueue(_count);
        }
        _dispatcher.OnUpdate();
        return _ran;
    }

    private void Count() => _ran++;

    private sealed class BenchRoot : Entity
    {
        public BenchRoot()
        {
            domain = this;
            InstanceID = IdGenerater.GenerateId();
            IsRegister = true;
        }
    }
}
