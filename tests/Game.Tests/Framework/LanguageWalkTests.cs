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

    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.ChineseSimplified)]
    public void The_technology_preparation_and_exploration_screens_read_in_the_chosen_language_only(DeviceLanguage language)
    {
        using var world = new MenuWorld();
        ProfileStore.Instance.GetSettings().SetLanguage(language);
        var wrong = new List<string>();

        var tree = world.OpenTechnology();
        Check(tree.Component!, language, "technology", wrong);
        world.Click(tree.binding.n3);
        world.World.RunUntil(() => tree.IsDisposed || !tree.IsShown, 600);

        world.Click(world.Menu.ui.n1);
        world.World.RunUntil(() => ExplorePreparePanel.Instance is { IsShown: true }, 900);
        world.Seconds(1);
        Check(ExplorePreparePanel.Instance!.Component!, language, "preparation", wrong);

        world.Click(ExplorePreparePanel.Instance!.binding.n28);
        world.Seconds(1);
        if (world.DialogShowing)
        {
            world.Answer(true);
        }
        world.World.RunUntil(() => ExploreScreen.Instance is { IsShown: true }, 900);
        world.Seconds(2);
        Check(ExploreScreen.Instance!.Component!, language, "exploration", wrong);

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    // The screen's own texts: the menu behind it was drawn before the language was chosen.
    private static void Check(UiObject screenRoot, DeviceLanguage language, string screen, List<string> wrong)
    {
        var chinese = PackageTexts.IsChinese(language);
        foreach (var text in Shown(screenRoot))
        {
            var words = text.Text.Trim();
            if (words.Length == 0 || Brand.Contains(words) || (words.Length == 1 && PackageTexts.HasHan(words)))
            {
                continue;
            }
            var foreign = chinese ? PackageTexts.HasLatin(NumberForms().Replace(words, "")) : PackageTexts.HasHan(words);
            if (foreign)
            {
                wrong.Add($"{screen} in {language}: {text.Name} reads \"{words}\"");
            }
        }
    }

    private static IEnumerable<UiText> Shown(UiObject root)
    {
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
