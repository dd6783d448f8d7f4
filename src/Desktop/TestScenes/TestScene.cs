/*
 * Paints one still picture that exercises the renderer's shapes, textures, nine-slice, transform,
 * clips, text, shader and render targets. The constructor creates the textures, the shader and the
 * targets once, and Draw reuses them at each call. Draw leaves no state behind: each pushed
 * transform or clip is popped, and each shader or target begun is ended before the next group. The
 * coordinates are fixed and the groups sit apart, so a pixel can be probed for a known colour.
 */
using System.Numerics;
using Engine;

namespace Desktop.TestScenes;

/// <summary>
/// A fixed picture the window tests photograph (hidden flag <c>--test-scene shapes</c>): one of every kind of draw at
/// known design coordinates, in flat colours that are easy to probe.
/// </summary>
public sealed class TestScene
{
    public const string Name = "shapes";
    public static readonly Color Background = new(20, 30, 40);

    private readonly IRenderBackend _r;
    private readonly TextureHandle _checker;
    private readonly TextureHandle _frame;
    private readonly TextureHandle _red;
    private readonly TextureHandle _mask;
    private readonly ShaderHandle _grey;
    private readonly RenderTargetHandle _target;
    private readonly RenderTargetHandle _inner;

    public TestScene(IRenderBackend renderer)
    {
        _r = renderer;
        // Four different texels, so a flipped or swapped axis shows up as a colour in the wrong
        // quarter.
        _checker = renderer.CreateTexture(Solid(2, 2, (x, y) => (x, y) switch
        {
            (0, 0) => new Color(255, 255, 255),
            (1, 0) => new Color(0, 0, 0),
            (0, 1) => new Color(240, 200, 40),
            _ => new Color(40, 200, 220),
        }));
        // The orange border is 10 pixels wide on each side of a 10 by 10 purple middle, matching
        // the insets Draw passes to DrawNineSlice.
        _frame = renderer.CreateTexture(Solid(30, 30, (x, y) => x < 10 || x >= 20 || y < 10 || y >= 20 ? new Color(240, 130, 30) : new Color(120, 40, 160)));
        _red = renderer.CreateTexture(Solid(8, 8, (_, _) => new Color(200, 40, 40)));
        // One white and one black texel side by side give the shader both mask extremes within a
        // single draw.
        _mask = renderer.CreateTexture(Solid(2, 1, (x, _) => x == 0 ? Color.White : Color.Black));
        _grey = renderer.LoadShader("grayscale");
        _target = renderer.CreateRenderTarget(100, 100);
        _inner = renderer.CreateRenderTarget(10, 10);
    }

    public void Draw()
    {
        _r.FillRect(new RectF(40, 40, 200, 160), new Color(220, 40, 40));
        _r.FillEllipse(new RectF(300, 40, 200, 160), new Color(40, 90, 220));
        _r.FillRoundedRect(new RectF(540, 40, 180, 160), 50, new Color(40, 190, 90));

        // Each texel covers 160 by 160 units, so the centre of the first one lands at (120, 320).
        _r.DrawTexture(_checker, new RectF(0, 0, 2, 2), new RectF(40, 240, 320, 320), Color.White);
        _r.DrawNineSlice(_frame, new RectF(0, 0, 30, 30), new Insets(10, 10, 10, 10), new RectF(400, 240, 320, 140), Color.White);

        // The pivot (560, 470) is the centre of the square below (510 + 50, 420 + 50), so it turns
        // in place into a diamond.
        _r.PushTransform(Matrix3x2.CreateRotation(MathF.PI / 4, new Vector2(560, 470)));
        _r.FillRect(new RectF(510, 420, 100, 100), new Color(230, 120, 200));
        _r.PopTransform();

        _r.PushClip(new RectF(40, 600, 320, 120));
        _r.FillRect(new RectF(0, 580, 750, 200), new Color(230, 210, 60));
        // This clip reaches outside the first one; the area common to both is x 200 to 360, y 600
        // to 720.
        _r.PushClip(new RectF(200, 560, 400, 200));
        _r.FillRect(new RectF(0, 580, 750, 200), new Color(200, 50, 200));
        _r.PopClip();
        _r.PopClip();

        _r.DrawText("Dao", new Vector2(400, 580), 90, Color.White);
        _r.DrawText("道心", new Vector2(400, 690), 90, Color.White);

        _r.SetShaderTexture(_grey, "mask", _mask);
        _r.SetShaderValue(_grey, "amount", 1f);
        _r.SetShaderValue(_grey, "maskScale", new Vector2(1, 1));
        _r.SetShaderValue(_grey, "tone", new Vector4(1, 0.5f, 1, 1));
        _r.BeginShader(_grey);
        _r.DrawTexture(_red, new RectF(0, 0, 8, 8), new RectF(40, 820, 320, 200), Color.White);
        _r.EndShader();

        _r.BeginRenderTarget(_target, Color.Transparent);
        _r.FillRect(new RectF(0, 0, 100, 50), new Color(60, 200, 60));
        _r.FillRect(new RectF(0, 50, 100, 50), new Color(60, 60, 220));
        // Begun while _target is still active, so ending it must bring drawing back to _target for
        // the next DrawTexture to land there.
        _r.BeginRenderTarget(_inner, new Color(220, 40, 40));
        _r.FillRect(new RectF(0, 0, 10, 5), new Color(240, 220, 40));
        _r.EndRenderTarget();
        // The inner picture ends at x 96 and y 45, inside the green upper half of the outer
        // target. Both targets have different top and bottom colours, so a vertical flip at either
        // level is visible.
        _r.DrawTexture(_r.GetRenderTargetTexture(_inner), new RectF(0, 0, 10, 10), new RectF(60, 5, 36, 40), Color.White);
        _r.EndRenderTarget();
        _r.DrawTexture(_r.GetRenderTargetTexture(_target), new RectF(0, 0, 100, 100), new RectF(400, 820, 320, 200), Color.White);

        _r.DrawLine(new Vector2(40, 1080), new Vector2(720, 1080), 12, new Color(240, 140, 40));
        // An L shape: the corner at (120, 1180) points inward, so a fill that handles only convex
        // outlines would show here.
        _r.FillPolygon([new(40, 1120), new(240, 1120), new(240, 1180), new(120, 1180), new(120, 1300), new(40, 1300)], new Color(40, 170, 170));
        _r.DrawRect(new RectF(300, 1120, 180, 180), 16, Color.White);
        _r.DrawEllipse(new RectF(520, 1120, 200, 180), 16, Color.White);
    }

    /// <summary>
    /// Builds row-major RGBA data, four bytes a pixel, by asking pixel for each colour. With width
    /// 30, pixel (2, 1) starts at byte (1 * 30 + 2) * 4 = 128.
    /// </summary>
    private static ImageData Solid(int width, int height, Func<int, int, Color> pixel)
    {
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var c = pixel(x, y);
                var i = (y * width + x) * 4;
                (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (c.R, c.G, c.B, c.A);
            }
        }
        return new ImageData(width, height, rgba);
    }
}
