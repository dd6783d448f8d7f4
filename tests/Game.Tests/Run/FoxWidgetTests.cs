/*
 * Takes the fox widget through its two ways of leaving, by countdown and by tap, and through
 * disposal from outside. Each test gets the widget from Open, which first points the option's row
 * at the story. Game events go straight through the EventManager singleton, whose listener count
 * shows whether the fox is still subscribed.
 */
using Core;
using Mono;
using UIAutoBinding.DialoguePkg;

namespace Game.Tests.Run;

[Collection(GameCollection.Name)]
public sealed class FoxWidgetTests
{
    private const int Story = 4, Option = 1;

    [Theory]
    [InlineData(DialogueRules.FoxEvents - 1, false)]
    [InlineData(DialogueRules.FoxEvents, true)]
    [InlineData(DialogueRules.FoxEvents + 3, true)]
    public void The_fox_counts_down_on_game_events_and_leaves_by_itself_at_the_floor(int events, bool gone)
    {
        using var world = new DialogueWorld();
        var fox = Open(world);
        for (var i = 0; i < events; i++)
        {
            EventManager.Instance.Dispatch(DialogueRules.FoxEvent, null);
        }
        // The transition's full length passes before the check, so a fox still playing its exit is
        // not taken for one that stays.
        world.Seconds(fox.binding.t0.Duration);

        Assert.Equal(gone, fox.IsDisposed);
        // One listener is expected while the fox is there and none once it has gone: 1 - 1 or 0 -
        // 0.
        Assert.Equal(0, EventManager.Instance.ListenerCount(DialogueRules.FoxEvent) - (gone ? 0 : 1));
        Assert.Null(Dialogue(world));
    }

    [Fact]
    public void A_tap_leaves_and_opens_the_story_the_option_names_and_a_second_tap_does_nothing_more()
    {
        using var world = new DialogueWorld();
        var fox = Open(world);
        world.Click(fox.binding);
        Assert.True(fox.Leaving);
        Assert.True(fox.binding.t0.IsPlaying);
        // Calls the handler directly, so the second tap gets through even if the leaving fox no
        // longer takes the pointer.
        fox.OnClick();

        world.World.RunUntil(() => Dialogue(world) != null, 120);
        var title = Common.LanguageHelper.GetLanguage(ConfigTables.Instance.GetConfig<StoryConfig>(Story)!.title);
        Assert.Equal(title, Dialogue(world)!.n7.Text);
        world.Seconds(fox.binding.t0.Duration);
        Assert.True(fox.IsDisposed);
        Assert.Empty(world.World.Errors);
    }

    [Fact]
    public void A_fox_that_goes_with_its_parent_stops_counting_and_counts_no_achievement()
    {
        using var world = new DialogueWorld();
        var fox = Open(world);
        var listeners = EventManager.Instance.ListenerCount(DialogueRules.FoxEvent);
        // An achievement without a record reads as null, and null again afterwards counts as
        // unchanged.
        var progress = Model.GameDataRoot.Instance!.GetAchievements().FirstOrDefault(a => a.achievementID == DialogueRules.FoxAchievementID)?.progress;

        fox.Dispose();
        for (var i = 0; i < DialogueRules.FoxEvents; i++)
        {
            EventManager.Instance.Dispatch(DialogueRules.FoxEvent, null);
        }

        Assert.Equal(listeners - 1, EventManager.Instance.ListenerCount(DialogueRules.FoxEvent));
        Assert.Equal(DialogueRules.FoxEvents, fox.EventsLeft);
        Assert.Equal(progress, Model.GameDataRoot.Instance.GetAchievements().FirstOrDefault(a => a.achievementID == DialogueRules.FoxAchievementID)?.progress);
    }

    private static UI_Dialogue? Dialogue(DialogueWorld world) => world.World.Root.Children.OfType<UI_Dialogue>().FirstOrDefault();

    private static FoxWidgetPanel Open(DialogueWorld world)
    {
        // Rewrites the loaded row before the widget is created, so the fox finds story 4 whenever
        // it looks.
        ConfigTables.Instance.GetConfig<StoryOptionConfig>(Option)!.effectValues = [0, Story];
        var fox = world.Await(world.Manager.CreateWidgetAsync<FoxWidgetPanel>(world.Parent, true, false, Option));
        Assert.NotNull(fox);
        world.Frames(2);
        return fox;
    }
}
