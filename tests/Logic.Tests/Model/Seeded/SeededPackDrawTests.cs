using Mono;
using Model;

namespace Logic.Tests.Model.Seeded;

/// <summary>The pack draw is the table draw, with a running unrest event raising every fought type by its percent.</summary>
[Collection(RandomSourceCollection.Name)]
public sealed class SeededPackDrawTests : SeededWorld
{
    /// <summary>Events 1 and 2 leave the draw as the table draw; event 3 ("GlobalEvent3") raises each fought type by its 25 %.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_pack_card_is_drawn_from_the_table_with_the_running_event_raising_fought_types(int eventRow, bool raised)
    {
        var role = JoinRole(level: 1);
        var table = Script(0, 0, 0);
        Assert.NotNull(WeightedPool.DrawCardConfig(role.level));
        var tableWeight = table.Bounds[0];
        if (eventRow != 0)
        {
            role.globalEvent = new GlobalEvent(eventRow, 10);
        }
        var raise = raised ? role.globalEvent!.globalEventConfig!.values[0] : 0;
        var expected = tableWeight + FoughtTypeWeights(role.level).Sum(w => w * raise / Card.D);
        var pack = Script(0, 0, 0);

        Assert.NotNull(WeightedPool.DrawPackCard(role.level));

        Assert.Equal(expected, pack.Bounds[0]);
        Assert.True(!raised || expected > tableWeight);
    }

    private static IEnumerable<int> FoughtTypeWeights(int level) =>
        WeightedPool.DrawableRows
            .Where(r => CardKinds.IsEnemy(r.type) && (r.playerLevelLimitRange.Length < 2 || (level >= r.playerLevelLimitRange[0] && level <= r.playerLevelLimitRange[1])))
            .GroupBy(r => r.type)
            .Select(g => g.Sum(r => r.weight));
}
