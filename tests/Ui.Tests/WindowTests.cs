/*
 * Exercises windows on a UI root: the order of show and hide steps, modal blocking, stacking and
 * layers. Each test puts windows on the fixture's root, moves time with Seconds or sends input
 * with Click where it needs to, then reads the resulting state. SlidingWindow writes its lifecycle
 * calls to Log, which lets the two animation tests check what ran and when.
 */
using System.Numerics;

namespace Ui.Tests;

public class WindowTests
{
    /// <summary>
    /// xUnit builds a new WindowTests for each test, so no window carries over from one test to
    /// another.
    /// </summary>
    private readonly StageFixture _stage = new();

    /// <summary>Slides in from the right over 0.5 s and fades out over 0.5 s, logging each step.</summary>
    private sealed class SlidingWindow : UiWindow
    {
        public readonly List<string> Log = new();

        public SlidingWindow()
        {
            ContentPane = StageFixture.Box("frame", 0, 0, 400, 300);
        }

        protected override void OnInit()
        {
            Log.Add("init");
            CenterOnRoot();
        }

        protected override void DoShowAnimation()
        {
            // OnInit has centred the window by now, so X is its resting place, (750 - 400) / 2 =
            // 175. It must be read before X moves to the root's right edge.
            var rest = X;
            X = Root!.Width;
            // The hide animation leaves Alpha at 0; without this a second show would slide in an
            // invisible window.
            Alpha = 1;
            this.TweenMoveX(rest, 0.5f).WhenCompleted(OnShown);
        }

        protected override void OnShown() => Log.Add("shown");

        /// <summary>
        /// HideImmediately waits for the fade to complete, which is why IsShowing is still true
        /// right after HideWindow.
        /// </summary>
        protected override void DoHideAnimation() => this.TweenFade(0, 0.5f).WhenCompleted(HideImmediately);

        protected override void OnHide() => Log.Add("hide");
    }

    [Fact]
    public void Show_and_hide_run_the_steps_in_order_with_their_animations()
    {
        var window = new SlidingWindow();
        _stage.Root.ShowWindow(window);
        Assert.True(window.IsShowing);
        Assert.Equal(UiRoot.DesignWidth, window.X);
        _stage.Seconds(0.6f);
        Assert.Equal(175, window.X);
        Assert.Equal(["init", "shown"], window.Log);

        _stage.Root.HideWindow(window);
        Assert.True(window.IsShowing);
        _stage.Seconds(0.6f);
        Assert.False(window.IsShowing);
        Assert.Equal(["init", "shown", "hide"], window.Log);

        _stage.Root.ShowWindow(window);
        _stage.Seconds(0.6f);
        Assert.Equal(["init", "shown", "hide", "shown"], window.Log);
    }

    [Fact]
    public void Showing_again_during_the_hide_animation_cancels_the_hide()
    {
        var window = new SlidingWindow();
        _stage.Root.ShowWindow(window);
        _stage.Seconds(0.6f);
        window.Hide();
        _stage.Seconds(0.2f);
        _stage.Root.ShowWindow(window);
        // The fade had 0.3 s left, so one second is enough for a hide that was not cancelled to
        // reach the log.
        _stage.Seconds(1f);
        Assert.True(window.IsShowing);
        Assert.DoesNotContain("hide", window.Log);
    }

    [Fact]
    public void A_modal_window_dims_and_blocks_clicks_behind_it_until_it_hides()
    {
        var behind = StageFixture.Box("behind", 0, 0, 750, 1334);
        var clicks = 0;
        behind.OnClick.Add(() => clicks++);
        _stage.Root.AddChild(behind);

        var modal = new UiWindow { Modal = true, ContentPane = StageFixture.Box("frame", 0, 0, 300, 200) };
        var inside = 0;
        modal.OnClick.Add(() => inside++);
        _stage.Root.ShowWindow(modal);
        modal.CenterOnRoot();
        var layer = _stage.Root.GetWindowLayer();
        Assert.True(layer.HasModalWindow);

        // The first click lands outside the centred window and the second inside it; neither may
        // reach the box behind.
        _stage.Click(20, 20);
        _stage.Click(375, 667);
        Assert.Equal(0, clicks);
        Assert.Equal(1, inside);

        modal.HideImmediately();
        Assert.False(layer.HasModalWindow);
        _stage.Click(20, 20);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_dim_stays_under_the_highest_modal_window_and_clicks_bring_windows_to_front()
    {
        var layer = _stage.Root.GetWindowLayer();
        var plain = new UiWindow { ContentPane = StageFixture.Box("a", 0, 0, 200, 200) };
        var modal = new UiWindow { Modal = true, ContentPane = StageFixture.Box("b", 300, 0, 200, 200) };
        modal.SetPosition(300, 0);
        _stage.Root.ShowWindow(modal);
        _stage.Root.ShowWindow(plain);
        Assert.Same(plain, layer.TopWindow);
        var dim = layer.GetChild("modalDim")!;
        Assert.Equal(layer.GetChildIndex(modal) - 1, layer.GetChildIndex(dim));

        // Only the modal window covers this point: it spans x from 300 to 500, the plain one from
        // 0 to 200.
        _stage.Click(350, 50);
        Assert.Same(modal, layer.TopWindow);
        Assert.Equal(layer.GetChildIndex(modal) - 1, layer.GetChildIndex(dim));

        modal.BringToFrontOnClick = false;
        _stage.Root.ShowWindow(plain);
        _stage.Click(350, 50);
        Assert.Same(plain, layer.TopWindow);
    }

    [Fact]
    public void The_top_layer_sits_above_the_window_layer()
    {
        var top = _stage.Root.GetTopLayer();
        var windows = _stage.Root.GetWindowLayer();
        var tip = top.AddChild(StageFixture.Box("tip", 0, 0, 100, 100));
        // Tip and window overlap at (50, 50). The window is shown last, so the layers' order must
        // decide the hit, not the order of adding.
        _stage.Root.ShowWindow(new UiWindow { ContentPane = StageFixture.Box("w", 0, 0, 300, 300) });
        Assert.True(_stage.Root.GetChildIndex(top) > _stage.Root.GetChildIndex(windows));
        Assert.Same(tip, _stage.Root.HitTestAt(new Vector2(50, 50)));
    }
}
