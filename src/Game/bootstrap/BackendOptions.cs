namespace Bootstrap;

/// <summary>What the service back-end is started with.</summary>
public sealed class BackendOptions
{
    public string EnvironmentName { get; set; } = "";
}
