namespace Ui;

/// <summary>
/// The <c>effect</c> of a graph in a package file: a small emitter of dots ("particles") or a fading line of dots left
/// behind as the graph moves ("trail"). Every field may be left out.
/// </summary>
public sealed class ParticleEffectDescription
{
    /// <summary>"particles" (the default) or "trail".</summary>
    public string? Kind { get; set; }

    /// <summary>Particles a second while emitting.</summary>
    public float? Rate { get; set; }

    /// <summary>Seconds a particle lives.</summary>
    public float? Lifetime { get; set; }

    /// <summary>[min, max] starting speed in design units a second.</summary>
    public float[]? Speed { get; set; }

    /// <summary>Direction of emission in degrees, clockwise from the right (90 is down).</summary>
    public float? Angle { get; set; }

    /// <summary>Spread around the direction, in degrees either side.</summary>
    public float? Spread { get; set; }

    /// <summary>[x, y] acceleration in design units a second squared.</summary>
    public float[]? Gravity { get; set; }

    /// <summary>[start, end] diameter.</summary>
    public float[]? Size { get; set; }

    /// <summary>[start, end] colour; "#RRGGBB" or "#RRGGBBAA".</summary>
    public string[]? Color { get; set; }

    /// <summary>"circle" (the default) or "square".</summary>
    public string? Shape { get; set; }

    /// <summary>Particles alive at most; older ones make room.</summary>
    public int? Max { get; set; }

    /// <summary>Trail: design units moved between two dots.</summary>
    public float? Spacing { get; set; }

    /// <summary>Emits from the moment it is built.</summary>
    public bool? Emitting { get; set; }
}
