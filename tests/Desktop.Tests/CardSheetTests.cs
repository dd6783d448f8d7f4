using System.Numerics;
using Desktop.TestScenes;
using Engine;
using StbImageSharp;

namespace Desktop.Tests;

/// <summary>
/// The card sheet in the window: its first page shows sixteen cards, each with its picture where the layout puts it,
/// and its last page the two cards left over, the rest of the page empty.
/// </summary>
public sealed class CardSheetTests : IDisposable
{
    private const int Width = 540, Height = 960;
    private const float DesignWidth = 750;
    private const float CardWidth = 220, CardHeight = 354;
    private const int Tolerance = 12;
    private const float ArtX = 10, ArtY = 10, ArtWidth = 200, ArtHeight = 168;
    private const int Frames = 3;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("dao-cards-");
    private readonly Letterbox _view = Letterbox.Fit(Width, Height);

    public void Dispose() => _folder.Delete(recursive: true);

    [WindowFact]
    public void Each_page_shows_its_cards_where_the_layout_puts_them()
    {
        var first = Shot(CardSheet.PageName(0, false));
        for (var place = 0; place < CardSheet.PerPage; place++)
        {
            Assert.False(IsBackground(first, ArtCentre(place)), $"no card picture at place {place} of the first page");
        }

        var last = Shot(CardSheet.PageName(CardSheet.Pages - 1, false));
        Assert.False(IsBackground(last, ArtCentre(0)), "the last page has no first card");
        Assert.False(IsBackground(last, ArtCentre(1)), "the last page has no second card");
        Assert.True(IsBackground(last, ArtCentre(2)), "the last page shows a card after the last one");
    }

    // The picture area of the card at that place of a page, in design units.
    private static RectF ArtCentre(int place)
    {
        var at = CardSheet.SlotPosition(place, CardWidth, CardHeight, DesignWidth);
        return new RectF(at.X + ArtX * CardSheet.CardScale, at.Y + ArtY * CardSheet.CardScale, ArtWidth * CardSheet.CardScale, ArtHeight * CardSheet.CardScale);
    }

    // An empty place is as dark as the window's clear colour; a card's picture is much brighter on average.
    private bool IsBackground(ImageResult shot, RectF design) =>
        ScreenshotPixels.Luminance(shot, _view, design) < Luminance(Main.FirstScene.Clear) + Tolerance;

    private static float Luminance(Color c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;

    // The scene says in the log when it has laid its page out, so a page shot too early says why.
    private ImageResult Shot(string scene)
    {
        var shot = Path.Combine(_folder.FullName, scene + ".png");
        var (code, output) = DesktopProcess.Run("--test-scene", scene, "--window-size", $"{Width}x{Height}", "--frames", Frames.ToString(),
            "--screenshot", shot, "--data-dir", Path.Combine(_folder.FullName, scene));
        Assert.True(code == 0, $"exit code {code}:\n{output}");
        Assert.True(output.Contains("card sheet: page"), "the page was not laid out in time:\n" + output);
        using var stream = File.OpenRead(shot);
        return ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
    }
}
