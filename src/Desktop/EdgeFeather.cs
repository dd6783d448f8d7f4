using System.Numerics;

namespace Desktop;

/// <summary>
/// Smooth edges of filled shapes without a multisampled window: a shape is drawn shrunk by half a pixel and ringed by a
/// band a pixel wide whose opacity falls from the shape's to none, so its edge covers each pixel about as much as the
/// shape does, wherever the edge falls and however it is turned.
/// </summary>
public static class EdgeFeather
{
    /// <summary>The sharpest corner keeps its band within this many half-widths of the corner point.</summary>
    public const float LongestMiter = 4f;

    private const float SamePoint = 1e-6f;

    /// <summary>
    /// For each point of a closed path, the offset that moves it <paramref name="half"/> outwards from both of its edges
    /// (along their mitred normal). Repeated points share the offset of the corner they repeat.
    /// </summary>
    public static void Offsets(ReadOnlySpan<Vector2> path, float half, Span<Vector2> offsets)
    {
        var n = path.Length;
        var area = 0f;
        for (var i = 0; i < n; i++)
        {
            var a = path[i];
            var b = path[(i + 1) % n];
            area += a.X * b.Y - b.X * a.Y;
        }
        var outward = area >= 0 ? 1f : -1f;
        for (var i = 0; i < n; i++)
        {
            var p = path[i];
            var before = Distinct(path, i, -1);
            var after = Distinct(path, i, 1);
            if (before is not { } prev || after is not { } next)
            {
                offsets[i] = Vector2.Zero;
                continue;
            }
            var n1 = Normal(p - prev, outward);
            var n2 = Normal(next - p, outward);
            var sum = n1 + n2;
            if (sum.LengthSquared() < SamePoint)
            {
                offsets[i] = n1 * half;
                continue;
            }
            var mitre = Vector2.Normalize(sum);
            var cos = MathF.Max(Vector2.Dot(mitre, n1), 1f / LongestMiter);
            offsets[i] = mitre * (half / cos);
        }
    }

    private static Vector2 Normal(Vector2 edge, float outward)
        => Vector2.Normalize(new Vector2(edge.Y, -edge.X) * outward);

    /// <summary>The nearest point before or after <paramref name="at"/> that is not the same point, if any.</summary>
    private static Vector2? Distinct(ReadOnlySpan<Vector2> path, int at, int step)
    {
        var n = path.Length;
        for (var k = 1; k < n; k++)
        {
            var q = path[((at + step * k) % n + n) % n];
            if (Vector2.DistanceSquared(q, path[at]) > SamePoint) return q;
        }
        return null;
    }
}
