using Desktop.TestScenes;
using Engine;
using StbImageSharp;
using static Desktop.Tests.ScreenshotPixels;

namespace Desktop.Tests;

/// <summary>
/// An attack round photographed in the window: the beast waiting, a bullet on its way, the hit's number over the beast and
/// the strike back over the top bar. The pictures of the last run are kept in <c>TestResults/fight/</c> beside the test
/// assembly for people to look at.
/// </summary>
public sealed class FightDemoTests : IDisposable
{
    private const int Width = 500, Height = 889;

    /// <summary>A channel of two pictures that differs by more than this counts as changed.</summary>
    private const int Tolerance = 12;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("dao-fight-");
    private readonly Letterbox _view = Letterbox.Fit(Width, Height);

    public void Dispose() => _folder.Delete(recursive: true);

    [WindowFact]
    public void A_round_shows_its_bullets_in_flight_the_number_of_a_hit_and_the_strike_back()
    {
        var shots = Shots((FightDemo.BeforeTouch, "waiting"), (FightDemo.BulletInFlight, "bullet"), (FightDemo.FirstHit, "hit"), (FightDemo.StrikeBack, "strike"));
        var (waiting, flying, hit, struck) = (shots[0], shots[1], shots[2], shots[3]);

        // The bullet crosses the band between the arms' column and the table card.
        var band = new RectF(0, 600, 300, 330);
        Assert.True(Changed(waiting, flying, band) > 150, "no bullet flies towards the table");
        // The number floats over the beast.
        var beast = new RectF(280, 880, 200, 260);
        Assert.True(Changed(waiting, hit, beast) > 300, "no number shows over the beast");
        // The role's loss shows over the top bar and its health bar shortens.
        var top = new RectF(200, 60, 550, 180);
        Assert.True(Changed(hit, struck, top) > 300, "the strike back does not show over the top bar");
    }

    /// <summary>The pictures of one run of the demo at frames after its start.</summary>
    private ImageResult[] Shots(params (int DemoFrame, string Name)[] shots) =>
        DesktopProcess.KeptSceneShots(_folder.FullName, FightDemo.Name, Width, Height, "fight", [.. shots.Select(s => (FightDemo.StartFrame + s.DemoFrame, s.Name))]);

    private int Changed(ImageResult a, ImageResult b, RectF design) => ScreenshotPixels.Changed(a, b, _view, design, Tolerance);
}
