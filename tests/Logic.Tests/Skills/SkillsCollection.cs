namespace Logic.Tests.Skills;

/// <summary>
/// The rule tests share the configuration, the current role, the event bus and the random source of the process, and
/// script the random draws: they run alone.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SkillsCollection
{
    public const string Name = "Skills";
}
