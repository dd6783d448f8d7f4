using System.Diagnostics;
using System.Runtime.InteropServices;
using Engine.Tests;

namespace Desktop.Tests;

/// <summary>
/// Where one run of the game draws: a virtual display server of its own when Xvfb is installed, so the window tests run
/// side by side without sharing a display server or its focus; otherwise the display the test run was given. At most
/// <see cref="AtOnce"/> runs hold one at a time, so the software renderer of each gets the cores it needs.
/// </summary>
public sealed class TestDisplay : IDisposable
{
    /// <summary>The virtual display server, looked up on the path.</summary>
    public const string ServerProgram = "Xvfb";

    /// <summary>The screen of each virtual display: room for the largest window the tests open.</summary>
    public const string Screen = "1280x1024x24";

    /// <summary>
    /// Game runs at once: each keeps one core busy with its frames and lends the software renderer's threads
    /// (<see cref="RendererThreads"/>) a little more; a core is left for the tests that run meanwhile.
    /// </summary>
    public static readonly int AtOnce = Math.Max(1, (Environment.ProcessorCount - 1) / 2);

    /// <summary>Threads the software renderer of one run draws with, so runs side by side do not crowd the cores.</summary>
    public const int RendererThreads = 2;

    /// <summary>The variable that sets the software renderer's threads.</summary>
    public const string RendererThreadsVariable = "LP_NUM_THREADS";

    private const int TerminateSignal = 15;

    private static readonly SemaphoreSlim Slots = new(AtOnce, AtOnce);
    private static readonly Lazy<string?> ServerPath = new(FindServer);

    /// <summary>Servers still running, stopped when the test run ends even if a test left one behind.</summary>
    private static readonly HashSet<Process> Running = [];

    static TestDisplay()
    {
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            lock (Running)
            {
                foreach (var server in Running) Stop(server);
            }
        };
    }

    private readonly Process? _server;

    private TestDisplay(Process? server, string? name)
    {
        _server = server;
        Name = name;
    }

    /// <summary>Whether runs get a display server of their own.</summary>
    public static bool OwnServers => ServerPath.Value != null;

    /// <summary>Whether a run can get a display at all: its own server, or the one the test run was given.</summary>
    public static bool Available => OwnServers || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>The display's name for the <c>DISPLAY</c> variable (such as <c>:3</c>), or null for the inherited one.</summary>
    public string? Name { get; }

    /// <summary>Waits for a free slot and starts a display server for one run; disposing it stops the server and frees the slot.</summary>
    public static TestDisplay Acquire()
    {
        // Each run that holds a slot ends or is stopped by its own hang guard, so the wait for one needs no limit of its own.
        Slots.Wait();
        try
        {
            return ServerPath.Value is { } path ? Start(path) : new TestDisplay(null, null);
        }
        catch
        {
            Slots.Release();
            throw;
        }
    }

    /// <summary>Sets the run's display and renderer threads in its start information, the threads unless the test chose them itself.</summary>
    public void Apply(ProcessStartInfo info, IReadOnlyDictionary<string, string?>? chosen)
    {
        if (Name != null)
        {
            info.Environment["DISPLAY"] = Name;
            info.Environment.Remove("WAYLAND_DISPLAY");
        }
        if (chosen?.ContainsKey(RendererThreadsVariable) != true && Environment.GetEnvironmentVariable(RendererThreadsVariable) == null)
        {
            info.Environment[RendererThreadsVariable] = RendererThreads.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public void Dispose()
    {
        try
        {
            if (_server != null)
            {
                lock (Running) Running.Remove(_server);
                Stop(_server);
                _server.Dispose();
            }
        }
        finally
        {
            Slots.Release();
        }
    }

    private static void Stop(Process server)
    {
        if (server.HasExited) return;
        // Asked to end, the server removes its lock file and socket.
        if (kill(server.Id, TerminateSignal) != 0 || !server.WaitForExit(HangGuard.Limit)) server.Kill();
    }

    // The server picks a free display number itself and writes it to the given descriptor once it accepts clients, so
    // nothing waits on a guess: the line is the signal that it is ready. It must not reset when its last client leaves:
    // the game's display check connects and disconnects just before the window library connects, and a connection
    // made while the server resets is refused (the window library then crashes the game).
    private static TestDisplay Start(string path)
    {
        var info = new ProcessStartInfo(path)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", Screen, "-nolisten", "tcp", "-noreset" })
            info.ArgumentList.Add(a);
        var server = Process.Start(info)!;
        lock (Running) Running.Add(server);
        var errors = server.StandardError.ReadToEndAsync();
        var line = server.StandardOutput.ReadLineAsync();
        if (!line.Wait(HangGuard.Limit))
        {
            lock (Running) Running.Remove(server);
            server.Kill();
            throw new TimeoutException($"{ServerProgram} did not open a display within {HangGuard.Limit.TotalSeconds} s");
        }
        if (!int.TryParse(line.Result, out var number))
        {
            lock (Running) Running.Remove(server);
            Stop(server);
            throw new InvalidOperationException($"{ServerProgram} did not open a display:\n{errors.Result}");
        }
        return new TestDisplay(server, ":" + number);
    }

    private static string? FindServer() =>
        !OperatingSystem.IsLinux() ? null :
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, ServerProgram))
            .FirstOrDefault(File.Exists);

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);
}
