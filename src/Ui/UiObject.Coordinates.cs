using System.Numerics;

namespace Ui;

public partial class UiObject
{
    /// <summary>From this element's coordinates to the window's design coordinates (through every ancestor, the root included).</summary>
    public Matrix3x2 GetGlobalMatrix()
    {
        var m = LocalMatrix;
        for (var p = TransformParent; p != null; p = p.TransformParent) m *= p.LocalMatrix;
        return m;
    }

    /// <summary>From this element's coordinates to the root's (the root's own placement left out).</summary>
    public Matrix3x2 GetRootMatrix()
    {
        if (this is UiRoot) return Matrix3x2.Identity;
        var m = LocalMatrix;
        for (var p = TransformParent; p != null && p is not UiRoot; p = p.TransformParent) m *= p.LocalMatrix;
        return m;
    }

    public Vector2 LocalToGlobal(Vector2 point) => Vector2.Transform(point, GetGlobalMatrix());

    public Vector2 GlobalToLocal(Vector2 point) => Vector2.Transform(point, Invert(GetGlobalMatrix()));

    public Vector2 LocalToRoot(Vector2 point) => Vector2.Transform(point, GetRootMatrix());

    public Vector2 RootToLocal(Vector2 point) => Vector2.Transform(point, Invert(GetRootMatrix()));

    /// <summary>Converts a point of this element into the coordinates of <paramref name="other"/>.</summary>
    public Vector2 TransformPoint(Vector2 point, UiObject other) => other.GlobalToLocal(LocalToGlobal(point));

    /// <summary>The axis-aligned bounds of a local rectangle in root coordinates.</summary>
    public RectF LocalToRoot(RectF rect) => RenderState.TransformBounds(GetRootMatrix(), rect);

    private static Matrix3x2 Invert(Matrix3x2 m) =>
        Matrix3x2.Invert(m, out var inv) ? inv : new Matrix3x2(float.NaN, 0, 0, float.NaN, float.NaN, float.NaN);
}
