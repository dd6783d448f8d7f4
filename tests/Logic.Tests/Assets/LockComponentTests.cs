/*
 * Checks the keyed lock: waiters queue per key, a release hands the key to the next one, and a
 * time-out takes it from a holder that keeps it. Hand-over by release needs no frame, whereas
 * time-outs depend on the world's clock, so those tests run frames until enough client time has
 * passed. Levels tell the tests how a holder came by the key.
 */
using Core;
using Mono;

namespace Logic.Tests.Assets;

[Collection(AssetCollection.Name)]
public sealed class LockComponentTests : IDisposable
{
    /// <summary>
    /// With 0.1 s per frame a time-out of 1000 ms takes ten frames, which keeps the expected times
    /// exact.
    /// </summary>
    private readonly AssetWorld _world = new(0.1f);

    public void Dispose() => _world.Dispose();

    private LockComponent Locks => _world.Locks;

    [Fact]
    public void Waiters_of_one_key_get_it_in_turn_with_rising_levels_and_the_last_release_frees_it()
    {
        var first = Locks.Wait(7);
        var second = Locks.Wait(7);
        var third = Locks.Wait(7);

        Assert.True(first.IsCompleted);
        Assert.False(second.IsCompleted);
        var one = first.GetResult();
        Assert.Equal(1, one.level);

        // Releasing hands the key over inside the call: the second waiter is complete before any
        // frame has run, and the third still waits.
        one.Dispose();
        Assert.True(second.IsCompleted);
        Assert.False(third.IsCompleted);
        var two = second.GetResult();
        Assert.Equal(2, two.level);

        two.Dispose();
        var three = third.GetResult();
        Assert.Equal(3, three.level);
        Assert.True(Locks.IsLocked(7));

        three.Dispose();
        Assert.False(Locks.IsLocked(7));
        // Once the key is free its count starts afresh, so the next holder gets level 1 and not 4.
        Assert.Equal(1, Locks.Wait(7).GetResult().level);
    }

    [Fact]
    public void Different_keys_never_block_each_other()
    {
        var a = Locks.Wait(1);
        var b = Locks.Wait(2);
        Assert.True(a.IsCompleted && b.IsCompleted);
        Assert.Equal(1, b.GetResult().level);
    }

    [Fact]
    public void A_holder_that_never_lets_go_loses_the_key_after_its_time_out_plus_one_frame()
    {
        var start = AssetWorld.Now;
        var stuck = Locks.Wait(9, 1000).GetResult();
        var next = Locks.Wait(9, 1000);
        long? handedAt = null;
        next.OnCompleted(() => handedAt = AssetWorld.Now);

        // The 3000 ms bound ends the loop when no hand-over comes, so the test then fails on the
        // assertion instead of hanging.
        while (handedAt == null && AssetWorld.Now - start < 3000)
        {
            _world.Frame();
        }

        // Frames are 100 ms: the time-out is seen in the frame that reaches 1000 ms, the hand-over runs in the next one.
        Assert.Equal(start + 1100, handedAt);
        Assert.True(stuck.timedOut);
        var holder = next.GetResult();
        Assert.Equal(LockComponent.NextFrameLevel, holder.level);

        var third = Locks.Wait(9);
        // The key already belongs to the next holder, so a late release by the timed-out one must
        // not pass it on to the third.
        stuck.Dispose();
        Assert.False(third.IsCompleted);
        Assert.Contains(_world.Warnings, w => w.Contains("timed out", StringComparison.Ordinal));

        holder.Dispose();
        Assert.True(third.IsCompleted);
    }

    [Fact]
    public void A_lock_released_before_its_time_out_does_not_later_take_the_key_from_the_next_holder()
    {
        var start = AssetWorld.Now;
        var early = Locks.Wait(5, 500).GetResult();
        var next = Locks.Wait(5);
        early.Dispose();
        var holder = next.GetResult();
        var after = Locks.Wait(5);

        // Runs well past the 500 ms of the released lock. If its timer still acted on the key, the
        // present holder would lose it and the last waiter would complete.
        while (AssetWorld.Now - start < 1500)
        {
            _world.Frame();
        }

        Assert.False(after.IsCompleted);
        Assert.False(holder.timedOut);
        holder.Dispose();
        Assert.True(after.IsCompleted);
    }

    [Fact]
    public void A_lock_with_time_zero_never_times_out()
    {
        var start = AssetWorld.Now;
        var holder = Locks.Wait(3).GetResult();
        var next = Locks.Wait(3);
        // 5000 ms are fifty frames, during which a holder that gave no time must keep the key.
        while (AssetWorld.Now - start < 5000)
        {
            _world.Frame();
        }
        Assert.False(next.IsCompleted);
        Assert.False(holder.timedOut);
    }
}
