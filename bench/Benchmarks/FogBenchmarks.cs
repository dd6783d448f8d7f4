using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Mono;

namespace Benchmarks;

/// <summary>
/// The fog of war on a 256 x 256 texture with 32 revealers: one pass on the worker with its hand-back, and the main
/// thread's frame while passes run on the thread pool back to back, against the same frame without fog.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class FogBenchmarks
{
    private const int Resolution = 256;
    private const int Revealers = 32;

    private HeadlessHost _host = null!;
    private FogOfWar _passFog = null!;
    private FogOfWar _frameFog = null!;
    private bool _tickFog;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _passFog = MakeFog("PassFog");
        // Passes of the first fog start only when the benchmark asks, and are uploaded at once.
        _passFog.paused = true;
        _passFog.refreshInterval = 0;
        _frameFog = MakeFog("FrameFog");
        _host.Scene.CreateObject("Ticker").AddBehaviour(new Ticker(this));
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _passFog.Shutdown();
        _frameFog.Shutdown();
        _host.Shutdown();
    }

    /// <summary>One pass computed off the main thread, waited for, and handed back to the texture.</summary>
    [Benchmark]
    public void OnePassOffTheMainThread()
    {
        _passFog.RequestPass();
        _passFog.WaitForPass(TimeSpan.FromMinutes(1));
        _passFog.Tick();
    }

    [Benchmark(Baseline = true)]
    public void FrameWithoutFog()
    {
        _tickFog = false;
        _host.RunFrame();
    }

    /// <summary>A frame whose fog tick blends, uploads the passes that finished and starts the next while they run.</summary>
    [Benchmark]
    public void FrameWhilePassesRun()
    {
        _tickFog = true;
        _host.RunFrame();
    }

    private FogOfWar MakeFog(string name)
    {
        var fog = new FogOfWar();
        fog.Init(_host.Scene.CreateObject(name).Transform, Resolution);
        var random = new Random(5);
        for (var i = 0; i < Revealers; i++)
        {
            var at = new Vector3((float)(random.NextDouble() - 0.5) * fog.worldSize.X, (float)(random.NextDouble() - 0.5) * fog.worldSize.Y, 0);
            fog.AddRevealer(new FogPointRevealer { position = at, radius = 40 + 80 * (float)random.NextDouble() });
        }
        return fog;
    }

    private sealed class Ticker(FogBenchmarks owner) : Behaviour
    {
        public override void OnUpdate()
        {
            if (owner._tickFog) owner._frameFog.Tick();
        }
    }
}
