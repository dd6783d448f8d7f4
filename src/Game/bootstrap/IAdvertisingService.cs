namespace Bootstrap;

/// <summary>The advertising service as start-up uses it.</summary>
public interface IAdvertisingService
{
    void SetDebugLogging(bool enabled);

    void Initialise(string appId, string appKey);

    void SetChannel(string channel);
}
