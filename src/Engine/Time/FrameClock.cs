using System.Diagnostics;

namespace Engine;

/// <summary>
/// Frame time and wall-clock time for the whole game. This is the only code that reads the system clock: in fixed-step
/// mode it never does, every frame lasts the same simulated time and the wall clock moves with it, so tests step frames
/// instead of sleeping.
/// </summary>
public sealed class FrameClock
{
    /// <summary>Default length of one fixed step (50 steps a second).</summary>
    public const float DefaultFixedStep = 0.02f;

    /// <summary>Longest frame the game simulates; a longer stall (a debugger, a dragged window) is cut to this.</summary>
    public const float MaxFrameTime = 0.25f;

    /// <summary>At most this many fixed steps run in one frame, so a slow machine cannot fall further and further behind.</summary>
    public const int MaxFixedStepsPerFrame = 8;

    /// <summary>Start of the simulated wall clock of a fixed-step clock when none is given: 2026-01-01 00:00 UTC.</summary>
    public static readonly DateTime DefaultFixedStart = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private static FrameClock? _current;

    private readonly Stopwatch? _stopwatch;
    private readonly DateTime _startUtc;
    private readonly float _fixedFrameTime;
    private double _lastReading;
    private double _simulated;
    private double _fixedAccumulator;
    private float _fixedStep = DefaultFixedStep;
    private float _timeScale = 1f;

    private FrameClock(Stopwatch? stopwatch, DateTime startUtc, float fixedFrameTime)
    {
        _stopwatch = stopwatch;
        _startUtc = startUtc;
        _fixedFrameTime = fixedFrameTime;
    }

    /// <summary>The clock of the running game; the host sets it, code without a host at hand reads it.</summary>
    public static FrameClock Current
    {
        get => _current ??= CreateRealTime();
        set => _current = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>A clock that follows the system clock.</summary>
    public static FrameClock CreateRealTime() => new(Stopwatch.StartNew(), DateTime.UtcNow, 0);

    /// <summary>A clock whose frames each last <paramref name="frameTime"/> seconds and whose wall clock starts at <paramref name="startUtc"/>.</summary>
    public static FrameClock CreateFixedStep(float frameTime = 1f / 60f, DateTime? startUtc = null)
    {
        if (!(frameTime > 0)) throw new ArgumentOutOfRangeException(nameof(frameTime), frameTime, "A frame must last longer than 0 s");
        var start = startUtc ?? DefaultFixedStart;
        if (start.Kind != DateTimeKind.Utc) throw new ArgumentException("The start must be a UTC time", nameof(startUtc));
        return new FrameClock(null, start, frameTime);
    }

    public bool IsFixedStep => _stopwatch == null;

    /// <summary>A reading of the system's high-resolution counter, for measuring how long work took (off the main thread too); game time never comes from it.</summary>
    public static long Timestamp() => Stopwatch.GetTimestamp();

    /// <summary>Milliseconds since <paramref name="timestamp"/> was read from <see cref="Timestamp"/>.</summary>
    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    /// <summary>Seconds of the last frame, times <see cref="TimeScale"/>.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds of the last frame, ignoring <see cref="TimeScale"/>.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Frames begun since the clock was made; 0 before the first <see cref="BeginFrame"/>.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Scaled seconds since the clock was made, summed frame by frame.</summary>
    public double Time { get; private set; }

    /// <summary>Real (or, in fixed-step mode, simulated) seconds since the clock was made, ignoring the time scale.</summary>
    public double TimeSinceStart => IsFixedStep ? _simulated : _stopwatch!.Elapsed.TotalSeconds;

    /// <summary>Scale applied to frame time; 0 freezes scaled time and the fixed steps.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value >= 0 && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Time scale must be 0 or more");
    }

    /// <summary>Seconds of simulated time per fixed step.</summary>
    public float FixedStep
    {
        get => _fixedStep;
        set => _fixedStep = value > 0 && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A fixed step must last longer than 0 s");
    }

    /// <summary>The current UTC time: the system's, or in fixed-step mode the start plus the simulated time.</summary>
    public DateTime UtcNow => IsFixedStep ? _startUtc.AddTicks((long)Math.Round(_simulated * TimeSpan.TicksPerSecond)) : DateTime.UtcNow;

    /// <summary>Milliseconds since 1970-01-01 00:00 UTC of <see cref="UtcNow"/>.</summary>
    public long UnixTimeMilliseconds => (UtcNow.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerMillisecond;

    /// <summary>Starts a new frame: measures (or, fixed-step, adds) the frame's time and returns how many fixed steps are due.</summary>
    public int BeginFrame() => BeginFrame(IsFixedStep ? _fixedFrameTime : null);

    /// <summary>Starts a fixed-step frame that lasts <paramref name="seconds"/> instead of the usual frame time.</summary>
    public int BeginFrame(float seconds)
    {
        if (!IsFixedStep) throw new InvalidOperationException("Only a fixed-step clock can be stepped by a chosen time");
        if (!(seconds >= 0) || !float.IsFinite(seconds)) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A frame cannot last less than 0 s");
        return BeginFrame((float?)seconds);
    }

    private int BeginFrame(float? fixedSeconds)
    {
        float frame;
        if (fixedSeconds is { } f)
        {
            frame = f;
            _simulated += f;
        }
        else
        {
            var now = _stopwatch!.Elapsed.TotalSeconds;
            frame = (float)Math.Min(now - _lastReading, MaxFrameTime);
            _lastReading = now;
        }
        FrameCount++;
        UnscaledDeltaTime = frame;
        DeltaTime = frame * _timeScale;
        Time += DeltaTime;

        _fixedAccumulator += DeltaTime;
        var steps = (int)Math.Floor(_fixedAccumulator / _fixedStep + 1e-6);
        if (steps > MaxFixedStepsPerFrame)
        {
            steps = MaxFixedStepsPerFrame;
            _fixedAccumulator = 0;
        }
        else
        {
            _fixedAccumulator = Math.Max(0, _fixedAccumulator - steps * (double)_fixedStep);
        }
        return steps;
    }
}
