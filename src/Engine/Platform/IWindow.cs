namespace Engine;

/// <summary>The native window as the host loop sees it.</summary>
public interface IWindow
{
    bool ShouldClose { get; }
    bool IsFocused { get; }

    /// <summary>Whether the window is hidden or minimised, so that nothing drawn would be seen.</summary>
    bool IsHidden { get; }
    int Width { get; }
    int Height { get; }
    void SetTargetFrameRate(int fps);

    /// <summary>Writes what the window shows now as a PNG file.</summary>
    void SaveScreenshot(string path);
}
