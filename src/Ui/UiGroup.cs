namespace Ui;

/// <summary>A named set of sibling elements: its visibility and alpha apply to every member, and moving it moves them.</summary>
public class UiGroup : UiObject
{
    public UiGroup()
    {
        Touchable = false;
    }

    /// <summary>The siblings that name this group.</summary>
    public IEnumerable<UiObject> Members
    {
        get
        {
            if (Parent == null) yield break;
            foreach (var c in Parent.Children)
                if (c.Group == this) yield return c;
        }
    }

    internal override UiObject? HitTestInside(System.Numerics.Vector2 local) => null;

    protected override void OnPositionChanged(float dx, float dy)
    {
        if (Parent == null || Parent.IsBuilding) return;
        foreach (var m in Members) m.SetPosition(m.X + dx, m.Y + dy);
    }
}
