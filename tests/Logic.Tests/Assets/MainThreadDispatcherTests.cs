/*
 * Checks that actions queued from other threads, or from within an action, run during a frame on
 * the thread that drives it. Each test gets the shared dispatcher, and those that queue work first
 * run one frame with nothing of their own queued, then queue actions and run a second frame to see
 * the outcome.
 */
using Mono;

namespace Logic.Tests.Assets;

[Collection(AssetCollection.Name)]
public sealed class MainThreadDispatcherTests : IDisposable
{
    private readonly AssetWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Actions_queued_from_workers_run_in_the_next_frame_on_the_main_thread_in_queue_order()
    {
        var dispatcher = MainThreadDispatcher.Instance;
        _world.Frame();
        // The test thread drives the frames itself, so its id is the one the actions must report.
        var mainThread = Environment.CurrentManagedThreadId;
        var ran = new List<(int Value, int Thread)>();

        var worker = new Thread(() =>
        {
            for (var i = 0; i < 5; i++)
            {
                // A copy per turn is needed, because the lambdas would otherwise share the loop
                // variable and see its value at the time they run.
                var value = i;
                dispatcher.Enqueue(() => ran.Add((value, Environment.CurrentManagedThreadId)));
            }
        });
        worker.Start();
        // Joining makes sure all five actions are queued, so the empty list afterwards shows that
        // Enqueue does not run them itself.
        worker.Join();

        Assert.Empty(ran);
        _world.Frame();

        Assert.Equal([0, 1, 2, 3, 4], ran.Select(r => r.Value));
        Assert.All(ran, r => Assert.Equal(mainThread, r.Thread));
    }

    [Fact]
    public void An_action_may_queue_another_that_runs_in_the_same_pass_and_a_failure_stops_none_of_the_others()
    {
        var dispatcher = MainThreadDispatcher.Instance;
        _world.Frame();
        var ran = new List<string>();
        dispatcher.Enqueue(() =>
        {
            ran.Add("first");
            dispatcher.Enqueue(() => ran.Add("queued by first"));
        });
        dispatcher.Enqueue(() => throw new InvalidOperationException("broken action"));
        dispatcher.Enqueue(() => ran.Add("after the failure"));

        _world.Frame();

        // The nested action joins the end of the queue, behind the two that were already waiting,
        // yet still runs in this frame.
        Assert.Equal(["first", "after the failure", "queued by first"], ran);
        Assert.Equal(0, MainThreadDispatcher.PendingCount);
        Assert.Contains(_world.Warnings, w => w.Contains("broken action", StringComparison.Ordinal));
    }

    [Fact]
    public void The_dispatcher_is_made_once_and_found_again()
    {
        var first = MainThreadDispatcher.Instance;
        Assert.Same(first, MainThreadDispatcher.Instance);
        Assert.Equal(MainThreadDispatcher.ObjectName, first.Owner.Name);
    }
}
