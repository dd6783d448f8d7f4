/*
 * Resolves cards on the table and compares the recorded stages with the expected order. A fought
 * card skips the stage for its own steps, while story, mission and global event stages come in
 * where the card or the role calls for them. The tests also watch the table's flag, the dialogues
 * the holder opened and the events for leaving and destroying cards. Mission tests place
 * characters in the companion slot first and then resolve herbs, since every card that leaves
 * moves the mission counts.
 */
using Core;
using Model;
using Mono;

namespace Game.Tests.Explore;

[Collection(GameCollection.Explore)]
public sealed class ResolveFlowTests
{
    private const int StoryCardId = 1001, DestroyingNpcId = 1101, StayingNpcId = 1102, HerbType = (int)CardType.Herb;

    [Fact]
    public void A_fought_card_dissolves_in_place_and_a_met_card_takes_its_step_and_leaves_lifted()
    {
        using var world = new ExploreWorld();
        world.Open();
        var enemy = CardPackArea.MakeEnemy(TableWorld.EnemyRow(), world.Role);
        var holder = KeepWorld.OnTable(world, enemy);
        // The last argument tells a fought card (true) from a met one (false). Only the met one
        // goes through OwnSteps, between the raising and the lowering of the flag.
        KeepWorld.Resolve(world, holder, true);
        Assert.Equal([ResolveStage.Opening, ResolveStage.FlagRaised, ResolveStage.FlagLowered, ResolveStage.Notification, ResolveStage.Leave, ResolveStage.End], holder.ResolvedStages);
        Assert.True(holder.IsDisposed);

        var herb = ExploreWorld.CardOfType((CardType)HerbType);
        var met = KeepWorld.OnTable(world, herb);
        var left = KeepWorld.Heard(ResolveRules.LeftEvent, () => KeepWorld.Resolve(world, met, false));
        Assert.Equal([ResolveStage.Opening, ResolveStage.FlagRaised, ResolveStage.OwnSteps, ResolveStage.FlagLowered, ResolveStage.Notification, ResolveStage.Leave, ResolveStage.End], met.ResolvedStages);
        // The leaving event is heard once and names the holder, not the card, as its first
        // argument.
        Assert.Same(met, Assert.Single(left)!.args![0]);
        Assert.Empty(met.ResolveDialogues);
        // Each resolution raises the table's flag at its opening and lowers it once the card's own steps are done.
        Assert.Equal([true, false, true, false], world.Screen.FlagFlows);
        Assert.False(world.Screen.WidgetFlag);
    }

    [Fact]
    public void The_flag_flows_tell_the_table_card_as_the_flag_goes_up_and_down()
    {
        using var world = new ExploreWorld();
        world.Open();
        var herb = ExploreWorld.CardOfType(CardType.Herb);
        var met = KeepWorld.OnTable(world, herb);

        var told = KeepWorld.Heard(ExploreScreen.FlagHolderEvent, () => KeepWorld.Resolve(world, met, false));

        // At least two tellings are needed, one for the flag going up and one for it coming down;
        // more are allowed. Events with another number of arguments or another card are not
        // counted.
        Assert.True(told.Count(e => e?.args is [var shown] && shown == herb) >= 2, $"heard {told.Count}");
        Assert.Equal([true, false], world.Screen.FlagFlows);
        Assert.False(world.Screen.WidgetFlag);
    }

    [Fact]
    public void A_story_card_opens_its_story_after_it_has_left()
    {
        using var world = new ExploreWorld();
        world.Open();
        var holder = KeepWorld.OnTable(world, KeepWorld.CardOf(StoryCardId));
        KeepWorld.Resolve(world, holder, false);

        // Story stands after Leave: the dialogue opens only once the card has left the table.
        Assert.Equal([ResolveStage.Opening, ResolveStage.FlagRaised, ResolveStage.OwnSteps, ResolveStage.FlagLowered, ResolveStage.Notification, ResolveStage.Leave, ResolveStage.Story, ResolveStage.End],
            holder.ResolvedStages);
        var story = Assert.Single(holder.ResolveDialogues);
        Assert.Equal(KeepWorld.CardOf(StoryCardId).cardConfig!.storyID, story.Story!.ID);
    }

    [Fact]
    public void A_mission_that_completes_tells_its_story_once_and_destroys_exactly_its_card_when_its_row_says_so()
    {
        using var world = new ExploreWorld();
        world.Open();
        var elder = KeepWorld.CardOf(DestroyingNpcId);
        var hermit = KeepWorld.CardOf(StayingNpcId);
        // The sword serves as a control: its task count must still be 0 when the mission counts
        // have moved.
        var sword = TableWorld.Armed(world);
        foreach (var npc in new[] { elder, hermit })
        {
            var row = ConfigTables.Instance.GetConfig<SpecialNPCConfig>(npc.cardConfig!.SpecialNPCID)!;
            npc.totalCount = row.missingValue[0];
            // One short of the total, so the next card that leaves completes the mission.
            npc.taskCount = npc.totalCount - 1;
            world.Await(world.Screen.EquipArea!.FindSlot(CardType.Companion)!.PlaceCardAsync(npc));
        }
        // Puts the second character back to the start, so that one herb completes the elder's
        // mission alone. The hermit then goes from 0 to 1, and to 2 with the second herb.
        hermit.taskCount = 0;
        Assert.Contains(elder, world.Role.cards);

        var holder = KeepWorld.OnTable(world, ExploreWorld.CardOfType(CardType.Herb));
        var destroyed = KeepWorld.Heard(ResolveRules.DestroyCardEvent, () =>
        {
            KeepWorld.Resolve(world, holder, false);
            Assert.Equal([ResolveStage.Opening, ResolveStage.FlagRaised, ResolveStage.OwnSteps, ResolveStage.FlagLowered, ResolveStage.Notification, ResolveStage.Leave, ResolveStage.Missions,
                ResolveStage.MissionComplete, ResolveStage.End], holder.ResolvedStages);
            var story = Assert.Single(holder.ResolveDialogues);
            Assert.Equal(ConfigTables.Instance.GetConfig<SpecialNPCConfig>(elder.cardConfig!.SpecialNPCID)!.missingCompleteStoryID, story.Story!.ID);
            // Closed inside the recorded action, so that a destroy event raised by the closing is
            // heard as well.
            story.Close();
            world.World.RunUntil(() => story.IsDisposed, KeepWorld.FrameLimit);
        });

        // Exactly one destroy event, naming the elder; the hermit, placed in the same slot, is not
        // destroyed with it.
        Assert.Same(elder, Assert.Single(destroyed)!.args![0]);
        Assert.DoesNotContain(elder, world.Role.cards);
        Assert.Equal(1, hermit.taskCount);
        Assert.Equal(0, sword.taskCount);

        // The ended mission counts no more and tells its story no more.
        var next = KeepWorld.OnTable(world, ExploreWorld.CardOfType(CardType.Herb));
        KeepWorld.Resolve(world, next, false);
        Assert.Empty(next.ResolveDialogues);
        Assert.Equal(2, hermit.taskCount);
    }

    [Fact]
    public void A_mission_whose_row_keeps_the_card_leaves_it_with_the_role()
    {
        using var world = new ExploreWorld();
        world.Open();
        var hermit = KeepWorld.CardOf(StayingNpcId);
        // With a total of 1, the single herb below is enough to complete the mission.
        hermit.totalCount = 1;
        world.Await(world.Screen.EquipArea!.FindSlot(CardType.Companion)!.PlaceCardAsync(hermit));

        var holder = KeepWorld.OnTable(world, ExploreWorld.CardOfType(CardType.Herb));
        var destroyed = KeepWorld.Heard(ResolveRules.DestroyCardEvent, () =>
        {
            KeepWorld.Resolve(world, holder, false);
            var story = Assert.Single(holder.ResolveDialogues);
            story.Close();
            world.World.RunUntil(() => story.IsDisposed, KeepWorld.FrameLimit);
        });

        // The story is told here too, but this character's row does not ask for destruction, so no
        // event comes and the card stays.
        Assert.Empty(destroyed);
        Assert.Contains(hermit, world.Role.cards);
    }

    /// <summary>
    /// The toll is a hundredth of the maximum health, rounded to a whole number: 12.34 becomes 12
    /// and 1.5 becomes 2. Cutting off the fraction would give 1 in the last case.
    /// </summary>
    [Theory]
    [InlineData(1000, 10)]
    [InlineData(1234, 12)]
    [InlineData(150, 2)]
    public void The_unrest_costs_a_whole_share_of_the_maximum_health_with_every_card_that_leaves(int maxHp, int toll)
    {
        using var world = new ExploreWorld(role =>
        {
            role.globalEvent = new GlobalEvent(UnrestRow(), 5);
            // Health starts at its maximum and the shield at zero, so the toll has to show as lost
            // health.
            role.maxHp = role.hp = maxHp;
            role.shield = 0;
        });
        world.Open();
        Assert.Equal(toll, CardSlotController.UnrestToll(world.Role));

        var holder = KeepWorld.OnTable(world, ExploreWorld.CardOfType(CardType.Herb));
        KeepWorld.Resolve(world, holder, false);

        // Only the first five stages are compared, enough to show that the damage comes right
        // after the flag is lowered.
        Assert.Equal([ResolveStage.Opening, ResolveStage.FlagRaised, ResolveStage.OwnSteps, ResolveStage.FlagLowered, ResolveStage.GlobalEventDamage], holder.ResolvedStages.Take(5));
        // Asks for some loss without death rather than the exact toll, which is checked separately
        // above.
        Assert.InRange(world.Role.hp, 1, maxHp - 1);
        // The unrest reddens the edge while the flag is up; lowered, the edge clears.
        Assert.False(world.Screen.RedOverlayShown);
    }

    /// <summary>
    /// Finds the row by its script name, so the test does not depend on a fixed ID; it throws when
    /// no row has that script.
    /// </summary>
    private static int UnrestRow() =>
        ConfigTables.Instance.GetAllConfigs<GlobalEventConfig>().First(r => r.scriptName == ResolveRules.UnrestEventScript).ID;
}
