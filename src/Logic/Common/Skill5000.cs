namespace Common;

/// <summary>A forging technique in play: enemy loot becomes weapons and weapon production heals the role by e0 percent of its missing health.</summary>
[RuleScript(nameof(Skill5000))]
public sealed class Skill5000 : SkillBase
{
}
