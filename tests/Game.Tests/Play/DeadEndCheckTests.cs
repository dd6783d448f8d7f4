/*
 * Exercises DeadEndCheck on the live menu, once with the menu left alone and twice with an opaque
 * cover laid over it. Each test starts a HeadlessPlayer, waits for the menu, calls BeginRun and
 * then reports moves through AfterMove, which throws when it finds a dead end. The cover goes on
 * after BeginRun, so the run begins on a screen that still answers.
 */
using System.Numerics;
using Ui;

namespace Game.Tests.Play;

[Collection(GameCollection.Play)]
public sealed class DeadEndCheckTests
{
    private static readonly Vector2 Middle = new(UiRoot.DesignWidth / 2, UiRoot.DesignHeight / 2);

    // A sheet over the whole menu, as the dark layer of a story that froze: it may hear taps and do nothing.
    private static UiComponent Cover(bool hearsTaps)
    {
        // Needs a running player, since the root is taken as present.
        var root = UiRoot.Instance!;
        var cover = new UiComponent { Name = "frozenLayer", Opaque = true };
        cover.SetSize(root.ViewWidth, root.ViewHeight);
        if (hearsTaps)
        {
            // The empty handler makes the cover answer taps while leaving the screen's content
            // unchanged.
            cover.OnClick.Add(() => { });
        }
        root.AddChild(cover, WindowLayer.LayerOrder + 1);
        return cover;
    }

    [Fact]
    public void The_menu_is_no_dead_end_however_long_the_player_looks_at_it()
    {
        using var player = new HeadlessPlayer();
        player.MenuReady();
        var check = new DeadEndCheck();
        check.BeginRun(player);
        // Passing means that no AfterMove call throws, so no assertion follows.
        for (var move = 0; move < 3 * DeadEndCheck.ContentEvery; move++)
        {
            player.Seconds(1);
            check.AfterMove(player);
        }
    }

    [Fact]
    public void A_layer_that_hears_taps_and_changes_nothing_is_a_dead_end_once_many_taps_changed_nothing()
    {
        using var player = new HeadlessPlayer();
        player.MenuReady();
        var check = new DeadEndCheck();
        check.BeginRun(player);
        Cover(hearsTaps: true);

        var failure = Record.Exception(() =>
        {
            // The bound adds both thresholds; the first exception ends the loop early.
            for (var move = 0; move < DeadEndCheck.TapsWithoutChange + DeadEndCheck.UnchangedFrames; move++)
            {
                player.PressAt(Middle);
                check.AfterMove(player);
            }
        });

        Assert.NotNull(failure);
        Assert.Contains("taps in", failure.Message);
    }

    [Fact]
    public void A_cover_that_hears_no_tap_is_a_dead_end_once_the_screen_stands_still()
    {
        using var player = new HeadlessPlayer();
        player.MenuReady();
        var check = new DeadEndCheck();
        check.BeginRun(player);
        Cover(hearsTaps: false);

        // One call with no tap is enough here, unlike the tap-counting case.
        var failure = Record.Exception(() => check.AfterMove(player));

        Assert.NotNull(failure);
        Assert.Contains("nothing drawn answers a tap", failure.Message);
    }
}
