using Desktop.TestScenes;
using Engine;
using StbImageSharp;

namespace Desktop.Tests;

/// <summary>
/// The detail pop-up of every card kind in the window: each opens beside its card, inside the screen, and its area is
/// drawn brighter than the empty screen around it.
/// </summary>
public sealed class CardTipsSceneTests : IDisposable
{
    private const int Width = 540, Height = 960;
    private const int Frames = 3;
    private const int Tolerance = 12;

    // The pop-ups open right of the card at the scene's card place, with the card's width and the gap between.
    private static readonly RectF PopupArea = new(CardTipsScene.CardAt.X + 220 + 12 + 20, CardTipsScene.CardAt.Y + 20, 300, 200);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("dao-cards-");
    private readonly Letterbox _view = Letterbox.Fit(Width, Height);

    public void Dispose() => _folder.Delete(recursive: true);

    public static TheoryData<string> Scenes() => [.. CardTipsScene.Names];

    [WindowTheory]
    [MemberData(nameof(Scenes))]
    public void The_pop_up_of_each_kind_opens_beside_its_card(string scene)
    {
        var shot = Path.Combine(_folder.FullName, scene + ".png");
        var (code, output) = DesktopProcess.Run("--test-scene", scene, "--window-size", $"{Width}x{Height}", "--frames", Frames.ToString(),
            "--screenshot", shot, "--data-dir", Path.Combine(_folder.FullName, scene));
        Assert.True(code == 0, $"exit code {code}:\n{output}");
        Assert.True(output.Contains(", 1 pop-up"), "the pop-up did not open:\n" + output);
        using var stream = File.OpenRead(shot);
        var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        var clear = Main.FirstScene.Clear;
        var background = 0.299f * clear.R + 0.587f * clear.G + 0.114f * clear.B;
        Assert.True(ScreenshotPixels.Luminance(image, _view, PopupArea) > background + Tolerance, "nothing drawn where the pop-up opens");
    }
}
