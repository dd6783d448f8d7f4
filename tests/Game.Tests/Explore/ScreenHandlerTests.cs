/*
 * Checks how the exploration screen answers events from the run: companions dying, leaving, rising
 * in rank or levelling, the fox of a delayed story, hits, the fall of the table card, bag changes,
 * sleep and closing. The usual path is to open a seeded world, raise an event through EventManager
 * or the role, let a few frames pass, and then compare the role, the slots and the tips shown. The
 * frames matter where a handler does its work after the event has returned.
 */
using Common;
using Core;
using Model;
using Mono;

namespace Game.Tests.Explore;

/// <summary>The exploration screen's answers to the run's events, on a seeded run.</summary>
[Collection(GameCollection.Explore)]
public sealed class ScreenHandlerTests
{
    /// <summary>
    /// Puts a companion into its slot and checks that this also gave it to the role, as the tests
    /// on dying and leaving need it in both places.
    /// </summary>
    private static Card Companion(ExploreWorld world)
    {
        var card = ExploreWorld.CardOfType(CardType.Companion);
        world.Await(world.Screen.EquipArea!.FindSlot(CardType.Companion)!.PlaceCardAsync(card));
        Assert.Contains(card, world.Role.cards);
        return card;
    }

    /// <summary>
    /// Uses the screen's own naming, so the expected tips carry the name the player sees.
    /// </summary>
    private static string NameOf(Card card) => ExploreScreen.ShownName(card);

    [Fact]
    public void A_companion_whose_years_run_out_leaves_its_slot_and_the_role_and_the_player_is_told()
    {
        using var world = new ExploreWorld();
        world.Open();
        var companion = Companion(world);
        companion.name = "Su Yan";
        var slot = world.Screen.EquipArea!.FindSlot(CardType.Companion)!;
        // One unit of life left, which the single step of time below uses up.
        companion.lifespan = 1;

        world.Role.PassTime(1, true, false);
        var died = ExploreTexts.Format(ExploreTexts.CompanionDied, NameOf(companion));
        world.World.RunUntil(() => world.TipTexts().Contains(died), GameWorld.TapFrameLimit);

        Assert.DoesNotContain(companion, world.Role.cards);
        Assert.Equal(-1, slot.IndexOf(companion.guid));
        // The drawn cards are checked apart from the slot's list, because a card could be gone
        // from one and still be shown by the other.
        Assert.DoesNotContain(slot.Visuals, v => v.SlotController?.Card?.guid == companion.guid);
        Assert.Contains(died, world.TipTexts());
    }

    [Fact]
    public void A_companion_that_leaves_goes_from_its_slot_and_one_the_role_does_not_hold_changes_nothing()
    {
        using var world = new ExploreWorld();
        world.Open();
        var companion = Companion(world);
        var stranger = ExploreWorld.CardOfType(CardType.Companion);
        var held = world.Role.cards.Count;

        // This companion was never given to the role, so the role's cards must stay as many as
        // before.
        EventManager.Instance.Dispatch(CustomEventType.MateLeave, new CustomEventArgs { args = [stranger] });
        world.Frames(2);
        Assert.Equal(held, world.Role.cards.Count);

        EventManager.Instance.Dispatch(CustomEventType.MateLeave, new CustomEventArgs { args = [companion] });
        world.Frames(2);
        Assert.DoesNotContain(companion, world.Role.cards);
        Assert.Equal(-1, world.Screen.EquipArea!.FindSlot(CardType.Companion)!.IndexOf(companion.guid));
        Assert.Contains(ExploreTexts.Format(ExploreTexts.CompanionLeft, NameOf(companion)), world.TipTexts());
    }

    [Fact]
    public void A_delayed_story_comes_back_as_the_fox_and_an_option_without_a_story_brings_none()
    {
        using var world = new ExploreWorld();
        world.Open();

        // Option 1 has no story to bring back, so no fox may appear.
        EventManager.Instance.Dispatch(CustomEventType.ShowFox, new CustomEventArgs { args = [1] });
        world.Frames(2);
        Assert.Null(world.Screen.FoxWidget);

        // The delayed option of the sect recruiter comes due after its six steps.
        var effect = new StoryOptionEffect(23, 6);
        // Ticks off the six steps at once, which makes the delayed option due.
        effect.Tick(6);
        world.World.RunUntil(() => world.Screen.FoxWidget != null, 60);

        var fox = world.Screen.FoxWidget!;
        Assert.Same(world.Screen.Binding, fox.Component!.Parent);
        Assert.Equal(13, ExploreRules.FoxStory(23));
        // The fox's right edge must lie within the screen.
        Assert.True(fox.Component.X + fox.Component.Width <= world.Screen.Binding.Width);

        // A second fox takes the place of the first, which leaves.
        var second = world.Await(world.Screen.ShowFoxAsync(45))!;
        // The first fox is on its way out and need not be gone yet, but the screen already holds
        // the second.
        Assert.True(fox.Leaving);
        Assert.Same(second, world.Screen.FoxWidget);
    }

    [Theory]
    [InlineData(ExploreScreen.HitShowsNumber, 1)]
    [InlineData(0, 0)]
    public void A_hit_that_shows_its_number_flashes_the_red_holder(int shows, int flashes)
    {
        using var world = new ExploreWorld();
        world.Open();

        // Both cases send the same amount of 10; param2 alone decides whether the holder flashes.
        EventManager.Instance.Dispatch(CustomEventType.ReduceHealth, new DefaultIntEventArgs { param1 = 10, param2 = shows });
        world.Frames(1);

        Assert.Equal(flashes, world.Screen.HitFlashes);
    }

    [Fact]
    public void A_companion_at_the_highest_rank_is_announced_once()
    {
        using var world = new ExploreWorld();
        world.Open();
        var companion = Companion(world);
        var text = ExploreTexts.Format(ExploreTexts.CompanionSoared, NameOf(companion));

        // Three events come before a single frame passes, so the repeats must be caught without
        // waiting for the first tip to show.
        for (var i = 0; i < 3; i++)
        {
            EventManager.Instance.Dispatch(CustomEventType.MateSoar, new CustomEventArgs { args = [companion] });
        }
        world.Frames(2);

        Assert.Single(world.TipTexts(), t => t == text);
    }

    [Fact]
    public void The_fall_of_the_table_card_marks_its_resolution_due_and_another_card_does_not()
    {
        using var world = new ExploreWorld();
        world.Open();
        var enemy = TableWorld.Meet(world, new Card(TableWorld.EnemyRow()));

        // A new card from the same lookup as the one on the table. It must not count, so the
        // screen has to compare the card itself and not its row.
        EventManager.Instance.Dispatch(CustomEventType.BattleFail, new CustomEventArgs { args = [new Card(TableWorld.EnemyRow())] });
        world.Frames(1);
        Assert.False(world.Screen.TableFlag);

        EventManager.Instance.Dispatch(CustomEventType.BattleFail, new CustomEventArgs { args = [enemy] });
        world.Frames(1);
        Assert.True(world.Screen.TableFlag);
    }

    [Fact]
    public void A_card_into_or_out_of_the_bag_redraws_the_bag_counts_and_a_levelled_card_is_shown_afresh()
    {
        using var world = new ExploreWorld();
        world.Open();
        var bar = world.Screen.BottomArea!;
        // Written straight into the bag, so the count on the bar relies on the event below to be
        // redrawn.
        world.Role.cardBag1.Add(ExploreWorld.CardOfType(CardType.Herb));

        EventManager.Instance.Dispatch(CustomEventType.ShowBagCardParent, new CustomEventArgs { args = [world.Role.cardBag1[^1]] });
        world.Frames(1);
        // The part after the slash is left open, so the test does not depend on the bag's size.
        Assert.StartsWith(world.Role.cardBag1.Count + "/", bar.Binding.n11.title.Text);

        world.Role.cardBag1.Clear();
        EventManager.Instance.Dispatch(CustomEventType.DestroyBagCardParent, null);
        world.Frames(1);
        Assert.StartsWith("0/", bar.Binding.n11.title.Text);

        var companion = Companion(world);
        var grown = ExploreWorld.CardOfType(CardType.Companion);
        // A different object with the same guid: the slot must find the old card by its guid and
        // put this one in its place.
        grown.guid = companion.guid;
        EventManager.Instance.Dispatch(CustomEventType.CardLevelUp, new CustomEventArgs { args = [grown] });
        world.Frames(2);
        Assert.Same(grown, world.Screen.EquipArea!.FindSlot(CardType.Companion)!.Cards.Single());
    }

    [Fact]
    public void The_first_refresh_pass_resumes_the_fight_the_run_was_left_in_and_later_passes_only_count()
    {
        using var world = new ExploreWorld(role =>
        {
            role.isInFighting = true;
        });
        world.Open();

        // Set before opening and already lowered here, so the first pass has run and taken up the
        // fight.
        Assert.False(world.Role.isInFighting);
        var count = world.Screen.RefreshCount;
        world.Role.isInFighting = true;
        // The flag is raised again to show that this pass leaves it alone and does nothing but
        // move the counter by one step.
        world.Screen.RefreshPass();
        Assert.True(world.Role.isInFighting);
        Assert.Equal(count + ExploreScreen.RefreshStep, world.Screen.RefreshCount);
    }

    [Fact]
    public void Sleeping_shows_the_veil_saves_the_run_and_tells_the_bus()
    {
        using var world = new ExploreWorld();
        world.Open();
        var told = 0;
        // Kept in a variable because the same delegate is needed to remove the listener again.
        CustomEventHandler count = _ => told++;
        EventManager.Instance.AddEventListener(ExploreScreen.SleptEvent, count);

        // No frames are run after this, so the veil, the save and the message must be done by the
        // time the call returns.
        EventManager.Instance.Dispatch(CustomEventType.Sleep, null);
        EventManager.Instance.RemoveEventListener(ExploreScreen.SleptEvent, count);

        Assert.True(world.Screen.Sleeping && world.Role.isInSleeping);
        Assert.True(world.Screen.Binding.n12.Visible);
        Assert.True(told >= 1);
        // The saved text must already hold the raised flag, so the role has to be marked as
        // sleeping before it is saved.
        Assert.Contains("\"isInSleeping\":true", ProfileStore.Instance.GetProfile().roleInfo);
    }

    [Fact]
    public void Closing_the_screen_lets_the_fox_and_the_effects_go()
    {
        using var world = new ExploreWorld();
        world.Open();
        var fox = world.Await(world.Screen.ShowFoxAsync(23))!;
        // Loads an effect first, since a count of 0 after closing would otherwise say nothing
        // about unloading.
        world.Await(ModelLoader.LoadAsync(Bullet.EffectBundle, Bullet.DefaultEffect));

        world.Screen.Close();

        Assert.True(fox.IsDisposed);
        Assert.Equal(0, ModelLoader.LoadedCount);
        Assert.Null(ExploreScreen.Instance);
    }
}
