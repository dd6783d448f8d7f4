/*
 * Checks the random part of a pack's base price and the bargaining discount taken from it.
 * FreshRole supplies a role whose only technology is bargaining at a chosen level, and scoped
 * random sources make the draws repeatable.
 */
using Core;
using Logic.Tests.Config;
using Model;
using Mono;

namespace Logic.Tests.Model;

[Collection(ConfigTablesCollection.Name)]
public sealed class PackPriceTests
{
    /// <summary>
    /// The whole technology list is replaced, so no other branch can affect the price.
    /// </summary>
    private static RoleInfo FreshRole(int bargainingLevel)
    {
        var role = ModelWorld.StartRole();
        role.technologies = [new Technology(TechnologyTables.GetRow(PackPrices.BargainingGroup, bargainingLevel)!)];
        return role;
    }

    [Fact]
    public void The_price_percentage_is_drawn_from_the_lower_entry_up_to_but_not_including_the_upper_one()
    {
        var role = FreshRole(0);
        var c = ConfigTables.Instance.Constants;
        var (low, high) = (c.cardpackCostFloatRange[0], c.cardpackCostFloatRange[1]);
        // This part of the price is fixed for the role; only the percentage applied to it below is
        // random.
        var basis = c.cardpackCost + role.ElapsedTime / PackPrices.ProgressDivisor * c.cardpackCostRise
            * (PackPrices.LevelConstant - role.levelConfig!.cardpackDown) / PackPrices.LevelDivisor;
        using var random = RandomHelper.UseSourceScoped(new Random(11));

        // Many draws are collected into a set so that each possible percentage turns up. Comparing
        // sets fails on a missing price as well as an extra one; a range of 90 to 110 would allow
        // 90 to 109.
        var seen = Enumerable.Range(0, 3000).Select(_ => PackPrices.RollBasePrice(role, false)).ToHashSet();

        Assert.Equal(Enumerable.Range(low, high - low).Select(p => basis * p / PackPrices.PercentDivisor).ToHashSet(), seen);
    }

    [Theory]
    // Bargaining level, percent off: the branch's three rows are 0, 10 and 20.
    [InlineData(0, 0)]
    [InlineData(1, 10)]
    [InlineData(2, 20)]
    public void Bargaining_takes_its_percent_off_every_pack_price(int level, int percent)
    {
        var plain = FreshRole(0);
        var bargaining = FreshRole(level);
        foreach (var pet in new[] { false, true })
        {
            using (RandomHelper.UseSourceScoped(new Random(5)))
            {
                var full = PackPrices.RollBasePrice(plain, pet);
                // Restarting from the same seed gives both roles the same percentage, so the
                // discount is the only difference.
                using var again = RandomHelper.UseSourceScoped(new Random(5));
                Assert.Equal(full * (PackPrices.PercentDivisor - percent) / PackPrices.PercentDivisor, PackPrices.RollBasePrice(bargaining, pet));
            }
        }
        Assert.Equal(percent, PackPrices.Bargaining(bargaining));
    }
}
