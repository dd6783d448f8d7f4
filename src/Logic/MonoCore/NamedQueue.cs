/*
 * Wraps a first-in, first-out queue with a name and a way to tear down whatever is left in it.
 */
using Engine;
using Ui;

namespace Mono;

/// <summary>The pooled objects of one name, oldest first. <see cref="Clear"/> destroys what is still queued.</summary>
public sealed class NamedQueue<T>(string typeName) where T : class
{
    public readonly string typeName = typeName;
    public readonly Queue<T> queue = new();

    public int Count => queue.Count;

    public void Enqueue(T item) => queue.Enqueue(item);

    /// <summary>
    /// Throws InvalidOperationException on an empty queue, as Peek does, so check Count first.
    /// </summary>
    public T Dequeue() => queue.Dequeue();

    public T Peek() => queue.Peek();

    public void Clear()
    {
        while (queue.Count > 0)
        {
            // The item leaves the queue before it is torn down, and the first matching case wins;
            // an item matching none is simply dropped.
            switch (queue.Dequeue())
            {
                case SceneObject sceneObject:
                    sceneObject.Destroy();
                    break;
                case UiObject uiObject:
                    uiObject.Dispose();
                    break;
                case IDisposable disposable:
                    disposable.Dispose();
                    break;
            }
        }
    }
}
