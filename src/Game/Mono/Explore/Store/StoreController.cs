using Core;
using Model;
using Ui;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// The _screen.StoreField's side of the exploration screen: the one _screen.StoreField open over it, what a purchase places and when the _screen.StoreField
/// is let go. The screen makes it and hands it itself as the surface.
/// </summary>
public sealed class StoreController
{
    private readonly IExploreSurface _screen;

    public StoreController(IExploreSurface screen) => _screen = screen;

    private UI_Explore Binding => _screen.Binding;

    /// <summary>The _screen.StoreField's scale on the screen is the root's view width over the top bar's width; this when either is unknown.</summary>
    public const float StoreScaleFallback = 1f;

    /// <summary>Whether a card of <paramref name="type"/> taken from a pack opens the _screen.StoreField instead of going to a bag: the wandering merchant.</summary>
    public static bool OpensStore(CardType type) => ExploreRules.OpensStore(type);

    /// <summary>The _screen.StoreField open now, or null.</summary>
    public ExploreStore? Store => _screen.StoreField is { IsDisposed: false } open ? open : null;

    /// <summary>
    /// Opens the in-run _screen.StoreField over the screen: a _screen.StoreField still open goes first, so there is only ever one (with one
    /// handler on the bus); the new one fills the screen above every area, stocks itself and slides in, and the run is
    /// saved.
    /// </summary>
    public async CTask OpenStoreAsync()
    {
        CloseStore();
        var manager = UIManager.Instance ?? throw new InvalidOperationException("The _screen.StoreField needs the UI manager");
        var opened = await manager.CreateWidgetAsync<ExploreStore>(_screen.Owner, false, false);
        if (opened?.Component is not { } component || _screen.IsDisposed)
        {
            opened?.Dispose();
            return;
        }
        // Another open that finished while this one waited gives way to this one.
        CloseStore();
        _screen.StoreField = opened;
        Binding.AddChild(component);
        var topWidth = _screen.TopArea?.Component?.Width ?? 0f;
        var viewWidth = UiRoot.Instance?.ViewWidth ?? 0f;
        var scale = topWidth > 0 && viewWidth > 0 ? viewWidth / topWidth : StoreScaleFallback;
        component.SetScale(scale, scale);
        component.SetSize(Binding.Width / scale, Binding.Height / scale);
        component.SetPosition(0, 0);
        Binding.SetChildIndex(component, Binding.ChildCount - 1);
        await opened.ShowAsync();
        GameDataRoot.Instance?.SaveRole();
        GameDataRoot.Instance?.SaveCardPacks();
    }

    /// <summary>The _screen.StoreField open now goes, if one is.</summary>
    public void CloseStore()
    {
        var old = _screen.StoreField;
        _screen.StoreField = null;
        if (old is { IsDisposed: false })
        {
            old.Dispose();
        }
    }

    // A bought offer's holder arrives: its card goes into its slot or its bag; the holder then tells the _screen.StoreField.
    /// <summary>A bought offer's holder arrives on the bus.</summary>
    public void OnPurchase(CustomEventArgs? args)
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
            if (_screen.Role is { } role && holder.Card is { } card)
            {
                placed = await StorePlacement.PlaceAsync(role, card, _screen.EquipArea);
            }
        }
        catch (Exception e)
        {
            Engine.Log.Exception(e, $"_screen.StoreField: the bought card {holder.Card?.configID} could not be placed; the purchase is given back");
        }
        holder.FinishStorePlacement(placed);
    }

    /// <summary>The _screen.StoreField closed itself.</summary>
    public void OnClosed() => _screen.StoreField = null;

}
