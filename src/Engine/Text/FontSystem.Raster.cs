namespace Engine;

public sealed partial class FontSystem
{
    /// <summary>Below this many pixels glyphs are rasterised at whole pixel sizes; above it in steps of about 4 %.</summary>
    private const float ExactPixelSizeLimit = 24f;

    /// <summary>Relative step between rasterised sizes above <see cref="ExactPixelSizeLimit"/>.</summary>
    private const float PixelSizeStep = 1.04f;

    /// <summary>
    /// Rounds a wanted pixel size to one of a fixed ladder, so a window being resized or a scale tween reuses a few
    /// rasterisations instead of filling the atlas with one per frame. The quad is stretched by the small remainder.
    /// </summary>
    internal static float QuantizePixelSize(float pixels)
    {
        if (pixels <= 1f) return 1f;
        if (pixels <= ExactPixelSizeLimit) return MathF.Round(pixels);
        var steps = MathF.Round(MathF.Log(pixels / ExactPixelSizeLimit) / MathF.Log(PixelSizeStep));
        return MathF.Round(ExactPixelSizeLimit * MathF.Pow(PixelSizeStep, steps));
    }

    private GlyphSlot Slot(ResolvedGlyph glyph, float pixelSize)
    {
        var key = new SlotKey(glyph.Face, glyph.Glyph, pixelSize);
        if (_slots.TryGetValue(key, out var slot)) return slot;
        var face = _faces[glyph.Face];
        var scale = face.EmScale * pixelSize;
        var (x0, y0, x1, y1) = face.BitmapBox(glyph.Glyph, scale);
        var width = x1 - x0;
        var height = y1 - y0;
        if (width <= 0 || height <= 0)
        {
            slot = default;
        }
        else
        {
            if (_scratch.Length < width * height) _scratch = new byte[width * height];
            var coverage = _scratch.AsSpan(0, width * height);
            coverage.Clear();
            face.Rasterize(glyph.Glyph, scale, coverage, width, height, width);
            var (page, source) = Atlas.Add(coverage, width, height);
            slot = new GlyphSlot(page, source, x0, y0, width, height);
        }
        _slots[key] = slot;
        return slot;
    }

    private readonly record struct SlotKey(int Face, int Glyph, float PixelSize);

    private readonly record struct GlyphSlot(int Page, RectF Source, int OffsetX, int OffsetY, int Width, int Height);
}
