/*
 * Runs PackageChecker.CheckFolder over the shipped assets and over faulty packages written to a
 * temporary folder, then compares the findings as text. xUnit creates the class anew for each
 * test, so each one starts with its own folder holding only BadPkg/ok.png, and Dispose deletes it
 * afterwards. A test writes its JSON files first and calls the checker last. Some tests look for
 * chosen findings among others, while the loop and binding tests compare the complete list in
 * order.
 */
using UiCheck;

namespace Ui.Tests;

public class PackageCheckerTests : IDisposable
{
    /// <summary>
    /// The random part keeps tests and parallel runs from sharing a folder.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "uicheck-" + Guid.NewGuid().ToString("N"));

    public PackageCheckerTests()
    {
        // The harness is built only for what its constructor sets up; the instance itself is not
        // needed.
        _ = new UiHarness();
        Directory.CreateDirectory(Path.Combine(_dir, "BadPkg"));
        // Copies a real picture, so entries that point at ok.png are not reported for their file.
        File.WriteAllBytes(Path.Combine(_dir, "BadPkg", "ok.png"), File.ReadAllBytes(Path.Combine(UiHarness.AssetsUi, "TestPkg", "white.png")));
    }

    /// <summary>
    /// xUnit calls this after failed tests too. The delete is recursive because the tests leave
    /// files and subfolders behind.
    /// </summary>
    public void Dispose() => Directory.Delete(_dir, true);

    /// <summary>
    /// Guards the shipped packages and, through the second argument, the config tables that name
    /// their pictures. On failure the joined findings become the test's message.
    /// </summary>
    [Fact]
    public void Every_package_in_assets_ui_passes()
    {
        var findings = PackageChecker.CheckFolder(UiHarness.AssetsUi, Path.Combine(UiHarness.Assets, "config"));
        Assert.True(findings.Count == 0, string.Join("\n", findings));
    }

    [Fact]
    public void Problems_are_reported_with_file_and_item()
    {
        // One package with many independent mistakes, so the test also shows that the checker
        // carries on after a finding. Some entries serve twice: the third picture repeats both an
        // id and a name, and "n1" is a repeated child name as well as a child that "n3" wrongly
        // uses as its group.
        File.WriteAllText(Path.Combine(_dir, "BadPkg.json"), """
            {
              "name": "BadPkg", "id": "bad0pkg1",
              "pictures": [ { "id": "p1", "name": "ok" }, { "id": "p2", "name": "gone" }, { "id": "p2", "name": "ok" } ],
              "components": [
                { "id": "c1", "name": "Win", "kind": "window" },
                { "id": "c2", "name": "Box", "size": [10],
                  "controllers": [ { "name": "c1", "pages": [ { "name": "a", "set": { "ghost": { "visible": false } } } ], "selected": "z" } ],
                  "children": [
                    { "name": "n0", "kind": "sprite" },
                    { "name": "n1", "kind": "image", "picture": "nopic" },
                    { "name": "n1", "kind": "text", "align": "middle", "color": "blue" },
                    { "name": "n2", "item": "Nowhere" },
                    { "name": "n3", "kind": "graph", "group": "n1" },
                    { "name": "n4", "kind": "loader", "url": "ui://bad0pkg1zzz" },
                    { "name": "n5", "item": "Loop" }
                  ],
                  "transitions": [ { "name": "t0", "keys": [ { "target": "ghost", "property": "spin", "time": 0, "value": 1 }, { "target": "n1", "property": "alpha", "time": 0, "value": "x" } ] } ] },
                { "id": "c3", "name": "Loop", "children": [ { "name": "self", "item": "Loop" } ] },
                { "id": "c4", "name": "Bar", "kind": "progressBar" }
              ]
            }
            """);
        // An unknown field makes this file unreadable as a package; it must become a finding under
        // its own name and leave BadPkg's findings in place.
        File.WriteAllText(Path.Combine(_dir, "Typo.json"), """{ "name": "Typo", "id": "typo0001", "components": [ { "id": "a", "name": "A", "colour": "#fff" } ] }""");

        var findings = PackageChecker.CheckFolder(_dir).Select(f => f.ToString()).ToList();

        // These must match to the letter. They are looked up one by one, so their order here is
        // free and further findings do not fail the test.
        string[] expected =
        [
            "BadPkg.json: gone: picture file BadPkg/gone.png is missing",
            "BadPkg.json: ok: item id \"p2\" is used twice",
            "BadPkg.json: ok: item name \"ok\" is used twice",
            "BadPkg.json: Win: unknown kind \"window\"",
            "BadPkg.json: Box: size needs two numbers",
            "BadPkg.json: Box: child name \"n1\" is used twice",
            "BadPkg.json: Box: child \"n0\": unknown kind \"sprite\"",
            "BadPkg.json: Box: child \"n1\": picture: \"nopic\" is no picture item",
            "BadPkg.json: Box: child \"n1\": align: unknown value \"middle\"",
            "BadPkg.json: Box: child \"n2\": item: \"Nowhere\" is no component item",
            "BadPkg.json: Box: child \"n3\" names group \"n1\", which is not a group of the component",
            "BadPkg.json: Box: child \"n4\": url: \"ui://bad0pkg1zzz\" names no item",
            "BadPkg.json: Box: controller \"c1\" page \"a\" sets unknown child \"ghost\"",
            "BadPkg.json: Box: controller \"c1\" selects unknown page \"z\"",
            "BadPkg.json: Box: transition \"t0\" animates unknown child \"ghost\"",
            "BadPkg.json: Box: transition \"t0\": unknown property \"spin\"",
            "BadPkg.json: Loop: child \"self\" makes \"Loop\" contain itself",
            "BadPkg.json: Bar: a progressBar needs a child named \"bar\"",
        ];
        foreach (var e in expected) Assert.True(findings.Contains(e), e + "\n--- got:\n" + string.Join("\n", findings));
        // For the next three only the place and the key words are fixed, which leaves the rest of
        // the wording free to change.
        Assert.Contains(findings, f => f.StartsWith("BadPkg.json: Box: ") && f.Contains("not a colour"));
        Assert.Contains(findings, f => f.StartsWith("BadPkg.json: Box: transition \"t0\"") && f.Contains("does not suit Alpha"));
        Assert.Contains(findings, f => f.StartsWith("Typo.json: ") && f.Contains("colour"));
    }

    /// <summary>
    /// Checks config tables against the pictures of MainPkg. A table gets a finding for each bad
    /// field, one for having the wrong shape, or one for being absent.
    /// </summary>
    [Fact]
    public void A_row_whose_picture_is_missing_is_reported_with_table_row_and_field()
    {
        // The picture's name "card_1" differs from its file "ok.png", so the lookup has to go by
        // item name. "Card" exists too, but as a component, which must not count as a picture.
        File.WriteAllText(Path.Combine(_dir, "MainPkg.json"), """{ "name": "MainPkg", "id": "main0pkg", "pictures": [ { "id": "p1", "name": "card_1", "file": "ok.png" } ], "components": [ { "id": "c1", "name": "Card" } ] }""");
        Directory.CreateDirectory(Path.Combine(_dir, "MainPkg"));
        File.Copy(Path.Combine(_dir, "BadPkg", "ok.png"), Path.Combine(_dir, "MainPkg", "ok.png"));
        var config = Path.Combine(_dir, "config");
        Directory.CreateDirectory(config);
        // Row 7 has a good assetName, an unknown iconName and an empty npcAssetName, which is
        // allowed. Row 8 names a component, then a good picture, then a path whose characters are
        // refused before any lookup by name.
        File.WriteAllText(Path.Combine(config, "CardConfig.json"), """
            {"configs":[
              {"ID": 7, "assetName": "card_1", "iconName": "icon_gone", "npcAssetName": ""},
              {"ID": 8, "assetName": "Card", "iconName": "card_1", "npcAssetName": "../../secret"}
            ]}
            """);
        // Unlike npcAssetName above, an empty assetName in this table is a finding.
        File.WriteAllText(Path.Combine(config, "TagConfig.json"), """{"configs":[ {"ID": 3, "assetName": ""} ]}""");
        // Valid JSON of the wrong shape: an array where an object with "configs" is expected.
        // StoryConfig.json is deliberately not written, to get the missing-file finding.
        File.WriteAllText(Path.Combine(config, "LevelConfig.json"), "[]");

        var findings = PackageChecker.CheckFolder(_dir, config).Select(f => f.ToString()).Where(f => !f.StartsWith("BadPkg")).ToList();

        string[] expected =
        [
            "CardConfig.json: row 7: iconName \"icon_gone\": MainPkg has no picture of that name",
            "CardConfig.json: row 8: assetName \"Card\": MainPkg has no picture of that name",
            "CardConfig.json: row 8: npcAssetName \"../../secret\" is no picture name (letters, digits and underscores)",
            "TagConfig.json: row 3: assetName names no picture",
            "LevelConfig.json: the file is not an object of the form {\"configs\":[ … ]}",
            $"StoryConfig.json: table file is missing from {config}",
        ];
        foreach (var e in expected) Assert.True(findings.Contains(e), e + "\n--- got:\n" + string.Join("\n", findings));
        // The good fields and the permitted empty one must stay unreported, which the lookups
        // above would not notice.
        Assert.DoesNotContain(findings, f => f.Contains("row 7: assetName") || f.Contains("row 7: npcAssetName") || f.Contains("row 8: iconName"));
    }

    /// <summary>
    /// The same looping packages that the build test uses must be found without building anything.
    /// The loop from Shelf through Books and back gives a single finding, at Shelf, and not a
    /// second one at Book.
    /// </summary>
    [Fact]
    public void Components_that_come_back_to_themselves_through_loaders_or_lists_are_reported()
    {
        foreach (var (fileName, json) in LoopingPackages.Files) File.WriteAllText(Path.Combine(_dir, fileName), json);
        Assert.Equal(
        [
            "Shelf.json: Shelf: child \"books\" makes \"Books/Book\" contain itself",
            "Mirror.json: Mirror: child \"view\" makes \"Mirror\" contain itself",
        ], PackageChecker.CheckFolder(_dir).Select(f => f.ToString()));
    }

    /// <summary>
    /// Two.json breaks two rules at once: its inner name is "Three" and its id repeats One's.
    /// "Short" fails as an id both by its length of five and by its capital letter.
    /// </summary>
    [Fact]
    public void Package_names_and_ids_must_be_unique_and_well_formed()
    {
        File.WriteAllText(Path.Combine(_dir, "One.json"), """{ "name": "One", "id": "same0001" }""");
        File.WriteAllText(Path.Combine(_dir, "Two.json"), """{ "name": "Three", "id": "same0001" }""");
        File.WriteAllText(Path.Combine(_dir, "Four.json"), """{ "name": "Four", "id": "Short" }""");
        var findings = PackageChecker.CheckFolder(_dir).Select(f => f.ToString()).ToList();
        Assert.Contains("Two.json: package name \"Three\" differs from the file name", findings);
        Assert.Contains("Two.json: package id \"same0001\" is also used by One", findings);
        Assert.Contains("Four.json: package id \"Short\" is not eight lower-case letters and digits", findings);
    }

    /// <summary>
    /// A binding lists the named parts of a component that its class exposes. Each listed field
    /// must exist, be of a kind the class can hold, and stand in the order controllers, children,
    /// transitions.
    /// </summary>
    [Fact]
    public void Binding_fields_that_their_component_lacks_or_cannot_hold_are_reported_by_component_and_field()
    {
        File.WriteAllText(Path.Combine(_dir, "Other.json"), """{ "name": "Other", "id": "oth0pkg1", "components": [ { "id": "c1", "name": "Far" } ] }""");
        // Traced through Outer's fields: "button" and "t0" are fine, "lost" does not exist,
        // "plain" holds a component without a binding, "far" lives in another package, and "Title"
        // collides with a member of UiButton. "n1" is wrong twice, being repeated and standing
        // after a transition.
        File.WriteAllText(Path.Combine(_dir, "BindPkg.json"), """
            {
              "name": "BindPkg", "id": "bnd0pkg1",
              "components": [
                { "id": "c1", "name": "Plain" },
                { "id": "c2", "name": "Outer", "kind": "button",
                  "binding": { "class": "UI_Outer", "fields": ["button", "lost", "plain", "far", "Title", "t0", "n1", "n1"] },
                  "controllers": [ { "name": "button", "pages": [ { "name": "up" } ] } ],
                  "children": [
                    { "name": "plain", "item": "Plain" }, { "name": "far", "item": "ui://oth0pkg1c1" },
                    { "name": "Title", "kind": "text" }, { "name": "n1", "kind": "image" }
                  ],
                  "transitions": [ { "name": "t0", "keys": [] } ] },
                { "id": "c3", "name": "Twin1", "binding": { "class": "UI_Twin", "fields": [] } },
                { "id": "c4", "name": "Twin2", "binding": { "class": "UI_Twin", "fields": [] } }
              ]
            }
            """);

        var findings = PackageChecker.CheckFolder(_dir).Select(f => f.ToString()).ToList();

        // Compared as a whole and in order: the clash of class names comes before the field
        // findings, and the misplaced "n1" is reported once although it is listed twice.
        Assert.Equal(
        [
            "BindPkg.json: Twin2: binding class \"UI_Twin\" is also the binding of \"Twin1\"",
            "BindPkg.json: Outer: binding field \"lost\": the component has no controller, child or transition of that name",
            "BindPkg.json: Outer: binding field \"plain\" holds \"Plain\", which has no binding",
            "BindPkg.json: Outer: binding field \"far\" holds \"ui://oth0pkg1c1\", an item of another package; bindings hold items of their own package only",
            "BindPkg.json: Outer: binding field \"Title\" would hide UiButton.Title",
            "BindPkg.json: Outer: binding field \"n1\" is listed twice",
            "BindPkg.json: Outer: binding field \"n1\" comes after the transition \"t0\": controllers come first, then children, then transitions",
        ], findings);
    }
}
