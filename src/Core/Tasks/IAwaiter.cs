using System.Runtime.CompilerServices;

namespace Core;

/// <summary>The awaiter side of a wait without a result.</summary>
public interface IAwaiter : INotifyCompletion
{
    bool IsCompleted { get; }

    void GetResult();
}
