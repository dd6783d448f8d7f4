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

    private Animator? animator;
    private string prefix = StatePrefix;
    private int awaitedHash;
    private CTask<bool>? awaitedTask;
    private float currentSpeed = 1f;
    private float pausedSpeed = 1f;
    private readonly List<CTask> waits = new();
    private readonly List<int> waitHashes = new();

    public Animator Animator => animator!;

    public float Speed => currentSpeed;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake(SceneObject obj, float speed)
    {
        prefix = StatePrefix;
        animator = obj.GetBehaviour<Animator>() ?? obj.AddBehaviour<Animator>();
        SetSpeed(speed);
    }

    public CTask<bool> Play(string stateName, float speed = 1f)
    {
        var hash = Animator.StringToHash(prefix + stateName);
        SetSpeed(speed);
        animator!.Play(hash, 0, 0f);
        var replaced = awaitedTask;
        awaitedHash = hash;
        awaitedTask = CTask<bool>.Create();
        var task = awaitedTask;
        replaced?.SetResult(false);
        return task;
    }

    /// <summary>The same as <see cref="Play"/>: our animator does not blend, so a cross-fade starts the state at once.</summary>
    public CTask<bool> CrossFade(string stateName, float speed = 1f) => Play(stateName, speed);

    /// <summary>Completes when the named state has played through, without starting it.</summary>
    public CTask WaitState(string stateName)
    {
        var task = CTask.Create();
        waits.Add(task);
        waitHashes.Add(Animator.StringToHash(prefix + stateName));
        return task;
    }

    public void CheckStates()
    {
        if (animator == null)
        {
            return;
        }
        var info = animator.GetCurrentAnimatorStateInfo(0);
        if (info.normalizedTime < 1f)
        {
            return;
        }
        if (awaitedTask != null && info.fullPathHash == awaitedHash)
        {
            var task = awaitedTask;
            awaitedTask = null;
            task.SetResult(true);
        }
        for (var i = waits.Count - 1; i >= 0; i--)
        {
            if (waitHashes[i] != info.fullPathHash)
            {
                continue;
            }
            var wait = waits[i];
            waits.RemoveAt(i);
            waitHashes.RemoveAt(i);
            wait.SetResult();
        }
    }

    public void SetSpeed(float speed)
    {
        currentSpeed = speed;
        if (animator != null)
        {
            animator.speed = speed;
        }
    }

    public void Pause()
    {
        pausedSpeed = currentSpeed;
        SetSpeed(0f);
    }

    public void Resume() => SetSpeed(pausedSpeed);

    public void SetBool(string name, bool value) => animator!.SetBool(Animator.StringToHash(name), value);
    public bool GetBool(string name) => animator!.GetBool(Animator.StringToHash(name));
    public void SetFloat(string name, float value) => animator!.SetFloat(Animator.StringToHash(name), value);
    public float GetFloat(string name) => animator!.GetFloat(Animator.StringToHash(name));
    public void SetInteger(string name, int value) => animator!.SetInteger(Animator.StringToHash(name), value);
    public int GetInteger(string name) => animator!.GetInteger(Animator.StringToHash(name));
    public void SetTrigger(string name) => animator!.SetTrigger(Animator.StringToHash(name));
    public void ResetTrigger(string name) => animator!.ResetTrigger(Animator.StringToHash(name));
}
