using Core;
using Logic.Tests.Config;
using Logic.Tests.Tags;
using Model;

namespace Logic.Tests.Model;

/// <summary>A maximum health held down to nothing fells the role as a lethal hit does, so the run never stands still.</summary>
[Collection(ConfigTablesCollection.Name)]
public sealed class MaxHealthFallTests
{
    private const int MaxHpTag = 21;
    private const int LifeSpan = 100;

    public enum Cut
    {
        PenaltyTag,
        BonusTakenBack,
        MaximumCut,
        CutToOne,
    }

    [Theory]
    [InlineData(Cut.PenaltyTag, true)]
    [InlineData(Cut.BonusTakenBack, true)]
    [InlineData(Cut.MaximumCut, true)]
    [InlineData(Cut.CutToOne, false)]
    public void A_maximum_that_falls_to_nothing_fells_the_role_once(Cut cut, bool falls)
    {
        using var world = new TagWorld();
        var role = world.Role;
        role.lifeSpan = LifeSpan;
        using var deaths = new EventRecorder(RoleEvents.Death);

        switch (cut)
        {
            case Cut.PenaltyTag:
                world.EnterAndUse(TagWorld.CustomTag(MaxHpTag, 1, -500));
                break;
            case Cut.BonusTakenBack:
                // The penalty alone would fell the role; the bonus holds the maximum up until it is taken back.
                var bonus = TagWorld.CustomTag(MaxHpTag, 1, 400);
                var bonusRule = world.EnterAndUse(bonus);
                world.EnterAndUse(TagWorld.CustomTag(MaxHpTag, 1, -450));
                Assert.True(role.IsAlive);
                Assert.Empty(deaths.Of(RoleEvents.Death));
                world.Leave(bonus, bonusRule, viewFirst: false);
                break;
            case Cut.MaximumCut:
                role.ReduceMaxHp(role.maxHp);
                break;
            case Cut.CutToOne:
                role.ReduceMaxHp(role.maxHp - 1);
                break;
        }

        Assert.Equal(falls, !role.IsAlive);
        Assert.Equal(falls ? 0 : 1, role.hp);
        if (falls)
        {
            Assert.False(Assert.IsType<DefaultBoolEventArgs>(Assert.Single(deaths.Of(RoleEvents.Death))).param);
        }
        else
        {
            Assert.Empty(deaths.Of(RoleEvents.Death));
        }
        // One more cut fells the role that held on, and raises no second death for the one already down.
        role.ReduceMaxHp(10);
        Assert.Single(deaths.Of(RoleEvents.Death));
        Assert.False(role.IsAlive);
    }

    [Fact]
    public void A_revive_under_a_maximum_held_at_nothing_brings_the_least_health_back_and_the_next_recount_fells_again()
    {
        using var world = new TagWorld();
        var role = world.Role;
        role.lifeSpan = LifeSpan;
        using var deaths = new EventRecorder(RoleEvents.Death);
        world.EnterAndUse(TagWorld.CustomTag(MaxHpTag, 1, -500));
        Assert.Single(deaths.Of(RoleEvents.Death));

        role.Revive(false, RoleInfo.D);
        Assert.True(role.IsAlive);
        Assert.Equal((RoleInfo.ReviveFloorHp, RoleInfo.ReviveFloorHp), (role.hp, role.maxHp));

        role.RecalcMaxHp();
        Assert.False(role.IsAlive);
        Assert.Equal(2, deaths.Of(RoleEvents.Death).Count);
    }
}
