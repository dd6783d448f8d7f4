/*
 * Drives TimerComponent with a controlled clock: CoreWorld starts at 10 000, FrameAt moves the
 * time and runs one frame, and callbacks append their name and often the time to _trace, which is
 * then compared. xUnit builds a new instance for each test or data row, so world, service and
 * trace start fresh, and Dispose takes the world down. Due timers fire inside the frame, in
 * scheduling order when their due times are equal. A timer that lands on the due time being run
 * waits for the next frame.
 */
using Core;
using Core.Tests.Support;

namespace Core.Tests.Timers;

[Collection(CoreCollection.Name)]
public sealed class TimerTests : IDisposable
{
    private const long Start = 10_000;

    private readonly CoreWorld _world = new(Start);
    private readonly TimerComponent _timers;
    private readonly List<string> _trace = new();

    public TimerTests()
    {
        _timers = _world.Root.AddChild<Entity>().AddComponent<TimerComponent>();
    }

    public void Dispose() => _world.Dispose();

    private static long Now => TimeHelper.ClientNow();

    /// <summary>
    /// The result is read inside the completion, so the trace shows the value and the clock at that
    /// moment.
    /// </summary>
    private void Watch(CTask<bool> task, string name) =>
        task.OnCompleted(() => _trace.Add($"{name}={task.GetResult()}@{Now}"));

    /// <summary>
    /// Counted timers started at 10 000 with an interval and a count, then frames at the given clock times;
    /// "B" is the callback of every firing but the last, "A" the last one's. A firing that a late frame has already
    /// passed when it is re-armed waits for the next frame.
    /// </summary>
    [Theory]
    [InlineData(1000, 3, "10999 11000 12000 13000 14000", "B@11000 B@12000 A@13000")]
    [InlineData(1000, 3, "11400 12000 13000", "B@11400 B@12000 A@13000")]
    [InlineData(1000, 3, "11400 11999 12000 12001 13000", "B@11400 B@12000 A@13000")]
    [InlineData(1000, 3, "12500 13000 13016", "B@12500 B@13000 A@13016")]
    [InlineData(1000, 3, "14500 14600 14616", "B@14500 B@14600 A@14616")]
    [InlineData(500, 0, "10500 11000 11500", "A@10500")]
    [InlineData(500, -2, "10499 10500", "A@10500")]
    [InlineData(250, 2, "10250 10500 10750", "B@10250 A@10500")]
    public void AddTimer_fires_drift_free_under_late_frames(long interval, int count, string frames, string expected)
    {
        // Late frames do not shift the schedule: with interval 1000, a firing at 11400 is re-armed
        // for 12000, not 12400. After a firing at 12500 the next due time, 12000, has already
        // passed, so it fires at 13000, and the one due at 13000 waits until 13016. Counts of 0
        // and -2 give one firing, the last.
        var timer = _timers.AddTimer(interval, () => _trace.Add($"A@{Now}"), count, () => _trace.Add($"B@{Now}"));
        var id = timer.ID;
        foreach (var frame in frames.Split(' '))
        {
            CoreWorld.FrameAt(long.Parse(frame));
        }
        Assert.Equal(expected, string.Join(" ", _trace));
        Assert.False(_timers.Remove(id));
    }

    [Fact]
    public void Waits_complete_after_their_time_in_the_order_they_were_scheduled()
    {
        var zero = _timers.WaitAsync(0);
        Assert.True(zero.IsCompleted);
        Assert.True(zero.GetResult());
        var reached = _timers.WaitTillAsync(Start);
        Assert.True(reached.IsCompleted);

        Watch(_timers.WaitAsync(500), "first");
        Watch(_timers.WaitTillAsync(Start + 500), "second");
        Watch(_timers.WaitAsync(-5), "past");
        Watch(_timers.WaitFrameAsync(), "frame");
        Watch(_timers.WaitAsync(800), "later");

        CoreWorld.FrameAt(Start);
        CoreWorld.FrameAt(Start + 1);
        CoreWorld.FrameAt(Start + 499);
        CoreWorld.FrameAt(Start + 600);
        CoreWorld.FrameAt(Start + 800);

        // The frame wait skips the frame at 10000, where the clock has not moved since it was
        // made, and ends at 10001. The waits first and second share the due time 10500, and both
        // finish in the late frame at 10600 in scheduling order.
        Assert.Equal(["past=True@10000", "frame=True@10001", "first=True@10600", "second=True@10600", "later=True@10800"], _trace);
    }

    [Fact]
    public void Awaiting_code_resumes_inside_the_scan()
    {
        async void Sequence()
        {
            _trace.Add($"start@{Now}");
            await _timers.WaitAsync(100);
            _trace.Add($"after 100@{Now}");
            await _timers.WaitFrameAsync();
            _trace.Add($"after a frame@{Now}");
        }

        Sequence();
        CoreWorld.FrameAt(Start + 100);
        // Lands behind "after 100" in the trace only if the awaiting code resumed before FrameAt
        // returned.
        _trace.Add("frame done");
        CoreWorld.FrameAt(Start + 116);

        Assert.Equal(["start@10000", "after 100@10100", "frame done", "after a frame@10116"], _trace);
    }

    [Fact]
    public void Remove_cancels_by_id_and_a_removed_wait_completes_with_false()
    {
        Assert.False(_timers.Remove(0));
        var wait = _timers.WaitAsync(100);
        Watch(wait, "wait");
        // WaitAsync returns only the task, so the id is taken from the timer entity it added.
        var child = Assert.Single(_timers.GetAllChild<TimerEntity>());
        var id = child.ID;

        Assert.True(_timers.Remove(id));
        Assert.Equal(["wait=False@10000"], _trace);
        Assert.False(_timers.Remove(id));

        var counted = _timers.AddTimer(100, () => _trace.Add("fired")).ID;
        _timers.Remove(ref counted);
        Assert.Equal(0, counted);
        CoreWorld.FrameAt(Start + 200);
        Assert.Equal(["wait=False@10000"], _trace);
    }

    [Fact]
    public void Disposing_the_service_ends_every_wait_with_false()
    {
        Watch(_timers.WaitAsync(100), "a");
        Watch(_timers.WaitAsync(200), "b");
        _timers.AddTimer(100, () => _trace.Add("never"));

        _timers.Dispose();
        CoreWorld.FrameAt(Start + 300);

        // Sorted because the order in which disposal ends the waits is not part of the check.
        Assert.Equal(["a=False@10000", "b=False@10000"], _trace.OrderBy(t => t));
    }

    [Fact]
    public void A_callback_can_remove_its_own_or_a_later_timer_of_the_same_due_time()
    {
        TimerEntity? own = null;
        own = _timers.AddTimer(100, () => _trace.Add("own last"), 5, () =>
        {
            _trace.Add("own");
            // One firing out of five has happened; removal here must stop the re-arm that would
            // follow.
            _timers.Remove(own!.ID);
        });
        // Declared before its timer exists: the callback reads the variable when it fires, after
        // the id has been stored.
        long later = 0;
        _timers.AddTimer(100, () =>
        {
            _trace.Add("remover");
            _timers.Remove(later);
        });
        later = _timers.AddTimer(100, () => _trace.Add("removed")).ID;

        CoreWorld.FrameAt(Start + 100);
        CoreWorld.FrameAt(Start + 200);
        CoreWorld.FrameAt(Start + 300);

        Assert.Equal(["own", "remover"], _trace);
        Assert.Equal(0, own!.count);
        Assert.Empty(_timers.GetAllChild<TimerEntity>());
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_scan_goes_on_without_firing_anything_twice()
    {
        _timers.AddTimer(100, () => _trace.Add($"last@{Now}"), 3, () =>
        {
            _trace.Add($"throws@{Now}");
            throw new InvalidOperationException("callback fails");
        });
        _timers.AddTimer(100, () => _trace.Add($"neighbour@{Now}"));
        Watch(_timers.WaitAsync(100), "wait");

        CoreWorld.FrameAt(Start + 100);
        CoreWorld.FrameAt(Start + 200);
        CoreWorld.FrameAt(Start + 300);
        CoreWorld.FrameAt(Start + 400);

        // A throwing callback still uses up a firing: two failures, then the last callback at
        // 10300, with the neighbours unharmed.
        Assert.Equal(["throws@10100", "neighbour@10100", "wait=True@10100", "throws@10200", "last@10300"], _trace);
        Assert.Equal(2, _world.Errors.Count(e => e.Contains("callback fails")));
    }

    [Fact]
    public void Timers_landing_on_the_due_time_being_run_fire_at_the_next_frame()
    {
        var runs = 0;
        void Again()
        {
            _trace.Add($"again@{Now}");
            if (++runs < 3)
            {
                // Interval 0 lands on the time being scanned; firing it in the same scan would run
                // all three rounds at 10100.
                _timers.AddTimer(0, Again);
            }
        }

        _timers.AddTimer(100, Again);
        // Setting time to 0 after scheduling makes the re-arm add nothing, so the second firing is
        // due at 10100 again and must wait until 10116.
        _timers.AddTimer(100, () => _trace.Add($"zero last@{Now}"), 2, () => _trace.Add($"zero@{Now}")).time = 0;

        CoreWorld.FrameAt(Start + 100);
        CoreWorld.FrameAt(Start + 116);
        CoreWorld.FrameAt(Start + 132);

        Assert.Equal(["again@10100", "zero@10100", "again@10116", "zero last@10116", "again@10132"], _trace);
    }

    [Fact]
    public void Timers_come_from_the_pool_with_new_ids()
    {
        var first = _timers.AddTimer(100, null);
        // Saved by value, since first and second turn out to be the same object and first.ID then
        // gives the new id.
        var firstId = first.ID;
        CoreWorld.FrameAt(Start + 100);

        var second = _timers.AddTimer(100, null);

        Assert.Same(first, second);
        Assert.NotEqual(firstId, second.ID);
        Assert.Equal(TimerType.Count, second.timerType);
        Assert.Same(_timers, TimerComponent.Instance);
    }
}
