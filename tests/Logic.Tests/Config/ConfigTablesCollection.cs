namespace Logic.Tests.Config;

/// <summary>Tests that set the process-wide configuration instance or language run one after another.</summary>
[CollectionDefinition(Name)]
public sealed class ConfigTablesCollection
{
    public const string Name = "ConfigTables";
}
