using Game.Tests.Menu;
using Model;
using Mono;

namespace Game.Tests.Progress;

/// <summary>The game at its main menu with the progress screens' helpers: open a screen, find a row, read the profile.</summary>
internal static class ProgressWorld
{
    public static PlayerBaseData Profile => ProfileStore.Instance.GetPlayerData();

    public static GameDataRoot Data => GameDataRoot.Instance!;

    public static AchievementPanel OpenAchievements(this MenuWorld world)
    {
        world.Click(world.Menu.ui.n13);
        world.Seconds(MainMenu.ScreenOpenDelay / 1000f);
        var panel = world.Popup<AchievementPanel>();
        world.World.RunUntil(() => panel.widgets.Count > 0, 600);
        return panel;
    }

    public static ADAchievementPanel OpenMilestones(this MenuWorld world)
    {
        world.Click(world.Menu.ui.n8);
        var panel = world.Popup<ADAchievementPanel>();
        world.World.RunUntil(() => panel.items.Count == ConfigTables.Instance.GetAllConfigs<ADAwardConfig>().Length, 600);
        return panel;
    }
}
