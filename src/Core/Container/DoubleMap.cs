/*
 * Keeps each pair in two dictionaries, one per direction, so a search from either side is a hash
 * lookup. Add writes to both or to neither, and a removal uses the partner found in one to delete
 * from the other, which keeps them mirrored. Null arguments are ignored, or answered with default
 * or false.
 */
namespace Core;

/// <summary>A one-to-one map searchable from either side; pairs that would repeat a key or a value are refused.</summary>
public class DoubleMap<K, V> where K : notnull where V : notnull
{
    private readonly Dictionary<K, V> _kv;
    private readonly Dictionary<V, K> _vk;

    public DoubleMap()
    {
        _kv = new Dictionary<K, V>();
        _vk = new Dictionary<V, K>();
    }

    public DoubleMap(int capacity)
    {
        _kv = new Dictionary<K, V>(capacity);
        _vk = new Dictionary<V, K>(capacity);
    }

    public void ForEach(Action<K, V>? action)
    {
        if (action == null)
        {
            return;
        }
        // An action that adds a pair to this map makes the enumeration throw.
        foreach (var pair in _kv)
        {
            action(pair.Key, pair.Value);
        }
    }

    /// <summary>
    /// A new list on each read, so the map may be changed while a caller loops over it.
    /// </summary>
    public List<K> Keys => new(_kv.Keys);

    public List<V> Values => new(_vk.Keys);

    public void Add(K? key, V? value)
    {
        // Both sides are checked before either is written. After Add(1, "a"), Add(1, "b") and
        // Add(2, "a") silently change nothing.
        if (key is null || value is null || _kv.ContainsKey(key) || _vk.ContainsKey(value))
        {
            return;
        }
        _kv.Add(key, value);
        _vk.Add(value, key);
    }

    /// <summary>
    /// With int values a miss gives 0, the same as a stored 0; ContainsKey tells them apart.
    /// </summary>
    public V? GetValueByKey(K? key) => key is not null && _kv.TryGetValue(key, out var value) ? value : default;

    public K? GetKeyByValue(V? value) => value is not null && _vk.TryGetValue(value, out var key) ? key : default;

    public void RemoveByKey(K? key)
    {
        if (key is not null && _kv.Remove(key, out var value))
        {
            _vk.Remove(value);
        }
    }

    public void RemoveByValue(V? value)
    {
        if (value is not null && _vk.Remove(value, out var key))
        {
            _kv.Remove(key);
        }
    }

    public void Clear()
    {
        _kv.Clear();
        _vk.Clear();
    }

    public bool ContainsKey(K? key) => key is not null && _kv.ContainsKey(key);

    public bool ContainsValue(V? value) => value is not null && _vk.ContainsKey(value);

    /// <summary>Whether the key is a key and the value a value of the map; not whether they form one pair.</summary>
    public bool Contains(K? key, V? value) => ContainsKey(key) && ContainsValue(value);
}
