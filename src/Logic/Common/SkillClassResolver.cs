using Core;

namespace Common;

/// <summary>Finds the rule class of a script name and creates its rule object under a view.</summary>
public static class SkillClassResolver
{
    /// <summary>The card rule class of <paramref name="scriptName"/>, or null when no class serves it.</summary>
    public static Type? FindSkill(string scriptName) => ScriptRegistry<SkillBase>.Find(scriptName);

    /// <summary>The rule class of <paramref name="scriptName"/> among the classes deriving <typeparamref name="TBase"/>.</summary>
    /// <exception cref="InvalidOperationException">No rule class of that kind has the name: the row is misconfigured.</exception>
    public static Type Resolve<TBase>(string scriptName) where TBase : class =>
        ScriptRegistry<TBase>.Find(scriptName)
        ?? throw new InvalidOperationException($"No {typeof(TBase).Name} rule class for script name \"{scriptName}\"");

    /// <summary>
    /// Creates the rule object of <paramref name="scriptName"/> as a child of <paramref name="parent"/> with a fresh id and
    /// runs its <c>Awake</c> with <paramref name="awakeArgs"/>. Nothing is attached when the name has no class.
    /// </summary>
    public static TBase CreateRule<TBase>(Entity parent, string scriptName, params object?[] awakeArgs) where TBase : Entity
    {
        var type = Resolve<TBase>(scriptName);
        var rule = (TBase)Activator.CreateInstance(type)!;
        rule.ID = IdGenerater.GenerateId();
        rule.parent = parent;
        EventSystem.Instance.Awake(rule, awakeArgs);
        return rule;
    }

    /// <summary>The rule object of a card, as the card view makes it: by the row's script name, woken with the card.</summary>
    public static SkillBase CreateSkill(Entity parent, Model.Card card) =>
        CreateRule<SkillBase>(parent, card.cardConfig?.scriptName ?? "", card);
}
