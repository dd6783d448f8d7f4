/*
 * Checks that a card view closed in mid-animation hands its component back to the pool at rest, by
 * opening a second card and inspecting the component it receives.
 */
using Model;
using Mono;

namespace Game.Tests.Cards;

[Collection(GameCollection.Cards)]
public sealed class CardViewPoolTests
{
    [Fact]
    public void A_card_closed_while_it_leaves_and_turns_over_comes_back_from_the_pool_at_rest()
    {
        using var world = new CardWorld();
        var shining = ConfigTables.Instance.GetAllConfigs<CardConfig>().First(r => r.isShowFlow == CardView.ShowsFlow);
        var view = world.Open(new Card(shining))!;
        var component = view.Binding;
        Assert.NotNull(component.cardLoader.Painting);
        component.t6.Play();
        component.t4.Play();
        // A few frames let both transitions move the component, so closing has something to undo.
        world.Frames(4);
        view.Dispose();

        var again = world.Open(new Card(ConfigTables.Instance.GetConfig<CardConfig>(701)!))!;

        // Without reuse of the same component the checks below would say nothing about the reset.
        Assert.Same(component, again.Binding);
        Assert.Null(component.cardLoader.Painting);
        Assert.Equal(CardView.RestAlpha, component.Alpha);
        Assert.All(component.Children, c => Assert.NotEqual(0f, c.ScaleX));
        Assert.Equal(1f, component.GetChild("face")!.Alpha);
        Assert.Equal(0f, component.GetChild("face")!.Y);
    }
}
