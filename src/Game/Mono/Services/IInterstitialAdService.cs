namespace Mono;

/// <summary>The interstitial-advertising service: placements it keeps loaded, readiness and showing.</summary>
public interface IInterstitialAdService
{
    void AddAutoLoad(IReadOnlyList<string> placementIds);

    bool IsReady(string placementId);

    void Show(string placementId);
}
