using System.Runtime.CompilerServices;

namespace Benchmarks;

/// <summary>One suspension's own copy of an asynchronous method's frame.</summary>
internal sealed class TaskFrameCopy<TStateMachine>
    where TStateMachine : IAsyncStateMachine
{
    private TStateMachine _stateMachine;

    public TaskFrameCopy(TStateMachine stateMachine)
    {
        _stateMachine = stateMachine;
    }

    public void MoveNext() => _stateMachine.MoveNext();
}
