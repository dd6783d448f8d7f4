/*
 * Builds the main package in memory from the binding catalogue and checks its component
 * descriptions as plain numbers, without drawing anything. Component and SizeOf look up
 * descriptions by name for the layout tests, and the last test compares the package's pictures
 * with the names in the config tables.
 */
using System.Text.Json;
using UiPackages;

namespace Ui.Tests;

/// <summary>The run's screens as the package tool writes them: the exploration areas stack on the screen, the equipment columns sit side by side, and every picture the level and fortune rows name is in the package.</summary>
public class ExploreLayoutTests
{
    private static readonly string Root = Path.GetDirectoryName(UiHarness.Assets)!;
    /// <summary>
    /// Built once for the class. It reads Root, so it must stay below it: static fields are
    /// initialised in the order they are written.
    /// </summary>
    private static readonly PackageFile Main = PackageGenerator.Build(BindingCatalogue.Load(UiPackages.Program.CataloguePath(Root))).Single(f => f.Name == "MainPkg");

    /// <summary>
    /// A missing or doubled name throws here, so a renamed component fails its test with an
    /// exception.
    /// </summary>
    private static ComponentDescription Component(string name) => Main.Components.Single(c => c.Name == name);

    /// <summary>
    /// A size that does not have exactly two numbers becomes (0, 0), which then fails the width
    /// checks.
    /// </summary>
    private static (float W, float H) SizeOf(string name) => Component(name).Size is [var w, var h] ? (w, h) : (0, 0);

    [Theory]
    [InlineData("Explore")]
    [InlineData("ExploreStore")]
    [InlineData("ExplorePrepare")]
    [InlineData("OptionCard2")]
    public void Full_screens_are_the_design_size(string screen) =>
        Assert.Equal((Style.DesignWidth, Style.DesignHeight), SizeOf(screen));

    [Fact]
    public void The_four_areas_are_as_wide_as_the_screen_and_stack_inside_its_height()
    {
        string[] areas = ["TopAreaInExplore", "EquipCardAreaInExplore", "CardPackAreaInExplore", "BottomAreaInExplore"];
        Assert.All(areas, a => Assert.Equal(Style.DesignWidth, SizeOf(a).W));
        // Compares the sum of the heights with the screen, not the places of the areas; the
        // message lists the heights that were added.
        Assert.True(areas.Sum(a => SizeOf(a).H) <= Style.DesignHeight, string.Join(" + ", areas.Select(a => SizeOf(a).H)));
    }

    [Fact]
    public void The_four_card_slots_sit_side_by_side_on_their_backgrounds_inside_the_area()
    {
        var area = Component("EquipCardAreaInExplore");
        var (slotW, slotH) = SizeOf("CardSlot");
        var slots = Enumerable.Range(1, 4).Select(i => area.Children.Single(c => c.Name == $"n{i}")).ToList();
        for (var i = 0; i < slots.Count; i++)
        {
            var p = slots[i].Position!;
            Assert.Equal(p, area.Children.Single(c => c.Name == $"n{i + 1}bg").Position!);
            // The slot's size comes from the CardSlot component, while its position comes from the
            // child in the area.
            Assert.True(p[0] >= 0 && p[0] + slotW <= area.Size![0] && p[1] + slotH <= area.Size[1], $"n{i + 1} at {p[0]},{p[1]}");
            // Touching edges are allowed: a slot may start exactly where the one before it ends.
            if (i > 0) Assert.True(p[0] >= slots[i - 1].Position![0] + slotW, $"n{i + 1} overlaps n{i}");
        }
    }

    [Theory]
    [InlineData("LevelConfig", "assetName")]
    [InlineData("MateFortuneConfig", "icon")]
    [InlineData("MateFortuneConfig", "typeIcon")]
    [InlineData("MateFortuneConfig", "typeIcon2")]
    public void Every_picture_a_row_names_is_in_the_package(string table, string field)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(UiHarness.Assets, "config", table + ".json")));
        var names = doc.RootElement.GetProperty("configs").EnumerateArray().Select(r => r.GetProperty(field).GetString()!).Distinct().ToList();
        // Without this, an empty table would pass the check below with nothing tested.
        Assert.NotEmpty(names);
        var declared = Main.Pictures.Select(p => p.Name).ToHashSet();
        Assert.DoesNotContain(names, n => !declared.Contains(n));
    }
}
