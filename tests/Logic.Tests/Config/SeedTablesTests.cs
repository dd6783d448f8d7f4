/*
 * Loads the shipped JSON tables once and checks them for consistency. The reference and text tests
 * take a row type and a field name as theory data, and IdsIn reads the ids from the loaded rows by
 * reflection. Other tests compare the holder classes with naming conventions, the raw JSON with
 * the row fields, and cards and tags with each other. Most checks gather their problems in a list
 * and assert once at the end, so one failure names all the bad rows.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Common;
using Mono;

namespace Logic.Tests.Config;

/// <summary>The shipped tables: all load, all row references between them resolve, and the files hold only fields the rows have.</summary>
[Collection(ConfigTablesCollection.Name)]
public sealed partial class SeedTablesTests
{
    /// <summary>
    /// Loaded in the static initializer, so a table that fails to load makes the tests of this
    /// class fail with a type initialization error rather than a failed assertion.
    /// </summary>
    private static readonly ConfigTables Tables = new ConfigFixture().Load();

    /// <summary>Row type, id field, referenced row type, from the rules the loader checks; a zero id means "none".</summary>
    public static TheoryData<Type, string, Type> References
    {
        // The cases are built from the loader's own list, so a rule added there is tested here
        // without a change to this class.
        get
        {
            var data = new TheoryData<Type, string, Type>();
            foreach (var reference in ConfigChecks.References)
            {
                data.Add(reference.RowType, reference.Field, reference.TargetType);
            }

            return data;
        }
    }

    /// <summary>Every int field that holds a text id of the LanguageConfig table.</summary>
    public static TheoryData<Type, string> TextIds => new()
    {
        { typeof(AchievementConfig), nameof(AchievementConfig.name) },
        { typeof(AchievementConfig), nameof(AchievementConfig.des) },
        { typeof(ADAwardConfig), nameof(ADAwardConfig.des) },
        { typeof(AttributeConfig), nameof(AttributeConfig.name) },
        { typeof(AttributeConfig), nameof(AttributeConfig.effectDes) },
        { typeof(CardConfig), nameof(CardConfig.name) },
        { typeof(CardConfig), nameof(CardConfig.des) },
        { typeof(DialogueConfig), nameof(DialogueConfig.des) },
        { typeof(GlobalEventConfig), nameof(GlobalEventConfig.name) },
        { typeof(GlobalEventConfig), nameof(GlobalEventConfig.storeDes) },
        { typeof(GlobalEventConfig), nameof(GlobalEventConfig.effectDes) },
        { typeof(LevelConfig), nameof(LevelConfig.name) },
        { typeof(MateConfig), nameof(MateConfig.name) },
        { typeof(MateConfig), nameof(MateConfig.detailname) },
        { typeof(MateFortuneConfig), nameof(MateFortuneConfig.des) },
        { typeof(OpenBonusConfig), nameof(OpenBonusConfig.nameid) },
        { typeof(SpecialNPCConfig), nameof(SpecialNPCConfig.missingDes) },
        { typeof(StoryConfig), nameof(StoryConfig.title) },
        { typeof(StoryConfig), nameof(StoryConfig.des) },
        { typeof(StoryOptionConfig), nameof(StoryOptionConfig.name) },
        { typeof(TagConfig), nameof(TagConfig.name) },
        { typeof(TagConfig), nameof(TagConfig.effectDes) },
        { typeof(TechnologyConfig), nameof(TechnologyConfig.name) },
        { typeof(TechnologyConfig), nameof(TechnologyConfig.des) },
        { typeof(UnlockNPCConfig), nameof(UnlockNPCConfig.name) },
        { typeof(UnlockNPCConfig), nameof(UnlockNPCConfig.des) },
    };

    /// <summary>
    /// Adding or removing a table means changing the count here. The count is checked both on the
    /// attributed types and on the loaded holders, so a holder that is declared but not loaded is
    /// noticed.
    /// </summary>
    [Fact]
    public void All_31_tables_load_with_rows_and_the_constants()
    {
        var holderTypes = typeof(ConfigTables).Assembly.GetTypes().Where(t => t.GetCustomAttribute<ConfigTableAttribute>() is not null).ToList();

        Assert.Equal(31, holderTypes.Count);
        Assert.Equal(31, Tables.Holders.Count);
        foreach (var holderType in holderTypes)
        {
            var attribute = holderType.GetCustomAttribute<ConfigTableAttribute>()!;
            // The row type is the first type argument of the direct base class, so a holder must
            // derive straight from the generic base.
            var rowType = holderType.BaseType!.GetGenericArguments()[0];
            // For LevelConfig the holder must be named LevelConfigHolder, and both the bundle and
            // the asset must be named LevelConfig.
            Assert.Equal(rowType.Name + "Holder", holderType.Name);
            Assert.Equal(rowType.Name, attribute.BundleName);
            Assert.Equal(rowType.Name, attribute.AssetName);
            Assert.True(Tables.Holders[rowType].GetAll().Count > 0, rowType.Name + " has no rows");
        }

        Assert.Equal(ConfigTables.ConstantsRowId, Tables.Constants.ID);
    }

    [Theory]
    [MemberData(nameof(References))]
    public void Every_row_reference_resolves(Type rowType, string field, Type target)
    {
        var missing = new List<string>();
        foreach (var (row, id) in IdsIn(rowType, field))
        {
            // Zero means no reference and is skipped; any other id needs a row in the target
            // table.
            if (id != 0 && Tables.Holders[target].TryGet(id) is null)
            {
                missing.Add($"{rowType.Name} {row.GetID()}.{field} = {id}");
            }
        }

        Assert.True(missing.Count == 0, $"no {target.Name} row for: " + string.Join(", ", missing));
    }

    /// <summary>
    /// Unlike row references, a text id of 0 is not excused: it is looked up like any other and
    /// reported when no such text row exists. Both languages are required because the other
    /// languages fall back to one of them.
    /// </summary>
    [Theory]
    [MemberData(nameof(TextIds))]
    public void Every_text_id_has_english_and_simplified_chinese(Type rowType, string field)
    {
        var missing = new List<string>();
        foreach (var (row, id) in IdsIn(rowType, field))
        {
            var text = Tables.GetConfig<LanguageConfig>(id);
            if (text is null || text.English.Length == 0 || text.ChineseSimplified.Length == 0)
            {
                missing.Add($"{rowType.Name} {row.GetID()}.{field} = {id}");
            }
        }

        Assert.True(missing.Count == 0, "texts missing for: " + string.Join(", ", missing));
    }

    [Fact]
    public void Files_name_only_fields_of_their_rows_and_enumerations_hold_defined_values()
    {
        var problems = new List<string>();
        foreach (var rowType in Tables.Holders.Keys)
        {
            // Names are compared with exact case, so a JSON member "Name" is unknown when the
            // field is called name.
            var fields = rowType.GetFields(BindingFlags.Public | BindingFlags.Instance).ToDictionary(f => f.Name);
            // The file is parsed again because a loaded row holds only its own fields and cannot
            // show a misspelt member. The file name must be the row type's name plus .json.
            using var document = JsonDocument.Parse(File.ReadAllText(Path.Combine(ConfigFixture.ShippedFolder, rowType.Name + ".json")));
            // Zero-based position in the configs array, used in the message so the row can be
            // found without relying on its id.
            var index = 0;
            foreach (var row in document.RootElement.GetProperty("configs").EnumerateArray())
            {
                foreach (var member in row.EnumerateObject())
                {
                    if (!fields.ContainsKey(member.Name))
                    {
                        problems.Add($"{rowType.Name}.json configs[{index}] has unknown field \"{member.Name}\"");
                    }
                }

                index++;
            }

            // An enum field can hold a number that no member declares, so loading alone does not
            // prove the value is valid.
            foreach (var field in fields.Values.Where(f => f.FieldType.IsEnum))
            {
                foreach (var row in Tables.Holders[rowType].GetAll())
                {
                    if (!Enum.IsDefined(field.FieldType, field.GetValue(row)!))
                    {
                        problems.Add($"{rowType.Name} {row.GetID()}.{field.Name} = {(int)field.GetValue(row)!} is not a {field.FieldType.Name}");
                    }
                }
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// A card may roll from several tag types, and each must have at least one tag row. Only the
    /// presence of a row counts here, not its weight.
    /// </summary>
    [Fact]
    public void Every_tag_type_a_card_rolls_from_has_tags()
    {
        var tagTypes = Tables.GetAllConfigs<TagConfig>().Select(t => t.type).ToHashSet();

        var empty = Tables.GetAllConfigs<CardConfig>()
            .SelectMany(c => c.tagTypes.Where(t => !tagTypes.Contains(t)).Select(t => $"card {c.ID} tag type {t}"));

        Assert.Empty(empty);
    }

    /// <summary>
    /// Card scripts need the form Skill plus digits and need not match the card's id, whereas a
    /// tag's script is tied to its id: tag 12 must name Tag12.
    /// </summary>
    [Fact]
    public void Script_names_follow_the_rule_class_names()
    {
        Assert.All(Tables.GetAllConfigs<CardConfig>(), c => Assert.Matches(SkillName(), c.scriptName));
        Assert.All(Tables.GetAllConfigs<TagConfig>(), t => Assert.Equal("Tag" + t.ID, t.scriptName));
    }

    /// <summary>
    /// None is exempt. A new member of CardType makes this test fail until the seed contains a card
    /// of that type.
    /// </summary>
    [Fact]
    public void The_seed_has_a_card_of_every_card_type()
    {
        var present = Tables.GetAllConfigs<CardConfig>().Select(c => c.type).ToHashSet();
        var absent = Enum.GetValues<CardType>().Where(t => t != CardType.None && !present.Contains(t));

        Assert.Empty(absent);
    }

    /// <summary>
    /// Yields one pair for an int field and one pair per element for an int array, so [3, 0, 5]
    /// gives three pairs with the same row. Zeros are passed on, leaving each caller to decide what
    /// they mean. Any other value, such as null or an enum, yields nothing. The field must be
    /// public, and since this is an iterator, a wrong name fails only when the result is
    /// enumerated.
    /// </summary>
    private static IEnumerable<(IConfig Row, int Id)> IdsIn(Type rowType, string field)
    {
        var info = rowType.GetField(field)!;
        foreach (var row in Tables.Holders[rowType].GetAll())
        {
            switch (info.GetValue(row))
            {
                case int id:
                    yield return (row, id);
                    break;
                case int[] ids:
                    foreach (var id in ids)
                    {
                        yield return (row, id);
                    }

                    break;
            }
        }
    }

    /// <summary>
    /// The anchors make the whole name count: Skill12 matches, while Skill and Skill12b do not.
    /// </summary>
    [GeneratedRegex(@"^Skill\d+$")]
    private static partial Regex SkillName();
}
