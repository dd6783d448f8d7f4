/*
 * Drives the controls of the test package's "Panel" with simulated pointer and keyboard input and
 * checks the events, looks and values that come out. A test shows the panel through the harness,
 * fetches a child by name, adds listeners that count or record, and then moves, presses, drags,
 * releases or types. Pointer and focus state carries over from one call to the next within a test,
 * so the order of the steps is part of what is checked. Drawing is looked at only where the result
 * is visible nowhere else, as with the prompt.
 */
using System.Numerics;
using Engine;

namespace Ui.Tests;

public class InputTests
{
    private readonly UiHarness _ui = new();

    [Fact]
    public void Clicking_a_button_by_name_shows_its_looks_and_runs_its_listener()
    {
        var panel = _ui.Show<UiComponent>("Panel");
        var ok = panel.GetChild<UiButton>("ok")!;
        var looks = ok.GetController("button")!;
        var pages = new List<string?>();
        // Records each page as it is entered, so a look that flickers or is set twice with a
        // change in between would show up in the list, not just the final look.
        looks.OnChanged.Add(() => pages.Add(looks.SelectedPage));
        var clicks = 0;
        UiObject? clickTarget = null;
        ok.OnClick.Add(e => { clicks++; clickTarget = e.Sender; });

        _ui.MoveTo(UiHarness.Center(ok));
        _ui.Press(UiHarness.Center(ok));
        Assert.Equal("down", looks.SelectedPage);
        Assert.Equal(0, clicks);
        // The release comes while the pointer is still over the button, so the look goes back to
        // "over" and not to "up", and only now does the click count.
        _ui.Release();

        Assert.Equal(1, clicks);
        Assert.Same(ok, clickTarget);
        Assert.Equal(["over", "down", "over"], pages);
        Assert.Equal(new Color(0x3C, 0x85, 0x74), ok.GetChild<UiGraph>("bg")!.FillColor);

        _ui.MoveTo(new Vector2(700, 1300));
        Assert.Equal("up", looks.SelectedPage);
        Assert.Equal(new Color(0x2E, 0x6B, 0x5E), ok.GetChild<UiGraph>("bg")!.FillColor);

        _ui.Click("ok");
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void Releasing_away_from_the_button_is_no_click()
    {
        var ok = _ui.Show<UiComponent>("Panel").GetChild<UiButton>("ok")!;
        var clicks = 0;
        ok.OnClick.Add(() => clicks++);
        _ui.Press(UiHarness.Center(ok));
        // Leaving the button while pressed already takes the look back to "up", but the button
        // keeps the touch. It therefore still hears the touch end on release, though no click
        // follows.
        _ui.DragTo(new Vector2(700, 1300));
        Assert.Equal("up", ok.GetController("button")!.SelectedPage);
        var ends = 0;
        ok.OnTouchEnd.Add(() => ends++);
        _ui.Release();
        Assert.Equal(0, clicks);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void Listeners_can_be_removed_and_cleared_and_a_click_fired_from_code()
    {
        var ok = _ui.Show<UiComponent>("Panel").GetChild<UiButton>("ok")!;
        var a = 0;
        var b = 0;
        void A() => a++;
        ok.OnClick.Add(A);
        ok.OnClick.Add(() => b++);
        ok.FireClick();
        // Turning the local function A into a delegate a second time gives one that equals the
        // first, since delegates compare by method and target. A lambda written out again would
        // not match. With A gone after one click and b's listener after two, the counts are 1 and
        // 2.
        ok.OnClick.Remove(A);
        ok.FireClick();
        ok.OnClick.Clear();
        ok.FireClick();
        Assert.Equal((1, 2), (a, b));
        Assert.True(ok.OnClick.IsEmpty);

        // A listener that removes itself while running does not stop the others.
        var c = 0;
        Action? self = null;
        self = () => { c++; ok.OnClick.Remove(self!); };
        ok.OnClick.Add(self);
        ok.OnClick.Add(() => c += 10);
        // The first click adds 1, then 10, though the first listener has just taken itself out of
        // the list. The second click adds only 10, which makes 21.
        ok.FireClick();
        ok.FireClick();
        Assert.Equal(21, c);
    }

    [Fact]
    public void Check_buttons_toggle_their_selected_look_and_disabled_buttons_take_no_clicks()
    {
        var ok = _ui.Show<UiComponent>("Panel").GetChild<UiButton>("ok")!;
        ok.Mode = ButtonMode.Check;
        _ui.Click(ok);
        Assert.True(ok.Selected);
        // The pointer has to leave first, as the look also depends on hovering; away from the
        // button, the selected state shows on its own.
        _ui.MoveTo(new Vector2(700, 1300));
        Assert.Equal("selected", ok.GetController("button")!.SelectedPage);
        _ui.Click(ok);
        Assert.False(ok.Selected);

        var clicks = 0;
        ok.OnClick.Add(() => clicks++);
        ok.Enabled = false;
        Assert.Equal("disabled", ok.GetController("button")!.SelectedPage);
        _ui.Click(ok);
        Assert.Equal(0, clicks);
        ok.Enabled = true;
        _ui.Click(ok);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Dragging_the_slider_grip_changes_its_value_and_raises_changed()
    {
        var slider = _ui.Show<UiComponent>("Panel").GetChild<UiSlider>("slider")!;
        Assert.Equal(5, slider.Value);
        var grip = slider.Grip!;
        // The bar starts at 10, half of its 200 units is 100 for value 5, and the last 10 is half
        // the grip's width, so the grip is centred on the bar's end.
        Assert.Equal(10 + 100 - 10, grip.X);
        var changes = new List<double>();
        slider.OnChanged.Add(() => changes.Add(slider.Value));

        var start = UiHarness.Center(grip);
        _ui.Press(start);
        // The 7 units down have no effect on the value, as only the horizontal distance from the
        // press counts.
        _ui.DragTo(start + new Vector2(40, 7));
        _ui.DragTo(start + new Vector2(60, 0));
        _ui.Release();

        // 200 units of bar for 0..10, whole numbers: 40 units is 2, 60 is 3.
        Assert.Equal(8, slider.Value);
        Assert.Equal([7.0, 8.0], changes);
        Assert.Equal(10 + 160 - 10, grip.X);
        Assert.Equal(160, slider.Bar!.Width);

        // This is the grip's old centre for value 5, no longer where the grip is. Wherever the
        // press puts the value, 500 more units pass the end of the bar, so the value stops at its
        // maximum of 10.
        _ui.Press(start);
        _ui.DragTo(start + new Vector2(500, 0));
        _ui.Release();
        Assert.Equal(10, slider.Value);

        // Pressing the track away from the grip moves the value there.
        _ui.Press(slider.LocalToRoot(new Vector2(10 + 50, 15)));
        _ui.Release();
        Assert.Equal(3, Math.Round(slider.Value));
    }

    [Fact]
    public void Typing_into_a_text_input_honours_focus_and_its_length_in_whole_characters()
    {
        var panel = _ui.Show<UiComponent>("Panel");
        var input = panel.GetChild<UiTextInput>("input")!;
        var changed = 0;
        var submitted = 0;
        input.OnChanged.Add(() => changed++);
        input.OnSubmit.Add(() => submitted++);

        _ui.Type("ignored");
        Assert.Equal("", input.Text);

        _ui.Click(input);
        Assert.True(input.IsFocused);
        _ui.Type("Lǐ 👍");
        Assert.Equal("Lǐ 👍", input.Text);
        // Four whole characters so far; the limit of five takes one more and refuses the rest.
        _ui.Type("ab");
        Assert.Equal("Lǐ 👍a", input.Text);
        // The first Backspace takes the "a" and the second the whole emoji, which is two UTF-16
        // units; removing one unit would leave a broken half behind.
        _ui.Key(Key.Backspace);
        _ui.Key(Key.Backspace);
        Assert.Equal("Lǐ ", input.Text);
        _ui.Key(Key.Enter);
        Assert.Equal(1, submitted);
        // Two accepted Type calls and two Backspaces make four changes. A Type call raises the
        // event once, however many characters it brings, and neither the unfocused typing nor
        // Enter adds to the count.
        Assert.Equal(4, changed);

        _ui.Click(panel.GetChild("shape")!);
        Assert.False(input.IsFocused);
        _ui.Type("x");
        Assert.Equal("Lǐ ", input.Text);
    }

    [Fact]
    public void The_prompt_shows_while_empty_and_unfocused()
    {
        var input = _ui.Show<UiComponent>("Panel").GetChild<UiTextInput>("input")!;
        Assert.Contains(_ui.Draw().Texts, t => t.Text == "Name");
        input.RequestFocus();
        Assert.DoesNotContain(_ui.Draw().Texts, t => t.Text == "Name");
        Assert.Contains(_ui.Draw().Calls, c => c.Op == "fillRect");
    }

    [Fact]
    public void Touch_is_captured_by_the_pressed_element_until_release()
    {
        var panel = _ui.Show<UiComponent>("Panel");
        var shape = panel.GetChild("shape")!;
        var moves = new List<Vector2>();
        shape.OnTouchMove.Add(e => moves.Add(e.Position));
        var bubbled = 0;
        // This listener is on the parent, so it hears the press only if the event travels up from
        // the shape.
        panel.OnTouchBegin.Add(() => bubbled++);

        _ui.Press(UiHarness.Center(shape));
        Assert.Same(shape, _ui.Root.TouchTarget);
        // Far outside the shape, so the moves reach it by capture and not by hit testing.
        // Positions arrive in root coordinates.
        _ui.DragTo(new Vector2(600, 1200));
        _ui.DragTo(new Vector2(601, 1201));
        _ui.Release();

        Assert.Equal([new Vector2(600, 1200), new Vector2(601, 1201)], moves);
        Assert.Equal(new Vector2(601, 1201), _ui.Root.TouchPosition);
        Assert.Null(_ui.Root.TouchTarget);
        Assert.Equal(1, bubbled);
    }

    [Fact]
    public void Roll_over_and_out_follow_the_pointer()
    {
        var panel = _ui.Show<UiComponent>("Panel");
        var shape = panel.GetChild("shape")!;
        var log = new List<string>();
        shape.OnRollOver.Add(() => log.Add("over"));
        shape.OnRollOut.Add(() => log.Add("out"));
        _ui.MoveTo(UiHarness.Center(shape));
        // A second move inside the shape must not raise roll-over again.
        _ui.MoveTo(UiHarness.Center(shape) + Vector2.One);
        _ui.MoveTo(new Vector2(700, 1300));
        Assert.Equal(["over", "out"], log);
    }

    [Fact]
    public void List_item_clicks_name_the_item()
    {
        var list = _ui.Show<UiComponent>("Panel").GetChild<UiList>("list")!;
        UiObject? clicked = null;
        list.OnClickItem.Add(e => clicked = (UiObject?)e.Data);
        _ui.Click(list.GetChild("r1")!);
        Assert.Same(list.GetChild("r1"), clicked);
        var added = list.AddItem();
        // The position is read straight after adding, with no draw or frame between, so layout has
        // to be up to date by then.
        Assert.Equal(105, added.Y);
    }
}
