/*
 * Checks what the UI tree sends to the render backend, by drawing a frame with the harness and
 * reading the recorded calls. State inherited from parents (alpha, graying, transforms, clips) is
 * already worked into the colours and rectangles seen there. The recording backend leaves out
 * draws that fall wholly outside the clip, so a missing call can mean either a skipped element or
 * a clipped one.
 */
using System.Numerics;
using Engine;

namespace Ui.Tests;

public class DrawingTests
{
    private readonly UiHarness _ui = new();

    [Fact]
    public void Alpha_multiplies_down_the_tree_and_through_groups()
    {
        var outer = _ui.Root.AddChild(new UiComponent { Size = new Vector2(100, 100), Alpha = 0.5f });
        var inner = outer.AddChild(new UiComponent { Size = new Vector2(100, 100), Alpha = 0.5f });
        var box = inner.AddChild(new UiGraph { Size = new Vector2(10, 10), Shape = GraphShape.Rectangle, FillColor = new Color(200, 100, 50) });
        var call = Assert.Single(_ui.Draw().Calls, c => c.Op == "fillRect");
        // 0.5 * 0.5 of 255 is 63.75, recorded as 64.
        Assert.Equal(new Color(200, 100, 50, 64), call.Color);

        var group = inner.AddChild(new UiGroup { Alpha = 0.5f });
        // The box stays a child of inner; joining the group adds a third factor of 0.5, and 255 *
        // 0.125 gives 32.
        box.Group = group;
        Assert.Equal(32, Assert.Single(_ui.Draw().Calls, c => c.Op == "fillRect").Color.A);
        // Zero alpha at the top removes the whole subtree's calls, rather than recording them as
        // transparent.
        outer.Alpha = 0;
        Assert.Empty(_ui.Draw().Calls);
    }

    [Fact]
    public void Grayed_elements_and_their_children_draw_desaturated()
    {
        var comp = _ui.Root.AddChild(new UiComponent { Size = new Vector2(100, 100) });
        comp.AddChild(new UiGraph { Size = new Vector2(10, 10), Shape = GraphShape.Rectangle, FillColor = new Color(255, 0, 0) });
        comp.AddChild(new UiText { Size = new Vector2(100, 30), Text = "hi", Color = new Color(0, 0, 255) });
        var image = comp.AddChild(new UiImage { Size = new Vector2(8, 8), Picture = UiPackage.GetByName("TestPkg")!.GetItemByName("white")!.Picture });

        // The copy is needed because the backend clears its call list when the next frame begins.
        var normal = _ui.Draw().Calls.ToList();
        comp.Grayed = true;
        var gray = _ui.Draw().Calls.ToList();

        Assert.Equal(new Color(255, 0, 0), normal.Single(c => c.Op == "fillRect").Color);
        // Gray takes the colour's brightness: 255 * 0.299 gives 76 for red, and 255 * 0.114 gives
        // 29 for the blue text below.
        Assert.Equal(new Color(76, 76, 76), gray.Single(c => c.Op == "fillRect").Color);
        Assert.Equal(new Color(29, 29, 29), gray.Single(c => c.Op == "text").Color);
        var grayTexture = gray.Single(c => c.Op == "texture").Texture;
        // An image turns gray by drawing a different texture, not by a tint on the same one.
        Assert.NotEqual(normal.Single(c => c.Op == "texture").Texture, grayTexture);
        Assert.NotNull(image.Picture);
    }

    [Fact]
    public void Draw_order_follows_sorting_order_and_hidden_elements_are_skipped()
    {
        var a = _ui.Root.AddChild(new UiText { Size = new Vector2(100, 30), Text = "a", SortingOrder = 2 });
        _ui.Root.AddChild(new UiText { Size = new Vector2(100, 30), Text = "b" });
        var c = _ui.Root.AddChild(new UiText { Size = new Vector2(100, 30), Text = "c" });
        // The sorting order of 2 puts a last although it was added first; b and c keep the order
        // they were added in.
        Assert.Equal(["b", "c", "a"], _ui.Draw().Texts.Select(t => t.Text));
        c.Visible = false;
        // Either switch hides an element: Visible on the element or Active on its display object.
        a.DisplayObject.Active = false;
        Assert.Equal(["b"], _ui.Draw().Texts.Select(t => t.Text));
    }

    [Fact]
    public void Clipping_components_clip_their_children_and_transforms_nest()
    {
        var clip = _ui.Root.AddChild(new UiComponent { Position = new Vector2(100, 200), Size = new Vector2(50, 50), ClipChildren = true });
        clip.AddChild(new UiGraph { Position = new Vector2(10, 10), Size = new Vector2(20, 20), Shape = GraphShape.Rectangle });
        clip.AddChild(new UiGraph { Position = new Vector2(60, 60), Size = new Vector2(20, 20), Shape = GraphShape.Rectangle });
        var calls = _ui.Draw().Calls;
        Assert.Equal(new RectF(100, 200, 50, 50), Assert.Single(calls, c => c.Op == "clip").Rect);
        // The first graph lands at (100 + 10, 200 + 10). The second starts at 60 inside a box 50
        // wide, so the backend drops it and one fill remains.
        Assert.Equal(new RectF(110, 210, 20, 20), Assert.Single(calls, c => c.Op == "fillRect").Rect);
        // Zero depth after the frame shows that each push of a transform or clip was matched by a
        // pop.
        Assert.Equal(0, _ui.Backend.TransformDepth);
        Assert.Equal(0, _ui.Backend.ClipDepth);
    }

    [Fact]
    public void A_built_panel_draws_its_widgets()
    {
        var panel = _ui.Show<UiComponent>("Panel");
        var calls = _ui.Draw().Calls;
        Assert.Contains(calls, c => c.Op == "fillRoundedRect");
        Assert.Contains(calls, c => c.Op == "fillEllipse");
        Assert.Contains(calls, c => c.Op == "nineSlice");
        Assert.Contains(calls, c => c.Text == "OK");
        Assert.Contains(calls, c => c.Text == "25%");
        Assert.Contains(calls, c => c.Text == "red" && c.Color == new Color(255, 0, 0));
        // The progress bar's picture is nine-sliced at a quarter of its width.
        Assert.Equal(50, calls.Single(c => c.Op == "nineSlice").Rect.Width);
        // The laid-out bar element must agree with the slice that was drawn.
        Assert.Equal(50, panel.GetChild<UiProgressBar>("bar")!.Bar!.Width);
    }

    [Fact]
    public void Image_fill_clips_to_the_filled_part()
    {
        var image = _ui.Root.AddChild(new UiImage
        {
            Size = new Vector2(100, 40),
            Picture = UiPackage.GetByName("TestPkg")!.GetItemByName("white")!.Picture,
            FillMethod = FillMethod.Horizontal,
            FillOrigin = FillOrigin.Right,
            FillAmount = 0.25f,
        });
        // A quarter of 100 is 25, and filling from the right puts that strip at 100 - 25 = 75.
        Assert.Equal(new RectF(75, 0, 25, 40), Assert.Single(_ui.Draw().Calls, c => c.Op == "clip").Rect);
        // An empty fill records nothing, not even the clip.
        image.FillAmount = 0;
        Assert.Empty(_ui.Draw().Calls);
    }
}
