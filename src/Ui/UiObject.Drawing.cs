using System.Numerics;

namespace Ui;

public partial class UiObject
{
    /// <summary>Draws this element and what it shows, in its own coordinates, if it is shown.</summary>
    internal void Draw(IRenderBackend backend, in DrawState parent)
    {
        if (!IsShown) return;
        var alpha = parent.Alpha * EffectiveAlpha;
        if (alpha <= 0f) return;
        var state = new DrawState(alpha, parent.Grayed || _grayed || AutoGrayed);
        var m = LocalMatrix;
        backend.PushTransform(in m);
        if (!DrawPainted(backend, in state))
        {
            DrawContent(backend, in state);
            DrawChildren(backend, in state);
            DrawEffect(backend, in state);
        }
        backend.PopTransform();
    }

    /// <summary>Draws the element's own looks within (0, 0, Width, Height).</summary>
    internal virtual void DrawContent(IRenderBackend backend, in DrawState state) { }

    internal virtual void DrawChildren(IRenderBackend backend, in DrawState state) { }

    /// <summary>The deepest element under <paramref name="local"/> (this element's coordinates) that takes input, or null.</summary>
    internal UiObject? HitTest(Vector2 local)
    {
        if (!IsShown || !_touchable || !_enabled) return null;
        return HitTestInside(local);
    }

    internal virtual UiObject? HitTestInside(Vector2 local) => ContainsLocal(local) ? this : null;

    internal bool ContainsLocal(Vector2 p) => p.X >= 0 && p.Y >= 0 && p.X < _width && p.Y < _height;

    internal Vector2 ParentToLocal(Vector2 p)
    {
        var m = LocalMatrix;
        if (m.M11 == 1 && m.M22 == 1 && m.M12 == 0 && m.M21 == 0) return new Vector2(p.X - m.M31, p.Y - m.M32);
        return Matrix3x2.Invert(m, out var inv) ? Vector2.Transform(p, inv) : new Vector2(float.NaN);
    }
}
