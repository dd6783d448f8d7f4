/*
 * Checks the arithmetic behind softened edges on plain arrays, without opening a window. SoftEdges
 * is tested for the one-texel border it puts round a picture and for mapping a piece of the
 * picture into that padded copy; EdgeFeather is tested for the outward shift it gives each corner
 * of a path. The tests share no state, only the AssertNear helper.
 */
using System.Numerics;
using Engine;

namespace Desktop.Tests;

public class SoftEdgesTests
{
    [Fact]
    public void A_picture_is_padded_with_its_edge_colours_at_no_opacity_and_its_own_pixels_unchanged()
    {
        // 2 x 2: red, green / blue, white, all opaque.
        byte[] rgba = [255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255, 255, 255, 255, 255];
        var padded = new byte[4 * 4 * 4];
        // Source texel (x, y) lands at (x + 1, y + 1), since two texels plus a border of one on
        // each side make the padded picture 4 x 4.
        SoftEdges.Pad(rgba, 2, 2, padded);
        byte[] Pixel(int x, int y) => padded.AsSpan((y * 4 + x) * 4, 4).ToArray();
        Assert.Equal([255, 0, 0, 255], Pixel(1, 1));
        Assert.Equal([0, 255, 0, 255], Pixel(2, 1));
        Assert.Equal([0, 0, 255, 255], Pixel(1, 2));
        Assert.Equal([255, 255, 255, 255], Pixel(2, 2));
        Assert.Equal([255, 0, 0, 0], Pixel(0, 0));
        Assert.Equal([0, 255, 0, 0], Pixel(2, 0));
        Assert.Equal([0, 255, 0, 0], Pixel(3, 1));
        Assert.Equal([0, 0, 255, 0], Pixel(0, 2));
        Assert.Equal([255, 255, 255, 0], Pixel(3, 3));
    }

    [Theory]
    // Source x, y, w, h; destination x, y, w, h (at twice the size); whether edges soften; expected source, destination.
    [InlineData(0, 0, 10, 8, 100, 50, 20, 16, true, 0, 0, 12, 10, 98, 48, 24, 20)]
    [InlineData(0, 0, 10, 8, 100, 50, 20, 16, false, 1, 1, 10, 8, 100, 50, 20, 16)]
    [InlineData(2, 3, 4, 2, 100, 50, 8, 4, true, 3, 4, 4, 2, 100, 50, 8, 4)]
    [InlineData(6, 0, 4, 3, 100, 50, 8, 6, true, 7, 0, 5, 4, 100, 48, 10, 8)]
    public void A_piece_reaching_an_edge_of_its_picture_grows_a_texel_there_and_one_inside_keeps_its_edges(
        float sx, float sy, float sw, float sh, float dx, float dy, float dw, float dh, bool soften,
        float ex, float ey, float ew, float eh, float fx, float fy, float fw, float fh)
    {
        // Results are in padded coordinates, so even a piece that does not soften shifts by one.
        // In the last row 6 + 4 = 10 meets the right edge and y = 0 the top: the shifted source 7,
        // 1, 4, 3 becomes 7, 0, 5, 4, and the destination grows by 2, one texel at twice the size.
        var (source, dest) = SoftEdges.Piece(new RectF(sx, sy, sw, sh), new RectF(dx, dy, dw, dh), 10, 8, soften);
        Assert.Equal(new RectF(ex, ey, ew, eh), source);
        Assert.Equal(new RectF(fx, fy, fw, fh), dest);
    }

    [Fact]
    public void The_edge_band_of_a_square_reaches_half_a_pixel_out_from_both_edges_at_each_corner_either_way_round()
    {
        Vector2[] square = [new(0, 0), new(10, 0), new(10, 10), new(0, 10)];
        var offsets = new Vector2[4];
        EdgeFeather.Offsets(square, 0.5f, offsets);
        AssertNear(new Vector2(-0.5f, -0.5f), offsets[0]);
        AssertNear(new Vector2(0.5f, -0.5f), offsets[1]);
        AssertNear(new Vector2(0.5f, 0.5f), offsets[2]);
        Array.Reverse(square);
        EdgeFeather.Offsets(square, 0.5f, offsets);
        AssertNear(new Vector2(-0.5f, 0.5f), offsets[0]);
    }

    [Fact]
    public void Repeated_points_of_a_path_share_their_corner_offset()
    {
        // Points 0 and 1 coincide, as do 3 and 4, so the edge between each pair has no length and
        // no direction of its own; the offset has to come from the neighbouring edges that do.
        Vector2[] path = [new(0, 0), new(0, 0), new(10, 0), new(10, 10), new(10, 10), new(0, 10)];
        var offsets = new Vector2[path.Length];
        EdgeFeather.Offsets(path, 1f, offsets);
        AssertNear(offsets[0], offsets[1]);
        AssertNear(new Vector2(-1, -1), offsets[0]);
        AssertNear(offsets[3], offsets[4]);
        AssertNear(new Vector2(1, 1), offsets[3]);
    }

    /// <summary>
    /// A NaN offset fails here too, because a comparison with NaN is false.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual)
        => Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
