using Raylib_cs;

namespace Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var frames = -1;
        string? screenshot = null;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--frames" && i + 1 < args.Length) frames = int.Parse(args[++i]);
            else if (args[i] == "--screenshot" && i + 1 < args.Length) screenshot = args[++i];
            else if (args[i] == "--data-dir" && i + 1 < args.Length) i++;
        }
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(450, 800, "Dao of Cards");
        Raylib.SetTargetFPS(60);
        var n = 0;
        while (!Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(24, 38, 36, 255));
            Raylib.EndDrawing();
            if (++n == frames) break;
        }
        if (screenshot != null)
        {
            var img = Raylib.LoadImageFromScreen();
            Raylib.ExportImage(img, screenshot);
            Raylib.UnloadImage(img);
        }
        Raylib.CloseWindow();
        return 0;
    }
}
