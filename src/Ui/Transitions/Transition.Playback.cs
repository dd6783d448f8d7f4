namespace Ui;

public sealed partial class Transition
{
    // Auto-play transitions of built components that have not been on a root yet; weak, so unshown components can go.
    private static readonly List<WeakReference<Transition>> PendingAutoPlays = new();

    private TransitionPlayer? _player;

    public bool IsPlaying => _player is { IsRunning: true };

    /// <summary>True while the running play goes from the end back to the start.</summary>
    public bool IsReversed => _player is { IsRunning: true, Reversed: true };

    /// <summary>Multiplies the speed of this transition's plays.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>
    /// Plays forward <paramref name="times"/> times (0 or less: until stopped) after <paramref name="delay"/> seconds and
    /// then runs <paramref name="completed"/>. A play still running is dropped without its completion.
    /// </summary>
    public void Play(Action? completed = null, int times = 1, float delay = 0f) => Start(false, completed, times, delay);

    /// <summary>Plays from the end back to the start, leaving every target as the first keys set it.</summary>
    public void PlayReverse(Action? completed = null, int times = 1, float delay = 0f) => Start(true, completed, times, delay);

    /// <summary>
    /// Stops the running play. With <paramref name="jumpToEnd"/> the targets take the values of the play's last frame and
    /// its completion runs (once); without, they stay where they are and the completion is dropped.
    /// </summary>
    public void Stop(bool jumpToEnd = true)
    {
        var player = _player;
        if (player is not { IsRunning: true }) return;
        player.Stop(jumpToEnd);
    }

    /// <summary>Sets every target to the values the transition gives them at <paramref name="time"/> seconds, without playing.</summary>
    public void ApplyAt(float time)
    {
        _player ??= new TransitionPlayer(this);
        _player.ApplyAt(time);
    }

    /// <summary>Marks an auto-play transition to start the first time its owner is shown on a root.</summary>
    internal Transition QueueAutoPlay()
    {
        if (AutoPlay) PendingAutoPlays.Add(new WeakReference<Transition>(this));
        return this;
    }

    /// <summary>Starts the waiting auto-play transitions whose owners are now shown on <paramref name="root"/>.</summary>
    internal static void StartAutoPlays(UiRoot root)
    {
        for (var i = PendingAutoPlays.Count - 1; i >= 0; i--)
        {
            if (!PendingAutoPlays[i].TryGetTarget(out var t) || t.Owner is null || t.Owner.IsDisposed)
            {
                PendingAutoPlays.RemoveAt(i);
                continue;
            }
            if (t.Owner.Root != root || !t.Owner.IsShownInTree) continue;
            PendingAutoPlays.RemoveAt(i);
            t.Play(times: t.AutoPlayTimes);
        }
    }

    private void Start(bool reversed, Action? completed, int times, float delay)
    {
        if (Owner is null) throw new InvalidOperationException($"Transition \"{Name}\" belongs to no component");
        _player?.Stop(jumpToEnd: false);
        _player ??= new TransitionPlayer(this);
        _player.Start(ElementTweens.EngineOf(Owner), reversed, completed, times, delay);
    }
}
