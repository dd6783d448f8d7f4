/*
 * Checks the package tool from the catalogue to the files on disk. The first tests build packages
 * from the real catalogue and compare them with the committed JSON and PNG files. The others parse
 * small broken components from JSON text and expect ComponentRules.Check to throw with a message
 * that names the problem. The last test covers the placeholder words made from field and component
 * names.
 */
using UiPackages;

namespace Ui.Tests;

/// <summary>The package authoring tool: the committed packages are what it writes, and it refuses components that break their binding.</summary>
public class UiPackagesToolTests
{
    private static readonly string Root = Path.GetDirectoryName(UiHarness.Assets)!;
    /// <summary>
    /// Loaded once for the class. It uses Root, so it has to stay below that field.
    /// </summary>
    private static readonly BindingCatalogue Catalogue = BindingCatalogue.Load(UiPackages.Program.CataloguePath(Root));

    [Fact]
    public void Committed_packages_are_what_the_tool_writes()
    {
        // A file is stale if it is missing or differs in any character, line ends included. The
        // existence check comes first because reading a missing file would throw.
        var stale = PackageGenerator.Render(Catalogue)
            .Where(f => !File.Exists(Path.Combine(UiHarness.AssetsUi, f.FileName)) || File.ReadAllText(Path.Combine(UiHarness.AssetsUi, f.FileName)) != f.Text)
            .Select(f => f.FileName)
            .ToList();
        Assert.True(stale.Count == 0, "stale against tools/UiPackages (run dotnet run --project tools/UiPackages): " + string.Join(", ", stale));
    }

    [Fact]
    public void Every_catalogue_entry_is_written_with_its_id_kind_and_binding()
    {
        // Building the dictionary throws if two packages share a name, so the lookups below are
        // unambiguous.
        var files = PackageGenerator.Build(Catalogue).ToDictionary(f => f.Name);
        foreach (var e in Catalogue.Entries)
        {
            var c = Assert.Single(files[e.Package].Components, c => c.Id == e.ItemId);
            Assert.Equal((e.Resource, e.Kind, e.Binding), (c.Name, c.KindOrDefault, c.Binding!.Class));
            Assert.Equal(e.Fields.Select(f => f.Name), c.Binding.Fields);
        }
        // Compares the ids as a sequence, so the order of the packages counts as well.
        Assert.Equal(PackageList.All.Select(p => p.Id), files.Values.Select(f => f.Id));
    }

    [Fact]
    public void Every_declared_picture_is_a_png_of_its_size_with_room_for_its_borders()
    {
        var wrong = new List<string>();
        foreach (var file in PackageGenerator.Build(Catalogue))
        foreach (var p in file.Pictures)
        {
            // A declared picture belongs either to the style or to a table row, and the style is
            // asked first.
            var spec = Pictures.Exists(p.Name) ? Pictures.Get(p.Name) : TableArt.Get(p.Name).Spec;
            var path = Path.Combine(UiHarness.AssetsUi, file.Name, p.FileName);
            // The signature, the IHDR chunk header, the width and the height fill exactly 24
            // bytes; a shorter file throws here.
            var header = File.ReadAllBytes(path).AsSpan(0, 24);
            var size = (System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header[16..]), System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header[20..]));
            if (size != (spec.Width, spec.Height)) wrong.Add($"{file.Name}/{p.FileName} is {size}, not {(spec.Width, spec.Height)}");
            // The pattern matches a list of exactly four borders, so a picture without borders
            // skips this check.
            if (spec.NineSlice is [var l, var t, var r, var bottom] && (l + r >= spec.Width || t + bottom > spec.Height)) wrong.Add($"{p.Name}: borders leave no middle");
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>
    /// Each row holds a label, the JSON of the children and the full line expected in the message.
    /// The label only tells the cases apart in the test results.
    /// </summary>
    public static TheoryData<string, string, string> Broken => new()
    {
        { "missing child", """{ "name": "n9", "kind": "image" }""", "P/Box: field n1: no child of that name" },
        { "wrong kind", """{ "name": "n1", "kind": "image" }""", "P/Box: field n1: is a image, not a text" },
        { "plain instead of nested", """{ "name": "n1", "kind": "text" }, { "name": "n2", "kind": "component" }""", "P/Box: field n2: is a component, not an instance of Inner" },
        { "twice", """{ "name": "n1", "kind": "text" }, { "name": "n1", "kind": "text" }""", "P/Box: child n1 is there 2 times" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_component_that_breaks_its_binding_names_component_and_field(string _, string children, string expected)
    {
        // Box needs a text n1, a nested Inner as n2 and a transition t0. Inner has its own entry
        // so that the kind "UI_Inner" can be resolved.
        var catalogue = new BindingCatalogue(
        [
            Entry("Box", "component", ("n1", "text"), ("n2", "UI_Inner"), ("t0", "transition")),
            Entry("Inner", "component"),
        ]);
        // The doubled dollar sign makes single braces plain JSON and {{children}} the inserted
        // text. A correct n2 is added at the end, so a case about n1 does not also fail on n2.
        var box = Ui.UiPackage.ParseFile($$"""
            { "name": "P", "id": "p0000001", "components": [ { "id": "b1", "name": "Box", "children": [ {{children}}, { "name": "n2", "item": "Inner" } ],
              "transitions": [ { "name": "t0" } ], "binding": { "class": "UI_Box", "fields": ["n1", "n2", "t0"] } } ] }
            """).Components[0];
        // A case that brings its own n2 must lose the added one, or it would have two children of
        // that name.
        if (children.Contains("\"n2\"")) box.Children.RemoveAt(box.Children.Count - 1);

        var e = Assert.Throws<InvalidDataException>(() => ComponentRules.Check("P", box, catalogue.Find("P", "Box"), catalogue));

        // The message has a line for each problem, so the expected text must equal one whole line,
        // and other problems may stand beside it.
        Assert.Contains(expected, e.Message.Split(Environment.NewLine));
    }

    /// <summary>
    /// Each case has some of the parts its kind needs but lacks one: the button has three of its
    /// pages but not "disabled", the bar has an image under another name, and the slider has its
    /// bar but no grip.
    /// </summary>
    [Theory]
    [InlineData("button", """[ { "name": "button", "pages": [ { "name": "up" }, { "name": "down" }, { "name": "over" } ] } ]""", "[]", "P/Box: controller button has no page disabled")]
    [InlineData("progressBar", "[]", """[ { "name": "fill", "kind": "image" } ]""", "P/Box: has no image child bar")]
    [InlineData("slider", "[]", """[ { "name": "bar", "kind": "image" } ]""", "P/Box: has no child grip")]
    public void Buttons_bars_and_sliders_need_their_parts(string kind, string controllers, string children, string expected)
    {
        var box = Ui.UiPackage.ParseFile($$"""
            { "name": "P", "id": "p0000001", "components": [ { "id": "b1", "name": "Box", "kind": "{{kind}}", "children": {{children}}, "controllers": {{controllers}} } ] }
            """).Components[0];

        // With no catalogue entry and an empty catalogue there is no binding to compare, so the
        // complaint has to come from the component's kind.
        var e = Assert.Throws<InvalidDataException>(() => ComponentRules.Check("P", box, null, new BindingCatalogue([])));

        Assert.Contains(expected, e.Message.Split(Environment.NewLine));
    }

    /// <summary>
    /// The part before an underscore is dropped, and capitals and digits start new words, as in
    /// "Btn cloud 1". Names such as "n16" or "title" say nothing useful, so the first field takes
    /// the component's name, and a later one such as "n3" becomes "Details".
    /// </summary>
    [Theory]
    [InlineData("text_price", "Card", true, "Price")]
    [InlineData("BtnCloud1", "Setting", false, "Btn cloud 1")]
    [InlineData("n16", "Setting", true, "Setting")]
    [InlineData("title", "ButtonRankType", true, "Button rank type")]
    [InlineData("n3", "Setting", false, "Details")]
    public void Placeholder_words_come_from_the_names(string field, string component, bool first, string expected) =>
        Assert.Equal(expected, DefaultLayout.Words(field, component, first));

    /// <summary>
    /// Builds an entry in package P. The item id is the first three letters in lower case and a 1,
    /// so "Inner" gives "inn1"; a resource name shorter than three letters would throw.
    /// </summary>
    private static CatalogueEntry Entry(string resource, string baseKind, params (string Name, string Kind)[] fields) => new()
    {
        Package = "P",
        Binding = "UI_" + resource,
        Base = baseKind,
        ItemId = resource.ToLowerInvariant()[..3] + "1",
        Resource = resource,
        Fields = fields.Select(f => new CatalogueField { Name = f.Name, Kind = f.Kind }).ToList(),
    };
}
