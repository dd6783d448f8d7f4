using Model;

namespace Logic.Tests.Model.Seeded;

/// <summary>The pack draw is the table draw, with a running unrest event raising every fought type by its percent.</summary>
[Collection(RandomSourceCollection.Name)]
public sealed class SeededPackDrawTests : SeededWorld
{
    /// <summary>At level 1 the test rows weigh 4700 in all; event 3 ("GlobalEvent3") raises the fought types by 25 %, 162 more.</summary>
    [Theory]
    [InlineData(0, 4700)]
    [InlineData(1, 4700)]
    [InlineData(2, 4700)]
    [InlineData(3, 4862)]
    public void A_pack_card_is_drawn_from_the_table_with_the_running_event_raising_fought_types(int eventRow, int summedWeight)
    {
        var role = JoinRole(level: 1);
        if (eventRow != 0)
        {
            role.globalEvent = new GlobalEvent(eventRow, 10);
        }
        var script = Script(0, 0, 0);

        Assert.NotNull(WeightedPool.DrawPackCard(role.level));

        Assert.Equal(summedWeight, script.Bounds[0]);
    }
}
