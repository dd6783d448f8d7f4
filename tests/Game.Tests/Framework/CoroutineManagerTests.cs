/*
 * Runs named routines on CoroutineManager and reads their progress from a shared trace list.
 * StartNamed runs a routine up to its first yield at once, and a host frame then moves it on by
 * one step. A name stays taken until its routine ends, fails or is stopped. The log recorder
 * catches what the manager reports instead of throwing.
 */
using System.Collections;
using Engine;
using Logic.Tests;
using Mono;

namespace Game.Tests.Framework;

[Collection(GameCollection.Name)]
public sealed class CoroutineManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LogRecorder _log = new();
    private readonly List<string> _trace = [];

    public void Dispose()
    {
        _log.Dispose();
        _host.Shutdown();
    }

    private CoroutineManager Routines => CoroutineManager.Instance;

    /// <summary>
    /// Adds name1, name2 and so on, one per step. The finally block runs when the loop ends or when
    /// a started enumerator is disposed, so "over" also appears for a routine stopped halfway.
    /// </summary>
    private IEnumerator Count(string name, int frames)
    {
        try
        {
            for (var i = 1; i <= frames; i++)
            {
                _trace.Add($"{name}{i}");
                yield return null;
            }
        }
        finally
        {
            _trace.Add($"{name} over");
        }
    }

    [Fact]
    public void A_routine_runs_one_step_a_frame_and_frees_its_name_when_it_ends()
    {
        Routines.StartNamed("a", Count("a", 3));
        // Refused because the name is taken: the routine is not even started, so b1 is missing
        // from the trace.
        Routines.StartNamed("a", Count("b", 1));

        Assert.Equal(["a1"], _trace);
        Assert.Contains(_log.Lines, l => l.Contains("\"a\" is already running", StringComparison.Ordinal));
        _host.RunFrames(2);
        Assert.Equal(["a1", "a2", "a3"], _trace);
        Assert.True(Routines.IsNamedRunning("a"));
        // Three yields need four steps: a1 ran in StartNamed, a2 and a3 in two frames, and this
        // one runs past the last yield and frees the name.
        _host.RunFrame();
        Assert.False(Routines.IsNamedRunning("a"));
        Assert.Equal("a over", _trace[^1]);

        Routines.StartNamed("a", Count("c", 1));
        Assert.Equal("c1", _trace[^1]);
    }

    [Fact]
    public void A_stopped_routine_runs_no_further_and_its_name_can_be_used_again()
    {
        Routines.StartNamed("a", Count("a", 5));
        Routines.StartNamed("b", Count("b", 5));
        _host.RunFrame();

        Routines.StopNamed("a");
        _host.RunFrame();

        Assert.Equal(["a1", "b1", "a2", "b2", "a over", "b3"], _trace);
        Assert.False(Routines.IsNamedRunning("a"));
        Routines.StartNamed("a", Count("x", 1));
        Assert.Equal("x1", _trace[^1]);

        Routines.StopAllNamed();
        _host.RunFrame();
        Assert.False(Routines.IsNamedRunning("b"));
        // Skips the six entries checked above and x1. Sorting keeps the test independent of the
        // order in which the routines are stopped; a b4 here would mean that b had run on.
        Assert.Equal(["b over", "x over"], _trace.Skip(7).Order(StringComparer.Ordinal).ToList());
    }

    [Fact]
    public void Stopping_a_name_that_is_not_running_only_logs()
    {
        Routines.StopNamed("ghost");

        Assert.Contains(_log.Lines, l => l.Contains("\"ghost\"", StringComparison.Ordinal));
        // Stopping an unknown name is reported below error level.
        Assert.Empty(_log.AtLeast(LogLevel.Error));
    }

    [Fact]
    public void A_yielded_routine_runs_to_its_end_before_the_outer_one_goes_on()
    {
        IEnumerator Outer()
        {
            _trace.Add("outer start");
            yield return Count("inner", 2);
            _trace.Add("outer end");
        }

        Routines.StartNamed("outer", Outer());
        _host.RunFrames(3);

        Assert.Equal(["outer start", "inner1", "inner2", "inner over", "outer end"], _trace);
        Assert.False(Routines.IsNamedRunning("outer"));
    }

    [Fact]
    public void A_failing_routine_is_logged_and_frees_its_name()
    {
        IEnumerator Failing()
        {
            // Puts the throw in the next frame rather than inside StartNamed; the exception must
            // not escape RunFrame.
            yield return null;
            throw new InvalidOperationException("broken step");
        }

        Routines.StartNamed("f", Failing());
        _host.RunFrame();

        Assert.False(Routines.IsNamedRunning("f"));
        Assert.Contains(_log.AtLeast(LogLevel.Error), l => l.Contains("broken step", StringComparison.Ordinal));
    }
}
