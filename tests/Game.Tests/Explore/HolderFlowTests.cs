/*
 * Exercises the card holder widget and the flying card copies of the exploration screen on a
 * headless host that is stepped frame by frame. The flow tests build a world, open the screen and
 * then mount a loose holder on it or use the holder of a table or equipment card; the holder
 * helper needs the screen to be open first. A flow is either awaited through the world, which
 * steps frames until its task ends, or started and looked at while it is still running. Floating
 * texts and events are reached through static instances rather than through the world.
 */
using System.Numerics;
using Core;
using Model;
using Mono;

namespace Game.Tests.Explore;

[Collection(GameCollection.Explore)]
public sealed class HolderFlowTests
{
    /// <summary>
    /// Creates the holder as a widget of the open screen, then adds its component to the screen by
    /// hand and gives it a fixed place, so that later position checks have a known start.
    /// </summary>
    private static CardSlotController Holder(ExploreWorld world, Card? card)
    {
        // Without a card the argument list is empty rather than a list holding null, so the holder
        // is created with no card argument at all.
        var args = card == null ? Array.Empty<object?>() : new object?[] { card };
        var holder = world.Await(world.Manager.CreateWidgetAsync<CardSlotController>(world.Screen, false, false, args))!;
        world.Screen.Binding.AddChild(holder.Component!);
        holder.Component!.SetPosition(300, 600);
        return holder;
    }

    /// <summary>
    /// A missing text layer counts as no texts, so this can be polled before anything has floated.
    /// </summary>
    private static IEnumerable<string> Floating() => FloatingTextLayer.Instance?.Texts.Select(t => t.Text) ?? [];

    [Fact]
    public void Acting_from_a_holder_without_a_card_raises_the_event_and_changes_nothing()
    {
        using var world = new ExploreWorld();
        world.Open();
        var empty = Holder(world, null);
        var card = new Card(TableWorld.EnemyRow());
        // The target has a real card and view, so unchanged health shows that the holder's lack of
        // a card stopped the act, not a missing target.
        var target = world.Await(world.Manager.CreateWidgetAsync<CardView>(world.Screen, false, false, card))!;
        var hp = card.hp;
        var heard = 0;
        CustomEventHandler listen = _ => heard++;
        EventManager.Instance.AddEventListener(CardSlotController.ActedEvent, listen);

        world.Await(empty.ActOnViewAsync(target));

        // Removed before the checks, so a failed assertion does not leave the listener on the
        // shared event manager.
        EventManager.Instance.RemoveEventListener(CardSlotController.ActedEvent, listen);
        Assert.Equal(1, heard);
        Assert.Null(empty.CardView);
        Assert.Equal(hp, card.hp);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(0)]
    public void A_heal_never_passes_the_greatest_health_and_floats_the_text_the_heal_gave(int belowMax)
    {
        using var world = new ExploreWorld();
        world.Open();
        var role = world.Role;
        // -1 is a flag, not an amount: it starts the role three heals under the maximum, so one
        // heal leaves it two heals short. 1 and 0 start one point under the maximum and exactly at
        // it, where the cap in the expected value matters.
        role.hp = belowMax < 0 ? role.maxHp - CardSlotController.HealAmount(role) * 3 : role.maxHp - belowMax;
        var expected = Math.Min(role.maxHp, role.hp + CardSlotController.HealAmount(role));
        var holder = Holder(world, new Card(TableWorld.EnemyRow()));

        // Not awaited: the frames stepped next drive the heal, and the checks run while its text
        // is still floating.
        holder.HealRoleAsync();
        world.World.RunUntil(() => role.hp != expected - 1000 && Floating().Any(), 120);

        Assert.Equal(expected, role.hp);
        Assert.True(role.hp <= role.maxHp);
        Assert.Single(Floating());
    }

    [Fact]
    public void A_collected_card_goes_into_the_chest_once_and_its_holder_shrinks_into_the_chest_button()
    {
        // The chest is emptied before the screen opens, so its whole content can be compared with
        // the one collected card.
        using var world = new ExploreWorld(role => role.cardBag2.Clear());
        world.Open();
        var card = ExploreWorld.CardOfType(CardType.Weapon);
        var holder = Holder(world, card);

        world.Await(holder.CollectCardAsync(holder.CardView!));
        // Collecting the same view again must neither add the card a second time nor shrink the
        // holder further.
        world.Await(holder.CollectCardAsync(holder.CardView!));

        Assert.Equal([card], world.Role.cardBag2);
        Assert.Equal(CardSlotController.CollectScale, holder.Binding.ScaleX, 3);
        var chest = world.Screen.BottomArea!.Binding.n12;
        // Both centres are taken to root coordinates, because the chest button and the holder sit
        // under different parents and the holder has been scaled down.
        var middle = holder.Binding.LocalToRoot(new Vector2(holder.Binding.Width / 2, holder.Binding.Height / 2));
        Assert.Equal(chest.LocalToRoot(new Vector2(chest.Width / 2, chest.Height / 2)), middle, new Vector2Near(1f));
    }

    [Fact]
    public void A_hop_lifts_the_holder_onto_the_screen_and_brings_it_back_to_its_height()
    {
        using var world = new ExploreWorld();
        world.Open();
        var holder = Holder(world, new Card(TableWorld.EnemyRow()));
        var before = holder.Binding.LocalToRoot(Vector2.Zero);
        // Y grows downwards, so the smallest Y seen is the top of the hop; starting from the
        // largest float lets the first frame set it.
        var lowest = float.MaxValue;

        var hop = holder.HopAsync();
        while (!hop.IsCompleted)
        {
            world.Frames(1);
            lowest = Math.Min(lowest, holder.Binding.Y);
        }

        Assert.Same(world.Screen.Binding, holder.Binding.Parent);
        Assert.Equal(before, holder.Binding.LocalToRoot(Vector2.Zero), new Vector2Near(0.5f));
        // Y is sampled once a frame and can miss the exact peak, so 80 percent of the hop height
        // is enough.
        Assert.True(holder.Binding.Y - lowest > CardSlotController.HopHeight * 0.8f, "the holder did not hop");
    }

    [Fact]
    public void A_second_view_replaces_the_one_before_and_a_replaced_card_is_the_holders_card()
    {
        using var world = new ExploreWorld();
        world.Open();
        var first = new Card(TableWorld.EnemyRow());
        var holder = Holder(world, first);
        var own = holder.CardView!;

        world.Await(holder.ShowSecondCardAsync(ExploreWorld.CardOfType(CardType.Weapon)));
        // Held on to so that its disposal can be checked after the next second view has taken its
        // place.
        var over = holder.SecondCardView!;
        world.Await(holder.ShowSecondCardAsync(ExploreWorld.CardOfType(CardType.Technique)));

        Assert.True(over.IsDisposed);
        Assert.Equal(CardType.Technique, holder.SecondCardView!.Card!.cardConfig!.type);
        // The holder's own view must survive both second views; only ReplaceCardAsync, below,
        // disposes it.
        Assert.Same(own, holder.CardView);

        var next = ExploreWorld.CardOfType(CardType.Companion);
        world.Await(holder.ReplaceCardAsync(next));
        Assert.True(own.IsDisposed);
        Assert.Same(next, holder.Card);
        Assert.Same(next, holder.CardView!.Card);
        Assert.Equal(CardSlotController.ReplacedAlpha, holder.CardView!.Component!.Alpha);
    }

    [Theory]
    [InlineData("", 0xE8)]
    [InlineData(CardSlotController.TideEvent, 0x8F)]
    [InlineData(CardSlotController.UnrestEvent, 0xD9)]
    public void A_gain_tip_names_the_roles_power_in_the_colour_of_its_global_event(string script, byte red)
    {
        using var world = new ExploreWorld();
        var row = ConfigTables.Instance.GetAllConfigs<GlobalEventConfig>().FirstOrDefault(r => r.scriptName == script);
        // A script name without a row leaves the role with no global event, and the tip must still
        // have its colour.
        world.Role.globalEvent = row == null ? null : new GlobalEvent(row.ID, 1);
        world.Role.power = 321;

        var (text, colour) = CardSlotController.GainTipOf(world.Role);

        Assert.Contains("321", text);
        // The red channel alone tells the cases apart, since the three expected values differ.
        Assert.Equal(red, colour.R);
    }

    /// <summary>
    /// The rows go right (x 100 to 400), left (400 to 100) and straight up (x stays 100), giving a
    /// positive, a negative and a zero lean. The sign therefore follows the horizontal direction.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 400, 0, 1)]
    [InlineData(400, 100, 100, 0, -1)]
    [InlineData(100, 800, 100, 100, 0)]
    public void A_flying_copy_leans_towards_its_target_one_way_for_the_right_and_the_other_for_the_left(
        float fromX, float fromY, float toX, float toY, int sign)
    {
        var lean = ExploreScreen.FlyLean(new Vector2(fromX, fromY), new Vector2(toX, toY));
        Assert.Equal(sign, Math.Sign(lean));
        Assert.True(Math.Abs(lean) <= ExploreScreen.FlyLeanLimit);
    }

    [Fact]
    public void Two_fly_outs_in_one_frame_make_two_copies_and_give_both_sources_back()
    {
        using var world = new ExploreWorld(role => role.cards.Clear());
        world.Open();
        TableWorld.Meet(world, CardPackArea.MakeEnemy(TableWorld.EnemyRow(), world.Role));
        var left = Holder(world, ExploreWorld.CardOfType(CardType.Pet));
        var right = Holder(world, ExploreWorld.CardOfType(CardType.Pet));
        // Moves the second holder off the spot where Holder puts each one, so the two sources do
        // not overlap.
        right.Component!.SetPosition(560, 700);

        // No frame runs between the two calls, so the second flight starts before the first has
        // made any progress.
        world.Screen.FlyHolderCard(left);
        world.Screen.FlyHolderCard(right);
        world.World.RunUntil(() => world.Screen.FlyingCopies.Count == 2, 60);

        // Both sources are faded while their copies fly and must be restored once the last copy is
        // gone.
        Assert.Equal(ExploreScreen.GiveWayAlpha, left.Component!.Alpha);
        Assert.Equal(ExploreScreen.GiveWayAlpha, right.Component!.Alpha);
        world.World.RunUntil(() => world.Screen.FlyingCopies.Count == 0, 300);
        Assert.Equal(ExploreScreen.RestoredHolderAlpha, left.Component.Alpha);
        Assert.Equal(ExploreScreen.RestoredHolderAlpha, right.Component.Alpha);
    }

    [Fact]
    public void A_pets_move_flies_its_cards_copy_to_the_table_card_and_lands_as_the_copy_strikes()
    {
        using var world = new ExploreWorld(role => role.cards.Clear());
        world.Open();
        var pet = new Card(ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.type == CardType.Pet && r.scriptName == nameof(Common.Skill6001)));
        pet.SetupPetFromRow();
        // Lowers the wish to attack and raises the wish to use a skill by the same roll, steering
        // the pet to its skill.
        pet.attDesireAdd = -TableRules.DesireRoll;
        pet.skillDesireAdd = TableRules.DesireRoll;
        world.Await(world.Screen.EquipArea!.FindSlot(CardType.Pet)!.InsertCardAsync(pet, false));
        var enemy = CardPackArea.MakeEnemy(TableWorld.EnemyRow(), world.Role);
        // Enough health for the enemy to outlast the round, so the table card stays there as the
        // target.
        enemy.hp = enemy.maxHp = 1_000_000;
        TableWorld.Meet(world, enemy);
        var source = world.Screen.EquipArea.FindController(pet)!;

        // Started without awaiting, so the copy can be caught in flight. The move list must still
        // be empty then and hold the pet once the round has ended.
        var round = world.Screen.AttackRoundAsync(false);
        world.World.RunUntil(() => world.Screen.FlyingCopies.Count == 1, 120);
        Assert.Same(pet, world.Screen.FlyingCopies[0].Card);
        Assert.Empty(world.Screen.PetMoves);
        world.Await(round);

        Assert.Equal([pet], world.Screen.PetMoves);
        world.World.RunUntil(() => world.Screen.FlyingCopies.Count == 0, 120);
        Assert.Equal(ExploreScreen.RestoredHolderAlpha, source.Component!.Alpha);
    }

    [Fact]
    public void A_new_bout_shows_its_count_on_the_table_holder_and_does_nothing_with_an_empty_table()
    {
        using var world = new ExploreWorld(role => role.cards.Clear());
        world.Open();
        // Sent while the table is empty; a handler that needed a holder would show up in the count
        // of failed flows.
        EventManager.Instance.Dispatch(CustomEventType.NextHuiHe, null);
        Assert.Equal(0, world.Screen.FailedFlows);

        TableWorld.Meet(world, CardPackArea.MakeEnemy(TableWorld.EnemyRow(), world.Role));
        var holder = world.Screen.CardSlotController!;
        // Hidden first, so that its visibility afterwards can only come from the event.
        holder.SetRoundTextVisible(false);
        world.Role.boutCount = 7;
        EventManager.Instance.Dispatch(CustomEventType.NextHuiHe, null);

        Assert.True(holder.Binding.n24.Visible);
        Assert.Contains("7", holder.Binding.n24.Text);
    }

    [Fact]
    public void Amounts_for_a_slot_card_float_once_as_their_sum_at_its_holder()
    {
        using var world = new ExploreWorld(role => role.cards.Clear());
        world.Open();
        var sword = ExploreWorld.CardOfType(CardType.Weapon);
        world.Await(world.Screen.EquipArea!.FindSlot(CardType.Weapon)!.InsertCardAsync(sword, false));
        var holder = world.Screen.EquipArea.FindController(sword)!;

        // One amount enters through the holder and the other through the screen with no frame
        // between them, so 3 and 4 must merge into a single +7.
        holder.ForwardCardAmount(3, sword);
        world.Screen.ShowCardAmount(4, sword);
        world.World.RunUntil(() => Floating().Any(), 120);
        // Runs on after the first text appears, so a late second text would be caught by the
        // check.
        world.Frames(30);

        Assert.Equal(["+7"], Floating());
    }

    /// <summary>
    /// Compares positions by distance, so rounding from layout and tweens does not fail a test. The
    /// constant hash keeps the rule that equal values share a hash, which a tolerance could not
    /// otherwise meet.
    /// </summary>
    private sealed class Vector2Near(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 v) => 0;
    }
}
