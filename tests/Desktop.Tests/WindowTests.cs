using System.Numerics;
using Desktop.TestScenes;
using Engine;
using StbImageSharp;

namespace Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>Per channel; edges are avoided, so this only absorbs filtering and blending rounding.</summary>
    private const int Tolerance = 14;

    private static readonly Color Bg = TestScene.Background;

    // Design point, expected colour: one or two probes per kind of draw in TestScene.
    public static readonly (string What, float X, float Y, Color Colour)[] Probes =
    [
        ("filled rect", 140, 120, new Color(220, 40, 40)),
        ("ellipse centre", 400, 120, new Color(40, 90, 220)),
        ("outside the ellipse, inside its bounds", 306, 46, Bg),
        ("rounded rect", 630, 120, new Color(40, 190, 90)),
        ("rounded corner cut away", 543, 43, Bg),
        ("picture, top-left texel", 120, 320, new Color(255, 255, 255)),
        ("picture, top-right texel", 280, 320, new Color(0, 0, 0)),
        ("picture, bottom-left texel", 120, 480, new Color(240, 200, 40)),
        ("picture, bottom-right texel", 280, 480, new Color(40, 200, 220)),
        ("nine-slice border keeps its size", 405, 310, new Color(240, 130, 30)),
        ("nine-slice centre stretches", 560, 310, new Color(120, 40, 160)),
        ("rotated square", 560, 470, new Color(230, 120, 200)),
        ("corner the rotation moved away", 515, 425, Bg),
        ("outer clip", 120, 660, new Color(230, 210, 60)),
        ("nested clip", 280, 660, new Color(200, 50, 200)),
        ("right of both clips", 380, 660, Bg),
        ("below the clips", 120, 750, Bg),
        ("shader: masked half goes grey and toned", 100, 920, new Color(88, 44, 88)),
        ("shader: unmasked half keeps its colour", 300, 920, new Color(200, 40, 40)),
        ("render target, top half", 560, 860, new Color(60, 200, 60)),
        ("render target, bottom half", 560, 980, new Color(60, 60, 220)),
        ("target drawn inside a target, top", 650, 845, new Color(240, 220, 40)),
        ("target drawn inside a target, bottom", 650, 895, new Color(220, 40, 40)),
        ("thick line", 380, 1080, new Color(240, 140, 40)),
        ("concave polygon", 80, 1250, new Color(40, 170, 170)),
        ("polygon notch stays empty", 180, 1250, Bg),
        ("rect outline", 308, 1210, Color.White),
        ("inside the rect outline", 390, 1210, Bg),
        ("ellipse outline", 528, 1210, Color.White),
        ("inside the ellipse outline", 620, 1210, Bg),
    ];

    // Text runs in TestScene, drawn white at their design origin; each must ink its measured box and nothing past it.
    public static readonly (string What, string Text, float X, float Y, float Size)[] TextRuns =
    [
        ("Latin", "Dao", 400, 580, 90),
        ("Chinese", "道心", 400, 690, 90),
    ];

    /// <summary>Share of a text box's pixels that must be fully white: glyph cores pass it, a missing run does not.</summary>
    private const float InkShare = 0.08f;

    /// <summary>
    /// Frames the game runs after its main menu first drew before the menu is photographed: its entrance has played. The
    /// game runs on the real clock here, but never above its frame rate, so these frames last at least as long as they
    /// would on an idle machine; however long start-up takes, the wait begins once the menu is there.
    /// </summary>
    private const int MenuEntranceFrames = 90;

    // Design point, expected colour: what only the main menu draws there, so the loading screen over it would fail them.
    public static readonly (string What, float X, float Y, Color Colour)[] MenuProbes =
    [
        ("face of the new-run button, left of its text", 215, 934, new Color(46, 106, 93)),
        ("face of the quit button, left of its text", 215, 1166, new Color(46, 106, 93)),
        ("paper gear of the settings button", 668, 108, new Color(243, 233, 210)),
    ];

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("dao-window-");

    public void Dispose() => _folder.Delete(recursive: true);

    [WindowTheory]
    [InlineData(400, 900)] // taller than the design: bars above and below
    [InlineData(960, 720)] // wider than the design: bars left and right
    public void The_test_scene_shows_every_draw_at_its_design_place(int width, int height)
    {
        var shot = DesktopProcess.Screenshot(_folder.FullName, "--test-scene", TestScene.Name, "--window-size", $"{width}x{height}");
        Assert.Equal((width, height), (shot.Width, shot.Height));
        var view = Letterbox.Fit(width, height);

        ScreenshotPixels.AssertProbes(shot, view, Probes, Tolerance);
        AssertTextRuns(shot, view);

        var bar = view.Offset.X > view.Offset.Y ? new Vector2(view.Offset.X / 2, height / 2f) : new Vector2(width / 2f, view.Offset.Y / 2);
        Assert.True(Near(Palette.Bars, Pixel(shot, bar)), $"bar colour {Pixel(shot, bar).ToHex()}");
    }

    [WindowTheory]
    [InlineData(1)] // the very first frame already fills the window it was fitted to
    [InlineData(3)]
    public void The_game_opens_at_the_design_aspect_and_draws_its_backdrop(int frames)
    {
        var shot = DesktopProcess.Screenshot(_folder.FullName, frames);
        Assert.InRange(shot.Width * 1334f / 750 - shot.Height, -2, 2);
        var view = Letterbox.Fit(shot.Width, shot.Height);
        // The title is gold on ink: somewhere along its line there must be gold.
        var gold = 0;
        for (var x = 100; x < 650; x += 2)
        {
            var c = Pixel(shot, view.ToWindow(new Vector2(x, 545)));
            if (c.R > 150 && c.G > 120 && c.B < 130) gold++;
        }
        Assert.True(gold > 10, $"{gold} gold pixels on the title line");
        Assert.True(File.Exists(Path.Combine(_folder.FullName, "data", Log.FileName)));
    }

    [WindowFact]
    public void Once_the_loading_bar_has_filled_the_main_menu_shows()
    {
        DesktopProcess.AsReturningPlayer(_folder.FullName);
        var shot = DesktopProcess.ScreenshotAfterFirstScreen(_folder.FullName, MenuEntranceFrames);
        ScreenshotPixels.AssertProbes(shot, Letterbox.Fit(shot.Width, shot.Height), MenuProbes, Tolerance);
    }

    [WindowFact]
    public void Every_shipped_shader_compiles_in_the_window()
    {
        var shaders = Directory.GetFiles(Path.Combine(Application.DefaultAssetsFolder(), "shaders"), "*.fs");
        Assert.NotEmpty(shaders);
        var (code, output) = DesktopProcess.Run("--test-scene", ShaderTestScene.Name, "--frames", "2", "--data-dir", Path.Combine(_folder.FullName, "data"));
        Assert.True(code == 0, $"exit code {code}:\n{output}");
        foreach (var shader in shaders) Assert.Contains($"shader {Path.GetFileNameWithoutExtension(shader)} compiled", output);
    }

    private static Color Pixel(ImageResult image, Vector2 window) => ScreenshotPixels.Pixel(image, window);

    private static bool Near(Color a, Color b) => ScreenshotPixels.Near(a, b, Tolerance);

    /// <summary>Fails with one line per text run that is missing from its measured box or spills past its advance.</summary>
    private static void AssertTextRuns(ImageResult shot, Letterbox view)
    {
        using var fonts = FontSystem.FromFolder(Path.Combine(Application.DefaultAssetsFolder(), "fonts"));
        var wrong = new List<string>();
        foreach (var (what, text, x, y, size) in TextRuns)
        {
            var box = new RectF(x, y, fonts.MeasureWidth(text, size), fonts.LineHeight(size));
            var inside = CountWhite(shot, view, box);
            var needed = box.Width * box.Height * view.Scale * view.Scale * InkShare;
            if (inside <= needed) wrong.Add($"{what} \"{text}\": {inside} white pixels in its box, needs more than {needed:0}");
            // Nothing beyond the measured advance: the window draws what the metrics promise.
            var beyond = CountWhite(shot, view, new RectF(box.Right + 12, y, 40, box.Height));
            if (beyond != 0) wrong.Add($"{what} \"{text}\": {beyond} white pixels past its measured width");
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    private static int CountWhite(ImageResult image, Letterbox view, RectF design)
        => ScreenshotPixels.Count(image, view, design, c => c.R > 200 && c.G > 200 && c.B > 200);
}
