using Engine;

namespace Mono;

/// <summary>
/// The desktop's rewarded offers: no advertising network is reached. A placement kept loaded is always ready, and
/// showing it opens the game's own short offer panel, whose countdown raises the reward when it completes; closing the
/// panel raises the close, with no reward when it comes first.
/// </summary>
public sealed class LocalRewardedAdService : IRewardedAdService
{
    private readonly HashSet<string> _loaded = new(StringComparer.Ordinal);

    public event Action<string, string>? Loaded;
    public event Action<string, string>? LoadFailed;
    public event Action<string, string>? Shown;
    public event Action<string, string>? PlayFailed;
    public event Action<string, string>? Clicked;
    public event Action<string, string>? Rewarded;
    public event Action<string, string>? Closed;
    public event Action<string, string>? Completed;

    /// <summary>The placement whose offer panel is open, or null.</summary>
    public string? Showing { get; private set; }

    public void AddAutoLoad(IReadOnlyList<string> placementIds)
    {
        foreach (var id in placementIds)
        {
            if (_loaded.Add(id))
            {
                Loaded?.Invoke(id, "{}");
            }
        }
    }

    public void RemoveAutoLoad(IReadOnlyList<string> placementIds)
    {
        foreach (var id in placementIds)
        {
            _loaded.Remove(id);
        }
    }

    public bool IsReady(string placementId) => Showing == null && _loaded.Contains(placementId);

    public void Show(string placementId)
    {
        if (!IsReady(placementId))
        {
            PlayFailed?.Invoke(placementId, "{\"reason\":\"not ready\"}");
            return;
        }
        Showing = placementId;
        _ = OpenPanel(placementId);
    }

    /// <summary>The offer panel's countdown completed: the reward is raised.</summary>
    public void Complete(string placementId)
    {
        Completed?.Invoke(placementId, "{}");
        Rewarded?.Invoke(placementId, "{\"completed\":true}");
    }

    /// <summary>The player closed the offer panel.</summary>
    public void Close(string placementId, bool completed)
    {
        Showing = null;
        Closed?.Invoke(placementId, completed ? "{\"completed\":true}" : "{\"completed\":false}");
    }

    /// <summary>The player pressed on the offer itself.</summary>
    public void Click(string placementId) => Clicked?.Invoke(placementId, "{}");

    private async Core.CTask OpenPanel(string placementId)
    {
        var manager = UIManager.Instance;
        var panel = manager == null ? null : await manager.OpenPopupAsync<RewardedOfferPanel>(
            false, RewardedOfferPanel.Style, RewardedOfferPanel.Background, RewardedOfferPanel.Animation, this, placementId);
        if (panel == null)
        {
            Showing = null;
            Log.Warning($"the offer panel for {placementId} did not open");
            PlayFailed?.Invoke(placementId, "{\"reason\":\"panel\"}");
            return;
        }
        Shown?.Invoke(placementId, "{}");
    }

    /// <summary>Plays a failed load of the placement; on the desktop nothing else fails a load.</summary>
    public void FailLoad(string placementId) => LoadFailed?.Invoke(placementId, "{\"reason\":\"load\"}");
}
