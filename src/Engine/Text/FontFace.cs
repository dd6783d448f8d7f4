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

    /// <summary>
    /// Why the file cannot be a whole font (too short for its table directory, or a table reaching past its end), or
    /// null: a cut file is told apart before the reader walks past the end of it.
    /// </summary>
    public static string? Damage(byte[] data)
    {
        const int DirectoryStart = 12, RecordLength = 16;
        if (data.Length < DirectoryStart) return $"{data.Length} bytes is too short for a font";
        // A collection keeps its directories elsewhere; only the reader can tell.
        if (data[0] == 't' && data[1] == 't' && data[2] == 'c' && data[3] == 'f')
            return StbTrueType.CreateFont(data, 0) == null ? "it is not a font collection" : null;
        var tables = (data[4] << 8) | data[5];
        if (tables == 0 || data.Length < DirectoryStart + tables * RecordLength) return "its table directory is cut";
        for (var i = 0; i < tables; i++)
        {
            var record = DirectoryStart + i * RecordLength;
            var offset = ReadUInt32(data, record + 8);
            var length = ReadUInt32(data, record + 12);
            if (offset + length > (uint)data.Length)
                return $"table {System.Text.Encoding.ASCII.GetString(data, record, 4)} reaches byte {offset + length} of {data.Length}";
        }
        return StbTrueType.CreateFont(data, 0) == null ? "it is not a TrueType or OpenType file" : null;
    }

    private static ulong ReadUInt32(byte[] data, int at) =>
        ((ulong)data[at] << 24) | ((ulong)data[at + 1] << 16) | ((ulong)data[at + 2] << 8) | data[at + 3];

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
