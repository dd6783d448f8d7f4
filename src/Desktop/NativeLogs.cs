using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Keeps the console to the game's own lines: the window library's messages go to the log file, and the system sound
/// library's complaints about missing sound cards (it writes dozens while the audio device is looked for) are counted
/// into one log-file line when audio is set up.
/// </summary>
public static unsafe class NativeLogs
{
    /// <summary>Messages of the window library below this level are dropped before they are formatted.</summary>
    public const TraceLogLevel WindowLibraryLevel = TraceLogLevel.Warning;

    /// <summary>The sound library of Linux; it is loaded by the audio device code when it looks for a sound card.</summary>
    public const string SoundLibrary = "libasound.so.2";

    private static int _soundMessages;
    private static string? _firstSoundMessage;

    /// <summary>Routes both libraries' messages into the log; call it before the window opens.</summary>
    public static void Install()
    {
        Raylib.SetTraceLogLevel(WindowLibraryLevel);
        Raylib.SetTraceLogCallback(&OnWindowLibraryMessage);
        QuietSoundLibrary();
    }

    /// <summary>Writes the sound library's count of messages since the last call to the log file, if there were any.</summary>
    public static void ReportSoundMessages()
    {
        var count = Interlocked.Exchange(ref _soundMessages, 0);
        if (count == 0) return;
        Log.FileOnly($"the sound library reported {count} problems while the audio device was looked for, the first: {_firstSoundMessage}");
        _firstSoundMessage = null;
    }

    private static void QuietSoundLibrary()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(SoundLibrary, out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void>, int>)setHandler)(&OnSoundLibraryMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWindowLibraryMessage(int level, sbyte* text, sbyte* args)
    {
        var message = Logging.GetLogMessage((nint)text, (nint)args);
        Log.FileOnly($"window library ({(TraceLogLevel)level}): {message}");
    }

    // The handler is variadic in C; the arguments of the format are not read, so the format itself is what is kept.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnSoundLibraryMessage(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
        if (Interlocked.Increment(ref _soundMessages) == 1)
            _firstSoundMessage = $"{new string(function)}: {new string(format)} (error {error})";
    }
}
