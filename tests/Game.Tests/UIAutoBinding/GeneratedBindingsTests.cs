/*
 * Builds the generated binding classes from the shipped packages and checks that their fields,
 * URLs and registrations agree with the package contents. ShippedBindings finds the classes and
 * binders by reflection, loads the packages and runs the binders once, and its Create calls a
 * class's CreateInstance. The package list and the object factory are shared by the whole process,
 * so a test that removes a package or a registration has to put it back. The last test works on a
 * package description it has edited and builds from it without registering it.
 */
using Engine;
using Logic.Tests;
using Ui;
using UiBindGen;
using UIAutoBinding.MainPkg;
using UIAutoBinding.RankPkg;
using Technology = UIAutoBinding.TechnologyPkg;

namespace Game.Tests.UIAutoBinding;

/// <summary>The generated bindings over the shipped packages. They register classes with the process-wide object factory, so they run alone.</summary>
[Collection(GameCollection.Name)]
public sealed class GeneratedBindingsTests
{
    /// <summary>
    /// Types travel as full names, so each case shows up under a readable string; the tests turn
    /// them back into types through GameAssembly.GetType.
    /// </summary>
    public static TheoryData<string> BindingNames() => new(ShippedBindings.Classes.Select(t => t.FullName!));

    public static TheoryData<string> BinderNames() => new(ShippedBindings.Binders.Select(t => t.FullName!));

    /// <summary>
    /// The first number is the total and the other four add up to it, as in 86 + 68 + 10 + 1 = 165
    /// for MainPkg. A class with some other direct base would raise the total without raising any
    /// kind.
    /// </summary>
    [Theory]
    [InlineData("MainPkg", 165, 86, 68, 10, 1)]
    [InlineData("TechnologyPkg", 12, 3, 9, 0, 0)]
    [InlineData("SettlementPkg", 13, 8, 4, 1, 0)]
    [InlineData("RankPkg", 7, 4, 3, 0, 0)]
    [InlineData("GlobalEventPkg", 5, 2, 0, 3, 0)]
    [InlineData("ExploreADPkg", 8, 5, 3, 0, 0)]
    [InlineData("DialoguePkg", 12, 7, 5, 0, 0)]
    [InlineData("AchievementPkg", 9, 6, 2, 1, 0)]
    [InlineData("FacePkg", 0, 0, 0, 0, 0)]
    public void Each_package_has_its_bindings_of_each_kind(string package, int bindings, int components, int buttons, int bars, int sliders)
    {
        var classes = ShippedBindings.Classes.Where(t => t.Namespace == "UIAutoBinding." + package).ToList();
        Assert.Equal(
            (bindings, components, buttons, bars, sliders),
            (classes.Count, classes.Count(t => t.BaseType == typeof(UiComponent)), classes.Count(t => t.BaseType == typeof(UiButton)),
                classes.Count(t => t.BaseType == typeof(UiProgressBar)), classes.Count(t => t.BaseType == typeof(UiSlider))));
        // A package without bindings, such as FacePkg, still has its binder.
        Assert.Contains(ShippedBindings.Binders, b => b.FullName == $"UIAutoBinding.{package}.{package}Binder");
    }

    [Theory]
    [MemberData(nameof(BindingNames))]
    public void Every_binding_is_built_by_CreateInstance_with_every_field_filled_by_an_element_of_its_kind(string name)
    {
        var type = ShippedBindings.GameAssembly.GetType(name)!;
        var built = ShippedBindings.Create(type);

        Assert.IsType(type, built);
        var url = (string)type.GetField("URL")!.GetValue(null)!;
        Assert.Equal(url, built.PackageItem!.Url);
        Assert.Equal(type, ObjectFactory.GetRegisteredType(url));
        // The rank of the last field seen: 0 for controllers, 1 for children, 2 for transitions.
        // Fields come in declaration order, so a rank that falls means that the kinds are mixed.
        var group = 0;
        foreach (var field in ShippedBindings.Fields(type))
        {
            var value = field.GetValue(built);
            Assert.True(value != null, $"{type.Name}.{field.Name} is empty");
            // Each field is looked up again by its own name and compared by reference, which
            // catches two elements of the same type that were swapped.
            var (fieldGroup, same) = value switch
            {
                Controller c => (0, ReferenceEquals(c, built.GetController(field.Name))),
                Transition t => (2, ReferenceEquals(t, built.GetTransition(field.Name))),
                _ => (1, ReferenceEquals(value, built.GetChild(field.Name))),
            };
            Assert.True(same, $"{type.Name}.{field.Name} holds another element than the one of its name");
            Assert.True(fieldGroup >= group, $"{type.Name}.{field.Name}: controllers come first, then children, then transitions");
            group = fieldGroup;
            // The types must be equal, not just assignable: a child declared as a plain component
            // although it has a binding of its own would fail here.
            if (fieldGroup == 1) Assert.Equal(field.FieldType, value.GetType());
        }
        built.Dispose();
    }

    [Theory]
    [MemberData(nameof(BinderNames))]
    public void A_binder_registers_the_classes_of_its_package_in_ascending_url_order(string name)
    {
        var binder = ShippedBindings.GameAssembly.GetType(name)!;
        var package = binder.Namespace!;
        // The order of the calls cannot be seen in the factory afterwards, so it is read from the
        // binder's source. Cutting the prefix turns UIAutoBinding.RankPkg into the folder name
        // RankPkg.
        var source = File.ReadAllText(Path.Combine(GeneratedFolder.For(ShippedBindings.PackagesFolder)!, package["UIAutoBinding.".Length..], binder.Name + ".cs"));
        // The back reference demands the same class for the URL and the typeof, so a line that
        // pairs two classes does not match and its class is missing from the list.
        var registered = System.Text.RegularExpressions.Regex.Matches(source, @"ObjectFactory\.Register\((\w+)\.URL, typeof\(\1\)\);")
            .Select(m => (string)ShippedBindings.GameAssembly.GetType($"{package}.{m.Groups[1].Value}")!.GetField("URL")!.GetValue(null)!)
            .ToList();

        // Compares whole sequences, so a class that is missing, registered twice or out of ordinal
        // order fails.
        Assert.Equal(ShippedBindings.Classes.Where(t => t.Namespace == package).Select(t => (string)t.GetField("URL")!.GetValue(null)!).Order(StringComparer.Ordinal), registered);
        Assert.NotNull(binder.GetConstructor(Type.EmptyTypes));
    }

    [Fact]
    public void The_binding_without_fields_still_has_its_url_instance_and_registration()
    {
        var built = Assert.IsType<UI_ComponentRankItemNull>(ShippedBindings.Create(typeof(UI_ComponentRankItemNull)));

        Assert.Empty(ShippedBindings.Fields(typeof(UI_ComponentRankItemNull)));
        Assert.Equal(UI_ComponentRankItemNull.URL, built.PackageItem!.Url);
        Assert.Equal(typeof(UI_ComponentRankItemNull), ObjectFactory.GetRegisteredType(UI_ComponentRankItemNull.URL));
    }

    /// <summary>
    /// These rows have to name each class of the package that holds an empty component; the list at
    /// the end of the test is found by reflection, so a new holder fails there until it is added.
    /// </summary>
    [Theory]
    [InlineData(typeof(UI_Card), "tipsParent")]
    [InlineData(typeof(UI_CardVisual), "emptyRoot")]
    [InlineData(typeof(UI_CardSlot), "visualList")]
    [InlineData(typeof(UI_MateEventWidget), "n4")]
    [InlineData(typeof(UI_MateEventWidget3), "n4")]
    public void The_empty_component_is_built_as_its_binding_in_each_place_it_sits(Type holder, string field)
    {
        var built = ShippedBindings.Create(holder);

        var empty = Assert.IsType<UI_EmptyComponent>(holder.GetField(field)!.GetValue(built));
        Assert.IsType<UiGraph>(empty.n0);
        Assert.Equal(
            ["UI_Card", "UI_CardSlot", "UI_CardVisual", "UI_MateEventWidget", "UI_MateEventWidget3"],
            ShippedBindings.Classes.Where(t => t.Namespace == typeof(UI_EmptyComponent).Namespace && ShippedBindings.Fields(t).Any(f => f.FieldType == typeof(UI_EmptyComponent))).Select(t => t.Name));
    }

    [Fact]
    public void Nesting_two_levels_deep_gives_each_level_its_own_binding_with_its_fields_filled()
    {
        var setting = Assert.IsType<UI_Setting>(ShippedBindings.Create(typeof(UI_Setting)));

        foreach (var slider in new[] { setting.n17, setting.n18 })
        {
            Assert.IsType<UI_Slider1>(slider);
            var grip = Assert.IsType<UI_Slider1_grip>(slider.grip);
            // The generated field and the slider's own Grip property have to lead to the same
            // object, or the code would move one grip and show another.
            Assert.Same(grip, slider.Grip);
            Assert.IsType<UiImage>(slider.bar);
            Assert.Same(grip.GetController("button"), grip.button);
        }
    }

    /// <summary>
    /// Both packages have a UI_Button9. Their URLs differ, and the factory is keyed by URL, so
    /// neither registration replaces the other.
    /// </summary>
    [Fact]
    public void One_class_name_in_two_packages_resolves_to_each_package_own_class()
    {
        var bag = Assert.IsType<UI_CardBag>(ShippedBindings.Create(typeof(UI_CardBag)));
        var technology = Assert.IsType<Technology.UI_Technology>(ShippedBindings.Create(typeof(Technology.UI_Technology)));

        Assert.IsType<UI_Button9>(bag.n2);
        Assert.IsType<Technology.UI_Button9>(technology.n3);
        Assert.NotEqual(UI_Button9.URL, Technology.UI_Button9.URL);
        Assert.Equal(typeof(UI_Button9), ObjectFactory.GetRegisteredType(UI_Button9.URL));
        Assert.Equal(typeof(Technology.UI_Button9), ObjectFactory.GetRegisteredType(Technology.UI_Button9.URL));
    }

    [Fact]
    public void CreateInstance_gives_null_without_the_resource_and_an_invalid_cast_when_the_class_was_not_registered()
    {
        ShippedBindings.Load();
        // With the package gone the resource cannot be found, and CreateInstance returns null
        // instead of throwing.
        UiPackage.RemovePackage("RankPkg");
        try
        {
            Assert.Null(UI_ComponentRankItemNull.CreateInstance());
        }
        finally
        {
            // Has to be added back by hand, because ShippedBindings.Load does its work only once
            // and would not load it again.
            UiPackage.AddPackage(Path.Combine(ShippedBindings.PackagesFolder, "RankPkg.json"));
        }
        // The resource is present again, but without the registration the factory builds an object
        // of another class, and the cast to the binding fails.
        ObjectFactory.Unregister(UI_ComponentRankItemNull.URL);
        try
        {
            Assert.Throws<InvalidCastException>(() => UI_ComponentRankItemNull.CreateInstance());
        }
        finally
        {
            // Registers the classes of the package again, so that later tests get their bindings.
            RankPkgBinder.BindAll();
        }
    }

    [Fact]
    public void A_missing_child_leaves_its_field_empty_without_a_word_and_a_child_of_another_kind_fails_the_build()
    {
        ShippedBindings.Load();
        var path = Path.Combine(ShippedBindings.PackagesFolder, "MainPkg.json");
        var pictures = Path.Combine(ShippedBindings.PackagesFolder, "MainPkg");
        var file = UiPackage.ReadFile(path);
        var tag = file.Components.Single(c => c.Binding?.Class == nameof(UI_Tag));
        // Drops the child from the description before the build, so the binding looks up a name
        // that no longer exists.
        tag.Children.RemoveAll(e => e.Name == "name");

        using (var log = new LogRecorder())
        {
            // An unregistered copy of the package: its items have the same URLs, so the bindings are built for them.
            var built = Assert.IsType<UI_Tag>(UiPackage.Create(file, pictures, path).CreateObject(tag.Name));
            Assert.Null(built.name);
            Assert.IsType<UiLoader>(built.bg);
            Assert.Empty(log.AtLeast(LogLevel.Warning));
        }

        var bg = tag.Children.Single(e => e.Name == "bg");
        // Puts an image with the same name in the same place, while the field expects a UiLoader.
        // The child removed above is still missing, but that alone does not throw, so the
        // exception comes from the changed kind.
        tag.Children[tag.Children.IndexOf(bg)] = new ElementDescription { Name = "bg", Kind = ComponentKinds.Image, Size = bg.Size };
        Assert.Throws<InvalidCastException>(() => UiPackage.Create(file, pictures, path).CreateObject(tag.Name));
    }
}
