/*
 * Serves table texts to ConfigTables, taking a test's override first and the shipped file
 * otherwise. Tests chain With calls and then call Load, which hands the fixture itself to new
 * tables as their source.
 */
using Mono;

namespace Logic.Tests.Config;

/// <summary>Table files for tests: the shipped ones, with single files replaced or removed.</summary>
internal sealed class ConfigFixture : IConfigSource
{
    private readonly DirectoryConfigSource _shipped = new(ShippedFolder);
    /// <summary>
    /// A null value marks a removed file; a missing key means the shipped file is used.
    /// </summary>
    private readonly Dictionary<string, string?> _overrides = [];

    public static string ShippedFolder { get; } = FindShippedFolder();

    public ConfigFixture With(string assetName, string? text)
    {
        // Changes this fixture in place, so tables already loaded from it see the new text at
        // their next load.
        _overrides[assetName] = text;
        return this;
    }

    public string ReadText(string bundleName, string assetName)
    {
        if (_overrides.TryGetValue(assetName, out var text))
        {
            return text ?? throw new FileNotFoundException($"no such asset {assetName}");
        }

        return _shipped.ReadText(bundleName, assetName);
    }

    public ConfigTables Load()
    {
        var tables = new ConfigTables { Source = this };
        // Woken by hand, since these tables are in no tree. A failed load does not throw here but
        // stays in LoadError.
        tables.Awake();
        return tables;
    }

    private static string FindShippedFolder()
    {
        // Climbs from the test's output folder until the solution file is found; above the drive's
        // root Parent is null, which ends the loop.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "DaoOfCards.slnx")))
            {
                return Path.Combine(dir.FullName, "assets", "config");
            }
        }

        throw new DirectoryNotFoundException("repository root not found above " + AppContext.BaseDirectory);
    }
}
