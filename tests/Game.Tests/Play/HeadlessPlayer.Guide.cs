using System.Numerics;
using Model;
using Mono;
using Ui;

namespace Game.Tests.Play;

internal sealed partial class HeadlessPlayer
{
    /// <summary>Taps the player may give the guide before it calls the guide stalled.</summary>
    public const int GuideTapLimit = 200;

    /// <summary>Seconds the player waits after each tap on the guide, for its next line or pointer to come in.</summary>
    public const float GuideTapPause = 0.75f;

    /// <summary>Where a tap on the guide's mask lands first: the upper left, clear of its boxes and its skip button.</summary>
    public static readonly Vector2 GuideMaskPoint = new(60, 260);

    /// <summary>Points apart at which the guide's mask is probed for its hole.</summary>
    public const float GuideProbeStep = 16f;

    /// <summary>
    /// From the menu a new player sees, follows the guide as it is drawn: while a line is shown it taps the mask to go
    /// on, else it taps the middle of the mask's hole (what the guide points at); a tap that changed nothing the screen
    /// says is followed by the other kind. It goes on while the guide's skip button is drawn, into the first run.
    /// </summary>
    public ExploreScreen FollowGuide()
    {
        var skip = GuideTexts.Get(GuideTexts.Skip);
        Until(() => SeenScreen.Now().Button(skip) != null && GuideMask(skip) is { } mask && GuideHole(mask, skip) != null,
            why: () => "the guide pointing at the menu; the screen reads " + SeenScreen.Now());
        var other = false;
        for (var taps = 0; GuideShown(skip); taps++)
        {
            Assert.True(taps < GuideTapLimit, $"the guide did not end within {GuideTapLimit} taps; the screen reads {SeenScreen.Now()}; on screen: {ShownPanels()}");
            if (GuideMask(skip) is not { } mask)
            {
                Seconds(GuideTapPause);
                continue;
            }
            var seen = SeenScreen.Now();
            var hole = GuideHole(mask, skip);
            var lineShown = seen.Texts.Any(t => t.Answer == mask && t.Value != skip);
            var before = DrawnScreen.Content();
            if ((lineShown || hole == null) != other || hole == null)
            {
                PressAt(MaskPoint(mask));
            }
            else
            {
                PressAt(hole.Value);
            }
            Seconds(GuideTapPause);
            other = DrawnScreen.Content() == before && !other;
        }
        Assert.True(ProfileStore.Instance.GetSettings().guideFinished, "the guide went without being finished");
        return WaitForExplore();
    }

    // The guide is up while its skip button is drawn; once it is gone, the screen is let come to rest and looked at again.
    private bool GuideShown(string skip)
    {
        if (SeenScreen.Now().Button(skip) != null)
        {
            return true;
        }
        UntilStill();
        return SeenScreen.Now().Button(skip) != null;
    }

    // The guide's mask: the element covering the whole view that answers a tap beside the skip button.
    private static UiObject? GuideMask(string skip)
    {
        var root = UiRoot.Instance!;
        if (SeenScreen.Now().Button(skip)?.Answer is not { } button || SeenScreen.Layer(button) is not { } guide)
        {
            return null;
        }
        foreach (var at in Probe(root))
        {
            if (DrawnScreen.AnswerAt(at) is { } answer && answer.Width * answer.ScaleX >= root.ViewWidth - 1 && answer.Height * answer.ScaleY >= root.ViewHeight - 1
                && guide.IsAncestorOf(answer))
            {
                return answer;
            }
        }
        return null;
    }

    // The middle of the mask's hole: the points where a tap goes through the mask to what is under it.
    private static Vector2? GuideHole(UiObject mask, string skip)
    {
        var root = UiRoot.Instance!;
        var skipButton = SeenScreen.Now().Button(skip)?.Answer;
        float left = float.MaxValue, top = float.MaxValue, right = float.MinValue, bottom = float.MinValue;
        foreach (var at in Probe(root))
        {
            var hit = root.HitTestAt(at);
            if (hit != null && !mask.IsAncestorOf(hit) && (skipButton == null || !skipButton.IsAncestorOf(hit)) && SeenScreen.Layer(hit) != SeenScreen.Layer(mask))
            {
                (left, top, right, bottom) = (Math.Min(left, at.X), Math.Min(top, at.Y), Math.Max(right, at.X), Math.Max(bottom, at.Y));
            }
        }
        return left <= right ? new Vector2((left + right) / 2, (top + bottom) / 2) : null;
    }

    private static Vector2 MaskPoint(UiObject mask)
    {
        var root = UiRoot.Instance!;
        return DrawnScreen.Reaches(GuideMaskPoint, mask) ? GuideMaskPoint : Probe(root).First(at => DrawnScreen.Reaches(at, mask));
    }

    private static IEnumerable<Vector2> Probe(UiRoot root)
    {
        for (var y = GuideProbeStep / 2; y < root.ViewHeight; y += GuideProbeStep)
        {
            for (var x = GuideProbeStep / 2; x < root.ViewWidth; x += GuideProbeStep)
            {
                yield return new Vector2(x, y);
            }
        }
    }
}
