/*
 * Pairs a light and a dark colour for shading a drawn part, and keeps a palette of ready-made
 * pairs, all built by Of from two hex strings.
 */
using SkiaSharp;

namespace UiArt;

/// <summary>The two ends of an emblem part's top-to-bottom shading.</summary>
public readonly record struct Material(SKColor Light, SKColor Dark)
{
    /// <summary>
    /// SKColor.Parse throws on text it cannot read, and the palette below is filled by static
    /// initialisers, so one malformed string there makes the whole type unusable.
    /// </summary>
    public static Material Of(string light, string dark) => new(SKColor.Parse(light), SKColor.Parse(dark));

    public static readonly Material Steel = Of("#F4F8FA", "#8CA3B0");
    public static readonly Material Paper = Of("#FBF4E2", "#C9BEA5");
    public static readonly Material Jade = Of("#CDF1DF", "#3F8A78");
    public static readonly Material Gold = Of("#FBE7B0", "#A87C34");
    public static readonly Material Cinnabar = Of("#F3907E", "#8E2F27");
    public static readonly Material Wood = Of("#E0B47A", "#7A4A22");
    public static readonly Material Leaf = Of("#B4E596", "#2F7A3A");
    public static readonly Material Crystal = Of("#D4F7FF", "#3A94B4");
    public static readonly Material Violet = Of("#E2C8F6", "#6A3A9A");
    public static readonly Material Ink = Of("#4A5558", "#10181A");
    public static readonly Material Fur = Of("#F2E2C8", "#9A7452");
    public static readonly Material Ash = Of("#A7A9B0", "#34363E");
    public static readonly Material Stone = Of("#C7CCC8", "#5D6763");
}
