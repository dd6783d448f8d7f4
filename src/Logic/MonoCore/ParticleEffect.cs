using Engine;

namespace Mono;

/// <summary>Marks a scene object as a played effect: how long one play lasts and whether it loops.</summary>
public sealed class ParticleEffect : Behaviour
{
    /// <summary>Seconds of one play.</summary>
    public float Duration;

    public bool Loop;
}
