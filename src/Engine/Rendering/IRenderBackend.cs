using System.Numerics;

namespace Engine;

/// <summary>
/// Everything the UI draws goes through this. Coordinates are design units (750 x 1334) transformed by the
/// current transform stack; the Raylib backend maps them to the letterboxed window, the headless one records calls.
/// </summary>
public interface IRenderBackend
{
    ITextMetrics Text { get; }

    void BeginFrame(Color clear);
    void EndFrame();

    TextureHandle CreateTexture(ImageData image);
    void UpdateTexture(TextureHandle texture, ImageData image);
    void DestroyTexture(TextureHandle texture);

    /// <summary>Multiplies <paramref name="transform"/> onto the current transform until the matching pop.</summary>
    void PushTransform(in Matrix3x2 transform);
    void PopTransform();

    /// <summary>Restricts drawing to <paramref name="rect"/> (current transform applied, axis-aligned), nested within outer clips.</summary>
    void PushClip(RectF rect);
    void PopClip();

    void DrawTexture(TextureHandle texture, RectF source, RectF dest, Color tint);
    void DrawNineSlice(TextureHandle texture, RectF source, Insets border, RectF dest, Color tint);

    void FillRect(RectF rect, Color color);
    void DrawRect(RectF rect, float thickness, Color color);
    void FillRoundedRect(RectF rect, float radius, Color color);
    void DrawRoundedRect(RectF rect, float radius, float thickness, Color color);
    void FillEllipse(RectF bounds, Color color);
    void DrawEllipse(RectF bounds, float thickness, Color color);
    void FillPolygon(ReadOnlySpan<Vector2> points, Color color);
    void DrawLine(Vector2 from, Vector2 to, float thickness, Color color);

    /// <summary>Draws one line of text with its line box's top-left corner at <paramref name="position"/>.</summary>
    void DrawText(ReadOnlySpan<char> text, Vector2 position, float size, Color color);

    /// <summary>
    /// Pixels of the screen per design unit (the window's letterbox scale); 1 where there is no window. Off-screen
    /// drawing sizes its targets by it, so they hold as many pixels as they will cover on the screen.
    /// </summary>
    float ScreenScale => 1f;

    RenderTargetHandle CreateRenderTarget(int width, int height);
    TextureHandle GetRenderTargetTexture(RenderTargetHandle target);

    /// <summary>
    /// Clears <paramref name="target"/> and draws into it, in its own pixels with a fresh transform and no clip, until
    /// the matching <see cref="EndRenderTarget"/> restores the outer state. Targets nest.
    /// </summary>
    void BeginRenderTarget(RenderTargetHandle target, Color clear);
    void EndRenderTarget();
    void DestroyRenderTarget(RenderTargetHandle target);

    /// <summary>Loads a fragment shader by name from assets/shaders (name.fs); asking for a name again gives the same shader, so callers set their uniforms before each use.</summary>
    ShaderHandle LoadShader(string name);
    void SetShaderValue(ShaderHandle shader, string uniform, float value);
    void SetShaderValue(ShaderHandle shader, string uniform, Vector2 value);
    void SetShaderValue(ShaderHandle shader, string uniform, Vector4 value);
    void SetShaderTexture(ShaderHandle shader, string uniform, TextureHandle texture);
    void BeginShader(ShaderHandle shader);
    void EndShader();
}
