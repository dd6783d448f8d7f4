using Core;

namespace Mono;

/// <summary>
/// Serialises asynchronous work on the same 64-bit key: the first <see cref="Wait"/> of a key gets its lock at once,
/// later ones queue and get it in turn when the holder disposes its <see cref="LockHandle"/>. A lock given a time-out
/// is taken from a holder that never lets go, and the next waiter gets the key one frame later.
/// </summary>
public sealed class LockComponent : Entity
{
    /// <summary>Level of a lock handed over because its holder timed out.</summary>
    public const int NextFrameLevel = 1;

    public static LockComponent? Instance;

    private readonly Dictionary<long, Queue<LockWaiter>> queues = new();
    private readonly Queue<long> nextFrameKeys = new();
    private readonly MultiMap<long, LockHandle> timers = new();
    private readonly Queue<long> timedOutKeys = new();
    private readonly Queue<LockHandle> timedOutLocks = new();
    private long idCounter = 1;
    private long minTime = long.MaxValue;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake() => Instance = this;

    /// <summary>Whether some caller holds or waits for the key.</summary>
    public bool IsLocked(long key) => queues.ContainsKey(key);

    /// <summary>Completes with the key's lock, at once when the key is free; <paramref name="time"/> above 0 is the lock's time-out in milliseconds.</summary>
    public CTask<LockHandle> Wait(long key, int time = 0)
    {
        var task = CTask<LockHandle>.Create();
        if (!queues.TryGetValue(key, out var queue))
        {
            queues.Add(key, new Queue<LockWaiter>());
            task.SetResult(CreateLock(key, 1, time));
            return task;
        }
        queue.Enqueue(new LockWaiter(task, time));
        return task;
    }

    /// <summary>Hands the key to its oldest waiter with a lock of <paramref name="level"/>, or frees it when nobody waits.</summary>
    public void Notify(long key, int level)
    {
        if (!queues.TryGetValue(key, out var queue))
        {
            return;
        }
        if (queue.Count == 0)
        {
            queues.Remove(key);
            return;
        }
        var waiter = queue.Dequeue();
        waiter.task.SetResult(CreateLock(key, level, waiter.time));
    }

    /// <summary>Hands the key on in the next frame's update.</summary>
    public void RunNextFrame(long key) => nextFrameKeys.Enqueue(key);

    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        for (var count = nextFrameKeys.Count; count > 0; count--)
        {
            Notify(nextFrameKeys.Dequeue(), NextFrameLevel);
        }
        CheckTimeOuts();
    }

    [CustomMethod(CustomMethodType.Destroy)]
    public void Destroy()
    {
        queues.Clear();
        nextFrameKeys.Clear();
        timers.Clear();
        timedOutKeys.Clear();
        timedOutLocks.Clear();
        minTime = long.MaxValue;
        if (Instance == this)
        {
            Instance = null;
        }
    }

    internal void Release(LockHandle handle)
    {
        if (handle.DueTime != 0)
        {
            timers.Remove(handle.DueTime, handle);
        }
        Notify(handle.key, handle.level + 1);
    }

    private LockHandle CreateLock(long key, int level, int time)
    {
        var handle = AddChildWithId<LockHandle, long, int>(idCounter++, key, level);
        if (time > 0)
        {
            var due = TimeHelper.ClientNow() + time;
            handle.DueTime = due;
            timers.Add(due, handle);
            if (due < minTime)
            {
                minTime = due;
            }
        }
        return handle;
    }

    private void CheckTimeOuts()
    {
        var now = TimeHelper.ClientNow();
        if (now < minTime)
        {
            return;
        }
        minTime = long.MaxValue;
        foreach (var due in timers.Keys)
        {
            if (due > now)
            {
                minTime = due;
                break;
            }
            timedOutKeys.Enqueue(due);
        }
        while (timedOutKeys.Count > 0)
        {
            var due = timedOutKeys.Dequeue();
            foreach (var handle in timers[due])
            {
                timedOutLocks.Enqueue(handle);
            }
            timers.Remove(due);
        }
        while (timedOutLocks.Count > 0)
        {
            var handle = timedOutLocks.Dequeue();
            if (handle.IsDisposed)
            {
                continue;
            }
            handle.timedOut = true;
            RunNextFrame(handle.key);
        }
    }
}
