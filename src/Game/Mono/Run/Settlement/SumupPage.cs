using Core;
using Ui;

namespace Mono;

/// <summary>
/// A page of the run summary that plays itself in: its elements rise into place and fade in one after another. The
/// page is filled (its refresh puts the elements at their start), playing, or finished; <see cref="Skip"/> finishes it
/// at once. Its play task completes exactly once per play.
/// </summary>
public abstract class SumupPage : UIPanel
{
    /// <summary>How far below its place an element starts, how long its rise takes, and the wait before the next one.</summary>
    public const float RiseDistance = 70f;
    public const float RiseSeconds = 0.35f;
    public const long NextElementMs = 120;

    protected bool playing;
    protected CTask? playTask;
    private readonly List<(UiObject Element, float EndY)> _animated = [];
    private int _playRound;

    /// <summary>Whether the entry animation runs.</summary>
    public bool Playing => playing;

    /// <summary>Whether the page has played to its end (or was skipped there).</summary>
    public bool Finished { get; private set; }

    /// <summary>The elements the page plays in, in order, at their places.</summary>
    protected abstract IEnumerable<UiObject> AnimatedElements();

    /// <summary>Puts every element at its start: below its place and unseen. Its place is where it stood before.</summary>
    protected void PutAtStart()
    {
        RestoreEnds();
        foreach (var element in AnimatedElements())
        {
            _animated.Add((element, element.Y));
            element.Y += RiseDistance;
            element.Alpha = 0f;
        }
        Finished = false;
    }

    public async CTask PlayAsync()
    {
        var task = CTask.Create(isPool: false);
        playTask = task;
        _ = Animate();
        await task;
    }

    private async CTask Animate()
    {
        var round = ++_playRound;
        playing = true;
        foreach (var (element, endY) in _animated.ToArray())
        {
            if (round != _playRound || IsDisposed)
            {
                return;
            }
            element.TweenMoveY(endY, RiseSeconds);
            element.TweenFade(1f, RiseSeconds);
            await TimerComponent.Instance.WaitAsync(NextElementMs);
        }
        if (round == _playRound && !IsDisposed)
        {
            Complete();
        }
    }

    /// <summary>Every element at its place at once; the play ends now. Nothing happens on a page that does not play.</summary>
    public void Skip()
    {
        if (!playing)
        {
            return;
        }
        _playRound++;
        foreach (var (element, endY) in _animated)
        {
            StopTweens(element);
            element.Y = endY;
            element.Alpha = 1f;
        }
        Complete();
    }

    private void Complete()
    {
        playing = false;
        Finished = true;
        var task = playTask;
        playTask = null;
        task?.SetResult();
    }

    // A component goes back to the pool with its elements at their places, for the next page that takes it.
    private void RestoreEnds()
    {
        foreach (var (element, endY) in _animated)
        {
            if (!element.IsDisposed)
            {
                StopTweens(element);
                element.Y = endY;
                element.Alpha = 1f;
            }
        }
        _animated.Clear();
    }

    private static void StopTweens(UiObject element)
    {
        if (element.Root != null || UiRoot.Instance != null)
        {
            element.KillTweens();
        }
    }

    public override void Dispose()
    {
        if (!IsDisposed)
        {
            _playRound++;
            RestoreEnds();
            var task = playTask;
            playTask = null;
            playing = false;
            task?.SetResult();
        }
        base.Dispose();
    }
}

/// <summary>A summary page over one generated binding, bound as every <see cref="UIPanel{TBinding}"/> is.</summary>
public abstract class SumupPage<TBinding> : SumupPage where TBinding : UiComponent
{
    /// <summary>The page's component as its binding class; null until the page is bound.</summary>
    public TBinding binding = null!;

    public sealed override void OnBind()
    {
        binding = (TBinding)Component!;
        OnInit();
    }
}
