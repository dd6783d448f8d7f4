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

    public static TechnologyPanel OpenTechnology(this MenuWorld world)
    {
        if (world.Manager.GetComponent<TechnologyPanel>() is { IsShown: true } open)
        {
            open.Close();
            world.Seconds(PopupWindow.AnimationDuration);
        }
        world.Click(world.Menu.ui.n2);
        // The package is read from disk the first time: frames run until its window is up.
        world.World.RunUntil(() => world.Manager.GetComponent<TechnologyPanel>() is { IsShown: true }, 600);
        var panel = world.Popup<TechnologyPanel>();
        world.World.RunUntil(() => panel.items.Count == TechnologyTables.Groups.Count(), 600);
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
