/*
 * Checks the curve that turns a card's expMulti into a share of a level's growth, at its ends and
 * at each whole step between them.
 */
using Mono;
using Model;

namespace Logic.Tests.Model;

public sealed class TransferRuleTests
{
    [Theory]
    // expMulti → share of a level's growth (the curve holds 1 past its end)
    [InlineData(0, 0f)]
    [InlineData(10, 1f)]
    [InlineData(25, 1f)]
    public void A_transfer_brings_nothing_at_no_multiplier_and_a_whole_level_from_ten_on(float expMulti, float share)
    {
        Assert.Equal(share, ExploreRules.TransferShare(new CardConfig { expMulti = expMulti }), 4);
    }

    [Fact]
    public void A_transfer_share_gathers_slowly_then_rises_fast()
    {
        var shares = Enumerable.Range(0, 11).Select(m => ExploreRules.TransferShare(new CardConfig { expMulti = m })).ToArray();

        // Eleven shares give ten neighbouring pairs, and each must rise strictly. At 5, half of
        // the way, the share is still below one half.
        Assert.All(shares.Zip(shares.Skip(1)), pair => Assert.True(pair.Second > pair.First));
        Assert.True(shares[5] < 0.5f);
    }
}
