using System.Diagnostics;
using Engine.Tests;
using StbImageSharp;

namespace Desktop.Tests;

/// <summary>
/// Runs the game executable in a child process, so every test gets a fresh window and a fresh GL context, each on a
/// display of its own (see <see cref="TestDisplay"/>) so the window tests run side by side.
/// </summary>
public static class DesktopProcess
{
    public static bool HasDisplay => TestDisplay.Available;

    /// <summary>Why a window test is skipped here, or null when it runs: without a display it fails in CI and is skipped elsewhere.</summary>
    public static string? WindowSkipReason =>
        !HasDisplay && Environment.GetEnvironmentVariable("CI") != "true" ? "no DISPLAY and no Xvfb: install Xvfb or run under xvfb-run to see the window tests" : null;

    public static (int ExitCode, string Output) Run(params string[] args) => RunIn(AppContext.BaseDirectory, null, args);

    /// <summary>Runs the executable for a command line it answers before opening any window, so it needs no display of its own.</summary>
    public static (int ExitCode, string Output) RunWithoutWindow(params string[] args) => Start(AppContext.BaseDirectory, null, null, args);

    /// <summary>
    /// Runs the executable found in <paramref name="folder"/>, with the variables of <paramref name="environment"/> set
    /// (a null value removes the variable); it draws on a display of its own unless the environment names one.
    /// </summary>
    public static (int ExitCode, string Output) RunIn(string folder, IReadOnlyDictionary<string, string?>? environment, params string[] args)
    {
        if (environment?.ContainsKey("DISPLAY") == true) return Start(folder, environment, null, args);
        using var display = TestDisplay.Acquire();
        return Start(folder, environment, display, args);
    }

    private static (int ExitCode, string Output) Start(string folder, IReadOnlyDictionary<string, string?>? environment, TestDisplay? display, string[] args)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(Path.Combine(folder, "DaoOfCards.dll"));
        foreach (var a in args) info.ArgumentList.Add(a);
        display?.Apply(info, environment);
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value == null) info.Environment.Remove(name);
            else info.Environment[name] = value;
        }
        using var process = Process.Start(info)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        // A hung window must not hang the test run; a long run is given the time of its frames on top.
        var limit = HangGuard.Limit + SlowestFrame * FramesAskedFor(args);
        if (!process.WaitForExit(limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game did not exit within {limit.TotalSeconds} s");
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>
    /// What one frame of a run may take before the run counts as hung: the software renderer of a virtual display takes
    /// a tenth of this for a frame of the busiest scene on a machine crowded with other work.
    /// </summary>
    public static readonly TimeSpan SlowestFrame = TimeSpan.FromSeconds(0.5);

    /// <summary>The most frames a command line runs: its frame count, its last picture, or the frames after the first screen.</summary>
    private static int FramesAskedFor(string[] args)
    {
        var frames = 0;
        for (var i = 0; i + 1 < args.Length; i++)
        {
            var value = args[i] switch
            {
                "--frames" or "--after-first-screen" => args[i + 1],
                "--screenshot-at" => args[i + 1].Split(':')[0],
                _ => null,
            };
            if (int.TryParse(value, out var n)) frames = Math.Max(frames, n);
        }
        return frames;
    }

    /// <summary>
    /// Makes the data folder of <see cref="Screenshot(string, int, string[])"/> that of a player who has finished the
    /// guide, so the game opens on the menu as a returning player sees it.
    /// </summary>
    public static void AsReturningPlayer(string folder)
    {
        var data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        File.WriteAllText(Path.Combine(data, "preferences.json"), "{\"format\":1,\"values\":{\"settings.guideFinished\":{\"int\":1}}}");
    }

    /// <summary>Runs the game for a few frames and returns its screenshot.</summary>
    public static ImageResult Screenshot(string folder, params string[] args) => Screenshot(folder, 3, args);

    /// <summary>
    /// The screenshot of frame <paramref name="frames"/> of a test scene at a window size, with a copy kept as
    /// <c>TestResults/{kept}/{kept}-{name}.png</c> beside the test assembly for people to look at.
    /// </summary>
    public static ImageResult KeptSceneShot(string folder, string scene, int frames, int width, int height, string kept, string name)
        => KeptSceneShots(folder, scene, width, height, kept, (frames, name))[0];

    /// <summary>
    /// The screenshots of several frames of one run of a test scene at a window size, in the order asked for, each kept
    /// as <c>TestResults/{kept}/{kept}-{name}.png</c> beside the test assembly for people to look at.
    /// </summary>
    public static ImageResult[] KeptSceneShots(string folder, string scene, int width, int height, string kept, params (int Frame, string Name)[] shots)
    {
        var pictures = Screenshots(folder, [.. shots.Select(s => s.Frame)], "--test-scene", scene, "--window-size", $"{width}x{height}");
        var keep = Path.Combine(AppContext.BaseDirectory, "TestResults", kept);
        Directory.CreateDirectory(keep);
        foreach (var (frame, name) in shots)
            File.Copy(ShotFile(folder, frame), Path.Combine(keep, $"{kept}-{name}.png"), overwrite: true);
        return pictures;
    }

    /// <summary>The picture of frame <paramref name="frame"/> that <see cref="Screenshots"/> wrote into <paramref name="folder"/>.</summary>
    public static string ShotFile(string folder, int frame) => Path.Combine(folder, $"shot-{frame}.png");

    /// <summary>Runs the game for <paramref name="frames"/> frames and returns its screenshot of the last one.</summary>
    public static ImageResult Screenshot(string folder, int frames, params string[] args)
    {
        var shot = Path.Combine(folder, "shot.png");
        return Pictures(folder, [.. args, "--frames", frames.ToString(), "--screenshot", shot], [shot])[0];
    }

    /// <summary>
    /// Runs the game once up to the last of <paramref name="frames"/> and returns the screenshot of each, in the order
    /// asked for; each is also written to <see cref="ShotFile"/>.
    /// </summary>
    public static ImageResult[] Screenshots(string folder, int[] frames, params string[] args)
    {
        var files = frames.Select(f => ShotFile(folder, f)).ToArray();
        return Pictures(folder, [.. args, .. frames.Distinct().SelectMany(f => new[] { "--screenshot-at", $"{f}:{ShotFile(folder, f)}" })], files);
    }

    /// <summary>Runs the game until its first screen has drawn and played <paramref name="frames"/> frames more, and returns its screenshot of the last.</summary>
    public static ImageResult ScreenshotAfterFirstScreen(string folder, int frames)
    {
        var shot = Path.Combine(folder, "shot.png");
        return Pictures(folder, ["--after-first-screen", frames.ToString(), "--screenshot", shot], [shot])[0];
    }

    private static ImageResult[] Pictures(string folder, string[] args, string[] files)
    {
        if (!HasDisplay) throw new InvalidOperationException("No display: the window tests need Xvfb installed or a DISPLAY (as .ci/run gives them)");
        // A picture left from an earlier run in the folder must not pass for this run's.
        foreach (var file in files) File.Delete(file);
        var (code, output) = Run([.. args, "--data-dir", Path.Combine(folder, "data")]);
        Assert.True(code == 0, $"exit code {code}:\n{output}");
        return files.Select(file =>
        {
            Assert.True(File.Exists(file), $"no screenshot {Path.GetFileName(file)} was written:\n" + output);
            using var stream = File.OpenRead(file);
            return ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        }).ToArray();
    }
}
