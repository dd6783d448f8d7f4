/*
 * Checks how the 750 by 1334 design space is fitted into a window, how points convert between the
 * two, and how large the window opens. The expected numbers are worked out by hand, so a change to
 * the rounding or the design size shows up here.
 */
using System.Numerics;

namespace Desktop.Tests;

public class LetterboxTests
{
    [Theory]
    // Window, scale, offset of the design space.
    [InlineData(750, 1334, 1f, 0f, 0f)]
    [InlineData(375, 667, 0.5f, 0f, 0f)]
    [InlineData(400, 900, 0.53333f, 0f, 94f)]
    [InlineData(720, 540, 0.40480f, 208f, 0f)]
    [InlineData(1500, 1334, 1f, 375f, 0f)]
    public void TheDesignSpaceScalesUniformlyAndSitsCentredOnWholePixels(int w, int h, float scale, float x, float y)
    {
        // At 400x900 the width limits the scale: 400 / 750 = 0.53333, the height becomes 711.5,
        // and half the remaining 188.5 is cut to the whole pixel 94.
        var view = Letterbox.Fit(w, h);
        Assert.Equal(scale, view.Scale, 4);
        Assert.Equal(new Vector2(x, y), view.Offset);
        var (ax, ay, aw, ah) = view.DesignArea;
        Assert.True(ax + aw <= w + 0.01f && ay + ah <= h + 0.01f);
        Assert.True(MathF.Abs(aw - w) < 1 || MathF.Abs(ah - h) < 1, "one side fills the window");
    }

    [Theory]
    [InlineData(400, 900)]
    [InlineData(720, 540)]
    public void Pointer_positions_map_back_into_design_coordinates(int w, int h)
    {
        var view = Letterbox.Fit(w, h);
        Assert.Equal(Vector2.Zero, view.ToDesign(view.Offset));
        var corner = view.ToDesign(view.Offset + new Vector2(Letterbox.DesignWidth, Letterbox.DesignHeight) * view.Scale);
        Assert.Equal(Letterbox.DesignWidth, corner.X, 3);
        Assert.Equal(Letterbox.DesignHeight, corner.Y, 3);
        var p = new Vector2(123.5f, 987.25f);
        var back = view.ToDesign(view.ToWindow(p));
        Assert.Equal(p.X, back.X, 3);
        Assert.Equal(p.Y, back.Y, 3);
        // A click on a bar lands outside the design space.
        var bar = view.ToDesign(new Vector2(1, 1));
        // Only one axis has bars: at 400x900, Y is (1 - 94) / 0.53333, about -174.
        Assert.True(bar.X < 0 || bar.Y < 0);
    }

    /// <summary>
    /// Expected heights are 88% of the screen's: 1024 gives 901, and 901 * 750 / 1334 rounds to
    /// 507. The 500x300 row stops at 360x640.
    /// </summary>
    [Theory]
    [InlineData(1280, 1024, 507, 901)]
    [InlineData(1920, 1080, 534, 950)]
    [InlineData(800, 1280, 633, 1126)]
    [InlineData(500, 300, 360, 640)]
    [InlineData(0, 0, 450, 800)]
    public void TheWindowOpensAtTheDesignAspectFittedToTheScreen(int screenW, int screenH, int w, int h)
        => Assert.Equal((w, h), RaylibWindow.FitToScreen(screenW, screenH));
}
