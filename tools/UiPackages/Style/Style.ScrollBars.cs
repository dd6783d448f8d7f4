using Ui;

namespace UiPackages;

/// <summary>Scroll-bar parts: arrow buttons drawn with shapes and the grip.</summary>
public static partial class Style
{
    public enum Direction { Up, Down, Left, Right }

    /// <summary>Length of a scroll bar's grip along the bar as authored; the bar resizes it to the view.</summary>
    public const float GripLength = 80;

    /// <summary>
    /// An arrow button of a scroll bar: a rounded face (<c>n0</c>), the arrow (<c>n1</c>) and a rim that shows while the
    /// pointer is over it (<c>n2</c>).
    /// </summary>
    public static void ScrollArrow(ComponentBuilder b, Direction direction)
    {
        const float s = ArrowSize;
        b.Size(s, s);
        b.Graph("n0", 0, 0, s, s).RoundRect(6, Palette.Jade).Rel("size");
        // The arrow spans the middle three fifths of the button, its tip a third of the way in from the far side.
        float lo = s * 0.2f, mid = s * 0.5f, hi = s * 0.8f, near = s * 0.33f, far = s * 0.67f;
        float[][] points = direction switch
        {
            Direction.Up => [[lo, far], [mid, near], [hi, far]],
            Direction.Down => [[lo, near], [mid, far], [hi, near]],
            Direction.Left => [[far, lo], [near, mid], [far, hi]],
            _ => [[near, lo], [far, mid], [near, hi]],
        };
        b.Graph("n1", 0, 0, s, s).Polygon(Palette.PaleJade, points);
        b.Graph("n2", 0, 0, s, s).RoundRect(6, "#00000000").Line(Palette.Gold, 2).Hidden().Rel("size");
        b.Controller(UiButton.LooksController)
            .Page(UiButton.UpPage)
            .Page(UiButton.DownPage, p => p.Color("n0", Palette.JadePressed).Visible("n2", true))
            .Page(UiButton.OverPage, p => p.Visible("n2", true))
            .Page(UiButton.DisabledPage, p => p.Color("n1", Palette.Disabled));
    }

    /// <summary>The grip of a scroll bar (<c>n0</c>, nine-sliced so any length reads well).</summary>
    public static void ScrollGrip(ComponentBuilder b, bool vertical)
    {
        var (w, h) = vertical ? (ScrollBarWidth, GripLength) : (GripLength, ScrollBarWidth);
        b.Size(w, h);
        b.Image("n0", 0, 0, w, h, Pictures.ScrollGrip).Rel("size");
        Looks(b, "n0");
    }
}
