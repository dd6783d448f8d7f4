namespace Core;

/// <summary>
/// Waits for several tasks at once. Every task passed in is consumed: its result is read (and the task
/// pooled), so the caller must not read it again. A failed task counts as arrived; the first failure that
/// arrives before the combinator completes is rethrown from the combinator's task, and any other failure is
/// reported through <see cref="MainThreadSynchronizationContext.ReportUnhandled"/>.
/// </summary>
public static partial class CTaskHelper
{
    /// <summary>Completes when the first task completes: false for no tasks, true otherwise.</summary>
    public static CTask<bool> WaitAny(CTask[] tasks) => WaitFor(tasks, all: false);

    /// <summary>Completes when the first task completes: false for no tasks, true otherwise; results are dropped.</summary>
    public static CTask<bool> WaitAny<T>(CTask<T>[] tasks) => WaitFor(tasks, all: false);

    /// <summary>Completes when every task has completed: false for no tasks, true otherwise.</summary>
    public static CTask<bool> WaitAll(CTask[] tasks) => WaitFor(tasks, all: true);

    /// <summary>Completes when every task has completed: false for no tasks, true otherwise; results are dropped.</summary>
    public static CTask<bool> WaitAll<T>(CTask<T>[] tasks) => WaitFor(tasks, all: true);

    /// <summary>Completes when every task in the list has completed: false for an empty list, true otherwise.</summary>
    public static CTask<bool> WaitAll(List<CTask> tasks) => WaitFor(tasks, all: true);

    /// <summary>Completes when every task in the list has completed: false for an empty list, true otherwise; results are dropped.</summary>
    public static CTask<bool> WaitAll<T>(List<CTask<T>> tasks) => WaitFor(tasks, all: true);

    // The combinator's own arrival is the last one the barrier counts, after one task or after all of them.
    private static async CTask<bool> WaitFor(IReadOnlyList<CTask> tasks, bool all)
    {
        if (tasks.Count == 0)
        {
            return false;
        }

        var blocker = new CoroutineBlocker((all ? tasks.Count : 1) + 1);
        for (var i = 0; i < tasks.Count; i++)
        {
            Watch(tasks[i], blocker);
        }

        await blocker.WaitAsync();
        blocker.ThrowFailure();
        return true;
    }

    private static async CTask<bool> WaitFor<T>(IReadOnlyList<CTask<T>> tasks, bool all)
    {
        if (tasks.Count == 0)
        {
            return false;
        }

        var blocker = new CoroutineBlocker((all ? tasks.Count : 1) + 1);
        for (var i = 0; i < tasks.Count; i++)
        {
            Watch(tasks[i], blocker);
        }

        await blocker.WaitAsync();
        blocker.ThrowFailure();
        return true;
    }

    // Fire-and-forget on purpose: each watcher lives only inside the completion of its task. It catches
    // everything, so a failed task still arrives at the barrier and nothing escapes to the platform.
    private static async void Watch(CTask task, CoroutineBlocker blocker)
    {
        try
        {
            await task;
        }
        catch (Exception e)
        {
            blocker.RecordFailure(e);
        }

        try
        {
            await blocker.WaitAsync();
        }
        catch (Exception e)
        {
            MainThreadSynchronizationContext.ReportUnhandled(e);
        }
    }

    private static async void Watch<T>(CTask<T> task, CoroutineBlocker blocker)
    {
        try
        {
            await task;
        }
        catch (Exception e)
        {
            blocker.RecordFailure(e);
        }

        try
        {
            await blocker.WaitAsync();
        }
        catch (Exception e)
        {
            MainThreadSynchronizationContext.ReportUnhandled(e);
        }
    }
}
