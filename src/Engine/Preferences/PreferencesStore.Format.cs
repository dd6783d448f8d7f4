using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Engine;

// File layout: {"format":1,"values":{"key":{"int":5},"other":{"float":0.5},"name":{"string":"text"}}}.
// Floats that JSON cannot hold (NaN, infinities) are written as strings.
public sealed partial class PreferencesStore
{
    /// <summary>Version of the file layout; a file of another version is treated as unreadable and kept aside.</summary>
    public const int FormatVersion = 1;

    /// <summary>The file's bytes for a snapshot of the values, in the keys' ordinal order.</summary>
    private static byte[] Serialize(KeyValuePair<string, PreferenceValue>[] values)
    {
        Array.Sort(values, static (a, b) => string.CompareOrdinal(a.Key, b.Key));
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("format", FormatVersion);
            w.WriteStartObject("values");
            foreach (var (key, v) in values)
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

    /// <summary>
    /// Reads the file's bytes. Anything that is not the format, including text that is not valid UTF-8 and escapes that
    /// make no valid UTF-16 (an unpaired surrogate), is a <see cref="PreferencesFormatException"/>. A byte-order mark
    /// in front, as some editors write, is skipped.
    /// </summary>
    private static List<(string Key, PreferenceValue Value)> Deserialize(byte[] bytes)
    {
        var body = new ReadOnlyMemory<byte>(bytes);
        if (body.Span.StartsWith(Encoding.UTF8.Preamble)) body = body[Encoding.UTF8.Preamble.Length..];
        try
        {
            using var doc = JsonDocument.Parse(body);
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
        catch (JsonException e)
        {
            throw new PreferencesFormatException("not valid JSON: " + e.Message);
        }
        catch (Exception e) when (e is InvalidOperationException or DecoderFallbackException or ArgumentException)
        {
            // The text reader throws these when a name or a text is not valid UTF-8 or its escapes are not valid UTF-16.
            throw new PreferencesFormatException("a text in the file cannot be decoded: " + e.Message);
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
