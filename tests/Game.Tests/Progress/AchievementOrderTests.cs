/*
 * Pins the order in which achievement records are listed: claim state first, then ordinary before
 * hidden, then smaller priority, then smaller id. One test compares pairs in both directions; the
 * other sorts shuffled lists and expects a single result.
 */
using Model;
using Mono;

namespace Game.Tests.Progress;

[Collection(GameCollection.Name)]
public sealed class AchievementOrderTests
{
    private static Achievement Make(int id, int priority, int isHide = 0, int cost = 5, int progress = 0, bool isGet = false) =>
        new(new AchievementConfig { ID = id, priority = priority, isHide = isHide, cost = cost }) { progress = progress, isGet = isGet };

    /// <summary>
    /// In the first four cases the winner has the larger id, or the larger priority too, so a
    /// comparison that ranked those keys too high would fail; the first case's id is the exception.
    /// </summary>
    [Theory]
    // claimable first
    [InlineData(1, 9, 0, 5, 5, false, 2, 1, 0, 5, 0, false)]
    // unclaimed before claimed, both not claimable
    [InlineData(7, 9, 0, 5, 0, false, 2, 1, 0, 5, 5, true)]
    // ordinary before hidden at equal claim state
    [InlineData(9, 9, 0, 5, 0, false, 2, 1, 1, 5, 0, false)]
    // smaller priority first
    [InlineData(9, 1, 0, 5, 0, false, 2, 2, 0, 5, 0, false)]
    // ties on every other key: smaller id first
    [InlineData(2, 3, 1, 5, 0, true, 4, 3, 1, 5, 0, true)]
    public void The_first_record_comes_before_the_second(int idA, int prA, int hideA, int costA, int progA, bool getA,
        int idB, int prB, int hideB, int costB, int progB, bool getB)
    {
        var a = Make(idA, prA, hideA, costA, progA, getA);
        var b = Make(idB, prB, hideB, costB, progB, getB);
        Assert.True(AchievementOrder.CompareAchievements(a, b) < 0);
        Assert.True(AchievementOrder.CompareAchievements(b, a) > 0);
        Assert.Equal(0, AchievementOrder.CompareAchievements(a, a));
    }

    [Fact]
    public void Every_shuffle_of_a_mixed_list_sorts_to_the_same_order()
    {
        var records = new List<Achievement>
        {
            Make(1, 5), Make(2, 5), Make(3, 1, isHide: 1), Make(4, 2, progress: 5), Make(5, 2, progress: 5, isGet: true),
            Make(6, 1, isGet: true, progress: 9), Make(7, 5, isHide: 2, progress: 5), Make(8, 0), Make(9, 5),
        };
        // 4 and 7 have progress 5 of cost 5 and are unclaimed; 8, 1, 2, 9 are unfinished and
        // ordinary, 3 is unfinished but hidden; 6 and 5 are claimed.
        var expected = new[] { 4, 7, 8, 1, 2, 9, 3, 6, 5 };
        var random = new Random(27);
        for (var round = 0; round < 50; round++)
        {
            var shuffled = records.OrderBy(_ => random.Next()).ToList();
            // List.Sort is unstable, so only the id tie-break keeps 1, 2 and 9, equal on every
            // other key, in a fixed order.
            shuffled.Sort(AchievementOrder.Compare);
            Assert.Equal(expected, shuffled.Select(r => r.achievementID));
        }
    }
}
