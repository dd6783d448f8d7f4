/*
 * Applies a parent's size change to this element along the axes its relation flags name, or copies
 * the parent's size for Cover.
 */
namespace Ui;

public partial class UiObject
{
    /// <summary>How this element follows its parent's size changes.</summary>
    public RelationKind Relations { get; set; }

    public void AddRelation(RelationKind kind)
    {
        Relations |= kind;
        // Cover needs no size change to work from, so it applies at once; other kinds wait for
        // FollowParentResize.
        if ((kind & RelationKind.Cover) != 0 && TransformParent is { } p) ApplyCover(p);
    }

    public void RemoveRelation(RelationKind kind) => Relations &= ~kind;

    internal void FollowParentResize(UiObject parent, float dw, float dh)
    {
        var r = Relations;
        if (r == RelationKind.None) return;
        if ((r & RelationKind.Cover) != 0)
        {
            ApplyCover(parent);
            return;
        }
        float x = _x, y = _y, w = _width, h = _height;
        // One flag wins per axis: with dw = 10, Width widens by 10, else Right moves x by 10, else
        // CenterX by 5.
        if ((r & RelationKind.Width) != 0) w += dw;
        else if ((r & RelationKind.Right) != 0) x += dw;
        else if ((r & RelationKind.CenterX) != 0) x += dw / 2;
        if ((r & RelationKind.Height) != 0) h += dh;
        else if ((r & RelationKind.Bottom) != 0) y += dh;
        else if ((r & RelationKind.CenterY) != 0) y += dh / 2;
        SetPosition(x, y);
        SetSize(w, h);
    }

    private void ApplyCover(UiObject parent)
    {
        SetPosition(0, 0);
        SetSize(parent.Width, parent.Height);
    }
}
