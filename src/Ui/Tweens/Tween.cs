using System.Numerics;
using Engine;

namespace Ui;

/// <summary>
/// One running animation of a value from a start to an end through a setter, made by a <see cref="TweenEngine"/>.
/// The fluent methods configure it in the frame it is made; it starts on the engine's next update.
/// </summary>
public sealed class Tween
{
    private readonly Action<float>? _setNumber;
    private readonly Action<Vector2>? _setVector2;
    private readonly Action<Vector3>? _setVector3;
    private readonly Action<Color>? _setColour;
    private readonly Vector4 _from;
    private readonly Vector4 _to;
    private PunchShape? _punch;
    private float _elapsed;
    private bool _completedRan;
    private Action? _started;
    private Action? _updated;
    private Action? _completed;

    internal Tween(TweenEngine engine, object? target, string? property, TweenValueKind kind, Vector4 from, Vector4 to, float duration,
        Action<float>? setNumber = null, Action<Vector2>? setVector2 = null, Action<Vector3>? setVector3 = null, Action<Color>? setColour = null)
    {
        Engine = engine;
        Target = target;
        Property = property;
        Kind = kind;
        _from = from;
        _to = to;
        Duration = MathF.Max(0f, duration);
        _setNumber = setNumber;
        _setVector2 = setVector2;
        _setVector3 = setVector3;
        _setColour = setColour;
    }

    public TweenEngine Engine { get; }

    /// <summary>The object the tween animates, used by kill-by-target; null for a free setter.</summary>
    public object? Target { get; }

    /// <summary>The property name on the target; a new tween on the same target and property replaces this one.</summary>
    public string? Property { get; }

    public TweenValueKind Kind { get; }
    public float Duration { get; }
    public float Delay { get; private set; }
    public Ease Ease { get; private set; } = Ease.QuadOut;

    /// <summary>Extra plays after the first; -1 repeats until killed.</summary>
    public int RepeatCount { get; private set; }

    public bool Yoyo { get; private set; }

    /// <summary>Multiplies this tween's own time on top of the engine's time scale.</summary>
    public float Speed { get; private set; } = 1f;

    /// <summary>A caller-chosen number for kill-by-id; 0 means none.</summary>
    public int Id { get; private set; }

    public bool IsStarted { get; private set; }

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPaused { get; set; }

    /// <summary>Seconds of the tween's own time since it was made, delay included.</summary>
    public float Elapsed => _elapsed;

    public Tween WithDelay(float seconds)
    {
        Delay = MathF.Max(0f, seconds);
        return this;
    }

    public Tween WithEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Plays <paramref name="extraPlays"/> more times after the first (-1: forever); with yoyo every other play runs backwards.</summary>
    public Tween Repeating(int extraPlays, bool yoyo = false)
    {
        RepeatCount = extraPlays < 0 ? -1 : extraPlays;
        Yoyo = yoyo;
        return this;
    }

    public Tween WithSpeed(float speed)
    {
        Speed = MathF.Max(0f, speed);
        return this;
    }

    public Tween WithId(int id)
    {
        Id = id;
        return this;
    }

    /// <summary>Runs when the delay has passed and the first value is about to be written.</summary>
    public Tween WhenStarted(Action action)
    {
        _started += action;
        return this;
    }

    /// <summary>Runs after every value the tween writes.</summary>
    public Tween WhenUpdated(Action action)
    {
        _updated += action;
        return this;
    }

    /// <summary>Runs once when the tween reaches its end or is killed with completion; never for a plain kill or a replacement.</summary>
    public Tween WhenCompleted(Action action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end value and runs its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsAlive) return;
        if (complete)
        {
            Finish();
            return;
        }
        IsAlive = false;
        Engine.Forget(this);
    }

    internal void Punch(PunchShape shape) => _punch = shape;

    /// <summary>Advances by <paramref name="delta"/> seconds of engine time; returns false once the tween is finished.</summary>
    internal bool Advance(float delta)
    {
        if (!IsAlive) return false;
        // An element that left for good takes its tweens with it, completions included.
        if (Target is UiObject { IsDisposed: true })
        {
            Kill();
            return false;
        }
        if (IsPaused) return true;
        _elapsed += delta * Speed;
        if (_elapsed < Delay) return true;
        if (!IsStarted)
        {
            IsStarted = true;
            _started?.Invoke();
            if (!IsAlive) return false;
        }

        var time = _elapsed - Delay;
        if (Duration <= 0f)
        {
            Finish();
            return false;
        }
        var plays = (int)MathF.Floor(time / Duration);
        if (RepeatCount >= 0 && plays > RepeatCount)
        {
            Finish();
            return false;
        }
        var local = (time - plays * Duration) / Duration;
        var backwards = Yoyo && (plays & 1) == 1;
        Write(backwards ? 1f - local : local);
        _updated?.Invoke();
        return IsAlive;
    }

    private void Finish()
    {
        if (!IsAlive) return;
        // The last play of a yoyo that repeats an odd number of times runs backwards and so ends on the start value.
        var endsBackwards = Yoyo && RepeatCount > 0 && (RepeatCount & 1) == 1;
        Write(endsBackwards ? 0f : 1f);
        IsAlive = false;
        Engine.Forget(this);
        _updated?.Invoke();
        if (_completedRan) return;
        _completedRan = true;
        _completed?.Invoke();
    }

    private void Write(float linear)
    {
        if (_punch is { } punch)
        {
            var offset = punch.OffsetAt(linear);
            WriteValue(_from + offset);
            return;
        }
        var eased = Easing.Evaluate(Ease, linear);
        // Weighted so that the ends land exactly on the start and end values.
        WriteValue(_from * (1f - eased) + _to * eased);
    }

    private void WriteValue(Vector4 v)
    {
        switch (Kind)
        {
            case TweenValueKind.Number: _setNumber?.Invoke(v.X); break;
            case TweenValueKind.Vector2: _setVector2?.Invoke(new Vector2(v.X, v.Y)); break;
            case TweenValueKind.Vector3: _setVector3?.Invoke(new Vector3(v.X, v.Y, v.Z)); break;
            case TweenValueKind.Colour: _setColour?.Invoke(ToColour(v)); break;
        }
    }

    internal static Vector4 FromColour(Color c) => new(c.R, c.G, c.B, c.A);

    private static Color ToColour(Vector4 v) => new(Channel(v.X), Channel(v.Y), Channel(v.Z), Channel(v.W));

    private static byte Channel(float f) => (byte)Math.Clamp(MathF.Round(f), 0f, 255f);
}
