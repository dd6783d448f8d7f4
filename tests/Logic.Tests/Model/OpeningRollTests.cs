/*
 * Rolls attribute levels and opening bonuses through RollHelper and checks totals, bounds and
 * distinctness instead of exact values. Both tests make the shipped tables current first and seed
 * RandomHelper before rolling, so a failure can be repeated.
 */
using Core;
using Logic.Tests.Config;
using Mono;
using Model;

namespace Logic.Tests.Model;

/// <summary>The rolls of a new character: attribute levels under their cap, opening bonuses of different effects.</summary>
[Collection(ConfigTablesCollection.Name)]
public sealed class OpeningRollTests
{
    [Theory]
    [InlineData(0, 10)]
    [InlineData(12, 10)]
    [InlineData(40, 3)]
    [InlineData(200, 4)]
    public void Attribute_points_are_all_handed_out_below_the_cap_one_level_per_type(int points, int max)
    {
        ModelWorld.Use();
        RandomHelper.SetSeed(7);
        var levels = RollHelper.RollAttributeLevels(points, max);

        Assert.Equal(Enum.GetValues<AttributeType>().Length, levels.Length);
        Assert.All(levels, l => Assert.InRange(l, 0, max));
        // Points that do not fit under the cap are dropped: the total is the smaller of the points
        // and max times the number of types.
        Assert.Equal(Math.Min(points, max * levels.Length), levels.Sum());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(99)]
    public void Opening_bonuses_come_from_different_effects_and_never_a_weightless_row(int count)
    {
        ModelWorld.Use();
        var effects = ConfigTables.Instance.GetAllConfigs<OpenBonusConfig>().Select(r => r.effectID).Distinct().Count();
        for (var seed = 0; seed < 50; seed++)
        {
            RandomHelper.SetSeed(seed);
            var bonuses = RollHelper.RollOpenBonuses(count);
            // When count exceeds the number of effects, one bonus per effect is expected. This
            // relies on each effect having at least one row with a weight above zero.
            Assert.Equal(Math.Min(count, effects), bonuses.Count);
            Assert.Equal(bonuses.Count, bonuses.Select(b => b.effectID).Distinct().Count());
            Assert.All(bonuses, b => Assert.True(b.weight > 0));
        }
    }
}
