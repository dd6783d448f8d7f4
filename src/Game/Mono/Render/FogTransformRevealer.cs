using Engine;

namespace Mono;

/// <summary>A point revealer that stands where a scene object is; its place is read on the main thread before each pass.</summary>
public sealed class FogTransformRevealer : FogPointRevealer
{
    /// <summary>Every transform revealer handed out and not yet recycled.</summary>
    public static readonly HashSet<FogTransformRevealer> all = new();

    public Transform? target;

    /// <summary>The id of the entity (a role, a card) the revealer belongs to; 0 for none.</summary>
    public int ownerId;

    public FogTransformRevealer() => all.Add(this);

    public override bool TryGetReveal(out FogReveal reveal)
    {
        if (target is { Owner.IsDestroyed: false } t) position = t.Position;
        else if (target != null) enabled = false;
        return base.TryGetReveal(out reveal);
    }

    public override void Reset()
    {
        base.Reset();
        target = null;
        ownerId = 0;
        all.Add(this);
    }

    /// <summary>Recycles it and forgets it in <see cref="all"/>.</summary>
    public void Release()
    {
        all.Remove(this);
        Recycle();
    }
}
