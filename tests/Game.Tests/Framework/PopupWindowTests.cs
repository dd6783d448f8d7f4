/*
 * Checks how pop-ups come in, leave, and share their windows, using fixture pop-ups in a headless
 * game. The manager keeps the windows in one list per animation kind; a window is taken for a
 * pop-up, freed when the leaving animation ends, and then given to the next pop-up of that kind.
 * The tests open through PanelWorld, let PopupWindow.AnimationDuration pass, and compare the pane
 * with its resting place through Moved. Assertions made right after opening or closing look at the
 * animation's start, those after the wait at its end.
 */
using System.Numerics;
using Mono;
using Ui;

namespace Game.Tests.Framework;

[Collection(GameCollection.Name)]
public sealed class PopupWindowTests
{
    [Theory]
    [InlineData(PopupAnimation.Scale)]
    [InlineData(PopupAnimation.SlideFromLeft)]
    [InlineData(PopupAnimation.SlideFromRight)]
    [InlineData(PopupAnimation.SlideFromBottom)]
    [InlineData(PopupAnimation.Fade)]
    [InlineData(PopupAnimation.Spin)]
    [InlineData(PopupAnimation.None)]
    public void A_pop_up_comes_in_and_goes_out_by_its_kind_and_its_window_is_used_again(PopupAnimation kind)
    {
        using var world = new PanelWorld();
        var popup = world.Popup<FixturePopup>(kind)!;
        var window = Assert.Single(world.Manager.WindowsOf(kind));
        var pane = popup.Component!;
        // The resting place is the centre of the view: a pane 400 wide in a view of 750 rests at X
        // = 175.
        var home = new Vector2((world.Root.ViewWidth - pane.Width) / 2, (world.Root.ViewHeight - pane.Height) / 2);

        Assert.Same(window, popup.GetHostWindow());
        Assert.Same(window.ContentPane, pane);
        Assert.True(window.IsShowing);
        Assert.Equal(world.Root.Size, window.Size);
        Assert.True(popup.IsShown);
        // QueryWindows tells whether the kind has a free window. It is false here because the only
        // one is in use, and true below once the pop-up has left.
        Assert.False(world.Manager.QueryWindows(kind));
        // Without an animation the pop-up is in place at once and its secondary hook has already
        // run; with one, the hook waits until the animation is over.
        if (kind == PopupAnimation.None)
        {
            Assert.Equal(1, popup.SecondaryHooks);
        }
        else
        {
            Assert.True(Moved(pane, home), "the pop-up starts away from its place");
            Assert.Equal(0, popup.SecondaryHooks);
        }

        // Seconds rounds up and runs one more frame, so the animation is over when it returns.
        world.Seconds(PopupWindow.AnimationDuration);
        Assert.False(Moved(pane, home));
        Assert.Equal(1, popup.SecondaryHooks);

        popup.Close();
        // A kind without an animation may be gone already, so both leaving and gone are accepted.
        Assert.True(window.IsHiding || !window.IsShowing);
        world.Seconds(PopupWindow.AnimationDuration);
        Assert.False(window.IsShowing);
        Assert.True(window.IsFree);
        Assert.Null(pane.Parent);
        Assert.False(popup.IsShown);
        // Closing takes the pane out of the window but keeps the pop-up alive, so it can be shown
        // again. Its pane must be back at its resting values, or the next opening would start from
        // the end of the last animation.
        Assert.False(popup.IsDisposed);
        Assert.False(Moved(pane, home));
        Assert.True(world.Manager.QueryWindows(kind));

        // A pop-up of another type gets the same window, so windows are shared by animation kind
        // and not by pop-up type.
        var other = world.Popup<OtherFixturePopup>(kind)!;
        Assert.Same(window, other.GetHostWindow());
        Assert.Single(world.Manager.WindowsOf(kind));
    }

    [Theory]
    [InlineData(PopupAnimation.Scale)]
    [InlineData(PopupAnimation.Spin)]
    [InlineData(PopupAnimation.SlideFromLeft)]
    public void A_pop_up_opened_again_while_it_leaves_comes_back_and_stays(PopupAnimation kind)
    {
        using var world = new PanelWorld();
        var popup = world.Popup<FixturePopup>(kind)!;
        var window = popup.GetHostWindow()!;
        world.Seconds(PopupWindow.AnimationDuration);
        popup.Close();
        // Five frames stop in the middle of the leaving animation, which the next line confirms.
        world.Frames(5);
        Assert.True(window.IsHiding);

        Assert.Same(popup, world.Popup<FixturePopup>(kind, args: "again"));
        // Twice the duration outlasts the old leaving animation as well as the new entry, so a
        // leftover end of the first would show up as a hidden window.
        world.Seconds(2 * PopupWindow.AnimationDuration);

        Assert.True(window.IsShowing);
        Assert.Same(window, popup.GetHostWindow());
        Assert.Equal(1, popup.Component!.Alpha);
        Assert.Equal(1, popup.Component.ScaleX);
        Assert.Single(world.Manager.WindowsOf(kind));
    }

    [Fact]
    public void Two_pop_ups_of_one_kind_at_once_use_two_windows_and_the_next_one_takes_the_first()
    {
        using var world = new PanelWorld();
        var first = world.Popup<FixturePopup>(PopupAnimation.Fade)!;
        var second = world.Popup<OtherFixturePopup>(PopupAnimation.Fade)!;
        var windows = world.Manager.WindowsOf(PopupAnimation.Fade);
        Assert.Equal(2, windows.Count);
        Assert.Same(windows[0], first.GetHostWindow());
        Assert.Same(windows[1], second.GetHostWindow());
        Assert.Empty(world.Manager.WindowsOf(PopupAnimation.Scale));
        Assert.False(world.Manager.QueryWindows(PopupAnimation.Scale));

        // The second pop-up is closed first, so the check below shows that the first window in the
        // list is taken, whatever the order in which they came free.
        second.Close();
        first.Close();
        world.Seconds(PopupWindow.AnimationDuration);

        Assert.Same(windows[0], world.Popup<OtherFixturePopup>(PopupAnimation.Fade)!.GetHostWindow());
        Assert.Equal(2, world.Manager.WindowsOf(PopupAnimation.Fade).Count);
    }

    [Theory]
    [InlineData(PopupBackground.Close)]
    [InlineData(PopupBackground.Transparent)]
    [InlineData(PopupBackground.None)]
    public void A_pop_up_has_its_background_behind_it_until_it_has_gone(PopupBackground background)
    {
        using var world = new PanelWorld();
        var popup = world.Popup<FixturePopup>(PopupAnimation.Scale, background)!;
        var window = popup.GetHostWindow()!;
        world.Seconds(PopupWindow.AnimationDuration);

        // The sheet is held in a local because the window drops its own reference when the pop-up
        // leaves, and the sheet is still examined after that.
        UIPanel? sheet = background switch
        {
            PopupBackground.Close => window.CloseBackground,
            PopupBackground.Transparent => window.TransparentBackground,
            _ => null,
        };
        Assert.Equal(background == PopupBackground.Close, window.CloseBackground != null);
        Assert.Equal(background == PopupBackground.Transparent, window.TransparentBackground != null);
        if (sheet != null)
        {
            Assert.Same(window, sheet.Component!.Parent);
            // Index 0 is drawn first, which puts the sheet behind the pop-up's pane.
            Assert.Equal(0, window.GetChildIndex(sheet.Component));
            Assert.Equal(window.Size, sheet.Component.Size);
            Assert.Equal(1, sheet.Component.Alpha);
        }

        popup.Close();
        world.Seconds(PopupWindow.AnimationDuration);
        Assert.Null(window.CloseBackground);
        Assert.Null(window.TransparentBackground);
        if (sheet != null)
        {
            Assert.True(sheet.IsDisposed);
            // The panel is disposed, but its component is parked with the manager under its
            // package and name for later use.
            Assert.Equal(1, world.Manager.ParkedCount(PanelWorld.MainPackage, sheet is CloseBackground ? "CloseBg" : "TransparencyBg"));
        }
        Assert.Equal(0, window.ChildCount);
    }

    [Fact]
    public void A_click_on_the_close_background_closes_the_pop_up_as_its_own_close_does()
    {
        using var world = new PanelWorld();
        var popup = world.Popup<FixturePopup>(PopupAnimation.Fade, PopupBackground.Close)!;
        var window = popup.GetHostWindow()!;
        world.Seconds(PopupWindow.AnimationDuration);

        // A corner of the screen, outside the pop-up's face.
        world.World.Host.ScriptedInput.Click(new Vector2(10, 10));
        world.Frames(1);
        Assert.True(window.IsHiding);
        world.Seconds(PopupWindow.AnimationDuration);
        Assert.False(window.IsShowing);
        // The click must hide the pop-up exactly once, through the same path as Close.
        Assert.Equal(1, popup.Hides);

        // The counterpart: a click on the pop-up's own face must not reach the background and
        // close it.
        var again = world.Popup<FixturePopup>(PopupAnimation.Fade, PopupBackground.Close)!;
        world.Seconds(PopupWindow.AnimationDuration);
        world.World.Host.ScriptedInput.Click(Centre(again.Component!));
        world.Frames(1);
        Assert.False(window.IsHiding);
        Assert.True(window.IsShowing);
    }

    /// <summary>
    /// One differing value is enough, since the kinds animate different things: slides the
    /// position, Fade the alpha, Spin the rotation. The tolerances absorb rounding: an offset of
    /// 0.4 counts as at rest, an alpha of 0.99 as moved.
    /// </summary>
    private static bool Moved(UiComponent pane, Vector2 home) =>
        Vector2.Distance(pane.Position, home) > 0.5f || MathF.Abs(pane.ScaleX - 1) > 0.001f || MathF.Abs(pane.Alpha - 1) > 0.001f
        || MathF.Abs(pane.Rotation) > 0.01f;

    private static Vector2 Centre(UiObject o) => o.LocalToRoot(o.Size / 2);
}
