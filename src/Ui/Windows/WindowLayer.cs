namespace Ui;

/// <summary>
/// The root's layer of windows, above the screens and below the top layer. It keeps one dimming sheet just below the
/// highest modal window; the sheet takes the clicks aimed at anything behind it.
/// </summary>
public sealed class WindowLayer : UiComponent
{
    /// <summary>Sorting order of the window layer among the root's children.</summary>
    public const int LayerOrder = 1_000_000;

    /// <summary>Colour of the sheet behind modal windows.</summary>
    public static readonly Color DimColour = new(0x10, 0x12, 0x14, 0x99);

    private readonly UiGraph _dim = new() { Name = "modalDim" };

    private WindowLayer()
    {
        Name = "windowLayer";
        SortingOrder = LayerOrder;
    }

    /// <summary>The window layer of <paramref name="root"/>, made on first use.</summary>
    public static WindowLayer Of(UiRoot root) => RootLayers.Get(root, () => new WindowLayer());

    /// <summary>Windows on the layer, bottom first.</summary>
    public IEnumerable<UiWindow> Windows
    {
        get
        {
            foreach (var c in Children)
                if (c is UiWindow w) yield return w;
        }
    }

    /// <summary>The top-most window, or null.</summary>
    public UiWindow? TopWindow
    {
        get
        {
            for (var i = ChildCount - 1; i >= 0; i--)
                if (GetChildAt(i) is UiWindow w) return w;
            return null;
        }
    }

    public bool HasModalWindow => _dim.Parent == this;

    public void ShowWindow(UiWindow window)
    {
        var wasShowing = window.Parent == this && !window.IsHiding;
        if (window.Parent != this) AddChild(window);
        else SetChildIndex(window, ChildCount - 1);
        UpdateDim();
        if (!wasShowing) window.RunShow();
    }

    public void HideWindow(UiWindow window) => window.Hide();

    public void BringToFront(UiWindow window)
    {
        if (window.Parent != this || GetChildIndex(window) == ChildCount - 1) return;
        SetChildIndex(window, ChildCount - 1);
        UpdateDim();
    }

    internal void RemoveWindow(UiWindow window)
    {
        RemoveChild(window);
        UpdateDim();
    }

    private void UpdateDim()
    {
        if (_dim.Parent == this) RemoveChild(_dim);
        for (var i = ChildCount - 1; i >= 0; i--)
        {
            if (GetChildAt(i) is not UiWindow { Modal: true, IsHiding: false } modal) continue;
            _dim.DrawRect(Width, Height, DimColour);
            _dim.SetPosition(0, 0);
            AddChildAt(_dim, GetChildIndex(modal));
            return;
        }
    }

    protected override void OnSizeChanged(float dw, float dh)
    {
        base.OnSizeChanged(dw, dh);
        if (_dim.Parent == this) _dim.DrawRect(Width, Height, DimColour);
    }
}
