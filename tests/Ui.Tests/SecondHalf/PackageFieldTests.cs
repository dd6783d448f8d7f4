/*
 * Checks that mask, list layout, scrolling and effect settings written in a package's JSON arrive
 * on the objects built from it. The single test registers the package in the static registry,
 * builds "Screen" from it, and removes it in a finally block so that a failure leaves nothing
 * behind.
 */
using System.Text.Json;

namespace Ui.Tests.SecondHalf;

public class PackageFieldTests
{
    private const string Json = """
    {
      "name": "AnimPkg", "id": "anm0pkg1",
      "components": [
        { "id": "cell0001", "name": "Cell", "size": [100, 50] },
        { "id": "scrn0001", "name": "Screen", "size": [400, 400], "mask": "window", "reversedMask": true,
          "children": [
            { "name": "window", "kind": "graph", "size": [200, 200], "shape": "ellipse" },
            { "name": "grid", "kind": "list", "size": [300, 200], "defaultItem": "Cell", "layout": "flowHorizontal",
              "columnCount": 2, "lineGap": 5, "scroll": "vertical", "align": "center" },
            { "name": "sparks", "kind": "graph", "size": [20, 20],
              "effect": { "rate": 10, "lifetime": 2, "size": [6, 1], "color": ["#FFFFFF", "#FFFFFF00"], "shape": "square", "emitting": true } }
          ] }
      ]
    }
    """;

    [Fact]
    public void Masks_list_layouts_scrolling_and_effects_come_from_the_package_file()
    {
        // Matching without regard to case lets the camel-case keys of the JSON reach properties
        // that are spelled differently.
        var file = JsonSerializer.Deserialize<PackageFile>(Json, new JsonSerializerOptions { PropertyNameCaseInsensitive = true })!;
        UiPackage.AddPackage(file, Path.GetTempPath());
        try
        {
            var screen = (UiComponent)UiPackage.CreateObject("AnimPkg", "Screen")!;
            Assert.Same(screen.GetChild("window"), screen.Mask);
            Assert.True(screen.ReversedMask);

            var grid = screen.GetChild<UiList>("grid")!;
            Assert.Equal(ListLayout.FlowHorizontal, grid.Layout);
            Assert.Equal(2, grid.ColumnCount);
            Assert.NotNull(grid.ScrollPane);
            Assert.Equal(ScrollDirection.Vertical, grid.ScrollPane!.Direction);
            // The list starts without cells of its own in the JSON, so five are taken from the
            // pool, each built from the default item "Cell".
            for (var i = 0; i < 5; i++) grid.AddItemFromPool();
            // The fourth cell sits in row two, column two: 50 of centring plus one 100-wide cell,
            // and one 50-high row plus the gap of 5.
            Assert.Equal(new System.Numerics.Vector2(150, 55), grid.GetChildAt(3).Position);
            // Three rows of 50 and two gaps of 5; the last row counts in full although it holds a
            // single cell.
            Assert.Equal(160, grid.ScrollPane.ContentSize.Y);

            var emitter = screen.GetChild("sparks")!.Effect!;
            Assert.True(emitter.Emitting);
            Assert.True(emitter.Square);
            Assert.Equal(2f, emitter.Lifetime);
        }
        finally
        {
            UiPackage.RemovePackage("AnimPkg");
        }
    }
}
