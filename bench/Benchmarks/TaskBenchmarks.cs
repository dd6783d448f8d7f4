/*
 * Compares the overhead of asynchronous method builders by running the same loop body under four
 * return type and builder combinations. Each benchmark arms fresh pending sources, starts the
 * body, completes the sources and then collects the result. That order matters: the body reads its
 * first source as soon as it is called, and it must suspend before Release for a suspension to be
 * measured.
 */
using System.Runtime.CompilerServices;
using BenchmarkDotNet.Attributes;
using Core;

namespace Benchmarks;

/// <summary>
/// One call of the same asynchronous method returning <see cref="CTask"/>, <see cref="Task"/> or
/// <see cref="ValueTask"/>, completing at once or suspending on pending game tasks that are then completed.
/// </summary>
[MemoryDiagnoser]
public class TaskBenchmarks
{
    private readonly CTask[] _sources = new CTask[3];
    private int _counter;

    /// <summary>
    /// With 0 the loops are skipped and the body completes synchronously; with 3 it awaits sources
    /// 0, 1 and 2 in turn.
    /// </summary>
    [Params(0, 1, 3)]
    public int Suspensions { get; set; }

    [Benchmark(Baseline = true)]
    public int CTaskMethod()
    {
        Arm();
        var call = CTaskBody(Suspensions);
        Release();
        // By now Release has completed each source the body awaits; GetResult also surfaces an
        // exception thrown in the body.
        call.GetResult();
        return _counter;
    }

    [Benchmark]
    public int CTaskCopyingEachSuspension()
    {
        Arm();
        var call = CopyingBody(Suspensions);
        Release();
        call.GetResult();
        return _counter;
    }

    [Benchmark]
    public int TaskMethod()
    {
        Arm();
        var call = TaskBody(Suspensions);
        Release();
        call.GetAwaiter().GetResult();
        return _counter;
    }

    [Benchmark]
    public int ValueTaskMethod()
    {
        Arm();
        var call = ValueTaskBody(Suspensions);
        Release();
        call.GetAwaiter().GetResult();
        return _counter;
    }

    private void Arm()
    {
        for (var i = 0; i < Suspensions; i++)
        {
            // Sources are created anew per call because the previous call has already completed
            // its own, and awaiting those would not suspend.
            _sources[i] = CTask.Create();
        }
    }

    private void Release()
    {
        for (var i = 0; i < Suspensions; i++)
        {
            _sources[i].SetResult();
        }
    }

    private async CTask CTaskBody(int suspensions)
    {
        for (var i = 0; i < suspensions; i++)
        {
            await _sources[i];
        }

        _counter++;
    }

    /// <summary>
    /// Replaces the builder for this method alone. The body matches CTaskBody, so a difference
    /// between the two results comes from the builder.
    /// </summary>
    [AsyncMethodBuilder(typeof(TaskCopyingMethodBuilder))]
    private async CTask CopyingBody(int suspensions)
    {
        for (var i = 0; i < suspensions; i++)
        {
            await _sources[i];
        }

        _counter++;
    }

    private async Task TaskBody(int suspensions)
    {
        for (var i = 0; i < suspensions; i++)
        {
            await _sources[i];
        }

        _counter++;
    }

    private async ValueTask ValueTaskBody(int suspensions)
    {
        for (var i = 0; i < suspensions; i++)
        {
            await _sources[i];
        }

        _counter++;
    }
}
