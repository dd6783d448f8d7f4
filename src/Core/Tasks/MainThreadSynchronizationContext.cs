using System.Runtime.ExceptionServices;

namespace Core;

/// <summary>
/// The main thread's synchronization context: work posted from any thread (the resumption of an <c>await</c>
/// on a platform task, a failure of a fire-and-forget method) waits here until the host drains it in the frame.
/// </summary>
public sealed class MainThreadSynchronizationContext : SynchronizationContext
{
    private static Action<Exception> _unhandledExceptionHandler = WriteToConsole;

    private readonly object _gate = new();
    private readonly int _mainThreadId;
    private List<(SendOrPostCallback Callback, object? State)> _posted = [];
    private List<(SendOrPostCallback Callback, object? State)> _running = [];
    private bool _draining;

    /// <summary>Makes a context whose main thread is the calling thread; <see cref="Install"/> also makes it current.</summary>
    public MainThreadSynchronizationContext()
    {
        _mainThreadId = Environment.CurrentManagedThreadId;
    }

    /// <summary>
    /// Receives every failure that escaped a fire-and-forget method or could no longer reach a waiting caller.
    /// By default it writes the exception and its stack trace to the standard error stream.
    /// </summary>
    public static Action<Exception> UnhandledExceptionHandler
    {
        get => _unhandledExceptionHandler;
        set => _unhandledExceptionHandler = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Makes a context for the calling thread and sets it as that thread's current context.</summary>
    public static MainThreadSynchronizationContext Install()
    {
        var context = new MainThreadSynchronizationContext();
        SetSynchronizationContext(context);
        return context;
    }

    /// <summary>Hands a failure to <see cref="UnhandledExceptionHandler"/>; a handler that fails itself never hides the original.</summary>
    public static void ReportUnhandled(Exception exception)
    {
        try
        {
            _unhandledExceptionHandler(exception);
        }
        catch (Exception handlerFailure)
        {
            WriteToConsole(exception);
            WriteToConsole(handlerFailure);
        }
    }

    public override void Post(SendOrPostCallback d, object? state)
    {
        ArgumentNullException.ThrowIfNull(d);
        lock (_gate)
        {
            _posted.Add((d, state));
        }
    }

    /// <summary>Runs at once on the main thread; another thread waits until the next drain has run the callback.</summary>
    public override void Send(SendOrPostCallback d, object? state)
    {
        ArgumentNullException.ThrowIfNull(d);
        if (Environment.CurrentManagedThreadId == _mainThreadId)
        {
            d(state);
            return;
        }

        using var done = new ManualResetEventSlim();
        ExceptionDispatchInfo? failure = null;
        Post(
            _ =>
            {
                try
                {
                    d(state);
                }
                catch (Exception e)
                {
                    failure = ExceptionDispatchInfo.Capture(e);
                }
                finally
                {
                    done.Set();
                }
            },
            null);
        done.Wait();
        failure?.Throw();
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>
    /// Runs, on the main thread, every callback posted before this call; callbacks they post wait for the next
    /// drain. A failing callback is reported and does not stop the others. Returns how many callbacks ran.
    /// </summary>
    /// <exception cref="InvalidOperationException">Called off the main thread, or from inside a drain.</exception>
    public int Drain()
    {
        if (Environment.CurrentManagedThreadId != _mainThreadId)
        {
            throw new InvalidOperationException("The main-thread context can only be drained on the main thread.");
        }

        if (_draining)
        {
            throw new InvalidOperationException("The main-thread context is already being drained.");
        }

        lock (_gate)
        {
            (_posted, _running) = (_running, _posted);
        }

        var previous = Current;
        _draining = true;
        SetSynchronizationContext(this);
        try
        {
            foreach (var (callback, state) in _running)
            {
                try
                {
                    callback(state);
                }
                catch (Exception e)
                {
                    ReportUnhandled(e);
                }
            }

            return _running.Count;
        }
        finally
        {
            _running.Clear();
            SetSynchronizationContext(previous);
            _draining = false;
        }
    }

    private static void WriteToConsole(Exception exception) =>
        Console.Error.WriteLine($"Unhandled failure in a fire-and-forget method: {exception}");
}
