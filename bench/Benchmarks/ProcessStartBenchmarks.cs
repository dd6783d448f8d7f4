using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using StbImageSharp;

namespace Benchmarks;

/// <summary>
/// The real game executable from process start until it exits after a given frame: its first frame (the loading screen)
/// and its first title frame. Each run is a returning player's start on one data folder, the window, fonts, tables and
/// packages loaded for real, and the exit after the frame included. The loading bar fills at a fixed pace (one second at
/// 60 frames per second), so the title's figure is about a second above the first frame's. Needs a display: run it under
/// <c>xvfb-run -a dotnet run -c Release --project bench/Benchmarks -- --filter '*ProcessStart*'</c>.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 5, invocationCount: 1)]
public class ProcessStartBenchmarks
{
    /// <summary>
    /// The first frame the title screen is seen on: the bar is full on frame 60 and the loading screen is gone from the
    /// next. The set-up checks it on a screenshot of that frame.
    /// </summary>
    public const int FirstTitleFrame = 61;

    // A point only the title screen paints: the gold dot of the rule under the names, in design units, and its colour.
    private const float TitleDotX = 375, TitleDotY = 649;
    private const int TitleDotR = 232, TitleDotG = 196, TitleDotB = 106, Tolerance = 14;

    private DirectoryInfo _folder = null!;
    private string _executable = null!;

    [GlobalSetup]
    public void Setup()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && OperatingSystem.IsLinux())
            throw new InvalidOperationException("No display: run the process benchmarks under xvfb-run -a");
        _executable = typeof(Desktop.Program).Assembly.Location;
        _folder = Directory.CreateTempSubdirectory("dao-bench-start-");
        var shot = Path.Combine(_folder.FullName, "title.png");
        Run(FirstTitleFrame, "--screenshot", shot);
        AssertTitleShown(shot);
        File.Delete(shot);
    }

    [GlobalCleanup]
    public void Cleanup() => _folder.Delete(recursive: true);

    [Benchmark(Baseline = true)]
    public int StartToFirstFrame() => Run(1);

    [Benchmark]
    public int StartToFirstTitleFrame() => Run(FirstTitleFrame);

    private int Run(int frames, params string[] more)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(_executable);
        foreach (var a in (string[])["--frames", frames.ToString(), "--data-dir", Path.Combine(_folder.FullName, "data"), .. more])
            info.ArgumentList.Add(a);
        using var process = Process.Start(info) ?? throw new InvalidOperationException("The game did not start");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            var log = Path.Combine(_folder.FullName, "data", Engine.Log.FileName);
            var logged = File.Exists(log) ? File.ReadAllText(log) : "(no log file)";
            throw new InvalidOperationException($"The game exited with {process.ExitCode}:\n{output.Result}{errors.Result}\nIts log:\n{logged}");
        }
        return process.ExitCode;
    }

    private static void AssertTitleShown(string shot)
    {
        using var stream = File.OpenRead(shot);
        var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        // The window is fitted to the design aspect, so the design scales by the picture's width.
        var scale = image.Width / (float)Engine.DesignResolution.Width;
        var x = (int)(TitleDotX * scale);
        var y = (int)(TitleDotY * scale);
        var i = (y * image.Width + x) * 4;
        var (r, g, b) = (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
        if (Math.Abs(r - TitleDotR) > Tolerance || Math.Abs(g - TitleDotG) > Tolerance || Math.Abs(b - TitleDotB) > Tolerance)
            throw new InvalidOperationException($"Frame {FirstTitleFrame} does not show the title screen (#{r:X2}{g:X2}{b:X2} at its gold dot)");
    }
}
