using Core;
using Mono;

namespace Bootstrap;

/// <summary>Carries the configuration tables in the game root; loading them is a step of start-up, so a broken table stops it.</summary>
public sealed class ConfigTablesComponent : Entity
{
    public ConfigTables Tables { get; private set; } = null!;

    /// <summary>Reads every table; the exception names the file, row and field of the first fault.</summary>
    public void Load()
    {
        var tables = new ConfigTables();
        tables.Awake();
        Tables = tables;
    }
}
