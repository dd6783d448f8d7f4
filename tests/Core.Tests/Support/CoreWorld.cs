using Core;
using Engine;

namespace Core.Tests.Support;

/// <summary>
/// A fresh headless world for one test: a fixed-step clock at a chosen time, a new dispatcher and object pool, a tree
/// root, and the log lines written meanwhile.
/// </summary>
internal sealed class CoreWorld : IDisposable
{
    /// <summary>2026-01-01 00:00:00 UTC.</summary>
    public const long DefaultStart = 1_767_225_600_000;

    private readonly List<(LogLevel Level, string Text)> _lines = new();

    public CoreWorld(long startMs = DefaultStart)
    {
        SetTime(startMs);
        EventSystem.Instance.Dispose();
        CObjectPool.Instance.Dispose();
        Log.Written += OnWritten;
        Root = new TestRoot();
    }

    public TestRoot Root { get; }

    /// <summary>Lines of error level written since the world was made.</summary>
    public List<string> Errors
    {
        get
        {
            lock (_lines)
            {
                return _lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text).ToList();
            }
        }
    }

    public List<string> Lines
    {
        get
        {
            lock (_lines)
            {
                return _lines.Select(l => l.Text).ToList();
            }
        }
    }

    /// <summary>Sets the device clock to <paramref name="ms"/> milliseconds since the epoch, exactly.</summary>
    public static void SetTime(long ms) =>
        FrameClock.Current = FrameClock.CreateFixedStep(1f / 60f, DateTime.UnixEpoch.AddMilliseconds(ms));

    /// <summary>One frame of the dispatcher: the update pass, then the late-update pass.</summary>
    public static void Frame()
    {
        EventSystem.Instance.Update();
        EventSystem.Instance.LateUpdate();
    }

    public static void FrameAt(long ms)
    {
        SetTime(ms);
        Frame();
    }

    public void Dispose()
    {
        Log.Written -= OnWritten;
        EventSystem.Instance.Dispose();
        CObjectPool.Instance.Dispose();
    }

    private void OnWritten(LogLevel level, string text)
    {
        lock (_lines)
        {
            _lines.Add((level, text));
        }
    }
}
