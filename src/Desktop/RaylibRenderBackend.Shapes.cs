using System.Numerics;
using Engine;
using Raylib_cs;
using Color = Engine.Color;
using RlColor = Raylib_cs.Color;

namespace Desktop;

public sealed partial class RaylibRenderBackend
{
    /// <summary>Longest chord of a curve in surface pixels; smaller gives rounder curves and more triangles.</summary>
    private const float CurveChordPixels = 5f;

    private readonly List<int> _indices = new();
    private Vector2[] _outer = new Vector2[64];
    private Vector2[] _inner = new Vector2[64];
    private Vector2[] _offsets = new Vector2[64];
    private Vector2[] _innerOffsets = new Vector2[64];
    private readonly Vector2[] _quad = new Vector2[4];
    private readonly Vector2[] _quadInner = new Vector2[4];

    public void FillRect(RectF rect, Color color)
    {
        if (rect.Width <= 0 || rect.Height <= 0) return;
        var rl = ToRl(color);
        var pixel = 1 / PixelsPerUnit();
        if (rect.Height < pixel)
        {
            if (rect.Width < pixel) rl.A = Thinned(rl.A, rect.Width / pixel);
            var y = rect.Y + rect.Height / 2;
            ThinBar(new Vector2(rect.X, y), new Vector2(rect.Right, y), rect.Height, rl);
            return;
        }
        if (rect.Width < pixel)
        {
            var x = rect.X + rect.Width / 2;
            ThinBar(new Vector2(x, rect.Y), new Vector2(x, rect.Bottom), rect.Width, rl);
            return;
        }
        RectPath(rect, _quad);
        FillConvex(_quad, rl);
    }

    /// <summary>The outline lies inside the rectangle, so a framed box keeps its size.</summary>
    public void DrawRect(RectF rect, float thickness, Color color)
    {
        var t = MathF.Min(thickness, MathF.Min(rect.Width, rect.Height) / 2);
        if (t <= 0) return;
        RectPath(rect, _quad);
        RectPath(new RectF(rect.X + t, rect.Y + t, rect.Width - 2 * t, rect.Height - 2 * t), _quadInner);
        Band(_quad, _quadInner, t, ToRl(color));
    }

    public void FillRoundedRect(RectF rect, float radius, Color color)
    {
        if (rect.Width <= 0 || rect.Height <= 0) return;
        var n = RoundedPath(rect, radius, ref _outer);
        FillConvex(_outer.AsSpan(0, n), ToRl(color));
    }

    public void DrawRoundedRect(RectF rect, float radius, float thickness, Color color)
    {
        var t = MathF.Min(thickness, MathF.Min(rect.Width, rect.Height) / 2);
        if (t <= 0) return;
        var r = ClampRadius(rect, radius);
        var n = RoundedPath(rect, r, ref _outer, SegmentsFor(r));
        var inset = new RectF(rect.X + t, rect.Y + t, rect.Width - 2 * t, rect.Height - 2 * t);
        RoundedPath(inset, MathF.Max(0, r - t), ref _inner, SegmentsFor(r));
        Band(_outer.AsSpan(0, n), _inner.AsSpan(0, n), t, ToRl(color));
    }

    public void FillEllipse(RectF bounds, Color color)
    {
        if (bounds.Width <= 0 || bounds.Height <= 0) return;
        var n = EllipsePath(bounds, ref _outer, EllipseSegments(bounds));
        FillConvex(_outer.AsSpan(0, n), ToRl(color));
    }

    /// <summary>The outline lies inside the bounds, like <see cref="DrawRect"/>.</summary>
    public void DrawEllipse(RectF bounds, float thickness, Color color)
    {
        var t = MathF.Min(thickness, MathF.Min(bounds.Width, bounds.Height) / 2);
        if (t <= 0) return;
        var segments = EllipseSegments(bounds);
        var n = EllipsePath(bounds, ref _outer, segments);
        EllipsePath(new RectF(bounds.X + t, bounds.Y + t, bounds.Width - 2 * t, bounds.Height - 2 * t), ref _inner, segments);
        Band(_outer.AsSpan(0, n), _inner.AsSpan(0, n), t, ToRl(color));
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        _indices.Clear();
        var count = PolygonTriangulator.Triangulate(points, _indices);
        if (count == 0) return;
        var rl = ToRl(color);
        var n = points.Length;
        var offsets = Offsets(points, HalfPixel());
        BeginTriangles(count * 3 + n * 6);
        Rlgl.Color4ub(rl.R, rl.G, rl.B, rl.A);
        foreach (var i in _indices) Vertex(points[i] - offsets[i]);
        Feather(points, offsets, rl);
        EndTriangles();
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color)
    {
        if (thickness <= 0) return;
        var along = to - from;
        if (along.LengthSquared() <= 0) return;
        var rl = ToRl(color);
        if (thickness < 1 / PixelsPerUnit())
        {
            ThinBar(from, to, thickness, rl);
            return;
        }
        var side = Vector2.Normalize(new Vector2(-along.Y, along.X)) * (thickness / 2);
        _quad[0] = from + side;
        _quad[1] = to + side;
        _quad[2] = to - side;
        _quad[3] = from - side;
        FillConvex(_quad, rl);
    }

    /// <summary>
    /// A bar thinner than a pixel along the line from <paramref name="from"/> to <paramref name="to"/>: what it covers of
    /// the pixels across it, a flat middle a pixel less its thickness wide at the share of opacity it covers, fading out
    /// over its thickness to either side. Its ends are cut square.
    /// </summary>
    private void ThinBar(Vector2 from, Vector2 to, float thickness, RlColor color)
    {
        var along = to - from;
        if (along.LengthSquared() <= 0) return;
        var pixel = 1 / PixelsPerUnit();
        var across = Vector2.Normalize(new Vector2(-along.Y, along.X));
        var flat = across * ((pixel - thickness) / 2);
        var reach = across * ((pixel + thickness) / 2);
        var a = Thinned(color.A, thickness / pixel);
        BeginTriangles(18);
        Strip(from + flat, to + flat, a, from - flat, to - flat, a, color);
        Strip(from + flat, to + flat, a, from + reach, to + reach, 0, color);
        Strip(from - flat, to - flat, a, from - reach, to - reach, 0, color);
        EndTriangles();
    }

    private static byte Thinned(byte alpha, float share) => (byte)MathF.Round(alpha * Math.Clamp(share, 0, 1));

    /// <summary>Half a pixel of the surface being drawn, in local units: how far an edge's fade reaches to either side.</summary>
    private float HalfPixel() => 0.5f / PixelsPerUnit();

    private Span<Vector2> Offsets(ReadOnlySpan<Vector2> path, float half, int which = 0)
    {
        ref var buffer = ref which == 0 ? ref _offsets : ref _innerOffsets;
        if (buffer.Length < path.Length) buffer = new Vector2[path.Length * 2];
        var offsets = buffer.AsSpan(0, path.Length);
        EdgeFeather.Offsets(path, half, offsets);
        return offsets;
    }

    private static void RectPath(RectF rect, Vector2[] points)
    {
        points[0] = new Vector2(rect.X, rect.Y);
        points[1] = new Vector2(rect.Right, rect.Y);
        points[2] = new Vector2(rect.Right, rect.Bottom);
        points[3] = new Vector2(rect.X, rect.Bottom);
    }

    /// <summary>A convex shape: its body shrunk by half a pixel, then its fading edge (<see cref="EdgeFeather"/>).</summary>
    private void FillConvex(ReadOnlySpan<Vector2> path, RlColor color)
    {
        var n = path.Length;
        var offsets = Offsets(path, HalfPixel());
        var centre = Vector2.Zero;
        for (var i = 0; i < n; i++) centre += path[i] - offsets[i];
        centre /= n;
        BeginTriangles(n * 9);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            Vertex(centre);
            Vertex(path[i] - offsets[i]);
            Vertex(path[j] - offsets[j]);
        }
        Feather(path, offsets, color);
        EndTriangles();
    }

    /// <summary>The band a pixel wide along a path: from the colour half a pixel inside to nothing half a pixel outside.</summary>
    private static void Feather(ReadOnlySpan<Vector2> path, ReadOnlySpan<Vector2> offsets, RlColor color)
    {
        var n = path.Length;
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            Strip(path[i] - offsets[i], path[j] - offsets[j], color.A, path[i] + offsets[i], path[j] + offsets[j], 0, color);
        }
    }

    /// <summary>
    /// An outline between two paths of as many points: solid between them, fading out half a pixel beyond each. One
    /// thinner than a pixel is drawn a pixel wide at the share of opacity it covers.
    /// </summary>
    private void Band(ReadOnlySpan<Vector2> outer, ReadOnlySpan<Vector2> inner, float thickness, RlColor color)
    {
        var n = outer.Length;
        var half = HalfPixel();
        var pixel = 2 * half;
        // An outline thinner than a pixel: a flat middle a pixel less its thickness wide, fading out over its thickness.
        var thin = thickness < pixel;
        var flat = thin ? 1 - 2 * thickness / pixel : -1f;
        if (thin) color.A = Thinned(color.A, thickness / pixel);
        var outerOffsets = Offsets(outer, half);
        var innerOffsets = Offsets(inner, half, 1);
        BeginTriangles(n * 18);
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            if (thin)
            {
                Strip(Moved(outer, outerOffsets, i, flat), Moved(outer, outerOffsets, j, flat), color.A,
                    Moved(inner, innerOffsets, i, -flat), Moved(inner, innerOffsets, j, -flat), color.A, color);
                Strip(Moved(outer, outerOffsets, i, flat), Moved(outer, outerOffsets, j, flat), color.A,
                    Moved(outer, outerOffsets, i, 1), Moved(outer, outerOffsets, j, 1), 0, color);
                Strip(Moved(inner, innerOffsets, i, -flat), Moved(inner, innerOffsets, j, -flat), color.A,
                    Moved(inner, innerOffsets, i, -1), Moved(inner, innerOffsets, j, -1), 0, color);
                continue;
            }
            Strip(Moved(outer, outerOffsets, i, -1), Moved(outer, outerOffsets, j, -1), color.A,
                Moved(outer, outerOffsets, i, 1), Moved(outer, outerOffsets, j, 1), 0, color);
            Strip(Moved(outer, outerOffsets, i, -1), Moved(outer, outerOffsets, j, -1), color.A,
                Moved(inner, innerOffsets, i, 1), Moved(inner, innerOffsets, j, 1), color.A, color);
            Strip(Moved(inner, innerOffsets, i, 1), Moved(inner, innerOffsets, j, 1), color.A,
                Moved(inner, innerOffsets, i, -1), Moved(inner, innerOffsets, j, -1), 0, color);
        }
        EndTriangles();
    }

    /// <summary>A path's point moved by its offset times <paramref name="times"/> (outwards when positive).</summary>
    private static Vector2 Moved(ReadOnlySpan<Vector2> path, ReadOnlySpan<Vector2> offsets, int k, float times)
        => path[k] + offsets[k] * times;

    /// <summary>Two triangles joining the edge a0-a1 (at opacity <paramref name="alphaA"/>) to b0-b1.</summary>
    private static void Strip(Vector2 a0, Vector2 a1, byte alphaA, Vector2 b0, Vector2 b1, byte alphaB, RlColor color)
    {
        Rlgl.Color4ub(color.R, color.G, color.B, alphaA);
        Vertex(a0);
        Rlgl.Color4ub(color.R, color.G, color.B, alphaB);
        Vertex(b0);
        Vertex(b1);
        Rlgl.Color4ub(color.R, color.G, color.B, alphaA);
        Vertex(a0);
        Rlgl.Color4ub(color.R, color.G, color.B, alphaB);
        Vertex(b1);
        Rlgl.Color4ub(color.R, color.G, color.B, alphaA);
        Vertex(a1);
    }

    private static void Vertex(Vector2 p) => Rlgl.Vertex2f(p.X, p.Y);

    private static float ClampRadius(RectF rect, float radius) => Math.Clamp(radius, 0, MathF.Min(rect.Width, rect.Height) / 2);

    private int SegmentsFor(float radius)
        => Math.Clamp((int)MathF.Ceiling(radius * PixelsPerUnit() * MathF.PI / 2 / CurveChordPixels), 1, 24);

    private int EllipseSegments(RectF bounds)
    {
        var pixels = MathF.Max(bounds.Width, bounds.Height) * PixelsPerUnit();
        return Math.Clamp((int)MathF.Ceiling(pixels * MathF.PI / CurveChordPixels), 16, 160);
    }

    /// <summary>Outline of a rounded rectangle, clockwise on screen from the top-left arc; returns the point count.</summary>
    private int RoundedPath(RectF rect, float radius, ref Vector2[] points, int segments = 0)
    {
        var r = ClampRadius(rect, radius);
        if (segments == 0) segments = SegmentsFor(r);
        var n = 4 * (segments + 1);
        if (points.Length < n) points = new Vector2[n * 2];
        Span<Vector2> centres =
        [
            new(rect.X + r, rect.Y + r),
            new(rect.Right - r, rect.Y + r),
            new(rect.Right - r, rect.Bottom - r),
            new(rect.X + r, rect.Bottom - r),
        ];
        var k = 0;
        for (var corner = 0; corner < 4; corner++)
        {
            var start = MathF.PI + corner * MathF.PI / 2;
            for (var s = 0; s <= segments; s++)
            {
                var a = start + s * (MathF.PI / 2) / segments;
                points[k++] = centres[corner] + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
            }
        }
        return n;
    }

    private static int EllipsePath(RectF bounds, ref Vector2[] points, int segments)
    {
        if (points.Length < segments) points = new Vector2[segments * 2];
        var c = bounds.Position + bounds.Size / 2;
        var rx = bounds.Width / 2;
        var ry = bounds.Height / 2;
        for (var i = 0; i < segments; i++)
        {
            var a = i * 2 * MathF.PI / segments;
            points[i] = c + new Vector2(MathF.Cos(a) * rx, MathF.Sin(a) * ry);
        }
        return segments;
    }

    private void BeginTriangles(int vertices)
    {
        UsePlain();
        Rlgl.CheckRenderBatchLimit(vertices);
        // Untextured triangles sample the 1x1 white texture, so the colour (and any shader's texture0) is plain.
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Triangles);
    }

    private static void EndTriangles()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
