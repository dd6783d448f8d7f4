/*
 * Checks the pictures named by table rows, from loading the tables to declaring and painting them.
 * Some tests read the shipped tables through TableArt.All. The others work on a temporary copy of
 * the config folder, which the constructor makes and Dispose deletes. In those, AddCard must add
 * its row before TableArt.Load reads the copy, and the shipped files stay as they are.
 */
using UiPackages;

namespace Ui.Tests;

/// <summary>The pictures that table rows name: declared in the main package from the tables, and refused when a name could leave its folder.</summary>
public sealed class TableArtTests : IDisposable
{
    private static readonly string Root = Path.GetDirectoryName(UiHarness.Assets)!;
    /// <summary>
    /// The GUID gives each test instance its own folder, so a row added by one case is not seen by
    /// another.
    /// </summary>
    private readonly string _config = Path.Combine(Path.GetTempPath(), "tableart-" + Guid.NewGuid().ToString("N"));

    public TableArtTests()
    {
        Directory.CreateDirectory(_config);
        foreach (var file in Directory.GetFiles(Path.Combine(UiHarness.Assets, "config"), "*.json"))
            File.Copy(file, Path.Combine(_config, Path.GetFileName(file)));
    }

    public void Dispose() => Directory.Delete(_config, true);

    [Fact]
    public void The_main_package_declares_every_picture_the_shipped_rows_name()
    {
        var main = PackageGenerator.Build(BindingCatalogue.Load(UiPackages.Program.CataloguePath(Root))).Single(f => f.Name == Mono.TablePictures.Package);
        var declared = main.Pictures.Select(p => p.Name).ToHashSet(StringComparer.Ordinal);

        // With no table pictures the next assertion would pass without having checked a name.
        Assert.NotEmpty(TableArt.All);
        Assert.Empty(TableArt.All.Where(t => !declared.Contains(t.Name)).Select(t => t.ToString()));
    }

    [Fact]
    public void A_new_row_gets_its_picture_at_the_size_of_its_field()
    {
        AddCard("""{"ID": 999001, "type": 7, "colorID": 5, "assetName": "card_999001", "iconName": "icon_101"}""");

        var art = TableArt.Load(_config).Single(t => t.Name == "card_999001");

        Assert.Equal((TableArt.Sizes["CardConfig.assetName"], 999001), ((art.Spec.Width, art.Spec.Height), art.Row.GetID()));
    }

    [Theory]
    [InlineData("../../outside")]
    [InlineData("sub/card")]
    [InlineData("")]
    public void A_name_that_is_no_plain_picture_name_is_refused_naming_table_row_and_field(string name)
    {
        // Only iconName is bad here. The assetName is plain, so the message has to point at the
        // right field of row 999002.
        AddCard($$"""{"ID": 999002, "type": 7, "colorID": 1, "assetName": "card_999002", "iconName": "{{name}}"}""");

        var e = Assert.Throws<InvalidDataException>(() => TableArt.Load(_config));

        Assert.StartsWith($"CardConfig.json: row 999002: iconName \"{name}\" is no picture name", e.Message);
    }

    [Fact]
    public void A_picture_of_every_field_is_drawn_at_its_size()
    {
        foreach (var t in TableArt.All.GroupBy(t => t.Field).Select(g => g.First()))
        {
            var png = UiArt.TablePainters.Paint(t);
            // A PNG starts with an 8-byte signature and the 8-byte chunk header of IHDR, so the
            // big-endian width is at byte 16 and the height at byte 20.
            var size = (System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)), System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20)));
            Assert.True(size == (t.Spec.Width, t.Spec.Height), $"{t} is drawn at {size}");
        }
    }

    [Fact]
    public void The_pictures_of_one_field_come_from_one_painter_at_the_size_they_are_declared()
    {
        foreach (var field in TableArt.All.GroupBy(t => t.Field))
        {
            // The distinct booleans shrink to one only if the field's pictures either all have a
            // drawn entry or all lack one; a mixture leaves two and fails.
            Assert.Single(field.Select(t => TableArt.Drawn(t.Name) != null).Distinct());
            foreach (var t in field.Where(t => TableArt.Drawn(t.Name) != null))
                Assert.Equal(Pictures.Exists(t.Name) ? Pictures.Get(t.Name) : t.Spec, TableArt.Drawn(t.Name)!.Spec);
        }
    }

    /// <summary>
    /// Inserts the row before the last closing bracket of the file, with a comma after the row
    /// before it. The file must therefore hold an array that already has a row, and no later
    /// bracket may follow that array.
    /// </summary>
    private void AddCard(string row)
    {
        var path = Path.Combine(_config, "CardConfig.json");
        var text = File.ReadAllText(path);
        var end = text.LastIndexOf(']');
        File.WriteAllText(path, text[..end].TrimEnd() + ",\n  " + row + "\n" + text[end..]);
    }
}
