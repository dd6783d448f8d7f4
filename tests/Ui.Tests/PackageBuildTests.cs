/*
 * Checks how package descriptions become live UI objects: lookup by URL or name, nested building,
 * relations, errors for broken input, and picture loading. Tests that show the shared test package
 * get it through the harness, which xUnit builds anew for each test along with the class. The
 * others parse inline JSON and ask the resulting package for an object. The package registry and
 * the picture loader setting are static, so a test that changes either one puts it back in a
 * finally block.
 */
using System.Numerics;

namespace Ui.Tests;

public class PackageBuildTests
{
    private readonly UiHarness _ui = new();

    /// <summary>
    /// Builds one panel and walks through its parts, so a failure here points at the kind of entry
    /// that was built wrongly. The expected numbers and names come from the TestPkg description,
    /// and changing that asset means changing them here too.
    /// </summary>
    [Fact]
    public void Builds_a_component_with_nested_components_controllers_transitions_and_groups()
    {
        var panel = _ui.Show<UiComponent>("Panel");

        Assert.Equal(new Vector2(400, 600), panel.Size);
        var ok = Assert.IsType<UiButton>(panel.GetChild("ok"));
        Assert.Equal("OK", ok.Title);
        Assert.Equal(new Vector2(20, 60), ok.Position);
        Assert.Equal("up", ok.GetController("button")!.SelectedPage);

        // Two levels below the top: Panel > Slider1 > SliderGrip.
        var slider = Assert.IsType<UiSlider>(panel.GetChild("slider"));
        Assert.IsType<UiButton>(slider.GetChild("grip"));
        // The slider's own Grip must be the very child named "grip", not a second copy, or moving
        // one would leave the other behind.
        Assert.Same(slider.GetChild("grip"), slider.Grip);

        Assert.Equal(["a", "b"], panel.GetController("c1")!.Pages);
        var t0 = panel.GetTransition("t0")!;
        Assert.Equal(2, t0.Keys.Count);
        Assert.Equal(Ease.QuadOut, t0.Keys[1].Ease);
        Assert.Equal(1f, t0.Keys[1].Value.Number);
        // Keys name their target by text; resolving the first key must give the live child of this
        // panel instance.
        Assert.Same(panel.GetChild("n1"), t0.ResolveTarget(t0.Keys[0]));

        var g1 = Assert.IsType<UiGroup>(panel.GetChild("g1"));
        Assert.Equal(["m1", "m2"], g1.Members.Select(m => m.Name));

        var list = Assert.IsType<UiList>(panel.GetChild("list"));
        Assert.Equal(["r0", "r1", "r2"], list.Children.Select(c => c.Name));
        // The rows were placed by the list, each starting 35 below the one before it.
        Assert.Equal([0f, 35f, 70f], list.Children.Select(c => c.Y));

        Assert.Equal("Page A", panel.GetChild<UiText>("n1")!.Text);
        Assert.Equal("Hi red", panel.GetChild<UiRichText>("rich")!.ShownText);
        Assert.Same(panel.SourcePackage, UiPackage.GetByName("TestPkg"));
        Assert.Equal("Panel", panel.DisplayObject.Name);
        // The button's display object hangs directly under the panel's, so the display tree
        // mirrors the component tree at this level.
        Assert.Same(panel.DisplayObject, ok.DisplayObject.Parent);
    }

    [Fact]
    public void Items_are_found_by_url_and_by_name_and_unknown_ones_give_null()
    {
        var url = UiPackage.GetItemUrl("TestPkg", "Button1");
        // A URL is the scheme, the package id and the item id run together: "tst0pkg1" followed by
        // "btn00001".
        Assert.Equal("ui://tst0pkg1btn00001", url);
        Assert.IsType<UiButton>(UiPackage.CreateObjectFromUrl(url!));
        Assert.IsType<UiImage>(UiPackage.CreateObject("TestPkg", "white"));
        Assert.Null(UiPackage.CreateObject("TestPkg", "Nothing"));
        Assert.Null(UiPackage.CreateObject("NoSuchPkg", "Button1"));
        // The package id in this URL is a known one and only the item part is unknown, so this
        // covers a different miss from the unknown package name above.
        Assert.Null(UiPackage.CreateObjectFromUrl("ui://tst0pkg1zzzzzzzz"));
        Assert.Null(UiPackage.GetItemUrl("TestPkg", "Nothing"));
    }

    [Fact]
    public void Relations_follow_the_parent_when_it_is_resized()
    {
        var panel = _ui.Show<UiComponent>("Panel");
        var anchor = panel.GetChild("anchor")!;
        var bg = panel.GetChild("n0")!;

        // The panel starts at 400 x 600, so this adds 100 on each axis. The background must end at
        // the full new size and the anchor 20 short of the right and bottom edges.
        panel.SetSize(500, 700);

        Assert.Equal(new Vector2(480, 680), anchor.Position);
        Assert.Equal(new Vector2(500, 700), bg.Size);

        var cover = new UiGraph { Size = new Vector2(10, 10) };
        _ui.Root.AddChild(cover);
        cover.AddRelation(RelationKind.Cover);
        // The cover begins at 10 x 10, so reaching 800 x 1400 at the origin can only come from the
        // relation reacting to the root's resize.
        _ui.Root.SetSize(800, 1400);
        Assert.Equal(new Vector2(800, 1400), cover.Size);
        Assert.Equal(Vector2.Zero, cover.Position);
        // Going back to the design size also shows that the relation shrinks its owner, not only
        // grows it.
        _ui.Root.SetSize(UiRoot.DesignWidth, UiRoot.DesignHeight);
        Assert.Equal(new Vector2(750, 1334), cover.Size);
    }

    /// <summary>
    /// The button is designed at 100 x 40 but its entry in "Wide" asks for 300 x 60. The
    /// background, tied to its parent by a "size" relation, has to take up the extra 200 and 20,
    /// which fails if the entry's size is applied without running the relations.
    /// </summary>
    [Fact]
    public void A_nested_component_resized_by_its_parent_entry_lays_out_its_children()
    {
        var package = UiPackage.Create(UiPackage.ParseFile("""
            { "name": "P", "id": "p0000001", "components": [
              { "id": "a", "name": "Wide", "children": [ { "name": "b", "item": "Button", "size": [300, 60] } ] },
              { "id": "b", "name": "Button", "kind": "button", "size": [100, 40], "children": [
                { "name": "bg", "kind": "graph", "size": [100, 40], "relations": ["size"] } ] } ] }
            """), ".");
        var wide = (UiComponent)package.CreateObject("Wide")!;
        var button = wide.GetChild<UiButton>("b")!;
        Assert.Equal(new Vector2(300, 60), button.GetChild("bg")!.Size);
    }

    /// <summary>
    /// Each row is a component description with one mistake and a piece of the message it must
    /// cause. The fourth row places "A" inside "A", which has to end in an exception about nesting
    /// depth and not in endless recursion.
    /// </summary>
    [Theory]
    [InlineData("""{ "id": "a", "name": "A", "kind": "window" }""", "unknown kind \"window\"")]
    [InlineData("""{ "id": "a", "name": "A", "children": [ { "name": "x", "kind": "sprite" } ] }""", "unknown kind \"sprite\"")]
    [InlineData("""{ "id": "a", "name": "A", "children": [ { "name": "x", "item": "Missing" } ] }""", "no item \"Missing\"")]
    [InlineData("""{ "id": "a", "name": "A", "children": [ { "name": "x", "item": "A" } ] }""", "nest deeper")]
    [InlineData("""{ "id": "a", "name": "A", "children": [ { "name": "x", "kind": "graph", "color": "red" } ] }""", "not a colour")]
    [InlineData("""{ "id": "a", "name": "A", "controllers": [ { "name": "c", "pages": [ { "name": "p", "set": { "nope": { "visible": false } } } ] } ] }""", "unknown child \"nope\"")]
    public void Broken_descriptions_fail_with_the_item_named(string component, string message)
    {
        // With two dollar signs only doubled braces interpolate, so the JSON's single braces stay
        // literal. Parsing and Create stand outside the Throws call: these descriptions must be
        // readable, and fail only when the object is built.
        var package = UiPackage.Create(UiPackage.ParseFile($$"""{ "name": "Bad", "id": "bad00001", "components": [ {{component}} ] }"""), ".");
        var e = Assert.Throws<InvalidDataException>(() => package.CreateObject("A"));
        Assert.Contains(message, e.Message);
        Assert.Contains("Bad/A", e.Message);
    }

    /// <summary>
    /// Covers a direct loop, where Mirror's loader shows Mirror, and one across two packages, where
    /// Shelf lists a Book whose own list shows Shelf. Building has to cut the loop at the repeated
    /// component, keep everything outside it, and log one error for each cut.
    /// </summary>
    [Fact]
    public void A_component_shown_inside_itself_by_a_loader_or_list_shows_nothing_there_and_logs_an_error()
    {
        using var log = new Logic.Tests.LogRecorder();
        // All packages are registered before anything is built, because Shelf and Books refer to
        // each other.
        foreach (var (_, json) in LoopingPackages.Files) UiPackage.AddPackage(UiPackage.ParseFile(json), ".");
        try
        {
            var mirror = _ui.Root.AddChild((UiComponent)UiPackage.CreateObject("Mirror", "Mirror")!);
            var view = mirror.GetChild<UiLoader>("view")!;
            Assert.Null(view.Component);
            // The mirror still draws its own 100-wide rectangle; only the looping loader is left
            // empty.
            Assert.Contains(_ui.Draw().Calls, c => c.Op == "fillRect" && c.Rect.Width == 100);

            var shelf = (UiComponent)UiPackage.CreateObject("Shelf", "Shelf")!;
            var book = Assert.IsAssignableFrom<UiComponent>(Assert.Single(shelf.GetChild<UiList>("books")!.Children));
            Assert.Equal(0, book.GetChild<UiList>("inside")!.ItemCount);

            // The whole list is compared, so an extra warning or a repeated error fails the test
            // as well.
            Assert.Equal(
            [
                "error: Mirror/Mirror (ui://mirror01a): loader \"view\" shows Mirror/Mirror (ui://mirror01a), which is already being built around it; it shows nothing",
                "error: Books/Book (ui://books001a): list \"inside\" shows Shelf/Shelf (ui://shelf001a), which is already being built around it; it shows nothing",
            ], log.AtLeast(Engine.LogLevel.Warning));

            // Set while nothing is being built, the loader shows its own component once; that copy's loader stays empty.
            view.Url = null;
            view.Url = "Mirror";
            Assert.Null(Assert.IsAssignableFrom<UiComponent>(view.Component).GetChild<UiLoader>("view")!.Component);
        }
        finally
        {
            // Runs even after a failed assertion, since packages left in the static registry would
            // be visible to later tests.
            foreach (var name in new[] { "Mirror", "Shelf", "Books" }) UiPackage.RemovePackage(name);
        }
    }

    /// <summary>
    /// A misspelt field must stop the reading, since ignoring it would silently lose the setting.
    /// The message has to carry both the source name passed as second argument and the field.
    /// </summary>
    [Fact]
    public void Unknown_fields_are_refused_when_reading()
    {
        var e = Assert.Throws<InvalidDataException>(() => UiPackage.ParseFile("""{ "name": "P", "id": "p", "components": [ { "id": "a", "name": "A", "colour": "#fff" } ] }""", "P.json"));
        Assert.Contains("P.json", e.Message);
        Assert.Contains("colour", e.Message);
    }

    [Fact]
    public void Pictures_decode_through_the_engines_asset_bundles_and_missing_ones_draw_nothing()
    {
        var loader = new BundlePictureLoader();
        var white = loader.Load(Path.Combine(UiHarness.AssetsUi, "TestPkg", "white.png"));
        Assert.Equal((8, 8), (white.Width, white.Height));
        Assert.Equal(255, white.Rgba[0]);
        var frame = loader.Load(Path.Combine(UiHarness.AssetsUi, "TestPkg", "frame.png"));
        // The first byte is the red value of the first pixel; 200 is what the texture test below
        // expects from the same file.
        Assert.Equal((16, 16, 200), (frame.Width, frame.Height, (int)frame.Rgba[0]));

        var missing = new UiPicture("gone", Path.Combine(UiHarness.AssetsUi, "TestPkg", "gone.png"));
        var saved = UiSettings.PictureLoader;
        UiSettings.PictureLoader = loader;
        try
        {
            // Reading the image of a file that does not exist gives null and must not throw.
            Assert.Null(missing.Image);
        }
        finally
        {
            UiSettings.PictureLoader = saved;
        }
    }

    /// <summary>
    /// Passes everything on to the inner loader and counts full decodes only. Measure is left
    /// uncounted, so a count of zero after asking for a size proves that no pixels were decoded.
    /// </summary>
    private sealed class CountingLoader(IPictureLoader inner) : IPictureLoader
    {
        public int Loads;

        public Engine.ImageData Load(string path)
        {
            Loads++;
            return inner.Load(path);
        }

        public (int Width, int Height) Measure(string path) => inner.Measure(path);
    }

    /// <summary>
    /// Follows the decode count through a picture's life: 0 after reading its size, 1 after its
    /// texture is made, 2 after the gray texture, 3 after the pixels themselves are asked for.
    /// </summary>
    [Fact]
    public void A_picture_is_sized_from_its_header_and_its_pixels_go_once_its_texture_is_made()
    {
        var counting = new CountingLoader(new BundlePictureLoader());
        var saved = UiSettings.PictureLoader;
        UiSettings.PictureLoader = counting;
        try
        {
            var frame = new UiPicture("frame", Path.Combine(UiHarness.AssetsUi, "TestPkg", "frame.png"));
            Assert.Equal((16, 16), (frame.PixelWidth, frame.PixelHeight));
            Assert.Equal(0, counting.Loads);

            var backend = new Fakes.RecordingBackend();
            var texture = frame.GetTexture(backend, grayed: false);
            // Asking again returns the same texture, and the count of 1 below shows that it came
            // without another decode.
            Assert.Equal(texture, frame.GetTexture(backend, grayed: false));
            Assert.Equal(200, backend.Textures[texture.Id].Rgba[0]);
            Assert.Equal(1, counting.Loads);

            // The gray copy decodes the file again; pixels a caller asks for are kept from then on.
            frame.GetTexture(backend, grayed: true);
            Assert.Equal(2, counting.Loads);
            // Two reads cost one load together. The first has to decode because the pixels were
            // dropped once the textures existed; the second returns the kept instance.
            Assert.Same(frame.Image, frame.Image);
            Assert.Equal(3, counting.Loads);
        }
        finally
        {
            UiSettings.PictureLoader = saved;
        }
    }
}
