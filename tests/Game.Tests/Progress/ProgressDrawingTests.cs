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
            var drawn = world.DrawnTexts();

            var first = panel.widgets[0];
            Assert.True(drawn.Seen(first.binding.n0.Text), $"opening {opening}: the first row's name is not on the screen");
            Assert.True(drawn.Seen(first.binding.n1.Text), $"opening {opening}: the first row's description is not on the screen");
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
            var drawn = world.DrawnTexts();
            foreach (var row in panel.items)
            {
                Assert.True(drawn.Seen(row.binding.n0.Text), $"opening {opening}: \"{row.binding.n0.Text}\" is not on the screen");
                Assert.True(drawn.Seen(row.binding.n1.Text), $"opening {opening}: milestone {row.binding.n1.Text} is not on the screen");
            }
            panel.Close();
            world.Seconds(PopupWindow.AnimationDuration);
        }
    }
}
