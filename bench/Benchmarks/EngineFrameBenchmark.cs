using BenchmarkDotNet.Attributes;
using Engine;

namespace Benchmarks;

/// <summary>One headless frame with many behaviours: the host's own cost per frame, before any game code or drawing.</summary>
[MemoryDiagnoser]
public class EngineFrameBenchmark
{
    private HeadlessHost _host = null!;

    [Params(100, 2000)]
    public int Behaviours;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        for (var i = 0; i < Behaviours; i++)
        {
            var parent = i % 10 == 0 ? null : _host.Scene.Roots[^1].Transform;
            _host.Scene.CreateObject("object " + i, parent).AddBehaviour<Ticker>();
        }
        _host.RunFrame();
    }

    [Benchmark]
    public void RunFrame() => _host.RunFrame();

    private sealed class Ticker : Behaviour
    {
        public int Ticks;

        public override void OnUpdate() => Ticks++;

        public override void OnLateUpdate() => Ticks--;
    }
}
