/*
 * Tests how objects are reused and shared: the generic Pool, the CObjectPool keyed by type, the
 * disposal of a ComponentQueue and the life of core singletons. Reuse is checked by object
 * identity, since a fresh object could look the same as a returned one. Each test gets its own
 * CoreWorld, disposed when it ends.
 */
using Core;
using Core.Tests.Entities;
using Core.Tests.Support;

namespace Core.Tests.Containers;

/// <summary>
/// Counts its constructor calls in a static field, so a test can tell whether Instance made a new
/// object. The count carries over between tests, so compare it with an earlier reading.
/// </summary>
internal sealed class Counted : Singleton<Counted>
{
    public static int Made;

    public Counted()
    {
        Made++;
    }
}

[Collection(CoreCollection.Name)]
public sealed class PoolTests : IDisposable
{
    private readonly CoreWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Pool_hands_out_the_oldest_spare_then_new_objects()
    {
        var pool = new Pool<List<int>>();
        var a = new List<int>();
        var b = new List<int>();
        pool.Recycle(a);
        pool.Recycle(b);
        // Spares come back in the order they were returned, a before b; once they run out, Fetch
        // makes a new object.
        Assert.Same(a, pool.Fetch());
        Assert.Same(b, pool.Fetch());
        var fresh = pool.Fetch();
        Assert.NotSame(a, fresh);
        Assert.NotSame(b, fresh);
        pool.Recycle(a);
        // Clear drops the spare just returned, so the next Fetch cannot give a back.
        pool.Clear();
        Assert.NotSame(a, pool.Fetch());
    }

    [Fact]
    public void CObjectPool_keys_spares_by_exact_type()
    {
        var pool = CObjectPool.Instance;
        var part = new Part();
        pool.Recycle(part);

        // The request for another type must leave the spare Part in the pool, where the next line
        // finds it.
        Assert.NotSame(part, pool.Fetch<Node>());
        Assert.Same(part, pool.Fetch(typeof(Part)));
        Assert.NotSame(part, pool.Fetch<Part>());
    }

    [Fact]
    public void CObjectPool_Dispose_gives_a_new_empty_pool()
    {
        var pool = CObjectPool.Instance;
        var list = ListComponent<int>.Create();
        // Puts the list into the old pool first; otherwise the last assertion would hold even if
        // the spares survived.
        list.Dispose();

        pool.Dispose();

        Assert.NotSame(pool, CObjectPool.Instance);
        Assert.NotSame(list, ListComponent<int>.Create());
    }

    [Fact]
    public void A_queue_disposes_what_it_holds_from_the_front()
    {
        var queue = new ComponentQueue("Holder");
        var first = ListComponentDisposeChildren<ListComponent<int>>.Create();
        var inner = ListComponent<int>.Create();
        first.List.Add(inner);
        queue.Enqueue(first);
        Assert.Equal(1, queue.Count);
        Assert.Same(first, queue.Peek());

        // Disposing the queue also disposes the holder in it, which is why the holder's own list
        // is empty afterwards.
        queue.Dispose();

        Assert.Equal(0, queue.Count);
        Assert.Empty(first.List);
        Assert.Equal("Holder", queue.TypeName);
    }

    [Fact]
    public void The_core_singleton_is_made_once_until_disposed()
    {
        // Starts from a state without an instance. The count is read only after this line, because
        // reaching Instance may itself make an object.
        Counted.Instance.Dispose();
        var made = Counted.Made;
        var first = Counted.Instance;
        Assert.Same(first, Counted.Instance);
        Assert.Equal(made + 1, Counted.Made);

        first.Dispose();
        Assert.NotSame(first, Counted.Instance);

        var replacement = new Counted();
        // Assigning Instance replaces the current singleton, and later reads return the assigned
        // object.
        Counted.Instance = replacement;
        Assert.Same(replacement, Counted.Instance);
    }

    [Fact]
    public void The_event_bus_is_a_core_singleton()
    {
        Assert.Same(EventManager.Instance, EventManager.Instance);
    }
}
