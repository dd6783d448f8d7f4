/*
 * Drives one controller with three gears on a badge through a tweened page change. Position and
 * alpha glide over the stage's time, while visibility and the page itself switch at once.
 */
using System.Numerics;

namespace Ui.Tests;

public class ControllerTweenTests
{
    [Fact]
    public void Tweening_to_a_page_glides_the_smooth_properties_and_switches_the_rest_at_once()
    {
        var stage = new StageFixture();
        var panel = stage.Root.AddChild(StageFixture.Box("panel", 0, 0, 400, 400));
        var badge = panel.AddChild(StageFixture.Box("badge", 0, 0, 50, 50));
        var controller = new Controller("c1", ["closed", "open"]);
        panel.AddController(controller);
        controller.GetOrAddGear(badge, GearProperty.Position).SetPageValue(1, UiValue.Of(new Vector2(200, 100)));
        controller.GetOrAddGear(badge, GearProperty.Alpha).SetPageValue(1, UiValue.Of(0.5f));
        controller.GetOrAddGear(badge, GearProperty.Visible).SetPageValue(1, UiValue.Of(false));
        var changes = 0;
        controller.OnChanged.Add(() => changes++);

        var tweens = controller.TweenToPage("open", 1f, Ease.Linear);
        // Three gears give two tweens, because Visible has no in-between values and is applied
        // immediately.
        Assert.Equal(2, tweens.Count);
        Assert.Equal(1, changes);
        Assert.Equal("open", controller.SelectedPage);
        Assert.False(badge.Visible);
        Assert.Equal(Vector2.Zero, badge.Position);
        stage.Seconds(0.5f);
        Assert.Equal(new Vector2(100, 50), badge.Position);
        Assert.Equal(0.75f, badge.Alpha, 3);
        // 0.5 s plus 0.6 s passes the 1 s duration, and the position lands exactly on the page
        // value.
        stage.Seconds(0.6f);
        Assert.Equal(new Vector2(200, 100), badge.Position);

        // A zero duration needs no time step before the old values are back.
        controller.TweenToPage(0, 0f);
        Assert.Equal(Vector2.Zero, badge.Position);
        Assert.True(badge.Visible);
    }
}
