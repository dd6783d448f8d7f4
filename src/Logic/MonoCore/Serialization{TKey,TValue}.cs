namespace Mono;

/// <summary>
/// Wraps a map as two lists of keys and values for a writer of public fields; after reading, the map is built from the
/// first n pairs, n being the shorter list's length.
/// </summary>
public sealed class Serialization<TKey, TValue> where TKey : notnull
{
    public List<TKey> keys = new();
    public List<TValue> values = new();

    private Dictionary<TKey, TValue> _target = new();

    public Serialization()
    {
    }

    public Serialization(Dictionary<TKey, TValue> target) => _target = target;

    public Dictionary<TKey, TValue> ToDictionary() => _target;

    public void OnBeforeSerialize()
    {
        keys = new List<TKey>(_target.Keys);
        values = new List<TValue>(_target.Values);
    }

    public void OnAfterDeserialize()
    {
        var count = Math.Min(keys.Count, values.Count);
        _target = new Dictionary<TKey, TValue>(count);
        for (var i = 0; i < count; i++)
        {
            _target[keys[i]] = values[i];
        }
    }
}
