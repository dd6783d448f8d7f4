using Engine;

namespace Mono;

/// <summary>
/// The engine has no animation system, so this is the least the game's animator driver needs: named states of a
/// known length on one layer, played at a speed, and the parameters the state graph would read.
/// </summary>
public sealed class Animator : Behaviour
{
    public float speed = 1f;

    private Dictionary<int, float> _lengths = new();
    private Dictionary<int, bool> _bools = new();
    private Dictionary<int, float> _floats = new();
    private Dictionary<int, int> _ints = new();
    private HashSet<int> _triggers = new();
    private int _state;
    private float _normalizedTime;

    /// <summary>The hash of a state path or parameter name; the same name always gives the same number.</summary>
    public static int StringToHash(string name)
    {
        var key = NameKey.Of(name);
        return (int)key ^ (int)(key >> 32);
    }

    /// <summary>Makes a state playable: its full path ("Layer0.attack") and the seconds one play lasts.</summary>
    public void AddState(string fullPath, float lengthSeconds) => _lengths[StringToHash(fullPath)] = lengthSeconds;

    public void Play(int fullPathHash, int layer, float normalizedTime)
    {
        _ = layer;
        _state = fullPathHash;
        _normalizedTime = normalizedTime;
    }

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer)
    {
        _ = layer;
        return new AnimatorStateInfo(_state, _normalizedTime);
    }

    public override void OnUpdate()
    {
        // A state the animator does not know plays in no time, so nobody waits on it for ever.
        var length = _lengths.GetValueOrDefault(_state);
        if (length > 0)
        {
            _normalizedTime += FrameClock.Current.DeltaTime * speed / length;
        }
        else if (speed > 0)
        {
            _normalizedTime = MathF.Max(_normalizedTime, 1f);
        }
    }

    public void SetBool(int id, bool value) => _bools[id] = value;
    public bool GetBool(int id) => _bools.GetValueOrDefault(id);
    public void SetFloat(int id, float value) => _floats[id] = value;
    public float GetFloat(int id) => _floats.GetValueOrDefault(id);
    public void SetInteger(int id, int value) => _ints[id] = value;
    public int GetInteger(int id) => _ints.GetValueOrDefault(id);
    public void SetTrigger(int id) => _triggers.Add(id);
    public void ResetTrigger(int id) => _triggers.Remove(id);
    public bool IsTriggerSet(int id) => _triggers.Contains(id);

    protected override Behaviour Clone()
    {
        var copy = (Animator)base.Clone();
        copy._lengths = new Dictionary<int, float>(_lengths);
        copy._bools = new Dictionary<int, bool>();
        copy._floats = new Dictionary<int, float>();
        copy._ints = new Dictionary<int, int>();
        copy._triggers = new HashSet<int>();
        copy._state = 0;
        copy._normalizedTime = 0;
        return copy;
    }
}
