/*
 * Drives ScrollPane with simulated presses, moves, wheel notches and time steps on a test stage.
 * The constructor puts a 300 x 400 view at (0, 100), so a stage Y is the view's Y plus 100. Tests
 * fill the view with children first and then create the pane on it, and most read the outcome from
 * PosX, PosY and the scroll events. Animated moves need stage time to pass before their end can be
 * checked.
 */
using System.Numerics;

namespace Ui.Tests;

public class ScrollPaneTests
{
    private readonly StageFixture _stage = new();
    private readonly UiComponent _view = StageFixture.Box("view", 0, 100, 300, 400);

    public ScrollPaneTests()
    {
        _stage.Root.AddChild(_view);
    }

    /// <summary>
    /// Each page is as wide as the view, so page i rests at a PosX of i x 300 and n pages allow
    /// scrolling from 0 to (n - 1) x 300.
    /// </summary>
    private ScrollPane Pages(int count)
    {
        for (var i = 0; i < count; i++) _view.AddChild(StageFixture.Box($"page{i}", i * 300, 0, 300, 400, opaque: false));
        return new ScrollPane(_view, ScrollDirection.Horizontal) { PageMode = true };
    }

    /// <summary>
    /// The slow drags go by distance: 100 of 300 falls back to page 0, 200 of 300 goes on to page
    /// 1. The two-frame drags go by speed: 60 is only a fifth of a page but still turns it, while a
    /// flick the other way finds no page before the first and stays.
    /// </summary>
    [Theory]
    [InlineData(-100f, 20, 0)]
    [InlineData(-200f, 20, 1)]
    [InlineData(-60f, 2, 1)]
    [InlineData(60f, 2, 0)]
    public void A_release_snaps_to_the_nearest_page_or_the_flicked_one(float drag, int frames, int expectedPage)
    {
        var pane = Pages(4);
        var ends = 0;
        pane.OnScrollEnd.Add(() => ends++);
        _stage.Press(200, 300);
        _stage.MoveTo(200 + drag, 300, frames);
        _stage.Release();
        // Gives the snap time to finish, so that the end event has been raised and the position is
        // exact.
        _stage.Seconds(0.5f);
        Assert.Equal(expectedPage, pane.CurrentPageX);
        Assert.Equal(expectedPage * 300f, pane.PosX, 3);
        Assert.Equal(1, ends);
        Assert.Equal(expectedPage * -300f, _view.GetChild("page0")!.X, 3);
    }

    [Fact]
    public void Position_and_percentage_are_clamped_and_move_the_children()
    {
        var pane = Pages(3);
        Assert.Equal(new Vector2(900, 400), pane.ContentSize);
        var scrolls = 0;
        pane.OnScroll.Add(() => scrolls++);
        // The range is 900 - 300 = 600, so half of it is 300, and the children move the opposite
        // way.
        pane.SetPercX(0.5f, animated: false);
        Assert.Equal(300, pane.PosX);
        Assert.Equal(0.5f, pane.PercX);
        Assert.Equal(-300, _view.GetChild("page0")!.X);
        pane.PosX = 5000;
        Assert.Equal(600, pane.PosX);
        Assert.True(pane.IsRightMost);
        // The content is exactly as high as the view, which leaves no vertical range.
        pane.PosY = 50;
        Assert.Equal(0, pane.PosY);
        // Only the two changes of X count; setting Y was clamped to where it already stood and
        // raised no event.
        Assert.Equal(2, scrolls);
    }

    [Fact]
    public void Animated_scroll_and_scroll_to_view_reach_their_target_and_end_once()
    {
        // Twenty rows of 50 give 1000 of content in a 400-high view, enough range for the targets
        // below.
        for (var i = 0; i < 20; i++) _view.AddChild(StageFixture.Box($"row{i}", 0, i * 50, 300, 50, opaque: false));
        var pane = new ScrollPane(_view);
        var ends = 0;
        pane.OnScrollEnd.Add(() => ends++);
        Assert.False(pane.IsScrolling);
        pane.SetPosY(200, animated: true);
        _stage.Step();
        Assert.InRange(pane.PosY, 1, 199);
        Assert.True(pane.IsScrolling);
        _stage.Seconds(0.4f);
        Assert.Equal(200, pane.PosY);
        Assert.Equal(1, ends);
        Assert.False(pane.IsScrolling);

        pane.ScrollToView(_view.GetChild("row15")!);
        // Row 15 lies below the view, so the pane moves just far enough to show its lower edge:
        // 800 - 400 = 400.
        Assert.Equal(15 * 50 + 50 - 400, pane.PosY);
        pane.ScrollToView(_view.GetChild("row2")!);
        // Row 2 is above the view, so this time its upper edge at 100 is brought to the top.
        Assert.Equal(100, pane.PosY);
    }

    [Fact]
    public void Inertia_keeps_gliding_after_a_flick_and_comes_to_rest()
    {
        // With 5000 of content the end is far off, so the glide stops by slowing down and not at
        // the limit.
        for (var i = 0; i < 100; i++) _view.AddChild(StageFixture.Box($"row{i}", 0, i * 50, 300, 50, opaque: false));
        var pane = new ScrollPane(_view);
        var ends = 0;
        pane.OnScrollEnd.Add(() => ends++);
        _stage.Press(150, 450);
        _stage.MoveTo(150, 250, 4);
        Assert.True(pane.IsScrolling, "a held pane is scrolling");
        var atRelease = pane.PosY;
        Assert.Equal(200, atRelease, 1);
        _stage.Release();
        _stage.Seconds(0.2f);
        Assert.True(pane.PosY > atRelease + 50, "still moving after the release");
        // The end event belongs to the end of the glide, not to the release.
        Assert.Equal(0, ends);
        Assert.True(pane.IsScrolling, "a gliding pane is scrolling");
        _stage.Seconds(5f);
        var rest = pane.PosY;
        // A further half second shows that the pane is truly at rest and raises no second end
        // event.
        _stage.Seconds(0.5f);
        Assert.Equal(rest, pane.PosY);
        Assert.Equal(1, ends);
        Assert.False(pane.IsScrolling);
    }

    [Fact]
    public void A_quick_flick_whose_last_move_comes_with_the_release_glides_on_and_clicks_nothing()
    {
        for (var i = 0; i < 100; i++) _view.AddChild(StageFixture.Box($"row{i}", 0, i * 50, 300, 50));
        var pane = new ScrollPane(_view);
        var clicks = 0;
        // The press at stage Y 470 is 370 in the view, inside row 7 (350 to 400). The row travels
        // with the drag and is still under the pointer at the release, so only the scroll keeps it
        // from being clicked.
        _view.GetChild("row7")!.OnClick.Add(() => clicks++);
        _stage.Press(150, 470);
        // No move comes before the release, so the pane must take the 200 of travel from the
        // release itself.
        _stage.ReleaseAt(150, 270);
        var atRelease = pane.PosY;
        Assert.True(atRelease >= 200, $"the release's move was lost: {atRelease}");
        _stage.Seconds(0.2f);
        Assert.True(pane.PosY > atRelease + 50, "the flick did not glide on");
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void The_wheel_scrolls_the_innermost_pane_that_can_move_and_then_the_one_around_it()
    {
        for (var i = 0; i < 20; i++) _view.AddChild(StageFixture.Box($"row{i}", 0, i * 50, 300, 50, opaque: false));
        var inner = StageFixture.Box("inner", 0, 0, 300, 100);
        for (var i = 0; i < 3; i++) inner.AddChild(StageFixture.Box($"line{i}", 0, i * 50, 300, 50, opaque: false));
        _view.AddChild(inner);
        var outer = new ScrollPane(_view);
        var pane = new ScrollPane(inner);

        // The inner pane has 150 of content in 100, so it can move by 50. The first notch uses
        // that up and passes nothing on to the outer pane.
        _stage.Wheel(150, 150, -1);
        Assert.Equal(50, pane.PosY);
        Assert.Equal(0, outer.PosY);
        _stage.Wheel(150, 150, -1);
        Assert.Equal(ScrollPane.WheelStep, outer.PosY);
        // Five notches back are more than the outer pane had moved, so it stops at 0.
        _stage.Wheel(150, 150, 5);
        Assert.Equal(0, outer.PosY);
    }

    [Fact]
    public void The_wheel_turns_a_paged_pane_one_page_a_notch()
    {
        var pane = Pages(3);
        _stage.Wheel(200, 300, -1);
        _stage.Seconds(0.5f);
        Assert.Equal(1, pane.CurrentPageX);
        _stage.Wheel(200, 300, 1);
        _stage.Seconds(0.5f);
        Assert.Equal(0, pane.CurrentPageX);
    }

    [Fact]
    public void A_press_that_stays_under_the_threshold_does_not_scroll()
    {
        var pane = Pages(2);
        // With paging on, a small movement would snap back to page 0 and the test would pass even
        // if the threshold were ignored.
        pane.PageMode = false;
        _stage.Press(200, 300);
        _stage.MoveTo(200 - ScrollPane.DragThreshold + 1, 300);
        _stage.Release();
        Assert.Equal(0, pane.PosX);
        Assert.False(pane.IsDragging);
    }

    [Fact]
    public void A_scroll_bar_grip_follows_the_position_and_its_arrows_scroll()
    {
        for (var i = 0; i < 10; i++) _view.AddChild(StageFixture.Box($"row{i}", 0, i * 80, 280, 80, opaque: false));
        var bar = StageFixture.Box("bar", 280, 0, 20, 400);
        bar.AddChild(StageFixture.Box("arrow1", 0, 0, 20, 20));
        bar.AddChild(StageFixture.Box("arrow2", 0, 380, 20, 20));
        bar.AddChild(StageFixture.Box("grip", 0, 20, 20, 40));
        var pane = new ScrollPane(_view);
        _view.AddChild(bar);
        // The width of 280 leaves out the 20 taken by the bar, and 800 is the height of ten rows
        // of 80.
        pane.ContentSize = new Vector2(280, 800);
        pane.VerticalBar = new ScrollBar(pane, bar, vertical: true);
        var grip = bar.GetChild("grip")!;
        // The arrows leave 360 of the bar's 400 for the grip. Half of the content is visible, so
        // the grip takes half of that, 180, and starts below the first arrow at 20.
        Assert.Equal(180, grip.Height);
        Assert.Equal(20, grip.Y);

        pane.PosY = 400;
        // At the far end of the range the grip's lower edge, 200 + 180 = 380, meets the second
        // arrow.
        Assert.Equal(200, grip.Y);
        // The first arrow covers stage Y 100 to 120. Hitting it there after scrolling by 400 also
        // shows that the bar does not move with the content.
        _stage.Click(290, 100 + 10);
        Assert.Equal(400 - ScrollPane.StepSize, pane.PosY);
    }
}
