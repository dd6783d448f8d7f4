using Mono;
using Model;

namespace Benchmarks;

/// <summary>The shipped tables and a level-1 role, as the record benchmarks need them.</summary>
internal static class ModelBenchmarkWorld
{
    public static ConfigTables Start()
    {
        var tables = new ConfigTables { Source = DirectoryConfigSource.FindShipped() };
        tables.Awake();
        var role = new RoleInfo { level = 1, maxLevel = 1, levelConfig = tables.GetConfig<LevelConfig>(1) };
        RoleEventListener.Instance = new RoleEventListener { RoleInfo = role };
        return tables;
    }
}
