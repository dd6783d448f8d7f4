/*
 * Checks that a class registered for an item's address is the one built for it, both at top level
 * and as a child inside another component. The nested classes stand for binding classes: their
 * OnConstruct override calls the base first and then fetches children, controllers and transitions
 * by name into typed fields. Registrations are static and outlive a test, so each successful one
 * is undone in a finally block; a leftover would change what later tests build.
 */
namespace Ui.Tests;

public class ObjectFactoryTests
{
    private readonly UiHarness _ui = new();

    public sealed class UI_Button1 : UiButton
    {
        public const string URL = "ui://tst0pkg1btn00001";
        public Controller? button;
        public UiText? title;
        /// <summary>
        /// Starts at -1 so that a hook that never ran can be told from one that ran and saw no
        /// children.
        /// </summary>
        public int ChildrenSeenInHook = -1;

        protected override void OnConstruct(ComponentDescription description)
        {
            base.OnConstruct(description);
            ChildrenSeenInHook = ChildCount;
            button = GetController("button");
            title = (UiText?)GetChild("title");
        }
    }

    public sealed class UI_Panel : UiComponent
    {
        public const string URL = "ui://tst0pkg1pnl00001";
        public Controller? c1;
        public UI_Button1? ok;
        public UiImage? n0;
        public UiText? missing;
        public Transition? t0;
        public Transition? t9;

        protected override void OnConstruct(ComponentDescription description)
        {
            base.OnConstruct(description);
            c1 = GetController("c1");
            // The cast holds only if the button's own address is registered too, since the child
            // is built through the same factory. A missing child is null and passes any of these
            // casts, so a wrong name leaves the field null while a wrong type throws.
            ok = (UI_Button1?)GetChild("ok");
            n0 = (UiImage?)GetChild("n0");
            missing = (UiText?)GetChild("nothing");
            t0 = GetTransition("t0");
            t9 = GetTransition("t9");
        }
    }

    /// <summary>Takes the image child n0 for a text field.</summary>
    public sealed class UI_PanelWrongField : UiComponent
    {
        public UiText? n1;
        public UiText? n0;
        public UiText? after;

        protected override void OnConstruct(ComponentDescription description)
        {
            base.OnConstruct(description);
            n1 = (UiText?)GetChild("n1");
            // n0 is an image, so this cast throws and the build stops before the next field is
            // set.
            n0 = (UiText?)GetChild("n0");
            after = (UiText?)GetChild("input");
        }
    }

    [Fact]
    public void Registered_class_is_built_at_top_level_and_nested_with_its_hook_seeing_its_children()
    {
        ObjectFactory.Register(UI_Panel.URL, typeof(UI_Panel));
        ObjectFactory.Register<UI_Button1>(UI_Button1.URL);
        try
        {
            // IsType wants the exact class, so a plain component would fail here.
            var panel = Assert.IsType<UI_Panel>(UiPackage.CreateObject("TestPkg", "Panel"));

            Assert.NotNull(panel.c1);
            Assert.NotNull(panel.n0);
            Assert.NotNull(panel.t0);
            Assert.Null(panel.missing);
            Assert.Null(panel.t9);
            Assert.Null(panel.GetController("c9"));
            var ok = Assert.IsType<UI_Button1>(panel.ok);
            Assert.Equal(3, ok.ChildrenSeenInHook);
            Assert.Same(ok.GetController("button"), ok.button);
            Assert.Equal("OK", ok.title!.Text);

            var top = Assert.IsType<UI_Button1>(UiPackage.CreateObject("TestPkg", "Button1"));
            Assert.NotNull(top.button);
        }
        finally
        {
            ObjectFactory.Unregister(UI_Panel.URL);
            ObjectFactory.Unregister(UI_Button1.URL);
        }
    }

    [Fact]
    public void A_child_of_the_wrong_kind_fails_the_build_with_an_invalid_cast()
    {
        ObjectFactory.Register<UI_PanelWrongField>(UI_Panel.URL);
        try
        {
            // The exception from the hook reaches the caller of CreateObject as it is, not wrapped
            // in another one.
            Assert.Throws<InvalidCastException>(() => UiPackage.CreateObject("TestPkg", "Panel"));
        }
        finally
        {
            ObjectFactory.Unregister(UI_Panel.URL);
        }
    }

    [Fact]
    public void An_unregistered_nested_item_is_a_plain_kind_so_a_binding_field_cast_fails()
    {
        // Only the panel is registered, so its "ok" child comes out as a plain UiButton, which the
        // panel's hook cannot cast to UI_Button1.
        ObjectFactory.Register<UI_Panel>(UI_Panel.URL);
        try
        {
            Assert.Throws<InvalidCastException>(() => UiPackage.CreateObject("TestPkg", "Panel"));
        }
        finally
        {
            ObjectFactory.Unregister(UI_Panel.URL);
        }
        // Built without registrations, the same item is the plain kind of its package entry.
        Assert.IsNotType<UI_Panel>(UiPackage.CreateObject("TestPkg", "Panel"));
    }

    [Fact]
    public void Registering_a_class_of_the_wrong_kind_is_refused_when_built()
    {
        // A type that is no UI object at all is refused on registering, so there is nothing to
        // undo.
        Assert.Throws<ArgumentException>(() => ObjectFactory.Register("ui://x", typeof(string)));
        // UI_Panel is a valid component, so this is accepted. The mismatch shows only at build
        // time, when the item turns out to be a button and UI_Panel does not derive from UiButton.
        ObjectFactory.Register<UI_Panel>(UI_Button1.URL);
        try
        {
            var e = Assert.Throws<InvalidOperationException>(() => UiPackage.CreateObject("TestPkg", "Button1"));
            Assert.Contains("UiButton", e.Message);
        }
        finally
        {
            ObjectFactory.Unregister(UI_Button1.URL);
        }
    }
}
