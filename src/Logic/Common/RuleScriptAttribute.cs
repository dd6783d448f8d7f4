namespace Common;

/// <summary>
/// Registers a card or tag rule class under the script name that configuration rows give it; the name must be the
/// class's own name.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RuleScriptAttribute : Attribute
{
    public RuleScriptAttribute(string scriptName)
    {
        ScriptName = scriptName;
    }

    public string ScriptName { get; }
}
