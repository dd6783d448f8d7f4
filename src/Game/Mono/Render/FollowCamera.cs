using System.Numerics;
using Core;
using Engine;

namespace Mono;

/// <summary>
/// A simple controller for an orthographic camera: it eases toward its target and eases the view size (the zoom)
/// toward the wanted one. The scene that owns the camera creates it, calls <see cref="Init"/> and runs <see cref="Tick"/> once a frame.
/// </summary>
public sealed class FollowCamera : Entity
{
    /// <summary>Share of the way to the target the camera covers per second.</summary>
    public const float FollowRate = 4f;

    /// <summary>Share of the way to the wanted size the zoom covers per second.</summary>
    public const float ZoomRate = 6f;

    /// <summary>World units of view size per unit of zoom step, before <see cref="ZoomSensitivity"/>.</summary>
    public const float ZoomStepFactor = 100f;

    /// <summary>Scales every zoom step (a wheel notch or a pinch).</summary>
    public const float ZoomSensitivity = 0.5f;

    /// <summary>Smallest view size: close in.</summary>
    public const float MinSize = 200f;

    /// <summary>Largest view size: far out.</summary>
    public const float MaxSize = 1400f;

    /// <summary>World units within which the eased position and size count as arrived.</summary>
    public const float RestDistance = 0.01f;

    public static FollowCamera? Instance;

    public Transform? cameraTransform;
    public Transform? target;
    public float wantedSize = Camera2D.DefaultOrthographicSize;
    public Vector3 offset;
    public bool snap;
    public CameraMode mode = CameraMode.Free;
    public Camera2D? camera;
    public float currentZoom = Camera2D.DefaultOrthographicSize;
    public Vector3 velocity;
    public float depth = CameraController.BaseOffsetZ;

    public void Init(Camera2D camera)
    {
        Instance = this;
        this.camera = camera;
        cameraTransform = camera.Transform;
        wantedSize = currentZoom = camera.OrthographicSize;
    }

    public void Follow(Transform target)
    {
        mode = CameraMode.FollowAndZoom;
        this.target = target;
        snap = false;
    }

    /// <summary>Follows <paramref name="target"/> and puts the camera on it at once, <paramref name="depthOffset"/> in front.</summary>
    public void FollowAt(Transform target, float depthOffset)
    {
        mode = CameraMode.FollowAndZoom;
        this.target = target;
        snap = true;
        offset = new Vector3(0, 0, depthOffset);
        if (cameraTransform != null) cameraTransform.Position = target.Position + offset;
    }

    public void SetMode(CameraMode mode) => this.mode = mode;

    public void SetZoom(float size)
    {
        wantedSize = Math.Clamp(size, MinSize, MaxSize);
        if (camera == null) return;
        camera.OrthographicSize = currentZoom = wantedSize;
    }

    /// <summary>Changes the wanted size from the camera's current one: a positive step zooms in.</summary>
    public void Zoom(float step)
    {
        var current = camera?.OrthographicSize ?? wantedSize;
        wantedSize = Math.Clamp(current - step * ZoomStepFactor * ZoomSensitivity, MinSize, MaxSize);
    }

    /// <summary>
    /// True when the eases have arrived: a followed target is within <see cref="RestDistance"/> of where the camera
    /// sits before it, and in a zooming mode the view size is as near the wanted one.
    /// </summary>
    public bool AtRest
    {
        get
        {
            if (camera == null || cameraTransform == null) return true;
            var following = mode is CameraMode.Follow or CameraMode.FollowAndZoom && target != null && !target.Owner.IsDestroyed;
            if (following && Vector3.Distance(cameraTransform.Position, target!.Position + offset) > RestDistance) return false;
            var zooming = mode is CameraMode.Zoom or CameraMode.FollowAndZoom;
            return !zooming || MathF.Abs(camera.OrthographicSize - wantedSize) <= RestDistance;
        }
    }

    /// <summary>Eases position and size; a top-down view has nothing to turn toward, so the camera keeps its rotation.</summary>
    public void Tick()
    {
        if (camera == null || cameraTransform == null || camera.Owner.IsDestroyed) return;
        var dt = FrameClock.Current.DeltaTime;
        if (mode is CameraMode.Follow or CameraMode.FollowAndZoom && target != null && !target.Owner.IsDestroyed)
        {
            var before = cameraTransform.Position;
            cameraTransform.Position = Vector3.Lerp(before, target.Position + offset, Math.Min(1f, dt * FollowRate));
            velocity = dt > 0 ? (cameraTransform.Position - before) / dt : Vector3.Zero;
        }
        if (mode is CameraMode.Zoom or CameraMode.FollowAndZoom)
        {
            currentZoom += (wantedSize - currentZoom) * Math.Min(1f, dt * ZoomRate);
            camera.OrthographicSize = currentZoom;
        }
    }
}
