using System.Globalization;

namespace Desktop;

/// <summary>
/// The window's own options. <c>--data-dir</c> is read by the engine's application; <c>--test-scene</c> and
/// <c>--window-size</c> are for the window tests and not advertised.
/// </summary>
public sealed record CommandLine(int? Frames, string? Screenshot, string? TestScene, (int Width, int Height)? WindowSize)
{
    /// <summary>Frames run before a screenshot when only <c>--screenshot</c> is given.</summary>
    public const int DefaultScreenshotFrames = 60;

    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        int? frames = null;
        string? screenshot = null;
        string? scene = null;
        (int, int)? size = null;
        for (var i = 0; i < args.Count; i++)
        {
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            switch (args[i])
            {
                case "--frames":
                    var text = Value();
                    if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n <= 0)
                        throw new ArgumentException($"--frames needs a positive whole number, not \"{text}\"");
                    frames = n;
                    break;
                case "--screenshot":
                    screenshot = Value();
                    break;
                case "--data-dir":
                    Value();
                    break;
                case "--test-scene":
                    scene = Value();
                    break;
                case "--window-size":
                    size = ParseSize(Value());
                    break;
                default:
                    throw new ArgumentException($"Unknown option \"{args[i]}\"");
            }
        }
        if (screenshot != null) frames ??= DefaultScreenshotFrames;
        return new CommandLine(frames, screenshot, scene, size);
    }

    private static (int, int) ParseSize(string text)
    {
        var parts = text.Split('x');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w > 0 && h > 0)
            return (w, h);
        throw new ArgumentException($"--window-size needs WIDTHxHEIGHT, not \"{text}\"");
    }
}
