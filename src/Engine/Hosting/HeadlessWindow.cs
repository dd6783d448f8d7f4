namespace Engine;

/// <summary>A window that exists only in memory, for tests and tools: its focus and closing are set by the caller.</summary>
public sealed class HeadlessWindow : IWindow
{
    public bool ShouldClose { get; private set; }

    public bool IsFocused { get; set; } = true;

    public bool IsHidden { get; set; }

    public int Width { get; set; } = DesignResolution.Width;

    public int Height { get; set; } = DesignResolution.Height;

    /// <summary>The last rate the game asked for.</summary>
    public int TargetFrameRate { get; private set; }

    public void SetTargetFrameRate(int fps) => TargetFrameRate = fps;

    public void Close() => ShouldClose = true;

    public void SaveScreenshot(string path) =>
        throw new NotSupportedException("A headless window has no picture to save");
}
