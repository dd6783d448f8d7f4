/*
 * Turns the argument list into one CommandLine record, or throws at the first problem it meets.
 * Parse walks the arguments once and hands numbers, frame-and-file pairs and sizes to small
 * helpers that check their text. Only after that walk does it compare the options with each other
 * and settle the frame count, so the order in which options are typed does not affect those
 * checks. Help is just a flag in the result: the caller has to act on it and print HelpText.
 */
using System.Globalization;
using Desktop.TestScenes;
using Engine;

namespace Desktop;

/// <summary>
/// The options of the executable, read once: the data folder, the frames to run, the screenshots, the test scene and
/// the window size. A bad command line throws <see cref="ArgumentException"/> with a one-line reason.
/// </summary>
public sealed record CommandLine(
    string? DataFolder,
    int? Frames,
    string? Screenshot,
    string? TestScene,
    (int Width, int Height)? WindowSize,
    bool Help = false,
    bool UntilFirstScreen = false,
    IReadOnlyList<(int Frame, string File)>? ScreenshotsAt = null,
    int? AfterFirstScreen = null)
{
    /// <summary>The pictures taken at given frames (<c>--screenshot-at N:FILE.png</c>), in the order of their frames.</summary>
    public IReadOnlyList<(int Frame, string File)> Shots { get; } = ScreenshotsAt ?? [];

    /// <summary>Whether the run ends after the first screen (<c>--until-first-screen</c> or <c>--after-first-screen</c>).</summary>
    public bool WaitsForFirstScreen => UntilFirstScreen || AfterFirstScreen != null;

    /// <summary>Frames run before a screenshot when only <c>--screenshot</c> is given.</summary>
    public const int DefaultScreenshotFrames = 60;

    /// <summary>The line printed under a refused command line.</summary>
    public const string UsageLine =
        "usage: DaoOfCards [--data-dir DIR] [--frames N] [--screenshot FILE.png] [--screenshot-at N:FILE.png]... [--window-size WxH] [--test-scene NAME] [--until-first-screen | --after-first-screen N] [--help]";

    /// <summary>
    /// An option given twice keeps its last value, except --screenshot-at, which adds a picture
    /// each time. --help does not end the parsing, so a bad option after it still throws. An empty
    /// list is valid and leaves every setting at null, false or an empty list.
    /// </summary>
    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        // Null means "not given" from here on; the conflict checks and the frame defaults below
        // depend on telling that apart from a real value.
        string? dataFolder = null;
        int? frames = null;
        string? screenshot = null;
        string? scene = null;
        (int, int)? size = null;
        var help = false;
        var untilFirstScreen = false;
        int? afterFirstScreen = null;
        var shots = new List<(int, string)>();
        for (var i = 0; i < args.Count; i++)
        {
            // Moves the loop's own i, so the next pass starts after the value. Whatever follows is
            // taken as the value, even another option: "--data-dir --help" names a folder
            // "--help". When nothing follows, i has not moved and args[i] still names the option
            // in the message.
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            switch (args[i])
            {
                case "--data-dir":
                    dataFolder = Value();
                    // An empty argument passes Value(), which only checks that one is there, so
                    // blank text is refused here.
                    if (string.IsNullOrWhiteSpace(dataFolder)) throw new ArgumentException("--data-dir needs a folder, not an empty text");
                    break;
                case "--frames":
                    frames = PositiveNumber("--frames", Value());
                    break;
                case "--screenshot-at":
                    shots.Add(ParseShot(Value()));
                    break;
                case "--after-first-screen":
                    afterFirstScreen = PositiveNumber("--after-first-screen", Value());
                    break;
                case "--screenshot":
                    screenshot = Value();
                    if (string.IsNullOrWhiteSpace(screenshot)) throw new ArgumentException("--screenshot needs a file name, not an empty text");
                    break;
                case "--test-scene":
                    scene = Value();
                    if (!TestSceneCatalog.Exists(scene))
                        throw new ArgumentException($"No test scene is called \"{scene}\"; the scenes are {string.Join(", ", TestSceneCatalog.Names)}");
                    break;
                case "--window-size":
                    size = ParseSize(Value());
                    break;
                case "--until-first-screen":
                    untilFirstScreen = true;
                    break;
                case "--help" or "-h":
                    help = true;
                    break;
                default:
                    throw new ArgumentException($"Unknown option \"{args[i]}\"");
            }
        }
        if (untilFirstScreen && afterFirstScreen != null) throw new ArgumentException("--until-first-screen and --after-first-screen are one wait, give only one");
        if (untilFirstScreen && scene != null) throw new ArgumentException("--until-first-screen runs the game, not a test scene");
        if (afterFirstScreen != null && scene != null) throw new ArgumentException("--after-first-screen runs the game, not a test scene");
        // A frame number fixed in advance cannot be matched with a run whose length depends on
        // when the first screen appears.
        if (shots.Count > 0 && (untilFirstScreen || afterFirstScreen != null))
            throw new ArgumentException("--screenshot-at takes pictures at fixed frames, not after the first screen");
        var waits = untilFirstScreen || afterFirstScreen != null;
        if (shots.Count > 0)
        {
            // The run lasts until its last picture unless --frames says otherwise; a picture past the end is refused.
            var lastShot = shots.Max(s => s.Item1);
            // With frames null this comparison is false, so only an explicit --frames can be
            // refused. For pictures at 10 and 90, --frames 50 throws, --frames 120 stays, and no
            // --frames gives 90.
            if (frames < lastShot) throw new ArgumentException($"--screenshot-at {lastShot} is past the last frame, {frames}");
            frames ??= lastShot;
        }
        // Comes after the pictures have set frames: --screenshot with a picture at 90 keeps 90,
        // while --screenshot alone gives 60. During a first-screen wait frames stays null unless
        // given, because a number there would bound the wait.
        if (screenshot != null && !waits) frames ??= DefaultScreenshotFrames;
        // The sort is stable, so pictures of the same frame keep their command-line order.
        var ordered = shots.OrderBy(s => s.Item1).ToList();
        return new CommandLine(dataFolder, frames, screenshot, scene, size, help, untilFirstScreen, ordered, afterFirstScreen);
    }

    private static int PositiveNumber(string option, string text)
    {
        // NumberStyles.None accepts digits only, so "+5", "-5", " 5" and "1,000" fail. Zero is
        // refused by the second test, and a number too large for int makes TryParse return false.
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n <= 0)
            throw new ArgumentException($"{option} needs a positive whole number, not \"{text}\"");
        return n;
    }

    private static (int, string) ParseShot(string text)
    {
        // Splits at the first colon, so the file part may hold more of them: "30:C:\a.png" gives
        // frame 30 and "C:\a.png".
        var colon = text.IndexOf(':', StringComparison.Ordinal);
        // An index of -1 means no colon and 0 means no frame number before it.
        if (colon <= 0 || colon == text.Length - 1 || string.IsNullOrWhiteSpace(text[(colon + 1)..]))
            throw new ArgumentException($"--screenshot-at needs FRAME:FILE.png, not \"{text}\"");
        return (PositiveNumber("--screenshot-at", text[..colon]), text[(colon + 1)..]);
    }

    /// <summary>What <c>--help</c> prints: the usage line and one line per option.</summary>
    public static string HelpText()
    {
        var n = Environment.NewLine;
        // Defaults, minimum sizes and scene names are read from where they are defined, so the
        // help follows when they change.
        return UsageLine + n + n
            + "  --data-dir DIR         keep the player's files in DIR (default: " + Application.DefaultDataFolder() + ")" + n
            + "  --frames N             run N frames, then exit" + n
            + "  --screenshot FILE.png  save the last frame as a PNG picture (after " + DefaultScreenshotFrames + " frames unless --frames is given)" + n
            + "  --screenshot-at N:FILE.png" + n
            + "                         save frame N as a PNG picture; give it once per picture, and the run ends after the last" + n
            + "                         unless --frames is given" + n
            + "  --window-size WxH      open the window at W x H pixels, at least " + RaylibWindow.MinimumWidth + "x" + RaylibWindow.MinimumHeight + ", instead of fitting it to the screen" + n
            + "  --test-scene NAME      run a test scene instead of the game: " + string.Join(", ", TestSceneCatalog.Names) + n
            + "  --until-first-screen   exit once the first screen (the main menu, or the guide for a new player) has drawn a frame;" + n
            + "                         with --screenshot the picture is of that frame, and --frames bounds the wait" + n
            + "  --after-first-screen N like --until-first-screen, but runs N frames more before it exits, so that the screen's" + n
            + "                         entrance has played; with --screenshot the picture is of the last frame" + n
            + "  --help                 print this help and exit" + n;
    }

    private static (int, int) ParseSize(string text)
    {
        // Only a lowercase x separates: "1280x720" gives two parts, "1280X720" one and "1x2x3"
        // three, and the last two end in the format error below.
        var parts = text.Split('x');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w > 0 && h > 0)
        {
            // A well-formed size gets its own message when either side is too small; a zero side
            // such as "0x720" never gets here and is reported as a format error.
            if (w < RaylibWindow.MinimumWidth || h < RaylibWindow.MinimumHeight)
                throw new ArgumentException($"--window-size must be at least {RaylibWindow.MinimumWidth}x{RaylibWindow.MinimumHeight}, not \"{text}\"");
            return (w, h);
        }
        throw new ArgumentException($"--window-size needs WIDTHxHEIGHT, not \"{text}\"");
    }
}
