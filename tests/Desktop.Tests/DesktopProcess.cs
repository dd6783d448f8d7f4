using System.Diagnostics;
using Engine.Tests;
using StbImageSharp;

namespace Desktop.Tests;

/// <summary>Runs the game executable in a child process, so every test gets a fresh window and a fresh GL context.</summary>
public static class DesktopProcess
{
    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>Why a window test is skipped here, or null when it runs: without a display it fails in CI and is skipped elsewhere.</summary>
    public static string? WindowSkipReason =>
        !HasDisplay && Environment.GetEnvironmentVariable("CI") != "true" ? "no DISPLAY: run under xvfb-run to see the window tests" : null;

    public static (int ExitCode, string Output) Run(params string[] args) => RunIn(AppContext.BaseDirectory, null, args);

    /// <summary>
    /// Runs the executable found in <paramref name="folder"/>, with the variables of <paramref name="environment"/> set
    /// (a null value removes the variable).
    /// </summary>
    public static (int ExitCode, string Output) RunIn(string folder, IReadOnlyDictionary<string, string?>? environment, params string[] args)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(Path.Combine(folder, "DaoOfCards.dll"));
        foreach (var a in args) info.ArgumentList.Add(a);
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value == null) info.Environment.Remove(name);
            else info.Environment[name] = value;
        }
        using var process = Process.Start(info)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        // A hung window must not hang the test run.
        if (!process.WaitForExit(HangGuard.Limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game did not exit within {HangGuard.Limit.TotalSeconds} s");
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>
    /// How often a window test starts the game again when the native window or sound library crashed the process before
    /// the game wrote its first line: on a display server swamped by parallel windows that library can fail to connect
    /// and crash inside itself, which is the machine's state, not the game's.
    /// </summary>
    public const int NativeStartCrashRetries = 2;

    /// <summary>The exit status of a process killed by a segmentation fault, as the shell reports it.</summary>
    public const int SegmentationFaultExitCode = 139;

    private static bool IsNativeStartCrash(int code, string output) => code == SegmentationFaultExitCode && string.IsNullOrWhiteSpace(output);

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
    {
        var shot = Screenshot(folder, frames, "--test-scene", scene, "--window-size", $"{width}x{height}");
        var keep = Path.Combine(AppContext.BaseDirectory, "TestResults", kept);
        Directory.CreateDirectory(keep);
        File.Copy(Path.Combine(folder, "shot.png"), Path.Combine(keep, $"{kept}-{name}.png"), overwrite: true);
        return shot;
    }

    /// <summary>Runs the game for <paramref name="frames"/> frames and returns its screenshot of the last one.</summary>
    public static ImageResult Screenshot(string folder, int frames, params string[] args)
    {
        if (!HasDisplay) throw new InvalidOperationException("No DISPLAY: the window tests must run under xvfb-run (as .ci/run does)");
        var shot = Path.Combine(folder, "shot.png");
        string[] arguments = [.. args, "--frames", frames.ToString(), "--screenshot", shot, "--data-dir", Path.Combine(folder, "data")];
        var (code, output) = Run(arguments);
        for (var retry = 1; retry <= NativeStartCrashRetries && IsNativeStartCrash(code, output); retry++)
        {
            (code, output) = Run(arguments);
        }
        Assert.True(code == 0, $"exit code {code}:\n{output}");
        Assert.True(File.Exists(shot), "no screenshot was written:\n" + output);
        using var stream = File.OpenRead(shot);
        return ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
    }
}
