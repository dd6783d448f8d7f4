using StbTrueTypeSharp;

namespace Engine;

/// <summary>One font file of the fallback chain, read through stb_truetype; every size is derived from font units.</summary>
internal sealed unsafe class FontFace : IDisposable
{
    private readonly StbTrueType.stbtt_fontinfo _info;

    public FontFace(string name, byte[] data)
    {
        Name = name;
        _info = StbTrueType.CreateFont(data, 0)
            ?? throw new InvalidDataException($"Font \"{name}\" is not a TrueType or OpenType file");
        EmScale = StbTrueType.stbtt_ScaleForMappingEmToPixels(_info, 1f);
        int ascent, descent, lineGap;
        StbTrueType.stbtt_GetFontVMetrics(_info, &ascent, &descent, &lineGap);
        Ascent = ascent;
        Descent = descent;
        LineGap = lineGap;
    }

    public string Name { get; }

    /// <summary>Pixels per font unit at a size of one pixel per em.</summary>
    public float EmScale { get; }

    public int Ascent { get; }
    public int Descent { get; }
    public int LineGap { get; }

    public int FindGlyph(int codePoint) => StbTrueType.stbtt_FindGlyphIndex(_info, codePoint);

    public int AdvanceUnits(int glyph)
    {
        int advance, bearing;
        StbTrueType.stbtt_GetGlyphHMetrics(_info, glyph, &advance, &bearing);
        return advance;
    }

    public int KernUnits(int left, int right) => StbTrueType.stbtt_GetGlyphKernAdvance(_info, left, right);

    /// <summary>Box of the glyph's bitmap relative to the pen on the baseline, in raster pixels (y down).</summary>
    public (int X0, int Y0, int X1, int Y1) BitmapBox(int glyph, float scale)
    {
        int x0, y0, x1, y1;
        StbTrueType.stbtt_GetGlyphBitmapBox(_info, glyph, scale, scale, &x0, &y0, &x1, &y1);
        return (x0, y0, x1, y1);
    }

    /// <summary>Renders coverage into <paramref name="output"/> (one byte a pixel, <paramref name="stride"/> bytes a row).</summary>
    public void Rasterize(int glyph, float scale, Span<byte> output, int width, int height, int stride)
    {
        fixed (byte* p = output) StbTrueType.stbtt_MakeGlyphBitmap(_info, p, width, height, stride, scale, scale, glyph);
    }

    public void Dispose() => _info.Dispose();
}
