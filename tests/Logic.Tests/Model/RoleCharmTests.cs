/*
 * Checks the two charm results of a role: the chance of befriending a companion and the attribute
 * score. CharmingRole gives a started role a single charm attribute, and the tests add tags on the
 * role or the target and compare the exact number.
 */
using Mono;
using Model;

namespace Logic.Tests.Model;

[Collection(RandomSourceCollection.Name)]
public sealed class RoleCharmTests
{
    private static RoleInfo CharmingRole(RoleWorld world, int charm)
    {
        var role = world.StartRole();
        // Config rows are numbered from 1 and the enum from 0, hence the added one.
        role.attributes = [new global::Model.Attribute(ConfigTables.Instance.GetConfig<AttributeConfig>((int)AttributeType.MeiLi + 1)!, charm)];
        return role;
    }

    [Fact]
    public void The_befriending_chance_weighs_charm_against_colour_and_counts_the_tags()
    {
        using var world = new RoleWorld();
        var role = CharmingRole(world, 6);
        var target = RoleWorld.CardOf(CardType.Companion, "Skill8");
        target.cardConfig!.colorID = 2;
        target.sex = 1;
        target.tags.Add(RoleWorld.TagOf(RoleInfo.CharmOwnPenaltyTags[0], 7));
        RoleWorld.GiveTag(role, RoleInfo.CharmRoleTags[0], 4);
        RoleWorld.GiveTag(role, RoleInfo.SameSexCharmTag, 9).sex = 1;
        // Only the same-sex tag on a card of the target's sex counts: the 9 is added, this 100 is
        // not.
        RoleWorld.GiveTag(role, RoleInfo.SameSexCharmTag, 100).sex = 0;

        // 30 − 7 + (6 − 2) × 5 + 4 + 9.
        Assert.Equal(56, role.GetCardAttributeChance(target));
    }

    [Fact]
    public void The_charm_score_is_the_level_and_the_score_tags_and_nothing_for_the_guide_card()
    {
        using var world = new RoleWorld();
        var role = CharmingRole(world, 3);
        RoleWorld.GiveTag(role, RoleInfo.CharmScoreTags[2], 5);

        Assert.Equal(35, role.GetCardAttributeScore(RoleWorld.CardOf("Skill8")));
        // The guide card scores 0 although the same role, charm and tag have just given 35 for
        // another card.
        Assert.Equal(0, role.GetCardAttributeScore(new Card(ConfigTables.Instance.GetConfig<CardConfig>(RoleInfo.ScorelessCardID)!)));
    }
}
