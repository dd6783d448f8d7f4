using System.Numerics;

namespace Mono;

/// <summary>Reveals a circle of <see cref="radius"/> world units around <see cref="position"/> while enabled.</summary>
public class FogPointRevealer : FogRevealer
{
    public bool enabled = true;
    public Vector3 position;
    public float radius;

    public override bool TryGetReveal(out FogReveal reveal)
    {
        reveal = new FogReveal(position, radius);
        return enabled && radius > 0;
    }

    public override void Reset()
    {
        base.Reset();
        enabled = true;
        position = default;
        radius = 0;
    }
}
