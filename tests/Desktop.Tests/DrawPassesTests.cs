/*
 * Pins down how DrawPasses counts texture changes and when it calls the callback that ends a pass.
 * Each test feeds texture ids to Use and counts the callbacks in a local variable. The last one
 * checks which renderer names IsSoftware accepts.
 */
namespace Desktop.Tests;

public class DrawPassesTests
{
    [Fact]
    public void A_pass_ends_after_the_set_number_of_changes_and_drawing_on_with_the_same_texture_is_no_change()
    {
        var ended = 0;
        var passes = new DrawPasses(() => ended++);
        for (var i = 1; i < DrawPasses.SwitchesPerPass; i++)
        {
            // The repeated id adds nothing, so the loop makes SwitchesPerPass - 1 changes, one
            // short of the limit.
            passes.Use((uint)i);
            passes.Use((uint)i);
        }
        Assert.Equal(0, ended);
        passes.Use(1_000);
        Assert.Equal(1, ended);
        for (var i = 0; i < 3 * DrawPasses.SwitchesPerPass; i++) passes.Use(7);
        Assert.Equal(1, ended);
        Assert.Equal(1, passes.Ended);
    }

    [Fact]
    public void A_new_frame_counts_from_nothing_and_its_first_texture_is_a_change()
    {
        var ended = 0;
        var passes = new DrawPasses(() => ended++);
        for (var i = 1; i < DrawPasses.SwitchesPerPass; i++) passes.Use((uint)i);
        // Without this reset the second loop would add to the changes already counted and end a
        // pass too early.
        passes.BeginFrame();
        for (var i = 1; i < DrawPasses.SwitchesPerPass; i++) passes.Use((uint)i);
        Assert.Equal(0, ended);
        passes.Use(DrawPasses.SwitchesPerPass);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void A_pass_due_inside_a_shader_ends_at_the_first_change_after_it()
    {
        var ended = 0;
        var passes = new DrawPasses(() => ended++);
        for (var i = 1; i <= 2 * DrawPasses.SwitchesPerPass; i++) passes.Use((uint)i, canEnd: false);
        Assert.Equal(0, ended);
        // Twice the limit has built up by now, yet only one pass ends: overdue passes are not made
        // up one by one.
        passes.Use(1_000);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void Without_a_way_to_end_a_pass_changes_are_only_drawn()
    {
        var passes = new DrawPasses(null);
        for (var i = 1; i <= 4 * DrawPasses.SwitchesPerPass; i++) passes.Use((uint)i);
        Assert.Equal(0, passes.Ended);
    }

    /// <summary>
    /// The Radeon name contains LLVM yet must give false, so that word alone cannot decide.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6)", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_a_renderer_that_draws_on_the_processor_is_made_to_draw_in_passes(string? renderer, bool software)
        => Assert.Equal(software, DrawPasses.IsSoftware(renderer));
}
