namespace Mono;

/// <summary>Revealers of one type kept for reuse, a queue per type; main thread only.</summary>
public sealed class FogRevealerPool<T> : IFogRevealerPool where T : FogRevealer, new()
{
    private static FogRevealerPool<T>? _shared;
    private readonly Queue<T> _queue = new();

    /// <summary>Every pool made, so that all can be emptied at once.</summary>
    public static List<IFogRevealerPool> All => FogRevealerPools.All;

    public static FogRevealerPool<T> Shared => _shared ??= Create();

    public int Count => _queue.Count;

    public T Fetch()
    {
        var revealer = _queue.Count > 0 ? _queue.Dequeue() : new T();
        revealer.Reset();
        revealer.pool = this;
        return revealer;
    }

    public void Recycle(FogRevealer revealer)
    {
        if (revealer is T typed && revealer.pool == this && !_queue.Contains(typed)) _queue.Enqueue(typed);
    }

    public void Clear() => _queue.Clear();

    private static FogRevealerPool<T> Create()
    {
        var pool = new FogRevealerPool<T>();
        FogRevealerPools.All.Add(pool);
        return pool;
    }
}
