namespace Ui;

/// <summary>A named keyframed animation of a component's children as the package describes it.</summary>
public sealed partial class Transition
{
    private readonly List<TransitionKey> _keys;

    public Transition(string name, IEnumerable<TransitionKey> keys, bool autoPlay = false, int autoPlayTimes = 1)
    {
        Name = name;
        _keys = keys.OrderBy(k => k.Time).ToList();
        AutoPlay = autoPlay;
        AutoPlayTimes = autoPlayTimes;
    }

    public string Name { get; }
    public UiComponent? Owner { get; internal set; }

    /// <summary>Keys in time order.</summary>
    public IReadOnlyList<TransitionKey> Keys => _keys;

    /// <summary>Plays by itself when the owner is first shown on the root.</summary>
    public bool AutoPlay { get; }

    /// <summary>How often an auto-play runs; 0 or less means for ever.</summary>
    public int AutoPlayTimes { get; }

    /// <summary>Time of the last key in seconds.</summary>
    public float Duration => _keys.Count == 0 ? 0 : _keys[^1].Time;

    /// <summary>The element a key animates: the owner itself for an empty target name.</summary>
    public UiObject? ResolveTarget(TransitionKey key) =>
        string.IsNullOrEmpty(key.Target) ? Owner : Owner?.GetChild(key.Target);
}
