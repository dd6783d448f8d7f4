using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Glyph pages at one byte a pixel in the renderer as in the game: a single-channel texture whose swizzle reads it as
/// (1, 1, 1, channel), the very samples of a gray-and-alpha texture of full gray, in half its memory (the software
/// renderer keeps every texture in main memory). Without the GL calls to set the swizzle the pages stay gray and alpha.
/// </summary>
internal sealed unsafe class CoverageTextures
{
    private const int Texture2D = 0x0DE1;
    private const int TextureSwizzleRgba = 0x8E46;
    private const int One = 1;
    private const int Red = 0x1903;

    private readonly delegate* unmanaged[Cdecl]<int, uint, void> _bindTexture;
    private readonly delegate* unmanaged[Cdecl]<int, int, int*, void> _texParameteriv;

    private CoverageTextures(nint bindTexture, nint texParameteriv)
    {
        _bindTexture = (delegate* unmanaged[Cdecl]<int, uint, void>)bindTexture;
        _texParameteriv = (delegate* unmanaged[Cdecl]<int, int, int*, void>)texParameteriv;
    }

    /// <summary>Whether single-channel pages can be read as alpha.</summary>
    public bool Works => _texParameteriv != null;

    public static CoverageTextures ForCurrentContext()
    {
        var gl = DrawPasses.GlLibrary();
        return gl != 0
            && NativeLibrary.TryGetExport(gl, "glBindTexture", out var bind)
            && NativeLibrary.TryGetExport(gl, "glTexParameteriv", out var parameters)
            ? new CoverageTextures(bind, parameters)
            : new CoverageTextures(0, 0);
    }

    /// <summary>Makes the single-channel texture <paramref name="id"/> read as white with its channel as alpha.</summary>
    public void ReadAsAlpha(uint id)
    {
        var swizzle = stackalloc int[] { One, One, One, Red };
        _bindTexture(Texture2D, id);
        _texParameteriv(Texture2D, TextureSwizzleRgba, swizzle);
        _bindTexture(Texture2D, 0);
    }
}
