namespace Mono;

/// <summary>The desktop shows no interstitials: none is ever ready, and a request to show one is only noted in the log.</summary>
public sealed class LocalInterstitialAdService : IInterstitialAdService
{
    public void AddAutoLoad(IReadOnlyList<string> placementIds)
    {
    }

    public bool IsReady(string placementId) => false;

    public void Show(string placementId) => Engine.Log.Info($"no interstitial is shown on the desktop ({placementId})");
}
