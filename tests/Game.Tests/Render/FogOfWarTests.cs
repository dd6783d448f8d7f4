/*
 * Checks how FogOfWar turns revealers into a texture. A frame's Tick hands a pass to a scheduler,
 * the pass computes away from the texture, and a later frame on the main thread uploads the result
 * and blends it in. Each test must call InitWith first, since the constructor only creates the
 * entity. One test uses the default scheduler and one its own thread; the rest use ManualWorker,
 * which holds a pass until RunAll, so every step between scheduling and upload can be inspected
 * without races.
 */
using System.Numerics;
using Engine;
using Engine.Tests;
using Mono;

namespace Game.Tests.Render;

/// <summary>
/// The shared collection keeps these tests from running in parallel with each other, as
/// FogOfWar.Instance is static.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class FogOfWarTests : IDisposable
{
    /// <summary>Texture pixels per world unit at the default size.</summary>
    private const float Scale = FogOfWar.DefaultResolution / FogOfWar.WorldExtent;

    private readonly RenderWorld _world = new();
    private readonly SceneObject _fogObject;
    private readonly FogOfWar _fog;

    public FogOfWarTests()
    {
        _fogObject = _world.Host.Scene.CreateObject("Fog");
        _fog = _world.Root.AddChild<FogOfWar>();
    }

    public void Dispose() => _world.Dispose();

    private static FogPointRevealer Point(float x, float y, float radius) =>
        new() { position = new Vector3(x, y, 0), radius = radius };

    /// <summary>
    /// A null scheduler leaves the choice to FogOfWar, which then runs passes on another thread.
    /// Tick is hooked up only after Init, so no frame reaches an uninitialised fog.
    /// </summary>
    private void InitWith(Action<Action>? scheduler)
    {
        _fog.Init(_fogObject.Transform, scheduler: scheduler);
        _world.Ticker.Step = _fog.Tick;
    }

    /// <summary>
    /// Counts the pixels whose red channel is full, meaning visible in the uploaded pass; explored
    /// places keep green but lose red. The texture must exist, so a pass has to be computed and
    /// then uploaded by a frame before this is called.
    /// </summary>
    private int Revealed(Func<int, int, bool>? where = null)
    {
        var count = 0;
        for (var y = 0; y < _fog.resolution; y++)
            for (var x = 0; x < _fog.resolution; x++)
                if (_fog.texture!.GetPixel(x, y).R == 255 && (where == null || where(x, y))) count++;
        return count;
    }

    [Fact]
    public void A_pass_computed_on_the_worker_reaches_the_texture_on_the_main_thread()
    {
        InitWith(null);
        var mainThread = Environment.CurrentManagedThreadId;
        _fog.AddRevealer(Point(0, 0, 64));
        _world.Host.RunFrame();
        // Waiting here does not upload anything: the state becomes Computed while the texture
        // stays null until the next frame takes the result over.
        Assert.True(_fog.WaitForPass(HangGuard.Limit), "the pass did not finish");
        Assert.Equal(FogState.Computed, _fog.State);
        Assert.NotEqual(mainThread, _fog.LastPassThread);
        Assert.Null(_fog.texture);

        _world.Host.RunFrame();
        Assert.NotNull(_fog.texture);
        // World position (0, 0) lies at the middle of the texture, inside the radius of 64, while
        // pixel (0, 0) is a far corner. Blue is still 0 in the middle because no earlier pass had
        // seen the place.
        var middle = FogOfWar.DefaultResolution / 2;
        Assert.Equal(new Color(255, 255, 0), _fog.texture!.GetPixel(middle, middle));
        Assert.Equal(new Color(0, 0, 0), _fog.texture.GetPixel(0, 0));
        Assert.Equal(FogOfWar.BlendStart, _fog.blendFactor);
        // The new pass blends in over the frames that follow.
        for (var i = 0; i < GameWorld.TapFrameLimit && _fog.blendFactor < 1f; i++)
        {
            _world.Host.RunFrame();
        }
        Assert.Equal(1f, _fog.blendFactor);
    }

    [Fact]
    public void Stopping_the_fog_during_a_pass_waits_for_it_and_drops_its_result()
    {
        // Signals that the pass has finished computing, so Dispose is called while the pass is
        // certainly still running. A real thread is needed: ManualWorker would run the pass on the
        // test's own thread and could not overlap with Dispose.
        using var inside = new ManualResetEventSlim();
        var stoppedSeenInside = false;
        Thread? worker = null;
        InitWith(work =>
        {
            worker = new Thread(() => work()) { IsBackground = true };
            worker.Start();
        });
        // The pass holds on after computing until the fog is being stopped, so the stop lands in the middle of it.
        _fog.AfterCompute = () =>
        {
            inside.Set();
            stoppedSeenInside = SpinWait.SpinUntil(() => _fog.IsShutDown, HangGuard.Limit);
        };
        _fog.AddRevealer(Point(0, 0, 64));
        _world.Host.RunFrame();
        Assert.True(inside.Wait(HangGuard.Limit), "the pass did not start");

        _fog.Dispose();
        // Stopping returned, so the pass had ended: it saw the stop while it ran.
        Assert.True(stoppedSeenInside);
        Assert.True(worker!.Join(HangGuard.Limit));
        Assert.NotEqual(FogState.Computed, _fog.State);
        Assert.Null(_fog.texture);
        Assert.Null(FogOfWar.Instance);
        // A few more frames give a late result the chance to show up, which it must not.
        _world.Host.RunFrames(3);
        Assert.Null(_fog.texture);
    }

    [Fact]
    public void A_pass_that_starts_after_the_fog_stopped_does_nothing()
    {
        var worker = new ManualWorker();
        InitWith(worker.Schedule);
        _fog.AddRevealer(Point(0, 0, 64));
        _world.Host.RunFrame();
        // The pass was queued before the shutdown but runs after it, so it has to notice the stop
        // itself. WaitForPass with a zero timeout then returns true, as nothing is pending.
        _fog.Shutdown();
        worker.RunAll();
        Assert.NotEqual(FogState.Computed, _fog.State);
        Assert.True(_fog.WaitForPass(TimeSpan.Zero));
        _world.Host.RunFrame();
        Assert.Null(_fog.texture);
    }

    [Fact]
    public void A_request_while_a_pass_runs_or_waits_starts_no_second_pass()
    {
        var worker = new ManualWorker();
        InitWith(worker.Schedule);
        _fog.AddRevealer(Point(0, 0, 64));
        // A request is refused while a pass is queued, and also after it is computed but not yet
        // uploaded. The next frame uploads it and schedules the following pass in the same tick,
        // which raises the count from 1 to 2.
        Assert.True(_fog.RequestPass());
        Assert.False(_fog.RequestPass());
        Assert.Equal(1, worker.Scheduled);
        worker.RunAll();
        Assert.Equal(FogState.Computed, _fog.State);
        Assert.False(_fog.RequestPass());
        Assert.Equal(1, worker.Scheduled);

        _world.Host.RunFrame();
        Assert.NotNull(_fog.texture);
        Assert.Equal(2, worker.Scheduled);
    }

    [Fact]
    public void A_revealer_added_and_removed_before_the_next_pass_never_shows()
    {
        var worker = new ManualWorker();
        InitWith(worker.Schedule);
        var r = Point(0, 0, 200);
        _fog.AddRevealer(r);
        _fog.RemoveRevealer(r);
        // The first frame schedules the pass and the second uploads it, so the count of zero is
        // read from a real texture and not from a pass that never ran.
        _world.Host.RunFrame();
        worker.RunAll();
        _world.Host.RunFrame();
        Assert.Equal(0, Revealed());
        Assert.Empty(_fog.activeRevealers);
    }

    /// <summary>
    /// The reach decides: -520 with radius 20 extends to -500 and 535 with radius 30 comes in to
    /// 505, both touching the square, while -600 with radius 20 ends at -580 and misses it.
    /// </summary>
    [Theory]
    [InlineData(-520f, 0f, 20f, true)]
    [InlineData(-600f, 0f, 20f, false)]
    [InlineData(535f, 100f, 30f, true)]
    public void A_revealer_outside_the_square_reveals_only_the_edge_it_reaches(float x, float y, float radius, bool reaches)
    {
        var worker = new ManualWorker();
        InitWith(worker.Schedule);
        _fog.AddRevealer(Point(x, y, radius));
        _world.Host.RunFrame();
        worker.RunAll();
        _world.Host.RunFrame();
        var edge = x < 0 ? 0 : _fog.resolution - 1;
        var total = Revealed();
        Assert.Equal(reaches, total > 0);
        // Equal counts mean that no pixel off the edge column was revealed; when nothing is
        // reached, both are zero.
        Assert.Equal(total, Revealed((px, _) => px == edge));
    }

    [Fact]
    public void A_place_seen_once_stays_explored_after_its_revealer_leaves()
    {
        var worker = new ManualWorker();
        InitWith(worker.Schedule);
        var r = Point(100, 100, 50);
        _fog.AddRevealer(r);
        _world.Host.RunFrame();
        worker.RunAll();
        _fog.RemoveRevealer(r);
        // This frame uploads the pass that saw the place and schedules one without the revealer.
        // After RunAll, the refresh interval plus one frame lets that second result be uploaded;
        // later passes stay queued and cannot change it.
        _world.Host.RunFrame();
        worker.RunAll();
        _world.Host.RunFrames((int)(FogOfWar.RefreshInterval * 60) + 1);
        // Distance from the fog's origin corner times pixels per unit, cut down to the pixel that
        // contains the point.
        var px = (int)((100 - _fog.origin.X) * Scale);
        var py = (int)((100 - _fog.origin.Y) * Scale);
        var pixel = _fog.texture!.GetPixel(px, py);
        Assert.Equal(0, pixel.R);
        Assert.Equal(255, pixel.G);
        Assert.Equal(255, pixel.B);
    }

    [Fact]
    public void The_fog_sprite_gets_the_texture_and_colours_in_its_own_values()
    {
        var worker = new ManualWorker();
        InitWith(worker.Schedule);
        var material = new Material(FOWRender.ShaderName);
        var sprite = _fogObject.AddBehaviour<SpriteRenderer>();
        sprite.SharedMaterial = material;
        sprite.Size = new Vector2(_fog.worldSize.X, _fog.worldSize.Y);
        var render = _fogObject.AddBehaviour<FOWRender>();
        _fog.AddRevealer(Point(0, 0, 64));
        _world.Host.RunFrame();
        worker.RunAll();
        _world.Host.RunFrame();
        _world.Camera.Render(_world.Backend);

        Assert.True(render.rendering);
        // ToDictionary throws on a repeated key, so this also proves that each uniform was set
        // only once in the render.
        var values = _world.Backend.Commands.Where(c => c.Kind == RenderCommandKind.ShaderValue).ToDictionary(c => c.Uniform!);
        Assert.Equal(MaterialValue.ToVector(render.unexploredColor), values[FOWRender.UnexploredProperty].Value);
        Assert.Equal(MaterialValue.ToVector(render.exploredColor), values[FOWRender.ExploredProperty].Value);
        Assert.Equal(_fog.blendFactor, values[FOWRender.BlendProperty].Value.X);
        var drawn = Assert.Single(_world.Backend.Commands, c => c.Kind == RenderCommandKind.Texture);
        Assert.Equal(_fog.texture!.GetHandle(_world.Backend), drawn.Texture);
        // The values must reach the shader without being written into the material, which other
        // renderers could share.
        Assert.True(material.Values.IsEmpty);
    }
}
