namespace Bootstrap;

/// <summary>The service back-end as start-up uses it.</summary>
public interface IServiceBackend
{
    Task InitialiseAsync(BackendOptions options);

    /// <summary>Signs the player in to the back-end with the identity token of the sign-in service.</summary>
    Task SignInWithTokenAsync(string identityToken);
}
