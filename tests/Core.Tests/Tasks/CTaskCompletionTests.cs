/*
 * Fixes what happens when a CTask completes through SetResult, SetException or SetResult with an
 * exception, and what readers, continuations and awaiting methods then see. The tests complete
 * their tasks by hand, and continuations run inside the completing call, so results can be
 * asserted right after it. TaskFixture.Thrown supplies exceptions that already carry a stack trace
 * with ThrowFromHere in it, which lets the tests see whether that trace survives.
 */
using Core;

namespace Core.Tests.Tasks;

public class CTaskCompletionTests
{
    public static TheoryData<string> FailureKinds => ["SetException", "SetResult with exception"];

    [Theory]
    [MemberData(nameof(FailureKinds))]
    public void Every_reader_gets_the_same_exception_object_with_its_first_stack_trace(string kind)
    {
        var failure = TaskFixture.Thrown("broken");
        var task = CTask.Create();
        var early = new List<Exception>();
        // Runs up to the await and returns, so this reader is registered before the task
        // completes.
        Catch(task, early);

        if (kind == "SetException")
        {
            task.SetException(failure);
            Assert.Equal(AwaiterStatus.Faulted, task.Status);
        }
        else
        {
            task.SetResult(failure);
            // The status stays Succeeded although every read throws, so it does not tell by itself
            // whether GetResult will fail.
            Assert.Equal(AwaiterStatus.Succeeded, task.Status);
        }

        var late = new List<Exception>();
        // The task is already complete, so this reader runs to its end before the call returns.
        Catch(task, late);

        Assert.Same(failure, Assert.Single(early));
        Assert.Same(failure, Assert.Single(late));
        Assert.Same(failure, Assert.Throws<InvalidDataException>(task.GetResult));
        Assert.Contains("ThrowFromHere", failure.StackTrace);
        // Two pieces mean that ThrowFromHere occurs exactly once: reading the failure several
        // times must not add to its trace or repeat it.
        Assert.Equal(2, failure.StackTrace!.Split("ThrowFromHere").Length);

        static async void Catch(CTask task, List<Exception> caught)
        {
            try
            {
                await task;
            }
            catch (Exception e)
            {
                caught.Add(e);
            }
        }
    }

    [Fact]
    public void Failure_of_an_awaited_task_reaches_the_task_of_the_awaiting_method()
    {
        var failure = TaskFixture.Thrown("deep");
        var source = CTask<int>.Create();

        // Outer and Middle both stop at their awaits, because source is pending. Failing source
        // then fails Middle and Outer in turn, all before SetException returns.
        var outer = Outer(source);
        source.SetException(failure);

        Assert.True(outer.IsCompleted);
        Assert.Same(failure, Assert.Throws<InvalidDataException>(() => outer.GetResult()));

        static async CTask<string> Outer(CTask<int> source) => (await Middle(source)).ToString();

        static async CTask<int> Middle(CTask<int> source) => await source + 1;
    }

    [Fact]
    public void SetException_logs_the_failure_with_its_stack_trace()
    {
        // The log is shared by the whole process, so the Guid makes this line recognisable among
        // those that other tests may write meanwhile.
        var failure = TaskFixture.Thrown("logged failure " + Guid.NewGuid());
        var lines = new List<string>();
        void Collect(Engine.LogLevel level, string line)
        {
            lock (lines)
            {
                lines.Add(line);
            }
        }

        Engine.Log.Written += Collect;
        try
        {
            // Nothing awaits or reads this task, so the line can only come from SetException
            // itself.
            CTask<int>.Create().SetException(failure);
        }
        finally
        {
            // The event is static, and the handler would outlive the test if a failure skipped
            // this.
            Engine.Log.Written -= Collect;
        }

        lock (lines)
        {
            var line = Assert.Single(lines, l => l.Contains(failure.Message));
            Assert.Contains("ThrowFromHere", line);
        }
    }

    [Fact]
    public void SetResult_without_continuations_only_completes()
    {
        var task = CTask<int>.Create();
        task.SetResult(7);

        Assert.True(task.IsCompleted);
        Assert.Equal(AwaiterStatus.Succeeded, task.Status);
        Assert.Equal(7, task.GetResult());
    }

    [Fact]
    public void Reading_a_pending_task_throws_and_keeps_its_continuations()
    {
        var task = CTask.Create();
        var resumed = false;
        task.OnCompleted(() => resumed = true);

        // The early read must fail without touching the task's state, or the continuation
        // registered above would be lost.
        Assert.Throws<InvalidOperationException>(task.GetResult);
        task.SetResult();

        Assert.True(resumed);
    }

    [Theory]
    [InlineData("SetResult", "SetResult")]
    [InlineData("SetResult", "SetException")]
    [InlineData("SetException", "SetResult")]
    [InlineData("SetException", "SetException")]
    public void SecondCompletionThrowsAndRunsNothingAgain(string first, string second)
    {
        var task = CTask<int>.Create();
        var runs = 0;
        task.OnCompleted(() => runs++);

        Complete(task, first);

        // The first completion raised runs to 1. The second must throw, whichever way each was
        // made, and must not call the continuation again.
        Assert.Throws<InvalidOperationException>(() => Complete(task, second));
        Assert.Equal(1, runs);

        static void Complete(CTask<int> task, string how)
        {
            if (how == "SetResult")
            {
                task.SetResult(1);
            }
            else
            {
                task.SetException(new InvalidDataException());
            }
        }
    }

    [Fact]
    public void Continuation_that_throws_stops_the_later_ones_and_reaches_the_completer()
    {
        var task = CTask.Create();
        var laterRan = false;
        task.OnCompleted(() => throw new InvalidDataException("from continuation"));
        task.OnCompleted(() => laterRan = true);

        // Continuations run in the order they were added, inside SetResult. The first one's
        // exception leaves through that call, so the second is not reached.
        Assert.Throws<InvalidDataException>(task.SetResult);
        Assert.False(laterRan);
    }
}
