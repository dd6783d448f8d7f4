using System.Numerics;
using Core;
using Engine;

namespace Mono;

/// <summary>
/// Darkens the parts of a square of the world that no revealer has uncovered. A pass runs on a worker from a copy
/// of the revealers' places into buffers only the worker touches meanwhile; the main thread uploads the result into
/// <see cref="texture"/> and <see cref="FOWRender"/> blends it in. A scene that wants fog creates it, calls
/// <see cref="Init"/> and runs <see cref="Tick"/> once a frame.
/// </summary>
public sealed partial class FogOfWar : Entity
{
    public static FogOfWar? Instance;

    /// <summary>Revealers of the current passes; main thread only.</summary>
    public readonly List<FogRevealer> activeRevealers = new();

    /// <summary>Revealers waiting to join; locked by itself.</summary>
    public readonly List<FogRevealer> revealersToAdd = new();

    /// <summary>Revealers waiting to leave; locked by itself.</summary>
    public readonly List<FogRevealer> revealersToRemove = new();

    public Vector3 origin;
    public Vector3 worldSize;

    /// <summary>The texture of visibility: red now seen, green ever seen, blue seen before the last upload.</summary>
    public WritableTexture? texture;

    public float blendFactor = BlendStart;
    public float nextRefreshTime;
    public int pixelCount;
    public float worldScale = WorldScale;
    public int resolution = DefaultResolution;
    public float refreshInterval = RefreshInterval;
    public float blendDuration = BlendDuration;

    /// <summary>Radius, in texture pixels, below which a revealer still uncovers its own pixel.</summary>
    public float minRevealPixels = MinRevealPixels;

    /// <summary>Once seen, a place stays explored (dimmer fog) after its revealer leaves.</summary>
    public bool keepExplored = true;

    /// <summary>Off: a new result shows at once instead of blending in.</summary>
    public bool blendEnabled = true;

    /// <summary>On: no new passes start; the last result stays.</summary>
    public bool paused;

    /// <summary>On: each pass is timed into <see cref="lastPassMilliseconds"/>.</summary>
    public bool measurePasses = true;

    /// <summary>How long the last pass took, times <see cref="StopwatchFactor"/>.</summary>
    public float lastPassMilliseconds;

    private readonly object _passLock = new();
    private readonly ManualResetEventSlim _passDone = new(true);
    private Color[] _computingBuffer = [];
    private Color[] _previousBuffer = [];
    private Color[] _uploadBuffer = [];
    private FogReveal[] _reveals = [];
    private int _revealCount;
    private int state;
    private volatile bool _stopped;
    private bool _passRunning;
    private Action<Action> _schedule = RunOnThreadPool;
    private Action? _runPass;

    public FogState State => (FogState)Volatile.Read(ref state);

    public bool IsShutDown => _stopped;

    /// <summary>Runs on the worker after a pass has computed and before it is handed back.</summary>
    internal Action? AfterCompute { get; set; }

    /// <summary>The managed thread the last pass ran on.</summary>
    internal int LastPassThread { get; private set; }

    /// <summary>
    /// Places the fog at its fixed spot over a square of <see cref="WorldExtent"/> times <see cref="worldScale"/> world
    /// units, with a texture of <paramref name="textureResolution"/> pixels a side. <paramref name="scheduler"/> runs a
    /// pass off the main thread (the thread pool unless given).
    /// </summary>
    public void Init(Transform fogTransform, int textureResolution = DefaultResolution, Action<Action>? scheduler = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(textureResolution, 1);
        Instance = this;
        resolution = textureResolution;
        _schedule = scheduler ?? RunOnThreadPool;
        _runPass = RunPass;
        fogTransform.Position = FogPosition;
        var side = WorldExtent * worldScale;
        worldSize = new Vector3(side, side, 0);
        origin = FogPosition - worldSize / 2;
        pixelCount = resolution * resolution;
        _computingBuffer = new Color[pixelCount];
        _previousBuffer = new Color[pixelCount];
        _uploadBuffer = new Color[pixelCount];
        nextRefreshTime = (float)FrameClock.Current.Time;
    }

    public void AddRevealer(FogRevealer revealer)
    {
        lock (revealersToAdd) revealersToAdd.Add(revealer);
    }

    public void RemoveRevealer(FogRevealer revealer)
    {
        lock (revealersToRemove) revealersToRemove.Add(revealer);
    }

    /// <summary>Main thread, once a frame: blends, hands a finished pass to the texture when due, and starts the next.</summary>
    public void Tick()
    {
        if (_stopped) return;
        var clock = FrameClock.Current;
        blendFactor = blendEnabled && blendDuration > 0 ? Math.Min(1f, blendFactor + clock.DeltaTime / blendDuration) : 1f;
        if (clock.Time >= nextRefreshTime && State == FogState.Computed)
        {
            Upload();
            blendFactor = blendEnabled ? BlendStart : 1f;
            nextRefreshTime = (float)clock.Time + refreshInterval;
            Volatile.Write(ref state, (int)FogState.Idle);
        }
        if (!paused) RequestPass();
    }

    /// <summary>
    /// Starts a pass from the revealers as they are now, unless one is running or waits to be uploaded (then the call
    /// does nothing and returns false): the buffers are never shared by two passes.
    /// </summary>
    public bool RequestPass()
    {
        if (_stopped || Interlocked.CompareExchange(ref state, (int)FogState.Computing, (int)FogState.Idle) != (int)FogState.Idle) return false;
        TakeWaitingRevealers();
        CopyReveals();
        _passDone.Reset();
        _schedule(_runPass!);
        return true;
    }

    /// <summary>Blocks until no pass is scheduled or running, or <paramref name="timeout"/> passes; for tools and tests.</summary>
    public bool WaitForPass(TimeSpan timeout) => _passDone.Wait(timeout);

    /// <summary>Stops the fog: waits for a pass that is running to end, drops its result, and destroys the texture.</summary>
    public void Shutdown()
    {
        lock (_passLock)
        {
            _stopped = true;
            while (_passRunning) Monitor.Wait(_passLock);
        }
        texture?.Destroy();
        texture = null;
        if (Instance == this) Instance = null;
    }

    public override void Dispose()
    {
        Shutdown();
        base.Dispose();
    }

    private static void RunOnThreadPool(Action work) => ThreadPool.UnsafeQueueUserWorkItem(static w => w(), work, preferLocal: false);
}
