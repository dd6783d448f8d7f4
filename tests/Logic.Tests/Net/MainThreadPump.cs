using Core;
using Engine;
using Engine.Tests;

namespace Logic.Tests.Net;

/// <summary>
/// Stands in for the game's main thread: installs the engine's main-thread context on the test thread and runs the
/// work that network replies post to it until the awaited condition holds.
/// </summary>
internal sealed class MainThreadPump : IDisposable
{
    // Some conditions change on other threads without posting here, so the pump also looks again after each short
    // wait; it gives up only after the hang guard's worth of waits, counted so that the test reads no clock.
    private static readonly TimeSpan Wait = TimeSpan.FromMilliseconds(50);
    private static readonly int MaxWaits = (int)(HangGuard.Limit / Wait);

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
