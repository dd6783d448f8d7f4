using System.Numerics;
using System.Runtime.CompilerServices;
using Engine;

namespace Ui;

/// <summary>
/// Runs every tween and frame ticker of one UI root. Time comes only from <see cref="Update"/>, which the root calls
/// with the engine clock's frame delta, so tests step it by hand.
/// </summary>
public sealed class TweenEngine
{
    private readonly List<Tween> _tweens = new();
    private readonly List<IFrameTicker> _tickers = new();
    private readonly Dictionary<PropertyKey, Tween> _byProperty = new(PropertyKeyComparer.Instance);
    private bool _updating;

    /// <summary>Multiplies every delta given to <see cref="Update"/>; 0 freezes all tweens.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Tweens made and not yet finished or killed.</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var t in _tweens) if (t.IsAlive) n++;
            return n;
        }
    }

    public Tween Number(object? target, string? property, float from, float to, float duration, Action<float> setter) =>
        Add(new Tween(this, target, property, TweenValueKind.Number, new Vector4(from, 0, 0, 0), new Vector4(to, 0, 0, 0), duration, setNumber: setter));

    public Tween Vector(object? target, string? property, Vector2 from, Vector2 to, float duration, Action<Vector2> setter) =>
        Add(new Tween(this, target, property, TweenValueKind.Vector2, new Vector4(from, 0, 0), new Vector4(to, 0, 0), duration, setVector2: setter));

    public Tween Vector(object? target, string? property, Vector3 from, Vector3 to, float duration, Action<Vector3> setter) =>
        Add(new Tween(this, target, property, TweenValueKind.Vector3, new Vector4(from, 0), new Vector4(to, 0), duration, setVector3: setter));

    public Tween Colour(object? target, string? property, Color from, Color to, float duration, Action<Color> setter) =>
        Add(new Tween(this, target, property, TweenValueKind.Colour, Tween.FromColour(from), Tween.FromColour(to), duration, setColour: setter));

    /// <summary>Shakes a position around <paramref name="origin"/> and settles back on it.</summary>
    /// <param name="vibrato">How many swings the shake makes.</param>
    /// <param name="elasticity">0 to 1: how far each swing goes back past the origin.</param>
    public Tween Punch(object? target, string? property, Vector2 origin, Vector2 strength, float duration, int vibrato, float elasticity, Action<Vector2> setter)
    {
        var t = new Tween(this, target, property, TweenValueKind.Vector2, new Vector4(origin, 0, 0), new Vector4(origin, 0, 0), duration, setVector2: setter);
        t.Punch(new PunchShape(new Vector4(strength, 0, 0), vibrato, elasticity));
        return Add(t);
    }

    /// <summary>Shakes a single number (a rotation in degrees) around <paramref name="origin"/>.</summary>
    public Tween Punch(object? target, string? property, float origin, float strength, float duration, int vibrato, float elasticity, Action<float> setter)
    {
        var t = new Tween(this, target, property, TweenValueKind.Number, new Vector4(origin, 0, 0, 0), new Vector4(origin, 0, 0, 0), duration, setNumber: setter);
        t.Punch(new PunchShape(new Vector4(strength, 0, 0, 0), vibrato, elasticity));
        return Add(t);
    }

    /// <summary>A tween with no value: runs <paramref name="then"/> after <paramref name="seconds"/> of scaled time.</summary>
    public Tween After(float seconds, Action then, object? target = null) =>
        Add(new Tween(this, target, null, TweenValueKind.None, default, default, 0f).WithDelay(seconds).WhenCompleted(then));

    /// <summary>Kills every live tween of <paramref name="target"/>; returns how many.</summary>
    public int Kill(object target, bool complete = false) => KillWhere(t => ReferenceEquals(t.Target, target), complete);

    public int KillProperty(object target, string property, bool complete = false)
    {
        if (!_byProperty.TryGetValue(new PropertyKey(target, property), out var tween)) return 0;
        tween.Kill(complete);
        return 1;
    }

    public int KillById(int id, bool complete = false) => id == 0 ? 0 : KillWhere(t => t.Id == id, complete);

    public int KillAll(bool complete = false) => KillWhere(static _ => true, complete);

    public bool IsTweening(object target)
    {
        foreach (var t in _tweens)
            if (t.IsAlive && ReferenceEquals(t.Target, target)) return true;
        return false;
    }

    public bool IsTweening(object target, string property) => _byProperty.ContainsKey(new PropertyKey(target, property));

    public void AddTicker(IFrameTicker ticker)
    {
        if (!_tickers.Contains(ticker)) _tickers.Add(ticker);
    }

    public void RemoveTicker(IFrameTicker ticker)
    {
        var i = _tickers.IndexOf(ticker);
        if (i >= 0) _tickers[i] = null!;
    }

    /// <summary>Steps every tween and ticker by <paramref name="delta"/> seconds (times <see cref="TimeScale"/>).</summary>
    public void Update(float delta)
    {
        if (_updating) return;
        _updating = true;
        try
        {
            var scaled = MathF.Max(0f, delta) * TimeScale;
            // Tweens made by callbacks during this update wait for the next one.
            var count = _tweens.Count;
            for (var i = 0; i < count; i++) _tweens[i].Advance(scaled);
            var tickers = _tickers.Count;
            for (var i = 0; i < tickers; i++)
            {
                var ticker = _tickers[i];
                if (ticker is not null && !ticker.Tick(scaled) && ReferenceEquals(_tickers[i], ticker)) _tickers[i] = null!;
            }
        }
        finally
        {
            _updating = false;
            _tweens.RemoveAll(static t => !t.IsAlive);
            _tickers.RemoveAll(static t => t is null);
        }
    }

    private Tween Add(Tween tween)
    {
        if (tween.Target is { } target && tween.Property is { } property)
        {
            var key = new PropertyKey(target, property);
            if (_byProperty.TryGetValue(key, out var old)) old.Kill();
            _byProperty[key] = tween;
        }
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>Called by a tween that stops, so that its property is free for the next one.</summary>
    internal void Forget(Tween tween)
    {
        if (tween.Target is { } target && tween.Property is { } property)
        {
            var key = new PropertyKey(target, property);
            if (_byProperty.TryGetValue(key, out var current) && ReferenceEquals(current, tween)) _byProperty.Remove(key);
        }
        if (!_updating) _tweens.Remove(tween);
    }

    private int KillWhere(Predicate<Tween> match, bool complete)
    {
        var picked = new List<Tween>();
        foreach (var t in _tweens)
            if (t.IsAlive && match(t)) picked.Add(t);
        foreach (var t in picked) t.Kill(complete);
        return picked.Count;
    }

    private readonly record struct PropertyKey(object Target, string Property);

    private sealed class PropertyKeyComparer : IEqualityComparer<PropertyKey>
    {
        public static readonly PropertyKeyComparer Instance = new();

        public bool Equals(PropertyKey a, PropertyKey b) => ReferenceEquals(a.Target, b.Target) && string.Equals(a.Property, b.Property, StringComparison.Ordinal);

        public int GetHashCode(PropertyKey k) => HashCode.Combine(RuntimeHelpers.GetHashCode(k.Target), k.Property.GetHashCode(StringComparison.Ordinal));
    }
}
