using System.Numerics;

namespace Ui.Tests;

public class InputTreeChangeTests
{
    private readonly UiHarness _ui = new();

    [Fact]
    public void A_click_listener_that_closes_its_panel_still_lets_the_click_reach_the_panel()
    {
        var panel = _ui.Show<UiComponent>("Panel");
        var ok = panel.GetChild<UiButton>("ok")!;
        var panelHeard = 0;
        ok.OnClick.Add(() => panel.RemoveFromParent());
        ok.OnRollOut.Add(() => panel.Dispose());
        panel.OnClick.Add(() => panelHeard++);

        _ui.Click(ok);
        Assert.Null(panel.Parent);
        Assert.Equal(1, panelHeard);
        Assert.Null(_ui.Root.TouchTarget);

        // The pointer is now over nothing: the stale hover chain hears its roll-out, and the tree changing under it is fine.
        _ui.MoveTo(new Vector2(5, 5));
        Assert.True(panel.IsDisposed);
        Assert.Null(_ui.Root.HoverTarget);
    }
}
