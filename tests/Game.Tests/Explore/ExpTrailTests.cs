/*
 * Tests the trail of an ExpBarPanel mote, from the kind that decides whether it has one to the
 * delayed close after landing. On arrival the mote stops emitting and starts closing, but it stays
 * undisposed until its delay has run out, so the dots already left behind can fade.
 */
using Core;
using Engine;
using Mono;

namespace Game.Tests.Explore;

[Collection(GameCollection.Explore)]
public sealed class ExpTrailTests
{
    /// <summary>Frames either side of a mote's close delay within which the close may fall.</summary>
    private const int CloseToleranceFrames = 6;

    /// <summary>
    /// The two unlit cases sit just outside the range of kinds, 0 below it and KindLuck + 1 above
    /// it.
    /// </summary>
    [Theory]
    [InlineData(ExpBarPanel.KindExp, true)]
    [InlineData(ExpBarPanel.KindBlood, true)]
    [InlineData(ExpBarPanel.KindHeal, true)]
    [InlineData(ExpBarPanel.KindCurrency, true)]
    [InlineData(ExpBarPanel.KindLuck, true)]
    [InlineData(0, false)]
    [InlineData(ExpBarPanel.KindLuck + 1, false)]
    public void Each_of_the_five_kinds_lights_its_own_trail_and_others_fly_without(int kind, bool lit)
    {
        using var world = new ExploreWorld();
        world.Open();
        var mote = world.Await(world.Manager.CreateWidgetAsync<ExpBarPanel>(world.Screen, false, false, kind))!;

        Assert.Equal(lit, mote.TrailLit);
        Assert.Equal(lit, mote.Binding.holder.Visible);
        if (lit)
        {
            Assert.Same(mote.Trail, mote.Binding.Effect);
            Assert.True(mote.Trail!.Emitting);
            Assert.Equal(Color.FromHex(ExpBarPanel.TrailColours[kind].start), mote.Trail.StartColour);
        }
        else
        {
            Assert.Null(mote.Trail);
        }
    }

    [Theory]
    [InlineData(0, ExpBarPanel.CloseDelayMs)]
    [InlineData(ExpBarPanel.LingerPhase, ExpBarPanel.CloseDelayMs + ExpBarPanel.LingerDelayMs)]
    public void A_landed_mote_stops_its_trail_and_closes_once_the_trail_has_faded(int phase, long delayMs)
    {
        using var world = new ExploreWorld();
        var screen = world.Open();
        world.Await(screen.LaunchExpAsync(new System.Numerics.Vector2(375, 1200), 10));
        var mote = screen.Particles[0];
        // Set while the mote is still flying, so that landing sees it; LingerPhase adds
        // LingerDelayMs to the usual close delay.
        mote.phase = phase;
        // Also stops on arrival, so a mote that lands without leaving dots fails the next asserts
        // rather than using up the frames.
        world.World.RunUntil(() => mote.Trail!.ParticleCount > 0 || mote.arrived, 120);
        Assert.True(mote.Trail!.ParticleCount > 0, "the trail leaves dots behind the flying mote");
        Assert.False(mote.arrived);

        world.World.RunUntil(() => mote.arrived, 300);
        Assert.True(mote.Closing);
        Assert.False(mote.Trail.Emitting);
        Assert.False(mote.IsDisposed);

        // Up to a few frames before the delay is out the mote must stay; it must have gone a few frames after.
        world.Frames((int)(delayMs * 60 / 1000) - CloseToleranceFrames);
        Assert.False(mote.IsDisposed);
        // The window is centred on the delay at 60 frames a second. A delay of 1000 ms would be 60
        // frames: 54 have passed with the mote still there, and it must go within the next 12, by
        // frame 66.
        world.World.RunUntil(() => mote.IsDisposed, 2 * CloseToleranceFrames);
    }
}
