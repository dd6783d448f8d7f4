using System.Text;

namespace Engine;

/// <summary>
/// The game's log: every line goes to the console and, once <see cref="OpenFile"/> has run, to a file in the data folder.
/// Safe from any thread, because network callbacks may log off the main thread.
/// </summary>
public static class Log
{
    /// <summary>File name of the current run's log inside the data folder.</summary>
    public const string FileName = "log.txt";

    /// <summary>The previous run's log is kept once under this name, so a crash can still be read after a restart.</summary>
    public const string PreviousFileName = "log.previous.txt";

    private static readonly object Gate = new();
    private static StreamWriter? _file;

    /// <summary>Raised after every line is written; tests and an in-game console listen here.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Whether lines are echoed to the console (on by default).</summary>
    public static bool WriteToConsole { get; set; } = true;

    public static string? FilePath { get; private set; }

    /// <summary>
    /// Starts writing to <see cref="FileName"/> in <paramref name="dataFolder"/>, keeping the last run's log aside. When
    /// the last log cannot be kept (a folder has its name, the folder is read-only), the new log is still opened.
    /// </summary>
    public static void OpenFile(string dataFolder)
    {
        string? keepProblem = null;
        lock (Gate)
        {
            CloseFileLocked();
            Directory.CreateDirectory(dataFolder);
            var path = Path.Combine(dataFolder, FileName);
            var previous = Path.Combine(dataFolder, PreviousFileName);
            try
            {
                if (File.Exists(path)) File.Move(path, previous, overwrite: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                keepProblem = $"the last run's log could not be kept as {previous}; it is overwritten{Environment.NewLine}{e}";
            }
            try
            {
                var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
                _file = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
                FilePath = path;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _file = null;
                FilePath = null;
                WriteLocked(LogLevel.Warning, $"warning: the log file {path} cannot be written; logging to the console only{Environment.NewLine}{e}");
            }
        }
        if (keepProblem != null) Warning(keepProblem);
    }

    public static void CloseFile()
    {
        lock (Gate) CloseFileLocked();
    }

    /// <summary>Writes <paramref name="text"/> exactly as given.</summary>
    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, "warning: " + text);

    public static void Error(string text) => Write(LogLevel.Error, "error: " + text);

    /// <summary>Writes the exception with its stack trace, after an optional line saying what failed.</summary>
    public static void Exception(Exception exception, string? context = null) =>
        Write(LogLevel.Error, context == null ? "error: " + exception : $"error: {context}{Environment.NewLine}{exception}");

    /// <summary>Writes <paramref name="text"/> to the log file only, never to the console: for the chatter of native libraries.</summary>
    public static void FileOnly(string text)
    {
        lock (Gate) WriteFileLocked(text);
        Written?.Invoke(LogLevel.Info, text);
    }

    /// <summary>Writes the text of <paramref name="value"/> unchanged, without any prefix.</summary>
    public static void Trace(object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Write(LogLevel.Info, value.ToString() ?? string.Empty);
    }

    private static void Write(LogLevel level, string line)
    {
        lock (Gate) WriteLocked(level, line);
        Written?.Invoke(level, line);
    }

    private static void WriteLocked(LogLevel level, string line)
    {
        if (WriteToConsole)
        {
            if (level == LogLevel.Info) Console.Out.WriteLine(line);
            else Console.Error.WriteLine(line);
        }
        WriteFileLocked(line);
    }

    private static void WriteFileLocked(string line)
    {
        try
        {
            _file?.WriteLine(line);
        }
        catch (IOException e)
        {
            // A full disk must not take the game down: the file is given up, the console keeps this and every later line.
            var path = FilePath;
            CloseFileQuietly();
            Console.Error.WriteLine($"warning: the log file {path} cannot be written any more; logging to the console only{Environment.NewLine}{e}");
        }
    }

    // A writer whose disk is full may fail again while it flushes on the way out; that failure was just reported.
    private static void CloseFileQuietly()
    {
        var file = _file;
        _file = null;
        FilePath = null;
        try
        {
            file?.Dispose();
        }
        catch (IOException e)
        {
            Console.Error.WriteLine($"warning: the log file could not be closed{Environment.NewLine}{e}");
        }
    }

    private static void CloseFileLocked()
    {
        _file?.Dispose();
        _file = null;
        FilePath = null;
    }
}
