using Engine;

namespace Mono;

/// <summary>
/// The game's four base colours, set once at start-up, and the colour of each card colour (rarity) 1 to 7 built
/// from them. Colour numbers outside 1 to 7 take the nearest end.
/// </summary>
public static class ColorTable
{
    public static Color Ink { get; private set; }
    public static Color Jade { get; private set; }
    public static Color Gold { get; private set; }
    public static Color Paper { get; private set; }

    private static Color[] _rarity = [];
    private static Color[] _rarityEdge = [];

    public static bool IsInitialised => _rarity.Length > 0;

    public static void Initialise()
    {
        Ink = new Color(9, 17, 19);
        Jade = new Color(46, 120, 100);
        Gold = new Color(232, 196, 106);
        Paper = new Color(238, 230, 210);
        // Common to supreme: paper grey, jade, sky, violet, gold, cinnabar, and gold on ink for the highest.
        _rarity =
        [
            new Color(196, 190, 176), Jade, new Color(70, 140, 200), new Color(150, 96, 196),
            Gold, new Color(190, 58, 44), new Color(250, 226, 150),
        ];
        _rarityEdge = _rarity.Select(c => new Color((byte)(c.R * 0.6f), (byte)(c.G * 0.6f), (byte)(c.B * 0.6f), c.A)).ToArray();
    }

    /// <summary>The face colour of a card colour.</summary>
    public static Color GetColor(int colour) => _rarity[Index(colour)];

    /// <summary>The edge (darker) colour of a card colour.</summary>
    public static Color GetEdgeColor(int colour) => _rarityEdge[Index(colour)];

    /// <summary>Face and edge colour of a card colour, in that order.</summary>
    public static Color[] GetColors(int colour) => [GetColor(colour), GetEdgeColor(colour)];

    private static int Index(int colour)
    {
        if (!IsInitialised)
        {
            throw new InvalidOperationException("The colour table has not been set up yet");
        }
        return Math.Clamp(colour, 1, _rarity.Length) - 1;
    }
}
