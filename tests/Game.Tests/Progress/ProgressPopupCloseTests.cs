using Game.Tests.Play;
using Mono;
using Ui;

namespace Game.Tests.Progress;

/// <summary>The achievements, the advert milestones and the settings close the three ways a player tries: the close button, a tap beside the panel, and Escape.</summary>
[Collection(GameCollection.Name)]
public sealed class ProgressPopupCloseTests
{
    public enum Way { Button, Beside, Escape }

    [Theory]
    [InlineData(false, Way.Button)]
    [InlineData(false, Way.Beside)]
    [InlineData(false, Way.Escape)]
    [InlineData(true, Way.Button)]
    [InlineData(true, Way.Beside)]
    [InlineData(true, Way.Escape)]
    public void The_pop_up_closes_by_its_button_by_a_tap_beside_it_and_by_escape(bool adverts, Way way)
    {
        using var player = new HeadlessPlayer();
        UIPanel panel = adverts ? player.OpenFromMenu<ADAchievementPanel>(MenuTexts.Offers) : player.OpenFromMenu<AchievementPanel>(MenuTexts.Achievements);
        CloseTheWay(player, panel, AchievementPanel.CloseButtonName, way);
    }

    [Theory]
    [InlineData(Way.Button)]
    [InlineData(Way.Beside)]
    [InlineData(Way.Escape)]
    public void The_settings_close_by_their_button_by_a_tap_beside_them_and_by_escape(Way way)
    {
        using var player = new HeadlessPlayer();
        CloseTheWay(player, player.OpenFromMenu<SettingsPanel>(MenuTexts.Settings), SettingsPanel.CloseButtonName, way);
    }

    private static void CloseTheWay(HeadlessPlayer player, UIPanel panel, string closeButtonName, Way way)
    {
        player.Until(() => panel.GetHostWindow() is { IsShowing: true } window && !window.IsHiding && !panel.Component!.IsTweening());
        var close = panel.Component!.GetChild(closeButtonName);
        Assert.True(close is { Visible: true }, "the pop-up shows no close button");

        switch (way)
        {
            case Way.Button:
                player.Click(close!);
                break;
            case Way.Beside:
                // The screen's foot, below the panel, where nothing of the pop-up is drawn but its dimming.
                player.PressAt(new System.Numerics.Vector2(UiRoot.DesignWidth / 2, UiRoot.DesignHeight - 12));
                break;
            default:
                player.PressEscape();
                break;
        }
        player.Until(() => panel.IsDisposed || !panel.IsShown || panel.GetHostWindow() is null or { IsHiding: true });
        player.Until(() => MainMenu.Instance is { } menu && HeadlessPlayer.Reachable(menu.binding.n1));
        Assert.Empty(player.World.Errors);
    }
}
