using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Benchmarks;

/// <summary>
/// The real game executable from process start until it exits: after its first frame (the loading screen), and on the
/// frame after the main menu was shown (<c>--until-first-screen</c>). Each run is a returning player's start on one data
/// folder, the window, fonts, tables and packages loaded for real, and the exit included. The loading bar fills at a fixed
/// pace (one second at 60 frames per second), so the menu's figure is about a second above the first frame's. Needs a
/// display: run it under <c>xvfb-run -a dotnet run -c Release --project bench/Benchmarks -- --filter '*ProcessStart*'</c>.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 5, invocationCount: 1)]
public class ProcessStartBenchmarks
{
    /// <summary>Frames the menu run may take at most before it counts as stuck (ten seconds at 60 frames a second).</summary>
    public const int MenuFrameBound = 600;

    private DirectoryInfo _folder = null!;
    private string _executable = null!;

    [GlobalSetup]
    public void Setup()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && OperatingSystem.IsLinux())
            throw new InvalidOperationException("No display: run the process benchmarks under xvfb-run -a");
        _executable = typeof(Desktop.Program).Assembly.Location;
        _folder = Directory.CreateTempSubdirectory("dao-bench-start-");
        StartToMainMenuShown();
        var log = File.ReadAllText(Path.Combine(_folder.FullName, "data", Engine.Log.FileName));
        if (!log.Contains(Desktop.Program.FirstScreenDrawnLine, StringComparison.Ordinal))
            throw new InvalidOperationException($"The game did not reach its first screen within {MenuFrameBound} frames:\n{log}");
    }

    [GlobalCleanup]
    public void Cleanup() => _folder.Delete(recursive: true);

    [Benchmark(Baseline = true)]
    public int StartToFirstFrame() => Run(1);

    /// <summary>Start to the main menu shown: the game exits by itself on the frame after its first screen appeared.</summary>
    [Benchmark]
    public int StartToMainMenuShown() => Run(MenuFrameBound, "--until-first-screen");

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
}
