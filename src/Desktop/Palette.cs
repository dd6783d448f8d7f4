using Engine;

namespace Desktop;

/// <summary>The colours of the window itself, around the design space: the bars and their gold hairline.</summary>
public static class Palette
{
    public static readonly Color Bars = new(7, 11, 12);
    public static readonly Color BarEdge = new(200, 164, 92, 70);
}
