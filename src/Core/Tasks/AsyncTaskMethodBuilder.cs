using System.Runtime.CompilerServices;

namespace Core;

/// <summary>
/// Drives an <c>async</c> method that returns <see cref="CTask"/>: the body starts inside the call, resumes
/// inside the completion of whatever it waits for, and completes the method's pooled task at its end.
/// </summary>
public struct AsyncTaskMethodBuilder
{
    private CTask _tcs;
    private CTaskStateMachineBox? _box;

    private AsyncTaskMethodBuilder(CTask task)
    {
        _tcs = task;
        _box = null;
    }

    /// <summary>The method's task, handed to its caller.</summary>
    public readonly CTask Task => _tcs;

    public static AsyncTaskMethodBuilder Create() => new(CTask.Create(true));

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

    public readonly void SetResult() => _tcs.SetResult();

    public readonly void SetException(Exception exception) => _tcs.SetException(exception);

    public readonly void SetStateMachine(IAsyncStateMachine stateMachine)
    {
    }
}
