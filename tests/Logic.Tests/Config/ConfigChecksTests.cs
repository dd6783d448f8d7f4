/*
 * Feeds tables that are valid JSON but break a rule, and checks the exact messages that result. A
 * ConfigFixture swaps one table and leaves the others as shipped, so references are checked
 * against real rows. Broken rules end up in LoadError, unknown fields only in the log. The check
 * for rows that code needs is called directly with a made-up requirement.
 */
using Common;
using Engine;
using Mono;

namespace Logic.Tests.Config;

/// <summary>The rules between tables at load: broken references, negative counts and weights, rows the code needs, unknown fields.</summary>
[Collection(ConfigTablesCollection.Name)]
public sealed class ConfigChecksTests
{
    /// <summary>
    /// Each case holds the table to replace, its new text and the full message expected. The index
    /// in configs[...] counts from 0 and is separate from the ID: in the DialogueConfig case the
    /// row with ID 2 is configs[1]. Where a list mixes good and bad values, only the bad one is
    /// named, such as 99999 and not 101.
    /// </summary>
    public static TheoryData<string, string, string> BrokenRules => new()
    {
        {
            "DropConfig", """{"configs":[ {"ID": 1, "dropGroupIDs": [101, 99999]} ]}""",
            "DropConfig.json: configs[0] (ID 1), field \"dropGroupIDs\": no DropGroupConfig row has ID 99999"
        },
        {
            "UnlockNPCConfig", """{"configs":[ {"ID": 4, "storyID": 424242} ]}""",
            "UnlockNPCConfig.json: configs[0] (ID 4), field \"storyID\": no StoryConfig row has ID 424242"
        },
        {
            "DialogueConfig", """{"configs":[ {"ID": 1}, {"ID": 2, "cardIDs": [701, 777777]} ]}""",
            "DialogueConfig.json: configs[1] (ID 2), field \"cardIDs\": no CardConfig row has ID 777777"
        },
        {
            "DefaultCardConfig", """{"configs":[ {"ID": 1, "weaponConfigID": 1, "faQiTags": [888888]} ]}""",
            "DefaultCardConfig.json: configs[0] (ID 1), field \"faQiTags\": no TagConfig row has ID 888888"
        },
        {
            "OpenBonusConfig", """{"configs":[ {"ID": 1, "weight": 4}, {"ID": 3, "weight": -2} ]}""",
            "OpenBonusConfig.json: configs[1] (ID 3), field \"weight\": -2 is negative, expected 0 or more"
        },
        {
            "ChoukaConfig", """{"configs":[ {"ID": 1, "cardWeights": [5, -3]} ]}""",
            "ChoukaConfig.json: configs[0] (ID 1), field \"cardWeights\": -3 is negative, expected 0 or more"
        },
    };

    [Theory]
    [MemberData(nameof(BrokenRules))]
    public void A_broken_rule_stops_loading_naming_file_row_and_field(string asset, string text, string message)
    {
        var tables = new ConfigTables { Source = new ConfigFixture().With(asset, text) };

        // Awake does not throw for a broken table; it keeps the exception in LoadError, which is
        // why the test reads it from there.
        tables.Awake();
        var error = Assert.IsType<ConfigLoadException>(tables.LoadError);

        Assert.Equal(message, error.Message);
        Assert.Same(error, tables.LoadError);
        // A failed check leaves no tables behind, not even those whose files were in order.
        Assert.Empty(tables.Holders);
    }

    [Fact]
    public void Rows_the_code_names_must_exist()
    {
        var tables = new ConfigFixture().Load();
        // ID 1 is present and 31337 is not, so the message must name only the second.
        RequiredConfigRows[] required = [new("the test's music", typeof(AudioConfig), [1, 31337])];

        // Called directly, the check throws to its caller; nothing stores the error as Awake does.
        var error = Assert.Throws<ConfigLoadException>(() => ConfigChecks.Check(tables.Holders, required));

        Assert.Equal("AudioConfig.json: has no row with ID 31337, which the test's music needs", error.Message);
    }

    [Fact]
    public void Unknown_fields_are_ignored_with_one_warning_each_naming_file_row_and_field()
    {
        // The misspelt "minPowr" stands in two rows and gives one warning, at the first of them,
        // with "1 more rows" for the other. "glow" stands in one row and gets its own warning
        // without that addition.
        const string weapons = """
            {"configs":[
              {"ID": 1, "minPower": 3},
              {"ID": 2, "minPowr": 6, "maxPower": 9},
              {"ID": 3, "minPowr": 7, "glow": true}
            ]}
            """;
        // The recorder has to exist before the load, because the warnings are written while the
        // tables are read.
        using var log = new LogRecorder();

        var tables = new ConfigFixture().With("WeaponConfig", weapons).Load();

        // The misspelt value 6 is dropped and minPower stays at its default of 0, while maxPower
        // in the same row is still read.
        Assert.Equal(0, tables.GetConfig<WeaponConfig>(2)!.minPower);
        Assert.Equal(9, tables.GetConfig<WeaponConfig>(2)!.maxPower);
        Assert.Equal(
            [
                "warning: WeaponConfig.json: configs[1] (ID 2), field \"minPowr\" is not a field of WeaponConfig and is ignored (and in 1 more rows)",
                "warning: WeaponConfig.json: configs[2] (ID 3), field \"glow\" is not a field of WeaponConfig and is ignored",
            ],
            log.AtLeast(LogLevel.Warning).Where(l => l.Contains("WeaponConfig.json", StringComparison.Ordinal)));
    }
}
