/*
 * Checks where elements sit and how they hang together: coordinate conversion, the root's design
 * size, child order and parking in a pool. The tests build small trees under the harness root and
 * compare exact positions or parents. A UI element and its display object have to move together,
 * so several checks look at both sides after one call.
 */
using System.Numerics;

namespace Ui.Tests;

public class CoordinateTests
{
    private readonly UiHarness _ui = new();

    [Fact]
    public void Points_convert_between_local_root_and_global_coordinates()
    {
        var outer = _ui.Root.AddChild(new UiComponent { Position = new Vector2(100, 50), Size = new Vector2(200, 200) });
        var inner = outer.AddChild(new UiComponent { Position = new Vector2(10, 20), Size = new Vector2(100, 100), Pivot = new Vector2(0.5f, 0.5f), Scale = new Vector2(2, 2) });

        // The pivot is the box's middle, (50, 50), and stays put while the scale of 2 pushes the
        // corner out: 100 + 10 + 50 - 2 * 50 = 60 across and 50 + 20 + 50 - 100 = 20 down.
        Assert.Equal(new Vector2(60, 20), inner.LocalToRoot(Vector2.Zero));
        Assert.Equal(new Vector2(160, 120), inner.LocalToRoot(new Vector2(50, 50)));
        Assert.Equal(new Vector2(50, 50), inner.RootToLocal(new Vector2(160, 120)));

        inner.Rotation = 90;
        var p = new Vector2(13, 37);
        var back = inner.RootToLocal(inner.LocalToRoot(p));
        // Rotation brings in rounding, so the round trip is compared to three decimals.
        Assert.Equal(p.X, back.X, 3);
        Assert.Equal(p.Y, back.Y, 3);

        _ui.Root.Position = new Vector2(5, 5);
        // Root coordinates ignore the root's own position; global ones add it, here (5, 5).
        Assert.Equal(inner.LocalToRoot(p) + new Vector2(5, 5), inner.LocalToGlobal(p));
        Assert.Equal(inner.LocalToRoot(Vector2.Zero), _ui.Root.GlobalToLocal(inner.LocalToGlobal(Vector2.Zero)));
        _ui.Root.Position = Vector2.Zero;
    }

    [Fact]
    public void The_root_reports_its_view_in_design_units()
    {
        Assert.Equal((750f, 1334f), (_ui.Root.ViewWidth, _ui.Root.ViewHeight));
        var box = _ui.Root.AddChild(new UiComponent { Size = new Vector2(100, 100) });
        box.Center();
        // Half the space left over: (750 - 100) / 2 = 325 and (1334 - 100) / 2 = 617.
        Assert.Equal(new Vector2(325, 617), box.Position);
    }

    [Fact]
    public void Children_are_inserted_reordered_found_and_reparented()
    {
        var a = new UiComponent { Name = "a" };
        var b = new UiComponent { Name = "b" };
        var x = new UiGraph { Name = "x" };
        var y = new UiGraph { Name = "y" };
        a.AddChild(x);
        a.AddChildAt(y, 0);
        Assert.Equal(["y", "x"], a.Children.Select(c => c.Name));
        Assert.Same(x, a.GetChildAt(1));
        Assert.Equal(1, a.GetChildIndex(x));
        a.SetChildIndex(x, 0);
        Assert.Equal(["x", "y"], a.Children.Select(c => c.Name));

        // Adding x to b also takes it out of a, without a separate removal.
        b.AddChild(x);
        Assert.Equal(["y"], a.Children.Select(c => c.Name));
        Assert.Same(b, x.Parent);
        Assert.Same(b.DisplayObject, x.DisplayObject.Parent);
        // x.Parent is b by now, so this too tries to add b to itself.
        Assert.Throws<ArgumentException>(() => x.Parent!.AddChild(b));
        Assert.Throws<ArgumentException>(() => b.AddChild(b));
        a.AddChild(b);
        // b already sits under a, so accepting a as its child would close a loop in the tree.
        Assert.Throws<ArgumentException>(() => b.AddChild(a));
        Assert.Equal("x", a.GetChildByPath("b.x")!.Name);
        a.RemoveChildren();
        Assert.Equal(0, a.ChildCount);
        Assert.Null(b.Parent);
    }

    [Fact]
    public void Parked_display_objects_hang_under_a_scene_transform_and_come_back_active()
    {
        var pool = Engine.Scene.Current.CreateObject("[Pool]");
        var comp = _ui.Root.AddChild(new UiComponent { Name = "card", Size = new Vector2(10, 10) });
        comp.RemoveFromParent();
        comp.DisplayObject.SetParent(pool.Transform);
        comp.DisplayObject.Active = false;
        Assert.Same(pool.Transform, comp.DisplayObject.SceneObject.Transform.Parent);
        Assert.False(comp.DisplayObject.SceneObject.ActiveSelf);
        Assert.Equal("card", comp.DisplayObject.SceneObject.Name);

        comp.DisplayObject.Active = true;
        // Joining a UI parent again drops the scene parent set while parked.
        _ui.Root.AddChild(comp);
        Assert.Null(comp.DisplayObject.SceneParent);
        Assert.Same(_ui.Root.DisplayObject.SceneObject.Transform, comp.DisplayObject.SceneObject.Transform.Parent);
        Assert.True(comp.IsShownInTree);
        // Scene.Current is reached statically, so the pool object is destroyed here rather than
        // left in the scene.
        pool.Destroy();
    }
}
