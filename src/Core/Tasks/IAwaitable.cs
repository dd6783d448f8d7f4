namespace Core;

/// <summary>Something that can be awaited through an awaiter without a result.</summary>
public interface IAwaitable<out TAwaiter>
    where TAwaiter : IAwaiter
{
    TAwaiter GetAwaiter();
}
