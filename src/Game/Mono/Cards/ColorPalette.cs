using Engine;

namespace Mono;

/// <summary>
/// The text colours of each card colour (rarity 1 to 7): a name or number of a card is drawn in its rarity's colour
/// with a dark outline; colours outside the table read as colour 1.
/// </summary>
public static class ColorPalette
{
    /// <summary>Index of the text colour in an entry.</summary>
    public const int Text = 0;

    /// <summary>Index of the outline colour in an entry.</summary>
    public const int Outline = 1;

    /// <summary>Lowest and highest card colour that has an entry of its own.</summary>
    public const int FirstColour = 1, LastColour = 7;

    /// <summary>The plain text colour of numbers that no rarity or bonus colours: paper on the card's dark face.</summary>
    public static readonly Color Plain = Color.FromHex("#F3E9D2");

    /// <summary>The outline every card text shares: ink.</summary>
    public static readonly Color Ink = Color.FromHex("#091113");

    /// <summary>A number raised above its base (a stronger enemy, a boosted pet): cinnabar.</summary>
    public static readonly Color Raised = Color.FromHex("#F07A5E");

    /// <summary>A number lowered below its base (a weakened strike, a recovering pet): pale jade.</summary>
    public static readonly Color Lowered = Color.FromHex("#86C4AA");

    private static readonly IReadOnlyList<Color>[] Entries =
    [
        [Color.FromHex("#D9D6CC"), Ink],
        [Color.FromHex("#5FBF6A"), Ink],
        [Color.FromHex("#4C8FE0"), Ink],
        [Color.FromHex("#A469D9"), Ink],
        [Color.FromHex("#EE8C3A"), Ink],
        [Color.FromHex("#E0473F"), Ink],
        [Color.FromHex("#E8C46A"), Ink],
    ];

    /// <summary>The colours of card colour <paramref name="colorID"/>: text at <see cref="Text"/>, outline at <see cref="Outline"/>.</summary>
    public static IReadOnlyList<Color> Get(int colorID) =>
        Entries[(colorID is >= FirstColour and <= LastColour ? colorID : FirstColour) - FirstColour];
}
