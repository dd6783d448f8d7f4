using Common;
using Core;
using Model;

namespace Mono;

/// <summary>
/// The keeping side of the exploration screen: befriending, charming, keeping and obtaining the cards met on the table,
/// the starting cards received as the screen opens and the run's rewarded offers. It holds the cards received; whether
/// kept cards go to the chest stays the screen's field. The screen makes it and hands it itself, since every keeping
/// ends with the table's next step.
/// </summary>
public sealed partial class KeepController
{
    private readonly ExploreScreen _screen;

    public KeepController(ExploreScreen screen) => _screen = screen;

    // Befriending a creature or a companion on the table: a roll against the card's colour and the befriending technology,
    // and the make-friends offer as a second chance. Every path moves the run on exactly once.
    /// <summary>The chance (of <see cref="KeepRules.RollBound"/>) to befriend <paramref name="card"/>: <see cref="ExploreRules.BefriendChance"/>.</summary>
    public static int BefriendChance(Card card, RoleInfo role) => ExploreRules.BefriendChance(card, role);

    /// <summary>The befriending technology's value at its index, at the level the run began with (<see cref="ExploreRules.BefriendBonus"/>).</summary>
    public static int BefriendBonus(RoleInfo role) => ExploreRules.BefriendBonus(role);

    /// <summary>Whether the make-friends offer may open now: offers are left and its own timer has run out.</summary>
    public static bool BefriendOfferDue(RoleInfo role) =>
        role.makeFriendsCount > KeepRules.OfferFloor && OfferRules.IsDue(role.nextMakeFriendsTime, TimeHelper.ClientNowSeconds());

    /// <summary>
    /// Tries to befriend the card of <paramref name="view"/>. A card befriended before, or a roll below its chance, is
    /// kept at once. Otherwise the make-friends offer opens when it is due, and its answer goes on; with no offer the
    /// player is told and the run moves on.
    /// </summary>
    public async CTask TryBefriendAsync(CardView view)
    {
        if (_screen.Role is not { } role || UIManager.Instance is not { } manager || view.Card is not { } card)
        {
            return;
        }
        if (ExploreRules.Befriends(card, role))
        {
            ReportBefriended(card);
            await BefriendAsync(view);
            return;
        }
        if (BefriendOfferDue(role))
        {
            var offer = await manager.OpenPopupAsync<ADMakeFriendsPanel>(false, ADMakeFriendsPanel.Style, ADMakeFriendsPanel.Background, ADMakeFriendsPanel.Animation);
            if (offer != null)
            {
                offer.SetCallback(watched => OnBefriendOfferResult(view, watched));
                return;
            }
        }
        _ = manager.ShowTip(ResolveTexts.Format(ResolveTexts.BefriendFailed, CardName(card)));
        await _screen.NextStepAsync(KeepRules.NextStepFlag);
    }

    /// <summary>
    /// The offer's answer: a watched offer befriends the card and keeps it (the keeping ends with the run's next step);
    /// a declined one only moves the run on. Either way the run moves on once.
    /// </summary>
    public void OnBefriendOfferResult(CardView view, bool watched) => _ = _screen.RunFlow("make-friends answer", () => AnswerOfferAsync(view, watched));

    private async CTask AnswerOfferAsync(CardView view, bool watched)
    {
        if (_screen.IsDisposed)
        {
            return;
        }
        if (watched && view.Card is { } card)
        {
            ReportBefriended(card);
            await BefriendAsync(view);
            return;
        }
        await _screen.NextStepAsync(KeepRules.NextStepFlag);
    }

    /// <summary>Befriends a companion or creature at once when <paramref name="trusted"/> (or befriended before); otherwise tries its roll.</summary>
    public CTask MakeFriendAsync(CardView view, bool trusted) =>
        trusted || view.Card is { isGet1: true } ? BefriendAsync(view) : TryBefriendAsync(view);

    // The card is befriended: its options follow, and it is kept where its kind belongs.
    private async CTask BefriendAsync(CardView view)
    {
        if (view.Card is not { } card)
        {
            return;
        }
        card.isGet1 = true;
        _ = UIManager.Instance?.ShowTip(ResolveTexts.Format(ResolveTexts.Befriended, CardName(card)));
        if (!view.IsDisposed)
        {
            await view.RefreshOptionsAsync();
        }
        if (card.cardConfig?.type == KeepRules.PetSlotType)
        {
            await KeepCardAsync(view);
        }
        else
        {
            await KeepPartnerAsync(view);
        }
    }

    private static void ReportBefriended(Card card)
    {
        var type = card.cardConfig?.type ?? CardType.None;
        foreach (var (kind, achievement) in KeepRules.BefriendReports)
        {
            if (kind == type)
            {
                AchievementTracker.Advance(achievement);
            }
        }
    }

    private static string CardName(Card card) => Common.LanguageHelper.GetLanguage(card.cardConfig?.name ?? 0);
}
