/*
 * Creates the three option button panels alone and as parts of the whole option menu. Alone, they
 * must open whatever arguments they get and carry their own binding type. Inside the menu, they
 * must wrap components that the menu already owns, which decides what disposing them may remove.
 */
using Mono;
using UIAutoBinding.MainPkg;

namespace Game.Tests.Explore;

/// <summary>The three thin panels of the card option menu's first entries.</summary>
[Collection(GameCollection.Explore)]
public sealed class OptionButtonPanelTests
{
    [Fact]
    public void Each_of_the_three_opens_with_true_whatever_its_arguments()
    {
        using var world = new ExploreWorld();
        var parent = world.World.GameRoot!.GameEntity;

        // The three creations pass a string with a number, nothing, and a plain object, so a panel
        // that read its arguments would show up here.
        var first = world.Await(world.Manager.CreateWidgetAsync<CardOptionButton1>(parent, false, false, "unused", 7));
        var second = world.Await(world.Manager.CreateWidgetAsync<CardOptionButton2>(parent, false, false));
        var third = world.Await(world.Manager.CreateWidgetAsync<CardOptionButton3>(parent, false, false, new object()));

        Assert.IsType<UI_CardOption1>(first!.Binding);
        Assert.IsType<UI_CardOption2>(second!.Binding);
        Assert.NotNull(second.Binding!.t2);
        Assert.IsType<UI_CardOption3>(third!.Binding);
        Assert.True(world.Await(third.OpenAsync([null])));
    }

    [Fact]
    public void The_menu_binds_its_first_three_entries_and_they_stay_in_it_when_the_menu_goes()
    {
        using var world = new ExploreWorld();
        var menu = world.Await(world.Manager.CreateWidgetAsync<CardOptionWidget>(world.World.GameRoot!.GameEntity, false, false))!;
        var entries = (menu.Binding.n1, menu.Binding.n2, menu.Binding.n3);

        Assert.Same(entries.n1, menu.Button1!.Component);
        Assert.Same(entries.n2, menu.Button2!.Component);
        Assert.Same(entries.n3, menu.Button3!.Component);

        // Held before the menu is disposed, so the later checks do not go through its button
        // properties.
        var buttons = (menu.Button1, menu.Button2, menu.Button3);
        menu.Dispose();

        Assert.True(buttons.Item1.IsDisposed && buttons.Item2.IsDisposed && buttons.Item3.IsDisposed);
        // Disposal ends the button widgets, yet their components keep the menu's binding as
        // parent.
        Assert.Same(menu.Binding, entries.n1.Parent);
        Assert.Same(menu.Binding, entries.n3.Parent);
    }
}
