namespace Engine;

/// <summary>
/// Work the game hands to a worker thread (reading and decoding files). Started on the main thread, its result is
/// handed back there as posted work and the task completes when that runs. A host on a fixed-step clock waits, before
/// each frame, until every piece of work started has handed its result back, so a frame number shows the same moment
/// however fast the worker threads are; the real-time game never waits.
/// </summary>
public static class BackgroundWork
{
    /// <summary>
    /// The longest a fixed-step frame waits for work to come back before it runs without it and says so in the log: a
    /// read of the game's own files takes a tiny share of this on the busiest machine.
    /// </summary>
    public static readonly TimeSpan FixedStepWaitLimit = TimeSpan.FromMinutes(1);

    private static readonly object Gate = new();
    private static int _running;

    /// <summary>Pieces of work started and not yet handed back.</summary>
    public static int Running
    {
        get
        {
            lock (Gate) return _running;
        }
    }

    /// <summary>Runs <paramref name="work"/> on a worker thread; its result reaches the caller's main-thread context as posted work.</summary>
    public static Task<T> Run<T>(Func<T> work, CancellationToken cancellation = default)
    {
        ArgumentNullException.ThrowIfNull(work);
        var context = SynchronizationContext.Current;
        var done = new TaskCompletionSource<T>();
        lock (Gate) _running++;
        ThreadPool.UnsafeQueueUserWorkItem(_ =>
        {
            Action complete;
            try
            {
                cancellation.ThrowIfCancellationRequested();
                var result = work();
                complete = () => done.SetResult(result);
            }
            catch (OperationCanceledException) when (cancellation.IsCancellationRequested)
            {
                complete = () => done.SetCanceled(cancellation);
            }
            catch (Exception e)
            {
                complete = () => done.SetException(e);
            }
            try
            {
                if (context != null) context.Post(static c => ((Action)c!)(), complete);
                else complete();
            }
            finally
            {
                // Only once the result is queued on the main thread does the work count as back.
                lock (Gate)
                {
                    _running--;
                    Monitor.PulseAll(Gate);
                }
            }
        }, null);
        return done.Task;
    }

    /// <summary>Blocks until every piece of work started has handed its result back, or <paramref name="limit"/> has passed; returns whether all is back.</summary>
    public static bool WaitUntilBack(TimeSpan limit)
    {
        var start = FrameClock.Timestamp();
        lock (Gate)
        {
            while (_running > 0)
            {
                var left = limit.TotalMilliseconds - FrameClock.MillisecondsSince(start);
                if (left <= 0) return false;
                Monitor.Wait(Gate, TimeSpan.FromMilliseconds(left));
            }
            return true;
        }
    }
}
