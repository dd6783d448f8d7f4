using System.Numerics;
using Model;
using Mono;

namespace Game.Tests.Play;

internal sealed partial class HeadlessPlayer
{
    /// <summary>Taps the player may give the guide before it calls the guide stalled.</summary>
    public const int GuideTapLimit = 200;

    /// <summary>Seconds the player waits after each tap on the guide, for its next line or pointer to come in.</summary>
    public const float GuideTapPause = 0.75f;

    /// <summary>Where a tap on the guide's mask lands: the upper left, clear of its boxes and its skip button.</summary>
    public static readonly Vector2 GuideMaskPoint = new(60, 260);

    /// <summary>
    /// From the menu a new player sees, follows the guide as it asks: taps what its highlight is on, taps its mask to
    /// go on after a line, until the guide has ended (it leads into the first run, which stays open).
    /// </summary>
    public ExploreScreen FollowGuide()
    {
        Until(() => GuideController.Instance is { HighlightShown: true } && MainMenu.Instance != null);
        for (var taps = 0; GuideController.Instance is { IsDisposed: false } guide; taps++)
        {
            Assert.True(taps < GuideTapLimit, $"the guide did not end within {GuideTapLimit} taps; on screen: {ShownPanels()}");
            if (guide.FinishOnTap || (guide.ContinueOnTap && guide.PendingStep != null))
            {
                PressAt(GuideMaskPoint);
            }
            else if (guide.HighlightShown)
            {
                var (position, size) = guide.Highlight;
                PressAt(position + size / 2);
            }
            Seconds(GuideTapPause);
        }
        Assert.True(ProfileStore.Instance.GetSettings().guideFinished, "the guide went without being finished");
        Until(() => ExploreScreen.Instance is { IsShown: true, CardPackArea: not null });
        return ExploreScreen.Instance!;
    }
}
