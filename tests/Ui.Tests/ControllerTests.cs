/*
 * Tests how a controller's selected page drives other elements, first with a panel loaded from a
 * package and then with gears built in code. Selecting a page applies its values at once, and
 * going back restores what the elements had before.
 */
using System.Numerics;
using Engine;

namespace Ui.Tests;

public class ControllerTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each gets its own harness.
    /// </summary>
    private readonly UiHarness _ui = new();

    [Fact]
    public void Selecting_a_page_applies_its_changes_at_once_and_the_other_page_restores_them()
    {
        var panel = _ui.Show<UiComponent>("Panel");
        var c1 = panel.GetController("c1")!;
        var n1 = panel.GetChild<UiText>("n1")!;
        var n0 = panel.GetChild("n0")!;
        var changes = 0;
        c1.OnChanged.Add(e => { changes++; Assert.Same(c1, e.Data); });

        c1.SelectedPage = "b";
        Assert.Equal(("Page B", new Color(255, 0, 0), false), (n1.Text, n1.Color, n0.Visible));
        // Index 1 is page "b", already selected, and "nope" names no page. Neither raises the
        // event, so the count stays at 1.
        c1.SelectedIndex = 1;
        c1.SelectedPage = "nope";
        Assert.Equal(1, changes);

        c1.SelectedIndex = 0;
        Assert.Equal(("Page A", UiSettings.DefaultTextColor, true), (n1.Text, n1.Color, n0.Visible));
        Assert.Equal(2, changes);
        Assert.Equal(1, c1.PreviousIndex);
        // An index out of range throws, unlike an unknown page name, which is ignored above.
        Assert.Throws<ArgumentOutOfRangeException>(() => c1.SelectedIndex = 5);
    }

    [Fact]
    public void Gears_made_in_code_drive_position_size_icon_and_picture()
    {
        var comp = _ui.Root.AddChild(new UiComponent { Size = new Vector2(200, 200) });
        comp.SourcePackage = UiPackage.GetByName("TestPkg");
        var box = comp.AddChild(new UiGraph { Size = new Vector2(10, 10) });
        var loader = comp.AddChild(new UiLoader { Size = new Vector2(10, 10) });
        var c = new Controller("c", ["x", "y"]);
        comp.AddController(c);
        // Only page 1 is given values. Page 0 keeps what the elements held when the gears were
        // made, so returning to it gives position 0,0, size 10 x 10 and no picture.
        c.GetOrAddGear(box, GearProperty.Position).SetPageValue(1, UiValue.Of(new Vector2(50, 60)));
        c.GetOrAddGear(box, GearProperty.Size).SetPageValue(1, UiValue.Of(new Vector2(5, 6)));
        c.GetOrAddGear(loader, GearProperty.Icon).SetPageValue(1, UiValue.Of(UiPackage.GetItemUrl("TestPkg", "white")));
        c.SelectedIndex = 1;
        Assert.Equal((new Vector2(50, 60), new Vector2(5, 6)), (box.Position, box.Size));
        Assert.NotNull(loader.Picture);
        c.SelectedIndex = 0;
        Assert.Equal((Vector2.Zero, new Vector2(10, 10)), (box.Position, box.Size));
        Assert.Null(loader.Picture);
    }
}
