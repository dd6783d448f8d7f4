using System.Numerics;
using Model;
using Mono;
using Ui;

namespace Game.Tests.Explore;

/// <summary>
/// Story cards met on the table and played to their end by presses on what the screen shows: the first option line
/// drawn inside the view, or the screen beside the dialogue's box when the story offers none.
/// </summary>
[Collection(GameCollection.Explore)]
public sealed class StoryPlayTests
{
    private const int HermitGu = 1102, OldWell = 1005, SectRecruiter = 1006;

    /// <summary>Presses the player may give one meeting before it calls the story stuck.</summary>
    private const int PressLimit = 40;

    /// <summary>Frames between presses: the line types out, the box slides, the next story comes in.</summary>
    private const int PressPause = 40;

    /// <summary>Beside the box, on the dimmed screen above it.</summary>
    private static readonly Vector2 BesideBox = new(UiRoot.DesignWidth / 2, 200);

    [Theory]
    [InlineData(HermitGu, true)]
    [InlineData(SectRecruiter, false)]
    [InlineData(OldWell, false)]
    public void A_story_card_met_twice_is_played_to_its_end_by_presses_on_the_screen(int cardId, bool joins)
    {
        using var world = new ExploreWorld();
        world.Manager.AddPackage("DialoguePkg");
        CardSlotTests.OpenForTouch(world);
        var met = new List<Card>();
        for (var meeting = 1; meeting <= 2; meeting++)
        {
            var card = KeepWorld.CardOf(cardId);
            met.Add(card);
            var stories = Meet(world, card);

            // A special character tells his story once, as he joins; an encounter tells its story and what follows.
            Assert.Equal(joins ? [card.cardConfig!.storyID] : [card.cardConfig!.storyID, FirstNext(card)], stories);
            Assert.Null(StoryOnScreen(world.Screen));
            Assert.True(Reaches(world.Screen.Component!, BesideBox), $"meeting {meeting}: the screen under the story is still covered");
        }

        var companions = world.Screen.EquipArea!.FindSlot(CardType.Companion)!;
        Assert.Equal(joins ? met : [], companions.Cards);
        Assert.Empty(world.World.Errors);

        // The run is continued: whoever joined is in the slot again.
        world.Screen.Dispose();
        var continued = GameDataRoot.Instance!.LoadRun();
        Assert.NotNull(continued);
        RoleEventListener.Instance = new RoleEventListener { RoleInfo = continued };
        var screen = world.Await(world.Manager.OpenPanelAsync<ExploreScreen>(world.World.GameRoot!.GameEntity, true, false, continued))!;
        Assert.Equal(joins ? met.Select(c => c.guid) : [], screen.EquipArea!.FindSlot(CardType.Companion)!.Cards.Select(c => c.guid));
    }

    [Fact]
    public void Every_option_of_the_story_with_the_most_options_is_drawn_inside_the_view_and_answers_a_press()
    {
        using var world = new ExploreWorld(role => role.level = 1);
        world.Manager.AddPackage("DialoguePkg");
        var screen = CardSlotTests.OpenForTouch(world);
        var most = ConfigTables.Instance.GetAllConfigs<StoryConfig>().MaxBy(s => s.options.Length)!;
        var panel = world.Await(world.Manager.OpenPanelAsync<DialoguePanel>(screen, true, false, most.ID))!;
        world.World.RunUntil(() => panel.Items.Count == most.options.Length && !panel.binding.n9.IsTweening(), KeepWorld.FrameLimit);

        foreach (var item in panel.Items)
        {
            UiObject line = item.Locked ? item.binding.n2 : item.binding.n1;
            Assert.True(Reaches(line, Centre(line)), $"option {item.Option!.ID} is not drawn inside the view: its middle is at {Centre(line)}");
        }
    }

    // The card comes from a pack onto the table; the player presses its first button (or the card when it has none),
    // then plays every story that opens. Returns the stories told, in order.
    private static List<int> Meet(ExploreWorld world, Card card)
    {
        var area = world.Screen.CardPackArea!;
        var pack = world.Await(area.GenerateCardPackAsync(false, false, false))!;
        pack.cards.Insert(0, card);
        pack.isBuy = true;
        var packView = area.PackViews.Single(v => v.Pack == pack);
        packView.Refresh();
        packView.Tap();
        world.World.RunUntil(() => world.Screen.TableCard == card, KeepWorld.FrameLimit);
        var view = world.Screen.CardSlotController!.CardView!;
        if (CardView.OptionsFor(card).Any())
        {
            world.World.RunUntil(() => view.LinkedItems.Any(w => !w.masked && w.VariantOf(w.Kind) is { IsShownInTree: true }), KeepWorld.FrameLimit);
            var face = view.LinkedItems.First(w => !w.masked).VariantOf(view.LinkedItems.First(w => !w.masked).Kind)!;
            Press(world, face, Centre(face));
        }
        else
        {
            var holder = world.Screen.CardSlotController!.Component!;
            world.World.UntilTapReaches(holder);
            Press(world, holder, Centre(holder));
        }

        var told = new List<int>();
        DialoguePanel? last = null;
        for (var presses = 0; world.Screen.TableCard != null || world.Screen.TableBusy || StoryOnScreen(world.Screen) != null; presses++)
        {
            Assert.True(presses < PressLimit, $"card {card.configID}: the meeting did not end within {PressLimit} presses; stories told {string.Join(",", told)}");
            world.Frames(PressPause);
            if (StoryOnScreen(world.Screen) is not { } story)
            {
                continue;
            }
            if (story != last || told.Count == 0 || told[^1] != story.Story!.ID)
            {
                told.Add(story.Story!.ID);
                last = story;
            }
            if (story.IsTyping || story.binding.n9.IsTweening())
            {
                continue;
            }
            Assert.True(Inside(story.binding.n10), $"story {story.Story!.ID}: its box is drawn outside the view, at {story.binding.n10.LocalToRoot(Vector2.Zero)}");
            if (story.Items.FirstOrDefault(i => !i.IsDisposed && !i.Locked) is { } option)
            {
                Press(world, option.binding.n1, Centre(option.binding.n1));
            }
            else
            {
                Press(world, story.binding.n11, BesideBox);
            }
        }
        return told;
    }

    private static DialoguePanel? StoryOnScreen(ExploreScreen screen) =>
        screen.children.Values.OfType<DialoguePanel>().FirstOrDefault(d => d is { IsDisposed: false, IsShown: true });

    private static int FirstNext(Card card) => ConfigTables.Instance.GetConfig<StoryConfig>(card.cardConfig!.storyID)!.nextIDs[0];

    private static Vector2 Centre(UiObject target) => target.LocalToRoot(target.Size / 2);

    private static bool Inside(UiObject target)
    {
        var root = UiRoot.Instance!;
        var low = target.LocalToRoot(Vector2.Zero);
        var high = target.LocalToRoot(target.Size);
        return low.X >= 0 && low.Y >= 0 && high.X <= root.ViewWidth && high.Y <= root.ViewHeight;
    }

    // A press at a point inside the view that the hit test gives to the target (or something inside it).
    private static bool Reaches(UiObject target, Vector2 at)
    {
        var root = UiRoot.Instance!;
        return at.X >= 0 && at.Y >= 0 && at.X <= root.ViewWidth && at.Y <= root.ViewHeight && Play.DrawnScreen.Reaches(at, target);
    }

    private static string Describe(UiObject? hit)
    {
        var names = new List<string>();
        for (; hit != null; hit = hit.Parent)
        {
            names.Add(hit.Name);
        }
        return string.Join(" < ", names);
    }

    private static void Press(ExploreWorld world, UiObject target, Vector2 at)
    {
        Assert.True(Reaches(target, at), $"{target.Name} cannot be pressed at {at}: the press reaches {Describe(UiRoot.Instance!.HitTestAt(at))}");
        world.World.Host.ScriptedInput.Click(at);
        world.Frames(GameWorld.ClickFrames);
    }
}
