/*
 * Stands in for a real renderer in tests: draw calls become entries in Calls that can be searched
 * after the frame. Draw methods go through Add, which maps the rectangle to root coordinates and
 * drops what the clip hides. RenderState holds the transform and clip stacks, so pushes and pops
 * must be balanced for later rectangles to come out right. Render targets and shaders are accepted
 * but leave no entry.
 */
using System.Numerics;
using Engine;

namespace Ui.Tests.Fakes;

/// <summary>A render backend that keeps every call, with rectangles turned into root coordinates through the renderers' own transform and clip stacks.</summary>
public sealed class RecordingBackend : IRenderBackend
{
    /// <summary>
    /// Rect is in root coordinates. Text is null and Texture is 0 for operations that have none.
    /// </summary>
    public sealed record Call(string Op, RectF Rect, Color Color, string? Text = null, int Texture = 0);

    private readonly RenderState _state = new();
    /// <summary>
    /// Starts at 1, so that 0 in a Call can mean no texture. Render targets draw from the same
    /// counter, which keeps their ids apart from those of textures.
    /// </summary>
    private int _nextTexture = 1;

    public List<Call> Calls { get; } = new();
    public Dictionary<int, ImageData> Textures { get; } = new();
    public ITextMetrics Text { get; } = new FixedTextMetrics();
    /// <summary>
    /// Counted beside the state so that tests can check for 0 after a frame; a surplus pop would
    /// make it negative.
    /// </summary>
    public int TransformDepth { get; private set; }
    public int ClipDepth { get; private set; }

    /// <summary>
    /// Empties the same list rather than making a new one, so a caller comparing two frames must
    /// copy the first. Textures and depths carry over.
    /// </summary>
    public void BeginFrame(Color clear) => Calls.Clear();
    public void EndFrame() { }

    public TextureHandle CreateTexture(ImageData image)
    {
        var id = _nextTexture++;
        Textures[id] = image;
        return new TextureHandle(id, image.Width, image.Height);
    }

    public void UpdateTexture(TextureHandle texture, ImageData image) => Textures[texture.Id] = image;
    public void DestroyTexture(TextureHandle texture) => Textures.Remove(texture.Id);

    public void PushTransform(in Matrix3x2 transform)
    {
        _state.PushTransform(transform);
        TransformDepth++;
    }

    public void PopTransform()
    {
        _state.PopTransform();
        TransformDepth--;
    }

    public void PushClip(RectF rect)
    {
        // Records the rectangle that the state returns and bypasses Add, so a clip is listed even
        // when nothing is drawn inside it.
        Calls.Add(new Call("clip", _state.PushClip(rect), default));
        ClipDepth++;
    }

    public void PopClip()
    {
        _state.PopClip();
        ClipDepth--;
    }

    public void DrawTexture(TextureHandle texture, RectF source, RectF dest, Color tint) => Add("texture", dest, tint, texture: texture.Id);
    public void DrawNineSlice(TextureHandle texture, RectF source, Insets border, RectF dest, Color tint) => Add("nineSlice", dest, tint, texture: texture.Id);
    public void FillRect(RectF rect, Color color) => Add("fillRect", rect, color);
    public void DrawRect(RectF rect, float thickness, Color color) => Add("drawRect", rect, color);
    public void FillRoundedRect(RectF rect, float radius, Color color) => Add("fillRoundedRect", rect, color);
    public void DrawRoundedRect(RectF rect, float radius, float thickness, Color color) => Add("drawRoundedRect", rect, color);
    public void FillEllipse(RectF bounds, Color color) => Add("fillEllipse", bounds, color);
    public void DrawEllipse(RectF bounds, float thickness, Color color) => Add("drawEllipse", bounds, color);
    /// <summary>
    /// The points are not kept. The empty rectangle has no width, which also exempts polygons from
    /// the clip check in Add.
    /// </summary>
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => Add("fillPolygon", default, color);
    /// <summary>
    /// Width and height are end minus start and turn negative for a line drawn leftwards or
    /// upwards.
    /// </summary>
    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) => Add("line", new RectF(from.X, from.Y, to.X - from.X, to.Y - from.Y), color);

    /// <summary>
    /// The box comes from the fixed metrics: "25%" at size 20 is 3 * 10 = 30 wide and 25 high. The
    /// span cannot be stored in a record, hence the string.
    /// </summary>
    public void DrawText(ReadOnlySpan<char> text, Vector2 position, float size, Color color) =>
        Add("text", new RectF(position.X, position.Y, Text.MeasureWidth(text, size), Text.LineHeight(size)), color, text.ToString());

    public RenderTargetHandle CreateRenderTarget(int width, int height) => new(_nextTexture++, width, height);
    public TextureHandle GetRenderTargetTexture(RenderTargetHandle target) => new(target.Id, target.Width, target.Height);
    /// <summary>
    /// Drawing is not redirected, so what is painted into a target appears in Calls like any other
    /// draw.
    /// </summary>
    public void BeginRenderTarget(RenderTargetHandle target, Color clear) { }
    public void EndRenderTarget() { }
    public void DestroyRenderTarget(RenderTargetHandle target) { }
    /// <summary>
    /// Shader names are not told apart here; each load gives the same handle.
    /// </summary>
    public ShaderHandle LoadShader(string name) => new(1);
    public void SetShaderValue(ShaderHandle shader, string uniform, float value) { }
    public void SetShaderValue(ShaderHandle shader, string uniform, Vector2 value) { }
    public void SetShaderValue(ShaderHandle shader, string uniform, Vector4 value) { }
    public void SetShaderTexture(ShaderHandle shader, string uniform, TextureHandle texture) { }
    public void BeginShader(ShaderHandle shader) { }
    public void EndShader() { }

    /// <summary>
    /// Evaluated when enumerated, so it reflects whatever Calls holds at that moment.
    /// </summary>
    public IEnumerable<Call> Texts => Calls.Where(c => c.Op == "text");

    private void Add(string op, RectF rect, Color color, string? text = null, int texture = 0)
    {
        var r = ToRoot(rect);
        // Draws wholly outside the current clip would not show.
        if (_state.Clip is { } clip && op != "line" && r.Intersect(clip) is { Width: <= 0 } or { Height: <= 0 } && rect.Width > 0) return;
        Calls.Add(new Call(op, r, color, text, texture));
    }

    private RectF ToRoot(RectF rect) => RenderState.TransformBounds(_state.Transform, rect);
}
