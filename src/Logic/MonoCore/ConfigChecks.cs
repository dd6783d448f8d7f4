/*
 * Validates a freshly loaded set of tables by walking fixed lists of rules, each naming a row type
 * and a field, and stopping at the first value that breaks one. ConfigTables calls Check on its
 * local set, before any holder is published for lookup, and keeps whatever is thrown as its
 * LoadError, so one broken rule leaves no table usable. Check goes through ids that point at other
 * rows, then negative numbers, then the rows callers require. The first two passes read fields by
 * reflection through Values, which flattens single numbers and arrays into one sequence, and
 * report through RowError.
 */
using System.Reflection;
using Common;

namespace Mono;

/// <summary>
/// The rules a loaded table set must keep before the game may use it: every id that names a row of another table
/// finds that row, counts and weights are never negative, and the rows the code names exist. Each rule is a line in
/// one of the lists below; a new table field that names rows or must not be negative gets a line here.
/// </summary>
public static class ConfigChecks
{
    /// <summary>Fields that name rows of another table.</summary>
    public static readonly IReadOnlyList<ConfigReference> References =
    [
        new(typeof(CardConfig), nameof(CardConfig.storyID), typeof(StoryConfig)),
        new(typeof(CardConfig), nameof(CardConfig.SpecialNPCID), typeof(SpecialNPCConfig)),
        new(typeof(CardConfig), nameof(CardConfig.PetID), typeof(PetConfig)),
        new(typeof(CardConfig), nameof(CardConfig.tagIDs), typeof(TagConfig)),
        new(typeof(CardConfig), nameof(CardConfig.unlockTagID), typeof(TagConfig)),
        new(typeof(TagConfig), nameof(TagConfig.needSpecialCardIDs), typeof(CardConfig)),
        new(typeof(DefaultCardConfig), nameof(DefaultCardConfig.gongfaCardConfigID), typeof(CardConfig)),
        new(typeof(DefaultCardConfig), nameof(DefaultCardConfig.gongfaConfigID), typeof(GongfaConfig)),
        new(typeof(DefaultCardConfig), nameof(DefaultCardConfig.gongfaTags), typeof(TagConfig)),
        new(typeof(DefaultCardConfig), nameof(DefaultCardConfig.faQiCardConfigID), typeof(CardConfig)),
        new(typeof(DefaultCardConfig), nameof(DefaultCardConfig.weaponConfigID), typeof(WeaponConfig)),
        new(typeof(DefaultCardConfig), nameof(DefaultCardConfig.faQiTags), typeof(TagConfig)),
        new(typeof(DefaultCardConfig), nameof(DefaultCardConfig.mateCardConfigID), typeof(CardConfig)),
        new(typeof(DefaultCardConfig), nameof(DefaultCardConfig.mateConfigID), typeof(MateConfig)),
        new(typeof(DefaultCardConfig), nameof(DefaultCardConfig.mateTags), typeof(TagConfig)),
        new(typeof(DefaultCardConfig), nameof(DefaultCardConfig.petCardConfigID), typeof(CardConfig)),
        new(typeof(DefaultCardConfig), nameof(DefaultCardConfig.petTags), typeof(TagConfig)),
        new(typeof(DefaultCardConfig), nameof(DefaultCardConfig.petLevel), typeof(PetLevelConfig)),
        new(typeof(DefaultCardConfig), nameof(DefaultCardConfig.globalConfigID), typeof(GlobalEventConfig)),
        new(typeof(DefaultCardConfig), nameof(DefaultCardConfig.storyConfigID), typeof(StoryConfig)),
        new(typeof(DefaultCardConfig), nameof(DefaultCardConfig.unlockCard), typeof(CardConfig)),
        new(typeof(DialogueConfig), nameof(DialogueConfig.cardIDs), typeof(CardConfig)),
        new(typeof(DropConfig), nameof(DropConfig.dropGroupIDs), typeof(DropGroupConfig)),
        new(typeof(StoryConfig), nameof(StoryConfig.options), typeof(StoryOptionConfig)),
        new(typeof(StoryConfig), nameof(StoryConfig.nextIDs), typeof(StoryConfig)),
        new(typeof(SpecialNPCConfig), nameof(SpecialNPCConfig.hobbyIDs), typeof(MateHobbyConfig)),
        new(typeof(SpecialNPCConfig), nameof(SpecialNPCConfig.leaveStoryID), typeof(StoryConfig)),
        new(typeof(SpecialNPCConfig), nameof(SpecialNPCConfig.missingCompleteLeaveStoryID), typeof(StoryConfig)),
        new(typeof(SpecialNPCConfig), nameof(SpecialNPCConfig.missingCompleteStoryID), typeof(StoryConfig)),
        new(typeof(MateFortuneConfig), nameof(MateFortuneConfig.hobbyID), typeof(MateHobbyConfig)),
        new(typeof(UnlockNPCConfig), nameof(UnlockNPCConfig.storyID), typeof(StoryConfig)),
    ];

    /// <summary>Counts and draw weights: a negative value has no meaning and would break the draws.</summary>
    public static readonly IReadOnlyList<ConfigField> NotNegative =
    [
        new(typeof(ADAwardConfig), nameof(ADAwardConfig.count)),
        new(typeof(CardConfig), nameof(CardConfig.weight)),
        new(typeof(CardConfig), nameof(CardConfig.zeroWeight)),
        new(typeof(CardConfig), nameof(CardConfig.inShopWeight)),
        new(typeof(CardConfig), nameof(CardConfig.tagRareWeight)),
        new(typeof(CardConfig), nameof(CardConfig.tagMinCount)),
        new(typeof(CardConfig), nameof(CardConfig.tagMaxCount)),
        new(typeof(CardConfig), nameof(CardConfig.unlockCount)),
        new(typeof(ChoukaConfig), nameof(ChoukaConfig.cardWeights)),
        new(typeof(ConstantConfig), nameof(ConstantConfig.gongfaAndWeaponCardBagMaxCount)),
        new(typeof(ConstantConfig), nameof(ConstantConfig.partnerCardBagMaxCount)),
        new(typeof(ConstantConfig), nameof(ConstantConfig.gamePassAwardCount)),
        new(typeof(EnemyConfig), nameof(EnemyConfig.rareWeight)),
        new(typeof(GlobalEventConfig), nameof(GlobalEventConfig.weight)),
        new(typeof(LevelConfig), nameof(LevelConfig.bagCountLimit)),
        new(typeof(MateFortuneConfig), nameof(MateFortuneConfig.weight)),
        new(typeof(MateHobbyConfig), nameof(MateHobbyConfig.weight)),
        new(typeof(MateLuckConfig), nameof(MateLuckConfig.typesWeights)),
        new(typeof(OpenBonusConfig), nameof(OpenBonusConfig.weight)),
        new(typeof(TagConfig), nameof(TagConfig.weight)),
    ];

    /// <summary>
    /// Runs every rule over a loaded set of tables; the first broken one throws a <see cref="ConfigLoadException"/>
    /// naming the file, the row and the field. Rules of a table that is not in the set are skipped.
    /// </summary>
    public static void Check(IReadOnlyDictionary<Type, ConfigHolder> holders, IEnumerable<RequiredConfigRows> required)
    {
        // Needs the whole set loaded beforehand, because a reference may point at a table read
        // later or at its own table, as StoryConfig.nextIDs does.
        foreach (var reference in References)
        {
            // Both ends must be present: without the target table there is nothing to look the ids
            // up in, so the reference goes unchecked.
            if (!holders.TryGetValue(reference.RowType, out var holder) || !holders.TryGetValue(reference.TargetType, out var target))
            {
                continue;
            }
            foreach (var (index, row, value) in Values(holder, reference.RowType, reference.Field))
            {
                // Zero means no reference and passes without a lookup. A negative id gets no such
                // exemption and must name a row like any other. For example, tagIDs of [0, 7]
                // looks up only 7.
                if (value != 0 && target.TryGet(value) is null)
                {
                    // The error points at the row holding the id, not at the target table, since
                    // that is where the dangling number is written.
                    throw RowError(holder, index, row, reference.Field, $"no {reference.TargetType.Name} row has ID {value}");
                }
            }
        }

        foreach (var field in NotNegative)
        {
            if (!holders.TryGetValue(field.RowType, out var holder))
            {
                continue;
            }
            // Single numbers and array elements arrive alike, so cardWeights of [5, -1, 3] passes
            // 5, fails at -1 and never reaches 3. The message gives the row and the value but not
            // the position inside the array.
            foreach (var (index, row, value) in Values(holder, field.RowType, field.Field))
            {
                if (value < 0)
                {
                    throw RowError(holder, index, row, field.Field, $"{value} is negative, expected 0 or more");
                }
            }
        }

        // This pass starts from ids supplied by the caller instead of ids found in the tables, so
        // there is no field to read and Values is not used.
        foreach (var rows in required)
        {
            if (!holders.TryGetValue(rows.RowType, out var holder))
            {
                continue;
            }
            foreach (var id in rows.Ids)
            {
                // Unlike in the reference pass, 0 gets no special treatment here: a listed id of 0
                // must exist as a row.
                if (holder.TryGet(id) is null)
                {
                    // No row exists to point at, so the message names the file, the id and the
                    // user that needs it, and RowError cannot serve.
                    throw new ConfigLoadException(ConfigJsonReader.FileNameOf(holder.GetType()), $"has no row with ID {id}, which {rows.User} needs");
                }
            }
        }
    }

    // Every id or number in the field, with the row's position in the file.
    private static IEnumerable<(int Index, IConfig Row, int Value)> Values(ConfigHolder holder, Type rowType, string fieldName)
    {
        // As an iterator, this runs only once the caller's loop asks for the first value, so a
        // wrong field name surfaces inside Check. Only public instance fields are found; a
        // property of the same name would fail here.
        var field = rowType.GetField(fieldName, BindingFlags.Public | BindingFlags.Instance)
            ?? throw new InvalidOperationException($"{rowType.Name} has no field {fieldName}");
        var rows = holder.GetAll();
        for (var i = 0; i < rows.Count; i++)
        {
            // Reflection returns the value boxed, so the cases match its exact runtime type. An
            // enum or long field matches neither number case and ends in the default branch.
            switch (field.GetValue(rows[i]))
            {
                case int value:
                    yield return (i, rows[i], value);
                    break;
                case int[] values:
                    foreach (var value in values)
                    {
                        yield return (i, rows[i], value);
                    }
                    break;
                // An array left null counts as having no values, the same as an empty one, so
                // neither breaks a rule.
                case null:
                    break;
                default:
                    // Reports a mistake in the rule lists, not in the table data, hence a
                    // different exception type. It is reached only when the table has at least one
                    // row.
                    throw new InvalidOperationException($"{rowType.Name}.{fieldName} is neither an int nor an int array");
            }
        }
    }

    /// <summary>
    /// Builds the exception and leaves throwing to the caller. The index counts from 0, so the
    /// third row reads configs[2], and the row's own ID is given beside it.
    /// </summary>
    private static ConfigLoadException RowError(ConfigHolder holder, int index, IConfig row, string field, string problem) =>
        new(ConfigJsonReader.FileNameOf(holder.GetType()), $"configs[{index}] (ID {row.GetID()}), field \"{field}\": {problem}");
}
