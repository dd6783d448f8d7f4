/*
 * Drives a tween engine by hand and checks values, callbacks and lifetimes. Tests register tweens
 * with a target, a property key and a setter, then advance the engine with Step, since time passes
 * only through Update. The target and key together identify a tween for replacement and queries,
 * and an id can group tweens across targets. Most checks depend on the number of steps taken, so
 * changing a duration or the default step means working out the expected numbers again.
 */
using System.Numerics;
using Engine;

namespace Ui.Tests;

public class TweenEngineTests
{
    private readonly TweenEngine _engine = new();

    /// <summary>
    /// A plain target for the tweens. The engine changes it only through the setter passed in, and
    /// the property key is just a label.
    /// </summary>
    private sealed class Box
    {
        public float X;
        public Vector2 Position;
        public Color Tint = Color.White;
    }

    /// <summary>
    /// The default step of 1/8 s is exact in binary, so eight steps make one second without
    /// rounding.
    /// </summary>
    private void Step(int frames, float delta = 0.125f)
    {
        for (var i = 0; i < frames; i++) _engine.Update(delta);
    }

    [Fact]
    public void Number_tween_waits_for_its_delay_then_runs_its_callbacks_in_order()
    {
        var box = new Box();
        var log = new List<string>();
        _engine.Number(box, "x", 0, 8, 1f, v => box.X = v).WithEase(Ease.Linear).WithDelay(0.5f)
            .WhenStarted(() => log.Add("start")).WhenUpdated(() => log.Add($"update {box.X:0}")).WhenCompleted(() => log.Add("done"));

        // Three steps make 0.375 s, less than the delay of 0.5 s, so not even the start callback
        // may have run.
        Step(3);
        Assert.Empty(log);
        Step(3);
        // The fourth step uses up the delay exactly, which starts the tween and updates it at 0.
        // From 0 to 8 in one second, each further step adds 1.
        Assert.Equal(["start", "update 0", "update 1", "update 2"], log);
        Step(10);
        Assert.Equal(8, box.X);
        // The log holds the start and the updates 0 to 6 in its first eight entries, so skipping
        // them leaves the end of the run.
        Assert.Equal(["update 7", "update 8", "done"], log.Skip(8));
        Assert.Equal(0, _engine.Count);
    }

    [Fact]
    public void Vector_and_colour_tweens_interpolate_each_component()
    {
        var box = new Box();
        _engine.Vector(box, "pos", new Vector2(0, 100), new Vector2(50, 0), 1f, v => box.Position = v).WithEase(Ease.Linear);
        _engine.Colour(box, "tint", new Color(0, 0, 0, 0), new Color(200, 100, 50, 255), 1f, c => box.Tint = c).WithEase(Ease.Linear);
        Step(4);
        Assert.Equal(new Vector2(25, 50), box.Position);
        // The alpha of 255 gives 127.5 at the middle, which is rounded to 128.
        Assert.Equal(new Color(100, 50, 25, 128), box.Tint);
    }

    /// <summary>
    /// The first number counts the plays after the first one. With yoyo the second play runs
    /// backwards and ends at 0, and a third runs forwards again and ends at 10.
    /// </summary>
    [Theory]
    [InlineData(0, false, new[] { 5f, 10f, 10f, 10f })]
    [InlineData(1, false, new[] { 5f, 5f, 10f, 10f })]
    [InlineData(1, true, new[] { 5f, 5f, 0f, 0f })]
    [InlineData(2, true, new[] { 5f, 5f, 5f, 10f })]
    public void Repeat_and_yoyo_pick_the_value_of_each_play(int extraPlays, bool yoyo, float[] atHalves)
    {
        var box = new Box();
        _engine.Number(box, "x", 0, 10, 1f, v => box.X = v).WithEase(Ease.Linear).Repeating(extraPlays, yoyo);
        var seen = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            // Four steps reach the middle of the first play at 0.5 s. Eight more at a time give
            // 1.5, 2.5 and 3.5 s, the middle of each later play, or the resting value once the
            // plays are over.
            Step(i == 0 ? 4 : 8);
            seen.Add(MathF.Round(box.X, 3));
        }
        Assert.Equal(atHalves, seen);
    }

    [Fact]
    public void A_new_tween_on_the_same_property_replaces_the_old_without_completing_it()
    {
        var box = new Box();
        var firstDone = 0;
        var first = _engine.Number(box, "x", 0, 10, 1f, v => box.X = v).WhenCompleted(() => firstDone++);
        Step(3);
        _engine.Number(box, "x", box.X, -5, 1f, v => box.X = v).WithEase(Ease.Linear);
        // Another key on the same target must leave the tween on "x" alone, which still has to
        // reach −5.
        _engine.Number(box, "other", 0, 1, 1f, _ => { });
        Step(20);
        Assert.False(first.IsAlive);
        Assert.Equal(0, firstDone);
        Assert.Equal(-5, box.X);
    }

    [Fact]
    public void Kill_by_target_or_id_with_and_without_jumping_to_the_end()
    {
        var a = new Box();
        var b = new Box();
        var done = new List<string>();
        _engine.Number(a, "x", 0, 10, 1f, v => a.X = v).WhenCompleted(() => done.Add("a"));
        _engine.Number(b, "x", 0, 10, 1f, v => b.X = v).WithId(7).WhenCompleted(() => done.Add("b"));
        // With neither target nor key, this tween can be found by its id.
        _engine.Number(null, null, 0, 1, 1f, _ => { }).WithId(7).WhenCompleted(() => done.Add("free"));
        Step(2);
        // These tweens use the default ease, so the value reached is remembered rather than worked
        // out.
        var stoppedAt = a.X;

        Assert.Equal(1, _engine.Kill(a));
        // Id 7 covers the tween on b and the free one. Completing them sets their end values and
        // runs their completions, while the tween on a was killed without either.
        Assert.Equal(2, _engine.KillById(7, complete: true));
        Step(10);

        Assert.Equal(stoppedAt, a.X);
        Assert.Equal(10, b.X);
        Assert.Equal(["b", "free"], done);
        Assert.Equal(0, _engine.KillById(7, complete: true));
    }

    [Fact]
    public void Completion_runs_once_even_when_the_tween_is_killed_from_its_own_callbacks()
    {
        var box = new Box();
        var done = 0;
        // The callbacks capture this variable, so it is declared before the tween exists. They
        // first run in Update, when it has been assigned.
        Tween? tween = null;
        tween = _engine.Number(box, "x", 0, 10, 0.2f, v => box.X = v)
            .WhenUpdated(() => tween!.Kill(complete: true))
            .WhenCompleted(() => { done++; tween!.Kill(complete: true); });
        // The first update kills the tween with completion, and that completion kills it again.
        // Neither this nor the later call may count a second time.
        Step(5);
        tween.Kill(complete: true);
        Assert.Equal(1, done);
        Assert.Equal(10, box.X);
    }

    [Fact]
    public void A_completion_may_start_the_next_tween_on_the_same_property()
    {
        var box = new Box();
        _engine.Number(box, "x", 0, 10, 0.2f, v => box.X = v)
            .WhenCompleted(() => _engine.Number(box, "x", 10, 20, 0.2f, v => box.X = v));
        // Two steps make 0.25 s and pass the end at 0.2 s. The completion registers a tween under
        // the same target and key, so ending the old one must not remove the new one.
        Step(2);
        Assert.Equal(10, box.X);
        Assert.True(_engine.IsTweening(box, "x"));
        Step(3);
        Assert.Equal(20, box.X);
        Assert.False(_engine.IsTweening(box));
    }

    [Fact]
    public void Time_scale_and_speed_scale_the_clock()
    {
        var box = new Box();
        var other = new Box();
        _engine.TimeScale = 0.5f;
        _engine.Number(box, "x", 0, 10, 1f, v => box.X = v).WithEase(Ease.Linear);
        _engine.Number(other, "x", 0, 10, 1f, v => other.X = v).WithEase(Ease.Linear).WithSpeed(2f);
        Step(4);
        // Half a second at half scale is 0.25 s, which gives 2.5. The second tween runs at double
        // speed, which cancels the scale and gives 5.
        Assert.Equal(2.5f, box.X, 3);
        Assert.Equal(5f, other.X, 3);
        _engine.TimeScale = 0f;
        Step(5);
        Assert.Equal(2.5f, box.X, 3);
    }

    [Fact]
    public void Punch_swings_both_ways_and_settles_on_the_origin()
    {
        var box = new Box { Position = new Vector2(100, 100) };
        var xs = new List<float>();
        _engine.Punch(box, "pos", box.Position, new Vector2(20, 0), 1f, vibrato: 4, elasticity: 0.5f, v => box.Position = v)
            .WhenUpdated(() => xs.Add(box.Position.X));
        // Twelve steps of 0.05 s cover 0.6 s of the punch, enough for a swing each way. Ten more
        // pass its end, where the value must be exactly the origin.
        Step(12, 0.05f);
        Assert.True(xs.Max() > 110, "moves towards the strength");
        Assert.True(xs.Min() < 100, "swings back past the origin");
        Assert.True(xs.Min() > 90, "elasticity halves the back swing");
        Step(10, 0.05f);
        Assert.Equal(new Vector2(100, 100), box.Position);

        var angle = 0f;
        var angles = new List<float>();
        _engine.Punch(box, "rot", 0f, 30f, 1f, vibrato: 3, elasticity: 0f, v => angle = v).WhenUpdated(() => angles.Add(angle));
        Step(25, 0.05f);
        Assert.True(angles.Min() >= 0f, "no elasticity never crosses the origin");
        Assert.Equal(0f, angle);
    }

    [Fact]
    public void After_runs_a_delayed_call_on_the_scaled_clock()
    {
        var ran = 0;
        _engine.After(0.3f, () => ran++);
        // Two steps make 0.25 s, short of the delay of 0.3 s; the third step passes it.
        Step(2);
        Assert.Equal(0, ran);
        Step(2);
        Assert.Equal(1, ran);
    }

    [Fact]
    public void A_disposed_element_takes_its_tweens_with_it()
    {
        var element = new UiObject();
        var done = 0;
        _engine.Number(element, "alpha", 1, 0, 1f, v => element.Alpha = v).WhenCompleted(() => done++);
        Step(2);
        element.Dispose();
        // The tween had run for 0.25 s of its 1 s when its target was disposed. These steps go
        // well past its end, so a surviving tween would have completed.
        Step(20);
        Assert.Equal(0, done);
        Assert.Equal(0, _engine.Count);
    }
}
