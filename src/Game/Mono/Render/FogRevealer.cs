namespace Mono;

/// <summary>Something that uncovers the fog; taken from and given back to a <see cref="FogRevealerPool{T}"/>.</summary>
public abstract class FogRevealer
{
    private static int _nextId;

    /// <summary>In the fog's active list.</summary>
    public bool active;

    /// <summary>The pool it came from, or null.</summary>
    public IFogRevealerPool? pool;

    public int id = Interlocked.Increment(ref _nextId);

    /// <summary>Where and how far it reveals this pass, read on the main thread; false when it reveals nothing now.</summary>
    public abstract bool TryGetReveal(out FogReveal reveal);

    /// <summary>Back to its pool, if it has one.</summary>
    public void Recycle() => pool?.Recycle(this);

    /// <summary>Clears what a pooled revealer carries before it is handed out again.</summary>
    public virtual void Reset() => active = false;
}
