using Engine;

namespace Game.Tests.Play;

/// <summary>
/// An entry of the technology tree as a person reads it: the box it is drawn in, its lit level pips, the price beside
/// its coin (none once it is at its top level) and its buy button's caption.
/// </summary>
internal sealed record SeenTechnologyEntry(RectF Box, int Level, int? Cost, SeenText? Buy)
{
    /// <summary>The pictures of an entry's box, of the coin beside a price or the points, and of a level reached.</summary>
    public const string EntryPicture = "listItem", CoinPicture = "iconCoin", LitPipPicture = "levelPipLit";

    /// <summary>Whether the entry's buy button answers a tap (it is drawn, not greyed, and a tap on its caption presses it).</summary>
    public bool CanBuy => Buy is { Greyed: false, IsCaption: true };

    /// <summary>The entries of the tree drawn in front, top to bottom.</summary>
    public static IReadOnlyList<SeenTechnologyEntry> All(SeenScreen seen) =>
        seen.Pictures.Where(p => p.Name == EntryPicture).OrderBy(p => p.Box.Y).Select(p =>
        {
            var price = seen.PicturesIn(p.Box, CoinPicture).Select(coin => NumberBeside(seen, coin)).FirstOrDefault(n => n != null);
            var buy = seen.In(p.Box).FirstOrDefault(t => t.Value == ScreenWords.Study);
            return new SeenTechnologyEntry(p.Box, seen.PicturesIn(p.Box, LitPipPicture).Count(), price?.Number, buy);
        }).ToList();

    /// <summary>The points the tree shows to spend: the number beside the coin drawn outside every entry, the top-most; null when none is drawn.</summary>
    public static int? Points(SeenScreen seen)
    {
        var entries = seen.Pictures.Where(p => p.Name == EntryPicture).Select(p => p.Box).ToList();
        return seen.Pictures.Where(p => p.Name == CoinPicture && !entries.Any(e => e.Contains(p.Middle))).OrderBy(p => p.Box.Y)
            .Select(coin => NumberBeside(seen, coin)?.Number).FirstOrDefault(n => n != null);
    }

    // The number drawn on the coin's line to its right, the nearest.
    private static SeenText? NumberBeside(SeenScreen seen, SeenPicture coin) =>
        seen.Texts.Where(t => t.Number != null && t.Box.X >= coin.Box.Right - 1 && Math.Abs(t.Middle.Y - coin.Middle.Y) < coin.Box.Height / 2 + 4)
            .OrderBy(t => t.Box.X).FirstOrDefault();
}
