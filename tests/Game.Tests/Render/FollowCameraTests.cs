/*
 * Checks that FollowCamera eases the world camera towards a zoom size or a moving target, and that
 * SetZoom and the first FollowAt take effect at once. Tick runs once per frame through the Ticker,
 * and AtRest tells the tests when the easing is over.
 */
using System.Numerics;
using Mono;

namespace Game.Tests.Render;

[Collection(GameCollection.Name)]
public sealed class FollowCameraTests : IDisposable
{
    private readonly RenderWorld _world = new();
    private readonly FollowCamera _follow;

    public FollowCameraTests()
    {
        _follow = _world.Root.AddChild<FollowCamera>();
        _follow.Init(_world.Camera);
        _world.Ticker.Step = _follow.Tick;
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A positive step shrinks the orthographic size, so 100 runs into MinSize and -100 into
    /// MaxSize. The wanted size is set immediately; the camera itself needs frames to get there.
    /// </summary>
    [Theory]
    [InlineData(2f, 567f)]
    [InlineData(100f, FollowCamera.MinSize)]
    [InlineData(-100f, FollowCamera.MaxSize)]
    public void Zoom_steps_from_the_current_size_within_the_bounds_and_the_camera_eases_there(float step, float wanted)
    {
        _follow.SetMode(CameraMode.Zoom);
        _follow.Zoom(step);
        Assert.Equal(wanted, _follow.wantedSize, 3);
        _world.RunUntil(() => _follow.AtRest);
        Assert.Equal(wanted, _world.Camera.OrthographicSize, 1);
    }

    [Fact]
    public void FollowAt_snaps_and_then_keeps_up_with_a_moving_target()
    {
        var target = _world.Host.Scene.CreateObject("hero");
        target.Transform.Position = new Vector3(50, 60, 0);
        // The second argument becomes the camera's Z, while X and Y come from the target.
        _follow.FollowAt(target.Transform, -10f);
        Assert.Equal(new Vector3(50, 60, -10), _world.Camera.Transform.Position);
        target.Transform.Position = new Vector3(250, 60, 0);
        _world.RunUntil(() => _follow.AtRest);
        Assert.Equal(250f, _world.Camera.Transform.Position.X, 1);
    }

    [Fact]
    public void SetZoom_applies_at_once()
    {
        _follow.SetZoom(400f);
        Assert.Equal(400f, _world.Camera.OrthographicSize);
    }
}
