using Engine;

namespace Mono;

/// <summary>Named references a template carries to its parts and assets; a key listed twice keeps its first object.</summary>
public sealed class ReferenceCollector : Behaviour
{
    public List<ReferenceCollectorData> data = new();
    public bool isAssetBundle;

    private Dictionary<string, object?>? _map;

    public object? Get(string key)
    {
        _map ??= Build();
        return _map.GetValueOrDefault(key);
    }

    public T? Get<T>(string key) where T : class => Get(key) as T;

    /// <summary>Rebuilds the lookup from <see cref="data"/>, as after loading.</summary>
    public void Rebuild() => _map = Build();

    public override void OnCreate() => Rebuild();

    protected override Behaviour Clone()
    {
        var copy = (ReferenceCollector)base.Clone();
        copy.data = data.Select(d => new ReferenceCollectorData { key = d.key, gameObject = d.gameObject, isAssetBundle = d.isAssetBundle }).ToList();
        copy._map = null;
        return copy;
    }

    private Dictionary<string, object?> Build()
    {
        var map = new Dictionary<string, object?>(StringComparer.Ordinal);
        foreach (var entry in data)
        {
            map.TryAdd(entry.key, entry.gameObject);
        }
        return map;
    }
}
