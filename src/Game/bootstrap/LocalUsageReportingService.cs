namespace Bootstrap;

/// <summary>Usage reporting on the desktop: nothing leaves the machine; it records what it was asked.</summary>
public sealed class LocalUsageReportingService(LocalServiceLog log) : IUsageReportingService
{
    public bool Started { get; private set; }

    public string ChannelId { get; private set; } = "";

    public void Initialise(string appId, string channelId, string custom)
    {
        ChannelId = channelId;
        log.Add($"usage.init(id {LocalServiceLog.Given(appId)}, channel {channelId}, custom \"{custom}\")");
    }

    public void EnableBackgroundTracking() => log.Add("usage.background()");

    public void Start()
    {
        Started = true;
        log.Add("usage.start()");
    }

    public void ReportEvent(string name) => log.Add($"usage.event({name})");
}
