using System.Collections.Concurrent;
using System.Numerics;
using Desktop.TestScenes;
using Engine;
using StbImageSharp;
using static Desktop.Tests.ScreenshotPixels;

namespace Desktop.Tests;

/// <summary>
/// The guide played in the window for a new player: its highlight must sit over what it points at (the menu's New Run,
/// the advance button, the foe on the table) at the smallest window and a larger one, bright inside and dark around it.
/// The pictures of the last run are kept in <c>TestResults/guide/</c> beside the test assembly for people to look at.
/// </summary>
public sealed class GuideDemoTests
{
    /// <summary>Frames of the demonstration at which the highlight rests on each target (its schedule is fixed-step).</summary>
    private const int MenuFrame = GuideDemo.StartFrame - 5, AdvanceFrame = 850, FoeFrame = 1370;

    // What the highlight points at, in design units, and a stretch of the same height beside it that the mask darkens.
    private static readonly RectF NewRun = new(215, 900, 80, 60), BesideNewRun = new(215, 1130, 80, 60);
    private static readonly RectF Advance = new(345, 1229, 60, 60), BesideAdvance = new(40, 1229, 60, 60);
    private static readonly RectF Foe = new(320, 860, 110, 110), BesideFoe = new(40, 860, 110, 110);

    /// <summary>Inside the highlight is at least this many times as bright as the masked stretch beside it.</summary>
    private const float BrighterInside = 1.8f;

    /// <summary>The pictures taken: window size, frame, what the highlight points at.</summary>
    public static readonly TheoryData<int, int, int, string> Targets = new()
    {
        { 360, 640, MenuFrame, "menu" },
        { 360, 640, AdvanceFrame, "advance" },
        { 540, 960, FoeFrame, "foe" },
    };

    /// <summary>
    /// One run of the scene per window size, each from a new player's empty data folder for all the pictures of its size;
    /// the first row to ask starts them all, so they go side by side.
    /// </summary>
    private static readonly Lazy<Dictionary<(int Width, int Height), Task<ImageResult[]>>> Runs = new(() =>
        Rows().GroupBy(row => (row.Width, row.Height)).ToDictionary(size => size.Key, size => Task.Run(() => RunScene(size.Key, [.. size]))));

    [WindowTheory]
    [MemberData(nameof(Targets))]
    public void The_highlight_sits_over_what_it_points_at(int width, int height, int frame, string target)
    {
        var shot = Shot(width, height, frame);
        var view = Letterbox.Fit(width, height);
        var (inside, beside) = target switch
        {
            "menu" => (NewRun, BesideNewRun),
            "advance" => (Advance, BesideAdvance),
            _ => (Foe, BesideFoe),
        };
        var lit = Luminance(shot, view, inside);
        var dark = Luminance(shot, view, beside);
        Assert.True(lit >= BrighterInside * dark, $"{target}: {lit:0.0} inside the highlight against {dark:0.0} beside it");
        if (target == "menu")
        {
            Assert.True(Near(Pixel(shot, view, new Vector2(230, 934)), new Color(46, 106, 93), 24), "the New Run button does not show undimmed in the highlight");
        }
    }

    private static ImageResult Shot(int width, int height, int frame)
    {
        var rows = Rows().Where(row => (row.Width, row.Height) == (width, height)).ToArray();
        return Runs.Value[(width, height)].GetAwaiter().GetResult()[Array.FindIndex(rows, row => row.Frame == frame)];
    }

    private static IEnumerable<(int Width, int Height, int Frame, string Target)> Rows() =>
        Targets.Select(row => ((int)row[0], (int)row[1], (int)row[2], (string)row[3]));

    private static ImageResult[] RunScene((int Width, int Height) size, (int Width, int Height, int Frame, string Target)[] rows)
    {
        var folder = Directory.CreateTempSubdirectory("dao-guide-");
        try
        {
            return DesktopProcess.KeptSceneShots(folder.FullName, GuideDemo.Name, size.Width, size.Height, "guide",
                [.. rows.Select(row => (row.Frame, $"{row.Target}-{size.Width}x{size.Height}"))]);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
