using BenchmarkDotNet.Attributes;
using Core;
using Model;
using Tags;

namespace Benchmarks;

/// <summary>
/// A <c>UseTag</c> event offered to every living tag rule object (there is no index from tag to rule), and one tag's
/// whole life: view opened, used, disposed.
/// </summary>
[MemoryDiagnoser]
public class TagEventBenchmark
{
    private const int ExpBonusTag = 25;
    private const int ForgeTag = 89;

    private readonly List<TagEffectBase> _rules = [];
    private Views _views = null!;
    private Tag _target = null!;
    private CustomEventArgs _event = null!;
    private RoleInfo _role = null!;

    /// <summary>Tag rule objects alive on the table while the event is dispatched.</summary>
    [Params(10, 100)]
    public int LivingRules;

    [GlobalSetup]
    public void Setup()
    {
        ModelBenchmarkWorld.Start();
        _role = RoleEventListener.Instance!.RoleInfo!;
        _views = new Views();
        for (var i = 0; i < LivingRules; i++)
        {
            _rules.Add(TagEffects.Create(_views, null, new Tag(ExpBonusTag)));
        }
        _target = _rules[^1].tag;
        _event = new CustomEventArgs { args = [_target] };
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        foreach (var rule in _rules)
        {
            rule.Dispose();
        }
        _rules.Clear();
    }

    [Benchmark(Baseline = true)]
    public float DispatchUseTag()
    {
        // The target is already in force after the first call, so every later call measures the offer and the guard.
        EventManager.Instance.Dispatch(CustomEventType.UseTag, _event);
        return _role.expAdd;
    }

    [Benchmark]
    public float OpenUseDispose()
    {
        var tag = new Tag(ForgeTag);
        var rule = TagEffects.Create(_views, null, tag);
        EventManager.Instance.Dispatch(CustomEventType.UseTag, new CustomEventArgs { args = [tag] });
        rule.Dispose();
        return _role.expAdd;
    }

    private sealed class Views : Entity
    {
        public Views()
        {
            domain = this;
        }
    }
}
