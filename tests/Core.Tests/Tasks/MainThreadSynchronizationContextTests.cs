/*
 * Tests the main thread's callback queue: Post stores work, and Drain, called on the thread that
 * installed the context, runs it. Awaits on platform tasks and exceptions leaving async void
 * methods reach the queue through SynchronizationContext.Current, so those tests install a context
 * before starting their methods. Exceptions caught by Drain go to a process-wide hook, which
 * ReportedFailures records. Workers are real threads, joined or polled to a definite end so that
 * the outcome does not hang on timing.
 */
using Core;

namespace Core.Tests.Tasks;

/// <summary>
/// Puts the class in the collection of tests that swap the process-wide hook, so they run one after
/// another.
/// </summary>
[Collection(FailureHookCollection.Name)]
public class MainThreadSynchronizationContextTests
{
    [Fact]
    public void Failure_of_a_fire_and_forget_method_is_reported_at_the_next_drain()
    {
        using var reported = new ReportedFailures();
        using var main = new MainContextScope();
        var source = CTask.Create();

        FailAfter(source);
        FailAtOnce(true);
        source.SetResult();
        // The platform posts an async void failure to the context that was current when the method
        // started, so nothing is reported until the queue is drained.
        Assert.Null(reported.WithMessage("after the wait"));

        main.Context.Drain();

        Assert.Contains(nameof(FailAfter), reported.WithMessage("after the wait")?.StackTrace);
        Assert.NotNull(reported.WithMessage("before any wait"));

        static async void FailAfter(CTask source)
        {
            await source;
            throw new InvalidDataException("after the wait");
        }

        static async void FailAtOnce(bool fail)
        {
            if (fail)
            {
                throw new InvalidDataException("before any wait");
            }

            await TaskFixture.Completed();
        }
    }

    [Fact]
    public void Await_on_a_platform_task_resumes_on_the_main_thread_inside_the_drain()
    {
        using var main = new MainContextScope();
        var source = new TaskCompletionSource<string>();
        var resumedOn = new List<int>();

        var method = Fetch(source.Task, resumedOn);
        var worker = new Thread(() => source.SetResult("reply"));
        worker.Start();
        // After Join the continuation has been posted but not run: the await captured the main
        // context, so the worker only queues it.
        worker.Join();
        Assert.Empty(resumedOn);

        main.Context.Drain();

        Assert.Equal([Environment.CurrentManagedThreadId], resumedOn);
        Assert.Equal("reply!", method.GetResult());

        static async CTask<string> Fetch(Task<string> request, List<int> resumedOn)
        {
            var reply = await request;
            resumedOn.Add(Environment.CurrentManagedThreadId);
            return reply + "!";
        }
    }

    [Fact]
    public void Drain_runs_what_was_posted_before_it_and_keeps_going_past_a_failure()
    {
        using var reported = new ReportedFailures();
        using var main = new MainContextScope();
        var log = new List<string>();
        var failure = new InvalidDataException("callback failed");

        main.Context.Post(_ => log.Add("first"), null);
        main.Context.Post(_ => throw failure, null);
        main.Context.Post(_ => main.Context.Post(_ => log.Add("posted while draining"), null), null);
        main.Context.Post(s => log.Add((string)s!), "last");

        // The count includes the callback that threw and the one that posted; the callback queued
        // during this drain is left for the next, which returns 1.
        Assert.Equal(4, main.Context.Drain());
        Assert.Equal(["first", "last"], log);
        Assert.True(reported.Contains(failure));

        Assert.Equal(1, main.Context.Drain());
        Assert.Equal(["first", "last", "posted while draining"], log);
    }

    [Fact]
    public void Send_from_a_worker_waits_for_the_main_thread_drain()
    {
        using var main = new MainContextScope();
        var ranOn = -1;
        var worker = new Thread(() => main.Context.Send(_ => ranOn = Environment.CurrentManagedThreadId, null));
        worker.Start();

        // Join would deadlock here: Send holds the worker until this thread drains.
        while (worker.IsAlive)
        {
            main.Context.Drain();
            Thread.Yield();
        }

        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
    }

    [Fact]
    public void Drain_off_the_main_thread_throws()
    {
        using var main = new MainContextScope();

        Exception? failure = null;
        // Record.Exception catches the failure on the worker, where an unhandled exception would
        // end the process.
        var worker = new Thread(() => failure = Record.Exception(() => main.Context.Drain()));
        worker.Start();
        worker.Join();

        Assert.IsType<InvalidOperationException>(failure);
    }

    [Fact]
    public void Default_report_writes_the_exception_with_its_stack_trace_to_standard_error()
    {
        var failure = TaskFixture.Thrown("written out");
        var previousError = Console.Error;
        using var error = new StringWriter();
        Console.SetError(error);
        try
        {
            MainThreadSynchronizationContext.ReportUnhandled(failure);
        }
        finally
        {
            Console.SetError(previousError);
        }

        Assert.Contains("written out", error.ToString());
        Assert.Contains("ThrowFromHere", error.ToString());
    }

    /// <summary>Makes a main-thread context current for one test and puts the test framework's back afterwards.</summary>
    private sealed class MainContextScope : IDisposable
    {
        /// <summary>
        /// Must stay above Context: initialisers run in textual order, and Install would otherwise
        /// replace the current context before it is saved.
        /// </summary>
        private readonly SynchronizationContext? _previous = SynchronizationContext.Current;

        public MainThreadSynchronizationContext Context { get; } = MainThreadSynchronizationContext.Install();

        public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previous);
    }
}
