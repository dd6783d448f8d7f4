using Core;
using Engine;

namespace Logic.Tests;

/// <summary>Puts the engine clock at a wall time and runs the frames of the delayed rules at chosen moments.</summary>
internal static class TestClock
{
    /// <summary>A fixed-step clock of 1/60 s whose wall time is <paramref name="ms"/> after the epoch.</summary>
    public static void SetTime(long ms) =>
        FrameClock.Current = FrameClock.CreateFixedStep(1f / 60f, DateTime.UnixEpoch.AddMilliseconds(ms));

    /// <summary>One frame of the dispatcher (update, then late update) at wall time <paramref name="ms"/>.</summary>
    public static void FrameAt(long ms)
    {
        SetTime(ms);
        EventSystem.Instance.Update();
        EventSystem.Instance.LateUpdate();
    }
}
