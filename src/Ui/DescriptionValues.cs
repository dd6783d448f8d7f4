/*
 * Converts raw package data to typed values, reporting bad input as InvalidDataException that
 * starts with the caller's field name. KeyValue picks the conversion from the transition property
 * and hands colours to Col, while Relations combines names parsed by Enum.
 */
using System.Numerics;
using System.Text.Json;

namespace Ui;

/// <summary>Turns the strings and arrays of package files into values, failing with the field named; the checker uses the same rules.</summary>
public static class DescriptionValues
{
    public static Vector2 Vec(float[] a, string field)
    {
        if (a.Length != 2) throw new InvalidDataException($"{field} needs two numbers, got {a.Length}");
        return new Vector2(a[0], a[1]);
    }

    public static Color Col(string s, string field)
    {
        try
        {
            return Color.FromHex(s);
        }
        catch (FormatException)
        {
            throw new InvalidDataException($"{field}: \"{s}\" is not a colour (#RRGGBB or #RRGGBBAA)");
        }
    }

    public static T Enum<T>(string s, string field) where T : struct, System.Enum
    {
        // Lets the short form "rect" match a member named with "rectangle". The unchanged text is
        // tried first, since "rectangle" itself would become "rectangleangle" here.
        var key = s.Replace("rect", "rectangle", StringComparison.OrdinalIgnoreCase);
        if (System.Enum.TryParse<T>(s, true, out var v) || System.Enum.TryParse(key, true, out v)) return v;
        throw new InvalidDataException($"{field}: unknown value \"{s}\"");
    }

    public static RelationKind Relations(IEnumerable<string> names)
    {
        // An empty sequence yields None; otherwise the names' flags are combined, and one unknown
        // name fails the whole call.
        var r = RelationKind.None;
        foreach (var n in names) r |= Enum<RelationKind>(n, "relations");
        return r;
    }

    public static UiValue KeyValue(TransitionProperty property, JsonElement v, string field)
    {
        try
        {
            return property switch
            {
                TransitionProperty.Position or TransitionProperty.Size or TransitionProperty.Scale =>
                    UiValue.Of(new Vector2(v[0].GetSingle(), v[1].GetSingle())),
                TransitionProperty.Rotation or TransitionProperty.Alpha => UiValue.Of(v.GetSingle()),
                TransitionProperty.Visible => UiValue.Of(v.GetBoolean()),
                TransitionProperty.Color => UiValue.Of(Col(v.GetString() ?? "", field)),
                _ => UiValue.Of(v.GetString()),
            };
        }
        catch (Exception e) when (e is InvalidOperationException or IndexOutOfRangeException or FormatException)
        {
            // Reached when the JSON has the wrong type, too few elements or an unsuitable number.
            // Col's InvalidDataException passes the filter by, keeping its own message.
            throw new InvalidDataException($"{field}: value {v} does not suit {property}", e);
        }
    }
}
