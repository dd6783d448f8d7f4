namespace Bootstrap;

/// <summary>The service back-end on the desktop: the game's data stays in its data folder, so starting it only records the environment.</summary>
public sealed class LocalServiceBackend(LocalServiceLog log) : IServiceBackend
{
    public bool Started { get; private set; }

    public Task InitialiseAsync(BackendOptions options)
    {
        Started = true;
        log.Add($"backend.init({options.EnvironmentName})");
        return Task.CompletedTask;
    }
}
