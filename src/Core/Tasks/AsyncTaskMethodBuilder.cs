using System.Runtime.CompilerServices;

namespace Core;

/// <summary>
/// Drives an <c>async</c> method that returns <see cref="CTask"/>: the body starts inside the call, resumes
/// inside the completion of whatever it waits for, and completes the method's pooled task at its end. The task is
/// taken from the pool at the first suspension; a call that ends without one hands out <see cref="CTask.Completed"/>.
/// </summary>
public struct AsyncTaskMethodBuilder
{
    private CTask? _tcs;
    private CTaskStateMachineBox? _box;

    /// <summary>The method's task, handed to its caller.</summary>
    public CTask Task => _tcs ??= CTask.Create(true);

    public static AsyncTaskMethodBuilder Create() => default;

    public readonly void Start<TStateMachine>(ref TStateMachine stateMachine)
        where TStateMachine : IAsyncStateMachine
    {
        stateMachine.MoveNext();
    }

    public void AwaitOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : INotifyCompletion
        where TStateMachine : IAsyncStateMachine
    {
        awaiter.OnCompleted(Suspend(ref stateMachine));
    }

    /// <summary>Registers through the ordinary <c>OnCompleted</c>, so a platform task resumes on the captured context.</summary>
    public void AwaitUnsafeOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : ICriticalNotifyCompletion
        where TStateMachine : IAsyncStateMachine
    {
        awaiter.OnCompleted(Suspend(ref stateMachine));
    }

    public void SetResult()
    {
        if (_tcs is null)
        {
            _tcs = CTask.Completed;
            return;
        }

        _tcs.SetResult();
    }

    public void SetException(Exception exception) => (_tcs ??= CTask.Create(true)).SetException(exception);

    public readonly void SetStateMachine(IAsyncStateMachine stateMachine)
    {
    }

    // The task is set before the frame moves into its box, so the boxed copy and the caller's copy share it.
    private Action Suspend<TStateMachine>(ref TStateMachine stateMachine)
        where TStateMachine : IAsyncStateMachine
    {
        _tcs ??= CTask.Create(true);
        return CTaskStateMachineBox.GetOrCreate(ref _box, ref stateMachine).Resume;
    }
}
