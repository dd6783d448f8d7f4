/*
 * Checks where a loader puts its content and what it draws, for pictures and for whole components.
 * Setting Url or calling SetItem swaps the content, and the tests then read the resulting
 * rectangles or the calls recorded by the harness's drawing backend.
 */
using System.Numerics;
using Engine;

namespace Ui.Tests;

public class LoaderTests
{
    private readonly UiHarness _ui = new();

    // The "white" picture is 8 x 8; the loader's box is 64 x 32.
    [Theory]
    [InlineData(LoaderFill.None, TextAlign.Left, VerticalAlign.Top, 0, 0, 8, 8)]
    [InlineData(LoaderFill.None, TextAlign.Center, VerticalAlign.Middle, 28, 12, 8, 8)]
    [InlineData(LoaderFill.Scale, TextAlign.Center, VerticalAlign.Top, 16, 0, 32, 32)]
    [InlineData(LoaderFill.ScaleMatchWidth, TextAlign.Left, VerticalAlign.Bottom, 0, -32, 64, 64)]
    [InlineData(LoaderFill.ScaleFree, TextAlign.Right, VerticalAlign.Bottom, 0, 0, 64, 32)]
    [InlineData(LoaderFill.ScaleNoBorder, TextAlign.Center, VerticalAlign.Middle, 0, -16, 64, 64)]
    public void Fill_and_alignment_place_the_picture(LoaderFill fill, TextAlign align, VerticalAlign valign, float x, float y, float w, float h)
    {
        var loader = new UiLoader { Size = new Vector2(64, 32), Fill = fill, Align = align, VerticalAlign = valign };
        loader.Url = UiPackage.GetItemUrl("TestPkg", "white");
        Assert.Equal(new RectF(x, y, w, h), loader.ContentRect);
        Assert.Equal(new RectF(0, 0, 1, 1), loader.UvRect);
    }

    [Fact]
    public void A_loader_shows_a_component_tinted_picture_or_nothing()
    {
        var loader = _ui.Root.AddChild(new UiLoader { Size = new Vector2(240, 80), Fill = LoaderFill.Scale, Tint = new Color(10, 20, 30) });
        loader.SetItem("TestPkg", "Button1");
        var button = Assert.IsType<UiButton>(loader.Component);
        // The button is 120 by 40 and the box 240 by 80, so both factors are 2.
        Assert.Equal(new Vector2(2, 2), button.Scale);
        Assert.Same(loader, button.TransformParent);
        Assert.True(button.IsAncestorOf(_ui.Root.HitTestAt(new Vector2(120, 40))));
        Assert.Contains(_ui.Draw().Calls, c => c.Op == "fillRoundedRect" && c.Rect.Width == 240);

        // Switching to a picture must also dispose the component, as the loader made it and nobody
        // else would.
        loader.Url = UiPackage.GetItemUrl("TestPkg", "white");
        Assert.Null(loader.Component);
        Assert.True(button.IsDisposed);
        Assert.Equal(new Color(10, 20, 30), Assert.Single(_ui.Draw().Calls).Color);

        loader.Clear();
        Assert.Null(loader.Url);
        Assert.Empty(_ui.Draw().Calls);
        // An address that leads to no item draws nothing and does not throw.
        loader.Url = "ui://nothing";
        Assert.Empty(_ui.Draw().Calls);
    }

    [Theory]
    [InlineData(LoaderFill.ScaleNoBorder, true, 1)]
    [InlineData(LoaderFill.ScaleNoBorder, false, 0)]
    [InlineData(LoaderFill.Scale, true, 0)]
    public void A_clipping_loader_cuts_a_picture_that_covers_past_its_box(LoaderFill fill, bool clip, int clips)
    {
        var loader = _ui.Root.AddChild(new UiLoader { Position = new Vector2(10, 20), Size = new Vector2(64, 32), Fill = fill, Clip = clip,
            Align = TextAlign.Center, VerticalAlign = VerticalAlign.Middle });
        loader.Url = UiPackage.GetItemUrl("TestPkg", "white");
        var calls = _ui.Draw().Calls;
        var cuts = calls.Where(c => c.Op == "clip").ToList();
        Assert.Equal(clips, cuts.Count);
        // Only content larger than the box is cut: 64 by 64 in a box of 64 by 32. With Scale the
        // picture fits, so no clip is issued even with Clip on.
        if (clips > 0)
        {
            Assert.Equal(new RectF(10, 20, 64, 32), cuts[0].Rect);
        }
        // Each clip pushed while drawing must have been popped again.
        Assert.Equal(0, _ui.Backend.ClipDepth);
    }
}
