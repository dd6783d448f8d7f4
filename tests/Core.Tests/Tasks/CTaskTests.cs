/*
 * Pins down how CTask and its async method builder run code: completing a task calls its
 * continuations directly, on the completing thread, before SetResult returns. The tests start
 * async local functions against pending tasks, complete those by hand and compare logs, thread ids
 * or task identity. A method that never waits returns finished, and without a result value it
 * returns the shared CTask.Completed. The two nested structs play an async method and its awaiter
 * to reach a case that timing would otherwise decide: a continuation that runs while it is being
 * attached.
 */
using System.Runtime.CompilerServices;
using Core;

namespace Core.Tests.Tasks;

public class CTaskTests
{
    [Fact]
    public void Awaiting_method_resumes_inside_the_completing_SetResult()
    {
        var source = CTask<int>.Create();
        var log = new List<string>();

        // AddOne runs up to its await inside this call and attaches to source, so the method's
        // task is still pending when it returns.
        var method = AddOne(source, log);
        Assert.False(method.IsCompleted);

        log.Add("before SetResult");
        source.SetResult(41);
        log.Add("after SetResult");

        Assert.Equal(["before SetResult", "resumed 41", "after SetResult"], log);
        Assert.True(method.IsCompleted);
        Assert.Equal(42, method.GetResult());

        static async CTask<int> AddOne(CTask<int> source, List<string> log)
        {
            var value = await source;
            log.Add($"resumed {value}");
            return value + 1;
        }
    }

    [Fact]
    public void Chain_of_methods_resumes_as_nested_calls_on_the_completing_thread()
    {
        var source = CTask.Create();
        var threads = new List<int>();

        var outer = Outer(source, threads);
        var worker = new Thread(source.SetResult);
        worker.Start();
        // Join waits for the nested resumption to end and makes the list written by the worker
        // visible here.
        worker.Join();

        Assert.True(outer.IsCompleted);
        Assert.Equal([worker.ManagedThreadId, worker.ManagedThreadId], threads);

        static async CTask Inner(CTask source, List<int> threads)
        {
            await source;
            threads.Add(Environment.CurrentManagedThreadId);
        }

        static async CTask Outer(CTask source, List<int> threads)
        {
            await Inner(source, threads);
            threads.Add(Environment.CurrentManagedThreadId);
        }
    }

    [Fact]
    public void Continuations_run_in_attachment_order_inside_the_completion()
    {
        var task = CTask.Create();
        var log = new List<int>();
        task.OnCompleted(() => log.Add(1));
        // A null callback is accepted and skipped; it must not disturb the order of those around
        // it.
        task.OnCompleted(null!);
        task.OnCompleted(() => log.Add(2));

        task.SetResult();
        log.Add(3);

        Assert.Equal([1, 2, 3], log);
    }

    [Fact]
    public void OnCompleted_on_a_completed_task_runs_the_callback_before_returning()
    {
        var task = CTask.Create();
        task.SetResult();
        var ran = false;

        task.OnCompleted(() => ran = true);
        task.OnCompleted(null!);

        Assert.True(ran);
    }

    [Fact]
    public void Method_that_never_suspends_returns_a_completed_task()
    {
        var task = Immediate();

        Assert.True(task.IsCompleted);
        Assert.Equal("done", task.GetResult());

        static async CTask<string> Immediate()
        {
            // The awaited task is already complete, so the method runs on to its end within the
            // call.
            await TaskFixture.Completed();
            return "done";
        }
    }

    [Fact]
    public void Failure_before_the_first_wait_is_stored_in_the_task()
    {
        // The exception does not escape this call; it surfaces only when GetResult rethrows it.
        var task = Throws();

        Assert.True(task.IsCompleted);
        Assert.Equal(AwaiterStatus.Faulted, task.Status);
        Assert.Equal("early", Assert.Throws<FormatException>(task.GetResult).Message);

        static async CTask Throws()
        {
            await TaskFixture.Completed();
            throw new FormatException("early");
        }
    }

    [Fact]
    public void Method_that_suspends_twice_keeps_its_locals_across_both_waits()
    {
        var first = CTask<int>.Create();
        var second = CTask<int>.Create();

        var sum = Sum(first, second, 100);
        // Resumes Sum with 100 + 20 = 120 and stops it at its second wait; the second result then
        // makes 123.
        first.SetResult(20);
        Assert.False(sum.IsCompleted);
        second.SetResult(3);

        Assert.Equal(123, sum.GetResult());

        static async CTask<int> Sum(CTask<int> a, CTask<int> b, int start)
        {
            var total = start;
            total += await a;
            total += await b;
            return total;
        }
    }

    [Fact]
    public void Methods_that_never_wait_share_one_completed_task_that_never_enters_the_pool()
    {
        var first = Immediate(TaskFixture.Completed());
        var second = Immediate(null);

        Assert.Same(CTask.Completed, first);
        Assert.Same(first, second);
        // Two reads of one task work here because reading the shared task does not recycle it.
        first.GetResult();
        second.GetResult();
        Assert.True(first.IsCompleted);
        Assert.Throws<InvalidOperationException>(() => first.SetResult());

        // Taking one more than the pool can hold empties it, so a shared task recycled by the
        // reads above would show up.
        var handedOut = Enumerable.Range(0, CTask.PoolLimit + 1).Select(_ => CTask.Create()).ToList();
        Assert.DoesNotContain(CTask.Completed, handedOut);
        Assert.All(handedOut, t => Assert.False(t.IsCompleted));

        static async CTask Immediate(CTask? done)
        {
            if (done is not null)
            {
                await done;
            }
        }
    }

    [Fact]
    public void Method_that_waits_gets_a_task_of_its_own_even_when_its_awaiter_completes_while_attaching()
    {
        var source = CTask.Create();
        var waiting = Waits(source);
        var inline = InlineFrame.Run();

        Assert.NotSame(CTask.Completed, waiting);
        Assert.False(waiting.IsCompleted);
        source.SetResult();
        Assert.True(waiting.IsCompleted);
        waiting.GetResult();

        Assert.NotSame(CTask.Completed, inline);
        Assert.Equal(AwaiterStatus.Succeeded, inline.Status);
        inline.GetResult();

        static async CTask Waits(CTask source) => await source;
    }

    // A frame laid out as an optimised build lays out an async method: a struct, copied into its box when it
    // first waits, so the builder's task must already be in the copy.
    private struct InlineFrame : IAsyncStateMachine
    {
        private AsyncTaskMethodBuilder _builder;
        private bool _resumed;

        /// <summary>
        /// Start calls MoveNext on the local frame, whose wait finishes at once on the copy. Task
        /// is then read from the local builder, so both builders have to hold the same task for its
        /// status to be Succeeded.
        /// </summary>
        public static CTask Run()
        {
            var frame = new InlineFrame { _builder = AsyncTaskMethodBuilder.Create() };
            frame._builder.Start(ref frame);
            return frame._builder.Task;
        }

        public void MoveNext()
        {
            if (!_resumed)
            {
                // Must be set before attaching: the copy taken by AwaitOnCompleted runs MoveNext
                // inside that call, and with the flag still false it would attach again without
                // end.
                _resumed = true;
                var awaiter = new InlineAwaitable();
                _builder.AwaitOnCompleted(ref awaiter, ref this);
                // The copy has already called SetResult by now, so falling through would complete
                // the task twice.
                return;
            }

            _builder.SetResult();
        }

        public readonly void SetStateMachine(IAsyncStateMachine stateMachine)
        {
        }
    }

    // Reports itself pending but runs the continuation inside OnCompleted, as a task finished on another thread
    // between the two calls would.
    private readonly struct InlineAwaitable : INotifyCompletion
    {
        public bool IsCompleted => false;

        public InlineAwaitable GetAwaiter() => this;

        public void OnCompleted(Action continuation) => continuation();

        public void GetResult()
        {
        }
    }
}
