using Engine;

namespace Mono;

public sealed partial class RewardedAdClient
{
    // The service may call these on any thread: they only move the state, which the frame step turns into the answer.
    private void Subscribe()
    {
        if (_service == null)
        {
            return;
        }
        Add(nameof(IRewardedAdService.Loaded), (id, info) => LogEvent("loaded", id, info));
        Add(nameof(IRewardedAdService.LoadFailed), (id, info) => LogEvent("failed to load", id, info));
        Add(nameof(IRewardedAdService.Shown), (id, info) => LogEvent("shown", id, info));
        Add(nameof(IRewardedAdService.PlayFailed), OnPlayFailed);
        Add(nameof(IRewardedAdService.Clicked), (id, info) => LogEvent("clicked", id, info));
        Add(nameof(IRewardedAdService.Rewarded), OnRewarded);
        Add(nameof(IRewardedAdService.Closed), OnClosed);
        Add(nameof(IRewardedAdService.Completed), (id, info) => LogEvent("completed", id, info));
    }

    private void Unsubscribe()
    {
        if (_service == null)
        {
            return;
        }
        foreach (var (name, handler) in _handlers)
        {
            switch (name)
            {
                case nameof(IRewardedAdService.Loaded): _service.Loaded -= handler; break;
                case nameof(IRewardedAdService.LoadFailed): _service.LoadFailed -= handler; break;
                case nameof(IRewardedAdService.Shown): _service.Shown -= handler; break;
                case nameof(IRewardedAdService.PlayFailed): _service.PlayFailed -= handler; break;
                case nameof(IRewardedAdService.Clicked): _service.Clicked -= handler; break;
                case nameof(IRewardedAdService.Rewarded): _service.Rewarded -= handler; break;
                case nameof(IRewardedAdService.Closed): _service.Closed -= handler; break;
                case nameof(IRewardedAdService.Completed): _service.Completed -= handler; break;
            }
        }
        _handlers.Clear();
    }

    private void Add(string name, Action<string, string> handler)
    {
        _handlers.Add((name, handler));
        switch (name)
        {
            case nameof(IRewardedAdService.Loaded): _service!.Loaded += handler; break;
            case nameof(IRewardedAdService.LoadFailed): _service!.LoadFailed += handler; break;
            case nameof(IRewardedAdService.Shown): _service!.Shown += handler; break;
            case nameof(IRewardedAdService.PlayFailed): _service!.PlayFailed += handler; break;
            case nameof(IRewardedAdService.Clicked): _service!.Clicked += handler; break;
            case nameof(IRewardedAdService.Rewarded): _service!.Rewarded += handler; break;
            case nameof(IRewardedAdService.Closed): _service!.Closed += handler; break;
            case nameof(IRewardedAdService.Completed): _service!.Completed += handler; break;
        }
    }

    /// <summary>The number of handlers the client has on the service (eight while it lives).</summary>
    public int SubscribedHandlers => _handlers.Count;

    // A reward counts while the offer shows and in the grace time after an early close; once answered it is too late.
    private void OnRewarded(string placementId, string info)
    {
        LogEvent("rewarded", placementId, info);
        if (Interlocked.CompareExchange(ref _adState, (int)AdState.Rewarded, (int)AdState.Showing) == (int)AdState.Showing)
        {
            return;
        }
        if (Interlocked.CompareExchange(ref _adState, (int)AdState.Rewarded, (int)AdState.Closed) != (int)AdState.Closed)
        {
            Log.Warning($"{LogPrefix}: a reward for {placementId} came after the offer was answered; it is not given twice");
        }
    }

    private void OnClosed(string placementId, string info)
    {
        LogEvent("closed", placementId, info);
        Interlocked.CompareExchange(ref _adState, (int)AdState.Closed, (int)AdState.Showing);
        Interlocked.Exchange(ref _closeToAnnounce, 1);
    }

    // A failed play gives no answer: the client goes back to idle and forgets the callback.
    private void OnPlayFailed(string placementId, string info)
    {
        Log.Warning($"{LogPrefix} failed to play: {placementId} {info}");
        if (Interlocked.CompareExchange(ref _adState, (int)AdState.Idle, (int)AdState.Showing) == (int)AdState.Showing)
        {
            onReward = null;
        }
    }

    // The service's ordinary events are kept in the log file for a report; the player has no use for them on the console.
    private static void LogEvent(string what, string placementId, string info) => Log.FileOnly($"{LogPrefix} {what}: {placementId} {info}");
}
