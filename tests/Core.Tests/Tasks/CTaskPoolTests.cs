/*
 * Checks when a CTask<T> goes back to its pool and what Create then hands out. The usual path is
 * Create, SetResult, GetResult, where the read is the step that recycles the task, and a following
 * Create shows by reference whether it did. Failed tasks and tasks with several awaiters must stay
 * out. The pool is static state per result type, so a probe class may serve one test only, or
 * tasks left by another would upset the identity checks.
 */
using Core;

namespace Core.Tests.Tasks;

// Each test pools a result type of its own, so tests running at the same time never share a pool.
public class CTaskPoolTests
{
    [Fact]
    public void Pool_keeps_at_most_301_tasks_and_hands_them_out_oldest_first()
    {
        var finished = new List<CTask<BoundProbe>>();
        // One task more than the pool can hold. Creating with isPool false makes each task a new
        // object; otherwise each Create would return the one just read.
        for (var i = 0; i < CTask.PoolLimit + 1; i++)
        {
            var task = CTask<BoundProbe>.Create(isPool: false);
            task.SetResult(new BoundProbe());
            task.GetResult();
            finished.Add(task);
        }

        var handedOut = Enumerable.Range(0, CTask.PoolLimit).Select(_ => CTask<BoundProbe>.Create()).ToList();
        var fresh = CTask<BoundProbe>.Create();

        // The last task read found the pool full and was dropped, so the Create after the first
        // PoolLimit ones has to build a new object.
        Assert.Equal(finished.Take(CTask.PoolLimit), handedOut);
        Assert.DoesNotContain(fresh, finished);
        Assert.All(handedOut, t => Assert.Equal(AwaiterStatus.Pending, t.Status));
    }

    [Fact]
    public void Create_without_the_pool_ignores_pooled_tasks()
    {
        var pooled = CTask<IgnoreProbe>.Create();
        pooled.SetResult(new IgnoreProbe());
        pooled.GetResult();

        // This Create must come first: the next line then proves the pooled task was left in
        // place.
        Assert.NotSame(pooled, CTask<IgnoreProbe>.Create(isPool: false));
        Assert.Same(pooled, CTask<IgnoreProbe>.Create());
    }

    [Fact]
    public void Task_handed_out_again_reports_its_old_result_until_completed()
    {
        var old = new ResultProbe("old");
        var task = CTask<ResultProbe>.Create();
        task.SetResult(old);
        task.GetResult();

        var again = CTask<ResultProbe>.Create();

        Assert.Same(task, again);
        Assert.False(again.IsCompleted);
        Assert.Same(old, again.Result);
        var fresh = new ResultProbe("new");
        again.SetResult(fresh);
        Assert.Same(fresh, again.Result);
    }

    [Fact]
    public void Second_read_of_a_recycled_task_throws_and_leaves_the_pool_alone()
    {
        var task = CTask<TwiceProbe>.Create();
        task.SetResult(new TwiceProbe());
        task.GetResult();

        Assert.Throws<InvalidOperationException>(() => task.GetResult());

        // Had the failed read pooled the task again, both calls would return it.
        Assert.Same(task, CTask<TwiceProbe>.Create());
        Assert.NotSame(task, CTask<TwiceProbe>.Create());
    }

    [Fact]
    public void Task_with_several_awaiters_is_never_pooled_so_every_awaiter_reads_its_result()
    {
        var value = new SharedProbe();
        var task = CTask<SharedProbe>.Create();
        var reads = new List<SharedProbe>();
        Read(task, reads);
        Read(task, reads);

        task.SetResult(value);

        Assert.Equal([value, value], reads);
        Assert.True(task.IsCompleted);
        Assert.Same(value, task.GetResult());
        Assert.NotSame(task, CTask<SharedProbe>.Create());

        static async void Read(CTask<SharedProbe> task, List<SharedProbe> reads) => reads.Add(await task);
    }

    [Fact]
    public void Failed_tasks_never_return_to_the_pool()
    {
        var faulted = CTask<FailedProbe>.Create();
        faulted.SetException(new InvalidDataException("faulted"));
        var carrying = CTask<FailedProbe>.Create();
        carrying.SetResult(new FailedProbe(), new InvalidDataException("carried"));

        Assert.Throws<InvalidDataException>(() => faulted.GetResult());
        Assert.Throws<InvalidDataException>(() => carrying.GetResult());

        // One Create covers both tasks: if either had been pooled, this call would get one of
        // them.
        var next = CTask<FailedProbe>.Create();
        Assert.NotSame(faulted, next);
        Assert.NotSame(carrying, next);
    }

    private sealed class BoundProbe;

    private sealed class IgnoreProbe;

    private sealed record ResultProbe(string Name);

    private sealed class TwiceProbe;

    private sealed class SharedProbe;

    private sealed class FailedProbe;
}
