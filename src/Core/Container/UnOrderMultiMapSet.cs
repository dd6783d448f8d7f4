namespace Core;

/// <summary>A hash map from a key to the set of its values.</summary>
public class UnOrderMultiMapSet<T, K> where T : notnull
{
    private readonly Dictionary<T, HashSet<K>> _dictionary = new();

    /// <summary>The key's own set, or a new empty set that is not stored for a missing key.</summary>
    public HashSet<K> this[T t] => _dictionary.TryGetValue(t, out var set) ? set : new HashSet<K>();

    public Dictionary<T, HashSet<K>> GetDictionary() => _dictionary;

    public void Add(T t, K k)
    {
        if (!_dictionary.TryGetValue(t, out var set))
        {
            set = new HashSet<K>();
            _dictionary.Add(t, set);
        }
        set.Add(k);
    }

    public bool Remove(T t, K k)
    {
        if (!_dictionary.TryGetValue(t, out var set) || !set.Remove(k))
        {
            return false;
        }
        if (set.Count == 0)
        {
            _dictionary.Remove(t);
        }
        return true;
    }

    public bool Contains(T t, K k) => _dictionary.TryGetValue(t, out var set) && set.Contains(k);

    /// <summary>The number of values under all keys together.</summary>
    public int Count
    {
        get
        {
            var count = 0;
            foreach (var set in _dictionary.Values)
            {
                count += set.Count;
            }
            return count;
        }
    }
}
