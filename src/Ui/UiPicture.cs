namespace Ui;

/// <summary>
/// A picture of a package: its size, read when first asked for, and the textures made from its pixels per backend. The
/// pixels of a file are decoded only to make a texture and let go once it is made, unless a caller asks for
/// <see cref="Image"/> itself; then they are kept.
/// </summary>
public sealed class UiPicture
{
    private ImageData? _image;
    private (int Width, int Height)? _size;
    private bool _loadFailed, _sizeTried, _keepPixels;
    private IRenderBackend? _backend;
    private TextureHandle _texture, _grayTexture;
    private readonly TextureHandle _fixedTexture;

    /// <summary>A picture read from <paramref name="path"/> by <see cref="UiSettings.PictureLoader"/> when first needed.</summary>
    public UiPicture(string name, string path, Insets? nineSlice = null)
    {
        Name = name;
        Path = path;
        NineSlice = nineSlice;
    }

    /// <summary>A picture made in code from pixels already at hand.</summary>
    public UiPicture(string name, ImageData image, Insets? nineSlice = null)
    {
        Name = name;
        Path = "";
        NineSlice = nineSlice;
        _image = image;
        _size = (image.Width, image.Height);
        _sizeTried = _keepPixels = true;
    }

    /// <summary>A picture of a texture a backend already holds (a render target's), drawn as it is and never grayed.</summary>
    public UiPicture(string name, TextureHandle texture)
    {
        Name = name;
        Path = "";
        _fixedTexture = texture;
        _size = (texture.Width, texture.Height);
        _sizeTried = _keepPixels = true;
    }

    public string Name { get; }
    public string Path { get; }

    /// <summary>Borders that keep their size when the picture is stretched, in source pixels.</summary>
    public Insets? NineSlice { get; }

    /// <summary>The item in its package, when it came from one.</summary>
    public PackageItem? Item { get; internal set; }

    /// <summary>The pixels, or null when there is no loader or the file could not be decoded; kept from now on.</summary>
    public ImageData? Image
    {
        get
        {
            _keepPixels = true;
            return Pixels();
        }
    }

    /// <summary>The size in pixels, or null when there is no loader or the file could not be read.</summary>
    public (int Width, int Height)? Size
    {
        get
        {
            if (_sizeTried) return _size;
            _sizeTried = true;
            try
            {
                if (UiSettings.PictureLoader is { } loader) _size = loader.Measure(Path);
            }
            catch (Exception e) when (IsUnreadable(e))
            {
                Log.Warning($"UI picture \"{Name}\" cannot be read from {Path}: {e.Message}");
            }
            return _size;
        }
    }

    public int PixelWidth => Size?.Width ?? 0;
    public int PixelHeight => Size?.Height ?? 0;

    private ImageData? Pixels()
    {
        if (_image != null || _loadFailed || Path.Length == 0) return _image;
        try
        {
            if (UiSettings.PictureLoader is { } loader) _image = loader.Load(Path);
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            // A missing picture shows as nothing rather than ending the game; the package checker reports it.
            Log.Warning($"UI picture \"{Name}\" cannot be loaded from {Path}: {e.Message}");
        }
        _loadFailed = _image == null;
        if (_image != null && !_sizeTried)
        {
            _size = (_image.Width, _image.Height);
            _sizeTried = true;
        }
        return _image;
    }

    private static bool IsUnreadable(Exception e) => e is IOException or AssetLoadException or AssetNotFoundException or ArgumentException;

    /// <summary>The picture's place in its texture in 0..1 units; each picture has a texture of its own.</summary>
    public RectF UvRect => new(0, 0, 1, 1);

    /// <summary>The texture for <paramref name="backend"/>, made on first use; the gray one is a desaturated copy.</summary>
    public TextureHandle GetTexture(IRenderBackend backend, bool grayed)
    {
        if (_fixedTexture.IsValid) return _fixedTexture;
        if (_backend != backend)
        {
            _backend = backend;
            _texture = default;
            _grayTexture = default;
        }
        if (grayed)
        {
            if (!_grayTexture.IsValid && Pixels() is { } img) _grayTexture = backend.CreateTexture(Desaturate(img));
            LetPixelsGo();
            return _grayTexture;
        }
        if (!_texture.IsValid && Pixels() is { } image) _texture = backend.CreateTexture(image);
        LetPixelsGo();
        return _texture;
    }

    // The texture holds the picture now; a gray texture asked for later decodes the file again.
    private void LetPixelsGo()
    {
        if (!_keepPixels) _image = null;
    }

    private static ImageData Desaturate(ImageData src)
    {
        var rgba = (byte[])src.Rgba.Clone();
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var l = DrawState.Luminance(rgba[i], rgba[i + 1], rgba[i + 2]);
            rgba[i] = rgba[i + 1] = rgba[i + 2] = l;
        }
        return new ImageData(src.Width, src.Height, rgba);
    }
}
