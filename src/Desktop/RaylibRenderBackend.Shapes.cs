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

    public void FillRect(RectF rect, Color color)
    {
        if (rect.Width <= 0 || rect.Height <= 0) return;
        UsePlain();
        Raylib.DrawRectangleRec(new Rectangle(rect.X, rect.Y, rect.Width, rect.Height), ToRl(color));
    }

    /// <summary>The outline lies inside the rectangle, so a framed box keeps its size.</summary>
    public void DrawRect(RectF rect, float thickness, Color color)
    {
        var t = MathF.Min(thickness, MathF.Min(rect.Width, rect.Height) / 2);
        if (t <= 0) return;
        FillRect(new RectF(rect.X, rect.Y, rect.Width, t), color);
        FillRect(new RectF(rect.X, rect.Bottom - t, rect.Width, t), color);
        FillRect(new RectF(rect.X, rect.Y + t, t, rect.Height - 2 * t), color);
        FillRect(new RectF(rect.Right - t, rect.Y + t, t, rect.Height - 2 * t), color);
    }

    public void FillRoundedRect(RectF rect, float radius, Color color)
    {
        if (rect.Width <= 0 || rect.Height <= 0) return;
        var n = RoundedPath(rect, radius, ref _outer);
        Fan(_outer.AsSpan(0, n), rect.Position + rect.Size / 2, ToRl(color));
    }

    public void DrawRoundedRect(RectF rect, float radius, float thickness, Color color)
    {
        var t = MathF.Min(thickness, MathF.Min(rect.Width, rect.Height) / 2);
        if (t <= 0) return;
        var r = ClampRadius(rect, radius);
        var n = RoundedPath(rect, r, ref _outer, SegmentsFor(r));
        var inset = new RectF(rect.X + t, rect.Y + t, rect.Width - 2 * t, rect.Height - 2 * t);
        RoundedPath(inset, MathF.Max(0, r - t), ref _inner, SegmentsFor(r));
        Ring(_outer.AsSpan(0, n), _inner.AsSpan(0, n), ToRl(color));
    }

    public void FillEllipse(RectF bounds, Color color)
    {
        if (bounds.Width <= 0 || bounds.Height <= 0) return;
        var n = EllipsePath(bounds, ref _outer, EllipseSegments(bounds));
        Fan(_outer.AsSpan(0, n), bounds.Position + bounds.Size / 2, ToRl(color));
    }

    /// <summary>The outline lies inside the bounds, like <see cref="DrawRect"/>.</summary>
    public void DrawEllipse(RectF bounds, float thickness, Color color)
    {
        var t = MathF.Min(thickness, MathF.Min(bounds.Width, bounds.Height) / 2);
        if (t <= 0) return;
        var segments = EllipseSegments(bounds);
        var n = EllipsePath(bounds, ref _outer, segments);
        EllipsePath(new RectF(bounds.X + t, bounds.Y + t, bounds.Width - 2 * t, bounds.Height - 2 * t), ref _inner, segments);
        Ring(_outer.AsSpan(0, n), _inner.AsSpan(0, n), ToRl(color));
    }

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        _indices.Clear();
        var count = PolygonTriangulator.Triangulate(points, _indices);
        if (count == 0) return;
        var rl = ToRl(color);
        BeginTriangles(count * 3, rl);
        foreach (var i in _indices) Rlgl.Vertex2f(points[i].X, points[i].Y);
        EndTriangles();
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color)
    {
        if (thickness <= 0) return;
        UsePlain();
        Raylib.DrawLineEx(from, to, thickness, ToRl(color));
    }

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

    private void Fan(ReadOnlySpan<Vector2> path, Vector2 centre, RlColor color)
    {
        BeginTriangles(path.Length * 3, color);
        for (var i = 0; i < path.Length; i++)
        {
            var a = path[i];
            var b = path[(i + 1) % path.Length];
            Rlgl.Vertex2f(centre.X, centre.Y);
            Rlgl.Vertex2f(a.X, a.Y);
            Rlgl.Vertex2f(b.X, b.Y);
        }
        EndTriangles();
    }

    private void Ring(ReadOnlySpan<Vector2> outer, ReadOnlySpan<Vector2> inner, RlColor color)
    {
        BeginTriangles(outer.Length * 6, color);
        for (var i = 0; i < outer.Length; i++)
        {
            var j = (i + 1) % outer.Length;
            Rlgl.Vertex2f(outer[i].X, outer[i].Y);
            Rlgl.Vertex2f(outer[j].X, outer[j].Y);
            Rlgl.Vertex2f(inner[j].X, inner[j].Y);
            Rlgl.Vertex2f(outer[i].X, outer[i].Y);
            Rlgl.Vertex2f(inner[j].X, inner[j].Y);
            Rlgl.Vertex2f(inner[i].X, inner[i].Y);
        }
        EndTriangles();
    }

    private void BeginTriangles(int vertices, RlColor color)
    {
        UsePlain();
        Rlgl.CheckRenderBatchLimit(vertices);
        // Untextured triangles sample the 1x1 white texture, so the colour (and any shader's texture0) is plain.
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
    }

    private static void EndTriangles()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
