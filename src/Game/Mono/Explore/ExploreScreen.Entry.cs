using Core;
using Model;

namespace Mono;

public sealed partial class ExploreScreen
{
    /// <summary>Opens the screen for <paramref name="role"/> in place of the main menu; null when it did not open.</summary>
    public static async CTask<ExploreScreen?> OpenRunAsync(RoleInfo role)
    {
        if (UIManager.Instance is not { } manager || Bootstrap.GameRoot.Instance is not { } root)
        {
            return null;
        }
        // The menu closes only once the run is open, so a run that fails to open leaves the player on the menu.
        var screen = await manager.OpenPanelAsync<ExploreScreen>(root.GameEntity, true, false, role);
        if (screen is { IsDisposed: false })
        {
            MainMenu.Instance?.Close();
        }
        return screen;
    }

    /// <summary>Continues the run in progress, or the one saved in the profile; null when there is none.</summary>
    public static async CTask<ExploreScreen?> ContinueRunAsync()
    {
        var role = GameDataRoot.Instance?.CurrentRole ?? GameDataRoot.Instance?.LoadRun();
        return role == null ? null : await OpenRunAsync(role);
    }

    /// <summary>Begins a new run with a fresh role (until the run preparation chooses one).</summary>
    public static async CTask<ExploreScreen?> NewRunAsync()
    {
        var role = GameDataRoot.Instance?.StartRun();
        return role == null ? null : await OpenRunAsync(role);
    }
}
