namespace Mono;

/// <summary>
/// The rewarded-advertising service as the game uses it: placements it keeps loaded, readiness and showing per
/// placement, and eight events, each with the placement id and the service's information as JSON. The events may be
/// raised on any thread.
/// </summary>
public interface IRewardedAdService
{
    event Action<string, string>? Loaded;
    event Action<string, string>? LoadFailed;
    event Action<string, string>? Shown;
    event Action<string, string>? PlayFailed;
    event Action<string, string>? Clicked;
    event Action<string, string>? Rewarded;
    event Action<string, string>? Closed;
    event Action<string, string>? Completed;

    void AddAutoLoad(IReadOnlyList<string> placementIds);

    void RemoveAutoLoad(IReadOnlyList<string> placementIds);

    bool IsReady(string placementId);

    void Show(string placementId);
}
