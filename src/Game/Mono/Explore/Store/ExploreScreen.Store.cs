using Core;
using Model;
using Ui;

namespace Mono;

public sealed partial class ExploreScreen
{
    /// <summary>The store's scale on the screen is the root's view width over the top bar's width; this when either is unknown.</summary>
    public const float StoreScaleFallback = 1f;

    /// <summary>Whether a card of <paramref name="type"/> taken from a pack opens the store instead of going to a bag: the wandering merchant.</summary>
    public static bool OpensStore(CardType type) => type == CardType.Shop;

    /// <summary>The store open now, or null.</summary>
    public ExploreStore? Store => store is { IsDisposed: false } ? store : null;

    /// <summary>
    /// Opens the in-run store over the screen: a store still open goes first, so there is only ever one (with one
    /// handler on the bus); the new one fills the screen above every area, stocks itself and slides in, and the run is
    /// saved.
    /// </summary>
    public async CTask OpenStoreAsync()
    {
        CloseStore();
        var manager = UIManager.Instance ?? throw new InvalidOperationException("The store needs the UI manager");
        var opened = await manager.CreateWidgetAsync<ExploreStore>(this, false, false);
        if (opened?.Component is not { } component || IsDisposed)
        {
            opened?.Dispose();
            return;
        }
        // Another open that finished while this one waited gives way to this one.
        CloseStore();
        store = opened;
        binding.AddChild(component);
        var topWidth = topArea?.Component?.Width ?? 0f;
        var viewWidth = UiRoot.Instance?.ViewWidth ?? 0f;
        var scale = topWidth > 0 && viewWidth > 0 ? viewWidth / topWidth : StoreScaleFallback;
        component.SetScale(scale, scale);
        component.SetSize(binding.Width / scale, binding.Height / scale);
        component.SetPosition(0, 0);
        binding.SetChildIndex(component, binding.ChildCount - 1);
        await opened.ShowAsync();
        GameDataRoot.Instance?.SaveRole();
        GameDataRoot.Instance?.SaveCardPacks();
    }

    private void CloseStore()
    {
        var old = store;
        store = null;
        if (old is { IsDisposed: false })
        {
            old.Dispose();
        }
    }

    // A bought offer's holder arrives: its card goes into its slot or its bag; the holder then tells the store.
    private void OnStorePurchase(CustomEventArgs? args)
    {
        if (args?.args is not [CardSlotController { StoreWidget: not null } holder, ..])
        {
            Engine.Log.Info("explore: a purchase came without its offer's holder");
            return;
        }
        _ = PlaceStoreCardAsync(holder);
    }

    private async CTask PlaceStoreCardAsync(CardSlotController holder)
    {
        var placed = false;
        try
        {
            if (Role is { } role && holder.Card is { } card)
            {
                placed = await StorePlacement.PlaceAsync(role, card, equipArea);
            }
        }
        catch (Exception e)
        {
            Engine.Log.Exception(e, $"store: the bought card {holder.Card?.configID} could not be placed; the purchase is given back");
        }
        holder.FinishStorePlacement(placed);
    }

    private void OnStoreClosed(CustomEventArgs? args) => store = null;
}
