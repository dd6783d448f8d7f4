namespace Mono;

public sealed partial class CameraController
{
    /// <summary>The view height is divided by this before it is compared with <see cref="BaseOffsetThreshold"/>.</summary>
    public const float BaseOffsetDivisor = 100f;

    /// <summary>The design height over <see cref="BaseOffsetDivisor"/>: a view of the design's shape gets no height offset.</summary>
    public const float BaseOffsetThreshold = 13.34f;

    /// <summary>World units of height offset per unit a view is taller than the design.</summary>
    public const float BaseOffsetYFactor = 20f;

    /// <summary>Sideways start offset per view width over orthographic size; the map starts centred.</summary>
    public const float BaseOffsetXFactor = 0f;

    /// <summary>The camera's depth in front of the world plane.</summary>
    public const float BaseOffsetZ = -10f;

    /// <summary>X the camera goes back to on release.</summary>
    public const float ReleaseX = 0f;

    /// <summary>Depth the camera goes back to on release.</summary>
    public const float ReleaseDepth = -10f;

    /// <summary>Seconds of one pan tween toward the pan target.</summary>
    public const float PanTweenDuration = 0.2f;

    /// <summary>World units the shake moves the camera at full strength.</summary>
    public const float ShakeScale = 12f;

    /// <summary>Seed of the shake's random points.</summary>
    public const int ShakeSeed = 7;

    /// <summary>World units the camera moves per design unit of drag: against the finger, so the map follows it.</summary>
    public const float DragFactor = -1f;

    /// <summary>As <see cref="DragFactor"/>, for the glide after release.</summary>
    public const float GlideFactor = -1f;

    /// <summary>Below this many design units per frame the glide counts as at rest.</summary>
    public const float RestSpeed = 0.01f;

    /// <summary>Share of the way to the target the follow covers per second.</summary>
    public const float FollowRate = 5f;

    /// <summary>Child of the camera that holds the background sprite.</summary>
    public const int BackgroundChildIndex = 0;

    /// <summary>Child of the camera that holds the second camera.</summary>
    public const int ChildCameraIndex = 1;

    /// <summary>Left bound of the pan target at construction.</summary>
    public const float InitialMinX = 0f;

    /// <summary>Right bound of the pan target at construction: a map three views wide.</summary>
    public const float InitialMaxX = 1500f;

    /// <summary>Past the end of the inertia curve, so no glide runs before the first drag.</summary>
    public const float InitialElapsed = 10f;
}
