/*
 * Runs entities through a headless engine loop, from creation over updates to disposal and reuse
 * from the pool. DispatchDriver passes the frame calls of the host to EventSystem; there a Spawner
 * creates pooled Workers in its first update and disposes itself after a timed wait. Worker and
 * Spawner write into the one static Worker.Trace, so the test can compare the order across both
 * types. The host clock and the timer share the start CoreWorld.DefaultStart, which makes the
 * logged times exact.
 */
using Core;
using Core.Tests.Support;
using Engine;

namespace Core.Tests.Entities;

/// <summary>Forwards the engine's frame calls to the dispatcher, as the game's bootstrap does.</summary>
internal sealed class DispatchDriver : Behaviour
{
    public override void OnUpdate() => EventSystem.Instance.Update();

    public override void OnLateUpdate() => EventSystem.Instance.LateUpdate();
}

internal sealed class Worker : Entity
{
    public static readonly List<string> Trace = new();

    public string Name = "";

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake(string name)
    {
        Name = name;
        Trace.Add("awake " + name);
    }

    [CustomMethod(CustomMethodType.Update)]
    public void Update() => Trace.Add("update " + Name);

    [CustomMethod(CustomMethodType.LateUpdate)]
    public void LateUpdate() => Trace.Add("late " + Name);

    [CustomMethod(CustomMethodType.Destroy)]
    public void Destroy() => Trace.Add("destroy " + Name);
}

/// <summary>Adds its workers during its own first update, then removes itself after a wait.</summary>
internal sealed class Spawner : Entity
{
    private string _prefix = "";
    private int _count;
    /// <summary>
    /// Limits spawning and the start of the wait to the first update; later updates return at once.
    /// </summary>
    private bool _spawned;

    public readonly List<Worker> Workers = new();

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake(string prefix, int count)
    {
        _prefix = prefix;
        _count = count;
        Worker.Trace.Add($"awake spawner {prefix} x{count}");
    }

    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        if (_spawned)
        {
            return;
        }
        _spawned = true;
        for (var i = 0; i < _count; i++)
        {
            // Awake of the new worker runs inside this call, and its first update follows in the
            // same pass. The last argument asks for a pooled entity.
            Workers.Add(AddChild<Worker, string>(_prefix + i, true));
        }
        EndLater();
    }

    private async void EndLater()
    {
        // Gives control back to Update at once. The wait needs a live TimerComponent, which the
        // test adds before the spawner.
        await TimerComponent.Instance.WaitAsync(500);
        // Written before Dispose, so the time precedes the destroy lines of the workers that go
        // down with their parent.
        Worker.Trace.Add($"disposing at {TimeHelper.ClientNow() - CoreWorld.DefaultStart}");
        Dispose();
    }
}

[Collection(CoreCollection.Name)]
public sealed class FrameLoopTests : IDisposable
{
    private readonly CoreWorld _world = new();
    private readonly HeadlessHost _host;

    public FrameLoopTests()
    {
        Worker.Trace.Clear();
        // Each frame advances the clock by 250 ms. The start equals DefaultStart, so the logged
        // difference is the time since the first frame began.
        _host = new HeadlessHost(frameTime: 0.25f, startUtc: DateTime.UnixEpoch.AddMilliseconds(CoreWorld.DefaultStart));
        _host.Scene.CreateObject("Init").AddBehaviour<DispatchDriver>();
    }

    public void Dispose()
    {
        // The host stops first, so no frame call can reach the dispatcher while the world is being
        // torn down.
        _host.Shutdown();
        _world.Dispose();
    }

    [Fact]
    public void A_stepped_frame_loop_wakes_updates_and_disposes_entities_in_order_and_pools_them()
    {
        var game = _world.Root.AddChild<Entity>();
        // Added before the spawner, so its update comes earlier in each pass and an expired wait
        // ends before the workers' turn.
        game.AddComponent<TimerComponent>();
        var spawner = game.AddChild<Spawner, string, int>("w", 2);

        _host.RunFrame();
        Assert.Equal(
            ["awake spawner w x2", "awake w0", "awake w1", "update w0", "update w1", "late w0", "late w1"],
            Worker.Trace);

        Worker.Trace.Clear();
        _host.RunFrame();
        _host.RunFrame();
        // The wait starts in frame one at 250 ms and is due at 750 ms, in frame three. Frame two
        // therefore gives the four ordinary lines, while in frame three the workers are destroyed
        // before they could update.
        Assert.Equal(
            ["update w0", "update w1", "late w0", "late w1",
             "disposing at 750", "destroy w0", "destroy w1"],
            Worker.Trace);

        var first = spawner.Workers.ToArray();
        var oldIds = first.Select(w => w.InstanceID).ToArray();
        Assert.All(first, w => Assert.True(w.IsDisposed));
        Assert.True(spawner.IsDisposed);

        Worker.Trace.Clear();
        var again = game.AddChild<Spawner, string, int>("v", 2);
        _host.RunFrame();

        Assert.Equal(
            ["awake spawner v x2", "awake v0", "awake v1", "update v0", "update v1", "late v0", "late v1"],
            Worker.Trace);
        // The pool returns the same two objects in the order they were given back: w0 was
        // destroyed first and comes back as v0.
        Assert.Equal(first, again.Workers);
        Assert.All(again.Workers, w => Assert.DoesNotContain(w.InstanceID, oldIds));
        Assert.All(oldIds, id => Assert.False(EventSystem.Instance.IsRegister(id)));
        Assert.Empty(_world.Errors);
    }
}
