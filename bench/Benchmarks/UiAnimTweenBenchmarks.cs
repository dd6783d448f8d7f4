/*
 * Fills one engine with endless tweens, numbers at even indexes and vectors at odd ones, then
 * measures advancing them all by a sixtieth of a second.
 */
using BenchmarkDotNet.Attributes;
using Ui;

namespace Benchmarks;

/// <summary>One frame of 500 looping tweens of mixed kinds: time and bytes allocated per frame.</summary>
[MemoryDiagnoser]
public class UiAnimTweenBenchmarks
{
    private const int TweenCount = 500;
    private readonly TweenEngine _engine = new();
    private readonly float[] _numbers = new float[TweenCount];
    private readonly System.Numerics.Vector2[] _vectors = new System.Numerics.Vector2[TweenCount];

    [GlobalSetup]
    public void Setup()
    {
        var eases = Enum.GetValues<Ease>();
        for (var i = 0; i < TweenCount; i++)
        {
            // The lambdas need a per-iteration copy: capturing i itself would make them all write
            // to index 500, past the arrays' end.
            var k = i;
            if (i % 2 == 0)
                _engine.Number(_numbers, $"n{i}", 0, 100, 1f + i % 7 * 0.1f, v => _numbers[k] = v).WithEase(eases[i % eases.Length]).Repeating(-1, yoyo: true);
            else
                _engine.Vector(_vectors, $"v{i}", default, new System.Numerics.Vector2(50, 80), 0.8f, v => _vectors[k] = v).WithEase(eases[i % eases.Length]).Repeating(-1);
        }
    }

    [Benchmark]
    public void Frame() => _engine.Update(1f / 60f);
}
