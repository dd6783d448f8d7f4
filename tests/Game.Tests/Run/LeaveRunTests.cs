using Game.Tests.Play;
using Mono;

namespace Game.Tests.Run;

[Collection(GameCollection.Name)]
public sealed class LeaveRunTests
{
    [Fact]
    public void The_settings_of_a_run_leave_it_for_the_main_menu_with_the_run_kept_to_continue()
    {
        using var player = new HeadlessPlayer();
        var screen = player.StartNewRun();
        player.Click(screen.TopArea!.Binding.n24);
        player.Until(() => player.Shown<SettingsPanel>() != null);
        var settings = player.Shown<SettingsPanel>()!;

        player.Click(settings.ui.n21);
        player.Until(() => ExploreScreen.Instance == null && MainMenu.Instance is { IsShown: true, IsOpening: false });

        Assert.True(MainMenu.HasSavedRun);
        Assert.True(MainMenu.Instance!.ui.n0.Visible);
        player.Until(() => HeadlessPlayer.Reachable(MainMenu.Instance.ui.n0));
        Assert.Empty(player.World.Errors);
    }
}
