using Core;
using Mono;
using Model;

namespace Logic.Tests.Model.Seeded;

/// <summary>The weighted pools over the shipped tables under a fixed seed: a zero weight is never drawn, the rest come up by weight.</summary>
[Collection(RandomSourceCollection.Name)]
public sealed class SeededPoolTests : SeededWorld
{
    private const int Seed = 4103;
    private const int Draws = 20000;
    private const double Tolerance = 0.02;

    /// <summary>
    /// Each case names a draw and the weight of every outcome, worked from the shipped rows:
    /// global events 30/30/30 and row 4 at 0; fortune types by luck row (type 0 at 0 in every row); the two type-1 fortune rows
    /// at 25, the one matching the companion's hobby 4 raised by 20.
    /// </summary>
    [Theory]
    [InlineData("global event", new[] { 1, 30, 2, 30, 3, 30, 4, 0 })]
    [InlineData("fortune type at luck 1", new[] { 0, 0, 1, 40, 2, 30, 3, 30 })]
    [InlineData("fortune type at luck 3", new[] { 0, 0, 1, 20, 2, 30, 3, 50 })]
    [InlineData("fortune type at luck 9", new[] { 0, 0, 1, 20, 2, 30, 3, 50 })]
    [InlineData("type-1 fortune with hobby 4", new[] { 1, 25, 4, 45 })]
    [InlineData("weapon of the table draw", new[] { 701, 45, 705, 45, 706, 25, 707, 25, 702, 0, 714, 0 })]
    public void Draws_follow_the_weights_and_never_give_a_zero_weight(string pool, int[] weightPairs)
    {
        JoinRole(level: 1);
        var draw = DrawOf(pool);
        var weights = new Dictionary<int, int>();
        for (var i = 0; i < weightPairs.Length; i += 2)
        {
            weights[weightPairs[i]] = weightPairs[i + 1];
        }
        RandomHelper.SetSeed(Seed);

        var counts = Count(draw);

        AssertShares(weights, counts);
    }

    /// <summary>
    /// The table draw picks a card type by the summed weight of its rows that admit the role's level, raised by the
    /// role's bonus for that type: herbs at −100% can no longer come up, treasures at +100% double.
    /// </summary>
    [Fact]
    public void The_table_draw_weighs_card_types_by_their_rows_and_the_roles_bonuses()
    {
        var role = JoinRole(level: 1);
        role.cardType2ProbAdd = -100;
        role.cardType8ProbAdd = 100;
        var rows = ConfigTables.Instance.GetAllConfigs<CardConfig>()
            .Where(r => r.weight > 0 && (r.playerLevelLimitRange.Length < 2 || r.playerLevelLimitRange[0] <= 1 && r.playerLevelLimitRange[1] >= 1));
        var weights = rows.GroupBy(r => (int)r.type).ToDictionary(g => g.Key, g => g.Sum(r => r.weight));
        Assert.True(weights[(int)CardType.Herb] > 0);
        weights[(int)CardType.Herb] = 0;
        weights[(int)CardType.Treasure] *= 2;
        RandomHelper.SetSeed(Seed);

        var counts = Count(() => (int)WeightedPool.DrawCardConfig(role.level)!.type);

        AssertShares(weights, counts);
    }

    /// <summary>A pick by type and colour: at a herb bonus of −100% every herb row weighs 0 and nothing is drawn; at +50% they come back.</summary>
    [Fact]
    public void A_type_bonus_that_takes_every_weight_to_zero_leaves_nothing_to_draw()
    {
        var role = JoinRole(level: 1);
        role.cardType2ProbAdd = -100;
        RandomHelper.SetSeed(Seed);

        for (var colour = 1; colour <= 2; colour++)
        {
            Assert.Null(WeightedPool.PickCardConfig(CardType.Herb, colour));
        }
        role.cardType2ProbAdd = 50;
        Assert.Equal(201, WeightedPool.PickCardConfig(CardType.Herb, 1)!.ID);
    }

    private static Func<int> DrawOf(string pool)
    {
        var companion = new Card(ModelWorld.Row(1202)) { mateHobby = [4] };
        return pool switch
        {
            "global event" => () => GlobalEventPool.PickGlobalEvent()!.ID,
            "fortune type at luck 1" => () => MateFortunePool.PickFortuneForLuck(companion, 1)!.type,
            "fortune type at luck 3" => () => MateFortunePool.PickFortuneForLuck(companion, 3)!.type,
            "fortune type at luck 9" => () => MateFortunePool.PickFortuneForLuck(companion, 9)!.type,
            "type-1 fortune with hobby 4" => () => MateFortunePool.PickFortune(companion, 1)!.ID,
            "weapon of the table draw" => NextWeapon,
            _ => throw new ArgumentException("no such pool " + pool),
        };
    }

    /// <summary>
    /// The next weapon the table draw gives at level 1: its colour is drawn by the first draw row's weights 45/25/15/7/2
    /// among the colours the weapons admitted at that level have (1 and 2: finer weapons come from level 2 on), then a row
    /// of that colour by weight: 701 and 705 share colour 1, 706 and 707 colour 2, all at 100. In halves: 45/45/25/25.
    /// </summary>
    private static int NextWeapon()
    {
        while (true)
        {
            var row = WeightedPool.DrawCardConfig(1)!;
            if (row.type == CardType.Weapon)
            {
                return row.ID;
            }
        }
    }

    private static Dictionary<int, int> Count(Func<int> draw)
    {
        var counts = new Dictionary<int, int>();
        for (var i = 0; i < Draws; i++)
        {
            var key = draw();
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        return counts;
    }

    private static void AssertShares(Dictionary<int, int> weights, Dictionary<int, int> counts)
    {
        Assert.Subset(weights.Keys.ToHashSet(), counts.Keys.ToHashSet());
        double total = weights.Values.Sum();
        foreach (var (key, weight) in weights)
        {
            var count = counts.GetValueOrDefault(key);
            if (weight == 0)
            {
                Assert.True(count == 0, $"{key} has weight 0 and was drawn {count} times");
                continue;
            }
            var expected = weight / total;
            Assert.InRange(count / (double)Draws, expected - Tolerance, expected + Tolerance);
        }
    }
}
