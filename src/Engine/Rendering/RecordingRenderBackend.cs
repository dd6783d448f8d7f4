/*
 * Turns drawing calls into commands on a list that can be inspected afterwards. Draw methods fill
 * in what is particular to them and hand the command to Record, which stamps the transform, clip,
 * target and shader in force; whether a method changes that state before or after recording
 * therefore decides what its own command shows. BeginFrame empties the list and the open state,
 * while textures, targets, shaders and the id counter live on across frames.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// The headless renderer: it draws nothing and records every call, with the transform, clip, target and shader in
/// force, into <see cref="Commands"/>. Text is laid out through the same atlas as the window so glyph work matches.
/// </summary>
public sealed partial class RecordingRenderBackend : IRenderBackend
{
    private readonly FontSystem _fonts;
    private readonly string? _shaderFolder;
    private readonly RenderState _state = new();
    /// <summary>
    /// Live textures by id, those behind render targets included.
    /// </summary>
    private readonly Dictionary<int, TextureHandle> _textures = new();
    private readonly Dictionary<int, (RenderTargetHandle Target, TextureHandle Texture)> _targets = new();
    private readonly Dictionary<int, string> _shaders = new();
    private readonly Stack<RenderTargetHandle> _targetStack = new();
    private readonly Stack<ShaderHandle> _shaderStack = new();
    /// <summary>
    /// Scratch list reused by DrawText calls; it holds the quads of the latest text only.
    /// </summary>
    private readonly List<GlyphQuad> _glyphs = new();
    /// <summary>
    /// Last id given out, shared by textures, targets and shaders; destroying one does not free its
    /// id for reuse.
    /// </summary>
    private int _nextId;

    /// <param name="fonts">The font system, also used for <see cref="Text"/>.</param>
    /// <param name="shaderFolder">Where shaders live; when given, loading one that is missing fails as in the window.</param>
    public RecordingRenderBackend(FontSystem fonts, string? shaderFolder = null)
    {
        _fonts = fonts;
        _shaderFolder = shaderFolder;
    }

    public ITextMetrics Text => _fonts;

    /// <summary>What was drawn since the last <see cref="BeginFrame"/>.</summary>
    public List<RenderCommand> Commands { get; } = new();

    public Color ClearColor { get; private set; }
    public int FrameCount { get; private set; }

    /// <summary>Glyph quads laid out for text since the last <see cref="BeginFrame"/>.</summary>
    public int GlyphCount { get; private set; }

    /// <summary>
    /// A view of the table rather than a snapshot: it follows later creations and removals.
    /// </summary>
    public IReadOnlyCollection<TextureHandle> LiveTextures => _textures.Values;

    public void BeginFrame(Color clear)
    {
        _fonts.Atlas.TrimIfFull();
        // The same list is emptied and refilled, so a caller that wants to keep a frame's commands
        // must copy them first.
        Commands.Clear();
        GlyphCount = 0;
        _state.Reset();
        // A target or shader left open by an interrupted frame would otherwise be stamped on this
        // frame's commands.
        _targetStack.Clear();
        _shaderStack.Clear();
        ClearColor = clear;
        FrameCount++;
    }

    public void EndFrame()
    {
        if (_state.SurfaceDepth != 0) throw new InvalidOperationException("The frame ended inside a render target");
    }

    public TextureHandle CreateTexture(ImageData image)
    {
        // Only the size is kept; the pixels are not read.
        var handle = new TextureHandle(++_nextId, image.Width, image.Height);
        _textures[handle.Id] = handle;
        return handle;
    }

    public void UpdateTexture(TextureHandle texture, ImageData image)
    {
        // Nothing is stored or recorded here; the call only checks that the texture is live.
        if (!_textures.ContainsKey(texture.Id)) throw new InvalidOperationException($"Texture {texture.Id} is not live");
    }

    public void DestroyTexture(TextureHandle texture) => _textures.Remove(texture.Id);

    /// <summary>
    /// Transform changes add no command of their own; they show in the transform stamped on later
    /// ones.
    /// </summary>
    public void PushTransform(in Matrix3x2 transform) => _state.PushTransform(transform);
    public void PopTransform() => _state.PopTransform();

    public void PushClip(RectF rect)
    {
        // Recorded before the push, so the command's clip is the outer one and its rectangle is as
        // the caller gave it. PopClip pops first, so its command shows the outer clip again.
        Record(new RenderCommand { Kind = RenderCommandKind.PushClip, Rect = rect });
        _state.PushClip(rect);
    }

    public void PopClip()
    {
        _state.PopClip();
        Record(new RenderCommand { Kind = RenderCommandKind.PopClip });
    }

    /// <summary>
    /// Live runs while the command is being built, so a dead texture throws and leaves no command
    /// behind.
    /// </summary>
    public void DrawTexture(TextureHandle texture, RectF source, RectF dest, Color tint)
        => Record(new RenderCommand { Kind = RenderCommandKind.Texture, Texture = Live(texture), Source = source, Rect = dest, Color = tint });

    public void DrawNineSlice(TextureHandle texture, RectF source, Insets border, RectF dest, Color tint)
        => Record(new RenderCommand { Kind = RenderCommandKind.NineSlice, Texture = Live(texture), Source = source, Border = border, Rect = dest, Color = tint });

    public void FillRect(RectF rect, Color color) => Record(new RenderCommand { Kind = RenderCommandKind.FillRect, Rect = rect, Color = color });

    public void DrawRect(RectF rect, float thickness, Color color)
        => Record(new RenderCommand { Kind = RenderCommandKind.DrawRect, Rect = rect, Thickness = thickness, Color = color });

    public void FillRoundedRect(RectF rect, float radius, Color color)
        => Record(new RenderCommand { Kind = RenderCommandKind.FillRoundedRect, Rect = rect, Radius = radius, Color = color });

    public void DrawRoundedRect(RectF rect, float radius, float thickness, Color color)
        => Record(new RenderCommand { Kind = RenderCommandKind.DrawRoundedRect, Rect = rect, Radius = radius, Thickness = thickness, Color = color });

    public void FillEllipse(RectF bounds, Color color) => Record(new RenderCommand { Kind = RenderCommandKind.FillEllipse, Rect = bounds, Color = color });

    public void DrawEllipse(RectF bounds, float thickness, Color color)
        => Record(new RenderCommand { Kind = RenderCommandKind.DrawEllipse, Rect = bounds, Thickness = thickness, Color = color });

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        // The command outlives the call but a span may not outlive its buffer, so the points are
        // copied.
        var copy = points.ToArray();
        Record(new RenderCommand { Kind = RenderCommandKind.FillPolygon, Points = copy, Rect = BoundsOf(copy), Color = color });
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color)
    {
        Vector2[] ends = [from, to];
        // The box spans the two ends and ignores thickness: (10, 20) to (4, 50) gives x 4, y 20,
        // width 6, height 30.
        Record(new RenderCommand { Kind = RenderCommandKind.Line, Points = ends, Rect = BoundsOf(ends), Thickness = thickness, Color = color });
    }

    public void DrawText(ReadOnlySpan<char> text, Vector2 position, float size, Color color)
    {
        // Cleared first so that the count added below covers this text alone.
        _glyphs.Clear();
        var width = _fonts.Layout(text, position, size, 1f, _glyphs);
        GlyphCount += _glyphs.Count;
        var box = new RectF(position.X, position.Y, width, _fonts.LineHeight(size));
        Record(new RenderCommand { Kind = RenderCommandKind.Text, Text = text.ToString(), Rect = box, Size = size, Color = color });
    }

    /// <summary>
    /// Transform, clip and target are overwritten whatever the caller set, but a shader already in
    /// the command wins over the open one. With shader 3 open, a uniform set on shader 5 is stamped
    /// 5, while a filled rectangle is stamped 3; with none open the rectangle gets the invalid
    /// handle 0.
    /// </summary>
    private void Record(RenderCommand command)
        => Commands.Add(command with
        {
            Transform = _state.Transform,
            Clip = _state.Clip,
            Target = _targetStack.Count > 0 ? _targetStack.Peek() : default,
            Shader = command.Shader.IsValid ? command.Shader : _shaderStack.Count > 0 ? _shaderStack.Peek() : default,
        });

    private TextureHandle Live(TextureHandle texture)
    {
        // Only the id is compared, not the handle's size; the handle is returned so the check fits
        // inside an initializer.
        if (!_textures.ContainsKey(texture.Id)) throw new InvalidOperationException($"Texture {texture.Id} is not live");
        return texture;
    }

    private static RectF BoundsOf(Vector2[] points)
    {
        // An empty polygon gets an empty box, as there is no first point to start from.
        if (points.Length == 0) return default;
        var min = points[0];
        var max = points[0];
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
