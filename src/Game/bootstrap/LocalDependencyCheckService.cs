namespace Bootstrap;

/// <summary>The second usage-reporting service on the desktop: its check reports <see cref="Status"/> (0, available, unless a test says otherwise).</summary>
public sealed class LocalDependencyCheckService(LocalServiceLog log) : IDependencyCheckService
{
    public int Status { get; set; }

    public bool Started { get; private set; }

    public Task<int> CheckDependenciesAsync()
    {
        Started = true;
        log.Add("usage2.check()");
        return Task.FromResult(Status);
    }
}
