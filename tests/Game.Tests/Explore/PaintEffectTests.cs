/*
 * Follows the visual effects of a card on the table and the ways its holder can go away. The first
 * class prepares a painted effect, runs it for a set time and checks the material and progress,
 * and also captures a view. The second lets a holder leave and checks the event and the reactions
 * of the role's cards. The third closes holders from outside, disposes one midway and lets one
 * lift its own card away. Holders are generally left to settle before an effect or a closing
 * starts, so that earlier motion does not mix with it.
 */
using Core;
using Model;
using Mono;

namespace Game.Tests.Explore;

[Collection(GameCollection.Explore)]
public sealed class PaintEffectTests
{
    /// <summary>The span of the timed effect the tests run.</summary>
    private const float EffectSeconds = 0.5f;

    /// <summary>
    /// Kind0 runs from 1 down to 0 and Kind1 from 0 up to 1, the only one that leaves the card
    /// painted. Kind2 begins and ends at 0 but must be between 0.05 and 0.95 halfway, so its value
    /// rises and falls again.
    /// </summary>
    [Theory]
    [InlineData(CardEffectKind.Kind0, "dissolve", "progress", 1f, 0f, false)]
    [InlineData(CardEffectKind.Kind1, "dissolve", "progress", 0f, 1f, true)]
    [InlineData(CardEffectKind.Kind2, "flicker", "intensity", 0f, 0f, false)]
    public void A_painted_effect_paints_the_card_puts_its_material_on_and_drives_its_progress_to_the_end(
        CardEffectKind kind, string shader, string progress, float start, float end, bool staysPainted)
    {
        using var world = new ExploreWorld();
        world.Open();
        var holder = KeepWorld.OnTable(world, ExploreWorld.CardOfType(CardType.Herb));
        KeepWorld.UntilSettled(world, holder);
        var view = holder.CardView!;

        // Not awaited at once, so the state in between can be seen: the painting is already on the
        // component while the task is still incomplete.
        var prepared = holder.PlayPaintEffectAsync(view, kind);
        Assert.False(prepared.IsCompleted);
        Assert.NotNull(view.Component!.Painting);
        world.Await(prepared);

        var painting = view.Component.Painting!;
        Assert.Same(view, holder.EffectTarget);
        Assert.Equal(shader, painting.ShaderName);
        Assert.Equal(start, painting.GetFloat(progress), 3);

        var run = holder.RunTimedEffectAsync(EffectSeconds);
        // Half the effect's span: it is under way and not yet done.
        world.Frames((int)(EffectSeconds * 60 / 2));
        Assert.False(run.IsCompleted);
        var midway = holder.EffectProgress;
        Assert.InRange(midway, 0.05f, 0.95f);
        world.Await(run);

        Assert.Equal(end, holder.EffectProgress, 3);
        Assert.Equal(staysPainted, view.Component.Painting != null);
    }

    [Fact]
    public void A_capture_paints_the_view_again_and_completes_once_the_picture_is_there()
    {
        using var world = new ExploreWorld();
        world.Open();
        var holder = KeepWorld.OnTable(world, ExploreWorld.CardOfType(CardType.Herb));
        KeepWorld.UntilSettled(world, holder);
        var view = holder.CardView!;

        // The capture must still be pending right after the call, since the picture is there only
        // after the world has run on.
        var capture = holder.CaptureCardViewAsync(view);
        Assert.False(capture.IsCompleted);
        world.Await(capture);

        Assert.Equal(CardSlotController.CaptureAlpha, view.Component!.Alpha);
        Assert.NotNull(view.Component.Painting);
    }
}

[Collection(GameCollection.Explore)]
public sealed class HolderLeaveTests
{
    [Fact]
    public void A_holder_that_leaves_burns_its_card_away_tells_the_others_and_closes()
    {
        using var world = new ExploreWorld();
        world.Open();
        var herb = ExploreWorld.CardOfType(CardType.Herb);
        var holder = KeepWorld.OnTable(world, herb);
        KeepWorld.UntilSettled(world, holder);

        var heard = KeepWorld.Heard(CardSlotController.LeftEvent, () => world.Await(holder.LeaveAsync()));

        // The event carries exactly two arguments, the holder and then its card; the pattern fails
        // on any other shape.
        Assert.Contains(heard, e => e?.args is [var from, var card] && from == holder && card == herb);
        Assert.Equal(CardEffectKind.Kind1, holder.EffectKind);
        Assert.True(holder.IsDisposed);
    }

    [Fact]
    public void A_beaten_card_that_leaves_lets_the_role_s_cards_react_first()
    {
        using var world = new ExploreWorld();
        world.Open();
        world.Role.cards.Add(new Card(ConfigTables.Instance.GetConfig<CardConfig>(803)!));
        var enemy = CardPackArea.MakeEnemy(TableWorld.EnemyRow(), world.Role);
        var holder = KeepWorld.OnTable(world, enemy);
        // Health of zero makes the enemy a beaten one. The currency is read after this setup, so a
        // gain can only come from the leaving itself.
        enemy.hp = 0;
        var currency = world.Role.currency;

        world.Await(holder.LeaveAsync());

        Assert.True(world.Role.currency > currency, "the income treasure pays its spoils");
        Assert.True(holder.IsDisposed);
    }
}

[Collection(GameCollection.Explore)]
public sealed class HolderCloseTests
{
    [Fact]
    public void A_holder_closed_from_outside_burns_its_card_away_before_it_goes_and_a_fallen_card_burns_longer()
    {
        using var world = new ExploreWorld();
        world.Open();

        // Closes a fresh holder and returns the number of frames until it is disposed. The count
        // stops at the frame limit, so a holder that never goes fails the assertion after the loop
        // instead of hanging the test.
        int FramesToClose(bool fallen)
        {
            var herb = ExploreWorld.CardOfType(CardType.Herb);
            var holder = KeepWorld.OnTable(world, herb);
            KeepWorld.UntilSettled(world, holder);
            var view = holder.CardView!;
            // A card with no health of its own (a herb) counts as fallen.
            herb.hp = fallen ? CardSlotController.FallenAtOrBelow : 10;

            holder.Close();
            // Closing only starts the departure: the holder is marked at once but lives on while
            // its card burns.
            Assert.True(holder.Closing);
            Assert.False(holder.IsDisposed);
            // Repeated calls return the same task, so a second request joins the running departure
            // and does not start another.
            Assert.Same(holder.CloseAsync(), holder.CloseAsync());
            var frames = 0;
            while (!holder.IsDisposed && frames < KeepWorld.FrameLimit)
            {
                world.Frames(1);
                frames++;
            }

            Assert.True(holder.IsDisposed);
            Assert.True(holder.Closed);
            Assert.Equal(CardEffectKind.Kind1, holder.EffectKind);
            Assert.Null(holder.CardView);
            Assert.True(view.IsDisposed);
            // The screen must let go of the old holder before the next measurement puts a new one
            // on the table.
            world.World.RunUntil(() => world.Screen.CardSlotController == null || world.Screen.CardSlotController.IsDisposed, KeepWorld.FrameLimit);
            return frames;
        }

        var standing = FramesToClose(false);
        var fallen = FramesToClose(true);
        Assert.True(standing > 0);
        // The margin of 10 frames keeps a chance difference of a frame or two from passing as the
        // longer burn.
        Assert.True(fallen >= standing + 10, $"a fallen card took {fallen} frames to close, a standing one {standing}");
    }

    [Fact]
    public void A_holder_disposed_while_it_leaves_stops_without_touching_its_views_again()
    {
        using var world = new ExploreWorld();
        world.Open();
        var holder = KeepWorld.OnTable(world, ExploreWorld.CardOfType(CardType.Herb));
        KeepWorld.UntilSettled(world, holder);

        holder.Close();
        // Disposed in the middle of its departure. The frames that follow give leftover steps time
        // to run, and a step that touched a disposed view would show among the world's errors.
        holder.Dispose();
        world.Frames(10);

        Assert.True(holder.IsDisposed);
        Assert.Empty(world.World.Errors);
    }

    [Fact]
    public void A_holder_whose_own_flow_took_its_card_away_goes_at_once()
    {
        using var world = new ExploreWorld();
        world.Open();
        var holder = KeepWorld.OnTable(world, ExploreWorld.CardOfType(CardType.Herb));
        KeepWorld.UntilSettled(world, holder);

        world.Await(holder.LiftAndCloseAsync());

        Assert.True(holder.IsDisposed);
        // After Close this mark is true at once; here it stays false, so the holder went without
        // entering that departure.
        Assert.False(holder.Closing);
    }
}
