/*
 * Drives a headless player through the menu and a run and checks what one press of Escape closes
 * or opens. The order is from the top down: a text field's focus or the topmost pop-up goes first,
 * and the settings open only when nothing is left to close. Opening and closing take frames, so
 * the tests wait with Until for a change, and run a fixed number of settling frames where
 * something must stay as it is.
 */
using Game.Tests.Play;
using Mono;
using Ui;
using UIAutoBinding.MainPkg;

namespace Game.Tests.Framework;

[Collection(GameCollection.Name)]
public sealed class EscapeKeyTests
{
    /// <summary>A screen the menu opens by one of its buttons, and how to tell it is up.</summary>
    public static readonly TheoryData<string> MenuScreens = new() { "achievements", "offers", "rank", "technology", "preparation" };

    /// <summary>
    /// Pairs a menu button with a probe that returns the opened panel, or null while it is not up.
    /// The last arm takes whatever name is left, so a name added to MenuScreens needs an arm of its
    /// own or it would test the preparation screen again.
    /// </summary>
    private static (Func<UI_Main, UiObject> Button, Func<HeadlessPlayer, UIPanel?> Shown) Screen(string name) => name switch
    {
        "achievements" => (ui => ui.n13, p => p.Shown<AchievementPanel>()),
        "offers" => (ui => ui.n8, p => p.Shown<ADAchievementPanel>()),
        "rank" => (ui => ui.n10, p => p.Shown<RankPanel>()),
        "technology" => (ui => ui.n2, p => p.Shown<TechnologyPanel>()),
        _ => (ui => ui.n1, _ => ExplorePreparePanel.Instance is { IsShown: true, IsDisposed: false } prepare ? prepare : null),
    };

    [Fact]
    public void On_the_menu_escape_opens_the_settings_then_closes_the_top_pop_up_first()
    {
        using var player = new HeadlessPlayer();
        player.MenuReady();

        player.PressEscape();
        player.Until(() => player.Shown<SettingsPanel>() != null);
        var settings = player.Shown<SettingsPanel>()!;
        Assert.False(settings.binding.n21.Visible, "the menu's settings offer to leave a run");
        player.Click(settings.binding.n37);
        player.Until(() => player.Shown<CollectionBook>() != null);
        var book = player.Shown<CollectionBook>()!;

        player.PressEscape();
        // A closed panel may be disposed or only hidden, so both count.
        player.Until(() => book.IsDisposed || !book.IsShown);
        Assert.Same(settings, player.Shown<SettingsPanel>());
        // A second press while the book is still leaving changes nothing.
        player.PressEscape();
        player.Until(() => settings.IsDisposed || !settings.IsShown);
        Assert.NotNull(MainMenu.Instance);
        // Gives a settings panel wrongly opened again by the same press time to show up before the
        // check.
        player.Frames(HeadlessPlayer.SettleFrames);
        Assert.Null(player.Shown<SettingsPanel>());
    }

    [Theory]
    [MemberData(nameof(MenuScreens))]
    public void Escape_closes_each_screen_the_menu_opens_and_the_menu_stays(string name)
    {
        using var player = new HeadlessPlayer();
        var (button, shown) = Screen(name);
        player.MenuReady();
        player.Click(button(MainMenu.Instance!.binding));
        // The rank list reads its boards off the main thread before it shows.
        player.Until(() => shown(player) != null, outsideWork: true);
        // Kept from before the press, because the probe returns null once the panel is closed and
        // its state could no longer be read.
        var panel = shown(player)!;

        player.PressEscape();

        player.Until(() => panel.IsDisposed || !panel.IsShown, why: () => name + " closing by Escape");
        // The pattern also fails on null, so this wait proves that the menu is still there as well
        // as that it has finished opening.
        player.Until(() => MainMenu.Instance is { IsOpening: false });
        Assert.Null(shown(player));
        Assert.Empty(player.World.Errors);
    }

    [Fact]
    public void In_a_run_escape_closes_a_cards_detail_then_the_bag_then_opens_the_settings_with_the_leave_button_and_closes_them()
    {
        using var player = new HeadlessPlayer();
        var screen = player.StartNewRun();
        player.Until(() => !screen.TableBusy);
        // Goes straight into the role's bag before the bag is opened, so that its first slot has a
        // card to click.
        HeadlessPlayer.Role!.cardBag1.Add(Explore.ExploreWorld.CardOfType(CardType.Herb));
        player.Click(screen.BottomArea!.Binding.n11);
        player.Until(() => screen.CardBag is { Arranged: true, Busy: false });
        var bag = screen.CardBag!;
        // The slot may still be moving into place after the bag is arranged; the click waits for
        // that to end.
        player.Until(() => !bag.Slots[0].Component!.IsTweening());

        // A card's detail over the bag goes first, and the bag under it stays.
        player.Click(bag.Slots[0].Component!);
        var tips = Bootstrap.CardTipsManager.Instance!;
        player.Until(() => tips.OpenPopups.Any());
        var detail = tips.OpenPopups.Single();
        player.PressEscape();
        // A fixed run of frames rather than a wait for the detail to close: a press that also
        // closed the bag would have time to show it.
        player.Frames(HeadlessPlayer.SettleFrames);
        Assert.True(detail.IsDisposed, "Escape left the card's detail open");
        Assert.Empty(tips.OpenPopups);
        Assert.False(tips.IsShowing);
        Assert.Same(bag, screen.CardBag);

        player.PressEscape();
        player.Until(() => screen.CardBag == null);
        // The press that closed the bag must not open the settings too; that takes the next one.
        Assert.Null(player.Shown<SettingsPanel>());

        player.PressEscape();
        player.Until(() => player.Shown<SettingsPanel>() != null);
        var settings = player.Shown<SettingsPanel>()!;
        Assert.True(settings.binding.n21.IsShownInTree, "the run's settings have no leave button");
        player.PressEscape();
        player.Until(() => settings.IsDisposed || !settings.IsShown);
        Assert.Same(screen, ExploreScreen.Instance);
    }

    [Fact]
    public void Escape_in_a_text_field_only_leaves_the_field()
    {
        using var player = new HeadlessPlayer();
        player.MenuReady();
        player.Click(MainMenu.Instance!.binding.n1);
        player.Until(() => ExplorePreparePanel.Instance is { IsShown: true });
        var prepare = ExplorePreparePanel.Instance!;
        player.Click(prepare.binding.n11);
        // Makes sure the field really has the focus, otherwise the press below would test the
        // panel instead.
        Assert.Same(prepare.binding.n11, UiRoot.Instance!.Focus);

        player.PressEscape();
        player.Frames(HeadlessPlayer.SettleFrames);

        // The press was used up by the field: the focus is gone and the panel behind it is still
        // the same one, and shown.
        Assert.Null(UiRoot.Instance!.Focus);
        Assert.Same(prepare, ExplorePreparePanel.Instance);
        Assert.True(prepare.IsShown);
    }
}
