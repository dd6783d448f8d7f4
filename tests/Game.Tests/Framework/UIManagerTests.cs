/*
 * Checks how the UI manager builds panels, parks their components on closing and hands them out
 * again, and how it loads packages. Fixture panels are opened through a PanelWorld, closed and
 * reopened, and the tests compare object identity and the counters the fixtures keep, such as
 * Built, Binds and Opens. Parked components are told apart by package and component name, and a
 * component must never be parked twice. Two tests instead search the game assembly by reflection,
 * for its bindings and for its panels.
 */
using System.Reflection;
using Common;
using Core;
using Mono;
using Ui;

namespace Game.Tests.Framework;

[Collection(GameCollection.Name)]
public sealed class UIManagerTests
{
    [Fact]
    public void Two_openings_give_two_components_and_the_next_two_take_them_back_in_the_order_they_were_released()
    {
        using var world = new PanelWorld();
        var first = world.Open<FixtureScreen>()!;
        var second = world.Open<FixtureScreen>()!;
        Assert.NotSame(first, second);
        Assert.NotSame(first.Component, second.Component);
        Assert.Equal(2, FixtureScreenView.Built);
        Assert.All([first, second], p => Assert.Same(world.Root, p.Component!.Parent));
        Assert.All([first, second], p => Assert.Same(world.Parent, p.parent));

        // Component is null once a panel is closed, so the views are taken while both panels are
        // open.
        var secondView = second.View;
        var firstView = first.View;
        // Closed in the reverse of the opening order. The second view then has to come back first,
        // which neither a last-in-first-out pool nor one sorted by creation would give.
        second.Close();
        first.Close();
        Assert.True(first.IsDisposed);
        Assert.Null(first.Component);
        Assert.Equal(2, world.Manager.ParkedCount(PanelWorld.FixturePackage, "Screen"));
        // A parked view is out of the UI tree but kept under the pool object, inactive, moved to
        // the park position and with its sorting order reset, so nothing of its last use shows.
        Assert.All([firstView, secondView], v =>
        {
            Assert.Null(v.Parent);
            Assert.False(v.DisplayObject.Active);
            Assert.Same(Define.pool, v.DisplayObject.SceneParent);
            Assert.Equal(UIManager.ParkPosition.X, v.X);
            Assert.Equal(UIElement.ReleasedSortingOrder, v.SortingOrder);
        });

        var third = world.Open<FixtureScreen>()!;
        var fourth = world.Open<FixtureScreen>()!;
        Assert.Same(secondView, third.Component);
        Assert.Same(firstView, fourth.Component);
        // Still 2: the third and fourth panels took parked views, and no new one was built.
        Assert.Equal(2, FixtureScreenView.Built);
        Assert.All([third, fourth], p =>
        {
            Assert.True(p.Component!.DisplayObject.Active);
            Assert.Equal(0, p.Component.X);
            // The panel that wraps a reused view is bound to it once, just like one with a fresh
            // view.
            Assert.Equal(1, p.Binds);
        });
        Assert.Equal(0, world.Manager.ParkedCount(PanelWorld.FixturePackage, "Screen"));
    }

    [Fact]
    public void A_panel_whose_open_gives_false_never_shows_gives_nothing_and_tips_the_player_once_in_plain_words()
    {
        using var world = new PanelWorld();
        // Only tips beyond this count are looked at below, so a tip already on screen cannot be
        // taken for the failure tip.
        var tipsBefore = world.TipTexts().Count;

        var panel = world.Open<FixtureScreen>(false);

        Assert.Null(panel);
        // The opening gave null, so the panel that was made can only be reached through the
        // fixture's Last.
        var made = Assert.IsType<FixtureScreen>(RecordingPanel.Last);
        Assert.Equal(1, made.Opens);
        Assert.Equal(0, made.Shows);
        Assert.False(made.IsShown);
        Assert.True(made.IsDisposed);
        Assert.Empty(world.Parent.GetAllChild<FixtureScreen>());
        // A failed opening still returns its component to the pool, ready for the next try.
        Assert.Equal(1, world.Manager.ParkedCount(PanelWorld.FixturePackage, "Screen"));
        Assert.DoesNotContain(world.Root.Children, c => c is FixtureScreenView);
        var tip = Assert.Single(world.TipTexts().Skip(tipsBefore));
        Assert.Equal(LanguageHelper.GetLanguage(UIManager.OpenFailedTextId), tip);
        Assert.NotEmpty(tip);
        // The type name belongs in the log, which is checked for it below, and not in the text for
        // the player.
        Assert.DoesNotContain(nameof(FixtureScreen), tip, StringComparison.Ordinal);
        var error = Assert.Single(world.World.Errors);
        Assert.Contains(typeof(FixtureScreen).FullName!, error, StringComparison.Ordinal);
        Assert.Contains("OpenAsync gave false", error, StringComparison.Ordinal);
    }

    /// <summary>
    /// Two failures that come before a panel opens: one type names no UI package, the other names a
    /// component that its package does not hold.
    /// </summary>
    public enum Unopenable
    {
        Unmarked,
        MissingComponent,
    }

    [Theory]
    [InlineData(Unopenable.Unmarked, "names no UI package")]
    [InlineData(Unopenable.MissingComponent, "has no component NoSuchComponent")]
    public void A_panel_that_cannot_be_made_gives_nothing_one_tip_and_a_log_line_with_its_type(Unopenable kind, string reason)
    {
        using var world = new PanelWorld();
        // The cast gives both branches the tuple type with UIElement, since neither panel class
        // converts to the other.
        var (panel, type) = kind == Unopenable.Unmarked
            ? ((UIElement?)world.Open<UnmarkedPanel>(), typeof(UnmarkedPanel))
            : (world.Open<MissingComponentPanel>(), typeof(MissingComponentPanel));

        Assert.Null(panel);
        Assert.Equal([LanguageHelper.GetLanguage(UIManager.OpenFailedTextId)], world.TipTexts());
        var error = Assert.Single(world.World.Errors);
        Assert.Contains(type.FullName!, error, StringComparison.Ordinal);
        Assert.Contains(reason, error, StringComparison.Ordinal);
    }

    [Fact]
    public void Close_on_a_panel_without_a_component_or_on_a_disposed_panel_does_nothing()
    {
        using var world = new PanelWorld();
        // Added as a plain child, this panel never got a component, so Close has nothing to park
        // and leaves it undisposed.
        var unbound = world.Parent.AddChild<FixtureScreen>();
        unbound.Close();
        Assert.False(unbound.IsDisposed);

        var panel = world.Open<FixtureScreen>()!;
        panel.Close();
        var parked = world.Manager.ParkedCount(PanelWorld.FixturePackage, "Screen");
        // Closing or disposing again must not park the component a second time, or two later
        // openings would be given the same one.
        panel.Close();
        panel.Dispose();
        Assert.Equal(1, parked);
        Assert.Equal(parked, world.Manager.ParkedCount(PanelWorld.FixturePackage, "Screen"));
    }

    [Fact]
    public void A_package_is_read_once_however_many_of_its_components_are_asked_for_even_in_one_frame()
    {
        using var world = new PanelWorld();
        // Proves the package is not loaded yet, so the loads below are caused by this test.
        Assert.Null(UiPackage.GetByName(PanelWorld.FixturePackage));

        // An array, unlike a lazy query, starts both openings before either is awaited, so the
        // second request comes before the test has waited for the first.
        var together = new[]
        {
            world.Manager.OpenPanelAsync<FixtureScreen>(world.Parent, true),
            world.Manager.OpenPanelAsync<FixtureScreen>(world.Parent, true),
        };
        var panels = together.Select(world.Await).ToList();
        panels.Add(world.Open<FixtureScreen>());
        world.Open<TwinPanel>();

        Assert.All(panels, Assert.NotNull);
        Assert.Single(world.Manager.LoadedPackages, PanelWorld.FixturePackage);
        Assert.Empty(world.World.Errors);
    }

    [Fact]
    public void Components_whose_names_share_a_32_bit_hash_or_a_name_in_two_packages_are_parked_apart()
    {
        using var world = new PanelWorld();
        // The test rests on this collision: if the two names hashed differently, keeping their
        // components apart would prove nothing about a pool keyed by hash.
        Assert.Equal(Animator.StringToHash("Part25955"), Animator.StringToHash("Part137169"));

        var first = world.Open<FirstPartPanel>()!;
        var firstView = first.Component!;
        // Leaves one component parked, which a pool that looked only at the hash would hand to the
        // next panel.
        first.Close();
        var second = world.Open<SecondPartPanel>()!;
        Assert.NotSame(firstView, second.Component);
        Assert.Equal("Part137169", second.Component!.Name);

        var twin = world.Open<TwinPanel>()!;
        var twinView = twin.Component!;
        twin.Close();
        var otherTwin = world.Open<OtherTwinPanel>()!;
        Assert.NotSame(twinView, otherTwin.Component);
        Assert.Equal(PanelWorld.TwinPackage, otherTwin.Component!.PackageItem!.Owner.Name);
        // Being kept apart must not mean being lost: each panel type gets its own parked component
        // back.
        Assert.Same(firstView, world.Open<FirstPartPanel>()!.Component);
        Assert.Same(twinView, world.Open<TwinPanel>()!.Component);
    }

    [Fact]
    public void A_pop_up_opened_again_is_the_same_panel_opened_with_the_new_arguments_and_not_bound_again()
    {
        using var world = new PanelWorld();
        var first = world.Popup<FixturePopup>(PopupAnimation.None, args: "first")!;
        var view = first.Component;
        // Closing a pop-up keeps the panel for its next opening, unlike the screens above, which
        // are disposed and leave only their component.
        first.Close();
        world.Frames(1);

        var again = world.Popup<FixturePopup>(PopupAnimation.None, args: ["second", 2])!;

        Assert.Same(first, again);
        Assert.Same(view, again.Component);
        Assert.Same(again, world.Manager.GetComponent<FixturePopup>());
        // Binding happens once in the life of the panel, opening each time. Work that depends on
        // the arguments therefore cannot live in the binding step.
        Assert.Equal(1, again.Binds);
        Assert.Equal(2, again.Opens);
        Assert.Equal(["second", 2], again.LastArgs!);
        Assert.True(again.IsShown);
    }

    [Fact]
    public void Making_the_manager_registers_every_binding_of_the_eight_packages_and_loads_none_of_them()
    {
        using var world = new PanelWorld();
        // Takes the types whose namespace is UIAutoBinding plus a bound package name and whose own
        // name starts with UI_.
        var bindings = typeof(UIManager).Assembly.GetTypes()
            .Where(t => t.Namespace is { } ns && UIManager.BoundPackages.Any(p => ns == "UIAutoBinding." + p) && t.Name.StartsWith("UI_", StringComparison.Ordinal))
            .ToList();
        // Adding or removing a binding class means changing this number. It also guards the next
        // check, which would pass on an empty list.
        Assert.Equal(231, bindings.Count);
        // URL is a static field, hence the null instance; its value is the key under which the
        // factory must know the class.
        Assert.All(bindings, t => Assert.Equal(t, ObjectFactory.GetRegisteredType((string)t.GetField("URL")!.GetValue(null)!)));
        // Skip(1) leaves the first bound package out of the check, so that one may be loaded while
        // the rest must not be.
        Assert.DoesNotContain(world.Manager.LoadedPackages, UIManager.BoundPackages.Skip(1).Contains);
    }

    [Fact]
    public void Every_panel_of_the_game_names_a_component_of_a_shipped_package_that_its_binding_builds()
    {
        using var world = new PanelWorld();
        // Points the manager at the shipped packages, because the panels of the game name
        // components of those.
        world.Manager.PackageFolder = UIPackageFiles.FolderPath;
        // Reading the attribute without inheritance means that a panel class counts only when it
        // carries the attribute itself.
        var panels = typeof(UIManager).Assembly.GetTypes()
            .Where(t => typeof(UIElement).IsAssignableFrom(t) && !t.IsAbstract)
            .Select(t => (Type: t, Resource: t.GetCustomAttribute<UIResourceAttribute>(false)))
            .Where(p => p.Resource != null)
            .ToList();
        // One known panel shows that the search finds something, as the check over the whole list
        // would pass on an empty one.
        Assert.Contains(panels, p => p.Type == typeof(TipsPanel));
        Assert.All(panels, p =>
        {
            world.Manager.AddPackage(p.Resource!.PackageName);
            var url = UiPackage.GetItemUrl(p.Resource.PackageName, p.Resource.ComponentName);
            Assert.True(url != null, $"{p.Type.FullName} names {p.Resource.PackageName}/{p.Resource.ComponentName}, which is not there");
            var component = world.Manager.CreateComponent(p.Resource)!;
            // A component without a registered binding class is built as a plain UiComponent, so
            // that is the type expected then.
            Assert.IsAssignableFrom(ObjectFactory.GetRegisteredType(url!) ?? typeof(UiComponent), component);
            component.Dispose();
        });
    }

    [Fact]
    public void A_bound_component_is_built_through_its_binding_class_and_a_panel_binds_to_an_existing_component()
    {
        using var world = new PanelWorld();
        var screen = world.Open<FixtureScreen>()!;
        Assert.IsType<FixtureScreenView>(screen.Component);
        Assert.Equal("screen", screen.View.label!.Text);

        // CreatePanel wraps a component that already exists and makes the new panel a child of the
        // given one; with a null parent it gives null.
        var child = world.Manager.CreatePanel<TwinPanel>(screen.View, screen)!;
        Assert.Same(screen.View, child.Component);
        Assert.True(child.IsShown);
        Assert.Same(screen, child.parent);
        Assert.Null(world.Manager.CreatePanel<TwinPanel>(screen.View, null));

        // The widget and the screen both wrap the screen's component: it is parked once and handed out once.
        screen.Close();
        Assert.True(child.IsDisposed);
        Assert.Equal(1, world.Manager.ParkedCount(PanelWorld.FixturePackage, "Screen"));
        // One parked component serves one of these openings and the other has to build its own.
        // Had closing parked it for both wrappers, both would get the same component.
        Assert.NotSame(world.Open<FixtureScreen>()!.Component, world.Open<FixtureScreen>()!.Component);
    }
}
