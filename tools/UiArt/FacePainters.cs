using SkiaSharp;
using UiPackages;
using static UiArt.Ink;

namespace UiArt;

/// <summary>
/// The portrait layers of the face package. Every layer is a full 256 x 256 picture of one part, drawn where it sits
/// in the bust, so the parts of one sex stack back to front into a portrait: back hair, robe, head, eyes and
/// brows, front hair. The heart-demon look greys the skin and reddens eyes and robe; the puppet look turns the
/// face to carved wood with button eyes and stitched seams.
/// </summary>
public static partial class FacePainters
{
    public enum Look { Normal, Demon, Puppet }

    /// <summary>One portrait: its build (0 and 1 the two sexes, 2 between them), the variant (0 to 5) of each part in part order, hair colour and topknot ornament.</summary>
    public sealed record Face(int Sex, int[] Variants, string? Hair = null, Ornaments? Ornament = null);

    /// <summary>What sits in a portrait's topknot; none of them reaches past the knot.</summary>
    public enum Ornaments { None, Crown, JadeBead, Ribbon, GoldRing, Flower }

    private static readonly string[] SkinTones = ["#F2D3B3", "#E8C09A", "#F5DCC4", "#D9A77F", "#EFCBA8", "#C98F68"];
    private static readonly string[] RobeColours = [Palette.Jade, "#1E3A5F", "#EDE6D6", "#9E3A30", "#4B2E5E", "#22292B"];
    private const string HairMale = "#1B1A1E";
    private const string HairFemale = "#241C28";
    private const string DemonSkin = "#B6A3B6";
    private const string DemonRobe = "#3A0E14";
    private const string DemonHair = "#2A0A0E";
    private const string DemonEye = "#FF3B30";
    private const string Wood = "#C89A62";
    private const string WoodDark = "#8A6238";
    private const string PuppetRobe = "#8C7F6A";
    private const string PuppetHair = "#6E5E4C";

    /// <summary>Parts of a portrait, back to front: back hair, robe, head, eyes and brows, front hair.</summary>
    public const int Parts = 5;

    /// <summary>
    /// The portraits the face table's rows name, row 1 to 6. The rows serve every part and both sexes, so each is a
    /// whole portrait, and all share one outline (long hair, a topknot, the robe's shoulders): whichever lies on top
    /// covers those below exactly, and its hair, robe, skin, eyes and ornament vary inside that outline.
    /// </summary>
    public static readonly IReadOnlyList<Face> Rows =
    [
        new(2, [0, 0, 0, 0, 0], HairMale, Ornament: Ornaments.Crown),
        new(2, [0, 1, 1, 3, 2], "#3A2A22", Ornament: Ornaments.JadeBead),
        new(2, [0, 2, 2, 2, 1], "#1E2A33", Ornament: Ornaments.Ribbon),
        new(2, [0, 4, 4, 4, 5], "#D8D4CC", Ornament: Ornaments.GoldRing),
        new(2, [0, 3, 3, 1, 0], "#4A2E2A", Ornament: Ornaments.Flower),
        new(2, [0, 5, 5, 5, 1], HairFemale, Ornament: Ornaments.None),
    ];

    [Painter("face_*")]
    private static void Paint(SKCanvas c, PictureLook p)
    {
        // face_<row>, face_<row>_xinmo or face_<row>_puppet
        var rest = p.Name["face_".Length..];
        var look = rest.EndsWith("_xinmo", StringComparison.Ordinal) ? Look.Demon : rest.EndsWith("_puppet", StringComparison.Ordinal) ? Look.Puppet : Look.Normal;
        var row = Rows[(int.Parse(rest.Split('_')[0]) - 1) % Rows.Count];
        c.Scale(p.Width / 256f);
        for (var part = 0; part < Parts; part++) DrawPart(c, row, part, row.Variants[part], look);
    }

    private static void DrawPart(SKCanvas c, Face face, int part, int variant, Look look)
    {
        var hair = C(look switch { Look.Demon => DemonHair, Look.Puppet => PuppetHair, _ => face.Hair ?? (face.Sex == 0 ? HairMale : HairFemale) });
        switch (part)
        {
            case 0: BackHair(c, face.Sex, variant, hair, look); break;
            case 1: Robe(c, face.Sex, variant, look); break;
            case 2: Head(c, face.Sex, variant, look); break;
            case 3: Eyes(c, face.Sex, variant, look); break;
            default:
                FrontHair(c, face.Sex, variant, hair, look, face.Ornament == null);
                if (face.Ornament is { } ornament) Topknot(c, hair, ornament, look);
                break;
        }
    }

    private static SKColor Skin(int variant, Look look) => C(look switch { Look.Demon => DemonSkin, Look.Puppet => Wood, _ => SkinTones[variant] });

    private static void BackHair(SKCanvas c, int sex, int v, SKColor hair, Look look)
    {
        using var fill = Vertical(30, 240, hair.WithAlpha(255), Shade(hair, 0.75f));
        var length = sex == 1 ? 236f : 178f;
        using var path = new SKPath();
        switch (v)
        {
            case 1: // short, close to the head
                c.DrawOval(new SKRect(70, 40, 186, 166), fill);
                return;
            case 2: // a tail flowing to the right
                c.DrawOval(new SKRect(68, 38, 188, 168), fill);
                path.MoveTo(170, 80); path.CubicTo(230, 120, 220, 190, 236, length); path.CubicTo(200, 200, 190, 140, 160, 120); path.Close();
                break;
            case 3: // wide and flowing
                path.MoveTo(78, 60); path.CubicTo(30, 120, 36, 200, 40, length); path.LineTo(216, length); path.CubicTo(220, 200, 226, 120, 178, 60); path.Close();
                break;
            case 4: // two braids over the shoulders
                c.DrawOval(new SKRect(68, 38, 188, 168), fill);
                path.AddRoundRect(new SKRect(66, 120, 92, length), 13, 13);
                path.AddRoundRect(new SKRect(164, 120, 190, length), 13, 13);
                break;
            case 5: // long and loose, in waves
                path.MoveTo(76, 60); path.CubicTo(50, 110, 70, 150, 54, length); path.QuadTo(90, length - 10, 128, length); path.QuadTo(166, length - 10, 202, length);
                path.CubicTo(186, 150, 206, 110, 180, 60); path.Close();
                break;
            default: // long and straight
                path.AddRoundRect(new SKRect(64, 44, 192, length), 50, 50);
                break;
        }
        c.DrawPath(path, fill);
        if (look == Look.Puppet) Strands(c, path);
    }

    private static void Robe(SKCanvas c, int sex, int v, Look look)
    {
        var colour = C(look switch { Look.Demon => DemonRobe, Look.Puppet => PuppetRobe, _ => RobeColours[v] });
        var trim = look == Look.Demon ? C(DemonEye) : v is 2 ? C(Palette.Jade) : C(Palette.Gold);
        var half = sex == 1 ? 96f : 110f; // neutral portraits (sex 2) wear the wider robe
        using var body = new SKPath();
        body.MoveTo(128 - half, 256); body.CubicTo(128 - half, 206, 100, 196, 128, 190); body.CubicTo(156, 196, 128 + half, 206, 128 + half, 256); body.Close();
        using var fill = Vertical(186, 256, Shade(colour, 1.15f), colour, Shade(colour, 0.8f));
        c.DrawPath(body, fill);
        // Cross collar, left over right, with an inner white layer.
        using var inner = Fill(C("#F3EEE2"));
        using var under = new SKPath();
        under.MoveTo(108, 190); under.LineTo(128, 232); under.LineTo(148, 190); under.Close();
        c.DrawPath(under, inner);
        using var lapel = new SKPath();
        lapel.MoveTo(104, 188); lapel.LineTo(150, 256); lapel.LineTo(170, 256); lapel.LineTo(118, 186); lapel.Close();
        using var lapelFill = Fill(Shade(colour, 0.9f));
        c.DrawPath(lapel, lapelFill);
        using var rim = Stroke(trim, 4);
        c.DrawLine(110, 188, 160, 256, rim);
        c.DrawLine(148, 190, 136, 210, rim);
        if (v is 0 or 4) // a sash
        {
            using var sash = Fill(trim.WithAlpha(220));
            c.DrawRect(128 - half + 20, 244, 2 * half - 40, 8, sash);
        }
        if (look == Look.Puppet)
        {
            using var seam = Stroke(C(WoodDark), 2);
            for (var x = 60f; x < 200; x += 14) c.DrawLine(x, 226, x + 6, 232, seam);
        }
    }

    private static void Head(SKCanvas c, int sex, int v, Look look)
    {
        var skin = Skin(v, look);
        using var fill = Fill(skin);
        using var shade = Fill(Shade(skin, 0.85f));
        c.DrawRoundRect(new SKRect(110, 140, 146, 200), 14, 14, shade);
        var rx = sex switch { 1 => 47f, 2 => 49f, _ => 51f };
        c.DrawOval(new SKRect(128 - rx - 10, 100, 128 - rx + 10, 130), shade);
        c.DrawOval(new SKRect(128 + rx - 10, 100, 128 + rx + 10, 130), shade);
        using var face = new SKPath();
        var chin = sex == 1 ? 170f : 168f;
        var jaw = sex switch { 1 => 22f, 2 => 26f, _ => 30f };
        face.MoveTo(128 - rx, 104);
        face.CubicTo(128 - rx, 52, 128 + rx, 52, 128 + rx, 104);
        face.CubicTo(128 + rx, 140, 128 + jaw, chin, 128, chin);
        face.CubicTo(128 - jaw, chin, 128 - rx, 140, 128 - rx, 104);
        face.Close();
        c.DrawPath(face, fill);
        if (look == Look.Puppet)
        {
            using var grain = Stroke(C(WoodDark, 120), 1.5f);
            c.DrawArc(new SKRect(96, 70, 160, 150), 200, 60, false, grain);
            c.DrawArc(new SKRect(100, 110, 156, 180), 20, 50, false, grain);
            using var joint = Stroke(C(WoodDark), 2);
            c.DrawLine(112, 178, 144, 178, joint);
        }
        else if (sex != 0 || look == Look.Normal && v % 2 == 0)
        {
            using var blush = Fill(C("#E8837A", look == Look.Demon ? (byte)0 : (byte)60));
            c.DrawOval(new SKRect(92, 128, 112, 140), blush);
            c.DrawOval(new SKRect(144, 128, 164, 140), blush);
        }
    }

    private static SKColor Shade(SKColor c, float f) =>
        new((byte)Math.Clamp(c.Red * f, 0, 255), (byte)Math.Clamp(c.Green * f, 0, 255), (byte)Math.Clamp(c.Blue * f, 0, 255), c.Alpha);

    /// <summary>Pale string lines over a puppet's hair.</summary>
    private static void Strands(SKCanvas c, SKPath hair)
    {
        c.Save();
        c.ClipPath(hair, antialias: true);
        var r = hair.Bounds;
        using var line = Stroke(C("#A8977F", 140), 1.5f);
        for (var x = r.Left + 10; x < r.Right - 6; x += 12) c.DrawLine(x, r.Top, x + 4, r.Bottom, line);
        c.Restore();
    }
}
