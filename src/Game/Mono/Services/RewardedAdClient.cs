using Common;
using Core;
using Engine;
using Model;

namespace Mono;

/// <summary>
/// The game's only door to rewarded offers: it keeps the placements loaded, answers whether an offer can be shown,
/// shows one and turns the service's callbacks into exactly one answer on the main thread, and counts the cooldown
/// before the next reward down on the game's clock every frame, wherever the player is, storing it at whole seconds,
/// when it runs out and when the game pauses or ends.
/// </summary>
public sealed partial class RewardedAdClient : Entity
{
    /// <summary>Offers can be shown again once the cooldown is at or below this many seconds.</summary>
    public const float CooldownThreshold = 0f;

    /// <summary>The advertising mode that switches offers off.</summary>
    public const int AdModeOff = 1;

    /// <summary>The rewarded placement when the start-up record names none, as on the desktop.</summary>
    public const string LocalPlacementId = "rewarded";

    /// <summary>The interstitial placement.</summary>
    public const string InterstitialPlacementId = "interstitial";

    /// <summary>Seconds a close waits for a reward the service sends after it, before it counts as closed early.</summary>
    public const float RewardGraceSeconds = 0.5f;

    /// <summary>The usage event reported when an offer is shown.</summary>
    public const string ShowUsageEvent = "rewarded_offer_shown";

    /// <summary>The bus event raised when an offer was watched or closed: the offer achievements and the badge may have moved.</summary>
    public const CustomEventType AdEvent = Model.RoleEvents.ProgressChanged;

    /// <summary>The cooldown after a reward when the tables give none.</summary>
    public const int FallbackCooldownSeconds = 300;

    public const string LogPrefix = "rewarded offer";

    /// <summary>The ConstantConfig row whose <c>freeADTime</c> is the cooldown.</summary>
    public const int CooldownRowId = 1;

    public static RewardedAdClient? Instance;

    public string[] rewardedPlacementIds = [];
    public string[] interstitialPlacementIds = [];

    private int _adState;
    private Action<bool>? onReward;
    private float _closedFor;
    private int _closeToAnnounce;
    private IRewardedAdService? _service;
    private IInterstitialAdService? _interstitials;
    private float _cooldown;
    private readonly List<(string Name, Action<string, string> Handler)> _handlers = new();

    /// <summary>The services every new client takes; the game's outside services set them, tests set their own.</summary>
    public static Func<IRewardedAdService?> ServiceSource { get; set; } = () => null;

    public static Func<IInterstitialAdService?> InterstitialSource { get; set; } = () => null;

    /// <summary>Hands a named event to the usage reporting.</summary>
    public static Action<string> ReportUsage { get; set; } = _ => { };

    public AdState adState => (AdState)Volatile.Read(ref _adState);

    public bool HasPlacement => rewardedPlacementIds.Length > 0 && rewardedPlacementIds[0].Length > 0;

    /// <summary>Seconds before the next reward can be given, as counted in memory.</summary>
    public float Cooldown => _cooldown;

    /// <summary>How many times the cooldown was written to the preferences.</summary>
    public int CooldownStores { get; private set; }

    /// <summary>The seconds of cooldown one reward sets: the tables' free-offer time.</summary>
    public static int CooldownLength =>
        ConfigTables.Instance?.GetConfig<ConstantConfig>(CooldownRowId)?.freeADTime is > 0 and var seconds ? seconds : FallbackCooldownSeconds;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake()
    {
        Instance = this;
        var placement = GameDataRoot.Instance?.sdkConfig?.placementId;
        rewardedPlacementIds = [string.IsNullOrEmpty(placement) ? LocalPlacementId : placement];
        interstitialPlacementIds = [InterstitialPlacementId];
        LoadCooldown();
        _service = ServiceSource();
        _interstitials = InterstitialSource();
        Subscribe();
        if (_service != null && HasPlacement && Settings.adMode != AdModeOff)
        {
            _service.AddAutoLoad(rewardedPlacementIds);
        }
        _interstitials?.AddAutoLoad(interstitialPlacementIds);
    }

    public bool IsRewardedReady()
    {
        if (Define.TestMode)
        {
            return true;
        }
        if (_cooldown > CooldownThreshold)
        {
            return false;
        }
        return _service != null && HasPlacement && adState == AdState.Idle && _service.IsReady(rewardedPlacementIds[0]);
    }

    /// <summary>Shows an offer; <paramref name="callback"/> hears once whether it paid out (never when the service failed to play it).</summary>
    public void ShowRewarded(Action<bool>? callback)
    {
        if (adState != AdState.Idle)
        {
            Log.Warning($"{LogPrefix}: another offer is still on screen");
            callback?.Invoke(false);
            return;
        }
        onReward = callback;
        if (_cooldown > CooldownThreshold)
        {
            TakeCallback()?.Invoke(false);
            return;
        }
        if (Define.TestMode)
        {
            Grant();
            return;
        }
        if (_service == null || !HasPlacement)
        {
            TakeCallback()?.Invoke(false);
            return;
        }
        ReportUsage(ShowUsageEvent);
        _closedFor = 0;
        Volatile.Write(ref _adState, (int)AdState.Showing);
        _service.Show(rewardedPlacementIds[0]);
    }

    public bool IsInterstitialReady() =>
        Settings.interstitialAllowed && Settings.adMode != AdModeOff && _interstitials != null && _interstitials.IsReady(interstitialPlacementIds[0]);

    public void ShowInterstitial() => _interstitials?.Show(interstitialPlacementIds[0]);

    /// <summary>The frame step: the cooldown counts down on the game's clock wherever the player is, and the service's answers are handled.</summary>
    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        CountDown(FrameClock.Current.DeltaTime);
        if (Interlocked.Exchange(ref _closeToAnnounce, 0) == 1)
        {
            EventManager.Instance.Dispatch(AdEvent, null);
        }
        switch (adState)
        {
            case AdState.Rewarded:
                Volatile.Write(ref _adState, (int)AdState.Idle);
                Grant();
                break;
            case AdState.Closed:
                _closedFor += FrameClock.Current.DeltaTime;
                if (_closedFor >= RewardGraceSeconds
                    && Interlocked.CompareExchange(ref _adState, (int)AdState.Idle, (int)AdState.Closed) == (int)AdState.Closed)
                {
                    TakeCallback()?.Invoke(false);
                }
                break;
        }
    }

    /// <summary>Takes the cooldown the preferences hold into memory.</summary>
    public void LoadCooldown() => _cooldown = PrefsHelper.IsOpen ? Settings.adCooldown : 0f;

    /// <summary>Counts the cooldown down by <paramref name="seconds"/>; the preferences hear of it each time it passes a whole second.</summary>
    public void CountDown(float seconds)
    {
        if (_cooldown <= CooldownThreshold || seconds <= 0)
        {
            return;
        }
        var before = MathF.Ceiling(_cooldown);
        _cooldown = MathF.Max(CooldownThreshold, _cooldown - seconds);
        if (MathF.Ceiling(_cooldown) != before)
        {
            StoreCooldown();
        }
        if (_cooldown <= CooldownThreshold && PrefsHelper.IsOpen)
        {
            // The offers are ready again: that is on disk at once, so no stop brings an old cooldown back.
            ProfileStore.Instance.Flush();
        }
    }

    /// <summary>Writes the cooldown as counted so far to the preferences (the game pauses or ends, or a whole second passed).</summary>
    public void StoreCooldown()
    {
        if (!PrefsHelper.IsOpen)
        {
            return;
        }
        Settings.adCooldown = _cooldown;
        CooldownStores++;
    }

    [CustomMethod(CustomMethodType.Destroy)]
    public void Destroy()
    {
        StoreCooldown();
        Unsubscribe();
        if (_service != null && HasPlacement)
        {
            _service.RemoveAutoLoad(rewardedPlacementIds);
        }
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private static SettingsStore Settings => ProfileStore.Instance.GetSettings();

    // The reward: the cooldown starts, the watched offer is counted, the caller hears yes, and the countdown is explained
    // once. The count and the cooldown go to disk with the caller's own save of what it paid (a revived run is written
    // with its watch count), or with the save here when the caller wrote nothing.
    private void Grant()
    {
        _cooldown = CooldownLength;
        StoreCooldown();
        ProfileStore.Instance.GetProfile().CountWatchedAd();
        EventManager.Instance.Dispatch(AdEvent, null);
        TakeCallback()?.Invoke(true);
        if (!Settings.adCountdownExplained)
        {
            _ = ExplainCountdownAsync();
        }
        ProfileStore.Instance.Flush();
    }

    /// <summary>
    /// The guide points at the countdown and says what it counts, opening itself when it is not open; only then is the
    /// countdown counted as explained. A guide that is leading the first run keeps its course: a later reward explains it.
    /// </summary>
    private static async CTask ExplainCountdownAsync()
    {
        if (GuideController.Instance is { IsDisposed: false, Course: not null })
        {
            return;
        }
        if (await GuideController.EnsureOpenAsync() is not { IsDisposed: false } guide)
        {
            return;
        }
        AdCountdownWidget.Instance?.ShowForGuide();
        guide.HighlightAdCountdown();
        Settings.adCountdownExplained = true;
    }

    private Action<bool>? TakeCallback()
    {
        var callback = onReward;
        onReward = null;
        return callback;
    }
}
