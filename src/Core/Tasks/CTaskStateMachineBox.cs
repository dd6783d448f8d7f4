using System.Runtime.CompilerServices;

namespace Core;

/// <summary>
/// The heap home of a suspended asynchronous method. One box is made at a call's first suspension and
/// reused for every later one, with its resume callback made once.
/// </summary>
internal abstract class CTaskStateMachineBox
{
    public Action Resume { get; protected init; } = null!;

    /// <summary>Returns the box already carried by the builder, or moves the method's frame into a new one.</summary>
    public static CTaskStateMachineBox GetOrCreate<TStateMachine>(ref CTaskStateMachineBox? builderBox, ref TStateMachine stateMachine)
        where TStateMachine : IAsyncStateMachine
    {
        if (builderBox is not null)
        {
            return builderBox;
        }

        var box = new CTaskStateMachineBox<TStateMachine>();

        // Set before the copy so the frame in the box knows its box at the next suspension.
        builderBox = box;
        box.StateMachine = stateMachine;
        return box;
    }
}
