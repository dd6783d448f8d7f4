using System.Numerics;

namespace Ui;

/// <summary>
/// The top of the UI tree: its size is the view in design units, it turns each frame's input into element events,
/// and draws the tree through a render backend.
/// </summary>
public partial class UiRoot : UiComponent
{
    public const float DesignWidth = DesignResolution.Width;
    public const float DesignHeight = DesignResolution.Height;

    public UiRoot(float width = DesignWidth, float height = DesignHeight)
    {
        Name = "UiRoot";
        SetSize(width, height);
        Instance = this;
    }

    /// <summary>The root made last; the game has one.</summary>
    public static UiRoot? Instance { get; private set; }

    public float ViewWidth => Width;
    public float ViewHeight => Height;

    /// <summary>Where the pointer is, in root coordinates.</summary>
    public Vector2 TouchPosition { get; private set; }

    public bool IsTouchDown { get; private set; }

    /// <summary>The text field that takes typed characters, or null.</summary>
    public UiTextInput? Focus { get; private set; }

    /// <summary>The element that received the current press and gets its moves and release, or null.</summary>
    public UiObject? TouchTarget => _pressTarget;

    /// <summary>The deepest element under the pointer that takes input, or null.</summary>
    public UiObject? HoverTarget => _hoverTarget;

    /// <summary>Adds <paramref name="child"/> on top of everything with the given sorting order.</summary>
    public T AddChild<T>(T child, int sortingOrder) where T : UiObject
    {
        child.SortingOrder = sortingOrder;
        return AddChild(child);
    }

    public void SetFocus(UiTextInput? input)
    {
        if (Focus == input) return;
        var old = Focus;
        Focus = input;
        old?.FocusChanged(false);
        input?.FocusChanged(true);
    }

    /// <summary>The deepest element that takes input at a point in root coordinates, or null.</summary>
    public UiObject? HitTestAt(Vector2 rootPoint)
    {
        for (var i = ChildCount - 1; i >= 0; i--)
        {
            var c = GetChildAt(i);
            var hit = c.HitTest(c.ParentToLocal(rootPoint));
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>Draws the whole tree; the host begins and ends the frame around it.</summary>
    public void Draw(IRenderBackend backend) => Draw(backend, new DrawState(1f, false));

    /// <summary>Drops the references the root keeps into a subtree that left the tree.</summary>
    /// <remarks>The event chains are left alone: an event running now still reaches the ancestors it started with.</remarks>
    internal void ForgetRemoved(UiObject removed)
    {
        if (Focus != null && removed.IsAncestorOf(Focus)) SetFocus(null);
        if (_pressTarget != null && removed.IsAncestorOf(_pressTarget)) _pressTarget = null;
        if (_hoverTarget != null && removed.IsAncestorOf(_hoverTarget)) _hoverTarget = null;
    }
}
