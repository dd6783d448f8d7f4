namespace Core;

/// <summary>A first-in first-out store of spare objects of one type; recycled objects are taken as they are.</summary>
public class Pool<T> where T : class, new()
{
    private readonly Queue<T> _pool = new();

    public T Fetch() => _pool.Count > 0 ? _pool.Dequeue() : new T();

    public void Recycle(T t) => _pool.Enqueue(t);

    public void Clear() => _pool.Clear();
}
