namespace Bootstrap;

/// <summary>Crash reporting on the desktop: the game's own log keeps the failures, so this only records that it was started.</summary>
public sealed class LocalCrashReportingService(LocalServiceLog log) : ICrashReportingService
{
    public bool Started { get; private set; }

    public void Initialise(string appId)
    {
        Started = true;
        log.Add($"crash.init(id {LocalServiceLog.Given(appId)})");
    }
}
