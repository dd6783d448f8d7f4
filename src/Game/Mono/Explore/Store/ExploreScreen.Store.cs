using Core;
using Model;

namespace Mono;

public sealed partial class ExploreScreen
{
    /// <summary>The store's scale on the screen is the root's view width over the top bar's width; this when either is unknown.</summary>
    public const float StoreScaleFallback = StoreController.StoreScaleFallback;

    /// <summary>Whether a card of <paramref name="type"/> taken from a pack opens the store instead of going to a bag: the wandering merchant.</summary>
    public static bool OpensStore(CardType type) => StoreController.OpensStore(type);

    /// <summary>The store open now, or null.</summary>
    public ExploreStore? Store => StoreController.Store;

    /// <inheritdoc cref="StoreController.OpenStoreAsync"/>
    public CTask OpenStoreAsync() => StoreController.OpenStoreAsync();

    private void OnStorePurchase(CustomEventArgs? args) => StoreController.OnPurchase(args);

    private void OnStoreClosed(CustomEventArgs? args) => StoreController.OnClosed();
}
