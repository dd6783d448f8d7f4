/*
 * Each benchmark returns the sum of the drawn IDs, which keeps the draws from being optimized
 * away. One operation is the whole loop, so divide a reported time by 100,000 for the cost of a
 * draw.
 */
using BenchmarkDotNet.Attributes;
using Mono;
using Model;

namespace Benchmarks;

/// <summary>100,000 weighted draws from the card pools of the shipped tables, with a role of the run current.</summary>
[MemoryDiagnoser]
public class ModelDrawBenchmarks
{
    private const int Draws = 100_000;

    [GlobalSetup]
    public void Setup() => ModelBenchmarkWorld.Start();

    [Benchmark(Baseline = true)]
    public int PickCardConfig()
    {
        var sum = 0;
        for (var i = 0; i < Draws; i++)
        {
            // A null draw would throw here, so the tables must hold a weapon row that can be drawn
            // at level argument 1.
            sum += WeightedPool.PickCardConfig(CardType.Weapon, 1)!.ID;
        }
        return sum;
    }

    [Benchmark]
    public int DrawCardConfig()
    {
        var sum = 0;
        for (var i = 0; i < Draws; i++)
        {
            sum += WeightedPool.DrawCardConfig(1)!.ID;
        }
        return sum;
    }

    [Benchmark]
    public int PickGlobalEvent()
    {
        var sum = 0;
        for (var i = 0; i < Draws; i++)
        {
            sum += GlobalEventPool.PickGlobalEvent()!.ID;
        }
        return sum;
    }
}
