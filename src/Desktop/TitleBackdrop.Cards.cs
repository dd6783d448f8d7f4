/*
 * Paints three cards as a fan at the foot of the title screen. The table gives each card its
 * glyph, name, colour and tilt; DrawCards swings a card about a shared pivot far below it, and
 * DrawCard paints it upright, leaving the tilt to the pushed transform. It relies on the renderer
 * and the drawing helpers in the class's other half, whose Draw calls it.
 */
using System.Numerics;
using Engine;

namespace Desktop;

public sealed partial class TitleBackdrop
{
    private static readonly (string Glyph, string Name, Color Rarity, float Angle)[] Cards =
    [
        ("剑", "Sword", new Color(110, 178, 150), -17f),
        ("符", "Talisman", Palette.Gold, 0f),
        ("丹", "Elixir", new Color(104, 150, 220), 17f),
    ];

    private static readonly Vector2 FanPivot = new(W / 2, 1700);
    private const float CardWidth = 196;
    private const float CardHeight = 284;

    private void DrawCards()
    {
        // The middle card is drawn last so it sits on top of the fan.
        foreach (var index in new[] { 0, 2, 1 })
        {
            var (glyph, name, rarity, angle) = Cards[index];
            var lift = index == 1 ? 26f : 0f;
            // Row-vector order: the pivot moves to the origin, the turn happens there, then it
            // moves back. An outer card's centre lies 548 above the pivot, so 17 degrees shifts it
            // about 160 sideways and 24 down.
            var rotate = Matrix3x2.CreateTranslation(-FanPivot) * Matrix3x2.CreateRotation(angle * MathF.PI / 180) * Matrix3x2.CreateTranslation(FanPivot);
            _r.PushTransform(rotate);
            var card = new RectF(W / 2 - CardWidth / 2, 1010 - lift, CardWidth, CardHeight);
            DrawCard(card, glyph, name, rarity);
            _r.PopTransform();
        }
    }

    private void DrawCard(RectF card, string glyph, string name, Color rarity)
    {
        _r.FillRoundedRect(new RectF(card.X + 6, card.Y + 10, card.Width, card.Height), 20, new Color(0, 0, 0, 110));
        _r.FillRoundedRect(card, 20, new Color(24, 36, 34));
        _r.DrawRoundedRect(card, 20, 4, rarity);
        // Leaves 14 units at the top and sides but 56 below, where the name goes.
        var inner = new RectF(card.X + 14, card.Y + 14, card.Width - 28, card.Height - 70);
        _r.FillRoundedRect(inner, 12, new Color(16, 50, 44));
        _r.DrawRoundedRect(inner, 12, 1.5f, rarity.WithAlpha(0.5f));
        var centre = new Vector2(inner.X + inner.Width / 2, inner.Y + inner.Height / 2);
        _r.FillEllipse(Around(centre, 62), rarity.WithAlpha(0.16f));
        CentredGlyph(glyph, centre, 104, rarity);
        var size = 24f;
        var w = _r.Text.MeasureWidth(name, size);
        _r.DrawText(name, new Vector2(card.X + (card.Width - w) / 2, card.Bottom - 48), size, Palette.Paper);
        Diamond(new Vector2(card.X + card.Width / 2, card.Y + 14), 7, rarity);
    }
}
