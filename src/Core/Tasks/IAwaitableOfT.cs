namespace Core;

/// <summary>Something that can be awaited through an awaiter that yields a result.</summary>
public interface IAwaitable<out TAwaiter, TResult>
    where TAwaiter : IAwaiter<TResult>
{
    TAwaiter GetAwaiter();
}
