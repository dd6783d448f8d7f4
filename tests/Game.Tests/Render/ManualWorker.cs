namespace Game.Tests.Render;

/// <summary>A fog worker that runs its queued passes only when the test says so, on the test's thread.</summary>
internal sealed class ManualWorker
{
    private readonly Queue<Action> _queue = new();

    public int Scheduled { get; private set; }

    public void Schedule(Action work)
    {
        Scheduled++;
        _queue.Enqueue(work);
    }

    public void RunAll()
    {
        while (_queue.TryDequeue(out var work)) work();
    }
}
