/*
 * Checks which element the root reports under a given point. The tests hang boxes, ellipses or
 * components on the harness's root, ask HitTestAt for a point chosen to tell two outcomes apart,
 * then change a property and ask again, so later asserts rest on the state that earlier lines left
 * behind. The last test presses on a text input instead, to see what the root forgets when that
 * input goes away. xUnit makes a new instance for each test, so each starts with its own harness.
 */
using System.Numerics;
using Engine;

namespace Ui.Tests;

public class HitTestTests
{
    private readonly UiHarness _ui = new();

    private static UiGraph Box(string name, float x, float y, float size = 100) =>
        new() { Name = name, Position = new Vector2(x, y), Size = new Vector2(size, size), Shape = GraphShape.Rectangle };

    [Fact]
    public void The_top_element_is_hit_by_sorting_order_then_child_order()
    {
        var a = _ui.Root.AddChild(Box("a", 0, 0));
        var b = _ui.Root.AddChild(Box("b", 50, 50));
        Assert.Same(b, _ui.Root.HitTestAt(new Vector2(75, 75)));

        a.SortingOrder = 10;
        Assert.Same(a, _ui.Root.HitTestAt(new Vector2(75, 75)));
        Assert.Equal(["b", "a"], _ui.Root.Children.Select(c => c.Name));

        // Adding below a sorted child still keeps it on top.
        var c = _ui.Root.AddChild(Box("c", 60, 60));
        Assert.Same(a, _ui.Root.HitTestAt(new Vector2(75, 75)));
        // Index 5 is past the end, and b may not pass the sorted a, so it lands just below it. The
        // point (155, 155) is then only in c, which spans 60 to 160, while b ends at 150.
        _ui.Root.SetChildIndex(b, 5);
        Assert.Equal(["c", "b", "a"], _ui.Root.Children.Select(x => x.Name));
        Assert.Same(c, _ui.Root.HitTestAt(new Vector2(155, 155)));
    }

    [Fact]
    public void Untouchable_disabled_invisible_and_grouped_hidden_elements_let_the_pointer_through()
    {
        var under = _ui.Root.AddChild(Box("under", 0, 0));
        var over = _ui.Root.AddChild(Box("over", 0, 0));
        var p = new Vector2(50, 50);

        over.Touchable = false;
        Assert.Same(under, _ui.Root.HitTestAt(p));
        over.Touchable = true;
        over.Enabled = false;
        Assert.Same(under, _ui.Root.HitTestAt(p));
        over.Enabled = true;
        over.Visible = false;
        Assert.Same(under, _ui.Root.HitTestAt(p));
        over.Visible = true;
        over.DisplayObject.Active = false;
        Assert.Same(under, _ui.Root.HitTestAt(p));
        over.DisplayObject.Active = true;
        var group = _ui.Root.AddChild(new UiGroup { Name = "g" });
        over.Group = group;
        group.Visible = false;
        Assert.Same(under, _ui.Root.HitTestAt(p));
        group.Visible = true;
        Assert.Same(over, _ui.Root.HitTestAt(p));
    }

    [Fact]
    public void Clipping_components_hide_their_children_outside_from_the_pointer()
    {
        var clip = _ui.Root.AddChild(new UiComponent { Size = new Vector2(100, 100), ClipChildren = true });
        var child = clip.AddChild(Box("child", 50, 50));
        Assert.Same(child, _ui.Root.HitTestAt(new Vector2(75, 75)));
        // The child spans 50 to 150, so this point is inside it but past the clip's edge at 100.
        Assert.Null(_ui.Root.HitTestAt(new Vector2(125, 125)));
        clip.ClipChildren = false;
        Assert.Same(child, _ui.Root.HitTestAt(new Vector2(125, 125)));
    }

    [Fact]
    public void Plain_components_are_hit_only_through_children_unless_opaque_and_shapes_by_their_outline()
    {
        var comp = _ui.Root.AddChild(new UiComponent { Size = new Vector2(200, 200) });
        var ellipse = comp.AddChild(new UiGraph { Size = new Vector2(100, 100), Shape = GraphShape.Ellipse });
        Assert.Null(_ui.Root.HitTestAt(new Vector2(150, 150)));
        // Inside the ellipse's bounding box, but about 64 from its centre at (50, 50) and so
        // beyond the radius of 50.
        Assert.Null(_ui.Root.HitTestAt(new Vector2(5, 5)));
        Assert.Same(ellipse, _ui.Root.HitTestAt(new Vector2(50, 50)));
        comp.Opaque = true;
        Assert.Same(comp, _ui.Root.HitTestAt(new Vector2(150, 150)));
    }

    [Fact]
    public void Rotated_and_scaled_elements_are_hit_where_they_are_drawn()
    {
        var box = _ui.Root.AddChild(Box("box", 100, 100));
        box.Pivot = new Vector2(0.5f, 0.5f);
        box.Scale = new Vector2(2, 2);
        // Scaling by 2 about the middle grows the box around (150, 150) to span 50 to 250.
        Assert.Same(box, _ui.Root.HitTestAt(new Vector2(60, 60)));
        box.Scale = Vector2.One;
        box.Rotation = 45;
        // Turned by 45 degrees, the square is a diamond reaching about 70.7 from (150, 150). Its
        // top corner is near y = 79, so (150, 85) is inside, while (102, 102), near the unrotated
        // corner, is not.
        Assert.Same(box, _ui.Root.HitTestAt(new Vector2(150, 85)));
        Assert.Null(_ui.Root.HitTestAt(new Vector2(102, 102)));
    }

    [Fact]
    public void Removed_elements_drop_focus_and_capture()
    {
        var input = _ui.Root.AddChild(new UiTextInput { Size = new Vector2(200, 40) });
        _ui.Press(new Vector2(10, 10));
        Assert.Same(input, _ui.Root.Focus);
        // The pointer is still down here, so removal itself has to clear both focus and capture;
        // the Release at the end then runs without a target.
        input.RemoveFromParent();
        Assert.Null(_ui.Root.Focus);
        Assert.Null(_ui.Root.TouchTarget);
        _ui.Release();
    }
}
