/*
 * Compares the picture names in config table rows with the pictures of the loaded UI packages, and
 * appends a finding for each name that does not resolve. Run indexes the picture names by package,
 * then takes each table field in turn and reads the table's rows through TryRows. A table that is
 * missing or unreadable adds one finding and the loop goes on to the next field, so one run
 * reports problems from several tables.
 */
using System.Text.Json;
using Mono;
using Ui;

namespace UiCheck;

/// <summary>
/// Checks that every picture a table row names (<see cref="TablePictures.Fields"/>) is a picture of its package,
/// reporting the table, the row's id and the field of each one that is missing or is no picture name.
/// </summary>
internal static class TablePictureCheck
{
    public static void Run(string configFolder, IReadOnlyList<(string Path, PackageFile File)> files, List<Finding> findings)
    {
        // ToDictionary throws on a repeated key, so packages are grouped by name first; where a
        // name repeats, only the first package's pictures count.
        var pictures = files.GroupBy(f => f.File.Name, StringComparer.Ordinal)
            .ToDictionary(g => g.Key, g => g.First().File.Pictures.Select(p => p.Name).ToHashSet(StringComparer.Ordinal), StringComparer.Ordinal);
        foreach (var field in TablePictures.Fields)
        {
            var table = field.Table + ".json";
            var path = Path.Combine(configFolder, table);
            if (!File.Exists(path))
            {
                findings.Add(new Finding(table, null, $"table file is missing from {configFolder}"));
                continue;
            }
            if (!TryRows(path, out var rows, out var problem))
            {
                findings.Add(new Finding(table, null, problem));
                continue;
            }
            // For an unknown package names stays null and the rows report it, so rows with an
            // empty optional field raise nothing.
            pictures.TryGetValue(field.Package, out var names);
            foreach (var row in rows)
            {
                var id = row.TryGetProperty("ID", out var idElement) ? idElement.GetRawText() : "?";
                // A missing field, a value that is not a string and an empty string all become ""
                // and share the first case below.
                var name = row.TryGetProperty(field.Field, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
                string? message = null;
                if (name.Length == 0) message = field.Optional ? null : $"{field.Field} names no picture";
                else if (!TablePictures.IsName(name)) message = $"{field.Field} \"{name}\" is no picture name (letters, digits and underscores)";
                else if (names == null) message = $"{field.Field} \"{name}\": there is no package {field.Package}";
                else if (!names.Contains(name)) message = $"{field.Field} \"{name}\": {field.Package} has no picture of that name";
                if (message != null) findings.Add(new Finding(table, $"row {id}", message));
            }
        }
    }

    private static bool TryRows(string path, out List<JsonElement> rows, out string problem)
    {
        rows = [];
        problem = "";
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object || !document.RootElement.TryGetProperty("configs", out var configs) || configs.ValueKind != JsonValueKind.Array)
            {
                problem = "the file is not an object of the form {\"configs\":[ … ]}";
                return false;
            }
            // The rows are cloned and listed before returning because the using disposes the
            // document, and its elements cannot be read after that. Entries that are not objects
            // are dropped, since TryGetProperty in Run would throw on them.
            rows = configs.EnumerateArray().Where(r => r.ValueKind == JsonValueKind.Object).Select(r => r.Clone()).ToList();
            return true;
        }
        catch (JsonException e)
        {
            problem = $"not valid JSON: {e.Message}";
            return false;
        }
    }
}
