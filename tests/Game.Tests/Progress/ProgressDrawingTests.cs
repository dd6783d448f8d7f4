using Engine;
using Game.Tests.Menu;
using Mono;

namespace Game.Tests.Progress;

/// <summary>
/// What the progress lists put on the screen, read from the draw calls of a frame: every row's texts are drawn where the
/// player sees them, on the first opening and again with rows that come back from the pool.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class ProgressDrawingTests
{
    private static readonly FontSystem Fonts = FontSystem.FromFolder(Path.Combine(Application.DefaultAssetsFolder(), "fonts"));

    private static readonly RectF Screen = new(0, 0, Ui.UiRoot.DesignWidth, Ui.UiRoot.DesignHeight);

    /// <summary>The texts one frame draws on the screen, each with the part of it left visible.</summary>
    private static List<(string Text, RectF Visible)> DrawnTexts(MenuWorld world)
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

    private static bool Seen(List<(string Text, RectF Visible)> drawn, string text) =>
        drawn.Any(d => d.Text == text && d.Visible.Width > 0 && d.Visible.Height > 0);

    [Fact]
    public void Achievement_rows_are_drawn_with_their_goals_on_every_opening()
    {
        using var world = new MenuWorld();
        ProgressWorld.Data.AddAchievementProgress(1, 1);
        for (var opening = 0; opening < 2; opening++)
        {
            var panel = world.OpenAchievements();
            world.World.RunUntil(() => panel.widgets.Count == panel.achievements.Count(AchievementPanel.IsListed), 600);
            world.Seconds(PopupWindow.AnimationDuration);
            var drawn = DrawnTexts(world);

            var first = panel.widgets[0];
            Assert.True(Seen(drawn, first.binding.n0.Text), $"opening {opening}: the first row's name is not on the screen");
            Assert.True(Seen(drawn, first.binding.n1.Text), $"opening {opening}: the first row's description is not on the screen");
            Assert.DoesNotContain(drawn, d => d.Text.Contains("{0}", StringComparison.Ordinal));
            panel.Close();
            world.Seconds(PopupWindow.AnimationDuration);
        }
    }

    [Fact]
    public void Every_milestone_row_is_drawn_on_every_opening()
    {
        using var world = new MenuWorld();
        for (var opening = 0; opening < 2; opening++)
        {
            var panel = world.OpenMilestones();
            world.Seconds(PopupWindow.AnimationDuration);
            var drawn = DrawnTexts(world);
            foreach (var row in panel.items)
            {
                Assert.True(Seen(drawn, row.binding.n0.Text), $"opening {opening}: \"{row.binding.n0.Text}\" is not on the screen");
                Assert.True(Seen(drawn, row.binding.n1.Text), $"opening {opening}: milestone {row.binding.n1.Text} is not on the screen");
            }
            panel.Close();
            world.Seconds(PopupWindow.AnimationDuration);
        }
    }
}
