/*
 * Plays one transition on a small component tree and checks its targets at chosen times. The
 * constructor builds the tree, puts it on the stage root and adds the transition to its owner;
 * each test then starts, stops or reverses it and lets the stage step its clock. Quarter seconds
 * are whole numbers of frames, so the states at key times can be checked exactly. Completion
 * callbacks are counted or logged to show which plays reached their end.
 */
using System.Numerics;
using Engine;

namespace Ui.Tests;

public class TransitionTests
{
    private readonly StageFixture _stage = new();
    private readonly UiComponent _owner = StageFixture.Box("card", 0, 0, 200, 300);
    private readonly UiComponent _icon = StageFixture.Box("icon", 0, 0, 50, 50);
    private readonly Controller _look = new("look", ["plain", "shiny"]);
    private readonly Transition _flip;

    public TransitionTests()
    {
        _owner.AddChild(_icon);
        _owner.AddController(_look);
        _stage.Root.AddChild(_owner);
        // The last key is at 1 s, so one play lasts one second. The name "icon" finds a child of
        // the owner, while the empty name means the owner itself, which holds the controller
        // "look".
        _flip = new Transition("t1",
        [
            new TransitionKey("icon", TransitionProperty.Position, 0f, UiValue.Of(new Vector2(0, 0))),
            new TransitionKey("icon", TransitionProperty.Position, 1f, UiValue.Of(new Vector2(100, 40))),
            new TransitionKey("icon", TransitionProperty.Alpha, 0.5f, UiValue.Of(1f)),
            new TransitionKey("icon", TransitionProperty.Alpha, 1f, UiValue.Of(0f), Ease.QuadIn),
            new TransitionKey("icon", TransitionProperty.Visible, 0f, UiValue.Of(true)),
            new TransitionKey("icon", TransitionProperty.Visible, 0.75f, UiValue.Of(false)),
            new TransitionKey("", TransitionProperty.Page, 0f, UiValue.Of("plain"), Controller: "look"),
            new TransitionKey("", TransitionProperty.Page, 0.5f, UiValue.Of("shiny"), Controller: "look"),
        ]);
        _owner.AddTransition(_flip);
    }

    [Fact]
    public void Played_forward_the_keys_are_blended_and_the_completion_runs_once_at_the_end()
    {
        var done = 0;
        _flip.Play(() => done++);
        _stage.Seconds(0.25f);
        Assert.Equal(new Vector2(25, 10), _icon.Position);
        // Alpha has its first key at 0.5 s, so at 0.25 s it still has that key's value.
        Assert.Equal(1f, _icon.Alpha);
        Assert.Equal("plain", _look.SelectedPage);
        _stage.Seconds(0.5f);
        Assert.Equal(75, _icon.X, 3);
        // At 0.75 s alpha is halfway between its keys at 0.5 s and 1 s. The ease of the later key
        // applies, and QuadIn turns 0.5 into 0.25, which leaves 1 − 0.25.
        Assert.Equal(1f - 0.25f, _icon.Alpha, 3);
        // The key that hides the icon is at exactly 0.75 s, so a key takes effect in the frame
        // that reaches its time.
        Assert.False(_icon.Visible);
        Assert.Equal("shiny", _look.SelectedPage);
        Assert.True(_flip.IsPlaying);
        _stage.Seconds(0.5f);
        Assert.Equal(new Vector2(100, 40), _icon.Position);
        Assert.Equal(0f, _icon.Alpha);
        Assert.False(_flip.IsPlaying);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Played_in_reverse_it_returns_every_target_to_the_first_keys()
    {
        _flip.Play();
        // Runs past the end, so the reverse play starts from a finished transition.
        _stage.Seconds(1.1f);
        var done = 0;
        _flip.PlayReverse(() => done++);
        _stage.Seconds(0.25f);
        // After 0.25 s in reverse the transition is at 0.75 s of its own time, where x is 75.
        Assert.Equal(75, _icon.X, 3);
        Assert.True(_flip.IsReversed);
        _stage.Seconds(1f);
        Assert.Equal(Vector2.Zero, _icon.Position);
        Assert.Equal(1f, _icon.Alpha);
        Assert.True(_icon.Visible);
        Assert.Equal("plain", _look.SelectedPage);
        Assert.Equal(1, done);
    }

    [Theory]
    [InlineData(true, 100f, 1)]
    [InlineData(false, 50f, 0)]
    public void Stopped_halfway_it_jumps_to_the_end_or_stays(bool jumpToEnd, float expectedX, int expectedDone)
    {
        var done = 0;
        _flip.Play(() => done++);
        _stage.Seconds(0.5f);
        // Jumping to the end applies the last keys and runs the completion. A plain stop leaves x
        // at 50 and drops the completion.
        _flip.Stop(jumpToEnd);
        _stage.Seconds(1f);
        Assert.Equal(expectedX, _icon.X, 3);
        Assert.Equal(expectedDone, done);
        // Stopping a transition that no longer plays must not run the completion a second time.
        _flip.Stop();
        Assert.Equal(expectedDone, done);
    }

    [Fact]
    public void Playing_again_drops_the_running_play_and_repeats_count_whole_plays()
    {
        var log = new List<string>();
        _flip.Play(() => log.Add("first"));
        _stage.Seconds(0.5f);
        _flip.Play(() => log.Add("second"), times: 2);
        // Two plays last 2 s, so 1.5 s is the middle of the second one: x is 50 and nothing has
        // completed yet. The further 0.6 s passes the end.
        _stage.Seconds(1.5f);
        Assert.Empty(log);
        Assert.Equal(50, _icon.X, 3);
        _stage.Seconds(0.6f);
        Assert.Equal(["second"], log);
    }

    [Fact]
    public void A_completion_that_plays_again_keeps_the_new_play_running()
    {
        var plays = 0;
        void Again()
        {
            // Play is called from inside the completion of the previous play. If the transition
            // cleared its playing state after that call, it would stop the new play, and the count
            // would not reach 3.
            if (++plays < 3) _flip.Play(Again);
        }
        _flip.Play(Again);
        _stage.Seconds(3.2f);
        Assert.Equal(3, plays);
        Assert.False(_flip.IsPlaying);
    }
}
