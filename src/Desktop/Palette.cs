using Engine;

namespace Desktop;

/// <summary>The ink and jade colours of the window itself: bars, backdrop and title.</summary>
public static class Palette
{
    public static readonly Color Bars = new(7, 11, 12);
    public static readonly Color BarEdge = new(200, 164, 92, 70);
    public static readonly Color InkTop = new(9, 17, 19);
    public static readonly Color InkBottom = new(17, 44, 40);
    public static readonly Color JadeDeep = new(22, 66, 58);
    public static readonly Color Jade = new(46, 120, 100);
    public static readonly Color JadeLight = new(134, 196, 170);
    public static readonly Color Mist = new(200, 226, 214);
    public static readonly Color Gold = new(232, 196, 106);
    public static readonly Color GoldDeep = new(168, 124, 52);
    public static readonly Color Paper = new(238, 230, 210);
    public static readonly Color Cinnabar = new(190, 58, 44);
}
