using System.Globalization;
using System.Text.Json;

namespace Engine;

// File layout: {"format":1,"values":{"key":{"int":5},"other":{"float":0.5},"name":{"string":"text"}}}.
// Floats that JSON cannot hold (NaN, infinities) are written as strings.
public sealed partial class PreferencesStore
{
    /// <summary>Version of the file layout; a file of another version is treated as unreadable and kept aside.</summary>
    public const int FormatVersion = 1;

    private static byte[] Serialize(Dictionary<string, PreferenceValue> values)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("format", FormatVersion);
            w.WriteStartObject("values");
            foreach (var (key, v) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                w.WriteStartObject(key);
                switch (v.Kind)
                {
                    case PreferenceKind.Int:
                        w.WriteNumber("int", v.Int);
                        break;
                    case PreferenceKind.Float when float.IsFinite(v.Float):
                        w.WriteNumber("float", v.Float);
                        break;
                    case PreferenceKind.Float:
                        w.WriteString("float", v.Float.ToString(CultureInfo.InvariantCulture));
                        break;
                    default:
                        w.WriteString("string", v.String);
                        break;
                }
                w.WriteEndObject();
            }
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private static List<(string Key, PreferenceValue Value)> Deserialize(byte[] bytes)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(bytes);
        }
        catch (JsonException e)
        {
            throw new PreferencesFormatException("not valid JSON: " + e.Message);
        }
        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new PreferencesFormatException("the file is not a JSON object");
            if (!root.TryGetProperty("format", out var format) || !format.TryGetInt32(out var version) || version != FormatVersion)
                throw new PreferencesFormatException($"unknown format, expected {FormatVersion}");
            if (!root.TryGetProperty("values", out var values) || values.ValueKind != JsonValueKind.Object)
                throw new PreferencesFormatException("no \"values\" object");
            var result = new List<(string, PreferenceValue)>();
            foreach (var entry in values.EnumerateObject())
                result.Add((entry.Name, ReadValue(entry)));
            return result;
        }
    }

    private static PreferenceValue ReadValue(JsonProperty entry)
    {
        var e = entry.Value;
        if (e.ValueKind != JsonValueKind.Object) throw new PreferencesFormatException($"the value of \"{entry.Name}\" is not an object");
        using var props = e.EnumerateObject();
        if (!props.MoveNext()) throw new PreferencesFormatException($"the value of \"{entry.Name}\" is empty");
        var p = props.Current;
        if (props.MoveNext()) throw new PreferencesFormatException($"the value of \"{entry.Name}\" has more than one kind");
        switch (p.Name)
        {
            case "int" when p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out var i):
                return PreferenceValue.Of(i);
            case "float" when p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetSingle(out var f) && float.IsFinite(f):
                return PreferenceValue.Of(f);
            case "float" when p.Value.ValueKind == JsonValueKind.String
                && float.TryParse(p.Value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var nf) && !float.IsFinite(nf):
                return PreferenceValue.Of(nf);
            case "string" when p.Value.ValueKind == JsonValueKind.String:
                return PreferenceValue.Of(p.Value.GetString()!);
            default:
                throw new PreferencesFormatException($"the value of \"{entry.Name}\" is not an int, float or string");
        }
    }
}
