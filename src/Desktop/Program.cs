using Engine;

namespace Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        CommandLine options;
        try
        {
            options = CommandLine.Parse(args);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine("usage: DaoOfCards [--data-dir DIR] [--frames N] [--screenshot FILE.png]");
            return 2;
        }
        var application = Application.FromCommandLine(args);
        application.EnsureDataFolder();
        Log.OpenFile(application.DataFolder);
        try
        {
            return Run(options, application);
        }
        catch (Exception e)
        {
            Log.Exception(e, "the game stopped");
            return 1;
        }
        finally
        {
            Log.CloseFile();
        }
    }

    private static int Run(CommandLine options, Application application)
    {
        using var window = RaylibWindow.Open(options.WindowSize);
        using var fonts = FontSystem.FromFolder(Path.Combine(application.AssetsFolder, "fonts"));
        using var renderer = new RaylibRenderBackend(fonts, Path.Combine(application.AssetsFolder, "shaders"));
        var audio = RaylibAudioBackend.Create(Log.Info);
        // A test picture must not depend on how fast the machine draws.
        var clock = options.TestScene != null ? FrameClock.CreateFixedStep() : FrameClock.CreateRealTime();
        var host = new GameHost(application, clock, new RaylibInput(() => renderer.View), window);

        Color clear;
        switch (options.TestScene)
        {
            case null:
                global::Main.FirstScene.Begin(host, renderer);
                clear = global::Main.FirstScene.Clear;
                break;
            case TestScene.Name:
                var scene = new TestScene(renderer);
                host.Draw = scene.Draw;
                clear = TestScene.Background;
                break;
            case Demos.UiDemo.Name: clear = Demos.UiDemo.Attach(host, renderer, application.AssetsFolder); break;
            case ShaderTestScene.Name:
                var shaders = new ShaderTestScene(renderer, Path.Combine(application.AssetsFolder, "shaders"));
                host.Draw = shaders.Draw;
                clear = TestScene.Background;
                break;
            case Demos.AnimDemo.Name: clear = Demos.AnimDemo.Attach(host, renderer, application.AssetsFolder); break;
            default:
                throw new ArgumentException($"No test scene is called \"{options.TestScene}\"");
        }

        var frames = 0;
        while (!host.ShouldStop)
        {
            renderer.View = Letterbox.Fit(window.Width, window.Height);
            renderer.BeginFrame(clear);
            host.RunFrame();
            frames++;
            var last = frames == options.Frames;
            if (last && options.Screenshot != null) window.SaveScreenshot(options.Screenshot);
            renderer.EndFrame();
            audio.Update();
            if (last) break;
        }
        host.Shutdown();
        (audio as IDisposable)?.Dispose();
        if (options.Screenshot != null) Log.Info($"screenshot written to {options.Screenshot}");
        return 0;
    }
}
