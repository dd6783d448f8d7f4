using System.Numerics;
using Core;
using Engine;
using Ui;

namespace Mono;

/// <summary>
/// Moves the world camera behind the UI: the player pans the map sideways with inertia inside [<see cref="minX"/>,
/// <see cref="maxX"/>], or the camera follows a target, and it can shake. The scene that owns the camera creates it,
/// calls <see cref="Init"/> and runs <see cref="Tick"/> once a frame.
/// </summary>
public sealed partial class CameraController : Entity
{
    /// <summary>Depth the camera is put back to by <see cref="Release"/>.</summary>
    public static float releaseDepth = ReleaseDepth;

    public static CameraController? Instance;

    public Transform? cameraTransform;
    public Transform? followTarget;
    public float followStep;
    public Vector3 baseOffset;
    public Vector3 followOffset;
    public bool inputLocked;
    public Vector3 releaseVelocity;
    public Vector3 dragOffset;
    public Vector3 touchStart;
    public Vector3 dragStartPosition;
    public bool dragging;
    public CameraMode mode = CameraMode.Free;
    public Camera2D? mainCamera;
    public float minX = InitialMinX;
    public float maxX = InitialMaxX;
    public float releaseX = ReleaseX;
    public SpriteRenderer? backgroundSprite;
    public Camera2D? childCamera;
    public Vector3 panTarget;
    public float elapsed = InitialElapsed;
    public float shakeDuration;
    public float shakeAmplitude;
    public bool shaking;
    public Vector3 shakeOrigin;

    private readonly TweenEngine _tweens = new();
    private Random random = new(ShakeSeed);
    private Vector3 _lastPointer;
    private Vector3? _lastPanTarget;
    private CustomEventHandler? _onMove, _onUp;

    /// <summary>Where the running pan tween goes, or null when none runs.</summary>
    public Vector3? TweenTarget { get; private set; }

    public void Init(Camera2D camera)
    {
        Instance = this;
        mainCamera = camera;
        cameraTransform = camera.Transform;
        backgroundSprite = cameraTransform.ChildCount > BackgroundChildIndex
            ? cameraTransform.GetChild(BackgroundChildIndex).Owner.GetBehaviour<SpriteRenderer>()
            : null;
        baseOffset = ComputeBaseOffset(camera);
        cameraTransform.Position += baseOffset;
        _onMove = OnPointerMove;
        _onUp = OnPointerUp;
        EventManager.Instance.AddEventListener(CustomEventType.TouchMove, _onMove);
        EventManager.Instance.AddEventListener(CustomEventType.TouchUp, _onUp);
        childCamera = cameraTransform.ChildCount > ChildCameraIndex
            ? cameraTransform.GetChild(ChildCameraIndex).Owner.GetBehaviour<Camera2D>()
            : null;
    }

    public void Shutdown()
    {
        EventManager.Instance.RemoveEventListener(CustomEventType.TouchMove, _onMove);
        EventManager.Instance.RemoveEventListener(CustomEventType.TouchUp, _onUp);
        _tweens.KillAll();
        if (Instance == this) Instance = null;
    }

    public void Follow(Transform target, Vector3 offset, bool snap)
    {
        mode = CameraMode.Follow;
        followTarget = target;
        followOffset = baseOffset + offset;
        if (snap && cameraTransform != null) cameraTransform.Position = target.Position + followOffset;
    }

    public void Release()
    {
        followTarget = null;
        mode = CameraMode.Free;
        if (cameraTransform != null) cameraTransform.Position = new Vector3(releaseX, cameraTransform.Position.Y, releaseDepth);
    }

    public void SetFreeMode() => mode = CameraMode.Free;

    /// <summary>Map panning from where the camera stands now, so an old drag's start never pulls it back.</summary>
    public void SetMapMode()
    {
        mode = CameraMode.Map;
        if (cameraTransform == null || dragging) return;
        dragStartPosition = cameraTransform.Position;
        dragOffset = Vector3.Zero;
        releaseVelocity = Vector3.Zero;
        _lastPanTarget = null;
    }

    public void Shake(float duration)
    {
        if (cameraTransform == null) return;
        // A shake over a running one keeps the first one's rest position, so the camera never settles off its place.
        if (!shaking) shakeOrigin = cameraTransform.Position;
        shakeDuration = duration;
        elapsed = 0;
        shaking = true;
    }

    public void LockInput() => inputLocked = true;

    public void UnlockInput() => inputLocked = false;

    /// <summary>Sets the seed of the shake's random points, so a test or a replay sees the same shake.</summary>
    public void SeedShake(int seed) => random = new Random(seed);

    /// <summary>Clamps <see cref="panTarget"/> into the bounds at the camera's height and eases the camera there.</summary>
    public void TweenToPanTarget()
    {
        if (cameraTransform == null) return;
        var position = cameraTransform.Position;
        panTarget = new Vector3(Math.Clamp(panTarget.X, minX, maxX), position.Y, panTarget.Z);
        var target = panTarget;
        var transform = cameraTransform;
        TweenTarget = target;
        _tweens.Vector(transform, "position", position, target, PanTweenDuration, v => transform.Position = v)
            .WhenCompleted(() => TweenTarget = null);
    }

    private static Vector3 ComputeBaseOffset(Camera2D camera)
    {
        var y = (camera.ViewSize.Y / BaseOffsetDivisor - BaseOffsetThreshold) * BaseOffsetYFactor;
        var x = camera.ViewSize.X / camera.OrthographicSize * BaseOffsetXFactor;
        return new Vector3(x, y, BaseOffsetZ);
    }
}
