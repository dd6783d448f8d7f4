/*
 * Checks how ConfigTables reads its files: what a broken file reports, how rows and defaults come
 * out, and what a second load changes. Most tests put a ConfigFixture in front of the shipped
 * tables and replace one file. The last ones instead wake the tables as a component in a tree, or
 * read copied files through the engine's asset store. Loading sets process-wide state such as
 * ConfigTables.Instance, so these tests share a collection with the other config tests.
 */
using Common;
using Core;
using Engine;
using Mono;

namespace Logic.Tests.Config;

[Collection(ConfigTablesCollection.Name)]
public sealed class ConfigLoadingTests
{
    /// <summary>
    /// Row 2 leaves out rareAward on purpose, so one text serves to check both the values read and
    /// the default of a missing member.
    /// </summary>
    private const string Weapons = """
        {"configs":[
          {"ID": 1, "rareAward": [1.0, 1.5], "minPower": 3, "maxPower": 5},
          {"ID": 2, "minPower": 6, "maxPower": 9},
          {"ID": 3, "rareAward": [2.0], "minPower": 10, "maxPower": 14}
        ]}
        """;

    public static TheoryData<string, string, string[]> BrokenFiles => new()
    {
        { "WeaponConfig", """{"configs":[ {"ID": 1, "minPower": 3,} ]}""", ["WeaponConfig.json", "not valid JSON", "line 1"] },
        { "WeaponConfig", "{\"configs\":[\n  {\"ID\": 1},\n  {\"ID\": 2 \"minPower\": 3}\n]}", ["WeaponConfig.json", "not valid JSON", "line 3"] },
        { "WeaponConfig", """{"configs":[ {"ID": 1}, {"ID": 7, "minPower": "strong"} ]}""", ["WeaponConfig.json", "configs[1] (ID 7)", "field \"minPower\"", "expected int", "\"strong\""] },
        { "WeaponConfig", """{"configs":[ {"ID": 4, "rareAward": [1.0, "x"]} ]}""", ["WeaponConfig.json", "configs[0] (ID 4)", "field \"rareAward\"", "expected float[]"] },
        { "CardConfig", """{"configs":[ {"ID": 9, "type": "Weapon"} ]}""", ["CardConfig.json", "configs[0] (ID 9)", "field \"type\"", "CardType"] },
        { "AudioConfig", """{"configs":[ {"ID": 2, "loop": 1} ]}""", ["AudioConfig.json", "configs[0] (ID 2)", "field \"loop\"", "expected bool"] },
        { "WeaponConfig", """{"configs":[ {"ID": 5}, {"ID": 6}, {"ID": 5} ]}""", ["WeaponConfig.json", "configs[0] and configs[2] both have ID 5"] },
        { "WeaponConfig", """{"configs":[ 3 ]}""", ["WeaponConfig.json", "configs[0]", "not an object"] },
        { "WeaponConfig", """{"configs":[ null ]}""", ["WeaponConfig.json", "configs[0] is null"] },
        { "WeaponConfig", """{"configs": 5}""", ["WeaponConfig.json", "\"configs\" is not an array"] },
        { "WeaponConfig", "[]", ["WeaponConfig.json", "not an object of the form"] },
        { "WeaponConfig", "", ["WeaponConfig.json", "not valid JSON"] },
        { "WeaponConfig", null!, ["WeaponConfig.json", "cannot be read"] },
        { "ConstantConfig", """{"configs":[ {"ID": 2} ]}""", ["ConstantConfig.json", "no row with ID 1"] },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_table_stops_loading_with_a_message_naming_it(string asset, string text, string[] expected)
    {
        var tables = new ConfigTables { Source = new ConfigFixture().With(asset, text) };

        // Awake returns normally even when a file is broken; the failure is read from LoadError.
        tables.Awake();
        var error = Assert.IsType<ConfigLoadException>(tables.LoadError);

        foreach (var part in expected)
        {
            Assert.Contains(part, error.Message);
        }

        Assert.Equal(asset + ".json", error.FileName);
        Assert.Empty(tables.Holders);
        // One broken table makes all lookups fail: asking for a card throws even when the broken
        // file was WeaponConfig.
        Assert.Throws<InvalidOperationException>(() => tables.GetConfig<CardConfig>(101));
    }

    [Fact]
    public void Rows_keep_file_order_and_missing_members_keep_their_defaults()
    {
        var tables = new ConfigFixture().With("WeaponConfig", Weapons).Load();

        Assert.Equal([1, 2, 3], tables.GetAllConfigs<WeaponConfig>().Select(r => r.ID));
        Assert.Equal(1, tables.GetFirstConfig<WeaponConfig>().ID);
        var second = tables.GetConfig<WeaponConfig>(2)!;
        // A missing array member reads as an empty array, not as null, so callers can loop over
        // it.
        Assert.Empty(second.rareAward);
        Assert.Equal(9, second.maxPower);
        Assert.Equal([1.0f, 1.5f], tables.GetConfig<WeaponConfig>(1)!.rareAward);
        // An ID without a row gives null, in contrast to a row type without a table, which throws.
        Assert.Null(tables.GetConfig<WeaponConfig>(4));
        // Two calls give two different collections, so code must not compare them by reference.
        Assert.NotSame(tables.GetAllConfigs<WeaponConfig>(), tables.GetAllConfigs<WeaponConfig>());
    }

    /// <summary>
    /// An empty array, a null and a missing "configs" member must all load as a table without rows.
    /// </summary>
    [Theory]
    [InlineData("""{"configs":[]}""")]
    [InlineData("""{"configs":null}""")]
    [InlineData("{}")]
    public void An_empty_table_answers_nothing_and_its_first_row_is_a_clear_error(string text)
    {
        // No other table names rows of this one, so it may be empty.
        var tables = new ConfigFixture().With("PinchFaceConfig", text).Load();

        Assert.Null(tables.GetConfig<PinchFaceConfig>(1));
        Assert.Empty(tables.GetAllConfigs<PinchFaceConfig>());
        // With no rows there is no first row to return, so this lookup throws where the two above
        // answer null or empty.
        var error = Assert.Throws<InvalidOperationException>(tables.GetFirstConfig<PinchFaceConfig>);
        Assert.Contains("PinchFaceConfig", error.Message);
        Assert.Contains("no rows", error.Message);
    }

    [Fact]
    public void Loading_again_replaces_the_tables_and_earlier_rows_stay_valid()
    {
        // The fixture is kept in a variable because the tables hold it as their source; changing
        // it later decides what the next load reads.
        var fixture = new ConfigFixture().With("WeaponConfig", Weapons);
        var tables = fixture.Load();
        var before = tables.GetConfig<WeaponConfig>(3)!;

        // Row 1 stays: the starting role's weapon names it.
        fixture.With("WeaponConfig", """{"configs":[ {"ID": 1}, {"ID": 3, "minPower": 99} ]}""");
        tables.Load();

        // The row fetched earlier is an object of the old table and keeps its 10, while a new
        // lookup finds 99. Code that holds on to rows therefore does not see a reload.
        Assert.Equal(10, before.minPower);
        Assert.Equal(99, tables.GetConfig<WeaponConfig>(3)!.minPower);
        Assert.Equal([1, 3], tables.GetAllConfigs<WeaponConfig>().Select(r => r.ID));
    }

    [Fact]
    public void A_row_type_without_a_table_is_reported_by_name()
    {
        var tables = new ConfigFixture().Load();

        // The type satisfies IConfig, so the call compiles; only at run time does it turn out that
        // no table holds such rows.
        var error = Assert.Throws<InvalidOperationException>(() => tables.GetConfig<UnknownRow>(1));

        Assert.Contains(nameof(UnknownRow), error.Message);
    }

    [Fact]
    public void Awake_makes_the_component_the_instance_and_fetches_the_constants()
    {
        var tables = new ConfigFixture().Load();

        Assert.Same(tables, ConfigTables.Instance);
        Assert.Equal(ConfigTables.ConstantsRowId, tables.Constants.ID);
        // Constants is the very row object in the ConstantConfig table and not a copy of it.
        Assert.Same(tables.GetConfig<ConstantConfig>(ConfigTables.ConstantsRowId), tables.Constants);
    }

    [Fact]
    public void As_a_component_it_wakes_in_the_tree_and_a_failed_load_is_kept_for_start_up_to_stop_on()
    {
        // The default source is static, so it is remembered here and put back in the finally
        // block; otherwise later tests would load the broken DropConfig.
        var previous = ConfigTables.DefaultSource;
        var root = new TreeRoot();
        try
        {
            // Adding the component is enough to load the tables: no Awake or Load is called here,
            // yet the holders are filled afterwards.
            var tables = root.AddChild<Entity>().AddComponent<ConfigTables>();
            Assert.Same(tables, ConfigTables.Instance);
            // The number of tables, which is expected again in the asset store test below. Adding
            // or removing a table means changing both.
            Assert.Equal(31, tables.Holders.Count);
            Assert.Null(tables.LoadError);

            // The ID itself is of the wrong type here, so the message shows the raw value "one"
            // where it would otherwise show the row's number.
            ConfigTables.DefaultSource = () => new ConfigFixture().With("DropConfig", "{\"configs\":[ {\"ID\": \"one\"} ]}");
            // AddComponent also returns normally when the load fails, so whoever starts the game
            // has to look at LoadError.
            var broken = root.AddChild<Entity>().AddComponent<ConfigTables>();
            var error = Assert.IsType<ConfigLoadException>(broken.LoadError);
            Assert.Contains("DropConfig.json: configs[0] (ID \"one\"), field \"ID\"", error.Message);
            Assert.Empty(broken.Holders);
        }
        finally
        {
            ConfigTables.DefaultSource = previous;
            root.Dispose();
        }
    }

    [Fact]
    public void Tables_load_through_the_engine_asset_store_and_a_missing_file_is_named()
    {
        var root = Directory.CreateTempSubdirectory("tables-");
        try
        {
            // The tables must lie in a subfolder of this name, because the asset store is given
            // the folder above it and looks the bundle up there.
            var config = Directory.CreateDirectory(Path.Combine(root.FullName, DirectoryConfigSource.ConfigFolderName));
            // Works on copies, so the deletion further down does not touch the shipped files.
            foreach (var file in Directory.GetFiles(ConfigFixture.ShippedFolder, "*.json"))
            {
                File.Copy(file, Path.Combine(config.FullName, Path.GetFileName(file)));
            }

            var tables = new ConfigTables { Source = new AssetStoreConfigSource(new AssetStore(root.FullName)) };
            tables.Awake();
            Assert.Equal(31, tables.Holders.Count);

            File.Delete(Path.Combine(config.FullName, "TagConfig.json"));
            // A new store and new tables make sure the answer cannot come from anything the first
            // load had kept in memory.
            var missing = new ConfigTables { Source = new AssetStoreConfigSource(new AssetStore(root.FullName)) };
            missing.Awake();
            var error = Assert.IsType<ConfigLoadException>(missing.LoadError);
            // Only the start of the message is fixed: the file's name and that it cannot be read.
            Assert.StartsWith("TagConfig.json: cannot be read", error.Message);
            Assert.Empty(missing.Holders);
        }
        finally
        {
            root.Delete(true);
        }
    }

    /// <summary>
    /// Exists only to have a row type that no table holds.
    /// </summary>
    private sealed class UnknownRow : IConfig
    {
        public int GetID() => 0;
    }
}
