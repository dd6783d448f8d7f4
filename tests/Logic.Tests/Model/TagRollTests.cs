/*
 * Rolls tags many times and checks the rules that hold for every roll, the spread of rarities, and
 * the conditions that keep a tag out of the pool. It also covers cards built from rows with fixed
 * tags or none, and the lookup of tags by script name. Each test starts a role first, because the
 * rolls depend on its level and cards and the lookups search its cards.
 */
using Logic.Tests.Config;
using Mono;
using Model;

namespace Logic.Tests.Model;

/// <summary>New cards roll their tags from the tag pool of the shipped tables.</summary>
[Collection(ConfigTablesCollection.Name)]
public sealed class TagRollTests
{
    /// <summary>
    /// Large enough that a permitted tag is very likely to turn up and that the rarity counts lie
    /// well apart.
    /// </summary>
    private const int Rolls = 2000;
    private const int WeaponTwoToThreeTags = 703;
    private const int WeaponOneToTwoTags = 701;
    private const int LockedTag = 53;
    private const int TagNeedingInheritanceSword = 54;
    private const int InheritanceSword = 4001;

    private static TagConfig Tag(int id) => ConfigTables.Instance.GetConfig<TagConfig>(id)!;

    [Fact]
    public void Counts_stay_in_range_and_no_mutex_group_appears_twice()
    {
        ModelWorld.StartRole();
        var row = ModelWorld.Row(WeaponTwoToThreeTags);

        for (var i = 0; i < Rolls; i++)
        {
            var tags = CardQueries.RollTagsForCard(row.ID);
            Assert.InRange(tags.Count, row.tagMinCount, row.tagMaxCount);
            Assert.All(tags, t => Assert.Contains(t.tagConfig!.type, row.tagTypes));
            // Equal counts before and after Distinct mean that no tag was given twice to one card.
            Assert.Equal(tags.Count, tags.Select(t => t.tagConfigID).Distinct().Count());
            // Group 0 means that a tag belongs to no mutex group, so several such tags may share a
            // card and are left out of the comparison.
            var groups = tags.Select(t => t.tagConfig!.mutexGroup).Where(g => g != 0).ToList();
            Assert.Equal(groups.Count, groups.Distinct().Count());
        }
    }

    [Fact]
    public void Rarities_follow_the_rows_rarity_weights()
    {
        ModelWorld.StartRole();
        var byRare = new Dictionary<int, int>();
        for (var i = 0; i < Rolls; i++)
        {
            foreach (var tag in CardQueries.RollTagsForCard(WeaponOneToTwoTags))
            {
                byRare[tag.tagConfig!.rare] = byRare.GetValueOrDefault(tag.tagConfig.rare) + 1;
            }
        }

        // Kind 1 has no rarity-1 tag; rarities 2 to 5 weigh 25, 10, 4 and 1.
        Assert.False(byRare.ContainsKey(1));
        // The four weights add up to 40, so 2000 independent draws would give about 1250, 500, 200
        // and 50. Only the order is checked, since the exact counts vary; rarities 4 and 5 are
        // read with a default in case they never came up.
        Assert.True(byRare[2] > byRare[3] && byRare[3] > byRare.GetValueOrDefault(4) && byRare.GetValueOrDefault(4) > byRare.GetValueOrDefault(5));
    }

    [Fact]
    public void A_locked_tag_waits_for_the_level_and_a_tag_needing_a_card_waits_for_that_card()
    {
        var role = ModelWorld.StartRole(level: 1);
        // If the tag were open at level 1 already, its absence below would prove nothing.
        Assert.True(Tag(LockedTag).unlockValue[0] > 1);
        var early = RollMany(WeaponOneToTwoTags);
        Assert.DoesNotContain(LockedTag, early);
        Assert.DoesNotContain(TagNeedingInheritanceSword, early);

        // The new role stands exactly at the unlock level, so reaching that level is enough. The
        // needed card must be among the role's cards before the rolls start.
        role = ModelWorld.StartRole(level: Tag(LockedTag).unlockValue[0]);
        role.cards.Add(new Card(ModelWorld.Row(InheritanceSword)));
        var later = RollMany(WeaponOneToTwoTags);
        Assert.Contains(LockedTag, later);
        Assert.Contains(TagNeedingInheritanceSword, later);
    }

    [Fact]
    public void A_row_with_fixed_tags_gets_exactly_those_and_a_row_without_tags_gets_none()
    {
        ModelWorld.StartRole();
        Assert.Empty(new Card(ModelWorld.Row(201)).tags);
        var fixedRow = ConfigTables.Instance.GetAllConfigs<CardConfig>().FirstOrDefault(r => r.tagIDs.Length > 0);
        // When no row in the tables has fixed tags, this half of the test is passed over.
        if (fixedRow != null)
        {
            Assert.Equal(fixedRow.tagIDs, new Card(fixedRow).tags.Select(t => t.tagConfigID));
        }
    }

    [Fact]
    public void Queries_find_tags_by_script_across_the_roles_cards_and_on_one_card()
    {
        var role = ModelWorld.StartRole();
        Assert.Empty(CardQueries.FindTagsByScript("Tag17"));
        var first = ModelWorld.CardWithTags(701, 17, 20);
        var second = ModelWorld.CardWithTags(702, 17);
        role.cards.AddRange([first, second]);

        // Results follow the order of the role's cards. The first card also carries tag 20, which
        // has to be left out.
        Assert.Equal([first.tags[0], second.tags[0]], CardQueries.FindTagsByScript("Tag17"));
        Assert.Equal([(first, first.tags[0]), (second, second.tags[0])], CardQueries.FindCardTagsByScript("Tag17"));
        Assert.Equal([second.tags[0]], CardQueries.FindTagsOfCard(second, "Tag17"));
        // Script names are matched with regard to case.
        Assert.Empty(CardQueries.FindTagsByScript("tag17"));

        // Without a listener instance the search finds no role and must answer with an empty list
        // instead of throwing.
        RoleEventListener.Instance = null;
        Assert.Empty(CardQueries.FindTagsByScript("Tag17"));
    }

    private static HashSet<int> RollMany(int cardID)
    {
        var seen = new HashSet<int>();
        for (var i = 0; i < Rolls; i++)
        {
            seen.UnionWith(CardQueries.RollTagsForCard(cardID).Select(t => t.tagConfigID));
        }
        return seen;
    }
}
