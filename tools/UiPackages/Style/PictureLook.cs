namespace UiPackages;

/// <summary>
/// A picture the generator draws and a package declares: its name, pixel size, nine-slice borders (left, top, right,
/// bottom) and, for glyph pictures, the character drawn.
/// </summary>
public sealed record PictureLook(string Name, int Width, int Height, int[]? NineSlice = null, string? Glyph = null);
