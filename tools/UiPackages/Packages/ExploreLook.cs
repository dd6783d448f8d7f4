using Ui;

namespace UiPackages;

/// <summary>
/// Helpers the run's screens share: nested components fitted into a box, particle holders and the small
/// icon-and-number chips of the bars (their buttons take the shared <see cref="Style.Looks"/>).
/// </summary>
internal static class ExploreLook
{
    /// <summary>A nested component scaled down to fit inside a box and centred in it, whatever size its own package gives it.</summary>
    public static El Fitted(ComponentBuilder b, string name, string resource, float x, float y, float w, float h)
    {
        var (iw, ih) = b.SizeOf(resource);
        var s = iw > 0 && ih > 0 ? MathF.Min(1, MathF.Min(w / iw, h / ih)) : 1;
        var e = b.Nested(name, resource, x + (w - iw * s) / 2, y + (h - ih * s) / 2);
        if (MathF.Abs(s - 1) > 0.001f) e.Scale(s, s);
        return e;
    }

    /// <summary>A graph that holds an effect: transparent itself, with a particle emitter that waits until the game starts it.</summary>
    public static El Holder(ComponentBuilder b, string name, float x, float y, float w, float h, string colour, string kind = "particles")
    {
        var e = b.Graph(name, x, y, w, h).Untouchable();
        e.Description.Effect = new ParticleEffectDescription
        {
            Kind = kind,
            Rate = kind == "trail" ? null : 30,
            Lifetime = 0.8f,
            Speed = kind == "trail" ? null : [30, 90],
            Spread = 180,
            Size = [10, 2],
            Color = [colour, colour[..7] + "00"],
            Max = 60,
            Spacing = kind == "trail" ? 6 : null,
            Emitting = false,
        };
        return e;
    }

    /// <summary>An icon picture tinted in a colour.</summary>
    public static El Icon(ComponentBuilder b, string name, float x, float y, float size, PictureLook icon, string colour) =>
        b.Image(name, x, y, size, size, icon).Color(colour);

    /// <summary>A single-line text that shrinks rather than cuts off, aligned as given.</summary>
    public static El Line(ComponentBuilder b, string name, float x, float y, float w, float h, string text, float size, string colour, string align = "left") =>
        b.Text(name, x, y, w, h, text, size, colour).Align(align).Shrink().SingleLine();

    /// <summary>A rich text line, shrinking rather than cutting off.</summary>
    public static El RichLine(ComponentBuilder b, string name, float x, float y, float w, float h, string text, float size, string colour, string align = "left") =>
        b.RichText(name, x, y, w, h, text, size, colour).Align(align).Shrink().SingleLine();

    /// <summary>A large glyph emblem drawn from the font; a solid one is outlined so it reads on any ground.</summary>
    public static El Glyph(ComponentBuilder b, string name, float x, float y, float size, string glyph, string colour)
    {
        var e = b.Text(name, x, y, size, size, glyph, size * 0.8f, colour).Center().Untouchable();
        // A faint watermark glyph has no outline: an opaque outline would show through where the glyph does not.
        return colour.Length > 7 ? e : e.Outline(Palette.Ink, Style.OutlineSize);
    }
}
