using Core;

namespace Core.Tests.Tasks;

public class CTaskCompletionTests
{
    public static TheoryData<string> FailureKinds => ["SetException", "SetResult with exception"];

    [Theory]
    [MemberData(nameof(FailureKinds))]
    public void EveryReaderGetsTheSameExceptionObjectWithItsFirstStackTrace(string kind)
    {
        var failure = TaskFixture.Thrown("broken");
        var task = CTask.Create();
        var early = new List<Exception>();
        Catch(task, early);

        if (kind == "SetException")
        {
            task.SetException(failure);
            Assert.Equal(AwaiterStatus.Faulted, task.Status);
        }
        else
        {
            task.SetResult(failure);
            Assert.Equal(AwaiterStatus.Succeeded, task.Status);
        }

        var late = new List<Exception>();
        Catch(task, late);

        Assert.Same(failure, Assert.Single(early));
        Assert.Same(failure, Assert.Single(late));
        Assert.Same(failure, Assert.Throws<InvalidDataException>(task.GetResult));
        Assert.Contains("ThrowFromHere", failure.StackTrace);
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
    public void FailureOfAnAwaitedTaskReachesTheAwaitingMethodsTask()
    {
        var failure = TaskFixture.Thrown("deep");
        var source = CTask<int>.Create();

        var outer = Outer(source);
        source.SetException(failure);

        Assert.True(outer.IsCompleted);
        Assert.Same(failure, Assert.Throws<InvalidDataException>(() => outer.GetResult()));

        static async CTask<string> Outer(CTask<int> source) => (await Middle(source)).ToString();

        static async CTask<int> Middle(CTask<int> source) => await source + 1;
    }

    [Fact]
    public void SetExceptionLogsTheFailureWithItsStackTrace()
    {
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
            CTask<int>.Create().SetException(failure);
        }
        finally
        {
            Engine.Log.Written -= Collect;
        }

        lock (lines)
        {
            var line = Assert.Single(lines, l => l.Contains(failure.Message));
            Assert.Contains("ThrowFromHere", line);
        }
    }

    [Fact]
    public void SetResultWithoutContinuationsOnlyCompletes()
    {
        var task = CTask<int>.Create();
        task.SetResult(7);

        Assert.True(task.IsCompleted);
        Assert.Equal(AwaiterStatus.Succeeded, task.Status);
        Assert.Equal(7, task.GetResult());
    }

    [Fact]
    public void ReadingAPendingTaskThrowsAndKeepsItsContinuations()
    {
        var task = CTask.Create();
        var resumed = false;
        task.OnCompleted(() => resumed = true);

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
    public void ContinuationThatThrowsStopsTheLaterOnesAndReachesTheCompleter()
    {
        var task = CTask.Create();
        var laterRan = false;
        task.OnCompleted(() => throw new InvalidDataException("from continuation"));
        task.OnCompleted(() => laterRan = true);

        Assert.Throws<InvalidDataException>(task.SetResult);
        Assert.False(laterRan);
    }
}
