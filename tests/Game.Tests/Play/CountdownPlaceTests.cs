/*
 * Brings a run or the menu to a state where the countdown is shown, lets frames pass for the
 * screen to settle, and asserts that Covered returns an empty list. Covered compares rectangles in
 * root coordinates, using TopLevel to find an object's layer and IsInside to leave out parts of
 * the countdown and the guide. A failing assertion lists the name, text and position of each
 * object in the way.
 */
using Core;
using Engine;
using Game.Tests.Explore;
using Game.Tests.Menu;
using Model;
using Mono;
using Ui;

namespace Game.Tests.Play;

/// <summary>The offer countdown sits where it hides no text and no button, in a run and on the menu, in either language.</summary>
[Collection(GameCollection.Play)]
public sealed class CountdownPlaceTests
{
    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.ChineseSimplified)]
    public void In_a_run_the_countdown_covers_nothing_of_the_screen_nor_of_a_fight(DeviceLanguage language)
    {
        using var world = new ExploreWorld(role =>
        {
            ProfileStore.Instance.GetSettings().SetLanguage(language);
            role.isGetCurrency = true;
        });
        // Covered fails if the countdown is not shown, so a cooldown is set before the screen
        // opens.
        RewardedOfferTests.SetCooldown(RewardedAdClient.Instance!, 100);
        world.Open();
        world.Frames(60);
        Assert.Empty(Covered(world.Screen.Component!));

        // A beast met on the table, with its options beside it.
        TableWorld.Armed(world);
        TableWorld.Meet(world, CardPackArea.MakeEnemy(TableWorld.EnemyRow(), world.Role));
        world.Frames(60);
        Assert.Empty(Covered(world.Screen.Component!));
    }

    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.ChineseSimplified)]
    public void On_the_menu_the_countdown_the_guide_points_at_covers_no_button_or_label(DeviceLanguage language)
    {
        using var world = new MenuWorld(data => Framework.LanguageWalkTests.WritePreferences(data, language));
        var answers = new List<bool>();
        // Each answer to the offer is added to the list, so the check further down requires
        // exactly one, and that it is true.
        RewardedAdClient.Instance!.ShowRewarded(answers.Add);
        world.Seconds(RewardedOfferPanel.OfferSeconds);
        world.World.RunUntil(() => GuideController.Instance?.DialoguePanel is { LinesPlayed: > 0 }, 600);
        world.Click(world.Popup<RewardedOfferPanel>().CloseButton);
        // Waits out the grace time and the closing animation, so the answer has come and the
        // pop-up no longer lies over the menu.
        world.Seconds(RewardedAdClient.RewardGraceSeconds + PopupWindow.AnimationDuration);
        Assert.Equal([true], answers);
        Assert.Empty(Covered(world.Menu.Component!));
    }

    /// <summary>
    /// Drawn texts and tap targets of <paramref name="screen"/> and of what lies above it, outside the countdown and
    /// the guide's mask, that share some of the countdown's rectangle.
    /// </summary>
    private static List<string> Covered(UiObject screen)
    {
        var root = UiRoot.Instance!;
        var bottom = root.GetChildIndex(TopLevel(screen));
        var countdown = AdCountdownWidget.Instance!.Component!;
        // A hidden countdown could pass by covering nothing, so it is an error here.
        Assert.True(countdown.IsShownInTree, "the countdown is not shown");
        var place = countdown.LocalToRoot(new RectF(0, 0, countdown.Width, countdown.Height));
        var guide = GuideController.Instance is { IsDisposed: false } g ? g.Component : null;
        var covered = new List<string>();
        foreach (var o in DrawnScreen.Drawn())
        {
            // Left out are objects in layers below the screen, parts of the countdown, guide
            // objects without text, and whatever is neither non-empty text nor tappable. A guide
            // object that only answers taps is thus skipped, while a line of guide text still
            // counts.
            if (root.GetChildIndex(TopLevel(o)) < bottom || IsInside(o, countdown) || (guide != null && IsInside(o, guide) && !(o is UiText { Text.Length: > 0 }))
                || !(o is UiText { Text.Length: > 0 } || o.AnswersTaps))
            {
                continue;
            }
            var at = o.LocalToRoot(new RectF(0, 0, o.Width, o.Height));
            var common = at.Intersect(place);
            // Both sides must be positive: a label ending at x 100 beside a countdown starting at
            // 100 touches it but shares no area.
            if (common.Width > 0 && common.Height > 0)
            {
                covered.Add($"{o.TransformParent?.Name}/{o.Name} \"{(o as UiText)?.Text}\" at {at.X},{at.Y} {at.Width}x{at.Height}");
            }
        }
        return covered;
    }

    private static UiObject TopLevel(UiObject o)
    {
        while (o.TransformParent is { } parent && parent != UiRoot.Instance)
        {
            o = parent;
        }
        return o;
    }

    private static bool IsInside(UiObject o, UiObject container)
    {
        // Starts at the object itself, so a container counts as inside itself.
        for (var p = o; p != null; p = p.TransformParent)
        {
            if (p == container)
            {
                return true;
            }
        }
        return false;
    }
}
