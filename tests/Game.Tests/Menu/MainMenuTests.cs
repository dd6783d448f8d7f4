/*
 * Plays the main menu in a game started on a headless host and checks which panels, questions and
 * tips result. Each test builds a MenuWorld, often with preferences seeded through SaveRun or
 * Prefs before start-up, because the menu decides what to show from that data as it opens. Game
 * time passes only while frames are run, so a test has to wait out each delay or animation before
 * it looks. Statics such as the object factory outlive a world, so a test that changes one puts it
 * back.
 */
using Core;
using Engine;
using Model;
using Mono;

namespace Game.Tests.Menu;

[Collection(GameCollection.Name)]
public sealed class MainMenuTests
{
    [Fact]
    public void Without_a_saved_run_continue_is_hidden_and_its_question_opens_nothing_when_declined()
    {
        using var world = new MenuWorld();
        var menu = world.Menu;
        Assert.False(menu.IsOpening);
        Assert.False(menu.binding.n0.Visible);
        Assert.False(menu.binding.n14.Visible);

        // The button is hidden, so the player cannot press it; its handler still asks when it runs.
        menu.binding.n0.FireClick();
        var dialog = world.Dialog();
        Assert.Equal(MenuTexts.Get(MenuTexts.NoRunQuestion), dialog.binding.n4.Text);
        Assert.Equal(MenuTexts.Get(MenuTexts.Begin), dialog.binding.n2.title.Text);
        world.Answer(false);

        Assert.False(world.DialogShowing);
        Assert.Empty(world.Tips());
        Assert.Same(menu, MainMenu.Instance);
        Assert.True(menu.IsShown);
    }

    [Fact]
    public void A_saved_run_shows_continue_and_continue_leads_to_the_journey()
    {
        using var world = new MenuWorld(data => SaveRun(data));
        Assert.True(world.Menu.binding.n0.Visible);

        world.Click(world.Menu.binding.n0);
        world.Seconds(1);

        Assert.False(world.DialogShowing);
        Assert.Empty(world.Tips());
        Assert.NotNull(ExploreScreen.Instance);
        Assert.True(ExploreScreen.Instance!.IsShown);
        Assert.Same(GameDataRoot.Instance!.CurrentRole, ExploreScreen.Instance.Role);
    }

    [Fact]
    public void A_saved_run_whose_screen_fails_to_open_leaves_the_player_on_the_menu()
    {
        using var world = new MenuWorld(data => SaveRun(data));
        var menu = world.Menu;
        // The screen's component comes out of the package as a plain component: its panel cannot bind it.
        var binding = Ui.ObjectFactory.GetRegisteredType(global::UIAutoBinding.MainPkg.UI_Explore.URL)!;
        Ui.ObjectFactory.Register(global::UIAutoBinding.MainPkg.UI_Explore.URL, typeof(Ui.UiComponent));
        try
        {
            world.Click(menu.binding.n0);
            world.Seconds(1);
        }
        finally
        {
            Ui.ObjectFactory.Register(global::UIAutoBinding.MainPkg.UI_Explore.URL, binding);
        }

        // The failed screen may never have become the instance or may have been disposed since;
        // either way none is left open.
        Assert.True(ExploreScreen.Instance is null or { IsDisposed: true });
        Assert.Same(menu, MainMenu.Instance);
        Assert.False(menu.IsDisposed);
        Assert.True(menu.IsShown);
    }

    [Fact]
    public void The_rank_entry_opens_the_rank_list_over_the_menu()
    {
        using var world = new MenuWorld();
        world.Click(world.Menu.binding.n10);
        // The delay is in milliseconds, while Seconds takes seconds.
        world.Seconds(MainMenu.ScreenOpenDelay / 1000f);

        world.World.RunUntil(() => world.Manager.GetComponent<RankPanel>() is { IsShown: true }, 600);
        Assert.Empty(world.Tips());
        Assert.True(world.Menu.IsShown);
        // The menu's component is still a direct child of the root, so it was covered and not
        // taken off.
        Assert.Same(world.Root(), world.Menu.Component!.Parent);
    }

    [Fact]
    public void Answering_the_no_run_question_with_yes_goes_to_the_run_preparation()
    {
        using var world = new MenuWorld();
        world.Menu.binding.n0.FireClick();
        world.Answer(true);
        // Waits for both, since the new panel can be up before the menu has closed.
        world.World.RunUntil(() => ExplorePreparePanel.Instance is { IsShown: true } && MainMenu.Instance == null, 600);
        Assert.Empty(world.Tips());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Quit_asks_first_and_only_yes_saves_and_ends_the_game(bool answer, int quits)
    {
        using var world = new MenuWorld();
        // Leaves a change that is not yet on disk. Without it, finding nothing unsaved at quit
        // would not show that quitting saves first.
        PreferencesStore.Current.SetInt("profile.passCount", 3);

        world.Click(world.Menu.binding.n3);
        var dialog = world.Dialog();
        Assert.Equal(MenuTexts.Get(MenuTexts.QuitQuestion), dialog.binding.n4.Text);
        Assert.Equal(MenuTexts.Get(MenuTexts.Leave), dialog.binding.n2.title.Text);
        Assert.Equal(MenuTexts.Get(MenuTexts.Stay), dialog.binding.n6.title.Text);
        world.Answer(answer);

        Assert.Equal(quits, world.Quits);
        // With no, the quit callback never runs and the value stays null; with yes, it is false
        // because the save came before the quit.
        Assert.Equal(answer ? false : null, world.UnsavedAtQuit);
        Assert.True(world.Menu.IsShown);
    }

    [Fact]
    public void The_badge_shows_while_an_achievement_can_be_claimed()
    {
        using var world = new MenuWorld();
        var badge = world.Menu.binding.n13.n3;
        Assert.False(badge.Visible);
        var data = GameDataRoot.Instance!;
        var achievement = data.GetAchievements().First(a => a.achievementConfig != null);

        // Progress equal to the whole configured cost makes the achievement claimable in one step;
        // the event then has the menu look again.
        data.AddAchievementProgress(achievement.achievementID, achievement.achievementConfig!.cost);
        EventManager.Instance.Dispatch(MainMenu.BadgeEvent, null);
        Assert.True(badge.Visible);

        // Marks it as claimed directly, without going through the achievement screen.
        achievement.isGet = true;
        EventManager.Instance.Dispatch(MainMenu.BadgeEvent, null);
        Assert.False(badge.Visible);
    }

    [Fact]
    public void A_closed_menu_hears_no_more_events_and_binding_again_reuses_its_handlers()
    {
        using var world = new MenuWorld();
        var first = world.Menu;
        var click = first.binding.n1.OnClick;
        first.Close();
        Assert.Null(MainMenu.Instance);
        // There is nothing to assert after these two: a handler left behind by the closed menu
        // would run against it, and the test expects the dispatches to pass quietly.
        EventManager.Instance.Dispatch(MainMenu.BadgeEvent, null);
        EventManager.Instance.Dispatch(MainMenu.ProfileEvent, null);

        var again = world.Await(world.Manager.OpenPanelAsync<MainMenu>(world.World.GameRoot!.GameEntity, addToRoot: true))!;
        Assert.NotSame(first, again);
        // The component is reused with its binding, so the second menu binds onto controls that
        // already carry handlers. The click below shows that they serve the new menu.
        Assert.Same(first.binding, again.binding);
        Assert.Same(click, again.binding.n1.OnClick);
        world.Seconds(1);
        world.Click(again.binding.n10);
        world.Seconds(MainMenu.ScreenOpenDelay / 1000f);
        world.World.RunUntil(() => world.Manager.GetComponent<RankPanel>() is { IsShown: true }, 600);
    }

    [Fact]
    public void The_sects_gift_is_offered_once_after_a_finished_run_and_taken_with_yes()
    {
        // Two finished runs make the gift due, so the question comes up by itself when the menu
        // opens.
        using var world = new MenuWorld(data => Prefs(data, ("profile.totalGameCount", 2)));
        var profile = ProfileStore.Instance.GetProfile();
        var dialog = world.Dialog();
        Assert.Equal(MenuTexts.Format(MenuTexts.GiftQuestion, 2, MainMenu.GiftTechnologyPoints), dialog.binding.n4.Text);
        var before = profile.technologyPoint;

        world.Answer(true);

        Assert.Equal(before + MainMenu.GiftTechnologyPoints, profile.technologyPoint);
        Assert.Equal(MainMenu.GiftGivenVersion, profile.version);
        Assert.Contains(MenuTexts.Format(MenuTexts.GiftReceived, MainMenu.GiftTechnologyPoints), world.Tips());
        // Taking the gift must save at once: points and version mark are on disk before anything
        // else asks for a save.
        Assert.False(PreferencesStore.Current.HasUnsavedChanges);

        // Opening the menu again is the moment at which the gift would be offered a second time;
        // the version mark set above prevents it.
        world.Await(world.Menu.OpenAsync([]));
        world.Seconds(PopupWindow.AnimationDuration);
        Assert.False(world.DialogShowing);
        Assert.False(MainMenu.GiftDue);
    }

    [Theory]
    [InlineData(0, 0, false)] // no run finished yet
    [InlineData(1, RewardedAdClient.AdModeOff, false)] // offers switched off: the gift is passed over
    [InlineData(1, 0, true)]
    public void The_gift_is_due_after_a_finished_run_unless_offers_are_off(int runs, int adMode, bool offered)
    {
        using var world = new MenuWorld(data => Prefs(data, ("profile.totalGameCount", runs), ("settings.adMode", adMode)));
        world.Seconds(PopupWindow.AnimationDuration);
        Assert.Equal(offered, world.DialogShowing);
    }

    /// <summary>
    /// Fits MenuWorld's hook that receives the data folder before start-up. The whole role is one
    /// JSON string under a single key.
    /// </summary>
    internal static void SaveRun(string data)
    {
        // A role that can be played: alive, of a realm the tables have.
        Prefs(data, ("profile.roleInfo", "{\"name\":\"Lin\",\"level\":1,\"hp\":100,\"maxHp\":100,\"lifeSpan\":100}"));
    }

    /// <summary>Writes a preferences file into the data folder before the game opens it.</summary>
    internal static void Prefs(string data, params (string Key, object Value)[] values)
    {
        // A separate store on the same file name; it has to be saved before the game opens its
        // own.
        var store = new PreferencesStore(Path.Combine(data, PreferencesStore.FileName));
        foreach (var (key, value) in values)
        {
            // The boxed type picks the setter, and int, float and string are the ones handled, so
            // a fraction needs the f suffix.
            switch (value)
            {
                case int i: store.SetInt(key, i); break;
                case float f: store.SetFloat(key, f); break;
                case string s: store.SetString(key, s); break;
            }
        }
        // A save that fails shows up here and not as a puzzling menu state later.
        Assert.True(store.Save());
    }
}
