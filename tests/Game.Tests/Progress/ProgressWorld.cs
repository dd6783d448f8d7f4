using Engine;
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
        world.Click(world.Menu.binding.n13);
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
        world.Click(world.Menu.binding.n2);
        // The package is read from disk the first time: frames run until its window is up.
        world.World.RunUntil(() => world.Manager.GetComponent<TechnologyPanel>() is { IsShown: true }, 600);
        var panel = world.Popup<TechnologyPanel>();
        world.World.RunUntil(() => panel.items.Count == TechnologyTables.Groups.Count(), 600);
        return panel;
    }

    /// <summary>Opens the rank list from the menu and waits until its window is up.</summary>
    public static RankPanel OpenRank(this MenuWorld world)
    {
        world.Click(world.Menu.binding.n10);
        world.Seconds(MainMenu.ScreenOpenDelay / 1000f);
        world.World.RunUntil(() => world.Manager.GetComponent<RankPanel>() is { IsShown: true }, 600);
        return world.Popup<RankPanel>();
    }

    private static readonly FontSystem Fonts = FontSystem.FromFolder(Path.Combine(Application.DefaultAssetsFolder(), "fonts"));

    private static readonly RectF Screen = new(0, 0, Ui.UiRoot.DesignWidth, Ui.UiRoot.DesignHeight);

    /// <summary>The texts one frame draws on the screen, each with the part of it left visible.</summary>
    public static List<(string Text, RectF Visible)> DrawnTexts(this MenuWorld world)
    {
        var backend = new RecordingRenderBackend(Fonts);
        backend.BeginFrame(default);
        world.Root().Draw(backend);
        backend.EndFrame();
        return backend.Commands
            .Where(c => c.Kind == RenderCommandKind.Text && !c.Target.IsValid)
            .Select(c => (c.Text!, c.VisibleBounds.Intersect(Screen)))
            .ToList();
    }

    /// <summary>Whether the text was drawn whole where the player can see some of it.</summary>
    public static bool Seen(this List<(string Text, RectF Visible)> drawn, string text) =>
        drawn.Any(d => d.Text == text && d.Visible.Width > 0 && d.Visible.Height > 0);

    public static ADAchievementPanel OpenMilestones(this MenuWorld world)
    {
        world.Click(world.Menu.binding.n8);
        var panel = world.Popup<ADAchievementPanel>();
        world.World.RunUntil(() => panel.items.Count == ConfigTables.Instance.GetAllConfigs<ADAwardConfig>().Length, 600);
        return panel;
    }
}
