using System.Reflection;

namespace Common;

/// <summary>
/// The rule classes of one kind (deriving <typeparamref name="TBase"/>) by script name, built once from the
/// <see cref="RuleScriptAttribute"/> marks of the game's code module.
/// </summary>
public static class ScriptRegistry<TBase> where TBase : class
{
    private static readonly Lazy<IReadOnlyDictionary<string, Type>> ByName = new(Build);

    /// <summary>Every registered script name with its class; names compare case-sensitively.</summary>
    public static IReadOnlyDictionary<string, Type> All => ByName.Value;

    public static Type? Find(string scriptName) => All.GetValueOrDefault(scriptName);

    private static IReadOnlyDictionary<string, Type> Build()
    {
        var map = new Dictionary<string, Type>(StringComparer.Ordinal);
        foreach (var type in typeof(RuleScriptAttribute).Assembly.GetTypes())
        {
            var mark = type.GetCustomAttribute<RuleScriptAttribute>(false);
            if (mark == null || type.IsAbstract || !typeof(TBase).IsAssignableFrom(type))
            {
                continue;
            }
            if (mark.ScriptName != type.Name)
            {
                throw new InvalidOperationException($"Rule class {type.FullName} is registered as \"{mark.ScriptName}\"; a rule class carries its own name");
            }
            if (!map.TryAdd(mark.ScriptName, type))
            {
                throw new InvalidOperationException($"Script name \"{mark.ScriptName}\" is registered by {map[mark.ScriptName].FullName} and {type.FullName}");
            }
        }
        return map;
    }
}
