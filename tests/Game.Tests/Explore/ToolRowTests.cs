/*
 * Drives the equipment area's tool row on a headless exploration screen and checks widgets, role
 * and settings afterwards. Tests that use the pointer open the screen with
 * CardSlotTests.OpenForTouch and wait with UntilTapReaches before they press; the others call the
 * area's methods directly. A rune reaches the button in two steps: it is added to the role's
 * cards, then RefreshInheritAsync is awaited. Every test builds and disposes its own ExploreWorld,
 * but the mute setting sits behind the ProfileStore singleton, so the mute test sets its starting
 * value itself.
 */
using System.Numerics;
using Bootstrap;
using Common;
using Model;
using Mono;
using Ui;

namespace Game.Tests.Explore;

/// <summary>The equipment area's tool row: the inherited skill and its rune, the do-not-disturb button and the destroy target.</summary>
[Collection(GameCollection.Explore)]
public sealed class ToolRowTests
{
    private static Card RuneCard() => ExploreWorld.CardOfType(DropRules.RuneType);

    /// <summary>
    /// Scripted pointer positions are in root coordinates. Half the size is the centre in the
    /// target's own space, (50, 20) for a 100 by 40 widget, and LocalToRoot turns that into a root
    /// point.
    /// </summary>
    private static Vector2 Middle(UiObject target) => target.LocalToRoot(target.Size / 2);

    [Fact]
    public void The_inherited_skill_button_names_the_inheritance_and_a_tap_shows_its_tip()
    {
        using var world = new ExploreWorld();
        CardSlotTests.OpenForTouch(world);
        var area = world.Screen.EquipArea!;
        Assert.Equal(ExploreTexts.Get(ExploreTexts.InheritNone), area.TipText);
        Assert.False(area.Binding.n19.GetChild(EquipArea.RuneHintChild)!.Visible);

        // The card is found by the script it runs, not by a row ID, so it follows the first entry
        // of InheritSkills. First throws if the tables hold no such row.
        var legacy = new Card(ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.scriptName == EquipArea.InheritSkills[0]));
        world.Role.cards.Add(legacy);
        world.Await(area.RefreshInheritAsync());
        var name = LanguageHelper.GetLanguage(legacy.cardConfig!.name);
        Assert.Contains(name, area.TipTitle);
        // Only the start is pinned: more text may follow the line with the name and level.
        Assert.StartsWith(ExploreTexts.Format(ExploreTexts.InheritStages, name, legacy.level), area.TipText);
        Assert.Equal(area.TipTitle, area.Binding.n19.n7.Text);

        // The click goes to a position, not to a widget, so it is sent only once a tap there lands
        // on the button.
        world.World.UntilTapReaches(area.Binding.n19);
        world.World.Host.ScriptedInput.Click(Middle(area.Binding.n19));
        world.World.RunUntil(() => CardTipsManager.Instance?.TextTips != null, GameWorld.TapFrameLimit);

        var shown = CardTipsManager.Instance!.TextTips!;
        Assert.Equal(area.TipTitle, shown.binding.n1.Text);
    }

    [Fact]
    public void The_rune_dragged_from_the_button_onto_a_companion_is_spent_on_it_and_its_icon_comes_back()
    {
        using var world = new ExploreWorld();
        CardSlotTests.OpenForTouch(world);
        var area = world.Screen.EquipArea!;
        var companion = ExploreWorld.CardOfType(CardType.Companion);
        // The companion has to lie in its slot before the drag, because the drop point is later
        // taken from the slot's first card widget.
        world.Await(area.FindSlot(CardType.Companion)!.InsertCardAsync(companion, false));
        var rune = RuneCard();
        world.Role.cards.Add(rune);
        world.Await(area.RefreshInheritAsync());
        Assert.True(area.Binding.n19.n6.Visible);
        Assert.True(area.Binding.n19.GetChild(EquipArea.RuneHintChild)!.Visible);
        world.World.UntilTapReaches(area.Binding.n19);

        var input = world.World.Host.ScriptedInput;
        // The press carries no position of its own: it lands where the pointer was last moved, so
        // the move comes first.
        input.MovePointer(Middle(area.Binding.n19));
        input.PressPointer();
        // The drag starts in the frames after the press; checked at once, the rune would not be in
        // hand yet.
        world.Frames(2);
        Assert.True(area.CarryingRune);
        Assert.False(area.Binding.n19.n6.Visible);

        var slot = area.FindSlot(CardType.Companion)!;
        input.MovePointer(Middle(slot.InvisibleCards[0].Component!));
        world.Frames(2);
        input.ReleasePointer();
        world.Frames(3);

        Assert.False(area.CarryingRune);
        // The spent rune shows in three places that must agree: the drop counter, the companion's
        // flag and the role's card list.
        Assert.Equal(1, area.RunesDropped);
        Assert.True(companion.runeEffected);
        Assert.DoesNotContain(rune, world.Role.cards);
        // The icon stays hidden after the drop, since the rune this test gave the role is gone.
        Assert.False(area.Binding.n19.n6.Visible);
        Assert.Empty(world.World.Errors);
    }

    // Opens the screen for touch with a rune held and picks the rune up from the inherited-skill button.
    private static (EquipArea area, Card rune) PickUpRune(ExploreWorld world)
    {
        CardSlotTests.OpenForTouch(world);
        var area = world.Screen.EquipArea!;
        var rune = RuneCard();
        world.Role.cards.Add(rune);
        world.Await(area.RefreshInheritAsync());
        world.World.UntilTapReaches(area.Binding.n19);
        var input = world.World.Host.ScriptedInput;
        input.MovePointer(Middle(area.Binding.n19));
        input.PressPointer();
        world.Frames(2);
        // Checked here so that a failed pick-up is reported as such, and not as a wrong drop or
        // scale in the calling test.
        Assert.True(area.CarryingRune);
        return (area, rune);
    }

    [Fact]
    public void A_rune_let_go_over_nothing_goes_back_to_the_button()
    {
        using var world = new ExploreWorld();
        var (area, rune) = PickUpRune(world);
        var input = world.World.Host.ScriptedInput;
        // A fixed root point, with no companion laid in a slot: the release must find no card to
        // spend the rune on.
        input.MovePointer(new Vector2(375, 1100));
        world.Frames(2);
        input.ReleasePointer();
        world.Frames(3);

        Assert.False(area.CarryingRune);
        Assert.True(area.Binding.n19.n6.Visible);
        Assert.Contains(rune, world.Role.cards);
        Assert.Equal(0, area.RunesDropped);
    }

    [Fact]
    public void The_carried_rune_breathes_frame_by_frame_between_its_two_scales_and_comes_back_to_its_size_when_let_go()
    {
        using var world = new ExploreWorld();
        var (area, _) = PickUpRune(world);
        var input = world.World.Host.ScriptedInput;
        // The scaled picture belongs to the root's drag agent, not to the area, so it is fetched
        // from there.
        var picture = DragAgent.Of(UiRoot.Instance!).Picture;

        var scales = new List<float>();
        // A turn is a flip of RuneGrowing. Two turns make one whole breath, for example growing to
        // shrinking and back to growing.
        var turns = 0;
        var growing = area.RuneGrowing;
        for (var i = 0; i < 120; i++)
        {
            world.Frames(1);
            scales.Add(picture.ScaleX);
            Assert.Equal(area.RuneShownScale, picture.ScaleX, 3);
            // No tween may run on the picture: the area sets the scale itself each frame, and a
            // tween would write the same value.
            Assert.False(picture.IsTweening());
            if (area.RuneGrowing != growing)
            {
                turns++;
                growing = area.RuneGrowing;
            }
        }

        Assert.All(scales, v => Assert.InRange(v, EquipArea.RuneSmallScale - 0.001f, EquipArea.RuneLargeScale + 0.001f));
        // The range check alone would pass for a picture that never moves, so the scale must also
        // come within 0.05 of both ends.
        Assert.True(scales.Max() > EquipArea.RuneLargeScale - 0.05f && scales.Min() < EquipArea.RuneSmallScale + 0.05f);
        Assert.True(turns >= 2, $"the breath turned {turns} times in two seconds");

        input.ReleasePointer();
        world.Frames(3);
        Assert.False(area.CarryingRune);
        Assert.Equal(1f, picture.ScaleX);
    }

    /// <summary>
    /// Three refusals, each with a single cause: a drag with no rune held, a rune dropped outside
    /// the screen, and a payload on the companion that is not a rune.
    /// </summary>
    [Fact]
    public void A_rune_dropped_on_no_card_or_without_a_rune_held_changes_nothing()
    {
        using var world = new ExploreWorld();
        var area = world.Open().EquipArea!;
        var companion = ExploreWorld.CardOfType(CardType.Companion);
        world.Await(area.FindSlot(CardType.Companion)!.InsertCardAsync(companion, false));
        var rune = RuneCard();

        // The rune exists already but is not among the role's cards yet, so there is nothing to
        // pick up.
        area.StartRuneDrag();
        Assert.False(area.CarryingRune);

        world.Role.cards.Add(rune);
        area.DropRuneAt(new Vector2(-50, -50), rune);
        area.DropRuneAt(Middle(area.FindSlot(CardType.Companion)!.InvisibleCards[0].Component!), "not a rune");

        Assert.Equal(0, area.RunesDropped);
        Assert.False(companion.runeEffected);
        Assert.Contains(rune, world.Role.cards);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_mute_button_asks_and_a_yes_stops_global_events_opening_their_window(bool yes)
    {
        using var world = new ExploreWorld();
        world.Manager.AddPackage("GlobalEventPkg");
        CardSlotTests.OpenForTouch(world);
        var area = world.Screen.EquipArea!;
        // Settings outlive a world, so an earlier case's yes could still be stored. Starting from
        // false makes the final check depend on this answer alone.
        ProfileStore.Instance.GetSettings().eventsMuted = false;
        world.World.UntilTapReaches(area.Binding.n20.n4);

        world.World.Host.ScriptedInput.Click(Middle(area.Binding.n20.n4));
        world.World.RunUntil(() => world.Manager.GetComponent<ConfirmDialog>() is { } d && d.GetHostWindow() is { IsShowing: true }, 120);
        var dialog = world.Manager.GetComponent<ConfirmDialog>()!;
        Assert.Equal(ExploreTexts.Get(ExploreTexts.MuteQuestion), dialog.binding.n4.Text);
        // In this dialog n2 is the yes and n6 the no.
        world.World.UntilTapReaches(yes ? dialog.binding.n2 : dialog.binding.n6);
        world.World.Host.ScriptedInput.Click(Middle(yes ? dialog.binding.n2 : dialog.binding.n6));
        world.World.UntilClosed(dialog);
        Assert.Equal(yes, ProfileStore.Instance.GetSettings().eventsMuted);

        world.Role.globalEvent = new GlobalEvent(1, 30);
        Core.EventManager.Instance.Dispatch(Core.CustomEventType.FindGlobalEvent, new Core.CustomEventArgs { args = [world.Role.globalEvent.globalEventConfig] });
        // A fixed number of frames, because the muted case has no event to wait for: a window that
        // must not open can only be given time to appear.
        world.Frames(60);

        Assert.NotNull(world.Screen.GlobalEventTips);
        // The pattern is false for a missing panel and for a disposed one, so yes expects neither
        // to count as open. The tips above are shown whichever answer was given.
        Assert.Equal(!yes, world.Manager.GetComponent<GlobalEventPanel>() is { IsDisposed: false });
    }

    [Fact]
    public void The_destroy_target_is_its_own_widget_and_stays_in_the_area_when_the_area_goes()
    {
        using var world = new ExploreWorld();
        var area = world.Open().EquipArea!;
        var target = area.DestroyCard!;

        Assert.Same(area.Binding.n0, target.Component);
        // Disposing the area ends the target object but leaves its widget n0 attached to the
        // area's binding.
        area.Dispose();

        Assert.True(target.IsDisposed);
        Assert.Same(area.Binding, area.Binding.n0.Parent);
    }
}
