namespace Bootstrap;

/// <summary>The second usage-reporting service: it checks that what it needs is there before it reports anything.</summary>
public interface IDependencyCheckService
{
    /// <summary>Completes with the status of the check; 0 means available.</summary>
    Task<int> CheckDependenciesAsync();
}
