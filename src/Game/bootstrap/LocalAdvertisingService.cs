namespace Bootstrap;

/// <summary>Advertising on the desktop: nothing to reach, so it only records that it was set up.</summary>
public sealed class LocalAdvertisingService(LocalServiceLog log) : IAdvertisingService
{
    public bool Started { get; private set; }

    public string Channel { get; private set; } = "";

    public void SetDebugLogging(bool enabled) => log.Add($"ad.debug({enabled})");

    public void Initialise(string appId, string appKey)
    {
        Started = true;
        log.Add($"ad.init(id {LocalServiceLog.Given(appId)}, key {LocalServiceLog.Given(appKey)})");
    }

    public void SetChannel(string channel)
    {
        Channel = channel;
        log.Add($"ad.channel({channel})");
    }
}
