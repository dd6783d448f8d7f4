/*
 * Keeps spare objects first in, first out for CObjectPool, whose Fetch checks Count before Dequeue
 * because taking from an empty queue throws.
 */
namespace Core;

/// <summary>The spare objects of one exact type inside <see cref="CObjectPool"/>.</summary>
public class ComponentQueue : CObject
{
    private readonly Queue<CObject> _queue = new();

    public ComponentQueue(string typeName)
    {
        TypeName = typeName;
    }

    public string TypeName { get; }

    public Queue<CObject> Queue => _queue;

    public int Count => _queue.Count;

    public void Enqueue(CObject obj) => _queue.Enqueue(obj);

    public CObject Dequeue() => _queue.Dequeue();

    public CObject Peek() => _queue.Peek();

    public override void Dispose()
    {
        // Each object leaves the queue before its own Dispose runs, so repeating this call does
        // not dispose it again.
        while (_queue.Count > 0)
        {
            _queue.Dequeue().Dispose();
        }
    }
}
