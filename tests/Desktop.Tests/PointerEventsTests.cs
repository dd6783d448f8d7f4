/*
 * Checks how pointer events queued between frames are handed out, one Take per frame, so that
 * quick clicks and drags are not lost or misplaced. Each test queues moves, buttons or scrolls,
 * then compares successive frames; what one frame cannot express waits for the next Take, so the
 * order of calls matters.
 */
using System.Numerics;
using Engine;

namespace Desktop.Tests;

public class PointerEventsTests
{
    private static readonly Vector2 A = new(100, 200), B = new(300, 700);

    /// <summary>
    /// Takes one frame into a fresh InputState, so nothing carries over except what the queue
    /// itself remembers. Halving stands in for the window-to-design mapping, which is why expected
    /// positions are divided by two.
    /// </summary>
    private static (bool Pressed, bool Released, bool Down, Vector2 At) Frame(PointerEvents events)
    {
        var state = new InputState();
        events.Take(state, p => p / 2);
        return (state.PointerPressed, state.PointerReleased, state.PointerDown, state.PointerPosition);
    }

    [Fact]
    public void Two_scripted_clicks_in_one_frame_each_land_where_they_were_made_one_frame_after_the_other()
    {
        var events = new PointerEvents();
        // move, click, move, click, move: all between two frames.
        events.Move(A);
        events.Button(press: true);
        events.Button(press: false);
        events.Move(B);
        events.Button(press: true);
        events.Button(press: false);
        events.Move(new Vector2(5, 5));

        // Press and release at one spot share a frame, leaving the pointer up; the move to B
        // waits.
        Assert.Equal((true, true, false, A / 2), Frame(events));
        Assert.Equal((true, true, false, B / 2), Frame(events));
        Assert.Equal((false, false, false, new Vector2(5, 5) / 2), Frame(events));
    }

    [Fact]
    public void A_drag_within_one_frame_presses_where_it_began_and_releases_where_it_ended_in_the_next()
    {
        var events = new PointerEvents();
        events.Move(A);
        events.Button(press: true);
        events.Move(B);
        events.Button(press: false);
        events.Scroll(1);
        events.Scroll(2);

        var state = new InputState();
        events.Take(state, p => p);
        // Both scrolls add up to 3 in this frame, though queued after the release that is held
        // back.
        Assert.Equal((true, false, true, A, 3f), (state.PointerPressed, state.PointerReleased, state.PointerDown, state.PointerPosition, state.Wheel));
        Assert.Equal((false, true, false, B / 2), Frame(events));
    }

    [Fact]
    public void A_held_press_follows_the_pointer_and_stays_down_until_its_release()
    {
        var events = new PointerEvents();
        events.Move(A);
        events.Button(press: true);
        Assert.Equal((true, false, true, A / 2), Frame(events));
        events.Move(B);
        Assert.Equal((false, false, true, B / 2), Frame(events));
        events.Button(press: false);
        Assert.Equal((false, true, false, B / 2), Frame(events));
    }
}
