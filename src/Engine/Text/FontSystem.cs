using System.Numerics;
using System.Text;

namespace Engine;

/// <summary>
/// Fonts of the game with their fallback chain (Latin first, then CJK), exact metrics from font units and the glyph
/// atlas every backend draws from, so a line measures and lays out the same headless and in the window.
/// </summary>
public sealed partial class FontSystem : ITextMetrics, IDisposable
{
    /// <summary>The chain in fallback order, as shipped in assets/fonts.</summary>
    public static readonly IReadOnlyList<string> ChainFiles = ["DejaVuSans.ttf", "DroidSansFallbackFull.ttf"];

    private readonly FontFace[] _faces;
    private readonly Dictionary<int, ResolvedGlyph> _resolved = new();
    private readonly Dictionary<SlotKey, GlyphSlot> _slots = new();
    private readonly Dictionary<long, int> _kerning = new();
    private byte[] _scratch = new byte[64 * 64];

    /// <summary>Builds the chain from (name, file contents) pairs; the first face gives the line metrics.</summary>
    public FontSystem(IReadOnlyList<(string Name, byte[] Data)> fonts)
    {
        if (fonts.Count == 0) throw new ArgumentException("At least one font is needed", nameof(fonts));
        _faces = fonts.Select(f => new FontFace(f.Name, f.Data)).ToArray();
        Atlas.Reset += _slots.Clear;
    }

    private FontSystem(FontFace[] faces)
    {
        _faces = faces;
        Atlas.Reset += _slots.Clear;
    }

    /// <summary>
    /// Loads <see cref="ChainFiles"/> from a fonts folder; a missing file is an error naming it. A damaged file is left out
    /// of the chain with a warning in the log, so the text falls back to the fonts that remain; only when none can be
    /// read is it an error.
    /// </summary>
    public static FontSystem FromFolder(string fontsFolder)
    {
        var faces = new List<FontFace>();
        var damaged = new List<string>();
        try
        {
            foreach (var file in ChainFiles)
            {
                var path = Path.Combine(fontsFolder, file);
                if (!File.Exists(path)) throw new FileNotFoundException($"Font \"{file}\" is missing from {fontsFolder}", path);
                if (FontFace.Map(file, path, out var why) is { } face) faces.Add(face);
                else damaged.Add($"{file} ({why})");
            }
        }
        catch
        {
            foreach (var face in faces) face.Dispose();
            throw;
        }
        if (faces.Count == 0) throw new InvalidDataException($"No font in {fontsFolder} can be read: {string.Join(", ", damaged)}");
        foreach (var file in damaged)
            Log.Warning($"the font {file} in {fontsFolder} is damaged and is left out; text falls back to {string.Join(", ", faces.Select(f => f.Name))}");
        return new FontSystem([.. faces]);
    }

    public GlyphAtlas Atlas { get; } = new();

    /// <summary>Names of the faces in fallback order.</summary>
    public IEnumerable<string> FaceNames => _faces.Select(f => f.Name);

    public float LineHeight(float size)
    {
        var f = _faces[0];
        return (f.Ascent - f.Descent + f.LineGap) * f.EmScale * size;
    }

    public float Ascent(float size) => _faces[0].Ascent * _faces[0].EmScale * size;

    public float MeasureWidth(ReadOnlySpan<char> text, float size)
    {
        var pen = 0f;
        var previous = default(ResolvedGlyph);
        foreach (var rune in text.EnumerateRunes())
        {
            if (!TryResolve(rune, out var glyph)) continue;
            pen += Advance(KernUnitsBetween(previous, glyph), glyph, size);
            previous = glyph;
        }
        return pen;
    }

    /// <summary>Name of the face that draws <paramref name="codePoint"/> (the first face for a character none has).</summary>
    public string FaceFor(int codePoint) => _faces[Resolve(codePoint).Face].Name;

    /// <summary>
    /// Lays out one line with its line box's top-left corner at <paramref name="position"/>, adding glyphs to the
    /// atlas as needed. <paramref name="rasterScale"/> is output pixels per design unit: glyphs are rasterised for the
    /// pixels they will cover, while positions and advances stay those of <see cref="MeasureWidth"/>. Returns the
    /// line's width, the same as <see cref="MeasureWidth"/>.
    /// </summary>
    public float Layout(ReadOnlySpan<char> text, Vector2 position, float size, float rasterScale, List<GlyphQuad> output)
    {
        if (size <= 0) return 0;
        var pixelSize = QuantizePixelSize(size * rasterScale);
        var unitsPerPixel = size / pixelSize;
        var baseline = position.Y + Ascent(size);
        var pen = 0f;
        var previous = default(ResolvedGlyph);
        foreach (var rune in text.EnumerateRunes())
        {
            if (!TryResolve(rune, out var glyph)) continue;
            // The pen sums exactly what MeasureWidth sums, so the last glyph ends where the measured width says.
            var kern = KernUnitsBetween(previous, glyph);
            var origin = pen + kern * _faces[glyph.Face].EmScale * size;
            var slot = Slot(glyph, pixelSize);
            if (slot.Width > 0)
            {
                output.Add(new GlyphQuad(slot.Page, slot.Source, new RectF(
                    position.X + origin + slot.OffsetX * unitsPerPixel,
                    baseline + slot.OffsetY * unitsPerPixel,
                    slot.Width * unitsPerPixel,
                    slot.Height * unitsPerPixel)));
            }
            pen += Advance(kern, glyph, size);
            previous = glyph;
        }
        return pen;
    }

    public void Dispose()
    {
        foreach (var face in _faces) face.Dispose();
    }

    /// <summary>Pen movement before and including <paramref name="glyph"/>: its kerning against the previous glyph, then its advance.</summary>
    private float Advance(int kernUnits, ResolvedGlyph glyph, float size) => (glyph.AdvanceUnits + kernUnits) * _faces[glyph.Face].EmScale * size;

    /// <summary>Kerning applies only between neighbours of the same face.</summary>
    private int KernUnitsBetween(ResolvedGlyph previous, ResolvedGlyph glyph) =>
        previous.Glyph != 0 && previous.Face == glyph.Face ? KernUnits(glyph.Face, previous.Glyph, glyph.Glyph) : 0;

    /// <summary>Kerning looked up once per pair: the font's tables are searched far more slowly than a dictionary.</summary>
    private int KernUnits(int face, int left, int right)
    {
        var key = ((long)face << 48) | ((long)left << 24) | (uint)right;
        if (!_kerning.TryGetValue(key, out var units)) _kerning[key] = units = _faces[face].KernUnits(left, right);
        return units;
    }

    private bool TryResolve(Rune rune, out ResolvedGlyph glyph)
    {
        // Control characters take no room: a line never holds a line break, and a stray one must not draw a box.
        if (rune.Value < 0x20 || rune.Value == 0x7F)
        {
            glyph = default;
            return false;
        }
        glyph = Resolve(rune.Value);
        return true;
    }

    private ResolvedGlyph Resolve(int codePoint)
    {
        if (_resolved.TryGetValue(codePoint, out var known)) return known;
        var result = new ResolvedGlyph(0, 0, _faces[0].AdvanceUnits(0));
        for (var i = 0; i < _faces.Length; i++)
        {
            var index = _faces[i].FindGlyph(codePoint);
            if (index == 0) continue;
            result = new ResolvedGlyph(i, index, _faces[i].AdvanceUnits(index));
            break;
        }
        _resolved[codePoint] = result;
        return result;
    }

    private readonly record struct ResolvedGlyph(int Face, int Glyph, int AdvanceUnits);
}
