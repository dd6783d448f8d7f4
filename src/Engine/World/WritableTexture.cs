namespace Engine;

/// <summary>
/// Pixels the game writes itself and a backend draws: change them with <see cref="SetPixel"/> or <see cref="Pixels"/>,
/// then <see cref="Apply"/>, and the next <see cref="GetHandle"/> uploads them.
/// </summary>
public sealed class WritableTexture
{
    private IRenderBackend? _backend;
    private TextureHandle _handle;
    private int _uploadedVersion;

    public WritableTexture(int width, int height) => Image = new ImageData(width, height, new byte[width * height * 4]);

    public ImageData Image { get; }

    public int Width => Image.Width;

    public int Height => Image.Height;

    /// <summary>RGBA bytes, rows top to bottom; call <see cref="Apply"/> after writing them.</summary>
    public Span<byte> Pixels => Image.Rgba;

    public bool IsDestroyed { get; private set; }

    public void SetPixel(int x, int y, Color color)
    {
        var i = (y * Width + x) * 4;
        (Image.Rgba[i], Image.Rgba[i + 1], Image.Rgba[i + 2], Image.Rgba[i + 3]) = (color.R, color.G, color.B, color.A);
    }

    public Color GetPixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return new Color(Image.Rgba[i], Image.Rgba[i + 1], Image.Rgba[i + 2], Image.Rgba[i + 3]);
    }

    /// <summary>Marks the pixels changed, so the backend copy is refreshed before its next use.</summary>
    public void Apply() => Image.Version++;

    /// <summary>The backend's copy, made on first use and refreshed when the pixels were applied since.</summary>
    public TextureHandle GetHandle(IRenderBackend backend)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        if (_backend != backend)
        {
            if (_backend != null && _handle.IsValid) _backend.DestroyTexture(_handle);
            _backend = backend;
            _handle = backend.CreateTexture(Image);
            _uploadedVersion = Image.Version;
        }
        else if (_uploadedVersion != Image.Version)
        {
            backend.UpdateTexture(_handle, Image);
            _uploadedVersion = Image.Version;
        }
        return _handle;
    }

    /// <summary>Frees the backend copy; the texture cannot be drawn afterwards.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        if (_backend != null && _handle.IsValid) _backend.DestroyTexture(_handle);
        _backend = null;
        _handle = default;
    }
}
