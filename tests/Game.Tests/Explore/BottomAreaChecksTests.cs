/*
 * Calls the bottom bar's own methods on a seeded run and checks what an advance costs, which
 * warnings and guides it tells, and when its red dots show. Each test shapes the role while
 * building ExploreWorld or just after, opens the screen, acts through Advance, OnBagClick or
 * RefreshAsync, then reads the role, the tips and the bindings. Guide flags live in ProfileStore's
 * settings, outside the role, so the tests that depend on them write them before opening. xUnit
 * runs the tests of one collection one after another, so they don't meet in the shared singletons.
 */
using Model;
using Mono;

namespace Game.Tests.Explore;

/// <summary>The bottom bar's checks: the advance's cost and warnings, the bag guide and the red dots, on a seeded run.</summary>
[Collection(GameCollection.Explore)]
public sealed class BottomAreaChecksTests
{
    /// <summary>
    /// Asks ExploreRules.BagFull before each herb, so the fill follows the rule's limit and adds
    /// nothing to a full bag. Index 0 is cardBag1; any other index fills cardBag2.
    /// </summary>
    private static void FillBag(RoleInfo role, int index)
    {
        var bag = index == 0 ? role.cardBag1 : role.cardBag2;
        while (!ExploreRules.BagFull(role, index))
        {
            bag.Add(ExploreWorld.CardOfType(CardType.Herb));
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    public void An_advance_spends_its_cost_and_more_while_the_road_is_slowed(int globalEvent, int steps)
    {
        using var world = new ExploreWorld(role =>
        {
            // Row 0 means no event here. Event 1 leaves the cost at 1, while event 3 doubles it:
            // 500 - 2 = 498.
            role.globalEvent = globalEvent == 0 ? null : new GlobalEvent(globalEvent, 30);
            role.lifeSpan = 500;
        });
        var bar = world.Open().BottomArea!;

        bar.Advance();

        Assert.Equal(steps, bar.LastSpent);
        Assert.Equal(500 - steps, world.Role.lifeSpan);
        Assert.Contains(ExploreTexts.Format(ExploreTexts.LifespanSpent, steps), world.Screen.FloatingNumbers.Select(t => t.Text));
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void Both_bags_full_warn_before_an_advance_once_the_guide_is_over(bool guideFinished, bool bothFull, bool warned)
    {
        using var world = new ExploreWorld(role =>
        {
            FillBag(role, 0);
            if (bothFull)
            {
                FillBag(role, 1);
            }
        });
        // Only the first row warns: an unfinished guide silences the warning, and so does one bag
        // with room.
        ProfileStore.Instance.GetSettings().guideFinished = guideFinished;
        ProfileStore.Instance.GetSettings().bagGuideShown = true;
        var bar = world.Open().BottomArea!;
        var age = world.Role.lifeSpan;

        bar.Advance();
        world.Frames(2);

        Assert.Equal(warned, world.TipTexts().Contains(ExploreTexts.Get(ExploreTexts.BagsFullAdvance)));
        // The warning never stops the road.
        Assert.True(world.Role.lifeSpan < age);
    }

    [Fact]
    public void The_first_bag_opened_tells_the_bag_guide_once_and_not_while_the_table_is_busy()
    {
        using var world = new ExploreWorld(role => role.cardBag1.Add(ExploreWorld.CardOfType(CardType.Herb)));
        var settings = ProfileStore.Instance.GetSettings();
        settings.bagGuideShown = false;
        var bar = world.Open().BottomArea!;
        var guide = ExploreTexts.Get(ExploreTexts.BagGuide);

        // A card met on the table makes it busy. The refused guide must leave its flag unset, or
        // the guide would be lost for good.
        TableWorld.Meet(world, new Card(TableWorld.EnemyRow()));
        Assert.False(bar.ShowBagGuide());
        Assert.False(settings.bagGuideShown);
        world.Await(world.Screen.ClearTableAsync());

        bar.OnBagClick(1);
        // The bag button ignores presses during its lock. Without this wait the second press would
        // do nothing, and a single tip would prove little.
        world.Frames(ExploreWorld.BagLockFrames);
        bar.OnBagClick(1);
        world.Frames(2);

        Assert.True(settings.bagGuideShown);
        Assert.Single(world.TipTexts(), t => t == guide);
    }

    [Fact]
    public void The_red_dots_show_while_a_watched_card_is_held()
    {
        using var world = new ExploreWorld();
        var bar = world.Open().BottomArea!;
        world.Role.cardBag1.Add(ExploreWorld.CardOfType(CardType.Herb));
        // No frame runs before the dots are read, so they must be set before this call first
        // yields.
        bar.RefreshAsync();
        Assert.False(bar.Binding.n13.Visible || bar.Binding.n14.Visible);

        var watched = new Card(ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.scriptName == BottomArea.WatchedSkill));
        world.Role.cards.Add(watched);
        bar.RefreshAsync();

        Assert.True(bar.Binding.n13.Visible && bar.Binding.n14.Visible);
    }

    [Fact]
    public void An_advance_counts_the_penalty_tags_by_their_scripts_and_tells_of_each_new_one_once()
    {
        using var world = new ExploreWorld(role => role.lifeSpan = 500);
        var bar = world.Open().BottomArea!;
        var weapon = TableWorld.Armed(world);
        // The weapon's own tags would add to the count, so it starts from none.
        weapon.tags.Clear();
        string Told(int count) => ExploreTexts.Format(ExploreTexts.PenaltiesOnTheRoad, count);
        int Said(int count) => world.TipTexts().Count(t => t == Told(count));

        bar.Advance();
        Assert.Equal(0, ExploreRules.CountAdvancePenalties());

        weapon.tags.Add(new Tag(ConfigTables.Instance.GetAllConfigs<TagConfig>().First(r => r.scriptName == RoleInfo.WearTag).ID));
        bar.Advance();
        // The count is still 1 here, so this second advance must not repeat the tip.
        bar.Advance();
        Assert.Equal(1, Said(1));

        weapon.tags.Add(new Tag(ConfigTables.Instance.GetAllConfigs<TagConfig>().First(r => r.scriptName == RoleInfo.MaxHpReduceTag).ID));
        // The wear tag and the new one make 2. The plan is read before the advance that tells of
        // it.
        Assert.Equal(2, ExploreRules.PlanAdvance(world.Role, ProfileStore.Instance.GetSettings(), 1).Penalties);
        bar.Advance();
        Assert.Equal(1, Said(2));
        Assert.Equal(1, Said(1));
    }
}
