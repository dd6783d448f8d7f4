/*
 * Shows the tips of one companion card twice through the shared CardTipsManager, before and after
 * the role's history holds a story for it, then follows the popup's button to the MateEventPanel
 * that lists the story.
 */
using Bootstrap;
using Model;
using Mono;

namespace Game.Tests.Cards;

[Collection(GameCollection.Cards)]
public sealed class MateStoryButtonTests
{
    [Fact]
    public void The_companions_story_button_shows_once_it_has_a_story_and_opens_that_story()
    {
        using var world = new CardWorld();
        var companion = CardWorld.Make(CardWorld.Rows.First(r => r.type == CardType.Companion));
        var view = world.Open(companion)!;
        var tips = CardTipsManager.Instance!;

        world.Await(tips.ShowCardTipsAsync(view));
        var popup = (CardTipsMatePopup)tips.Slot(CardTipsKind.Mate)!;
        Assert.False(popup.Binding.n14.Visible);

        // The history entry is a separate card tied to the companion by originGUID.
        world.Role.historyCards.Add(new Card(companion.cardConfig!) { originGUID = companion.guid, fortuneConfigID = 2, name = companion.name });
        world.Role.historyFortuneTimes.Add(4);
        world.Await(tips.ShowCardTipsAsync(view));
        // Read from the slot again, so the check holds whether the second showing reuses the popup
        // or makes another.
        popup = (CardTipsMatePopup)tips.Slot(CardTipsKind.Mate)!;
        Assert.True(popup.Binding.n14.Visible);

        popup.OpenHistory();
        world.World.RunUntil(() => world.Manager.GetComponent<MateEventPanel>() is { IsShown: true }, 600);
        var story = world.Manager.GetComponent<MateEventPanel>()!;
        Assert.Same(companion, story.card);
        Assert.Single(story.historyRows);
    }
}
