using Engine;
using Raylib_cs;

namespace Desktop;

/// <summary>The game's one Raylib window: opened at the design aspect fitted to the screen, resizable.</summary>
public sealed class RaylibWindow : IWindow, IDisposable
{
    public const string Title = "Dao of Cards";

    /// <summary>Share of the screen's height (or width) the window takes when it opens.</summary>
    public const float ScreenShare = 0.88f;

    /// <summary>
    /// The window never shrinks below this height: at 0.48 of the design size the smallest text of the packages (20
    /// units) is still about 10 pixels high, legible in English and Chinese.
    /// </summary>
    public const int MinimumHeight = 640;

    /// <summary>The width of the design aspect at <see cref="MinimumHeight"/>: the narrowest the window gets.</summary>
    public const int MinimumWidth = MinimumHeight * Letterbox.DesignWidth / Letterbox.DesignHeight;

    /// <summary>
    /// When it opens at another size than it was created with, the window polls the display up to this many times,
    /// <see cref="SettlePauseMilliseconds"/> apart, until the resize has arrived, so the first frame already fills it.
    /// </summary>
    public const int SettleAttempts = 250;

    public const int SettlePauseMilliseconds = 2;

    /// <summary>The size the window opens at before it is fitted, and keeps when the screen reports no size.</summary>
    public const int FallbackWidth = 450, FallbackHeight = 800;

    private RaylibWindow()
    {
    }

    /// <summary>Opens the window; <paramref name="size"/> overrides the size fitted to the screen.</summary>
    public static RaylibWindow Open((int Width, int Height)? size = null)
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        if (GlfwStart.Start() is { } noDisplay) throw new NoDisplayException(noDisplay);
        var created = (Width: size?.Width ?? FallbackWidth, Height: size?.Height ?? FallbackHeight);
        Raylib.InitWindow(created.Width, created.Height, Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window could not be opened (is there a display?)");
        var monitor = Raylib.GetCurrentMonitor();
        var screenW = Raylib.GetMonitorWidth(monitor);
        var screenH = Raylib.GetMonitorHeight(monitor);
        var (w, h) = size ?? FitToScreen(screenW, screenH);
        Raylib.SetWindowSize(w, h);
        if (screenW > 0 && screenH > 0) Raylib.SetWindowPosition(Math.Max(0, (screenW - w) / 2), Math.Max(0, (screenH - h) / 2));
        Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.SetExitKey(KeyboardKey.Null);
        GlfwEvents.Hook();
        if ((w, h) != created) AwaitResize();
        return new RaylibWindow();
    }

    // The display answers a resize with an event, and until it is read the drawing surface keeps its old size; the
    // surface itself takes the new size only at the next swap, so one blank frame in the bars' colour is shown first.
    private static void AwaitResize()
    {
        for (var i = 0; i < SettleAttempts && !Raylib.IsWindowResized(); i++)
        {
            Raylib.PollInputEvents();
            if (!Raylib.IsWindowResized()) Thread.Sleep(SettlePauseMilliseconds);
        }
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Raylib_cs.Color(Palette.Bars.R, Palette.Bars.G, Palette.Bars.B, (byte)255));
        Raylib.EndDrawing();
    }

    /// <summary>The largest window at the design aspect that takes <see cref="ScreenShare"/> of the screen.</summary>
    public static (int Width, int Height) FitToScreen(int screenWidth, int screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0) return (FallbackWidth, FallbackHeight);
        var h = MathF.Min(screenHeight * ScreenShare, screenWidth * ScreenShare * Letterbox.DesignHeight / Letterbox.DesignWidth);
        h = MathF.Max(h, MinimumHeight);
        return ((int)MathF.Round(h * Letterbox.DesignWidth / Letterbox.DesignHeight), (int)MathF.Round(h));
    }

    public bool ShouldClose => Raylib.WindowShouldClose();
    /// <summary>
    /// Set for a scripted run (a frame count or the first-screen exit): nobody sits at that window to give it focus, and
    /// the game pauses while it is unfocused, so a run beside other windows on one display would stall.
    /// </summary>
    public bool KeepsFocus { get; set; }

    public bool IsFocused => KeepsFocus || Raylib.IsWindowFocused();

    public bool IsHidden => !KeepsFocus && (Raylib.IsWindowHidden() || Raylib.IsWindowMinimized() || !GlfwEvents.IsViewable);
    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();

    public void SetTargetFrameRate(int fps) => Raylib.SetTargetFPS(fps);

    /// <summary>Reads back what has been drawn this frame; call it after drawing and before the frame is shown.</summary>
    public void SaveScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder != null) Directory.CreateDirectory(folder);
            if (!Raylib.ExportImage(image, path)) throw new IOException($"Could not write the screenshot {path}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose() => Raylib.CloseWindow();
}
