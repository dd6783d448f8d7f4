using System.Numerics;
using Ui;

namespace Bootstrap;

public sealed partial class CardTipsManager
{
    /// <summary>The point of the card the pop-up hangs from: its top right corner, as a share of its size.</summary>
    public static readonly Vector2 Anchor = new(1, 0);

    /// <summary>Room between the card and its pop-up.</summary>
    public const float Gap = 12;

    /// <summary>Room kept between a pop-up and the edges of the screen.</summary>
    public const float Margin = 16;

    /// <summary>
    /// Puts the pop-up beside the card's anchor, held inside the root, or inside <paramref name="within"/> when given
    /// (a pop-up shown over a panel stays on the panel): a pop-up that would pass the right edge goes to the card's left
    /// when it fits there, else it is moved in to end a margin inside the edge; one that would pass the bottom is moved
    /// up the same way, and one that would start before the left edge or the top starts a margin inside.
    /// </summary>
    public static void Place(UiObject popup, UiObject card, UiRoot root, UiObject? within = null)
    {
        var (min, max) = Bounds(root, within);
        var anchor = card.LocalToRoot(new Vector2(card.Width * Anchor.X, card.Height * Anchor.Y));
        var x = anchor.X + Gap;
        var y = anchor.Y;
        if (x + popup.Width > max.X)
        {
            // No room on the right: the other side of the card, if the pop-up fits there.
            var left = card.LocalToRoot(Vector2.Zero).X - Gap - popup.Width;
            x = left >= min.X + Margin ? left : max.X - popup.Width - Margin;
        }
        x = Math.Max(x, min.X + Margin);
        if (y + popup.Height > max.Y)
        {
            y = max.Y - popup.Height - Margin;
        }
        y = Math.Max(y, min.Y + Margin);
        popup.SetPosition(x, y);
    }

    /// <summary>The rectangle a pop-up is held in, in root coordinates: <paramref name="within"/>'s, or the whole view.</summary>
    public static (Vector2 Min, Vector2 Max) Bounds(UiRoot root, UiObject? within) =>
        within == null ? (Vector2.Zero, new Vector2(root.ViewWidth, root.ViewHeight)) : (within.LocalToRoot(Vector2.Zero), within.LocalToRoot(within.Size));
}
