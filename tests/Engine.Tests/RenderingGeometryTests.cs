/*
 * Checks two pieces of drawing geometry: the splitting of a bordered image into stretched pieces,
 * and the cutting of a polygon into triangles. Both tests compare areas, so a piece that is
 * missing or too large shows up in the sum. The star polygon and its expected area come from the
 * helpers at the end, which share one list of points.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests;

public class RenderingGeometryTests
{
    [Theory]
    // Roomy destination: corners keep their size, nine pieces.
    [InlineData(100f, 60f, 9, 10f, 10f)]
    // Narrower than both side borders: the sides shrink in proportion and the middle column vanishes.
    [InlineData(10f, 60f, 6, 5f, 10f)]
    // Smaller than the borders both ways: only the four corners remain, each a quarter.
    [InlineData(10f, 10f, 4, 5f, 5f)]
    public void NineSliceKeepsCornersAndShrinksThemOnlyWhenTheyWouldOverlap(float width, float height, int pieces, float cornerW, float cornerH)
    {
        // Three columns by three rows is the largest split, so nine places are enough; the
        // returned count tells how many were filled.
        Span<(RectF Source, RectF Dest)> output = stackalloc (RectF, RectF)[9];
        var count = NineSlice.Split(new RectF(0, 0, 30, 30), new Insets(10, 10, 10, 10), new RectF(5, 5, width, height), output);
        Assert.Equal(pieces, count);
        Assert.Equal(new RectF(0, 0, 10, 10), output[0].Source);
        Assert.Equal(new RectF(5, 5, cornerW, cornerH), output[0].Dest);
        var area = 0f;
        for (var i = 0; i < count; i++) area += output[i].Dest.Width * output[i].Dest.Height;
        Assert.Equal(width * height, area, 2);
    }

    public static TheoryData<Vector2[], float> Polygons => new()
    {
        { [new(0, 0), new(10, 0), new(10, 10), new(0, 10)], 100f },
        // An L shape, concave, given clockwise and counter-clockwise.
        { [new(0, 0), new(20, 0), new(20, 10), new(10, 10), new(10, 20), new(0, 20)], 300f },
        { [new(0, 20), new(10, 20), new(10, 10), new(20, 10), new(20, 0), new(0, 0)], 300f },
        // A five-pointed star outline.
        { Star(), StarArea() },
    };

    [Theory]
    [MemberData(nameof(Polygons))]
    public void Triangles_cover_exactly_the_polygon(Vector2[] points, float area)
    {
        var indices = new List<int>();
        var count = PolygonTriangulator.Triangulate(points, indices);
        Assert.Equal(points.Length - 2, count);
        var sum = 0f;
        for (var i = 0; i < indices.Count; i += 3)
        {
            var a = points[indices[i]];
            var b = points[indices[i + 1]];
            var c = points[indices[i + 2]];
            // Twice the signed area. It must be positive for each triangle, so the output has one
            // winding even for the L shape given in the opposite order.
            var cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
            Assert.True(cross > 0);
            sum += cross / 2;
        }
        Assert.Equal(area, sum, 2);
    }

    /// <summary>
    /// Ten points 36 degrees apart, at radius 10 for even and 4 for odd indices, starting at (0,
    /// -10). The inner points make the outline concave.
    /// </summary>
    private static Vector2[] Star()
        => Enumerable.Range(0, 10).Select(i =>
        {
            var r = i % 2 == 0 ? 10f : 4f;
            var a = MathF.PI * i / 5;
            return new Vector2(r * MathF.Sin(a), -r * MathF.Cos(a));
        }).ToArray();

    /// <summary>
    /// Shoelace sum over neighbouring points; the modulo joins the last point to the first and the
    /// absolute value drops the direction. Here it gives 10 × 40 × sin 36° / 2, about 117.6.
    /// </summary>
    private static float StarArea()
    {
        var p = Star();
        var area = 0f;
        for (var i = 0; i < p.Length; i++) area += p[i].X * p[(i + 1) % p.Length].Y - p[(i + 1) % p.Length].X * p[i].Y;
        return MathF.Abs(area) / 2;
    }
}
