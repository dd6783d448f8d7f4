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

    /// <summary>The signed-in player; the token itself is only checked to be there, never kept or written down.</summary>
    public bool SignedIn { get; private set; }

    public Task SignInWithTokenAsync(string identityToken)
    {
        if (string.IsNullOrEmpty(identityToken))
        {
            return Task.FromException(new ArgumentException("the sign-in gave no identity token", nameof(identityToken)));
        }
        SignedIn = true;
        log.Add("backend.signin(token set)");
        return Task.CompletedTask;
    }
}
