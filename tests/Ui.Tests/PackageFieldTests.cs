/*
 * Loads a small package from JSON text and checks that its fields reach the built objects: mask,
 * list layout, scrolling, particle effect and auto-playing transition. Each test deserializes the
 * text, registers the package, creates a component by name and removes the package in a finally
 * block, because the registry is static. The transition test also needs a stage, since playback
 * depends on being shown and on time passing.
 */
using System.Text.Json;

namespace Ui.Tests;

public class PackageFieldTests
{
    /// <summary>
    /// The numbers are inputs to the sums in the tests: the 100 x 50 cell, the 300-wide grid with
    /// two columns and a gap of 5, and the half-second transition played twice.
    /// </summary>
    private const string Json = """
    {
      "name": "AnimPkg", "id": "anm0pkg1",
      "components": [
        { "id": "cell0001", "name": "Cell", "size": [100, 50] },
        { "id": "glow0001", "name": "Glow", "size": [100, 100],
          "children": [ { "name": "n0", "kind": "graph", "size": [100, 100], "alpha": 0 } ],
          "transitions": [ { "name": "t0", "autoPlay": true, "times": 2, "keys": [
            { "target": "n0", "property": "alpha", "time": 0, "value": 0 },
            { "target": "n0", "property": "alpha", "time": 0.5, "value": 1 } ] } ] },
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
        // The JSON keys are in camel case, and System.Text.Json matches names by exact case unless
        // told otherwise.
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
            for (var i = 0; i < 5; i++) grid.AddItemFromPool();
            // Index 3 is the second cell of the second row. Two 100-wide cells centred in 300
            // leave 50 on the left, so X is 50 + 100 = 150; Y is one cell and one gap, 50 + 5 =
            // 55.
            Assert.Equal(new System.Numerics.Vector2(150, 55), grid.GetChildAt(3).Position);
            // Five cells in two columns make three rows: 3 x 50 plus two gaps of 5 is 160.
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

    [Fact]
    public void An_auto_play_transition_starts_when_its_component_is_first_shown_and_plays_its_times()
    {
        var file = JsonSerializer.Deserialize<PackageFile>(Json, new JsonSerializerOptions { PropertyNameCaseInsensitive = true })!;
        UiPackage.AddPackage(file, Path.GetTempPath());
        try
        {
            var stage = new StageFixture();
            var glow = (UiComponent)UiPackage.CreateObject("AnimPkg", "Glow")!;
            var t0 = glow.GetTransition("t0")!;
            // Time passes while the component is off the stage, which must not start the
            // transition.
            stage.Seconds(0.5f);
            Assert.False(t0.IsPlaying);
            // Being on the stage but hidden is not enough either; playback begins with the first
            // step after it becomes visible.
            glow.Visible = false;
            stage.Root.AddChild(glow);
            stage.Step();
            Assert.False(t0.IsPlaying);
            glow.Visible = true;
            stage.Step();
            Assert.True(t0.IsPlaying);
            // Two passes of 0.5 s last about 1 s. After 0.75 s the second pass is running, and
            // after another 0.5 s both are over.
            stage.Seconds(0.75f);
            Assert.True(t0.IsPlaying);
            stage.Seconds(0.5f);
            Assert.False(t0.IsPlaying);
            // The target keeps the value of the last key, though the description gives it an alpha
            // of 0.
            Assert.Equal(1f, glow.GetChild("n0")!.Alpha);
        }
        finally
        {
            UiPackage.RemovePackage("AnimPkg");
        }
    }
}
