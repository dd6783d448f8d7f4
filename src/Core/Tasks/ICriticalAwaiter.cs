using System.Runtime.CompilerServices;

namespace Core;

/// <summary>An awaiter without a result that also offers the context-free registration.</summary>
public interface ICriticalAwaiter : IAwaiter, ICriticalNotifyCompletion
{
}
