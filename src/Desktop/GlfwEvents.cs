using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Takes the window's pointer-move, mouse-button and wheel events as they arrive, so that a press and release in the
/// same frame (a quick touchpad tap, a scripted click) is still seen as a click, at the spot where it was made. Raylib
/// keeps only each button's last state of the frame, its last pointer position and its last wheel step; its GLFW
/// callbacks are reached through the library's symbol table, chained behind ours, on Linux. Where they cannot be
/// reached, <see cref="IsHooked"/> is false and the frame's states serve.
/// </summary>
public static unsafe class GlfwEvents
{
    private const string LibraryName = "libraylib.so";

    /// <summary>Ends each warning that says the events could not be counted.</summary>
    public const string LostTapsNote = "quick taps may be lost";
    private const int Press = 1, Release = 0;

    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _previousButton;
    private static delegate* unmanaged[Cdecl]<nint, double, double, void> _previousScroll;
    private static delegate* unmanaged[Cdecl]<nint, double, double, void> _previousCursor;
    private static readonly PointerEvents Events = new();

    public static bool IsHooked { get; private set; }

    // The window library's attribute query, to see whether the window is mapped on the display at all.
    private const int VisibleAttribute = 0x00020004;
    private static delegate* unmanaged[Cdecl]<nint, int, int> _getAttribute;
    private static nint _window;

    /// <summary>
    /// Whether the display shows the window: false once it is unmapped (hidden by the window manager or a tool), which
    /// the window library reports as neither hidden nor minimised. True where the query cannot be reached.
    /// </summary>
    public static bool IsViewable => _getAttribute == null || _getAttribute(_window, VisibleAttribute) != 0;

    /// <summary>Puts the counters in front of Raylib's own callbacks; call once after the window is open.</summary>
    public static void Hook()
    {
        if (IsHooked || !OperatingSystem.IsLinux()) return;
        try
        {
            if (Resolve(out var why, "glfwSetMouseButtonCallback", "glfwSetScrollCallback", "glfwSetCursorPosCallback") is not { } functions)
            {
                Log.Warning($"{why}; {LostTapsNote}");
                return;
            }
            var setButton = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)functions["glfwSetMouseButtonCallback"];
            var setScroll = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, double, double, void>, delegate* unmanaged[Cdecl]<nint, double, double, void>>)functions["glfwSetScrollCallback"];
            var setCursor = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, double, double, void>, delegate* unmanaged[Cdecl]<nint, double, double, void>>)functions["glfwSetCursorPosCallback"];
            var window = (nint)Raylib.GetWindowHandle();
            if (Resolve(out _, "glfwGetWindowAttrib") is { } query)
            {
                _getAttribute = (delegate* unmanaged[Cdecl]<nint, int, int>)query["glfwGetWindowAttrib"];
                _window = window;
            }
            _previousButton = setButton(window, &OnButton);
            _previousScroll = setScroll(window, &OnScroll);
            Events.Move(Raylib.GetMousePosition());
            _previousCursor = setCursor(window, &OnCursor);
            IsHooked = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException or InvalidDataException)
        {
            Log.Exception(e, "the window's button events could not be counted; " + LostTapsNote);
        }
    }

    /// <summary>Fills the frame's pointer (position, held, press, release, wheel) from the events taken since the last call.</summary>
    public static void Take(InputState state, Func<Vector2, Vector2> toDesign) => Events.Take(state, toDesign);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (button == (int)MouseButton.Left && action is Press or Release) Events.Button(action == Press);
        if (_previousButton != null) _previousButton(window, button, action, mods);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnScroll(nint window, double x, double y)
    {
        Events.Scroll((float)y);
        if (_previousScroll != null) _previousScroll(window, x, y);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnCursor(nint window, double x, double y)
    {
        Events.Move(new Vector2((float)x, (float)y));
        if (_previousCursor != null) _previousCursor(window, x, y);
    }

    /// <summary>
    /// The addresses of GLFW functions inside the loaded window library, which links GLFW in without exporting it: found
    /// through the library's symbol table and the load address of one of its exports. Null, with <paramref name="why"/>,
    /// when the library is not loaded or has no symbol table. Call it after the first Raylib call has loaded the library.
    /// </summary>
    internal static Dictionary<string, nint>? Resolve(out string why, params string[] names)
    {
        var path = LoadedLibraryPath();
        if (path == null)
        {
            why = "the window's library was not found among the loaded ones";
            return null;
        }
        var symbols = ElfSymbols.Read(path, ["GetWindowHandle", .. names]);
        if (symbols.Count < names.Length + 1)
        {
            why = "the window's library has no symbol table";
            return null;
        }
        var exported = NativeLibrary.GetExport(NativeLibrary.Load(path), "GetWindowHandle");
        var loadBase = exported - (nint)symbols["GetWindowHandle"];
        why = "";
        return names.ToDictionary(name => name, name => loadBase + (nint)symbols[name]);
    }

    private static string? LoadedLibraryPath()
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var at = line.IndexOf('/');
            if (at >= 0 && line.EndsWith("/" + LibraryName, StringComparison.Ordinal)) return line[at..];
        }
        return null;
    }
}
