using Engine;

namespace Logic.Tests;

/// <summary>Records the log lines written while it lives, from any thread.</summary>
internal sealed class LogRecorder : IDisposable
{
    private readonly List<(LogLevel Level, string Text)> _entries = [];

    public LogRecorder() => Log.Written += OnWritten;

    /// <summary>The texts written so far, oldest first.</summary>
    public List<string> Lines => Where(_ => true);

    /// <summary>The texts of the lines at <paramref name="level"/> or above.</summary>
    public List<string> AtLeast(LogLevel level) => Where(l => l >= level);

    public void Dispose() => Log.Written -= OnWritten;

    private List<string> Where(Func<LogLevel, bool> match)
    {
        lock (_entries)
        {
            return _entries.Where(e => match(e.Level)).Select(e => e.Text).ToList();
        }
    }

    private void OnWritten(LogLevel level, string text)
    {
        lock (_entries)
        {
            _entries.Add((level, text));
        }
    }
}
