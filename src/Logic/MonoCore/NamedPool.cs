namespace Mono;

/// <summary>
/// Recycled objects by name, each name its own queue, as the asset and scene-object pools keep them. There is no upper
/// size: every recycled object is kept until <see cref="Clear"/>.
/// </summary>
public abstract class NamedPool<T> where T : class
{
    private readonly Dictionary<long, NamedQueue<T>> _pools = new();

    /// <summary>Pooled objects of a name.</summary>
    public int CountOf(string name) => QueueOf(name)?.Count ?? 0;

    /// <summary>Empties every queue, destroying what was still pooled.</summary>
    public void Clear()
    {
        foreach (var queue in _pools.Values)
        {
            queue.Clear();
        }
        _pools.Clear();
    }

    protected void Enqueue(string name, T item)
    {
        var key = NameKey.Of(name);
        if (!_pools.TryGetValue(key, out var queue))
        {
            queue = new NamedQueue<T>(name);
            _pools.Add(key, queue);
        }
        queue.Enqueue(item);
    }

    protected NamedQueue<T>? QueueOf(string name) => _pools.TryGetValue(NameKey.Of(name), out var queue) ? queue : null;
}
