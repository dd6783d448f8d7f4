/*
 * Drives the dialogue window through a headless game and checks what it shows and what it does to
 * the run. A test builds a DialogueWorld, opens a story with Open, taps through it with Click or
 * ReadToOptions, and compares the panel and the role with the config rows. Rows are often edited
 * in place through ConfigTables.Instance, after the world has started and before the story is
 * opened, so expectations and panel work from the same objects. Waits are counted in frames at 60
 * to the second, because nothing moves on unless the test runs frames.
 */
using Model;
using Mono;

namespace Game.Tests.Run;

/// <summary>
/// Tests of one xunit collection do not run in parallel. That matters here because they change
/// state reached through static instances, such as config rows, the current role and the usage
/// callback.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class DialogueTests
{
    /// <summary>
    /// StoryConfig row IDs. The tests need both rows to have at least one option, since they index
    /// options[0].
    /// </summary>
    private const int WoundedTraveller = 4, HermitsPouch = 1;

    [Fact]
    public void Lines_type_one_per_tap_a_tap_while_typing_only_finishes_the_line_and_the_last_line_brings_the_options()
    {
        using var world = new DialogueWorld();
        var story = ConfigTables.Instance.GetConfig<StoryConfig>(WoundedTraveller)!;
        // The line break makes this two dialogue lines. The edit has to come before Open, which
        // starts typing the first line.
        ConfigTables.Instance.GetConfig<LanguageConfig>(story.des)!.English = "A traveller lies by the road.\nHe clutches a wound.";
        var panel = world.Open(WoundedTraveller);
        Assert.True(panel.IsTyping);
        Assert.False(panel.binding.n3.Visible);
        // LinesLeft leaves out the line being typed: with two lines and the first one under way it
        // is 1.
        Assert.Equal(1, panel.LinesLeft);

        world.Click(panel.binding.n11);
        Assert.False(panel.IsTyping);
        Assert.Equal("A traveller lies by the road.", panel.binding.n6.Text);
        Assert.True(panel.binding.n3.Visible);
        // The first line is whole, but another is still to come, so no options yet.
        Assert.Empty(panel.Items);

        world.Click(panel.binding.n11);
        Assert.True(panel.IsTyping);
        // The count drops when the last line starts typing, not when it ends, so 0 does not yet
        // mean that the options are up.
        Assert.Equal(0, panel.LinesLeft);
        // Left alone, the line types itself out and the options come up.
        world.Seconds("He clutches a wound.".Length * DialogueRules.TypingInterval + 0.1f);
        Assert.False(panel.IsTyping);
        Assert.Equal("He clutches a wound.", panel.binding.n6.Text);
        // Compares the IDs in order, so an option left out, added or moved fails the test.
        Assert.Equal(story.options, panel.Items.Select(i => i.Option!.ID));
        Assert.Equal(Common.LanguageHelper.GetLanguage(story.title), panel.binding.n7.Text);
    }

    [Fact]
    public void A_tap_that_finishes_the_last_line_leaves_the_options_to_come_when_its_typing_time_is_up()
    {
        using var world = new DialogueWorld();
        var story = ConfigTables.Instance.GetConfig<StoryConfig>(WoundedTraveller)!;
        // There is no line break, so the first line is also the last and a single tap finishes it.
        // It has 48 characters, which sets the wait below.
        const string line = "A traveller lies by the road, clutching a wound.";
        ConfigTables.Instance.GetConfig<LanguageConfig>(story.des)!.English = line;
        var panel = world.Open(WoundedTraveller);

        world.Click(panel.binding.n11);

        Assert.False(panel.IsTyping);
        Assert.Equal(line, panel.binding.n6.Text);
        // The tap completes the text early but does not bring the options forward; they stay tied
        // to the typing time.
        Assert.Empty(panel.Items);
        // Waits the full 48 typing intervals counted from after the tap, which is more than what
        // remained of them.
        world.Seconds(line.Length * DialogueRules.TypingInterval);
        Assert.Equal(story.options, panel.Items.Select(i => i.Option!.ID));
    }

    /// <summary>
    /// For "story" the id is a StoryConfig row that counts just by being opened. For "press" and
    /// "choice" it is an option, and the story offering it is looked up.
    /// </summary>
    [Theory]
    [InlineData("story", 19, 20)]
    [InlineData("press", 34, 19)]
    [InlineData("choice", 35, 17)]
    public void Stories_reached_and_options_pressed_or_chosen_count_their_achievements(string what, int id, int achievementId)
    {
        using var world = new DialogueWorld();
        // Looks the achievement up afresh at every call, so the second reading sees the new
        // progress. Single throws unless exactly one record has the ID.
        int Progress() => GameDataRoot.Instance!.GetAchievements().Single(a => a.achievementID == achievementId).progress;
        var before = Progress();
        var storyId = what == "story" ? id : ConfigTables.Instance.GetAllConfigs<StoryConfig>().First(s => s.options.Contains(id)).ID;
        var panel = world.Open(storyId);
        if (what != "story")
        {
            world.ReadToOptions(panel);
            var item = panel.Items.Single(i => i.Option!.ID == id);
            world.Click(item.binding.n1);
        }
        // A few frames for the count to come in, and in which it must not come in twice.
        world.Frames(4);

        // An exact difference of one catches both a missed count and a double one.
        Assert.Equal(before + 1, Progress());
    }

    [Fact]
    public void An_option_that_pays_technology_points_reports_its_usage_event_with_the_points()
    {
        using var world = new DialogueWorld();
        var reported = new List<string>();
        // The callback is static and outlives this world, so the old one is kept and put back in
        // the finally block even when an assertion fails.
        var previous = RewardedAdClient.ReportUsage;
        RewardedAdClient.ReportUsage = reported.Add;
        try
        {
            const int sectRecruiter = 12, entranceTest = 22;
            var panel = world.Open(sectRecruiter);
            world.ReadToOptions(panel);
            world.Click(panel.Items.Single(i => i.Option!.ID == entranceTest).binding.n1);

            var points = ConfigTables.Instance.GetConfig<StoryOptionConfig>(entranceTest)!.effectValues[0];
            // Looks for the text among the reports, so other usage events sent along the way do
            // not matter.
            Assert.Contains(DialogueRules.ProfileValueUsageText(points), reported);
            // Pins the exact wording of the event: with 5 points it would read Technology
            // {"point":5}.
            Assert.Equal("Technology {\"point\":" + points + "}", DialogueRules.ProfileValueUsageText(points));
        }
        finally
        {
            RewardedAdClient.ReportUsage = previous;
        }
    }

    /// <summary>
    /// The names are children of the panel's binding, looked up by name, so a renamed child makes
    /// GetChild fail to find its part.
    /// </summary>
    [Theory]
    [InlineData("n6")]
    [InlineData("n10")]
    [InlineData("n0")]
    [InlineData("n7")]
    [InlineData("n3")]
    public void A_tap_inside_the_box_on_its_text_panel_portrait_title_or_arrow_goes_on_as_a_tap_beside_it(string part)
    {
        using var world = new DialogueWorld();
        var story = ConfigTables.Instance.GetConfig<StoryConfig>(WoundedTraveller)!;
        ConfigTables.Instance.GetConfig<LanguageConfig>(story.des)!.English = "A traveller lies by the road.\nHe clutches a wound.";
        var panel = world.Open(WoundedTraveller);
        var at = panel.binding.GetChild(part)!;
        // The centre of the part in root coordinates, worked out once so that both taps land on
        // the same spot. For n3 this matters: the arrow is hidden while a line is typing.
        var point = at.LocalToRoot(at.Size / 2);

        // The click is given as a screen position, so it reaches whatever lies on top there. A
        // part that swallowed the tap would leave the line typing.
        world.World.Host.ScriptedInput.Click(point);
        world.Frames(GameWorld.ClickFrames);
        Assert.False(panel.IsTyping);
        Assert.Equal("A traveller lies by the road.", panel.binding.n6.Text);

        world.World.Host.ScriptedInput.Click(point);
        world.Frames(GameWorld.ClickFrames);
        Assert.True(panel.IsTyping);
        Assert.Equal(0, panel.LinesLeft);
    }

    [Theory]
    [InlineData(StoryOptionKinds.Plain)]
    [InlineData(StoryOptionKinds.Currency)]
    [InlineData(StoryOptionKinds.Delayed)]
    [InlineData(StoryOptionKinds.Heal)]
    [InlineData(StoryOptionKinds.TaggedCard)]
    [InlineData(StoryOptionKinds.Card)]
    [InlineData(StoryOptionKinds.Fight)]
    [InlineData(StoryOptionKinds.Lifespan)]
    [InlineData(StoryOptionKinds.BreakthroughChance)]
    [InlineData(StoryOptionKinds.TechnologyPoints)]
    public void Each_effect_kind_acts_on_the_run_once_however_often_its_option_is_tapped(int kind)
    {
        // With 500 in hand, a cost within the -100 limit used below can be paid, so the chosen
        // option is not locked for want of money.
        using var world = new DialogueWorld(currency: 500);
        var option = ConfigTables.Instance.GetAllConfigs<StoryOptionConfig>().First(o => o.type == kind && o.effectValues.All(v => v > -100));
        var story = ConfigTables.Instance.GetAllConfigs<StoryConfig>().First(s => s.options.Contains(option.ID));
        var role = world.Role;
        // Two elements end in Count, so the compiler infers no name for either; below they are
        // read as Item3 for the cards and Item4 for the delayed effects.
        var before = (role.currency, role.hp, role.cardBag1.Count, role.storyOptionEffects.Count, role.lifeSpan, role.upgradeProbAdd,
            ProfileStore.Instance.GetPlayerData().technologyPoint);
        var panel = world.Open(story.ID);
        world.ReadToOptions(panel);
        var item = panel.Items.Single(i => i.Option!.ID == option.ID);

        // One real tap and two direct OnClick calls make three attempts, and the checks below
        // allow for the effect of one.
        world.Click(item.binding.n1);
        item.OnClick();
        item.OnClick();

        // An option may carry no effect values at all, so the first is read with 0 as fallback.
        var e0 = option.effectValues.Length > 0 ? option.effectValues[0] : 0;
        Assert.Same(option, panel.LastChosen);
        switch (kind)
        {
            case StoryOptionKinds.Currency: Assert.Equal(before.currency + e0, role.currency); break;
            // The role starts at 50 of 200 hp, so a heal has room to show; the result is capped at
            // maxHp.
            case StoryOptionKinds.Heal: Assert.Equal(Math.Min(role.maxHp, before.hp + e0 * role.maxHp / DialogueRules.HealDivisor), role.hp); break;
            case StoryOptionKinds.TaggedCard:
                Assert.Equal(before.Item3 + 1, role.cardBag1.Count);
                // Values 1 and 2 of the option are the tags the new card must carry, in that
                // order.
                Assert.Equal(option.effectValues.Skip(1).Take(2), role.cardBag1[^1].tags.Select(t => t.tagConfigID));
                break;
            // Skipping the cards held before leaves the new ones, which must be exactly one card
            // with the ID in the first value.
            case StoryOptionKinds.Card: Assert.Equal([e0], role.cardBag1.Skip(before.Item3).Select(c => c.configID)); break;
            case StoryOptionKinds.Delayed:
                // A delayed option adds a record with its own ID and the waiting time from the
                // first value.
                Assert.Equal(before.Item4 + 1, role.storyOptionEffects.Count);
                Assert.Equal((option.ID, e0), (role.storyOptionEffects[^1].storyOptionConfigID, role.storyOptionEffects[^1].delayTime));
                break;
            case StoryOptionKinds.Lifespan: Assert.Equal(before.lifeSpan + e0, role.lifeSpan); break;
            // Compared to four decimals, because the sum is a fraction.
            case StoryOptionKinds.BreakthroughChance: Assert.Equal(before.upgradeProbAdd + e0 / DialogueRules.BreakthroughDivisor, role.upgradeProbAdd, 4); break;
            case StoryOptionKinds.TechnologyPoints: Assert.Equal(before.Item7 + e0, ProfileStore.Instance.GetPlayerData().technologyPoint); break;
            case StoryOptionKinds.Fight:
                // The range 3..6 takes indices 3, 4 and 5: the stories after a victory, a defeat
                // and a draw.
                Assert.Equal(option.effectValues[3..6], new[] { panel.Encounter!.battleVictoryStoryConfigID, panel.Encounter.battleFailStoryConfigID, panel.Encounter.battleDrawStoryConfigID });
                break;
            default: Assert.Equal(before.currency, role.currency); break;
        }

        // After the wait the window goes on to the story the option leads to, or closes.
        world.Frames(DialogueRules.OptionWaitMs * 60 / 1000 + 2);
        // options and nextIDs are paired by position. An option at index 2 with two next IDs has
        // no partner, so choosing it closes the window.
        var i = Array.IndexOf(story.options, option.ID);
        if (i < story.nextIDs.Length)
        {
            Assert.Equal(story.nextIDs[i], panel.Story!.ID);
        }
        else
        {
            world.Seconds(DialogueRules.SlideOutSeconds);
            Assert.True(panel.IsDisposed);
        }
        Assert.Empty(world.World.Errors);
    }

    /// <summary>
    /// The role has level 3 and currency 50, so the rows sit on the limits: needing level 4 locks
    /// and 3 does not, needing 51 in currency locks and 50 does not, and a cost of 60 locks while
    /// 50 can just be paid.
    /// </summary>
    [Theory]
    [InlineData(DialogueRules.OpenLevelAtLeast, 4, DialogueRules.WriteNone, 0, 0, true)]
    [InlineData(DialogueRules.OpenLevelAtLeast, 3, DialogueRules.WriteNone, 0, 0, false)]
    [InlineData(DialogueRules.OpenLevelAtMost, 2, DialogueRules.WriteNone, 0, 0, true)]
    [InlineData(DialogueRules.OpenEvildoingAtLeast, 1, DialogueRules.WriteNone, 0, 0, true)]
    [InlineData(DialogueRules.OpenNone, 0, DialogueRules.WriteCurrencyAtLeast, 51, 0, true)]
    [InlineData(DialogueRules.OpenNone, 0, DialogueRules.WriteCurrencyAtLeast, 50, 0, false)]
    [InlineData(DialogueRules.OpenNone, 0, DialogueRules.WriteNone, 0, -60, true)]
    [InlineData(DialogueRules.OpenNone, 0, DialogueRules.WriteNone, 0, -50, false)]
    public void Options_the_role_does_not_meet_or_cannot_pay_are_locked_and_do_nothing_or_left_out(int open, int need, int write, int money, int cost, bool locked)
    {
        // Runs every row under both hide types. The world is declared inside the loop, so it is
        // disposed before the next one starts, also on continue.
        foreach (var hide in new[] { DialogueRules.HideShowLocked, DialogueRules.HideLeaveOut })
        {
            using var world = new DialogueWorld(currency: 50, level: 3);
            var option = ConfigTables.Instance.GetConfig<StoryOptionConfig>(ConfigTables.Instance.GetConfig<StoryConfig>(HermitsPouch)!.options[0])!;
            (option.type, option.effectValues) = cost < 0 ? (StoryOptionKinds.Currency, new[] { cost }) : (StoryOptionKinds.Plain, []);
            (option.openCondition, option.conditionValues, option.writeCondition, option.writeConditionValues, option.hideType) = (open, [need], write, [money], hide);
            var panel = world.Open(HermitsPouch);
            world.ReadToOptions(panel);
            var item = panel.Items.FirstOrDefault(i => i.Option == option);
            // Leaving out applies to locked options alone; one that is open must be listed under
            // either hide type.
            if (locked && hide == DialogueRules.HideLeaveOut)
            {
                Assert.Null(item);
                continue;
            }
            Assert.Equal(locked, item!.Locked);
            // n1 stands for the open state, n2 and n8 for the locked one, and the two never show
            // together.
            Assert.Equal((!locked, locked, locked), (item.binding.n1.Visible, item.binding.n2.Visible, item.binding.n8.Visible));
            if (locked)
            {
                // Taps n2, as n1 is hidden on a locked option, then allows half a second for any
                // effect to show.
                world.Click(item.binding.n2);
                world.Frames(30);
                Assert.Null(panel.LastChosen);
                Assert.Equal(50, world.Role.currency);
                Assert.False(panel.IsDisposed);
            }
        }
    }

    [Fact]
    public void A_story_or_option_without_a_row_closes_or_is_left_out_and_the_run_goes_on()
    {
        using var world = new DialogueWorld();
        // Goes to the manager directly, because Open asserts that a panel comes back and here null
        // is allowed.
        var panel = world.Await(world.Manager.OpenPanelAsync<DialoguePanel>(world.Parent, true, false, 999999));
        world.Seconds(DialogueRules.SlideInSeconds + DialogueRules.SlideOutSeconds);
        Assert.True(panel == null || panel.IsDisposed);
        Assert.Contains(world.World.Errors, e => e.Contains("no StoryConfig row"));

        var story = ConfigTables.Instance.GetConfig<StoryConfig>(WoundedTraveller)!;
        // 888888 has no option row. The valid first option must still be offered beside it.
        story.options = [story.options[0], 888888];
        var second = world.Open(WoundedTraveller);
        world.ReadToOptions(second);
        Assert.Equal([story.options[0]], second.Items.Select(i => i.Option!.ID));
    }

    [Fact]
    public void A_story_without_options_goes_on_to_its_first_next_story_on_tap_and_closes_after_the_last()
    {
        using var world = new DialogueWorld();
        // A story with neither options nor next stories is one where a tap can only end the
        // dialogue.
        var last = ConfigTables.Instance.GetAllConfigs<StoryConfig>().First(s => s.options.Length == 0 && s.nextIDs.Length == 0);
        var story = ConfigTables.Instance.GetConfig<StoryConfig>(HermitsPouch)!;
        (story.options, story.nextIDs) = ([], [last.ID]);
        var closed = 0;
        var panel = world.Open(HermitsPouch);
        panel.SetOnClosed(() => closed++);
        // The first tap finishes the typing line and the second goes on, which is enough for a
        // story of one line.
        world.Click(panel.binding.n11);
        world.Click(panel.binding.n11);
        Assert.Equal(last.ID, panel.Story!.ID);

        world.Click(panel.binding.n11);
        world.Click(panel.binding.n11);
        world.Seconds(DialogueRules.SlideOutSeconds);
        Assert.True(panel.IsDisposed);
        // The callback was set while the first story was showing, so it must outlast the change of
        // story and then run once.
        Assert.Equal(1, closed);
    }
}
