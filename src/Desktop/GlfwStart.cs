using Engine;

namespace Desktop;

/// <summary>
/// Starts GLFW, the window system layer linked into the window library, before Raylib opens its window. On a display
/// server busy with other clients GLFW's first connection can be refused although the display check's connection a
/// moment before was answered; Raylib then goes on without GLFW and the process dies in a segmentation fault inside the
/// library. Started here, a refused start is tried again, and one that keeps failing is reported as no display. Once
/// GLFW runs, Raylib's own start finds it running and goes on.
/// </summary>
public static unsafe class GlfwStart
{
    /// <summary>Tries at the start of GLFW, this far apart: the refusals seen last a moment, not seconds.</summary>
    public const int Attempts = 10;

    public const int PauseMilliseconds = 100;

    private const int GlfwTrue = 1;

    /// <summary>Why GLFW could not be started (the game then has no display), or null when it runs or is Raylib's to start.</summary>
    public static string? Start()
    {
        if (!OperatingSystem.IsLinux()) return null;
        Dictionary<string, nint>? functions;
        string why;
        try
        {
            functions = GlfwEvents.Resolve(out why, "glfwInit");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException or InvalidDataException)
        {
            Log.Exception(e, "the window library's start could not be found; it starts its display connection itself");
            return null;
        }
        if (functions == null)
        {
            // Without the symbols Raylib starts GLFW itself, as it always did.
            Log.Warning($"{why}; the window library starts its display connection itself");
            return null;
        }
        var init = (delegate* unmanaged[Cdecl]<int>)functions["glfwInit"];
        for (var attempt = 1; attempt <= Attempts; attempt++)
        {
            if (init() == GlfwTrue)
            {
                if (attempt > 1) Log.Info($"the window library reached the display at attempt {attempt}");
                return null;
            }
            if (attempt < Attempts) Thread.Sleep(PauseMilliseconds);
        }
        return $"the window library could not connect to the display in {Attempts} attempts";
    }
}
