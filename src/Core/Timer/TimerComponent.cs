namespace Core;

/// <summary>
/// The one timer service: waits by milliseconds, until a clock time or for a frame, and counted timers that fire at a
/// fixed interval without drifting. Everything it fires runs inside its per-frame update.
/// </summary>
public sealed class TimerComponent : Entity
{
    private static TimerComponent? _instance;

    // Every scheduled due time with the ids due then; an id whose timer is gone is skipped when its time comes.
    private readonly MultiMap<long, long> _timeID = new();
    private readonly Queue<long> _timeOutTime = new();
    private long _minTime;
    private long _timeNow;

    public static TimerComponent Instance => _instance!;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake() => _instance = this;

    /// <summary>Completes with true <paramref name="time"/> milliseconds from now (0: at once; below 0: at the next scan), or false if the timer is removed first.</summary>
    public CTask<bool> WaitAsync(long time) => time == 0 ? Arrived() : StartWait(TimeHelper.ClientNow() + time);

    /// <summary>Completes with true when the clock reaches <paramref name="untillTime"/>; at once when it already has.</summary>
    public CTask<bool> WaitTillAsync(long untillTime) => TimeHelper.ClientNow() < untillTime ? StartWait(untillTime) : Arrived();

    /// <summary>Completes at the next scan, which in practice is the next frame.</summary>
    public CTask<bool> WaitFrameAsync() => WaitAsync(1);

    /// <summary>
    /// Starts a timer firing <paramref name="count"/> times (at least once), <paramref name="time"/> milliseconds
    /// apart: every firing but the last calls <paramref name="action2"/>, the last calls <paramref name="action1"/>.
    /// </summary>
    public TimerEntity AddTimer(long time, Action? action1, int count = 1, Action? action2 = null)
    {
        var timer = AddChild<TimerEntity, TimerType, long, object?, int, object?>(TimerType.Count, time, action1, count, action2, true);
        AddTimer(time + TimeHelper.ClientNow(), timer);
        return timer;
    }

    /// <summary>Cancels the timer with <paramref name="id"/>; false when there is none.</summary>
    public bool Remove(long id)
    {
        if (id == 0)
        {
            return false;
        }
        var timer = GetChild<TimerEntity>(id);
        if (timer == null)
        {
            return false;
        }
        timer.Dispose();
        return true;
    }

    /// <summary>Cancels the timer and clears the caller's id.</summary>
    public void Remove(ref long id)
    {
        Remove(id);
        id = 0;
    }

    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        if (_timeID.Count == 0)
        {
            return;
        }
        _timeNow = TimeHelper.ClientNow();
        if (_timeNow < _minTime)
        {
            return;
        }

        foreach (var (dueTime, _) in _timeID)
        {
            if (dueTime > _timeNow)
            {
                _minTime = dueTime;
                break;
            }
            _timeOutTime.Enqueue(dueTime);
        }

        while (_timeOutTime.Count > 0)
        {
            var key = _timeOutTime.Dequeue();
            var ids = _timeID[key];
            // Ids that callbacks append to this due time (a delay or interval of 0 or less) wait for the next scan,
            // so a timer that keeps re-adding itself cannot hold the frame for ever.
            var due = ids.Count;
            for (var i = 0; i < due; i++)
            {
                var timer = GetChild<TimerEntity>(ids[i]);
                if (timer == null)
                {
                    continue;
                }
                try
                {
                    Run(timer, key);
                }
                catch (Exception e)
                {
                    // One failing callback must not keep the other timers of this scan from firing.
                    LogHelper.Error("a timer callback failed", e);
                }
            }
            if (ids.Count > due)
            {
                ids.RemoveRange(0, due);
            }
            else
            {
                _timeID.Remove(key);
            }
        }
    }

    // A wait that is already over still hands out its own task, completed at once.
    private static CTask<bool> Arrived()
    {
        var done = CTask<bool>.Create();
        done.SetResult(true);
        return done;
    }

    private CTask<bool> StartWait(long untillTime)
    {
        var task = CTask<bool>.Create();
        var timer = AddChild<TimerEntity, TimerType, long, object?, int, object?>(TimerType.Wait, 0, task, 1, null, true);
        AddTimer(untillTime, timer);
        return task;
    }

    private void AddTimer(long untillTime, TimerEntity timerEntity)
    {
        _timeID.Add(untillTime, timerEntity.ID);
        if (untillTime < _minTime)
        {
            _minTime = untillTime;
        }
    }

    private void Run(TimerEntity timerEntity, long timer)
    {
        switch (timerEntity.timerType)
        {
            case TimerType.Wait:
            {
                var task = (CTask<bool>)timerEntity.callback1!;
                // Fired, not cancelled: the task is completed with true below, not with false by the removal.
                timerEntity.callback1 = null;
                Remove(timerEntity.ID);
                task.SetResult(true);
                break;
            }
            case TimerType.Count when timerEntity.count >= 2:
            {
                // Due one interval after the previous due time, not after this scan, so late frames do not drift.
                AddTimer(timer + timerEntity.time, timerEntity);
                var instanceId = timerEntity.InstanceID;
                try
                {
                    (timerEntity.callback2 as Action)?.Invoke();
                }
                finally
                {
                    // A removed timer is not touched again; a failing callback still uses up its firing.
                    if (timerEntity.InstanceID == instanceId)
                    {
                        timerEntity.count--;
                    }
                }
                break;
            }
            case TimerType.Count:
            {
                var action = timerEntity.callback1 as Action;
                Remove(timerEntity.ID);
                action?.Invoke();
                break;
            }
        }
    }
}
