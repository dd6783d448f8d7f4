/*
 * Checks what happens when a card in the equipment area is dragged and dropped: thrown away, fed a
 * rune, given a fortune, or sent back. One theory asks `DropRules.Decide` directly. The tests
 * after it get a one-card world from `Holding` and drive the drop on three levels: real pointer
 * input through `Carry`, a direct `DropCardAsync` call, or the card's own `DragBegan` and
 * `DragEnded` callbacks. The pointer tests must call `PointerReady` before they press. Points are
 * passed in root coordinates, mostly from `Centre`, and values to compare against are read before
 * the drop changes them.
 */
using System.Numerics;
using Model;
using Mono;
using Ui;

namespace Game.Tests.Explore;

/// <summary>
/// The tests lean on process-wide state such as `UiRoot.Instance`, `ConfigTables.Instance` and the
/// seed of `RandomHelper`. Classes in one xUnit collection do not run in parallel with each other,
/// so this attribute keeps them from disturbing that state mid-test.
/// </summary>
[Collection(GameCollection.Explore)]
public sealed class TableDropTests
{
    private static Card Rune() => ExploreWorld.CardOfType(DropRules.RuneType);

    /// <summary>
    /// The rows pair up so that one flag flips the outcome. A companion over the role gets a
    /// fortune only when none is running. Over the socket a weapon needs the role to hold a stone,
    /// and a companion that already carries a rune's fortune is sent back even with one. A pet
    /// takes no rune, yet it can be destroyed, while a herb is returned even from the discard
    /// target.
    /// </summary>
    [Theory]
    // dragged type, target, the role holds a rune stone, the companion's fortune runs, it carries a rune's fortune, outcome
    [InlineData(CardType.Weapon, DropTarget.Destroy, false, false, false, DropOutcome.Destroyed)]
    [InlineData(CardType.Technique, DropTarget.Destroy, false, false, false, DropOutcome.Destroyed)]
    [InlineData(CardType.Companion, DropTarget.Destroy, true, true, false, DropOutcome.Destroyed)]
    [InlineData(CardType.Pet, DropTarget.Destroy, false, false, false, DropOutcome.Destroyed)]
    [InlineData(CardType.Companion, DropTarget.Role, false, false, false, DropOutcome.Fortune)]
    [InlineData(CardType.Companion, DropTarget.Role, false, true, false, DropOutcome.Returned)]
    [InlineData(CardType.Weapon, DropTarget.Role, false, false, false, DropOutcome.Returned)]
    [InlineData(CardType.Weapon, DropTarget.RuneSocket, true, false, false, DropOutcome.Runed)]
    [InlineData(CardType.Technique, DropTarget.RuneSocket, true, false, false, DropOutcome.Runed)]
    [InlineData(CardType.Companion, DropTarget.RuneSocket, true, true, false, DropOutcome.Runed)]
    [InlineData(CardType.Companion, DropTarget.RuneSocket, true, true, true, DropOutcome.Returned)]
    [InlineData(CardType.Weapon, DropTarget.RuneSocket, false, false, false, DropOutcome.Returned)]
    [InlineData(CardType.Pet, DropTarget.RuneSocket, true, false, false, DropOutcome.Returned)]
    [InlineData(CardType.Weapon, DropTarget.Table, true, false, false, DropOutcome.Returned)]
    [InlineData(CardType.Pet, DropTarget.Table, false, false, false, DropOutcome.Returned)]
    [InlineData(CardType.Companion, DropTarget.None, true, false, false, DropOutcome.Returned)]
    [InlineData(CardType.Herb, DropTarget.Destroy, true, false, false, DropOutcome.Returned)]
    public void A_dropped_card_does_what_its_type_and_target_say(
        CardType type, DropTarget target, bool runeHeld, bool fortuneRuns, bool runeFortune, DropOutcome expected)
    {
        // The role's own cards are cleared so that `runeHeld` alone decides whether a stone is
        // found.
        using var world = new ExploreWorld(role => role.cards.Clear());
        if (runeHeld)
        {
            world.Role.cards.Add(Rune());
        }
        var card = ExploreWorld.CardOfType(type);
        // The id and the time are set together, so a fortune is either wholly running or wholly
        // absent. `Math.Max` keeps what the card rolled and lifts a 0 to 1: a rolled time of 0
        // becomes 1, a rolled 5 stays 5.
        card.fortuneConfigID = fortuneRuns ? Math.Max(card.fortuneConfigID, 1) : 0;
        card.fortuneTime = fortuneRuns ? Math.Max(card.fortuneTime, 1) : 0;
        card.runeEffected = runeFortune;

        Assert.Equal(expected, DropRules.Decide(card, target, world.Role));
    }

    /// <summary>
    /// Takes the middle in the target's own space, half its width and height, and converts it to
    /// root space, the space in which the pointer and `DropTargetAt` are given their points.
    /// </summary>
    private static Vector2 Centre(UiObject target) => target.LocalToRoot(new Vector2(target.Width / 2, target.Height / 2));

    // The loading view the start-up left on the root would take the pointer.
    private static void PointerReady(ExploreWorld world)
    {
        foreach (var child in UiRoot.Instance!.Children.Where(c => c.Name == Main.FirstScene.LoadingComponent))
        {
            child.Visible = false;
        }
        // Frames pass with the view hidden before the caller measures positions or presses.
        world.Frames(30);
    }

    // The pointer presses at `from` and carries what it holds to `to` over a dozen frames, still pressed.
    private static void Carry(Engine.ScriptedInput input, ExploreWorld world, Vector2 from, Vector2 to)
    {
        input.MovePointer(from);
        input.PressPointer();
        // The press gets a frame of its own at `from`, so it lands on the card before the pointer
        // starts to move.
        world.Frames(1);
        const int steps = 12;
        for (var i = 1; i <= steps; i++)
        {
            // The cast matters: in integer division `i / steps` would be 0 until the last step and
            // the pointer would jump. As written the fractions run 1/12, 2/12 and so on up to
            // 12/12, which puts the pointer exactly on `to`.
            input.MovePointer(Vector2.Lerp(from, to, (float)i / steps));
            world.Frames(1);
        }
    }

    /// <summary>
    /// Builds and opens a world whose role holds one card of the type, and returns it with that
    /// card's view in its slot. The world is handed over undisposed, so each caller takes ownership
    /// with `using var _ = world`.
    /// </summary>
    private static (ExploreWorld World, InvisibleCard Dragged) Holding(CardType type, Action<RoleInfo>? prepare = null)
    {
        var world = new ExploreWorld(role =>
        {
            role.cards.Clear();
            role.cards.Add(ExploreWorld.CardOfType(type));
            // Runs after the card is added, so a callback can rely on `role.cards[0]` being the
            // dragged card and may replace it or add others behind it.
            prepare?.Invoke(role);
        });
        var slot = world.Open().EquipArea!.FindSlot(type)!;
        // The slot fills over some frames after the screen opens. `Single()` below would throw if
        // it ran before the card's view is there.
        world.World.RunUntil(() => slot.InvisibleCards.Count == 1, 600);
        return (world, slot.InvisibleCards.Single());
    }

    [Theory]
    [InlineData(CardType.Weapon, "strip")]
    [InlineData(CardType.Weapon, "portrait")]
    [InlineData(CardType.Companion, "strip")]
    public void A_card_dragged_by_the_pointer_is_drawn_above_the_strip_and_a_refused_drop_returns_it_to_its_column(CardType type, string where)
    {
        var (world, dragged) = Holding(type);
        using var _ = world;
        PointerReady(world);
        var screen = world.Screen;
        var component = dragged.Component!;
        // Measured before the drag, in root space, so it can be compared after the card has been
        // carried off and has come back.
        var home = component.LocalToRoot(Vector2.Zero);
        var from = Centre(component);
        // Both places refuse the card in these rows: the strip is no drop target, a weapon has no
        // business on the portrait, and a companion is only tried over the strip.
        var to = where == "strip" ? Centre(screen.CardPackArea!.Component!) : Centre(screen.TopArea!.Binding.pinchFace);
        var input = world.World.Host.ScriptedInput;

        Carry(input, world, from, to);
        Assert.True(dragged.Dragging, "the press did not become a drag");
        Assert.True(screen.DragLifted);
        // What the player holds is drawn on top where it is carried: its area comes after the strip and the bars.
        var areas = screen.Binding;
        // Children later in the list are drawn over earlier ones, so the last index means the
        // equipment area, with the card in it, is on top.
        Assert.Equal(areas.ChildCount - 1, areas.GetChildIndex(screen.EquipArea!.Component!));
        input.ReleasePointer();
        world.Frames(2);
        // The refused card glides home in a tween. Its position is only meaningful once that has
        // ended.
        world.World.RunUntil(() => !component.IsTweening(), KeepWorld.FrameLimit);

        Assert.False(screen.DragLifted);
        Assert.Equal(home, component.LocalToRoot(Vector2.Zero));
        Assert.Contains(dragged.Card!, world.Role.cards);
        // Lifting the area is temporary: it must be back below the strip in draw order, or it
        // would cover the strip from then on.
        Assert.True(screen.Binding.GetChildIndex(screen.EquipArea!.Component!) < screen.Binding.GetChildIndex(screen.CardPackArea!.Component!),
            "the equipment area stayed above the strip after the drag");
    }

    /// <summary>
    /// The art's gifts are part of the role's totals while it is held, so giving it up must
    /// subtract them exactly once.
    /// </summary>
    [Fact]
    public void A_given_up_art_takes_back_what_it_gave_the_role_once()
    {
        // A cultivation art adds its growth, health and power while in play.
        var (world, dragged) = Holding(CardType.Technique, role => role.cards[0] =
            new Card(ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.type == CardType.Technique && r.scriptName == "Skill5")));
        using var _ = world;
        var role = world.Role;
        var card = dragged.Card!;
        // Guards the test itself: with nothing given, the totals would match whether or not the
        // art's share was taken back.
        Assert.True(card.growExp > 0 && card.powerAdd > 0, "the art rolled nothing to give");
        // The expected totals are worked out before the drop. With a total of 15 and a card giving
        // 5 this expects 10; a second removal would leave 5 and fail.
        var (exp, power) = (role.expAdd - card.growExp, role.powerAdd - card.powerAdd);

        // `DropCardAsync` yields true when the card leaves the table for good and false when it
        // stays, as the rune and fortune tests below show.
        Assert.True(world.Await(world.Screen.DropCardAsync(dragged, Centre(world.Screen.EquipArea!.Binding.n0))));
        world.World.RunUntil(() => !role.cards.Contains(card), GameWorld.TapFrameLimit);

        Assert.DoesNotContain(card, role.cards);
        Assert.Equal((exp, power), (role.expAdd, role.powerAdd));
    }

    [Fact]
    public void A_card_dragged_by_the_pointer_onto_the_discard_target_leaves_and_the_equipment_area_goes_back_under_the_strip()
    {
        var (world, dragged) = Holding(CardType.Weapon);
        using var _ = world;
        PointerReady(world);
        var screen = world.Screen;
        var card = dragged.Card!;
        var from = Centre(dragged.Component!);
        var to = Centre(screen.EquipArea!.Binding.n0);
        var input = world.World.Host.ScriptedInput;

        Carry(input, world, from, to);
        Assert.True(screen.DragLifted);
        input.ReleasePointer();
        // Two frames are enough for the discard to be complete here, since the checks follow
        // without a longer wait.
        world.Frames(2);

        Assert.DoesNotContain(card, world.Role.cards);
        Assert.False(screen.DragLifted, "the equipment area stayed lifted after its card was discarded");
        // With the drag over and the card gone, no target may stay lit.
        Assert.Null(screen.LitTarget);
        Assert.True(screen.Binding.GetChildIndex(screen.EquipArea!.Component!) < screen.Binding.GetChildIndex(screen.CardPackArea!.Component!));
    }

    /// <summary>
    /// The price depends on the type. A weapon or a technique raises the attribute named in its row
    /// by `GivenUpLevels` and adds no evildoing. A companion or a pet costs evildoing and leaves
    /// the attribute's level alone.
    /// </summary>
    [Theory]
    [InlineData(CardType.Weapon, AttributeType.LianQi, 0)]
    [InlineData(CardType.Technique, AttributeType.WuXing, 0)]
    [InlineData(CardType.Companion, AttributeType.LianQi, DropRules.CompanionEvildoing)]
    [InlineData(CardType.Pet, AttributeType.LianQi, DropRules.PetEvildoing)]
    public void A_card_let_go_over_the_discard_target_leaves_its_slot_and_the_role_with_its_price(
        CardType type, AttributeType fed, int evildoing)
    {
        var (world, dragged) = Holding(type);
        using var _ = world;
        var card = dragged.Card!;
        var attribute = world.Role.GetAttribute(fed)!;
        // Read before the drop, because the same attribute object is asked again afterwards.
        var level = attribute.GetLevel();
        var area = world.Screen.EquipArea!;

        Assert.All(area.Slots, s => Assert.NotNull(s.DropRule));
        Assert.Equal(DropTarget.Destroy, world.Screen.DropTargetAt(Centre(area.Binding.n0)));
        Assert.True(world.Await(world.Screen.DropCardAsync(dragged, Centre(area.Binding.n0))));

        Assert.DoesNotContain(card, world.Role.cards);
        Assert.Empty(area.FindSlot(type)!.InvisibleCards);
        // Compares the role's whole evildoing, not a difference, so it relies on the new role
        // starting at 0.
        Assert.Equal(evildoing, world.Role.evildoing);
        Assert.Equal(evildoing == 0 ? level + DropRules.GivenUpLevels : level, attribute.GetLevel());
        // A flow that throws inside the screen is counted here, so a failure that did not reach
        // the awaiting test still shows.
        Assert.Equal(0, world.Screen.FailedFlows);
    }

    [Fact]
    public void A_rune_spent_over_the_socket_flares_leaves_the_role_and_the_arm_comes_back_luckier()
    {
        // The stone is added behind the weapon, so the weapon is still the card that `Holding`
        // returns.
        var (world, dragged) = Holding(CardType.Weapon, role => role.cards.Add(Rune()));
        using var _ = world;
        var card = dragged.Card!;
        var luck = card.luckValue;
        var socket = Centre(world.Screen.EquipArea!.Binding.n5bg);

        // False although the rune worked: the stone is spent, but the weapon itself stays with the
        // role.
        Assert.False(world.Await(world.Screen.DropCardAsync(dragged, socket)));

        Assert.Null(DropRules.RuneOf(world.Role));
        Assert.Equal(luck + DropRules.RuneLuck, card.luckValue);
        // The panel is fetched before the wait, so the test still has it to ask for `IsDisposed`
        // and `IsDone` once it has closed.
        var flare = world.Screen.children.Values.OfType<RuneComPanel>().Single();
        world.World.RunUntil(() => flare.IsDisposed, 600);
        Assert.True(flare.IsDone);
        Assert.Contains(card, world.Role.cards);
        Assert.Single(world.Screen.EquipArea.FindSlot(CardType.Weapon)!.InvisibleCards);

        // No stone left: the next drop there sends the card back and says why.
        Assert.False(world.Await(world.Screen.DropCardAsync(dragged, socket)));
        // Still one `RuneLuck` above the start: the refused second drop adds nothing.
        Assert.Equal(luck + DropRules.RuneLuck, card.luckValue);
        Assert.Contains(TableTexts.Get(TableTexts.NoRune), world.TipTexts());
    }

    /// <summary>
    /// The lit target follows from type and stone. A weapon lights the socket with a stone in hand
    /// and the discard target without one. A companion with a spent fortune lights the role, and a
    /// pet lights the discard target even when a stone is held.
    /// </summary>
    [Theory]
    [InlineData(CardType.Weapon, true, DropTarget.RuneSocket)]
    [InlineData(CardType.Weapon, false, DropTarget.Destroy)]
    [InlineData(CardType.Companion, false, DropTarget.Role)]
    [InlineData(CardType.Pet, true, DropTarget.Destroy)]
    public void A_dragged_card_lights_the_target_open_to_it_until_its_drag_ends(CardType type, bool runeHeld, DropTarget lit)
    {
        var (world, dragged) = Holding(type, role =>
        {
            if (runeHeld)
            {
                role.cards.Add(Rune());
            }
        });
        using var _ = world;
        // Ends a companion's fortune so that the portrait is open to it. The other types in the
        // rows are not judged by it.
        dragged.Card!.fortuneTime = 0;
        var area = world.Screen.EquipArea!;
        var target = world.Screen.TargetComponent(lit)!;

        // The callbacks are invoked directly, so no pointer travel is needed and only the
        // highlight is under test.
        dragged.DragBegan!.Invoke(dragged);
        world.World.RunUntil(() => area.HighlightShown, 120);

        Assert.Same(target, world.Screen.LitTarget);
        Assert.Same(target, area.Highlighted);
        dragged.DragEnded!.Invoke(dragged);
        // `LitTarget` and the highlight's state are separate, so the wait covers both before they
        // are checked.
        world.World.RunUntil(() => world.Screen.LitTarget == null && area.HighlightState == CardSlotState.Idle, GameWorld.TapFrameLimit);
        Assert.Null(world.Screen.LitTarget);
        Assert.Equal(CardSlotState.Idle, area.HighlightState);
        Assert.Null(target.Painting);
    }

    /// <summary>
    /// Compares the first number drawn after 30 lit frames with the first drawn after 30 unlit
    /// frames, both from seed 7. If the flicker took one number per frame, the lit draw would be
    /// number 31 of the sequence and the two would differ.
    /// </summary>
    [Fact]
    public void A_lit_target_flickers_without_drawing_from_the_runs_random_numbers()
    {
        var (world, dragged) = Holding(CardType.Weapon);
        using var _ = world;
        var area = world.Screen.EquipArea!;
        dragged.DragBegan!.Invoke(dragged);
        world.World.RunUntil(() => area.HighlightShown, 120);

        Core.RandomHelper.SetSeed(7);
        world.Frames(30);
        var lit = Core.RandomHelper.RandomInt(0, int.MaxValue);
        dragged.DragEnded!.Invoke(dragged);
        // Gives the highlight time to go out before the sequence is seeded again, so that the
        // second run is measured without it.
        world.Frames(30);
        Core.RandomHelper.SetSeed(7);
        world.Frames(30);

        Assert.Equal(Core.RandomHelper.RandomInt(0, int.MaxValue), lit);
    }

    [Fact]
    public void A_companion_whose_fortune_is_spent_draws_a_new_one_over_the_portrait_and_stays()
    {
        var (world, dragged) = Holding(CardType.Companion);
        using var _ = world;
        var card = dragged.Card!;
        // A companion with a running fortune would be sent back from the portrait, so the old one
        // is ended first.
        card.fortuneTime = 0;
        var face = Centre(world.Screen.TopArea!.Binding.pinchFace);

        Assert.Equal(DropTarget.Role, world.Screen.DropTargetAt(face));
        // False because the companion is kept; only its fortune has changed.
        Assert.False(world.Await(world.Screen.DropCardAsync(dragged, face)));

        Assert.True(DropRules.HasRunningFortune(card));
        Assert.Contains(card, world.Role.cards);
        // A point outside the screen belongs to no target.
        Assert.Equal(DropTarget.None, world.Screen.DropTargetAt(new Vector2(-10, -10)));
    }
}
