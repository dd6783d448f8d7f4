/*
 * Opens the preparation from the main menu, then taps each starting card in turn, checks that its
 * own detail pops up, and closes it with Escape before the next tap.
 */
using Mono;

namespace Game.Tests.Play;

/// <summary>A starting card of the preparation is read as a card anywhere is: a tap on it opens its detail.</summary>
[Collection(GameCollection.Play)]
public sealed class PrepareCardDetailTests
{
    [Fact]
    public void Tapping_a_starting_card_opens_its_detail_and_escape_closes_it_leaving_the_preparation()
    {
        using var player = new HeadlessPlayer();
        player.MenuReady();
        player.PressText(MenuTexts.Get(MenuTexts.NewRun));
        player.Until(() => ExplorePreparePanel.Instance is { IsShown: true, startCardViews.Count: > 0 });
        var screen = ExplorePreparePanel.Instance!;
        player.UntilStill();
        var tips = Bootstrap.CardTipsManager.Instance!;

        foreach (var view in screen.startCardViews)
        {
            player.Click(view.Component!);
            player.Until(() => tips.OpenPopups.Any(), why: () => $"the detail of {view.Card!.cardConfig!.name}");
            // Single throws if a second popup is open, so a tap must bring up exactly one detail.
            Assert.Same(view, ((CardTipsPopup)tips.OpenPopups.Single()).CardView);
            player.PressEscape();
            player.Until(() => !tips.OpenPopups.Any());
            // Escape must close the detail alone, so the same preparation panel has to be current
            // still.
            Assert.Same(screen, ExplorePreparePanel.Instance);
        }
        Assert.Empty(player.World.Errors);
    }
}
