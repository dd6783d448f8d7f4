namespace Mono;

/// <summary>What a camera controller's per-frame pass does.</summary>
public enum CameraMode
{
    /// <summary>Nothing moves the camera but shakes and explicit calls.</summary>
    Free,

    /// <summary>The camera eases toward its target.</summary>
    Follow,

    /// <summary>The player drags the map sideways and it glides on after release.</summary>
    Map,

    /// <summary>Only the zoom eases toward the wanted size; the camera stays where it is.</summary>
    Zoom,

    /// <summary>The camera eases toward its target while the zoom eases toward the wanted size.</summary>
    FollowAndZoom,

    /// <summary>The per-frame pass leaves the camera alone.</summary>
    Locked,
}
