using Core;
using Engine;

namespace Mono;

/// <summary>Holding one key of the <see cref="LockComponent"/>; disposing it hands the key to the next waiter.</summary>
public sealed class LockHandle : Entity
{
    public long key;
    public int level;
    public bool timedOut;

    /// <summary>Client-clock time at which the lock is taken away, or 0 when it never times out.</summary>
    internal long DueTime;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake(long key, int level)
    {
        this.key = key;
        this.level = level;
        timedOut = false;
        DueTime = 0;
    }

    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        var owner = parent as LockComponent;
        if (timedOut)
        {
            Log.Warning($"lock of key {key} at level {level} was released after it had timed out; the key had already moved on");
        }
        else
        {
            owner?.Release(this);
        }
        key = 0;
        level = 0;
        base.Dispose();
    }
}
