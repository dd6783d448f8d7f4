using Common;
using Mono;

namespace Model;

/// <summary>The one place where the records reach the configuration tables, so a missing table or row is handled alike everywhere.</summary>
internal static class Rows
{
    public static bool Loaded => ConfigTables.Instance is not null;

    public static T? Get<T>(int id) where T : class, IConfig => ConfigTables.Instance.GetConfig<T>(id);

    /// <summary>Looks a row up only for a set id; 0 means "none" in every saved record.</summary>
    public static T? GetIfSet<T>(int id) where T : class, IConfig => id == 0 ? null : Get<T>(id);

    public static T[] All<T>() where T : class, IConfig => ConfigTables.Instance.GetAllConfigs<T>();

    /// <summary>
    /// The rows of a table grouped by a key: each group keeps file order, and so do the groups, by their first row (the
    /// map is only ever added to).
    /// </summary>
    public static Dictionary<TKey, List<T>> GroupedBy<T, TKey>(Func<T, TKey> key) where T : class, IConfig where TKey : notnull
    {
        var map = new Dictionary<TKey, List<T>>();
        foreach (var row in All<T>())
        {
            var k = key(row);
            if (!map.TryGetValue(k, out var list))
            {
                map[k] = list = [];
            }
            list.Add(row);
        }
        return map;
    }

    public static ConstantConfig Constants => ConfigTables.Instance.Constants;

    /// <summary>Reads an entry of a row's number array, 0 when the row is shorter, so a sparse row never crashes a rule.</summary>
    public static int At(int[]? values, int index) => values != null && index >= 0 && index < values.Length ? values[index] : 0;
}
