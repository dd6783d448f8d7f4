/*
 * Opens the game's screens in a chosen language and looks for visible texts in the other script,
 * either Latin letters in Chinese or Chinese characters in English. A test starts a world, most
 * often through InLanguage, opens a screen, and hands its root to Check, which walks the tree with
 * Shown and adds each foreign text to a list. The list is asserted empty at the end of the test,
 * so one failure names all the finds. Other tests change the language while screens are open, or
 * after a text was remembered, and expect the new language to appear.
 */
using System.Text.RegularExpressions;
using Engine;
using Game.Tests.Menu;
using Game.Tests.Progress;
using Model;
using Mono;
using Ui;

namespace Game.Tests.Framework;

/// <summary>Every text a player reads on the screens of a first run is in the chosen language, never in the other script.</summary>
[Collection(GameCollection.Name)]
public sealed partial class LanguageWalkTests
{
    /// <summary>The game's name is its emblem in both scripts, on the menu as on the loading screen.</summary>
    private static readonly string[] Brand = ["道途卡牌", "Dao of Cards"];

    /// <summary>Names read as they are in every language: each language by its own name in the picker, the fonts' names, the signed-in player's.</summary>
    private static readonly string[] ProperNames = ["English", "EN", "简体中文", "繁體中文", "DejaVu Sans", "Droid Sans", Environment.UserName];

    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.ChineseSimplified)]
    [InlineData(DeviceLanguage.ChineseTraditional)]
    public void The_menu_settings_technology_preparation_and_exploration_read_in_the_chosen_language_only(DeviceLanguage language)
    {
        using var world = InLanguage(language);
        var wrong = new List<string>();
        // Check reads only what lies below the given root, so a menu behind a pop-up is not read
        // again with it.
        Check(world.Menu.Component!, language, "main menu", wrong);

        world.Click(world.Menu.binding.n9);
        var settings = world.Popup<SettingsPanel>();
        world.Seconds(1);
        Check(settings.Component!, language, "settings", wrong);
        settings.Close();
        world.Seconds(1);

        var tree = world.OpenTechnology();
        Check(tree.Component!, language, "technology", wrong);
        world.Click(tree.binding.n3);
        // The tree may end up disposed or merely hidden, and either one counts as closed. The menu
        // button is clicked only after that.
        world.World.RunUntil(() => tree.IsDisposed || !tree.IsShown, 600);

        world.Click(world.Menu.binding.n1);
        world.World.RunUntil(() => ExplorePreparePanel.Instance is { IsShown: true }, 900);
        world.Seconds(1);
        Check(ExplorePreparePanel.Instance!.Component!, language, "preparation", wrong);

        world.Click(ExplorePreparePanel.Instance!.binding.n28);
        world.Seconds(1);
        // The dialog does not have to come up, so it is answered only when it shows; left open, it
        // would hold up the wait for the exploration screen.
        if (world.DialogShowing)
        {
            world.Answer(true);
        }
        world.World.RunUntil(() => ExploreScreen.Instance is { IsShown: true }, 900);
        world.Seconds(2);
        Check(ExploreScreen.Instance!.Component!, language, "exploration", wrong);

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.ChineseSimplified)]
    [InlineData(DeviceLanguage.ChineseTraditional)]
    public void The_technology_tree_is_titled_with_the_word_of_the_menu_button_that_opens_it(DeviceLanguage language)
    {
        using var world = InLanguage(language);
        // The button must show exactly one text that is not blank. Both sides are trimmed, so
        // padding in the design does not matter.
        var word = Assert.Single(Shown(world.Menu.binding.n2), t => t.Text.Trim().Length > 0).Text.Trim();

        var tree = world.OpenTechnology();
        world.Seconds(1);
        var title = Assert.IsType<UiText>(tree.Component!.GetChild("title"));

        // Equal words would prove nothing if the title were hidden, so its visibility is checked
        // as well.
        Assert.True(title.IsShownInTree);
        Assert.Equal(word, title.Text.Trim());
    }

    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.ChineseSimplified)]
    [InlineData(DeviceLanguage.ChineseTraditional)]
    public void The_achievements_the_advert_rewards_and_the_rank_list_read_in_the_chosen_language_only(DeviceLanguage language)
    {
        using var world = InLanguage(language);
        var wrong = new List<string>();

        var achievements = world.OpenAchievements();
        world.Seconds(1);
        Check(achievements.Component!, language, "achievements", wrong);
        // Each pop-up gets a second to leave before the menu is used to open the next one.
        achievements.Close();
        world.Seconds(1);

        var rewards = world.OpenMilestones();
        world.Seconds(1);
        Check(rewards.Component!, language, "advert rewards", wrong);
        rewards.Close();
        world.Seconds(1);

        var rank = world.OpenRank();
        world.Seconds(1);
        Check(rank.Component!, language, "rank list", wrong);

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Theory]
    [InlineData(DeviceLanguage.English, DeviceLanguage.ChineseSimplified)]
    [InlineData(DeviceLanguage.ChineseSimplified, DeviceLanguage.English)]
    public void A_language_chosen_in_the_settings_rewrites_the_open_menu_and_the_settings_in_it(DeviceLanguage first, DeviceLanguage chosen)
    {
        using var world = InLanguage(first);
        // Opened and closed once in the first language, so that the pop-up opened again at the end
        // is one that already holds texts from before the change.
        world.OpenMilestones().Close();
        world.Seconds(1);
        world.Click(world.Menu.binding.n9);
        var settings = world.Popup<SettingsPanel>();
        world.Seconds(1);

        // n19 picks English and n20 Simplified Chinese, which is why the cases choose only between
        // these two.
        world.Click(chosen == DeviceLanguage.English ? settings.binding.n19 : settings.binding.n20);
        // The panels stay open here: their texts have to change in place within two frames,
        // without being opened again.
        world.Frames(2);

        Assert.Equal(chosen, ProfileStore.Instance.GetSettings().GetLanguage());
        var wrong = new List<string>();
        Check(settings.Component!, chosen, "settings", wrong);
        Check(world.Menu.Component!, chosen, "main menu", wrong);
        settings.Close();
        world.Seconds(1);

        // A pop-up kept from before the change reads in the new language when it opens again.
        var rewards = world.OpenMilestones();
        world.Seconds(1);
        Check(rewards.Component!, chosen, "advert rewards", wrong);
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void A_language_chosen_in_the_settings_during_a_run_rewrites_every_text_of_the_open_run()
    {
        using var world = new Game.Tests.Explore.ExploreWorld();
        var weapon = Game.Tests.Explore.ExploreWorld.CardOfType(CardType.Weapon);
        // The card is dealt before the screen opens, so its texts are among those that must be
        // rewritten.
        world.Role.cards.Add(weapon);
        var screen = world.Open();
        world.UntilOpened(weapon);
        world.Await(screen.TopArea!.SettingsAsync());
        var panel = SettingsPanel.Instance!;
        // The panel may still be on its way in, and a click sent too early would miss the button.
        world.World.UntilTapReaches(panel.binding.n20);

        // Half the size is the button's centre in its own coordinates; LocalToRoot turns it into
        // the screen point that the input expects.
        world.World.Host.ScriptedInput.Click(panel.binding.n20.LocalToRoot(panel.binding.n20.Size / 2));
        world.Frames(GameWorld.ClickFrames);

        Assert.Equal(DeviceLanguage.ChineseSimplified, ProfileStore.Instance.GetSettings().GetLanguage());
        var wrong = new List<string>();
        Check(panel.Component!, DeviceLanguage.ChineseSimplified, "settings", wrong);
        // The role's name is the player's own, read as it was given.
        Check(screen.Component!, DeviceLanguage.ChineseSimplified, "exploration", wrong, world.Role.name);
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void A_package_text_a_panel_remembered_in_one_language_is_shown_in_the_language_chosen_since()
    {
        using var world = InLanguage(DeviceLanguage.English);
        var title = new UiText { Text = UiSettings.Shown("Strike") };
        // The first call under a key stores the text and gives back the words to show for it.
        Assert.Equal("Strike", DesignTexts.Remember("language-walk.strike", title));

        // The label is not touched after this, so the Chinese words below can only come from what
        // was remembered under the key.
        ProfileStore.Instance.GetSettings().SetLanguage(DeviceLanguage.ChineseSimplified);

        Assert.Equal("出击", DesignTexts.Remember("language-walk.strike", title));
    }

    [Theory]
    [InlineData(DeviceLanguage.ChineseTraditional, DeviceLanguage.English, "Strike")]
    [InlineData(DeviceLanguage.ChineseSimplified, DeviceLanguage.English, "Strike")]
    [InlineData(DeviceLanguage.ChineseTraditional, DeviceLanguage.ChineseSimplified, "出击")]
    public void A_package_text_first_remembered_in_chinese_is_shown_in_the_language_chosen_since(DeviceLanguage first, DeviceLanguage chosen, string shown)
    {
        using var world = InLanguage(first);
        var title = new UiText { Text = UiSettings.Shown("Strike") };
        // The key carries the starting language, so a text remembered in Simplified Chinese is
        // kept apart from one remembered in Traditional. The two cases that start in Traditional
        // share a key and the same first text.
        var key = "language-walk.strike." + first;
        DesignTexts.Remember(key, title);

        ProfileStore.Instance.GetSettings().SetLanguage(chosen);

        Assert.Equal(shown, DesignTexts.Remember(key, title));
    }

    // The language is the player's from the first frame, as one chosen in an earlier session.
    private static MenuWorld InLanguage(DeviceLanguage language)
    {
        // The callback writes the preferences into the data folder before the game reads them. The
        // caller owns the world and has to dispose it.
        var world = new MenuWorld(data => WritePreferences(data, language));
        Assert.Equal(language, ProfileStore.Instance.GetSettings().GetLanguage());
        return world;
    }

    // The screen's own texts: the menu behind it was drawn before the language was chosen.
    private static void Check(UiObject screenRoot, DeviceLanguage language, string screen, List<string> wrong, params string[] names)
    {
        var chinese = Common.LanguageHelper.IsChinese(language);
        foreach (var text in Shown(screenRoot))
        {
            // Cuts out the names that may stand in any language, and those the caller adds, then
            // judges the rest: "English" on a Chinese screen leaves nothing. Empty names are
            // filtered out because Replace throws on an empty search string, and the user name
            // could be one.
            var words = ProperNames.Concat(names).Where(n => n.Length > 0).Aggregate(text.Text, (t, name) => t.Replace(name, "")).Trim();
            // The brand is excused only when it is the whole text; inside a sentence it is still
            // judged. A single Chinese character passes in English too.
            if (words.Length == 0 || Brand.Contains(words) || (words.Length == 1 && PackageTexts.HasHan(words)))
            {
                continue;
            }
            // In Chinese the short number forms are removed first: "1.2K" leaves nothing, while
            // "3M gold" leaves "gold" and is reported. In English one Chinese character is enough.
            var foreign = chinese ? PackageTexts.HasLatin(NumberForms().Replace(words, "")) : PackageTexts.HasHan(words);
            if (foreign)
            {
                // The names of the two nearest ancestors help to find the text in its package; a
                // missing ancestor prints as an empty name.
                wrong.Add($"{screen} in {language}: {text.Parent?.Parent?.Name}/{text.Parent?.Name}/{text.Name} reads \"{words}\"");
            }
        }
    }

    /// <summary>
    /// Walks the tree depth first in child order and yields as it goes, so the tree must not change
    /// while the caller iterates.
    /// </summary>
    private static IEnumerable<UiText> Shown(UiObject root)
    {
        // Stops at a hidden or fully transparent object and leaves out all below it, so a text
        // with its own alpha at 1 is still skipped under a transparent parent.
        if (!root.IsShownInTree || root.Alpha <= 0)
        {
            yield break;
        }
        if (root is UiText text)
        {
            yield return text;
        }
        if (root is UiComponent component)
        {
            for (var i = 0; i < component.ChildCount; i++)
            {
                foreach (var inner in Shown(component.GetChildAt(i)))
                {
                    yield return inner;
                }
            }
        }
    }

    // Short number forms (1.2K, 3M) carry a Latin letter in every language.
    [GeneratedRegex(@"\d[\d.,]*\s*[KMB]\b")]
    private static partial Regex NumberForms();
}
