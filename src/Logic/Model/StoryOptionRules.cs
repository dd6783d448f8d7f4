using Mono;

namespace Model;

/// <summary>Whether a story option may be chosen by the role, and what it costs.</summary>
public static class StoryOptionRules
{
    /// <summary>Open conditions (<c>openCondition</c>) against the first condition value.</summary>
    public const int OpenNone = 0, OpenLevelAtLeast = 1, OpenLevelAtMost = 2, OpenEvildoingAtLeast = 3;

    /// <summary>Write conditions (<c>writeCondition</c>): the role must hold at least the first value in spirit stones.</summary>
    public const int WriteNone = 0, WriteCurrencyAtLeast = 1;

    /// <summary>Whether the option's tests pass for the role: its open condition, its write condition, and that the role can pay what it costs.</summary>
    public static bool IsOpen(StoryOptionConfig option, RoleInfo role)
    {
        var need = Rows.At(option.conditionValues, 0);
        var open = option.openCondition switch
        {
            OpenLevelAtLeast => role.level >= need,
            OpenLevelAtMost => role.level <= need,
            OpenEvildoingAtLeast => role.evildoing >= need,
            _ => true,
        };
        var written = option.writeCondition != WriteCurrencyAtLeast || role.currency >= Rows.At(option.writeConditionValues, 0);
        return open && written && role.currency >= Cost(option);
    }

    /// <summary>The spirit stones a currency option takes (0 for one that gives or any other kind).</summary>
    public static int Cost(StoryOptionConfig option) =>
        option.type == StoryOptionKinds.Currency && option.effectValues.Length > 0 && option.effectValues[0] < 0 ? -option.effectValues[0] : 0;
}
