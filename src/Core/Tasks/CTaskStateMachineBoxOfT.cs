using System.Runtime.CompilerServices;

namespace Core;

/// <summary>Holds one asynchronous method's frame on the heap while it waits.</summary>
internal sealed class CTaskStateMachineBox<TStateMachine> : CTaskStateMachineBox
    where TStateMachine : IAsyncStateMachine
{
    public TStateMachine StateMachine = default!;

    public CTaskStateMachineBox()
    {
        Resume = MoveNext;
    }

    private void MoveNext() => StateMachine.MoveNext();
}
