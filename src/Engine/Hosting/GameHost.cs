namespace Engine;

/// <summary>
/// Runs the game one frame at a time: the window loop (or a test) calls <see cref="RunFrame"/> once per frame and
/// <see cref="Shutdown"/> at the end. A frame reads input, runs the work posted to the main thread, then the
/// behaviours' start, fixed-step, per-frame and late-frame calls, the focus change, the destroy calls, and last <see cref="Draw"/>.
/// </summary>
public class GameHost
{
    private readonly IInputSource _inputSource;
    private SynchronizationContext _frameContext;
    private Action _drainPosted;
    private bool _focused;
    private bool _shutDown;

    public GameHost(Application application, FrameClock clock, IInputSource input, IWindow window, Scene? scene = null)
    {
        Application = application;
        Clock = clock;
        Window = window;
        _inputSource = input;
        Scene = scene ?? new Scene();
        _focused = window.IsFocused;
        _frameContext = MainThread;
        _drainPosted = MainThread.RunPending;
        MakeCurrent();
        window.SetTargetFrameRate(application.TargetFrameRate);
        application.TargetFrameRateChanged += window.SetTargetFrameRate;
    }

    public Application Application { get; }

    public FrameClock Clock { get; }

    public Scene Scene { get; }

    public IWindow Window { get; }

    /// <summary>This frame's input, pointer in design coordinates.</summary>
    public InputState Input { get; } = new();

    /// <summary>
    /// The engine's own main-thread context: installed as the synchronisation context while a frame runs and drained at
    /// its start, unless the game supplies another one with <see cref="UseSynchronizationContext"/>.
    /// </summary>
    public MainThreadContext MainThread { get; } = new();

    /// <summary>The synchronisation context installed while a frame runs.</summary>
    public SynchronizationContext FrameContext => _frameContext;

    /// <summary>
    /// Makes <paramref name="context"/> the one installed while a frame runs, and <paramref name="drain"/> the call that
    /// runs its posted work where the engine's own context would be drained (after input, before the start calls).
    /// </summary>
    public void UseSynchronizationContext(SynchronizationContext context, Action drain)
    {
        _frameContext = context ?? throw new ArgumentNullException(nameof(context));
        _drainPosted = drain ?? throw new ArgumentNullException(nameof(drain));
    }

    /// <summary>Whether the window had the focus at the end of the last frame.</summary>
    public bool IsFocused => _focused;

    /// <summary>Called at the end of every frame; the UI layer lays out and draws its tree here.</summary>
    public Action? Draw { get; set; }

    /// <summary>The loop should end: the game asked to quit or the window is closing.</summary>
    public bool ShouldStop => Application.QuitRequested || Window.ShouldClose;

    /// <summary>Makes this host's clock, scene and application the ones that code without a host at hand uses.</summary>
    public void MakeCurrent()
    {
        FrameClock.Current = Clock;
        Scene.Current = Scene;
        Application.Current = Application;
    }

    public void RunFrame() => RunFrameWithSteps(Clock.BeginFrame());

    /// <summary>
    /// Ends the game: flushes posted work once more and destroys every scene object, running their destroy calls (where
    /// the game saves), then waits for the preferences' last write to reach the disk.
    /// </summary>
    public void Shutdown()
    {
        if (_shutDown) return;
        _shutDown = true;
        WithMainThreadContext(0, static (host, _) =>
        {
            host._drainPosted();
            host.Scene.DestroyAll();
        });
        if (PreferencesStore.HasCurrent) PreferencesStore.Current.WaitForWrites();
        Application.TargetFrameRateChanged -= Window.SetTargetFrameRate;
    }

    protected void RunFrameWithSteps(int fixedSteps)
    {
        if (_shutDown) throw new InvalidOperationException("The host has been shut down");
        // A static body with the steps passed through keeps the steady frame free of allocations.
        WithMainThreadContext(fixedSteps, static (host, steps) => host.RunFrameCalls(steps));
    }

    private void RunFrameCalls(int fixedSteps)
    {
        Input.BeginFrame();
        _inputSource.Poll(Input);
        // On a fixed-step clock a frame sees every file read that was started before it, however slow the machine.
        if (Clock.IsFixedStep && !BackgroundWork.WaitUntilBack(BackgroundWork.FixedStepWaitLimit))
        {
            Log.Warning($"work on a worker thread has not come back within {BackgroundWork.FixedStepWaitLimit.TotalSeconds} s; the frame runs without it");
        }
        _drainPosted();
        Scene.RunStarts();
        for (var i = 0; i < fixedSteps; i++) Scene.RunFixedUpdate();
        Scene.RunUpdate();
        Scene.RunLateUpdate();
        var focused = Window.IsFocused;
        if (focused != _focused)
        {
            _focused = focused;
            Scene.RunFocusChanged(focused);
        }
        Scene.RunDestroys();
        // A hidden or minimised window shows nothing, so nothing is drawn for it.
        if (!Window.IsHidden) DrawFrame();
    }

    /// <summary>Draws the last frame again, without running it: for a frame whose drawing was first only fingerprinted.</summary>
    public void DrawAgain() => WithMainThreadContext(0, static (host, _) => host.DrawFrame());

    private void DrawFrame()
    {
        try
        {
            Draw?.Invoke();
        }
        catch (Exception e)
        {
            Log.Exception(e, "drawing the frame failed");
        }
    }

    private void WithMainThreadContext<TState>(TState state, Action<GameHost, TState> frame)
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(_frameContext);
        try
        {
            frame(this, state);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }
}
