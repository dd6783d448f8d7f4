using System.Runtime.CompilerServices;
using Core;

namespace Benchmarks;

/// <summary>
/// A builder for <see cref="CTask"/> methods that moves the frame into a fresh object with a fresh callback at
/// every suspension, kept only to measure against the game's builder, which reuses one box per call.
/// </summary>
internal struct TaskCopyingMethodBuilder
{
    private CTask _tcs;

    public readonly CTask Task => _tcs;

    public static TaskCopyingMethodBuilder Create() => new() { _tcs = CTask.Create(true) };

    public readonly void Start<TStateMachine>(ref TStateMachine stateMachine)
        where TStateMachine : IAsyncStateMachine => stateMachine.MoveNext();

    public readonly void AwaitOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : INotifyCompletion
        where TStateMachine : IAsyncStateMachine =>
        awaiter.OnCompleted(new TaskFrameCopy<TStateMachine>(stateMachine).MoveNext);

    public readonly void AwaitUnsafeOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : ICriticalNotifyCompletion
        where TStateMachine : IAsyncStateMachine =>
        awaiter.OnCompleted(new TaskFrameCopy<TStateMachine>(stateMachine).MoveNext);

    public readonly void SetResult() => _tcs.SetResult();

    public readonly void SetException(Exception exception) => _tcs.SetException(exception);

    public readonly void SetStateMachine(IAsyncStateMachine stateMachine)
    {
    }
}
