using Core;
using Model;

namespace Mono;

/// <summary>One rewarded offer from the menu: shown when one is ready, else the player reads how long until the next.</summary>
public static class RewardedOffers
{
    /// <summary>What the last offer answered: null while none has.</summary>
    public static bool? LastOutcome { get; private set; }

    public static void Offer()
    {
        var client = RewardedAdClient.Instance;
        if (client == null)
        {
            Tip(ServiceTexts.Get(ServiceTexts.NoOfferReady));
            return;
        }
        if (client.Cooldown > RewardedAdClient.CooldownThreshold)
        {
            Tip(ServiceTexts.Format(ServiceTexts.OfferCoolingDown, TimeHelper.TimeToHSM((int)client.Cooldown, IsEnglish)));
            return;
        }
        if (!client.IsRewardedReady())
        {
            Tip(ServiceTexts.Get(ServiceTexts.NoOfferReady));
            return;
        }
        LastOutcome = null;
        client.ShowRewarded(OnAnswer);
    }

    /// <summary>Whether durations are written the English way.</summary>
    public static bool IsEnglish => ProfileStore.Instance.GetSettings().GetLanguage() == Engine.DeviceLanguage.English;

    private static void OnAnswer(bool rewarded)
    {
        LastOutcome = rewarded;
        Tip(rewarded
            ? ServiceTexts.Format(ServiceTexts.OfferWatched, ProfileStore.Instance.GetProfile().adCount)
            : ServiceTexts.Get(ServiceTexts.OfferClosedEarly));
    }

    private static void Tip(string text) => _ = UIManager.Instance?.ShowTip(text);
}
