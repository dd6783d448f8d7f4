/*
 * Drives a FrameClock by hand and checks how frame time, wall clock and fixed steps follow from
 * the length of each frame. A fixed-step clock moves only when BeginFrame is called, by its set
 * length or by the length passed in, so the expected times are exact; BeginFrame returns how many
 * fixed steps are due. A real-time clock accepts only the call without a length.
 */
namespace Engine.Tests;

public class FrameClockTests
{
    [Fact]
    public void Fixed_step_clock_moves_frame_time_wall_clock_and_fixed_steps_together()
    {
        var start = new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);
        var clock = FrameClock.CreateFixedStep(0.05f, start);
        clock.FixedStep = 0.02f;
        var steps = new List<int>();
        for (var i = 0; i < 4; i++) steps.Add(clock.BeginFrame());
        Assert.Equal(4, clock.FrameCount);
        Assert.Equal(0.05f, clock.DeltaTime);
        Assert.Equal(0.2, clock.Time, 6);
        // 0.05 s frames over 0.02 s steps: 2, 3, 2, 3 (10 steps in 0.2 s).
        Assert.Equal([2, 3, 2, 3], steps);
        Assert.Equal(start.AddMilliseconds(200), clock.UtcNow);
        Assert.Equal(new DateTimeOffset(start).ToUnixTimeMilliseconds() + 200, clock.UnixTimeMilliseconds);

        // A length passed in replaces the set 0.05 s for this frame: 200 ms so far plus 1500 ms
        // gives 1700 ms.
        clock.BeginFrame(1.5f);
        Assert.Equal(start.AddMilliseconds(1700), clock.UtcNow);
    }

    [Fact]
    public void Time_scale_scales_frame_time_but_not_the_wall_clock()
    {
        var clock = FrameClock.CreateFixedStep(0.1f);
        clock.TimeScale = 0;
        // Fixed steps are counted from scaled time, so a scale of 0 makes none due.
        Assert.Equal(0, clock.BeginFrame());
        Assert.Equal(0f, clock.DeltaTime);
        Assert.Equal(0.1f, clock.UnscaledDeltaTime);
        Assert.Equal(FrameClock.DefaultFixedStart.AddMilliseconds(100), clock.UtcNow);
        Assert.Throws<ArgumentOutOfRangeException>(() => clock.TimeScale = -1);
    }

    [Fact]
    public void A_long_stall_runs_at_most_the_capped_number_of_fixed_steps()
    {
        var clock = FrameClock.CreateFixedStep(0.02f);
        Assert.Equal(FrameClock.MaxFixedStepsPerFrame, clock.BeginFrame(10f));
        // The 10 s stall is worth 500 steps of 0.02 s. Those over the cap are dropped rather than
        // owed, so the next frame is back to one.
        Assert.Equal(1, clock.BeginFrame());
    }

    [Fact]
    public void Real_time_clock_cannot_be_stepped_by_hand()
    {
        var clock = FrameClock.CreateRealTime();
        clock.BeginFrame();
        Assert.False(clock.IsFixedStep);
        Assert.Throws<InvalidOperationException>(() => clock.BeginFrame(1f));
    }
}
