using System.Numerics;
using Desktop.TestScenes;
using Engine;
using StbImageSharp;
using static Desktop.Tests.ScreenshotPixels;

namespace Desktop.Tests;

/// <summary>
/// The menu demonstration photographed at moments of its fixed-step run: the collection book open and a rewarded offer
/// played to its end, and, in a second start on the same data folder, the settings showing the volumes the first start
/// set. The pictures of the last run are kept in <c>TestResults/menu/</c> beside the test assembly for people to look at.
/// </summary>
public sealed class MenuDemoTests : IDisposable
{
    private const int Width = 500, Height = 889;

    /// <summary>Frames after a step at which it is photographed: its pop-up has finished coming in.</summary>
    private const int Settled = 25;

    /// <summary>Frames after the offer started at which its bar is full: five seconds and its entrance.</summary>
    private const int OfferDone = 320;

    private const int Tolerance = 12;

    // The settings pop-up is centred: its sliders' tracks in design units (the panel's own place plus the slider's).
    private const float PanelX = (750 - 680) / 2f, PanelY = (1334 - 1220) / 2f, TrackX = PanelX + 206, TrackWidth = 300;
    private const float MusicY = PanelY + 134 + 28, SoundY = PanelY + 214 + 28;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("dao-menu-");
    private readonly Letterbox _view = Letterbox.Fit(Width, Height);

    public void Dispose() => _folder.Delete(recursive: true);

    [WindowFact]
    public void The_book_opens_an_offer_fills_its_bar_and_the_volumes_are_there_after_a_restart()
    {
        var first = Shots((MenuDemo.OpenBook + Settled, "book"), (MenuDemo.PlayOffer + OfferDone, "offer"));
        var (book, offer) = (first[0], first[1]);
        // Twelve gold glyphs of the card kinds fill the book.
        Assert.True(Count(book, _view, new RectF(60, 230, 630, 900), Gold) > 4000, "the collection book shows no gold emblems");

        Assert.True(Count(offer, _view, new RectF(160, 790, 430, 20), Gold) > 300, "the offer's bar is not full of gold");

        // The second start opens the settings before the demo moves the sliders: what shows is what the first start kept.
        var settings = Shots((MenuDemo.OpenSettings + Settled, "restart-settings"))[0];
        var musicFill = Shade(settings, new Vector2(TrackX + TrackWidth * 0.15f, MusicY));
        var musicTrack = Shade(settings, new Vector2(TrackX + TrackWidth * 0.75f, MusicY));
        var soundFill = Shade(settings, new Vector2(TrackX + TrackWidth * 0.45f, SoundY));
        var soundTrack = Shade(settings, new Vector2(TrackX + TrackWidth * 0.85f, SoundY));
        Assert.False(Near(musicFill, musicTrack, Tolerance), $"the music slider shows no fill: {musicFill.ToHex()}");
        Assert.True(Near(musicFill, soundFill, Tolerance), $"the sound slider is not filled to {MenuDemo.SoundPercent}%: {soundFill.ToHex()}");
        Assert.True(Near(musicTrack, soundTrack, Tolerance), $"the sound slider is filled past {MenuDemo.SoundPercent}%: {soundTrack.ToHex()}");
    }

    /// <summary>
    /// The colour of a slider at a design point, as the mean of its pixel and those above and below: the fill is shaded
    /// from top to bottom and the two sliders sit at different fractions of a pixel, so one row of each can differ.
    /// </summary>
    private Color Shade(ImageResult image, Vector2 design)
    {
        var at = _view.ToWindow(design);
        int r = 0, g = 0, b = 0;
        for (var dy = -1; dy <= 1; dy++)
        {
            var c = Pixel(image, at + new Vector2(0, dy));
            r += c.R;
            g += c.G;
            b += c.B;
        }
        return new Color((byte)(r / 3), (byte)(g / 3), (byte)(b / 3), 255);
    }

    private static bool Gold(Color c) => c.R > 170 && c.G > 140 && c.B < 140;

    /// <summary>The pictures of one start of the demo at frames after its start, on the test's one data folder.</summary>
    private ImageResult[] Shots(params (int DemoFrame, string Name)[] shots) =>
        DesktopProcess.KeptSceneShots(_folder.FullName, MenuDemo.Name, Width, Height, "menu", [.. shots.Select(s => (MenuDemo.StartFrame + s.DemoFrame, s.Name))]);
}
