using System.Numerics;
using Engine;
using Raylib_cs;
using Color = Engine.Color;
using RlColor = Raylib_cs.Color;

namespace Desktop;

/// <summary>
/// Draws through Raylib into the letterboxed window. Our own transform stack is loaded into rlgl's per-vertex
/// transform, clips become scissor rectangles in surface pixels, and text is drawn from the shared glyph atlas.
/// </summary>
public sealed unsafe partial class RaylibRenderBackend : IRenderBackend, IDisposable
{
    private readonly FontSystem _fonts;
    private readonly string _shaderFolder;
    private readonly RenderState _state = new();
    private readonly Dictionary<int, TextureEntry> _textures = new();
    private readonly List<GlyphQuad> _glyphs = new();
    private readonly DrawPasses _passes;
    private int _nextId;
    private bool _inFrame;

    /// <summary>Made once the window is open: how the frame is split into passes depends on its renderer.</summary>
    public RaylibRenderBackend(FontSystem fonts, string shaderFolder)
    {
        _fonts = fonts;
        _shaderFolder = shaderFolder;
        _passes = DrawPasses.ForCurrentContext(Rlgl.DrawRenderBatchActive);
    }

    public ITextMetrics Text => _fonts;

    /// <summary>Where the design space goes in the window this frame; set by the host before <see cref="BeginFrame"/>.</summary>
    public Letterbox View { get; set; } = Letterbox.Fit(Letterbox.DesignWidth, Letterbox.DesignHeight);

    /// <summary>Colour outside the design space.</summary>
    public Color BarColor { get; set; } = Palette.Bars;

    /// <summary>The hairline drawn along the design space where bars show.</summary>
    public Color BarEdgeColor { get; set; } = Palette.BarEdge;

    public void BeginFrame(Color clear)
    {
        if (_fonts.Atlas.TrimIfFull()) DropAtlasTextures();
        _state.Reset();
        _targetStack.Clear();
        _shaderStack.Clear();
        _passes.BeginFrame();
        Raylib.BeginDrawing();
        // Shapes are built in a y-down frame and the UI may mirror with negative scales: winding must not matter.
        Rlgl.DisableBackfaceCulling();
        Raylib.ClearBackground(ToRl(BarColor));
        var (x, y, w, h) = View.DesignArea;
        if (x >= 1) DrawBarEdges(x, y, w, h, vertical: true);
        if (y >= 1) DrawBarEdges(x, y, w, h, vertical: false);
        UsePlain();
        Raylib.DrawRectangleRec(new Rectangle(x, y, w, h), ToRl(clear));
        Rlgl.PushMatrix();
        _inFrame = true;
        ApplyTransform();
        ApplyScissor();
    }

    public void EndFrame()
    {
        if (!_inFrame) throw new InvalidOperationException("EndFrame without BeginFrame");
        if (_state.SurfaceDepth != 0) throw new InvalidOperationException("The frame ended inside a render target");
        if (_shaderStack.Count > 0) Raylib.EndShaderMode();
        Raylib.EndScissorMode();
        Rlgl.PopMatrix();
        _inFrame = false;
        Raylib.EndDrawing();
    }

    public void PushTransform(in Matrix3x2 transform)
    {
        _state.PushTransform(transform);
        ApplyTransform();
    }

    public void PopTransform()
    {
        _state.PopTransform();
        ApplyTransform();
    }

    public void PushClip(RectF rect)
    {
        _state.PushClip(rect);
        ApplyScissor();
    }

    public void PopClip()
    {
        _state.PopClip();
        ApplyScissor();
    }

    public void Dispose()
    {
        DropAtlasTextures();
        foreach (var target in _targets.Values) Raylib.UnloadRenderTexture(target);
        _targets.Clear();
        foreach (var entry in _textures.Values)
            if (!entry.OwnedByTarget) Raylib.UnloadTexture(entry.Texture);
        _textures.Clear();
        foreach (var shader in _shaders.Values) Raylib.UnloadShader(shader.Shader);
        _shaders.Clear();
        _shadersByName.Clear();
    }

    /// <summary>Pixels of the surface drawn into per local unit, for rasterising glyphs at the size they will cover.</summary>
    private float PixelsPerUnit()
    {
        var m = _state.Transform;
        var local = MathF.Sqrt(MathF.Abs(m.M11 * m.M22 - m.M12 * m.M21));
        return (OnScreen ? View.Scale : 1f) * (local > 0 ? local : 1f);
    }

    private bool OnScreen => _targetStack.Count == 0;

    public float ScreenScale => View.Scale;

    /// <summary>Local units to surface pixels: the transform stack, then the letterbox on the screen.</summary>
    private Matrix3x2 SurfaceMatrix => OnScreen ? _state.Transform * View.Matrix : _state.Transform;

    private void ApplyTransform()
    {
        if (!_inFrame) return;
        var m = SurfaceMatrix;
        // rlgl reads matrices column-major; Matrix3x2 is row-vector, so its rows become rlgl's columns.
        var f = stackalloc float[16]
        {
            m.M11, m.M12, 0, 0,
            m.M21, m.M22, 0, 0,
            0, 0, 1, 0,
            m.M31, m.M32, 0, 1,
        };
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(f);
    }

    private void ApplyScissor()
    {
        if (!_inFrame) return;
        RectF? pixels = _state.Clip is { } clip ? RenderState.TransformBounds(OnScreen ? View.Matrix : Matrix3x2.Identity, clip) : null;
        if (OnScreen)
        {
            // Nothing drawn in design space may spill onto the bars.
            var (x, y, w, h) = View.DesignArea;
            var area = new RectF(x, y, w, h);
            pixels = pixels is { } p ? p.Intersect(area) : area;
        }
        if (pixels is not { } r)
        {
            Raylib.EndScissorMode();
            return;
        }
        var x0 = (int)MathF.Round(r.X);
        var y0 = (int)MathF.Round(r.Y);
        var x1 = (int)MathF.Round(r.Right);
        var y1 = (int)MathF.Round(r.Bottom);
        Raylib.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    /// <summary>Untextured drawing samples Raylib's plain white texture.</summary>
    private void UsePlain() => _passes.Use(Rlgl.GetTextureIdDefault(), _shaderStack.Count == 0);

    private void DrawBarEdges(float x, float y, float w, float h, bool vertical)
    {
        UsePlain();
        var edge = ToRl(BarEdgeColor);
        if (vertical)
        {
            Raylib.DrawRectangleRec(new Rectangle(x - 1, y, 1, h), edge);
            Raylib.DrawRectangleRec(new Rectangle(x + w, y, 1, h), edge);
        }
        else
        {
            Raylib.DrawRectangleRec(new Rectangle(x, y - 1, w, 1), edge);
            Raylib.DrawRectangleRec(new Rectangle(x, y + h, w, 1), edge);
        }
    }

    internal static RlColor ToRl(Color c) => new(c.R, c.G, c.B, c.A);

    private sealed class TextureEntry(Texture2D texture, bool ownedByTarget)
    {
        public Texture2D Texture { get; set; } = texture;

        /// <summary>Render target textures are stored bottom row first and are freed with their target.</summary>
        public bool OwnedByTarget { get; } = ownedByTarget;

        /// <summary>An uploaded picture, stored inside a clear border (<see cref="SoftEdges"/>).</summary>
        public bool Bordered { get; init; }

        /// <summary>The size of the picture, without its border.</summary>
        public int Width { get; set; }

        public int Height { get; set; }
    }
}
