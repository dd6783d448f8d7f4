namespace Bootstrap;

/// <summary>The first usage-reporting service as start-up uses it.</summary>
public interface IUsageReportingService
{
    void Initialise(string appId, string channelId, string custom);

    /// <summary>Keeps counting play time while the game is in the background.</summary>
    void EnableBackgroundTracking();

    void Start();

    /// <summary>Counts one named event.</summary>
    void ReportEvent(string name);
}
