using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace UiPackages;

/// <summary>
/// Writes JSON the way people read package files: an object or array that fits on a line stays on one line, larger
/// ones open up, two spaces a level. The same tree always gives the same bytes.
/// </summary>
public static class JsonLayout
{
    /// <summary>Longest line, indentation included, that a value is kept on.</summary>
    public const int LineWidth = 180;

    private static readonly JsonSerializerOptions StringOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(JsonNode node, string headerComment)
    {
        var sb = new StringBuilder();
        foreach (var line in headerComment.Split('\n')) sb.Append("// ").Append(line).Append('\n');
        WriteValue(sb, node, 0);
        sb.Append('\n');
        return sb.ToString();
    }

    private static void WriteValue(StringBuilder sb, JsonNode? node, int indent)
    {
        var inline = Inline(node);
        if (indent * 2 + inline.Length <= LineWidth || node is not (JsonObject or JsonArray))
        {
            sb.Append(inline);
            return;
        }
        var pad = new string(' ', (indent + 1) * 2);
        if (node is JsonObject obj)
        {
            sb.Append("{\n");
            var i = 0;
            foreach (var (key, value) in obj)
            {
                sb.Append(pad).Append(Str(key)).Append(": ");
                WriteValue(sb, value, indent + 1);
                sb.Append(++i < obj.Count ? ",\n" : "\n");
            }
            sb.Append(' ', indent * 2).Append('}');
        }
        else if (node is JsonArray arr)
        {
            sb.Append("[\n");
            for (var i = 0; i < arr.Count; i++)
            {
                sb.Append(pad);
                WriteValue(sb, arr[i], indent + 1);
                sb.Append(i + 1 < arr.Count ? ",\n" : "\n");
            }
            sb.Append(' ', indent * 2).Append(']');
        }
    }

    private static string Inline(JsonNode? node) => node switch
    {
        null => "null",
        JsonObject o => o.Count == 0 ? "{}" : "{ " + string.Join(", ", o.Select(p => Str(p.Key) + ": " + Inline(p.Value))) + " }",
        JsonArray a => a.Count == 0 ? "[]" : "[" + string.Join(", ", a.Select(Inline)) + "]",
        JsonValue v when v.GetValueKind() == JsonValueKind.String => Str(v.GetValue<string>()),
        _ => node.ToJsonString(),
    };

    private static string Str(string s) => JsonSerializer.Serialize(s, StringOptions);
}
