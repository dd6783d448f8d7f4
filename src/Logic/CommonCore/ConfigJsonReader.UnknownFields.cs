using System.Reflection;
using System.Text.Json;
using Engine;

namespace Common;

public static partial class ConfigJsonReader
{
    /// <summary>
    /// Logs one warning for each member name of the file's rows that the row type does not have, naming the first row
    /// that carries it. Such a member is ignored, not refused: a newer table may carry fields this build does not know.
    /// </summary>
    public static void WarnUnknownFields(Type rowType, string text, string fileName)
    {
        var known = rowType.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(f => f.Name)
            .Concat(rowType.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(p => p.CanWrite).Select(p => p.Name))
            .ToHashSet(StringComparer.Ordinal);
        var unknown = new Dictionary<string, (int Index, string Id, int Rows)>(StringComparer.Ordinal);
        using var document = JsonDocument.Parse(text);
        if (!document.RootElement.TryGetProperty("configs", out var configs) || configs.ValueKind != JsonValueKind.Array)
        {
            return;
        }

        var index = 0;
        foreach (var row in configs.EnumerateArray())
        {
            if (row.ValueKind == JsonValueKind.Object)
            {
                foreach (var member in row.EnumerateObject())
                {
                    if (known.Contains(member.Name))
                    {
                        continue;
                    }

                    unknown[member.Name] = unknown.TryGetValue(member.Name, out var first)
                        ? first with { Rows = first.Rows + 1 }
                        : (index, row.TryGetProperty("ID", out var id) ? $" (ID {id.GetRawText()})" : "", 1);
                }
            }

            index++;
        }

        foreach (var (name, (first, id, rows)) in unknown)
        {
            var more = rows > 1 ? $" (and in {rows - 1} more rows)" : "";
            Log.Warning($"{fileName}: configs[{first}]{id}, field \"{name}\" is not a field of {rowType.Name} and is ignored{more}");
        }
    }
}
