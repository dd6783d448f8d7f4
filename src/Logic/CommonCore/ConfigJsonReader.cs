/*
 * Turns a table's JSON text into a ready holder, or into an error that says where the text is
 * wrong. Read deserialises first; only if that throws does Explain parse the same text again as a
 * plain document, to tell broken syntax from a value of the wrong shape. For the latter it takes
 * row and field from the exception's path and quotes the value found there. A successful parse
 * goes on to Init and then to the unknown-field warnings, which never reject a table.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Mono;

namespace Common;

/// <summary>Reads the text of one table file into its holder; every failure becomes a <see cref="ConfigLoadException"/> that names the file, the row and the field.</summary>
public static partial class ConfigJsonReader
{
    /// <summary>The file name of a holder's table: its asset name with the ".json" extension.</summary>
    public static string FileNameOf(Type holderType)
    {
        // The attribute is looked up on the holder class itself, not its bases; without one, the
        // class name serves as the asset name.
        var attribute = holderType.GetCustomAttribute<ConfigTableAttribute>(false);
        return (attribute?.AssetName ?? holderType.Name) + ".json";
    }

    /// <summary>Parses the text into a new holder of the given type and builds its lookup.</summary>
    public static ConfigHolder Read(Type holderType, string text, string fileName)
    {
        object? parsed;
        try
        {
            parsed = JsonHelper.FromJson(holderType, text);
        }
        catch (JsonException e)
        {
            throw Explain(holderType, text, fileName, e);
        }

        if (parsed is not ConfigHolder holder)
        {
            throw new ConfigLoadException(fileName, $"expected an object with a \"configs\" array, found {Describe(text)}");
        }

        // Lookups read a dictionary that stays empty until Init fills it, so this must precede the
        // return; it also throws on null rows and repeated ids.
        holder.Init();
        WarnUnknownFields(holder.ConfigType, text, fileName);
        return holder;
    }

    private static ConfigLoadException Explain(Type holderType, string text, string fileName, JsonException e)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text);
        }
        catch (JsonException syntax)
        {
            // The exception counts lines and bytes from zero, hence the + 1; the column is in
            // bytes, so non-ASCII text shifts it from the character position.
            return new ConfigLoadException(fileName, $"not valid JSON at line {(syntax.LineNumber ?? 0) + 1}, byte {(syntax.BytePositionInLine ?? 0) + 1}", syntax);
        }

        using (document)
        {
            var match = RowPath().Match(e.Path ?? "");
            if (!match.Success)
            {
                var what = e.Path == "$.configs" ? "\"configs\" is not an array" : "the file is not an object of the form {\"configs\":[ … ]}";
                return new ConfigLoadException(fileName, what, e);
            }

            var index = int.Parse(match.Groups[1].Value);
            var row = document.RootElement.GetProperty("configs")[index];
            var id = row.ValueKind == JsonValueKind.Object && row.TryGetProperty("ID", out var idElement) ? $" (ID {idElement.GetRawText()})" : "";
            var field = match.Groups[2].Success ? match.Groups[2].Value : match.Groups[3].Value;
            // A path that ends at the index, such as $.configs[3], names no field, so the row
            // itself has the wrong kind.
            if (field.Length == 0)
            {
                return new ConfigLoadException(fileName, $"configs[{index}]{id} is not an object: found {row.GetRawText()}", e);
            }

            // Only the direct base class is asked for its row type; if it is not generic, the
            // message just omits the expected type.
            var rowType = holderType.BaseType?.GetGenericArguments().FirstOrDefault();
            var fieldInfo = rowType?.GetField(field, BindingFlags.Public | BindingFlags.Instance);
            var expected = fieldInfo is null ? "" : $"expected {TypeName(fieldInfo.FieldType)}, ";
            var found = row.TryGetProperty(field, out var value) ? value.GetRawText() : "?";
            return new ConfigLoadException(fileName, $"configs[{index}]{id}, field \"{field}\": {expected}found {Shorten(found)}", e);
        }
    }

    /// <summary>How a field's type is written in the table files.</summary>
    public static string TypeName(Type type)
    {
        if (type.IsArray)
        {
            return TypeName(type.GetElementType()!) + "[]";
        }

        // Must come before the type code switch, because an enum reports its underlying type's
        // code and would be described as "int".
        if (type.IsEnum)
        {
            return $"an integer value of {type.Name}";
        }

        return Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => "int",
            TypeCode.Int64 => "long",
            TypeCode.Single => "float",
            TypeCode.Double => "double",
            TypeCode.Boolean => "bool",
            TypeCode.String => "string",
            _ => type.Name,
        };
    }

    private static string Describe(string text)
    {
        var trimmed = text.TrimStart();
        return trimmed.Length == 0 ? "an empty file" : Shorten(trimmed);
    }

    private static string Shorten(string text) => text.Length <= 40 ? text : text[..40] + "…";

    /// <summary>
    /// There is no end anchor, so $.configs[3].cost[1] gives row 3 and field cost; group 3 catches
    /// names the path writes in bracketed quotes.
    /// </summary>
    [GeneratedRegex(@"^\$\.configs\[(\d+)\](?:\.([^.\[]+)|\['([^']*)'\])?")]
    private static partial Regex RowPath();
}
