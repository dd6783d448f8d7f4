using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Core;

/// <summary>
/// The game's own awaitable task with a result. It behaves as <see cref="CTask"/> does, with one pool per
/// result type; a pooled task keeps its previous result until it is completed again.
/// </summary>
[AsyncMethodBuilder(typeof(AsyncTaskMethodBuilder<>))]
public sealed class CTask<T> : IAwaitable<CTask<T>, T>, IAwaiter<T>
{
    // The pool is also the lock object that guards it; there is one per result type.
    private static readonly Queue<CTask<T>> Queue = new();

    private Action? _continuation;
    private AwaiterStatus _awaiterStatus;
    private ExceptionDispatchInfo? _exception;
    private T _result = default!;

    // More than one attached awaiter means someone may still read the task after the first reader,
    // so such a task is never handed back to the pool.
    private int _awaiterCount;

    private CTask()
    {
    }

    /// <summary>Whether the task has completed, with or without a failure.</summary>
    public bool IsCompleted => _awaiterStatus != AwaiterStatus.Pending;

    /// <summary>The stored result, whatever the state; a reused task still reports its previous one.</summary>
    public T Result => _result;

    internal AwaiterStatus Status => _awaiterStatus;

    /// <summary>Hands out a pending task, the oldest pooled one when <paramref name="isPool"/> is set and the pool has one.</summary>
    public static CTask<T> Create(bool isPool = true)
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

        return new CTask<T>();
    }

    public CTask<T> GetAwaiter() => this;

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

    /// <summary>Rethrows the stored failure, or hands the task back to its pool and returns the result.</summary>
    /// <exception cref="InvalidOperationException">The task has not completed.</exception>
    public T GetResult()
    {
        if (_awaiterStatus == AwaiterStatus.Pending)
        {
            throw new InvalidOperationException("The task has not completed yet.");
        }

        _exception?.Throw();
        var result = _result;
        if (_awaiterCount <= 1)
        {
            Recycle();
        }

        return result;
    }

    /// <summary>Completes the task with a result and runs its continuations inside this call; a given exception is still rethrown to every reader.</summary>
    /// <exception cref="InvalidOperationException">The task has already completed.</exception>
    public void SetResult(T result, Exception? exception = null)
    {
        EnsurePending();
        var continuation = _continuation;
        _result = result;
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
            if (Queue.Count < CTask.PoolLimit && !Queue.Contains(this))
            {
                Queue.Enqueue(this);
            }
        }
    }
}
