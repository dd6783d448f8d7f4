using Game.Tests.Play;
using Mono;
using Ui;

namespace Game.Tests.Progress;

/// <summary>The achievements, the advert milestones, the settings and the collection book close the three ways a player tries: the close button, a tap beside the panel, and Escape.</summary>
[Collection(GameCollection.Name)]
public sealed class ProgressPopupCloseTests
{
    public enum Way { Button, Beside, Escape }

    [Theory]
    [InlineData(false, Way.Button)]
    [InlineData(false, Way.Beside)]
    [InlineData(false, Way.Escape)]
    [InlineData(true, Way.Button)]
    [InlineData(true, Way.Beside)]
    [InlineData(true, Way.Escape)]
    public void The_pop_up_closes_by_its_button_by_a_tap_beside_it_and_by_escape(bool adverts, Way way)
    {
        using var player = new HeadlessPlayer();
        var heading = adverts ? ScreenWords.OffersTitle : ScreenWords.AchievementsTitle;
        player.OpenFromMenu(adverts ? MenuTexts.Offers : MenuTexts.Achievements, heading);
        CloseTheWay(player, s => s.ShowsHeading(heading), MenuBack, way);
    }

    [Theory]
    [InlineData(Way.Button)]
    [InlineData(Way.Beside)]
    [InlineData(Way.Escape)]
    public void The_settings_close_by_their_button_by_a_tap_beside_them_and_by_escape(Way way)
    {
        using var player = new HeadlessPlayer();
        player.OpenFromMenu(MenuTexts.Settings, ScreenWords.SettingsTitle);
        CloseTheWay(player, s => s.ShowsHeading(ScreenWords.SettingsTitle), MenuBack, way);
    }

    [Theory]
    [InlineData(Way.Button)]
    [InlineData(Way.Beside)]
    [InlineData(Way.Escape)]
    public void The_collection_book_closes_by_its_button_by_a_tap_beside_it_and_by_escape_back_to_the_settings(Way way)
    {
        using var player = new HeadlessPlayer();
        player.OpenFromMenu(MenuTexts.Settings, ScreenWords.SettingsTitle);
        player.PressButtonBeside(ScreenWords.Collection);
        // The book is open when its tiles are drawn; the settings under it are in front again once it has closed.
        player.Until(() => SeenScreen.Now().Reads(ScreenWords.FirstBookTile), why: () => "the collection book; the screen reads " + SeenScreen.Now());
        CloseTheWay(player, s => s.Reads(ScreenWords.FirstBookTile), s => s.ShowsHeading(ScreenWords.SettingsTitle), way);
    }

    // The main menu is in front again: its new-run button answers a tap.
    private static bool MenuBack(SeenScreen seen) => seen.Button(MenuTexts.Get(MenuTexts.NewRun)) != null;

    // Closes the pop-up that <paramref name="shown"/> tells on screen the given way, and waits for what is under it.
    private static void CloseTheWay(HeadlessPlayer player, Func<SeenScreen, bool> shown, Func<SeenScreen, bool> under, Way way)
    {
        // The pop-up has opened when it has come to rest; its close button is the cross drawn on it.
        player.UntilStill();
        var close = SeenScreen.Now().PictureButton(SeenScreen.ClosePicture);
        Assert.True(close != null, "the pop-up shows no close button; the screen reads " + SeenScreen.Now());

        switch (way)
        {
            case Way.Button:
                player.PressAt(close!.Middle);
                break;
            case Way.Beside:
                // The screen's foot, below the panel, where nothing of the pop-up is drawn but its dimming.
                player.PressAt(new System.Numerics.Vector2(UiRoot.DesignWidth / 2, UiRoot.DesignHeight - 12));
                break;
            default:
                player.PressEscape();
                break;
        }
        player.Until(() => !shown(SeenScreen.Now()), why: () => "the pop-up closing " + way + "; the screen reads " + SeenScreen.Now());
        player.Until(() => under(SeenScreen.Now()), why: () => "what is under the pop-up; the screen reads " + SeenScreen.Now());
        Assert.Empty(player.World.Errors);
    }
}
