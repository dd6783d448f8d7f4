using BenchmarkDotNet.Attributes;
using Core;
using Engine;

namespace Benchmarks;

/// <summary>
/// Dispatcher frames with many pending timers: a steady frame in which nothing is due, and a frame in which a hundred
/// repeating timers fire and re-arm.
/// </summary>
[MemoryDiagnoser]
public class CoreTimerBenchmark
{
    private const int Repeating = 100;

    private FrameClock _clock = null!;
    private Entity _game = null!;
    private int _fired;

    [Params(10_000)]
    public int Pending;

    [GlobalSetup(Target = nameof(SteadyFrame))]
    public void Setup()
    {
        _clock = FrameClock.CreateFixedStep();
        FrameClock.Current = _clock;
        EventSystem.Instance.Dispose();
        _game = new BenchRoot().AddChild<Entity>();
        var timers = _game.AddComponent<TimerComponent>();
        for (var i = 0; i < Pending; i++)
        {
            // Due in ten years and more, so no benchmark frame reaches them however many frames run.
            timers.AddTimer(3650 * TimeHelper.OneDay + i, null);
        }
        EventSystem.Instance.Update();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _game.Dispose();
        EventSystem.Instance.Dispose();
    }

    [GlobalSetup(Target = nameof(FrameFiringRepeatingTimers))]
    public void SetupRepeating()
    {
        Setup();
        // Shorter than a frame, so each fires once in every frame.
        for (var i = 0; i < Repeating; i++)
        {
            TimerComponent.Instance.AddTimer(16, null, int.MaxValue, () => _fired++);
        }
    }

    [Benchmark]
    public void SteadyFrame()
    {
        _clock.BeginFrame();
        EventSystem.Instance.Update();
    }

    [Benchmark]
    public void FrameFiringRepeatingTimers()
    {
        _clock.BeginFrame();
        EventSystem.Instance.Update();
    }

    private sealed class BenchRoot : Entity
    {
        public BenchRoot()
        {
            domain = this;
        }
    }
}
