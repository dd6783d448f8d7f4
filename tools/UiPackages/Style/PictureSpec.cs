namespace UiPackages;

/// <summary>A picture the generator draws and a package declares: its name, pixel size and nine-slice borders (left, top, right, bottom).</summary>
public sealed record PictureSpec(string Name, int Width, int Height, int[]? NineSlice = null);
