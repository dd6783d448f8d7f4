namespace Bootstrap;

/// <summary>The crash-reporting service as start-up uses it.</summary>
public interface ICrashReportingService
{
    void Initialise(string appId);
}
