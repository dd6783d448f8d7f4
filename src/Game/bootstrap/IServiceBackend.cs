namespace Bootstrap;

/// <summary>The service back-end as start-up uses it.</summary>
public interface IServiceBackend
{
    Task InitialiseAsync(BackendOptions options);
}
