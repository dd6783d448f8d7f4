/*
 * Draws one vector shape in the element's box and answers hit tests against that shape's outline.
 * The draw methods and the description only store the shape, colours and sizes; DrawContent reads
 * them at each draw, and HitTestInside reads the same shape and points. A hosted element can be
 * laid over the shape, and it is drawn last.
 */
using System.Numerics;

namespace Ui;

/// <summary>A drawn shape: rectangle, rounded rectangle, ellipse or convex polygon, filled and outlined.</summary>
public class UiGraph : UiObject
{
    private Vector2[] _points = [];


    public GraphShape Shape { get; set; }
    public Color FillColor { get; set; } = Color.White;
    public Color LineColor { get; set; } = Color.Black;

    /// <summary>Outline thickness in design units; 0 draws no outline.</summary>
    public float LineSize { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>Corners of the polygon in the graph's own coordinates; the polygon must be convex.</summary>
    public IReadOnlyList<Vector2> Points => _points;

    public void DrawRect(float width, float height, Color fill, float lineSize = 0, Color line = default) => SetShape(GraphShape.Rectangle, width, height, fill, lineSize, line);

    public void DrawRoundedRect(float width, float height, float radius, Color fill, float lineSize = 0, Color line = default)
    {
        CornerRadius = radius;
        SetShape(GraphShape.RoundedRectangle, width, height, fill, lineSize, line);
    }

    public void DrawEllipse(float width, float height, Color fill, float lineSize = 0, Color line = default) => SetShape(GraphShape.Ellipse, width, height, fill, lineSize, line);

    /// <summary>
    /// Unlike the other draw methods, this leaves the element's size alone, so the points may reach
    /// outside the box. They are copied into a new array, and later changes to the caller's
    /// collection have no effect.
    /// </summary>
    public void DrawPolygon(IEnumerable<Vector2> points, Color fill, float lineSize = 0, Color line = default)
    {
        _points = points.ToArray();
        Shape = GraphShape.Polygon;
        FillColor = fill;
        LineSize = lineSize;
        LineColor = line;
    }

    /// <summary>
    /// Only the shape is reset: colours, points and a hosted element stay, and the box still takes
    /// hits through the default case of HitTestInside.
    /// </summary>
    public void Clear() => Shape = GraphShape.None;

    /// <summary>An element shown inside the graph's box, over its shape (a picture made at run time); null for none.</summary>
    public UiObject? NativeObject { get; private set; }

    /// <summary>Shows <paramref name="content"/> inside the graph, sized to it and positioned in its coordinates.</summary>
    public void SetNativeObject(UiObject? content)
    {
        // Passing the element already shown does nothing, so it is not sized to the graph again.
        if (content == NativeObject) return;
        var onStage = AnyStageListener && OnStage;
        if (NativeObject is { } old)
        {
            // The old content is let go but not disposed here; disposing it is left to the caller.
            old.Host = null;
            if (onStage) old.NotifyStage(added: false);
        }
        NativeObject = content;
        if (content == null) return;
        if (content.Parent != null) throw new ArgumentException($"{content} already has a parent", nameof(content));
        // The content is tied by Host and not by Parent, so it appears in no component's child
        // list.
        content.Host = this;
        content.SetSize(Width, Height);
        if (onStage) content.NotifyStage(added: true);
    }

    /// <summary>
    /// Overwrites the outline along with the fill, so a call that omits the outline arguments
    /// removes an outline set earlier.
    /// </summary>
    private void SetShape(GraphShape shape, float width, float height, Color fill, float lineSize, Color line)
    {
        Shape = shape;
        SetSize(width, height);
        FillColor = fill;
        LineSize = lineSize;
        LineColor = line;
    }

    internal override void ApplyDescription(ElementDescription d)
    {
        // Values missing from the description keep what the graph already has, such as the white
        // fill it starts with.
        if (d.Shape != null) Shape = DescriptionValues.Enum<GraphShape>(d.Shape, "shape");
        if (d.Color != null) FillColor = DescriptionValues.Col(d.Color, "color");
        if (d.LineColor != null) LineColor = DescriptionValues.Col(d.LineColor, "lineColor");
        if (d.LineSize is { } ls) LineSize = ls;
        if (d.Radius is { } r) CornerRadius = r;
        if (d.Points != null) _points = d.Points.Select(p => DescriptionValues.Vec(p, "points")).ToArray();
    }

    internal override Color GearColor { get => FillColor; set => FillColor = value; }

    internal override UiObject? HitTestInside(Vector2 local)
    {
        // A polygon skips the box test because its points are independent of the element's size. A
        // rounded rectangle is hit over its whole box, corners included.
        if (!ContainsLocal(local) && Shape != GraphShape.Polygon) return null;
        return Shape switch
        {
            GraphShape.Ellipse => InEllipse(local) ? this : null,
            GraphShape.Polygon => InPolygon(local) ? this : null,
            _ => this,
        };
    }

    private bool InEllipse(Vector2 p)
    {
        // An empty box would divide by zero below.
        if (Width <= 0 || Height <= 0) return false;
        // Scales the point so the ellipse becomes a unit circle around the origin. In a 100 by 50
        // box, (75, 25) becomes (0.5, 0) with squared length 0.25, a hit; the corner (0, 0)
        // becomes (-1, -1) with squared length 2, a miss.
        var d = new Vector2((p.X - Width / 2) / (Width / 2), (p.Y - Height / 2) / (Height / 2));
        return d.LengthSquared() <= 1;
    }

    private bool InPolygon(Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = _points.Length - 1; i < _points.Length; j = i++)
        {
            var a = _points[i];
            var b = _points[j];
            // Flips once for each edge crossed by a ray running right from the point; an odd
            // number means inside. For the square (0,0), (10,0), (10,10), (0,10) and the point
            // (5,5), only the edge at x = 10 counts, so the result is true. The Y comparison must
            // come first: it rejects horizontal edges, for which the division would be by zero.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    internal override void DrawContent(IRenderBackend backend, in DrawState state)
    {
        var rect = new RectF(0, 0, Width, Height);
        var fill = state.Apply(FillColor);
        var line = state.Apply(LineColor);
        // The outline is drawn after the fill in each case, so it lies on top of it.
        var outline = LineSize > 0 && LineColor.A > 0;
        switch (Shape)
        {
            case GraphShape.Rectangle:
                if (FillColor.A > 0) backend.FillRect(rect, fill);
                if (outline) backend.DrawRect(rect, LineSize, line);
                break;
            case GraphShape.RoundedRectangle:
                if (FillColor.A > 0) backend.FillRoundedRect(rect, CornerRadius, fill);
                if (outline) backend.DrawRoundedRect(rect, CornerRadius, LineSize, line);
                break;
            case GraphShape.Ellipse:
                if (FillColor.A > 0) backend.FillEllipse(rect, fill);
                if (outline) backend.DrawEllipse(rect, LineSize, line);
                break;
            // With fewer than three points no case matches, so nothing of the shape is drawn.
            case GraphShape.Polygon when _points.Length >= 3:
                if (FillColor.A > 0) backend.FillPolygon(_points, fill);
                // Starting j at the last point makes the first line the one that closes the
                // polygon.
                if (outline)
                    for (int i = 0, j = _points.Length - 1; i < _points.Length; j = i++)
                        backend.DrawLine(_points[j], _points[i], LineSize, line);
                break;
        }
        // Outside the switch, so hosted content is drawn even when the shape is None.
        NativeObject?.Draw(backend, in state);
    }
}
