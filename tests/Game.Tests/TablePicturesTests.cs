/*
 * Checks that TablePictures turns a picture name from a config table into a package URL, and gives
 * null for what is not a picture's name. The shipped tables are read as raw JSON and each name is
 * followed through its URL back to the package item; the theories cover refused names and the
 * character and length rule of IsName.
 */
using System.Text.Json;
using Engine;
using Mono;
using Ui;

namespace Game.Tests;

/// <summary>The rule that turns a picture name of a table row into the URL a loader shows.</summary>
[Collection(GameCollection.Name)]
public class TablePicturesTests
{
    private static readonly string Assets = Application.FindAssetsFolder(AppContext.BaseDirectory)!;

    /// <summary>
    /// Reuses the package if it is already registered, so the Owner comparison below meets the same
    /// instance.
    /// </summary>
    private static UiPackage MainPackage() =>
        UiPackage.GetByName(TablePictures.Package) ?? UiPackage.AddPackage(Path.Combine(Assets, "ui", TablePictures.Package + ".json"));

    [Fact]
    public void Every_name_a_shipped_row_gives_is_the_url_of_a_picture_of_the_main_package()
    {
        var package = MainPackage();
        var names = new List<string>();
        foreach (var field in TablePictures.Fields.Where(f => f.Package == TablePictures.Package))
        {
            using var table = JsonDocument.Parse(File.ReadAllText(Path.Combine(Assets, "config", field.Table + ".json")));
            // Only an optional field may be empty; an empty name in a required one stays in the
            // list and fails below.
            names.AddRange(table.RootElement.GetProperty("configs").EnumerateArray()
                .Select(row => row.GetProperty(field.Field).GetString()!)
                .Where(name => !(field.Optional && name.Length == 0)));
        }

        // Without this, an empty list would let the loop pass with nothing checked.
        Assert.NotEmpty(names);
        foreach (var name in names)
        {
            var url = TablePictures.Url(name);
            Assert.True(url != null, $"no picture for \"{name}\"");
            var item = UiPackage.GetItemByUrl(url);
            Assert.Equal((PackageItemKind.Picture, name, package), (item!.Kind, item.Name, item.Owner));
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("card_unknown")]
    [InlineData("../MainPkg/card_101")]
    [InlineData("card_101.png")]
    [InlineData("ui://jm08i6gkvnwr1")]
    [InlineData("/etc/passwd")]
    [InlineData("Card")]
    public void A_name_that_is_empty_unknown_a_path_a_url_or_no_picture_shows_nothing(string? name)
    {
        // The package must be loaded, or null could merely mean that there was no package to
        // search.
        MainPackage();

        Assert.Null(TablePictures.Url(name));
    }

    /// <summary>
    /// Only the characters are judged, not whether such a picture exists; letters outside the Latin
    /// alphabet, as in the fifth row, are refused.
    /// </summary>
    [Theory]
    [InlineData("card_101", true)]
    [InlineData("Tag_9", true)]
    [InlineData("a b", false)]
    [InlineData("..", false)]
    [InlineData("名字", false)]
    [InlineData("x\\y", false)]
    public void Picture_names_are_letters_digits_and_underscores(string name, bool expected) =>
        Assert.Equal(expected, TablePictures.IsName(name));

    [Fact]
    public void A_name_longer_than_the_limit_is_no_picture_name() =>
        Assert.Equal((true, false), (TablePictures.IsName(new string('a', TablePictures.MaxNameLength)), TablePictures.IsName(new string('a', TablePictures.MaxNameLength + 1))));
}
