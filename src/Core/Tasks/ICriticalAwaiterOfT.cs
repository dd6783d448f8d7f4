using System.Runtime.CompilerServices;

namespace Core;

/// <summary>An awaiter with a result that also offers the context-free registration.</summary>
public interface ICriticalAwaiter<out TResult> : IAwaiter<TResult>, ICriticalNotifyCompletion
{
}
