using Common;
using Core;
using Model;
using Mono;

namespace Tags;

/// <summary>The tag rule classes by script name, and the creation of a tag's rule object as its view makes it.</summary>
public static class TagEffects
{
    /// <summary>Every tag script name with its rule class.</summary>
    public static IReadOnlyDictionary<string, Type> All => ScriptRegistry<TagEffectBase>.All;

    /// <summary>The rule class of a tag script name (whole name, case-sensitive), or null when no class serves it.</summary>
    public static Type? Find(string scriptName) => ScriptRegistry<TagEffectBase>.Find(scriptName);

    /// <summary>
    /// Creates the rule object of <paramref name="tag"/> under <paramref name="parent"/> with a fresh id and wakes it with
    /// the card and the tag; the rule class comes from the script name of the tag's row.
    /// </summary>
    /// <exception cref="InvalidOperationException">The tag has no row, or its row names no tag rule class.</exception>
    public static TagEffectBase Create(Entity parent, Card? card, Tag tag)
    {
        var row = ConfigTables.Instance.GetConfig<TagConfig>(tag.tagConfigID)
            ?? throw new InvalidOperationException($"No TagConfig row {tag.tagConfigID} for a tag");
        return SkillClassResolver.CreateRule<TagEffectBase>(parent, row.scriptName, card, tag);
    }
}
