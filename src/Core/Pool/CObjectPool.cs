namespace Core;

/// <summary>The object pool of the process, keyed by exact run-time type.</summary>
public class CObjectPool : CObject
{
    private static CObjectPool? _instance;

    private readonly Dictionary<Type, ComponentQueue> _dictionary = new();

    public static CObjectPool Instance => _instance ??= new CObjectPool();

    /// <summary>The oldest spare object of exactly <paramref name="type"/>, or a new one made by its public parameterless constructor.</summary>
    public CObject Fetch(Type type)
    {
        if (_dictionary.TryGetValue(type, out var queue) && queue.Count > 0)
        {
            return queue.Dequeue();
        }
        return (CObject)Activator.CreateInstance(type)!;
    }

    public T Fetch<T>() where T : CObject => (T)Fetch(typeof(T));

    /// <summary>Keeps an object its owner has already disposed, under its exact run-time type.</summary>
    public void Recycle(CObject obj)
    {
        var type = obj.GetType();
        if (!_dictionary.TryGetValue(type, out var queue))
        {
            queue = new ComponentQueue(type.Name);
            _dictionary.Add(type, queue);
        }
        queue.Enqueue(obj);
    }

    public void Clear()
    {
        foreach (var queue in _dictionary.Values)
        {
            queue.Dispose();
        }
        _dictionary.Clear();
    }

    public override void Dispose()
    {
        Clear();
        if (_instance == this)
        {
            _instance = null;
        }
    }
}
