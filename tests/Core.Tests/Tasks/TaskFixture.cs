using Core;

namespace Core.Tests.Tasks;

/// <summary>Small makers of already finished tasks for the task tests.</summary>
internal static class TaskFixture
{
    public static CTask Completed()
    {
        var task = CTask.Create();
        task.SetResult();
        return task;
    }

    public static CTask<T> Completed<T>(T value)
    {
        var task = CTask<T>.Create();
        task.SetResult(value);
        return task;
    }

    public static CTask Failed(Exception exception)
    {
        var task = CTask.Create();
        task.SetException(exception);
        return task;
    }

    /// <summary>Gives an exception a real stack trace by throwing it from a named method.</summary>
    public static Exception Thrown(string message)
    {
        try
        {
            ThrowFromHere(message);
            return null!;
        }
        catch (Exception e)
        {
            return e;
        }
    }

    private static void ThrowFromHere(string message) => throw new InvalidDataException(message);
}
