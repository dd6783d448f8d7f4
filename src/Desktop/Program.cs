using Desktop.TestScenes;
using Engine;
using Ui;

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
            Console.Error.WriteLine(CommandLine.UsageLine);
            return ExitCodes.Usage;
        }
        if (options.Help)
        {
            Console.Out.Write(CommandLine.HelpText());
            return ExitCodes.Success;
        }

        var dataFolder = options.DataFolder ?? Application.DefaultDataFolder();
        if (DataFolderCheck.Prepare(dataFolder) is { } unusable)
        {
            Console.Error.WriteLine(DataFolderCheck.Message(dataFolder, unusable));
            return ExitCodes.Usage;
        }
        var application = Application.Create(dataFolder);
        using var folderLock = DataFolderGuard.Enter(application.DataFolder);
        if (folderLock == null) return ExitCodes.DataFolderInUse;
        Log.OpenFile(application.DataFolder);
        DataFolderGuard.ReportProblem(folderLock);
        try
        {
            if (DisplayCheck.Problem() is { } noDisplay)
            {
                Log.Error(DisplayCheck.Message(noDisplay));
                return ExitCodes.NoDisplay;
            }
            return Run(options, application);
        }
        catch (NoDisplayException e)
        {
            Log.Error(DisplayCheck.Message(e.Message));
            return ExitCodes.NoDisplay;
        }
        catch (Exception e)
        {
            Log.Exception(e, "the game stopped");
            return ExitCodes.Failure;
        }
        finally
        {
            Log.CloseFile();
        }
    }

    private static int Run(CommandLine options, Application application)
    {
        NativeLogs.Install();
        using var window = RaylibWindow.Open(options.WindowSize);
        window.KeepsFocus = options.Frames != null || options.WaitsForFirstScreen;
        using var fonts = FontSystem.FromFolder(Path.Combine(application.AssetsFolder, "fonts"));
        using var renderer = new RaylibRenderBackend(fonts, Path.Combine(application.AssetsFolder, "shaders"));
        var audio = RaylibAudioBackend.Create(Log.Info);
        NativeLogs.ReportSoundMessages();
        AudioOutput.Current = audio;
        // A test picture must not depend on how fast the machine draws.
        var clock = options.TestScene != null ? FrameClock.CreateFixedStep() : FrameClock.CreateRealTime();
        var host = new GameHost(application, clock, new RaylibInput(() => renderer.View), window);

        // A scripted run draws every frame, so its pictures are the frames it names; a player's window draws what changes.
        var still = new StillFrameBackend(renderer);
        IRenderBackend drawTo = window.KeepsFocus ? renderer : still;
        UiRoot? game = null;
        Color clear;
        if (options.TestScene == null)
        {
            game = global::Main.FirstScene.Begin(host, drawTo);
            clear = global::Main.FirstScene.Clear;
        }
        else
        {
            clear = TestSceneCatalog.Attach(options.TestScene, host, drawTo, application.AssetsFolder);
        }

        var reached = true;
        if (window.KeepsFocus) reached = RunFrames(options, window, renderer, host, audio, clear);
        else RunPaced(new DrawPacer(still), window, renderer, host, audio, clear);
        var startupFailed = game != null && global::Main.StartupFailurePanel.IsShown(game);
        host.Shutdown();
        (audio as IDisposable)?.Dispose();
        foreach (var (_, file) in options.Shots) Log.Info($"screenshot written to {file}");
        if (options.Screenshot != null) Log.Info($"screenshot written to {options.Screenshot}");
        if (!reached) Log.Error(string.Format(FirstScreenNotReachedFormat, options.Frames));
        return startupFailed || !reached ? ExitCodes.Failure : ExitCodes.Success;
    }

    /// <summary>What the log says when the run's frames ran out before the first screen drew; the argument is the frames.</summary>
    public const string FirstScreenNotReachedFormat = "the first screen did not draw within {0} frames; give --frames more";

    // The first screen has drawn once it was shown before this frame ran: the frame just drawn shows it. A start-up that
    // failed ends the wait too, on the frame showing its failure panel (the exit code then says it failed).
    private static bool FirstScreenDrawn(GameHost host)
    {
        var drawn = _firstScreenOpen;
        _firstScreenOpen = global::Main.FirstScene.FirstScreenShown(host.Scene) || global::Bootstrap.GameRoot.Instance is { StartupFault: not null };
        return drawn;
    }

    private static bool _firstScreenOpen;

    /// <summary>What the log says when the first screen has drawn and the run will end, followed by the number of its last frame.</summary>
    public const string FirstScreenDrawnLine = "the first screen has drawn; exiting after frame ";

    // The player's loop: frames at the target rate while focused, at the idle rate otherwise, drawn only when they change.
    // Raylib waits out the frame when it shows one; an undrawn frame reads the window's events and waits here.
    private static void RunPaced(DrawPacer pacer, RaylibWindow window, RaylibRenderBackend renderer, GameHost host, IAudioBackend audio, Color clear)
    {
        while (!host.ShouldStop)
        {
            var start = FrameClock.Timestamp();
            renderer.View = Letterbox.Fit(window.Width, window.Height);
            var drawn = pacer.RunFrame(host, clear);
            if (!drawn) Raylib_cs.Raylib.PollInputEvents();
            audio.Update();
            var rest = DrawPacer.FrameSeconds(host) - FrameClock.MillisecondsSince(start) / 1000.0;
            if (rest > 0) Raylib_cs.Raylib.WaitTime(rest);
        }
    }

    // Whether the run ended where it was asked to: a wait for the first screen that ran out of frames did not.
    private static bool RunFrames(CommandLine options, RaylibWindow window, RaylibRenderBackend renderer, GameHost host, IAudioBackend audio, Color clear)
    {
        var frames = 0;
        var nextShot = 0;
        int? firstScreenFrame = null;
        while (!host.ShouldStop)
        {
            renderer.View = Letterbox.Fit(window.Width, window.Height);
            renderer.BeginFrame(clear);
            host.RunFrame();
            frames++;
            if (options.WaitsForFirstScreen && firstScreenFrame == null && FirstScreenDrawn(host))
            {
                firstScreenFrame = frames;
                Log.Info(FirstScreenDrawnLine + (frames + (options.AfterFirstScreen ?? 0)));
            }
            var last = frames == options.Frames || (firstScreenFrame is { } drawn && frames == drawn + (options.AfterFirstScreen ?? 0));
            for (; nextShot < options.Shots.Count && options.Shots[nextShot].Frame == frames; nextShot++)
            {
                window.SaveScreenshot(options.Shots[nextShot].File);
            }
            if (last && options.Screenshot != null) window.SaveScreenshot(options.Screenshot);
            renderer.EndFrame();
            audio.Update();
            if (last) break;
        }
        return !options.WaitsForFirstScreen || firstScreenFrame is { } shown && frames == shown + (options.AfterFirstScreen ?? 0);
    }
}
