/*
 * Stands in for a renderer while the cost of walking a UI tree is measured: draws and the pushes
 * of transforms and clips add one to a counter, and the rest do nothing or hand out handles.
 * UiTreeBenchmarks.Frame calls BeginFrame, draws the tree, then returns Calls as its result. Text
 * passes on the metrics given to the constructor, which the benchmark also sets as
 * UiSettings.TextMetrics.
 */
using System.Numerics;
using Engine;

namespace Benchmarks;

/// <summary>A backend that only counts calls, so a benchmark sees what the UI walk itself costs without any recording.</summary>
public sealed class UiCountingBackend(ITextMetrics text) : IRenderBackend
{
    /// <summary>
    /// Textures and render targets share this sequence, so a target's id can double as a texture id
    /// without meeting that of a created texture.
    /// </summary>
    private int _nextId = 1;

    /// <summary>
    /// Still readable after EndFrame, because the reset happens in BeginFrame.
    /// </summary>
    public int Calls { get; private set; }
    public ITextMetrics Text { get; } = text;

    public void BeginFrame(Color clear) => Calls = 0;
    public void EndFrame() { }
    public TextureHandle CreateTexture(ImageData image) => new(_nextId++, image.Width, image.Height);
    public void UpdateTexture(TextureHandle texture, ImageData image) { }
    public void DestroyTexture(TextureHandle texture) { }
    public void PushTransform(in Matrix3x2 transform) => Calls++;
    /// <summary>
    /// Pops are not counted, so a clip pushed and popped around three FillRect calls adds 4, not 5.
    /// </summary>
    public void PopTransform() { }
    public void PushClip(RectF rect) => Calls++;
    public void PopClip() { }
    public void DrawTexture(TextureHandle texture, RectF source, RectF dest, Color tint) => Calls++;
    public void DrawNineSlice(TextureHandle texture, RectF source, Insets border, RectF dest, Color tint) => Calls++;
    public void FillRect(RectF rect, Color color) => Calls++;
    public void DrawRect(RectF rect, float thickness, Color color) => Calls++;
    public void FillRoundedRect(RectF rect, float radius, Color color) => Calls++;
    public void DrawRoundedRect(RectF rect, float radius, float thickness, Color color) => Calls++;
    public void FillEllipse(RectF bounds, Color color) => Calls++;
    public void DrawEllipse(RectF bounds, float thickness, Color color) => Calls++;
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => Calls++;
    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) => Calls++;
    public void DrawText(ReadOnlySpan<char> text, Vector2 position, float size, Color color) => Calls++;
    public RenderTargetHandle CreateRenderTarget(int width, int height) => new(_nextId++, width, height);
    /// <summary>
    /// Reuses the target's id and takes no new number, so asking again for the same target gives an
    /// equal id.
    /// </summary>
    public TextureHandle GetRenderTargetTexture(RenderTargetHandle target) => new(target.Id, target.Width, target.Height);
    public void BeginRenderTarget(RenderTargetHandle target, Color clear) { }
    public void EndRenderTarget() { }
    public void DestroyRenderTarget(RenderTargetHandle target) { }
    public ShaderHandle LoadShader(string name) => new(1);
    public void SetShaderValue(ShaderHandle shader, string uniform, float value) { }
    public void SetShaderValue(ShaderHandle shader, string uniform, Vector2 value) { }
    public void SetShaderValue(ShaderHandle shader, string uniform, Vector4 value) { }
    public void SetShaderTexture(ShaderHandle shader, string uniform, TextureHandle texture) { }
    public void BeginShader(ShaderHandle shader) { }
    public void EndShader() { }
}
