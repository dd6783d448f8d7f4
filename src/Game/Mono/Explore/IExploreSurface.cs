using Core;
using Model;
using UIAutoBinding.MainPkg;

namespace Mono;

/// <summary>
/// What an area's controller may use of the exploration screen that made it: the run's role, the screen's component
/// its widgets go on, the areas it places them by, and the entity that owns the widgets it creates.
/// </summary>
public interface IExploreSurface
{
    RoleInfo? Role { get; }

    UI_Explore Binding { get; }

    /// <summary>Whether the screen has gone; a controller's flow that comes back after it stops there.</summary>
    bool IsDisposed { get; }

    /// <summary>The parent of the widgets a controller creates, so they go with the screen.</summary>
    Entity Owner { get; }

    TopAreaInExplorePanel? TopArea { get; }

    EquipArea? EquipArea { get; }

    CardPackArea? CardPackArea { get; }

    BottomArea? BottomArea { get; }

    /// <summary>The screen's store field: the store open over it, which the store's controller sets and clears.</summary>
    ExploreStore? StoreField { get; set; }
}
