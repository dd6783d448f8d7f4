/*
 * Plays the settings panel inside a running menu and checks that one player action reaches the
 * places that show or keep its result. Each test builds its own MenuWorld, opens the panel by a
 * click on the menu, then drags sliders or clicks buttons. The outcome is read from captions, from
 * the settings ProfileStore holds, from AudioManager's music channel and from the saved
 * preferences file. Those stores are reached through static properties, so they are read only
 * while a world is alive.
 */
using Engine;
using Model;
using Mono;

namespace Game.Tests.Menu;

[Collection(GameCollection.Name)]
public sealed class SettingsTests
{
    private static SettingsPanel Open(MenuWorld world)
    {
        world.Click(world.Menu.binding.n9);
        return world.Popup<SettingsPanel>();
    }

    [Fact]
    public void Moving_a_slider_changes_its_caption_the_stored_volume_and_the_playing_volume_together()
    {
        using var world = new MenuWorld();
        var panel = Open(world);
        // A new world starts the music at 80 percent; another default breaks this line before any
        // drag is made.
        Assert.Equal(SettingsPanel.Caption(80), panel.binding.n23.Text);

        world.Drag(panel.binding.n17, 0.25f);

        // The drag need not land on exactly 25, so the test reads back where the slider stopped
        // and derives the rest from it: at 27, the caption is that of 27 and the stored volume
        // 0.27.
        var percent = (int)Math.Round(panel.binding.n17.Value);
        Assert.InRange(percent, 20, 30);
        Assert.Equal(SettingsPanel.Caption(percent), panel.binding.n23.Text);
        var settings = ProfileStore.Instance.GetSettings();
        Assert.Equal(percent / 100f, settings.musicVolume, 3);
        Assert.Equal(settings.musicVolume, AudioManager.Instance!.MusicChannel!.volume, 3);

        // The settings object was fetched before this drag, so the next line also relies on the
        // panel changing that same object.
        world.Drag(panel.binding.n18, 0f);
        Assert.Equal(0f, settings.soundVolume);
        Assert.Equal(SettingsPanel.Caption(0), panel.binding.n24.Text);
    }

    [Fact]
    public void Volumes_and_the_language_set_in_one_game_are_there_in_the_next()
    {
        string saved;
        using (var world = new MenuWorld())
        {
            var panel = Open(world);
            world.Drag(panel.binding.n17, 0.5f);
            world.Drag(panel.binding.n18, 0.1f);
            world.Click(panel.binding.n20);
            // Read while the first world still stands, so the choices must already be in the file
            // before the world is disposed.
            saved = File.ReadAllText(PreferencesStore.Current.FilePath);
        }

        using var again = new MenuWorld(data => File.WriteAllText(Path.Combine(data, PreferencesStore.FileName), saved));
        var settings = ProfileStore.Instance.GetSettings();
        Assert.Equal(DeviceLanguage.ChineseSimplified, settings.GetLanguage());
        Assert.Equal("新的修行", again.Menu.binding.n1.title.Text);
        Assert.InRange(settings.musicVolume, 0.45f, 0.55f);
        Assert.InRange(settings.soundVolume, 0.05f, 0.15f);
        Assert.Equal(settings.musicVolume, AudioManager.Instance!.MusicChannel!.volume, 3);
        var panel2 = Open(again);
        Assert.Equal(SettingsPanel.Caption((int)Math.Round(settings.musicVolume * 100)), panel2.binding.n23.Text);
        Assert.True(panel2.binding.n20.Selected);
        Assert.False(panel2.binding.n19.Selected);
    }

    [Theory]
    [InlineData("n20", "新的修行", "设置", "福缘", "灵草")]
    [InlineData("n44", "新的修行", "設置", "福緣", "靈草")]
    [InlineData("n19", "New Run", "Settings", "Offers", "Herb")]
    public void Choosing_a_language_redraws_every_open_text_at_once(string button, string newRun, string settingsTitle, string offers, string firstEntry)
    {
        using var world = new MenuWorld();
        var panel = Open(world);
        world.Click(panel.binding.n37);
        var book = world.Popup<CollectionBook>();
        // The book covers the settings; the language is chosen on the settings behind it, as the player would after closing it.
        ((Ui.UiButton)panel.binding.GetChild(button)!).FireClick();

        // The menu, the settings and the book were opened before the choice, so each must redraw
        // text it already shows.
        Assert.Equal(newRun, world.Menu.binding.n1.title.Text);
        Assert.Equal(offers, world.Menu.binding.n8.title.Text);
        Assert.Equal(settingsTitle, panel.binding.n4.Text);
        Assert.Equal(firstEntry, ((Ui.UiButton)book.binding.n0.GetChildAt(0)).Title);
        Assert.True(((Ui.UiButton)panel.binding.GetChild(button)!).Selected);
    }

    [Fact]
    public void The_web_page_button_opens_the_games_page()
    {
        using var world = new MenuWorld();
        var panel = Open(world);
        world.Click(panel.binding.n38);
        Assert.Equal([SettingsPanel.WebPage], world.OpenedUrls);
        Assert.False(panel.binding.n21.Visible);
    }
}
