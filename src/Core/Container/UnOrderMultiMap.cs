namespace Core;

/// <summary>A hash map from a key to the list of its values, in the order added.</summary>
public class UnOrderMultiMap<T, K> : Dictionary<T, List<K>> where T : notnull
{
    public void Add(T t, K k)
    {
        if (!TryGetValue(t, out var list))
        {
            list = new List<K>();
            base.Add(t, list);
        }
        list.Add(k);
    }

    public bool Remove(T t, K k)
    {
        if (!TryGetValue(t, out var list) || !list.Remove(k))
        {
            return false;
        }
        if (list.Count == 0)
        {
            Remove(t);
        }
        return true;
    }

    public K[] GetAll(T t) => TryGetValue(t, out var list) ? list.ToArray() : [];

    /// <summary>The key's own list (not a copy), or null for a missing key.</summary>
    public new List<K>? this[T t] => TryGetValue(t, out var list) ? list : null;

    public K? GetOne(T t) => TryGetValue(t, out var list) && list.Count > 0 ? list[0] : default;

    public bool Contains(T t, K k) => TryGetValue(t, out var list) && list.Contains(k);
}
