/*
 * Simulates short-lived dots in a list and draws them relative to a host element. AttachTo links
 * emitter and host, and StartTicking registers with a tween engine, whose ticks age, move and emit
 * particles until emission is off and the list is empty. Emission follows either a rate over time
 * or, for a trail, the distance the host has moved. Draw only reads the particles, but also
 * retries the registration, so an emitter attached before an engine was available starts once it
 * is drawn.
 */
using System.Numerics;

namespace Ui;

/// <summary>
/// A small 2D particle emitter or trail hosted by an element (usually a graph), drawn over its looks and stepped by the
/// root's tween engine. Particles live in the host's parent coordinates, so a moving host leaves them behind.
/// </summary>
public sealed class ParticleEmitter : IFrameTicker
{
    /// <summary>Seed of every emitter's random numbers: the same effect looks the same each run.</summary>
    public const int Seed = 20260101;

    /// <summary>
    /// Oldest first: Emit appends and removals keep the order, so index 0 is the one to drop when
    /// full.
    /// </summary>
    private readonly List<Particle> _particles = new();
    private readonly Random _random = new(Seed);
    private UiObject? _host;
    /// <summary>
    /// Non-null only while registered as a ticker; Tick clears it whenever it returns false, so
    /// that StartTicking can register again.
    /// </summary>
    private TweenEngine? _engine;
    /// <summary>
    /// Fraction of a particle carried between ticks. At rate 30 and a delta of 0.05, 1.5 are owed:
    /// one leaves and 0.5 stays.
    /// </summary>
    private float _owed;
    private Vector2 _lastHostPosition;
    private bool _emitting;

    public bool IsTrail { get; set; }
    public float Rate { get; set; } = 30f;
    public float Lifetime { get; set; } = 0.8f;
    public float MinSpeed { get; set; } = 40f;
    public float MaxSpeed { get; set; } = 120f;
    public float Angle { get; set; } = -90f;
    public float Spread { get; set; } = 180f;
    public Vector2 Gravity { get; set; }
    public float StartSize { get; set; } = 10f;
    public float EndSize { get; set; } = 2f;
    public Color StartColour { get; set; } = new(0xF6, 0xE0, 0x8A);
    public Color EndColour { get; set; } = new(0xC9, 0xA2, 0x27, 0);
    public bool Square { get; set; }
    public int MaxParticles { get; set; } = 200;
    public float Spacing { get; set; } = 6f;

    /// <summary>Where particles leave from, in the host's coordinates; the host's centre when null.</summary>
    public Vector2? Origin { get; set; }

    public int ParticleCount => _particles.Count;

    public UiObject? Host => _host;

    /// <summary>Turns emission on and off; particles already out live on.</summary>
    public bool Emitting
    {
        get => _emitting;
        set
        {
            _emitting = value;
            // Restarts the trail's measure here, so movement made while emission was off leaves no
            // dots.
            if (_host is not null) _lastHostPosition = _host.Position;
            if (value) StartTicking();
        }
    }

    public static ParticleEmitter FromDescription(ParticleEffectDescription d)
    {
        var e = new ParticleEmitter { IsTrail = string.Equals(d.Kind, "trail", StringComparison.OrdinalIgnoreCase) };
        // Trail defaults come before the description's values, so a given speed or lifetime still
        // wins.
        if (e.IsTrail)
        {
            e.MinSpeed = e.MaxSpeed = 0;
            e.Lifetime = 0.4f;
        }
        if (d.Rate is { } rate) e.Rate = rate;
        if (d.Lifetime is { } life) e.Lifetime = life;
        // Pairs apply only when the array has exactly two entries; otherwise the defaults stay.
        if (d.Speed is [var lo, var hi]) (e.MinSpeed, e.MaxSpeed) = (lo, hi);
        if (d.Angle is { } angle) e.Angle = angle;
        if (d.Spread is { } spread) e.Spread = spread;
        if (d.Gravity is [var gx, var gy]) e.Gravity = new Vector2(gx, gy);
        if (d.Size is [var s0, var s1]) (e.StartSize, e.EndSize) = (s0, s1);
        if (d.Color is [var c0, var c1]) (e.StartColour, e.EndColour) = (Color.FromHex(c0), Color.FromHex(c1));
        e.Square = string.Equals(d.Shape, "square", StringComparison.OrdinalIgnoreCase);
        // At least 1, since Emit removes the first entry at the limit and needs one to exist.
        if (d.Max is { } max) e.MaxParticles = Math.Max(1, max);
        if (d.Spacing is { } spacing) e.Spacing = MathF.Max(0.5f, spacing);
        // Sets the field directly because there is no host yet; AttachTo starts the ticking.
        if (d.Emitting == true) e._emitting = true;
        return e;
    }

    /// <summary>Hosts the emitter on <paramref name="host"/>: it is drawn with it and moves with it.</summary>
    public void AttachTo(UiObject host)
    {
        // Clears the former host's link only if it still points to this emitter, leaving a
        // replacement effect alone.
        if (_host is not null && _host.Effect == this) _host.Effect = null;
        _host = host;
        host.Effect = this;
        _lastHostPosition = host.Position;
        if (_emitting) StartTicking();
    }

    /// <summary>Sends out <paramref name="count"/> particles at once.</summary>
    public void Burst(int count)
    {
        for (var i = 0; i < count; i++) Emit(EmitPoint());
        StartTicking();
    }

    /// <summary>Removes every particle now.</summary>
    public void Clear() => _particles.Clear();

    bool IFrameTicker.Tick(float delta)
    {
        if (_host is null || _host.IsDisposed)
        {
            _engine = null;
            return false;
        }
        // Runs backwards so that RemoveAt does not skip an entry.
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var p = _particles[i];
            p.Age += delta;
            if (p.Age >= Lifetime)
            {
                _particles.RemoveAt(i);
                continue;
            }
            p.Velocity += Gravity * delta;
            p.Position += p.Velocity * delta;
            // Particle is a struct, so the changed copy must be written back.
            _particles[i] = p;
        }
        if (_emitting) EmitFor(delta);
        if (_emitting || _particles.Count > 0) return true;
        _engine = null;
        return false;
    }

    internal void Draw(IRenderBackend backend, in DrawState state)
    {
        if (_host is null) return;
        if (_emitting || _particles.Count > 0) StartTicking();
        // Converts from the parent's coordinates, where particles live, to the host's own.
        var offset = _host.Position;
        foreach (var p in _particles)
        {
            // Runs from 0 at birth towards 1 at death; at half the lifetime, sizes 10 and 2 give
            // 6. A lifetime of zero avoids the division and uses the end values.
            var t = Lifetime <= 0 ? 1 : p.Age / Lifetime;
            var size = StartSize + (EndSize - StartSize) * t;
            if (size <= 0) continue;
            var colour = state.Apply(Color.Lerp(StartColour, EndColour, t));
            if (colour.A == 0) continue;
            var local = p.Position - offset;
            var rect = new RectF(local.X - size / 2, local.Y - size / 2, size, size);
            if (Square) backend.FillRect(rect, colour);
            else backend.FillEllipse(rect, colour);
        }
    }

    private void EmitFor(float delta)
    {
        var host = _host!;
        if (IsTrail)
        {
            var from = _lastHostPosition;
            var to = host.Position;
            var distance = Vector2.Distance(from, to);
            // Whole spacings covered, with a small tolerance for rounding. A host that has not
            // moved gives 0, so nothing below divides by a zero distance.
            var steps = (int)(distance / Spacing + 1e-3f);
            for (var i = 1; i <= steps; i++) Emit(Vector2.Lerp(from, to, i * Spacing / distance) + LocalOrigin());
            // Advances only to the last dot, keeping the remainder. With spacing 6 and a move of
            // 20, dots fall at 6, 12 and 18, and 2 units count towards the next.
            if (steps > 0) _lastHostPosition = Vector2.Lerp(from, to, steps * Spacing / distance);
            return;
        }
        _owed += Rate * delta;
        while (_owed >= 1f)
        {
            _owed -= 1f;
            Emit(EmitPoint());
        }
    }

    private Vector2 LocalOrigin() => Origin ?? _host!.Size / 2;

    private Vector2 EmitPoint() => (_host?.Position ?? Vector2.Zero) + (_host is null ? Vector2.Zero : LocalOrigin());

    private void Emit(Vector2 at)
    {
        if (_particles.Count >= MaxParticles) _particles.RemoveAt(0);
        // The random factor lies between -1 and 1, so angle -90 with spread 180 covers the full
        // circle.
        var angle = (Angle + (float)(_random.NextDouble() * 2 - 1) * Spread) * MathF.PI / 180f;
        var speed = MinSpeed + (float)_random.NextDouble() * (MaxSpeed - MinSpeed);
        _particles.Add(new Particle { Position = at, Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed });
    }

    private void StartTicking()
    {
        if (_engine is not null || _host is null) return;
        _engine = _host.Root?.Tweens ?? UiRoot.Instance?.Tweens;
        _engine?.AddTicker(this);
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
    }
}
