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

    public static ConstantConfig Constants => ConfigTables.Instance.Constants;

    /// <summary>Reads an entry of a row's number array, 0 when the row is shorter, so a sparse row never crashes a rule.</summary>
    public static int At(int[]? values, int index) => values != null && index >= 0 && index < values.Length ? values[index] : 0;
}
