using BenchmarkDotNet.Attributes;
using Mono;
using Model;

namespace Benchmarks;

/// <summary>10,000 card creations from shipped rows: a weapon that rolls two or three tags, and an enemy set up with its tags.</summary>
[MemoryDiagnoser]
public class ModelCardBenchmarks
{
    private const int Cards = 10_000;

    private CardConfig _weapon = null!;
    private CardConfig _enemy = null!;

    [GlobalSetup]
    public void Setup()
    {
        var tables = ModelBenchmarkWorld.Start();
        _weapon = tables.GetConfig<CardConfig>(703)!;
        _enemy = tables.GetConfig<CardConfig>(1304)!;
    }

    [Benchmark(Baseline = true)]
    public int CreateWeapons()
    {
        var tags = 0;
        for (var i = 0; i < Cards; i++)
        {
            tags += new Card(_weapon).tags.Count;
        }
        return tags;
    }

    [Benchmark]
    public int CreateEnemies()
    {
        var hp = 0;
        for (var i = 0; i < Cards; i++)
        {
            var card = new Card(_enemy);
            card.InitEnemy(1, 40, 7, 1, Card.EnemyKindMaybeHuman);
            hp += card.maxHp;
        }
        return hp;
    }
}
