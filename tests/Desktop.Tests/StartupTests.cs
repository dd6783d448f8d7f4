/*
 * Runs the built executable as a separate process and judges it by its exit code, console output,
 * log and the files it leaves. Refused command lines and the help text run without a window, the
 * missing-display cases run with a changed environment, and the remaining tests open a real window
 * and are skipped where none can be had. Every test works in its own temporary folder, which holds
 * the data folder, screenshots and any copied game, and which Dispose removes.
 */
using Desktop.TestScenes;
using Engine;

namespace Desktop.Tests;

/// <summary>What the executable says and which code it exits with, from the command line to the first frames.</summary>
public sealed class StartupTests : IDisposable
{
    /// <summary>Stands for a file that exists, in the command lines below.</summary>
    private const string ExistingFile = "{file}";

    /// <summary>
    /// Kept by hand, apart from the program's own parser: an option added there is checked in the
    /// help text only once it is listed here too.
    /// </summary>
    private static readonly string[] Options = ["--data-dir", "--frames", "--screenshot", "--screenshot-at", "--window-size", "--test-scene", "--until-first-screen", "--after-first-screen", "--help"];

    // Line starts of what the native window and sound libraries print when left to themselves.
    private static readonly string[] NativeNoise = ["ALSA lib", "INFO:", "WARNING:", "ERROR:", "DEBUG:"];

    /// <summary>
    /// xUnit builds a new instance for each test case, so each row of a theory starts with an empty
    /// folder of its own.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("dao-startup-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// Only a path: no test creates this folder, so whatever is found in it was written by the
    /// game.
    /// </summary>
    private string Data => Path.Combine(_folder.FullName, "data");

    [Theory]
    [InlineData(ExitCodes.Success, "usage:", "--help")]
    [InlineData(ExitCodes.Usage, "usage:", "--frames", "many")]
    [InlineData(ExitCodes.Usage, "usage:", "--window-size", "big")]
    [InlineData(ExitCodes.Usage, "at least 359x640", "--window-size", "358x700")]
    [InlineData(ExitCodes.Usage, "at least 359x640", "--window-size", "400x639")]
    [InlineData(ExitCodes.Usage, "usage:", "--no-such-option")]
    [InlineData(ExitCodes.Usage, "the scenes are shapes", "--test-scene", "nope")]
    [InlineData(ExitCodes.Usage, "runs the game, not a test scene", "--until-first-screen", "--test-scene", "shapes")]
    [InlineData(ExitCodes.Usage, "runs the game, not a test scene", "--after-first-screen", "5", "--test-scene", "shapes")]
    [InlineData(ExitCodes.Usage, "are one wait", "--after-first-screen", "5", "--until-first-screen")]
    [InlineData(ExitCodes.Usage, "needs FRAME:FILE.png", "--screenshot-at", "shot.png")]
    [InlineData(ExitCodes.Usage, "needs a positive whole number", "--screenshot-at", "0:shot.png")]
    [InlineData(ExitCodes.Usage, "past the last frame", "--screenshot-at", "5:shot.png")]
    [InlineData(ExitCodes.Usage, "needs a folder, not an empty text", "--data-dir", "")]
    [InlineData(ExitCodes.Usage, "needs a folder, not an empty text", "--data-dir", "  ")]
    [InlineData(ExitCodes.Usage, "cannot be used: it is a file", "--data-dir", ExistingFile)]
    [InlineData(ExitCodes.Usage, "cannot be used:", "--data-dir", ExistingFile + "/below")]
    public void ACommandLineIsAnsweredBeforeAnyWindowWithAMessageAndItsExitCode(int code, string said, params string[] args)
    {
        var file = Path.Combine(_folder.FullName, "a-file");
        File.WriteAllText(file, "kept");
        // The frame limit goes after the row's own arguments and takes part in some answers:
        // 5:shot.png is past the last frame because the last one is 1. It also keeps the run short
        // if a bad line is accepted by mistake.
        var (exit, output) = DesktopProcess.RunWithoutWindow([.. args.Select(a => a.Replace(ExistingFile, file, StringComparison.Ordinal)), "--frames", "1"]);

        Assert.True(exit == code, $"exit code {exit}:\n{output}");
        Assert.Contains(said, output);
        Assert.DoesNotContain("Exception", output);
        Assert.Equal("kept", File.ReadAllText(file));
        // With the file's text unchanged as well, this shows that answering a command line leaves
        // nothing behind, not even a data folder.
        Assert.Equal(["a-file"], _folder.GetFileSystemInfos().Select(f => f.Name));
    }

    [Fact]
    public void Help_names_every_option_and_every_test_scene()
    {
        var (exit, output) = DesktopProcess.RunWithoutWindow("--help");
        Assert.Equal(ExitCodes.Success, exit);
        foreach (var name in Options.Concat(TestSceneCatalog.Names)) Assert.Contains(name, output);
    }

    [Theory]
    [InlineData(null)] // no display variable at all
    [InlineData(":4711")] // a display where no server answers
    public void Without_a_display_the_game_says_so_in_one_line_and_in_its_log(string? display)
    {
        // Elsewhere the test passes without checking anything, as these variables choose the
        // display only on Linux.
        if (!OperatingSystem.IsLinux()) return;
        // Wayland is cleared in both cases; otherwise a desktop session's own Wayland display
        // could still serve the window.
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null };
        var (exit, output) = DesktopProcess.RunIn(AppContext.BaseDirectory, environment, "--frames", "1", "--data-dir", Data);

        Assert.True(exit == ExitCodes.NoDisplay, $"exit code {exit}:\n{output}");
        // Single both demands exactly one line that is not blank, which a stack trace would break,
        // and returns it for the comparison with the log.
        var line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        Assert.Contains("needs a display", line);
        Assert.Contains(line, File.ReadAllText(Path.Combine(Data, Log.FileName)));
    }

    [WindowFact]
    public void The_console_shows_only_the_lines_of_the_game_itself()
    {
        var (exit, output) = DesktopProcess.Run("--frames", "2", "--data-dir", Data);
        Assert.True(exit == ExitCodes.Success, $"exit code {exit}:\n{output}");
        // Only the start of a line counts, so a line of the game that mentions such a word further
        // on is not taken for noise.
        var noise = output.Split('\n').Where(l => NativeNoise.Any(n => l.StartsWith(n, StringComparison.Ordinal))).ToList();
        Assert.True(noise.Count == 0, string.Join("\n", noise));
        Assert.DoesNotContain(GlfwEvents.LostTapsNote, output);
    }

    [WindowFact]
    public void UntilFirstScreen_exits_on_the_frame_after_the_first_screen_opened()
    {
        // The 2000 frames are a ceiling, not a duration: the run should end by itself once the
        // first screen has been drawn, and running out of frames would give the failure code
        // instead.
        var (exit, output) = DesktopProcess.Run("--until-first-screen", "--frames", "2000", "--data-dir", Data);

        Assert.True(exit == ExitCodes.Success, $"exit code {exit}:\n{output}");
        var log = File.ReadAllText(Path.Combine(Data, Log.FileName));
        Assert.True(log.Contains(Bootstrap.GameRoot.FirstScreenLine, StringComparison.Ordinal), log);
        Assert.True(log.Contains(Program.FirstScreenDrawnLine, StringComparison.Ordinal), log);
        // The services' chatter stays in the log file, and the data folder holds no empty folder of the updater.
        foreach (var chatter in GameChatter)
        {
            Assert.Contains(chatter, log);
            Assert.DoesNotContain(chatter, output);
        }
        Assert.False(Directory.Exists(Path.Combine(Data, Application.Identifier)));
    }

    // Lines of the game's services that a player has no use for on the console.
    private static readonly string[] GameChatter = ["service back-end started", "usage reporting is available", "rewarded offer loaded"];

    [WindowFact]
    public void A_wait_for_the_first_screen_that_runs_out_of_frames_fails_and_says_so()
    {
        // Three frames are too few to reach the first screen. The same number fills the expected
        // message below, so the two must change together.
        var (exit, output) = DesktopProcess.Run("--until-first-screen", "--frames", "3", "--data-dir", Data);

        Assert.True(exit == ExitCodes.Failure, $"exit code {exit}:\n{output}");
        Assert.Contains(string.Format(Program.FirstScreenNotReachedFormat, 3), output);
    }

    [WindowFact]
    public void A_start_up_that_fails_shows_its_panel_and_exits_with_the_failure_code()
    {
        // The test damages a config file, so it works on a private copy; the assets that other
        // tests read stay whole.
        var game = CopyOfTheGame();
        // The JSON breaks off inside its first entry, so parsing it must fail.
        File.WriteAllText(Path.Combine(game, "assets", "config", "ConstantConfig.json"), "{\"configs\":[{");
        var shot = Path.Combine(_folder.FullName, "shot.png");

        var (exit, output) = DesktopProcess.RunIn(game, null, "--frames", "5", "--screenshot", shot, "--data-dir", Data);

        Assert.True(exit == ExitCodes.Failure, $"exit code {exit}:\n{output}");
        Assert.Contains("ConstantConfig.json", output);
        // A screenshot shows that frames were still drawn after the failure, rather than the
        // process ending at once.
        Assert.True(File.Exists(shot), "no screenshot was written:\n" + output);
    }

    // The executable with its own copy of the assets beside it, which it takes before the repository's.
    private string CopyOfTheGame()
    {
        var game = Directory.CreateDirectory(Path.Combine(_folder.FullName, "game")).FullName;
        // Takes only the files directly in the folder; the native libraries lie deeper, in
        // runtimes, and are copied with their folder structure next.
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory))
            File.Copy(file, Path.Combine(game, Path.GetFileName(file)));
        CopyFolder(Path.Combine(AppContext.BaseDirectory, "runtimes"), Path.Combine(game, "runtimes"));
        CopyFolder(Application.DefaultAssetsFolder(), Path.Combine(game, "assets"));
        return game;
    }

    private static void CopyFolder(string from, string to)
    {
        // Folders come before files because File.Copy does not create a missing target folder.
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        // Needed when the source has no subfolders, since the loop above then creates nothing; on
        // an existing folder the call does nothing.
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}
