namespace Mono;

/// <summary>A point revealer set down by a map marker (a found place), which keeps the marker's id.</summary>
public sealed class FogMarkerRevealer : FogPointRevealer
{
    public int markerId;

    public override void Reset()
    {
        base.Reset();
        markerId = 0;
    }
}
