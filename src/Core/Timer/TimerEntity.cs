namespace Core;

/// <summary>One pending timer of <see cref="TimerComponent"/>; its <see cref="Entity.ID"/> is the timer's id.</summary>
public sealed class TimerEntity : Entity
{
    public TimerType timerType;

    /// <summary>Milliseconds between the firings of a <see cref="TimerType.Count"/> timer.</summary>
    public long time;

    /// <summary>The task a wait completes, or the callback of a counted timer's last firing.</summary>
    public object? callback1;

    /// <summary>Firings still to come, the last one included.</summary>
    public int count;

    /// <summary>The callback of every firing but the last.</summary>
    public object? callback2;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake(TimerType timerType, long time, object callback1, int count, object callback2)
    {
        this.timerType = timerType;
        this.time = time;
        this.callback1 = callback1;
        this.count = count;
        this.callback2 = callback2;
    }

    [CustomMethod(CustomMethodType.Destroy)]
    public void Destroy()
    {
        timerType = TimerType.None;
        time = 0;
        callback1 = null;
        count = 0;
        callback2 = null;
    }

    /// <summary>
    /// Cancels the timer. A wait cancelled before it fired completes its task with false, so the code awaiting it
    /// resumes instead of hanging for ever.
    /// </summary>
    public override void Dispose()
    {
        var pending = InstanceID != 0 && timerType == TimerType.Wait ? callback1 as CTask<bool> : null;
        base.Dispose();
        // Completed only once the timer is fully gone: the resumed code may start new timers from the pool.
        pending?.SetResult(false);
    }
}
