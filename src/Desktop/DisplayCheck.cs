using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Finds out, before the native window library is started, whether there is a display to open the window on: on Linux
/// that library talks to an X server and crashes the process when none answers, so the game asks the server itself.
/// </summary>
public static unsafe class DisplayCheck
{
    /// <summary>The X client library the window library loads on Linux.</summary>
    public const string X11Library = "libX11.so.6";

    /// <summary>A display server that is still starting refuses the first connections: this many tries, this far apart.</summary>
    public const int ConnectAttempts = 5;

    public const int ConnectPauseMilliseconds = 100;

    /// <summary>Why no window can be opened here, or null when a display answers (or the platform always has one).</summary>
    public static string? Problem() => OperatingSystem.IsLinux() ? X11Problem(Environment.GetEnvironmentVariable("DISPLAY")) : null;

    /// <summary>The one line the player is shown for <paramref name="problem"/>.</summary>
    public static string Message(string problem) =>
        $"Dao of Cards needs a display to open its window: {problem} (on a machine without a screen, run it under xvfb-run -a)";

    private static string? X11Problem(string? display)
    {
        if (string.IsNullOrEmpty(display)) return "DISPLAY is not set";
        // The library stays loaded: the window library loads it next, and unloading it in between gains nothing.
        if (!NativeLibrary.TryLoad(X11Library, out var library)) return $"the X11 library {X11Library} is not installed";
        var open = (delegate* unmanaged[Cdecl]<sbyte*, nint>)NativeLibrary.GetExport(library, "XOpenDisplay");
        var close = (delegate* unmanaged[Cdecl]<nint, int>)NativeLibrary.GetExport(library, "XCloseDisplay");
        for (var attempt = 1; attempt <= ConnectAttempts; attempt++)
        {
            var connection = open(null);
            if (connection != 0)
            {
                close(connection);
                return null;
            }
            if (attempt < ConnectAttempts) Thread.Sleep(ConnectPauseMilliseconds);
        }
        return $"no X server answers on DISPLAY {display}";
    }
}
