namespace Engine;

/// <summary>
/// Draws only what changes. A hidden or minimised window runs its frames at <see cref="IdleFrameRate"/> and draws
/// none; an unfocused one runs at that rate too. Once a frame draws exactly what the one before it drew, the screen is
/// still: the next frames only take the fingerprint of their drawing (<see cref="StillFrameBackend"/>) and are drawn
/// when it changes, when there is input, and every <see cref="StillRedrawSeconds"/> regardless. The game's own frames
/// (its input, updates and timing) run at the application's target frame rate whenever the window has the focus.
/// </summary>
public sealed class DrawPacer(StillFrameBackend backend)
{
    /// <summary>Frames a second while the window is unfocused or hidden: a tap on it is answered within a tenth of a second.</summary>
    public const int IdleFrameRate = 10;

    /// <summary>An unfocused window draws what moves at most this often.</summary>
    public const float UnfocusedDrawSeconds = 0.5f;

    /// <summary>A still screen is drawn again this often, in case the window lost what it showed.</summary>
    public const float StillRedrawSeconds = 1f;

    private bool _still;
    private ulong _lastDrawn;
    private double _drawnAt = double.NegativeInfinity;

    public StillFrameBackend Backend => backend;

    /// <summary>How many frames were drawn, and how many were left undrawn, since the pacer was made.</summary>
    public long DrawnFrames { get; private set; }

    public long UndrawnFrames { get; private set; }

    /// <summary>How long a frame of <paramref name="host"/> lasts now: the target frame rate's, or the idle rate's.</summary>
    public static double FrameSeconds(GameHost host) =>
        1.0 / (host.Window.IsFocused && !host.Window.IsHidden ? Math.Max(1, host.Application.TargetFrameRate) : IdleFrameRate);

    /// <summary>
    /// Runs one frame of <paramref name="host"/> and draws it, cleared to <paramref name="clear"/>, when it shows
    /// something new. Returns whether it was drawn.
    /// </summary>
    public bool RunFrame(GameHost host, Color clear)
    {
        if (host.Window.IsHidden)
        {
            host.RunFrame();
            _still = false;
            UndrawnFrames++;
            return false;
        }
        var sinceDrawn = host.Clock.TimeSinceStart - _drawnAt;
        var waitsUnfocused = !host.Window.IsFocused && sinceDrawn < UnfocusedDrawSeconds;
        backend.BeginFingerprint(host.Window.Width, host.Window.Height);
        if (!_still && !waitsUnfocused)
        {
            Draw(clear, host.RunFrame);
            var unchanged = backend.Fingerprint == _lastDrawn;
            Drawn(host);
            _still = unchanged;
            return true;
        }
        backend.Probing = true;
        try
        {
            backend.BeginFrame(clear);
            host.RunFrame();
        }
        finally
        {
            backend.Probing = false;
        }
        var changed = backend.Fingerprint != _lastDrawn;
        var input = host.Input.HasInput;
        if (!input && (waitsUnfocused || !changed && sinceDrawn < StillRedrawSeconds))
        {
            UndrawnFrames++;
            return false;
        }
        backend.BeginFingerprint(host.Window.Width, host.Window.Height);
        Draw(clear, host.DrawAgain);
        Drawn(host);
        _still = !changed;
        return true;
    }

    private void Draw(Color clear, Action frame)
    {
        backend.BeginFrame(clear);
        frame();
        backend.EndFrame();
    }

    private void Drawn(GameHost host)
    {
        _lastDrawn = backend.Fingerprint;
        _drawnAt = host.Clock.TimeSinceStart;
        DrawnFrames++;
    }
}
