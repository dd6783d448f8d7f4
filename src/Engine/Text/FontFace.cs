using System.IO.MemoryMappedFiles;
using StbTrueTypeSharp;

namespace Engine;

/// <summary>One font file of the fallback chain, read through stb_truetype; every size is derived from font units.</summary>
internal sealed unsafe class FontFace : IDisposable
{
    private readonly StbTrueType.stbtt_fontinfo _info;
    private readonly MemoryMappedFile? _map;
    private readonly MemoryMappedViewAccessor? _view;

    public FontFace(string name, byte[] data)
        : this(name, StbTrueType.CreateFont(data, 0) ?? throw new InvalidDataException($"Font \"{name}\" is not a TrueType or OpenType file"), null, null)
    {
    }

    private FontFace(string name, StbTrueType.stbtt_fontinfo info, MemoryMappedFile? map, MemoryMappedViewAccessor? view)
    {
        Name = name;
        _info = info;
        _map = map;
        _view = view;
        EmScale = StbTrueType.stbtt_ScaleForMappingEmToPixels(_info, 1f);
        int ascent, descent, lineGap;
        StbTrueType.stbtt_GetFontVMetrics(_info, &ascent, &descent, &lineGap);
        Ascent = ascent;
        Descent = descent;
        LineGap = lineGap;
    }

    public string Name { get; }

    /// <summary>
    /// The font in the file at <paramref name="path"/>, mapped rather than read: only the parts of the file that the
    /// text drawn needs are ever in memory (a fallback of tens of thousands of glyphs is mostly never touched). Null,
    /// with <paramref name="damage"/>, when the file cannot be a whole font.
    /// </summary>
    public static FontFace? Map(string name, string path, out string damage)
    {
        var length = new FileInfo(path).Length;
        // A mapping cannot be empty; a file this short cannot hold a font anyway.
        if (length < DirectoryStart)
        {
            damage = $"{length} bytes is too short for a font";
            return null;
        }
        var map = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        MemoryMappedViewAccessor? view = null;
        try
        {
            view = map.CreateViewAccessor(0, length, MemoryMappedFileAccess.Read);
            byte* start = null;
            view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
            start += view.PointerOffset;
            var info = new StbTrueType.stbtt_fontinfo();
            if (Damage(new ReadOnlySpan<byte>(start, checked((int)length))) is { } why) damage = why;
            else if (StbTrueType.stbtt_InitFont(info, start, 0) == 0) damage = "it is not a TrueType or OpenType file";
            else
            {
                damage = "";
                return new FontFace(name, info, map, view);
            }
        }
        catch
        {
            Release(map, view);
            throw;
        }
        Release(map, view);
        return null;
    }

    private static void Release(MemoryMappedFile map, MemoryMappedViewAccessor? view)
    {
        if (view != null)
        {
            view.SafeMemoryMappedViewHandle.ReleasePointer();
            view.Dispose();
        }
        map.Dispose();
    }

    private const int DirectoryStart = 12;

    /// <summary>
    /// Why the file cannot be a whole font (too short for its table directory, or a table reaching past its end), or
    /// null: a cut file is told apart before the reader walks past the end of it.
    /// </summary>
    public static string? Damage(ReadOnlySpan<byte> data)
    {
        const int RecordLength = 16;
        if (data.Length < DirectoryStart) return $"{data.Length} bytes is too short for a font";
        // A collection keeps its directories elsewhere; only the reader can tell.
        if (data[0] == 't' && data[1] == 't' && data[2] == 'c' && data[3] == 'f')
            return Readable(data) ? null : "it is not a font collection";
        var tables = (data[4] << 8) | data[5];
        if (tables == 0 || data.Length < DirectoryStart + tables * RecordLength) return "its table directory is cut";
        for (var i = 0; i < tables; i++)
        {
            var record = DirectoryStart + i * RecordLength;
            var offset = ReadUInt32(data, record + 8);
            var length = ReadUInt32(data, record + 12);
            if (offset + length > (uint)data.Length)
                return $"table {System.Text.Encoding.ASCII.GetString(data.Slice(record, 4))} reaches byte {offset + length} of {data.Length}";
        }
        return Readable(data) ? null : "it is not a TrueType or OpenType file";
    }

    private static bool Readable(ReadOnlySpan<byte> data)
    {
        fixed (byte* p = data) return StbTrueType.stbtt_InitFont(new StbTrueType.stbtt_fontinfo(), p, 0) != 0;
    }

    private static ulong ReadUInt32(ReadOnlySpan<byte> data, int at) =>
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

    public void Dispose()
    {
        _info.Dispose();
        if (_map != null) Release(_map, _view);
    }
}
