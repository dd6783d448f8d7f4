using System.Numerics;

namespace Mono;

public sealed partial class FogOfWar
{
    /// <summary>The middle of the fogged square.</summary>
    public static readonly Vector3 FogPosition = Vector3.Zero;

    /// <summary>World units of the square's side at a world scale of 1.</summary>
    public const float WorldExtent = 1024f;

    public const float WorldScale = 1f;

    /// <summary>Pixels of the texture's side.</summary>
    public const int DefaultResolution = 128;

    /// <summary>Seconds between uploads of a new result.</summary>
    public const float RefreshInterval = 0.25f;

    /// <summary>Seconds a new result takes to blend in.</summary>
    public const float BlendDuration = 0.25f;

    /// <summary>The blend factor right after an upload: the old picture.</summary>
    public const float BlendStart = 0f;

    /// <summary>A revealer uncovers at least half a pixel around itself.</summary>
    public const float MinRevealPixels = 0.5f;
}
