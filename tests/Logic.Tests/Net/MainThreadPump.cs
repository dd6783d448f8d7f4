using Core;
using Engine;

namespace Logic.Tests.Net;

/// <summary>
/// Stands in for the game's main thread: installs the engine's main-thread context on the test thread and runs the
/// work that network replies post to it until the awaited condition holds.
/// </summary>
internal sealed class MainThreadPump : IDisposable
{
    // About 20 s of waiting for replies at most, counted in waits so that the test reads no clock.
    private const int MaxWaits = 400;
    private static readonly TimeSpan Wait = TimeSpan.FromMilliseconds(50);

    private readonly SynchronizationContext? _previous = SynchronizationContext.Current;

    public MainThreadPump()
    {
        SynchronizationContext.SetSynchronizationContext(Context);
        ThreadId = Environment.CurrentManagedThreadId;
    }

    public MainThreadContext Context { get; } = new();

    public int ThreadId { get; }

    public void Until(Func<bool> condition)
    {
        var waits = 0;
        while (!condition())
        {
            if (++waits > MaxWaits) throw new TimeoutException("the awaited network work did not arrive");
            Context.WaitForWork(Wait);
            Context.RunPending();
        }
    }

    public T Run<T>(CTask<T> task)
    {
        Until(() => task.IsCompleted);
        return task.GetResult();
    }

    public void Run(CTask task)
    {
        Until(() => task.IsCompleted);
        task.GetResult();
    }

    public T Run<T>(Task<T> task)
    {
        Until(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previous);
}
