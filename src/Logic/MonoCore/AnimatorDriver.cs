using Core;
using Engine;

namespace Mono;

/// <summary>
/// Drives a scene object's animator so that its plays can be awaited: a play completes with true once its state has
/// played through, with false when another play replaces it first. The owner runs <see cref="CheckStates"/> every frame.
/// </summary>
public sealed class AnimatorDriver : Entity
{
    /// <summary>State names are looked up below this layer path.</summary>
    public const string StatePrefix = "Layer0.";

    private Animator? _animator;
    private string _prefix = StatePrefix;
    private int _awaitedHash;
    private CTask<bool>? _awaitedTask;
    private float _currentSpeed = 1f;
    private float _pausedSpeed = 1f;
    private readonly List<CTask> _waits = new();
    private readonly List<int> _waitHashes = new();

    public Animator Animator => _animator!;

    public float Speed => _currentSpeed;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake(SceneObject obj, float speed)
    {
        _prefix = StatePrefix;
        _animator = obj.GetBehaviour<Animator>() ?? obj.AddBehaviour<Animator>();
        SetSpeed(speed);
    }

    public CTask<bool> Play(string stateName, float speed = 1f)
    {
        var hash = Animator.StringToHash(_prefix + stateName);
        SetSpeed(speed);
        _animator!.Play(hash, 0, 0f);
        var replaced = _awaitedTask;
        _awaitedHash = hash;
        _awaitedTask = CTask<bool>.Create();
        var task = _awaitedTask;
        replaced?.SetResult(false);
        return task;
    }

    /// <summary>The same as <see cref="Play"/>: our animator does not blend, so a cross-fade starts the state at once.</summary>
    public CTask<bool> CrossFade(string stateName, float speed = 1f) => Play(stateName, speed);

    /// <summary>Completes when the named state has played through, without starting it.</summary>
    public CTask WaitState(string stateName)
    {
        var task = CTask.Create();
        _waits.Add(task);
        _waitHashes.Add(Animator.StringToHash(_prefix + stateName));
        return task;
    }

    public void CheckStates()
    {
        if (_animator == null)
        {
            return;
        }
        var info = _animator.GetCurrentAnimatorStateInfo(0);
        if (info.normalizedTime < 1f)
        {
            return;
        }
        if (_awaitedTask != null && info.fullPathHash == _awaitedHash)
        {
            var task = _awaitedTask;
            _awaitedTask = null;
            task.SetResult(true);
        }
        for (var i = _waits.Count - 1; i >= 0; i--)
        {
            if (_waitHashes[i] != info.fullPathHash)
            {
                continue;
            }
            var wait = _waits[i];
            _waits.RemoveAt(i);
            _waitHashes.RemoveAt(i);
            wait.SetResult();
        }
    }

    public void SetSpeed(float speed)
    {
        _currentSpeed = speed;
        if (_animator != null)
        {
            _animator.speed = speed;
        }
    }

    public void Pause()
    {
        _pausedSpeed = _currentSpeed;
        SetSpeed(0f);
    }

    public void Resume() => SetSpeed(_pausedSpeed);

    public void SetBool(string name, bool value) => _animator!.SetBool(Animator.StringToHash(name), value);
    public bool GetBool(string name) => _animator!.GetBool(Animator.StringToHash(name));
    public void SetFloat(string name, float value) => _animator!.SetFloat(Animator.StringToHash(name), value);
    public float GetFloat(string name) => _animator!.GetFloat(Animator.StringToHash(name));
    public void SetInteger(string name, int value) => _animator!.SetInteger(Animator.StringToHash(name), value);
    public int GetInteger(string name) => _animator!.GetInteger(Animator.StringToHash(name));
    public void SetTrigger(string name) => _animator!.SetTrigger(Animator.StringToHash(name));
    public void ResetTrigger(string name) => _animator!.ResetTrigger(Animator.StringToHash(name));
}
