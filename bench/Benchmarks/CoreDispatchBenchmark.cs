/*
 * Measures what the event system spends calling one trivial method on many entities. Setup clears
 * the shared dispatcher, then hangs the entities under one parent, so disposing that parent in
 * cleanup is enough to release them.
 */
using BenchmarkDotNet.Attributes;
using Core;
using Engine;

namespace Benchmarks;

/// <summary>One update pass of the lifecycle dispatcher over entities that each have a marked Update method.</summary>
[MemoryDiagnoser]
public class CoreDispatchBenchmark
{
    private Entity _parent = null!;

    [Params(10_000)]
    public int Entities;

    [GlobalSetup]
    public void Setup()
    {
        FrameClock.Current = FrameClock.CreateFixedStep();
        EventSystem.Instance.Dispose();
        _parent = new BenchRoot().AddChild<Entity>();
        for (var i = 0; i < Entities; i++)
        {
            _parent.AddChild<Updating>();
        }
        // Runs one pass unmeasured, so work done just once for newly added entities stays out of
        // the figures.
        EventSystem.Instance.Update();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _parent.Dispose();
        EventSystem.Instance.Dispose();
    }

    [Benchmark]
    public void UpdatePass() => EventSystem.Instance.Update();

    /// <summary>
    /// The entities mark no late-update method, so this adds the cost of a late pass that has none
    /// of them to call.
    /// </summary>
    [Benchmark]
    public void FrameWithLateUpdate()
    {
        EventSystem.Instance.Update();
        EventSystem.Instance.LateUpdate();
    }

    private sealed class BenchRoot : Entity
    {
        public BenchRoot()
        {
            domain = this;
        }
    }

    public sealed class Updating : Entity
    {
        public int Frames;

        [CustomMethod(CustomMethodType.Update)]
        public void Update() => Frames++;
    }
}
