/*
 * Runs CameraController against a headless scene and checks the camera position it leaves after
 * panning, gliding, following, shaking and releasing. The constructor adds the controller to the
 * entity root, gives it the world camera and hooks its Tick into the Ticker, so time passes for it
 * only when a test runs frames, at 60 a second. Pointer input goes through the process-wide
 * EventManager, as it would from real touches, while the other actions are called on the
 * controller directly.
 */
using System.Numerics;
using Core;
using Engine;
using Mono;

namespace Game.Tests.Render;

/// <summary>
/// Tests in one xUnit collection do not run in parallel, which matters here because
/// EventManager.Instance is shared and RenderWorld disposes it when it starts and when it ends.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class CameraControllerTests : IDisposable
{
    private readonly RenderWorld _world = new();
    private readonly CameraController _controller;

    public CameraControllerTests()
    {
        _controller = _world.Root.AddChild<CameraController>();
        _controller.Init(_world.Camera);
        _world.Ticker.Step = _controller.Tick;
    }

    public void Dispose()
    {
        // The controller is shut down while its entity root, camera and event manager still exist;
        // the world takes those away next.
        _controller.Shutdown();
        _world.Dispose();
    }

    private Vector3 CameraAt => _world.Camera.Transform.Position;

    /// <summary>
    /// The handlers read the arguments by position, so the order of the four values matters: the
    /// pointer position comes first, and the rest are neutral fillers.
    /// </summary>
    private static void Pointer(CustomEventType type, float x, float y) =>
        EventManager.Instance.Dispatch(type, new CustomEventArgs { args = [new Vector3(x, y, 0), Vector3.Zero, 0L, false] });

    /// <summary>
    /// A target of -300 stops at InitialMinX and 2000 at InitialMaxX, while 700 is inside the
    /// bounds and is reached unchanged. The target's Y of 999 must be ignored: the camera keeps its
    /// own height of 123.
    /// </summary>
    [Theory]
    [InlineData(-300f, CameraController.InitialMinX)]
    [InlineData(700f, 700f)]
    [InlineData(2000f, CameraController.InitialMaxX)]
    public void A_pan_target_is_tweened_into_the_bounds_at_the_cameras_height(float targetX, float expectedX)
    {
        _world.Camera.Transform.Position = new Vector3(400, 123, -10);
        _controller.panTarget = new Vector3(targetX, 999, -10);
        _controller.TweenToPanTarget();
        _world.Host.RunUntil(() => _controller.TweenTarget == null, 600);
        Assert.Equal(new Vector3(expectedX, 123, -10), CameraAt);
    }

    /// <summary>
    /// The camera moves against the pointer. Dragging by -40 a frame therefore ends at the right
    /// bound and +40 at the left one, while 3 a frame is too slow to reach a bound, so null stands
    /// for somewhere in between.
    /// </summary>
    [Theory]
    [InlineData(750f, -40f, CameraController.InitialMaxX)]
    [InlineData(750f, 40f, CameraController.InitialMinX)]
    [InlineData(750f, 3f, null)]
    public void A_glide_after_release_decays_to_rest_inside_the_bounds(float startX, float dragStep, float? restX)
    {
        _controller.SetMapMode();
        _world.Camera.Transform.Position = new Vector3(startX, 0, -10);
        // Eleven moves with a frame after each give the controller a steady drag to take its
        // release speed from. With a step of -40 the pointer goes from 400 to 0, and the release
        // at -40 continues the same line.
        for (var i = 0; i <= 10; i++)
        {
            Pointer(CustomEventType.TouchMove, 400 + i * dragStep, 600);
            _world.Host.RunFrame();
        }
        Pointer(CustomEventType.TouchUp, 400 + 11 * dragStep, 600);
        var previous = CameraAt.X;
        var frames = 0;
        // Both conditions are needed, since the camera may still move by a tween or by leftover
        // velocity. If the limit ends the loop, frames stands at 601, so the check after the loop
        // can tell a timeout from a rest.
        while (frames++ < 600 && (_controller.TweenTarget != null || _controller.releaseVelocity != Vector3.Zero))
        {
            _world.Host.RunFrame();
            Assert.InRange(CameraAt.X, _controller.minX, _controller.maxX);
            // The glide never turns back: it only slows down.
            Assert.True(Math.Sign(CameraAt.X - previous) != Math.Sign(dragStep), $"the camera turned back at frame {frames}");
            previous = CameraAt.X;
        }
        Assert.True(frames < 600, "the glide did not come to rest");
        var rest = CameraAt;
        // Half a second more shows that the camera really stopped and was not just between two
        // movements.
        _world.Host.RunFrames(30);
        Assert.Equal(rest, CameraAt);
        if (restX is { } x) Assert.Equal(x, rest.X);
        else Assert.True(rest.X < startX && rest.X > _controller.minX, $"a gentle drag should rest inside the bounds, not at {rest.X}");
    }

    [Fact]
    public void A_second_pointer_move_during_a_drag_keeps_the_touch_start()
    {
        // The first move starts the drag at (100, 200); the second only changes the offset, 160 -
        // 100 = 60 and 220 - 200 = 20.
        Pointer(CustomEventType.TouchMove, 100, 200);
        Pointer(CustomEventType.TouchMove, 160, 220);
        Assert.Equal(new Vector3(100, 200, 0), _controller.touchStart);
        Assert.Equal(new Vector3(60, 20, 0), _controller.dragOffset);
    }

    [Fact]
    public void A_click_without_a_drag_starts_no_glide()
    {
        _controller.SetMapMode();
        var before = CameraAt;
        // No move came before this release, so there is no drag speed to glide with.
        Pointer(CustomEventType.TouchUp, 500, 500);
        _world.Host.RunFrames(60);
        Assert.Equal(before, CameraAt);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Follow_with_snap_lands_at_once_and_without_snap_eases_there(bool snap)
    {
        var target = _world.Host.Scene.CreateObject("hero");
        target.Transform.Position = new Vector3(300, 200, 0);
        // The offset passed to Follow is added to the controller's baseOffset and does not replace
        // it.
        var goal = target.Transform.Position + _controller.baseOffset + new Vector3(0, 50, 0);
        _controller.Follow(target.Transform, new Vector3(0, 50, 0), snap);
        if (snap) Assert.Equal(goal, CameraAt);
        else Assert.NotEqual(goal, CameraAt);
        // Each frame must bring the camera no farther from the goal than the one before, which
        // rules out overshooting; 1e-4 allows for float rounding.
        var distance = Vector3.Distance(goal, CameraAt);
        for (var i = 0; i < 120; i++)
        {
            _world.Host.RunFrame();
            var now = Vector3.Distance(goal, CameraAt);
            Assert.True(now <= distance + 1e-4f, "following moved away from the target");
            distance = now;
        }
        Assert.True(distance < 0.05f, $"still {distance} away after two seconds");
    }

    /// <summary>
    /// The shake ends on the first frame at which its duration is used up: 0.31 s is 18.6 frames,
    /// so 19, and 1.01 s is 60.6, so 61. A duration of zero still takes one frame, because the flag
    /// is cleared in a tick.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.31f, 19)]
    [InlineData(1.01f, 61)]
    public void A_shake_ends_after_its_duration_back_where_it_began(float duration, int framesToEnd)
    {
        _controller.SeedShake(11);
        var origin = CameraAt;
        _controller.Shake(duration);
        var frames = 0;
        while (_controller.shaking)
        {
            _world.Host.RunFrame();
            frames++;
            Assert.True(Vector3.Distance(origin, CameraAt) <= CameraController.ShakeScale + 1e-3f);
        }
        Assert.Equal(framesToEnd, frames);
        Assert.Equal(origin, CameraAt);
    }

    [Fact]
    public void Nothing_moves_while_input_is_locked()
    {
        // The shake gives the camera a reason to move, so standing still proves the lock. Ten
        // frames are a sixth of a second, so the one-second shake still has time left when input
        // is unlocked.
        _controller.Shake(1f);
        _controller.LockInput();
        var before = CameraAt;
        _world.Host.RunFrames(10);
        Assert.Equal(before, CameraAt);
        _controller.UnlockInput();
        _world.Host.RunFrame();
        Assert.NotEqual(before, CameraAt);
    }

    [Fact]
    public void Release_returns_to_the_fixed_x_and_depth_keeping_y()
    {
        var target = _world.Host.Scene.CreateObject("hero");
        target.Transform.Position = new Vector3(300, 200, 0);
        _controller.Follow(target.Transform, Vector3.Zero, snap: true);
        _controller.Release();
        // Only Y survives from the followed position, here 200 plus the base offset; X and depth
        // come from the release constants.
        Assert.Equal(new Vector3(CameraController.ReleaseX, 200 + _controller.baseOffset.Y, CameraController.ReleaseDepth), CameraAt);
        Assert.Equal(CameraMode.Free, _controller.mode);
        Assert.Null(_controller.followTarget);
    }
}
