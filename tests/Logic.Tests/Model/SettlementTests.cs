/*
 * Takes one passed run through Settle, PayOnce, DoubleOnce and Finish in that order, and reads the
 * profile's pass count and technology points to show that a repeated step changes nothing.
 */
using Model;

namespace Logic.Tests.Model;

[Collection(RandomSourceCollection.Name)]
public sealed class SettlementTests
{
    [Fact]
    public void A_passed_run_is_settled_once_paid_once_doubled_once_and_then_finished()
    {
        using var world = new RoleWorld();
        var role = ModelWorld.StartRole();
        var profile = RoleWorld.Profile;
        var (passes, points) = (profile.passCount, profile.technologyPoint);
        var reward = RunRewards.Reward(role);
        Assert.True(reward > 0);
        var entry = new Rank { levelConfigID = role.levelConfig!.levelID };

        Settlements.Settle(role, entry, Settlements.ResultPassing);
        Assert.Equal(-1, Settlements.Settle(role, entry, Settlements.ResultPassing));
        Assert.Equal(passes + 1, profile.passCount);
        Assert.Equal(reward, Settlements.Pending!.reward);

        // Doubling is refused until the reward has been paid. A reward of 10 adds 10 at the
        // payment and 10 more at the doubling, so the refused calls leave the gain at 20.
        Assert.False(Settlements.DoubleOnce());
        Assert.True(Settlements.PayOnce());
        Assert.False(Settlements.PayOnce());
        Assert.True(Settlements.DoubleOnce());
        Assert.False(Settlements.DoubleOnce());
        Assert.Equal(points + 2 * reward, profile.technologyPoint);

        Settlements.Finish();
        Assert.False(Settlements.IsSettled);
        Assert.Equal(0, Settlements.SettleLeftover());
    }
}
