/*
 * Drives the tip rows, the confirmation dialog and the transition mask, each test in a PanelWorld
 * of its own. A test opens something through the manager or the dialog's static method, waits for
 * the task with Await, and moves time on with Frames or Seconds before it reads positions, alpha
 * and texts. Expected durations, gaps and alphas come from the constants of the panels, so the
 * tests follow a change of those numbers.
 */
using Common;
using Engine;
using Mono;
using UIAutoBinding.MainPkg;

namespace Game.Tests.Framework;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other, which matters here because
/// AudioOutput.Current is shared by the whole process.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class TipsDialogMaskTests
{
    [Fact]
    public void Eleven_tips_in_one_frame_show_ten_and_the_eleventh_is_reported_dropped()
    {
        using var world = new PanelWorld();
        // The query is lazy, so each tip is shown and awaited before the next one starts. They
        // share one frame only as long as Await needs no frame to finish them.
        var results = Enumerable.Range(1, 11).Select(i => world.Manager.ShowTip($"tip {i}")).Select(world.Await).ToList();

        Assert.Equal(Enumerable.Repeat(true, 10).Append(false), results);
        var tips = world.Manager.GetComponent<TipsPanel>()!;
        Assert.Equal(0, tips.FreeRows);
        Assert.Equal(Enumerable.Range(1, 10).Select(i => $"tip {i}"), world.TipTexts());
        Assert.Same(world.Root, tips.Component!.Parent);
        Assert.Equal(UIManager.TipsSortingOrder, tips.Component.SortingOrder);

        // The next frame sets them rising as one column, the oldest at the start and each newer one a row below, and
        // they are gone once the rise is over.
        world.Frames(1);
        // The list keeps the row objects themselves, so their alpha can still be read after the
        // rise, when the rows are free again.
        var rows = tips.LeavingRows.ToList();
        Assert.Equal(10, rows.Count);
        // Y shrinks as a row rises, and one frame of rising may already have moved the oldest row,
        // hence the range of 10 below StartHeight.
        Assert.InRange(rows[0].Y, tips.StartHeight - 10, tips.StartHeight);
        // Pairs each row with the next newer one, nine pairs for ten rows; a pair must lie exactly
        // one row height plus the gap apart.
        Assert.All(rows.Zip(rows.Skip(1)), p => Assert.Equal(p.First.Height + TipsPanel.RowGap, p.Second.Y - p.First.Y, 0.01f));
        Assert.All(rows, r => Assert.True(r.Y + r.Height <= world.Root.ViewHeight, "a tip below the screen"));
        Assert.False(world.Await(world.Manager.ShowTip("still busy")));

        world.Seconds(TipsPanel.RiseDuration);
        Assert.Equal(10, tips.FreeRows);
        Assert.All(rows, r => Assert.Equal(TipsPanel.RestingAlpha, r.Alpha));
        Assert.True(world.Await(world.Manager.ShowTip("room again")));
    }

    [Fact]
    public void A_tip_started_while_the_one_before_is_near_the_start_starts_a_row_below_it_and_never_runs_into_it()
    {
        using var world = new PanelWorld();
        world.Await(world.Manager.ShowTip("first"));
        // Three frames leave the first tip close to its start, so the second would overlap it if
        // it began at StartHeight too.
        world.Frames(3);
        world.Await(world.Manager.ShowTip("second"));
        var tips = world.Manager.GetComponent<TipsPanel>()!;
        var second = tips.RisingRows.Single();
        Assert.Equal(TipsPanel.RestingAlpha, second.Alpha);
        world.Frames(1);
        var first = tips.LeavingRows.First();
        Assert.Equal(TipsPanel.VisibleAlpha, second.Alpha, 0.05f);
        // The distance is checked before each of 60 frames, not just at the start, because a
        // faster second row would catch up only later. Half a unit is allowed for inexact
        // positions.
        for (var i = 0; i < 60; i++)
        {
            Assert.True(second.Y - first.Y >= first.Height + TipsPanel.RowGap - 0.5f, $"the tips overlap after {i} frames");
            world.Frames(1);
        }

        // With the column empty again, the third tip has nobody to keep clear of and begins at
        // StartHeight; the tolerance of 3 covers the one frame it has risen.
        world.Seconds(TipsPanel.RiseDuration);
        world.Await(world.Manager.ShowTip("third"));
        world.Frames(1);
        Assert.Equal(tips.StartHeight, tips.LeavingRows.Single().Y, 3f);
    }

    [Fact]
    public void A_tip_takes_the_row_freed_last_and_a_flagged_tip_shows_as_a_warning()
    {
        using var world = new PanelWorld();
        world.Await(world.Manager.ShowTip("plain"));
        var tips = world.Manager.GetComponent<TipsPanel>()!;
        var first = tips.RisingRows.Single();
        Assert.Same(tips.binding.n9, first);
        // Read before the warning recolours this same row, so the plain colour can be compared
        // with the warning colour afterwards.
        var ink = first.n0.Color;
        world.Frames(1);
        world.Seconds(TipsPanel.RiseDuration);

        world.Await(world.Manager.ShowTip("warning", true));
        var second = tips.RisingRows.Single();
        Assert.Same(first, second);
        Assert.Equal(TipsPanel.WarningColour, second.n0.Color);
        Assert.NotEqual(ink, TipsPanel.WarningColour);

        // A warning holds still and whole for its reading time, where a plain tip has already faded half way.
        world.Frames(1);
        var start = second.Y;
        // The hold is split into 0.9 and 0.1: after the first part neither position nor alpha may
        // have changed at all, and the rest plus the fade must bring the alpha to rest.
        world.Seconds(TipsPanel.WarningHoldSeconds * 0.9f);
        Assert.Equal((start, TipsPanel.VisibleAlpha), (second.Y, second.Alpha));
        world.Seconds(TipsPanel.WarningHoldSeconds * 0.1f + TipsPanel.FadeDuration);
        Assert.Equal(TipsPanel.RestingAlpha, second.Alpha, 3);
    }

    [Theory]
    [InlineData("n2", ConfirmDialog.ConfirmValue)]
    [InlineData("n6", ConfirmDialog.CancelValue)]
    public void The_confirmation_calls_back_once_with_the_pressed_buttons_value_and_closes(string button, bool value)
    {
        using var world = new PanelWorld();
        var answers = new List<bool>();
        world.Await(ConfirmDialog.ConfirmAsync("Leave the store?", answers.Add));
        var dialog = world.Manager.GetComponent<ConfirmDialog>()!;
        var window = dialog.GetHostWindow()!;
        Assert.Equal("Leave the store?", dialog.binding.n4.Text);
        Assert.Equal(LanguageHelper.GetLanguage(ConfirmDialog.ConfirmTextId), dialog.binding.n2.title.Text);
        Assert.Equal(LanguageHelper.GetLanguage(ConfirmDialog.CancelTextId), dialog.binding.n6.title.Text);
        Assert.NotNull(window.TransparentBackground);
        world.Seconds(PopupWindow.AnimationDuration);

        var pressed = button == "n2" ? dialog.binding.n2 : dialog.binding.n6;
        var other = button == "n2" ? dialog.binding.n6 : dialog.binding.n2;
        var output = new RecordingAudioBackend();
        var device = AudioOutput.Current;
        // Swapped only after the dialog has opened, so the recording holds just what the clicks
        // cause. The finally block puts the old output back even when a wait or click throws, or
        // later tests would play into this recorder.
        AudioOutput.Current = output;
        try
        {
            // The first click decides. The second click on the same button and the one on the
            // other button come before the closing animation has run, and neither may add an
            // answer.
            pressed.FireClick();
            pressed.FireClick();
            other.FireClick();
            // The sound need not start in the frame of the click, so frames run until a play call
            // is recorded.
            world.World.RunUntil(() => output.Plays > 0);
            world.Seconds(PopupWindow.AnimationDuration);
        }
        finally
        {
            AudioOutput.Current = device;
        }

        Assert.Equal([value], answers);
        var click = ConfigTables.Instance.GetConfig<AudioConfig>(ConfirmDialog.ClickSound)!.clipName;
        // Clips also keeps unloaded copies, so a single name proves that three clicks loaded the
        // click sound once.
        Assert.Equal([click], output.Clips.Select(c => c.Name));
        Assert.False(window.IsShowing);
        Assert.False(dialog.IsShown);
    }

    [Fact]
    public void The_confirmation_takes_the_given_labels_and_grows_with_a_long_message()
    {
        using var world = new PanelWorld();
        world.Await(ConfirmDialog.ConfirmAsync("Short.", null, "Stay", "Go"));
        var dialog = world.Manager.GetComponent<ConfirmDialog>()!;
        Assert.Equal("Stay", dialog.binding.n2.title.Text);
        Assert.Equal("Go", dialog.binding.n6.title.Text);
        // Height and button position with the short text are the baseline; the second opening
        // reuses this same dialog, so the growth can be measured against them.
        var shortHeight = dialog.binding.Height;
        var buttonY = dialog.binding.n2.Y;
        dialog.binding.n2.FireClick();
        world.Seconds(PopupWindow.AnimationDuration);

        var message = string.Join(" ", Enumerable.Repeat("A much longer question that needs several lines of the dialog.", 6));
        world.Await(ConfirmDialog.ConfirmAsync(message, null));
        Assert.Same(dialog, world.Manager.GetComponent<ConfirmDialog>());
        var extra = dialog.binding.Height - shortHeight;
        Assert.True(extra > 0, "the dialog did not grow with its message");
        Assert.True(dialog.binding.n4.Height >= dialog.binding.n4.TextSize.Y - 0.5f);
        Assert.Equal(buttonY + extra, dialog.binding.n2.Y, 0.5f);
        var window = dialog.GetHostWindow()!;
        // The dialog stays centred after growing: a window 1000 high and a dialog 400 high give Y
        // 300.
        Assert.Equal(MathF.Round((window.Height - dialog.binding.Height) / 2), dialog.binding.Y, 0.5f);
    }

    [Fact]
    public void The_mask_fades_in_to_cover_and_out_to_clear_and_stays_open_for_its_screen_to_close()
    {
        using var world = new PanelWorld();
        var mask = world.Await(world.Manager.OpenPanelAsync<TransitionMaskPanel>(world.Parent, true))!;
        Assert.Equal(TransitionMaskPanel.StartAlpha, mask.binding.n0.Alpha);

        // The task is kept and not awaited yet, so the alpha can be read in the middle of the
        // fade.
        var fadeIn = mask.FadeMaskInAsync();
        world.Frames(3);
        // The margin of 0.01 at both ends shows that the fade has really begun and has not jumped
        // to its end.
        Assert.InRange(mask.binding.n0.Alpha, TransitionMaskPanel.StartAlpha + 0.01f, TransitionMaskPanel.CoverAlpha - 0.01f);
        Assert.False(fadeIn.IsCompleted);
        world.Await(fadeIn);
        Assert.Equal(TransitionMaskPanel.CoverAlpha, mask.binding.n0.Alpha);

        world.Await(mask.FadeMaskOutAsync());
        Assert.Equal(TransitionMaskPanel.ClearAlpha, mask.binding.n0.Alpha);
        // Fading out only clears the mask. It stays attached to the root until Close disposes it,
        // so whoever opened it has to close it.
        Assert.False(mask.IsDisposed);
        Assert.Same(world.Root, mask.Component!.Parent);

        mask.Close();
        Assert.True(mask.IsDisposed);
    }
}
