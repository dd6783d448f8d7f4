/*
 * Plays a transition by advancing a clock on engine ticks and writing the values its keys give at
 * that time. The constructor groups the keys into tracks once. Start sets the clock and registers
 * the ticker; Tick uses up the delay, moves the time, counts finished plays and applies each
 * track, which resolves its target and writes through TransitionValues. ApplyAt needs no running
 * play.
 */
namespace Ui;

/// <summary>Runs one transition on the frame clock: groups its keys per target and property and writes the values at the current time.</summary>
internal sealed class TransitionPlayer : IFrameTicker
{
    private readonly Transition _transition;
    private readonly List<Track> _tracks = new();
    private TweenEngine? _engine;
    private Action? _completed;
    private float _time;
    private float _delay;
    private int _playsLeft;
    private bool _registered;

    public TransitionPlayer(Transition transition)
    {
        _transition = transition;
        BuildTracks();
    }

    public bool IsRunning { get; private set; }
    public bool Reversed { get; private set; }

    public void Start(TweenEngine engine, bool reversed, Action? completed, int times, float delay)
    {
        _engine = engine;
        Reversed = reversed;
        _completed = completed;
        // -1 means endless: Tick counts down only positive values, so it never reaches the zero
        // that ends a run.
        _playsLeft = times <= 0 ? -1 : times;
        _delay = MathF.Max(0f, delay);
        _time = reversed ? _transition.Duration : 0f;
        IsRunning = true;
        if (_delay <= 0f) ApplyAt(_time);
        if (!_registered)
        {
            engine.AddTicker(this);
            _registered = true;
        }
    }

    public void Stop(bool jumpToEnd)
    {
        if (!IsRunning) return;
        IsRunning = false;
        if (jumpToEnd) ApplyAt(Reversed ? 0f : _transition.Duration);
        Unregister();
        // Cleared before the call, so a play started from inside the completion keeps its own
        // callback.
        var done = _completed;
        _completed = null;
        if (jumpToEnd) done?.Invoke();
    }

    bool IFrameTicker.Tick(float delta)
    {
        if (!IsRunning)
        {
            _registered = false;
            return false;
        }
        delta *= _transition.TimeScale;
        if (_delay > 0f)
        {
            _delay -= delta;
            if (_delay > 0f) return true;
            // Time past the delay goes into the play: with 0.1 left and a delta of 0.3, the play
            // advances by 0.2.
            delta = -_delay;
            _delay = 0f;
        }
        var duration = _transition.Duration;
        _time += Reversed ? -delta : delta;
        while (Reversed ? _time <= 0f : _time >= duration)
        {
            if (_playsLeft > 0) _playsLeft--;
            if (_playsLeft == 0)
            {
                // The completion may start this transition again; that play must survive.
                IsRunning = false;
                ApplyAt(Reversed ? 0f : duration);
                var done = _completed;
                _completed = null;
                done?.Invoke();
                // A restart from the completion found the ticker still registered and added none,
                // so returning true keeps it ticking.
                if (IsRunning) return true;
                _registered = false;
                return false;
            }
            // Wrapping by zero would not move the time, and an endless play would never leave the
            // loop.
            if (duration <= 0f) break;
            // The surplus carries over: with a duration of 1, 1.2 becomes 0.2 forward and -0.2
            // becomes 0.8 in reverse.
            _time += Reversed ? duration : -duration;
        }
        ApplyAt(_time);
        return true;
    }

    public void ApplyAt(float time)
    {
        foreach (var track in _tracks) track.Apply(_transition, time);
    }

    private void Unregister()
    {
        if (!_registered || _engine is null) return;
        _engine.RemoveTicker(this);
        _registered = false;
    }

    private void BuildTracks()
    {
        var byKey = new Dictionary<(string, TransitionProperty, string?), Track>();
        foreach (var key in _transition.Keys)
        {
            // Only page keys are split by controller, so two controllers on one target get
            // separate tracks.
            var id = (key.Target ?? "", key.Property, key.Property == TransitionProperty.Page ? key.Controller : null);
            if (!byKey.TryGetValue(id, out var track))
            {
                track = new Track(key.Property, id.Item3);
                byKey[id] = track;
                _tracks.Add(track);
            }
            track.Keys.Add(key);
        }
    }

    /// <summary>The keys of one property of one target, in time order.</summary>
    private sealed class Track(TransitionProperty property, string? controller)
    {
        public readonly List<TransitionKey> Keys = new();

        public void Apply(Transition transition, float time)
        {
            // Before its first key a track leaves its target alone, so keys may start late.
            if (Keys.Count == 0 || time < Keys[0].Time) return;
            var element = transition.ResolveTarget(Keys[0]);
            if (element is null) return;
            // Finds the last key at or before the time; among keys with equal times the later one
            // wins.
            var i = Keys.Count - 1;
            while (i > 0 && Keys[i].Time > time) i--;
            var from = Keys[i];
            if (i == Keys.Count - 1 || !TransitionValues.IsSmooth(property))
            {
                TransitionValues.Write(transition, element, property, controller, from.Value);
                return;
            }
            var to = Keys[i + 1];
            var span = to.Time - from.Time;
            // The key being approached supplies the ease. Between keys at 1 and 3 seconds, time
            // 1.5 gives it 0.25.
            var t = span <= 0f ? 1f : Easing.Evaluate(to.Ease, (time - from.Time) / span);
            TransitionValues.Write(transition, element, property, controller, TransitionValues.Lerp(property, from.Value, to.Value, t));
        }
    }
}
