/*
 * Checks the top bar of the exploration screen, the experience motes that fly to it, and the tips
 * and window of a global event. Most tests write the role's fields directly and then dispatch a
 * RoleEvents event or call a refresh, because the widgets are redrawn from the role only then;
 * after that they read the widgets. The bar value and the time text come from static methods and
 * are tested without opening the screen. The event window comes in over several frames, so its
 * tests go through UntilEventWindowShown first.
 */
using Core;
using Model;
using Mono;

namespace Game.Tests.Explore;

[Collection(GameCollection.Explore)]
public sealed class TopBarAndEventTests
{
    /// <summary>
    /// The threshold is inclusive: if 100 experience is needed, 100 shows the full badge and 99 the
    /// empty one. One of the two pictures is visible at a time.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void The_badge_is_full_with_exactly_the_experience_needed_and_empty_one_short(int extra, bool full)
    {
        using var world = new ExploreWorld();
        var screen = world.Open();
        world.Role.exp = world.Role.GetNeedExp() + extra;

        EventManager.Instance.Dispatch(RoleEvents.RoleChanged, null);

        var badge = screen.TopArea!.Binding.com_levelup;
        Assert.Equal(full, badge.bg_full.Visible);
        Assert.Equal(!full, badge.bg_none.Visible);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(12, 5)]
    public void The_hit_points_follow_the_role_with_the_shield_between_when_there_is_one(int shield, int pieces)
    {
        using var world = new ExploreWorld();
        var screen = world.Open();
        world.Role.hp = 42;
        world.Role.shield = shield;

        EventManager.Instance.Dispatch(RoleEvents.Hit, null);

        var text = screen.TopArea!.Binding.progress_hp.n4.Text;
        // The pieces are the numbers plus the separators between them, so n numbers make 2n - 1.
        // "42/100" splits into 2 numbers and gives 3, "42+12/100" splits into 3 and gives 5.
        Assert.Equal(pieces, text.Split([TopAreaInExplorePanel.Separator, TopAreaInExplorePanel.ShieldSeparator], StringSplitOptions.None).Length * 2 - 1);
        Assert.StartsWith("42" + (pieces == 5 ? TopAreaInExplorePanel.ShieldSeparator : TopAreaInExplorePanel.Separator), text);
        // The bar itself measures hit points alone; the shield appears only in the text.
        Assert.Equal(42, screen.TopArea.Binding.progress_hp.Value);
    }

    /// <summary>
    /// The bonuses are percentages that are summed before they are applied: 50 with 20 gives 60. In
    /// the last row 10 + 25 + 5 + 10 + 50 makes 100 percent, so 200 becomes 400; applied one after
    /// another they would give about 476.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0, 0, 0, 0, "10")]
    [InlineData(50, 20, 0, 0, 0, 0, "60")]
    [InlineData(50, 0, 0, 0, 0, 30, "65")]
    [InlineData(200, 10, 25, 5, 10, 50, "400")]
    public void The_combat_power_on_the_bar_is_the_fights_power(int power, float add, float inFight, float add2, float add3, float add4, string shown)
    {
        using var world = new ExploreWorld();
        var screen = world.Open();
        var role = world.Role;
        (role.power, role.powerAdd, role.powerAddInFighting, role.powerAdd2, role.powerAdd3, role.powerAdd4) =
            (power, add, inFight, add2, add3, add4);

        EventManager.Instance.Dispatch(RoleEvents.RoleChanged, null);

        Assert.Equal(shown, screen.TopArea!.Binding.text_zhandouli.Text);
        // Ties the literal to the shared formula, so the bar and RolePowerFormula cannot drift
        // apart unnoticed.
        Assert.Equal(shown, Core.StringHelper.ToKMString(Common.RolePowerFormula.Of(role)));
    }

    [Fact]
    public void Drawing_the_bar_and_the_screen_refreshes_never_change_the_role()
    {
        using var world = new ExploreWorld();
        var screen = world.Open();
        // Health and saved health are set 7 apart, so a refresh that copied one over the other
        // would show in the JSON.
        world.Role.hp = world.Role.maxHp - 7;
        world.Role.saveHp = world.Role.maxHp;
        // Taken after the setup and before any refresh. The comparison covers what the serialiser
        // writes out.
        var json = JsonHelper.ToJson(world.Role);

        for (var i = 0; i < 3; i++)
        {
            screen.TopArea!.Refresh();
            screen.RefreshPass();
        }

        Assert.Equal(json, JsonHelper.ToJson(world.Role));
    }

    /// <summary>
    /// The attempt may succeed or fail, so both outcomes are accepted: one more level, or less
    /// experience than before.
    /// </summary>
    [Fact]
    public void A_breakthrough_with_enough_experience_changes_the_realm_or_costs_experience_and_the_bar_follows()
    {
        using var world = new ExploreWorld();
        var screen = world.Open();
        world.Role.exp = world.Role.GetNeedExp() * 2;
        var level = world.Role.level;
        var exp = world.Role.exp;

        world.Await(screen.TopArea!.LevelUpAsync());

        Assert.True(world.Role.level == level + 1 || world.Role.exp < exp);
        // The needed experience is asked for after the attempt, because a new level changes it.
        // The text must match the role as it is now.
        Assert.Equal(Core.StringHelper.ToKMString((int)world.Role.exp) + "/" + Core.StringHelper.ToKMString(world.Role.GetNeedExp()),
            screen.TopArea.Binding.progress_exp.n3.Text);
    }

    [Fact]
    public void Experience_motes_fly_to_the_top_bar_and_credit_the_role_when_they_land()
    {
        using var world = new ExploreWorld();
        var screen = world.Open();
        var exp = world.Role.exp;
        world.Await(screen.LaunchExpAsync(new System.Numerics.Vector2(375, 1200), 10));
        Assert.Single(screen.Particles);
        // Kept in a variable because the list drops the mote when it lands, and its final state is
        // checked afterwards.
        var mote = screen.Particles[0];

        // At 0.4 seconds the mote is still in flight, so nothing is credited yet; the next step
        // takes it to 1.4 seconds, past its landing.
        screen.StepTime(0.4f);
        Assert.Equal(exp, world.Role.exp);
        screen.StepTime(1f);

        Assert.Empty(screen.Particles);
        Assert.True(mote.arrived);
        Assert.Equal(ExploreScreen.ExpFlightEnd, mote.progress);
        // Only a gain is asserted, not the exact amount launched.
        Assert.True(world.Role.exp > exp);
    }

    /// <summary>
    /// The value is a percentage cut down to a whole number: 29 of 30 is 96.67 and gives 96. A
    /// total of zero gives 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(29, 30, 96f)]
    [InlineData(30, 30, 100f)]
    [InlineData(0, 30, 0f)]
    [InlineData(5, 0, 0f)]
    public void The_event_bar_falls_in_whole_steps(int left, int total, float value)
    {
        Assert.Equal(value, GlobalEventTipsPanel.BarValue(left, total));
    }

    /// <summary>
    /// Exactly one unit still reads as a plain count of steps. One step more switches to the
    /// two-part text, with 1 whole unit and 1 step left over.
    /// </summary>
    [Theory]
    [InlineData(GlobalEventPanel.TimeUnit, ExploreTexts.TimeSteps)]
    [InlineData(GlobalEventPanel.TimeUnit + 1, ExploreTexts.TimeDaysSteps)]
    public void The_time_left_reads_in_units_only_above_one_unit(int left, int textId)
    {
        using var world = new ExploreWorld();
        var expected = left > GlobalEventPanel.TimeUnit
            ? ExploreTexts.Format(textId, 1, 1)
            : ExploreTexts.Format(textId, left);
        Assert.Equal(expected, GlobalEventPanel.TimeText(left));
    }

    [Theory]
    [InlineData(Engine.DeviceLanguage.English)]
    [InlineData(Engine.DeviceLanguage.ChineseSimplified)]
    [InlineData(Engine.DeviceLanguage.ChineseTraditional)]
    public void The_world_event_window_says_how_it_closes_in_the_chosen_language(Engine.DeviceLanguage language)
    {
        using var world = new ExploreWorld();
        var settings = ProfileStore.Instance.GetSettings();
        // Set before the screen opens, so that the texts are fetched in this language from the
        // start.
        settings.SetLanguage(language);
        try
        {
            world.Open();
            world.Role.globalEvent = new GlobalEvent(2, 30) { leftTime = 29 };
            EventManager.Instance.Dispatch(RoleEvents.GlobalEventStarted, null);
            UntilEventWindowShown(world);

            var hint = world.Manager.GetComponent<GlobalEventPanel>()!.Binding.GetChild("hint") as Ui.UiText;
            // Checked first, because a blank hint holds neither Latin nor Han letters and would
            // pass the language check below.
            Assert.False(string.IsNullOrWhiteSpace(hint?.Text));
            var chinese = Common.LanguageHelper.IsChinese(language);
            Assert.True(chinese ? !PackageTexts.HasLatin(hint!.Text) : !PackageTexts.HasHan(hint!.Text), $"the hint reads \"{hint.Text}\"");
        }
        finally
        {
            // The settings are shared through the profile store, so the language goes back even
            // when an assertion fails; later tests would otherwise run in Chinese.
            settings.SetLanguage(Engine.DeviceLanguage.English);
        }
    }

    [Fact]
    public void A_starting_global_event_shows_its_tips_with_the_bar_and_opens_its_window()
    {
        using var world = new ExploreWorld();
        var screen = world.Open();
        world.Role.globalEvent = new GlobalEvent(2, 30) { leftTime = 29 };

        EventManager.Instance.Dispatch(RoleEvents.GlobalEventStarted, null);
        UntilEventWindowShown(world);

        var tips = screen.GlobalEventTips!;
        // The tips write their bar from the running event in their frame update.
        world.World.RunUntil(() => tips.Binding.n2.Value == GlobalEventTipsPanel.BarValue(29, 30), GameWorld.TapFrameLimit);
        Assert.True(tips.Binding.n2.Visible);
        Assert.False(tips.Binding.n1.Visible);
        // The literal pins the rounding down (29 of 30 is 96.67) apart from BarValue, which the
        // wait above relies on.
        Assert.Equal(96, tips.Binding.n2.Value);
        var window = world.Manager.GetComponent<GlobalEventPanel>()!;
        Assert.True(window.Binding.n2.Visible);
        Assert.Equal(GlobalEventPanel.TimeText(29), window.Binding.n16.Text);

        EventManager.Instance.Dispatch(RoleEvents.GlobalEventEnded, null);
        // Read with no frame in between: the tips must be gone by the time the dispatch returns.
        Assert.Null(screen.GlobalEventTips);
    }

    // A starting event shows its tips on the screen, then opens its window: waits until the window has come in.
    private static void UntilEventWindowShown(ExploreWorld world)
    {
        world.World.RunUntil(() => world.Screen.GlobalEventTips != null
            && world.Manager.GetComponent<GlobalEventPanel>()?.Component != null, GameWorld.TapFrameLimit);
        // A component that exists may still be on its way in; the window counts as shown once a
        // tap reaches it. The wait above guarantees the component used here.
        world.World.UntilTapReaches(world.Manager.GetComponent<GlobalEventPanel>()!.Component!);
    }
}
