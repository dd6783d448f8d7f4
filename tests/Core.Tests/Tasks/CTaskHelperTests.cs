/*
 * Exercises WaitAll, WaitAny and CoroutineBlocker of CTaskHelper with tasks that are completed by
 * hand in a chosen order. CombinatorSources holds the source tasks for one input form and makes
 * the call for that form, so one test body serves arrays and lists, generic or not. The combined
 * task completes inside the source completion that decides it, which is why the tests assert
 * without waiting. A failure reaches the caller through GetResult, and one that comes too late for
 * that is looked for in ReportedFailures.
 */
using Core;

namespace Core.Tests.Tasks;

[Collection(FailureHookCollection.Name)]
public class CTaskHelperTests
{
    public static TheoryData<CombinatorForm> AllForms =>
        [CombinatorForm.Array, CombinatorForm.GenericArray, CombinatorForm.List, CombinatorForm.GenericList];

    /// <summary>
    /// The forms used for WaitAny; the list forms are run through WaitAll only.
    /// </summary>
    public static TheoryData<CombinatorForm> ArrayForms => [CombinatorForm.Array, CombinatorForm.GenericArray];

    [Fact]
    public void Empty_input_gives_false_at_once()
    {
        CTask<bool>[] results =
        [
            CTaskHelper.WaitAny(Array.Empty<CTask>()),
            CTaskHelper.WaitAny(Array.Empty<CTask<int>>()),
            CTaskHelper.WaitAll(Array.Empty<CTask>()),
            CTaskHelper.WaitAll(Array.Empty<CTask<int>>()),
            CTaskHelper.WaitAll(new List<CTask>()),
            CTaskHelper.WaitAll(new List<CTask<int>>()),
        ];

        Assert.All(results, r => Assert.True(r.IsCompleted));
        // False marks empty input, since a wait over actual tasks gives true.
        Assert.All(results, r => Assert.False(r.GetResult()));
    }

    [Theory]
    [MemberData(nameof(AllForms))]
    public void WaitAll_over_completed_tasks_completes_before_returning(CombinatorForm form)
    {
        var sources = new CombinatorSources(form, 3);
        for (var i = 0; i < 3; i++)
        {
            sources.Complete(i);
        }

        // No further completion follows, so WaitAll must count the finished tasks itself before it
        // returns.
        var all = sources.WaitAll();

        Assert.True(all.IsCompleted);
        Assert.True(all.GetResult());
    }

    [Theory]
    [InlineData(CombinatorForm.Array, new[] { 0, 1, 2 })]
    [InlineData(CombinatorForm.Array, new[] { 2, 0, 1 })]
    [InlineData(CombinatorForm.GenericArray, new[] { 1, 2, 0 })]
    [InlineData(CombinatorForm.List, new[] { 2, 1, 0 })]
    [InlineData(CombinatorForm.GenericList, new[] { 0, 2, 1 })]
    public void WaitAllCompletesInsideTheLastCompletion(CombinatorForm form, int[] order)
    {
        var sources = new CombinatorSources(form, 3);
        var log = new List<string>();
        // Starts waiting before any source completes, so the log shows at which completion it
        // resumes.
        Follow(sources.WaitAll(), log);

        foreach (var index in order)
        {
            log.Add($"complete {index}");
            sources.Complete(index);
        }

        // Each "complete" entry is written before the completion it names. "all done" straight
        // after the last one therefore means that the waiter resumed at that completion and no
        // earlier: order 2, 0, 1 gives complete 2, complete 0, complete 1, all done.
        Assert.Equal([.. order.Select(i => $"complete {i}"), "all done"], log);

        static async void Follow(CTask<bool> all, List<string> log)
        {
            await all;
            log.Add("all done");
        }
    }

    [Theory]
    [MemberData(nameof(ArrayForms))]
    public void WaitAny_completes_at_the_first_completion_and_ignores_later_ones(CombinatorForm form)
    {
        var sources = new CombinatorSources(form, 2);
        var any = sources.WaitAny();
        Assert.False(any.IsCompleted);

        sources.Complete(1);
        Assert.True(any.IsCompleted);
        Assert.True(any.GetResult());

        // The combined task is done by now, and completing a CTask twice throws, so the late
        // source must leave it alone.
        sources.Complete(0);
    }

    [Theory]
    [MemberData(nameof(ArrayForms))]
    public void WaitAny_with_one_task_already_complete_completes_before_returning(CombinatorForm form)
    {
        var sources = new CombinatorSources(form, 3);
        // The finished task is the last of three, so the two pending ones before it must not hold
        // up the result.
        sources.Complete(2);

        var any = sources.WaitAny();

        Assert.True(any.IsCompleted);
        Assert.True(any.GetResult());

        // The test framework waits for every fire-and-forget watcher, so the others must finish too.
        sources.Complete(0);
        sources.Complete(1);
    }

    [Theory]
    [MemberData(nameof(AllForms))]
    public void WaitAll_over_a_failed_task_completes_and_rethrows_that_failure(CombinatorForm form)
    {
        var sources = new CombinatorSources(form, 3);
        var failure = TaskFixture.Thrown("bundle missing");
        var all = sources.WaitAll();

        sources.Complete(0);
        sources.Fail(1, failure);
        // A failure does not end the wait early. The caller hears of it only when the remaining
        // source has finished too.
        Assert.False(all.IsCompleted);
        sources.Complete(2);

        Assert.True(all.IsCompleted);
        Assert.Same(failure, Assert.Throws<InvalidDataException>(() => all.GetResult()));
    }

    [Theory]
    [MemberData(nameof(ArrayForms))]
    public void WaitAny_whose_first_completion_failed_rethrows_that_failure(CombinatorForm form)
    {
        var sources = new CombinatorSources(form, 2);
        var failure = TaskFixture.Thrown("first one failed");
        var any = sources.WaitAny();

        sources.Fail(0, failure);

        // The first source to finish decides the outcome, even by failing; WaitAny does not hold
        // out for a success.
        Assert.True(any.IsCompleted);
        Assert.Same(failure, Assert.Throws<InvalidDataException>(() => any.GetResult()));
        sources.Complete(1);
    }

    [Fact]
    public void Failures_that_can_no_longer_reach_the_caller_are_reported()
    {
        using var reported = new ReportedFailures();
        var second = TaskFixture.Thrown("second failure");
        var late = TaskFixture.Thrown("late failure");

        var all = new CombinatorSources(CombinatorForm.Array, 2);
        var waitAll = all.WaitAll();
        var first = TaskFixture.Thrown("first failure");
        all.Fail(0, first);
        // The combined task can carry one failure, and the first has taken that place, so this one
        // has to be reported instead.
        all.Fail(1, second);

        var any = new CombinatorSources(CombinatorForm.GenericArray, 2);
        var waitAny = any.WaitAny();
        any.Complete(0);
        // WaitAny already succeeded through source 0, so this failure has no reader left.
        any.Fail(1, late);

        Assert.Same(first, Assert.Throws<InvalidDataException>(() => waitAll.GetResult()));
        Assert.True(waitAny.GetResult());
        Assert.True(reported.Contains(second));
        Assert.True(reported.Contains(late));
        // A failure that is delivered to the caller is not reported as well.
        Assert.False(reported.Contains(first));
    }

    [Fact]
    public void Null_input_fails_the_returned_task()
    {
        CTask<bool>[] results =
        [
            CTaskHelper.WaitAny((CTask[])null!),
            CTaskHelper.WaitAll((CTask<int>[])null!),
            CTaskHelper.WaitAll((List<CTask>)null!),
        ];

        // The calls themselves return normally with null input, and the exception appears when the
        // returned task is read.
        Assert.All(results, r => Assert.Throws<NullReferenceException>(() => r.GetResult()));
    }

    [Fact]
    public void Tasks_passed_in_are_consumed_and_pooled()
    {
        // Created outside the pool, so finding it there later shows that the wait put it in.
        var task = CTask<ConsumedProbe>.Create(isPool: false);
        var all = CTaskHelper.WaitAll(new[] { task });

        task.SetResult(new ConsumedProbe());

        Assert.True(all.GetResult());
        // The pool hands out the very task that was waited on. A caller must therefore not use a
        // task again after passing it to WaitAll, as it may already serve someone else.
        Assert.Same(task, CTask<ConsumedProbe>.Create());
    }

    [Fact]
    public void Barrier_of_one_opens_at_the_first_arrival_and_lets_later_ones_pass()
    {
        var blocker = new CTaskHelper.CoroutineBlocker(1);

        var first = blocker.WaitAsync();
        // The barrier stays open once its count is reached, so arrivals beyond the count do not
        // start a new round.
        var second = blocker.WaitAsync();

        Assert.True(first.IsCompleted);
        Assert.True(second.IsCompleted);
    }

    [Fact]
    public void Barrier_resumes_early_arrivals_in_arrival_order_inside_the_opening_arrival()
    {
        var blocker = new CTaskHelper.CoroutineBlocker(3);
        var log = new List<string>();
        // Runs as far as the await and returns, leaving the name unlogged while fewer than three
        // have arrived.
        Arrive("a");
        Arrive("b");
        Assert.Empty(log);

        log.Add("opening");
        // The third arrival fills the count. It resumes a and then b before WaitAsync returns, and
        // does not have to wait itself.
        Assert.True(blocker.WaitAsync().IsCompleted);

        Assert.Equal(["opening", "a", "b"], log);

        async void Arrive(string name)
        {
            await blocker.WaitAsync();
            log.Add(name);
        }
    }

    /// <summary>
    /// A type of its own gives this test a separate CTask pool, so no task left by another test can
    /// be handed out in place of the expected one.
    /// </summary>
    private sealed class ConsumedProbe;
}
