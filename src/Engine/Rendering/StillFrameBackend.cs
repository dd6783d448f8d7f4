/*
 * Folds drawing calls, in the order they arrive, into a running 64-bit hash and passes them to the
 * wrapped backend unless probing is on. A caller runs BeginFingerprint, then the frame's calls
 * from BeginFrame to EndFrame, and then compares Fingerprint with an earlier one. Drawing methods
 * mix in a number of their own and then their arguments, through the Add overloads that end in
 * Mix. Making, changing or freeing textures and render targets reaches the wrapped backend even
 * while probing, and raises a counter that is mixed in when the fingerprint is read.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Stands between the game and the window's renderer and keeps a fingerprint of every frame's drawing, so that a frame
/// that would draw exactly what the last one drew can be left undrawn. While <see cref="Probing"/> it only takes the
/// fingerprint: draw calls go nowhere, into the screen or an off-screen target (which keeps what the last drawn frame
/// put there, and the fingerprint covers what would go into it), while textures, targets and shaders are still made,
/// changed and freed.
/// </summary>
public sealed class StillFrameBackend(IRenderBackend inner) : IRenderBackend
{
    /// <summary>
    /// The start value and multiplier of 64-bit FNV-1a. Whole values are mixed in here instead of
    /// single bytes, so the results do not match a standard FNV-1a hash.
    /// </summary>
    private const ulong Offset = 14695981039346656037, Prime = 1099511628211;
    private ulong _hash = Offset;
    /// <summary>
    /// Runs on for the object's whole life; BeginFingerprint does not reset it. An updated texture
    /// keeps its handle, so drawing it hashes as before, and only this count tells the frames
    /// apart. Going from 4 to 5 changes the fingerprint once; while it stays at 5, identical frames
    /// match again.
    /// </summary>
    private long _textureChanges;

    /// <summary>Whether the screen's draw calls are only fingerprinted, not drawn.</summary>
    public bool Probing { get; set; }

    /// <summary>The fingerprint of what was drawn (or probed) since the last <see cref="BeginFingerprint"/>.</summary>
    public ulong Fingerprint => Mix(_hash, (ulong)_textureChanges);

    /// <summary>Starts a frame's fingerprint, from what the frame depends on beside its draw calls (the window's size).</summary>
    public void BeginFingerprint(int width, int height)
    {
        // Frames are comparable only because they start from the same value. Order counts, so 800
        // by 600 differs from 600 by 800.
        _hash = Offset;
        Add(width);
        Add(height);
    }

    /// <summary>
    /// Probing must not change between BeginFrame and EndFrame: switched on between a push and its
    /// pop, it would leave the push standing in the inner backend.
    /// </summary>
    private bool Forward => !Probing;

    /// <summary>
    /// Answered by the inner backend even while probing, so text is measured the same way for a
    /// probe as for a drawn frame.
    /// </summary>
    public ITextMetrics Text => inner.Text;

    public void BeginFrame(Color clear)
    {
        Add(clear);
        if (!Probing) inner.BeginFrame(clear);
    }

    public void EndFrame()
    {
        if (!Probing) inner.EndFrame();
    }

    public TextureHandle CreateTexture(ImageData image)
    {
        _textureChanges++;
        return inner.CreateTexture(image);
    }

    public void UpdateTexture(TextureHandle texture, ImageData image)
    {
        _textureChanges++;
        inner.UpdateTexture(texture, image);
    }

    public void DestroyTexture(TextureHandle texture)
    {
        _textureChanges++;
        inner.DestroyTexture(texture);
    }

    public void PushTransform(in Matrix3x2 transform)
    {
        Add(1);
        // Views the matrix in place as its six floats, without allocating an array.
        Add(MemoryMarshal.Cast<Matrix3x2, float>(new ReadOnlySpan<Matrix3x2>(in transform)));
        if (Forward) inner.PushTransform(transform);
    }

    public void PopTransform()
    {
        // Hashed although it has no arguments, because its place in the sequence decides which
        // later draws the transform affects.
        Add(2);
        if (Forward) inner.PopTransform();
    }

    public void PushClip(RectF rect)
    {
        Add(3);
        Add(rect);
        if (Forward) inner.PushClip(rect);
    }

    public void PopClip()
    {
        Add(4);
        if (Forward) inner.PopClip();
    }

    public void DrawTexture(TextureHandle texture, RectF source, RectF dest, Color tint)
    {
        Add(5);
        Add(texture.Id);
        Add(source);
        Add(dest);
        Add(tint);
        if (Forward) inner.DrawTexture(texture, source, dest, tint);
    }

    public void DrawNineSlice(TextureHandle texture, RectF source, Insets border, RectF dest, Color tint)
    {
        Add(6);
        Add(texture.Id);
        Add(source);
        // Insets holds four floats in declaration order, so this mixes in left, top, right and
        // bottom.
        Add(MemoryMarshal.Cast<Insets, float>(new ReadOnlySpan<Insets>(in border)));
        Add(dest);
        Add(tint);
        if (Forward) inner.DrawNineSlice(texture, source, border, dest, tint);
    }

    public void FillRect(RectF rect, Color color)
    {
        Shape(7, rect, 0, 0, color);
        if (Forward) inner.FillRect(rect, color);
    }

    public void DrawRect(RectF rect, float thickness, Color color)
    {
        Shape(8, rect, 0, thickness, color);
        if (Forward) inner.DrawRect(rect, thickness, color);
    }

    public void FillRoundedRect(RectF rect, float radius, Color color)
    {
        Shape(9, rect, radius, 0, color);
        if (Forward) inner.FillRoundedRect(rect, radius, color);
    }

    public void DrawRoundedRect(RectF rect, float radius, float thickness, Color color)
    {
        Shape(10, rect, radius, thickness, color);
        if (Forward) inner.DrawRoundedRect(rect, radius, thickness, color);
    }

    public void FillEllipse(RectF bounds, Color color)
    {
        Shape(11, bounds, 0, 0, color);
        if (Forward) inner.FillEllipse(bounds, color);
    }

    public void DrawEllipse(RectF bounds, float thickness, Color color)
    {
        Shape(12, bounds, 0, thickness, color);
        if (Forward) inner.DrawEllipse(bounds, thickness, color);
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        Add(13);
        Add(MemoryMarshal.Cast<Vector2, float>(points));
        Add(color);
        if (Forward) inner.FillPolygon(points, color);
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color)
    {
        Add(14);
        Add(from.X);
        Add(from.Y);
        Add(to.X);
        Add(to.Y);
        Add(thickness);
        Add(color);
        if (Forward) inner.DrawLine(from, to, thickness, color);
    }

    public void DrawText(ReadOnlySpan<char> text, Vector2 position, float size, Color color)
    {
        Add(15);
        // A char converts to the int overload, so the text is hashed by its UTF-16 codes.
        foreach (var c in text) Add(c);
        Add(position.X);
        Add(position.Y);
        Add(size);
        Add(color);
        if (Forward) inner.DrawText(text, position, size, color);
    }

    public RenderTargetHandle CreateRenderTarget(int width, int height)
    {
        // A new target does not yet hold the frame's drawing. Raising the count keeps a probe that
        // made one from matching the frame before it.
        _textureChanges++;
        return inner.CreateRenderTarget(width, height);
    }

    public TextureHandle GetRenderTargetTexture(RenderTargetHandle target) => inner.GetRenderTargetTexture(target);

    public float ScreenScale => inner.ScreenScale;

    public void BeginRenderTarget(RenderTargetHandle target, Color clear)
    {
        Add(16);
        Add(target.Id);
        Add(clear);
        if (Forward) inner.BeginRenderTarget(target, clear);
    }

    public void EndRenderTarget()
    {
        Add(17);
        if (Forward) inner.EndRenderTarget();
    }

    public void DestroyRenderTarget(RenderTargetHandle target)
    {
        _textureChanges++;
        inner.DestroyRenderTarget(target);
    }

    public ShaderHandle LoadShader(string name) => inner.LoadShader(name);

    public void SetShaderValue(ShaderHandle shader, string uniform, float value)
    {
        Uniform(shader, uniform);
        Add(value);
        if (Forward) inner.SetShaderValue(shader, uniform, value);
    }

    public void SetShaderValue(ShaderHandle shader, string uniform, Vector2 value)
    {
        Uniform(shader, uniform);
        Add(value.X);
        Add(value.Y);
        if (Forward) inner.SetShaderValue(shader, uniform, value);
    }

    public void SetShaderValue(ShaderHandle shader, string uniform, Vector4 value)
    {
        Uniform(shader, uniform);
        Add(value.X);
        Add(value.Y);
        Add(value.Z);
        Add(value.W);
        if (Forward) inner.SetShaderValue(shader, uniform, value);
    }

    public void SetShaderTexture(ShaderHandle shader, string uniform, TextureHandle texture)
    {
        Uniform(shader, uniform);
        Add(texture.Id);
        if (Forward) inner.SetShaderTexture(shader, uniform, texture);
    }

    public void BeginShader(ShaderHandle shader)
    {
        Add(18);
        Add(shader.Id);
        if (Forward) inner.BeginShader(shader);
    }

    public void EndShader()
    {
        Add(19);
        if (Forward) inner.EndShader();
    }

    /// <summary>
    /// Shared start of the shader setters, which add the value themselves afterwards. The name is
    /// hashed by its characters, so equal names in different string objects give the same result.
    /// </summary>
    private void Uniform(ShaderHandle shader, string uniform)
    {
        Add(20);
        Add(shader.Id);
        foreach (var c in uniform) Add(c);
    }

    /// <summary>
    /// Mixes in eight values for any shape, with 0 for a radius or thickness it lacks. FillRect and
    /// FillEllipse with equal bounds and color therefore differ only by kind, 7 against 11, so
    /// kinds must stay distinct from each other and from the numbers other calls use.
    /// </summary>
    private void Shape(int kind, RectF rect, float radius, float thickness, Color color)
    {
        Add(kind);
        Add(rect);
        Add(radius);
        Add(thickness);
        Add(color);
    }

    private void Add(RectF rect)
    {
        Add(rect.X);
        Add(rect.Y);
        Add(rect.Width);
        Add(rect.Height);
    }

    private void Add(ReadOnlySpan<float> values)
    {
        foreach (var v in values) Add(v);
    }

    /// <summary>
    /// Packs the channels into one int with red lowest: R 1, G 2, B 3, A 4 gives 0x04030201.
    /// </summary>
    private void Add(Color color) => Add(color.R | color.G << 8 | color.B << 16 | color.A << 24);

    /// <summary>
    /// Hashes the exact bits, so the smallest change counts, and 0 and -0 differ.
    /// </summary>
    private void Add(float value) => _hash = Mix(_hash, BitConverter.SingleToUInt32Bits(value));

    /// <summary>
    /// The cast to uint keeps a negative number within the low 32 bits instead of extending its
    /// sign: -1 enters as 0xFFFFFFFF. Packed colors with an alpha of 128 or more depend on this
    /// too.
    /// </summary>
    private void Add(int value) => _hash = Mix(_hash, (uint)value);

    /// <summary>
    /// The multiplication is meant to wrap around. Multiplying after each XOR is what makes the
    /// order of values matter; XOR alone would give the same result for swapped calls.
    /// </summary>
    private static ulong Mix(ulong hash, ulong value) => (hash ^ value) * Prime;
}
