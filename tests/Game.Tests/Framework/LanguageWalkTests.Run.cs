/*
 * Plays through one run in each of three languages and gathers the visible texts that are in the
 * wrong script. The language is written to the preferences file before the game starts, then the
 * walk goes through bag, chest, card details, store, story and fall in turn. Each panel is closed
 * and waited out before the next is opened, and the fall comes last because it ends the run. Check
 * adds its findings to one list that is asserted at the end, so a single failure reports all of
 * them.
 */
using Core;
using Engine;
using Game.Tests.Explore;
using Game.Tests.Run;
using Model;
using Mono;
using Ui;

namespace Game.Tests.Framework;

public sealed partial class LanguageWalkTests
{
    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.ChineseSimplified)]
    [InlineData(DeviceLanguage.ChineseTraditional)]
    public void The_bag_the_chest_card_details_the_store_a_story_and_the_settlement_read_in_the_chosen_language_only(DeviceLanguage language)
    {
        using var world = new SettleWorld(data => WritePreferences(data, language));
        // Proves that the preferences were read; otherwise the walk would judge the texts by the
        // rule of another language.
        Assert.Equal(language, ProfileStore.Instance.GetSettings().GetLanguage());
        var wrong = new List<string>();
        var screen = world.Screen;
        var role = world.Role;
        // The role's name is the one the world gave it, read as it was given.
        var name = role.name;
        // A companion met before the player switched languages: its name was drawn in the other one.
        var settings = ProfileStore.Instance.GetSettings();
        // The other language is Simplified Chinese for English, and English for both Chinese ones,
        // so the name is drawn in the opposite script. The setting must be back before anything is
        // read.
        settings.SetLanguage(language == DeviceLanguage.English ? DeviceLanguage.ChineseSimplified : DeviceLanguage.English);
        var companion = ExploreWorld.CardOfType(CardType.Companion);
        companion.InitMate(1, Card.MateRunDefaultLifespan);
        settings.SetLanguage(language);
        foreach (var type in new[] { CardType.Weapon, CardType.Herb, CardType.Technique })
        {
            role.cardBag1.Add(ExploreWorld.CardOfType(type));
        }
        role.cardBag2.Add(companion);
        role.cardBag2.Add(CardFactory.NewCard(ExploreWorld.CardOfType(CardType.Pet).cardConfig!));
        world.Seconds(1);

        var tips = Bootstrap.CardTipsManager.Instance!;
        foreach (var (button, what) in new (UiObject Button, string What)[] { (screen.BottomArea!.Binding.n11, "bag"), (screen.BottomArea!.Binding.n12, "chest") })
        {
            world.Click(button);
            // The slots are read and tapped below, so the bag has to be laid out and idle first.
            world.Until(() => screen.CardBag is { Arranged: true, Busy: false });
            var bag = screen.CardBag!;
            world.Seconds(1);
            Check(bag.Component!, language, what, wrong, name);
            // A card with no slot of its kind shows its detail on a tap in the bag.
            if (bag.Slots.FirstOrDefault(s => s.Card?.cardConfig?.type == CardType.Herb) is { } herb)
            {
                world.Click(herb.Component!);
                world.Until(() => tips.OpenPopups.Any());
                world.Seconds(0.5f);
                foreach (var popup in tips.OpenPopups.ToList())
                {
                    Check(popup.Component!, language, "detail in the bag", wrong, name);
                }
                PressEscape(world);
                // Escape is pressed once for the detail and once for the bag. Waiting here keeps
                // the second press from meeting a detail that is still open.
                world.Until(() => !tips.OpenPopups.Any());
            }
            PressEscape(world);
            world.Until(() => screen.CardBag == null);
        }

        // The details of every kind, a companion's generated name and all.
        foreach (var card in role.cardBag1.Concat(role.cardBag2).Append(ExploreWorld.CardOfType(CardType.HumanEnemy)).ToList())
        {
            // The view exists only to ask for the card's details and is disposed once they have
            // been read.
            var view = Await(world, world.Manager.CreateWidgetAsync<CardView>(screen, true, false, card))!;
            var shown = tips.ShowCardTipsAsync(view);
            // The task needs frames to make progress, so it is polled while the world runs instead
            // of being awaited.
            world.Until(() => shown.IsCompleted);
            world.Seconds(0.5f);
            foreach (var popup in tips.OpenPopups.ToList())
            {
                Check(popup.Component!, language, $"detail of {card.cardConfig!.type}", wrong, name);
            }
            PressEscape(world);
            world.Until(() => !tips.OpenPopups.Any());
            view.Dispose();
        }

        var store = screen.OpenStoreAsync();
        world.Until(() => store.IsCompleted && screen.Store != null);
        world.Seconds(1);
        Check(screen.Store!.Component!, language, "store", wrong, name);
        PressEscape(world);
        world.Until(() => screen.Store == null);

        world.Manager.AddPackage("DialoguePkg");
        // The story with the most options puts the most option texts through the check; on a tie
        // MaxBy takes the first.
        var most = ConfigTables.Instance.GetAllConfigs<StoryConfig>().MaxBy(s => s.options.Length)!;
        var story = Await(world, world.Manager.OpenPanelAsync<DialoguePanel>(screen, true, false, most.ID))!;
        // Read earlier, the story could still lack some of its options or be in the middle of a
        // tween.
        world.Until(() => story.Items.Count == most.options.Length && !story.binding.n9.IsTweening());
        Check(story.Component!, language, "story", wrong, name);
        story.Close();
        world.Seconds(1);

        var failure = world.Fall();
        Check(failure.Component!, language, "fall", wrong, name);
        var summary = world.ContinueToSummary(failure);
        Check(summary.Component!, language, "summary and reward pages", wrong, name);
        // The result's ribbon says it in words of the chosen language, not in a picture of both.
        var ribbon = summary.Binding.GetChild("title1Text") as UiText;
        // The cast gives null for a missing child or one of another type, so this one pattern
        // fails for those cases as well as for a hidden ribbon.
        Assert.True(ribbon is { IsShownInTree: true }, "the fallen role's ribbon shows no words");
        // Check only tells Chinese script from Latin, so the exact words are compared here: the
        // two Chinese forms differ in their last character, 殞 and 殒.
        Assert.Equal(language switch { DeviceLanguage.English => "Fallen on the Path", DeviceLanguage.ChineseTraditional => "道消身殞", _ => "道消身殒" }, ribbon!.Text);

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>
    /// Writes the file a new session reads its settings from, so it has to run before the game
    /// loads them. The language is stored as the number of its enum value, and guideFinished is set
    /// to 1. Doubled braces in the string come out as single ones in the JSON.
    /// </summary>
    internal static void WritePreferences(string data, DeviceLanguage language) =>
        File.WriteAllText(Path.Combine(data, PreferencesStore.FileName),
            $"{{\"format\": 1, \"values\": {{\"settings.language\": {{\"int\": {(int)language}}}, \"settings.guideFinished\": {{\"int\": 1}}}}}}");

    /// <summary>
    /// Runs the world until the task is done and only then takes its result, which also brings out
    /// an exception if the task failed.
    /// </summary>
    private static T Await<T>(SettleWorld world, CTask<T> task)
    {
        world.Until(() => task.IsCompleted);
        return task.GetResult();
    }

    /// <summary>
    /// The two frames let the game take in the key before the caller goes on; closing may take
    /// longer, so callers wait for that themselves.
    /// </summary>
    private static void PressEscape(SettleWorld world)
    {
        world.World.Host.ScriptedInput.PressKey(Key.Escape);
        world.Frames(2);
    }
}
