using System.Numerics;
using Core;
using Engine;

namespace Mono;

public sealed partial class CameraController
{
    /// <summary>The per-frame pass: shake, then the map's drag and glide, then following.</summary>
    public void Tick()
    {
        if (inputLocked || cameraTransform == null || cameraTransform.Owner.IsDestroyed) return;
        var dt = FrameClock.Current.DeltaTime;
        _tweens.Update(dt);
        if (shaking) StepShake(dt);
        if (mode == CameraMode.Map) StepMap(dt);
        if (mode == CameraMode.Follow && followTarget != null)
        {
            followStep = Math.Min(1f, dt * FollowRate);
            cameraTransform.Position = Vector3.Lerp(cameraTransform.Position, followTarget.Position + followOffset, followStep);
        }
    }

    private void StepShake(float dt)
    {
        elapsed += dt;
        shakeAmplitude = CurveManager.Instance.shakingCurve.Evaluate(elapsed);
        if (elapsed > shakeDuration)
        {
            // Back to where it began, so a shake always comes to rest on the camera's place.
            shaking = false;
            shakeAmplitude = 0;
            cameraTransform!.Position = shakeOrigin;
            return;
        }
        var angle = (float)(random.NextDouble() * Math.Tau);
        var point = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0);
        cameraTransform!.Position = shakeOrigin + point * ShakeScale * shakeAmplitude;
    }

    private void StepMap(float dt)
    {
        float factor;
        if (dragging)
        {
            factor = DragFactor;
        }
        else
        {
            elapsed += dt;
            releaseVelocity *= CurveManager.Instance.mapInertiaCurve.Evaluate(elapsed);
            if (releaseVelocity.LengthSquared() < RestSpeed * RestSpeed) releaseVelocity = Vector3.Zero;
            dragOffset += releaseVelocity;
            factor = GlideFactor;
        }
        var zoom = mainCamera?.Zoom ?? 1f;
        panTarget = dragStartPosition + dragOffset * (factor / zoom);
        // The target stands still once the glide has come to rest; the last tween then finishes by itself.
        if (_lastPanTarget == panTarget) return;
        _lastPanTarget = panTarget;
        TweenToPanTarget();
    }

    private void OnPointerMove(CustomEventArgs? e)
    {
        if (e?.args is not [Vector3 position, ..] || cameraTransform == null) return;
        if (!dragging)
        {
            touchStart = position;
            dragOffset = Vector3.Zero;
            dragStartPosition = cameraTransform.Position;
            dragging = true;
        }
        else
        {
            dragOffset = position - touchStart;
        }
        _lastPointer = position;
    }

    private void OnPointerUp(CustomEventArgs? e)
    {
        // A press that never dragged (a click) must not start a glide from an old drag's start.
        if (!dragging || e?.args is not [Vector3 position, ..]) return;
        elapsed = 0;
        dragging = false;
        // The pointer bus carries where the pointer is; the glide takes its last step as the movement to keep.
        releaseVelocity = position - _lastPointer;
        dragOffset = position - touchStart;
    }
}
