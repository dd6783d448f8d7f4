using Core;
using Model;

namespace Mono;

// What the screen's keeping members call: befriending, charming, keeping, obtaining, receiving and the run's offers
// belong to its keeping controller.
public sealed partial class ExploreScreen
{
    private bool keepToBag;

    /// <summary>Whether kept cards go to the chest rather than the equipment area.</summary>
    public bool KeepToBag
    {
        get => keepToBag;
        set => keepToBag = value;
    }

    /// <inheritdoc cref="KeepController.BefriendChance"/>
    public static int BefriendChance(Card card, RoleInfo role) => KeepController.BefriendChance(card, role);

    /// <inheritdoc cref="KeepController.BefriendBonus"/>
    public static int BefriendBonus(RoleInfo role) => KeepController.BefriendBonus(role);

    /// <inheritdoc cref="KeepController.BefriendOfferDue"/>
    public static bool BefriendOfferDue(RoleInfo role) => KeepController.BefriendOfferDue(role);

    /// <inheritdoc cref="KeepController.TryBefriendAsync"/>
    public CTask TryBefriendAsync(CardView view) => KeepController.TryBefriendAsync(view);

    /// <inheritdoc cref="KeepController.OnBefriendOfferResult"/>
    public void OnBefriendOfferResult(CardView view, bool watched) => KeepController.OnBefriendOfferResult(view, watched);

    /// <inheritdoc cref="KeepController.MakeFriendAsync"/>
    public CTask MakeFriendAsync(CardView view, bool trusted) => KeepController.MakeFriendAsync(view, trusted);

    /// <inheritdoc cref="KeepController.CharmValue"/>
    public static int CharmValue(RoleInfo role, Card card) => KeepController.CharmValue(role, card);

    /// <inheritdoc cref="KeepController.CharmEvil"/>
    public static int CharmEvil(int value) => KeepController.CharmEvil(value);

    /// <inheritdoc cref="KeepController.CharmCardAsync"/>
    public CTask CharmCardAsync(CardView view) => KeepController.CharmCardAsync(view);

    /// <inheritdoc cref="KeepController.KeepPartnerAsync"/>
    public CTask KeepPartnerAsync(CardView view) => KeepController.KeepPartnerAsync(view);

    /// <inheritdoc cref="KeepController.ObtainCardAsync"/>
    public CTask ObtainCardAsync(CardView view) => KeepController.ObtainCardAsync(view);

    /// <inheritdoc cref="KeepController.TellStoryAsync"/>
    public CTask TellStoryAsync(int storyId) => KeepController.TellStoryAsync(storyId);

    /// <summary>Starting cards arrive this far apart, in the order they are handed over.</summary>
    public const long ReceiveStaggerMs = KeepController.ReceiveStaggerMs;

    /// <summary>How long the holder of an arriving card glows.</summary>
    public const float ReceiveGlowSeconds = KeepController.ReceiveGlowSeconds;

    /// <inheritdoc cref="KeepController.ReceivedCards"/>
    public IReadOnlyList<Card> ReceivedCards => KeepController.ReceivedCards;

    /// <inheritdoc cref="KeepController.ReceiveCard"/>
    public CTask<Card> ReceiveCard(Card card, int order) => KeepController.ReceiveCard(card, order);

    /// <inheritdoc cref="KeepController.AddSlotOfferDue"/>
    public static bool AddSlotOfferDue(RoleInfo role) => KeepController.AddSlotOfferDue(role);

    /// <inheritdoc cref="KeepController.CurrencyOfferDue"/>
    public static bool CurrencyOfferDue(RoleInfo role) => KeepController.CurrencyOfferDue(role);

    /// <inheritdoc cref="KeepController.ShortPurchaseOffersCurrency"/>
    public static bool ShortPurchaseOffersCurrency(RoleInfo role) => KeepController.ShortPurchaseOffersCurrency(role);

    /// <inheritdoc cref="KeepController.OfferCurrencyForShortPurchaseAsync"/>
    public CTask<UIPanel?> OfferCurrencyForShortPurchaseAsync() => KeepController.OfferCurrencyForShortPurchaseAsync();

    /// <inheritdoc cref="KeepController.OpenDueOfferAsync"/>
    public CTask<UIPanel?> OpenDueOfferAsync() => KeepController.OpenDueOfferAsync();
}
