using Core;
using Mono;
using Model;

namespace Logic.Tests.Model.Seeded;

/// <summary>Tags rolled from the shipped tag table under a fixed seed, and worked rolls with scripted draws.</summary>
[Collection(RandomSourceCollection.Name)]
public sealed class SeededTagRollTests : SeededWorld
{
    private const int Seed = 8101;
    private const int Rolls = 3000;
    private const int InheritanceSword = 4001;
    private const double Tolerance = 0.02;

    private static TagConfig TagRow(int id) => ConfigTables.Instance.GetConfig<TagConfig>(id)!;

    /// <summary>
    /// Every row that rolls tags, with the extra tags an enemy's rarity adds. The shipped kinds always have enough
    /// candidates, so the count is exactly the drawn one and each slot takes its kind from `tagTypes` in turn.
    /// </summary>
    [Theory]
    [InlineData(501, 0)]
    [InlineData(502, 3)]
    [InlineData(701, 0)]
    [InlineData(702, 2)]
    [InlineData(703, 3)]
    [InlineData(1201, 3)]
    [InlineData(1304, 0)]
    [InlineData(1304, 3)]
    [InlineData(1901, 1)]
    public void Counts_cover_the_whole_range_and_mutex_groups_and_rarities_hold(int cardConfigID, int extraCount)
    {
        JoinRole(level: 1);
        var row = ModelWorld.Row(cardConfigID);
        RandomHelper.SetSeed(Seed);
        var counts = new HashSet<int>();

        for (var i = 0; i < Rolls; i++)
        {
            var tags = CardQueries.RollTagsForCard(cardConfigID, extraCount);

            counts.Add(tags.Count);
            Assert.Equal(tags.Count, tags.Select(t => t.tagConfigID).Distinct().Count());
            var groups = tags.Select(t => t.tagConfig!.mutexGroup).Where(g => g != 0).ToList();
            Assert.Equal(groups.Count, groups.Distinct().Count());
            for (var slot = 0; slot < tags.Count; slot++)
            {
                var tag = tags[slot].tagConfig!;
                Assert.Equal(row.tagTypes[slot % row.tagTypes.Length], tag.type);
                Assert.True(row.tagRareWeight[tag.rare - CardQueries.FirstRarity] > 0, $"tag {tag.ID} of a rarity the row never draws");
                Assert.True(tag.rare >= row.tagLeastRare);
                Assert.Empty(tag.unlockValue);
                Assert.Empty(tag.needSpecialCardIDs);
            }
        }

        Assert.Equal(Enumerable.Range(row.tagMinCount + extraCount, row.tagMaxCount - row.tagMinCount + 1), counts.Order());
    }

    /// <summary>
    /// The first tag of a weapon (kind 1): a rarity by the row's weights 60/25/10/4/1 less rarity 1, which kind 1 lacks, so
    /// 25/10/4/1 of 40; then a row of that rarity by its weight among the rows the role may carry. Tag 53 unlocks at level 5,
    /// tag 54 needs the inheritance sword in the role's hand.
    /// </summary>
    [Theory]
    [InlineData(1, false, new[] { 53, 54 })]
    [InlineData(4, true, new[] { 53 })]
    [InlineData(5, false, new[] { 54 })]
    [InlineData(5, true, new int[0])]
    public void The_first_tag_follows_rarity_and_row_weights_among_the_unlocked_rows(int level, bool holdsSword, int[] unavailable)
    {
        var role = JoinRole(level);
        if (holdsSword)
        {
            role.cards.Add(new Card(ModelWorld.Row(InheritanceSword)));
        }
        var expected = new Dictionary<int, double>();
        var weaponTags = CardQueries.GetTagsOfKind(1).Where(t => t.weight > 0 && !unavailable.Contains(t.ID)).ToList();
        Assert.DoesNotContain(weaponTags, t => t.rare == 1);
        foreach (var (rare, share) in new[] { (2, 25 / 40.0), (3, 10 / 40.0), (4, 4 / 40.0), (5, 1 / 40.0) })
        {
            AddShares(expected, share, [.. weaponTags.Where(t => t.rare == rare).Select(t => t.ID)]);
        }
        RandomHelper.SetSeed(Seed);
        var seen = new Dictionary<int, int>();

        for (var i = 0; i < Rolls * 4; i++)
        {
            var first = CardQueries.RollTagsForCard(701)[0].tagConfigID;
            seen[first] = seen.GetValueOrDefault(first) + 1;
        }

        Assert.Subset(expected.Keys.ToHashSet(), seen.Keys.ToHashSet());
        foreach (var (id, share) in expected)
        {
            Assert.InRange(seen.GetValueOrDefault(id) / (double)(Rolls * 4), share - Tolerance, share + Tolerance);
        }
    }

    /// <summary>
    /// Worked rolls of the one-to-two-tag weapon 701 over the shipped kind-1 tags, in file order: rarity 2 is 17:40 and 18:35
    /// (mutex group 3), 53:40 (from level 5) and 54:40 (with the sword); rarity 3 is 19:25 (group 4), 20:20, 41, 42, 43, 46, 97
    /// at 15 (120 in all); rarity 4 is 24:15 (group 4) and 39, 44, 47, 93, 95 at 10; rarity 5 is 184 and 186 at 5.
    /// Draws: the count in [1, 2], then per slot a rarity over the weights of the rarities that still have a candidate and a
    /// row over the weights of that rarity's candidates.
    /// (a) 17 takes mutex group 3, so 18 goes too and rarity 2 is empty for the second slot: rarity weights 10/4/1.
    /// (b) At level 5 with the sword rarity 2 holds 17/18/53/54 (155); after 54 it still holds 17/18/53 (115).
    /// (c) 19 takes mutex group 4, so 24 goes and rarity 4 weighs 50 instead of 65.
    /// </summary>
    [Theory]
    [InlineData(1, false, new long[] { 2, 0, 0, 0, 59 }, new[] { 17, 41 }, new long[] { 3, 40, 75, 15, 120 })]
    [InlineData(5, true, new long[] { 2, 24, 154, 0, 0 }, new[] { 54, 17 }, new long[] { 3, 40, 155, 40, 115 })]
    [InlineData(1, false, new long[] { 2, 25, 0, 35, 0 }, new[] { 19, 39 }, new long[] { 3, 40, 120, 40, 50 })]
    [InlineData(1, false, new long[] { 1, 39, 0 }, new[] { 184 }, new long[] { 3, 40, 10 })]
    public void Worked_tag_rolls(int level, bool holdsSword, long[] script, int[] expectedTags, long[] expectedBounds)
    {
        var role = JoinRole(level);
        if (holdsSword)
        {
            role.cards.Add(new Card(ModelWorld.Row(InheritanceSword)));
        }
        var source = Script(script);

        var tags = CardQueries.RollTagsForCard(701);

        Assert.Equal(expectedTags, tags.Select(t => t.tagConfigID));
        Assert.Equal(expectedBounds, source.Bounds);
        Assert.Equal(0, source.Left);
    }

    private static void AddShares(Dictionary<int, double> shares, double rarityShare, int[] ids)
    {
        var total = ids.Sum(id => TagRow(id).weight);
        foreach (var id in ids)
        {
            shares[id] = rarityShare * TagRow(id).weight / total;
        }
    }
}
