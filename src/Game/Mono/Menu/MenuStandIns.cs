namespace Mono;

/// <summary>
/// The screens the menu leads to that the game does not have yet: each entry tells the player in a tip that it is still
/// being prepared, and the menu stays where it is. Each screen takes its entry's place when it is built.
/// </summary>
public static class MenuStandIns
{
    /// <summary>What the player read last, for the menu's own checks.</summary>
    public static string LastShown { get; private set; } = "";

    public static void Show(int screenNameTextId)
    {
        LastShown = MenuTexts.Format(MenuTexts.StillPreparing, MenuTexts.Get(screenNameTextId));
        _ = UIManager.Instance?.ShowTip(LastShown);
    }
}
