using System.Runtime.CompilerServices;

namespace Core;

/// <summary>The awaiter side of a wait that yields a result.</summary>
public interface IAwaiter<out TResult> : INotifyCompletion
{
    bool IsCompleted { get; }

    TResult GetResult();
}
