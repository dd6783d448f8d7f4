using System.Numerics;

namespace Engine;

/// <summary>Ear clipping for simple polygons of either winding, so concave shapes fill correctly.</summary>
public static class PolygonTriangulator
{
    /// <summary>Appends index triples into <paramref name="points"/>; returns the number of triangles.</summary>
    public static int Triangulate(ReadOnlySpan<Vector2> points, List<int> indices)
    {
        var n = points.Length;
        if (n < 3) return 0;
        var remaining = new List<int>(n);
        var area = 0f;
        for (var i = 0; i < n; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % n];
            area += a.X * b.Y - b.X * a.Y;
        }
        // Work counter-clockwise in a y-down frame's maths (positive signed area).
        for (var i = 0; i < n; i++) remaining.Add(area >= 0 ? i : n - 1 - i);
        var triangles = 0;
        var guard = 0;
        while (remaining.Count > 3 && guard++ < n * n)
        {
            var clipped = false;
            for (var i = 0; i < remaining.Count; i++)
            {
                var prev = remaining[(i + remaining.Count - 1) % remaining.Count];
                var cur = remaining[i];
                var next = remaining[(i + 1) % remaining.Count];
                if (!IsEar(points, remaining, prev, cur, next)) continue;
                indices.Add(prev);
                indices.Add(cur);
                indices.Add(next);
                triangles++;
                remaining.RemoveAt(i);
                clipped = true;
                break;
            }
            // A self-intersecting outline has no ear left; fan the rest rather than drop it.
            if (!clipped) break;
        }
        for (var i = 1; i + 1 < remaining.Count; i++)
        {
            indices.Add(remaining[0]);
            indices.Add(remaining[i]);
            indices.Add(remaining[i + 1]);
            triangles++;
        }
        return triangles;
    }

    private static bool IsEar(ReadOnlySpan<Vector2> p, List<int> remaining, int a, int b, int c)
    {
        if (Cross(p[a], p[b], p[c]) <= 0) return false;
        foreach (var k in remaining)
        {
            if (k == a || k == b || k == c) continue;
            if (Inside(p[k], p[a], p[b], p[c])) return false;
        }
        return true;
    }

    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
        => Cross(a, b, p) >= 0 && Cross(b, c, p) >= 0 && Cross(c, a, p) >= 0;
}
