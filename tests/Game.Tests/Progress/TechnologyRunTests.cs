using Game.Tests.Menu;
using Model;
using Mono;

namespace Game.Tests.Progress;

/// <summary>The technology levels a run begins with are the ones its rules read until it ends; a level bought meanwhile counts from the next run.</summary>
[Collection(GameCollection.Name)]
public sealed class TechnologyRunTests
{
    private static void SetLevel(TechnologyGroup group, int level)
    {
        var technology = ProgressWorld.Data.GetTechnology(group)!;
        technology.level = level;
        technology.RefreshConfig();
        ProgressWorld.Data.SaveTechnologyAndCurrency(technology, ProgressWorld.Profile.technologyPoint);
    }

    private static readonly TechnologyGroup[] InRunGroups =
        [TechnologyGroup.StartCards, TechnologyGroup.Befriend, TechnologyGroup.EquipSlots, TechnologyGroup.Breakthrough, TechnologyGroup.SettlementReward];

    /// <summary>What the rules of a run read of its technologies: draw table, befriend bonus, slot room, breakthrough level, reward bonus and the reward it makes.</summary>
    private static int[] Readings(RoleInfo role) =>
    [
        WeightedPool.TechnologyDrawTable(),
        ExploreScreen.BefriendBonus(role),
        CardSlot.TechnologyRoom(role),
        role.GetTechnologyLevel(TechnologyGroup.Breakthrough),
        role.GetTechnologyValue(TechnologyGroup.SettlementReward, 0),
        SettlementRules.Reward(role),
    ];

    [Fact]
    public void A_run_reads_the_levels_it_began_with_and_a_level_bought_meanwhile_counts_from_the_next_run()
    {
        using var world = new MenuWorld();
        foreach (var group in InRunGroups)
        {
            SetLevel(group, 1);
        }
        var role = ProgressWorld.Data.StartRun();
        RoleEventListener.Instance = new RoleEventListener { RoleInfo = role };
        var atStart = Readings(role);
        var award = role.levelConfig!.endAward;
        Assert.Equal([2, 5, 1, 1, 15, SettlementRules.Reward(award, 15 + SettlementRules.ProfileBonus())], atStart);

        foreach (var group in InRunGroups)
        {
            SetLevel(group, TechnologyTables.GetMaxLevel(group));
        }
        Assert.Equal(atStart, Readings(role));

        // Saved and read back, the run still holds its own levels.
        ProgressWorld.Data.SaveRun();
        var loaded = ProgressWorld.Data.LoadRun()!;
        RoleEventListener.Instance = new RoleEventListener { RoleInfo = loaded };
        Assert.Equal(atStart, Readings(loaded));

        var next = ProgressWorld.Data.StartRun();
        RoleEventListener.Instance = new RoleEventListener { RoleInfo = next };
        Assert.Equal([3, 12, 2, 2, 35, SettlementRules.Reward(award, 35 + SettlementRules.ProfileBonus())], Readings(next));
    }

    [Theory]
    [InlineData(1, 1, 1, true)]
    [InlineData(0, 1, 1, false)]
    [InlineData(1, 0, 1, false)]
    [InlineData(1, 1, 0, false)]
    public void The_card_pick_of_the_preparation_opens_once_each_of_its_technologies_is_studied(int cards, int points, int bonuses, bool opens)
    {
        using var world = new MenuWorld();
        SetLevel(TechnologyGroup.StartCards, cards);
        SetLevel(TechnologyGroup.AttributePoints, points);
        SetLevel(TechnologyGroup.OpeningBonus, bonuses);
        Assert.Equal(opens, ExplorePreparePanel.CheckTechnology());
    }
}
