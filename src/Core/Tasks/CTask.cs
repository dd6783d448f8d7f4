using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Core;

/// <summary>
/// The game's own awaitable task. Completing it runs the attached continuations at once, inside the
/// completing call; a task is its own awaiter, and a task whose result was read goes back to a pool.
/// </summary>
[AsyncMethodBuilder(typeof(AsyncTaskMethodBuilder))]
public sealed class CTask : IAwaitable<CTask>, IAwaiter
{
    /// <summary>Most finished tasks kept in the pool of one task type.</summary>
    public const int PoolLimit = 301;

    // The pool is also the lock object that guards it; it is the only locked structure of the runtime.
    private static readonly Queue<CTask> Queue = new();

    /// <summary>
    /// The task of every <c>async</c> method that finished without waiting: completed for ever, never pooled, so any
    /// number of readers may read it and a call that never waits takes nothing from the pool.
    /// </summary>
    internal static readonly CTask Completed = new() { _awaiterStatus = AwaiterStatus.Succeeded };

    private Action? _continuation;
    private AwaiterStatus _awaiterStatus;
    private ExceptionDispatchInfo? _exception;

    // More than one attached awaiter means someone may still read the task after the first reader,
    // so such a task is never handed back to the pool.
    private int _awaiterCount;

    private CTask()
    {
    }

    /// <summary>Whether the task has completed, with or without a failure.</summary>
    public bool IsCompleted => _awaiterStatus != AwaiterStatus.Pending;

    internal AwaiterStatus Status => _awaiterStatus;

    /// <summary>Hands out a pending task, the oldest pooled one when <paramref name="isPool"/> is set and the pool has one.</summary>
    public static CTask Create(bool isPool = true)
    {
        lock (Queue)
        {
            if (isPool && Queue.Count > 0)
            {
                var pooled = Queue.Dequeue();
                pooled._awaiterStatus = AwaiterStatus.Pending;
                return pooled;
            }
        }

        return new CTask();
    }

    public CTask GetAwaiter() => this;

    /// <summary>Attaches a continuation to a pending task, or runs it at once when the task has completed.</summary>
    public void OnCompleted(Action continuation)
    {
        if (_awaiterStatus == AwaiterStatus.Pending)
        {
            if (continuation is null)
            {
                return;
            }

            _continuation = _continuation is null ? continuation : (Action)Delegate.Combine(_continuation, continuation);
            _awaiterCount++;
            return;
        }

        continuation?.Invoke();
    }

    /// <summary>Rethrows the stored failure, or hands the task back to its pool.</summary>
    /// <exception cref="InvalidOperationException">The task has not completed.</exception>
    public void GetResult()
    {
        if (_awaiterStatus == AwaiterStatus.Pending)
        {
            throw new InvalidOperationException("The task has not completed yet.");
        }

        _exception?.Throw();
        if (_awaiterCount > 1 || ReferenceEquals(this, Completed))
        {
            return;
        }

        Recycle();
    }

    /// <summary>Completes the task and runs its continuations inside this call.</summary>
    public void SetResult() => SetResult(null);

    /// <summary>Completes the task as succeeded; a given exception is still rethrown to every reader.</summary>
    /// <exception cref="InvalidOperationException">The task has already completed.</exception>
    public void SetResult(Exception? exception)
    {
        EnsurePending();
        var continuation = _continuation;
        _exception = exception is null ? null : ExceptionDispatchInfo.Capture(exception);
        _awaiterStatus = AwaiterStatus.Succeeded;
        continuation?.Invoke();
    }

    /// <summary>Fails the task, logs the failure and runs its continuations inside this call; every reader gets the same exception.</summary>
    /// <exception cref="InvalidOperationException">The task has already completed.</exception>
    public void SetException(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        EnsurePending();
        var continuation = _continuation;
        _awaiterStatus = AwaiterStatus.Faulted;
        _exception = ExceptionDispatchInfo.Capture(exception);
        LogHelper.Error(exception);
        continuation?.Invoke();
    }

    private void EnsurePending()
    {
        if (_awaiterStatus != AwaiterStatus.Pending)
        {
            throw new InvalidOperationException("The task has already completed.");
        }
    }

    private void Recycle()
    {
        _continuation = null;
        _exception = null;
        _awaiterCount = 0;
        _awaiterStatus = AwaiterStatus.Pending;
        lock (Queue)
        {
            if (Queue.Count < PoolLimit && !Queue.Contains(this))
            {
                Queue.Enqueue(this);
            }
        }
    }
}
