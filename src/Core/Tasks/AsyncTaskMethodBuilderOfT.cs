using System.Runtime.CompilerServices;

namespace Core;

/// <summary>
/// Drives an <c>async</c> method that returns <see cref="CTask{T}"/>: the body starts inside the call, resumes
/// inside the completion of whatever it waits for, and completes the method's pooled task with its result.
/// </summary>
public struct AsyncTaskMethodBuilder<T>
{
    private CTask<T> _task;
    private CTaskStateMachineBox? _box;

    private AsyncTaskMethodBuilder(CTask<T> task)
    {
        _task = task;
        _box = null;
    }

    /// <summary>The method's task, handed to its caller.</summary>
    public readonly CTask<T> Task => _task;

    public static AsyncTaskMethodBuilder<T> Create() => new(CTask<T>.Create(true));

    public readonly void Start<TStateMachine>(ref TStateMachine stateMachine)
        where TStateMachine : IAsyncStateMachine
    {
        stateMachine.MoveNext();
    }

    public void AwaitOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : INotifyCompletion
        where TStateMachine : IAsyncStateMachine
    {
        awaiter.OnCompleted(CTaskStateMachineBox.GetOrCreate(ref _box, ref stateMachine).Resume);
    }

    /// <summary>Registers through the ordinary <c>OnCompleted</c>, so a platform task resumes on the captured context.</summary>
    public void AwaitUnsafeOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : ICriticalNotifyCompletion
        where TStateMachine : IAsyncStateMachine
    {
        awaiter.OnCompleted(CTaskStateMachineBox.GetOrCreate(ref _box, ref stateMachine).Resume);
    }

    public readonly void SetResult(T ret) => _task.SetResult(ret);

    public readonly void SetException(Exception exception) => _task.SetException(exception);

    public readonly void SetStateMachine(IAsyncStateMachine stateMachine)
    {
    }
}
