using System.Numerics;
using Engine;
using Raylib_cs;
using Color = Engine.Color;

namespace Desktop;

public sealed unsafe partial class RaylibRenderBackend
{
    private readonly List<TextureHandle> _atlasTextures = new();
    private readonly List<int> _atlasVersions = new();
    private int _atlasGeneration;

    public TextureHandle CreateTexture(ImageData image)
    {
        var texture = Upload(image);
        var handle = new TextureHandle(++_nextId, image.Width, image.Height);
        _textures[handle.Id] = new TextureEntry(texture, ownedByTarget: false) { Bordered = true, Width = image.Width, Height = image.Height };
        return handle;
    }

    /// <summary>Replaces the pixels; a picture of another size gets a new GPU texture under the same handle id.</summary>
    public void UpdateTexture(TextureHandle texture, ImageData image)
    {
        var entry = Entry(texture);
        if (entry.OwnedByTarget) throw new InvalidOperationException("A render target's texture is drawn into, not uploaded");
        if (entry.Width == image.Width && entry.Height == image.Height)
        {
            WithBorder(image, p => Raylib.UpdateTexture(entry.Texture, p));
            return;
        }
        Raylib.UnloadTexture(entry.Texture);
        entry.Texture = Upload(image);
        entry.Width = image.Width;
        entry.Height = image.Height;
    }

    public void DestroyTexture(TextureHandle texture)
    {
        if (!_textures.TryGetValue(texture.Id, out var entry) || entry.OwnedByTarget) return;
        Raylib.UnloadTexture(entry.Texture);
        _textures.Remove(texture.Id);
    }

    public void DrawTexture(TextureHandle texture, RectF source, RectF dest, Color tint)
        => DrawPiece(Entry(texture), source, dest, ToRl(tint));

    public void DrawNineSlice(TextureHandle texture, RectF source, Insets border, RectF dest, Color tint)
    {
        var entry = Entry(texture);
        Span<(RectF Source, RectF Dest)> pieces = stackalloc (RectF, RectF)[9];
        var count = NineSlice.Split(source, border, dest, pieces);
        var rl = ToRl(tint);
        for (var i = 0; i < count; i++) DrawPiece(entry, pieces[i].Source, pieces[i].Dest, rl);
    }

    public void DrawText(ReadOnlySpan<char> text, Vector2 position, float size, Color color)
    {
        _glyphs.Clear();
        _fonts.Layout(text, position, size, PixelsPerUnit(), _glyphs);
        if (_glyphs.Count == 0) return;
        SyncAtlas();
        var tint = ToRl(color);
        foreach (var glyph in _glyphs)
        {
            var texture = _textures[_atlasTextures[glyph.Page].Id].Texture;
            _passes.Use(texture.Id, _shaderStack.Count == 0);
            Raylib.DrawTexturePro(texture, Rect(glyph.Source), Rect(glyph.Dest), Vector2.Zero, 0, tint);
        }
    }

    private void DrawPiece(TextureEntry entry, RectF source, RectF dest, Raylib_cs.Color tint)
    {
        // Render targets are stored bottom row first: a negative source height tells Raylib to flip it back.
        Rectangle src;
        if (entry.OwnedByTarget) src = new Rectangle(source.X, entry.Texture.Height - source.Y - source.Height, source.Width, -source.Height);
        else if (entry.Bordered)
        {
            // A shader may read its own textures at the piece's coordinates, so under one the edges stay where they are.
            (source, dest) = SoftEdges.Piece(source, dest, entry.Width, entry.Height, _shaderStack.Count == 0);
            src = Rect(source);
        }
        else src = Rect(source);
        _passes.Use(entry.Texture.Id, _shaderStack.Count == 0);
        Raylib.DrawTexturePro(entry.Texture, src, Rect(dest), Vector2.Zero, 0, tint);
    }

    /// <summary>Uploads atlas pages that are new or grew since they were last drawn.</summary>
    private void SyncAtlas()
    {
        // Another backend sharing the fonts may have started the atlas over.
        if (_fonts.Atlas.Generation != _atlasGeneration)
        {
            DropAtlasTextures();
            _atlasGeneration = _fonts.Atlas.Generation;
        }
        var pages = _fonts.Atlas.Pages;
        for (var i = 0; i < pages.Count; i++)
        {
            if (i == _atlasTextures.Count)
            {
                _atlasTextures.Add(CreateAtlasTexture(pages[i]));
                _atlasVersions.Add(pages[i].Version);
            }
            else if (_atlasVersions[i] != pages[i].Version)
            {
                // Whole rows are contiguous in the page, so only the band that gained glyphs goes up.
                var (top, bottom) = _fonts.Atlas.ChangedRowsSince(i, _atlasVersions[i]) ?? (0, pages[i].Height);
                UploadAtlasRows(_textures[_atlasTextures[i].Id].Texture, pages[i], top, bottom);
                _atlasVersions[i] = pages[i].Version;
            }
        }
    }

    /// <summary>Rows of an atlas page sent up at a time, through <see cref="_atlasRows"/>, where pages are gray and alpha.</summary>
    private const int AtlasRowsPerUpload = 64;

    // Where the GL cannot read one channel as alpha, a page is white with the coverage as alpha, two bytes a pixel: the
    // texture holds the gray and alpha pair and is sampled as (gray, gray, gray, alpha).
    private byte[]? _atlasRows;

    private CoverageTextures? _coverage;

    private TextureHandle CreateAtlasTexture(AtlasPage page)
    {
        _coverage ??= CoverageTextures.ForCurrentContext();
        var format = _coverage.Works ? PixelFormat.UncompressedGrayscale : PixelFormat.UncompressedGrayAlpha;
        var id = Rlgl.LoadTexture(null, page.Width, page.Height, format, 1);
        if (id == 0) throw new InvalidOperationException($"Could not make a {page.Width}x{page.Height} glyph texture");
        var texture = new Texture2D { Id = id, Width = page.Width, Height = page.Height, Mipmaps = 1, Format = format };
        if (_coverage.Works) _coverage.ReadAsAlpha(id);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        // A texture made without pixels holds anything: every row goes up once.
        UploadAtlasRows(texture, page, 0, page.Height);
        var handle = new TextureHandle(++_nextId, page.Width, page.Height);
        _textures[handle.Id] = new TextureEntry(texture, ownedByTarget: false);
        return handle;
    }

    private void UploadAtlasRows(Texture2D texture, AtlasPage page, int top, int bottom)
    {
        if (texture.Format == PixelFormat.UncompressedGrayscale)
        {
            // The page's own rows are the texture's bytes.
            fixed (byte* p = page.Coverage.AsSpan(top * page.Width))
                Raylib.UpdateTextureRec(texture, new Rectangle(0, top, page.Width, bottom - top), p);
            return;
        }
        _atlasRows ??= new byte[GlyphAtlas.PageSize * AtlasRowsPerUpload * 2];
        for (var from = top; from < bottom; from += AtlasRowsPerUpload)
        {
            var rows = Math.Min(AtlasRowsPerUpload, bottom - from);
            var coverage = page.Coverage.AsSpan(from * page.Width, rows * page.Width);
            for (var i = 0; i < coverage.Length; i++)
            {
                _atlasRows[2 * i] = 255;
                _atlasRows[2 * i + 1] = coverage[i];
            }
            fixed (byte* p = _atlasRows) Raylib.UpdateTextureRec(texture, new Rectangle(0, from, page.Width, rows), p);
        }
    }

    private void DropAtlasTextures()
    {
        foreach (var texture in _atlasTextures) DestroyTexture(texture);
        _atlasTextures.Clear();
        _atlasVersions.Clear();
    }

    private TextureEntry Entry(TextureHandle texture)
        => _textures.TryGetValue(texture.Id, out var entry) ? entry : throw new InvalidOperationException($"Texture {texture.Id} is not live");

    /// <summary>A picture goes up inside its clear border (<see cref="SoftEdges"/>).</summary>
    private static Texture2D Upload(ImageData image)
    {
        var texture = default(Texture2D);
        WithBorder(image, p =>
        {
            var raw = new Image { Data = p, Width = image.Width + 2 * SoftEdges.Border, Height = image.Height + 2 * SoftEdges.Border, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(raw);
        });
        if (texture.Id == 0) throw new InvalidOperationException($"Could not upload a {image.Width}x{image.Height} texture");
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private delegate void PixelsUser(byte* pixels);

    private static void WithBorder(ImageData image, PixelsUser use)
    {
        var length = (image.Width + 2 * SoftEdges.Border) * (image.Height + 2 * SoftEdges.Border) * 4;
        var padded = System.Buffers.ArrayPool<byte>.Shared.Rent(length);
        try
        {
            SoftEdges.Pad(image.Rgba, image.Width, image.Height, padded.AsSpan(0, length));
            fixed (byte* p = padded) use(p);
        }
        finally
        {
            System.Buffers.ArrayPool<byte>.Shared.Return(padded);
        }
    }

    private static Rectangle Rect(RectF r) => new(r.X, r.Y, r.Width, r.Height);
}
