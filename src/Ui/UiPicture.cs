namespace Ui;

/// <summary>A picture of a package: its pixels, loaded on first use, and the textures made from them per backend.</summary>
public sealed class UiPicture
{
    private ImageData? _image;
    private bool _loadTried;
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
        _loadTried = true;
    }

    /// <summary>A picture of a texture a backend already holds (a render target's), drawn as it is and never grayed.</summary>
    public UiPicture(string name, TextureHandle texture)
    {
        Name = name;
        Path = "";
        _fixedTexture = texture;
        _loadTried = true;
    }

    public string Name { get; }
    public string Path { get; }

    /// <summary>Borders that keep their size when the picture is stretched, in source pixels.</summary>
    public Insets? NineSlice { get; }

    /// <summary>The item in its package, when it came from one.</summary>
    public PackageItem? Item { get; internal set; }

    /// <summary>The pixels, or null when there is no loader or the file could not be decoded.</summary>
    public ImageData? Image
    {
        get
        {
            if (!_loadTried)
            {
                _loadTried = true;
                try
                {
                    if (UiSettings.PictureLoader is { } loader) _image = loader.Load(Path);
                }
                catch (Exception e) when (e is IOException or AssetLoadException or AssetNotFoundException or ArgumentException)
                {
                    // A missing picture shows as nothing rather than ending the game; the package checker reports it.
                    Log.Warning($"UI picture \"{Name}\" cannot be loaded from {Path}: {e.Message}");
                }
            }
            return _image;
        }
    }

    public int PixelWidth => _fixedTexture.IsValid ? _fixedTexture.Width : Image?.Width ?? 0;
    public int PixelHeight => _fixedTexture.IsValid ? _fixedTexture.Height : Image?.Height ?? 0;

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
            if (!_grayTexture.IsValid && Image is { } img) _grayTexture = backend.CreateTexture(Desaturate(img));
            return _grayTexture;
        }
        if (!_texture.IsValid && Image is { } image) _texture = backend.CreateTexture(image);
        return _texture;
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
